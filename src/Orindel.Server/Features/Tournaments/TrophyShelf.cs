using Orindel.Server.GameDesign;
using Orindel.Server.Players;
using Orindel.Server.Players.Items;
using Orindel.Server.Storage;
using Orindel.Shared.Definitions;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Items;

namespace Orindel.Server.Features.Tournaments;

/// <summary>A player's trophies: points climb a trophy's levels, and each level reached pays its rewards once.</summary>
internal sealed class TrophyShelf(Transaction store, PlayerDocuments player)
{
    private string Path => TrophyCollectionConstants.GetTrophyCollectionPath(store.Root, player.Id);

    public void Add(string trophyId, int points, int rank, ItemRouter items)
    {
        if (
            Designs
                .For(store.Project.Game)
                .Config.TrophyCollection.Value.FirstOrDefault(trophy => trophy.TrophyId == trophyId)
            is not { Levels.Length: > 0 } definition
        )
            return;

        var collection = store.Edit<TrophyCollectionProgress>(Path);
        if (collection.GetTrophyProgress(trophyId) is not { } progress)
            collection.Trophies.Add(progress = new() { TrophyId = trophyId });
        if (rank >= 0 && (progress.HighestRank < 0 || rank < progress.HighestRank))
            progress.HighestRank = rank;

        // The last level is the top: it takes no more points, so the level never passes it.
        var climb = LevelUpHelper.GetIncreasedLevelUpResult(
            progress.TrophyLevel.Level - 1,
            progress.TrophyLevel.Points,
            points,
            [.. definition.Levels.Select(level => level.PointsToNextLevel)]
        );
        progress.TrophyLevel = new()
        {
            Level = climb.NewLevel,
            Points = climb.NewLevel == definition.GetMaxLevel() ? 0 : climb.NewPoints,
        };
        foreach (var level in climb.NewLevels)
            items.Grant(store, player, definition.GetLevelDefinition(level)!.Rewards.ToItemList());
    }
}
