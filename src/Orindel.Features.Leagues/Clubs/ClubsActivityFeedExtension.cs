/*
 * Converts the club's activity feed into view data and counts what the player hasn't seen yet.
 * ToActivityFeedList resolves member names once, uses them to filter reactions and to fill in each
 * message's text, and turns the order round. GetReactionsAmounts works on that converted list, so
 * its reaction count covers current members only. Unknown message types and failed translations
 * fall back to a default, so one message can't stop the whole feed.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Profile.Players;
using Orindel.Shared.Features.Clubs;

namespace Orindel.Features.Leagues.Clubs;

internal static class ClubsActivityFeedExtension
{
    private const string EmojiPrefix = "Clubs_Emoji_";
    private const string CheatText = "This is a cheated test activity message.";

    public static string ToEmojiImageString(this EmojiType emoji) => EmojiPrefix + emoji;

    public static string GetEmojiFallbackImageString() => EmojiType.Applaus.ToEmojiImageString();

    /// <summary>
    /// TryParse also accepts numbers that the enum doesn't define, hence the IsDefined check. Null,
    /// unknown names and such numbers all become CheatMessage.
    /// </summary>
    public static ClubMessageType ToHeadlineType(this string? messageType) =>
        Enum.TryParse<ClubMessageType>(messageType, ignoreCase: true, out var type) && Enum.IsDefined(type)
            ? type
            : ClubMessageType.CheatMessage;

    /// <summary>The feed's messages, newest first, as the feed's views show them.</summary>
    public static List<ClubsActivityFeedViewData> ToActivityFeedList(
        this ClubActivityFeed? feed,
        string userId,
        ClubInstance? club,
        L10N texts,
        IPlayerProfileService profiles
    )
    {
        if (feed is null || feed.Messages.Count == 0)
            return [];
        // Without a club the dictionary is empty, and every reaction is then filtered out below.
        var names =
            club?.Members.ToDictionary(
                member => member.Key,
                member => profiles.GetDisplayName(member.Key, member.Value.Name ?? "")
            )
            ?? [];
        var clubName = club?.ClubInfo.ClubName.ToClubsName(texts) ?? "";

        var list = feed
            .Messages.Select(message =>
            {
                // Reactions of users who are no longer members are dropped, as there is no name to
                // show for them.
                var reacted = message.UserIdsReacted.Where(names.ContainsKey).ToList();
                return new ClubsActivityFeedViewData
                {
                    HeadlineKey = message.MessageType.ToHeadlineType().ToHeadlineKey(),
                    MessageId = message.MessageId,
                    EmojiType = ClubsConstants.GetEmojiType(message.MessageType),
                    ActivityDate = message.CreatedTs.ToDateTime(),
                    UserIdsReacted = reacted,
                    UserReacted = reacted.Contains(userId),
                    PersonalizedUserId = message.PersonalizedUserId,
                    PersonalizedReactionsSeen = message.PersonalizedReactionsSeen,
                    Message = Text(message, clubName, names, texts),
                };
            })
            .ToList();
        // This only reverses the stored order and doesn't sort by date, so newest first relies on
        // the feed holding its oldest message first.
        list.Reverse();
        return list;
    }

    /// <summary>Reactions on the player's own messages not yet seen, and messages newer than the last acknowledged.</summary>
    public static (int UnseenReactions, int NewMessages) GetReactionsAmounts(
        this IReadOnlyList<ClubsActivityFeedViewData> feed,
        ClubMembership? membership,
        string userId
    )
    {
        // Max and Min below would throw on an empty feed.
        if (feed.Count == 0)
            return (0, 0);
        // A member who left takes their reaction out of the count, which must not go below what was seen.
        var unseen = feed.Where(item => item.PersonalizedUserId == userId)
            .Sum(item => Math.Max(0, item.UserIdsReacted.Count - item.PersonalizedReactionsSeen));
        var highest = Math.Max(0, feed.Max(item => item.MessageId));
        var lowest = feed.Min(item => item.MessageId);
        var acknowledged = membership?.LastActivityMessageIdNotification ?? 0;
        // Counts by id, which equals the number of messages while ids are consecutive. With ids 5
        // to 9, acknowledged 7 gives 9 - 7 = 2; acknowledged 2 gives 9 - 4 = 5, because messages
        // no longer in the feed aren't counted; acknowledged 9 or more gives 0.
        var fresh = acknowledged >= highest ? 0 : highest - Math.Max(lowest - 1, acknowledged);
        return (unseen, (int)fresh);
    }

    private static string Text(
        ClubActivityFeed.Message message,
        string clubName,
        IReadOnlyDictionary<string, string> names,
        L10N texts
    )
    {
        if (message.MessageType == nameof(ClubMessageType.CheatMessage))
            return CheatText;
        var key = "Clubs.ActivityFeed." + message.MessageType;
        // Declared outside the try so that the warning can report how many values there were; null
        // means that building them failed.
        object[]? values = null;
        try
        {
            values = ClubsConstants.GetMessageLocaParams(
                message.MessageType,
                message.MessageParameters,
                clubName,
                names
            );
            return values is { Length: > 0 } ? texts.GetText(key, values) : texts.GetText(key);
        }
        catch (Exception error)
        {
            Log.Warning(
                $"Cannot localize message type {message.MessageType} with locaParams amount {values?.Length}. Exception: {error.Message}"
            );
            // The bare key is shown in place of the text, and the other messages are still
            // converted.
            return key;
        }
    }
}
