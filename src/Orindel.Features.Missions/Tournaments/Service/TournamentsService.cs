/*
 * Keeps the tournaments' shared state, starts and stops the service, and answers queries about
 * what is stored. StartService opens both document listeners, loads the leaderboards of joined
 * tournaments, marks the service initialized, requests missing segments and then subscribes to the
 * tick. Until it is initialized, Tick, the segment check and the pass each second do nothing.
 * Incoming changes only raise publishUpdate, and Tick turns that into one TournamentUpdated
 * message. The list queries filter tournamentInfos and share one sort order.
 */
using Orindel.Frontend.App.Charts;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Features.Missions.Tournaments.Service;

/// <summary>
/// The scheduled tournaments and the player's progress in them, kept live; it has the player assigned a segment,
/// caches the leaderboards, carries out the player's actions and finishes what has ended.
/// </summary>
public sealed partial class TournamentsService(
    IFeatureFlagsService flags,
    IABTestingParametersService parameters,
    IConfigService configuration,
    IFirebaseService cloud,
    IFirebaseSettings cloudSettings,
    QueryListener scheduledListener,
    QueryListener progressListener,
    TournamentsFunctions functions,
    IMessageBus bus,
    IUiSystem ui,
    UiCatalog views,
    L10N texts,
    IPlayerProfileService profiles,
    IUserPrefsService prefs,
    IInventoryService inventory,
    ITableGroupProvider tableGroups,
    Lazy<IMainState> mainState,
    TimeProvider time
) : ITournamentsService, ITickable, IDisposable
{
    public const string CacheExpirationParameter = "fp_TournamentLeaderboardCacheExpirationInSeconds";

    /// <summary>
    /// Keyed by tournament id. An entry may hold the tournament, the player's progress or both,
    /// depending on which documents have arrived.
    /// </summary>
    private readonly Dictionary<string, TournamentInfo> tournamentInfos = [];
    private readonly Dictionary<string, TopLeaderboardCache> leaderboardCache = [];
    /// <summary>
    /// A rising number per tournament id, which settles the order of equal start times.
    /// </summary>
    private readonly Dictionary<string, long> knownSince = [];
    private long known;
    /// <summary>
    /// One minute holds unless the parameter supplies another value.
    /// </summary>
    private TimeSpan cacheExpiration = TimeSpan.FromMinutes(1);
    private bool isInitialized;
    private bool publishUpdate;
    /// <summary>
    /// Not null while a segment check runs; later callers await its task before starting their own.
    /// </summary>
    private TaskCompletionSource? unassignedCheck;

    public IReadOnlyDictionary<string, TournamentInfo> TournamentInfos => tournamentInfos;

    private bool IsEnabled => flags.GetFlag(FeatureFlag.TournamentsEnabled);

    /// <summary>
    /// Used for the age of cached leaderboards, both when storing and when comparing, so a wrong
    /// device clock cancels out as long as it runs evenly. Tournament states go by
    /// DateTimeExt.UtcServer instead.
    /// </summary>
    private DateTime DeviceNow => time.GetUtcNow().UtcDateTime;

    /// <summary>
    /// With the feature off nothing is subscribed and isInitialized stays false, which keeps the
    /// other passes idle.
    /// </summary>
    public async Task StartService()
    {
        if (!IsEnabled)
            return;

        ReadCacheExpiration();
        var now = DateTimeExt.UtcServer;
        var (root, uid) = (cloudSettings.RootDocumentPath, cloud.GetCurrentUserId()!);
        // The window is fixed when the service starts. A tournament that ended 20 hours before is
        // included, so its result can still be handled; one that ends 8 days later is not.
        var schedule = cloud
            .Firestore.Collection(TournamentsConstants.GetScheduledTournamentsCollectionPath(root))
            .WhereGreaterThan(nameof(Tournament.EndTime), now.AddDays(-1))
            .WhereLessThan(nameof(Tournament.EndTime), now.AddDays(7));
        var progress = cloud.Firestore.Collection(TournamentsConstants.GetParticipantProgressCollectionPath(root, uid));
        // Both listeners are awaited first, because the loop below needs tournaments and progress
        // already joined in tournamentInfos.
        await Task.WhenAll(
            scheduledListener.StartListenAsync(schedule, OnScheduledTournaments, "ScheduledTournaments"),
            progressListener.StartListenAsync(progress, OnParticipantProgress, "ParticipantProgress")
        );

        List<Task> loads = [];
        // Leaderboards are loaded for joined tournaments that run or have ended. The last
        // displayed index is set for all with progress: three games give 2, none gives -1.
        foreach (var info in tournamentInfos.Values.Where(info => info.Progress is not null))
        {
            if (
                info.Progress!.HasJoined
                && info.Tournament.GetState(now) is Tournament.State.Running or Tournament.State.Ended
            )
                loads.Add(LoadLeaderboardAtStart(info.TournamentId));
            // What was played before the start is not presented again.
            info.LastDisplayedGameResultIndex = info.Progress.GameProgresses.Count - 1;
        }
        await Task.WhenAll(loads);

        // Must be set before the next call, since CheckUnassignedTournaments returns at once while
        // it is false.
        isInitialized = true;
        await CheckUnassignedTournaments();
        SubscribeToTick();
    }

    public void Tick()
    {
        if (!isInitialized || !publishUpdate)
            return;
        // Lowered before publishing, so a change that comes in afterwards leads to a message of
        // its own. However many changes came since the last Tick, one message goes out.
        publishUpdate = false;
        bus.PublishOnMainThread(new TournamentMessages.TournamentUpdated());
    }

    public void Dispose()
    {
        // Also drops the tick subscription, which is registered with this object as its owner.
        bus.UnsubscribeAll(this);
        scheduledListener.StopListen();
        progressListener.StopListen();
    }

    /// <summary>
    /// Teasing tournaments count as well as running ones, but only once a segment is assigned.
    /// GetRunningTournaments asks for no segment.
    /// </summary>
    public List<TournamentInfo> GetVisibleTournaments()
    {
        var now = DateTimeExt.UtcServer;
        return Ordered(info =>
            info.HasSegmentAssigned()
            && info.Tournament.GetState(now) is Tournament.State.Teasing or Tournament.State.Running
        );
    }

    public List<TournamentInfo> GetRunningTournaments()
    {
        var now = DateTimeExt.UtcServer;
        return Ordered(info => info.Tournament.GetState(now) == Tournament.State.Running);
    }

    /// <summary>
    /// Keeps everything joined that has not ended, whatever earlier state it is in.
    /// </summary>
    public List<TournamentInfo> GetJoinedTournaments()
    {
        var now = DateTimeExt.UtcServer;
        return Ordered(info => info.HasJoined() && info.Tournament.GetState(now) != Tournament.State.Ended);
    }

    /// <summary>
    /// A joined tournament goes before any visible one, even if the visible one starts earlier.
    /// Within each group the earliest start wins, and null means that both are empty.
    /// </summary>
    public TournamentInfo? GetClosestTournament() =>
        GetJoinedTournaments().FirstOrDefault() ?? GetVisibleTournaments().FirstOrDefault();

    public TournamentInfo? GetTournament(string tournamentId) => tournamentInfos.GetValueOrDefault(tournamentId);

    /// <summary>
    /// Gives -1 when no leaderboard is loaded or nobody is signed in. Other ranks count from zero,
    /// as GetRankText expects.
    /// </summary>
    public int GetCurrentRank(string tournamentId) =>
        GetTournament(tournamentId)?.Leaderboard is { } board && cloud.GetCurrentUserId() is { } uid
            ? board.GetRankForUser(uid)
            : -1;

    /// <summary>
    /// Rank 0 reads "1". Rank -1 means ranked below the board: with 100 ranks it reads "101+". A
    /// player who has not ranked gets "-", whatever the rank says.
    /// </summary>
    public string GetRankText(int rank, int numberOfRanks, bool hasRanked) =>
        !hasRanked ? "-"
        : rank == -1 ? $"{(numberOfRanks + 1).GetFormattedNumber()}+"
        : (rank + 1).GetFormattedNumber();

    public int GetFeatureUnlockLevel() =>
        configuration.Values.FeatureUnlock.Value.GetUnlockLevel(TournamentsConstants.FeatureUnlockName);

    /// <summary>
    /// The current value doubles as the parameter's default, and an exception leaves it in place,
    /// so the start goes on either way.
    /// </summary>
    private void ReadCacheExpiration()
    {
        try
        {
            var seconds = parameters.GetParameter(CacheExpirationParameter, () => cacheExpiration.TotalSeconds);
            cacheExpiration = TimeSpan.FromSeconds(seconds);
        }
        catch (Exception error)
        {
            Log.Warning("---------- TournamentsService::StartService " + error.Message);
        }
    }

    /// <summary>By start, earliest first; equal starts keep the order in which they became known.</summary>
    private List<TournamentInfo> Ordered(Func<TournamentInfo, bool> filter) =>
        [
            .. tournamentInfos
                .Values.Where(filter)
                .OrderBy(info => info.Tournament?.StartTime ?? DateTime.MaxValue)
                .ThenBy(info => knownSince[info.TournamentId]),
        ];

    /// <summary>
    /// Pairs a board with the device time at which it was stored, from which GetLeaderboard tells
    /// its age.
    /// </summary>
    private sealed record TopLeaderboardCache(TopLeaderboard TopLeaderboard, DateTime LastUpdated);
}
