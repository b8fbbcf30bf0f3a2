using System.Runtime.InteropServices;
using Orindel.Engine.Rendering;
using SkiaSharp;

namespace Orindel.Desktop.Windowing;

/// <summary>
/// Keeps the last frame and redraws only its changes: on the window itself where that keeps what is drawn on it, and
/// elsewhere off screen, since a window's own buffer is lost when it is shown.
/// </summary>
internal sealed class KeptPicture : IDisposable
{
    private readonly GameWindow window;
    private readonly Stage stage;
    private readonly Action<SKCanvas> copy;
    private readonly SKPaint overwrite = new() { BlendMode = SKBlendMode.Src };
    private readonly SKSurface scratch;
    private readonly IEnumerator<SKCanvas> rehearsal;
    private readonly List<SKRectI> changes = [];
    private SKSurface? layer;
    private SKSizeI size;

    public KeptPicture(GameWindow window, Stage stage)
    {
        (this.window, this.stage) = (window, stage);
        copy = canvas => layer!.Draw(canvas, 0, 0, overwrite);
        scratch = window.CreateLayer(new SKSizeI(Rehearsal.Side, Rehearsal.Side));
        // Drawing on the processor compiles nothing, so there is nothing to rehearse.
        rehearsal = window.CompilesPrograms
            ? Rehearsal.On(scratch.Canvas).GetEnumerator()
            : Enumerable.Empty<SKCanvas>().GetEnumerator();
    }

    /// <summary>Takes the next step of the rehearsal, while there is one.</summary>
    public void Rehearse()
    {
        if (rehearsal.MoveNext())
            scratch.Flush();
    }

    public void Update()
    {
        if (window.KeepsFrames)
            UpdateWindow();
        else
            UpdateLayer();
    }

    public void Dispose()
    {
        layer?.Dispose();
        rehearsal.Dispose();
        scratch.Dispose();
        overwrite.Dispose();
    }

    private void UpdateWindow()
    {
        var canvas = window.Begin(out var holdsLastFrame, out var pixels);
        if (!holdsLastFrame)
            stage.Redraw();
        if (stage.DrawChanges(canvas, pixels))
            window.Present(Changes(window.Pixels));
    }

    private void UpdateLayer()
    {
        var wanted = new SKSizeI(stage.Screen.Width, stage.Screen.Height);
        if (layer is null || wanted != size)
        {
            layer?.Dispose();
            layer = window.CreateLayer(size = wanted);
            stage.Redraw();
        }

        if (stage.DrawChanges(layer.Canvas))
            window.Show(copy);
    }

    /// <summary>The stage's changes in whole pixels.</summary>
    private ReadOnlySpan<SKRectI> Changes(SKSizeI within)
    {
        changes.Clear();
        foreach (var change in stage.Changes)
        {
            var pixels = SKRectI.Ceiling(
                SKRect.Create(change.X, change.Y, change.Width, change.Height),
                outwards: true
            );
            changes.Add(SKRectI.Intersect(pixels, SKRectI.Create(within)));
        }

        return CollectionsMarshal.AsSpan(changes);
    }
}
