/*
 * Holds the latest modifier progress of the player and answers queries from that copy.
 * StartService comes first: it subscribes to the bus, follows the player's progress document, and
 * refreshes now or once the unlock level is reached. A refresh only asks the backend to act; the
 * copy changes when a snapshot of the document arrives. Snapshots and successful refreshes publish
 * ProgressUpdated, which this class also receives, to notice when the last modifier has ended.
 */
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Profile.Players;
using Orindel.Shared.Backend;
using Orindel.Shared.Definitions;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Frontend.Matchmaking.TableModifiers;

/// <summary>Follows the player's table modifiers.</summary>
public sealed class TableModsClientService(
    IConfigService config,
    IMessageBus bus,
    IPlayerProfileService profiles,
    TableModsFunctions functions,
    IFeatureFlagsService flags,
    IFirebaseService cloud,
    IFirebaseSettings cloudSettings,
    DocumentListener listener,
    TableModsAnnouncer announcer,
    TimeProvider time
) : ITableModsClientService
{
    private const string MomentumEvent = "momentum_event";
    private static readonly TimeSpan Cooldown = TimeSpan.FromSeconds(3);

    private TableModsProgress myTableModsProgress = new();
    /// <summary>
    /// Starts at the earliest possible time, so the first refresh is let through.
    /// </summary>
    private DateTimeOffset nextRefreshAllowed;
    /// <summary>
    /// What the previous CheckStatus saw, kept so that the change from some modifiers to none can
    /// be recognised.
    /// </summary>
    private bool hadTableMods;

    private bool IsEnabled => flags.GetFlag(FeatureFlag.TableModifiersEnabled);
    private bool IsUnlocked => profiles.MyPublicProfile.Level >= GetFeatureUnlockLevel();

    public async Task StartService()
    {
        Log.Info($"TableModsClientService::StartService. feature flag enabled:{IsEnabled}");
        // With the flag off nothing is subscribed, so the progress stays empty and the queries
        // find no modifiers.
        if (!IsEnabled)
        {
            await OnForceEndTableMods();
            return;
        }

        // Subscribed before the document is followed, so the message from the first snapshot is
        // not missed.
        bus.Subscribe<TableModsMessages.ProgressUpdated>(OnProgressUpdated);
        // Needs a signed-in user, whose id is part of the path.
        var path = TableModsConstants.GetTableModsProgressPath(
            cloudSettings.RootDocumentPath,
            cloud.GetCurrentUserId()!
        );
        await listener.StartListenAsync(cloud.Firestore.Document(path), OnSnapshot);
        if (IsUnlocked)
            await Refresh();
        else
            bus.Subscribe<PlayerProfileMessages.PlayerLevelChanged>(OnLevelChanged);
    }

    public Task Refresh() => IsEnabled && IsUnlocked ? OnRefreshTableMods() : Task.CompletedTask;

    public bool HasAnyTableMods() => GetActiveTableMods().Count > 0;

    public List<RunningTableModsProgress> GetActiveTableMods() => myTableModsProgress.ActiveTableModProgresses;

    public RunningTableModsProgress? GetLastTableMod() => myTableModsProgress.HistoryTableModProgresses.LastOrDefault();

    public int GetFeatureUnlockLevel() =>
        config.Values.FeatureUnlock.Value.GetUnlockLevel(TableModsConstants.FeatureUnlockName);

    public Dictionary<string, (int Offset, string Kind)> GetTableModTableOffsets()
    {
        Dictionary<string, (int, string)> offsets = [];
        // A table named by two modifiers keeps the later entry: offsets 1 and then 2 for the same
        // table leave 2.
        foreach (var table in GetActiveTableMods().SelectMany(modifier => modifier.TableModsTableSetupProgress))
            offsets[table.TableId] = (
                table.TableModOffset,
                table.TableModType.ToTableModsTypeString(table.TableModMultiplier)
            );
        return offsets;
    }

    /// <summary>The news never holds the lobby's other checks up, so the answer is always false.</summary>
    public bool CheckTableModNews()
    {
        announcer.CheckTableModNews(GetActiveTableMods());
        return false;
    }

    public async Task<bool> CheckTableModOnboarding()
    {
        // Inside the cooldown this returns without a request, and the checks below use the
        // progress already held.
        await Refresh();
        return IsEnabled
            && HasAnyTableMods()
            && (!IsUnlocked || await announcer.CheckTableModsOnboarding(GetActiveTableMods()));
    }

    /// <summary>One request at a time, and none for a while after it. Those in between are dropped.</summary>
    private async Task OnRefreshTableMods()
    {
        // A refresh that ends at 12:00:00 blocks the next until 12:00:03; a call at 12:00:02
        // returns here and is not made up for later.
        if (time.GetUtcNow() < nextRefreshAllowed)
            return;

        // Closes the gate while the request is under way. The finally block replaces this value
        // even when the request throws; otherwise no later refresh would pass.
        nextRefreshAllowed = DateTimeOffset.MaxValue;
        try
        {
            // A null result does not match the pattern either, so it counts as a failure and
            // publishes nothing. CheckStatus runs in both cases.
            if (await functions.RefreshTableMods() is { ErrorCode: RequestErrorCode.Success })
                bus.PublishOnMainThread(new TableModsMessages.ProgressUpdated());
            CheckStatus();
        }
        finally
        {
            nextRefreshAllowed = time.GetUtcNow() + Cooldown;
        }
    }

    private async Task OnForceEndTableMods()
    {
        if (await functions.ForceEndTableMods() is { ErrorCode: RequestErrorCode.Success })
            bus.PublishOnMainThread(new EventFeatureMessages.ProgressUpdated());
    }

    private void OnSnapshot(DocumentSnapshot snapshot)
    {
        // A missing or unconvertible document leaves the last known progress in place.
        if (!snapshot.Exists || snapshot.ConvertTo<TableModsProgress>() is not { } progress)
            return;

        myTableModsProgress = progress;
        // The list pattern fails on an empty list, so progress without active modifiers is still
        // announced. With some, the first one's id decides whether the momentum flag is consulted.
        var isForbidden =
            GetActiveTableMods() is [var first, ..] active
            && first.TableModInstanceId.Contains(MomentumEvent)
            && EventFeatureMomentumClientExtension.IsNotAllowedByFeatureFlag(active, flags);
        if (!isForbidden)
            bus.PublishOnMainThread(new TableModsMessages.ProgressUpdated());
    }

    private void OnLevelChanged(PlayerProfileMessages.PlayerLevelChanged change)
    {
        // With an unlock level of 10, reaching 9 keeps the subscription and reaching 10 ends it,
        // so the unlock triggers one refresh.
        if (change.NewLevel < GetFeatureUnlockLevel())
            return;

        bus.Unsubscribe<PlayerProfileMessages.PlayerLevelChanged>(OnLevelChanged);
        // Skips the level check in Refresh, since the message has just shown that the level is
        // reached.
        OnRefreshTableMods().Forget();
    }

    private void OnProgressUpdated(TableModsMessages.ProgressUpdated _) => CheckStatus();

    /// <summary>When the last modifier has ended, the next one is news again.</summary>
    private void CheckStatus()
    {
        // True only at the change from some to none. The next line then stores false, so the news
        // is not forgotten again at each later check.
        if (hadTableMods && !HasAnyTableMods())
            announcer.ForgetNews();
        hadTableMods = HasAnyTableMods();
    }
}
