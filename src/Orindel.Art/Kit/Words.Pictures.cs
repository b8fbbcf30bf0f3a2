using Orindel.Art.Symbols;
using Orindel.Engine.Nodes;
using Orindel.Engine.Text;

namespace Orindel.Art.Kit;

public static partial class Words
{
    /// <summary>A sprite that keeps its proportions, in a box of its own size unless another is given.</summary>
    public static Node Picture(Sprite? sprite, float width = 0, float height = 0)
    {
        var node = new Node(sprite?.Name ?? "Picture").With(
            new Image(sprite) { PreserveAspect = true, RaycastTarget = false }
        );
        if (width > 0 && height == 0)
            height = sprite is { Size: { X: > 0 } own } ? width * own.Y / own.X : width;
        return width > 0 ? node.Size(width, height) : node;
    }

    /// <summary>An empty picture for a presenter to fill.</summary>
    public static Node Picture(out Image image, float width, float height = 0) =>
        Picture(null, width, height).As(out image);

    /// <summary>A sprite that stretches over its node: shapes and backdrops.</summary>
    public static Node Shape(Sprite sprite, Color? tint = null) =>
        new Node(sprite.Name).With(new Image(sprite) { Color = tint ?? Color.White, RaycastTarget = false });

    /// <summary>A flat icon in the colour of the text around it.</summary>
    public static Node Icon(MaterialIconKind kind, float size = 48) =>
        Picture(Icons.Plain(kind), size).WhenOnLight(icon => icon.Require<Image>().Color *= Palette.Ink);

    /// <summary>An icon as a thick, shaded token.</summary>
    public static Node Emblem(MaterialIconKind kind, Color color, float size = 80) =>
        Picture(Icons.Emblem(kind, color), size);

    /// <summary>Warm light behind a reward; it takes no room.</summary>
    public static Node Glow(float size, Color? color = null) =>
        Shape(Shapes.Glow, color ?? Palette.Gold.WithAlpha(0.7f)).Size(size).At(0, 0);

    /// <summary>A slowly turning sunburst behind a reward; it takes no room.</summary>
    public static Node Sunburst(float size, Color? color = null) =>
        Shape(Shapes.Rays, color ?? Palette.Gold.WithAlpha(0.55f)).Size(size).At(0, 0).Spinning();

    public static Node Spinner(float size = 96) =>
        Picture(Shapes.Spinner, size).Spinning(300).WhenOnLight(dots => dots.Require<Image>().Color = Palette.Sky);

    /// <summary>The title of a celebration on its banner.</summary>
    public static Node Ribbon(Node title, Color? color = null) =>
        Row(title)
            .Named("Ribbon")
            .On(Shapes.Ribbon(color ?? Palette.Berry))
            .OnDark()
            .Pad(new Insets(128, 0, 128, 26))
            .Height(144)
            .MinWidth(760);

    /// <summary>A red count on the top right corner of its parent.</summary>
    public static Node Badge(out Label count) =>
        Row(Shape(Shapes.Pill, Palette.Berry).Cover(3), Small(out count))
            .Named("Badge")
            .With(new Image(Shapes.Pill) { RaycastTarget = false })
            .OnDark()
            .Pad(12, 0)
            .Height(46)
            .MinWidth(46)
            .Dock(Edge.TopRight, -14, -14);

    /// <summary>What a list or page says when it has nothing to show.</summary>
    public static Node EmptyNote(MaterialIconKind icon, string key) =>
        Column(Icon(icon, 128).Faded(0.35f), Body(key).MaxWidth(760).Faded(0.8f)).Named("Empty");
}
