/*
 * Signs users in against the backend, keeps the session in a secret file and supplies id tokens.
 * Each sign-in goes through SignInAsync, which calls the server and passes the new user to Switch.
 * Switch and OnUpdated save the session under the gate, then raise IdTokenChanged once it is
 * released.
 */
using System.Text;
using Newtonsoft.Json;
using Orindel.Platform.Network;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Requests;
using static Orindel.Shared.Backend.Requests.IdentityRequests;

namespace Orindel.Platform.Cloud.Auth;

/// <summary>The sign-in client. Its user stays signed in from one run to the next.</summary>
public sealed class CloudAuth : IDisposable
{
    private readonly Lock gate = new();
    private readonly CloudOptions options;
    private readonly IHttpTransport transport;
    private readonly SecretFiles secrets;
    private readonly string sessionFile;
    private bool isDisposed;

    internal CloudAuth(CloudOptions options, string appName, Clock clock, IHttpTransport transport, SecretFiles secrets)
    {
        (this.options, this.transport, this.secrets, Clock) = (options, transport, secrets, clock);
        sessionFile = $"{options.ProjectId}.{appName}.session";
        // A kept session counts only with both its account and refresh token. It is restored
        // without a request or an event.
        if (
            secrets.Read<CloudSession>(sessionFile, kept => kept is { Account: not null, RefreshToken: not null }) is
            { } session
        )
            CurrentUser = new(this, session);
    }

    /// <summary>Raised on any thread when the user changes or gets a new token.</summary>
    public event Action? IdTokenChanged;

    public CloudUser? CurrentUser { get; private set; }

    internal Clock Clock { get; }

    public Task<CloudUser> SignInAnonymouslyAsync() => SignInAsync(new());

    public Task<CloudUser> SignInWithCustomTokenAsync(string token) => SignInAsync(new() { CustomToken = token ?? "" });

    public Task<CloudUser> SignInWithCredentialAsync(ProviderCredential credential) =>
        SignInAsync(new() { Credential = credential });

    public void SignOut() => Switch(null);

    public void Dispose()
    {
        // Waits for a save in progress; later saves then do nothing.
        lock (gate)
            (isDisposed, IdTokenChanged) = (true, null);
    }

    internal async Task<string?> CurrentTokenAsync()
    {
        // If the user is signed out while the token is being fetched, the failure becomes null, as
        // for no user. With a user still present the exception reaches the caller.
        try
        {
            return CurrentUser is { } user ? await user.TokenAsync(forceRefresh: false) : null;
        }
        catch (CloudAuthException) when (CurrentUser is null)
        {
            return null;
        }
    }

    internal void OnUpdated(CloudUser user)
    {
        lock (gate)
        {
            // A user replaced in the meantime must not trigger a save or an event.
            if (user != CurrentUser)
                return;
            SaveSession();
        }
        IdTokenChanged?.Invoke();
    }

    /// <summary>The server no longer knows the session: only a new sign-in can help.</summary>
    internal void OnRevoked(CloudUser user)
    {
        if (user == CurrentUser)
            SignOut();
    }

    /// <summary>
    /// Returns the payload only on Success with a payload present, and throws otherwise. The
    /// message comes from the envelope, else the transport, else the status. Only InvalidData
    /// counts as a refusal, so an answer without an envelope does not.
    /// </summary>
    internal async Task<T> Call<T>(IBackendRequestPayload request, string? idToken = null)
    {
        var body = Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(request, BackendJson.Payloads));
        var post = new HttpPost(options.AddressOf(BackendJson.WireNameOf(request.GetType())), body);
        post.Headers["Content-Type"] = "application/json";
        if (idToken is not null)
            post.Headers[HttpHeaderKeys.Authorization] = $"Bearer {idToken}";

        var answer = await transport.SendAsync(post);
        var envelope = answer.ReadEnvelope();
        return envelope is { ErrorCode: RequestErrorCode.Success, Payload: { } payload }
            ? JsonConvert.DeserializeObject<T>(payload)!
            : throw new CloudAuthException(
                envelope?.ErrorText ?? answer.Error ?? $"The server answered with status {answer.Status}.",
                envelope?.ErrorCode == RequestErrorCode.InvalidData
            );
    }

    private async Task<CloudUser> SignInAsync(SignIn.RequestPayload request)
    {
        var answer = await Call<SignIn.ResponsePayload>(request);
        var user = new CloudUser(this, new(answer.Account, answer.RefreshToken), answer.IdToken);
        Switch(user);
        return user;
    }

    private void Switch(CloudUser? user)
    {
        lock (gate)
        {
            CurrentUser = user;
            SaveSession();
        }
        IdTokenChanged?.Invoke();
    }

    /// <summary>
    /// Callers hold the gate, so the file matches CurrentUser.
    /// </summary>
    private void SaveSession()
    {
        // After a reload the file belongs to the next client.
        if (isDisposed)
            return;

        // Without a user the file goes, so the next run starts signed out.
        if (CurrentUser is null)
            secrets.Delete(sessionFile);
        else
            secrets.Write(sessionFile, JsonConvert.SerializeObject(CurrentUser.Session));
    }
}

/// <summary>
/// What the session file holds; the id token is not part of it.
/// </summary>
internal sealed record CloudSession(AccountInfo Account, string RefreshToken);
