/*
 * Keeps the signed-in player's public and private profiles current from two live documents and
 * publishes what changed. Both properties are null until their first snapshot has been handled, so
 * members that read them need MyProfilesStartListen first. Each public snapshot is compared with
 * the one before it to spot a VIP rank-up or a new level. Celebrations are passed to
 * PendingScreens, bots to BotProfiles and questions about unlock levels to FeatureUnlockLevels.
 * Other players' profiles are read once per request, without a listener.
 */
using Orindel.Art.Symbols;
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Markets;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Crm;
using Orindel.Frontend.Profile.Bots;
using Orindel.Frontend.Profile.Ranks;
using Orindel.Frontend.Shop.Scaling;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Match;
using Orindel.Shared.Backend;
using Orindel.Shared.Definitions;
using Orindel.Shared.Profile;
using Orindel.Shared.Profile.Statistics;

namespace Orindel.Frontend.Profile.Players;

/// <summary>Where the player's own two profile documents enter the app, and what follows from their changes.</summary>
public class PlayerProfileService : IPlayerProfileService, IDisposable
{
    public PublicProfile MyPublicProfile { get; private set; } = null!;
    public PrivateProfile MyPrivateProfile { get; private set; } = null!;

    protected BotProfiles Bots => LazyBots.Value;

    [Inject]
    private DocumentListener PublicListener { get; set; } = null!;

    [Inject]
    private DocumentListener PrivateListener { get; set; } = null!;

    [Inject]
    private IFirebaseService Cloud { get; set; } = null!;

    [Inject]
    private IFirebaseSettings CloudSettings { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    [Inject]
    private IMarketService Markets { get; set; } = null!;

    [Inject]
    private PendingScreens Pending { get; set; } = null!;

    // Nearly every service asks for the profile, these among them.
    [Inject]
    private Lazy<IConfigService> Configuration { get; set; } = null!;

    [Inject]
    private Lazy<MetaGameFunctions> Functions { get; set; } = null!;

    [Inject]
    private Lazy<IVipRankService> VipRanks { get; set; } = null!;

    [Inject]
    private Lazy<IBrazeService> Crm { get; set; } = null!;

    [Inject]
    private Lazy<FeatureUnlockLevels> UnlockLevels { get; set; } = null!;

    [Inject]
    private Lazy<BotProfiles> LazyBots { get; set; } = null!;

    private IReadOnlyList<LevelDefinition> Levels => Configuration.Value.Values.Levels.Value;

    /// <summary>
    /// The checks for the first and second game compare this pair, so abandoned games count too:
    /// after one abandoned game and none finished it is (0, 1), and neither check holds.
    /// </summary>
    private (long Finished, long Abandoned) Games =>
        (
            MyPublicProfile.GetStatistic(BasePlayerStatistics.GamesFinished),
            MyPublicProfile.GetStatistic(BasePlayerStatistics.GamesAbandoned)
        );

    public Task MyProfilesStartListen()
    {
        var uid = Cloud.GetCurrentUserId()!;
        var privateProfile = Cloud.Firestore.Document(
            PlayerProfileConstants.GetPrivateProfileDocumentPath(CloudSettings.RootDocumentPath, uid)
        );
        // Completes when both listens have, and fails if either does.
        return Task.WhenAll(
            PrivateListener.StartListenAsync(privateProfile, OnPrivateProfile, snapshot => snapshot.Exists),
            PublicListener.StartListenAsync(PublicProfileOf(uid), OnPublicProfile, snapshot => snapshot.Exists)
        );
    }

    /// <summary>
    /// Null when nobody is signed in, when the document doesn't exist or when it converts to
    /// nothing.
    /// </summary>
    public async Task<PublicProfile?> FetchPublicProfile(string uid)
    {
        if (!Cloud.IsAuthenticated())
        {
            Log.Error("User not authenticated");
            return null;
        }

        var snapshot = await PublicProfileOf(uid).GetSnapshotAsync();
        if (!snapshot.Exists || snapshot.ConvertTo<PublicProfile>() is not { } profile)
            return null;

        profile.IsLocalPlayer = uid == Cloud.GetCurrentUserId();
        // For the player's own uid this reads MyPublicProfile, which must have arrived by then.
        profile.PlayerName = GetDisplayName(uid, profile.PlayerName);
        return profile;
    }

    public PublicProfile CreateBotPublicProfile(string uid) => BotProfiles.CreatePlain(uid);

    public virtual PublicProfile CreateFakePlayerBotPublicProfile(
        string uid,
        ICollection<string> blockedNames,
        ICollection<string> blockedAvatarIds
    ) => Bots.CreateHumanLike(uid, blockedNames, blockedAvatarIds);

    public void PrepareFakePlayerBots() => Bots.Prepare();

    public void ReplacePublicProfileForFtueBots(IEnumerable<PlayerInfoData>? playerInfoList)
    {
        // Where this is false the bots' profiles are left alone; a null list is passed on as an
        // empty one.
        if (IsFtueEnabled())
            Bots.CastFirstMatch(playerInfoList ?? []);
    }

    /// <summary>
    /// The pending levels go in as a function because each private snapshot replaces
    /// MyPrivateProfile, and the screens must read the latest one after every round.
    /// </summary>
    public void CheckPendingLevelUps(Action? onComplete, bool transparentBackground, UiCanvasLayerDefinition layer) =>
        Pending.ShowLevelUps(
            () => MyPrivateProfile.PendingLevelUpRewards,
            GetFeatureUnlockedByLevel,
            onComplete,
            transparentBackground,
            layer
        );

    public void CheckPendingFeatureUnlocks(
        Action? onComplete,
        bool transparentBackground,
        UiCanvasLayerDefinition layer
    ) => Pending.ShowFeatureUnlocks(onComplete, transparentBackground, layer);

    /// <summary>
    /// With the VIP system off the callback runs at once, so that a caller waiting for it can go
    /// on. Rank-ups already queued stay queued.
    /// </summary>
    public void CheckPendingVipRankUps(Action? onComplete, bool transparentBackground, UiCanvasLayerDefinition layer)
    {
        if (VipRanks.Value.IsVipSystemEnabled())
            Pending.ShowVipRankUps(onComplete, transparentBackground, layer);
        else
            onComplete?.Invoke();
    }

    public void OpenMyPlayerInfoPopup() =>
        Ui.Open(
            Views.PlayerProfilePopup,
            UiCanvasList.Popups,
            new PlayerProfilePopupUiData(Cloud.GetCurrentUserId()!, false)
        );

    /// <summary>
    /// Levels count from 1 and the list from 0, so level 1 reads entry 0. A level below 1 or past
    /// the end gives a blank definition instead of an exception.
    /// </summary>
    public LevelDefinition GetLevelDefinition(int level) =>
        Levels.ElementAtOrDefault(level - 1) ?? new LevelDefinition();

    public long GetXpToNextLevel() => GetXpToNextLevel(MyPublicProfile.Level);

    public long GetXpToNextLevel(int level) => GetLevelDefinition(level).XpToNextLevel;

    /// <summary>
    /// With 50 levels defined, 50 and above are the maximum and 49 is not.
    /// </summary>
    public bool IsMaxLevel(int level) => level >= Levels.Count;

    /// <summary>
    /// Tracks the event only after a Success; a null answer counts as a refusal. MyPrivateProfile
    /// isn't touched here, so the level stays pending until a snapshot drops it.
    /// </summary>
    public async Task<bool> ClaimLevelUpReward(int level)
    {
        if (await Functions.Value.ClaimLevelUpReward(level) is not { ErrorCode: RequestErrorCode.Success })
            return false;

        Crm.Value.Track("Level_Up", new() { ["xp_level"] = level });
        return true;
    }

    /// <summary>
    /// The games are checked first, so the flag is read only for a player who has none.
    /// </summary>
    public virtual bool IsFtueEnabled() => IsMyFirstGame() && Flags.GetFlag(FeatureFlag.Ftue);

    public bool IsOnboardingEnabled() => IsMyFirstGame() && Flags.GetFlag(FeatureFlag.IsOnboardingEnabled);

    public bool IsMyFirstGame() => Games is (0, 0);

    public bool IsMySecondGame() => Games is (1, 0);

    /// <summary>
    /// For another player's uid the public name comes back as given, and MyPublicProfile isn't
    /// read.
    /// </summary>
    public string GetDisplayName(string uid, string publicName) =>
        uid == Cloud.GetCurrentUserId() ? MyPublicProfile.PrivatePlayerName : publicName;

    /// <summary>
    /// Without a permanent league the level is null and the comparison false, so the feature stays
    /// locked. With a minimum level of 5, level 5 already opens it.
    /// </summary>
    public bool IsLeagueFeatureUnlocked() => MyPublicProfile.Level >= UnlockLevels.Value.Leagues;

    public bool IsStickerCollectionFeatureUnlocked() => MyPublicProfile.Level >= UnlockLevels.Value.Collections;

    public bool IsMissionsFeatureUnlocked() => MyPublicProfile.Level >= UnlockLevels.Value.Missions;

    /// <summary>
    /// The Unix epoch marks a name that has not been changed.
    /// </summary>
    public bool HasPlayerNameBeenChanged() => MyPublicProfile.PlayerNameLastChange != DateTime.UnixEpoch;

    public void Dispose()
    {
        PublicListener.StopListen();
        PrivateListener.StopListen();
    }

    /// <summary>
    /// PendingScreens calls this for each pending level to learn which feature to announce; a
    /// subclass can answer differently.
    /// </summary>
    protected virtual FeatureNameEnum? GetFeatureUnlockedByLevel(int level) => UnlockLevels.Value.UnlockedBy(level);

    private DocumentReference PublicProfileOf(string uid) =>
        Cloud.Firestore.Document(
            PlayerProfileConstants.GetPublicProfileDocumentPath(CloudSettings.RootDocumentPath, uid)
        );

    private void OnPublicProfile(DocumentSnapshot snapshot)
    {
        // A snapshot that converts to nothing throws here, whereas OnPrivateProfile ignores one.
        // The own name and the local flag are set before the profile is stored, so that listeners
        // don't meet it without them.
        var profile =
            snapshot.ConvertTo<PublicProfile>() ?? throw new InvalidDataException("Missing public player profile");
        (profile.PlayerName, profile.IsLocalPlayer) = (profile.PrivatePlayerName, true);
        (var before, MyPublicProfile) = (MyPublicProfile, profile);
        // Sent after the swap, so a handler that reads MyPublicProfile gets the new one.
        Bus.Publish(new PlayerProfileMessages.MyPublicProfileUpdated(profile));
        // The first snapshot has nothing to be compared with, so starting to listen raises neither
        // a rank-up nor a level change.
        if (before is null)
            return;

        // Only a rise counts: going from rank 2 to 4 queues the single entry (2, 4), and a fall
        // queues nothing. The entry is queued before the message, so a handler that shows the
        // pending rank-ups finds it.
        if (profile.VipRankInfo.VipRank > before.VipRankInfo.VipRank)
        {
            Pending.AddVipRankUp(before.VipRankInfo.VipRank, profile.VipRankInfo.VipRank);
            Bus.Publish(new VipRankMessages.VipRankUpdated());
        }

        // Unlike the rank, the level is announced on any difference, a lower one included.
        if (profile.Level != before.Level)
            Bus.Publish(new PlayerProfileMessages.PlayerLevelChanged(profile.Level));
    }

    private void OnPrivateProfile(DocumentSnapshot snapshot)
    {
        if (snapshot.ConvertTo<PrivateProfile>() is not { } profile)
            return;

        MyPrivateProfile = profile;
        // Set before the messages go out, so that their handlers find the market in place. A
        // profile without one gives an empty string.
        Markets.Market = profile.Market ?? "";
        Bus.Publish(new PlayerProfileMessages.MyPrivateProfileUpdated(profile));
        // Sent for every converted private snapshot, without checking whether the tiers differ.
        Bus.Publish(new EcoScalingMessages.TiersUpdated());
    }
}
