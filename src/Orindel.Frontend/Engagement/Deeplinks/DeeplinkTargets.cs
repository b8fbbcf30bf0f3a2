/*
 * Maps the names in deep links to actions that open screens, and starts campaign claims. The app's
 * own places are joined with the registered ones and arranged by the placements on first use; GoTo
 * then looks a name up in that list. Claim hands over to DeeplinkGiftingCampaignExtension, which
 * shows the outcome itself.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Shop.Screens;
using Orindel.Frontend.Shop.Spins;
using Orindel.Frontend.Shop.Vip;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Frontend.Engagement.Deeplinks;

/// <summary>What a deep link can do.</summary>
public interface IDeeplinkTargets
{
    /// <summary>Opens the place with that name, if there is one.</summary>
    void GoTo(string target);

    /// <summary>
    /// Starts the claim and returns without waiting for its outcome.
    /// </summary>
    void Claim(string campaignId);
}

/// <summary>The app's own places, and those that the features registered.</summary>
public sealed class DeeplinkTargets(
    IUiSystem ui,
    UiCatalog views,
    L10N l10n,
    DeepLinkFunctions deepLinkFunctions,
    IPlayerProfileService playerProfileService,
    IEnumerable<DeeplinkTarget> registered,
    IEnumerable<Placement<DeeplinkTarget>> placements
) : IDeeplinkTargets
{
    /// <summary>
    /// Tells the shop and the free spin screen that a deep link opened them.
    /// </summary>
    public const string UIReferrer = "Deeplink";

    private IReadOnlyList<DeeplinkTarget>? targets;

    /// <summary>
    /// Built once and then kept, so the order and the set of places stay fixed for the lifetime of
    /// this object.
    /// </summary>
    public IReadOnlyList<DeeplinkTarget> Targets =>
        targets ??= Ordered<DeeplinkTarget>.Arrange([.. Own(), .. registered], placements);

    /// <summary>
    /// Names are compared exactly, case included: "Shop" opens the shop, while "shop" matches none
    /// of the own places. If two places share a name, the first in the arranged order wins. An
    /// unknown name does nothing.
    /// </summary>
    public void GoTo(string target) => Targets.FirstOrDefault(place => place.Name == target)?.Open();

    /// <summary>
    /// These names are what links carry in "goto", so renaming one breaks links already sent out.
    /// The actions run when the place is opened, not when the list is built.
    /// </summary>
    private IEnumerable<DeeplinkTarget> Own() =>
        [
            new("PlayerProfile", playerProfileService.OpenMyPlayerInfoPopup),
            new("Shop", () => ui.Open(views.ShopScreen, UiCanvasList.Screens, new ShopScreenUiData(UIReferrer))),
            new("Settings", () => ui.Open(views.SettingsPopup, UiCanvasList.Screens)),
            new("Home", () => ui.OpenMultipleCloseAllOthers([views.HomeScreen], UiCanvasList.Screens)),
            new("EditProfile", () => ui.Open(views.EditPlayerProfilePopup, UiCanvasList.Popups)),
            new("Inbox", () => ui.Open(views.InboxScreen, UiCanvasList.Screens)),
            new(
                "FreeSpin",
                () =>
                    ui.Open(views.FreeSpinScreen, UiCanvasList.Screens, new SpinScreenUiData(UIReferrer, "daily_spin"))
            ),
            new(
                "VipInfo",
                () =>
                    ui.Open(
                        views.VipInfoScreen,
                        UiCanvasList.Screens,
                        new VipInfoScreenUiData(VipInfoScreenUiData.InfoPage.Rewards)
                    )
            ),
        ];

    public void Claim(string campaignId) =>
        DeeplinkGiftingCampaignExtension
            .HandleCampaignResponse(campaignId, views, l10n, ui, deepLinkFunctions)
            .Forget();
}
