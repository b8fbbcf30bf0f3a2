using System.Diagnostics;
using Orindel.Desktop.Windowing;
using SkiaSharp;

namespace Orindel.Benchmarks.Floors;

/// <summary>The least that a table can cost: a background and 60 upright card images, with no engine.</summary>
internal sealed class BareBlit(WindowHost host) : IDisposable
{
    private const int Cards = 60;
    private const int Frames = 90;

    private readonly SKImage background = Picture(host.Window.Pixels, SKColors.DarkGreen, radius: 0);
    private readonly SKImage card = Picture(new(100, 140), SKColors.White, radius: 8);

    /// <summary>
    /// The median frame in milliseconds, at the game's pace. The window then shows the app again, drawn whole over the
    /// floor's picture, before the caller times the app's own frames.
    /// </summary>
    public double Measure()
    {
        List<double> times = [];
        while (times.Count < Frames)
        {
            host.AwaitFrame();
            var start = Stopwatch.GetTimestamp();
            host.Window.Show(Draw);
            times.Add(Figures.MillisecondsSince(start));
        }

        host.Stage.Redraw();
        host.AwaitFrame();
        host.RunFrame();
        return times.Median();
    }

    public void Dispose()
    {
        background.Dispose();
        card.Dispose();
    }

    private static SKImage Picture(SKSizeI size, SKColor color, float radius)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        surface.Canvas.DrawRoundRect(SKRect.Create(size), radius, radius, paint);
        return surface.Snapshot();
    }

    private void Draw(SKCanvas canvas)
    {
        canvas.ResetMatrix();
        canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
        for (var i = 0; i < Cards; i++)
            canvas.DrawImage(card, 40 + i % 15 * 78, 30 + i / 15 * 170, SKSamplingOptions.Default);
    }
}
