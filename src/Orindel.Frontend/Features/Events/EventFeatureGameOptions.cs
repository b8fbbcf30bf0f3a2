namespace Orindel.Frontend.Features.Events;

/// <summary>
/// What a game asks of the live events beyond the usual, registered by the game's main context. A game that
/// registers none has the usual: no community events, tandem events, and the shared event catalog as it stands.
/// </summary>
/// <param name="CommunityEvents">The lobby also collects the community event's milestones and rewards.</param>
/// <param name="Tandem">The game installs the tandem events and their screens.</param>
/// <param name="Views">
/// The event views that look different in this game, by the name under which the event catalog opens them (such
/// as "event_single_home_event_main_0" or a theme's carousel tile); every other view is the shared catalog's.
/// </param>
public sealed record EventFeatureGameOptions(
    bool CommunityEvents = false,
    bool Tandem = true,
    IReadOnlyDictionary<string, Func<Node>>? Views = null
)
{
    /// <summary>The game's own template of the view, or else the shared one.</summary>
    public Func<Node> Template(string viewName, Func<Node> shared) => Views?.GetValueOrDefault(viewName) ?? shared;
}
