using Orindel.Shared.Documents;

namespace Orindel.Shared.Features.Clubs;

/// <summary>A club's activity feed: the messages the server writes, oldest first.</summary>
public sealed class ClubActivityFeed
{
    public List<Message> Messages { get; set; } = [];

    /// <summary>The id of the newest message ever written; the next one takes the id after it.</summary>
    public int MessageIdSeq { get; set; }

    public Message? Get(long messageId) => Messages.Find(message => message.MessageId == messageId);

    public sealed class Message
    {
        public long MessageId { get; set; }

        /// <summary>The name of a <see cref="ClubMessageType"/>, such as "Gift".</summary>
        public string? MessageType { get; set; }
        public Dictionary<string, string> MessageParameters { get; set; } = [];
        public Timestamp CreatedTs { get; set; }

        /// <summary>One entry for each reaction.</summary>
        public List<string> UserIdsReacted { get; set; } = [];

        /// <summary>The member the message is about, who is told of its reactions.</summary>
        public string? PersonalizedUserId { get; set; }
        public int PersonalizedReactionsSeen { get; set; }

        public void AddUserIdReacted(string uid) => UserIdsReacted.Add(uid);
    }
}
