using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Orindel.Shared.Utilities;

/// <summary>Hashes of a text that are the same on every device and in every run. A bound of 0 means none.</summary>
public static class UniformHashingAlgorithm
{
    public static int GetHash(string s, int upperBound = int.MaxValue) =>
        Reduce((ulong)(Polynomial(s) & int.MaxValue), upperBound);

    public static int GetHashLegacy(string s, int upperBound = int.MaxValue) => Reduce((uint)Polynomial(s), upperBound);

    public static int GetSha256(string s, int upperBound = int.MaxValue) =>
        Reduce(BinaryPrimitives.ReadUInt64LittleEndian(SHA256.HashData(Encoding.ASCII.GetBytes(s))), upperBound);

    private static int Polynomial(string s) => s.Aggregate(0, (hash, c) => unchecked(hash * 31 + c));

    private static int Reduce(ulong hash, int upperBound) =>
        unchecked((int)(upperBound == 0 ? hash : hash % (ulong)upperBound));
}
