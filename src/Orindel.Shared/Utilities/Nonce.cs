/*
 * Makes random texts from the platform's cryptographic generator, either as encoded bytes or drawn
 * from a given set of characters.
 */
using System.Buffers.Text;
using System.Security.Cryptography;

namespace Orindel.Shared.Utilities;

public static class Nonce
{
    private const string LettersAndDigits = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    /// <summary>Random non-zero bytes as URL-safe Base64 without padding.</summary>
    public static string Generate(int size = 18)
    {
        var bytes = new byte[size];
        using var generator = RandomNumberGenerator.Create();
        generator.GetNonZeroBytes(bytes);
        return Base64Url.EncodeToString(bytes);
    }

    /// <summary>
    /// Length counts characters here, whereas size in Generate counts bytes: 18 bytes become 24
    /// characters.
    /// </summary>
    public static string GenerateWithLimitedChars(int length = 18, string validChars = LettersAndDigits) =>
        RandomNumberGenerator.GetString(validChars, length);
}
