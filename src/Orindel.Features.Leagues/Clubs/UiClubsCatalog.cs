/*
 * Pairs each clubs popup and screen with the template method that builds it, so that code can open
 * a view through its definition. The single views are plain properties named after themselves. The
 * onboarding and info screens are kept in lists and fetched by index through the extension
 * methods, which set the view's name on each lookup before returning it.
 */
using Orindel.Features.Leagues.Clubs.Feed;
using Orindel.Features.Leagues.Clubs.Missions;
using Orindel.Features.Leagues.Clubs.Popups;
using Orindel.Features.Leagues.Clubs.Screens;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Features.Leagues.Clubs;

/// <summary>The views of the clubs. Tracking reports the names, so they stay as they are.</summary>
internal sealed class UiClubsCatalog
{
    /// <summary>
    /// The name comes from nameof, so renaming the property also changes the name that is reported.
    /// </summary>
    public UiViewDefinition ClubsMainScreen { get; set; } =
        new(nameof(ClubsMainScreen), ClubsMainScreenTemplate.Build, fillType: FillType.Opaque);
    public UiViewDefinition ClubsJoinPopup { get; set; } = new(nameof(ClubsJoinPopup), ClubsPopupTemplates.Join);
    public UiViewDefinition ClubsLeavePopup { get; set; } = new(nameof(ClubsLeavePopup), ClubsPopupTemplates.Leave);
    public UiViewDefinition ClubsInactivityPopup { get; set; } =
        new(nameof(ClubsInactivityPopup), ClubsPopupTemplates.Inactivity);
    public UiViewDefinition ClubsActivityReactionsPopup { get; set; } =
        new(nameof(ClubsActivityReactionsPopup), ClubsReactionsPopupTemplate.Build);
    public UiViewDefinition ClubsMissionGoalReachedPopup { get; set; } =
        new(nameof(ClubsMissionGoalReachedPopup), ClubsMissionGoalReachedTemplate.Build);
    public UiViewDefinition ClubsMissionProgressScreen { get; set; } =
        new(nameof(ClubsMissionProgressScreen), ClubsMissionProgressScreenTemplate.Build);
    public UiViewDefinition ClubsMissionStatusPopup { get; set; } =
        new(nameof(ClubsMissionStatusPopup), ClubsMissionPopupTemplates.Status);
    public UiViewDefinition ClubsMissionInfoPopup { get; set; } =
        new(nameof(ClubsMissionInfoPopup), ClubsMissionPopupTemplates.Info);
    /// <summary>
    /// The name given here lasts until the first lookup, which replaces it with one that carries
    /// the index.
    /// </summary>
    public List<UiViewDefinition> ClubsOnboardingScreens { get; set; } =
    [new("ClubsOnboardingScreen", ClubsPopupTemplates.Onboarding)];
    public List<UiViewDefinition> ClubsInfoScreens { get; set; } = [new("ClubsInfoScreen", ClubsPopupTemplates.Info)];
}

internal static class ClubsScreenExtension
{
    public static UiViewDefinition? GetClubsOnboardingScreen(this UiClubsCatalog catalog, int index) =>
        GetSpecificClubsScreen(catalog.ClubsOnboardingScreens, "Onboarding", index);

    public static UiViewDefinition? GetClubsInfoScreen(this UiClubsCatalog catalog, int index) =>
        GetSpecificClubsScreen(catalog.ClubsInfoScreens, "Info", index);

    /// <summary>The list's view at the index, named by the kind and the index, as in "clubs_onboarding_0".</summary>
    public static UiViewDefinition? GetSpecificClubsScreen(List<UiViewDefinition>? views, string name, int index)
    {
        // A null or empty list gives null. Otherwise the index must lie within the list, as the
        // indexer throws outside it.
        if (views is not { Count: > 0 })
            return null;
        var view = views[index];
        view.UiViewName = $"Clubs_{name}_{index}".ToLowerInvariant();
        return view;
    }
}
