using Orindel.Engine.Animation;
using Orindel.Engine.Drawing;
using Orindel.Engine.Hosting;
using SkiaSharp;

namespace Orindel.Engine.Rendering;

/// <summary>Records what a display list draws, and then draws all of it, or only what differs from the last frame.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly BakeCache bakes = new();
    private readonly Playback playback = new();
    private readonly Damage damage = new();
    private readonly DrawContext context;
    private readonly SKPictureRecorder recorder = new();
    private Bands? bands;
    private Recording frame = new();
    private Recording lastFrame = new();

    /// <summary>What the round figures that wait faded out would draw, for their pictures to be shaded ahead.</summary>
    private readonly Recording unseen = new();

    /// <summary>The picture as it is now, recorded for a look at its texts between frames.</summary>
    private readonly Recording probe = new();
    private bool isCanvasCurrent;

    public Renderer() => context = new DrawContext(bakes);

    public long BakedBytes => bakes.Bytes;

    /// <summary>The calls drawn and the layers blitted by the last update.</summary>
    public (int Calls, int Layers) Work => playback.Work;

    /// <summary>The pixels that the last update's calls, layers and clears reach, each counted as often as it is drawn over.</summary>
    public long PixelsDrawn => playback.PixelsDrawn;

    /// <summary>The layers of steady calls that the last update painted afresh.</summary>
    public int LayersPainted => playback.LayersPainted;

    /// <summary>The pixels of the layers of steady calls that the last update painted.</summary>
    public long LayerPixelsPainted => playback.LayerPixelsPainted;

    /// <summary>The pictures of round figures that the last update shaded.</summary>
    public int FiguresShaded => playback.FiguresShaded;

    /// <summary>The calls that the last update blitted from a copy made in an earlier frame.</summary>
    public int CopiesBlitted => playback.CopiesBlitted;

    /// <summary>The device pixels, from the top left, that the last update drew afresh.</summary>
    public ReadOnlySpan<Rect> Changes => damage.Regions;

    /// <summary>The canvas no longer holds the last frame.</summary>
    public void Forget() => isCanvasCurrent = false;

    public void Draw(SKCanvas canvas, DisplayList display, Screen screen)
    {
        Forget();
        Update(canvas, display, screen, mayDraft: false);
        Forget();
    }

    /// <param name="pixels">
    /// The pixels that the canvas draws into, where it draws on the processor straight into them: a frame that changes
    /// much of them is then drawn on several threads at once.
    /// </param>
    public bool DrawChanges(SKCanvas canvas, DisplayList display, Screen screen, SKPixmap? pixels = null) =>
        Update(canvas, display, screen, mayDraft: true, pixels);

    /// <summary>The strips of rows that the last update was drawn in on several threads; none where it was drawn here alone.</summary>
    public int Strips { get; private set; }

    /// <summary>
    /// The texts that something drawn over them hides in part, in the picture as it is now. Its calls are recorded apart,
    /// so the canvas, the last frame and the layers are left as they were and the next frame draws only what changed.
    /// </summary>
    public IReadOnlyList<CoveredText> FindCoveredTexts(DisplayList display, Screen screen)
    {
        bakes.MayDraft = false;
        Record(probe, display, screen);
        bakes.PaintWhatIsDue();
        try
        {
            return new Occlusion(probe, playback, screen.Size).FindCoveredTexts();
        }
        finally
        {
            bakes.FinishWhatIsDue();
        }
    }

    public void Dispose()
    {
        bakes.Dispose();
        playback.Dispose();
        bands?.Dispose();
        recorder.Dispose();
    }

    private bool Update(SKCanvas canvas, DisplayList display, Screen screen, bool mayDraft, SKPixmap? pixels = null)
    {
        display.IsDirty = false;
        bakes.MayDraft = mayDraft;
        (lastFrame, frame) = (frame, lastFrame);
        RecordUnseen(display, screen);
        Record(frame, display, screen);
        bakes.PaintWhatIsDue();
        try
        {
            damage.Clear();
            frame.MarkDifferences(lastFrame, damage);
            damage.JoinIfNearlyWhole();
            if (!isCanvasCurrent)
            {
                damage.Clear();
                damage.Add(new Rect(Vector2.Zero, screen.Size));
            }

            playback.BeginFrame(frame, screen.Size, screen.Background);
            Strips = 0;
            if (pixels is not null && canvas.Context is null && IsLarge(damage.Regions, out var box))
                DrawInBands(canvas, pixels, box, screen);
            else
            {
                foreach (var region in damage.Regions)
                    playback.Draw(canvas, frame, region, screen.Background);
            }

            playback.MakeAhead(canvas, unseen);
            playback.EndFrame();
        }
        finally
        {
            // No bake is still being painted as the next frame is recorded.
            bakes.FinishWhatIsDue();
        }

        isCanvasCurrent = true;
        display.IsDirty |= context.UsedRoughBake || bakes.IsPainting;
        bakes.EndFrame(screen.Size);
        return !damage.Regions.IsEmpty;
    }

    /// <summary>
    /// Records the frame's regions as they would be drawn, on this thread, so that every layer, copy and picture they
    /// need is made here as it would be, the layers' many pieces painted on the threads too, and has the recording
    /// played back onto the pixels in strips of rows at once; or here alone, where it draws too little to be worth it.
    /// </summary>
    private void DrawInBands(SKCanvas canvas, SKPixmap pixels, SKRectI box, Screen screen)
    {
        bands ??= new Bands();
        var recording = recorder.BeginRecording(SKRect.Create(pixels.Width, pixels.Height));
        playback.Bands = bands;
        try
        {
            foreach (var region in damage.Regions)
                playback.Draw(recording, frame, region, screen.Background);
        }
        finally
        {
            playback.Bands = null;
        }

        using var picture = recorder.EndRecording();
        if (playback.PixelsDrawn < Bands.WorthDrawn)
        {
            canvas.DrawPicture(picture);
            return;
        }

        bands.Draw(picture, pixels, box);
        Strips = Bands.Strips;
    }

    /// <summary>
    /// Whether the regions cover enough pixels to be worth drawing on several threads, and the box around them. A
    /// small change, as a glow that pulses at rest, costs less drawn here than handed out.
    /// </summary>
    private static bool IsLarge(ReadOnlySpan<Rect> regions, out SKRectI box)
    {
        box = SKRectI.Empty;
        var covered = 0f;
        foreach (var region in regions)
        {
            covered += region.Width * region.Height;
            var pixels = SKRectI.Ceiling(
                SKRect.Create(region.X, region.Y, region.Width, region.Height),
                outwards: true
            );
            box = box.IsEmpty ? pixels : SKRectI.Union(box, pixels);
        }

        return covered >= Bands.Worth;
    }

    private static Matrix3x2 WorldToDevice(Screen screen) =>
        screen.WorldToScreen * new Matrix3x2(1, 0, 0, -1, 0, screen.Height);

    private void Record(Recording recording, DisplayList display, Screen screen)
    {
        var worldToDevice = WorldToDevice(screen);
        var whole = new Rect(Vector2.Zero, screen.Size);
        var (mask, confines) = ((ClipMask?)null, (Clip: Recording.Unclipped, Visible: whole));

        context.BeginFrame(recording);
        foreach (var (graphic, state, _) in display.Entries)
        {
            if (state.Alpha <= 0)
                continue;

            if (state.Mask != mask)
                confines = RecordMasks(recording, mask = state.Mask, worldToDevice, whole);
            recording.Owner = graphic;
            context.Render(graphic, graphic.Node.WorldMatrix * worldToDevice, state.Alpha, confines);
        }
    }

    /// <summary>
    /// Records, as if fully shown and unclipped, the round figures that are faded out: a sunburst that waits to fade in
    /// draws nothing, and its picture would otherwise be shaded in the frames that begin to show it.
    /// </summary>
    private void RecordUnseen(DisplayList display, Screen screen)
    {
        var (worldToDevice, whole) = (WorldToDevice(screen), new Rect(Vector2.Zero, screen.Size));
        context.BeginFrame(unseen);
        foreach (var (graphic, state, _) in display.Entries)
        {
            if (
                state.Alpha <= 0
                && graphic is Image { Sprite: { Live.IsRound: true, IsShape: false, IsSliced: false } }
            )
                context.Render(graphic, graphic.Node.WorldMatrix * worldToDevice, 1, (Recording.Unclipped, whole));
        }
    }

    /// <summary>Records a mask and those around it, and returns its clip and the device pixels that remain.</summary>
    private static (int Clip, Rect Visible) RecordMasks(
        Recording recording,
        ClipMask? mask,
        in Matrix3x2 worldToDevice,
        Rect whole
    )
    {
        if (mask is null)
            return (Recording.Unclipped, whole);

        var (outer, visible) = RecordMasks(recording, mask.Outer, worldToDevice, whole);
        var clip = new ClipShape(mask.Node.WorldMatrix * worldToDevice, mask.Area, mask.Radius) { Outer = outer };
        return (recording.Add(clip), visible.Intersect(clip.Area.Transform(clip.ToDevice)));
    }
}
