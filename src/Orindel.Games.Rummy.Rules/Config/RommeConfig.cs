/*
 * Holds the configuration of Romme: a fixed set of ids for the shared parts, handed to the base
 * class, and one value of its own, the table groups. The groups start empty and are filled by
 * RommeDesign; the shared code reads them through TableGroups.
 */
using Orindel.Shared.Configuration;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.Rummy.Rules.Config;

public sealed class RommeConfig() : SharedConfig(Ids), ISharedConfig
{
    /// <summary>
    /// Static, because arguments to the base constructor cannot use instance members.
    /// </summary>
    private static readonly SharedConfigIds Ids = new(
        EcoScalingGroups: "650550da-4e8d-4602-aedf-20f2045cc746",
        Inventory: "25ae8481-0492-468a-8a4c-1a76fe65f48d",
        Packs: "8d7d2b53-3af6-4d77-9bf7-a4d35a521358",
        OfferTriggers: "491262aa-da98-4196-9ffc-b9d6c345d4cf",
        Levels: "fead2ab3-f8fb-4c1f-bf7e-910fc6a32a1e",
        DropTables: "4db165de-380b-428b-84d3-4b136e71dd31",
        Leagues: "0f64a030-c82d-4569-af37-04fa0ab5c10a",
        VipRanks: "466e5509-e894-4450-90b4-138085a20bac",
        Tournaments: "55bfd81e-21a5-46dc-90dc-d5630c4b7fef",
        TournamentsSchedules: "2f0ed960-1992-4ad5-95fc-751fb6eb9f86",
        TournamentWeeklySchedules: "240f00d5-2146-4544-abd8-7c7afa3d4a07",
        TrophyCollection: "4962d17d-8902-4db8-b71a-de8f6a5f5cb4",
        FeatureUnlock: "1ad348c6-a846-49a2-82a6-fef00acda5cb",
        ShopPrice: "59ebf069-1d2b-4a79-b126-92756bc54b8a",
        StickerTableDrops: "686a6f0d-cab2-44bc-8d42-86ad65cdd7f8",
        Clubs: "7facc871-31bb-4547-bc84-1fcfcdde8dcc"
    );

    public TypedConfigValue<TableGroupDefinition<RommeTableDefinition>[]> RommeTableGroups { get; } =
        new([], "64851d25-1890-4da1-b054-fb1a5e3485f4");

    /// <summary>
    /// Reads the value anew on each call, so groups assigned after construction are seen.
    /// </summary>
    public override IReadOnlyList<ITableGroupDefinition> TableGroups => RommeTableGroups.Value;
}
