/*
 * Chooses from the arguments what a started process does. A helper class's name followed by
 * exactly the arguments that it takes runs that helper, and the process exits with 0 once it
 * returns. Other arguments run the tests, and the runner's result becomes the exit code.
 */
using System.Globalization;
using Orindel.EndToEnd.Tests.Faults;
using Orindel.EndToEnd.Tests.Faults.Returns;
using Orindel.EndToEnd.Tests.TwoClients;
using Orindel.Shared.Games;
using Xunit.MicrosoftTestingPlatform;
using Xunit.Runner.InProc.SystemConsole;

namespace Orindel.EndToEnd.Tests;

/// <summary>The test runner. The tests also start it again, for an app that needs a process of its own.</summary>
internal static class EntryPoint
{
    public static int Main(string[] args)
    {
        switch (args)
        {
            case [nameof(FaultRun), var game, var seed, var folder]:
                // Only the game's name and the seed cross the process border, the seed read alike
                // under any culture; text that doesn't parse throws.
                var plan = FaultPlan.For(Enum.Parse<GameId>(game), int.Parse(seed, CultureInfo.InvariantCulture));
                new FaultRun(plan, folder).PlayUntilKilled();
                return 0;

            case [nameof(MauMauReturnTests), var folder]:
                MauMauReturnTests.KillLateInTurn(folder);
                return 0;

            case [nameof(RemotePlayer), var folder, var backend, var game]:
                RemotePlayer.Obey(folder, new(backend), Enum.Parse<GameId>(game));
                return 0;

            case [nameof(MetaPlayer), var folder, var backend, var game]:
                MetaPlayer.Obey(folder, new(backend), Enum.Parse<GameId>(game));
                return 0;

            // Either switch, anywhere among the arguments, hands the run to Microsoft Testing
            // Platform, so this case must stand before the default.
            case var _ when args.Any(arg => arg is "--server" or "--internal-msbuild-node"):
                return TestPlatformTestFramework
                    .RunAsync(args, SelfRegisteredExtensions.AddSelfRegisteredExtensions)
                    .GetAwaiter()
                    .GetResult();

            default:
                return ConsoleRunner.Run(args).GetAwaiter().GetResult();
        }
    }
}
