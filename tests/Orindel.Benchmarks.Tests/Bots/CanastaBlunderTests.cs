/*
 * Plays one card onto a meld in a hand-built two-player round and asks whether the blunder check
 * objects. The cases vary the card, the meld and the number of cards held, as a wild card spoils a
 * natural canasta but may be worth it to go out.
 */
using Orindel.Benchmarks.Bots.Blunders;
using Orindel.Games.Canasta.Rules.Messages;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Rules.Server;
using Orindel.Games.Canasta.Rules.Server.Bots;
using static Orindel.Games.Canasta.Rules.Model.CanastaRank;

namespace Orindel.Benchmarks.Tests.Bots;

public sealed class CanastaBlunderTests
{
    /// <summary>
    /// Gives the cards distinct ids, so that two of the same rank are still different cards.
    /// </summary>
    private static int nextId;

    private static CanastaCardVo Card(CanastaRank rank) => new(nextId++, rank, CanastaSuit.Hearts);

    [Theory]
    [InlineData(Two, 0, 4, true)] // the Jacks' 500 turns into 300
    [InlineData(Joker, 0, 4, true)]
    [InlineData(Two, 1, 4, false)] // the Nines are no canasta yet
    [InlineData(Jack, 0, 4, false)]
    [InlineData(Two, 0, 2, false)] // the last card before the discard that goes out
    public void AWildCardLaidOntoANaturalCanastaIsABlunder(CanastaRank laid, int meld, int held, bool blunder)
    {
        var card = Card(laid);
        // The count includes the card to be laid: 4 means that card and three Kings.
        CanastaCardVo[] hand = [card, .. Enumerable.Range(1, held - 1).Select(_ => Card(King))];
        var round = new CanastaRound(
            [
                [.. hand],
                [.. Enumerable.Range(0, 8).Select(_ => Card(Ten))],
            ],
            [Card(Four), Card(Four)],
            Card(Five),
            0
        );
        round.Melds.Add(new(0, [.. Enumerable.Range(0, 7).Select(_ => Card(Jack))]));
        round.Melds.Add(new(0, [.. Enumerable.Range(0, 5).Select(_ => Card(Nine))]));
        round.StartTurn();
        // Puts the turn past its draw, then takes the drawn cards out again, so the hand keeps the
        // size the case asks for.
        round.Hand.RemoveAll(round.DrawFromStock().Contains);

        var move = CanastaBot.Move(CanastaClientMessageKey.ExtendMeld, card, new(CanastaPileType.Meld, meld));

        Assert.Equal(blunder, CanastaBlunder.IsBlunder(round, 0, move));
    }
}
