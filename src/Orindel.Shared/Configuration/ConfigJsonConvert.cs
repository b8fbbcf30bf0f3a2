using Newtonsoft.Json;

namespace Orindel.Shared.Configuration;

public static class ConfigJsonConvert
{
    private static readonly JsonSerializerSettings Settings = new() { NullValueHandling = NullValueHandling.Ignore };

    public static string SerializeValue(object? value) => JsonConvert.SerializeObject(value, Settings);

    public static T DeserializeValue<T>(string json) => (T)DeserializeValue(json, typeof(T));

    public static object DeserializeValue(string json, Type type) =>
        JsonConvert.DeserializeObject(json, type, Settings)
        ?? throw new JsonSerializationException($"The text holds no {type.Name}");
}
