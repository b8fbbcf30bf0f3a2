using Newtonsoft.Json;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Server.Matches.Refereeing;

/// <summary>Writes and reads one game's keyed messages.</summary>
public sealed class KeyedCodec(KnownSerializationTypesBinder binder)
{
    private readonly JsonSerializerSettings settings = KeyedMessageJson.Settings(binder);

    public byte[] Encode(string key, IGameServerMessageValue value) =>
        CoreGameUtils.GetCompressedMessage(new GameServerMessage { Key = key, Value = value }, settings);

    public byte[] Encode(ClientMessage message) => CoreGameUtils.GetCompressedMessage(message, settings);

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
