using Orindel.Shared.Profile;

namespace Orindel.Frontend.Profile.Bots;

/// <summary>The names under which bots sit at a table. Languages are given by name, as in "German".</summary>
public interface IFakePlayerNameProvider
{
    /// <summary>The text keys of the opponents of a player's first game.</summary>
    List<string> GetFtueBotNameLocaKeys();

    IReadOnlyList<string> GetFakePlayerNames(string? language, AvatarGenderEnum gender);

    IReadOnlyList<string> GetFakeLoginGuestNames(string? language);

    /// <summary>In percent.</summary>
    int GetFemaleRate();

    /// <summary>In percent.</summary>
    int GetGuestRate();
}
