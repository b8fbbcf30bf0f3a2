/*
 * Shows one promoted game with its logo, picture and a button that opens its store link. The popup
 * spawns the tile and then calls SetTileData, which fills the visible parts and keeps the data for
 * the click.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Platform.Links;

namespace Orindel.Frontend.Ui.Account.CrossPromotion;

public sealed record CrossPromotionGameTileData(
    Sprite GameLogo,
    Sprite GameVisual,
    string DeeplinkToStore,
    string OpenButtonLocaKey,
    string TrackingScreenName,
    string TrackingGameIdCode
);

public sealed class CrossPromotionGameTileView : Component
{
    /// <summary>
    /// Null until SetTileData runs. The click handler reads it unchecked, so the data must be set
    /// right after spawning.
    /// </summary>
    private CrossPromotionGameTileData tileData = null!;

    public required Image GameLogoImage { get; init; }
    public required Image GameVisualImage { get; init; }
    public required GenericButton OpenLinkButton { get; init; }

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    [Inject]
    private IUrlOpener UrlOpener { get; set; } = null!;

    public void SetTileData(CrossPromotionGameTileData data)
    {
        tileData = data;
        (GameLogoImage.Sprite, GameVisualImage.Sprite) = (data.GameLogo, data.GameVisual);
        OpenLinkButton.SetLabel(data.OpenButtonLocaKey);
    }

    protected override void OnCreated() => OpenLinkButton.Clicked += OnCrossPromoButton;

    private void OnCrossPromoButton()
    {
        // The game's code becomes part of the action name: a code of "ab" is reported as
        // click_cross_promotion_ab.
        Tracker.ScreenAction(tileData.TrackingScreenName, $"click_cross_promotion_{tileData.TrackingGameIdCode}");
        UrlOpener.Open(tileData.DeeplinkToStore);
    }
}
