/*
 * Gathers the names, limits and document paths of the clubs feature. The path methods build on one
 * another from GetClubsRootPath, so a change there moves every clubs document. Callers pass the
 * root and the ids, which are inserted as given, without any check.
 */
using Orindel.Shared.Items;

namespace Orindel.Shared.Features.Clubs;

public static partial class ClubsConstants
{
    public const string FeatureUnlockName = "Clubs";
    /// <summary>
    /// Refers to the item constant, so points are credited and looked up under a single id.
    /// </summary>
    public const string ClubPointItemName = ItemConstants.ClubLeaguePoint;
    public const string ClubMissionBonusIconSuffix = "_ClubMissionPoints";
    public const string UserPrefsKeyOnboardingSeen = "SeenClubsOnboarding";
    public const string UserPrefsKeyShowClubsCurrencyOnboarding = "ShowClubsCurrencyOnboarding";
    /// <summary>
    /// Unlike the two keys above, this value repeats the constant's own name. It is the stored key,
    /// so shortening it would forget what players have already seen.
    /// </summary>
    public const string UserPrefsKeyMembersScrollAnimationPlayed = "UserPrefsKeyMembersScrollAnimationPlayed";
    public const string ClubsMissionActiveLayerName = "Active";
    public const string ClubsMissionOngoingLayerName = "Unfinished";
    public const string ClubsMissionCompleteLayerName = "Completed";
    public const string ClubsMissionCollectedLayerName = "Collected";
    public const int ClubDefaultMaxMembers = 25;

    /// <summary>Milliseconds waited after the club points have flown in.</summary>
    public const int RewardWaitTime = 2000;

    public static string GetClubsRootPath(string root) => $"{root}/ClubsFeature/Default";

    public static string GetClubsMetaInfoPath(string root) => $"{GetClubsRootPath(root)}/ClubsMeta/ClubsMetaInfo";

    public static string GetClubInstancesCollectionPath(string root) => $"{GetClubsRootPath(root)}/ClubInstances";

    /// <summary>
    /// Root "r" and club "c1" give "r/ClubsFeature/Default/ClubInstances/c1".
    /// </summary>
    public static string GetClubInstancePath(string root, string clubId) =>
        $"{GetClubInstancesCollectionPath(root)}/{clubId}";

    /// <summary>
    /// Lies beneath the club's own document, with one entry per member, so a member's activity can
    /// be written without rewriting the club.
    /// </summary>
    public static string GetClubMemberVolatileInfoCollectionPath(string root, string clubId) =>
        $"{GetClubInstancePath(root, clubId)}/MemberVolatileData";

    public static string GetClubMemberVolatileInfoPath(string root, string clubId, string uid) =>
        $"{GetClubMemberVolatileInfoCollectionPath(root, clubId)}/{uid}";

    /// <summary>
    /// Keyed by player and not by club, so the path stays the same when the player changes clubs.
    /// </summary>
    public static string GetClubMembershipPath(string root, string uid) =>
        $"{GetClubsRootPath(root)}/ClubMembers/{uid}";

    public static string GetClubMembershipHistoryPath(string root, string uid) =>
        $"{GetClubsRootPath(root)}/ClubMembersHistory/{uid}";

    public static string GetClubMissionsPath(string root, string uid) => $"{GetClubsRootPath(root)}/ClubMissions/{uid}";

    /// <summary>
    /// Season comes before club, so each season has its own board: season 12 and club "c1" end in
    /// "ClubSeasons/12/Leaderboards/c1".
    /// </summary>
    public static string GetClubMemberLeaderboardPath(string root, int season, string clubId) =>
        $"{GetClubsRootPath(root)}/ClubSeasons/{season}/Leaderboards/{clubId}";

    /// <summary>
    /// The feed is kept outside the club's document, so loading a ClubInstance does not bring its
    /// messages along.
    /// </summary>
    public static string GetClubMessagesPath(string root, string clubId) =>
        $"{GetClubsRootPath(root)}/ClubMessages/{clubId}";
}
