using Orindel.Shared.Features.Clubs;

namespace Orindel.Frontend.Features.Clubs;

/// <summary>One message of the feed, ready to be shown.</summary>
public sealed record ClubsActivityFeedViewData
{
    public string HeadlineKey { get; init; } = "";
    public EmojiType EmojiType { get; init; }
    public long MessageId { get; init; }
    public string Message { get; init; } = "";
    public DateTime ActivityDate { get; init; }

    /// <summary>The reactions of those who are members now.</summary>
    public List<string> UserIdsReacted { get; init; } = [];
    public bool UserReacted { get; init; }
    public string? PersonalizedUserId { get; init; }
    public int PersonalizedReactionsSeen { get; init; }
}
