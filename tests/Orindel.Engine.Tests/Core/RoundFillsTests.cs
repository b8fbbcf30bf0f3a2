/*
 * Checks the pictures RoundFills keeps of round figures. Both tests shade a circle, ask for it
 * through Find with a draw call built by Turned, and close the frame with EndFrame, since a first
 * request yields no picture yet. One test then follows a single picture through a full turn, while
 * the other compares its pixels with a direct fill of the same shading.
 */
using Orindel.Engine.Drawing;
using Orindel.Engine.Rendering;
using SkiaSharp;

namespace Orindel.Engine.Tests.Core;

public sealed class RoundFillsTests
{
    // A side of exactly 1,000 pixels, as a sunburst of 1,500 units shows in a window of 1280 by 720, and one of 600
    // units shown at its own size.
    [Theory]
    [InlineData(1500, 1280 / 1920f, 1000)]
    [InlineData(600, 1, 600)]
    [InlineData(333.5f, 1, 334)]
    public void AFigureThatOnlyTurnsKeepsOnePictureOfItsShownSize(float units, float scale, int side)
    {
        using var fills = new RoundFills();
        using var shading = SKShader.CreateRadialGradient(
            new SKPoint(units / 2, units / 2),
            units / 2,
            [SKColors.Gold, SKColors.Transparent],
            SKShaderTileMode.Clamp
        );
        using var builder = new SKPathBuilder();
        builder.AddCircle(units / 2, units / 2, units / 2);
        // Circle and gradient share the centre units / 2, so a turn about that point leaves the
        // look unchanged, which is what lets one picture serve every angle.
        var figure = new LiveShape(builder.Detach(), shading) { IsRound = true };

        SKImage? kept = null;
        for (var degrees = 0f; degrees < 360; degrees += 0.7f)
        {
            var picture = fills.Find(Turned(units, scale, degrees), figure, Color.White, gray: false, filter: null);
            fills.EndFrame();

            // Asked for in two frames running, the picture is made in the second and then drawn at every turn.
            if (degrees == 0)
                Assert.Null(picture);
            else
                Assert.Same(kept ??= picture?.Picture, picture?.Picture);
        }

        // The side is the shown size rounded up: 1500 * 1280 / 1920 gives 1000, while 333.5 gives
        // 334.
        Assert.Equal((side, side), (kept!.Width, kept.Height));
    }

    // Odd and even sides, each a quarter with or without a middle row and column to copy, and a tint on the shading.
    [Theory]
    [InlineData(333.5f, 1, 334)]
    [InlineData(333, 1, 333)]
    [InlineData(1700, 1280 / 1920f, 1134)]
    [InlineData(1500, 1280 / 1920f, 1000)]
    public void AFiguresPictureIsItsShadingFilledWhole(float units, float scale, int side)
    {
        using var fills = new RoundFills();
        using var shading = SKShader.CreateRadialGradient(
            new SKPoint(units / 2, units / 2),
            units / 2,
            [SKColors.White, SKColors.White.WithAlpha(200), SKColors.Gold.WithAlpha(90), SKColors.Transparent],
            [0, 0.3f, 0.7f, 1],
            SKShaderTileMode.Clamp
        );
        using var tint = SKColorFilter.CreateBlendMode(SKColors.SkyBlue, SKBlendMode.Modulate);
        using var builder = new SKPathBuilder();
        builder.AddCircle(units / 2, units / 2, units / 2);
        var figure = new LiveShape(builder.Detach(), shading) { IsRound = true };
        // This request only makes the figure wanted. The next one, a frame later and at 45
        // degrees, gets a picture that must still match the unturned fill below.
        fills.Find(Turned(units, scale, 0), figure, Color.White, gray: false, tint);
        fills.EndFrame();
        var picture = fills.Find(Turned(units, scale, 45), figure, Color.White, gray: false, tint)!.Value.Picture;

        using var whole = new SKBitmap(new SKImageInfo(side, side, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(whole))
        using (
            var paint = new SKPaint
            {
                Shader = shading,
                ColorFilter = tint,
                BlendMode = SKBlendMode.Src,
            }
        )
        {
            // Centre is laid on centre, so a figure of 333.5 in a bitmap of 334 leaves a quarter
            // pixel at each edge. Aligning the corners instead would shift the gradient and spoil
            // the comparison.
            canvas.Translate(side / 2f, side / 2f);
            canvas.Scale(scale);
            canvas.Translate(-units / 2, -units / 2);
            canvas.DrawRect(0, 0, units, units, paint);
        }

        using var shown = SKBitmap.FromImage(picture);
        Assert.Equal(side, shown.Width);
        // Compares channel by channel. Bytes widen to int when subtracted, so a difference cannot
        // wrap, and one step of rounding is allowed.
        var worst = whole.GetPixelSpan().ToArray().Zip(shown.GetPixelSpan().ToArray(), (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(worst, 0, 1);
    }

    private static DrawCall Turned(float units, float scale, float degrees)
    {
        var middle = new Vector2(units / 2);
        // Row vectors apply these from left to right: the centre goes to the origin, is turned and
        // scaled there, then moves to the middle of a 1280 by 720 window.
        var toDevice =
            Matrix3x2.CreateTranslation(-middle)
            * Matrix3x2.CreateRotation(degrees * MathF.PI / 180)
            * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(640, 360);
        // Twice the shown size about the same middle, so the turned square fits at any angle, its
        // diagonal being only about 1.41 sides.
        var bounds = new Rect(640 - units * scale, 360 - units * scale, 2 * units * scale, 2 * units * scale);
        return new DrawCall(bounds, Recording.Unclipped, toDevice, new Rect(0, 0, units, units), Color.White);
    }
}
