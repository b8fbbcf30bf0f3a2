/*
 * Puts a player's club, its activity feed, membership and missions into states that are slow to
 * reach by play. Each function handles one request and changes the objects that the call's store
 * opens for editing, directly or through ClubRoster, ClubFeed and ClubMissions. CheatTarget finds
 * the caller's club for the cheats that need one and refuses the call when there is none. The
 * membership reset and the missions cheats for the caller alone do not go through it, so they also
 * run for a player without a club.
 */
using Orindel.Server.Cheats;
using Orindel.Server.Functions;
using Orindel.Server.Storage;
using Orindel.Shared.Documents;
using Orindel.Shared.Features.Clubs;
using static Orindel.Shared.Backend.Requests.CheatsRequests;

namespace Orindel.Server.Features.Clubs;

/// <summary>The player's club, for the cheats that act on it.</summary>
file static class CheatTarget
{
    /// <summary>
    /// Throws instead of returning null, so callers use the result unchecked.
    /// </summary>
    public static ClubInstance Club(Call call) =>
        new ClubRoster(call.Store).ClubOf(call.Player) ?? throw new RefusedException("The player is in no club.");

    public static string ClubId(Call call) => Club(call).ClubInfo.ClubId;

    /// <summary>
    /// The club is resolved while the path is built, so a player without one is refused before a
    /// feed is opened.
    /// </summary>
    public static ClubActivityFeed Feed(Call call) =>
        call.Store.Edit<ClubActivityFeed>(ClubsConstants.GetClubMessagesPath(call.Root, ClubId(call)));
}

internal sealed class ClubsAddMembersFunction : CheatFunction<ClubsAddMembers.RequestPayload>
{
    protected override void Cheat(Call call, ClubsAddMembers.RequestPayload request)
    {
        // Resolved first, because both the club's document and its league are looked up by this
        // id.
        var id = CheatTarget.ClubId(call);
        var club = call.Store.Edit<ClubInstance>(ClubsConstants.GetClubInstancePath(call.Root, id));
        // Asks for at least one bot: a request of 0 or -3 becomes 1, while 5 stays 5.
        new ClubRoster(call.Store).AddBots(club, Math.Max(1, request.AddMaxMembersAmount), request.WithPoints);
        // Comes after the bots, so that the league is handed the club with them already in it. A
        // game without a club league skips it.
        ClubLeague.Of(call.Store, id)?.Describe(club);
    }
}

internal sealed class ClubsMakeUserInactiveFunction : CheatFunction<ClubsMakeUserInactive.RequestPayload>
{
    protected override void Cheat(Call call, ClubsMakeUserInactive.RequestPayload request)
    {
        // The activity time is kept per club and member, so the path needs both ids.
        var path = ClubsConstants.GetClubMemberVolatileInfoPath(call.Root, CheatTarget.ClubId(call), call.PlayerId);
        // Dates the last activity to 1 January 1970, long enough ago to count as staying away.
        // Nobody is removed here; that is left to the activity check, which a login runs.
        call.Store.Edit<ClubMemberVolatileInfo>(path).LastActiveTs = Timestamp.FromDateTime(DateTime.UnixEpoch);
    }
}

internal sealed class ClubsResetMembershipFunction : CheatFunction<ClubsResetMembership.RequestPayload>
{
    protected override void Cheat(Call call, ClubsResetMembership.RequestPayload request)
    {
        // Leaving has to come before the deletes, while the membership still records which club
        // the player is in. A player in no club goes straight to the deletes.
        var roster = new ClubRoster(call.Store);
        if (roster.ClubOf(call.Player) is not null)
            roster.Leave(call.Player, ClubStatus.Left);
        // The season joined and the season rewards collected are part of the membership, so they
        // are forgotten with it.
        call.Store.Delete(ClubsConstants.GetClubMembershipPath(call.Root, call.PlayerId));
        call.Store.Delete(ClubsConstants.GetClubMissionsPath(call.Root, call.PlayerId));
    }
}

/// <summary>Writes a message of the named type, with values that its text can show.</summary>
internal sealed class ClubsAddActivityFeedMessageFunction : CheatFunction<ClubsAddActivityFeedMessage.RequestPayload>
{
    protected override void Cheat(Call call, ClubsAddActivityFeedMessage.RequestPayload request)
    {
        // Case does not matter, so "gift" finds Gift. A missing or unknown key does not fail the
        // call but posts a CheatMessage.
        if (!Enum.TryParse<ClubMessageType>(request.MessageKey, ignoreCase: true, out var type))
            type = ClubMessageType.CheatMessage;
        var (me, name) = (call.PlayerId, call.Player.PublicProfile.PlayerName);
        // Values go by position, so their order and number must suit the type's text. The rank
        // layers are matched as a range, which relies on the enum keeping them in sequence from 1
        // to 5. Types not listed get no values.
        string[] values = type switch
        {
            ClubMessageType.Gift => [me, "item_sc", "1000"],
            ClubMessageType.LeagueResultChampion or ClubMessageType.MissionStartedFinalMilestone => [me],
            ClubMessageType.MissionFinishedFinalMilestone => [me],
            >= ClubMessageType.LeagueResultRankLayer1 and <= ClubMessageType.LeagueResultRankLayer5 => ["4", "1200"],
            ClubMessageType.LeagueBonusLevelReachedDaily => ["2", "10", "5"],
            ClubMessageType.TopContributor => [me, "150"],
            _ => [],
        };
        new ClubFeed(call.Store, CheatTarget.ClubId(call)).Post(type, values, me, name);
    }
}

internal sealed class ClubsClearActivityMessagesFunction : CheatFunction<ClubsClearActivityMessages.RequestPayload>
{
    /// <summary>
    /// Empties the message list but keeps the feed document.
    /// </summary>
    protected override void Cheat(Call call, ClubsClearActivityMessages.RequestPayload request) =>
        CheatTarget.Feed(call).Messages.Clear();
}

/// <summary>A bot member of the club reacts to a message that it has not reacted to yet.</summary>
internal sealed class ClubsAddRandomReactionFunction : CheatFunction<ClubsAddRandomReaction.RequestPayload>
{
    protected override void Cheat(Call call, ClubsAddRandomReaction.RequestPayload request)
    {
        var club = CheatTarget.Club(call);
        var feed = CheatTarget.Feed(call);
        // Lists every pair of a message and a member, other than the caller, who has not reacted
        // to it. With three other members and two messages, one of which already has one reaction
        // from them, there are 2 + 3 = 5 pairs. A message with fewer reactions is therefore
        // likelier to be picked.
        var choices = feed
            .Messages.SelectMany(message =>
                club.Members.Keys.Where(uid => uid != call.PlayerId && !message.UserIdsReacted.Contains(uid))
                    .Select(uid => (message, uid))
            )
            .ToList();
        if (choices.Count == 0)
            throw new RefusedException("Every member has reacted to every message.");
        // The roll's upper bound is the last index; an empty list, refused above, would make it
        // -1.
        var (chosen, member) = choices[call.Store.Dice.Roll(0, choices.Count - 1)];
        chosen.AddUserIdReacted(member);
    }
}

internal sealed class ClubsAddAllReactionsFunction : CheatFunction<ClubsAddAllReactions.RequestPayload>
{
    protected override void Cheat(Call call, ClubsAddAllReactions.RequestPayload request)
    {
        // Includes the caller. The list replaces earlier reactions, and each message gets its own
        // copy, so a later change to one leaves the others alone.
        var members = CheatTarget.Club(call).Members.Keys.ToList();
        foreach (var message in CheatTarget.Feed(call).Messages)
            message.UserIdsReacted = [.. members];
    }
}

internal sealed class ClubsRemoveAllReactionsFunction : CheatFunction<ClubsRemoveAllReactions.RequestPayload>
{
    protected override void Cheat(Call call, ClubsRemoveAllReactions.RequestPayload request)
    {
        // The seen count is reset together with the reactions, so it cannot stay above the number
        // of reactions left.
        foreach (var message in CheatTarget.Feed(call).Messages)
            (message.UserIdsReacted, message.PersonalizedReactionsSeen) = ([], 0);
    }
}

internal sealed class ClubsResetActivityNotificationsFunction
    : CheatFunction<ClubsResetActivityNotifications.RequestPayload>
{
    protected override void Cheat(Call call, ClubsResetActivityNotifications.RequestPayload request)
    {
        // Notification state lives in two places: seen reactions on the club's messages, and the
        // last notified message id in the caller's own membership. Both go back to 0.
        foreach (var message in CheatTarget.Feed(call).Messages)
            message.PersonalizedReactionsSeen = 0;
        call
            .Store.Edit<ClubMembership>(ClubsConstants.GetClubMembershipPath(call.Root, call.PlayerId))
            .LastActivityMessageIdNotification = 0;
    }
}

internal sealed class ClubsMissionsClearAllDataFunction : CheatFunction<ClubsMissionsClearAllData.RequestPayload>
{
    protected override void Cheat(Call call, ClubsMissionsClearAllData.RequestPayload request) =>
        new ClubMissions(call.Store, call.Player).Clear();
}

internal sealed class ClubsMissionsExpireDailyMissionsFunction
    : CheatFunction<ClubsMissionsExpireDailyMissions.RequestPayload>
{
    protected override void Cheat(Call call, ClubsMissionsExpireDailyMissions.RequestPayload request)
    {
        // Only the request for all members needs a club; otherwise the caller alone is handled.
        var members = request.AllMembers ? CheatTarget.Club(call).Members.Keys.ToList() : [call.PlayerId];
        foreach (var member in members)
            new ClubMissions(call.Store, call.Store.Player(member)).Expire();
    }
}

internal sealed class ClubsMissionsSetDailyTasksNextToFinishedFunction
    : CheatFunction<ClubsMissionsSetDailyTasksNextToFinished.RequestPayload>
{
    protected override void Cheat(Call call, ClubsMissionsSetDailyTasksNextToFinished.RequestPayload request) =>
        new ClubMissions(call.Store, call.Player).SetNextToFinished();
}
