/*
 * Holds the configuration of VivurOv, built like RommeConfig but with ids and a table type of its
 * own. VivurOvDesign fills the table groups, which start empty, and the shared code reads them
 * through TableGroups.
 */
using Orindel.Shared.Configuration;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.Rummy.Rules.Config;

public sealed class VivurOvConfig() : SharedConfig(Ids), ISharedConfig
{
    /// <summary>
    /// Each id differs from its counterpart in RommeConfig; a copied one would make both games name
    /// the same entry.
    /// </summary>
    private static readonly SharedConfigIds Ids = new(
        EcoScalingGroups: "efdaa447-a00f-4c01-84ea-84234f7b0c4a",
        Inventory: "2099a55b-44da-41e9-bc26-e1744d8ce18d",
        Packs: "fed1167a-84b8-4ea3-892d-13d4a49b9571",
        OfferTriggers: "7754dafd-4585-4c15-8b34-9df1560618a0",
        Levels: "99eecc01-8f69-4775-9e7a-88ff31972bc2",
        DropTables: "c63362ff-bff2-4d25-8fa1-8c3465db7a92",
        Leagues: "cc8971d2-62fe-4f4c-9bb2-af82d1db8042",
        VipRanks: "5f640592-3807-408e-a34e-96452c4c7f1c",
        Tournaments: "5c797824-9ba0-4b80-9ce3-9a7a5bd4264e",
        TournamentsSchedules: "bb3cd1f5-534b-4aa7-bcb4-784da8e648ae",
        TournamentWeeklySchedules: "ec3ebaf7-600d-4fe1-a20b-2e00c7e665be",
        TrophyCollection: "a03471f7-8925-436f-be5f-ab5d57f81b03",
        FeatureUnlock: "7895275b-74f6-4c3f-a6a8-afd1733b0b75",
        ShopPrice: "9da4ce69-6c8e-4c0f-ad62-e303f088d625",
        StickerTableDrops: "67cf826d-fc42-4056-bbf9-a0608cb51814",
        Clubs: "1656546f-b760-4048-b7cb-2e4c1eb95a1d"
    );

    /// <summary>
    /// Holds an empty array, not null, until groups are assigned.
    /// </summary>
    public TypedConfigValue<TableGroupDefinition<VivurOvTableDefinition>[]> VivurOvTableGroups { get; } =
        new([], "abdab097-7a8b-47bd-a19a-dd0da543e4ef");

    public override IReadOnlyList<ITableGroupDefinition> TableGroups => VivurOvTableGroups.Value;
}
