/*
 * Starts the executable for one game and scenario, waits for it to end, and returns its exit code,
 * its standard output and the error lines of its log. The temporary data folder lasts only as long
 * as the call, so the log is read before returning.
 */
using System.Diagnostics;
using Orindel.Desktop.Startup;

namespace Orindel.EndToEnd.Tests.Scenarios;

/// <summary>A headless run of the executable, on a data folder of its own.</summary>
internal sealed record ScenarioProcess(int ExitCode, string Results, string[] LoggedErrors)
{
    public static async Task<ScenarioProcess> Run(string game, int scenario)
    {
        using var data = DataFolder.Temporary();
        var start = new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, typeof(Client).Assembly.GetName().Name!),
            [$"game={game}", $"scenario={scenario}", "headless=true", $"data={data["app"]}"]
        )
        {
            RedirectStandardOutput = true,
            // A scenario must play in English whatever the machine speaks.
            Environment = { ["LC_ALL"] = "de_DE.UTF-8" },
        };

        using var process = Process.Start(start)!;
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(5));
        using var kill = patience.Token.Register(process.Kill);
        // Reads to the end before awaiting the exit, as a process blocks once its output pipe is
        // full. After five minutes the kill ends both waits.
        var results = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();

        var log = await File.ReadAllLinesAsync(Path.Combine(data["app"], "orindel.log"));
        return new(
            process.ExitCode,
            results,
            [.. log.Where(line => line.Contains("[Error]") || line.Contains("[Exception]"))]
        );
    }
}
