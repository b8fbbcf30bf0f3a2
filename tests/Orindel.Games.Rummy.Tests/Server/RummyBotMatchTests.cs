/*
 * Plays whole matches between bots and checks that no message shows a seat a card it may not know.
 * Before each move, bad discards are thrown at the referee, so the check also covers a match under
 * wrong input. After that, Leak reads the messages of a seat's step against the state of the
 * round, and one set of ids, shared by all the seats, remembers which cards have lain open.
 */
using Newtonsoft.Json.Linq;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Rules.Messages.Client;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Games.Rummy.Rules.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Testing.Games;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Games;

namespace Orindel.Games.Rummy.Tests.Server;

public sealed class RummyBotMatchTests
{
    [Theory]
    [InlineData(GameId.VivurOv, RommeRuleSet.Classic, 3, 5UL)]
    [InlineData(GameId.Romme, RommeRuleSet.Casual, 2, 11UL)]
    public void NoSeatSeesAFaceInAnotherHandOrTheDrawPile(GameId game, string ruleset, int players, ulong seed)
    {
        var thrown = 0;
        var match = new BotMatch(
            new RummyRules(),
            game,
            new()
            {
                Ruleset = ruleset,
                NumberOfPlayers = players,
                NumberOfRounds = 2,
            },
            seed
        )
        {
            BeforeMove = (referee, seat) =>
                thrown += RefereeTester.ThrowAt(
                    referee,
                    seat,
                    players,
                    [
                        [Discard(999)],
                        [Discard(-5)],
                    ]
                ),
        };
        var seen = new HashSet<int>();

        match.Play((referee, seat, step) => Leak((RummyReferee)referee, seat, step, seen));

        Assert.True(match.Referee.IsOver);
        // Makes sure that the bad discards were really thrown, so the test can't pass without
        // them.
        Assert.True(thrown > 100);
    }

    /// <summary>
    /// Builds the bytes a client would send to discard the card with this id, whether or not any
    /// hand holds it.
    /// </summary>
    private static byte[] Discard(int id) =>
        TableMirror.Encode(
            ClientMessageKey.DiscardCard,
            new DiscardCardMessageValue
            {
                DiscardCardAction = new()
                {
                    Card = new() { Id = id },
                    Target = RommeSharedCoreGameUtils.GetRommePileVo(RommePileType.Discard, 0),
                },
            }
        );

    /// <summary>A face may show only in the seat's own hand or where everybody has seen it: on the table, or on the discard pile since the deal.</summary>
    private static string? Leak(RummyReferee referee, int seat, CoreGameStep step, HashSet<int> seen)
    {
        // The table is opened before the first deal.
        if (referee.Round is not { } round)
            return null;

        // Remembers open cards even after they move on. A card that a neighbour takes from the
        // discard pile is then in no open place, but everybody knows it.
        foreach (var card in round.DiscardPile.Concat(round.Position.Melds.SelectMany(meld => meld)))
            seen.Add(card.Id);

        foreach (var message in step.Messages)
        {
            var json = JObject.Parse(CompressionHelper.DecompressText(message));
            var key = (string?)json["Key"];
            // The round result is exempt from the check.
            if (key is RommeGameServerMessageKey.RoundResult)
                continue;
            // After a new deal or a reshuffle, cards that once lay open may be face down again, so
            // what was seen before no longer counts.
            if (key is RommeGameServerMessageKey.RoundSetup or RommeGameServerMessageKey.DrawPileReshuffled)
                seen.Clear();

            var ownHand = round.Players[seat].Hand.Select(card => card.Id).ToHashSet();
            // A card counts as showing its face when it has an Id and a rank other than Undefined.
            // A hidden card may carry its Id and still pass.
            var faces = json.Descendants()
                .OfType<JObject>()
                .Where(card =>
                    card["Id"] is not null && card["Rank"] is { } rank && (int)rank != (int)RommeRank.Undefined
                );
            foreach (var card in faces.Select(card => (int)card["Id"]!))
            {
                // The open piles are looked up again here because the set may just have been
                // cleared, which also drops the cards that are open now.
                if (
                    !ownHand.Contains(card)
                    && !seen.Contains(card)
                    && !round
                        .DiscardPile.Concat(round.Position.Melds.SelectMany(meld => meld))
                        .Any(open => open.Id == card)
                )
                    return $"seat {seat} sees card {card} in {key}";
            }
        }

        return null;
    }
}
