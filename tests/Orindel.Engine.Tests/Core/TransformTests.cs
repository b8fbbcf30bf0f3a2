/*
 * Checks how a node's size, position and rotation follow from its canvas, its parent and its
 * anchors. The tests build small trees with the helpers of StageTest, change one thing, such as
 * screen size, parent or panel size, and read the resulting geometry back. Canvas coordinates have
 * their origin in the middle with y pointing up, and At turns such a point into screen coordinates
 * for comparison.
 */
using Orindel.Engine.Drawing;
using Orindel.Engine.Nodes;

namespace Orindel.Engine.Tests.Core;

public sealed class TransformTests : StageTest
{
    /// <summary>
    /// Expand takes the smaller of the two ratios to 1920x1080, so 1000x800 scales by 1000/1920 and
    /// the height becomes 800 / 0.5208 = 1536. Matching 0 goes by width alone (2400/1920 = 1.25,
    /// height 864), matching 1 by height alone.
    /// </summary>
    [Theory]
    [InlineData(ScreenMatchMode.Expand, 0, 1280, 720, 1920, 1080)]
    [InlineData(ScreenMatchMode.Expand, 0, 1000, 800, 1920, 1536)]
    [InlineData(ScreenMatchMode.Expand, 0, 2400, 1080, 2400, 1080)]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 0, 2400, 1080, 1920, 864)]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 1, 1000, 800, 1350, 1080)]
    public void ACanvasCoversTheScreen(ScreenMatchMode mode, float match, int width, int height, float x, float y)
    {
        var view = new Node().Fill().With(new Canvas());
        Stage.Scenes.Project.Add(
            new Node("Layer", view).With(new Canvas { MatchMode = mode, MatchWidthOrHeight = match })
        );

        Stage.Screen.Resize(width, height);

        Near(new Vector2(x, y), view.Size);
        // The world is 10 units high whatever the resolution, so the top right corner lies at y =
        // 5.
        Near(new Vector2(5f * width / height, 5), view.WorldCorners[2]);
        Near(new Vector2(width, height), view.LocalToScreen(view.Rect.Max));
    }

    [Fact]
    public void AViewThatWasItsOwnCanvasFollowsItsAnchorsOnceNested()
    {
        var view = Stage.Scenes.Project.Add(new Node().Fill().With(new Canvas()));

        view.SetParent(Host.Show(Box("Panel", 400, 300, x: 100)));
        Host.Step();

        Near(new Vector2(400, 300), view.Size);
        Near(At(100, 0), view.ScreenPosition);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(-0.5f, 0.5f)]
    public void ReparentingKeepsEitherTheWorldPoseOrTheLocalOne(float scaleX, float scaleY)
    {
        var card = Box("Card", 180, 252, 40, -30);
        var hand = Box("Hand", 800, 300, -200, -350).Add(card);
        var pile = Box("Pile", 200, 260).Pin(Vector2.One, new Vector2(-300, -200));
        (card.Rotation, hand.Rotation, hand.Scale) = (10, 25, new Vector2(0.8f));
        (pile.Rotation, pile.Scale) = (-70, new Vector2(scaleX, scaleY));
        Host.Canvas.Add(hand, pile);
        // Read before the move, as the pose that the new parent must reproduce, even when it
        // mirrors the card.
        var corners = card.WorldCorners;

        card.SetParent(pile, keepWorldPose: true);
        Assert.All(corners.Zip(card.WorldCorners), pair => Near(pair.First, pair.Second));

        var local = (card.AnchoredPosition, card.Rotation, card.Scale);
        card.SetParent(hand);
        Assert.Equal(local, (card.AnchoredPosition, card.Rotation, card.Scale));
    }

    [Fact]
    public void AnchorsFollowTheParentAndAnglesRunCounterClockwise()
    {
        // In the 400x200 panel the insets leave 400 - 10 - 30 by 200 - 20 - 40, and the lower left
        // corner is (-200 + 10, -100 + 40).
        var (badge, body) = (Box("Badge", 20, 20).Pin(Vector2.One), new Node().Fill(new Insets(10, 20, 30, 40)));
        var panel = Host.Show(Box("Panel", 100, 100).Add(badge, body));

        panel.Size = new Vector2(400, 200);
        Assert.Equal(new Vector2(360, 140), body.Size);
        Near(At(-190, -60), body.ScreenRect.Min);
        Near(new Vector2(200, 100), badge.LocalPosition);

        // A quarter turn counter-clockwise takes the badge's (200, 100) to (-100, 200).
        panel.Rotation = 90;
        Near(At(-100, 200), badge.ScreenPosition);
    }
}
