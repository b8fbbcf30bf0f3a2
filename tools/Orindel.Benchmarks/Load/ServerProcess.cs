using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Orindel.Benchmarks.Load;

/// <summary>
/// The stand-alone server as a host starts it: its own build, a data folder of its own and a free loopback port. It is
/// watched while it runs: its processor time, its memory and the errors it logs.
/// </summary>
internal sealed class ServerProcess : IDisposable
{
    private const int Terminate = 15;
    private const string Listening = "Listening at ";

    private readonly Process process;
    private readonly TaskCompletionSource<Uri> address = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly List<string> errors = [];

    private ServerProcess(string folder)
    {
        Folder = folder;
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Orindel.Server"))
        {
            ArgumentList = { "--urls", "http://127.0.0.1:0", $"data={folder}" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Read(line.Data);
        process.ErrorDataReceived += (_, line) => Read(line.Data is null ? null : $"Error: {line.Data}");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Folder { get; }

    /// <summary>What the server says of its database when it stops.</summary>
    public string? Writes { get; private set; }

    /// <summary>What the server says of its players' moves when it stops: where each spent its time.</summary>
    public string? Moves { get; private set; }

    public int ErrorCount
    {
        get
        {
            lock (errors)
                return errors.Count;
        }
    }

    public IReadOnlyList<string> FirstErrors
    {
        get
        {
            lock (errors)
                return [.. errors.Take(5)];
        }
    }

    /// <summary>The processor time that the server has used so far.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    public double Mebibytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64 / (double)(1 << 20);
        }
    }

    /// <summary>
    /// How long the server's live threads have run so far, and how long they have waited, ready to run, for a core; the
    /// same of the journal's writer alone. Zero where the system does not tell.
    /// </summary>
    public Scheduling Scheduled
    {
        get
        {
            var (all, writer) = (Scheduling.None, Scheduling.None);
            try
            {
                foreach (var task in Directory.EnumerateDirectories($"/proc/{process.Id}/task"))
                {
                    var fields = File.ReadAllText(Path.Combine(task, "schedstat")).Split(' ');
                    var thread = new Scheduling(
                        TimeSpan.FromMicroseconds(long.Parse(fields[0]) / 1_000.0),
                        TimeSpan.FromMicroseconds(long.Parse(fields[1]) / 1_000.0)
                    );
                    all += thread;
                    if (File.ReadAllText(Path.Combine(task, "comm")).Trim() == "Journal writer")
                        writer += thread;
                }
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
            return all with { Writer = writer };
        }
    }

    /// <summary>The database with its write-ahead log.</summary>
    public double DatabaseMebibytes =>
        Directory.EnumerateFiles(Folder, "backend.db*").Sum(file => new FileInfo(file).Length) / (double)(1 << 20);

    public static async Task<(ServerProcess Server, Uri Address)> Start()
    {
        var server = new ServerProcess(Directory.CreateTempSubdirectory("orindel-load-").FullName);
        return (server, await server.address.Task.WaitAsync(TimeSpan.FromMinutes(1)));
    }

    /// <summary>Asks the server to shut down as a host would, and waits for it.</summary>
    public void Stop()
    {
        if (process.HasExited)
            return;
        _ = Kill(process.Id, Terminate);
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
            process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Stop();
        process.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private void Read(string? line)
    {
        if (line is null)
            return;
        if (line.Contains("[Server]") && line.Contains(" transactions, "))
            Writes = line;
        else if (line.Contains("[Server]") && line.Contains(" moves: lock "))
            Moves = line;
        else if (line.StartsWith(Listening, StringComparison.Ordinal))
            address.TrySetResult(new(line[Listening.Length..]));
        else if (line.StartsWith("Error:", StringComparison.Ordinal))
        {
            lock (errors)
                errors.Add(line);
        }
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int pid, int signal);
}

/// <summary>Time on a core, and time spent ready to run while other work had the cores.</summary>
internal sealed record Scheduling(TimeSpan OnCore, TimeSpan Waiting)
{
    public static readonly Scheduling None = new(TimeSpan.Zero, TimeSpan.Zero);

    public Scheduling? Writer { get; init; }

    public static Scheduling operator +(Scheduling a, Scheduling b) => new(a.OnCore + b.OnCore, a.Waiting + b.Waiting);
}
