/*
 * Adds a rules button to the shared options menu and gives it its behaviour. The template builds
 * the button and attaches the presenter to that same button, and the presenter listens for its
 * click once loaded. A click opens the rules popup and then closes the menu around the button.
 */
using Orindel.Art.Kit;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Options;
using Orindel.Frontend.Ui.Match.SystemPopups;

namespace Orindel.Games.Backgammon.Table.Rules;

/// <summary>The in-match menu's rules button: it opens the rules and closes the menu.</summary>
public sealed class BackgammonOptionsMenuRulesPresenter : UiChildPresenter
{
    public GenericButton? RulesButton { get; init; }

    [Inject]
    private IUiSystem UiSystem { get; set; } = null!;

    [Inject]
    private UiCatalog UiCatalog { get; set; } = null!;

    protected override void OnLoaded() => RulesButton?.Clicked += OnRulesButton;

    private void OnRulesButton()
    {
        UiSystem.Open(
            UiCatalog.GameRulesPopup,
            UiCanvasList.Popups,
            new GameRulesPopupUiData(ShowSolidBackground: false)
        );
        // The menu is found by walking up from the button's own node, so the button has to sit
        // somewhere inside it. Without such a parent the rules still open and nothing is closed.
        Node.GetInParents<BaseGameOptionsMenuPresenter>()?.Close();
    }
}

public static class BackgammonOptionsMenuTemplate
{
    /// <summary>The shared menu, with the rules in place of the card settings.</summary>
    public static Node Build() =>
        GameOptionsMenuTemplate.Build(
            SecondaryButton(out var rules, "Rules.Backgammon.Title")
                .WithIcon(MaterialIconKind.Help)
                .Named("RulesButton")
                .With(new BackgammonOptionsMenuRulesPresenter { RulesButton = rules })
        );
}
