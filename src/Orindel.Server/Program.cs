using System.Globalization;
using Orindel.Server.Games;
using Orindel.Server.Hosting;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Games;
using Orindel.Shared.Utilities;

const string Usage = "Usage: Orindel.Server [--urls URL] [data=DIR] [min-version=VERSION] [seed=NUMBER]";

var userData = Environment.GetFolderPath(
    Environment.SpecialFolder.LocalApplicationData,
    Environment.SpecialFolderOption.Create
);
var options = new ServerOptions(Path.Combine(userData, "Orindel", "server"))
{
    Urls = LocalProjects.DefaultAddress.OriginalString,
    IsEmbedded = false,
};

for (var i = 0; i < args.Length; i++)
{
    switch (args[i].Split('=', 2))
    {
        case ["--urls"] when i + 1 < args.Length:
            options = options with { Urls = args[++i] };
            break;
        case ["--urls", { Length: > 0 } urls]:
            options = options with { Urls = urls };
            break;
        case ["data", { Length: > 0 } folder]:
            options = options with { DataFolder = folder };
            break;
        case ["min-version", var text] when Version.TryParse(text, out var version):
            options = options with { MinimumAppVersion = version };
            break;
        case ["seed", var text] when int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var seed):
            options = options with { Seed = seed };
            break;
        case ["--help"]:
            Console.WriteLine(Usage);
            return 0;
        default:
            Console.Error.WriteLine($"Cannot use the argument '{args[i]}'. {Usage}");
            return 2;
    }
}

// Each game's rules lie in its own assembly, which the app's build puts beside the server.
var games = GameShelf
    .Find<IGameRules>()
    .SelectMany(rules => rules.Games)
    .Select(game => GameInfos.Find(game)?.Code ?? $"{(int)game}")
    .Order(StringComparer.Ordinal)
    .ToList();
if (games.Count == 0)
{
    Console.Error.WriteLine(
        $"The server cannot run: no game's rules lie beside it in {AppContext.BaseDirectory}. Start it from the app's folder."
    );
    return 1;
}

SharedLog.Written += (level, line) => Console.WriteLine($"{level}: {line}");

// A call waits for the database on its own pool thread. With hundreds of tables the pool must not have to grow
// slowly while they wait, or the hubs' pings come late and their clients give up.
ThreadPool.GetMinThreads(out var workers, out var ports);
ThreadPool.SetMinThreads(Math.Max(workers, 512), ports);
try
{
    await using var server = await LocalServer.StartAsync(options);
    Console.WriteLine($"Listening at {server.Address}");
    Console.WriteLine($"Hosting {string.Join(", ", games)}");
    await server.WaitForShutdownAsync();
    return 0;
}
catch (Exception error)
{
    Console.Error.WriteLine($"The server cannot run: {error.Message}");
    return 1;
}
