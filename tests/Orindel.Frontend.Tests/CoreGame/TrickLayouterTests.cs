/*
 * Checks how a trick pile with fixed positions lays out the cards played from four hands, and how
 * a card's veil behaves. The helper Table deals one row per seat, makes a slot node for each and
 * gives the slots to the layouter. Tests move cards into the trick with an animation multiplier of
 * 0, so that positions can be read at once.
 */
using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Games.Rummy.Rules;
using Card = Orindel.Frontend.Tests.CoreGame.CardTable.Card;
using Pile = Orindel.Frontend.Tests.CoreGame.CardTable.Pile;

namespace Orindel.Frontend.Tests.CoreGame;

public sealed class TrickLayouterTests
{
    /// <summary>
    /// The index is the seat. Hands and slots are both built from this array, so hand 1 belongs to
    /// the slot at (300, 0).
    /// </summary>
    private static readonly Vector2[] Seats = [new(0, -200), new(300, 0), new(0, 200), new(-300, 0)];

    /// <summary>
    /// Each slot is turned by 90 degrees per seat, so a card from seat 3 lies at 270.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -200, 0)]
    [InlineData(1, 300, 0, 90)]
    [InlineData(3, -300, 0, 270)]
    public void APlayedCardLiesOnTheSlotOfItsSeat(int seat, float x, float y, float rotation)
    {
        using var table = new CardTable();
        var (hands, trick, _) = Table(table);
        table.Piles.MoveCardToPile(hands[seat].CardViews[0], trick, animationTimeMultiplier: 0);

        var card = trick.CardViews[0];
        Assert.Equal(
            (x, y, rotation),
            (
                MathF.Round(card.Node.LocalPosition.X),
                MathF.Round(card.Node.LocalPosition.Y),
                MathF.Round(card.Node.Rotation)
            )
        );
        // The card must remember the hand it came from, since the trick now holds cards from
        // several.
        Assert.Same(hands[seat], card.PreviousPile);
    }

    [Fact]
    public void LayingOutTheTrickAgainMovesOnlyTheNewCard()
    {
        using var table = new CardTable();
        // With scatter switched on, a card placed anew would be likely to land somewhere else, so
        // unchanged values mean the first three were left alone.
        var (hands, trick, _) = Table(table, rotationVariance: 10, positionVariance: new(30, 30));
        foreach (var seat in new[] { 0, 1, 2 })
            table.Piles.MoveCardToPile(hands[seat].CardViews[0], trick, animationTimeMultiplier: 0);
        // ToList takes the values now. A lazy query would read them after the fourth card and
        // compare them with themselves.
        var placed = trick.CardViews.Select(card => (card.Node.LocalPosition, card.Node.Rotation)).ToList();

        table.Piles.MoveCardToPile(hands[3].CardViews[0], trick, animationTimeMultiplier: 0);
        Assert.Equal(placed, trick.CardViews.Take(3).Select(card => (card.Node.LocalPosition, card.Node.Rotation)));
    }

    [Fact]
    public void ScatteredCardsOfOneSeatStayNearTheirSlotOverAMatch()
    {
        using var table = new CardTable();
        var (hands, trick, slots) = Table(table, cardsPerHand: 40, positionVariance: new(20, 10));
        // All forty cards come from seat 1, the case in which scatter could add up from card to
        // card.
        for (var round = 0; round < 40; round++)
            table.Piles.MoveCardToPile(hands[1].CardViews[0], trick, animationTimeMultiplier: 0);

        // The slot node itself must not move, or each card would be scattered around an already
        // shifted place.
        Assert.Equal(Seats[1], slots[1].LocalPosition);
        Assert.All(
            trick.CardViews,
            card =>
            {
                // Dividing by the variance turns the permitted ellipse into a circle of radius 1.
                // An offset of (20, 0) gives 1 and passes, (20, 10) gives about 1.41 and fails.
                // The extra 0.0001 allows for rounding.
                var offset = (card.Node.LocalPosition - Seats[1]) / new Vector2(20, 10);
                Assert.True(offset.Length() <= 1.0001f, $"{card} lies {offset} half-axes off its slot");
            }
        );
    }

    [Fact]
    public void ACardFromNoSeatLiesOnTheCentre()
    {
        using var table = new CardTable();
        var (_, trick, _) = Table(table);
        // Table deals ids 0 to 3 here, so card 77 lies in no hand and has no slot to go to.
        table.Piles.MoveCardToPile(table.Cards.GetCardView(77), trick, animationTimeMultiplier: 0);

        Assert.Equal(Vector2.Zero, trick.CardViews[0].Node.LocalPosition);
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void AVeilDimsACardThatMayNotBePlayedWhileAsked(bool show, bool interactable, float alpha)
    {
        using var table = new CardTable();
        var card = table.AddRow(1).CardViews[0];
        var veil = card.NonInteractableOverlay!.Require<CanvasGroup>();
        Assert.Equal(0, veil.Alpha);

        // The return value says whether the veil was switched on, which happens only for a card
        // that is not interactable while showing is asked for.
        Assert.Equal(alpha == 1, card.HighlightNonInteractableState(show, interactable, instant: false));
        table.Host.Skip(TimeSpan.FromSeconds(0.2));
        Assert.Equal(alpha, veil.Alpha);
        // Asking again for the same state must report no change, even with the veil up.
        Assert.False(card.HighlightNonInteractableState(show, interactable, instant: false));

        // Reset clears the veil without a fade, as no time passes before the check, and forgets
        // the previous pile.
        card.Reset();
        Assert.Equal((0f, null), (veil.Alpha, card.PreviousPile));
    }

    private static (Pile[] Hands, Pile Trick, Node[] Slots) Table(
        CardTable table,
        int cardsPerHand = 1,
        float rotationVariance = 0,
        Vector2 positionVariance = default
    )
    {
        // Ids run on from seat to seat, so that no two hands share one: with 40 cards each, seat 1
        // gets 40 to 79.
        var hands = Seats
            .Select((_, seat) => table.AddRow([.. Enumerable.Range(seat * cardsPerHand, cardsPerHand)]))
            .ToArray();
        var slots = Seats
            .Select((at, seat) => new Node($"Seat{seat}") { LocalPosition = at, Rotation = seat * 90 })
            .ToArray();
        table.Host.Show(new Node("Slots", slots));
        var trick = table.AddPile(
            new PileLayouterFixedPositions<Card, RommeSuit, RommeRank>
            {
                CardPositions = slots,
                RotationVariance = rotationVariance,
                PositionVariance = positionVariance,
            }
        );
        return (hands, trick, slots);
    }
}
