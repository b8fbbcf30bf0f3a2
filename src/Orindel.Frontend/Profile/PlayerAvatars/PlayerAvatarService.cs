using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Assets;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Profile.PlayerAvatars;

public sealed class PlayerAvatarService(
    AssetLibrary assets,
    UiAtlasCatalog atlases,
    SocialPictures pictures,
    IFirebaseService cloud,
    IFeatureFlagsService flags,
    IInventoryService inventory,
    MetaGameFunctions functions
) : IPlayerAvatarService
{
    /// <summary>
    /// Keyed by address. Entries stay as long as the service does, so a picture that fell back to
    /// the default is not fetched again.
    /// </summary>
    private readonly Dictionary<string, ExternalPlayerAvatar> externalAvatarCache = [];
    private readonly SemaphoreSlim settingFrame = new(1);
    private readonly SemaphoreSlim deletingFrames = new(1);

    /// <summary>
    /// A lazy query, run anew on each use. It keeps the inventory's order, on which the lookup by
    /// index and the choice of the latest frame rest.
    /// </summary>
    private IEnumerable<Item> OwnedFrames =>
        inventory.Inventory.Where(item => item.Id.Contains("item_avf_") && !item.Id.Contains("_AvatarFrame_Default"));

    public Dictionary<string, string> GetAvailableSocialAvatars() =>
        (cloud.GetCurrentUser()?.ProviderData ?? [])
            .Where(provider =>
                provider.ProviderId == AuthProviderIds.Facebook && !string.IsNullOrEmpty(provider.PhotoUrl)
            )
            .ToDictionary(provider => provider.ProviderId, provider => provider.PhotoUrl!);

    public void GetAvatarSprite(string? avatarId, Action<Sprite?, string> callback)
    {
        const string fallback = PlayerAvatarConstants.DefaultAvatarId;
        if (avatarId is null || !IsAvatarExternal(avatarId))
        {
            assets.LoadAtlasIcon(atlases.GetItemAtlasPathList(), avatarId ?? fallback, callback, fallback);
            return;
        }

        // The fallback asks again with a null id, which takes the atlas branch above and so can't
        // lead back here.
        if (!externalAvatarCache.TryGetValue(avatarId, out var avatar))
            externalAvatarCache[avatarId] = avatar = new ExternalPlayerAvatar(
                avatarId,
                pictures,
                loaded => GetAvatarSprite(null, loaded)
            );
        avatar.MergeLoadRequest(callback);
    }

    public bool IsAvatarExternal(string? avatarId) =>
        avatarId?.StartsWith("https://", StringComparison.Ordinal) ?? false;

    public bool IsAvatarFramesFeatureEnabled() => flags.GetFlag(FeatureFlag.AvatarFramesEnabled);

    /// <summary>
    /// Without item properties the comparison is with null and gives false, so such a frame doesn't
    /// expire.
    /// </summary>
    public bool IsAvatarFrameExpired(Item frame) => frame.ItemProperties?.ExpiryDate < DateTimeExt.UtcServer;

    public Item? GetAvatarFrameByIndex(int index) => OwnedFrames.ElementAtOrDefault(index);

    public Item? GetLatestAvailableAvatarFrame() => OwnedFrames.LastOrDefault(frame => !IsAvatarFrameExpired(frame));

    public Item? GetAvatarFrame(string avatarId) => OwnedFrames.FirstOrDefault(frame => frame.Id == avatarId);

    public List<Item> GetExpiredAvatarFrames() => [.. OwnedFrames.Where(IsAvatarFrameExpired)];

    /// <summary>
    /// A null answer counts as a failure, like any code other than Success.
    /// </summary>
    public async Task<bool> DeleteExpiredAvatarFrames() =>
        await InTurn(deletingFrames, functions.DeleteExpiredAvatarFrames) is { ErrorCode: RequestErrorCode.Success };

    public async Task<Item?> SetAvatarFrame(Item? frame) =>
        (await InTurn(settingFrame, () => functions.SetAvatarFrame(frame)))?.Payload?.SetAvatarFrame;

    /// <summary>
    /// Lets one call at a time through the given semaphore. Setting and deleting have one each, so
    /// a set waits for an earlier set but can overlap a delete. The turn is released even if the
    /// call throws; otherwise later calls would wait forever.
    /// </summary>
    private static async Task<T> InTurn<T>(SemaphoreSlim turn, Func<Task<T>> call)
    {
        await turn.WaitAsync();
        try
        {
            return await call();
        }
        finally
        {
            turn.Release();
        }
    }
}
