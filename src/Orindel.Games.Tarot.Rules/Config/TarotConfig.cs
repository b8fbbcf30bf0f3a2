/*
 * Names the configuration entries that Tarot reads: the shared kinds by the ids given to the base,
 * and the game's own table groups as a typed value. TableGroups shows those groups through the
 * shared interface, so general code can list tables without knowing TarotTableDefinition.
 */
using Orindel.Shared.Configuration;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.Tarot.Rules.Config;

public sealed class TarotConfig() : SharedConfig(Ids), ISharedConfig
{
    /// <summary>
    /// Static because the base constructor takes it as an argument, before any instance member can
    /// be used.
    /// </summary>
    private static readonly SharedConfigIds Ids = new(
        EcoScalingGroups: "483db203-60c9-46cd-90e3-0f637eddcb43",
        Inventory: "b83be1dc-736c-4f88-a005-8157cb6c1940",
        Packs: "446fdf82-ad1c-4460-a520-b6295b838a3e",
        OfferTriggers: "2eb2b4fd-8f46-439a-955d-5626d6cbda2b",
        Levels: "6e50ba13-b3c3-415c-9b4e-a02d3b5d967d",
        DropTables: "9ab13dd6-2027-47bd-953a-ea753675151e",
        Leagues: "155eb982-4ff6-422c-b1be-b1e773dc423a",
        VipRanks: "738fe078-398c-41d7-8bad-9e7263be083c",
        Tournaments: "7d3cb451-1323-41fc-aef3-cc69824a3ba1",
        TournamentsSchedules: "3af20cf0-ace9-489e-9a86-a313019d4d76",
        TournamentWeeklySchedules: "93e03f73-0c1b-4655-95ee-1b00c9e04749",
        TrophyCollection: "b4b29f58-5f97-48eb-890e-14e54179494d",
        FeatureUnlock: "82f021c3-abfd-4f50-8bcb-38a4a64c43c8",
        ShopPrice: "716e2f22-4638-4fef-bfd6-c88f407b80de",
        StickerTableDrops: "181a93cc-7ce5-4b42-9781-77c147781cdd",
        Clubs: "ed11773c-1997-41a4-9fba-d28b11f7e841"
    );

    /// <summary>
    /// Starts as an empty array, so TableGroups is empty and not null by default.
    /// </summary>
    public TypedConfigValue<TableGroupDefinition<TarotTableDefinition>[]> TarotTableGroups { get; } =
        new([], "9d0ff0b2-4e0a-421d-a0ee-93d04960144f");

    public override IReadOnlyList<ITableGroupDefinition> TableGroups => TarotTableGroups.Value;
}
