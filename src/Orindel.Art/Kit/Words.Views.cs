using Orindel.Art.Kit.Looks;
using Orindel.Art.Scenery;
using Orindel.Engine.Drawing;
using Orindel.Engine.Hosting;
using Orindel.Engine.Layout;
using Orindel.Engine.Nodes;
using Orindel.Engine.Text;

namespace Orindel.Art.Kit;

public static partial class Words
{
    public const float PopupWidth = 960;
    public const float BarHeight = 128;

    /// <summary>A whole window with the room behind it. Its children are a column from the top down.</summary>
    public static Node Screen(params IEnumerable<Node> children) =>
        Column(children).Named("Screen").Gap(0).Justify(Align.Start).On(Backdrops.Lobby).OnDark().Fill();

    /// <summary>A whole window that draws nothing and lets clicks through; dock its children.</summary>
    public static Node Overlay(params IEnumerable<Node> children) => new Node("Overlay", children).OnDark().Fill();

    /// <summary>
    /// A whole window that draws nothing and takes every click, so that what lies below waits while a guide shows
    /// its page; dock its children.
    /// </summary>
    public static Node Guarded(params IEnumerable<Node> children) =>
        Overlay([new Node("Guard").With(new Image { Color = Palette.Dim.WithAlpha(0f) }).Fill(), .. children]);

    /// <summary>A centred column right on the dimmed screen, which opens like a popup: for celebrations.</summary>
    public static Node Dimmed(params IEnumerable<Node> children) =>
        Floating(Column(children).Gap(24).Fill(), Palette.Dim.WithAlpha(0.94f));

    /// <summary>
    /// A sheet of paper over the dimmed screen, as high as its column of children. A leading title
    /// goes into the header, and docked children dock to the sheet.
    /// </summary>
    public static Node Popup(params IEnumerable<Node> children) => Popup(PopupWidth, children);

    public static Node Popup(float width, params IEnumerable<Node> children) =>
        Floating(Sheet([.. children]).Width(width).MaxHeight(1000), Palette.Dim);

    public static Node Popup(float width, float height, params IEnumerable<Node> children) =>
        Floating(Sheet([.. children]).Size(width, height), Palette.Dim);

    /// <summary>The paper of a popup by itself.</summary>
    public static Node Sheet(params Node[] children)
    {
        var title = children.Take(1).Where(first => first.Get<Label>()?.Style.Size == TextStyles.Title.Size).ToList();
        var docked = children.Where(child => child.Get<LayoutItem>() is { Ignore: true }).ToList();
        var header = title.Select(label =>
            Row(label).Named("Header").Pad(96, 0).Height(116).Wide().On(Shapes.Header(Palette.Sky)).OnDark()
        );
        var content = Column(children.Except([.. title, .. docked])).Named("Content").Gap(28).Pad(new(48, 36, 48, 36));
        return Column([.. header, content.Fill(), .. docked])
            .Named("Sheet")
            .Gap(0)
            .On(Shapes.Panel(Palette.Paper))
            .OnLight();
    }

    /// <summary>The dark band across the top or bottom of a screen.</summary>
    public static Node Bar(params IEnumerable<Node> children) =>
        Row(children)
            .Named("Bar")
            .With(new Image { Color = Palette.Night.WithAlpha(0.8f) })
            .OnDark()
            .Gap(24)
            .Pad(40, 0)
            .Height(BarHeight)
            .Wide();

    /// <summary>A screen's top bar: a way back at the left, the title in the middle and anything else at the right.</summary>
    public static Node TitleBar(Node title, out GenericButton back, params IEnumerable<Node> right) =>
        Bar([BackButton(out back), title.At(0, 0).MaxWidth(900), Spacer(), .. right]);

    /// <summary>The rest of a screen, as a column with the screen's margins.</summary>
    public static Node Page(params IEnumerable<Node> children) =>
        Column(children).Named("Page").Gap(24).Pad(48, 32).Fill();

    /// <summary>Recolours a popup's header.</summary>
    public static Node HeaderColor(this Node popup, Color color) =>
        popup.Do(_ => popup.FindDeep("Header")?.On(Shapes.Header(color)));

    /// <summary>Puts components on the dimmed area around a popup, such as one that closes it on a click.</summary>
    public static Node WithBackdrop(this Node popup, params Component[] components) =>
        popup.Do(_ => popup.Find("Backdrop")!.With(components));

    private static Node Floating(Node sheet, Color dim) =>
        Overlay(new Node("Backdrop").With(new Image { Color = dim }).Fill(), sheet)
            .Named("Popup")
            .With(new PopupMotion(sheet));
}
