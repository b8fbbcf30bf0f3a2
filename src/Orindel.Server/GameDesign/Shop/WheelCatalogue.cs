/*
 * Defines the prize wheels twice over: as drop tables, and as the packs that let a player spin
 * them. A pack holds no prize itself but names its table, and both sides use the same constants,
 * so the names cannot drift apart. All wheels share one list of fields and differ only in the
 * factor on the chips.
 */
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Shop;
using static Orindel.Server.GameDesign.Amounts;

namespace Orindel.Server.GameDesign.Shop;

/// <summary>The prize wheels. Each has exactly ten fields, whose chances are per mille.</summary>
internal static class WheelCatalogue
{
    private const string Daily = "daily_spin";
    private const string DailyDoubled = "daily_spin_double";
    private const string GoldenSmall = "golden_spin_small";
    private const string GoldenBig = "golden_spin_big";

    // In the order they lie on the wheel, with the big prizes between small ones.
    private static readonly (int Chips, int Chance)[] Fields =
    [
        (300, 190),
        (1_500, 50),
        (450, 170),
        (900, 100),
        (600, 150),
        (6_000, 10),
        (400, 140),
        (1_200, 70),
        (750, 100),
        (3_000, 20),
    ];

    public static Dictionary<string, DropTableEntry[]> DropTables() =>
        new()
        {
            [Daily] = Wheel(1),
            [DailyDoubled] = Wheel(2),
            [GoldenSmall] = Wheel(20),
            [GoldenBig] = Wheel(80),
        };

    /// <summary>
    /// The two daily spins share one timer, so taking either makes both wait 20 hours. The golden
    /// ones have no timer and are sold for money.
    /// </summary>
    public static PackDefinition[] Packs() =>
        [
            .. PackCatalogue.OneOf(
                TimeSpan.FromHours(20),
                Spin(EcoScalingPackageIds.FreeSpin, Daily, EcoScalingFeatureIds.DailySpin),
                Spin(
                    "pack_free_daily_spin_double",
                    DailyDoubled,
                    EcoScalingFeatureIds.DailySpin,
                    videoId: "daily_bonus"
                )
            ),
            Spin("pack_golden_spin_small", GoldenSmall, EcoScalingFeatureIds.GoldenSpin).SoldFor(299),
            Spin("pack_golden_spin_big", GoldenBig, EcoScalingFeatureIds.GoldenSpin).SoldFor(999),
        ];

    /// <summary>
    /// Chances stay the same whatever the factor, so the average prize grows in step with it: 723.5
    /// chips at factor 1, 14,470 at 20 and 57,880 at 80, before any scaling.
    /// </summary>
    private static DropTableEntry[] Wheel(int factor) =>
        [.. Fields.Select(field => new DropTableEntry { Item = Chips(field.Chips * factor), Chance = field.Chance })];

    private static PackDefinition Spin(string id, string dropTable, string scaledAs, string? videoId = null)
    {
        var pack = PackCatalogue.Pack(id, "spin", scaledAs);
        // The prize comes from this table; for a golden spin, SoldFor then adds VIP points as a
        // fixed credit.
        pack.CreditDropTable = dropTable;
        pack.DebitVideoId = videoId;
        return pack;
    }
}
