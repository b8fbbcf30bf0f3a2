/*
 * Signs a guest in to one game's backend and carries that player's requests. SignIn is the only
 * way to get an instance: it obtains the token, logs in, then connects the document hub, and each
 * step needs the one before. Call posts a request and unwraps its envelope, while Read and Await
 * go through the hub. Await pairs a numbered listener with the snapshots the hub pushes, so
 * several waits can share one connection.
 */
using System.Collections.Concurrent;
using System.Net.Http.Headers;
using System.Text;
using Newtonsoft.Json;
using Orindel.Engine.Timing;
using Orindel.Platform.Network;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Backend.Requests;
using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;
using Orindel.Shared.Items;

namespace Orindel.Benchmarks.Load;

/// <summary>A player's account in one game, reached as the app reaches it: functions over HTTP, documents over a hub.</summary>
internal sealed class LoadAccount
{
    /// <summary>
    /// One client serves all accounts of the process, so they share its connection pool; whatever
    /// belongs to one player is set on each request instead.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false })
    {
        Timeout = TimeSpan.FromSeconds(60),
    };

    private readonly Uri project;
    private readonly LoadTally tally;
    /// <summary>
    /// Empty until the sign-in is answered; Call sends no Authorization header while it is. Hub
    /// reads it whenever its header delegate runs, not when the hub is made.
    /// </summary>
    private string token = "";
    private readonly ConcurrentDictionary<int, Action<DocumentAnswer>> listening = [];
    private int listeners;

    /// <summary>
    /// The trailing slash makes later relative names resolve beneath the game: "x/" with "Read"
    /// gives "x/Read", whereas "x" with "Read" would give just "Read".
    /// </summary>
    private LoadAccount(Uri server, Project game, LoadTally tally) =>
        (project, this.tally) = (new(server, $"{game.Id}/"), tally);

    public string Id { get; private set; } = "";
    public Clock Clock { get; } = new();
    public HubClient Documents { get; private set; } = null!;
    public string Root { get; } = FirestoreDbConstants.GetRootDocumentPath();

    /// <summary>A new guest, logged in, with a document connection open.</summary>
    /// <param name="doing">Told of each call as it begins.</param>
    public static async Task<LoadAccount> SignIn(Uri server, Project game, LoadTally tally, Action<string> doing)
    {
        var account = new LoadAccount(server, game, tally);
        doing("signing in");
        // A refused sign-in is tallied by Call, then ends here with an exception, as there is no
        // account to go on with.
        var signedIn = await account.Call<IdentityRequests.SignIn.ResponsePayload>(
            new IdentityRequests.SignIn.RequestPayload()
        );
        (account.Id, account.token) = (signedIn!.Account.UserId, signedIn.IdToken);
        doing("logging in");
        await account.Call<MetaGameRequests.Login.ResponsePayload>(
            new MetaGameRequests.Login.RequestPayload { TermsAndConditionsConfirmed = true }
        );
        account.Documents = account.Hub(DocumentHubProtocol.Path);
        // Registered before connecting, so that no snapshot finds the hub without a handler. One
        // for a listener already removed is ignored.
        account.Documents.On<int, DocumentAnswer>(
            DocumentHubProtocol.Snapshot,
            (listener, answer) => account.listening.GetValueOrDefault(listener)?.Invoke(answer)
        );
        doing("connecting to the documents");
        await account.Documents.ConnectAsync();
        return account;
    }

    /// <summary>The answer's payload; null, counted as refused, when the server says no.</summary>
    public async Task<T?> Call<T>(IBackendRequestPayload request)
        where T : class
    {
        using var post = new HttpRequestMessage(
            HttpMethod.Post,
            new Uri(project, BackendJson.WireNameOf(request.GetType()))
        )
        {
            Content = new StringContent(JsonConvert.SerializeObject(request, BackendJson.Payloads), Encoding.UTF8),
        };
        post.Headers.Add(HttpHeaderKeys.AppVersion, "1.0.0");
        post.Headers.Add(HttpHeaderKeys.RequestId, Guid.NewGuid().ToString());
        if (token.Length > 0)
            post.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);

        using var answer = await Http.SendAsync(post);
        var envelope = JsonConvert.DeserializeObject<BackendResponseInternal>(await answer.Content.ReadAsStringAsync());
        // The envelope decides, not the HTTP status. An empty body gives a null envelope and
        // counts as refused too.
        if (envelope is not { ErrorCode: RequestErrorCode.Success })
        {
            tally.Refused($"{request.GetType().DeclaringType?.Name}: {envelope?.ErrorCode} {envelope?.ErrorText}");
            return null;
        }
        // The payload is JSON held as a string inside the envelope, hence the second parse. A
        // success without a payload also returns null, but is not tallied.
        return envelope.Payload is null ? null : JsonConvert.DeserializeObject<T>(envelope.Payload);
    }

    /// <summary>A hub of the game's, with the player's token; not yet connected.</summary>
    public HubClient Hub(string path, params (string Name, string Value)[] headers) =>
        new(
            Clock,
            new(new Uri(project, path))
            {
                Headers = () =>
                    Task.FromResult(headers.Append((HttpHeaderKeys.Authorization, $"Bearer {token}")).ToDictionary()),
                ConnectTimeout = TimeSpan.FromSeconds(60),
            }
        );

    public async Task<T?> Read<T>(string path)
        where T : class =>
        (await Documents.InvokeAsync<DocumentAnswer>(DocumentHubProtocol.Read, token, Query(path)))
            .Documents.FirstOrDefault()
            ?.ConvertTo<T>();

    /// <summary>Waits for the document to be as wanted, as the app's listeners do.</summary>
    public async Task<T> Await<T>(string path, Func<T, bool> isWanted, TimeSpan patience)
        where T : class
    {
        var id = Interlocked.Increment(ref listeners);
        // Without this option the waiting code could resume inside the hub's callback and hold it
        // up.
        var found = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        void Look(DocumentAnswer answer)
        {
            if (answer.Documents.FirstOrDefault()?.ConvertTo<T>() is { } record && isWanted(record))
                found.TrySetResult(record);
        }

        // Listening starts before the server is asked, so a snapshot that overtakes the answer is
        // not lost. The answer goes through Look as well, since the document may already be as
        // wanted; TrySetResult keeps the first match and ignores later ones.
        listening[id] = Look;
        Look(await Documents.InvokeAsync<DocumentAnswer>(DocumentHubProtocol.Listen, token, id, Query(path)));
        try
        {
            // Patience runs from the answer to Listen; when it is used up, a TimeoutException
            // reaches the caller after the listener is removed.
            return await found.Task.WaitAsync(patience);
        }
        finally
        {
            listening.TryRemove(id, out _);
            await Documents.InvokeAsync(DocumentHubProtocol.Unlisten, id);
        }
    }

    /// <summary>
    /// An account with no inventory document counts as holding 0 chips.
    /// </summary>
    public async Task<long> Chips() =>
        (await Read<ItemContainer>(InventoryConstants.GetInventoryDocumentPath(Root, Id)))?.Items.GetAmount(
            ItemConstants.SC
        ) ?? 0;

    private static DocumentQuery Query(string path) => DocumentQuery.For(new(path));
}
