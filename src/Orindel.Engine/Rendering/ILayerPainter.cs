using Orindel.Engine.Drawing;
using SkiaSharp;

namespace Orindel.Engine.Rendering;

/// <summary>Paints the pieces of a layer of steady calls.</summary>
internal interface ILayerPainter
{
    /// <summary>The canvas to paint a layer's pieces on, given the layer's own and the pixels about to be painted.</summary>
    SKCanvas Begin(SKCanvas layer, long pixels);

    /// <summary>Draws the calls in a region of the device onto a canvas whose top left is the given device pixel.</summary>
    void Paint(SKCanvas canvas, Recording calls, Rect region, Vector2 origin, Color background);

    /// <summary>Has what was painted since <see cref="Begin"/>, within a box of the layer, stand in its pixels.</summary>
    void End(SKPixmap pixels, SKRectI painted);
}
