using System.Runtime.InteropServices;
using Orindel.Engine.Nodes;
using Orindel.Engine.Scenes;

namespace Orindel.Engine.Rendering;

/// <summary>All running graphics from back to front, for drawing and for hit tests. Rebuilt only after a change.</summary>
internal sealed class DisplayList(SceneManager scenes)
{
    private readonly List<Entry> entries = [];
    private bool isStale = true;

    /// <summary>Whether the picture differs from the one last drawn.</summary>
    public bool IsDirty { get; set; } = true;

    public int Version { get; private set; }

    /// <summary>The version of the list as the scene stands now.</summary>
    public int CurrentVersion
    {
        get
        {
            if (isStale)
                Rebuild();
            return Version;
        }
    }

    /// <summary>The version that was last put in front of the player.</summary>
    public int SeenVersion { get; private set; }

    public ReadOnlySpan<Entry> Entries
    {
        get
        {
            if (isStale)
                Rebuild();
            return CollectionsMarshal.AsSpan(entries);
        }
    }

    public void Invalidate() => isStale = IsDirty = true;

    /// <summary>The picture is about to be drawn as the list now stands.</summary>
    public void MarkSeen() => SeenVersion = CurrentVersion;

    /// <summary>The front-most node at a point; with a list to fill, the search goes on and lists them all.</summary>
    /// <param name="seenIn">A version of the list: what has come into the list since then is passed over.</param>
    public Node? HitTest(Vector2 world, List<Node>? all = null, int? seenIn = null)
    {
        var shown = Entries;
        for (var i = shown.Length - 1; i >= 0; i--)
        {
            var (graphic, state, _) = shown[i];
            if (
                !state.TakesHits
                || graphic.Listed.Since > seenIn
                || !graphic.IsHitAt(world)
                || state.Mask?.Admits(world) == false
            )
                continue;

            if (all is null)
                return graphic.Node;
            if (!all.Contains(graphic.Node))
                all.Add(graphic.Node);
        }

        return all?.FirstOrDefault();
    }

    private void Rebuild()
    {
        isStale = false;
        Version++;
        entries.Clear();
        foreach (var scene in scenes.LoadedSpan)
            Collect(scene.Root, new Inherited(Order: null, Group: null, TakesHits: true, Mask: null));
        entries.Sort(static (a, b) => (a.State.Order!.Value, a.Index).CompareTo((b.State.Order!.Value, b.Index)));
    }

    private void Collect(Node node, Inherited state)
    {
        if (!node.ActiveInHierarchy)
            return;

        if (node.Get<Canvas>() is { } canvas)
        {
            if (!canvas.Enabled)
                return;
            if (canvas.SortOrder is not null || state.Order is null)
                state = state with { Order = canvas.SortOrder ?? 0, Mask = null };
        }

        if (node.Get<CanvasGroup>() is { Enabled: true } group)
        {
            group.Outer = state.Group;
            state = state with
            {
                Group = group,
                TakesHits = group.BlocksRaycasts && (group.IgnoreParentGroups || state.TakesHits),
            };
        }

        if (node.Get<ClipMask>() is { Enabled: true } mask)
        {
            mask.Outer = state.Mask;
            state = state with { Mask = mask };
        }

        if (state.Order is not null)
            AddGraphics(node, state);
        foreach (var child in node.ChildSpan)
            Collect(child, state);
    }

    private void AddGraphics(Node node, Inherited state)
    {
        if (state.Alpha > 0)
            node.ShownIn = Version;

        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { IsActiveAndEnabled: true } graphic)
            {
                graphic.ListIn(Version);
                entries.Add(new Entry(graphic, state, entries.Count));
            }
        }
    }

    /// <param name="Order">Null outside any canvas.</param>
    /// <param name="Group">The nearest group above, whose opacity is read as the graphic is drawn.</param>
    public readonly record struct Inherited(int? Order, CanvasGroup? Group, bool TakesHits, ClipMask? Mask)
    {
        public float Alpha => Group?.Opacity ?? 1;
    }

    public readonly record struct Entry(Graphic Graphic, Inherited State, int Index);
}
