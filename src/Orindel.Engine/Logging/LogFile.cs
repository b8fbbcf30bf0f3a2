namespace Orindel.Engine.Logging;

/// <summary>Copies the log to a file until it is disposed. The file of the run before is kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    private readonly Lock gate = new();
    private readonly TimeProvider time;
    private StreamWriter? writer;

    public LogFile(string path, TimeProvider time)
    {
        this.time = time;
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);

        writer = new StreamWriter(path) { AutoFlush = true };
        Log.Written += Append;
    }

    public void Dispose()
    {
        Log.Written -= Append;
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    private void Append(LogEntry entry)
    {
        lock (gate)
        {
            try
            {
                writer?.WriteLine($"{time.GetUtcNow():u} {entry}");
            }
            catch (IOException)
            {
                // A full disk must not take down whoever logged.
                writer = null;
            }
        }
    }
}
