/*
 * Gives the shared configuration the ids of the Spades entries and adds the entry that holds the
 * Spades table groups. TableGroups hands that entry's value out under the shared interface, so
 * general code can read the groups without knowing the Spades table type.
 */
using Orindel.Shared.Configuration;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.Spades.Rules.Config;

public sealed class SpadesConfig() : SharedConfig(Ids), ISharedConfig
{
    /// <summary>
    /// Static because it is passed to the base constructor, where no instance member can be used
    /// yet.
    /// </summary>
    private static readonly SharedConfigIds Ids = new(
        EcoScalingGroups: "19b320c1-495f-4cd0-bdd7-3742e25b33ea",
        Inventory: "76067a0c-0379-49d8-a99b-2113928e6bfe",
        Packs: "0dda803d-ea56-453b-9c23-2eb0e745285d",
        OfferTriggers: "c24b9ab5-985e-4144-85d1-782da2aa7190",
        Levels: "7ddf80d7-da94-49d2-93e9-67cedeef2b10",
        DropTables: "4d7103e0-2740-44a6-838a-2af7f2c7b39d",
        Leagues: "0b3e0366-14d0-4b4d-a4ad-cff22936ad84",
        VipRanks: "1be33295-8d57-41db-833e-13d7d59c66d5",
        Tournaments: "8dcb6fde-8d4e-4f8a-a515-8634102cf7c6",
        TournamentsSchedules: "0e75bbc7-47ba-4eaa-a875-1e2878efb1c3",
        TournamentWeeklySchedules: "a217388f-40f4-485e-b72e-f3f965c7b86f",
        TrophyCollection: "90a71156-2b42-4e98-ae2d-ff9d1a74b192",
        FeatureUnlock: "44674e65-d020-4948-9819-32d91df55f5d",
        ShopPrice: "8d4e630d-c547-4469-8b60-23137bf19420",
        StickerTableDrops: "db01fc8e-ea9e-4040-be57-5377106d6048",
        Clubs: "4400459B-3D99-4364-A20C-6FFC121ABB67"
    );

    /// <summary>
    /// Holds an empty array until a value is set, so early readers find no groups.
    /// </summary>
    public TypedConfigValue<TableGroupDefinition<SpadesTableDefinition>[]> SpadesTableGroups { get; } =
        new([], "3cae3498-438d-4c4f-9cf1-b6bc181e3026");

    public override IReadOnlyList<ITableGroupDefinition> TableGroups => SpadesTableGroups.Value;
}
