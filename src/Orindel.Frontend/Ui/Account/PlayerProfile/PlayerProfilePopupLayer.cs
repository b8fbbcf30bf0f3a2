using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Frontend.Ui.Account.PlayerProfile;

/// <summary>Where a tap on a player opens the player's profile popup.</summary>
public static class PlayerProfilePopupLayer
{
    /// <summary>
    /// The Popups layer, unless the tapped player stands on a layer in front of it (the final leaderboard of a
    /// tournament's end popup): there a profile on the Popups layer would open unseen beneath the view.
    /// </summary>
    public static UiCanvasLayerDefinition For(Node tapped) =>
        tapped.GetInParents<UiCanvasLayer>()?.UiCanvasLayerDefinition.Ordinal < UiCanvasList.Popups.Ordinal
            ? UiCanvasList.ForegroundPopups
            : UiCanvasList.Popups;

    /// <summary>Closes the profile on whichever layer it was opened.</summary>
    public static void Close(IUiSystem ui, UiCatalog views)
    {
        ui.Close(views.PlayerProfilePopup, UiCanvasList.Popups);
        ui.Close(views.PlayerProfilePopup, UiCanvasList.ForegroundPopups);
    }
}
