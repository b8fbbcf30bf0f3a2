using Orindel.Server.Features.Leagues;
using Orindel.Server.GameDesign;
using Orindel.Server.Players;
using Orindel.Server.Storage;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Server.Features.Clubs;

/// <summary>
/// One club's part in the weekly club league, in one transaction. A club's points are its members' club points and the
/// day's bonus on them; each member's share is kept in the club's member leaderboard of the season.
/// </summary>
internal sealed class ClubLeague(Transaction store, LeagueDefinition league, string clubId)
    : LeagueParticipation(store, league, clubId)
{
    /// <summary>Rival clubs that a new bucket starts with, leaving room for the clubs that join it.</summary>
    private const int RivalShare = 2;

    public static LeagueDefinition? Definition(Transaction store) =>
        Array.Find(Designs.For(store.Project.Game).Config.Leagues.Value, l => l.LeagueId == LeagueIds.Clubs);

    public static ClubLeague? Of(Transaction store, string clubId) =>
        Definition(store) is { } league ? new(store, league, clubId) : null;

    /// <summary>The running season, or 0 when the game has no club league.</summary>
    public static int SeasonOf(Transaction store) =>
        Definition(store) is { } league ? LeagueCalendar.SeasonAt(league, store.Now) : 0;

    public FixedLeaderboard MemberLeaderboard(int season) =>
        Documents.Edit<FixedLeaderboard>(
            ClubsConstants.GetClubMemberLeaderboardPath(Documents.Root, season, ParticipantId)
        );

    /// <summary>
    /// Enters the club in the running season, so that its members follow this season's leaderboard before the club's
    /// first points place it in a bucket.
    /// </summary>
    public void Enroll()
    {
        CatchUp();
        if (Documents.Get<ParticipantInfo>(ParticipantPath)?.CurrentSeason is > 0)
            return;
        var participant = Documents.Edit<ParticipantInfo>(ParticipantPath);
        participant.CurrentSeason = Season;
        participant.LeaderboardEndTime = Timestamp.FromDateTime(LeagueCalendar.EndOf(League, Season));
    }

    /// <summary>Adds a member's club points, and today's bonus on them, to the club's score in the running season.</summary>
    public void AddPoints(PlayerDocuments member, ClubInstance club, int points)
    {
        if (points <= 0)
            return;
        var participant = Enter(division => Place(division, club));
        var bonus = Today(participant);
        var bonusBefore = bonus.GetBonusScore();
        bonus.DailyScore += points;
        Raise(participant, club, points + bonus.GetBonusScore() - bonusBefore);

        var entry = MemberEntry(member);
        entry.Count += points;
        var volatileInfo = Documents.Edit<ClubMemberVolatileInfo>(
            ClubsConstants.GetClubMemberVolatileInfoPath(Documents.Root, ParticipantId, member.Id)
        );
        var dailyBefore =
            volatileInfo.LastActiveTs.ToDateTime().Date == Documents.Now.Date ? volatileInfo.DailyPoints : 0;
        volatileInfo.RefreshLastActiveTs(entry.Count, points, Documents.Now);
        if (dailyBefore < TopContribution && volatileInfo.DailyPoints >= TopContribution)
            new ClubFeed(Documents, ParticipantId).Post(
                ClubMessageType.TopContributor,
                [member.Id, $"{volatileInfo.DailyPoints}"],
                member.Id,
                member.PublicProfile.PlayerName
            );
    }

    /// <summary>The day's club points of one member from which the feed tells of a huge contribution.</summary>
    public const int TopContribution = 100;

    /// <summary>A member reached today's club mission: the club's bonus grows, and the member's part in it.</summary>
    public DailyBonusUpdateData ReachGoal(PlayerDocuments member, ClubInstance club)
    {
        var participant = Enter(division => Place(division, club));
        var bonus = Today(participant);
        var (bonusBefore, levelBefore) = (bonus.GetBonusScore(), Level(bonus.BonusAmount));
        bonus.BonusAmount++;
        var level = Level(bonus.BonusAmount);
        bonus.BonusPercentage = level is > 0 ? League.DailyBonusPercentages[level.Value - 1].DailyBonusPercentage : 0;
        Raise(participant, club, bonus.GetBonusScore() - bonusBefore);
        if (level > levelBefore)
            new ClubFeed(Documents, ParticipantId).Post(
                ClubMessageType.LeagueBonusLevelReachedDaily,
                [$"{level}", $"{bonus.GetBonusScore()}", $"{bonus.BonusAmount}"]
            );

        var entry = MemberEntry(member);
        if (entry.DailyBonusResetTs < Documents.Now)
            entry.ResetDailyBonusAmount(bonus.DailyReset);
        entry.IncDailyBonusAmount(bonus.DailyReset, 1, Documents.Now);
        return new()
        {
            TodayPointsWithoutBonus = bonus.DailyScore,
            TodayBonusAmount = bonus.BonusAmount,
            TodayBonusPercentage = bonus.BonusPercentage,
            TodayPointsBonus = bonus.GetBonusScore(),
        };
    }

    /// <summary>Writes the club's name, logo and size to its bucket entry, if it has one this season.</summary>
    public void Describe(ClubInstance club)
    {
        if (Participant?.LeaderboardRef is not { } bucketRef)
            return;
        var bucket = Documents.Edit<FixedLeaderboard>(bucketRef.Path);
        if (bucket.GetEntry(ParticipantId) is { } entry)
            KeepEntry(bucketRef.Path, Fill(entry, club));
    }

    /// <summary>The highest bonus step that the day's tasks reached, from 1; null below the first.</summary>
    private int? Level(int tasksReached)
    {
        var steps = League.DailyBonusPercentages;
        var reached = Array.FindLastIndex(steps, step => step.DailyBonusAmount <= tasksReached);
        return reached < 0 ? null : reached + 1;
    }

    /// <summary>Today's bonus, a new one once the day is over; the old one goes to the history.</summary>
    private ParticipantInfoDailyBonus Today(ParticipantInfo participant)
    {
        if (participant.DailyBonusInfo is not { } bonus || bonus.DailyReset <= Documents.Now)
            participant.SetDailyBonusInfo(new() { DailyReset = Documents.Now.Date.AddDays(1) });
        return participant.DailyBonusInfo!;
    }

    private void Raise(ParticipantInfo participant, ClubInstance club, int gained)
    {
        var (path, bucket) = GrownBucket(participant);
        var entry = Fill(bucket.GetEntry(ParticipantId)!, club);
        var before = Rank(bucket);
        Credit(participant, entry, gained);
        // The rivals have grown with the season too.
        bucket.Entries.ForEach(grown => KeepEntry(path, grown));

        var after = Rank(bucket);
        foreach (var (top, type) in new[] { (3, ClubMessageType.LeagueTopPush3), (5, ClubMessageType.LeagueTopPush5) })
            if (before >= top && after < top)
            {
                new ClubFeed(Documents, ParticipantId).Post(type, []);
                break;
            }
    }

    /// <summary>Entries are kept both in the bucket and in documents of their own.</summary>
    private void KeepEntry(string bucketPath, FixedLeaderboardEntry entry) =>
        Documents.Set(LeaguesConstants.GetLeaderboardSingleEntryPath(bucketPath, entry.UID), entry);

    private int Rank(FixedLeaderboard bucket) =>
        bucket.Entries.OrderByDescending(entry => entry.Count).ToList().FindIndex(entry => entry.UID == ParticipantId);

    private FixedLeaderboardEntry MemberEntry(PlayerDocuments member)
    {
        var leaderboard = MemberLeaderboard(Season);
        if (leaderboard.GetEntry(member.Id) is not { } entry)
        {
            entry = new() { UID = member.Id };
            leaderboard.AddEntry(entry, persistEntry: true, Documents.Now);
        }
        var profile = member.PublicProfile;
        entry.Name = profile.PlayerName;
        entry.Avatar = profile.Avatar;
        entry.AvatarFrame = profile.AvatarFrameInfo.AvatarFrameId;
        entry.HvUserId = member.PrivateProfile.HvUserId;
        return entry;
    }

    private static FixedLeaderboardEntry Fill(FixedLeaderboardEntry entry, ClubInstance club)
    {
        entry.Name = club.ClubInfo.ClubName;
        entry.Avatar = club.ClubInfo.ClubLogo;
        entry.ClubMemberAmount = club.Members.Count;
        return entry;
    }

    protected override string Kind => "club";

    /// <summary>Joins the first bucket of the division that has room, or opens one with generated rival clubs.</summary>
    private string Place(int division, ClubInstance club)
    {
        var entry = Fill(new() { UID = ParticipantId }, club);
        var path = Join(division, entry);
        KeepEntry(path, entry);
        return path;
    }

    protected override void FillNewBucket(
        string path,
        FixedLeaderboard bucket,
        LeagueDivisionDefinition definition,
        int division
    ) => FillWithRivals(path, bucket, definition.ParticipantCount / RivalShare, division);

    private void FillWithRivals(string path, FixedLeaderboard bucket, int count, int division)
    {
        var roster = new ClubRoster(Documents);
        for (var rival = 0; rival < count; rival++)
        {
            var club = roster.CreateGeneratedClub(strength: Documents.Dice.Roll(100, 2_000), members: -1);
            var rivalId = club.ClubInfo.ClubId;
            var rivalEntry = Fill(new() { UID = rivalId }, club);
            bucket.AddEntry(rivalEntry, persistEntry: true, Documents.Now);
            KeepEntry(path, rivalEntry);
            LeagueBots.Aim(Documents, path, rivalId, Documents.Dice.Roll(50, 1_500) << division);
            var participant = Documents.Edit<ParticipantInfo>(
                LeaguesConstants.GetParticipantInfoPath(Documents.Root, League.LeagueId, rivalId)
            );
            participant.CurrentSeason = Season;
            participant.CurrentDivision = division;
            participant.LeaderboardRef = new(path);
            participant.LeaderboardEndTime = Timestamp.FromDateTime(LeagueCalendar.EndOf(League, Season));
        }
    }

    /// <summary>
    /// Ranks a finished bucket once. Each club keeps its result until it is out of the history, so that every member
    /// can claim it; the feed of each club tells how it finished.
    /// </summary>
    protected override void SettleBucket(string path, int season, int division) =>
        BucketSettlement.Settle(
            Documents,
            League,
            path,
            season,
            division,
            _ => true,
            (entry, rank, participant, status) =>
            {
                participant.CurrentDivision = League.GetDivisionByPromotionStatus(division, status);
                if (
                    Documents.Get<ClubInstance>(ClubsConstants.GetClubInstancePath(Documents.Root, entry.UID))
                        is { } club
                    && club.Members.Keys.Any(uid => !LeagueBots.IsBot(uid))
                )
                    TellResult(entry, rank, season);
            }
        );

    private void TellResult(FixedLeaderboardEntry club, int rank, int season)
    {
        var feed = new ClubFeed(Documents, club.UID);
        if (rank == 0)
        {
            var best = Documents
                .Get<FixedLeaderboard>(ClubsConstants.GetClubMemberLeaderboardPath(Documents.Root, season, club.UID))
                ?.Entries.MaxBy(entry => entry.Count);
            feed.Post(ClubMessageType.LeagueResultChampion, [best?.UID ?? ""], best?.UID, best?.Name);
            return;
        }
        var layer = rank switch
        {
            < 3 => ClubMessageType.LeagueResultRankLayer1,
            < 5 => ClubMessageType.LeagueResultRankLayer2,
            < 10 => ClubMessageType.LeagueResultRankLayer3,
            < 15 => ClubMessageType.LeagueResultRankLayer4,
            _ => ClubMessageType.LeagueResultRankLayer5,
        };
        feed.Post(layer, [$"{rank + 1}", $"{club.Count}"]);
    }
}
