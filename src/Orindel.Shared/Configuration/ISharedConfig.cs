using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Shared.Configuration;

/// <summary>The game design of the running game. Every value starts empty and is filled by the backend.</summary>
public interface ISharedConfig
{
    TypedConfigValue<EcoScalingGroup[]> EcoScalingGroups { get; }
    TypedConfigValue<InventoryItemDefinition[]> Inventory { get; }
    TypedConfigValue<PackDefinition[]> Packs { get; }
    TypedConfigValue<OfferTrigger[]> OfferTriggers { get; }
    TypedConfigValue<LevelDefinition[]> Levels { get; }
    TypedConfigValue<Dictionary<string, DropTableEntry[]>> DropTables { get; }
    TypedConfigValue<LeagueDefinition[]> Leagues { get; }
    TypedConfigValue<VipRankDefinition[]> VipRanks { get; }
    TypedConfigValue<TournamentDefinition[]> Tournaments { get; }
    TypedConfigValue<TournamentScheduleDefinition[]> TournamentsSchedules { get; }
    TypedConfigValue<TournamentWeeklyScheduleDefinition[]> TournamentWeeklySchedules { get; }
    TypedConfigValue<TrophyDefinition[]> TrophyCollection { get; }
    TypedConfigValue<FeatureUnlockDefinition[]> FeatureUnlock { get; }
    TypedConfigValue<ShopPriceDefinition[]> ShopPrice { get; }
    TypedConfigValue<StickerTableDropsDefinition[]> StickerTableDrops { get; }
    TypedConfigValue<StickerSeasonDefinition[]> StickerSeasons { get; }
    TypedConfigValue<StickerPackDefinition[]> StickerPacks { get; }
    TypedConfigValue<StickerAlbumDefinition[]> StickerAlbums { get; }
    TypedConfigValue<StickerListDefinition[]> StickerList { get; }
    TypedConfigValue<StickerDuplicatesDefinition[]> StickerDuplicates { get; }
    TypedConfigValue<ClubDefinition[]> Clubs { get; }

    /// <summary>
    /// The game's own table groups, whatever their table type. The typed value behind them is a member of the game's
    /// own configuration class alone, so no other game's can be asked for.
    /// </summary>
    IReadOnlyList<ITableGroupDefinition> TableGroups { get; }
}
