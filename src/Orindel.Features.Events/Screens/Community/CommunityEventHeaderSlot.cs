/*
 * Keeps one community button in the lobby header and swaps it when the event's theme changes.
 * Refresh runs on enabling and on each ProgressUpdated message; the button it creates looks after
 * its own timer and visibility.
 */
using Orindel.Features.Events.Service;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Features.Events;
using Orindel.Shared.Features.Events;

namespace Orindel.Features.Events.Screens.Community;

/// <summary>The lobby header's place of the community button: it holds the button of the running event's theme.</summary>
public sealed class CommunityEventHeaderSlot : Component
{
    private string? shownTheme;
    /// <summary>
    /// Tells "nothing built yet" from "built for a null theme", which shownTheme alone cannot.
    /// </summary>
    private bool hasButton;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private EventFeatureClientService Events { get; set; } = null!;

    protected override void OnEnabled()
    {
        Bus.Subscribe<EventFeatureMessages.ProgressUpdated>(_ => Refresh(), this);
        Refresh();
    }

    protected override void OnDisabled() => Bus.UnsubscribeAll(this);

    private void Refresh()
    {
        var community = Events.GetActiveEvents()?.Find(season => season.IsCommunityEvent());
        // The first pass builds a button even without an event. Later, an event that ends or one
        // with the same theme leaves the button in place.
        if (hasButton && (community is null || community.EventThemeId == shownTheme))
            return;
        var template = community is null
            ? CommunityEventButtonWidget.Build
            : Events.GetThemedCommunityHeaderButton(community.EventInstanceId) ?? CommunityEventButtonWidget.Build;
        shownTheme = community?.EventThemeId;
        hasButton = true;
        Node.DestroyChildren();
        Node.Scope.Instantiate(template(), Node);
    }

    public static Node Build() =>
        new Node("CommunityEventSlot").With(new StackLayout()).With(new CommunityEventHeaderSlot());
}
