using System.Buffers.Binary;
using System.Text;

namespace Orindel.EndToEnd.Tests.Faults;

/// <summary>Reads the hub messages in bytes that a WebSocket carries: masked as the client sends them, plain as the server does.</summary>
internal static class HubFrames
{
    private const byte Final = 0x80;
    private const byte TextOpcode = 0x1;
    private const string Ping = "{\"type\":6}\u001e";

    /// <summary>The texts of the whole text frames at the start of the bytes; a frame that goes on in the next bytes ends the list.</summary>
    public static List<string> Texts(ReadOnlySpan<byte> bytes)
    {
        List<string> texts = [];
        while (bytes.Length >= 2 && bytes[0] == (Final | TextOpcode))
        {
            var (length, header) = (bytes[1] & 0x7F) switch
            {
                126 when bytes.Length >= 4 => (BinaryPrimitives.ReadUInt16BigEndian(bytes[2..]), 4),
                127 when bytes.Length >= 10 => ((long)BinaryPrimitives.ReadUInt64BigEndian(bytes[2..]), 10),
                < 126 and var small => (small, 2),
                _ => (-1L, 0),
            };
            var isMasked = (bytes[1] & 0x80) != 0;
            var payloadAt = header + (isMasked ? 4 : 0);
            if (length < 0 || bytes.Length < payloadAt + length)
                break;

            var payload = bytes.Slice(payloadAt, (int)length).ToArray();
            if (isMasked)
            {
                var mask = bytes.Slice(header, 4);
                for (var i = 0; i < payload.Length; i++)
                    payload[i] ^= mask[i % 4];
            }
            texts.Add(Encoding.UTF8.GetString(payload));
            bytes = bytes[(payloadAt + (int)length)..];
        }
        return texts;
    }

    /// <summary>A keep-alive alone, which a hub sends on the real clock.</summary>
    public static bool IsKeepAlive(ReadOnlySpan<byte> bytes) =>
        Texts(bytes) is [Ping] && bytes.Length <= 6 + Ping.Length;
}
