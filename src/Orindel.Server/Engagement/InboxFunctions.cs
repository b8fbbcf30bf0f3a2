/*
 * Delivers, collects, marks and deletes the system messages of the calling player. The classes
 * work through PlayerInbox, which checks the id, builds the path under that player and refuses to
 * edit a message that doesn't exist. A delivery is remembered in the private profile and a
 * collection on the message itself, which keeps either from happening twice.
 */
using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Server.Players;
using Orindel.Server.Players.Items;
using Orindel.Shared.Engagement.Inbox;
using Orindel.Shared.Utilities;
using static Orindel.Shared.Engagement.Inbox.InboxRequests;

namespace Orindel.Server.Engagement;

internal sealed class WelcomeMessageStep : ILoginStep
{
    /// <summary>
    /// The flag for new players is ignored on purpose of the once-only delivery: an older player
    /// who never had the message gets it at the next login.
    /// </summary>
    public void OnLogin(Call call, bool isNewPlayer) =>
        new PlayerInbox(call).DeliverOnce("welcome", GiftCatalogue.WelcomeMessage());
}

internal sealed class CollectMessageFunction(ItemRouter items)
    : BackendFunction<CollectMessage.RequestPayload, CollectMessage.ResponsePayload>
{
    protected override CollectMessage.ResponsePayload Handle(Call call, CollectMessage.RequestPayload request)
    {
        var message = new PlayerInbox(call).Edit(request.MessageId);
        // Refuses a message that was collected before, holds no items or has a time still ahead. A
        // time of exactly now is accepted.
        if (
            message is not { IsCollected: false, Collectables: [_, ..] rewards }
            || message.Time.ToDateTime() > call.Now
        )
            throw new RefusedException("There is nothing to collect.");

        (message.IsCollected, message.IsRead) = (true, true);
        items.Grant(call.Store, call.Player, rewards);
        return new() { CreditedItems = rewards };
    }
}

internal sealed class MarkMessageReadFunction : BackendFunction<MarkMessageRead.RequestPayload>
{
    protected override void Handle(Call call, MarkMessageRead.RequestPayload request) =>
        new PlayerInbox(call).Edit(request.MessageId).IsRead = true;
}

internal sealed class DeleteMessageFunction : BackendFunction<DeleteMessage.RequestPayload>
{
    protected override void Handle(Call call, DeleteMessage.RequestPayload request) =>
        new PlayerInbox(call).Delete(request.MessageId);
}

/// <summary>Keeps a copy of a content card. Of the request only the card's id counts: the rewards are the server's own.</summary>
internal sealed class AddBrazeMessageFunction : BackendFunction<AddBrazeMessage.RequestPayload>
{
    protected override void Handle(Call call, AddBrazeMessage.RequestPayload request)
    {
        if (
            request.message?.BrazeMessageId is not { } cardId
            || GiftCatalogue.CardRewards(cardId) is not [_, ..] rewards
        )
            throw new RefusedException("That card has no rewards.");

        // The prefix keeps card ids apart from others such as "welcome". It counts towards the 128
        // characters of a path segment, which leaves 123 for the card's own id.
        new PlayerInbox(call).DeliverOnce(
            $"card_{cardId}",
            new()
            {
                Type = SystemInboxMessageType.Braze,
                IntercomId = InboxConstant.BrazeIntercomId,
                Name = "Braze",
                BrazeMessageId = cardId,
                IsDeletable = true,
                Collectables = rewards,
            }
        );
    }
}
