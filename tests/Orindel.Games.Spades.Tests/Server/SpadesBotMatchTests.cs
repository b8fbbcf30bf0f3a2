/*
 * Plays whole Spades matches between bots from fixed seeds and checks the referee along the way
 * and at the end. Before a move, illegal requests are thrown at the referee; after a step, Leak
 * reads the messages a seat received and looks for faces it should not see. Leak also counts the
 * tricks of each deal in a list that the test compares with the results afterwards. The final
 * scores, placements and statistics are then recomputed from the round results.
 */
using Newtonsoft.Json.Linq;
using Orindel.Games.Spades.Rules;
using Orindel.Games.Spades.Rules.Messages;
using Orindel.Games.Spades.Rules.Messages.Client;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Rules.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Testing.Games;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using static Orindel.Games.Spades.Rules.Messages.SpadesGameServerMessageKey;

namespace Orindel.Games.Spades.Tests.Server;

public sealed class SpadesBotMatchTests
{
    private static readonly KeyedCodec codec = new(SpadesSerializationBinder.GetSerializationBinder());

    /// <summary>
    /// Four seats play in every case: as two pairs with 2 teams, each for itself with 4. The last
    /// case repeats the pairs with the easy bots.
    /// </summary>
    [Theory]
    [InlineData(2, 1UL)]
    [InlineData(2, 2UL)]
    [InlineData(4, 3UL)]
    [InlineData(4, 4UL)]
    [InlineData(2, 5UL, AiType.Easy)]
    public void BotMatchesEndWithWholeDealsAndShowNoSeatAHiddenFace(int teams, ulong seed, string ai = AiType.Default)
    {
        // Sums what the throws return. The check for more than 200 further down makes sure that
        // the illegal moves were really tried and the hook did not run empty.
        var thrown = 0;
        var match = new BotMatch(new SpadesRules(), GameId.Spades, Definition(teams, ai), seed)
        {
            BeforeMove = (referee, seat) =>
                thrown += RefereeTester.ThrowAt(referee, seat, 4, Illegal((SpadesReferee)referee, seat)),
        };
        // One entry for each deal, added and counted up by Leak; in the end each must be 13, with
        // as many entries as there are round results.
        var tricks = new List<int>();

        match.Play((referee, seat, step) => Leak((SpadesReferee)referee, seat, step, tricks));

        var spades = (SpadesReferee)match.Referee;
        Assert.True(spades.IsOver);
        Assert.True(thrown > 200);
        Assert.All(tricks, count => Assert.Equal(13, count));
        Assert.Equal(spades.Results.Count, tricks.Count);

        var last = spades.Results[^1];
        // The final score must be the plain sum of the round scores, seat by seat, with nothing
        // added outside a round.
        Assert.Equal(last.TeamFinalScores, Sum(spades.Results.Select(result => result.TeamRoundScores!)));
        Assert.All(spades.Results, result => Assert.Equal(13, result.PlayerRoundTricks!.Sum()));
        // Placement 0 is first place. Partners share it, so two seats hold it in the pair mode and
        // one seat when playing solo; a finished match has no tie for the lead.
        Assert.Equal(teams == 2 ? 2 : 1, last.FinalPlacement!.Count(place => place == 0));

        var status = new CoreGameStatus();
        spades.Report(status);
        Assert.Equal(last.FinalPlacement, status.Places);
        // Picks the counter that must have grown and the one that must be absent altogether, not
        // merely zero.
        var (mode, other) =
            teams == 2
                ? (SpadesPlayerStatistics.RoundsPlayedTeamMode, SpadesPlayerStatistics.RoundsPlayedSoloMode)
                : (SpadesPlayerStatistics.RoundsPlayedSoloMode, SpadesPlayerStatistics.RoundsPlayedTeamMode);
        Assert.All(
            status.Statistics,
            (statistics, seat) =>
            {
                Assert.Equal(
                    spades.Results.Sum(result => result.PlayerRoundTricks![seat]),
                    statistics[SpadesPlayerStatistics.TotalTricksTaken]
                );
                Assert.Equal(spades.Results.Count, statistics[mode]);
                Assert.False(statistics.ContainsKey(other));
            }
        );
        Assert.Equal(
            13 * spades.Results.Count,
            status.Statistics.Sum(statistics => statistics[SpadesPlayerStatistics.TotalTricksTaken])
        );
        Assert.Equal(spades.Results.Count, spades.Result.RoundWinners.Count);
        // Seats 0 and 2 form team 0, seats 1 and 3 team 1; without pairs the team is null.
        Assert.All(spades.Result.Seats, (result, seat) => Assert.Equal(teams == 2 ? seat % 2 : null, result.Team));
    }

    private static CoreGameDefinition Definition(int teams, string ai = AiType.Default) =>
        new()
        {
            Ruleset = SpadesRuleSet.Classic,
            NumberOfPlayers = 4,
            NumberOfTeams = teams,
            NonHumanAiType = ai,
        };

    /// <summary>Moves that the seat may not make now, whatever the phase.</summary>
    private static IEnumerable<IReadOnlyList<byte[]>> Illegal(SpadesReferee referee, int seat)
    {
        // As an iterator this runs when it is enumerated and reads the round at that time. A round
        // must exist by then.
        var round = referee.Round!;
        // Bids run from 0 to 13, so 14 and -1 lie just outside; they are wrong in the card phase
        // too.
        yield return [Bid(14)];
        yield return [Bid(-1)];
        // Dealt ids run from 0 to 51, so 999 names no card in play, however plausible its face.
        yield return [Card(new(999, SpadesRank.Ace, SpadesSuit.Spades))];
        // Another seat's card, and a card of its own that does not follow suit.
        yield return [Card(round.Hands[(seat + 1) % 4].FirstOrDefault() ?? new(998, SpadesRank.Two, SpadesSuit.Clubs))];
        // Hand minus valid cards leaves those that may not be played now; when the whole hand is
        // valid there is nothing to try.
        if (!round.IsBidding && round.Hands[seat].Except(round.ValidCards(seat)).FirstOrDefault() is { } wrong)
            yield return [Card(wrong)];
        if (round.IsBidding)
            yield return [Card(round.Hands[seat][0])];
        // The blind nil answer is illegal unless it is being asked for, and while it is being
        // asked for an ordinary bid is the wrong reply.
        if (!round.IsAskingBlindNil)
            yield return
            [
                Encode(
                    SpadesClientMessageKey.BiddingTurnBlindNilPlayerSelection,
                    new SpadesBiddingTurnBlindNilPlayerSelectionMessageValue { IsBlindNil = true }
                ),
            ];
        else
            yield return [Bid(3)];
        if (referee.Waiting is not { Kind: WaitKind.Confirmation })
            yield return [Encode(SpadesClientMessageKey.ContinueSimultaneousState, null)];
        // Either bid would be in range by itself; sent as two messages in one move they must be
        // refused together.
        yield return [Bid(2), Bid(3)];
    }

    /// <summary>
    /// A face may show only in the seat's own hand once the seat may see it, or once it has been played. Each deal
    /// hands out the 52 ids once; the tricks of each deal are counted.
    /// </summary>
    private static string? Leak(SpadesReferee referee, int seat, CoreGameStep step, List<int> tricks)
    {
        if (referee.Round is not { } round)
            return null;

        foreach (var message in step.Messages)
        {
            var json = JObject.Parse(CompressionHelper.DecompressText(message));
            var key = (string)json["Key"]!;
            if (key == RoundSetup)
            {
                // The ids of all seats' cards are gathered and sorted, so a missing, doubled or
                // foreign id breaks the match with 0 to 51.
                var ids = json.SelectTokens("$.Value.PlayerCardsData[*].PlayerCards[*].Id")
                    .Select(id => (int)id)
                    .Order();
                if (!ids.SequenceEqual(Enumerable.Range(0, 52)))
                    return $"a deal of {ids.Count()} cards";
                // The seats receive the same events, so counting for seat 0 alone keeps a trick
                // from being counted four times.
                if (seat == 0)
                    tricks.Add(0);
            }
            if (key == TrickTurnFinished && seat == 0)
                tricks[^1] += 1;
            // A hint about playable cards would betray another player's hand even without faces,
            // so the field must be absent for the seats that are not on turn.
            if (
                key == TrickTurnStarted
                && (int)json["Value"]!["ActivePlayerIndex"]! != seat
                && json["Value"]!["ValidPlayerCards"] is not null
            )
                return "another seat's valid cards";

            // Before the seat has seen its hand, its own cards count as hidden too, which covers
            // the blind nil choice.
            var own = round.HasSeen(seat) ? round.Hands[seat].Select(card => card.Id).ToHashSet() : [];
            var played = round.Played.Select(card => card.Id).ToHashSet();
            // Searches at any depth for objects with an id, so cards in new or nested fields are
            // checked as well. An id alone is fine; a rank beside it shows the face, which is
            // allowed for an own or a played card.
            foreach (var card in json.Descendants().OfType<JObject>().Where(card => card["Id"] is not null))
            {
                var id = (int)card["Id"]!;
                if (card["Rank"] is not null && !own.Contains(id) && !played.Contains(id))
                    return $"seat {seat} saw card {id} in {key}";
            }
        }
        return null;
    }

    /// <summary>
    /// Adds the lists seat by seat, starting from four zeros: [10, 20, 10, 20] and [5, -3, 5, -3]
    /// give [15, 17, 15, 17].
    /// </summary>
    private static List<int> Sum(IEnumerable<List<int>> lists) =>
        lists.Aggregate(new List<int> { 0, 0, 0, 0 }, (sum, next) => [.. sum.Zip(next, (a, b) => a + b)]);

    private static byte[] Bid(int bid) =>
        Encode(
            SpadesClientMessageKey.BiddingTurnPlayerSelection,
            new SpadesBiddingTurnPlayerSelectionMessageValue { SelectedBid = bid }
        );

    private static byte[] Card(SpadesCardVo card) =>
        Encode(SpadesClientMessageKey.TrickTurnPlayCard, new SpadesTrickTurnPlayCardMessageValue { TrickCard = card });

    /// <summary>
    /// A null value is for messages that consist of their key, such as the continue request.
    /// </summary>
    private static byte[] Encode(string key, IClientMessageValue? value) =>
        codec.Encode(new ClientMessage { Key = key, Value = value });
}
