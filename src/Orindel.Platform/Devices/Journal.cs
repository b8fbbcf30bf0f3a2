/*
 * Turns each event into one line of JSON and appends it to a file in the data folder. Write
 * serializes first, then creates the folder, moves a full file away and appends, all under one
 * lock so that threads can't mix these steps.
 */
using Newtonsoft.Json;

namespace Orindel.Platform.Devices;

/// <summary>
/// What analytics, attribution and CRM would have sent, one JSON line each. A full file replaces the one before it.
/// </summary>
public sealed class Journal(LaunchSettings launch, TimeProvider time)
{
    public const long MaxBytes = 512 * 1024;

    private static readonly JsonSerializerSettings Settings = new() { NullValueHandling = NullValueHandling.Ignore };

    private readonly Lock gate = new();

    public string FilePath { get; } = Path.Combine(launch.DataFolder, "journal.jsonl");

    public void Write(string source, string name, object? data = null)
    {
        var line = JsonConvert.SerializeObject(
            new
            {
                time = time.GetUtcNow(),
                source,
                name,
                data,
            },
            Settings
        );
        // A failing disk costs the line and logs a warning, but doesn't reach the caller.
        // Serialization stands outside, so its errors do.
        try
        {
            lock (gate)
            {
                Directory.CreateDirectory(launch.DataFolder);
                // The size is checked before the append, so a file of 524,287 bytes still takes a
                // line and ends above the limit. The next write moves it to journal.old.jsonl.
                if (new FileInfo(FilePath) is { Exists: true, Length: >= MaxBytes })
                    File.Move(FilePath, Path.ChangeExtension(FilePath, ".old.jsonl"), overwrite: true);
                JsonFile.AppendLine(FilePath, line);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Journal] {error.Message}");
        }
    }
}
