/*
 * Builds picture ids from a count per gender, and finds the gender of an id by searching the ids
 * so built.
 */
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Profile.PlayerAvatars;

/// <summary>The first so many pictures of each kind.</summary>
public abstract class NumberedPlayerAvatars(int male, int female, int diverse) : IPlayerAvatars
{
    public List<string> GetAllAvatarIds() =>
        [
            .. GetAvatarIds(AvatarGenderEnum.Male),
            .. GetAvatarIds(AvatarGenderEnum.Female),
            .. GetAvatarIds(AvatarGenderEnum.Diverse),
        ];

    public List<string> GetDefaultPlayerAvatarIds() => GetAvatarIds(AvatarGenderEnum.Female);

    public List<string> GetAvatarIds(AvatarGenderEnum gender)
    {
        var count = gender switch
        {
            AvatarGenderEnum.Male => male,
            AvatarGenderEnum.Female => female,
            AvatarGenderEnum.Diverse => diverse,
            _ => 0,
        };
        // Numbers start at 1: a count of 2 for Male gives Avatar_Male_1 and Avatar_Male_2, and a
        // count of 0 gives an empty list.
        return [.. Enumerable.Range(1, count).Select(number => $"Avatar_{gender}_{number}")];
    }

    public List<string> GetExcludedBotAvatarIds(AvatarGenderEnum gender) => [];

    /// <summary>
    /// Only Male and Female ids are searched. Without a match, as for null or a Diverse id,
    /// Array.Find returns the enum's default value.
    /// </summary>
    public AvatarGenderEnum GetAvatarGender(string? avatarId) =>
        Array.Find(
            [AvatarGenderEnum.Male, AvatarGenderEnum.Female],
            gender => GetAvatarIds(gender).Contains(avatarId ?? "")
        );
}
