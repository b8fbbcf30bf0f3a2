using System.Numerics;
using Orindel.Engine.Drawing;

namespace Orindel.Engine.Rendering;

/// <summary>Keeps the bakes of sprites, and lets go of those that have not been drawn for longest.</summary>
internal sealed class BakeCache : IDisposable
{
    private const long Budget = 192 << 20;
    private const int MostBakes = 4096;
    private const float LongestSide = 4096;

    private readonly Dictionary<Sprite, List<Bake>> bakes = [];
    private readonly List<(Sprite Sprite, Bake Bake)> fleeting = [];
    private long frame;
    private long bytes;
    private int count;

    public long Bytes => bytes;

    /// <summary>The resolution at which to bake something that covers so many pixels.</summary>
    public static Vector2 Resolution(Vector2 pixels) =>
        Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LongestSide));

    /// <param name="isMoving">The size is changing, so a bake of about that resolution will do.</param>
    public Bake Get(Sprite sprite, Vector2 box, Vector2 pixels, bool isMoving)
    {
        if (!bakes.TryGetValue(sprite, out var known))
            bakes[sprite] = known = [];

        var bake = Nearest(known, box, pixels);
        if (bake is not null && (bake.Pixels == pixels || isMoving && IsCloseEnough(bake.Pixels, pixels)))
        {
            bake.IsFleeting = false;
        }
        else
        {
            // Something that is being scaled gets headroom; a shape that is being resized is baked anew anyway.
            var isScaling = isMoving && bake is not null;
            bake = new Bake(sprite, box, isScaling ? Resolution(pixels * 1.25f) : pixels) { IsFleeting = isMoving };
            known.Add(bake);
            (bytes, count) = (bytes + bake.Bytes, count + 1);
            if (isMoving)
                fleeting.Add((sprite, bake));
        }

        bake.LastUsed = frame;
        return bake;
    }

    public void EndFrame()
    {
        for (var i = fleeting.Count - 1; i >= 0; i--)
        {
            var (sprite, bake) = fleeting[i];
            if (bake.IsFleeting && bake.LastUsed == frame)
                continue;

            fleeting.RemoveAt(i);
            if (bake.IsFleeting)
                Drop(sprite, bake);
        }

        if (bytes > Budget || count > MostBakes)
            DropOldest();
        frame++;
    }

    public void Dispose()
    {
        foreach (var bake in bakes.Values.SelectMany(known => known))
            bake.Dispose();
        bakes.Clear();
    }

    private static Bake? Nearest(List<Bake> known, Vector2 box, Vector2 pixels)
    {
        var (nearest, least) = ((Bake?)null, float.MaxValue);
        foreach (var bake in known)
        {
            var distance = Vector2.DistanceSquared(bake.Pixels, pixels);
            if (distance < least && Vector2.DistanceSquared(bake.Box, box) < 0.01f)
                (nearest, least) = (bake, distance);
        }

        return nearest;
    }

    private static bool IsCloseEnough(Vector2 baked, Vector2 wanted) =>
        baked / wanted is { X: > 0.8f and < 2.5f, Y: > 0.8f and < 2.5f };

    private void DropOldest()
    {
        var unused = bakes
            .SelectMany(pair => pair.Value, (pair, bake) => (Sprite: pair.Key, Bake: bake))
            .Where(entry => entry.Bake.LastUsed < frame)
            .OrderBy(entry => entry.Bake.LastUsed)
            .ToList();
        foreach (var (sprite, bake) in unused.TakeWhile(_ => bytes > Budget * 3 / 4 || count > MostBakes * 3 / 4))
            Drop(sprite, bake);
    }

    private void Drop(Sprite sprite, Bake bake)
    {
        var known = bakes[sprite];
        known.Remove(bake);
        if (known.Count == 0)
            bakes.Remove(sprite);

        (bytes, count) = (bytes - bake.Bytes, count - 1);
        bake.Dispose();
    }
}
