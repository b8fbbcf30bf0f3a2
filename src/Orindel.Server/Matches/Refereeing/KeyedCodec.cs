using Newtonsoft.Json;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Server.Matches.Refereeing;

/// <summary>Writes and reads one game's keyed messages.</summary>
public sealed class KeyedCodec(KnownSerializationTypesBinder binder)
{
    private readonly JsonSerializerSettings settings = KeyedMessageJson.Settings(binder);

    /// <summary>Compressed quickly: the server makes many a second, and any client reads them as it reads its own.</summary>
    public byte[] Encode(string key, IGameServerMessageValue value) =>
        Compress(new GameServerMessage { Key = key, Value = value });

    /// <summary>A bot's move, which never leaves the server.</summary>
    public byte[] Encode(ClientMessage message) => Compress(message);

    private byte[] Compress(object message) =>
        CompressionHelper.CompressTextQuickly(JsonConvert.SerializeObject(message, settings));

    /// <summary>Null when the bytes are not a client message of this game.</summary>
    public ClientMessage? Decode(byte[] action)
    {
        try
        {
            return JsonConvert.DeserializeObject<ClientMessage>(CompressionHelper.DecompressText(action), settings);
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            return null;
        }
    }
}
