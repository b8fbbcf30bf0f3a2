/*
 * Displays one inbox message and carries out its collect, delete and link buttons. Show stores the
 * message and Refresh derives the texts and the visible buttons from it, so Show has to run before
 * a button can be used. Collecting asks the backend first, then marks the local message, sends the
 * rewards flying over the message bus and refreshes. Deleting goes through the inbox service and
 * hides the view, while a link is routed to one of three services.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Deeplinks;
using Orindel.Frontend.Engagement.Inbox;
using Orindel.Frontend.Engagement.Outreach;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Backend;

namespace Orindel.Frontend.Ui.Account.Inbox;

/// <summary>The selected message, with its rewards and its buttons.</summary>
public sealed class InboxScreenMessageView : UiChildPresenter
{
    /// <summary>
    /// Null until the first Show; Hide keeps the last message.
    /// </summary>
    private InboxMessageModel message = null!;

    public required Label DateText { get; init; }
    public required Label HeadlineText { get; init; }
    public required Label MessageText { get; init; }
    public required Label DeepLinkButtonText { get; init; }
    public required Node RewardsContainer { get; init; }
    public required ItemListWidget MessageItems { get; init; }
    public required GenericButton DeleteButton { get; init; }
    public required GenericButton CollectButton { get; init; }
    public required GenericButton DeepLinkButton { get; init; }

    [Inject]
    private IInboxService InboxService { get; set; } = null!;

    [Inject]
    private InboxFunctions InboxFunctions { get; set; } = null!;

    [Inject]
    private IPlayerProfileService PlayerProfileService { get; set; } = null!;

    [Inject]
    private IMessageBus MessageBus { get; set; } = null!;

    [Inject]
    private IInboxDeepLinkService InboxDeepLinkService { get; set; } = null!;

    [Inject]
    private IDeeplinkService DeeplinkService { get; set; } = null!;

    [Inject]
    private IUxrSurveyService SurveyService { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    public void Show(InboxMessageModel shown)
    {
        Node.Active = true;
        message = shown;
        Refresh();
    }

    public void Hide() => Node.Active = false;

    protected override void OnLoaded()
    {
        DeleteButton.Clicked += () => OnDeleteButton().Forget();
        CollectButton.Clicked += () => OnCollectButton().Forget();
        DeepLinkButton.Clicked += OnDeepLinkButton;
    }

    private void Refresh()
    {
        // The delivery time is converted to the player's local time zone before it is formatted as
        // short date and short time.
        var delivery = message.DeliveryDateTime.ToLocalTime();
        HeadlineText.Text = ApplyReplacementVariables(L10N.GetKeyOrText(message.Title));
        MessageText.Text = ApplyReplacementVariables(L10N.GetKeyOrText(message.Body));
        // An empty ButtonA falls back to the key Inbox.Open; otherwise ButtonA may be a key or
        // literal text.
        DeepLinkButtonText.Text = L10N.GetKeyOrText(message.ButtonA.Length > 0 ? message.ButtonA : "Inbox.Open");
        DateText.Text = string.Create(DisplayCulture.Current, $"{delivery:d}, {delivery:t}");

        // Open rewards block deletion, so a deletable message with rewards offers Delete only
        // after they are collected.
        DeleteButton.Node.Active = message.IsDeletable && !message.HasOpenRewards;
        CollectButton.Node.Active = RewardsContainer.Active = message.HasOpenRewards;
        DeepLinkButton.Node.Active = message.DeepLinkA.Length > 0;
        // Without open rewards the container is hidden, so the old items in the list can stay.
        if (message.HasOpenRewards)
            MessageItems.FillList(message.Collectables);
    }

    /// <summary>
    /// Runs on the text after localization, so a translated text and a literal one can both hold
    /// the placeholder. The name is escaped so that characters in it are not read as rich text
    /// markup.
    /// </summary>
    private string ApplyReplacementVariables(string text) =>
        text.Replace("{playerName}", RichText.Escape(PlayerProfileService.MyPublicProfile.PlayerName));

    private async Task OnCollectButton()
    {
        // The local variable keeps hold of this message across the await, so the collected mark
        // lands on the message that was requested even if Show has replaced the field by then.
        if (message is not { HasOpenRewards: true } collected)
            return;

        MessageBus.Publish(new FlyingRewardsMessages.ClearTargets());
        // A missing response counts as a failure too: the message stays uncollected and its button
        // stays available.
        if (await InboxFunctions.CollectMessage(collected.DocumentId) is not { ErrorCode: RequestErrorCode.Success })
            return;

        // Must be set before Refresh, which reads the message again to decide on buttons and
        // rewards.
        collected.IsCollected = true;
        foreach (var box in MessageItems.ListItems)
        {
            // Boxes without an item are skipped; the others start their flight from their own
            // transform.
            if (box.GetItem() is { } item)
                MessageBus.Publish(
                    new FlyingRewardsMessages.ShowDefaultOnTargets(
                        item,
                        box.GetTransform(),
                        FlyingRewardsStyleHelper.GetStyleForItem(item)
                    )
                );
        }

        Refresh();
    }

    private async Task OnDeleteButton()
    {
        // Awaited before Hide, so an exception leaves the message on screen.
        await InboxService.ExecuteInboxMessageAction(InboxMessageActionId.Delete, message);
        Hide();
    }

    private void OnDeepLinkButton()
    {
        var link = message.DeepLinkA;
        // The survey check comes first, so a survey link opens as a survey whatever the message's
        // Id is. After that the Id decides between the general link service and the inbox's own.
        if (SurveyService.IsAlchemerSurveyLink(link))
            SurveyService.OpenAlchemerSurvey(link);
        else if (message.Id == InboxMessageId.Braze)
            DeeplinkService.DispatchDeeplink(link);
        else
            InboxDeepLinkService.TriggerInboxDeepLink(link);

        // Tracks all three routes alike; a link "shop" is reported as "Deeplink_shop".
        Tracker.ScreenAction(nameof(UiCatalog.InboxScreen), "Deeplink_" + link);
    }
}
