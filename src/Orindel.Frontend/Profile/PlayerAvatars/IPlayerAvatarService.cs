using Orindel.Engine.Drawing;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Profile.PlayerAvatars;

public interface IPlayerAvatarService
{
    /// <summary>Profile-picture addresses by sign-in provider.</summary>
    Dictionary<string, string> GetAvailableSocialAvatars();

    /// <summary>Calls back at once or later, with the sprite and the id it was found under.</summary>
    void GetAvatarSprite(string? avatarId, Action<Sprite?, string> callback);

    bool IsAvatarExternal(string? avatarId);

    bool IsAvatarFramesFeatureEnabled();

    bool IsAvatarFrameExpired(Item frame);

    Item? GetAvatarFrameByIndex(int index);

    Item? GetLatestAvailableAvatarFrame();

    Item? GetAvatarFrame(string avatarId);

    List<Item> GetExpiredAvatarFrames();

    Task<bool> DeleteExpiredAvatarFrames();

    Task<Item?> SetAvatarFrame(Item? frame);
}
