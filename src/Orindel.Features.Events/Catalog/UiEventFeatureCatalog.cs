/*
 * Holds the views of the live events in two forms. Numbered screens are grouped by event type, and
 * Entry makes a type's group on first use, so a type has one group per list as long as groups are
 * added through it. Themed views lie in flat lists, where the getters take the first match and
 * otherwise return a required fallback, so a caller gets a template even for an unknown or null
 * theme.
 */
using Orindel.Shared.Features.Events;

namespace Orindel.Features.Events.Catalog;

/// <summary>
/// The event screens and themed views of a game. One catalog serves every game; a game names only the views that look
/// different in it (<see cref="Frontend.Features.Events.EventFeatureGameOptions.Views"/>).
/// </summary>
public sealed class UiEventFeatureCatalog
{
    public List<EventFeatureUiScreen> EventFeatureRewardScreens { get; } = [];
    public List<EventFeatureUiScreen> EventFeatureGrantingScreens { get; } = [];
    public List<EventFeatureUiScreen> EventFeatureCompletedScreens { get; } = [];
    public List<EventFeatureUiScreen> EventFeatureInfoScreens { get; } = [];
    public List<EventFeatureUiScreen> EventFeatureStartedScreens { get; } = [];
    public List<EventFeatureUiScreen> EventFeatureOnboardingScreens { get; } = [];
    public List<EventFeatureUiScreen> EventFeatureGrandPrizeScreens { get; } = [];

    public required Func<Node> EventFeatureFallbackCarouselContainer { get; init; }
    public List<EventFeatureThemedView> EventFeatureCarouselContainers { get; } = [];
    public required Func<Node> CommunityEventHeaderButtonFallback { get; init; }
    public List<EventFeatureThemedView> CommunityEventHeaderButtons { get; } = [];
    public required Func<Node> CommunityEventMainVisualFallback { get; init; }
    public List<EventFeatureThemedView> CommunityEventMainVisuals { get; } = [];

    /// <summary>
    /// Theme and type must both match; a known theme with another type still ends at the fallback.
    /// </summary>
    public Func<Node> GetEventFeatureCarouselContainer(string? theme, string? type) =>
        EventFeatureCarouselContainers.Find(view => view.EventThemeId == theme && view.EventTypeId == type)?.Template
        ?? EventFeatureFallbackCarouselContainer;

    /// <summary>
    /// Only the theme is compared, so this list must hold nothing but community pictures: a view of
    /// another type with the same theme could be returned instead.
    /// </summary>
    public Func<Node> GetCommunityEventMainVisual(string? theme) =>
        CommunityEventMainVisuals.Find(view => view.EventThemeId == theme)?.Template
        ?? CommunityEventMainVisualFallback;

    public Func<Node> GetCommunityEventHeaderButton(string? theme) =>
        CommunityEventHeaderButtons.Find(view => view.EventThemeId == theme)?.Template
        ?? CommunityEventHeaderButtonFallback;

    /// <summary>The type's entry of a list, made when it is first asked for.</summary>
    public List<Frontend.Core.Ui.UiViewDefinition> Entry(List<EventFeatureUiScreen> list, string type)
    {
        // The new entry is put in the list before its screens are returned, so what the caller
        // adds to them is found by later lookups.
        if (list.Find(entry => entry.EventTypeId == type) is not { } entry)
            list.Add(entry = new() { EventTypeId = type });
        return entry.Screens;
    }

    public static readonly string[] Types =
    [
        EventFeatureConstants.SingleHomeEvent,
        EventFeatureConstants.TandemEvent,
        EventFeatureConstants.MomentumEvent,
        EventFeatureConstants.CommunityEvent,
    ];
}
