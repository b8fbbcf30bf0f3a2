/*
 * Shows the club's activity feed as a list of message items that can be reacted to.
 * ClubsActivityFeedView.Init compares the ids on screen with those in the new feed, then either
 * refills the existing items or destroys them and creates new ones. Each ClubsActivityFeedItemView
 * fills its labels and buttons from one message and keeps the state that its taps need. A reaction
 * goes to the clubs service, and the list of those who reacted opens in a popup.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Features.Clubs;

namespace Orindel.Features.Leagues.Clubs.Feed;

/// <summary>The feed's messages, newest first. The same messages again are refilled in place; any change rebuilds them.</summary>
internal sealed class ClubsActivityFeedView : Component
{
    public required Node ListContainer { get; init; }
    public required Node LoadingIndicator { get; init; }
    public required Node EmptyNote { get; init; }
    /// <summary>
    /// A replacement template must carry a ClubsActivityFeedItemView on its node, as Init requires
    /// one.
    /// </summary>
    public Func<Node> ActivityMessageTemplate { get; init; } = ClubsActivityFeedItemView.Build;

    public static Node Build(out ClubsActivityFeedView view) =>
        Stack(
                ScrollList(out var list).Fill(),
                Column(Icon(MaterialIconKind.MessageOutline, 96).Tint(Palette.Mist), Body("Clubs.Updates.Empty"))
                    .Gap(16)
                    .Hidden()
                    .As(out var empty),
                Spinner().Hidden().As(out var loading)
            )
            .Named("ActivityFeed")
            .Fill()
            .With(
                new ClubsActivityFeedView
                {
                    ListContainer = list.Content,
                    LoadingIndicator = loading,
                    EmptyNote = empty,
                },
                out view
            );

    public void Init(List<ClubsActivityFeedViewData> feed)
    {
        LoadingIndicator.Active = true;
        var shown = new Dictionary<long, ClubsActivityFeedItemView>();
        var ids = new List<long>();
        var rebuild = false;
        foreach (var child in ListContainer.Children)
        {
            var item = child.Require<ClubsActivityFeedItemView>();
            // An item that was never filled still has id -1 and belongs to no message, so the list
            // is built anew.
            if (item.MessageId == -1)
            {
                rebuild = true;
                break;
            }
            shown[item.MessageId] = item;
            ids.Add(item.MessageId);
        }
        // The ids must match in order as well as in content. With 9, 8, 7 on screen, a feed of 9,
        // 8, 7 refills the items, while 10, 9, 8, 7 rebuilds them all, so a new message doesn't
        // end up at the bottom.
        if (rebuild || !ids.SequenceEqual(feed.Select(message => message.MessageId)))
        {
            ListContainer.DestroyChildren();
            // The dictionary still points at the destroyed items; without clearing it, the loop
            // below would fill those and not create new ones.
            shown.Clear();
        }
        foreach (var message in feed)
        {
            // After a rebuild nothing is found here, so each message gets a new node, added in
            // feed order. Otherwise every message finds its item and no node is added.
            if (!shown.TryGetValue(message.MessageId, out var item))
            {
                var node = ActivityMessageTemplate();
                ListContainer.Add(node);
                item = node.Require<ClubsActivityFeedItemView>();
            }
            item.Init(message);
        }
        EmptyNote.Active = feed.Count == 0;
        LoadingIndicator.Active = false;
    }
}

/// <summary>One message: its headline, text and age, its emoji with the react button, and who reacted.</summary>
internal sealed class ClubsActivityFeedItemView : Component
{
    public const string SendButtonLayer = "SendButton";
    public const string NewBadgeLayer = "NewBatch";

    private List<string> reactingUsers = [];
    private EmojiType emoji;
    private bool reacted;

    public required Label ActivityHeadlineText { get; init; }
    public required Label ActivityMessageText { get; init; }
    public required Label ActivityDateText { get; init; }
    public required ClubsNotificationBadgeWidget ClubsNotificationBadgeWidget { get; init; }
    public required GenericButton EmojiReactionButton { get; init; }
    public required GenericButton EmojiOtherReactionsButton { get; init; }
    public required Label ReactionCountText { get; init; }
    public EmojiReactionAnimationWidget? EmojiReactionWidget { get; init; }
    public required LayerComposition SendButtonLayers { get; init; }
    public required LayerComposition NewBadgeLayers { get; init; }

    /// <summary>
    /// Stays -1 until Init runs, which the feed view takes as the sign of an unfilled item.
    /// </summary>
    public long MessageId { get; private set; } = -1;

    [Inject]
    private IClubsService Clubs { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiClubsCatalog Views { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    public static Node Build()
    {
        // Both faces of the react button start hidden; UpdateSendButtonState shows the right one
        // once Init knows whether the player has reacted.
        var node = ListRow(
                Palette.Paper,
                Column(
                        Strong(out var headline).Left().Wide(),
                        Body(out var message).Left().Wrapping().Wide(),
                        Small(out var date).Left().Wide()
                    )
                    .Gap(4)
                    .Flex(),
                Stack(
                        EmojiReactionAnimationWidget.Build(out var emoji, 88),
                        ClubsNotificationBadgeWidget.Build(out var badge).Dock(Edge.Right, 0, 0)
                    )
                    .Size(104, 104),
                Column(
                        Pressable(
                                out var react,
                                Row(Icon(MaterialIconKind.ThumbUp, 40), Strong("Clubs.Updates.React"))
                                    .Gap(8)
                                    .Pad(16, 8)
                                    .On(Shapes.Bar(Palette.Go))
                                    .Hidden()
                                    .As(out var on),
                                Row(Icon(MaterialIconKind.Check, 40), Small("Clubs.Updates.Reacted"))
                                    .Gap(8)
                                    .Pad(16, 8)
                                    .Hidden()
                                    .As(out var off)
                            )
                            .Named("ReactButton"),
                        LinkButton(out var others, "Clubs.Updates.Reactions").As(out Label count),
                        Pill(Palette.Berry, Small("Clubs.Updates.New")).Hidden().As(out var newBadge)
                    )
                    .Gap(8)
            )
            .Named("ActivityMessage")
            .Width(1040);
        return node.With(
            new ClubsActivityFeedItemView
            {
                ActivityHeadlineText = headline,
                ActivityMessageText = message,
                ActivityDateText = date,
                ClubsNotificationBadgeWidget = badge,
                EmojiReactionButton = react,
                EmojiOtherReactionsButton = others,
                ReactionCountText = count,
                EmojiReactionWidget = emoji,
                SendButtonLayers = new(new Layer("On", on), new Layer("Off", off)),
                NewBadgeLayers = new(new Layer("On", newBadge)),
            }
        );
    }

    /// <summary>
    /// Can run many times on the same item, so everything a message shows or a tap uses is set
    /// again here.
    /// </summary>
    public void Init(ClubsActivityFeedViewData data)
    {
        MessageId = data.MessageId;
        ActivityHeadlineText.Text = Texts.GetText(data.HeadlineKey);
        ActivityMessageText.Text = data.Message;
        // The age is measured against the server's clock and worked out only now, so it stays the
        // same until the next Init.
        ActivityDateText.Text = (DateTimeExt.UtcServer - data.ActivityDate).GetFormattedElapsedTime(Texts);
        ClubsNotificationBadgeWidget.Init(data);
        EmojiReactionWidget?.InitWithEmoji(data.EmojiType);
        (reactingUsers, emoji, reacted) = (data.UserIdsReacted, data.EmojiType, data.UserReacted);
        // The listeners are removed before they are added again; otherwise each refill would add
        // another and one tap would run the handlers several times.
        EmojiReactionButton.RemoveAllListeners();
        EmojiOtherReactionsButton.RemoveAllListeners();
        // The click handler can't await, so the task is started and let go.
        EmojiReactionButton.Clicked += () => OnReactionButton().Forget();
        EmojiOtherReactionsButton.Clicked += OnShowAllReactionsButton;
        // The count is of the filtered list, so it leaves out users who are no longer members.
        ReactionCountText.Text = Texts.GetText("Clubs.Updates.Reactions", [reactingUsers.Count]);
        UpdateSendButtonState();
        NewBadgeLayers.SetActiveLayer("");
    }

    /// <summary>
    /// Off is the face with the check mark, shown once the player has reacted.
    /// </summary>
    private void UpdateSendButtonState() => SendButtonLayers.SetActiveLayer(reacted ? "Off" : "On");

    private async Task OnReactionButton()
    {
        if (reacted)
            return;
        // Set before the await, so a second tap while the request is running returns at once and
        // doesn't send the reaction twice.
        reacted = true;
        await Clubs.AddActivityFeedReaction(MessageId);
        // The button changes and the animation plays only after the service call has completed.
        UpdateSendButtonState();
        EmojiReactionWidget?.PlayAnimation();
    }

    /// <summary>
    /// Opens with the users and emoji stored by the last Init, so a reaction the player has just
    /// sent appears there only after the feed is filled again.
    /// </summary>
    private void OnShowAllReactionsButton() =>
        Ui.Open(
            Views.ClubsActivityReactionsPopup,
            UiCanvasList.Popups,
            new ClubsReactionsPopupUiData(reactingUsers, emoji)
        );
}
