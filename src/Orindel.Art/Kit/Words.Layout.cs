using Orindel.Art.Kit.Looks;
using Orindel.Engine.Layout;
using Orindel.Engine.Nodes;

namespace Orindel.Art.Kit;

/// <summary>The words that templates are written in. Each builds a node; see also <see cref="NodeWords"/>.</summary>
public static partial class Words
{
    public static Node Row(params IEnumerable<Node> children) =>
        new Node("Row", children).With(new RowLayout { Spacing = 16 });

    public static Node Column(params IEnumerable<Node> children) =>
        new Node("Column", children).With(new ColumnLayout { Spacing = 16 });

    /// <param name="columns">0 for as many as fit.</param>
    public static Node Grid(int columns, params IEnumerable<Node> children) =>
        new Node("Grid", children).With(new GridLayout { Columns = columns, Spacing = new Vector2(16) });

    /// <summary>Children on top of each other, centred unless docked; as large as the largest.</summary>
    public static Node Stack(params IEnumerable<Node> children) => new Node("Stack", children).With(new StackLayout());

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Node Spacer() => new Node("Spacer").Flex();

    public static Node Spacer(float size) => new Node("Spacer").Size(size);

    public static Node Divider() =>
        new Node("Divider")
            .With(new Image { Color = Color.White.WithAlpha(0.14f), RaycastTarget = false })
            .Height(3)
            .Wide()
            .WhenOnLight(line => line.Require<Image>().Color = Palette.SandDeep);

    /// <summary>A column on a floating sheet of paper.</summary>
    public static Node Panel(params IEnumerable<Node> children) => Panel(Palette.Paper, children);

    public static Node Panel(Color color, params IEnumerable<Node> children) =>
        Column(children).Named("Panel").Pad(32).On(Shapes.Panel(color, 32)).OnLight(Ground.IsLightColor(color));

    /// <summary>A column on a floating, lit tile.</summary>
    public static Node Tile(Color color, params IEnumerable<Node> children) =>
        Column(children).Named("Tile").Pad(24).On(Shapes.Tile(color)).OnLight(Ground.IsLightColor(color));

    /// <summary>A column in a hollow of whatever it lies on.</summary>
    public static Node Well(params IEnumerable<Node> children) => Column(children).Named("Well").Pad(24).Hollow(24);

    /// <summary>A row on a dark plate with round ends: counters, timers, toasts.</summary>
    public static Node Pill(params IEnumerable<Node> children) => Pill(Palette.Night, children);

    public static Node Pill(Color color, params IEnumerable<Node> children) =>
        Row(children).Named("Pill").Gap(8).Pad(24, 8).On(Shapes.Plate(color)).OnLight(Ground.IsLightColor(color));

    /// <summary>One entry of a list: a wide row of paper, or of sand where it lies on paper.</summary>
    public static Node ListRow(params IEnumerable<Node> children) =>
        ListRow(Palette.Paper, children).WhenOnLight(row => row.Require<Image>().Color = Palette.Sand);

    public static Node ListRow(Color color, params IEnumerable<Node> children) =>
        Row(children)
            .Named("ListRow")
            .With(new Image(Shapes.Rounded(24)) { Color = color })
            .OnLight(Ground.IsLightColor(color))
            .Gap(24)
            .Pad(24, 12)
            .Justify(Align.Start)
            .MinHeight(104)
            .Wide();

    private static Node Hollow(this Node node, float radius, Color? onLight = null) =>
        node.On(Shapes.Well(Palette.Night.Darker(0.25f).WithAlpha(0.7f), radius))
            .WhenOnLight(_ => node.On(Shapes.Well(onLight ?? Palette.Sand, radius)));
}
