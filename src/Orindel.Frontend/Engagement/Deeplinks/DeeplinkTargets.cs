using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Shop.Screens;
using Orindel.Frontend.Shop.Spins;
using Orindel.Frontend.Shop.Vip;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Frontend.Engagement.Deeplinks;

/// <summary>What a deep link can do.</summary>
public interface IDeeplinkTargets
{
    /// <summary>Opens the place with that name, if there is one.</summary>
    void GoTo(string target);

    void Claim(string campaignId);
}

public sealed class DeeplinkTargets(
    IUiSystem ui,
    UiCatalog views,
    L10N l10n,
    DeepLinkFunctions deepLinkFunctions,
    IPlayerProfileService playerProfileService,
    IEventFeatureClientService eventService,
    ILeaguesService leaguesService,
    IStickerCollectionService stickerCollectionService,
    IMissionsClientService missionsService,
    ITournamentsService tournamentsService
) : IDeeplinkTargets
{
    public const string UIReferrer = "Deeplink";

    public void GoTo(string target)
    {
        switch (target)
        {
            case "PlayerProfile":
                playerProfileService.OpenMyPlayerInfoPopup();
                break;
            case "HomeEvent" when eventService.GetActiveEvents() is [_, ..]:
                eventService.OpenEventFeatureScreen("deeplink");
                break;
            case "HomeEvent":
                Log.Warning("Tried to open the event screen via deeplink, but there are no active events");
                break;
            case "Tandem"
                when eventService.GetActiveEvents() is [{ EventTypeId: EventFeatureConstants.TandemEvent }, ..]:
                eventService.OpenEventFeatureScreen(UIReferrer, EventFeatureConstants.TandemEvent);
                break;
            case "Shop":
                ui.Open(views.ShopScreen, UiCanvasList.Screens, new ShopScreenUiData(UIReferrer));
                break;
            case "Missions":
                missionsService.OpenMissionsScreen(UIReferrer);
                break;
            case "Settings":
                ui.Open(views.SettingsPopup, UiCanvasList.Screens);
                break;
            case "Home":
                ui.OpenMultipleCloseAllOthers([views.HomeScreen], UiCanvasList.Screens);
                break;
            case "EditProfile":
                ui.Open(views.EditPlayerProfilePopup, UiCanvasList.Popups);
                break;
            case "Tournaments":
                tournamentsService.OpenTournamentScreen(openedAfterFinishedGame: false, UIReferrer);
                break;
            case "Inbox":
                ui.Open(views.InboxScreen, UiCanvasList.Screens);
                break;
            case "LeagueScreen":
                leaguesService.OpenLeagueScreen(LeagueIds.Permanent, UIReferrer);
                break;
            case "FreeSpin":
                ui.Open(views.FreeSpinScreen, UiCanvasList.Screens, new SpinScreenUiData(UIReferrer, "daily_spin"));
                break;
            case "StickerCollection":
                stickerCollectionService.OpenStickerCollectionScreen(
                    PreferredAlbumViewState.ActiveSubAlbum,
                    null,
                    UIReferrer
                );
                break;
            case "VipInfo":
                ui.Open(
                    views.VipInfoScreen,
                    UiCanvasList.Screens,
                    new VipInfoScreenUiData(VipInfoScreenUiData.InfoPage.Rewards)
                );
                break;
        }
    }

    public void Claim(string campaignId) =>
        DeeplinkGiftingCampaignExtension
            .HandleCampaignResponse(campaignId, views, l10n, ui, deepLinkFunctions)
            .Forget();
}
