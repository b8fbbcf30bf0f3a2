/*
 * Checks the calculations behind the clubs screens on data made by hand, with no app or server:
 * the feed's badge counts, the order of the member list, the reading of message types and the
 * points of a club. The inputs are small enough to work out the results on paper, and include the
 * untidy cases, such as members who have left or type names that are unknown.
 */
using Orindel.Features.Leagues.Clubs;
using Orindel.Frontend.Features.Clubs;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leaderboards;

namespace Orindel.Features.Leagues.Tests.Clubs;

public sealed class ClubsFeedTests
{
    /// <summary>
    /// The feed holds the ids 41 to 50. After 45 come 46 to 50, so 5 are new; 30 lies before the
    /// whole feed, so the count is the 10 that are there and not 20; 50 and 70 leave nothing.
    /// </summary>
    [Theory]
    [InlineData(45, 5)]
    [InlineData(30, 10)]
    [InlineData(50, 0)]
    [InlineData(70, 0)]
    public void New_messages_count_only_those_still_in_the_feed_after_the_acknowledged_one(int acknowledged, int fresh)
    {
        var feed = Enumerable.Range(41, 10).Select(id => new ClubsActivityFeedViewData { MessageId = id }).ToList();

        var amounts = feed.GetReactionsAmounts(
            new ClubMembership { LastActivityMessageIdNotification = acknowledged },
            "me"
        );

        // The first number is 0 because the messages have no owner set to "me" and no reactions.
        Assert.Equal((0, fresh), amounts);
    }

    [Fact]
    public void Unseen_reactions_on_own_messages_never_go_below_zero_when_reacting_members_left()
    {
        ClubsActivityFeedViewData[] feed =
        [
            new()
            {
                // Seven members reacted and three reactions were seen, which leaves 4.
                MessageId = 1,
                PersonalizedUserId = "me",
                UserIdsReacted = [.. "abcdefg".Select(c => $"{c}")],
                PersonalizedReactionsSeen = 3,
            },
            // Five reactions were seen; three of those members have left since.
            new()
            {
                MessageId = 2,
                PersonalizedUserId = "me",
                UserIdsReacted = ["a", "b"],
                PersonalizedReactionsSeen = 5,
            },
            new()
            {
                MessageId = 3,
                PersonalizedUserId = "other",
                UserIdsReacted = ["a"],
            },
        ];

        // The last message is acknowledged, so the second number has nothing to add and is
        // dropped.
        var (unseen, _) = feed.GetReactionsAmounts(new ClubMembership { LastActivityMessageIdNotification = 3 }, "me");

        // The first message gives 4; the second would give 2 - 5 = -3 but counts as 0, otherwise
        // the sum would be 1. The reaction on the other member's message is left out, or it would
        // be 5.
        Assert.Equal(4, unseen);
    }

    [Fact]
    public void Members_list_shows_current_members_only_with_their_points_and_names_break_ties()
    {
        var club = new ClubInstance
        {
            Members =
            {
                ["u1"] = new() { Name = "Zoe" },
                ["u2"] = new() { Name = "Anna" },
                ["u3"] = new() { Name = "Ben" },
            },
        };
        var leaderboard = new FixedLeaderboard();
        // Covers three cases: a tie between u1 and u3, an entry for someone who is no member, and
        // u2, who has no entry.
        leaderboard.SetEntries([
            new()
            {
                UID = "u1",
                Count = 5,
                HvUserId = "h1",
            },
            new() { UID = "u3", Count = 5 },
            new() { UID = "gone", Count = 99 },
        ]);

        var members = club.GetMemberLeaderboard(leaderboard).ClubMemberEntries;

        // Ben stands before Zoe by name, since both have 5. Anna is listed with 0 for want of an
        // entry, and the 99 points of "gone" don't appear.
        Assert.Equal(["Ben", "Zoe", "Anna"], members.Select(member => member.Name));
        Assert.Equal([5, 5, 0], members.Select(member => member.Count));
        Assert.Equal("", members[^1].HvUserId);
    }

    /// <summary>
    /// A number is not taken as a type, although Enum.TryParse alone would accept "42"; like an
    /// unknown name it becomes CheatMessage.
    /// </summary>
    [Theory]
    [InlineData("Gift", ClubMessageType.Gift)]
    [InlineData("gift", ClubMessageType.Gift)]
    [InlineData("NoSuchType", ClubMessageType.CheatMessage)]
    [InlineData("42", ClubMessageType.CheatMessage)]
    public void A_message_type_is_read_by_its_name_ignoring_case(string stored, ClubMessageType type) =>
        Assert.Equal(type, stored.ToHeadlineType());

    [Fact]
    public void Club_points_are_told_apart_by_their_id_and_season_points_are_read_from_the_participation()
    {
        Assert.True(ClubsMissionsExtension.IsClubPoint("ITEM_CLUB_POINT_club"));
        Assert.False(ClubsMissionsExtension.IsClubPoint("item_league_point"));
        // Asked for season 7, the current score of 12 comes from the running season and the 30
        // from the stored result of season 6. The tuple has the earlier season first.
        var (last, current) = ClubsLeaderboardHelper.GetLastAndCurrentSeasonPointsOfClub(
            new()
            {
                CurrentSeason = 7,
                CurrentScore = 12,
                PreviousSeasonResults = [new() { Season = 6, Points = 30 }],
            },
            7
        );
        Assert.Equal((30, 12), (last, current));
    }
}
