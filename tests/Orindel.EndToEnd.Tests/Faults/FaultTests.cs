using System.Globalization;
using Orindel.Desktop.Startup;
using Orindel.Shared.Games;

namespace Orindel.EndToEnd.Tests.Faults;

/// <summary>
/// A cut socket or a killed process never leaves a table dead, wrong or gone, in any game. ORINDEL_FAULTS names other
/// seeds than the usual few, for every game as in "17" or "0-199,250", or for some as in "skt:0-199;bgmm:5". A failure
/// leaves a picture and the log in "failures" beside the executable, named by the game's code and the seed.
/// </summary>
public sealed class FaultTests(ITestOutputHelper output)
{
    /// <summary>
    /// Rummy's seeds, which pick either app: kills at a meld and in a purchase; then a confirmation, a drag whose long
    /// outage ends just as the turn runs out, and the prize, each lost in an outage; a kill at a discard after melds,
    /// whose rejoin is cut off halfway through catching up; and an outage from going out to the match's end. The other games' seeds meet a kill at a move of the game's
    /// own (a trick, a card, a meld, a checker), an outage at another (a bid, a discard, a double), and a round's result
    /// or the match's end. Mau Mau's 12 plays a full deck down to its first reshuffle before its kill. Mau Mau's 121 and
    /// Canasta's 131 lose a played card's request and then the connection for longer than the turn; Spades' 178 loses the
    /// seat in a long outage and goes back to the lobby; its 19 cuts the wire again just as the match is settled; Tarot's
    /// 86 is asked whether the player is still there over its own question of a handful. Backgammon's 150 is killed while a
    /// checker moves. Skat's 704 loses its answer to a round's result and is away until the next round is being played,
    /// so its whole deal comes back at once with the steps after it.
    /// </summary>
    private static readonly Dictionary<GameId, string> UsualSeeds = new()
    {
        [GameId.Romme] = "3,39,7,22,46,54,295",
        [GameId.Skat] = "2,3,4,186,704",
        [GameId.MauMau] = "2,3,4,12,121",
        [GameId.Tarot] = "2,3,4,86",
        [GameId.Canasta] = "3,4,5,131",
        [GameId.Spades] = "2,3,4,19,178",
        [GameId.Backgammon] = "3,4,5,150",
    };

    public static TheoryData<GameId, int> Seeds
    {
        get
        {
            var asked = Environment.GetEnvironmentVariable("ORINDEL_FAULTS");
            var data = new TheoryData<GameId, int>();
            foreach (var (game, usual) in UsualSeeds)
            foreach (var seed in Range(SeedsFor(game, asked) ?? usual))
                data.Add(game, seed);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheMatchIsPlayedOutAndTheBooksBalance(GameId game, int seed)
    {
        using var folder = DataFolder.Temporary();
        var plan = FaultPlan.For(game, seed);
        output.WriteLine($"{plan}");
        output.WriteLine(new FaultRun(plan, folder.Root).Play());
    }

    /// <returns>Null where the variable does not name the game, and so leaves it its usual seeds.</returns>
    private static string? SeedsFor(GameId game, string? asked)
    {
        if (string.IsNullOrWhiteSpace(asked) || !asked.Contains(':'))
            return asked;

        var code = GameIds.GetCode(game);
        var named = asked
            .Split(';', StringSplitOptions.TrimEntries)
            .Select(part => part.Split(':', 2))
            .Where(part => part[0] == code || (game == GameId.Romme && part[0] == GameIds.GetCode(GameId.VivurOv)));
        return named.Select(part => part[1]).FirstOrDefault() ?? "";
    }

    private static IEnumerable<int> Range(string seeds) =>
        from range in seeds.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        let ends = range.Split('-').Select(end => int.Parse(end, CultureInfo.InvariantCulture)).ToList()
        from seed in Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)
        select seed;
}
