/*
 * Picks a logo by the player's market. OnCreated and OnBeforeOpen both call Refresh; the first
 * call does the work and later ones find the flag set.
 */
using Orindel.Frontend.Config.Markets;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Kit.Presentation;

public sealed record LogoMarketConfig(string MarketId, Sprite LogoSprite);

/// <summary>Shows the logo of the player's market, or else the first. It chooses once.</summary>
public sealed class MarketLogoSwitcher : UiChildPresenter
{
    private bool isInitialized;

    public required IReadOnlyList<LogoMarketConfig> LogosByMarket { get; init; }
    public required Image LogoImage { get; init; }

    [Inject]
    private IMarketService Markets { get; set; } = null!;

    public void Refresh()
    {
        if (!isInitialized && LogosByMarket is [var first, ..])
            LogoImage.Sprite = LogosByMarket.FirstOrDefault(logo => logo.MarketId == Markets.Market, first).LogoSprite;
        // Set even when the list was empty, so later calls do not look again, and a change of
        // market afterwards is not followed.
        isInitialized = true;
    }

    protected override void OnCreated() => Refresh();

    protected override void OnBeforeOpen() => Refresh();
}
