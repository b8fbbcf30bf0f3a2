using System.Security.Cryptography;

namespace Orindel.Server.Storage;

/// <summary>
/// The server's luck: beyond guessing, unless it is given a seed. A seeded server that starts again over its kept data
/// counts its starts: from the second on, the ids and match seeds that it draws take a stream of that start's own, so
/// that they never repeat the ones the earlier starts stored, while its deals and the first start stay as they were.
/// </summary>
public sealed class Dice(int? seed, int start = 0)
{
    private readonly Random? seeded = seed is { } value ? new(value) : null;

    private readonly Random? restarted = seed is { } value && start > 0 ? new(value ^ (start * 0x2F6B4A5D)) : null;

    // Names take a stream of their own, so that how many accounts a seeded run opens leaves its deals as they were.
    private readonly Random? naming = seed is { } value ? new(value ^ 0x4E414D45) : null;

    /// <summary>A number from <paramref name="lowest"/> to <paramref name="highest"/>, both included.</summary>
    public int Roll(int lowest, int highest) =>
        seeded?.Next(lowest, highest + 1) ?? RandomNumberGenerator.GetInt32(lowest, highest + 1);

    public byte[] Bytes(int count)
    {
        var bytes = RandomNumberGenerator.GetBytes(count);
        seeded?.NextBytes(bytes);
        if (restarted is not null)
        {
            var own = new byte[count];
            restarted.NextBytes(own);
            for (var index = 0; index < count; index++)
                bytes[index] ^= own[index];
        }
        return bytes;
    }

    /// <summary>A name of <paramref name="count"/> letters drawn from <paramref name="alphabet"/>.</summary>
    public string Letters(string alphabet, int count) =>
        naming is null
            ? RandomNumberGenerator.GetString(alphabet, count)
            : string.Create(
                count,
                (alphabet, naming),
                (name, draw) =>
                {
                    for (var index = 0; index < name.Length; index++)
                        name[index] = draw.alphabet[draw.naming.Next(draw.alphabet.Length)];
                }
            );
}
