/*
 * Exercises Stage.FindCoveredTexts, which reports labels hidden by a widget drawn in front of
 * them, and checks that such a look leaves normal drawing undisturbed. The tests show a "Name"
 * label through Host and then a "Badge" image, so that the badge lies in front, and read each hit
 * as a pair of text and cover. The later tests also draw the stage onto a canvas of their own, to
 * see what a look leaves for the next DrawChanges.
 */
using Orindel.Engine.Drawing;
using Orindel.Engine.Nodes;
using Orindel.Engine.Text;
using SkiaSharp;

namespace Orindel.Engine.Tests.Core;

public sealed class CoveredTextTests : StageTest
{
    private static readonly TextStyle Style = new(FontFace.Bold, 60, Color.White);

    /// <summary>
    /// Offsets count from the middle of the screen. The name box spans -200 to 200 and the badge is
    /// 200 wide: at -150 it reaches from -250 to -50 and lies over the box's left part, at -500 it
    /// ends at -400 and touches nothing.
    /// </summary>
    public static TheoryData<string, float, float, float, bool> Covers =>
        new()
        {
            // What covers it, where, at what alpha, the whole screen or a widget; and whether the text is covered.
            { "a badge over its left half", -150, 1, 0, true },
            { "a badge beside it", -500, 1, 0, false },
            { "a see-through badge over it", -150, 0.5f, 0, false },
            { "a popup's backdrop before a solid popup over it", 0, 1, 1, false },
        };

    [Theory]
    [MemberData(nameof(Covers))]
    public void ATextIsCoveredOnlyBySolidPixelsOfAWidgetInFront(
        string cover,
        float x,
        float alpha,
        float screen,
        bool found
    )
    {
        var text = Host.Show(Box("Name", 400, 80).With(new Label(Style, "Winner 1,250")));
        if (screen > 0)
            Host.Show(new Node("Backdrop").With(new Image { Color = new Color(0, 0, 0, 0.7f) }).Fill());
        Host.Show(Box("Badge", 200, 120, x).With(new Image { Color = new Color(1, 0, 0, alpha) }));

        var covered = Stage.FindCoveredTexts();

        Assert.True(found == covered.Any(hit => hit.Text.Node == text), cover);
        Assert.All(covered, hit => Assert.Equal("Badge", hit.Cover.Node.Name));
    }

    [Fact]
    public void WhatIsDrawnBeforeTheTextOrNamedAsIntendedDoesNotCoverIt()
    {
        Host.Show(Box("Plate", 600, 200).With(new Image()));
        Host.Show(Box("Name", 400, 80).With(new Label(Style, "Winner 1,250")));
        var badge = Host.Show(Box("Badge", 200, 120, -150).With(new Image { Color = Color.Black }));
        // A single hit also proves that the plate, though larger than the name, is no cover, since
        // it was shown first.
        Assert.Single(Stage.FindCoveredTexts());

        badge.With(new IntendedOverlap("the badge sits on the name's corner"));

        Assert.Empty(Stage.FindCoveredTexts());
    }

    [Fact]
    public void LookingForCoveredTextsSeesThePictureAsItIsAndLeavesTheScreenToDrawOnlyItsChanges()
    {
        var text = Host.Show(Box("Name", 400, 80).With(new Label(Style, "Winner 1,250")));
        var badge = Host.Show(Box("Badge", 200, 120, -150).With(new Image { Color = Color.Black }));
        using var kept = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(kept);
        // Draws until nothing is pending, so that only the look itself could give the later
        // DrawChanges something to do.
        while (Stage.DrawChanges(canvas) || Stage.NeedsDraw) { }

        Assert.Single(Stage.FindCoveredTexts(), hit => hit.Text.Node == text);
        Assert.False(Stage.DrawChanges(canvas));

        // Moved off the text and not yet drawn: the look sees where it is now, and the frame after it draws only the
        // badge's old and new places.
        badge.AnchoredPosition = new Vector2(-500, 0);
        Host.Step();
        Assert.Empty(Stage.FindCoveredTexts());
        Assert.True(Stage.DrawChanges(canvas));
        var drawn = 0f;
        foreach (var change in Stage.Changes)
            drawn += change.Width * change.Height;
        // The old and new places are 200 by 120 each, 48,000 pixels together. The limit of 96,000
        // leaves some room and is still far below the 2,073,600 of a full redraw.
        Assert.InRange(drawn, 1, 4 * 200 * 120);
    }

    [Fact]
    public void APictureFirstSeenByALookIsPaintedOnceForItAndTheFrameAfterIt()
    {
        var paints = 0;
        var flag = new Sprite("flag", 100, 100, (canvas, _) => Interlocked.Increment(ref paints));
        Host.Show(Box("Badge", 200, 120).With(new Image(flag)));
        using var kept = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(kept);

        // The look has to come first: it paints the sprite, and the draw must reuse that painting
        // or the count would be 2.
        Stage.FindCoveredTexts();
        Stage.DrawChanges(canvas);

        Assert.Equal(1, paints);
    }
}
