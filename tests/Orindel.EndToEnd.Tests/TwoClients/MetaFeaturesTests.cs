using System.Globalization;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Items;

namespace Orindel.EndToEnd.Tests.TwoClients;

/// <summary>What two players of one server share in the meta features, and what each keeps to themselves.</summary>
public sealed class MetaFeaturesTests(TwoRummyPlayers players) : IClassFixture<TwoRummyPlayers>
{
    private MetaPlayer Anna => players.Anna;
    private MetaPlayer Bert => players.Bert;

    [Fact]
    public void Two_players_share_a_league_bucket_and_a_club_and_see_each_others_points_and_reactions()
    {
        // Points place a player in a bucket; the second finds room in the first's.
        Anna.Ask($"grant {ItemConstants.LeaguePoint} 30");
        Bert.Ask($"grant {ItemConstants.LeaguePoint} 50");
        var (annasBucket, bertsBucket) = (
            Anna.Ask($"bucket-lists {players.BertId} 50"),
            Bert.Ask($"bucket-lists {players.AnnaId} 30")
        );
        Assert.Equal(annasBucket, bertsBucket);
        Bert.Ask($"grant {ItemConstants.LeaguePoint} 20");
        Anna.Ask($"bucket-lists {players.BertId} 70");

        var club = Anna.Ask("club-auto");
        Assert.Equal(club, Bert.Ask($"club-join {club}"));
        Assert.Equal($"{ClubStatus.JoinedAutomatically}", Anna.Ask($"club-lists {players.BertId}"));
        Assert.Equal($"{ClubStatus.Joined}", Bert.Ask($"club-lists {players.AnnaId}"));

        var message = Anna.Ask("feed-post");
        Assert.Equal("True", Bert.Ask($"feed-react {message}"));
        Anna.Ask($"feed-reacted {message} {players.BertId}");

        // Each finds the other among the members on the club's screen.
        players.AskBoth("club-shows Bert", "club-shows Anna");
    }

    [Fact]
    public void Two_players_rank_on_one_tournaments_leaderboard()
    {
        var cup = Anna.Ask("cup-schedule");
        Assert.Equal(cup, Bert.Ask($"cup-find {cup}"));
        players.AskBoth($"cup-join {cup}");

        Anna.Ask($"cup-count {cup} 40");
        Bert.Ask($"cup-count {cup} 70");
        var (annaSees, bertSees) = (
            Anna.Ask($"cup-board {cup} {players.BertId} 70"),
            Bert.Ask($"cup-board {cup} {players.AnnaId} 40")
        );
        // Both in one order from the top, each with a rank of their own.
        Assert.Equal($"{players.BertId},{players.AnnaId}", annaSees.Split(' ')[0]);
        Assert.Equal(annaSees.Split(' ')[0], bertSees.Split(' ')[0]);
        var (annasRank, bertsRank) = (Rank(annaSees), Rank(bertSees));
        Assert.True(bertsRank < annasRank, $"Bert ranks {bertsRank}, Anna {annasRank}.");

        // A better score moves Anna past Bert for both.
        Anna.Ask($"cup-count {cup} 50");
        Assert.StartsWith($"{players.AnnaId},{players.BertId}", Bert.Ask($"cup-board {cup} {players.AnnaId} 90"));

        // Each finds the other's row on the tournament screen's leaderboard.
        players.AskBoth("cup-shows Bert", "cup-shows Anna");

        static int Rank(string seen) => int.Parse(seen.Split(' ')[1], CultureInfo.InvariantCulture);
    }

    [Fact]
    public void Each_player_sees_their_own_sticker_album()
    {
        var (annas, berts) = players.AskBoth("album");
        Assert.Equal(annas, berts);

        var filled = Anna.Ask("album-fill");
        Assert.NotEqual(annas, filled);
        Assert.Equal(berts, Bert.Ask("album"));

        Bert.Ask("album-fill");
        var bertsTwo = Bert.Ask("album-fill");
        Assert.NotEqual(filled, bertsTwo);
        Assert.Equal(filled, Anna.Ask("album"));
    }

    [Fact]
    public void Two_players_raise_one_community_total()
    {
        var (annas, berts) = players.AskBoth("community");
        Assert.Equal(annas, berts);

        // Each takes part by collecting for the event that feeds it.
        const string Currency = EventFeatureConstants.EventFeatureDefaultCurrency;
        players.AskBoth($"grant {Currency} 100");
        var before = Total(Anna.Ask("community-total 200"));

        var clock = System.Diagnostics.Stopwatch.StartNew();
        Bert.Ask($"grant {Currency} 300");
        var annaSees = Total(Anna.Ask($"community-total {before + 300}"));
        var bertSees = Total(Bert.Ask($"community-total {annaSees}"));
        // Beside them only the crowd of others adds to it, by the server's clock: 200 points an hour.
        var crowd = (long)Math.Ceiling(clock.Elapsed.TotalHours * 200) + 1;
        Assert.InRange(annaSees, before + 300, before + 300 + crowd);
        Assert.InRange(bertSees, annaSees, annaSees + crowd);

        static long Total(string seen) => long.Parse(seen, CultureInfo.InvariantCulture);
    }
}
