/*
 * Checks that reaching the goal of a daily club task raises the club's bonus, and that just the
 * match which reaches it reports the new bonus. Two players join one club, their daily tasks are
 * rewritten in the store to count finished games, and they play three matches against each other.
 * Afterwards the task's counter, the club's bonus and its activity feed are read back from the
 * store.
 */
using Orindel.Server.Testing;
using Orindel.Server.Tests.Games.Tally;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Games;
using static Orindel.Shared.Features.Clubs.ClubsRequests;

namespace Orindel.Server.Tests.Clubs;

public sealed class ClubMissionTests : IAsyncLifetime
{
    private TestServer server = null!;

    public async ValueTask InitializeAsync() =>
        server = await TestServer.StartAsync(GameId.Lorvix, adjust: options => options with { Seed = 2 });

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Fact]
    public async Task OnlyTheMatchThatReachesTheTasksGoalTellsTheClubsNewBonus()
    {
        var (anna, ben) = (await Member(), await Member());
        var open = await anna.Account.Succeed<GetOrCreateOpenClubs.ResponsePayload>(
            new GetOrCreateOpenClubs.RequestPayload()
        );
        var club = open.ClubInstances[0].ClubInfo.ClubId;
        foreach (var player in new[] { anna, ben })
        {
            await player.Account.Succeed<JoinClub.ResponsePayload>(new JoinClub.RequestPayload { ClubId = club });
            await player.Account.Succeed<ClubsDailyMissionsRefresh.ResponsePayload>(
                new ClubsDailyMissionsRefresh.RequestPayload()
            );
        }
        // Taken before a second refresh with no server time passed between, which must leave the
        // counter as it was.
        var day = Missions(anna).DailyMissionsCounter;
        await anna.Account.Succeed<ClubsDailyMissionsRefresh.ResponsePayload>(
            new ClubsDailyMissionsRefresh.RequestPayload()
        );
        Assert.Equal(day, Missions(anna).DailyMissionsCounter);
        // Anna gets to 2 in the second match, while 99 is out of reach for Ben in three, so his
        // results must carry no bonus.
        Task(anna, objective: 2);
        Task(ben, objective: 99);

        var answers = new List<DailyBonusUpdateDataView>();
        for (var match = 0; match < 3; match++)
        {
            var (first, second) = await TallyMatch.PlayWonByFirst(server, anna, ben);
            answers.Add(
                new(first.ClubDailyBonusUpdate?.TodayBonusAmount, first.ClubDailyBonusUpdate?.TodayBonusPercentage)
            );
            Assert.Null(second.ClubDailyBonusUpdate);
        }

        // The first match brings the counter to 1 of 2 and tells nothing, the second reaches 2 and
        // tells amount 1 and percentage 5, and the third tells nothing because the task is done.
        // The counter therefore stays at 2.
        Assert.Equal([new(null, null), new(1, 5), new(null, null)], answers);
        var task = Missions(anna).DailyMissionsProgress!.DailyTasks.Single();
        Assert.Equal(2, task.ObjectiveCounter);
        var bonus = server
            .Run(store =>
                store.Get<ParticipantInfo>(LeaguesConstants.GetParticipantInfoPath(store.Root, LeagueIds.Clubs, club))
            )!
            .DailyBonusInfo!;
        Assert.Equal((1, 5), (bonus.BonusAmount, bonus.BonusPercentage));
        Assert.Contains(
            server
                .Run(store => store.Get<ClubActivityFeed>(ClubsConstants.GetClubMessagesPath(store.Root, club)))!
                .Messages,
            message =>
                message.MessageType == nameof(ClubMessageType.MissionFinishedFinalMilestone)
                && message.PersonalizedUserId == anna.Account.Id
        );
    }

    /// <summary>
    /// Records compare by value, so the collected list can be checked against expected pairs; an
    /// absent update becomes a pair of nulls.
    /// </summary>
    private sealed record DailyBonusUpdateDataView(int? Amount, int? Percentage);

    private Task<WirePlayer> Member() => WirePlayer.Seasoned(server, level: 11, ruleset: "tally");

    private ClubsMissionsProgress Missions(WirePlayer player) =>
        server.Run(store =>
            store.Get<ClubsMissionsProgress>(ClubsConstants.GetClubMissionsPath(store.Root, player.Account.Id))
        )!;

    /// <summary>Makes the day's task one that every finished game counts.</summary>
    private void Task(WirePlayer player, int objective) =>
        server.Run(store =>
        {
            var path = ClubsConstants.GetClubMissionsPath(store.Root, player.Account.Id);
            // Single needs exactly one daily task to be there, so the player's missions must have
            // been refreshed first.
            var task = store.Edit<ClubsMissionsProgress>(path).DailyMissionsProgress!.DailyTasks.Single();
            (task.MissionType, task.Objective, task.ObjectiveCounter) = (MissionTypes.FinishGame, objective, 0);
            // Parameters left over from the replaced task could narrow down which games count.
            task.MissionParameters.Clear();
        });
}
