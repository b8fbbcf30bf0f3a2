using System.Runtime.InteropServices;
using Orindel.Engine.Drawing;

namespace Orindel.Engine.Rendering;

/// <summary>
/// The pixels that must be drawn again, as a few rectangles. Two that overlap are joined only where their union is no
/// larger than the two together: an L of changes would otherwise draw the whole box around it. Pixels that two
/// rectangles share are drawn twice, alike. Once all are in, they become one where that draws few more pixels.
/// </summary>
internal sealed class Damage
{
    // Each region goes through the frame's calls once more.
    private const int MostRegions = 8;

    /// <summary>The share of pixels drawn beyond the changes that one region for all is worth.</summary>
    private const float Waste = 0.1f;

    private readonly List<Rect> regions = [];

    public ReadOnlySpan<Rect> Regions => CollectionsMarshal.AsSpan(regions);

    public void Clear() => regions.Clear();

    public void Add(Rect pixels)
    {
        if (pixels.IsEmpty)
            return;

        while (PartnerOf(pixels) is { } index)
        {
            pixels = pixels.Union(regions[index]);
            regions.RemoveAt(index);
        }

        regions.Add(pixels);
    }

    /// <summary>
    /// Joins the regions into one where the box around them holds few more pixels than they draw between them, as
    /// the pieces of a window that changes all over do: each region goes through the frame's calls, and a call that
    /// crosses from one into another, as many scraps of confetti do, is drawn once in each.
    /// </summary>
    public void JoinIfNearlyWhole()
    {
        if (regions.Count < 2)
            return;

        var (box, covered) = (regions[0], 0f);
        foreach (var region in regions)
            (box, covered) = (box.Union(region), covered + AreaOf(region));
        if (AreaOf(box) > covered * (1 + Waste))
            return;

        regions.Clear();
        regions.Add(box);
    }

    private static float AreaOf(Rect rect) => rect.Width * rect.Height;

    /// <summary>
    /// A region that overlaps and is no cheaper drawn apart; failing that, if there are too many, the one whose union
    /// wastes least.
    /// </summary>
    private int? PartnerOf(Rect pixels)
    {
        var (nearest, leastWaste) = (0, float.MaxValue);
        for (var index = 0; index < regions.Count; index++)
        {
            var union = AreaOf(regions[index].Union(pixels));
            if (regions[index].Overlaps(pixels) && union <= AreaOf(regions[index]) + AreaOf(pixels))
                return index;

            var waste = union - AreaOf(regions[index]);
            if (waste < leastWaste)
                (nearest, leastWaste) = (index, waste);
        }

        return regions.Count == MostRegions ? nearest : null;
    }
}
