/*
 * Sends the account, profile, purchase and offer calls. Most methods pack their arguments into a
 * payload and pass it to the inherited Blocking or InBackground, which take the wire name from the
 * payload's type. Login and BuyPack also gather values from other services at the moment of the
 * call. GetGuestToken goes round those helpers: it names its function itself, uses the
 * unauthenticated call and returns a response that is not declared nullable.
 */
using Orindel.Frontend.App.Localization.Variants;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Profile.Ranks;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Requests;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Backend.Functions;

/// <summary>
/// The three extra services come as Lazy, so constructing this class does not create them. They are
/// resolved when Login or BuyPack first reads Value, and an error in creating one would surface
/// there.
/// </summary>
public sealed class MetaGameFunctions(
    IBackendService backendService,
    IBackendSettings backendSettings,
    Lazy<IVipRankService> vipRankService,
    Lazy<ILevelScaleService> levelScaleService,
    Lazy<ITracker> tracker
) : FunctionModule(backendService, backendSettings)
{
    /// <summary>
    /// TestPlayer is sent as true or null, never as false, so an ordinary login carries no explicit
    /// value. The terms flag is read from the tracker when the payload is built, so the popup step
    /// must have been recorded before this call.
    /// </summary>
    public Task<BackendResponse<MetaGameRequests.Login.ResponsePayload>?> Login(bool testPlayer) =>
        Blocking<MetaGameRequests.Login.ResponsePayload>(
            new MetaGameRequests.Login.RequestPayload
            {
                TestPlayer = testPlayer ? true : null,
                DeviceModel = DeviceModel,
                DeviceLanguage = NativeLocale.SystemLanguage.ToString(),
                TermsAndConditionsConfirmed = tracker.Value.GetSeenTncPopupInLoginFlow(),
            }
        );

    public Task<BackendResponse<EmptyPayload>?> DeleteAccount() =>
        Blocking<EmptyPayload>(new MetaGameRequests.DeleteAccount.RequestPayload());

    /// <summary>
    /// Runs in the background, so a timer running out does not put the blocker over the screen.
    /// </summary>
    public Task<BackendResponse<EmptyPayload>?> FinishTimer(string timerId) =>
        InBackground<EmptyPayload>(new MetaGameRequests.FinishTimer.RequestPayload { TimerId = timerId });

    /// <summary>
    /// The scaling groups pass through two services in order: the VIP rank service supplies its
    /// groups, the level scale service takes them as input, and only its result is sent. Both are
    /// asked anew for each purchase. A null transactionId is forwarded as null.
    /// </summary>
    public Task<BackendResponse<MetaGameRequests.BuyPack.ResponsePayload>?> BuyPack(
        string packId,
        string? transactionId,
        string? buyTrigger,
        string? triggerFromScreen
    ) =>
        Blocking<MetaGameRequests.BuyPack.ResponsePayload>(
            new MetaGameRequests.BuyPack.RequestPayload
            {
                PackId = packId,
                TransactionId = transactionId,
                BuyTrigger = buyTrigger,
                IgnoreScalingGroups = levelScaleService.Value.GetIgnoreScalingGroups(
                    vipRankService.Value.GetIgnoreScalingGroups()
                ),
                TriggerScreen = triggerFromScreen,
            }
        );

    public Task<BackendResponse<EmptyPayload>?> SetPlayerName(string playerName, string? trigger) =>
        Blocking<EmptyPayload>(
            new MetaGameRequests.SetPlayerName.RequestPayload { PlayerName = playerName, Trigger = trigger }
        );

    public Task<BackendResponse<EmptyPayload>?> SetAvatar(string avatar, string? avatarSource, string? trigger) =>
        Blocking<EmptyPayload>(
            new MetaGameRequests.SetAvatar.RequestPayload
            {
                Avatar = avatar,
                AvatarSource = avatarSource,
                Trigger = trigger,
            }
        );

    /// <summary>
    /// The region is sent as PlayerRegion; its text is not checked against any list here.
    /// </summary>
    public Task<BackendResponse<EmptyPayload>?> SetPlayerRegion(string region, string? trigger) =>
        Blocking<EmptyPayload>(
            new MetaGameRequests.SetPlayerRegion.RequestPayload { Trigger = trigger, PlayerRegion = region }
        );

    /// <summary>
    /// The level is the one whose reward is claimed, and it is not compared with the player's
    /// current level here.
    /// </summary>
    public Task<BackendResponse<EmptyPayload>?> ClaimLevelUpReward(int level) =>
        Blocking<EmptyPayload>(new MetaGameRequests.ClaimLevelUpReward.RequestPayload { Level = level });

    public Task<BackendResponse<MetaGameRequests.RefreshOffers.ResponsePayload>?> RefreshOffers() =>
        InBackground<MetaGameRequests.RefreshOffers.ResponsePayload>(
            new MetaGameRequests.RefreshOffers.RequestPayload()
        );

    /// <summary>
    /// The id is sent as InterstitialId, and the call runs in the background so that showing the
    /// offer need not wait behind the blocker.
    /// </summary>
    public Task<BackendResponse<MetaGameRequests.ViewOfferInterstitial.ResponsePayload>?> ViewOfferInterstitial(
        string id
    ) =>
        InBackground<MetaGameRequests.ViewOfferInterstitial.ResponsePayload>(
            new MetaGameRequests.ViewOfferInterstitial.RequestPayload { InterstitialId = id }
        );

    public Task<BackendResponse<EmptyPayload>?> RestoreDeletedAccount() =>
        Blocking<EmptyPayload>(new MetaGameRequests.RestoreDeletedAccount.RequestPayload());

    /// <summary>
    /// Looks up the account by access token alone and blocks, whereas linking and unlinking run in
    /// the background.
    /// </summary>
    public Task<BackendResponse<MetaGameRequests.GetLinkedAccountInfo.ResponsePayload>?> GetLinkedAccountInfo(
        string accessToken
    ) =>
        Blocking<MetaGameRequests.GetLinkedAccountInfo.ResponsePayload>(
            new MetaGameRequests.GetLinkedAccountInfo.RequestPayload { AccessToken = accessToken }
        );

    /// <summary>
    /// Takes no access token, only the provider and the trigger, unlike UnLinkAccount, which sends
    /// a token as well.
    /// </summary>
    public Task<BackendResponse<MetaGameRequests.LinkAccount.ResponsePayload>?> LinkAccount(
        string providerId,
        string trigger
    ) =>
        InBackground<MetaGameRequests.LinkAccount.ResponsePayload>(
            new MetaGameRequests.LinkAccount.RequestPayload { ProviderId = providerId, Trigger = trigger }
        );

    /// <summary>
    /// Token, provider and trigger are all strings in a row, so swapped arguments would still
    /// compile; keep their order when calling.
    /// </summary>
    public Task<BackendResponse<MetaGameRequests.UnlinkAccount.ResponsePayload>?> UnLinkAccount(
        string accessToken,
        string providerId,
        string trigger
    ) =>
        InBackground<MetaGameRequests.UnlinkAccount.ResponsePayload>(
            new MetaGameRequests.UnlinkAccount.RequestPayload
            {
                AccessToken = accessToken,
                ProviderId = providerId,
                Trigger = trigger,
            }
        );

    /// <summary>
    /// A null item is accepted and sent as a null AvatarFrame.
    /// </summary>
    public Task<BackendResponse<MetaGameRequests.SetAvatarFrame.ResponsePayload>?> SetAvatarFrame(Item? item) =>
        InBackground<MetaGameRequests.SetAvatarFrame.ResponsePayload>(
            new MetaGameRequests.SetAvatarFrame.RequestPayload { AvatarFrame = item }
        );

    public Task<BackendResponse<MetaGameRequests.DeleteExpiredAvatarFrames.ResponsePayload>?> DeleteExpiredAvatarFrames() =>
        InBackground<MetaGameRequests.DeleteExpiredAvatarFrames.ResponsePayload>(
            new MetaGameRequests.DeleteExpiredAvatarFrames.RequestPayload()
        );

    /// <summary>Sent before anybody is signed in.</summary>
    public Task<BackendResponse<MetaGameRequests.GetGuestToken.ResponsePayload>> GetGuestToken(
        string deviceId,
        string checksum
    ) =>
        BackendService.CallUnauthenticated<MetaGameRequests.GetGuestToken.ResponsePayload>(
            BackendSettings.MetaGameInfo,
            MetaGameRequests.GetGuestToken.RequestType,
            new MetaGameRequests.GetGuestToken.RequestPayload { DeviceId = deviceId, Checksum = checksum }
        );

    /// <summary>
    /// Built from the runtime identifier, so a 64-bit Windows build may report "Desktop win-x64".
    /// </summary>
    private static string DeviceModel =>
        $"Desktop {System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier}";
}
