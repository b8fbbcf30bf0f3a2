/*
 * Holds a fixed table from game to StandardDesign, where each callback fills that game's own table
 * groups from RummyTables.
 */
using Orindel.Server.GameDesign.Tables;
using Orindel.Shared.Games;
using Orindel.Shared.Rummy.Config;

namespace Orindel.Server.GameDesign;

public static class GameDesigns
{
    /// <summary>
    /// Built once, when the class is initialised, so callers share the same design instances. A
    /// game without an entry makes For throw.
    /// </summary>
    public static IReadOnlyDictionary<GameId, IGameDesign> All { get; } =
        new Dictionary<GameId, IGameDesign>
        {
            [GameId.VivurOv] = new StandardDesign<VivurOvConfig>(config =>
                config.VivurOvTableGroups.Value = RummyTables.Groups<VivurOvTableDefinition>()
            ),
            [GameId.Romme] = new StandardDesign<RommeConfig>(config =>
                config.RommeTableGroups.Value = RummyTables.Groups<RommeTableDefinition>()
            ),
        };

    public static IGameDesign For(GameId game) =>
        All.GetValueOrDefault(game) ?? throw new NotSupportedException($"{game} has no game design");
}
