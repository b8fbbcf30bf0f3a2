/*
 * Draws figures on a Skia canvas. A basic shape works out its bounds, has the brush make a paint
 * for them, draws, and disposes the paint; the shorter overloads and compound figures end in those
 * same methods. At and Within save the canvas state and return the object that restores it, so a
 * caller holds the result in a using for as long as the move or clip should last. Nested ones must
 * be disposed in reverse order, which using declarations do by themselves.
 */
using System.Collections.Concurrent;
using Orindel.Engine.Text;
using SkiaSharp;

namespace Orindel.Art.Painting;

/// <summary>The painters' vocabulary: figures drawn with a <see cref="Brush"/>, y down, angles clockwise.</summary>
public static class Strokes
{
    /// <summary>
    /// Keyed by the path data itself, and entries are never removed, so the strings should come
    /// from a fixed set and not be built anew for each picture.
    /// </summary>
    private static readonly ConcurrentDictionary<string, SKPath> Outlines = new();

    /// <summary>The outline for SVG path data. It is shared: don't change or dispose it.</summary>
    public static SKPath Outline(string svg) =>
        Outlines.GetOrAdd(svg, data => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path: {data}"));

    /// <summary>The point at a distance from the origin; zero degrees is straight up.</summary>
    public static SKPoint Polar(float degrees, float distance)
    {
        // Sine gives x and minus cosine gives y, which puts zero at the top and turns clockwise:
        // 90 degrees at distance 10 is (10, 0).
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new SKPoint(sin * distance, -cos * distance);
    }

    extension(SKRect box)
    {
        public float ShortSide => Math.Min(box.Width, box.Height);

        public SKRect Inset(float by) => SKRect.Inflate(box, -by, -by);

        public SKRect Moved(float x, float y) => SKRect.Create(box.Left + x, box.Top + y, box.Width, box.Height);
    }

    extension(SKCanvas canvas)
    {
        public void Figure(SKPath path, Brush brush)
        {
            // Tight bounds follow the curve itself and not its control points, so the gradient
            // spans just what the path covers.
            using var paint = brush.ToPaint(path.TightBounds);
            canvas.DrawPath(path, paint);
        }

        public void Figure(string svg, Brush brush) => canvas.Figure(Outline(svg), brush);

        /// <summary>The figure and its mirror image about x = 0.</summary>
        public void Pair(string svg, Brush brush) => canvas.BothSides(() => canvas.Figure(svg, brush));

        // The action runs twice, the second time mirrored, so it must leave the canvas as it found
        // it. Whatever crosses x = 0 is painted over itself, which shows with a translucent brush.
        public void BothSides(Action paint)
        {
            paint();
            using var _ = canvas.At(0, 0);
            canvas.Scale(-1, 1);
            paint();
        }

        /// <summary>A rectangle whose corners are rounded by at most half its shorter side.</summary>
        public void Box(SKRect box, float radius, Brush brush)
        {
            using var paint = brush.ToPaint(box);
            // The inner Max keeps the upper limit from dropping below zero for an inverted box,
            // where Clamp would throw. A box of 100 by 20 cuts a radius of 30 to 10.
            radius = Math.Clamp(radius, 0, Math.Max(0, box.ShortSide / 2));
            canvas.DrawRoundRect(box, radius, radius, paint);
        }

        public void Box(float x, float y, float width, float height, float radius, Brush brush) =>
            canvas.Box(SKRect.Create(x, y, width, height), radius, brush);

        public void Oval(float x, float y, float radiusX, float radiusY, Brush brush)
        {
            var box = new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY);
            using var paint = brush.ToPaint(box);
            canvas.DrawOval(box, paint);
        }

        public void Disc(float x, float y, float radius, Brush brush) => canvas.Oval(x, y, radius, radius, brush);

        /// <summary>A slice of the circle around the origin.</summary>
        public void Wedge(float radius, float from, float sweep, Brush brush)
        {
            var box = new SKRect(-radius, -radius, radius, radius);
            using var paint = brush.ToPaint(box);
            // Skia counts angles from the right, so 90 comes off to start at the top. A filled
            // slice runs to the centre, while a stroked one stays an open arc.
            canvas.DrawArc(box, from - 90, sweep, useCenter: !paint.IsStroke, paint);
        }

        public void Polygon(Brush brush, params ReadOnlySpan<SKPoint> corners)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly(corners, true);
            using var path = builder.Detach();
            canvas.Figure(path, brush);
        }

        // Corners alternate between the radius and the waist, starting straight up: five points
        // make ten corners, 36 degrees apart.
        public void Star(float x, float y, float radius, Brush brush, int points = 5, float waist = 0.48f) =>
            canvas.Polygon(
                brush,
                [
                    .. Enumerable
                        .Range(0, points * 2)
                        .Select(i =>
                            Polar(i * 180f / points, i % 2 == 0 ? radius : radius * waist) + new SKPoint(x, y)
                        ),
                ]
            );

        public void Sparkle(float x, float y, float radius, Color color)
        {
            using var _ = canvas.At(x, y, radius / 10);
            canvas.Disc(0, 0, 9, Brush.Halo(color.WithAlpha(color.A * 0.5f)));
            canvas.Figure("M0-10Q1.3-1.3 10 0Q1.3 1.3 0 10Q-1.3 1.3-10 0Q-1.3-1.3 0-10Z", color);
        }

        /// <summary>Paints a sprite of natural size around a point, at the given width.</summary>
        public void Picture(Sprite sprite, float x, float y, float width, float degrees = 0)
        {
            // The scale is the same both ways, so the height follows the width. The shift by half
            // the size comes after it and is therefore in the sprite's own units.
            using var _ = canvas.At(x, y, width / sprite.Size.X, degrees);
            canvas.Translate(-sprite.Size.X / 2, -sprite.Size.Y / 2);
            sprite.Paint(canvas, SKRect.Create(sprite.Size.X, sprite.Size.Y));
        }

        /// <summary>Moves the origin until the result is disposed.</summary>
        public SKAutoCanvasRestore At(float x, float y, float scale = 1, float degrees = 0)
        {
            // The order matters: a drawing is scaled, then turned, then moved, so it turns about
            // (x, y) and not about the old origin.
            var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            return restore;
        }

        /// <summary>Keeps the paint inside a figure until the result is disposed.</summary>
        public SKAutoCanvasRestore Within(string svg)
        {
            var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipPath(Outline(svg), antialias: true);
            return restore;
        }

        public SKAutoCanvasRestore Within(SKRect box, float radius)
        {
            var restore = new SKAutoCanvasRestore(canvas);
            using var rounded = new SKRoundRect(box, Math.Min(radius, box.ShortSide / 2));
            canvas.ClipRoundRect(rounded, antialias: true);
            return restore;
        }
    }
}
