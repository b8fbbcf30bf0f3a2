/*
 * Adapts first-game onboarding to this app: the market decides the default colours, and the card
 * style popup reports the player's choice through a callback.
 */
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Config.Markets;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Rummy.Screens.CardStyles;

namespace Orindel.Games.Rummy.App.German;

public sealed class RommeOnboardingStateChart(IMarketService markets) : FirstGameOnboardingStateChart
{
    /// <summary>
    /// True in these three markets only; in Germany, for one, it is false.
    /// </summary>
    protected override bool DefaultsToTwoColors =>
        markets.Market is MarketIds.France or MarketIds.International or MarketIds.Usa;

    protected override void OpenCardStylePopup(Action<string?, DeckColorType> onSelected) =>
        Ui.Open(
            CardStyleSelectionPopups.Romme,
            UiCanvasList.Popups,
            new RommeCardStyleSelectionPopupUiData(onSelected)
        );
}
