/*
 * Checks two things about icons: that the path used to turn an icon covers the same pixels as its
 * still picture, and that naming a coin badge stays cheap after a garbage collection. Draw gives
 * both renderings the same transparent 100 by 100 canvas, so they can be compared pixel by pixel.
 */
using Orindel.Art.Items;
using Orindel.Art.Symbols;
using SkiaSharp;

namespace Orindel.Art.Tests;

public class IconTests
{
    [Theory]
    [InlineData(MaterialIconKind.Autorenew)]
    [InlineData(MaterialIconKind.CardsPlaying)]
    public void ATurningIconsFigureCoversWhatItsPictureDoes(MaterialIconKind kind)
    {
        var turning = Icons.Turning(kind);
        using var painted = Draw(canvas => turning.Paint(canvas, SKRect.Create(100, 100)));
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var filled = Draw(canvas => canvas.DrawPath(turning.Live!.Outline, white));

        // Antialiasing may differ a little along the edges, so up to 8 of 255 levels are let
        // through below.
        var alphas = painted.Pixels.Zip(filled.Pixels, (a, b) => Math.Abs(a.Alpha - b.Alpha)).ToList();
        // Without a fully opaque pixel, two empty pictures would match and pass.
        Assert.Contains(painted.Pixels, pixel => pixel.Alpha == 255);
        Assert.InRange(alphas.Max(), 0, 8);
    }

    [Fact]
    public void AnIconIsNamedWithoutReadingTheIconsNamesAgainAfterAFullCollection()
    {
        var named = Badges.Coin(Palette.Amber, MaterialIconKind.ClockOutline).Name;
        // Drops whatever is held weakly, so the second call shows what survives a full collection.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = Badges.Coin(Palette.Amber, MaterialIconKind.ClockOutline).Name;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(named, again);
        // A sprite and its name; reading the enum's names again allocates hundreds of kilobytes.
        Assert.InRange(allocated, 0, 4096);
    }

    private static SKBitmap Draw(Action<SKCanvas> paint)
    {
        // Left undisposed here; the caller owns it.
        var bitmap = new SKBitmap(100, 100);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        return bitmap;
    }
}
