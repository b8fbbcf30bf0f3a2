/*
 * Finds the design types once, on first use, and looks them up by game.
 */
using Orindel.Server.Games;
using Orindel.Shared.Games;

namespace Orindel.Server.GameDesign;

/// <summary>The design of every game that this server hosts, found by type.</summary>
public static class Designs
{
    /// <summary>
    /// Grouping comes first so that two designs for one game reach OnePerGame.Of instead of failing
    /// as a duplicate dictionary key.
    /// </summary>
    private static readonly Lazy<IReadOnlyDictionary<GameId, IGameDesign>> all = new(() =>
        GameShelf
            .Find<IGameDesign>()
            .GroupBy(design => design.Game)
            .ToDictionary(same => same.Key, same => OnePerGame.Of(same, $"{same.Key}'s design"))
    );

    public static IReadOnlyDictionary<GameId, IGameDesign> All => all.Value;

    public static IGameDesign For(GameId game) =>
        All.GetValueOrDefault(game) ?? throw new NotSupportedException($"{game} has no game design");
}
