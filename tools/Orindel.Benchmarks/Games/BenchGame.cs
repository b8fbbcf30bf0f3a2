using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Benchmarks.Games;

/// <summary>What the measures need to know of one game: the rest they find on their own.</summary>
/// <param name="Seats">The seat counts its tables are played at; the first is the table the window sits down at.</param>
/// <param name="Teams">The team counts that go with each seat count, where the game plays in teams.</param>
internal sealed record BenchGame(GameId Game, int[] Seats, Func<int, int[]>? Teams = null)
{
    public static readonly IReadOnlyList<BenchGame> All =
    [
        new(GameId.VivurOv, [3, 2, 4]),
        new(GameId.Romme, [3, 2, 4]),
        new(GameId.Skat, [3]),
        new(GameId.MauMau, [3, 2, 4]),
        new(GameId.Tarot, [4, 3, 5]),
        new(GameId.Canasta, [2, 4]),
        new(GameId.Spades, [4], _ => [2, 4]),
        new(GameId.Backgammon, [2]),
    ];

    public string Code => GameIds.GetCode(Game);

    /// <summary>Every kind of table the game's bots meet, a round or two long.</summary>
    public IEnumerable<CoreGameDefinition> Definitions(IReadOnlyList<string> ruleSets, int rounds) =>
        from ruleSet in ruleSets
        from seats in Seats
        from teams in Teams?.Invoke(seats) ?? [0]
        from ai in new[] { AiType.Default, AiType.Medium, AiType.Easy }
        select new CoreGameDefinition
        {
            Ruleset = ruleSet,
            NumberOfPlayers = seats,
            NumberOfTeams = teams,
            NumberOfRounds = rounds,
            NonHumanAiType = ai,
        };
}
