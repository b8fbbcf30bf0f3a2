/*
 * Opens one sticker pack and checks how far it moves the daily mission tasks. The server first
 * creates the day's missions; the test then overwrites the first three tasks with known types and
 * rarities, opens the pack through StickerAlbum and reads the counters back from the store.
 */
using Orindel.Server.Testing;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using static Orindel.Shared.Features.Missions.MissionsRequests;

namespace Orindel.Server.Tests.Stickers;

public sealed class StickerMissionTaskTests
{
    [Fact]
    public async Task AnOpenedPackCountsTowardPackAndStickerTasksOfItsRarityOrLower()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix);
        var player = await server.NewPlayerAsync();
        var album = await new StickerAlbum(server, player).EnteredAsync();
        // Has to come after EnteredAsync, which sets the level to 9.
        album.ReachLevel(20);
        // The refresh creates the daily missions, without which the edit below would find no tasks
        // to overwrite.
        await player.Succeed<RefreshMissions.ResponsePayload>(new RefreshMissions.RequestPayload());
        var path = MissionsConstants.GetMissionsProgressPath(server.Run(store => store.Root), player.Id);
        server.Run(store =>
        {
            var tasks = store.Edit<MissionsProgress>(path).DailyMissionsProgress!.DailyTasks;
            Task(tasks[0], MissionTypes.CollectionPackWithRarityOrHigher, StickerRarity.Common);
            Task(tasks[1], MissionTypes.CollectionPackWithRarityOrHigher, StickerRarity.Epic);
            Task(tasks[2], MissionTypes.CollectionStickerWithRarityOrHigher, StickerRarity.Common);
        });

        // The drops are kept because the sticker task's expected count depends on the draw:
        // stickers that came as duplicates are left out of it.
        var drops = (await album.Open(ItemConstants.GetStickerPackId(1))).Payload!.DropResult;

        var counted = server.Run(store =>
            store
                .Get<MissionsProgress>(path)!
                .DailyMissionsProgress!.DailyTasks.Select(task => task.ObjectiveCounter)
                .ToList()
        );
        // The fourth is the day's own pack task, of the commonest rarity.
        Assert.Equal([1, 0, drops.Count(drop => drop.DuplicatePoints is null), 1], counted);
    }

    /// <summary>
    /// Resets the counter so that the expected values start from zero, and sets an objective of
    /// 100, far more than one pack can fulfil, so no task completes during the test.
    /// </summary>
    private static void Task(MissionsTaskProgress task, string type, StickerRarity rarity)
    {
        (task.MissionType, task.ObjectiveCounter, task.Objective) = (type, 0, 100);
        task.MissionParameters = new() { [MissionTypeParameters.Rarity] = (int)rarity };
    }
}
