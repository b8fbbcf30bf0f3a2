/*
 * Turns an event type and an index into the view definition to open. Each public getter pairs one
 * of the catalog's lists with a fixed word and leaves the search to GetSpecificEventScreen, which
 * returns null when there is nothing to show. ViewName is also used by EventCatalogRows when it
 * adds screens, so both sides arrive at the same name, and it lowers the case without regard to
 * the machine's culture.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Features.Events.Catalog;

/// <summary>Finds an event screen by list, type and index, and names it after them.</summary>
public static class EventFeatureScreenExtension
{
    /// <summary>
    /// The word "Main" must stay the one that EventCatalogRows passes for this list, or the screen
    /// opens under another name than the one its template was chosen by.
    /// </summary>
    public static UiViewDefinition? GetEventRewardScreen(this UiEventFeatureCatalog catalog, string? type, int index) =>
        GetSpecificEventScreen(type, catalog.EventFeatureRewardScreens, "Main", index);

    public static UiViewDefinition? GetEventGrantingScreen(
        this UiEventFeatureCatalog catalog,
        string? type,
        int index
    ) => GetSpecificEventScreen(type, catalog.EventFeatureGrantingScreens, "Granting", index);

    public static UiViewDefinition? GetEventCompletedScreen(
        this UiEventFeatureCatalog catalog,
        string? type,
        int index
    ) => GetSpecificEventScreen(type, catalog.EventFeatureCompletedScreens, "Completed", index);

    public static UiViewDefinition? GetEventInfoScreen(this UiEventFeatureCatalog catalog, string? type, int index) =>
        GetSpecificEventScreen(type, catalog.EventFeatureInfoScreens, "Info", index);

    public static UiViewDefinition? GetEventStartedScreen(
        this UiEventFeatureCatalog catalog,
        string? type,
        int index
    ) => GetSpecificEventScreen(type, catalog.EventFeatureStartedScreens, "Started", index);

    public static UiViewDefinition? GetEventOnboardingScreen(
        this UiEventFeatureCatalog catalog,
        string? type,
        int index
    ) => GetSpecificEventScreen(type, catalog.EventFeatureOnboardingScreens, "Onboarding", index);

    public static UiViewDefinition? GetEventGrandPrizeScreen(
        this UiEventFeatureCatalog catalog,
        string? type,
        int index
    ) => GetSpecificEventScreen(type, catalog.EventFeatureGrandPrizeScreens, "GrandPrize", index);

    /// <summary>The view name is "event_{type}_{word}_{index}" in lower case.</summary>
    public static string ViewName(string type, string word, int index) =>
        $"Event_{type}_{word}_{index}".ToLowerInvariant();

    private static UiViewDefinition? GetSpecificEventScreen(
        string? type,
        List<EventFeatureUiScreen> list,
        string word,
        int index
    )
    {
        // A type without an entry, null included, gives null with no warning, so callers must be
        // ready for an event that lacks this kind of screen.
        if (list.Find(entry => entry.EventTypeId == type) is not { } entry)
            return null;
        // With three screens, 0 to 2 pass, while -1 and 3 log a warning and give null instead of
        // throwing.
        if (index < 0 || index >= entry.Screens.Count)
        {
            Log.Warning(
                " ---------- EventFeatureScreenExtension::GetSpecificEventScreen WARNING: screen not found, probably missing in UiEventFeatureCatalog "
                    + word
                    + " / index "
                    + index
                    + " is outside the list"
            );
            return null;
        }
        var screen = entry.Screens[index];
        // An entry matched, so type is not null here. The name is set again from the list's word
        // and the index, and replaces whatever name the definition had.
        screen.UiViewName = ViewName(type!, word, index);
        return screen;
    }
}
