/*
 * Shows a button with countdown and currency icon while a community event is active, and opens
 * that event's screen on a click. Build makes the nodes and hands button, timer and icon to the
 * component. From then on Refresh sets them, once on enabling and again with each ProgressUpdated
 * message, until OnDisabled drops the subscriptions.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Events.Service;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Shared.Features.Events;

namespace Orindel.Features.Events.Screens.Community;

/// <summary>The lobby header's button of the running community event, with its time left; hidden without one.</summary>
public sealed class CommunityEventButtonWidget : Component
{
    /// <summary>
    /// The event that timer and icon were last set for. It outlives the event's end, so they are
    /// set again only when a different event comes up.
    /// </summary>
    private string currentEventId = "";

    public required GenericButton Button { get; init; }
    public required SimpleTimerTextWidget Timer { get; init; }
    public required Frontend.Ui.Kit.Items.ItemIconImage Icon { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private EventFeatureClientService Events { get; set; } = null!;

    protected override void OnEnabled()
    {
        Button.Clicked += OpenCommunityEventMainScreen;
        Bus.Subscribe<EventFeatureMessages.ProgressUpdated>(_ => Refresh(), this);
        Refresh();
    }

    protected override void OnDisabled()
    {
        Button.Clicked -= OpenCommunityEventMainScreen;
        Bus.UnsubscribeAll(this);
    }

    private void Refresh()
    {
        var community = Events.GetActiveEvents()?.Find(season => season.IsCommunityEvent());
        // Switches the button's node, not the widget's own, so that the widget keeps listening and
        // can bring the button back.
        Button.Node.Active = community is not null;
        if (community is null || currentEventId == community.EventInstanceId)
            return;
        currentEventId = community.EventInstanceId;
        Timer.SetEndTime(community.EndDate);
        // The icon is the currency of the single home event, not one looked up for the community
        // event.
        Icon.SetItem(Events.GetActiveEventCurrencyId(EventFeatureConstants.SingleHomeEvent) ?? "");
    }

    private void OpenCommunityEventMainScreen()
    {
        // Collecting is started but not awaited, so the screen opens without waiting for its
        // result.
        Events.CheckAndCollectCommunityMilestoneRewardsAsync().Forget();
        Events.OpenEventFeatureScreen("headerButton", EventFeatureConstants.CommunityEvent);
    }

    /// <summary>The widget stays awake in its slot while the button itself shows only with an event.</summary>
    public static Node Build() => Build(null);

    /// <summary>The button in the colours of an event theme, with its emblem.</summary>
    public static Node Build(string? themeId)
    {
        var look = Looks.EventThemeLooks.Of(themeId);
        return Stack(
                Pressable(
                    out var button,
                    Pill(
                        look.Banner.Darker(0.2f),
                        Emblem(look.Emblem, look.Banner, 48),
                        ItemIcon(out var icon, 48),
                        Small().Countdown(out var timer)
                    )
                )
            )
            .Named("CommunityEventButton")
            .With(
                new CommunityEventButtonWidget
                {
                    Button = button,
                    Timer = timer,
                    Icon = icon,
                }
            );
    }
}
