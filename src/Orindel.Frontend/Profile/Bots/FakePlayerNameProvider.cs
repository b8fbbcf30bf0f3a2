using Orindel.Shared.Profile;

namespace Orindel.Frontend.Profile.Bots;

public abstract class FakePlayerNameProvider : IFakePlayerNameProvider
{
    /// <summary>A first-game key that contains this, in any case, names a female bot.</summary>
    public const string FemalePlayerName = "female";

    private const string FtueBotNamePrefix = "CoreGame.Ftue.BotName";

    private static readonly FakeLoginGuestNameCollection[] GuestNames =
    [
        new FakeLoginGuestNamesEnglish(),
        new FakeLoginGuestNamesFrench(),
        new FakeLoginGuestNamesGerman(),
    ];

    private List<FakePlayerNameCollection> Collections => field ??= ProvideFakePlayerNameCollections();

    /// <summary>How many bots of a player's first match have names of their own; none in the base.</summary>
    protected virtual int FtueBotCount => 0;

    /// <summary>The text keys of the first match's bots: a female one first, then by turns, numbered by gender.</summary>
    public virtual List<string> GetFtueBotNameLocaKeys() =>
        [.. Enumerable.Range(0, FtueBotCount).Select(FtueBotNameKey)];

    /// <summary>"CoreGame.Ftue.BotNameFemale1", "CoreGame.Ftue.BotNameMale1", "CoreGame.Ftue.BotNameFemale2" and so on.</summary>
    public static string FtueBotNameKey(int index) =>
        $"{FtueBotNamePrefix}{(index % 2 == 0 ? "Female" : "Male")}{index / 2 + 1}";

    public IReadOnlyList<string> GetFakePlayerNames(string? language, AvatarGenderEnum gender) =>
        (Collections.Find(names => names.Language == language) ?? Collections[0]).GetNames(gender);

    public IReadOnlyList<string> GetFakeLoginGuestNames(string? language) =>
        (Array.Find(GuestNames, names => names.Language == language) ?? GuestNames[0]).Names;

    public virtual int GetFemaleRate() => 50;

    public int GetGuestRate() => 0;

    /// <summary>The first serves every language that has none of its own.</summary>
    protected abstract List<FakePlayerNameCollection> ProvideFakePlayerNameCollections();
}
