/*
 * Defines the contract between the tools that send these requests and the backend functions that
 * carry them out; it contains no logic. Each nested class pairs a RequestType string with the
 * payload classes that belong to it. A sender names the function by that string and fills
 * RequestPayload, and where a ResponsePayload is declared, the answer comes back in it. Payload
 * properties are not validated here, so nulls and zeros from unset properties reach whoever reads
 * them.
 */
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.TableModifiers;
using Orindel.Shared.Shop;

namespace Orindel.Shared.Backend.Requests;

/// <summary>The functions by which developer tools put a test account into a wanted state.</summary>
public static class CheatsRequests
{
    public static class UnlockAll
    {
        /// <summary>
        /// The string identifies the request, not the class name, so both sides must agree on it.
        /// C# copies constants into the assemblies that use them, so a change takes effect only
        /// where the callers are rebuilt too.
        /// </summary>
        public const string RequestType = "CheatsRequests_UnlockAll";

        /// <summary>
        /// Empty, yet still a type of its own, so arguments can be added later without changing
        /// what callers construct.
        /// </summary>
        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class AddRewards
    {
        public const string RequestType = "CheatsRequests_AddRewards";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            /// <summary>
            /// Names the receiving account explicitly, which the payloads of SetLevel and
            /// SetInventoryFunction do not.
            /// </summary>
            public string? UserId { get; set; }
            /// <summary>
            /// Null until set, not an empty list, so a reader has to handle both.
            /// </summary>
            public List<Item>? ItemsToAdd { get; set; }
        }
    }

    public static class SetLevel
    {
        public const string RequestType = "CheatsRequests_SetLevel";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            /// <summary>
            /// An unset level arrives as 0, which cannot be told apart from a deliberate 0.
            /// </summary>
            public int LevelToSet { get; set; }
        }
    }

    public static class JumpToNextSeason
    {
        public const string RequestType = "CheatsRequests_JumpToNextSeason";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? LeagueId { get; set; }
        }
    }

    public static class LeaguesClearUserEntries
    {
        public const string RequestType = "CheatsRequests_LeaguesClearUserEntries";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? LeagueId { get; set; }
        }
    }

    /// <summary>
    /// Needs the league and the division together, since a division number alone does not say which
    /// league it belongs to.
    /// </summary>
    public static class AddLeaguesPlayers
    {
        public const string RequestType = "CheatsRequests_AddLeaguesPlayers";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public int Division { get; set; }
            /// <summary>
            /// Stays 0 unless set, so a payload without it asks for no players.
            /// </summary>
            public int Amount { get; set; }
            public string? LeagueId { get; set; }
        }
    }

    /// <summary>
    /// Declares no payload class at all, unlike the requests with an empty one. Code that needs a
    /// payload object here can use EmptyPayload, which fits both directions.
    /// </summary>
    public static class CheckLeagueStatus
    {
        public const string RequestType = "CheatsRequests_CheckLeagueStatus";
    }

    /// <summary>
    /// The request string lacks the "Function" suffix of the class name, so it cannot be derived
    /// from the class.
    /// </summary>
    public static class SetInventoryFunction
    {
        public const string RequestType = "CheatsRequests_SetInventory";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public List<Item>? Items { get; set; }
        }
    }

    public static class FinishTimers
    {
        public const string RequestType = "CheatsRequests_FinishTimers";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            /// <summary>
            /// Takes several timers in one request despite the singular name; null until set.
            /// </summary>
            public List<string>? TimerToFinish { get; set; }
        }
    }

    /// <summary>
    /// Sends group and tier as separate values, and nothing here checks that the tier exists in the
    /// group.
    /// </summary>
    public static class SetEcoScalingGroup
    {
        public const string RequestType = "CheatsRequests_SetEcoScalingGroup";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? GroupId { get; set; }
            public int Tier { get; set; }
        }
    }

    /// <summary>
    /// Differs from AddLeaguesPlayers in carrying no amount: it addresses a division to be set, not
    /// one to be filled.
    /// </summary>
    public static class SetLeagueDivision
    {
        public const string RequestType = "CheatsRequests_SetLeagueDivision";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? LeagueId { get; set; }
            public int Division { get; set; }
        }
    }

    public static class AddPurchase
    {
        public const string RequestType = "CheatsRequests_AddPurchase";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? PackageId { get; set; }
            /// <summary>
            /// Supplied by the sender, so repeating a request with the same value repeats the
            /// transaction id as well.
            /// </summary>
            public string? TransactionId { get; set; }
            public Store Store { get; set; }
            public string? BuyTrigger { get; set; }
        }
    }

    public static class ClearPurchaseHistory
    {
        public const string RequestType = "CheatsRequests_ClearPurchaseHistory";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    /// <summary>
    /// Asks for a value, so it declares a response next to its empty request.
    /// </summary>
    public static class GetComfortZonePrice
    {
        public const string RequestType = "CheatsRequests_GetComfortZonePrice";

        public sealed class RequestPayload : IBackendRequestPayload;

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            /// <summary>
            /// Starts at 0, so a response that was never filled in looks like a price of 0.
            /// </summary>
            public int ComfortZonePrice { get; set; }
        }
    }

    public static class ResetAdViews
    {
        public const string RequestType = "CheatsRequests_ResetAdViews";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class ClearDailyChipsEntriesHistory
    {
        public const string RequestType = "CheatsRequests_ClearDailyChipsEntriesHistory";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class ClearOfferHistory
    {
        public const string RequestType = "CheatsRequests_ClearOfferHistory";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class ClearOfferInterstitialHistory
    {
        public const string RequestType = "CheatsRequests_ClearOfferInterstitialHistory";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class ScheduleTournament
    {
        public const string RequestType = "CheatsRequests_ScheduleTournament";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? DefinitionId { get; set; }
            public string? TrophyId { get; set; }
            /// <summary>
            /// Start and end are not nullable: left unset they are DateTime.MinValue, the first day
            /// of year 1, not "now". The class does not compare them, so the sender has to keep the
            /// start before the end.
            /// </summary>
            public DateTime StartTime { get; set; }
            public DateTime EndTime { get; set; }
            /// <summary>
            /// Nullable, so a tournament without a tease time can be told apart from one with any
            /// real date.
            /// </summary>
            public DateTime? TeaseTime { get; set; }
        }
    }

    public static class FinishTournamentEarly
    {
        public const string RequestType = "CheatsRequests_FinishTournamentEarly";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? TournamentId { get; set; }
        }
    }

    /// <summary>
    /// Takes no number of entries, so the sender can choose the tournament but not how full its
    /// leaderboard becomes.
    /// </summary>
    public static class PopulateTournamentLeaderboard
    {
        public const string RequestType = "CheatsRequests_PopulateTournamentLeaderboard";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? TournamentId { get; set; }
        }
    }

    public static class ClearAllTournaments
    {
        public const string RequestType = "CheatsRequests_ClearAllTournaments";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class ClearTrophyCollection
    {
        public const string RequestType = "CheatsRequests_ClearTrophyCollection";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class CountToLeaderboard
    {
        public const string RequestType = "CheatsRequests_CountToLeaderboard";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? LeaderboardId { get; set; }
            /// <summary>
            /// Called Uid here but UserId in AddRewards and ClubsMakeUserInactive, so code that
            /// copies between the payloads has to map the name.
            /// </summary>
            public string? Uid { get; set; }
            public int Score { get; set; }
        }
    }

    /// <summary>
    /// Has neither arguments nor a response, so all that tells it apart from the other empty
    /// requests is its string.
    /// </summary>
    public static class DebugCodePlaceholder
    {
        public const string RequestType = "CheatsRequests_DebugCodePlaceholder";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class ForceStartStickerSeason
    {
        public const string RequestType = "CheatsRequests_ForceStartStickerSeason";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public int AlbumId { get; set; }
            public DateTime StartTime { get; set; }
            public DateTime EndTime { get; set; }
            /// <summary>
            /// Both hours are whole numbers and start at 0, so leaving them unset gives an
            /// interpolation that starts and ends at the same hour.
            /// </summary>
            public int ItemValueInterpolationStartHour { get; set; }
            public int ItemValueInterpolationEndHour { get; set; }
        }
    }

    public static class ForceFinishCurrentStickerSeason
    {
        public const string RequestType = "CheatsRequests_ForceFinishCurrentStickerSeason";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class AddOldAlbum
    {
        public const string RequestType = "CheatsRequests_AddOldAlbum";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public int AlbumId { get; set; }
            /// <summary>
            /// False unless set, so a partly filled album has to be asked for explicitly.
            /// </summary>
            public bool PartiallyComplete { get; set; }
        }
    }

    public static class ClearStickerCollection
    {
        public const string RequestType = "CheatsRequests_ClearStickerCollection";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class FillChapterInCurrentAlbum
    {
        public const string RequestType = "CheatsRequests_FillChapterInCurrentAlbum";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            /// <summary>
            /// Only the chapter is sent, because the album is implied to be the current one;
            /// contrast AddOldAlbum, which has to name its album.
            /// </summary>
            public int ChapterId { get; set; }
        }
    }

    public static class MissionsSetTaskProgress
    {
        public const string RequestType = "CheatsRequests_MissionsSetTaskProgress";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            /// <summary>
            /// Nothing but position links an index to its progress, so both lists need the same
            /// length and order. For example, [0, 2] with [0.5, 1] pairs task 0 with 0.5 and task 2
            /// with 1.
            /// </summary>
            public List<int>? TaskIndexList { get; set; }
            public List<float>? TaskProgressList { get; set; }
        }
    }

    public static class MissionsNextDailyMissions
    {
        public const string RequestType = "CheatsRequests_MissionsNextDailyMissions";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            /// <summary>
            /// Group and day are separate numbers, both 0 unless set, so set the two together.
            /// </summary>
            public int DayGroupIndex { get; set; }
            public int DayNr { get; set; }
        }
    }

    public static class ForceEndMissions
    {
        public const string RequestType = "CheatsRequests_ForceEndMissions";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class MissionsNextSeason
    {
        public const string RequestType = "CheatsRequests_MissionsNextSeason";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class MissionsClearAll
    {
        public const string RequestType = "CheatsRequests_MissionsClearAll";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    /// <summary>
    /// A payload created without setting anything asks for a 30-minute event from config set 1,
    /// initiated by the user and without trivia. The text properties and Partners stay null, so
    /// those choices are left open.
    /// </summary>
    public static class EventFeatureStartEvent
    {
        public const string RequestType = "CheatsRequests_EventFeatureStartEvent";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? EventInstanceId { get; set; }
            public string? EventType { get; set; }
            public int EventConfigSetId { get; set; } = 1;
            public string[]? Partners { get; set; }
            /// <summary>
            /// One of the few flags here that start as true; a sender has to write false explicitly
            /// to turn it off.
            /// </summary>
            public bool InitByUser { get; set; } = true;
            public bool IncludeTrivia { get; set; }
            public string? EventTheme { get; set; }
            public string? EventCurrency { get; set; }
            /// <summary>
            /// Counts whole minutes, so a day is 1440.
            /// </summary>
            public int DurationInMinutes { get; set; } = 30;
        }
    }

    public static class EventFeatureRefreshEvent
    {
        public const string RequestType = "CheatsRequests_EventFeatureRefreshEvent";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class EventFeatureFinishEvent
    {
        public const string RequestType = "CheatsRequests_EventFeatureFinishEvent";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class EventFeatureReachNextMilestone
    {
        public const string RequestType = "CheatsRequests_EventFeatureReachNextMilestone";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class EventFeatureFeedPetViaPartner
    {
        public const string RequestType = "CheatsRequests_EventFeatureFeedPetViaPartner";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public int Amount { get; set; }
            /// <summary>
            /// False unless set, so a sender that wants the first slot has to say so.
            /// </summary>
            public bool UseFirstSlot { get; set; }
        }
    }

    /// <summary>
    /// The request string ends at "AlmostFinished", without the class name's "FeedPet".
    /// </summary>
    public static class EventFeatureSetPetsToAlmostFinishedFeedPet
    {
        public const string RequestType = "CheatsRequests_EventFeatureSetPetsToAlmostFinished";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class EventFeatureSetBaseTable
    {
        public const string RequestType = "CheatsRequests_EventFeatureSetBaseTable";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public int TableId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            /// <summary>
            /// Reports a table under another name than the request's TableId, so the caller can
            /// compare the one it asked for with the one now in effect.
            /// </summary>
            public int EventBaseTable { get; set; }
        }
    }

    public static class TableModsActivateTableMod
    {
        public const string RequestType = "CheatsRequests_TableModsActivateTableMod";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            /// <summary>
            /// Property and type share a name, which C# resolves by context; rename one and the
            /// other stays as it is.
            /// </summary>
            public TableModsType TableModsType { get; set; }
        }
    }

    public static class ClubsMakeUserInactive
    {
        public const string RequestType = "CheatsRequests_ClubsMakeUserInactive";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? UserId { get; set; }
        }
    }

    /// <summary>
    /// The request string says "FillMembers" where the class says "AddMembers"; search for both
    /// when tracing this function.
    /// </summary>
    public static class ClubsAddMembers
    {
        public const string RequestType = "CheatsRequests_ClubsFillMembers";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? ClubId { get; set; }
            /// <summary>
            /// An upper bound, not an exact number: asking for 10 may add fewer, so read
            /// AddedMembersAmount for the real count.
            /// </summary>
            public int AddMaxMembersAmount { get; set; }
            /// <summary>
            /// False unless set, so members are requested without points by default.
            /// </summary>
            public bool WithPoints { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public int AddedMembersAmount { get; set; }
        }
    }

    public static class ClubsTriggerLeaveRandomMember
    {
        public const string RequestType = "CheatsRequests_ClubsTriggerLeaveRandomMember";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? ClubId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            /// <summary>
            /// The sender names only the club and the member is picked at random, so this is how
            /// the caller learns who left. It can be null.
            /// </summary>
            public string? MemberId { get; set; }
        }
    }

    public static class ClubsTriggerDailyMaintenance
    {
        public const string RequestType = "CheatsRequests_ClubsTriggerDailyMaintenance";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? ClubId { get; set; }
        }
    }

    public static class ClubsFillLeaderboard
    {
        public const string RequestType = "CheatsRequests_ClubsFillLeaderboard";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? ClubId { get; set; }
            /// <summary>
            /// Refers to additional entries, so sending the request twice with 5 asks for 10 in
            /// total.
            /// </summary>
            public int AddAmount { get; set; }
        }
    }

    /// <summary>
    /// Has no ClubId, unlike ClubsFillLeaderboard, because the clubs it asks for do not exist yet.
    /// </summary>
    public static class ClubsCreateOpenClubs
    {
        public const string RequestType = "CheatsRequests_ClubsCreateOpenClubs";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public int AddAmount { get; set; }
        }
    }

    public static class ClubsUpdateOpenClubsStrength
    {
        public const string RequestType = "CheatsRequests_ClubsUpdateOpenClubsStrength";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class ClubsResetMembership
    {
        public const string RequestType = "CheatsRequests_ClubsResetMembership";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class ClubsAddActivityFeedMessage
    {
        public const string RequestType = "CheatsRequests_ClubsAddActivityFeedMessage";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? MessageKey { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            /// <summary>
            /// Free text with no fixed set of values, so it suits display better than branching.
            /// </summary>
            public string? Result { get; set; }
        }
    }

    public static class ClubsClearActivityMessages
    {
        public const string RequestType = "CheatsRequests_ClubsClearActivityMessages";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class ClubsAddRandomReaction
    {
        public const string RequestType = "CheatsRequests_ClubsAddRandomReaction";

        public sealed class RequestPayload : IBackendRequestPayload;

        /// <summary>
        /// The request chooses neither a user nor a message, so both are returned to show where the
        /// reaction ended up.
        /// </summary>
        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public string? UserId { get; set; }
            public string? UpdatedMessageId { get; set; }
        }
    }

    public static class ClubsAddAllReactions
    {
        public const string RequestType = "CheatsRequests_ClubsAddAllReactions";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    /// <summary>
    /// Counterpart of ClubsAddAllReactions; neither takes a message id, so the sender cannot limit
    /// them to one message.
    /// </summary>
    public static class ClubsRemoveAllReactions
    {
        public const string RequestType = "CheatsRequests_ClubsRemoveAllReactions";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class ClubsResetActivityNotifications
    {
        public const string RequestType = "CheatsRequests_ClubsResetActivityNotifications";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class ClubsMissionsClearAllData
    {
        public const string RequestType = "CheatsRequests_ClubsMissionsClearAllData";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class ClubsMissionsExpireDailyMissions
    {
        public const string RequestType = "CheatsRequests_ClubsMissionsExpireDailyMissions";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            /// <summary>
            /// False unless set, so widening the request to the whole club takes an explicit true.
            /// </summary>
            public bool AllMembers { get; set; }
        }
    }

    /// <summary>
    /// The request string contains "League", which the class name leaves out, so the two differ.
    /// </summary>
    public static class ClubsMissionsExpireDailyBonus
    {
        public const string RequestType = "CheatsRequests_ClubsMissionsExpireLeagueDailyBonus";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class ClubsMissionsSetDailyTasksNextToFinished
    {
        public const string RequestType = "CheatsRequests_ClubsMissionsSetDailyTasksNextToFinished";

        public sealed class RequestPayload : IBackendRequestPayload;
    }

    public static class ClubsMissionsFinishAndCollectDailyMissions
    {
        public const string RequestType = "CheatsRequests_ClubsMissionsFinishAndCollectDailyMissions";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            /// <summary>
            /// Worded the other way round from AllMembers in ClubsMissionsExpireDailyMissions: true
            /// narrows the request here but widens it there. Do not copy the flag from one payload
            /// to the other.
            /// </summary>
            public bool CurrentUser { get; set; }
        }
    }
}
