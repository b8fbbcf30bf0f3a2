using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Server.Testing.Games;

/// <summary>
/// What a game on the simulation engine sends and tells: each action 4 little-endian bytes, and the seat's client model
/// as patches of its text, each checked against the hash of the text it applies to.
/// </summary>
public static class SimWire
{
    public static byte[] Action(int action)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, action);
        return bytes;
    }

    public static int Read(byte[] message) => BinaryPrimitives.ReadInt32LittleEndian(message);

    /// <summary>The model's text as the client rebuilds it from the steps, in order.</summary>
    public static string ModelText(IEnumerable<CoreGameStep> steps, string text = "")
    {
        foreach (var step in steps)
        foreach (var (patch, hash) in step.ClientDataModelPatches.Zip(step.ClientDataModelHashes))
        {
            Assert.Equal(hash, MD5.HashData(Encoding.UTF8.GetBytes(text)));
            text = CompressionHelper.ApplyCompressedPatches(text, patch);
        }

        return text;
    }
}
