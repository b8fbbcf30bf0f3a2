/*
 * Checks the angles, positions and card states of the two fan-shaped hand locations. The first two
 * tests ask a bare fan for its angles, without a table. The others deal cards through a
 * LocationTable and read the nodes, where an animated move needs waiting time before the card has
 * arrived.
 */
using Orindel.Frontend.CoreGame.Locations;
using static Orindel.Frontend.Tests.CoreGame.Locations.TestLocation;

namespace Orindel.Frontend.Tests.CoreGame.Locations;

public sealed class FanTests
{
    [Theory]
    [InlineData(1, 15, new[] { -90f }, 20)] // a single card in the middle, its turn rounded to tens
    [InlineData(1, 25, new[] { -90f }, 20)] // halves round to the even ten
    [InlineData(3, 15, new[] { -60f, -90, -120 }, 15)] // the step is held to the largest
    [InlineData(7, 5, new[] { 0f, -30, -60, -90, -120, -150, -180 }, 5)]
    public void AnArcFanIsCentredInItsRange(int count, float turn, float[] angles, float cardTurn)
    {
        // The range of 180 degrees has its middle at -90. Three cards take the largest step of 30
        // and reach from -60 to -120; seven cards need 180 / 6 = 30 and fill the range exactly.
        var fan = new TestArc
        {
            MinAngleLimit = 0,
            MaxAngleLimit = -180,
            MaxAngleBetweenCards = 30,
            CardRotation = turn,
        };
        Assert.Equal(angles, Enumerable.Range(0, count).Select(i => fan.GetCardAngle(count, i)));
        Assert.Equal(cardTurn, fan.GetFan(count).Turn);
    }

    [Theory]
    [InlineData(1, new[] { 0f })]
    [InlineData(10, new[] { 45f, 35, 25, 15, 5, -5, -15, -25, -35, -45 })]
    [InlineData(9, new[] { 20f, 15, 10, 5, 0, -5, -10, -15, -20 })] // the first matching setting wins
    [InlineData(11, new[] { 35f, 28, 21, 14, 7, 0, -7, -14, -21, -28, -35 })]
    public void ASteppedFanUsesItsStepOrTheFirstSettingForThatManyCards(int count, float[] angles)
    {
        var fan = new TestStepped
        {
            Angle = 10,
            HandPositionSettings = [new(8, 9, 5, 0, 400), new(9, 9, 6, 0, 400), new(11, 12, 7, 0, 400)],
        };
        Assert.Equal(angles, Enumerable.Range(0, count).Select(i => fan.GetCardAngle(count, i)));

        fan.Inverse = true;
        Assert.Equal(
            angles.Select(angle => -angle),
            Enumerable.Range(0, count).Select(i => fan.GetCardAngle(count, i))
        );
    }

    [Fact]
    public void CardsLieOnTheFanAndTheSelectedOneFartherOut()
    {
        using var table = new LocationTable();
        var cards = Deal(table, Hand, 3);
        cards[1].IsSelected = true;
        // Selecting alone does not count on a new layout, so it is asked for here. The selected
        // card then lies 30 beyond the fan's offset of 400.
        table[Hand].UpdateCards(0);

        var distances = cards.Select(card => MathF.Round(card.Node.LocalPosition.Length()));
        Assert.Equal([400, 430, 400], distances);
        // A positive angle leans to the left: at 10 degrees the first card is at about (-69.5,
        // 393.9).
        Assert.Equal(
            new(-400 * MathF.Sin(float.DegreesToRadians(10)), 400 * MathF.Cos(float.DegreesToRadians(10))),
            cards[0].Node.LocalPosition,
            new Vector2Comparer()
        );
        Assert.Equal([10f, 0, -10], cards.Select(card => MathF.Round(card.Node.Rotation, 3)));
        Assert.Equal([0, 1, 2], cards.Select(card => card.Node.SiblingIndex - cards[0].Node.SiblingIndex));
    }

    [Fact]
    public void ADraggedCardKeepsItsGapAndCardsBecomeInteractableOnArrival()
    {
        using var table = new LocationTable();
        var cards = Deal(table, Hand, 3);
        var dragged = cards[0];
        dragged.IsDragged = true;
        dragged.Node.LocalPosition = new(5, 5);
        // Deal leaves one card more than it hands out in the deck, here id 3. The move is not
        // instant, so the card can be seen in flight, and the new layout must not pull the dragged
        // one away from (5, 5).
        table.Container.MoveCard(Deck, Hand, 3, instant: false, playSound: false);

        Assert.Equal(new Vector2(5, 5), dragged.Node.LocalPosition);
        var arriving = table[Hand].Cards[^1];
        Assert.False(arriving.IsInteractable);
        table.Wait(0.5);
        Assert.True(arriving.IsInteractable);
    }

    private static List<TestCard> Deal(LocationTable table, TestLocation hand, int count)
    {
        table.Container.ResetTable(count + 1);
        for (var id = 0; id < count; id++)
            table.Container.MoveCard(Deck, hand, id, instant: true, playSound: false);
        return [.. table[hand].Cards];
    }

    /// <summary>
    /// Allows for rounding in sine and cosine. The constant hash keeps the contract that vectors
    /// equal within the tolerance also have equal hashes.
    /// </summary>
    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        public int GetHashCode(Vector2 value) => 0;
    }
}
