/*
 * Reports the platform, processor and memory as the runtime sees them, and two ids computed from
 * the stored device id. Both ids come from Derive, which keys an HMAC with the device id and
 * hashes a purpose word, so they differ from each other and stay the same for as long as the
 * device id does.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Orindel.Platform.Cloud;

namespace Orindel.Platform.Devices;

/// <summary>What the device says about itself.</summary>
public sealed class DeviceFacts(SecretFiles secrets)
{
    public static string Platform =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    public static string Model => $"{Platform} desktop ({ProcessorType})";

    public static string OperatingSystemDescription => RuntimeInformation.OSDescription;

    public static string ProcessorType => RuntimeInformation.OSArchitecture.ToString();

    /// <summary>
    /// Shifting right by 20 divides by 1,048,576, so 8,589,934,592 bytes give 8192.
    /// </summary>
    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>Tells devices apart without giving away the device id, which is a guest's credential.</summary>
    public string PublicId => Convert.ToHexStringLower(Derive("public"));

    public Task<string?> FetchAdvertisingId() => Task.FromResult<string?>(new Guid(Derive("advertising")).ToString());

    /// <summary>
    /// Keeps 16 of the 32 hash bytes, the length that the Guid constructor demands.
    /// </summary>
    private byte[] Derive(string purpose) =>
        HMACSHA256.HashData(Encoding.UTF8.GetBytes(secrets.DeviceId), Encoding.UTF8.GetBytes(purpose))[..16];
}
