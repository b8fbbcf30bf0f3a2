/*
 * Holds the shared configuration for Pebbles: fixed ids for the shared sections, handed to the
 * base constructor, and one value of the game's own for its table groups. That value starts as an
 * empty array; the callback in PebblesDesign sets it to the ladder, and TableGroups reads it from
 * there.
 */
using Orindel.Shared.Configuration;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.Pebbles.Tests.Game;

public sealed class PebblesConfig() : SharedConfig(Ids), ISharedConfig
{
    /// <summary>
    /// Static because it is an argument to the base constructor, where no instance member can be
    /// used yet.
    /// </summary>
    private static readonly SharedConfigIds Ids = new(
        EcoScalingGroups: "0b0c5a57-55c7-4b52-9a55-3a4c1f0a0001",
        Inventory: "0b0c5a57-55c7-4b52-9a55-3a4c1f0a0002",
        Packs: "0b0c5a57-55c7-4b52-9a55-3a4c1f0a0003",
        OfferTriggers: "0b0c5a57-55c7-4b52-9a55-3a4c1f0a0004",
        Levels: "0b0c5a57-55c7-4b52-9a55-3a4c1f0a0005",
        DropTables: "0b0c5a57-55c7-4b52-9a55-3a4c1f0a0006",
        Leagues: "0b0c5a57-55c7-4b52-9a55-3a4c1f0a0007",
        VipRanks: "0b0c5a57-55c7-4b52-9a55-3a4c1f0a0008",
        Tournaments: "0b0c5a57-55c7-4b52-9a55-3a4c1f0a0009",
        TournamentsSchedules: "0b0c5a57-55c7-4b52-9a55-3a4c1f0a000a",
        TournamentWeeklySchedules: "0b0c5a57-55c7-4b52-9a55-3a4c1f0a000b",
        TrophyCollection: "0b0c5a57-55c7-4b52-9a55-3a4c1f0a000c",
        FeatureUnlock: "0b0c5a57-55c7-4b52-9a55-3a4c1f0a000d",
        ShopPrice: "0b0c5a57-55c7-4b52-9a55-3a4c1f0a000e",
        StickerTableDrops: "0b0c5a57-55c7-4b52-9a55-3a4c1f0a000f",
        Clubs: "0b0c5a57-55c7-4b52-9a55-3a4c1f0a0010"
    );

    /// <summary>
    /// Its id ends in 0011, one past the last of Ids, so it clashes with none of them.
    /// </summary>
    public TypedConfigValue<TableGroupDefinition<TableDefinition>[]> PebblesTableGroups { get; } =
        new([], "0b0c5a57-55c7-4b52-9a55-3a4c1f0a0011");

    /// <summary>
    /// Reads Value at each call, so groups set after construction are seen.
    /// </summary>
    public override IReadOnlyList<ITableGroupDefinition> TableGroups => PebblesTableGroups.Value;
}
