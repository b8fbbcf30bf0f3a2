using Orindel.Server.GameDesign;
using Orindel.Server.Players;
using Orindel.Server.Storage;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Server.Features.Leagues;

/// <summary>One player's part in the weekly player league, in one transaction.</summary>
internal sealed class PlayerLeague(Transaction store, PlayerDocuments player, LeagueDefinition league)
    : LeagueParticipation(store, league, player.Id)
{
    public static PlayerLeague? Of(Transaction store, PlayerDocuments player) =>
        Array.Find(Designs.For(store.Project.Game).Config.Leagues.Value, l => l.LeagueId == LeagueIds.Permanent)
            is { } league
            ? new(store, player, league)
            : null;

    public bool IsUnlocked => player.PublicProfile.Level >= League.MinLevel;

    protected override string Kind => "player";

    /// <summary>Adds points in the running season, placing the player in a bucket of their division at the first.</summary>
    public void AddPoints(int points)
    {
        if (points <= 0)
            return;
        var participant = Enter(Place);

        var (_, bucket) = GrownBucket(participant);
        var entry = bucket.GetEntry(player.Id)!;
        entry.Name = player.PublicProfile.PlayerName;
        entry.Avatar = player.PublicProfile.Avatar;
        entry.AvatarFrame = player.PublicProfile.AvatarFrameInfo?.AvatarFrameId;
        Credit(participant, entry, points);
    }

    protected override int FirstDivision(ParticipantInfo participant) =>
        player.PublicProfile.LeagueDivision.GetValueOrDefault(League.LeagueId);

    protected override void FillNewBucket(
        string path,
        FixedLeaderboard bucket,
        LeagueDivisionDefinition definition,
        int division
    ) => LeagueBots.Fill(Documents, path, bucket, definition.ParticipantCount / 2);

    /// <summary>Joins the first bucket of the division that has room, or opens one filled with bots.</summary>
    private string Place(int division) =>
        Join(
            division,
            new()
            {
                UID = player.Id,
                Name = player.PublicProfile.PlayerName,
                Avatar = player.PublicProfile.Avatar,
            }
        );

    /// <summary>A division's tier of the league's scaling goes with it, as a VIP rank's does.</summary>
    private void MoveTo(PlayerDocuments member, int division)
    {
        member.PublicProfile.LeagueDivision[League.LeagueId] = division;
        if (League.EcoScalingGroupId is { } group)
            member.PrivateProfile.EcoScalingTiers[group] = division;
    }

    /// <summary>Takes the player out of the running season's bucket, keeping the division.</summary>
    public void ClearEntry()
    {
        CatchUp();
        if (Documents.Get<ParticipantInfo>(ParticipantPath) is not { } stored)
            return;
        if (stored.LeaderboardRef is { } reference && Documents.Get<FixedLeaderboard>(reference.Path) is not null)
        {
            var bucket = Documents.Edit<FixedLeaderboard>(reference.Path);
            if (bucket.GetEntry(player.Id) is { } entry)
                bucket.RemoveEntry(entry);
        }
        var participant = Documents.Edit<ParticipantInfo>(ParticipantPath);
        participant.CurrentScore = 0;
        participant.LeaderboardRef = null;
    }

    /// <summary>Adds rivals who already have points to the player's bucket, as far as it has room.</summary>
    public void AddRivals(int amount)
    {
        CatchUp();
        if (Documents.Get<ParticipantInfo>(ParticipantPath) is not { LeaderboardRef: { } reference })
            throw new Functions.RefusedException("The player has no leaderboard in this season.");
        var bucket = Documents.Edit<FixedLeaderboard>(reference.Path);
        for (var added = 0; added < amount && !bucket.IsFull; added++)
        {
            var uid = LeagueBots.NewId(Documents);
            var points = LeagueBots.FinalScore(Documents);
            LeagueBots.Aim(Documents, reference.Path, uid, points);
            bucket.AddEntry(
                new()
                {
                    UID = uid,
                    Name = LeagueBots.NewName(Documents, bucket.Entries.Select(entry => entry.Name)),
                    Avatar = LeagueBots.NewAvatar(Documents, bucket.Entries.Select(entry => entry.Avatar)),
                    Count = points / 2,
                },
                true,
                Documents.Now
            );
        }
    }

    /// <summary>Puts the player into a division; the next points place them in one of its buckets.</summary>
    public void SetDivision(int division)
    {
        if (division < 0 || division >= League.Divisions.Length)
            throw new Functions.RefusedException($"The division must be from 0 to {League.Divisions.Length - 1}.");
        ClearEntry();
        var participant = Documents.Edit<ParticipantInfo>(ParticipantPath);
        participant.CurrentSeason = Season;
        participant.LeaderboardEndTime = Timestamp.FromDateTime(LeagueCalendar.EndOf(League, Season));
        participant.CurrentDivision = division;
        MoveTo(player, division);
    }

    /// <summary>Ranks a finished bucket once and gives each of its players their result and new division.</summary>
    protected override void SettleBucket(string path, int season, int division) =>
        BucketSettlement.Settle(
            Documents,
            League,
            path,
            season,
            division,
            entry => !LeagueBots.IsBot(entry.UID),
            (entry, _, participant, status) =>
            {
                var next = League.GetDivisionByPromotionStatus(division, status);
                participant.CurrentDivision = next;
                MoveTo(Documents.Player(entry.UID), next);
            }
        );
}
