using Orindel.Shared.Items;
using Orindel.Shared.Profile;
using Orindel.Shared.Shop;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Shared.Backend.Requests;

/// <summary>The functions of the meta-game service: login, the account, timers, packs, the profile and offers.</summary>
public static class MetaGameRequests
{
    public static class Login
    {
        public const string RequestType = "Login";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public bool? TestPlayer { get; set; }
            public string? DeviceModel { get; set; }
            public string? DeviceLanguage { get; set; }
            public bool TermsAndConditionsConfirmed { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public DateTime? UserDeletedDate { get; set; }
            public bool? Banned { get; set; }
            public bool? PaymentBlocked { get; set; }
            public bool? ChatBlocked { get; set; }
            public bool? UserDeletedLongerThanRestoreTimeout { get; set; }
            public Dictionary<string, object>? Config { get; set; }
            public int[]? GroupIds { get; set; }
        }
    }

    public static class DeleteAccount
    {
        public const string RequestType = "DeleteAccount";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class GetGuestToken
    {
        public const string RequestType = "GetGuestToken";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? DeviceId { get; set; }
            public string? Checksum { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public string? GuestToken { get; set; }
        }
    }

    public static class RefreshIdToken
    {
        public const string RequestType = "RefreshIdToken";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? RefreshToken { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public string? RefreshToken { get; set; }
            public string? IdToken { get; set; }
        }
    }

    public static class GetRefreshableIdToken
    {
        public const string RequestType = "GetRefreshableIdToken";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? IdToken { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public string? RefreshToken { get; set; }
            public string? IdToken { get; set; }
        }
    }

    public static class ClaimLevelUpReward
    {
        public const string RequestType = "ClaimLevelUpReward";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public int Level { get; set; }
        }
    }

    public static class FinishTimer
    {
        public const string RequestType = "FinishTimer";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? TimerId { get; set; }
        }
    }

    public static class BuyPack
    {
        public const string RequestType = "BuyPack";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? PackId { get; set; }
            public string? TransactionId { get; set; }
            public List<string> IgnoreScalingGroups { get; set; } = [];
            public string? BuyTrigger { get; set; }
            public string? TriggerScreen { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public int DropTableIndexResult { get; set; }
            public List<Item>? DropTablePayout { get; set; }
            public List<Item>? CreditedItems { get; set; }
            public Money? BasePrice { get; set; }
            public Money? PriceEur { get; set; }
        }
    }

    public static class SetPlayerName
    {
        public const string RequestType = "SetPlayerName";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? PlayerName { get; set; }
            public string? Trigger { get; set; }
        }
    }

    public static class SetAvatar
    {
        public const string RequestType = "SetAvatar";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? Avatar { get; set; }
            public string? AvatarSource { get; set; }
            public string? Trigger { get; set; }
        }
    }

    public static class SetPlayerRegion
    {
        public const string RequestType = "SetPlayerRegion";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? PlayerRegion { get; set; }
            public string? Trigger { get; set; }
        }
    }

    public static class RefreshOffers
    {
        public const string RequestType = "RefreshOffers";

        public sealed class RequestPayload : IBackendRequestPayload;

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public List<RunningOffer> RunningOffers { get; set; } = [];
            public Dictionary<string, InterstitialHistoryEntry> InterstitialHistoryEntries { get; set; } = [];
        }
    }

    public static class ViewOfferInterstitial
    {
        public const string RequestType = "ViewOfferInterstitial";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? InterstitialId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public Dictionary<string, InterstitialHistoryEntry> InterstitialHistoryEntries { get; set; } = [];
        }
    }

    public static class RestoreDeletedAccount
    {
        public const string RequestType = "RestoreDeletedAccount";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class GetLinkedAccountInfo
    {
        public const string RequestType = "GetLinkedAccountInfo";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? AccessToken { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public PublicProfile? PublicProfile { get; set; }
            public List<Item>? Inventory { get; set; }
            public bool Banned { get; set; }
            public bool Deleted { get; set; }
        }
    }

    public static class LinkAccount
    {
        public const string RequestType = "LinkAccount";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? ProviderId { get; set; }
            public string? Trigger { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload;
    }

    public static class UnlinkAccount
    {
        public const string RequestType = "UnlinkAccount";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? AccessToken { get; set; }
            public string? ProviderId { get; set; }
            public string? Trigger { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload;
    }

    public static class SetAvatarFrame
    {
        public const string RequestType = "SetAvatarFrame";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public Item? AvatarFrame { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public Item? SetAvatarFrame { get; set; }
        }
    }

    public static class DeleteExpiredAvatarFrames
    {
        public const string RequestType = "DeleteExpiredAvatarFrames";

        public sealed class RequestPayload : IBackendRequestPayload;

        public sealed class ResponsePayload : IBackendResponsePayload;
    }
}
