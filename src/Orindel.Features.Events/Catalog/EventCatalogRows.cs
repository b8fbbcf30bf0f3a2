/*
 * Builds the event catalog from which tiles, community views and event screens are later looked
 * up. Create sets the fallbacks, adds the themed views of each theme, then the numbered screens of
 * each event type, and calls the tandem installer last. Its own screens go through Add, which
 * numbers a screen by how many its type already has in that list, so the order of the calls
 * decides both index and view name. EventFeatureScreenExtension looks screens up by that index,
 * and options.Template receives that name, so moving a call changes which screen opens and which
 * one a game replaces.
 */
using Orindel.Features.Events.Looks;
using Orindel.Features.Events.Screens.AvatarFrames;
using Orindel.Features.Events.Screens.Community;
using Orindel.Features.Events.Screens.Completed;
using Orindel.Features.Events.Screens.Granting;
using Orindel.Features.Events.Screens.Info;
using Orindel.Features.Events.Screens.Main;
using Orindel.Features.Events.Screens.Momentum;
using Orindel.Features.Events.Screens.Onboarding;
using Orindel.Features.Events.Screens.Started;
using Orindel.Features.Events.Screens.Tile;
using Orindel.Features.Events.Screens.Trivia;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Events;
using static Orindel.Shared.Features.Events.EventFeatureConstants;

namespace Orindel.Features.Events.Catalog;

/// <summary>
/// The shared event catalog. A game's options replace a view by the name under which it opens, or a themed tile by
/// "tile_{type}_{theme}".
/// </summary>
public static class EventCatalogRows
{
    public static UiEventFeatureCatalog Create(EventFeatureGameOptions options)
    {
        // The fallbacks serve a theme or type that has no themed view. They do not pass through
        // options.Template, so a game's options cannot replace them by name here, unlike the
        // themed views below.
        var catalog = new UiEventFeatureCatalog
        {
            EventFeatureFallbackCarouselContainer = () => EventTileTemplates.SingleHome(""),
            CommunityEventHeaderButtonFallback = CommunityEventButtonWidget.Build,
            CommunityEventMainVisualFallback = () => CommunityPicture.Build(null, out _),
        };
        // Themes are stored as text because the catalog's lookups compare them with a string by
        // exact, case-sensitive equality. Each turn of the loop has its own theme variable, so the
        // templates below keep their own theme even when they are built much later.
        foreach (var theme in EventThemeLooks.Themes.Select(theme => theme.ToString()))
        {
            catalog.CommunityEventHeaderButtons.Add(
                new(
                    theme,
                    CommunityEvent,
                    options.Template($"header_{CommunityEvent}_{theme}", () => CommunityEventButtonWidget.Build(theme))
                )
            );
            catalog.CommunityEventMainVisuals.Add(
                new(
                    theme,
                    CommunityEvent,
                    options.Template($"picture_{CommunityEvent}_{theme}", () => CommunityPicture.Build(theme, out _))
                )
            );
            // Both tiles of a theme share one list. They stay apart because
            // GetEventFeatureCarouselContainer matches the type as well as the theme.
            catalog.EventFeatureCarouselContainers.Add(
                new(
                    theme,
                    SingleHomeEvent,
                    Themed(options, SingleHomeEvent, theme, () => EventTileTemplates.SingleHome(theme))
                )
            );
            catalog.EventFeatureCarouselContainers.Add(
                new(
                    theme,
                    MomentumEvent,
                    Themed(options, MomentumEvent, theme, () => EventTileTemplates.Momentum(theme))
                )
            );
        }
        // Tandem takes part in the common granting, completed and started screens only when the
        // game's options turn it on. Otherwise the loop makes no entries for it in those lists.
        string[] collecting = options.Tandem
            ? [SingleHomeEvent, TandemEvent, MomentumEvent]
            : [SingleHomeEvent, MomentumEvent];
        foreach (var type in collecting)
        {
            // The three granting calls give each type the same numbering: 0 for the granting
            // screen, 1 for the avatar frames preview and 2 for trivia. A new granting screen
            // belongs after them, or the later ones move up by one.
            Add(
                catalog,
                catalog.EventFeatureGrantingScreens,
                options,
                type,
                "Granting",
                EventFeatureGrantingScreenTemplate.Build
            );
            Add(
                catalog,
                catalog.EventFeatureGrantingScreens,
                options,
                type,
                "Granting",
                AvatarFramesPreviewScreenTemplate.Build
            );
            Add(
                catalog,
                catalog.EventFeatureGrantingScreens,
                options,
                type,
                "Granting",
                EventFeatureTriviaScreenTemplate.Build
            );
            Add(
                catalog,
                catalog.EventFeatureCompletedScreens,
                options,
                type,
                "Completed",
                EventFeatureCompletedPopupTemplate.Build
            );
            Add(
                catalog,
                catalog.EventFeatureStartedScreens,
                options,
                type,
                "Started",
                EventFeatureStartedScreenTemplate.Build
            );
        }
        // The word is "Main" although the list holds reward screens, because GetEventRewardScreen
        // builds its name with "Main". The two words must agree for the name given to
        // options.Template to be the one the screen opens under.
        Add(
            catalog,
            catalog.EventFeatureRewardScreens,
            options,
            SingleHomeEvent,
            "Main",
            EventMainScreenTemplate.Build
        );
        Add(catalog, catalog.EventFeatureInfoScreens, options, SingleHomeEvent, "Info", EventInfoTemplates.SingleHome);
        // Second info screen of this type, so it gets index 1, while the one above has index 0.
        Add(catalog, catalog.EventFeatureInfoScreens, options, SingleHomeEvent, "Info", EventInfoTemplates.Frame);
        Add(
            catalog,
            catalog.EventFeatureOnboardingScreens,
            options,
            SingleHomeEvent,
            "Onboarding",
            EventOnboardingTemplates.Tile
        );
        Add(
            catalog,
            catalog.EventFeatureOnboardingScreens,
            options,
            SingleHomeEvent,
            "Onboarding",
            EventOnboardingTemplates.Currency
        );

        Add(
            catalog,
            catalog.EventFeatureRewardScreens,
            options,
            MomentumEvent,
            "Main",
            EventFeatureMomentumMainScreenTemplate.Build
        );
        Add(catalog, catalog.EventFeatureInfoScreens, options, MomentumEvent, "Info", EventInfoTemplates.Momentum);
        Add(
            catalog,
            catalog.EventFeatureOnboardingScreens,
            options,
            MomentumEvent,
            "Onboarding",
            EventFeatureMomentumOnboardingTemplate.Build
        );

        Add(
            catalog,
            catalog.EventFeatureRewardScreens,
            options,
            CommunityEvent,
            "Main",
            CommunityEventScreenTemplate.Build
        );
        // The community event is not in the loop above, so its granting indices start at 0 with
        // its own screens: milestone complete, then reward info at 1 and the frame at 2.
        Add(
            catalog,
            catalog.EventFeatureGrantingScreens,
            options,
            CommunityEvent,
            "Granting",
            CommunityCelebrationTemplates.MilestoneComplete
        );
        Add(
            catalog,
            catalog.EventFeatureGrantingScreens,
            options,
            CommunityEvent,
            "Granting",
            CommunityCelebrationTemplates.RewardInfo
        );
        Add(
            catalog,
            catalog.EventFeatureGrantingScreens,
            options,
            CommunityEvent,
            "Granting",
            CommunityCelebrationTemplates.Frame
        );
        Add(catalog, catalog.EventFeatureInfoScreens, options, CommunityEvent, "Info", EventInfoTemplates.Community);
        Add(
            catalog,
            catalog.EventFeatureOnboardingScreens,
            options,
            CommunityEvent,
            "Onboarding",
            EventOnboardingTemplates.Community
        );
        // Called whatever options.Tandem says, with the options passed along. It comes after the
        // loop, which may already have filled tandem's granting indices 0 to 2, so anything it
        // appends to that entry is numbered from there.
        Tandem.TandemInstaller.AddScreens(catalog, options, EventThemeLooks.Themes.Select(theme => theme.ToString()));
        return catalog;
    }

    /// <summary>
    /// The name keeps the case of type and theme, whereas ViewName turns screen names to lower
    /// case. Changing its form would part the tiles from the names that a game's options use.
    /// </summary>
    private static Func<Node> Themed(EventFeatureGameOptions options, string type, string theme, Func<Node> shared) =>
        options.Template($"tile_{type}_{theme}", shared);

    /// <summary>Puts a screen at its index of a list, under the name that it opens by.</summary>
    private static void Add(
        UiEventFeatureCatalog catalog,
        List<EventFeatureUiScreen> list,
        EventFeatureGameOptions options,
        string type,
        string word,
        Func<Node> shared,
        UiType uiType = UiType.Modal
    )
    {
        // This is the entry's own list, not a copy, so adding to it below changes the catalog.
        var screens = catalog.Entry(list, type);
        // The count is read before the screen is added, so it equals the index the screen is about
        // to take. With two screens present the name ends in "_2" and the screen lands at index 2;
        // read after adding, it would end in "_3" and no longer match the lookup.
        var name = EventFeatureScreenExtension.ViewName(type, word, screens.Count);
        screens.Add(new UiViewDefinition(name, options.Template(name, shared), uiType));
    }
}
