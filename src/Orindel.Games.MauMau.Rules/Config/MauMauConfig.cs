/*
 * Joins the ids of the shared configuration values with Mau Mau's own table groups. The groups
 * start out empty, and MauMauDesign fills them by assigning MauMauTables.Groups() to the value.
 */
using Orindel.Shared.Configuration;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.MauMau.Rules.Config;

public sealed class MauMauConfig() : SharedConfig(Ids), ISharedConfig
{
    /// <summary>
    /// Static because it is passed to the base constructor, where instance members cannot be used
    /// yet.
    /// </summary>
    private static readonly SharedConfigIds Ids = new(
        EcoScalingGroups: "a70cce43-b174-47df-ac7a-33f0f1d75814",
        Inventory: "b82208de-f333-4fdc-b2e7-a6830380004d",
        Packs: "518a1a7c-c3d5-4b83-a458-4739f1cf5fe3",
        OfferTriggers: "74994a5a-fa98-4ecc-bfa5-7671d25c6ad7",
        Levels: "0cc45efb-98c2-43fb-b7ed-a42717506220",
        DropTables: "064f772a-8564-4d26-aad7-b501eb4f506f",
        Leagues: "05be4004-d0ac-45f5-9453-417ab327b948",
        VipRanks: "4793e021-eb4e-4823-b503-a35c809958f4",
        Tournaments: "c3a89817-1c52-4f66-ae57-62e2f260e1fe",
        TournamentsSchedules: "58ac1e95-286b-4a2d-9cee-f4d7179aae39",
        TournamentWeeklySchedules: "e30d3883-dcde-41a2-9a68-dbcc6f893356",
        TrophyCollection: "0f63ace1-2d3b-4d7d-a33c-6b0c36c2cde2",
        FeatureUnlock: "a9b3c92a-52d7-42cc-b87b-f98d0bf02b56",
        ShopPrice: "9e1436cf-3b95-40a3-a14c-264993a16069",
        StickerTableDrops: "49c3ab86-95b9-4b7a-ad28-31e92005e6fc",
        // Clubs are off in this game, but the value needs an id of its own.
        Clubs: "6d0f3c1e-2b7a-4f55-9c3e-8a41d2e7b590"
    );

    /// <summary>
    /// Created once per config with an empty array and an id of its own beside those in Ids; only
    /// its Value is replaced later.
    /// </summary>
    public TypedConfigValue<TableGroupDefinition<MauMauTableDefinition>[]> MauMauTableGroups { get; } =
        new([], "c5c70317-2417-4bcf-b929-36edffcbb971");

    /// <summary>
    /// Reads Value at each call instead of keeping a copy, so groups assigned after construction
    /// show up here.
    /// </summary>
    public override IReadOnlyList<ITableGroupDefinition> TableGroups => MauMauTableGroups.Value;
}

/// <summary>A Mau Mau table; it adds nothing to the shared one.</summary>
public sealed class MauMauTableDefinition : TableDefinition;
