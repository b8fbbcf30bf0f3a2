using Orindel.Shared.Profile;

namespace Orindel.Frontend.Profile.Bots;

public abstract class FakePlayerNameProvider : IFakePlayerNameProvider
{
    /// <summary>A first-game key that contains this, in any case, names a female bot.</summary>
    public const string FemalePlayerName = "female";

    private static readonly FakeLoginGuestNameCollection[] GuestNames =
    [
        new FakeLoginGuestNamesEnglish(),
        new FakeLoginGuestNamesFrench(),
        new FakeLoginGuestNamesGerman(),
    ];

    private List<FakePlayerNameCollection> Collections => field ??= ProvideFakePlayerNameCollections();

    public abstract List<string> GetFtueBotNameLocaKeys();

    public IReadOnlyList<string> GetFakePlayerNames(string? language, AvatarGenderEnum gender) =>
        (Collections.Find(names => names.Language == language) ?? Collections[0]).GetNames(gender);

    public IReadOnlyList<string> GetFakeLoginGuestNames(string? language) =>
        (Array.Find(GuestNames, names => names.Language == language) ?? GuestNames[0]).Names;

    public virtual int GetFemaleRate() => 50;

    public int GetGuestRate() => 0;

    /// <summary>The first serves every language that has none of its own.</summary>
    protected abstract List<FakePlayerNameCollection> ProvideFakePlayerNameCollections();
}
