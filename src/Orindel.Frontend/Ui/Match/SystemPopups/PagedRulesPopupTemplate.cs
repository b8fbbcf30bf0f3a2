using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Scenery;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Match.SystemPopups;

/// <summary>The parts of a paged rules popup that its presenter drives.</summary>
public sealed record PagedRulesPopupParts(
    Node BgSolid,
    Pager Pages,
    GenericButton Close,
    GenericButton Previous,
    GenericButton Next,
    GenericButton Done
);

/// <summary>
/// A game's rules, page by page: its pages under its title, and a row to go back, on, and to close on the last page.
/// Texts are "Rules.{game}.Title", "Rules.{game}.Done" and each page's "Rules.{game}.{topic}.Title" and "….Text".
/// </summary>
public static class PagedRulesPopupTemplate
{
    public static Node Build(
        string game,
        IEnumerable<Node> pages,
        Func<PagedRulesPopupParts, UiPresenter>? presenter = null
    )
    {
        var popup = Popup(
            1440,
            888,
            Title($"Rules.{game}.Title"),
            CloseButton(out var close),
            Pager(out var pager, pages),
            Row(
                    QuietButton(out var previous, "Generic.Back").Compact().Width(280),
                    Dots(pager).Flex(),
                    SecondaryButton(out var next, "Generic.Continue").Compact().Width(280),
                    PrimaryButton(out var done, $"Rules.{game}.Done").Compact().Width(280)
                )
                .Wide()
        );
        popup.FindDeep("Backdrop")!.Add(Shape(Backdrops.Lobby).Named("BgSolid").Cover().As(out var solid));
        var parts = new PagedRulesPopupParts(solid, pager, close, previous, next, done);
        return popup.With((presenter ?? Shared)(parts));
    }

    /// <summary>A page: its heading, its pictures side by side on the felt, and its text.</summary>
    public static Node Page(string game, string topic, float pictureHeight, float gap, params Node[] pictures) =>
        Column(
                Heading($"Rules.{game}.{topic}.Title"),
                Panel(Palette.Felt, Row(pictures).Gap(gap)).Height(pictureHeight).Wide().Justify(Align.Center),
                Body($"Rules.{game}.{topic}.Text").Wide()
            )
            .Gap(28)
            .Pad(24, 0)
            .Justify(Align.Start);

    private static PagedRulesPopupPresenter Shared(PagedRulesPopupParts parts) =>
        new()
        {
            BgSolid = parts.BgSolid,
            HorizontalScrollSnap = parts.Pages,
            CloseButton = parts.Close,
            PreviousButton = parts.Previous,
            NextButton = parts.Next,
            AlternativeCloseButton = parts.Done,
        };
}
