using System.Runtime.Versioning;
using Orindel.Benchmarks.Bots.Backgammon;

namespace Orindel.Benchmarks.Tests.Bots;

/// <summary>The outside judge's processes, with a stand-in engine: a script that answers each "eval" it reads.</summary>
[SupportedOSPlatform("linux")]
public sealed class GnubgJudgeTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("judge").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>An engine whose start runs <paramref name="start"/> and which then evaluates every position at 0.25.</summary>
    private string Engine(string start)
    {
        var path = Path.Combine(folder, "engine");
        File.WriteAllText(
            path,
            $"#!/bin/sh\n{start}\nwhile read -r line; do [ \"$line\" = eval ] && printf 'Evaluator: stand-in\\nstatic: 0.25\\n'; done\nexit 0\n"
        );
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }

    private static IEnumerable<string>[] Positions(int count) => [.. Enumerable.Repeat<string[]>(["eval"], count)];

    [Fact]
    public void AnEngineThatEndsAtItsStartSaysWhy()
    {
        var judge = new GnubgJudge(Engine("echo 'no weights to be found' >&2; exit 3"));

        // More commands than a pipe holds, so that writing them meets the closed pipe.
        var failure = Assert.Throws<GnubgFailure>(() => judge.Evaluate(Positions(20_000), plies: 0));

        Assert.Contains("exit code 3", failure.Message);
        Assert.Contains("no weights to be found", failure.Message);
    }

    [Fact]
    public void EnginesStartedSideBySideForTheFirstTimeAllAnswer()
    {
        // As the engine does, the first start makes a folder of settings, and ends where another start made it first.
        var settings = Path.Combine(folder, "settings");
        var judge = new GnubgJudge(
            Engine(
                $"[ -d {settings} ] || {{ sleep 0.3; mkdir {settings} 2>/dev/null || {{ echo '{settings}: File exists' >&2; exit 1; }}; }}"
            )
        );

        var evaluations = judge.Evaluate(Positions(8), plies: 0);

        Assert.Equal(8, evaluations.Count);
        Assert.All(evaluations, evaluation => Assert.Equal(0.25, evaluation.Cubeful));
    }
}
