/*
 * Checks where each kind of pile layouter puts its cards, and what stacks and discards do while
 * cards move. Each test opens its own CardTable, adds piles with the layouter in question and
 * reads positions, rotations, visibility or the counter label from the card nodes. Dealing through
 * AddPile places cards at once, whereas later moves are animated, so those tests run the host for
 * half a second before they check the end state.
 */
using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Games.Rummy.Rules;
using Card = Orindel.Frontend.Tests.CoreGame.CardTable.Card;

namespace Orindel.Frontend.Tests.CoreGame;

public sealed class LayouterTests
{
    /// <summary>
    /// The length of the expected array also sets the number of cards. A cap of -1 means no limit,
    /// so four cards spread 300 apart over the pile's width; a cap of 60 gives a span of 3 * 60 =
    /// 180, from -90 to 90. A single card sits at 0.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { -450f, -150, 150, 450 })]
    [InlineData(60, new[] { -90f, -30, 30, 90 })]
    [InlineData(-1, new[] { 0f })]
    public void ARowIsCentredAndFitsItsContainer(int cap, float[] expected)
    {
        using var table = new CardTable();
        var pile = table.AddPile(
            new PileLayouterHorizontal<Card, RommeSuit, RommeRank> { MaxOffsetPerCard = cap },
            [.. Enumerable.Range(0, expected.Length)]
        );
        Assert.Equal(expected, pile.CardViews.Select(card => card.Node.LocalPosition.X));
    }

    /// <summary>
    /// Cards are spread around the middle of the range. From 0 to -180 the middle is -90, and two
    /// cards 30 apart land on -75 and -105. With a largest step of 40, three cards between 30 and
    /// -30 still get 60 / 2 = 30, as they must fit. The single card shows its own turn of 25 as 20.
    /// </summary>
    [Theory]
    [InlineData(0, -180, 30, 0, new[] { -75f, -105 })]
    [InlineData(30, -30, 10, 0, new[] { 20f, 10, 0, -10, -20 })]
    [InlineData(30, -30, 40, 0, new[] { 30f, 0, -30 })]
    [InlineData(30, -30, 10, 25, new[] { 20f })]
    public void AFanIsCentredInItsRange(float from, float to, float maxStep, float turn, float[] expected)
    {
        using var table = new CardTable();
        var fan = new PileLayouterFan<Card, RommeSuit, RommeRank>
        {
            FanRadius = 500,
            MinAngleLimit = from,
            MaxAngleLimit = to,
            MaxAngleBetweenCards = maxStep,
            CardRotation = turn,
        };
        var pile = table.AddPile(fan, [.. Enumerable.Range(0, expected.Length)]);

        Assert.Equal(expected, pile.CardViews.Select(card => card.Node.Rotation));
        // The circle's centre lies one radius below the pile's origin, so each card must be 500
        // away from (0, -500).
        Assert.All(
            pile.CardViews,
            card => Assert.Equal(500, Vector2.Distance(card.Node.LocalPosition, new(0, -500)), 2)
        );
    }

    [Fact]
    public void CardsOnACurveFollowItsSlope()
    {
        using var table = new CardTable();
        var pile = table.AddPile(
            new PileLayouterCurveBoundingBox<Card, RommeSuit, RommeRank>
            {
                PileArea = new Node("Area") { Size = new(500, 500) },
            },
            0,
            1,
            2
        );

        // No curve is set, so the values rest on the layouter's default: the cards climb by 50
        // each and are all turned by its slope of 45 degrees.
        Assert.Equal([-50, 0, 50], pile.CardViews.Select(card => MathF.Round(card.Node.LocalPosition.Y)));
        Assert.All(pile.CardViews, card => Assert.Equal(45, card.Node.Rotation, 2));
    }

    [Fact]
    public void AStackShowsItsTopCardsAndCountsACardWhenItArrives()
    {
        using var table = new CardTable();
        var count = Small(out var label);
        table.Host.Show(count);
        var stack = table.AddPile(
            new PileLayouterStack<Card, RommeSuit, RommeRank>
            {
                MaxAmountOfVisibleCards = 2,
                OffsetPerCard = new(0, 4),
                AmountCardsTextfield = label,
            },
            0,
            1,
            2
        );
        var hand = table.AddRow(3);
        Assert.Equal([true, false, false], stack.CardViews.Select(card => card.IsHidden));

        // This move is animated. The label stays at 3 while the card is in flight and becomes 4 on
        // arrival, whereas a card taken away is subtracted at once.
        table.Piles.MoveCardToPile(hand.GetTopCard(), stack);
        Assert.Equal("3", label.Text);
        table.Host.RunFor(0.5);
        Assert.Equal("4", label.Text);

        table.Piles.MoveCardToPile(stack.GetTopCard(), hand);
        Assert.Equal("3", label.Text);
    }

    [Fact]
    public void ACardThatBecomesVisibleOnItsWayIntoAStackStaysVisible()
    {
        using var table = new CardTable();
        var stack = table.AddPile(new PileLayouterStack<Card, RommeSuit, RommeRank> { MaxAmountOfVisibleCards = 1 });
        var hand = table.AddRow(0, 1);

        table.Piles.MoveCardsToPile(hand.CardViews, stack);
        // Both cards are still in flight and only one may be visible. Taking the top one back
        // uncovers the other, and its arrival must not hide it again.
        table.Piles.MoveCardToPile(stack.GetTopCard(), hand);
        table.Host.RunFor(0.5);

        Assert.False(stack.GetTopCard()!.IsHidden);
    }

    [Fact]
    public void DiscardsAndDraggedCardsStayWhereTheyAre()
    {
        using var table = new CardTable();
        var discards = table.AddPile(new PileLayouterDiscard<Card, RommeSuit, RommeRank>(), 0, 1);
        var hand = table.AddRow(2, 3, 4);
        // Both views are picked before the move, so the check follows the same cards even if
        // indexes shift.
        var (discard, dragged) = (discards.CardViews[1], hand.CardViews[1]);
        var before = (discard.Node.LocalPosition, dragged.Node.LocalPosition);
        // Has to be set before the move: losing its top card makes the hand lay out its row again,
        // which would shift this card too.
        dragged.IsDragging = true;

        table.Piles.MoveCardToPile(hand.GetTopCard(), discards);
        table.Host.RunFor(0.5);

        Assert.Equal(before, (discard.Node.LocalPosition, dragged.Node.LocalPosition));
    }
}
