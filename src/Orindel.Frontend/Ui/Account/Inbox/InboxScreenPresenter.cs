/*
 * Runs the inbox screen: a list of messages, newest first, beside the selected one. Opening resets
 * the selection, builds the list with the first message selected and then listens for inbox
 * updates, which rebuild the list but keep the selection. SelectMessage is the single place that
 * changes the selection to a message; it repaints the rows, marks the message as read and shows it
 * in the detail view. Closing ends the subscription and hands the current screen back to the home
 * screen.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Inbox;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Ui.Account.Inbox;

public sealed class InboxScreenPresenter : UiPresenter
{
    /// <summary>
    /// The rows now in ListContainer, kept so that a new selection can repaint them without a
    /// rebuild.
    /// </summary>
    private readonly List<InboxScreenListItemView> entries = [];
    private InboxMessageModel? selectedMessage;

    public required InfoHeaderBarPresenter InfoHeaderBarPresenter { get; init; }
    public required Node NoMessagesContainer { get; init; }
    public required Node MessagesContainer { get; init; }
    public required Label MessageAmountText { get; init; }
    public required Func<Node> ListItemTemplate { get; init; }
    public required Node ListContainer { get; init; }
    public required InboxScreenMessageView InboxScreenMessageView { get; init; }

    [Inject]
    private IMessageBus MessageBus { get; set; } = null!;

    [Inject]
    private IInboxService InboxService { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    [Inject]
    private IStickerCollectionService StickerCollectionService { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded() => InfoHeaderBarPresenter.CloseButton.Clicked += Close;

    protected override void OnBeforeOpen()
    {
        // Clears what an earlier visit left behind; with an empty inbox nothing is selected
        // afterwards.
        selectedMessage = null;
        InboxScreenMessageView.Hide();
        Refresh(selectFirst: true);
        // Subscribed after the first Refresh, so an update published during that call does not
        // start a second rebuild inside it. The subscription belongs to this presenter and is
        // dropped in OnClosed; otherwise reopening would add another handler.
        MessageBus.Subscribe<InboxMessages.Updated>(_ => Refresh(selectFirst: false), this);
        Tracker.EnterScreen(UiViewDefinition.UiViewName);
    }

    protected override void OnOpened()
    {
        ScreenInfoExtension.SetCurrentScreen(ScreenType.Inbox);
        MessageBus.PublishOnMainThread(new InboxScreenMessages.InboxScreenOpened());
    }

    protected override void OnClosed()
    {
        MessageBus.UnsubscribeAll(this);
        ScreenInfoExtension.SetCurrentScreen(ScreenType.HomeScreen);
        StickerCollectionService.CheckPendingCollectionsJokers();
    }

    private void Refresh(bool selectFirst)
    {
        var messages = InboxService.GetMessages().OrderByDescending(message => message.DeliveryDateTime).ToList();
        NoMessagesContainer.Active = messages.Count == 0;
        MessagesContainer.Active = messages.Count > 0;
        // The message list and the detail view lie inside the hidden MessagesContainer, so there
        // is nothing to rebuild.
        if (messages.Count == 0)
            return;

        // The list of rows and their nodes are cleared together, or SelectMessage would repaint
        // destroyed rows.
        entries.Clear();
        ListContainer.DestroyChildren();
        MessageAmountText.Text =
            $"<b>{messages.Count.GetFormattedNumber()}</b>/{InboxService.GetMaxMessageCount().GetFormattedNumber()}";
        // Comes before the rows are added: SelectMessage finds no entries to repaint, and AddEntry
        // then creates the first row already selected.
        if (selectFirst)
            SelectMessage(messages[0]);
        messages.ForEach(AddEntry);
    }

    private void AddEntry(InboxMessageModel message)
    {
        var node = ListItemTemplate();
        ListContainer.Add(node);
        var entry = node.Require<InboxScreenListItemView>();
        entry.Init(message, IsSelected(message));
        entry.OnMessageTapped += SelectMessage;
        entries.Add(entry);
    }

    /// <summary>
    /// Compares ids, not instances, so the selection survives when an update brings new model
    /// objects for the same messages.
    /// </summary>
    private bool IsSelected(InboxMessageModel message) => message.MessageId == selectedMessage?.MessageId;

    private void SelectMessage(InboxMessageModel message)
    {
        selectedMessage = message;
        entries.ForEach(entry => entry.SetSelected(IsSelected(entry.Message)));
        // Not awaited, so the message appears at once without waiting for the inbox service.
        MarkRead(message).Forget();
        InboxScreenMessageView.Show(message);
    }

    private Task MarkRead(InboxMessageModel message) =>
        InboxService.ExecuteInboxMessageAction(InboxMessageActionId.Read, message);
}
