/*
 * Defines how each kind of feed message is shown: its emoji and the parameters of its text. A
 * message stores its kind as a name, which GetMessageTypeHandler matches to an entry of the
 * handler table. GetEmojiType and GetMessageLocaParams go through that lookup and cope with a name
 * that has no entry.
 */
using static Orindel.Shared.Features.Clubs.ClubMessageType;
using static Orindel.Shared.Features.Clubs.EmojiType;

namespace Orindel.Shared.Features.Clubs;

// The messages of the activity feed.
public static partial class ClubsConstants
{
    public const string MessageParamKeyUserId = "userId";
    /// <summary>
    /// No handler lists this key, so BuildMessageParams does not fill it. BuildLocaParams reads it
    /// as the fallback name when the user id is not in namesByUserId.
    /// </summary>
    public const string MessageParamKeyUserName = "userName";
    public const string MessageParamKeyPoints = "points";
    public const string MessageParamKeyRank = "rank";
    public const string MessageParamKeyClubName = "clubName";
    public const string MessageParamKeyMemberAmount = "memberAmount";
    public const string MessageParamKeyBonusLevel = "bonusLevel";
    public const string MessageParamKeyGiftItemName = "giftItemName";
    public const string MessageParamKeyGiftItemAmount = "giftItemAmount";

    /// <summary>
    /// Holds names instead of enum values, so an entry can be compared directly with a message's
    /// stored MessageType.
    /// </summary>
    public static IReadOnlyList<string> ActivityMessageExcludeFromLimit { get; } = [nameof(Gift)];

    /// <summary>
    /// The order of the keys is a contract: BuildMessageParams pairs values with it, and
    /// BuildLocaParams returns the text values in it. For Gift the values must come as user id,
    /// item name, amount. LeagueResultChampion takes one value, as the club name is skipped.
    /// </summary>
    public static IReadOnlyList<ClubMessageTypeHandler> ActivityMessageTypeHandlers { get; } =
    [
        new(CheatMessage, Celebration),
        new(Gift, Celebration, MessageParamKeyUserId, MessageParamKeyGiftItemName, MessageParamKeyGiftItemAmount),
        new(LeagueResultChampion, Celebration, MessageParamKeyUserId, MessageParamKeyClubName),
        new(LeagueResultRankLayer1, Crown, MessageParamKeyRank, MessageParamKeyPoints),
        new(LeagueResultRankLayer2, Celebration, MessageParamKeyRank, MessageParamKeyPoints),
        new(LeagueResultRankLayer3, Celebration, MessageParamKeyRank, MessageParamKeyPoints),
        new(LeagueResultRankLayer4, Celebration, MessageParamKeyRank, MessageParamKeyPoints),
        new(LeagueResultRankLayer5, Strong, MessageParamKeyRank, MessageParamKeyPoints),
        new(LeagueTopPush3, Crown),
        new(LeagueTopPush5, Rocket),
        new(
            LeagueBonusLevelReachedDaily,
            Crown,
            MessageParamKeyBonusLevel,
            MessageParamKeyPoints,
            MessageParamKeyMemberAmount
        ),
        new(MissionStartedFinalMilestone, Strong, MessageParamKeyUserId),
        new(MissionFinishedFinalMilestone, Celebration, MessageParamKeyUserId),
        new(TopContributor, Applaus, MessageParamKeyUserId, MessageParamKeyPoints),
    ];

    /// <summary>
    /// Compares with the enum name, case included, so "Gift" is found while "gift", an unknown name
    /// and null give null. Renaming an enum member would orphan messages already stored.
    /// </summary>
    public static ClubMessageTypeHandler? GetMessageTypeHandler(string? messageType) =>
        ActivityMessageTypeHandlers.FirstOrDefault(handler => handler.MessageType.ToString() == messageType);

    public static EmojiType GetEmojiType(string? messageType) =>
        GetMessageTypeHandler(messageType)?.EmojiType ?? Applaus;

    /// <summary>
    /// Null means either an unknown type or a text without values, such as CheatMessage. A
    /// LeagueResultRankLayer1 message with rank "2" and points "500" gives "2", "500".
    /// </summary>
    public static object[]? GetMessageLocaParams(
        string? messageType,
        IReadOnlyDictionary<string, string> parameters,
        string clubName,
        IReadOnlyDictionary<string, string> namesByUserId
    ) => GetMessageTypeHandler(messageType)?.BuildLocaParams(parameters, clubName, namesByUserId);
}
