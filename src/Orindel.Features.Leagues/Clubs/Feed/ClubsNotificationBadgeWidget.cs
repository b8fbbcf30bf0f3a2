/*
 * Shows a badge for the club feed, either for the feed as a whole or, once Init has run, for a
 * single message. Opening the widget subscribes it to feed, notification and membership messages;
 * each of them fetches the feed again and passes it to Refresh, which hides both badges before
 * deciding what to show. The messageId field picks the mode: at -1 Refresh counts unseen items,
 * otherwise it looks up the bound message and hands it back to Init. Closing drops the
 * subscriptions.
 */
using Orindel.Art.Kit;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Shared.Features.Clubs;

namespace Orindel.Features.Leagues.Clubs.Feed;

/// <summary>
/// The feed's badges: how many messages are new and how many reactions to the player's own messages are unseen; bound
/// to one message, how many reacted to it.
/// </summary>
internal sealed class ClubsNotificationBadgeWidget : UiChildPresenter
{
    /// <summary>
    /// Is -1 until Init binds a message. Nothing sets it back, so a bound widget stays with its
    /// message.
    /// </summary>
    private long messageId = -1;

    /// <summary>
    /// May be null: the system badge then carries the sum of reactions and messages, and a bound
    /// message shows no badge.
    /// </summary>
    public NotificationBadgeWidget? EmojiNotificationWidget { get; init; }
    public required NotificationBadgeWidget SystemMessageNotificationWidget { get; init; }

    [Inject]
    private IClubsService Clubs { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    [Inject]
    private IFirebaseService Cloud { get; set; } = null!;

    public static Node Build(out ClubsNotificationBadgeWidget widget) =>
        Stack(
                AlertBadge(out var emoji).Named("EmojiBadge").Hidden(),
                AlertBadge(out var system).Named("SystemBadge").Hidden()
            )
            .Named("ClubsBadge")
            .Size(72, 72)
            .With(
                new ClubsNotificationBadgeWidget
                {
                    EmojiNotificationWidget = emoji,
                    SystemMessageNotificationWidget = system,
                },
                out widget
            );

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<ClubsMessages.ClubActivityFeedUpdated>(_ => Refresh(Clubs.GetMyActivityFeed()), this);
        Bus.Subscribe<ClubsMessages.ClubActivityFeedNotificationsAmountUpdated>(
            _ => Refresh(Clubs.GetMyActivityFeed()),
            this
        );
        Bus.Subscribe<ClubsMessages.MembershipUpdated>(_ => Refresh(Clubs.GetMyActivityFeed()), this);
        Refresh(Clubs.GetMyActivityFeed());
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    /// <summary>Binds the badge to one message, whose reactions it counts.</summary>
    public void Init(ClubsActivityFeedViewData item)
    {
        // Stored before the early return, so a message without reactions is still found by later
        // refreshes and gets its badge with the first reaction.
        messageId = item.MessageId;
        Hide();
        if (item.UserIdsReacted.Count == 0 || EmojiNotificationWidget is null)
            return;
        EmojiNotificationWidget.Node.Active = true;
        EmojiNotificationWidget.InitWithEmoji(item.EmojiType, item.UserIdsReacted.Count);
    }

    public void Refresh(IReadOnlyList<ClubsActivityFeedViewData> feed)
    {
        try
        {
            Hide();
            if (!Flags.GetFlag(FeatureFlag.ClubsActivityFeedEnabled) || !Clubs.GetMembership().IsInClub())
                return;
            if (messageId != -1)
            {
                // If the feed no longer holds the bound message, both badges stay hidden from the
                // call to Hide above.
                if (feed.FirstOrDefault(item => item.MessageId == messageId) is { } item)
                    Init(item);
                return;
            }
            var (reactions, messages) = feed.GetReactionsAmounts(Clubs.GetMembership(), Cloud.GetCurrentUserId() ?? "");
            if (EmojiNotificationWidget is null)
            {
                if (reactions + messages > 0)
                    Show(SystemMessageNotificationWidget, reactions + messages);
                return;
            }
            if (messages >= 1)
                Show(SystemMessageNotificationWidget, messages);
            // Reactions take precedence: the emoji badge carries the sum and the system badge is
            // hidden again. With 2 messages and 3 reactions only the emoji badge shows, with 5;
            // with 2 messages and no reactions only the system badge shows, with 2.
            if (reactions >= 1)
            {
                EmojiNotificationWidget.Node.Active = true;
                EmojiNotificationWidget.InitWithEmoji(EmojiType.Applaus, reactions + messages);
                SystemMessageNotificationWidget.Node.Active = false;
            }
        }
        catch (Exception error)
        {
            // A failure ends here as a warning and does not reach the message handlers. The badges
            // keep the state reached so far, which is hidden if nothing had been shown yet.
            Log.Warning("ClubsNotificationBadgeWidget::Refresh " + error.Message);
        }
    }

    private static void Show(NotificationBadgeWidget badge, int amount)
    {
        badge.Node.Active = true;
        badge.InitWithAmount(amount);
    }

    private void Hide()
    {
        EmojiNotificationWidget?.Node.Active = false;
        SystemMessageNotificationWidget.Node.Active = false;
    }
}
