using SkiaSharp;

namespace Orindel.Engine.Rendering;

/// <summary>The one paint that all blits and fills share, with the colour filters of the tints in use.</summary>
internal sealed class SharedPaint : IDisposable
{
    private const int MostFilters = 256;

    private readonly SKPaint paint = new();
    private readonly Dictionary<(SKColor Tint, bool Gray), SKColorFilter> filters = [];

    public SKPaint Solid(Color color, bool antialias) => Set(color, null, antialias);

    public SKPaint Tinted(Color tint, bool gray) =>
        Set(Color.White.WithAlpha(tint.A), FilterFor(tint.WithAlpha(1), gray), antialias: false);

    /// <summary>Fills with a shader, tinted as a blit is.</summary>
    public SKPaint Shaded(SKShader shader, Color tint, bool gray) =>
        Set(Color.White.WithAlpha(tint.A), FilterFor(tint.WithAlpha(1), gray), antialias: true, shader);

    public void Dispose()
    {
        paint.Dispose();
        DropFilters();
    }

    private SKPaint Set(Color color, SKColorFilter? filter, bool antialias, SKShader? shader = null)
    {
        (paint.Color, paint.ColorFilter, paint.IsAntialias, paint.Shader) = (color, filter, antialias, shader);
        return paint;
    }

    /// <summary>What a tint does to a picture's colours; null for none.</summary>
    public SKColorFilter? FilterFor(Color tint, bool gray)
    {
        if (tint == Color.White && !gray)
            return null;
        if (filters.TryGetValue((tint, gray), out var filter))
            return filter;

        if (filters.Count == MostFilters)
            DropFilters();
        return filters[(tint, gray)] = CreateFilter(tint, gray)!;
    }

    /// <summary>A filter of a tint of one's own, as for a worker, which the shared ones may be dropped under.</summary>
    public static SKColorFilter? CreateFilter(Color tint, bool gray)
    {
        if (tint == Color.White && !gray)
            return null;

        return gray
            ? SKColorFilter.CreateColorMatrix([.. Luma(tint.R), .. Luma(tint.G), .. Luma(tint.B), 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);

        static float[] Luma(float gain) => [0.3f * gain, 0.59f * gain, 0.11f * gain, 0, 0];
    }

    private void DropFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
