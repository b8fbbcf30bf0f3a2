/*
 * Builds the suggestion screen and wires its parts into SuggestTableScreenPresenter. Build lays
 * out two offers with an arrow between them, plus a speech bubble and a mission view at the right
 * edge for the hint. Each Offer makes a tile of the requested type, its decorations and an
 * animator, and returns the SuggestTableColumnView that drives them. The type parameter lets a
 * game show its own lobby tiles, while the plain Build uses the shared one.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.People;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Frontend.Ui.Match.Suggestions;

public static class SuggestTableScreenTemplate
{
    /// <summary>
    /// The bubble's panel, the speaker's picture and the mission view share this width, so both
    /// kinds of hint take up the same breadth.
    /// </summary>
    private const float HintWidth = 400;

    public static Node Build() => Build<SuggestScreenTableItemView>();

    /// <summary>The screen with the game's own table tiles, as its lobby shows them.</summary>
    public static Node Build<TTile>()
        where TTile : HomeScreenTableItemView, new()
    {
        // The presenter is attached to the whole column, so switching its node off hides the
        // speaker together with the text.
        var bubble = Column(
                Panel(
                        Palette.Paper,
                        Body(out var hint),
                        Shape(Shapes.BubbleTail, Palette.Paper).Size(56, 36).Dock(Edge.Bottom, -80, -33)
                    )
                    .Width(HintWidth),
                Picture(Host.Speaker, HintWidth)
            )
            .Gap(24)
            .Dock(Edge.BottomRight, 32, 0)
            .With(new SuggestTableSpeechBubblePresenter { SpeechBubbleText = hint }, out var speech);
        // The bubble and the mission view may share the right side because SuggestionHints gives a
        // hint either text or a mission, not both.
        return Screen(
                TitleBar(Title("TableUpgradePopup.Title"), out var close, Balance(out var chips)),
                Page(
                    Row(
                            Offer<TTile>(out var left),
                            Icon(MaterialIconKind.ChevronDoubleRight, 96).Tint(Palette.Gold),
                            Offer<TTile>(out var right)
                        )
                        .Gap(24)
                ),
                bubble,
                MissionsTaskView.Build(out var mission, stacked: true).Width(HintWidth).Dock(Edge.Right, 32, 0)
            )
            .FadesInAndOut()
            .With(
                new SuggestTableScreenPresenter
                {
                    SoftCurrencyInventoryItemWidget = chips,
                    CloseButton = close,
                    SpeechBubblePresenter = speech,
                    MissionsTaskView = mission,
                    Table1ColumnView = left,
                    Table2ColumnView = right,
                }
            );
    }

    /// <summary>
    /// Both offers are built alike; which is the current table and which the suggested one is
    /// decided when the presenter fills them.
    /// </summary>
    private static Node Offer<TTile>(out SuggestTableColumnView column)
        where TTile : HomeScreenTableItemView, new()
    {
        // Both banners sit in the same place above the tile, so no more than one may be active.
        // IsSuggestion is set here because a game's own tile type, unlike
        // SuggestScreenTableItemView, need not set it in its constructor.
        var card = Stack(
            Stack(Sunburst(1100), Glow(900)).At(0, 0).As(out var highlight),
            TableTileTemplate.Build<TTile>().As(out TTile tile).Do(_ => tile.IsSuggestion = true),
            Pill(Palette.Gold, Strong("TableUpgradePopup.CurrentTable")).Dock(Edge.Top, 0, -72).As(out var banner),
            Pill(Palette.Go, Strong("TableUpgradePopup.SuggestedTable")).Dock(Edge.Top, 0, -72).As(out var suggested),
            Emblem(MaterialIconKind.HandPointingUp, Palette.Paper, 160).At(150, -350).Pulsing().As(out var pointer)
        );
        // The card is held at scale 0 until the column view fires "Show", then grows to full size
        // in 0.4 seconds. The trigger's name must match the one in
        // SuggestTableColumnView.OnSetUiData.
        var animator = new Animator(
            State("Hidden", Clip(0).Scale(card, 0, 0)).On("Show", "Shown"),
            State("Shown", Clip(0.4f).Scale(card, 0, 1, Ease.OutBack))
        );
        // The animator and the view belong to the outer stack, while the clips scale only the card
        // inside it.
        return Stack(card)
            .With(animator)
            .With(
                new SuggestTableColumnView
                {
                    CurrentBanner = banner,
                    SuggestedBanner = suggested,
                    PointerAnimation = pointer,
                    HighlightAnimation = highlight,
                    TableAnimator = animator,
                    CurrentTableItemView = tile,
                },
                out column
            );
    }
}
