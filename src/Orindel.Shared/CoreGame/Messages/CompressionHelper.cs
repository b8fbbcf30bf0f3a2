using System.Buffers;
using System.IO.Compression;
using System.Text;
using DiffMatchPatch;

namespace Orindel.Shared.CoreGame.Messages;

public static class CompressionHelper
{
    private const int Quality = 11;

    /// <summary>
    /// What the server sends, many times a second: a patch is a few dozen bytes, and a deal makes one for each card and
    /// seat. At the highest quality each message or patch costs half a millisecond or more for almost no saving, so that
    /// a whole deal took a tenth of a second, and a server's pushes took half of its time. Any decoder reads both alike.
    /// </summary>
    private const int QuickQuality = 5;
    private const int Window = 22;

    /// <summary>A few bytes of Brotli can stand for gigabytes; no real message comes near this.</summary>
    private const int MaxDecodedLength = 4 << 20;

    private static readonly diff_match_patch differ = new()
    {
        Diff_Timeout = 0,
        Diff_EditCost = 4,
        Match_Threshold = 0.5f,
        Match_Distance = 1000,
        Patch_DeleteThreshold = 0.5f,
        Patch_Margin = 4,
    };

    public static byte[] CompressBytes(byte[] bytes) => CompressBytes(bytes, Quality);

    private static byte[] CompressBytes(byte[] bytes, int quality)
    {
        var buffer = new byte[BrotliEncoder.GetMaxCompressedLength(bytes.Length)];
        return BrotliEncoder.TryCompress(bytes, buffer, out var length, quality, Window)
            ? buffer[..length]
            : throw new InvalidOperationException("The message could not be compressed.");
    }

    /// <exception cref="InvalidDataException">The stream is corrupt, cut short or far too long.</exception>
    public static byte[] DecompressBytes(byte[] bytes)
    {
        using var decoder = new BrotliDecoder();
        var output = new ArrayBufferWriter<byte>();
        ReadOnlySpan<byte> input = bytes;
        OperationStatus status;
        do
        {
            status = decoder.Decompress(input, output.GetSpan(4096), out var consumed, out var written);
            input = input[consumed..];
            output.Advance(written);
        } while (status == OperationStatus.DestinationTooSmall && output.WrittenCount < MaxDecodedLength);

        return status == OperationStatus.Done
            ? output.WrittenSpan.ToArray()
            : throw new InvalidDataException($"The message is not a complete Brotli stream ({status}).");
    }

    public static byte[] CompressText(string text) => CompressBytes(Encoding.UTF8.GetBytes(text));

    /// <summary>As <see cref="CompressText"/>, for a server's messages: a little longer, in a fraction of the time.</summary>
    public static byte[] CompressTextQuickly(string text) => CompressBytes(Encoding.UTF8.GetBytes(text), QuickQuality);

    public static string DecompressText(byte[] bytes) => Encoding.UTF8.GetString(DecompressBytes(bytes));

    public static byte[] CreateCompressedPatches(string lastState, string newState) =>
        CompressBytes(
            Encoding.UTF8.GetBytes(differ.patch_toText(differ.patch_make(lastState, newState))),
            QuickQuality
        );

    public static string ApplyCompressedPatches(string lastState, byte[] compressedPatches) =>
        (string)differ.patch_apply(differ.patch_fromText(DecompressText(compressedPatches)), lastState)[0];
}
