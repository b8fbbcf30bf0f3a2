using System.Buffers;
using System.Runtime.InteropServices;
using Orindel.Engine.Drawing;
using SkiaSharp;

namespace Orindel.Engine.Rendering;

/// <summary>
/// A run of calls that stand alike, over the whole box of device pixels that they may touch, painted in square pieces
/// as the regions drawn reach them, each once: a card that flies over cards at rest paints only the pieces ahead of it,
/// in place of the box around it in every frame. Its pixels are blitted where they were painted, one for one, so what
/// a layer shows is what its calls draw there.
/// </summary>
internal sealed class SteadyLayer : IDisposable
{
    /// <summary>The side of a piece in pixels.</summary>
    public const int Side = 64;

    /// <summary>
    /// A layer that is blended is blitted only through the quarters of its pieces that hold any of its pixels: the
    /// seats and hands over a turning figure leave most of the box around them clear, and blending a clear pixel costs
    /// as much as any other.
    /// </summary>
    private const int Quarter = Side / 2;

    /// <summary>Left as it comes, untouched and so not yet the machine's, until a piece is painted over it.</summary>
    private readonly nint memory;

    private readonly SKBitmap pixels;
    private readonly SKPixmap pixmap;
    private readonly SKCanvas canvas;
    private readonly SKImage picture;
    private readonly int columns;
    private readonly int quarterColumns;

    /// <summary>Which pieces are painted, from the top left along rows, and maybe more past the last.</summary>
    private readonly bool[] painted;

    /// <summary>Which quarters of the painted pieces hold a pixel that isn't clear, from the top left along rows, and maybe more.</summary>
    private readonly bool[] inked;

    /// <param name="isBlended">
    /// Whether it keeps its transparency and is blended over what lies below, or begins the frame over the background and
    /// is blitted plainly.
    /// </param>
    public SteadyLayer(int from, Recording calls, SKRectI area, bool isBlended)
    {
        (From, Calls, Area, IsBlended) = (from, calls, area, isBlended);
        var info = new SKImageInfo(area.Width, area.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        memory = Marshal.AllocHGlobal((nint)info.BytesSize64);
        pixels = new SKBitmap();
        pixels.InstallPixels(info, memory, info.RowBytes);
        pixmap = pixels.PeekPixels();
        canvas = new SKCanvas(pixels);
        picture = SKImage.FromPixels(info, memory, info.RowBytes);
        columns = (area.Width + Side - 1) / Side;
        quarterColumns = (area.Width + Quarter - 1) / Quarter;
        painted = Rent(columns * ((area.Height + Side - 1) / Side));
        inked = isBlended ? Rent(quarterColumns * ((area.Height + Quarter - 1) / Quarter)) : [];
    }

    /// <summary>The index of its first call in the frame, which moves as calls come and go below it.</summary>
    public int From { get; set; }
    public Recording Calls { get; }
    public SKRectI Area { get; }
    public bool IsBlended { get; }

    /// <summary>The pixels of the pieces painted.</summary>
    public long Bytes { get; private set; }

    public bool IsUsed { get; set; }

    /// <summary>The frames since one last used it.</summary>
    public int Idle { get; set; }

    /// <summary>What painting the pieces that a region of the device reaches and that aren't painted yet would add.</summary>
    public long BytesToPaint(SKRectI region)
    {
        var (left, top, right, bottom) = Cells(region, Side);
        var size = 0L;
        for (var row = top; row < bottom; row++)
        {
            for (var column = left; column < right; column++)
            {
                if (!painted[row * columns + column])
                    size += (long)PieceAt(column, row, 1).Width * PieceAt(column, row, 1).Height * 4;
            }
        }

        return size;
    }

    /// <summary>Paints the pieces that a region of the device reaches and that aren't painted yet, each row's run of them at once.</summary>
    public void Paint(SKRectI region, Color background, ILayerPainter painter)
    {
        var (left, top, right, bottom) = Cells(region, Side);
        var target = painter.Begin(canvas, BytesToPaint(region) / 4);
        var within = SKRectI.Empty;
        for (var row = top; row < bottom; row++)
        {
            for (var column = left; column < right; column++)
            {
                if (painted[row * columns + column])
                    continue;

                var end = column;
                while (end < right && !painted[row * columns + end])
                    painted[row * columns + end++] = true;

                var box = PieceAt(column, row, end - column);
                Bytes += (long)box.Width * box.Height * 4;
                painter.Paint(
                    target,
                    Calls,
                    new Rect(box.Left, box.Top, box.Width, box.Height),
                    new Vector2(Area.Left, Area.Top),
                    IsBlended ? Color.Clear : background
                );
                within = within.IsEmpty ? box : SKRectI.Union(within, box);
                column = end;
            }
        }

        within.Offset(-Area.Left, -Area.Top);
        painter.End(pixmap, within);
        if (IsBlended && !within.IsEmpty)
            FindInk(SKRectI.Create(within.Left + Area.Left, within.Top + Area.Top, within.Width, within.Height));
    }

    /// <summary>
    /// Takes the calls of the run as it stands now, which differ from those it was painted with only in the regions
    /// given, and lets go of the pieces that those reach, to be painted again as regions drawn reach them: elsewhere its
    /// pixels are still those of its calls. Returns the bytes let go.
    /// </summary>
    public long Repaint(Recording frame, int from, int to, ReadOnlySpan<Rect> changed)
    {
        frame.CopyTo(Calls, from, to);
        var freed = 0L;
        foreach (var region in changed)
        {
            var (left, top, right, bottom) = Cells(SKRectI.Ceiling(region.ToSkia(), outwards: true), Side);
            for (var row = top; row < bottom; row++)
            {
                for (var column = left; column < right; column++)
                {
                    if (!painted[row * columns + column])
                        continue;

                    painted[row * columns + column] = false;
                    freed += (long)PieceAt(column, row, 1).Width * PieceAt(column, row, 1).Height * 4;
                }
            }
        }

        Bytes -= freed;
        return freed;
    }

    /// <summary>
    /// Blits what it holds in a region of the device that it has painted, and tells how many pixels it copied there:
    /// none where none of its pixels reach it, and of a blended layer only its inked quarters.
    /// </summary>
    public long Blit(SKCanvas target, SKRectI region, SKPaint plain, SKPaint blended)
    {
        target.ResetMatrix();
        var within = SKRectI.Intersect(region, Area);
        if (within.IsEmpty)
            return 0;

        if (!IsBlended)
        {
            Copy(target, within, plain);
            return (long)within.Width * within.Height;
        }

        // Each row of quarters, a run of inked ones at a time.
        var drawn = 0L;
        var (left, top, right, bottom) = Cells(within, Quarter);
        for (var row = top; row < bottom; row++)
        {
            for (var column = left; column < right; column++)
            {
                if (!inked[row * quarterColumns + column])
                    continue;

                var end = column;
                while (end < right && inked[row * quarterColumns + end])
                    end++;

                var box = SKRectI.Intersect(
                    SKRectI.Create(
                        Area.Left + column * Quarter,
                        Area.Top + row * Quarter,
                        (end - column) * Quarter,
                        Quarter
                    ),
                    within
                );
                Copy(target, box, blended);
                (drawn, column) = (drawn + (long)box.Width * box.Height, end);
            }
        }

        return drawn;
    }

    public void Dispose()
    {
        picture.Dispose();
        canvas.Dispose();
        pixmap.Dispose();
        pixels.Dispose();
        Marshal.FreeHGlobal(memory);
        ArrayPool<bool>.Shared.Return(painted);
        if (IsBlended)
            ArrayPool<bool>.Shared.Return(inked);
    }

    /// <summary>Marks that layers come and go with, cleared, as a layer of a whole screen has hundreds of pieces.</summary>
    private static bool[] Rent(int count)
    {
        var marks = ArrayPool<bool>.Shared.Rent(count);
        Array.Clear(marks);
        return marks;
    }

    /// <summary>The columns and rows of the cells of a size that a region reaches, the last ones past the end.</summary>
    private (int Left, int Top, int Right, int Bottom) Cells(SKRectI region, int side)
    {
        var within = SKRectI.Intersect(region, Area);
        if (within.IsEmpty)
            return default;

        return (
            (within.Left - Area.Left) / side,
            (within.Top - Area.Top) / side,
            (within.Right - Area.Left + side - 1) / side,
            (within.Bottom - Area.Top + side - 1) / side
        );
    }

    /// <summary>A run of pieces along a row, as far as the layer reaches.</summary>
    private SKRectI PieceAt(int column, int row, int count) =>
        SKRectI.Intersect(SKRectI.Create(Area.Left + column * Side, Area.Top + row * Side, count * Side, Side), Area);

    /// <summary>
    /// Copies its pixels within a box of the device onto the same pixels there. Drawn whole under a clip, at a whole
    /// pixel and unscaled, the picture is copied row by row; a part of it drawn into a rectangle is sampled pixel by pixel.
    /// </summary>
    private void Copy(SKCanvas target, SKRectI box, SKPaint paint)
    {
        var saved = target.Save();
        target.ClipRect(box);
        target.DrawImage(picture, Area.Left, Area.Top, SKSamplingOptions.Default, paint);
        target.RestoreToCount(saved);
    }

    /// <summary>Marks the quarters of the painted pieces in a box of whole pieces that hold a pixel that isn't clear.</summary>
    private void FindInk(SKRectI box)
    {
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var stride = pixels.RowBytes / 4;
        var (left, top, right, bottom) = Cells(box, Quarter);
        for (var row = top; row < bottom; row++)
        {
            for (var column = left; column < right; column++)
            {
                var (x, y) = (column * Quarter, row * Quarter);
                if (!painted[y / Side * columns + x / Side])
                    continue;

                var (width, height) = (Math.Min(Quarter, Area.Width - x), Math.Min(Quarter, Area.Height - y));
                inked[row * quarterColumns + column] = Holds(all, stride, x, y, width, height);
            }
        }

        // Premultiplied, so a clear pixel is all zeros.
        static bool Holds(ReadOnlySpan<uint> pixels, int stride, int x, int y, int width, int height)
        {
            for (var row = y; row < y + height; row++)
            {
                if (pixels.Slice(row * stride + x, width).ContainsAnyExcept(0u))
                    return true;
            }

            return false;
        }
    }
}
