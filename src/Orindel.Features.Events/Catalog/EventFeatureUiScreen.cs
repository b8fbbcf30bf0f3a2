using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Features.Events;

namespace Orindel.Features.Events.Catalog;

/// <summary>The screens of one list for one event type; a screen's position is its index.</summary>
public sealed class EventFeatureUiScreen
{
    public string EventTypeId { get; init; } = EventFeatureConstants.SingleHomeEvent;
    public List<UiViewDefinition> Screens { get; init; } = [];
}

/// <summary>A themed view: a carousel tile, a community header button or a community picture.</summary>
public sealed record EventFeatureThemedView(string EventThemeId, string EventTypeId, Func<Node> Template);
