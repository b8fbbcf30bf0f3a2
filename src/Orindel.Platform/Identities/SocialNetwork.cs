/*
 * Simulates logging in to a social network with the identities of this device. LogIn hands its
 * work to LogInAsync, which reuses the kept token or has one chosen, and reports success,
 * cancellation or failure to the callback as a SocialLoginResult. The token lives in memory only.
 */
namespace Orindel.Platform.Identities;

public sealed record SocialNetworkOptions(string AppId, string ClientToken)
{
    public bool Cookies { get; init; }
    public bool Logging { get; init; }
    public bool StatusCheck { get; init; }
    public bool MarkupParsing { get; init; }
    public bool FrictionlessRequests { get; init; }
    public string? Locale { get; init; }
}

public sealed record SocialLoginResult(
    string? Error,
    bool Cancelled,
    string? RawResult,
    IReadOnlyDictionary<string, object> ResultDictionary
)
{
    public const string AccessTokenKey = "access_token";
}

/// <summary>Stands in for a social network's client. It asks who logs in once, and remembers until the logout.</summary>
public sealed class SocialNetwork(LocalIdentities identities)
{
    private string? token;

    public SocialNetworkOptions? Options { get; private set; }
    public bool IsInitialized => Options is not null;
    public bool AdvertiserIdCollectionEnabled { get; set; }
    public bool AdvertiserTrackingEnabled { get; set; }

    public void Initialize(SocialNetworkOptions options, Action onComplete)
    {
        // Set before the callback runs, so that IsInitialized is already true inside it.
        Options = options;
        onComplete();
    }

    /// <summary>
    /// There is no task to await, so the callback is the only way to learn the result. A failed
    /// choice reaches it too, as a result with Error set.
    /// </summary>
    public async void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLoginResult> callback) =>
        callback(await LogInAsync(readPermissions));

    public void LogOut() => token = null;

    private async Task<SocialLoginResult> LogInAsync(IReadOnlyList<string> permissions)
    {
        var values = new Dictionary<string, object>();
        try
        {
            // A kept token skips the question. After a cancel the token is still null, so the next
            // login asks again.
            token ??= await identities.ChooseTokenAsync(IdentityProvider.SocialNetwork);
        }
        catch (Exception error)
        {
            return new(error.Message, false, null, values);
        }

        if (token is null)
            return new(null, true, null, values);

        values[SocialLoginResult.AccessTokenKey] = token;
        // Permissions "a" and "b" give "granted: a,b"; they are echoed, not checked.
        return new(null, false, $"granted: {string.Join(',', permissions)}", values);
    }
}
