namespace Orindel.Shared.Configuration;

/// <summary>The ids under which one game's backend serves the common configuration values.</summary>
public sealed record SharedConfigIds(
    string EcoScalingGroups,
    string Inventory,
    string Packs,
    string OfferTriggers,
    string Levels,
    string DropTables,
    string Leagues,
    string VipRanks,
    string Tournaments,
    string TournamentsSchedules,
    string TournamentWeeklySchedules,
    string TrophyCollection,
    string FeatureUnlock,
    string ShopPrice,
    string StickerTableDrops,
    string Clubs
);
