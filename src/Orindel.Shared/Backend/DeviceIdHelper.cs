using System.Security.Cryptography;
using System.Text;

namespace Orindel.Shared.Backend;

public static class DeviceIdHelper
{
    private const string DefaultSalt = "6f1c0b7e94d2a85f3e7b10c49a6d28e5";

    /// <summary>Client and server must be started with the same value.</summary>
    private static readonly string Salt = Environment.GetEnvironmentVariable("ORINDEL_DEVICE_SALT") ?? DefaultSalt;

    /// <summary>The checksum by which the backend recognises a guest-token request as the app's own.</summary>
    public static string HashDeviceId(string deviceId) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(deviceId + Salt)));
}
