/*
 * Lets cheat requests move a player's missions along without play: set task progress, start the
 * next day or bar, end the missions or clear them. Each function wraps the call in a new
 * MissionsBook and makes one call on it. The functions hold no state, so whatever a cheat changes
 * goes through that book.
 */
using Orindel.Server.Cheats;
using Orindel.Server.Functions;
using static Orindel.Shared.Backend.Requests.CheatsRequests;

namespace Orindel.Server.Features.Missions;

internal sealed class MissionsSetTaskProgressFunction : CheatFunction<MissionsSetTaskProgress.RequestPayload>
{
    /// <summary>
    /// A request may leave out either list; an empty one takes its place, so SetProgress never gets
    /// null.
    /// </summary>
    protected override void Cheat(Call call, MissionsSetTaskProgress.RequestPayload request) =>
        new MissionsBook(call).SetProgress(request.TaskIndexList ?? [], request.TaskProgressList ?? []);
}

internal sealed class MissionsNextDailyMissionsFunction : CheatFunction<MissionsNextDailyMissions.RequestPayload>
{
    protected override void Cheat(Call call, MissionsNextDailyMissions.RequestPayload request) =>
        new MissionsBook(call).StartNextDay(request.DayNr);
}

internal sealed class MissionsNextSeasonFunction : CheatFunction<MissionsNextSeason.RequestPayload>
{
    protected override void Cheat(Call call, MissionsNextSeason.RequestPayload request) =>
        new MissionsBook(call).StartNextBar();
}

internal sealed class ForceEndMissionsCheatFunction : CheatFunction<ForceEndMissions.RequestPayload>
{
    protected override void Cheat(Call call, ForceEndMissions.RequestPayload request) => new MissionsBook(call).End();
}

internal sealed class MissionsClearAllFunction : CheatFunction<MissionsClearAll.RequestPayload>
{
    protected override void Cheat(Call call, MissionsClearAll.RequestPayload request) => new MissionsBook(call).Clear();
}
