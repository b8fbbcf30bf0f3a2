using Newtonsoft.Json;
using Orindel.Frontend.Config.Timing;
using Orindel.Platform.Cloud.Auth;
using Orindel.Shared.Backend;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Backend.SignIn;

/// <summary>Keeps the signed-in user's ID token until shortly before it expires. Callers share one refresh.</summary>
internal sealed class IdTokenCache(TimeProvider clock)
{
    private const int Retries = 3;
    private static readonly TimeSpan TokenExpirationMargin = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan DefaultTokenExpiration = TimeSpan.FromHours(1) - TokenExpirationMargin;

    private readonly Lock currentUserTokenLock = new();
    private AsyncLazy<string?>? currentUserToken;
    private CloudUser? tokenOwner;
    private DateTime tokenExpirationTime;

    public Task<string?> GetAsync(CloudUser user)
    {
        AsyncLazy<string?> entry;
        lock (currentUserTokenLock)
        {
            // A failed refresh is not kept: the network may be back by now.
            if (currentUserToken is not { Error: null } || DateTimeExt.UtcServer > tokenExpirationTime)
            {
                (tokenOwner, tokenExpirationTime) = (user, DateTimeExt.UtcServer + DefaultTokenExpiration);
                currentUserToken = new(cancellation => Refresh(user, cancellation));
            }
            entry = currentUserToken;
        }
        return entry.GetValueAsync();
    }

    /// <summary>May be called on any thread.</summary>
    public void OnUserChanged(CloudUser? user)
    {
        lock (currentUserTokenLock)
        {
            if (user == tokenOwner)
                return;

            if (currentUserToken is { HasValue: false, Error: null } pending)
            {
                Log.Warning("Current user changed");
                pending.Value = null;
            }
            currentUserToken = null;
        }
    }

    public void Clear()
    {
        lock (currentUserTokenLock)
            (currentUserToken, tokenOwner) = (null, null);
    }

    private static DateTime? ExpiryOf(string token)
    {
        try
        {
            var seconds = JsonConvert.DeserializeObject<Jwt>(AccessTokenHelper.Decode(token) ?? "")?.Exp;
            return seconds is null
                ? null
                : DateTimeOffset.FromUnixTimeSeconds(seconds.Value).UtcDateTime - TokenExpirationMargin;
        }
        catch (Exception error) when (error is JsonException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    private async Task<string?> Refresh(CloudUser user, CancellationToken cancellation)
    {
        var started = clock.GetTimestamp();
        var retryBudget = Retries;
        Log.Info("Refresh AuthToken: Start");
        while (true)
        {
            try
            {
                var token = await user.TokenAsync(forceRefresh: true);
                Log.Info(
                    FormattableString.Invariant(
                        $"Refresh AuthToken: Done in: {clock.GetElapsedTime(started).TotalSeconds:F2}s (retryBudget: {retryBudget})"
                    )
                );
                tokenExpirationTime = ExpiryOf(token) ?? tokenExpirationTime;
                return token;
            }
            catch (Exception) when (retryBudget > 0)
            {
                Log.Warning($"FirebaseService - Failed getting token (retryBudget {--retryBudget}), retrying...");
                await Task.Delay(TimeSpan.FromSeconds(1), clock, cancellation);
            }
        }
    }

    private sealed record Jwt([property: JsonProperty("exp")] long? Exp);
}
