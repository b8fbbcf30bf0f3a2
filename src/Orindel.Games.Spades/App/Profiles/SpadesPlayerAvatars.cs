/*
 * Builds avatar ids from a name pattern and a number, keeping no state, so each call returns a new
 * list. The male and female ids together form the full and default sets, while neutral ids come
 * only from their own method.
 */
using Orindel.Frontend.Profile.PlayerAvatars;
using Orindel.Shared.Profile;

namespace Orindel.Games.Spades.App.Profiles;

/// <summary>31 men and 33 women; four neutral faces that only bots of the first games may wear.</summary>
public sealed class SpadesPlayerAvatars : IPlayerAvatars
{
    private const string Male = "Avatar_Male_{0}";
    private const string Female = "Avatar_Female_{0}";
    private const string Neutral = "Avatar_Unknown_{0}";

    public List<string> GetAvatarIds(AvatarGenderEnum gender) =>
        gender switch
        {
            AvatarGenderEnum.Male => Numbered(Male, 1, 31),
            AvatarGenderEnum.Female => Numbered(Female, 1, 33),
            _ => [],
        };

    public List<string> GetAllAvatarIds() =>
        [.. GetAvatarIds(AvatarGenderEnum.Male), .. GetAvatarIds(AvatarGenderEnum.Female)];

    public List<string> GetDefaultPlayerAvatarIds() => GetAllAvatarIds();

    /// <summary>
    /// Uses the same patterns as GetAvatarIds, so an excluded id matches its entry there exactly; a
    /// gender other than male or female excludes nothing.
    /// </summary>
    public List<string> GetExcludedBotAvatarIds(AvatarGenderEnum gender) =>
        gender switch
        {
            AvatarGenderEnum.Male => [.. new[] { 2, 5, 15 }.Select(number => Format(Male, number))],
            AvatarGenderEnum.Female => [.. new[] { 4, 5, 16, 3 }.Select(number => Format(Female, number))],
            _ => [],
        };

    /// <summary>
    /// Looks the id up in the generated lists, not by its prefix: Avatar_Male_31 is Male, but
    /// Avatar_Male_32, a neutral id or null gives None.
    /// </summary>
    public AvatarGenderEnum GetAvatarGender(string? avatarId) =>
        GetAvatarIds(AvatarGenderEnum.Male).Contains(avatarId ?? "") ? AvatarGenderEnum.Male
        : GetAvatarIds(AvatarGenderEnum.Female).Contains(avatarId ?? "") ? AvatarGenderEnum.Female
        : AvatarGenderEnum.None;

    /// <summary>The same four whatever is asked.</summary>
    public List<string> GetNeutralAvatarIds(string? avatarId = null) => Numbered(Neutral, 1, 4);

    /// <summary>
    /// Both ends are included, and Range takes a count, hence the + 1: from 1 to 4 gives four ids.
    /// </summary>
    private static List<string> Numbered(string format, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(number => Format(format, number))];

    private static string Format(string format, int number) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, format, number);
}
