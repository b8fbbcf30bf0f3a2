using Orindel.Shared.Profile;

namespace Orindel.Frontend.Profile.PlayerAvatars;

/// <summary>The pictures that a game offers. Every list is a new one.</summary>
public interface IPlayerAvatars
{
    List<string> GetAllAvatarIds();

    List<string> GetDefaultPlayerAvatarIds();

    List<string> GetAvatarIds(AvatarGenderEnum gender);

    List<string> GetExcludedBotAvatarIds(AvatarGenderEnum gender);

    AvatarGenderEnum GetAvatarGender(string? avatarId);
}
