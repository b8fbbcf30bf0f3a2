using Orindel.Platform.Cloud;

namespace Orindel.Frontend.Core.Helpers;

/// <summary>What identifies this device and this build.</summary>
public sealed class AndroidHelper(SecretFiles secrets)
{
    /// <summary>Random, made on first use and kept in the data folder. It is the guest's credential: never log it.</summary>
    public string GetAndroidDeviceId() => secrets.DeviceId;

    /// <summary>Of the key that the app was signed with; null for an unsigned build.</summary>
    public static int? GetSignatureHash()
    {
        if (typeof(AndroidHelper).Assembly.GetName().GetPublicKeyToken() is not { Length: >= sizeof(int) } token)
            return null;

        var hash = BitConverter.ToInt32(token);
        Log.Info($"Android signature hash: {hash}");
        return hash;
    }
}
