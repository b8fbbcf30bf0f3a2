using Newtonsoft.Json;

namespace Orindel.Shared.Backend;

/// <summary>How both sides write payloads and hub messages.</summary>
public static class BackendJson
{
    public static readonly JsonSerializerSettings Payloads = new() { NullValueHandling = NullValueHandling.Ignore };

    /// <summary>Members keep their names, defaults are written, and times are UTC.</summary>
    public static readonly JsonSerializerSettings Hubs = new() { DateTimeZoneHandling = DateTimeZoneHandling.Utc };

    /// <summary>The wire name of the function that a request body belongs to.</summary>
    public static string WireNameOf(Type requestPayload) =>
        requestPayload.DeclaringType?.GetField("RequestType")?.GetRawConstantValue() as string
        ?? throw new ArgumentException(
            $"{requestPayload} is not the body of a request family.",
            nameof(requestPayload)
        );
}
