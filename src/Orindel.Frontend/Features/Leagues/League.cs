/*
 * Joins three document listeners into one view of a league. Init sets the ids and starts the
 * participant and schedule listeners; the participant's document names the bucket, and
 * OnParticipant moves the bucket listener when that reference changes. In per-entry mode OnBucket
 * also keeps a listener wrapper for each entry. The callbacks store what they receive before they
 * publish on the main thread, and the getters compute from that stored state. Init must come
 * first, and Dispose stops the listening.
 */
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Profile.Players;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Features.Leagues;

/// <summary>
/// A league as the player's client knows it: it follows the participant's document, the league's schedule and the
/// participant's bucket, and tells of every change on the bus.
/// </summary>
public sealed class League(
    IFirebaseService cloud,
    IFirebaseSettings cloudSettings,
    IFeatureFlagsService flags,
    IMessageBus bus,
    IPlayerProfileService profiles,
    Func<LeagueLeaderboardEntryListenerWrapper> newEntryWrapper,
    DocumentListener participantListener,
    DocumentListener scheduleListener,
    DocumentListener bucketListener
) : IDisposable
{
    private FixedLeaderboard? bucket;
    /// <summary>
    /// Keyed by the entry's UID, while RegisterEntryListeners matches the wrappers by their
    /// document path.
    /// </summary>
    private Dictionary<string, LeagueLeaderboardEntryListenerWrapper> entryWrappers = [];
    /// <summary>
    /// The registration in progress, or null. It is needed because OnBucket calls aren't awaited
    /// and can overlap.
    /// </summary>
    private Task? registration;

    /// <summary>The id the rest of the system uses.</summary>
    public string LeagueId { get; private set; } = "";

    /// <summary>The id the league's documents lie under.</summary>
    public string LeagueIdInternal { get; private set; } = "";

    /// <summary>The club in the club league, else the signed-in player.</summary>
    public string ParticipantId { get; private set; } = "";
    public LeagueDefinition LeagueDefinition { get; private set; } = new();
    public LeagueInfo? LeagueInfo { get; private set; }
    public ParticipantInfo? ParticipantInfo { get; private set; }

    /// <summary>
    /// Read anew on each use, unlike ParticipantId, which stays as Init set it.
    /// </summary>
    private string PlayerId => cloud.GetCurrentUserId() ?? "";

    private bool PerEntry => LeaguesClientHelper.IsClubsSingleLeaderboardEntriesEnabled(LeagueId, flags);

    /// <summary>The participation, once it has been given a leaderboard.</summary>
    private ParticipantInfo? Seat => ParticipantInfo is { LeaderboardRef: not null } ? ParticipantInfo : null;

    /// <summary>
    /// Also 0 while no participation is known, so 0 alone doesn't show that the player has a
    /// division.
    /// </summary>
    public int CurrentDivision => ParticipantInfo?.CurrentDivision ?? 0;

    /// <summary>
    /// The ids are set before listening starts, since the paths and the callbacks use them. The
    /// task ends when both listeners have finished starting; the bucket isn't part of it.
    /// </summary>
    public Task Init(string leagueId, string internalLeagueId, LeagueDefinition definition, string? clubId)
    {
        LeagueId = leagueId;
        LeagueIdInternal = internalLeagueId;
        LeagueDefinition = definition;
        ParticipantId = leagueId == LeagueIds.Clubs ? clubId ?? "" : PlayerId;

        var root = cloudSettings.RootDocumentPath;
        return Task.WhenAll(
            participantListener.StartListenAsync(
                cloud.Firestore.Document(
                    LeaguesConstants.GetParticipantInfoPath(root, internalLeagueId, ParticipantId)
                ),
                OnParticipant
            ),
            scheduleListener.StartListenAsync(
                cloud.Firestore.Document(LeaguesConstants.GetLeagueInfoPath(root, internalLeagueId)),
                OnSchedule
            )
        );
    }

    public void Dispose()
    {
        participantListener.StopListen();
        scheduleListener.StopListen();
        LeaderboardListenerStop();
    }

    /// <summary>
    /// Stops the bucket and its entry wrappers but leaves the participant and schedule listeners
    /// running. The stored bucket stays, so OnParticipant clears it itself.
    /// </summary>
    public void LeaderboardListenerStop()
    {
        foreach (var wrapper in entryWrappers.Values)
            wrapper.Dispose();
        entryWrappers = [];
        bucketListener.StopListen();
    }

    /// <summary>
    /// Per entry, the rows come from the wrappers; otherwise from the bucket document. Empty, not
    /// null, before anything has arrived.
    /// </summary>
    public List<FixedLeaderboardEntry> GetLeaderboardEntries() =>
        PerEntry ? [.. entryWrappers.Values.Select(wrapper => wrapper.LeaderboardEntry)] : bucket?.Entries ?? [];

    public int GetCurrentScore() => ParticipantInfo?.CurrentScore ?? 0;

    /// <summary>From 0; -1 when the player isn't ranked, as always in the club league, whose bucket lists clubs.</summary>
    public int GetCurrentRank() => GetCurrentRank(GetLeaderboardEntries(), PlayerId);

    public static int GetCurrentRank(IEnumerable<FixedLeaderboardEntry>? entries, string uid) =>
        entries is null ? -1 : entries.GetRank(uid);

    public PromotionStatus GetCurrentPromotionStatus() =>
        GetCurrentPromotionStatus(GetLeaderboardEntries(), GetCurrentRank());

    /// <summary>Standing as well for a division that the league doesn't have.</summary>
    public PromotionStatus GetCurrentPromotionStatus(IReadOnlyCollection<FixedLeaderboardEntry>? entries, int rank) =>
        entries is null
        || ParticipantInfo is null
        || CurrentDivision < 0
        || CurrentDivision >= LeagueDefinition.Divisions.Length
            ? PromotionStatus.Standing
            : LeagueDefinition.Divisions[CurrentDivision].GetPromotionStatus(rank, entries.Count);

    /// <summary>
    /// With a seat, the leaderboard's own end time decides, unless participation and season are
    /// both legacy; then the schedule does, without an offset. Without a seat, the schedule is read
    /// with the player's own offset. False while no schedule is known, even with a seat.
    /// </summary>
    public bool IsRunning()
    {
        var now = DateTimeExt.UtcServer;
        if (Seat is { } seat && LeagueInfo is not null)
            return seat.IsLegacyParticipation() && LeagueInfo.IsLegacySeason()
                ? LeagueInfo.IsRunning(now, TimeSpan.Zero)
                : seat.LeaderboardEndTime.ToDateTime() > now;

        return LeagueInfo is not null
            && LeagueInfo.IsRunning(
                now,
                TimeSpan.FromMilliseconds(profiles.MyPrivateProfile.LeaguesSchedulingOffsetMs)
            );
    }

    /// <summary>The season is over, and its results aren't in yet.</summary>
    public bool IsProcessing()
    {
        var now = DateTimeExt.UtcServer;
        // A legacy participation counts as processing once the schedule has moved to a season that
        // isn't legacy. Otherwise the seat's end time decides: for an end at 12:00:00, 11:59:59
        // gives false and 12:00:01 true.
        if (Seat is { } seat)
            return seat.IsLegacyParticipation() && LeagueInfo is not null
                ? !LeagueInfo.IsLegacySeason()
                : now > seat.LeaderboardEndTime.ToDateTime();

        return LeagueInfo is not null && now > LeagueInfo.EndTime.ToDateTime();
    }

    /// <summary>
    /// DateTime.MinValue when neither a usable seat nor a schedule is known.
    /// </summary>
    public DateTime GetLeaderboardEndTime() =>
        Seat is { } seat && !seat.IsLegacyParticipation() ? seat.LeaderboardEndTime.ToDateTime()
        : LeagueInfo is not null ? LeagueInfo.EndTime.ToDateTime()
        : default;

    private void OnParticipant(DocumentSnapshot snapshot)
    {
        ParticipantInfo = snapshot.Exists ? snapshot.ConvertTo<ParticipantInfo>() : null;
        bus.PublishOnMainThread(new LeaguesMessages.ParticipantInfoUpdated(this));

        if (ParticipantInfo?.LeaderboardRef is not { } reference)
        {
            // The listeners stop and the bucket is cleared before the message goes out, so its
            // readers find no rows of the former leaderboard.
            LeaderboardListenerStop();
            bucket = null;
            bus.PublishOnMainThread(new LeaguesMessages.LeaderboardUpdated(this));
            return;
        }
        // The participant's document also carries the score and division, so it can change while
        // the bucket stays the same; the running listener is then kept.
        if (bucketListener.DocumentReference?.Path == reference.Path)
            return;

        LeaderboardListenerStop();
        bucket = null;
        bucketListener.StartListen(cloud.Firestore.Document(reference.Path), snapshot => OnBucket(snapshot).Forget());
    }

    private void OnSchedule(DocumentSnapshot snapshot)
    {
        // A missing document leaves the last known schedule in place, unlike a missing
        // participation, which becomes null. The message is published either way.
        if (snapshot.Exists)
            LeagueInfo = snapshot.ConvertTo<LeagueInfo>();
        bus.PublishOnMainThread(new LeaguesMessages.LeagueInfoUpdated(this));
    }

    private async Task OnBucket(DocumentSnapshot snapshot)
    {
        try
        {
            bucket = snapshot.Exists ? snapshot.ConvertTo<FixedLeaderboard>() : null;
            if (
                PerEntry
                && LeagueInfo is not null
                && bucket is not null
                && ParticipantInfo?.LeaderboardRef is { } reference
            )
                await RegisterEntryListeners(reference.Path, bucket.Entries);
            bus.PublishOnMainThread(new LeaguesMessages.LeaderboardUpdated(this));
        }
        catch (Exception error)
        {
            // Nobody awaits this method, so an error ends here in the log, and LeaderboardUpdated
            // isn't published for that snapshot.
            Log.Warning("League::OnLeaderboard caused exception." + error.Message);
        }
    }

    /// <summary>One registration at a time; wrappers of those who stay are kept, of those who left stopped.</summary>
    private async Task RegisterEntryListeners(string bucketPath, List<FixedLeaderboardEntry> entries)
    {
        // A loop and not a single check: when several calls wait, the first to wake may already
        // have started its own registration.
        while (registration is { } running)
            await running;

        var done = new TaskCompletionSource();
        registration = done.Task;
        try
        {
            var byPath = entryWrappers.Values.ToDictionary(wrapper => wrapper.FirestorePath);
            var kept = new Dictionary<string, LeagueLeaderboardEntryListenerWrapper>();
            foreach (var entry in entries)
            {
                var path = LeaguesConstants.GetLeaderboardSingleEntryPath(bucketPath, entry.UID);
                // Taking out those who stay leaves the departed in byPath. With wrappers for A and
                // B and new entries B and C, B is reused, C is created, and A remains to be
                // disposed below.
                if (!byPath.Remove(path, out var wrapper))
                {
                    wrapper = newEntryWrapper();
                    await wrapper.Init(path);
                }
                kept[entry.UID] = wrapper;
            }
            foreach (var left in byPath.Values)
                left.Dispose();
            // Swapped in when complete, so readers see the former set while new wrappers are still
            // starting.
            entryWrappers = kept;
        }
        finally
        {
            // Cleared before SetResult, which may run waiting calls inside itself; they would
            // otherwise find the finished task still set and loop on it.
            registration = null;
            done.SetResult();
        }
    }
}
