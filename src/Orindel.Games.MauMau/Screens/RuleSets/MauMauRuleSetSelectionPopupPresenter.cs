/*
 * Lets the player choose a variant together with its deck and colours. The template hands over the
 * rows of all markets at once; OnLoaded connects every option's button to Select, and OnSetUiData
 * shows the row of the current market. A press closes the popup and then calls the opener's
 * SelectedRuleSetAction. Whether CloseButton is set decides if the player can leave without
 * choosing.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Config.Markets;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Ui.Home.TablePopups;

namespace Orindel.Games.MauMau.Screens.RuleSets;

/// <summary>One button of the popup: the variant, deck and colours that it reports.</summary>
public sealed record RuleSetOption(GenericButton Button, string RuleSet, string Deck, DeckColorType Colors);

/// <summary>Shows the choices of the player's market, reports the one pressed and closes; the opener stores it.</summary>
public sealed class MauMauRuleSetSelectionPopupPresenter : UiPresenter<RuleSetSelectionPopupUiData>
{
    public required Node ContentInternational { get; init; }
    public required Node ContentGermany { get; init; }
    public required Node ContentFrance { get; init; }
    public required RuleSetOption InternationalModernTwoColorButton { get; init; }
    public required RuleSetOption InternationalSimplifiedFourColorButton { get; init; }
    public required RuleSetOption GermanyClassicTwoColorButton { get; init; }
    public required RuleSetOption GermanyModernTwoColorButton { get; init; }
    public required RuleSetOption GermanyModernFourColorButton { get; init; }
    public required RuleSetOption GermanySimplifiedFourColorButton { get; init; }
    public required RuleSetOption FranceModernTwoColorButton { get; init; }
    public required RuleSetOption FranceSimplifiedFourColorButton { get; init; }

    /// <summary>Only where the player may leave without choosing, as in the lobby.</summary>
    public GenericButton? CloseButton { get; init; }

    [Inject]
    private IMarketService Markets { get; set; } = null!;

    /// <summary>The button that the automated tests press to get through.</summary>
    public GenericButton ButtonToPressDuringIntegrationTest { get; private set; } = null!;

    /// <summary>
    /// OnLoaded connects only the options listed here, so a new option must be added to this list
    /// or its button does nothing.
    /// </summary>
    private IEnumerable<RuleSetOption> Options =>
        [
            InternationalModernTwoColorButton,
            InternationalSimplifiedFourColorButton,
            GermanyClassicTwoColorButton,
            GermanyModernTwoColorButton,
            GermanyModernFourColorButton,
            GermanySimplifiedFourColorButton,
            FranceModernTwoColorButton,
            FranceSimplifiedFourColorButton,
        ];

    protected override void OnLoaded()
    {
        // A starting value, which OnSetUiData replaces for the markets it knows.
        ButtonToPressDuringIntegrationTest = InternationalSimplifiedFourColorButton.Button;
        // Buttons of hidden rows are connected too, so the wiring does not depend on the market.
        // Each handler captures its own option.
        foreach (var option in Options)
            option.Button.Clicked += () => Select(option);
        if (CloseButton is not null)
            CloseButton.Clicked += Close;
    }

    /// <summary>The first question must be answered; the lobby's choice may be left as it was.</summary>
    public override bool BackButtonPressed()
    {
        // Without a close button the base class decides. With one, going back does the same as
        // pressing it: the popup closes and no choice is reported.
        if (CloseButton is null)
            return base.BackButtonPressed();
        Close();
        return true;
    }

    protected override void OnSetUiData()
    {
        var market = Markets.Market;
        // Each row tests for different markets, so at most one of the three is visible.
        ContentInternational.Active = market is MarketIds.International or MarketIds.Usa;
        ContentGermany.Active = market == MarketIds.Germany;
        ContentFrance.Active = market == MarketIds.France;
        // Each named market gets a button from the row it shows, as a test cannot press a hidden
        // one. The last case keeps the value from OnLoaded, which therefore has to run first.
        ButtonToPressDuringIntegrationTest = market switch
        {
            MarketIds.International or MarketIds.Usa => InternationalSimplifiedFourColorButton.Button,
            MarketIds.Germany => GermanyModernFourColorButton.Button,
            MarketIds.France => FranceSimplifiedFourColorButton.Button,
            _ => ButtonToPressDuringIntegrationTest,
        };
    }

    private void Select(RuleSetOption option)
    {
        // The action is taken from UiData before closing, so the report does not depend on the
        // data outliving the popup.
        var report = UiData.SelectedRuleSetAction;
        Close();
        report(option.RuleSet, option.Deck, option.Colors);
    }
}
