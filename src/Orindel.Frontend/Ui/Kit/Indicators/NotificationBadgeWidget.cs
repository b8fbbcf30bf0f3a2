/*
 * Shows or hides a badge and sets its text. Given a notification id or a timer id, it reads its
 * state from that service in Refresh, on opening and again on every badge or timer message until
 * it is closed. Given an amount, an exclamation mark or an emoji, it writes them directly, and on
 * a badge without an id Refresh leaves them alone.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.NotificationBadges;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Features.Clubs;

namespace Orindel.Frontend.Ui.Kit.Indicators;

/// <summary>The red mark on a button, which follows a notification or a timer, or says what it is told.</summary>
public sealed class NotificationBadgeWidget : UiChildPresenter
{
    public const string ExclamationMark = "!";

    /// <summary>
    /// The two Init methods that take an id each clear the other one, so the badge follows one
    /// source at a time.
    /// </summary>
    private string? notificationId;
    private string? timerId;
    private bool showWhenRunning;

    public required Label Text { get; init; }
    public ItemIconImage? Image { get; init; }

    [Inject]
    private INotificationBadgeService Notifications { get; set; } = null!;

    [Inject]
    private ITimerService Timers { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    public void InitWithNotificationId(string id)
    {
        (notificationId, timerId) = (id, null);
        Refresh();
    }

    public void InitWithTimerId(string id, bool showWhenRunning)
    {
        (notificationId, timerId, this.showWhenRunning) = (null, id, showWhenRunning);
        Refresh();
    }

    /// <summary>
    /// Sets the content alone; whether the node is visible stays as it was.
    /// </summary>
    public void InitWithAmount(int amount)
    {
        Text.Text = amount.GetFormattedNumber();
        Image?.Node.Active = false;
    }

    public void InitWithExclamationMark() => Text.Text = ExclamationMark;

    public void InitWithEmoji(EmojiType emoji, int amount)
    {
        Text.Text = amount.GetFormattedNumber();
        Image?.Node.Active = true;
        // The name of the enum member becomes part of the item id, so renaming a member changes
        // which icon is asked for.
        Image?.SetItem($"Clubs_Emoji_{emoji}");
    }

    protected override void OnBeforeOpen()
    {
        // Catches up with what changed while the badge was closed and heard no messages.
        Refresh();
        Bus.Subscribe<NotificationBadgeMessage.BadgeStateUpdated>(_ => Refresh(), this);
        Bus.Subscribe<TimerMessages.Updated>(_ => Refresh(), this);
        Bus.Subscribe<TimerMessages.Finished>(_ => Refresh(), this);
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    private void Refresh()
    {
        if (!string.IsNullOrEmpty(notificationId))
        {
            Node.Active = Notifications.IsBadgeActive(notificationId);
            // A count of 3 shows as a number; 0 or less shows the exclamation mark, so an active
            // badge is never blank.
            Text.Text = Notifications.GetBadgeCounter(notificationId) is > 0 and var count
                ? count.GetFormattedNumber()
                : ExclamationMark;
        }
        else if (!string.IsNullOrEmpty(timerId))
        {
            // With showWhenRunning false the test is reversed: the badge shows while the timer is
            // not running.
            Node.Active = Timers.IsTimerRunning(timerId) == showWhenRunning;
            Text.Text = ExclamationMark;
        }
    }
}
