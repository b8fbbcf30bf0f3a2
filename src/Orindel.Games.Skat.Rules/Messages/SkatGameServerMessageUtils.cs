using Newtonsoft.Json;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages;

/// <summary>
/// Reads and writes Skat's server messages: Brotli over indented JSON, the value first naming its type. A member that
/// the text lacks keeps the record's own default (an absent "SoloPlayerIndex" stays -3).
/// </summary>
public static class SkatGameServerMessageUtils
{
    public static readonly JsonSerializerSettings Settings = new()
    {
        Formatting = Formatting.Indented,
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = SkatSerializationBinder.GetSerializationBinder(),
        // A list read in place of one that starts filled must not be appended to it.
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    /// <exception cref="JsonException">The text is no message, or names a type outside the protocol.</exception>
    /// <exception cref="InvalidDataException">The bytes are not a Brotli stream.</exception>
    public static GameServerMessage GetGameServerMessage(byte[] bytes) => Read(CompressionHelper.DecompressText(bytes));

    /// <summary>As the server sends it, compressed quickly.</summary>
    public static byte[] GetSerializedMessage(GameServerMessage message) =>
        CompressionHelper.CompressTextQuickly(Write(message));

    public static GameServerMessage Read(string json) =>
        JsonConvert.DeserializeObject<GameServerMessage>(json, Settings)
        ?? throw new JsonSerializationException("The message is empty.");

    public static string Write(GameServerMessage message) => JsonConvert.SerializeObject(message, Settings);
}
