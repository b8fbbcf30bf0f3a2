namespace Orindel.Engine.Logging;

/// <summary>Copies the log to a file until it is disposed. The file of the run before is kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    // What waits for room on the disk; beyond it the oldest lines go.
    private const int MostPending = 10_000;

    private readonly Lock gate = new();
    private readonly TimeProvider time;
    private readonly string path;
    private readonly Queue<string> pending = [];
    private readonly Func<bool, Stream> open;
    private StreamWriter? writer;
    private bool isFailing;
    private bool isDisposed;

    public LogFile(string path, TimeProvider time)
        : this(Prepare(path), time, open: null) { }

    /// <param name="open">Opens the file, to append to it or to begin it; by default the file at the path.</param>
    internal LogFile(string path, TimeProvider time, Func<bool, Stream>? open)
    {
        this.time = time;
        this.path = Path.GetFullPath(path);
        this.open =
            open ?? (append => new FileStream(this.path, append ? FileMode.Append : FileMode.Create, FileAccess.Write));
        writer = Open(append: false);
        Log.Written += Append;
    }

    /// <summary>Makes the folder, and keeps the file of the run before.</summary>
    private static string Prepare(string path)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
        return path;
    }

    public void Dispose()
    {
        Log.Written -= Append;
        lock (gate)
        {
            isDisposed = true;
            Close();
        }
    }

    private void Append(LogEntry entry)
    {
        lock (gate)
        {
            if (isDisposed)
                return;

            pending.Enqueue($"{time.GetUtcNow():u} {entry}");
            if (pending.Count > MostPending)
                pending.Dequeue();
            try
            {
                writer ??= Open(append: true);
                while (pending.TryPeek(out var line))
                {
                    writer.WriteLine(line);
                    pending.Dequeue();
                }

                if (isFailing)
                    Console.Error.WriteLine($"Orindel: the log {path} is written again.");
                isFailing = false;
            }
            catch (IOException error)
            {
                // A full disk must not take down whoever logged; the lines wait, and the next one tries again.
                Close();
                if (!isFailing)
                    Console.Error.WriteLine($"Orindel: the log {path} can't be written: {error.Message}");
                isFailing = true;
            }
        }
    }

    private StreamWriter Open(bool append) => new(open(append)) { AutoFlush = true };

    private void Close()
    {
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // What the writer still held stays in the queue.
        }

        writer = null;
    }
}
