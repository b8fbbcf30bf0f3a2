/*
 * Serves one HTTP call of a backend function, from the route to the JSON envelope. Answer finds
 * the function, checks the app version and the account, reads the body and runs the function
 * through RunOnce, which replays the kept answer of a repeated request; Serve then writes the
 * outcome. From reading the body onward, errors become outcomes with a status and a code, unless
 * the client has gone, which ends the request silently. The database turn is held for the account
 * lookup and again for the run, but not while the body arrives or while listeners are awaited.
 */
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;
using Orindel.Server.Documents;
using Orindel.Server.Hosting;
using Orindel.Server.Hubs;
using Orindel.Server.Identity;
using Orindel.Server.Storage;
using Orindel.Shared.Backend;
using Orindel.Shared.Utilities;

namespace Orindel.Server.Functions;

/// <summary>Checks a request, runs its function in one transaction, and answers with the envelope.</summary>
internal sealed class FunctionEndpoint(
    IEnumerable<BackendFunction> all,
    Database database,
    Authenticator authenticator,
    DocumentFeed feed,
    ServerOptions options
)
{
    public const int MaxBodyBytes = 256 * 1024;
    private const int MaxRequestIdLength = 64;
    private static readonly TimeSpan AnswerLifetime = TimeSpan.FromDays(1);
    private static readonly TimeSpan ListenerPatience = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Names must be unique: a second function with the same name makes ToDictionary throw when the
    /// endpoint is built.
    /// </summary>
    private readonly Dictionary<string, BackendFunction> functions = all.ToDictionary(function => function.Name);

    public async Task Serve(HttpContext http)
    {
        Outcome answer;
        try
        {
            answer = await Answer(http);
        }
        catch (Exception error) when (IsGone(http, error))
        {
            // Nothing is written, because nobody is left to read it.
            return;
        }

        var response = http.Response;
        response.StatusCode = answer.Status;
        response.ContentType = "application/json";
        response.Headers[HttpHeaderKeys.AppVersion] = Settings.BuildBackendVersion;

        // A client that shares our very clock would only be set back by the time that the answer takes to reach it.
        if (!options.IsEmbedded)
            response.Headers[HttpHeaderKeys.Time] = ServerTimeHeader.Format(options.Time.GetUtcNow());

        // The payload is JSON text already, so it is encoded again here and arrives as a string
        // inside the envelope.
        await response.WriteAsync(
            JsonConvert.SerializeObject(
                new
                {
                    answer.ErrorCode,
                    answer.ErrorText,
                    answer.Payload,
                }
            )
        );
    }

    private async Task<Outcome> Answer(HttpContext http)
    {
        var path = http.Request.RouteValues["function"] as string ?? "";
        if (http.Project() is not { } project || Find(path) is not { } function)
            return new(StatusCodes.Status404NotFound, RequestErrorCode.Failed, "There is no such function.");
        // Comes before the token check, so that an old app is told to update even when its token
        // no longer works.
        if (IsOutdated(http))
            return new(
                StatusCodes.Status400BadRequest,
                RequestErrorCode.OutdatedClient,
                "This version of the app is too old."
            );

        Account? account = null;
        // For a function open to anyone the account stays null even if a token was sent, so
        // reading the call's PlayerId there throws.
        if (function.Access != Access.Anyone)
        {
            // The turn ends with the lookup, so a slow upload of the body does not keep other
            // calls from the database.
            using (await database.WaitForTurnAsync())
                account = authenticator.Find(project, http.BearerToken());
        }
        if (Deny(function.Access, account) is { } denial)
            return denial;

        try
        {
            var request = await ReadRequest(http, function.RequestType);
            var requestId = http.Request.Headers[HttpHeaderKeys.RequestId].ToString();
            // An id of 64 characters passes and one of 65 is refused, before the function runs.
            if (requestId.Length > MaxRequestIdLength)
                throw new RefusedException("The request id is too long.");

            string? payload;
            using (await database.WaitForTurnAsync())
                payload = database.Run(
                    project,
                    store => RunOnce(function, new(store, account?.Id, path), request, requestId)
                );
            if (account is not null)
            {
                // Holds the answer back for up to two seconds while the feed delivers to this
                // account. The turn has been released by now, so other calls go on meanwhile.
                var heard = feed.DeliveredTo(account.Id).WaitAsync(ListenerPatience, options.Time);
                // The function has already run, so a timeout here must not turn its success into
                // an error; the wait's exceptions are swallowed. ForceYielding resumes
                // asynchronously even if the delivery was already complete.
                await heard.ConfigureAwait(
                    ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ForceYielding
                );
            }
            return new(StatusCodes.Status200OK, RequestErrorCode.Success, Payload: payload);
        }
        catch (RefusedException refusal)
        {
            return new(StatusCodes.Status400BadRequest, refusal.Code, refusal.Message);
        }
        catch (BadHttpRequestException error)
        {
            // The exception brings its own status, such as 413 for a body over the server's size
            // limit.
            return new(error.StatusCode, RequestErrorCode.InvalidData, error.Message);
        }
        catch (Exception error) when (DiskSpace.IsFull(error, options.DataFolder))
        {
            // The log file may be on the same disk, so standard error hears of it too.
            var text = $"The disk is full, so {function.Name} was not done. Free some space and try again.";
            Console.Error.WriteLine($"Orindel: {text}");
            SharedLog.Error($"[Server] {text}");
            return new(StatusCodes.Status507InsufficientStorage, RequestErrorCode.Failed, text);
        }
        catch (Exception error) when (!IsGone(http, error))
        {
            // The details go to the log alone; the client learns only which function failed.
            SharedLog.Error($"[Server] {function.Name} failed: {error}");
            return new(StatusCodes.Status500InternalServerError, RequestErrorCode.Failed, $"{function.Name} failed.");
        }
    }

    // A client that has gone is no fault of ours, even before the server has noticed that the request is aborted.
    private static bool IsGone(HttpContext http, Exception error) =>
        http.RequestAborted.IsCancellationRequested || error is ConnectionResetException;

    /// <summary>
    /// The exact name wins. Otherwise the part through the first slash is tried, so
    /// TrackEvent/Purchase finds the function named TrackEvent/, and the full path still reaches
    /// the call.
    /// </summary>
    private BackendFunction? Find(string path) =>
        functions.GetValueOrDefault(path) ?? functions.GetValueOrDefault(path[..(path.IndexOf('/') + 1)]);

    /// <summary>
    /// Versions compare number by number, so 1.9 is older than 1.10. A header that is missing or is
    /// no version does not count as outdated.
    /// </summary>
    private bool IsOutdated(HttpContext http) =>
        Version.TryParse(http.Request.Headers[HttpHeaderKeys.AppVersion], out var version)
        && version < options.MinimumAppVersion;

    /// <summary>
    /// The first matching arm decides: an account both banned and deleted is reported as banned.
    /// Functions with Account access skip the last two refusals, so a banned or deleted account can
    /// still call them.
    /// </summary>
    private static Outcome? Deny(Access access, Account? account) =>
        (access, account) switch
        {
            (not Access.Anyone, null) => new(
                StatusCodes.Status401Unauthorized,
                RequestErrorCode.Failed,
                "The token is missing or not valid."
            ),
            (Access.Player, { IsBanned: true }) => new(
                StatusCodes.Status403Forbidden,
                RequestErrorCode.PlayerBanned,
                "The player is banned."
            ),
            (Access.Player, { DeletedAt: not null }) => new(
                StatusCodes.Status403Forbidden,
                RequestErrorCode.PlayerDeleted,
                "The account is deleted."
            ),
            _ => null,
        };

    private static async Task<object> ReadRequest(HttpContext http, Type type)
    {
        using var reader = new StreamReader(http.Request.Body);
        // If the client leaves, the token cancels the read, and IsGone lets that exception through
        // to Serve.
        var body = await reader.ReadToEndAsync(http.RequestAborted);
        try
        {
            // An empty body or a bare null deserializes to null, and throwing here gives it the
            // same refusal as broken JSON.
            return JsonConvert.DeserializeObject(body, type, BackendJson.Payloads) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            // The reader's own message can quote the body, credentials included.
            throw new RefusedException("The request body is malformed.");
        }
    }

    /// <summary>A request id seen before gets its first answer again, so that a retry never acts twice.</summary>
    private static string? RunOnce(BackendFunction function, Call call, object request, string requestId)
    {
        var sql = call.Store.Sql;
        // Without a player there is no one to keep the answer for, and without an id a retry
        // cannot be recognised.
        var isKept = function.Access != Access.Anyone && requestId != "";
        const string find = "SELECT payload FROM answers WHERE player = $1 AND function = $2 AND request = $3";
        // The pattern asks whether a row exists, not whether it has a payload, so a function that
        // answers nothing is not run twice either.
        if (isKept && sql.Rows(find, row => row[0] as string, call.PlayerId, function.Name, requestId) is [var first])
            return first;

        var payload = function.Invoke(call, request) is { } result
            ? JsonConvert.SerializeObject(result, BackendJson.Payloads)
            : null;
        if (isKept)
        {
            // Clears old answers of all players, but only when a new one is kept. The lookup above
            // ignores age, so an answer older than a day can still be replayed until then.
            sql.Execute("DELETE FROM answers WHERE time < $1", call.Now - AnswerLifetime);
            // Written in the function's own transaction, so the answer is kept together with the
            // changes it reports. A function that throws never gets here, and a retry with the
            // same id runs it again.
            sql.Execute(
                "INSERT INTO answers VALUES ($1, $2, $3, $4, $5)",
                call.PlayerId,
                function.Name,
                requestId,
                payload,
                call.Now
            );
        }
        return payload;
    }

    private sealed record Outcome(
        int Status,
        RequestErrorCode ErrorCode,
        string? ErrorText = null,
        string? Payload = null
    );
}
