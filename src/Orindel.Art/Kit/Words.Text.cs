/*
 * Builds nodes that carry a Label and, when a key is given, a TextKey that holds the key with its
 * parameters. The words named after a style hand that style to Text; their overloads with a label
 * take the same path and then fetch the label with As. Text also passes Darken to WhenOnLight,
 * which adapts the label's colours to light ground. The modifiers at the end work on the label
 * that Text has put on the node, so they are chained after a text word.
 */
using Orindel.Art.Kit.Looks;
using Orindel.Engine.Nodes;
using Orindel.Engine.Text;

namespace Orindel.Art.Kit;

// A text word shows the text of a key, hands out its label for a presenter to fill, or both.
public static partial class Words
{
    public static Node Display(string? key = null, params object?[] parameters) =>
        Text(TextStyles.Display, key, parameters);

    public static Node Display(out Label label, string? key = null) => Display(key).As(out label);

    public static Node Title(string? key = null, params object?[] parameters) =>
        Text(TextStyles.Title, key, parameters);

    public static Node Title(out Label label, string? key = null) => Title(key).As(out label);

    public static Node Heading(string? key = null, params object?[] parameters) =>
        Text(TextStyles.Heading, key, parameters);

    public static Node Heading(out Label label, string? key = null) => Heading(key).As(out label);

    public static Node Strong(string? key = null, params object?[] parameters) =>
        Text(TextStyles.Strong, key, parameters);

    public static Node Strong(out Label label, string? key = null) => Strong(key).As(out label);

    public static Node Body(string? key = null, params object?[] parameters) => Text(TextStyles.Body, key, parameters);

    public static Node Body(out Label label, string? key = null) => Body(key).As(out label);

    public static Node Caption(string? key = null, params object?[] parameters) =>
        Text(TextStyles.Caption, key, parameters);

    public static Node Caption(out Label label, string? key = null) => Caption(key).As(out label);

    public static Node Small(string? key = null, params object?[] parameters) =>
        Text(TextStyles.Small, key, parameters);

    public static Node Small(out Label label, string? key = null) => Small(key).As(out label);

    /// <summary>
    /// Without a key the node is named Text, gets no TextKey and ignores the parameters.
    /// </summary>
    public static Node Text(TextStyle style, string? key = null, params object?[] parameters)
    {
        var label = new Label(style);
        // Darken gets the style's own colour, so that it can tell whether the label has been
        // recoloured since. White becomes Ink and Mist becomes Muted, while a label that was set
        // to Gold in the meantime stays Gold.
        var node = new Node(key ?? "Text").With(label).WhenOnLight(_ => Darken(label, style.Color));
        // A call without parameters hands null to TextKey and not an empty array.
        return key is null ? node : node.With(new TextKey(key, parameters is [] ? null : parameters));
    }

    /// <summary>
    /// Says may find the label below the node, but the others need it on the node itself.
    /// </summary>
    extension(Node text)
    {
        /// <summary>Shows something that needs no translation, such as a number.</summary>
        public Node Says(string plain) => text.Do(_ => text.GetInChildren<Label>(includeInactive: true)!.Text = plain);

        public Node Left() => text.Styled(style => style with { Align = TextAlign.Left });

        public Node Right() => text.Styled(style => style with { Align = TextAlign.Right });

        public Node Top() => text.Styled(style => style with { VerticalAlign = VerticalTextAlign.Top });

        public Node Wrapping(bool wraps = true) => text.Styled(style => style with { Wraps = wraps });

        /// <summary>Rims the letters, for a text that lies on a picture.</summary>
        public Node Outlined(Color? color = null) =>
            text.Styled(style => style with { Outline = new(color ?? Palette.Night, style.Size / 10) })
                .Do(_ => text.Get<LightLook>()?.Remove());

        /// <summary>For what a player typed: shown literally, and cut short if it cannot fit.</summary>
        public Node Typed() =>
            text.Styled(style => style with { Truncates = true }).Do(_ => text.Require<Label>().IsRich = false);

        // Reads the style inside the action, so a chain adds up: Left().Top() keeps both settings,
        // and of Left().Right() the latter wins.
        public Node Styled(Func<TextStyle, TextStyle> change) =>
            text.Do(_ => text.Require<Label>().Style = change(text.Require<Label>().Style));
    }

    // A presenter is created before its labels, and a colour that it has given one stays.
    private static void Darken(Label label, Color onDark) =>
        label.Style = label.Style with
        {
            Shadow = null,
            Color =
                label.Color != onDark ? label.Color
                : onDark == Palette.Mist ? Palette.Muted
                : onDark == Color.White ? Palette.Ink
                : onDark,
        };
}
