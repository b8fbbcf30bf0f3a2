/*
 * Turns stored values into JSON text and back without losing their types. The public methods take
 * and return plain objects, and private overloads with the same names recurse through lists and
 * maps. Writing picks a JSON form by runtime type; reading picks by JSON kind, and objects go
 * through ReadObject, which tells tagged values from maps. The two sides must change together,
 * since a form that only one of them knows breaks the round trip.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Orindel.Shared.Documents.Protocol;

/// <summary>
/// Stored values as JSON text that keeps their types: a double always has a point or an exponent, and what JSON lacks
/// is an object with one key that starts with "$". A map's own keys get a second "$".
/// </summary>
public static class DocumentJson
{
    private const string TimeKey = "$time";
    private const string ReferenceKey = "$reference";
    private const string NumberKey = "$number";

    public static string Write(object? stored)
    {
        using var buffer = new MemoryStream();
        // The inner using ends before the buffer is read, because disposing the writer flushes its
        // last bytes into the stream.
        using (var writer = new Utf8JsonWriter(buffer))
            Write(writer, stored);
        // GetBuffer avoids a copy but can be longer than what was written, so the length has to
        // bound the decoding.
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    /// <exception cref="FormatException">The text is not a stored value.</exception>
    public static object? Read(string json)
    {
        try
        {
            // The result holds only plain objects, so it outlives the parsed document, which is
            // disposed on return.
            using var document = JsonDocument.Parse(json);
            return Read(document.RootElement);
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or ArgumentException or IndexOutOfRangeException)
        {
            // Wrong shapes, such as a time that is not an array or has one element, surface as
            // these exceptions and become one type for callers. A FormatException from a number
            // getter passes through as it is.
            throw new FormatException("The text is not a stored value.", error);
        }
    }

    /// <summary>
    /// A root that is null, a list, a plain value or a tagged value fails the cast and is refused.
    /// </summary>
    public static Dictionary<string, object?> ReadFields(string json) =>
        Read(json) as Dictionary<string, object?> ?? throw new FormatException("A document must be a map.");

    private static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case long number:
                writer.WriteNumberValue(number);
                break;
            case double number:
                WriteDouble(writer, number);
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case Timestamp time:
                // The cast is needed because the switch knows long but not int, which would end in
                // the default case and throw.
                WriteTagged(writer, TimeKey, new List<object?> { time.Seconds, (long)time.Nanoseconds });
                break;
            case DocumentPath reference:
                WriteTagged(writer, ReferenceKey, reference.Path);
                break;
            case List<object?> items:
                writer.WriteStartArray();
                items.ForEach(item => Write(writer, item));
                writer.WriteEndArray();
                break;
            case Dictionary<string, object?> map:
                writer.WriteStartObject();
                foreach (var (key, item) in map)
                {
                    // Escaping keeps a map's own key apart from a tag: "$time" is written as
                    // "$$time", and ReadObject takes one "$" off again.
                    writer.WritePropertyName(key.StartsWith('$') ? '$' + key : key);
                    Write(writer, item);
                }
                writer.WriteEndObject();
                break;
            default:
                throw new ArgumentException($"A {value.GetType().Name} is not a stored value.", nameof(value));
        }
    }

    /// <summary>
    /// Raw text keeps the point that marks a double: 5 becomes 5.0, while 1E+20 already has an
    /// exponent and stays. Not-a-number and the infinities have no JSON number, so they go as
    /// tagged text.
    /// </summary>
    private static void WriteDouble(Utf8JsonWriter writer, double number)
    {
        var text = number.ToString("R", CultureInfo.InvariantCulture);
        if (double.IsFinite(number))
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        else
            WriteTagged(writer, NumberKey, text);
    }

    private static void WriteTagged(Utf8JsonWriter writer, string tag, object value)
    {
        writer.WriteStartObject();
        writer.WritePropertyName(tag);
        Write(writer, value);
        writer.WriteEndObject();
    }

    /// <summary>
    /// A number that fits a long without point or exponent becomes a long, and others a double. The
    /// cast to object stops the conditional from widening the long to double. ToList reads the
    /// items before the document is disposed.
    /// </summary>
    private static object? Read(JsonElement json) =>
        json.ValueKind switch
        {
            JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
            JsonValueKind.Number => json.TryGetInt64(out var whole) ? (object)whole : json.GetDouble(),
            JsonValueKind.String => json.GetString(),
            JsonValueKind.Array => json.EnumerateArray().Select(Read).ToList(),
            JsonValueKind.Object => ReadObject(json),
            _ => null,
        };

    /// <summary>
    /// The first tag met decides the result and ends the loop, so {"$time":[5,20]} gives a
    /// Timestamp and not a map.
    /// </summary>
    private static object ReadObject(JsonElement json)
    {
        var map = new Dictionary<string, object?>();
        foreach (var field in json.EnumerateObject())
        {
            var (name, value) = (field.Name, field.Value);
            switch (name)
            {
                case TimeKey:
                    return new Timestamp(value[0].GetInt64(), value[1].GetInt32());
                case ReferenceKey:
                    return new DocumentPath(value.GetString() ?? "");
                case NumberKey:
                    return double.Parse(value.GetString()!, CultureInfo.InvariantCulture);
            }
            map[name.StartsWith('$') ? name[1..] : name] = Read(value);
        }
        return map;
    }
}
