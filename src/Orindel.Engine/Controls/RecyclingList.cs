using Orindel.Engine.Drawing;
using Orindel.Engine.Nodes;

namespace Orindel.Engine.Controls;

/// <summary>A long vertical list that keeps only the rows in view, and reuses them as they scroll out.</summary>
public class RecyclingList : ScrollView
{
    private readonly SortedDictionary<int, Node> shown = [];
    private readonly Dictionary<Node, Func<Node>> templates = [];
    private float[] tops = [];
    private float[] bottoms = [];

    /// <summary>A row has come into view (true) or left it (false).</summary>
    public event Action<int, Node, bool>? RowVisibilityChanged;

    /// <summary>Setting it reloads the list.</summary>
    public IListSource? Source
    {
        get;
        set
        {
            field = value;
            Reload();
        }
    }

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>The rows in view, by index.</summary>
    public IReadOnlyDictionary<int, Node> VisibleRows => shown;

    /// <summary>A spare row made by that template, or else a new one.</summary>
    public T Take<T>(Func<Node> template)
        where T : Component
    {
        var row = templates.FirstOrDefault(made => made.Value == template && !shown.ContainsValue(made.Key)).Key;
        if (row is null)
        {
            templates[row = template()] = template;
            Content.Add(row);
        }

        row.Active = true;
        return row.Require<T>();
    }

    /// <summary>Asks the source for everything again.</summary>
    public void Reload(bool keepPosition = false)
    {
        foreach (var index in shown.Keys.ToList())
            Recycle(index);

        var count = Source?.RowCount ?? 0;
        (tops, bottoms) = (new float[count], new float[count]);
        for (var i = 0; i < count; i++)
        {
            tops[i] = i == 0 ? Padding.Top : bottoms[i - 1] + Spacing;
            bottoms[i] = tops[i] + Source!.GetRowHeight(i);
        }

        Content.Height = bottoms.LastOrDefault() + Padding.Bottom;
        Offset = keepPosition ? Vector2.Min(Offset, Range) : Vector2.Zero;
        ShowRowsInView();
    }

    /// <param name="place">Where in the viewport the row ends up: 0 at the top, 1 at the bottom.</param>
    public void ScrollToRow(int index, float place = 0.5f, bool animate = false)
    {
        if (index < 0 || index >= tops.Length)
            return;

        Node.RebuildLayout();
        var wanted = float.Lerp(tops[index], bottoms[index] - Viewport.Height, place);
        var offset = new Vector2(0, Math.Clamp(wanted, 0, Range.Y));
        if (animate)
            GlideTo(offset);
        else
            Offset = offset;
        ShowRowsInView();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        ShowRowsInView();
    }

    private void ShowRowsInView()
    {
        if (!IsLive || Source is null)
            return;

        var (first, end) = (CountUpTo(bottoms, Offset.Y), CountUpTo(tops, Offset.Y + Viewport.Height));
        foreach (var index in shown.Keys.Where(index => index < first || index >= end).ToList())
            Recycle(index);

        for (var index = first; index < Math.Min(end, Source.RowCount); index++)
        {
            if (shown.ContainsKey(index))
                continue;

            var row = shown[index] = Source.GetRow(this, index);
            (row.AnchorMin, row.AnchorMax) = (Vector2.UnitY, Vector2.One);
            row.OffsetMin = new Vector2(Padding.Left, -bottoms[index]);
            row.OffsetMax = new Vector2(-Padding.Right, -tops[index]);
            RowVisibilityChanged?.Invoke(index, row, true);
        }

        static int CountUpTo(float[] edges, float y) => Array.BinarySearch(edges, y) is var at && at < 0 ? ~at : at;
    }

    private void Recycle(int index)
    {
        shown.Remove(index, out var row);
        RowVisibilityChanged?.Invoke(index, row!, false);
        row!.Active = false;
    }
}
