/*
 * Lets the player edit a text with keyboard, pointer and clipboard. Input handlers change the
 * EditBuffer through Edit, which then has Show copy the text to the label, rebuild its layout and
 * slide it until the caret is in view, and last raises ValueChanged if the text differs. While the
 * field has the focus, OnLateUpdate blinks the caret, which a nested graphic draws over the label
 * together with the selection.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using Orindel.Engine.Drawing;
using Orindel.Engine.Input;
using Orindel.Engine.Text;
using SkiaSharp;

namespace Orindel.Engine.Controls;

/// <summary>A text to edit. It has several lines if its label wraps.</summary>
public class InputField : Control, IKeyboardHandler, IDragHandler
{
    private const double BlinkSeconds = 0.53;

    private readonly EditBuffer buffer = new();
    private double lastEditAt;

    public event Action<string>? ValueChanged;

    /// <summary>The field has lost the focus, by Enter too.</summary>
    public event Action<string>? EditEnded;

    public event Action<string>? Submitted;

    public event Action<bool>? FocusChanged;

    /// <summary>Fits its text, at the left or top of its parent, within which the field slides it.</summary>
    public required Label Label { get; init; }

    public Label? Placeholder { get; init; }

    public Color SelectionColor { get; init; } = Color.Gray.WithAlpha(0.4f);

    /// <summary>0 for none.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>What each typed or pasted character must match.</summary>
    public Regex? Filter { get; set; }

    public bool HasFocus { get; private set; }

    [AllowNull]
    public string Text
    {
        get => buffer.Text;
        // Setting the text from code raises ValueChanged as typing does, and puts the caret at the
        // end.
        set => Edit(() => buffer.Reset(value ?? ""));
    }

    public override Cursor Cursor => IsInteractable ? Cursor.Text : Cursor.Arrow;

    private bool IsMultiline => Label.Style.Wraps;

    private Marks Overlay => field ??= Label.Node.Attach(new Marks(this) { RaycastTarget = false });

    public void Focus()
    {
        // The focus comes first, because OnFocusChanged drops any selection.
        Stage.Input.Focus = this;
        Edit(buffer.SelectAll);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsInteractable)
            return;

        Stage.Input.Focus = this;
        MoveCaret(Label.ToBox(pointer.Position), select: false);
    }

    bool IDragHandler.AcceptsDrag(PointerEvent pointer) => HasFocus;

    /// <summary>
    /// Extends the selection from where OnPointerDown put the caret.
    /// </summary>
    void IDragHandler.OnDrag(PointerEvent pointer) => MoveCaret(Label.ToBox(pointer.Position), select: true);

    void IKeyboardHandler.OnText(string text) => Type(text);

    void IKeyboardHandler.OnFocusChanged(bool hasFocus)
    {
        HasFocus = hasFocus;
        // Moving the caret to where it is drops the selection and, through Show, updates the
        // caret's visibility and the label's position.
        Edit(() => buffer.MoveTo(buffer.Caret));
        FocusChanged?.Invoke(hasFocus);
        if (!hasFocus)
            EditEnded?.Invoke(Text);
    }

    bool IKeyboardHandler.OnKey(Key key, KeyModifiers modifiers)
    {
        var (shift, control) = (modifiers.HasFlag(KeyModifiers.Shift), modifiers.HasFlag(KeyModifiers.Control));
        switch (key)
        {
            case Key.Left or Key.Right:
                Edit(() => buffer.Step(key == Key.Left ? -1 : 1, shift, byWord: control));
                break;
            case Key.Up or Key.Down when IsMultiline:
                var caret = Label.Layout.CaretAt(buffer.Caret);
                // Aims one caret height above or below the caret's middle: for a caret from 40 to
                // 60, Down looks at 70.
                MoveCaret(new SKPoint(caret.Left, caret.MidY + (key == Key.Up ? -1 : 1) * caret.Height), shift);
                break;
            case Key.Home or Key.End:
                Edit(() => buffer.MoveTo(key == Key.Home ? 0 : Text.Length, shift));
                break;
            case Key.Backspace or Key.Delete:
                Edit(() => buffer.Erase(key == Key.Backspace ? -1 : 1, byWord: control));
                break;
            case Key.A when control:
                Edit(buffer.SelectAll);
                break;
            // With nothing selected, these keys fall through to the default and count as
            // unhandled, as Up and Down do in a single line.
            case Key.C or Key.X when control && buffer.HasSelection:
                Stage.App.Clipboard.Text = buffer.Selection;
                if (key == Key.X)
                    Edit(() => buffer.Erase(1));
                break;
            case Key.V when control:
                Type(Stage.App.Clipboard.Text);
                break;
            case Key.Enter or Key.Escape or Key.Tab:
                // The focus is given up before Submitted is raised, so a handler that moves the
                // focus has the last word.
                Stage.Input.Focus = null;
                if (key == Key.Enter)
                    Submitted?.Invoke(Text);
                break;
            default:
                return false;
        }

        return true;
    }

    protected override void OnCreated()
    {
        // Caret and selection are indices into the buffer's text and are used on the label's
        // layout as they are, so both must hold the same characters.
        Label.IsRich = false;
        Show();
    }

    protected override void OnLateUpdate()
    {
        if (!HasFocus)
            return;

        // Counts from the last edit: after 0.6 seconds the quotient is 1 and the caret is hidden,
        // after 1.1 seconds it is 2 and the caret shows again.
        Overlay.ShowsCaret = (int)((Stage.Time.UnscaledNow - lastEditAt) / BlinkSeconds) % 2 == 0;
        if (!Interactable)
            Stage.Input.Focus = null;
    }

    /// <summary>
    /// Line breaks become spaces before the filter runs, which would otherwise drop them as control
    /// characters and join the words on either side.
    /// </summary>
    private void Type(string text) =>
        Edit(() =>
            buffer.Insert(
                text.ReplaceLineEndings(" "),
                character => !char.IsControl(character[0]) && Filter?.IsMatch(character) != false,
                CharacterLimit > 0 ? CharacterLimit : int.MaxValue
            )
        );

    /// <summary>
    /// A point for which the layout has no index puts the caret at the end of the text.
    /// </summary>
    private void MoveCaret(SKPoint point, bool select) =>
        Edit(() => buffer.MoveTo(Label.Layout.IndexAt(point) ?? Text.Length, select));

    /// <summary>
    /// The label already shows the new text when handlers of ValueChanged run. Moving the caret or
    /// selecting leaves the text equal and raises nothing.
    /// </summary>
    private void Edit(Action change)
    {
        var before = Text;
        change();
        Show();
        if (Text != before)
            ValueChanged?.Invoke(Text);
    }

    private void Show()
    {
        Label.Text = Text;
        Placeholder?.Node.Active = Text == "";
        if (!IsLive)
            return;

        // Restarts the blinking, so the caret stays visible while the player types.
        lastEditAt = Stage.Time.UnscaledNow;
        Overlay.ShowsCaret = HasFocus;
        Label.Node.Redraw();
        // Must come before CaretAt below, which would otherwise measure the previous text. Without
        // the focus, the label slides back to its start.
        Label.Node.RebuildLayout();
        SlideTo(Label.Layout.CaretAt(HasFocus ? buffer.Caret : 0));
    }

    private void SlideTo(SKRect caret)
    {
        var (room, text) = (Label.Node.Parent!.Size, Label.Layout.Bounds);
        var at = Label.Node.AnchoredPosition;
        // Slide works with the distance scrolled, from 0 upwards; X stores it negated, Y as it is.
        Label.Node.AnchoredPosition = IsMultiline
            ? at with
            {
                Y = Slide(at.Y, caret.Top, caret.Bottom, text.Bottom, room.Y),
            }
            : at with
            {
                X = -Slide(-at.X, caret.Left, caret.Right, text.Right, room.X),
            };

        // Scrolls no further than needed. With room 100, text ending at 250 and a caret from 180
        // to 183, an offset of 0 becomes 83; a caret then moved to 50 brings it back to 50. Text
        // shorter than the room stays at 0.
        static float Slide(float offset, float from, float to, float end, float room) =>
            Math.Max(0, Math.Min(Math.Min(Math.Max(offset, to - room), from), end - room));
    }

    /// <summary>The caret and the selection, over the label.</summary>
    private sealed class Marks(InputField input) : Graphic
    {
        private const float CaretWidth = 3;

        public bool ShowsCaret
        {
            get;
            set => SetAndRedraw(ref field, value);
        }

        protected override void Draw(DrawContext context)
        {
            var (label, buffer) = (input.Label, input.buffer);
            // Cells with the same top are joined, so each selected line is filled as one rectangle
            // without seams or overlaps.
            var lines = label
                .Layout.Glyphs.Where(at =>
                    at.Glyph.Index >= buffer.SelectionStart && at.Glyph.Index < buffer.SelectionEnd
                )
                .GroupBy(at => at.Cell.Top, at => at.Cell);
            foreach (var cells in lines)
                context.Fill(label.ToLocal(cells.Aggregate(SKRect.Union)), input.SelectionColor);

            if (ShowsCaret && !buffer.HasSelection)
                context.Fill(
                    label.ToLocal(label.Layout.CaretAt(buffer.Caret)).Grow(new(CaretWidth / 2, 0)),
                    label.Color
                );
        }
    }
}
