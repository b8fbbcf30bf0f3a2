/*
 * Exercises the cheat requests for missions on a development server, then shows that a server
 * started with the default environment refuses them. The first test is one chain in which each
 * cheat acts on the state left by the one before, so its steps cannot be reordered without
 * changing the expected counters. Progress is read from the store again after each request.
 */
using Orindel.Server.Testing;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Games;
using static Orindel.Shared.Backend.Requests.CheatsRequests;

namespace Orindel.Server.Tests.Missions;

public sealed class MissionsCheatTests
{
    [Fact]
    public async Task ADevelopersCheatsBringANewDayAndBarSetProgressAndClearAll()
    {
        await using var server = await TestServer.StartAsync(
            GameId.Lorvix,
            environment: EnvironmentId.Development.Reference
        );
        var player = await server.NewPlayerAsync();
        server.Run(store => store.Player(player.Id).PublicProfile.Level = 10);
        // The cheats below change an existing day and season, and this refresh creates them.
        await player.Succeed<MissionsRequests.RefreshMissions.ResponsePayload>(
            new MissionsRequests.RefreshMissions.RequestPayload()
        );

        Assert.Equal(
            RequestErrorCode.Success,
            await player.Call(
                new MissionsSetTaskProgress.RequestPayload { TaskIndexList = [0, 2], TaskProgressList = [1f, 0.5f] }
            )
        );
        var tasks = Missions().DailyMissionsProgress!.DailyTasks;
        // The two lists are paired by position: task 0 gets its whole objective, task 2 half of
        // its own, and tasks 1 and 3 stay at zero.
        Assert.Equal([tasks[0].Objective, 0, tasks[2].Objective / 2, 0], tasks.Select(task => task.ObjectiveCounter));
        // With four tasks the valid indices are 0 to 3, so these two lie just outside at either
        // end.
        foreach (var forged in new[] { -1, 4 })
            Assert.Equal(
                RequestErrorCode.InvalidData,
                await player.Call(
                    new MissionsSetTaskProgress.RequestPayload { TaskIndexList = [forged], TaskProgressList = [1f] }
                )
            );

        Assert.Equal(RequestErrorCode.Success, await player.Call(new MissionsNextDailyMissions.RequestPayload()));
        // A new day raises the day counter and the task list id to 2 but leaves the season at 1.
        Assert.Equal(
            (2, 2, 1),
            (
                Missions().DailyMissionsCounter,
                Missions().DailyMissionsProgress!.MissionTaskListId,
                Missions().SeasonCounter
            )
        );
        Assert.All(Missions().DailyMissionsProgress!.DailyTasks, task => Assert.Equal(0, task.ObjectiveCounter));

        Assert.Equal(RequestErrorCode.Success, await player.Call(new MissionsNextSeason.RequestPayload()));
        // A new season brings a new day with it, so both counters rise.
        Assert.Equal((3, 2), (Missions().DailyMissionsCounter, Missions().SeasonCounter));

        Assert.Equal(RequestErrorCode.Success, await player.Call(new ForceEndMissions.RequestPayload()));
        // Ending the missions empties the season but keeps the stored record; only clearing all
        // removes the record itself.
        Assert.Null(Missions().CurrentSeasonProgress);
        Assert.Equal(RequestErrorCode.Success, await player.Call(new MissionsClearAll.RequestPayload()));
        Assert.Null(server.Run(store => store.Get<MissionsProgress>(Path(store.Root))));

        MissionsProgress Missions() => server.Run(store => store.Get<MissionsProgress>(Path(store.Root)))!;
        string Path(string root) => MissionsConstants.GetMissionsProgressPath(root, player.Id);
    }

    [Fact]
    public async Task ProductionRefusesTheMissionsCheats()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix);
        var player = await server.NewPlayerAsync();
        IBackendRequestPayload[] cheats =
        [
            new MissionsSetTaskProgress.RequestPayload(),
            new MissionsNextDailyMissions.RequestPayload(),
            new MissionsNextSeason.RequestPayload(),
            new ForceEndMissions.RequestPayload(),
            new MissionsClearAll.RequestPayload(),
        ];
        // Every cheat gets the same answer as an invalid request.
        foreach (var cheat in cheats)
            Assert.Equal(RequestErrorCode.InvalidData, await player.Call(cheat));
    }
}
