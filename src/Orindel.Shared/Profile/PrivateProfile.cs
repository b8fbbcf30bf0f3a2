namespace Orindel.Shared.Profile;

/// <summary>The part of a player's state that only its owner reads.</summary>
public sealed class PrivateProfile
{
    public string DeviceLanguage { get; set; } = "";

    /// <summary>Levels whose reward is not claimed yet, in the order reached.</summary>
    public List<int> PendingLevelUpRewards { get; set; } = [];

    /// <summary>Store purchases that are booked but not yet confirmed to the player.</summary>
    public List<PendingPurchaseInfo> PendingPurchases { get; set; } = [];
    public string PayUserSegment { get; set; } = UserSegment.Minnow;
    public bool IsInactivePayer { get; set; }

    /// <summary>The tier by scaling group id.</summary>
    public Dictionary<string, int> EcoScalingTiers { get; set; } = [];
    public string? HvUserId { get; set; }
    public string? InstallTimeZoneId { get; set; }
    public string? Market { get; set; }
    public List<VideoWatchInfo> VideoWatchLog { get; set; } = [];
    public int VideosWatched { get; set; }
    public int LastTableEntryFee { get; set; }
    public int PreviousDropTableIndex { get; set; } = -1;

    /// <summary>Deliveries by in-app message id.</summary>
    public Dictionary<string, IntercomDeliveryInfo> Intercom { get; set; } = [];
    public List<string> AuthProviderIdsToUnlink { get; set; } = [];
    public long LeaguesSchedulingOffsetMs { get; set; }
}
