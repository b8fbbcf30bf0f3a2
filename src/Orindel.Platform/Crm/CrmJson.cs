/*
 * Reads and writes CRM records as JSON under one set of settings. Parse never returns null: a text
 * that yields none, such as "null", throws.
 */
using Newtonsoft.Json;

namespace Orindel.Platform.Crm;

public static class CrmJson
{
    public const string Cards = "mContentCards";
    public const string FromOfflineStorage = "mFromOfflineStorage";

    /// <summary>
    /// Nulls are left out on writing, and on reading they leave a property's default in place.
    /// </summary>
    private static readonly JsonSerializerSettings Settings = new() { NullValueHandling = NullValueHandling.Ignore };

    /// <exception cref="JsonException">The text is no such record.</exception>
    public static T Parse<T>(string json) =>
        JsonConvert.DeserializeObject<T>(json, Settings) ?? throw new JsonSerializationException("The text is empty.");

    public static string Write(object value) => JsonConvert.SerializeObject(value, Settings);
}
