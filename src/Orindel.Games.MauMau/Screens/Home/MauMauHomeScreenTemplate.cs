using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Home.Tables;

namespace Orindel.Games.MauMau.Screens.Home;

/// <summary>The lobby, with tabs for three and four players and the choice of the game beside them.</summary>
internal static class MauMauHomeScreenTemplate
{
    public static IReadOnlyList<int> PlayerCounts { get; } = [3, 4];

    // Clears the player-count tabs at the footer's right end, whose widest labels are the English ones.
    private const float RightOfTabs = 32 + 340 + 16;

    public static Node Build()
    {
        var screen = HomeScreenTemplate.Build<HomeScreenTableItemView, MauMauHomeScreenPresenter>(
            out var tables,
            new MauMauCarouselWidget(),
            PlayerCounts
        );
        var choice = ColorButton(out var button, Palette.Steel, Strong(out var name).MaxWidth(300))
            .Compact()
            .WithIcon(MaterialIconKind.Cards)
            .Named("RuleSetSelectionButton")
            .Scaled(0.75f);
        // The page dots make room for it, between the page's name and the game's choice.
        tables.Node.FindDeep("Pagination")!.Offset(-150, 0);
        tables.Node.Add(
            choice
                .Dock(Edge.BottomRight, RightOfTabs, -6)
                .With(new RuleSetSelectionButtonWidget { RuleSelectionButton = button, RuleSelectionButtonText = name })
        );
        return screen;
    }
}
