using System.Security.Cryptography;

namespace Orindel.Server.Storage;

/// <summary>The server's luck: beyond guessing, unless it is given a seed.</summary>
public sealed class Dice(int? seed)
{
    private readonly Random? seeded = seed is { } value ? new(value) : null;

    /// <summary>A number from <paramref name="lowest"/> to <paramref name="highest"/>, both included.</summary>
    public int Roll(int lowest, int highest) =>
        seeded?.Next(lowest, highest + 1) ?? RandomNumberGenerator.GetInt32(lowest, highest + 1);

    public byte[] Bytes(int count)
    {
        var bytes = RandomNumberGenerator.GetBytes(count);
        seeded?.NextBytes(bytes);
        return bytes;
    }
}
