/*
 * Keeps a club's messages in one feed document: Post adds to it and trims it, React records a
 * member's reaction, and Acknowledge notes what a member has seen. Reactions are kept on the
 * message, while the newest message seen is kept on the player's membership. The changes are made
 * through the transaction given to the constructor.
 */
using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Server.Players;
using Orindel.Server.Storage;
using Orindel.Shared.Documents;
using Orindel.Shared.Features.Clubs;

namespace Orindel.Server.Features.Clubs;

/// <summary>A club's activity feed: what the server tells the members, and their reactions.</summary>
internal sealed class ClubFeed(Transaction store, string clubId)
{
    private string Path => ClubsConstants.GetClubMessagesPath(store.Root, clubId);

    /// <summary>
    /// Adds a message, numbered after the last one ever written, unless one of its type came within the type's cooldown.
    /// Beyond the club's limit the oldest messages go, except those that the limit leaves out.
    /// </summary>
    public ClubActivityFeed.Message? Post(
        ClubMessageType type,
        IReadOnlyList<string> values,
        string? personalizedUserId = null,
        string? userName = null
    )
    {
        var name = type.ToString();
        var handler = ClubsConstants.GetMessageTypeHandler(name)!;
        var definition = Designs.For(store.Project.Game).Config.Clubs.Value.FirstOrDefault();
        var feed = store.Edit<ClubActivityFeed>(Path);
        var cooldown = definition?.ClubMessageCreationCooldown.FirstOrDefault(c => c.MessageType == name);
        // With a cooldown of 24 hours, a message of this type from 23 hours ago stops the new one,
        // and one exactly 24 hours old doesn't. Returning here, before the sequence is raised,
        // means that a withheld message uses up no number.
        if (
            cooldown is { CooldownInHours: > 0 }
            && feed.Messages.Exists(message =>
                message.MessageType == name
                && message.CreatedTs.ToDateTime().AddHours(cooldown.CooldownInHours) > store.Now
            )
        )
            return null;

        var parameters = handler.BuildMessageParams(values);
        // The name goes only into messages that already carry a user id; for other types it is
        // ignored.
        if (userName is not null && parameters.ContainsKey(ClubsConstants.MessageParamKeyUserId))
            parameters[ClubsConstants.MessageParamKeyUserName] = userName;
        // The number comes from a stored sequence and not from the list, so trimming old messages
        // never makes an id come back.
        var message = new ClubActivityFeed.Message
        {
            MessageId = ++feed.MessageIdSeq,
            MessageType = name,
            MessageParameters = parameters,
            CreatedTs = Timestamp.FromDateTime(store.Now),
            PersonalizedUserId = personalizedUserId,
        };
        feed.Messages.Add(message);

        var limit = definition?.ClubMessageAmountLimit ?? 0;
        var counted = feed.Messages.Where(CountsToLimit).ToList();
        // Messages are appended, so the first ones are the oldest. With a limit of 50 and 52
        // counted messages, the first two counted ones go. Messages left out of the limit neither
        // count nor go, and a limit of 0 means no trimming.
        if (limit > 0 && counted.Count > limit)
            feed.Messages.RemoveAll(counted.Take(counted.Count - limit).ToHashSet().Contains);
        return message;
    }

    /// <summary>A member reacts once to a message of their own club.</summary>
    public void React(PlayerDocuments player, long messageId)
    {
        var membership = store.Get<ClubMembership>(ClubsConstants.GetClubMembershipPath(store.Root, player.Id));
        if (!membership.IsInClub() || membership!.ClubId != clubId)
            throw new RefusedException("Only a member reacts to the club's messages.");
        // The checks work on a plain read, and the feed is opened for editing only once the
        // reaction is accepted.
        var message =
            store.Get<ClubActivityFeed>(Path)?.Get(messageId)
            ?? throw new RefusedException($"The club has no message {messageId}.");
        if (message.UserIdsReacted.Contains(player.Id))
            throw new RefusedException("A member reacts to a message once.");
        store.Edit<ClubActivityFeed>(Path).Get(messageId)!.AddUserIdReacted(player.Id);
    }

    /// <summary>The member has seen the feed: its newest message, and the reactions to their own messages.</summary>
    public void Acknowledge(PlayerDocuments player)
    {
        var membershipPath = ClubsConstants.GetClubMembershipPath(store.Root, player.Id);
        if (store.Get<ClubActivityFeed>(Path) is not { } stored)
            return;
        var feed = store.Edit<ClubActivityFeed>(Path);
        // Storing the present count marks those reactions as seen; a reaction that comes later
        // raises the count above it again.
        foreach (var message in feed.Messages.Where(message => message.PersonalizedUserId == player.Id))
            message.PersonalizedReactionsSeen = message.UserIdsReacted.Count;
        // An empty feed gives 0. The clamp keeps the cast to int from wrapping when an id is
        // larger than an int can hold.
        var newest = stored.Messages.Select(message => message.MessageId).DefaultIfEmpty().Max();
        store.Edit<ClubMembership>(membershipPath).LastActivityMessageIdNotification = (int)
            Math.Clamp(newest, 0, int.MaxValue);
    }

    private static bool CountsToLimit(ClubActivityFeed.Message message) =>
        !ClubsConstants.ActivityMessageExcludeFromLimit.Contains(message.MessageType ?? "");
}
