using System.Diagnostics;
using System.Globalization;
using System.Text;
using Orindel.Games.Backgammon.Rules.Server.Bot;

namespace Orindel.Benchmarks.Bots.Backgammon;

/// <summary>
/// The outside engine that judges the bots' decisions, run from its command line with a script of commands. It is
/// installed from the distribution's package where it is missing.
/// </summary>
internal static class Gnubg
{
    private const string Package = "gnubg";

    /// <summary>The program, or null where it is not to be had.</summary>
    public static string? Find()
    {
        if (Installed() is { } found)
            return found;
        Console.WriteLine($"  installing {Package}");
        if (Run("apt-get", "install -y -qq " + Package, input: null) is { ExitCode: not 0 } failed)
            Console.WriteLine($"  {Package} could not be installed: {failed.Error.Trim()}");
        return Installed();
    }

    /// <summary>Where the package put its program, as the package manager lists its files.</summary>
    private static string? Installed()
    {
        try
        {
            return Run("dpkg", "-L " + Package, input: null)
                .Output.Split('\n', StringSplitOptions.TrimEntries)
                .FirstOrDefault(file =>
                    Path.GetFileName(file) == Package && File.Exists(file) && !Directory.Exists(file)
                );
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// Runs the commands in one process, the board's own output off; what it printed. An engine that ends before it
    /// has read them all, or with an error, fails with what it said on its error output.
    /// </summary>
    public static string RunScript(string program, IEnumerable<string> commands)
    {
        var script = new StringBuilder();
        foreach (var line in Preamble.Concat(commands))
            script.Append(line).Append('\n');
        var (output, error, exitCode) = Run(program, "-t -q", script.ToString());
        if (exitCode != 0)
            throw new GnubgFailure(
                $"{program} ended with exit code {exitCode}: {(error.Trim() is { Length: > 0 } said ? said : "it said nothing")}"
            );
        return output;
    }

    /// <summary>Two players at the keyboard, a money session without the Jacoby rule, and no board printed after each command.</summary>
    private static readonly string[] Preamble =
    [
        "set player 0 human",
        "set player 1 human",
        "set display off",
        "new session",
        "set jacoby off",
        "set beavers off",
        "set turn 1",
    ];

    /// <summary>
    /// The commands that set a position with the side to move on roll, before its dice, and the cube as it stands:
    /// value, and which side may turn it.
    /// </summary>
    public static IEnumerable<string> SetUp(BotPosition position, int cube, CubeAccess access)
    {
        var simple = new int[26];
        simple[0] = position.Own(BotPosition.Bar);
        for (var point = 1; point <= 24; point++)
            simple[point] = position.Own(point) - position.Theirs(25 - point);
        simple[25] = -position.Theirs(BotPosition.Bar);
        yield return "set board simple " + string.Join(' ', simple);
        yield return $"set cube value {cube}";
        yield return access switch
        {
            CubeAccess.Centred => "set cube centre",
            CubeAccess.Own => "set cube owner 1",
            _ => "set cube owner 0",
        };
    }

    public static IEnumerable<string> Plies(int plies) =>
        [
            $"set evaluation cubedecision evaluation plies {plies}",
            $"set evaluation chequerplay evaluation plies {plies}",
        ];

    /// <summary>The evaluations that the output holds, in order: each begins with the line that names its evaluator.</summary>
    public static List<Evaluation> Parse(string output)
    {
        List<Evaluation> evaluations = [];
        Evaluation? current = null;
        foreach (var raw in output.Split('\n'))
        {
            var line = raw.Trim();
            if (line.StartsWith("Evaluator:", StringComparison.Ordinal))
            {
                if (current is not null)
                    evaluations.Add(current);
                current = new(double.NaN, null, null, null);
            }
            else if (current is null)
                continue;
            else if (
                line.StartsWith("static:", StringComparison.Ordinal) || line.Contains("ply:", StringComparison.Ordinal)
            )
                current = current with { Cubeful = Number(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[^1]) };
            else if (Label(line) is { } label)
            {
                var rest = line[(line.IndexOf(label, StringComparison.Ordinal) + label.Length)..].Trim();
                var value = Number(rest.Split(' ')[0]);
                current =
                    label.Contains("No ", StringComparison.Ordinal) ? current with { NoDouble = value }
                    : label.EndsWith("take", StringComparison.Ordinal) ? current with { Take = value }
                    : current with { Pass = value };
            }
        }
        if (current is not null)
            evaluations.Add(current);
        return evaluations;
    }

    private static readonly string[] Labels =
    [
        "No double",
        "No redouble",
        "Double, pass",
        "Double, take",
        "Redouble, pass",
        "Redouble, take",
    ];

    private static string? Label(string line) =>
        line.Length > 3 && char.IsDigit(line[0]) && line[1] == '.'
            ? Labels.FirstOrDefault(label => line[2..].TrimStart().StartsWith(label, StringComparison.Ordinal))
            : null;

    private static double Number(string text) => double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static (string Output, string Error, int ExitCode) Run(string program, string arguments, string? input)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = input is not null,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Both outputs are read while the script is written, lest a full pipe stop the engine.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (input is not null)
        {
            try
            {
                process.StandardInput.Write(input);
                process.StandardInput.Close();
            }
            // An engine that ended at its start closed the pipe: its exit code and error output say why.
            catch (IOException)
            {
                process.WaitForExit();
                if (process.ExitCode == 0)
                    throw new GnubgFailure($"{program} ended before it had read its commands.");
            }
        }
        process.WaitForExit();
        return (output.Result, error.Result, process.ExitCode);
    }
}

/// <summary>The outside engine failed: what it said.</summary>
internal sealed class GnubgFailure(string message) : Exception(message);

/// <summary>
/// One position's figures for the side on roll: its cubeful equity at the deepest ply asked for, and the equities of
/// not doubling, of doubling and being taken, and of doubling and being passed, each per cube as it stands.
/// </summary>
internal sealed record Evaluation(double Cubeful, double? NoDouble, double? Take, double? Pass);
