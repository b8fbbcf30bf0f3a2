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

        Assert.Equal((side, side), (kept!.Width, kept.Height));
    }

    private static DrawCall Turned(float units, float scale, float degrees)
    {
        var middle = new Vector2(units / 2);
        var toDevice =
            Matrix3x2.CreateTranslation(-middle)
            * Matrix3x2.CreateRotation(degrees * MathF.PI / 180)
            * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(640, 360);
        var bounds = new Rect(640 - units * scale, 360 - units * scale, 2 * units * scale, 2 * units * scale);
        return new DrawCall(bounds, Recording.Unclipped, toDevice, new Rect(0, 0, units, units), Color.White);
    }
}
