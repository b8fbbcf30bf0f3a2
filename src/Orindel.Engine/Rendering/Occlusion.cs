using Orindel.Engine.Drawing;
using Orindel.Engine.Text;
using SkiaSharp;

namespace Orindel.Engine.Rendering;

/// <summary>
/// Finds the texts of a frame over which something else is drawn solid. What covers a text and a large part of the
/// screen besides is a view in front, with its backdrop: a text that it dims or hides is behind that view, not covered.
/// </summary>
internal sealed class Occlusion(Recording frame, Playback playback, Vector2 screen)
{
    /// <summary>A pixel of the text's letters, and not of their soft edge.</summary>
    private const byte Ink = 128;

    /// <summary>A pixel through which nothing behind shows.</summary>
    private const byte Solid = 230;

    /// <summary>Any trace of a backdrop.</summary>
    private const byte Trace = 26;

    /// <summary>Covering more than this part of the screen makes a view in front, not a widget.</summary>
    private const float ViewShare = 0.35f;

    public IReadOnlyList<CoveredText> FindCoveredTexts()
    {
        List<CoveredText> found = [];
        var calls = frame.Calls;
        var owners = frame.Owners;
        for (var index = 0; index < calls.Length; index++)
        {
            if (
                owners[index] is Label { PlainText: not "" } label
                && calls[index] is { Bake: not null, Color.A: >= 0.5f }
            )
            {
                if (!IsIntended(label) && Inspect(index, label) is { } covered)
                    found.Add(covered);
            }
        }

        return found;
    }

    private CoveredText? Inspect(int index, Label label)
    {
        var region = Pixels(frame.Calls[index].Bounds.Intersect(new Rect(Vector2.Zero, screen)));
        if (region.Width <= 0 || region.Height <= 0)
            return null;

        using var text = Paint(index, region);
        var ink = Mask(text, alpha => alpha >= Ink);
        var inked = ink.Count(static pixel => pixel);
        if (inked == 0)
            return null;

        var covered = new bool[ink.Length];
        Dictionary<Graphic, int> byCover = [];
        var calls = frame.Calls;
        for (var later = index + 1; later < calls.Length; later++)
        {
            var owner = frame.Owners[later];
            if (owner is null || owner == label || !calls[later].Bounds.Overlaps(region.ToRect()) || IsIntended(owner))
                continue;

            using var cover = Paint(later, region);
            var isView = calls[later].Bounds.Width * calls[later].Bounds.Height >= ViewShare * screen.X * screen.Y;
            var alphas = cover.GetPixelSpan();
            var hidden = 0;
            for (var pixel = 0; pixel < ink.Length; pixel++)
            {
                if (!ink[pixel])
                    continue;

                var alpha = alphas[pixel / region.Width * cover.RowBytes + pixel % region.Width];
                if (isView && alpha >= Trace)
                    return null;
                if (alpha >= Solid && !covered[pixel])
                    (covered[pixel], hidden) = (true, hidden + 1);
            }

            if (hidden > 0)
                byCover[owner] = byCover.GetValueOrDefault(owner) + hidden;
        }

        // A line cut at its end cannot be read however much of the text stands clear, so each line is judged alone too.
        var cut = Lines(ink, covered, region.Width)
            .Append((Hidden: byCover.Values.Sum(), Ink: inked))
            .Where(part => part.Hidden >= Math.Max(4, part.Ink / 20))
            .ToList();
        if (cut.Count == 0)
            return null;

        var worst = cut.MaxBy(part => (float)part.Hidden / part.Ink);
        return new CoveredText(label, byCover.MaxBy(cover => cover.Value).Key, worst.Hidden, worst.Ink);
    }

    /// <summary>
    /// The hidden and inked pixels of each line: a run of rows with ink in them, taking in a shorter run of dots or
    /// accents that stands apart above it.
    /// </summary>
    private static List<(int Hidden, int Ink)> Lines(bool[] ink, bool[] covered, int width)
    {
        List<(int Rows, int Hidden, int Ink)> runs = [];
        var inRun = false;
        for (var row = 0; row * width < ink.Length; row++)
        {
            var (hidden, inked) = (0, 0);
            for (var pixel = row * width; pixel < (row + 1) * width; pixel++)
                (inked, hidden) = (inked + (ink[pixel] ? 1 : 0), hidden + (covered[pixel] ? 1 : 0));
            if (inked == 0)
                inRun = false;
            else if (inRun)
                runs[^1] = (runs[^1].Rows + 1, runs[^1].Hidden + hidden, runs[^1].Ink + inked);
            else
            {
                inRun = true;
                runs.Add((1, hidden, inked));
            }
        }

        var tallest = runs.Count == 0 ? 0 : runs.Max(run => run.Rows);
        List<(int Hidden, int Ink)> lines = [];
        var (carried, carriedInk) = (0, 0);
        foreach (var (i, run) in runs.Index())
        {
            (carried, carriedInk) = (carried + run.Hidden, carriedInk + run.Ink);
            if (2 * run.Rows >= tallest || i == runs.Count - 1)
            {
                lines.Add((carried, carriedInk));
                (carried, carriedInk) = (0, 0);
            }
        }

        return lines;
    }

    private SKBitmap Paint(int index, SKRectI region)
    {
        var bitmap = new SKBitmap(new SKImageInfo(region.Width, region.Height, SKColorType.Alpha8, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        playback.DrawAlone(canvas, frame, frame.Calls[index], new Vector2(region.Left, region.Top));
        return bitmap;
    }

    private static bool[] Mask(SKBitmap bitmap, Func<byte, bool> holds)
    {
        var width = bitmap.Width;
        var pixels = bitmap.GetPixelSpan();
        var mask = new bool[width * bitmap.Height];
        for (var pixel = 0; pixel < mask.Length; pixel++)
            mask[pixel] = holds(pixels[pixel / width * bitmap.RowBytes + pixel % width]);
        return mask;
    }

    private static SKRectI Pixels(Rect area) =>
        SKRectI.Ceiling(area.ToSkia()) is var outer && outer.Width > 0 && outer.Height > 0 ? outer : SKRectI.Empty;

    private static bool IsIntended(Graphic graphic)
    {
        for (var node = graphic.Node; node is not null; node = node.Parent)
            if (node.Get<IntendedOverlap>() is not null)
                return true;
        return false;
    }
}

file static class RegionExtensions
{
    public static Rect ToRect(this SKRectI region) => new(region.Left, region.Top, region.Width, region.Height);
}
