using SkiaSharp;

namespace Orindel.Engine.Rendering;

/// <summary>
/// Pictures that save work in every frame once they are made, kept for what is drawn alike in two frames running: what
/// changes in every frame, as in a tween, costs no picture that is thrown away in the next.
/// </summary>
internal sealed class SteadyImages<TKey>(long budget) : IDisposable
    where TKey : notnull
{
    /// <summary>A picture not drawn for so many frames is let go.</summary>
    private const int KeptFrames = 120;

    private readonly Dictionary<TKey, Entry> entries = [];
    private long frame;
    private long bytes;

    /// <summary>The picture of the key, made now if it was also asked for in the last frame; null while there is none.</summary>
    public SKImage? Find<TState>(TKey key, long size, TState state, Func<TState, SKImage> make)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = new Entry(frame);
            return null;
        }

        if (entry.Image is null && entry.LastDrawn == frame - 1 && MakeRoom(size))
        {
            entry.Image = make(state);
            bytes += entry.Image.Bytes();
        }

        entry.LastDrawn = frame;
        return entry.Image;
    }

    /// <summary>
    /// Whether a new picture fits the budget, once those that neither this frame nor the last has drawn are let go, the
    /// longest idle first: the pictures of a figure that grew or shrank for a moment must not keep one that is drawn in
    /// every frame from being made.
    /// </summary>
    private bool MakeRoom(long size)
    {
        while (bytes + size > budget)
        {
            var (idlest, oldest, found) = (default(TKey)!, frame - 1, false);
            foreach (var (key, held) in entries)
            {
                if (held.Image is not null && held.LastDrawn < oldest)
                    (idlest, oldest, found) = (key, held.LastDrawn, true);
            }

            if (!found || !entries.Remove(idlest, out var gone))
                return false;

            bytes -= gone.Image!.Bytes();
            gone.Image!.Dispose();
        }

        return true;
    }

    /// <param name="isStale">Whether a key can never be drawn again.</param>
    public void EndFrame(Func<TKey, bool> isStale)
    {
        frame++;
        if (entries.Count == 0)
            return;

        List<TKey>? stale = null;
        foreach (var (key, entry) in entries)
        {
            if (entry.LastDrawn < frame - KeptFrames || isStale(key))
                (stale ??= []).Add(key);
        }

        foreach (var key in stale ?? [])
        {
            if (entries.Remove(key, out var entry) && entry.Image is { } image)
            {
                bytes -= image.Bytes();
                image.Dispose();
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Image?.Dispose();
        entries.Clear();
        bytes = 0;
    }

    private sealed class Entry(long lastDrawn)
    {
        public long LastDrawn { get; set; } = lastDrawn;
        public SKImage? Image { get; set; }
    }
}
