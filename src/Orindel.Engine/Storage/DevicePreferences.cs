using System.Globalization;
using System.Text.Json;
using Orindel.Engine.Logging;

namespace Orindel.Engine.Storage;

/// <summary>Small values that belong to this device. Changes reach the file on <see cref="Save"/>.</summary>
/// <param name="path">The file; without one the values live in memory only.</param>
public sealed class DevicePreferences(string? path = null)
{
    private readonly Dictionary<string, string> values = Read(path);
    private bool isDirty;
    private bool isFailing;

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

    /// <summary>Replaces the file in one step, so that a crash leaves either the old values or the new.</summary>
    public void Save()
    {
        if (!isDirty || path is null)
            return;

        try
        {
            var draft = Path.GetFullPath(path + ".new");
            Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
            using (var file = File.Create(draft))
            {
                JsonSerializer.Serialize(file, values);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
            (isDirty, isFailing) = (false, false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next save tries again, and the stage saves every second: say it once.
            if (!isFailing)
                Log.Error($"The preferences could not be saved: {e.Message}");
            isFailing = true;
        }
    }

    private static Dictionary<string, string> Read(string? path)
    {
        if (!File.Exists(path))
            return [];

        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path));
            return values?.ContainsValue(null!) == false ? values : throw new JsonException("A value is missing.");
        }
        catch (JsonException e)
        {
            DamagedFile.SetAside(path, e.Message);
            return [];
        }
    }
}
