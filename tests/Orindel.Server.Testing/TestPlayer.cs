/*
 * Acts as one player towards the test server, by two routes: profile and inventory members go
 * straight to the store in a transaction, while calls travel over HTTP as a client's would. The
 * Call and Succeed methods build on the generic Call, which serializes the request, sends it with
 * Post and unpacks the answer. Tokens and addresses are worked out at the time of use, so a player
 * object stays usable after the server restarts or the clock moves on.
 */
using System.Text;
using Newtonsoft.Json;
using Orindel.Platform.Network;
using Orindel.Server.Identity;
using Orindel.Shared.Backend;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;

namespace Orindel.Server.Testing;

/// <summary>A signed-in player who reaches the server over its real transports.</summary>
public sealed class TestPlayer(TestServer server, string id)
{
    public string Id => id;

    /// <summary>Always fresh, however far the clock has moved.</summary>
    public string Token => server.Service<Authenticator>().Issue(server.Project, id);

    /// <summary>
    /// Each read runs its own transaction, so two reads in a row may see different states if a
    /// request is handled between them.
    /// </summary>
    public PublicProfile PublicProfile => server.Run(store => store.Player(id).PublicProfile);
    public PrivateProfile PrivateProfile => server.Run(store => store.Player(id).PrivateProfile);

    public long Amount(string itemId) => server.Run(store => store.Player(id).Inventory.GetAmount(itemId));

    /// <summary>
    /// Adds to the inventory directly, without a request and without the item router that an event
    /// player's grant goes through.
    /// </summary>
    public void Grant(string itemId, long amount) =>
        server.Run(store => store.Player(id).Inventory.GrantItem(new(itemId, amount)));

    /// <summary>
    /// Returns refusals as error codes and does not assert, so tests can examine them. The path
    /// comes from the payload's type unless one is given.
    /// </summary>
    public async Task<BackendResponse<T>> Call<T>(
        IBackendRequestPayload request,
        string? requestId = null,
        string? path = null
    )
    {
        var body = JsonConvert.SerializeObject(request, BackendJson.Payloads);
        var answer = await Post(path ?? BackendJson.WireNameOf(request.GetType()), body, Token, requestId);
        var envelope = JsonConvert.DeserializeObject<BackendResponseInternal>(answer.Body)!;
        // The payload is JSON held as a string within the JSON envelope, so it is parsed a second
        // time. An answer without one, such as an error, gives the default of T.
        return new()
        {
            ErrorCode = envelope.ErrorCode,
            ErrorText = envelope.ErrorText,
            Payload = envelope.Payload is null ? default : JsonConvert.DeserializeObject<T>(envelope.Payload),
        };
    }

    /// <summary>
    /// For requests where only the outcome matters: the payload is read as an empty one and
    /// dropped.
    /// </summary>
    public async Task<RequestErrorCode> Call(IBackendRequestPayload request, string? requestId = null) =>
        (await Call<EmptyPayload>(request, requestId)).ErrorCode;

    /// <summary>The answer of a call that must succeed.</summary>
    public async Task<T> Succeed<T>(IBackendRequestPayload request)
    {
        var response = await Call<T>(request);
        Assert.True(response.ErrorCode == RequestErrorCode.Success, $"{response.ErrorCode}: {response.ErrorText}");
        return response.Payload!;
    }

    /// <summary>
    /// The lowest level of a call, with body and token given freely. A null token leaves the
    /// authorization header out altogether, and a null request id is replaced by a new GUID, so two
    /// posts count as separate requests unless the caller repeats an id.
    /// </summary>
    public Task<HttpAnswer> Post(string path, string body, string? token, string? requestId = null)
    {
        var post = new HttpPost(server.AddressOf(path), Encoding.UTF8.GetBytes(body));
        post.Headers[HttpHeaderKeys.AppVersion] = "1.0.0";
        post.Headers[HttpHeaderKeys.RequestId] = requestId ?? Guid.NewGuid().ToString();
        if (token is not null)
            post.Headers[HttpHeaderKeys.Authorization] = $"Bearer {token}";
        return new HttpTransport(server.Clock).SendAsync(post);
    }

    /// <summary>A hub client with the player's token, not yet connected.</summary>
    public HubClient Hub(string path, params (string Name, string Value)[] headers) =>
        new(
            server.Clock,
            new(server.AddressOf(path))
            {
                Headers = () =>
                    Task.FromResult(headers.Append((HttpHeaderKeys.Authorization, $"Bearer {Token}")).ToDictionary()),
            }
        );
}
