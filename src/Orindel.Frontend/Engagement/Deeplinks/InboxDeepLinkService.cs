/*
 * Turns the link of an inbox message's button into a screen, a popup or a survey.
 * TriggerInboxDeepLink tries the fixed names of InboxDeepLinks first, then asks the survey
 * service, and leaves the rest to TriggerGameSpecificDeepLink, which a derived class overrides.
 * Such a class can fill ValidUrls and check addresses with IsValidDeepLink before it opens them.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Outreach;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Shop.Screens;
using Orindel.Frontend.Shop.Vip;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Platform.Links;
using Orindel.Shared.Engagement.Links;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Frontend.Engagement.Deeplinks;

/// <summary>Leads from a system message's button to a screen. A game derives from it to know more links.</summary>
public class InboxDeepLinkService : IInboxDeepLinkService
{
    public const string UiScreenReferrer = "InboxMessage";

    /// <summary>
    /// The injected properties are set after construction, so a derived class can't use them in its
    /// constructor.
    /// </summary>
    [Inject]
    protected IUiSystem UiSystem { get; private set; } = null!;

    [Inject]
    protected UiCatalog UiCatalog { get; private set; } = null!;

    [Inject]
    protected IUrlOpener UrlOpener { get; private set; } = null!;

    /// <summary>The outside addresses that the game's messages may lead to.</summary>
    protected IReadOnlyList<string> ValidUrls { get; set; } = [];

    [Inject]
    private IPlayerProfileService PlayerProfileService { get; set; } = null!;

    [Inject]
    private ILeaguesService LeaguesService { get; set; } = null!;

    [Inject]
    private IUxrSurveyService SurveyService { get; set; } = null!;

    public void TriggerInboxDeepLink(string link)
    {
        switch (link)
        {
            // Cases that close the inbox do so before they open their target. The others open
            // theirs and leave the inbox to the UI system.
            case InboxDeepLinks.PlayerProfile:
                CloseInboxScreen();
                PlayerProfileService.OpenMyPlayerInfoPopup();
                break;
            case InboxDeepLinks.Shop:
                // The shop gets its own referrer text, so a change to UiScreenReferrer doesn't
                // reach it.
                Open(UiCatalog.ShopScreen, new ShopScreenUiData("BrazeInboxMessage"));
                break;
            case InboxDeepLinks.Missions:
                Open(UiCatalog.MissionsInfoScreen);
                break;
            case InboxDeepLinks.Settings:
                Open(UiCatalog.SettingsPopup);
                break;
            case InboxDeepLinks.Tournaments:
                Open(UiCatalog.TournamentInfoPopup, new TournamentsInfoPopupUiData());
                break;
            case InboxDeepLinks.StickerCollection:
                Open(UiCatalog.CollectionsInfoScreen, new CollectionsInfoPopupUiData());
                break;
            case InboxDeepLinks.VipInfo:
                CloseInboxScreen();
                Open(UiCatalog.VipInfoScreen, new VipInfoScreenUiData(VipInfoScreenUiData.InfoPage.Rewards));
                break;
            case InboxDeepLinks.LeagueScreenPermanent:
                CloseInboxScreen();
                LeaguesService.OpenLeagueScreen(LeagueIds.Permanent, UiScreenReferrer);
                break;
            // Survey links have no fixed text, so they can't be a constant case. Placed here, the
            // check runs only for links that matched none of the names above.
            case var _ when SurveyService.IsAlchemerSurveyLink(link):
                SurveyService.OpenAlchemerSurvey(link);
                break;
            default:
                TriggerGameSpecificDeepLink(link);
                break;
        }
    }

    /// <summary>
    /// Does nothing in the base class, so a link that nobody knows is ignored silently.
    /// </summary>
    protected virtual void TriggerGameSpecificDeepLink(string link) { }

    /// <summary>
    /// With ValidUrls left empty, no link passes.
    /// </summary>
    protected bool IsValidDeepLink(string? link) => ValidUrls.Any(prefix => LinkPrefix.Matches(link, prefix));

    protected void CloseInboxScreen() => UiSystem.Close(UiCatalog.InboxScreen, UiCanvasList.Screens);

    /// <summary>
    /// Opens on the Screens canvas whatever the view is, so the settings and tournament popups land
    /// there too.
    /// </summary>
    private void Open(UiViewDefinition view, IUiData? data = null) => UiSystem.Open(view, UiCanvasList.Screens, data);
}
