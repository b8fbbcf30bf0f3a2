using Orindel.Art.Kit;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.SystemPopups;

namespace Orindel.Frontend.Ui.Match.Options;

/// <summary>An options menu with a rules button: it opens the rules over the table and closes the menu.</summary>
public class RulesOptionsMenuPresenter : BaseGameOptionsMenuPresenter
{
    /// <summary>A menu without the button works with the base buttons only.</summary>
    public GenericButton? RulesButton { get; init; }

    [Inject]
    protected IUiSystem UISystem { get; private set; } = null!;

    [Inject]
    protected UiCatalog UICatalog { get; private set; } = null!;

    /// <summary>The shared menu with a rules button under the given label among its game rows.</summary>
    public static Node Build(
        string rulesLabel,
        Func<GameOptionsMenuParts, GenericButton, RulesOptionsMenuPresenter> presenter,
        params IEnumerable<Node> gameSettings
    )
    {
        var rules = SecondaryButton(out var button, rulesLabel).WithIcon(MaterialIconKind.Help).Named("RulesButton");
        return GameOptionsMenuTemplate.Build(parts => presenter(parts, button), [.. gameSettings, rules]);
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        RulesButton?.Clicked += OnRulesButton;
    }

    protected void OnRulesButton()
    {
        UISystem.Open(
            UICatalog.GameRulesPopup,
            UiCanvasList.Popups,
            new GameRulesPopupUiData(ShowSolidBackground: false)
        );
        Close();
    }
}
