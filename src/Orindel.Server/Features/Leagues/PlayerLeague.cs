using Orindel.Server.GameDesign;
using Orindel.Server.Players;
using Orindel.Server.Storage;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Server.Features.Leagues;

/// <summary>
/// One player's part in the weekly player league, in one transaction. Seasons turn over lazily: whoever touches the
/// league first after a season's end settles the buckets of that season, each once, so that a restart or two clients
/// never pay twice.
/// </summary>
internal sealed class PlayerLeague(Transaction store, PlayerDocuments player, LeagueDefinition league)
{
    public static PlayerLeague? Of(Transaction store, PlayerDocuments player) =>
        Array.Find(Designs.For(store.Project.Game).Config.Leagues.Value, l => l.LeagueId == LeagueIds.Permanent)
            is { } league
            ? new(store, player, league)
            : null;

    public LeagueDefinition Definition => league;
    public int Season => LeagueCalendar.SeasonAt(league, store.Now);
    public bool IsUnlocked => player.PublicProfile.Level >= league.MinLevel;

    private string ParticipantPath => LeaguesConstants.GetParticipantInfoPath(store.Root, league.LeagueId, player.Id);

    /// <summary>The participation, brought up to the running season. Reading it creates no document.</summary>
    public ParticipantInfo? Participant
    {
        get
        {
            CatchUp();
            return store.Get<ParticipantInfo>(ParticipantPath);
        }
    }

    /// <summary>Writes the running season's schedule, and settles the season that the player last played in.</summary>
    public void CatchUp()
    {
        var season = Season;
        LeagueCalendar.Publish(store, league);

        if (store.Get<ParticipantInfo>(ParticipantPath) is not { } stored || stored.CurrentSeason == season)
            return;
        if (stored.LeaderboardRef is { } bucket)
            SettleBucket(bucket.Path, stored.CurrentSeason, stored.CurrentDivision);
        // Settling may have moved the player to another division.
        var participant = store.Edit<ParticipantInfo>(ParticipantPath);
        participant.CurrentSeason = season;
        participant.CurrentScore = 0;
        participant.LeaderboardRef = null;
        participant.LeaderboardEndTime = Timestamp.FromDateTime(LeagueCalendar.EndOf(league, season));
    }

    /// <summary>Adds points in the running season, placing the player in a bucket of their division at the first.</summary>
    public void AddPoints(int points)
    {
        if (points <= 0)
            return;
        CatchUp();
        var participant = store.Edit<ParticipantInfo>(ParticipantPath);
        if (participant.CurrentSeason == 0)
        {
            participant.CurrentSeason = Season;
            participant.LeaderboardEndTime = Timestamp.FromDateTime(LeagueCalendar.EndOf(league, Season));
            participant.CurrentDivision = player.PublicProfile.LeagueDivision.GetValueOrDefault(league.LeagueId);
        }
        participant.LeaderboardRef ??= new(Place(participant.CurrentDivision));

        var bucket = store.Edit<FixedLeaderboard>(participant.LeaderboardRef.Path);
        LeagueBots.Grow(store, participant.LeaderboardRef.Path, bucket, league, Season);
        var entry = bucket.GetEntry(player.Id)!;
        entry.Count += points;
        entry.Name = player.PublicProfile.PlayerName;
        entry.Avatar = player.PublicProfile.Avatar;
        entry.AvatarFrame = player.PublicProfile.AvatarFrameInfo?.AvatarFrameId;
        participant.CurrentScore = entry.Count;
        participant.LastContribution = Timestamp.FromDateTime(store.Now);
        participant.LastContributionSeason = Season;
    }

    /// <summary>Joins the first bucket of the division that has room, or opens one filled with bots.</summary>
    private string Place(int division)
    {
        var season = Season;
        var collection = LeaguesConstants.GetLeaderboardPath(store.Root, league.LeagueId, season, division);
        var open = store
            .Query<FixedLeaderboard>(new DocumentQuery(collection).Where(nameof(FixedLeaderboard.IsFull), false))
            .Where(found => !found.Record.WasProcessed)
            .Select(found => found.Id)
            .FirstOrDefault();
        var definition = league.Divisions[division];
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
            LeagueBots.Fill(store, path, bucket, definition.ParticipantCount / 2);
        }
        bucket.AddEntry(
            new()
            {
                UID = player.Id,
                Name = player.PublicProfile.PlayerName,
                Avatar = player.PublicProfile.Avatar,
            },
            persistEntry: true,
            store.Now
        );
        return path;
    }

    /// <summary>A division's tier of the league's scaling goes with it, as a VIP rank's does.</summary>
    private void MoveTo(PlayerDocuments member, int division)
    {
        member.PublicProfile.LeagueDivision[league.LeagueId] = division;
        if (league.EcoScalingGroupId is { } group)
            member.PrivateProfile.EcoScalingTiers[group] = division;
    }

    /// <summary>
    /// Ends the player's part in the running season now, for a developer: the bucket is settled as at a season's end,
    /// and the next points go into a new bucket of the division it leads to.
    /// </summary>
    public void EndSeasonNow()
    {
        CatchUp();
        if (store.Get<ParticipantInfo>(ParticipantPath) is not { LeaderboardRef: { } bucket } stored)
            throw new Functions.RefusedException("The player has no leaderboard in this season.");
        SettleBucket(bucket.Path, stored.CurrentSeason, stored.CurrentDivision);
        var participant = store.Edit<ParticipantInfo>(ParticipantPath);
        participant.CurrentScore = 0;
        participant.LeaderboardRef = null;
    }

    /// <summary>Takes the player out of the running season's bucket, keeping the division.</summary>
    public void ClearEntry()
    {
        CatchUp();
        if (store.Get<ParticipantInfo>(ParticipantPath) is not { } stored)
            return;
        if (stored.LeaderboardRef is { } reference && store.Get<FixedLeaderboard>(reference.Path) is not null)
        {
            var bucket = store.Edit<FixedLeaderboard>(reference.Path);
            if (bucket.GetEntry(player.Id) is { } entry)
                bucket.RemoveEntry(entry);
        }
        var participant = store.Edit<ParticipantInfo>(ParticipantPath);
        participant.CurrentScore = 0;
        participant.LeaderboardRef = null;
    }

    /// <summary>Adds rivals who already have points to the player's bucket, as far as it has room.</summary>
    public void AddRivals(int amount)
    {
        CatchUp();
        if (store.Get<ParticipantInfo>(ParticipantPath) is not { LeaderboardRef: { } reference })
            throw new Functions.RefusedException("The player has no leaderboard in this season.");
        var bucket = store.Edit<FixedLeaderboard>(reference.Path);
        for (var added = 0; added < amount && !bucket.IsFull; added++)
        {
            var uid = LeagueBots.NewId(store);
            var points = LeagueBots.FinalScore(store);
            LeagueBots.Aim(store, reference.Path, uid, points);
            bucket.AddEntry(
                new()
                {
                    UID = uid,
                    Name = LeagueBots.NewName(store, bucket.Entries.Select(entry => entry.Name)),
                    Avatar = LeagueBots.NewAvatar(store),
                    Count = points / 2,
                },
                true,
                store.Now
            );
        }
    }

    /// <summary>Puts the player into a division; the next points place them in one of its buckets.</summary>
    public void SetDivision(int division)
    {
        if (division < 0 || division >= league.Divisions.Length)
            throw new Functions.RefusedException($"The division must be from 0 to {league.Divisions.Length - 1}.");
        ClearEntry();
        var participant = store.Edit<ParticipantInfo>(ParticipantPath);
        participant.CurrentSeason = Season;
        participant.LeaderboardEndTime = Timestamp.FromDateTime(LeagueCalendar.EndOf(league, Season));
        participant.CurrentDivision = division;
        MoveTo(player, division);
    }

    /// <summary>Ranks a finished bucket once and gives each of its players their result and new division.</summary>
    private void SettleBucket(string path, int season, int division) =>
        BucketSettlement.Settle(
            store,
            league,
            path,
            season,
            division,
            entry => !LeagueBots.IsBot(entry.UID),
            (entry, _, participant, status) =>
            {
                var next = league.GetDivisionByPromotionStatus(division, status);
                participant.CurrentDivision = next;
                MoveTo(store.Player(entry.UID), next);
            }
        );
}
