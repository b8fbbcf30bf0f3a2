/*
 * Declares the tables that every game's configuration shares, each a TypedConfigValue with an
 * empty collection as its default in code. Building an instance runs the initialisers in
 * declaration order, and each constructor parses its id as a GUID, takes a recorded override if a
 * manager is present, and registers itself. A null or malformed id therefore throws while the
 * whole configuration is being built. A game's class passes its own SharedConfigIds and supplies
 * the table groups.
 */
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Shared.Configuration;

/// <summary>The values that all games have. The sticker tables go by the same ids in every game.</summary>
public abstract class SharedConfig(SharedConfigIds ids) : ISharedConfig
{
    public TypedConfigValue<EcoScalingGroup[]> EcoScalingGroups { get; } = new([], ids.EcoScalingGroups);
    public TypedConfigValue<InventoryItemDefinition[]> Inventory { get; } = new([], ids.Inventory);
    public TypedConfigValue<PackDefinition[]> Packs { get; } = new([], ids.Packs);
    public TypedConfigValue<OfferTrigger[]> OfferTriggers { get; } = new([], ids.OfferTriggers);
    public TypedConfigValue<LevelDefinition[]> Levels { get; } = new([], ids.Levels);
    /// <summary>
    /// The default is an empty dictionary, not null, so a lookup without an override finds no table
    /// instead of failing.
    /// </summary>
    public TypedConfigValue<Dictionary<string, DropTableEntry[]>> DropTables { get; } = new([], ids.DropTables);
    public TypedConfigValue<LeagueDefinition[]> Leagues { get; } = new([], ids.Leagues);
    public TypedConfigValue<VipRankDefinition[]> VipRanks { get; } = new([], ids.VipRanks);
    public TypedConfigValue<TournamentDefinition[]> Tournaments { get; } = new([], ids.Tournaments);
    public TypedConfigValue<TournamentScheduleDefinition[]> TournamentsSchedules { get; } =
        new([], ids.TournamentsSchedules);
    public TypedConfigValue<TournamentWeeklyScheduleDefinition[]> TournamentWeeklySchedules { get; } =
        new([], ids.TournamentWeeklySchedules);
    public TypedConfigValue<TrophyDefinition[]> TrophyCollection { get; } = new([], ids.TrophyCollection);
    public TypedConfigValue<FeatureUnlockDefinition[]> FeatureUnlock { get; } = new([], ids.FeatureUnlock);
    public TypedConfigValue<ShopPriceDefinition[]> ShopPrice { get; } = new([], ids.ShopPrice);
    /// <summary>
    /// Takes its id from the game's SharedConfigIds, unlike the sticker tables below, whose ids are
    /// literals.
    /// </summary>
    public TypedConfigValue<StickerTableDropsDefinition[]> StickerTableDrops { get; } = new([], ids.StickerTableDrops);
    /// <summary>
    /// With a literal id here, a change moves this table to another id in all derived
    /// configurations at once.
    /// </summary>
    public TypedConfigValue<StickerSeasonDefinition[]> StickerSeasons { get; } =
        new([], "4ac23086-70fa-423d-b99e-415553a1a589");
    public TypedConfigValue<StickerPackDefinition[]> StickerPacks { get; } =
        new([], "28ec1bc5-4517-4608-89dc-05a386c61f32");
    public TypedConfigValue<StickerAlbumDefinition[]> StickerAlbums { get; } =
        new([], "1742cf75-883e-4448-81ff-72d88228e644");
    public TypedConfigValue<StickerListDefinition[]> StickerList { get; } =
        new([], "b76e2842-df23-45a9-a360-a7de563469a4");
    public TypedConfigValue<StickerDuplicatesDefinition[]> StickerDuplicates { get; } =
        new([], "dd817279-38c3-44c5-b630-51ef82dfcef4");
    public TypedConfigValue<ClubDefinition[]> Clubs { get; } = new([], ids.Clubs);

    /// <summary>
    /// Not a TypedConfigValue, so this class gives it neither an id nor a default: the derived
    /// class must.
    /// </summary>
    public abstract IReadOnlyList<ITableGroupDefinition> TableGroups { get; }
}
