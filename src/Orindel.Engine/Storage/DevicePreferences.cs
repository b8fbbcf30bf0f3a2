using System.Globalization;
using System.Text.Json;
using Orindel.Engine.Logging;

namespace Orindel.Engine.Storage;

/// <summary>Small values that belong to this device. Changes reach the file on <see cref="Save"/>.</summary>
/// <remarks>Used from one thread; only the writing of <see cref="SaveInBackground"/> runs on another.</remarks>
/// <param name="path">The file; without one the values live in memory only.</param>
public sealed class DevicePreferences(string? path = null)
{
    private readonly Dictionary<string, string> values = Read(path);
    private bool isDirty;
    private bool isFailing;

    // Set by a failed write, which may run on a worker; the values it had are written again by the next save.
    private volatile bool mustRetry;
    private Task writing = Task.CompletedTask;

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public T Get<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value)
    {
        isDirty |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void Set<T>(string key, T value)
        where T : IParsable<T> => SetString(key, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    public void DeleteKey(string key) => isDirty |= values.Remove(key);

    /// <summary>
    /// Replaces the file in one step, so that a crash leaves either the old values or the new. A write that
    /// <see cref="SaveInBackground"/> began is waited for first, so the file never goes back to older values.
    /// </summary>
    public void Save()
    {
        writing.GetAwaiter().GetResult();
        if (!(isDirty || mustRetry) || path is null)
            return;

        (isDirty, mustRetry) = (false, false);
        Write(path, values);
    }

    /// <summary>
    /// Saves as <see cref="Save"/> does, on a worker: the disk may take a tenth of a second to confirm a write, which a
    /// frame must not wait for. The values are taken at the call; while a write is under way, the next call saves.
    /// </summary>
    public void SaveInBackground()
    {
        if (!(isDirty || mustRetry) || path is null || !writing.IsCompleted)
            return;

        (isDirty, mustRetry) = (false, false);
        writing = WriteOnWorker(path, new Dictionary<string, string>(values));
    }

    // A method of its own: a lambda's captures would cost the caller an allocation on every frame, saving or not.
    private Task WriteOnWorker(string path, Dictionary<string, string> taken) => Task.Run(() => Write(path, taken));

    private void Write(string path, Dictionary<string, string> values)
    {
        try
        {
            var draft = Path.GetFullPath(path + ".new");
            Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
            using (var file = File.Create(draft))
            {
                Write(file, values);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
            isFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next save tries again, and the stage saves every second: say it once.
            if (!isFailing)
                Log.Error($"The preferences could not be saved: {e.Message}");
            (isFailing, mustRetry) = (true, true);
        }
    }

    private static Dictionary<string, string> Read(string? path)
    {
        if (!File.Exists(path))
            return [];

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            return Parse(document.RootElement);
        }
        catch (JsonException e)
        {
            DamagedFile.SetAside(path, e.Message);
            return [];
        }
    }

    // Read and written by hand: the serializer's first use cost a tenth of a second of the start, for a flat map.
    private static Dictionary<string, string> Parse(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("The values are not an object.");

        Dictionary<string, string> values = [];
        foreach (var property in root.EnumerateObject())
        {
            values[property.Name] =
                property.Value.ValueKind == JsonValueKind.String
                    ? property.Value.GetString()!
                    : throw new JsonException($"The value of '{property.Name}' is missing or not a text.");
        }

        return values;
    }

    private static void Write(Stream file, Dictionary<string, string> values)
    {
        using var writer = new Utf8JsonWriter(file);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
            writer.WriteString(key, value);
        writer.WriteEndObject();
    }
}
