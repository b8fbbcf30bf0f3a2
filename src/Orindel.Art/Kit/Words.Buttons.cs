using Orindel.Art.Kit.Looks;
using Orindel.Art.Symbols;
using Orindel.Engine.Controls;
using Orindel.Engine.Drawing;
using Orindel.Engine.Nodes;
using Orindel.Engine.Text;

namespace Orindel.Art.Kit;

public static partial class Words
{
    /// <summary>The room each side of a slim button's label.</summary>
    public const float SlimPadding = 8;

    /// <summary>Green: the one main action of a view.</summary>
    public static Node PrimaryButton(out GenericButton button, string? key = null) =>
        ColorButton(out button, Palette.Go, Heading(key));

    public static Node SecondaryButton(out GenericButton button, string? key = null) =>
        ColorButton(out button, Palette.Sky, Heading(key));

    /// <summary>Rewards, the shop, and what can be played.</summary>
    public static Node GoldButton(out GenericButton button, string? key = null) =>
        ColorButton(out button, Palette.Gold, Heading(key));

    public static Node DangerButton(out GenericButton button, string? key = null) =>
        ColorButton(out button, Palette.Berry, Heading(key));

    public static Node SpecialButton(out GenericButton button, string? key = null) =>
        ColorButton(out button, Palette.Plum, Heading(key));

    public static Node QuietButton(out GenericButton button, string? key = null) =>
        ColorButton(out button, Palette.Steel, Heading(key));

    /// <summary>A glossy button around a row of anything.</summary>
    public static Node ColorButton(out GenericButton button, Color color, params IEnumerable<Node> content) =>
        ColorButton(button = new GenericButton(), color, content);

    /// <summary>The same, for a control of any class.</summary>
    public static Node ColorButton(Control control, Color color, params IEnumerable<Node> content)
    {
        var (row, face) = (Row(content).Named("Content").Gap(12), new Image { RaycastTarget = false });
        return Pressable(control, Stack(row).With(face).Fill())
            .With(new ButtonFace(control, face, row) { Color = color })
            .Sized(320, 104, 32, TextStyles.Heading.Size);
    }

    public static Node IconButton(
        out GenericButton button,
        MaterialIconKind icon,
        Color? color = null,
        float size = 88
    ) =>
        ColorButton(out button, color ?? Palette.Steel, Icon(icon, size * 0.56f))
            .Sized(size, size + 4, 0, TextStyles.Heading.Size)
            .Width(size)
            .Named($"{icon.Name()}Button");

    /// <summary>Sits on the top right corner of a popup.</summary>
    public static Node CloseButton(out GenericButton button) =>
        IconButton(out button, MaterialIconKind.CloseThick, Palette.Berry, 84)
            .Named("CloseButton")
            .Dock(Edge.TopRight, -22, -26);

    public static Node BackButton(out GenericButton button) =>
        IconButton(out button, MaterialIconKind.ArrowLeftThick).Named("BackButton");

    public static Node InfoButton(out GenericButton button) =>
        IconButton(out button, MaterialIconKind.Help, Palette.Sky, 64).Named("InfoButton");

    /// <summary>An underlined text, for an action that hardly anybody wants.</summary>
    public static Node LinkButton(out GenericButton button, string? key = null) =>
        Pressable(out button, Column(Caption(key).Wrapping(false), Divider()).Gap(0).Pad(16, 8));

    /// <summary>Makes a stack of anything a button.</summary>
    public static Node Pressable(out GenericButton button, params IEnumerable<Node> content) =>
        Pressable(button = new GenericButton(), content);

    public static Node Pressable(Control control, params IEnumerable<Node> content) =>
        Stack(Stack(content).Named(ButtonExtensions.WrapperName).Fill()).Named("Button").With(new HitArea(), control);

    public static Node ButtonRow(params IEnumerable<Node> buttons) => Row(buttons).Named("Buttons").Gap(40);

    extension(Node button)
    {
        public Node Compact() => button.Sized(200, 80, 24, TextStyles.Strong.Size);

        /// <summary>A low button whose width its place decides, with little room beside its label.</summary>
        public Node Slim(float height) => button.Sized(0, height, SlimPadding, TextStyles.Heading.Size);

        public Node Large() => button.Sized(440, 128, 40, 46);

        /// <summary>Puts an icon before the label.</summary>
        public Node WithIcon(MaterialIconKind icon) => button.WithIcon(Icon(icon, button.Height * 0.5f));

        public Node WithIcon(Sprite picture) => button.WithIcon(Picture(picture, button.Height * 0.54f));

        /// <summary>Changes the colour of a glossy button; texts keep the colours they were created with.</summary>
        public Node FaceColor(Color color) => button.Do(_ => button.Require<ButtonFace>().Color = color);

        /// <summary>The colour of a glossy button's face.</summary>
        public Color ButtonColor => button.Require<ButtonFace>().Color;

        private Node WithIcon(Node icon) =>
            button.Do(_ => icon.SetParent(button.Require<ButtonFace>().Content)).Do(_ => icon.SendToBack());

        private Node Sized(float minWidth, float height, float padding, float fontSize)
        {
            var face = button.Require<ButtonFace>();
            face.Radius = Math.Min(Shapes.ButtonRadius, MathF.Round(height * 0.3f));
            face.Content.Fill(new Insets(padding, 0, padding, Shapes.ButtonLip));
            foreach (var label in face.Content.GetAllInChildren<Label>(includeInactive: true))
                if (label.FontSize == TextStyles.Heading.Size)
                    label.FontSize = fontSize;
            return button.Height(height).MinWidth(button.Width > 0 ? 0 : minWidth);
        }
    }
}
