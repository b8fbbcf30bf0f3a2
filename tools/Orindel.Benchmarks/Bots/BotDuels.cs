using Orindel.Benchmarks.Bots.Backgammon;
using Orindel.Benchmarks.Bots.Baseline;
using Orindel.Benchmarks.Bots.Blunders;
using Orindel.Shared.Games;

namespace Orindel.Benchmarks.Bots;

/// <summary>
/// The games the duplicate runner measures. A game plugs in with a line here: its table, and where it has them, its
/// frozen baseline (a copy of the bots it replaced, in Baseline/) and its blunder check.
/// </summary>
internal static class BotDuels
{
    public static readonly IReadOnlyList<BotDuel> All =
    [
        new(GameId.Canasta, Seats: 2) { Baseline = Baselines.Canasta, Blunder = CanastaBlunder.Check },
        new(GameId.Romme, Seats: 2) { Baseline = Baselines.Rummy },
        new(GameId.VivurOv, Seats: 2) { Baseline = Baselines.Rummy },
        new(GameId.MauMau, Seats: 2) { Baseline = Baselines.MauMau },
        new(GameId.Skat, Seats: 3) { Baseline = Baselines.Skat, Blunder = TrickBlunders.Skat },
        new(GameId.Tarot, Seats: 4) { Baseline = Baselines.Tarot, Blunder = TrickBlunders.Tarot },
        new(GameId.Spades, Seats: 4, Teams: 2) { Baseline = Baselines.Spades, Blunder = SpadesBlunder.Check },
        new(GameId.Backgammon, Seats: 2)
        {
            Baseline = BaselineBot.Choose,
            Blunder = BackgammonBlunders.IsSuspect,
            Judge = BackgammonBlunders.Judge,
        },
    ];
}
