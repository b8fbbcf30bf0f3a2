using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Orindel.Engine.Rendering;

/// <summary>
/// Plays a recorded frame back onto pixels on several threads at once, each drawing strips of rows that no other
/// thread touches, so that a frame that repaints much of the window, as confetti over a turning sunburst does, takes a
/// share of the time. Strips are taken one at a time as threads come free, since what a frame draws is seldom spread
/// evenly down the window; each goes through all of the frame's calls, but passes over those outside it at once. The
/// calling thread draws strips too; the others are kept waiting between frames.
/// </summary>
internal sealed class Bands : IDisposable
{
    /// <summary>The threads that draw, the calling one among them.</summary>
    public const int Threads = 4;

    /// <summary>
    /// The pixels changed at once, or painted into a layer, that may be worth handing out. A small change, as a glow
    /// that pulses at rest, costs less drawn on one thread.
    /// </summary>
    public const float Worth = 200_000;

    /// <summary>
    /// The pixels that a frame's calls and layers reach between them, each counted as often as they are drawn over,
    /// that are worth handing out. A figure that turns at rest over a layer or two changes many pixels but draws each
    /// of them only a few times, in about a millisecond: handed out, waking the threads and their waiting for one
    /// another cost more than they save, on every core.
    /// </summary>
    public const long WorthDrawn = 1_000_000;

    /// <summary>The strips that a frame is drawn in.</summary>
    public const int Strips = Threads * 2;

    private readonly Thread[] workers = new Thread[Threads - 1];

    /// <summary>The window's pixels and those of the layers painted lately.</summary>
    private const int MostTargets = 8;

    private readonly List<(Target Pixels, SKSurface[] Surfaces)> targets = [];
    private SKSurface[] surfaces = [];
    private readonly SemaphoreSlim go = new(0);
    private readonly CountdownEvent done = new(0);
    private SKPicture? picture;
    private SKRectI box;
    private int taken;
    private ExceptionDispatchInfo? failure;
    private volatile bool isStopping;

    public Bands()
    {
        for (var index = 0; index < workers.Length; index++)
        {
            var band = index + 1;
            workers[index] = new Thread(() => Serve(band)) { IsBackground = true, Name = $"Drawing {band}" };
            workers[index].Start();
        }
    }

    /// <summary>Draws a picture onto pixels within a box of them, and returns once every strip is drawn.</summary>
    public void Draw(SKPicture picture, SKPixmap pixels, SKRectI box)
    {
        Aim(pixels);
        (this.picture, this.box, taken, failure) = (picture, box, 0, null);
        done.Reset(workers.Length);
        go.Release(workers.Length);
        DrawStrips(0);
        done.Wait();
        this.picture = null;
        failure?.Throw();
    }

    public void Dispose()
    {
        isStopping = true;
        go.Release(workers.Length);
        foreach (var worker in workers)
            worker.Join();
        foreach (var (_, kept) in targets)
        {
            foreach (var surface in kept)
                surface.Dispose();
        }
        go.Dispose();
        done.Dispose();
    }

    /// <summary>Gives each thread a surface of its own over the pixels, kept while they are drawn on now and then.</summary>
    private void Aim(SKPixmap pixels)
    {
        var wanted = new Target(pixels.GetPixels(), pixels.Info, pixels.RowBytes);
        var at = targets.Count - 1;
        while (at >= 0 && targets[at].Pixels != wanted)
            at--;
        if (at < 0)
        {
            if (targets.Count == MostTargets)
            {
                foreach (var surface in targets[^1].Surfaces)
                    surface.Dispose();
                targets.RemoveAt(targets.Count - 1);
            }

            var made = new SKSurface[Threads];
            for (var index = 0; index < made.Length; index++)
                made[index] = SKSurface.Create(wanted.Info, wanted.Address, wanted.RowBytes);
            targets.Add((wanted, made));
            at = targets.Count - 1;
        }

        // The latest first, so that the one let go is the one drawn on least lately.
        var found = targets[at];
        targets.RemoveAt(at);
        targets.Insert(0, found);
        surfaces = found.Surfaces;
    }

    private void Serve(int band)
    {
        while (true)
        {
            go.Wait();
            if (isStopping)
                return;

            DrawStrips(band);
            done.Signal();
        }
    }

    private void DrawStrips(int band)
    {
        var canvas = surfaces[band].Canvas;
        try
        {
            for (
                var strip = Interlocked.Increment(ref taken) - 1;
                strip < Strips;
                strip = Interlocked.Increment(ref taken) - 1
            )
            {
                var (top, bottom) = (Row(strip), Row(strip + 1));
                if (top >= bottom)
                    continue;

                var saved = canvas.Save();
                canvas.ClipRect(SKRect.Create(box.Left, top, box.Width, bottom - top));
                canvas.DrawPicture(picture);
                canvas.RestoreToCount(saved);
            }
        }
        catch (Exception fault)
        {
            failure = ExceptionDispatchInfo.Capture(fault);
        }
    }

    private int Row(int strip) => box.Top + (int)((long)box.Height * strip / Strips);

    private readonly record struct Target(nint Address, SKImageInfo Info, int RowBytes);
}
