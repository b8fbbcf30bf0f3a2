/*
 * Starts an executable from the test's own folder and talks to it in lines over its standard
 * streams. A background reader queues its output, Expect takes lines from that queue in order, and
 * Tell writes to its input. Errors are collected separately to explain a failure. Dispose kills
 * the process and then removes its temporary folder, so the owner must dispose it.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Orindel.Desktop.Startup;

namespace Orindel.EndToEnd.Tests.Faults;

/// <summary>One of our executables, run beside the test. It never outlives it.</summary>
internal sealed class OtherProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly DataFolder scratch = DataFolder.Temporary();
    /// <summary>
    /// Filled by the process's output events and emptied by Expect on the test's thread, hence a
    /// collection that blocks and is safe across threads.
    /// </summary>
    private readonly BlockingCollection<string> output = [];
    private readonly Process process;
    private readonly Task<string> errors;
    private bool isDisposed;

    public OtherProcess(string executable, params string[] arguments)
        : this(executable, new Dictionary<string, string>(), arguments) { }

    /// <param name="environment">Variables that the process sees beside the test's own.</param>
    public OtherProcess(string executable, IReadOnlyDictionary<string, string> environment, params string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, executable), arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,

            // A killed process leaves its temporary files behind.
            Environment = { ["TMPDIR"] = scratch.Root, ["TMP"] = scratch.Root },
        };
        // Applied last, so a caller's TMPDIR or TMP replaces the scratch folder.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            // Null marks the end of the output. Completing the queue lets a waiting Expect fail at
            // once instead of sitting out its patience.
            if (line.Data is null)
                output.CompleteAdding();
            else
                output.Add(line.Data);
        };
        process.BeginOutputReadLine();
        // Drained in the background, since a full error pipe would block the process.
        errors = Task.Run(process.StandardError.ReadToEndAsync);
    }

    /// <summary>Another run of the test executable, in a role that <see cref="EntryPoint"/> knows.</summary>
    public static OtherProcess Playing(string role, params string[] arguments) =>
        new(typeof(EntryPoint).Assembly.GetName().Name!, [role, .. arguments]);

    public void Tell(string line) => process.StandardInput.WriteLine(line);

    /// <returns>The rest of the next line that starts that way.</returns>
    public string Expect(string start)
    {
        // Lines that don't match are dropped, so expectations must follow the order of the output.
        // With "port " as the start, "port 80" returns "80". The patience starts anew with each
        // line.
        while (output.TryTake(out var line, Patience))
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
                return line[start.Length..];
        }

        // The kill comes first because the error text is complete only when its stream closes;
        // reading it from a live process would block.
        Kill();
        throw new InvalidOperationException($"The process never said '{start}'.\n{errors.Result}");
    }

    public bool HasExited => process.HasExited;

    public (int ExitCode, string Errors) AwaitExit() =>
        process.WaitForExit(Patience)
            ? (process.ExitCode, errors.Result)
            : throw new TimeoutException("It does not end.");

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        // Disposing a Process doesn't end it, so the kill must precede it. The folder goes last,
        // when the process no longer uses it.
        Kill();
        process.Dispose();
        scratch.Dispose();
    }
}
