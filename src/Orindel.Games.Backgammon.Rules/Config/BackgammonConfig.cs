/*
 * Binds Backgammon's tables to the shared configuration. The fixed ids go to the base constructor,
 * while the game's own table groups live in a typed value with a separate id. That value starts as
 * an empty array and is filled from outside, as BackgammonDesign does with
 * BackgammonTables.Groups.
 */
using Orindel.Shared.Configuration;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.Backgammon.Rules.Config;

/// <summary>Backgammon's game design as the backend serves it; every table comes from there.</summary>
public sealed class BackgammonConfig() : SharedConfig(Ids), ISharedConfig
{
    /// <summary>
    /// Static because the base constructor call needs it before the instance exists. Named
    /// arguments tie each id to its table, whatever their order.
    /// </summary>
    private static readonly SharedConfigIds Ids = new(
        EcoScalingGroups: "9BD36357-9C4E-494D-AAC7-190BB87A6373",
        Inventory: "B2AF50A8-01B5-4AC6-A0B6-2FC6EBF780A3",
        Packs: "C3F21AA4-7E35-4179-BDBC-ECA78553CE85",
        OfferTriggers: "773F99C0-6BAE-4451-A0CC-327752BDB936",
        Levels: "5293E49D-EA81-47D9-B18A-3D06DE1B945A",
        DropTables: "36DC4D8E-6330-47DA-81AE-855BB9298F8A",
        Leagues: "26288E16-0AF4-4577-A952-EFC67FCC7AFD",
        VipRanks: "3695B091-0F47-48ED-A339-9EB6709DC9FB",
        Tournaments: "2D05F0B5-AFCF-432E-91B0-EDD9593EA857",
        TournamentsSchedules: "6342EBFE-88E8-4149-B3CA-0116C46E512B",
        TournamentWeeklySchedules: "F666F1FA-9C6A-4ED3-A270-2E1D2193CEC4",
        TrophyCollection: "BA392904-09E1-4A26-8FF9-DC9612DE4392",
        FeatureUnlock: "09A40642-5364-49EA-83B0-EF6D0E4928CB",
        ShopPrice: "22BC72B6-A43D-4393-9471-F44284D748F8",
        StickerTableDrops: "C121B39F-A741-4F4E-B55C-B8CA4DF03744",
        // Backgammon has no clubs; the value stays empty under an id of its own.
        Clubs: "7F3B0C52-2E1A-4C0B-9A51-6C8D2B7E4A10"
    );

    public TypedConfigValue<TableGroupDefinition<BackgammonTableDefinition>[]> BackgammonTableGroups { get; } =
        new([], "15070899-C252-43F8-B2F2-F349F75A4933");

    /// <summary>
    /// Reads the value on each access, so groups assigned later show up here without a second copy
    /// to keep in step.
    /// </summary>
    public override IReadOnlyList<ITableGroupDefinition> TableGroups => BackgammonTableGroups.Value;
}
