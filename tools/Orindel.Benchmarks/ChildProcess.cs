using System.Diagnostics;

namespace Orindel.Benchmarks;

/// <summary>Runs this program again.</summary>
internal static class ChildProcess
{
    public static int Run(params string[] arguments)
    {
        using var child = Process.Start(Describe(arguments))!;
        child.WaitForExit();
        return child.ExitCode;
    }

    /// <summary>
    /// Runs the child, and ends it with everything it started if it is still there after <paramref name="most"/>: a
    /// child that stops, in its work or on its way out, fails the run instead of holding it up. Says how long it took.
    /// </summary>
    public static int Run(TimeSpan most, params string[] arguments)
    {
        var started = Stopwatch.GetTimestamp();
        using var child = Process.Start(Describe(arguments))!;
        var ended = child.WaitForExit(most);
        if (!ended)
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }

        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        Console.Error.WriteLine(
            ended
                ? $"  {string.Join(' ', arguments)}: {seconds:F0} s, exit code {child.ExitCode}"
                : $"  {string.Join(' ', arguments)}: ended after {seconds:F0} s, as it had not finished"
        );
        return ended ? child.ExitCode : -1;
    }

    /// <summary>Runs the child, passing on what it prints, and returns its lines; null if it failed.</summary>
    public static List<string>? Lines(params string[] arguments)
    {
        var description = Describe(arguments);
        description.RedirectStandardOutput = true;

        using var child = Process.Start(description)!;
        List<string> lines = [];
        while (child.StandardOutput.ReadLine() is { } line)
        {
            Console.WriteLine(line);
            lines.Add(line);
        }

        child.WaitForExit();
        return child.ExitCode == 0 ? lines : null;
    }

    /// <summary>
    /// The first line that the child prints, how long after its start that came, and the lines that it prints after
    /// it until it ends.
    /// </summary>
    public static (string Line, TimeSpan After, string[] Later) AwaitLine(params string[] arguments) =>
        AwaitLine([], arguments);

    /// <inheritdoc cref="AwaitLine(string[])"/>
    /// <param name="environment">Settings for the child's runtime, such as its collector.</param>
    public static (string Line, TimeSpan After, string[] Later) AwaitLine(
        IEnumerable<KeyValuePair<string, string?>> environment,
        params string[] arguments
    )
    {
        var description = Describe(arguments);
        description.RedirectStandardOutput = true;
        foreach (var (name, value) in environment)
            description.Environment[name] = value;

        var start = Stopwatch.GetTimestamp();
        using var child = Process.Start(description)!;
        var line = child.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"{arguments[0]} failed.");
        var after = Stopwatch.GetElapsedTime(start);
        var later = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        return (line, after, later);
    }

    private static ProcessStartInfo Describe(string[] arguments) =>
        new(Path.Combine(AppContext.BaseDirectory, typeof(ChildProcess).Assembly.GetName().Name!), arguments);
}
