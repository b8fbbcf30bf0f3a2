namespace Orindel.Platform.Cloud;

/// <summary>Stands in for a push service: the device has a lasting token, but no message ever comes.</summary>
public sealed class PushMessaging(SecretFiles secrets)
{
    public event Action<string>? TokenReceived;

    public Task<string> GetTokenAsync()
    {
        const string file = "push-token";
        var known = secrets.Read(file);
        var token = secrets.ReadOrCreate(file);
        if (token != known)
            TokenReceived?.Invoke(token);
        return Task.FromResult(token);
    }
}
