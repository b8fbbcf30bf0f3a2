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

        if (entry.Pending is not null)
            Adopt(entry, wait: true);
        else if (entry.Image is null && entry.LastDrawn == frame - 1 && MakeRoom(size))
            Make(entry, state, make);

        (entry.LastDrawn, entry.IsAhead) = (frame, false);
        return entry.Image;
    }

    /// <summary>
    /// Makes the picture of a key that is not drawn yet but may soon be, as a figure that waits fully faded out, on a
    /// worker, so that the frame that first shows it finds it made: only when it was also asked for in the last frame,
    /// alike, and fits the budget as it stands. <paramref name="make"/> must touch nothing the main thread uses.
    /// </summary>
    public void MakeAhead<TState>(TKey key, long size, TState state, Func<TState, SKImage> make)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = new Entry(frame) { IsAhead = true };
            return;
        }

        if (entry.Pending is not null)
            Adopt(entry, wait: false);
        else if (entry.Image is null && entry.LastDrawn == frame - 1 && bytes + size <= budget)
        {
            (entry.Pending, entry.Reserved) = (Task.Run(() => make(state)), size);
            bytes += size;
        }

        if (entry.LastDrawn != frame)
            (entry.LastDrawn, entry.IsAhead) = (frame, true);
    }

    private void Make<TState>(Entry entry, TState state, Func<TState, SKImage> make)
    {
        entry.Image = make(state);
        bytes += entry.Image.Bytes();
    }

    /// <summary>Takes the picture made on a worker once it is done, or, when it is to be drawn now, waits for it.</summary>
    private void Adopt(Entry entry, bool wait)
    {
        if (entry.Pending is not { } pending || !(wait || pending.IsCompleted))
            return;

        (entry.Pending, bytes) = (null, bytes - entry.Reserved);
        entry.Image = pending.Result;
        bytes += entry.Image.Bytes();
    }

    private void Release(Entry entry)
    {
        if (entry.Image is { } image)
        {
            bytes -= image.Bytes();
            image.Dispose();
        }

        if (entry.Pending is { } pending)
        {
            bytes -= entry.Reserved;
            pending.ContinueWith(
                static made =>
                {
                    if (made.IsCompletedSuccessfully)
                        made.Result.Dispose();
                },
                TaskScheduler.Default
            );
        }

        (entry.Image, entry.Pending) = (null, null);
    }

    /// <summary>
    /// Whether a new picture fits the budget, once those that neither this frame nor the last has drawn are let go, the
    /// longest idle first, and then those made ahead for figures not shown yet: the pictures of a figure that grew or
    /// shrank for a moment, or of one that waits unseen, must not keep one that is drawn in every frame from being made.
    /// </summary>
    private bool MakeRoom(long size)
    {
        while (bytes + size > budget)
        {
            var (idlest, oldest, found) = (default(TKey)!, frame - 1, false);
            foreach (var (key, held) in entries)
            {
                var idleFor = held.IsAhead ? Math.Min(held.LastDrawn, frame - 2) : held.LastDrawn;
                if (held.Image is not null && idleFor < oldest)
                    (idlest, oldest, found) = (key, idleFor, true);
            }

            if (!found || !entries.Remove(idlest, out var gone))
                return false;

            Release(gone);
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
            // One without a picture that this frame didn't ask for starts afresh when it is asked for again.
            var isForgotten = entry.Image is null && entry.Pending is null && entry.LastDrawn < frame - 1;
            if (isForgotten || entry.LastDrawn < frame - KeptFrames || isStale(key))
                (stale ??= []).Add(key);
        }

        foreach (var key in stale ?? [])
        {
            if (entries.Remove(key, out var entry))
                Release(entry);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            Release(entry);
        entries.Clear();
        bytes = 0;
    }

    private sealed class Entry(long lastDrawn)
    {
        public long LastDrawn { get; set; } = lastDrawn;
        public SKImage? Image { get; set; }

        /// <summary>Asked for only ahead of being shown, since it was made.</summary>
        public bool IsAhead { get; set; }

        /// <summary>The picture being made ahead on a worker, and the bytes held for it meanwhile.</summary>
        public Task<SKImage>? Pending { get; set; }

        public long Reserved { get; set; }
    }
}
