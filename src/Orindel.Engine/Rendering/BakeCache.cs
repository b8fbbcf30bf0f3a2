using Orindel.Engine.Drawing;
using Orindel.Engine.Text;

namespace Orindel.Engine.Rendering;

/// <summary>Keeps the bakes of sprites, and lets go of those that have not been drawn for longest.</summary>
internal sealed class BakeCache : IDisposable
{
    private const int BudgetInScreens = 11;
    private const long LeastBudget = 36 << 20;
    private const int MostBakes = 2048;
    private const float LongestSide = 4096;

    /// <summary>So many pixels can be painted without holding up a frame.</summary>
    private const float DraftPixels = 160 * 160;

    private readonly Dictionary<Sprite, List<Bake>> bakes = [];
    private readonly List<Bake> due = [];
    private readonly List<Bake> pending = [];
    private readonly List<Bake> fleeting = [];
    private long frame;
    private int count;

    public long Bytes { get; private set; }

    /// <summary>Whether workers paint what is large or merely sharper, while a coarser bake stands in for it.</summary>
    public bool MayDraft { get; set; }

    /// <summary>Whether a worker has a bake that no frame has been able to use yet.</summary>
    public bool IsPainting => pending.Count > 0;

    /// <summary>The resolution at which to bake something that covers so many pixels.</summary>
    public static Vector2 Resolution(Vector2 pixels) =>
        Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LongestSide));

    /// <summary>The bake has its image once <see cref="PaintWhatIsDue"/> has set it painting.</summary>
    /// <param name="isMoving">The size is changing, so a bake of about that resolution will do.</param>
    public Bake Get(Sprite sprite, Vector2 box, Vector2 pixels, bool isMoving)
    {
        var bake = Nearest(sprite, box, pixels);
        if (bake is not null && (bake.Pixels == pixels || isMoving && IsCloseEnough(bake.Pixels, pixels)))
            bake.IsFleeting = false;
        else
            bake = Make(sprite, box, pixels, isMoving, nearest: bake);

        bake.LastUsed = frame;
        return bake;
    }

    /// <summary>
    /// Sets workers painting the bakes made in this frame's recording: the frame draws what needs none of them, such as
    /// the layers of what stood still under a popup that opens, while they are painted, and a call that blits one waits
    /// for it. They are all painted by <see cref="FinishWhatIsDue"/>.
    /// </summary>
    public void PaintWhatIsDue()
    {
        foreach (var bake in due)
            bake.PaintOnWorker();
    }

    /// <summary>Waits for the bakes that this frame set painting, so that none is still being painted as the next one is recorded.</summary>
    public void FinishWhatIsDue()
    {
        foreach (var bake in due)
            bake.AwaitPainting();
        due.Clear();
    }

    public void EndFrame(Vector2 screen)
    {
        for (var i = fleeting.Count - 1; i >= 0; i--)
        {
            var bake = fleeting[i];
            if (bake.IsFleeting && bake.LastUsed == frame)
                continue;

            fleeting.RemoveAt(i);
            if (bake.IsFleeting)
                Drop(bake);
        }

        var budget = Math.Max(LeastBudget, (long)(screen.X * screen.Y) * 4 * BudgetInScreens);
        if (Bytes > budget || count > MostBakes)
            DropOldest(downTo: budget * 3 / 4);
        pending.RemoveAll(static bake => !bake.IsPending);
        frame++;
    }

    public void Dispose()
    {
        foreach (var bake in bakes.Values.SelectMany(known => known))
            bake.Dispose();
        bakes.Clear();
    }

    private static bool IsCloseEnough(Vector2 baked, Vector2 wanted) =>
        baked / wanted is { X: > 0.8f and < 2.5f, Y: > 0.8f and < 2.5f };

    private static bool IsOf(Bake bake, Vector2 box) => Vector2.DistanceSquared(bake.Box, box) < 0.01f;

    private Bake? Nearest(Sprite sprite, Vector2 box, Vector2 pixels)
    {
        if (!bakes.TryGetValue(sprite, out var known))
            return null;

        var (nearest, least) = ((Bake?)null, float.MaxValue);
        foreach (var bake in known)
        {
            var distance = Vector2.DistanceSquared(bake.Pixels, pixels);
            if (distance < least && IsOf(bake, box) && !bake.IsPending)
                (nearest, least) = (bake, distance);
        }

        return nearest;
    }

    private Bake Make(Sprite sprite, Vector2 box, Vector2 pixels, bool isMoving, Bake? nearest)
    {
        // Something that is being scaled gets headroom; a shape that is being resized is baked anew anyway.
        var isResizing = isMoving && nearest is null;
        var wanted = isMoving && !isResizing ? Resolution(pixels * 1.25f) : pixels;
        var draft = MayDraft
            ? Resolution(wanted * Math.Min(1, MathF.Sqrt(DraftPixels / (wanted.X * wanted.Y))))
            : wanted;
        var standIn = MayDraft && nearest?.Pixels.X >= draft.X / 2 ? nearest : null;

        if ((standIn is not null || draft != wanted) && !isResizing && !IsUnderWay(sprite, box))
            Add(new Bake(sprite, box, wanted), pending).PaintOnWorker();
        return standIn ?? Add(new Bake(sprite, box, draft) { IsFleeting = isMoving }, due);
    }

    private bool IsUnderWay(Sprite sprite, Vector2 box)
    {
        foreach (var bake in pending)
        {
            if (bake.Sprite == sprite && IsOf(bake, box))
                return true;
        }

        return false;
    }

    private Bake Add(Bake bake, List<Bake> queue)
    {
        if (!bakes.TryGetValue(bake.Sprite, out var known))
            bakes[bake.Sprite] = known = [];

        known.Add(bake);
        queue.Add(bake);
        if (bake.IsFleeting)
            fleeting.Add(bake);
        (Bytes, count, bake.LastUsed) = (Bytes + bake.Bytes, count + 1, frame);
        return bake;
    }

    private void DropOldest(long downTo)
    {
        var unused = bakes
            .Values.SelectMany(known => known)
            .Where(bake => bake.LastUsed < frame && !bake.IsPending)
            .OrderBy(bake => bake.LastUsed)
            .ToList();
        foreach (var bake in unused.TakeWhile(_ => Bytes > downTo || count > MostBakes * 3 / 4))
            Drop(bake);
    }

    private void Drop(Bake bake)
    {
        var known = bakes[bake.Sprite];
        known.Remove(bake);
        if (known.Count == 0)
            bakes.Remove(bake.Sprite);

        (Bytes, count) = (Bytes - bake.Bytes, count - 1);
        bake.Dispose();
    }
}
