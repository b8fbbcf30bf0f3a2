using Newtonsoft.Json;

namespace Orindel.Platform.Devices;

/// <summary>The stand-ins' files in the data folder. One that is damaged is set aside, and counts as missing.</summary>
internal static class JsonFile
{
    private static readonly JsonSerializerSettings Settings = new() { NullValueHandling = NullValueHandling.Ignore };

    /// <param name="isWhole">Whether the record has all that its readers count on.</param>
    public static T? Read<T>(string path, Func<T, bool> isWhole)
        where T : class
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return JsonConvert.DeserializeObject<T>(File.ReadAllText(path), Settings) is { } record && isWhole(record)
                ? record
                : throw new JsonSerializationException("Something is missing.");
        }
        catch (JsonException error)
        {
            DamagedFile.SetAside(path, error.Message);
            return null;
        }
    }

    /// <summary>Adds one object to a file of JSON lines.</summary>
    public static void AppendLine(string path, string json)
    {
        if (new FileInfo(path) is { Exists: true, Length: > 0 } && !EndsWithWholeLine(path))
            DamagedFile.SetAside(path, "Its last line is broken off.");
        File.AppendAllText(path, json + "\n");
    }

    private static bool EndsWithWholeLine(string path)
    {
        using var file = File.OpenRead(path);
        file.Position = Math.Max(file.Length - 2, 0);
        return (file.ReadByte(), file.ReadByte()) is ('}', '\n');
    }
}
