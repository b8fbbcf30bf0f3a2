using Orindel.Frontend.Profile.PlayerAvatars;
using Orindel.Shared.Profile;

namespace Orindel.Games.Skat.App;

/// <summary>Sixteen men and seventeen women; a new player starts among the men, as most Skat players are.</summary>
public sealed class SkatPlayerAvatars : IPlayerAvatars
{
    private readonly NumberedAvatars numbered = new();

    public List<string> GetAllAvatarIds() => numbered.GetAllAvatarIds();

    public List<string> GetDefaultPlayerAvatarIds() => GetAvatarIds(AvatarGenderEnum.Male);

    public List<string> GetAvatarIds(AvatarGenderEnum gender) =>
        gender is AvatarGenderEnum.Male or AvatarGenderEnum.Female ? numbered.GetAvatarIds(gender) : [];

    public List<string> GetExcludedBotAvatarIds(AvatarGenderEnum gender) => [];

    public AvatarGenderEnum GetAvatarGender(string? avatarId) => numbered.GetAvatarGender(avatarId);

    private sealed class NumberedAvatars() : NumberedPlayerAvatars(male: 16, female: 17, diverse: 0);
}
