using Orindel.Server.Functions;
using Orindel.Shared.Documents;
using Orindel.Shared.Engagement.Inbox;

namespace Orindel.Server.Engagement;

/// <summary>The system messages of the player who calls.</summary>
internal sealed class PlayerInbox(Call call)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(365);

    /// <summary>A client hides a message until its own idea of the server's time has passed the message's.</summary>
    private static readonly TimeSpan ClockMargin = TimeSpan.FromSeconds(5);

    /// <summary>Delivers a message unless the player has had it before, even if they deleted it since.</summary>
    public void DeliverOnce(string id, SystemInboxMessage message)
    {
        var path = PathOf(id);
        if (!call.Player.PrivateProfile.Intercom.TryAdd(id, new() { Count = 1, LastDelivery = call.Now }))
            return;

        message.Time = Timestamp.FromDateTime(call.Now - ClockMargin);
        message.ExpireTime = Timestamp.FromDateTime(call.Now + Lifetime);
        call.Store.Set(path, message);
    }

    /// <summary>The message, to be changed.</summary>
    public SystemInboxMessage Edit(string? id) =>
        call.Store.Exists(PathOf(id))
            ? call.Store.Edit<SystemInboxMessage>(PathOf(id))
            : throw new RefusedException("There is no such message.");

    public void Delete(string? id)
    {
        if (call.Store.Get<SystemInboxMessage>(PathOf(id)) is { IsDeletable: false })
            throw new RefusedException("This message can't be deleted.");

        call.Store.Delete(PathOf(id));
    }

    private string PathOf(string? id) =>
        DocumentIds.IsSegment(id)
            ? InboxConstants.GetSystemMessageDocumentPath(call.Root, call.PlayerId, id)
            : throw new RefusedException("That is no message id.");
}
