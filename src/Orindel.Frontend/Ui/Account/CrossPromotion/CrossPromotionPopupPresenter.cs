/*
 * Lists the games promoted for the player's stored language. Before each opening it looks up the
 * entry for that language and spawns one tile for each game; on closing it destroys the tiles.
 * Each opening therefore starts with an empty row and follows a change of language.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Shared.Games;

namespace Orindel.Frontend.Ui.Account.CrossPromotion;

public sealed class CrossPromotionPopupPresenter : UiPresenter
{
    private const string ScreenTrackingName = "more_games";

    public required GenericButton CloseButton { get; init; }
    public required Node GamesListContainer { get; init; }
    /// <summary>
    /// A factory and not a node, since each game needs a tile of its own.
    /// </summary>
    public required Func<Node> TileTemplate { get; init; }

    [Inject]
    private ILocalizationService Localization { get; set; } = null!;

    [Inject]
    private CrossPromotionConfig Config { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    /// <summary>
    /// Back acts like the close button, and true marks the press as handled.
    /// </summary>
    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded() => CloseButton.Clicked += Close;

    protected override void OnBeforeOpen()
    {
        // A language without an entry gives null, and the popup then opens with no tiles.
        var promoted = Config.Find(Localization.GetStoredLanguageFromPlayerPrefs());
        foreach (var game in promoted?.CrossPromotedGamesDataList ?? [])
            GamesListContainer
                .Spawn<CrossPromotionGameTileView>(TileTemplate)
                .SetTileData(
                    new CrossPromotionGameTileData(
                        game.Logo,
                        game.BackgroundVisual,
                        game.DeeplinkToStore,
                        $"CrossPromoPopup.Button.Play.{GameIds.NameOf(game.GameId)}",
                        ScreenTrackingName,
                        GameIds.GetCode(game.GameId)
                    )
                );
    }

    protected override void OnOpened() => Tracker.EnterScreen(ScreenTrackingName);

    /// <summary>
    /// Without this, the next opening would add its tiles after the old ones.
    /// </summary>
    protected override void OnClosed() => GamesListContainer.DestroyChildren();
}
