using System.Collections.Concurrent;
using System.Diagnostics;
using Orindel.Gallery.Samples;

namespace Orindel.Gallery.Tests;

/// <summary>
/// Shoots the gallery of every game in every language, each in a process of its own, since samples may start the
/// app and a process runs one app. The runs take about a core and half a minute each, so they go side by side,
/// started together the first time any is asked for, two for every three processors: the whole gallery is the
/// longest of the tests' processes.
/// </summary>
internal static class GalleryRuns
{
    public sealed record Run(int ExitCode, string Report, bool ShotTheKit);

    private static readonly SemaphoreSlim Slots = new(Math.Max(2, Environment.ProcessorCount * 2 / 3));
    private static readonly ConcurrentDictionary<(string Game, string Language), Lazy<Task<Run>>> Runs = new();

    public static Task<Run> Of(string game, string language)
    {
        foreach (var (other, otherLanguage) in GalleryTests.Cases)
        {
            _ = Start(other, otherLanguage);
        }
        return Start(game, language);
    }

    private static Task<Run> Start(string game, string language) =>
        Runs.GetOrAdd((game, language), key => new(() => Shoot(key.Game, key.Language))).Value;

    private static async Task<Run> Shoot(string game, string language)
    {
        await Slots.WaitAsync();
        var folder = Directory.CreateTempSubdirectory("orindel-gallery-");
        try
        {
            var start = new ProcessStartInfo(
                "dotnet",
                [
                    typeof(Studio).Assembly.Location,
                    $"out={folder}",
                    $"game={game}",
                    $"language={language}",
                    "size=640x360",
                ]
            )
            {
                RedirectStandardOutput = true,
            };
            using var process = Process.Start(start)!;
            var report = await process.StandardOutput.ReadToEndAsync();
            await process.WaitForExitAsync();
            return new(process.ExitCode, report, folder.GetFiles().Any(file => file.Name == "Kit.png"));
        }
        finally
        {
            folder.Delete(recursive: true);
            Slots.Release();
        }
    }
}
