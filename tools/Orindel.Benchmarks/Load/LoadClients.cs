using Newtonsoft.Json;
using Orindel.Shared.Games;

namespace Orindel.Benchmarks.Load;

/// <summary>A process of many load players, started by the measure so that its own work does not starve the server's.</summary>
internal static class LoadClients
{
    public const string Child = "server-players";
    public const string ReportPrefix = "report: ";

    /// <summary>Spreads the players' sign-ins a little, as players never arrive all in one millisecond.</summary>
    private static readonly TimeSpan Arrivals = TimeSpan.FromMilliseconds(20);

    public static string[] Arguments(Uri server, int first, int count, TimeSpan playing, IEnumerable<GameId> games) =>
        [Child, $"{server}", $"{first}", $"{count}", $"{(int)playing.TotalSeconds}", string.Join(',', games)];

    public static void Run(string[] arguments)
    {
        var (server, first, count, seconds) = (
            new Uri(arguments[0]),
            int.Parse(arguments[1]),
            int.Parse(arguments[2]),
            int.Parse(arguments[3])
        );
        List<GameId> games = [.. arguments[4].Split(',').Select(Enum.Parse<GameId>)];
        ThreadPool.SetMinThreads(Math.Max(64, count / 4), Math.Max(64, count / 4));

        var tally = new LoadTally();
        var until = DateTime.UtcNow.AddSeconds(seconds);
        var players = Enumerable
            .Range(first, count)
            .Select(
                async (number, index) =>
                {
                    await Task.Delay(Arrivals * index);
                    await new LoadPlayer(server, number, tally).Play(games, until);
                }
            )
            .ToList();
        Task.WhenAll(players).GetAwaiter().GetResult();
        Console.WriteLine(ReportPrefix + JsonConvert.SerializeObject(tally.Report()));
    }
}
