/*
 * Keeps the index of a chosen option, shows that option as the caption and opens a list to choose
 * another. Open puts the list inside a large hit area below this node; a row calls Choose, which
 * closes the list and sets Value. ValueChanged follows if the index differs.
 */
using Orindel.Engine.Drawing;
using Orindel.Engine.Input;
using Orindel.Engine.Layout;
using Orindel.Engine.Nodes;
using Orindel.Engine.Text;

namespace Orindel.Engine.Controls;

/// <summary>A choice from a list that opens on a click.</summary>
public class Dropdown : Control, IPointerClickHandler
{
    private const int FrontOrder = 30_000;
    private const float Gap = 8;

    private int value;
    private Node? opened;

    public event Action<int>? ValueChanged;

    public required Label Caption { get; init; }

    /// <summary>Builds the list, with rows that call <see cref="Choose"/>.</summary>
    public required Func<Dropdown, Node> ListTemplate { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // Fits the old index to the new options without raising ValueChanged.
            SetValueWithoutNotify(Value);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetValueWithoutNotify(value);
            // Compares after clamping: with three options and 2 chosen, setting 9 raises nothing.
            if (this.value != before)
                Notify(this.value);
        }
    }

    public bool IsOpen => opened is not null;

    public void SetValueWithoutNotify(int index)
    {
        // Math.Clamp would throw for an empty list, whose upper bound is -1; this gives 0 and an
        // empty caption.
        value = Math.Max(0, Math.Min(index, Options.Count - 1));
        Caption.Text = Options.ElementAtOrDefault(value);
    }

    /// <summary>Raises <see cref="ValueChanged"/> by hand.</summary>
    public void Notify(int index) => ValueChanged?.Invoke(index);

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    public void Open()
    {
        if (IsOpen || Options.Count == 0)
            return;

        // A click anywhere beside the list lands on this node, and so closes it.
        var list = ListTemplate(this);
        opened = new Node("List", list)
            .With(new Canvas { SortOrder = FrontOrder }, new HitArea { HitMargin = 10_000 })
            .With(new LayoutItem { Ignore = true })
            .Fill();
        Node.Add(opened);

        // The list opens towards the roomier half of the screen. With the centre at 800 of 1080,
        // top is 1, so the list's edge at 1 meets the control's edge at 0, less the gap.
        var top = Node.ScreenRect.Center.Y > Stage.Screen.Height / 2f ? 1 : 0;
        list.Width = Node.Width;
        list.Pin(new Vector2(0.5f, 1 - top), new Vector2(0, top == 1 ? -Gap : Gap));
        list.Pivot = new Vector2(0.5f, top);
    }

    public void Close()
    {
        opened?.Destroy();
        opened = null;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // Closing does not ask for IsInteractable, so an open list can be closed even after a
        // group was switched off.
        if (IsOpen)
            Close();
        else if (IsInteractable)
            Open();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }
}
