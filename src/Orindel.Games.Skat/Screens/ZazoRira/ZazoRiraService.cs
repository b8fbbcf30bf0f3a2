/*
 * Decides, from the player's level, whether a tap opens ZazoRira's table selection or only shows a
 * message. The unlock level comes from the table group provider on each call and is not stored
 * here.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Table;

namespace Orindel.Games.Skat.Screens.ZazoRira;

public sealed class ZazoRiraService(
    ITableGroupProvider tableGroupProvider,
    IPlayerProfileService playerProfileService,
    IMessageBus messageBus,
    SkatUiCatalog skatUiCatalog,
    IUiSystem uiSystem,
    L10N l10N
) : IZazoRiraService
{
    public int GetZazoRiraUnlockLevel() => tableGroupProvider.GetTableGroupUnlockLevel(SkatTableGroupIds.ZazoRira);

    public void OpenZazoRiraPopup(string referrer)
    {
        var unlockLevel = GetZazoRiraUnlockLevel();
        // Reaching the level exactly is enough: at unlock level 10, a player at 10 gets the popup
        // and one at 9 the message naming level 10.
        if (playerProfileService.MyPublicProfile.Level >= unlockLevel)
            uiSystem.Open(
                skatUiCatalog.ZazoRiraTableSelectionPopup,
                UiCanvasList.Popups,
                new ZazoRiraTableSelectionPopupUiData(SkatTableGroupIds.ZazoRira, referrer)
            );
        else
            messageBus.Publish(new BlimpMessages.Show(l10N.GetText("Generic.PlayerLevelUnlock", [unlockLevel])));
    }
}
