/*
 * Binds the shared configuration to Canasta by giving the base class the ids of its config
 * entries, and adds the table groups, whose definition type is Canasta's own.
 */
using Orindel.Shared.Configuration;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.Canasta.Rules.Config;

public sealed class CanastaConfig() : SharedConfig(Ids), ISharedConfig
{
    /// <summary>
    /// Static because it is passed to the base constructor, where no instance member can be used
    /// yet. Each id is passed by name, which keeps the similar-looking texts from being swapped
    /// unnoticed.
    /// </summary>
    private static readonly SharedConfigIds Ids = new(
        EcoScalingGroups: "7EBD1D76-1D63-419C-AB36-1A01A42DF22D",
        Inventory: "1E9E66E9-43E1-4FA8-A494-3B9DF1F4A545",
        Packs: "BF0D26AE-47AB-46B1-ADC5-76EF31D4E035",
        OfferTriggers: "37b21073-180b-4bd9-b47f-15510e02b2e7",
        Levels: "B5D792B7-5DA2-4906-8E7E-7DA7D15BAEE1",
        DropTables: "B2C09DAA-1DE9-4810-9B4C-AA5D6D802E9B",
        Leagues: "91e3a73a-dc0e-444b-8a8a-a937c4011245",
        VipRanks: "024FE04D-87FD-4CFC-85DF-090787604574",
        Tournaments: "486FA644-6D41-4C6A-9488-28341E1D6218",
        TournamentsSchedules: "1bd82afc-5ec6-4206-a930-1a7b688edba3",
        TournamentWeeklySchedules: "d6c4f041-9444-4b18-bcc7-79702104a637",
        TrophyCollection: "EC863826-F666-4C7C-BF07-95DF5D907E6E",
        FeatureUnlock: "AAA09AC3-D485-438F-9308-5FC94A51192B",
        ShopPrice: "8575A84E-12BC-42CC-9BA3-C18E9D7DB703",
        StickerTableDrops: "D994D26A-5B51-4C9C-A27B-585FF5E2D079",
        Clubs: "57C197A0-02CF-42E5-A061-659D546EF56A"
    );

    /// <summary>
    /// Starts as an empty array, so readers find no groups, rather than null, while no other value
    /// is set.
    /// </summary>
    public TypedConfigValue<TableGroupDefinition<CanastaTableDefinition>[]> CanastaTableGroups { get; } =
        new([], "3516FC03-C7EA-4688-8F92-A6C2DEAD7838");

    /// <summary>
    /// Reads the value on each access, so a replaced value shows at once; the array is handed out
    /// as it is, without a copy.
    /// </summary>
    public override IReadOnlyList<ITableGroupDefinition> TableGroups => CanastaTableGroups.Value;
}
