using Orindel.Engine.Drawing;
using Orindel.Engine.Text;
using SkiaSharp;

namespace Orindel.Engine.Rendering;

/// <summary>
/// Draws one call of each kind out of sight. A graphics driver compiles a program whenever it meets a new kind, which
/// would otherwise cost a frame or more in the middle of a match.
/// </summary>
public static class Rehearsal
{
    public const int Side = 128;

    private static readonly Rect Whole = new(0, 0, Side, Side);
    private static readonly Rect Around = Whole.Grow(Side);
    private static readonly Color Tint = new(1, 0.5f, 0);

    /// <summary>Each step draws one kind on a canvas of <see cref="Side"/> pixels each way, the commonest first.</summary>
    public static IEnumerable<SKCanvas> On(SKCanvas canvas)
    {
        using var playback = new Playback();
        using var bake = new Bake(Sprite.Shape(nameof(Rehearsal), (_, _) => { }), Whole.Size, Whole.Size);
        bake.Paint();

        var frame = new Recording();
        foreach (var (clip, color, isSoft) in Kinds())
        {
            frame.Clear();
            var confines = clip is { } shape
                ? frame.Add(shape with { Outer = Recording.Unclipped })
                : Recording.Unclipped;
            var placed = Matrix3x2.CreateRotation(isSoft ? 0.1f : 0);
            frame.Add(
                new DrawCall(Whole, confines, placed, new Rect(Vector2.Zero, bake.Size), color)
                {
                    Bake = bake,
                    IsSoft = isSoft,
                }
            );
            playback.Draw(canvas, frame, Whole, Color.Black);
            yield return canvas;
        }

        // A live figure, as a sunburst is filled: a gradient under a tint, turned.
        using var builder = new SKPathBuilder();
        builder.AddCircle(Side / 2f, Side / 2f, Side / 2f);
        using var disc = builder.Detach();
        using var light = SKShader.CreateRadialGradient(
            new SKPoint(Side / 2f, Side / 2f),
            Side / 2f,
            [SKColors.White, SKColors.Transparent],
            SKShaderTileMode.Clamp
        );
        frame.Clear();
        frame.Add(
            new DrawCall(Whole, Recording.Unclipped, Matrix3x2.CreateRotation(0.1f), Whole, Tint.WithAlpha(0.5f))
            {
                Live = new LiveShape(disc, light),
                IsSoft = true,
            }
        );
        playback.Draw(canvas, frame, Whole, Color.Black);
        yield return canvas;
    }

    private static IEnumerable<(ClipShape? Clip, Color Color, bool IsSoft)> Kinds()
    {
        Color[] colors = [Color.White, Color.White.WithAlpha(0.5f), Tint, Tint.WithAlpha(0.5f)];
        ClipShape?[] clips =
        [
            null,
            new(Matrix3x2.Identity, Whole, Radius: 16),
            new(Matrix3x2.Identity, Whole, Radius: Side / 2f),
        ];
        foreach (var clip in clips)
        foreach (var color in colors)
        {
            yield return (clip, color, false);
            yield return (clip, color, true);
        }

        foreach (var sweep in (float[])[300, 100])
            yield return (new(Matrix3x2.Identity, Around) { Wedge = (90, sweep) }, Tint, false);
    }
}
