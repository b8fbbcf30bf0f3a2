using Orindel.Server.GameDesign;
using Orindel.Server.Players;
using Orindel.Server.Players.Items;
using Orindel.Server.Storage;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Items;

namespace Orindel.Server.Features.Tournaments;

/// <summary>A player's trophies: points climb a trophy's levels, and each level reached pays its rewards once.</summary>
internal sealed class TrophyShelf(Transaction store, PlayerDocuments player)
{
    private string Path => TrophyCollectionConstants.GetTrophyCollectionPath(store.Root, player.Id);

    /// <summary>What the levels that these points reach pay, the trophy left as it is.</summary>
    public List<Item> RewardsFor(string trophyId, int points)
    {
        if (Definition(trophyId) is not { } definition)
            return [];
        var level = store.Get<TrophyCollectionProgress>(Path)?.GetTrophyProgress(trophyId)?.TrophyLevel ?? new();
        return [.. Climb(definition, level, points).NewLevels.SelectMany(reached => Rewards(definition, reached))];
    }

    /// <param name="items">Pays the levels reached; none when whoever adds the points pays them, or has already.</param>
    /// <returns>What the levels reached pay.</returns>
    public List<Item> Add(string trophyId, int points, int rank, ItemRouter? items)
    {
        if (Definition(trophyId) is not { } definition)
            return [];

        var collection = store.Edit<TrophyCollectionProgress>(Path);
        if (collection.GetTrophyProgress(trophyId) is not { } progress)
            collection.Trophies.Add(progress = new() { TrophyId = trophyId });
        if (rank >= 0 && (progress.HighestRank < 0 || rank < progress.HighestRank))
            progress.HighestRank = rank;

        var climb = Climb(definition, progress.TrophyLevel, points);
        progress.TrophyLevel = new() { Level = climb.NewLevel, Points = climb.NewPoints };
        List<Item> rewards = [.. climb.NewLevels.SelectMany(level => Rewards(definition, level))];
        items?.Grant(store, player, rewards.Select(item => item.Clone()));
        return rewards;
    }

    private TrophyDefinition? Definition(string trophyId) =>
        Designs
            .For(store.Project.Game)
            .Config.TrophyCollection.Value.FirstOrDefault(trophy => trophy.TrophyId == trophyId)
            is { Levels.Length: > 0 } definition
            ? definition
            : null;

    // The last level is the top: the level never passes it, and the points it gathers stay on it.
    private static LevelUpHelper.LevelUpResult Climb(TrophyDefinition definition, TrophyLevel level, int points) =>
        LevelUpHelper.GetIncreasedLevelUpResult(
            level.Level - 1,
            level.Points,
            points,
            [.. definition.Levels.Select(next => next.PointsToNextLevel)]
        );

    private static List<Item> Rewards(TrophyDefinition definition, int level) =>
        definition.GetLevelDefinition(level)!.Rewards.ToItemList();
}
