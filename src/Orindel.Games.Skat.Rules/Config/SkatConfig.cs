/*
 * Holds Skat's configuration: the ids of the shared configs go to the base class, and the game's
 * own table groups are added here. SkatDesign fills the groups from SkatTables.
 */
using Orindel.Shared.Configuration;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.Skat.Rules.Config;

public sealed class SkatConfig() : SharedConfig(Ids), ISharedConfig
{
    /// <summary>
    /// Static because it is passed to the base constructor, where instance members are not yet
    /// available. The arguments are named, as swapped strings would still compile.
    /// </summary>
    private static readonly SharedConfigIds Ids = new(
        EcoScalingGroups: "c57d2e7b-bb55-48ed-a2cb-2400f6767169",
        Inventory: "df3cb5ca-e9b9-4175-b653-e5ef0990b9e9",
        Packs: "c6483ef7-0cec-4b42-b3db-69846518bc17",
        OfferTriggers: "64ecd3fa-665b-4cf5-b36c-87911f58046f",
        Levels: "c154d005-15fc-450d-8364-b5d9c4ab5246",
        DropTables: "99ba07e2-eb55-439f-a9c5-6dcc4d661d0b",
        Leagues: "c37527e2-8741-43c7-beb6-78cb77b87bbb",
        VipRanks: "6fc46370-3bd4-4563-8bfc-1d4d6389e0cb",
        Tournaments: "a7699b4c-8326-4553-89a3-4f13910a5156",
        TournamentsSchedules: "266f841e-989e-48d2-88f4-57d67387fae8",
        TournamentWeeklySchedules: "61c4e623-14ed-47f5-a574-ad21534facb3",
        TrophyCollection: "c4ba558f-f759-4c71-81a2-aa6c7a4e4f57",
        FeatureUnlock: "c059d9bc-9ded-4b1f-9ad3-2aa9eaddf43d",
        ShopPrice: "4d1cdf99-e993-47aa-a55b-953898b64d4a",
        StickerTableDrops: "ed68f01d-acee-42db-b567-22bb2a72df23",
        Clubs: "106AF6DB-64ED-4E5E-8F31-7890989FCCEC"
    );

    /// <summary>
    /// Starts as an empty array, so reading it before the groups are set yields no tables and not
    /// null.
    /// </summary>
    public TypedConfigValue<TableGroupDefinition<SkatTableDefinition>[]> SkatTableGroups { get; } =
        new([], "afe0bfe2-4fd5-49a8-8602-403c4565c635");

    /// <summary>
    /// Reads the value on every call, so groups assigned later are seen here too.
    /// </summary>
    public override IReadOnlyList<ITableGroupDefinition> TableGroups => SkatTableGroups.Value;
}
