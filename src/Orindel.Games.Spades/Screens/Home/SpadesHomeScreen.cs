/*
 * Builds the Spades lobby from the shared home screen, then adds a tab strip for the team count
 * and the pointers over the tables. The template creates the strip and its tabs first and hands
 * them to the widget. The widget writes each tab change to the rule set service and, when enabled,
 * sets the strip from the count held there; both directions use the same category.
 */
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Screens.Home.TablePointers;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Spades.Screens.Home;

public sealed class SpadesHomeScreenPresenter : HomeScreenPresenter;

/// <summary>Switches the lobby's tables between two teams of partners (2) and four players alone (4).</summary>
public sealed class SpadesSelectTeamCountWidget : Component
{
    public const string Category = TableGroupCategoryIds.FixedEntry;

    public required TabBar TeamCountTabBar { get; init; }
    public ActivatableButton? TeamCountTwoTabButton { get; init; }
    public ActivatableButton? TeamCountFourTabButton { get; init; }

    [Inject]
    private IRuleSetService RuleSets { get; set; } = null!;

    /// <summary>
    /// The tabs' values, 2 and 4, are themselves the team counts, so they go to the service
    /// unconverted.
    /// </summary>
    protected override void OnCreated() =>
        TeamCountTabBar.ActiveTabChanged += teams => RuleSets.SetTeamCount(Category, teams);

    /// <summary>
    /// Read again on each enabling, since the count is held by the service and not by this widget.
    /// </summary>
    protected override void OnEnabled() => TeamCountTabBar.Init(RuleSets.GetCurrentTeamCount(Category));
}

internal static class SpadesHomeScreenTemplate
{
    public static Node Build()
    {
        var screen = HomeScreenTemplate.Build<HomeScreenTableItemView, SpadesHomeScreenPresenter>(
            out var tables,
            new SpadesCarouselWidget()
        );
        var tabs = TabStrip(
                out var bar,
                Tab(out var team, "CoreGame.SelectTeamCountWidget.TeamMode", 2),
                Tab(out var solo, "CoreGame.SelectTeamCountWidget.SoloMode", 4)
            )
            .Named("TeamCountSelection")
            .Scaled(0.8f);
        tables.Node.Add(
            tabs.Dock(Edge.BottomRight, 32, -6)
                .With(
                    new SpadesSelectTeamCountWidget
                    {
                        TeamCountTabBar = bar,
                        TeamCountTwoTabButton = team,
                        TeamCountFourTabButton = solo,
                    }
                )
        );
        tables.Node.Add(SpadesTablePointerTemplates.FtueMission());
        // These pointers take over a tile's world position when shown, so they hang on the screen
        // itself and not on the tables' node.
        screen.Add([.. SpadesTablePointerTemplates.OverTiles()]);
        return screen;
    }
}
