using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Server.GameDesign.Amounts;

namespace Orindel.Server.GameDesign.Progression;

/// <summary>The twelve tables that a player climbs, three to a page of the lobby. Stakes double from one to the next.</summary>
public static class TableLadder
{
    private const int TablesPerTier = 3;

    /// <param name="Xp">The experience for the last place. The winner gets twice as much.</param>
    public sealed record Rung(int Number, int UnlockLevel, int Entry, int Xp)
    {
        public string TableId => $"table_{Number}";
        public int Tier => (Number - 1) / TablesPerTier;

        /// <summary>Against the best bots even flawless play only breaks even, so they wait on the last page.</summary>
        public string Bots =>
            Tier switch
            {
                0 => AiType.Easy,
                1 or 2 => AiType.Medium,
                _ => AiType.Default,
            };
    }

    public static IReadOnlyList<Rung> Rungs { get; } =
    [
        new(1, UnlockLevel: 1, Entry: 300, Xp: 20), // Porch
        new(2, UnlockLevel: 3, Entry: 600, Xp: 24), // Harbour
        new(3, UnlockLevel: 5, Entry: 1_200, Xp: 30), // Ballroom
        new(4, UnlockLevel: 8, Entry: 2_500, Xp: 40), // Vineyard
        new(5, UnlockLevel: 12, Entry: 5_000, Xp: 50), // Riverboat
        new(6, UnlockLevel: 16, Entry: 10_000, Xp: 64), // Canyon
        new(7, UnlockLevel: 21, Entry: 20_000, Xp: 80), // Chalet
        new(8, UnlockLevel: 27, Entry: 40_000, Xp: 100), // Lagoon
        new(9, UnlockLevel: 33, Entry: 75_000, Xp: 124), // Skyline
        new(10, UnlockLevel: 40, Entry: 150_000, Xp: 150), // Express
        new(11, UnlockLevel: 48, Entry: 300_000, Xp: 200), // Observatory
        new(12, UnlockLevel: 56, Entry: 600_000, Xp: 250), // Palace
    ];

    public static Rung HighestAt(int level) => Rungs.LastOrDefault(rung => rung.UnlockLevel <= level) ?? Rungs[0];

    /// <param name="typicalWin">What a won match of the game typically scores, which the winner lists in league points.</param>
    public static T Table<T>(this Rung rung, int players, float commission, int typicalWin)
        where T : TableDefinition, new() =>
        new()
        {
            TableId = rung.TableId,
            TableTier = rung.Tier,
            UnlockLevel = rung.UnlockLevel,
            Commission = commission,
            LeaguePointItem = ItemConstants.LeaguePoint,
            LeaguePointFactor = LeaguePointFactor(rung),
            EntryCost = [Chips(rung.Entry)],
            TableValue = rung.Entry,
            TableTicketData = { [TicketDataConstants.NonHumanAiTypeKey] = rung.Bots },
            Rewards =
            [
                .. Enumerable
                    .Range(0, players)
                    .Select(place => Reward(rung, place, players, commission, place == 0 ? typicalWin : 0)),
            ],
        };

    /// <summary>A higher page of tables counts a match's points more in the league.</summary>
    private static float LeaguePointFactor(Rung rung) => 1 + rung.Tier;

    /// <summary>
    /// The pot, less the commission, goes to the first two places; the last place never wins chips. Every place brings
    /// its club the same points, as a table's tile shows them: more at a higher table and a fuller one, about what a seat
    /// brings on average.
    /// </summary>
    private static ItemDefinition[] Reward(Rung rung, int place, int players, float commission, int typicalScore)
    {
        var pot = RoundTo(5, rung.Entry * players * (1.0 - commission));
        var first = players == 2 ? pot : rung.Entry * (players - 1);
        var chips = place switch
        {
            0 => first,
            1 => pot - first,
            _ => 0,
        };
        var xp = Xp(rung.Xp + rung.Xp * (players - 1 - place) / (players - 1));
        var club = new ItemDefinition(ItemConstants.ClubLeaguePoint, (1 + rung.Tier) * (players + 1) / 2);
        // What the league typically pays, which marks a table that pays league points; a match pays its own points
        // through the league's step, and the tiles show the rate of that.
        var league = new ItemDefinition(
            ItemConstants.LeaguePoint,
            LeagueMatchPoints.Times(typicalScore, LeaguePointFactor(rung))
        );
        List<ItemDefinition> rewards = chips > 0 ? [Chips(chips), xp, club] : [xp, club];
        if (league.Amount > 0)
            rewards.Add(league);
        return [.. rewards];
    }
}
