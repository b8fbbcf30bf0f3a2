using Orindel.Server.Storage;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Server.Features.Leagues;

/// <summary>
/// One participant's part in a weekly league, a player's or a club's, in one transaction. Seasons turn over lazily:
/// whoever touches the league first after a season's end settles the buckets of that season, each once, so that a
/// restart or two clients never pay twice.
/// </summary>
internal abstract class LeagueParticipation(Transaction store, LeagueDefinition league, string participantId)
{
    public LeagueDefinition League => league;
    public int Season => LeagueCalendar.SeasonAt(league, store.Now);

    protected Transaction Documents => store;

    /// <summary>The player's or the club's id.</summary>
    protected string ParticipantId => participantId;

    /// <summary>"player" or "club", for the messages.</summary>
    protected abstract string Kind { get; }

    protected string ParticipantPath =>
        LeaguesConstants.GetParticipantInfoPath(store.Root, league.LeagueId, participantId);

    /// <summary>The participation, brought up to the running season. Reading it creates no document.</summary>
    public ParticipantInfo? Participant
    {
        get
        {
            CatchUp();
            return store.Get<ParticipantInfo>(ParticipantPath);
        }
    }

    /// <summary>Writes the running season's schedule, and settles the season that the participant last played in.</summary>
    public void CatchUp()
    {
        LeagueCalendar.Publish(store, league);
        var season = Season;
        if (store.Get<ParticipantInfo>(ParticipantPath) is not { } stored || stored.CurrentSeason == season)
            return;
        if (stored.LeaderboardRef is { } bucket)
            SettleBucket(bucket.Path, stored.CurrentSeason, stored.CurrentDivision);
        // Settling may have moved the participant to another division.
        var participant = store.Edit<ParticipantInfo>(ParticipantPath);
        participant.CurrentSeason = season;
        participant.CurrentScore = 0;
        participant.LeaderboardRef = null;
        participant.LeaderboardEndTime = Timestamp.FromDateTime(LeagueCalendar.EndOf(league, season));
    }

    /// <summary>
    /// Ends the participant's part in the running season now, for a developer: the bucket is settled as at a season's
    /// end, and the next points go into a new bucket of the division it leads to.
    /// </summary>
    public void EndSeasonNow()
    {
        CatchUp();
        if (store.Get<ParticipantInfo>(ParticipantPath) is not { LeaderboardRef: { } bucket } stored)
            throw new Functions.RefusedException($"The {Kind} has no leaderboard in this season.");
        SettleBucket(bucket.Path, stored.CurrentSeason, stored.CurrentDivision);
        var participant = store.Edit<ParticipantInfo>(ParticipantPath);
        participant.CurrentScore = 0;
        participant.LeaderboardRef = null;
    }

    /// <summary>The participation in the running season, in a bucket of its division from the first points on.</summary>
    protected ParticipantInfo Enter(Func<int, string> place)
    {
        CatchUp();
        var participant = store.Edit<ParticipantInfo>(ParticipantPath);
        if (participant.CurrentSeason == 0)
        {
            participant.CurrentSeason = Season;
            participant.LeaderboardEndTime = Timestamp.FromDateTime(LeagueCalendar.EndOf(league, Season));
            participant.CurrentDivision = FirstDivision(participant);
        }
        participant.LeaderboardRef ??= new(place(participant.CurrentDivision));
        return participant;
    }

    /// <summary>The division in which a participant new to the season starts.</summary>
    protected virtual int FirstDivision(ParticipantInfo participant) => participant.CurrentDivision;

    /// <summary>Puts the entry into the first bucket of the division that has room, and gives that bucket's path.</summary>
    protected string Join(int division, FixedLeaderboardEntry entry)
    {
        var (path, bucket) = OpenBucket(division);
        bucket.AddEntry(entry, persistEntry: true, store.Now);
        return path;
    }

    /// <summary>The participant's bucket, its bots' points grown to the hour.</summary>
    protected (string Path, FixedLeaderboard Bucket) GrownBucket(ParticipantInfo participant)
    {
        var path = participant.LeaderboardRef!.Path;
        var bucket = store.Edit<FixedLeaderboard>(path);
        LeagueBots.Grow(store, path, bucket, league, Season);
        return (path, bucket);
    }

    /// <summary>Adds points to the participant's entry; the participant keeps the score and when it last gained.</summary>
    protected void Credit(ParticipantInfo participant, FixedLeaderboardEntry entry, int gained)
    {
        entry.Count += gained;
        participant.CurrentScore = entry.Count;
        participant.LastContribution = Timestamp.FromDateTime(store.Now);
        participant.LastContributionSeason = Season;
    }

    /// <summary>
    /// The first bucket of the division that has room and is not settled yet, or a new one, which
    /// <see cref="FillNewBucket"/> fills with rivals.
    /// </summary>
    private (string Path, FixedLeaderboard Bucket) OpenBucket(int division)
    {
        var season = Season;
        var collection = LeaguesConstants.GetLeaderboardPath(store.Root, league.LeagueId, season, division);
        var open = store
            .Query<FixedLeaderboard>(new DocumentQuery(collection).Where(nameof(FixedLeaderboard.IsFull), false))
            .Where(found => !found.Record.WasProcessed)
            .Select(found => found.Id)
            .FirstOrDefault();
        var definition = league.Divisions[Math.Clamp(division, 0, league.Divisions.Length - 1)];
        var path = open is null ? $"{collection}/{new Guid(store.Dice.Bytes(16)):N}" : $"{collection}/{open}";
        var bucket = store.Edit<FixedLeaderboard>(path);
        if (open is null)
        {
            bucket.InstanceId = new DocumentPath(path).Id;
            bucket.MaxSize = definition.ParticipantCount;
            bucket.CreateTime = Timestamp.FromDateTime(store.Now);
            bucket.LinkedCompetitionStartTime = Timestamp.FromDateTime(LeagueCalendar.StartOf(league, season));
            bucket.LinkedCompetitionEndTime = Timestamp.FromDateTime(LeagueCalendar.EndOf(league, season));
            bucket.EndTime = bucket.LinkedCompetitionEndTime;
            FillNewBucket(path, bucket, definition, division);
        }
        return (path, bucket);
    }

    protected abstract void FillNewBucket(
        string path,
        FixedLeaderboard bucket,
        LeagueDivisionDefinition definition,
        int division
    );

    /// <summary>Ranks a finished bucket once and gives each participant in it their result.</summary>
    protected abstract void SettleBucket(string path, int season, int division);
}
