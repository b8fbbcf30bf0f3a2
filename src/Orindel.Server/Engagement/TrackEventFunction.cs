/*
 * Stores tracking events as rows and deletes the oldest beyond a fixed number. The event's type
 * comes from the call's path and its data from the request. TrackLoadingStepFunction changes only
 * the name and the access, and shares the handling.
 */
using Newtonsoft.Json;
using Orindel.Server.Functions;
using Orindel.Shared.Backend;
using Orindel.Shared.Engagement.Tracking;
using static Orindel.Shared.Engagement.Tracking.FrontendTrackingRequests;

namespace Orindel.Server.Engagement;

/// <summary>Keeps the newest tracking events of signed-in accounts.</summary>
internal class TrackEventFunction : BackendFunction<TrackEvent.RequestPayload>
{
    private const int KeptEvents = 5000;
    private const int MaxEventLength = 8 * 1024;

    public override string Name => TrackEvent.RequestUrlBase;

    public override Access Access => Access.Account;

    protected sealed override void Handle(Call call, TrackEvent.RequestPayload request)
    {
        // What follows the base in the path is the type, so the loading step's function, whose
        // name is the base plus that type, stores it under the same type.
        var type = call.Path[TrackEvent.RequestUrlBase.Length..];
        var data = JsonConvert.SerializeObject(request.Data, BackendJson.Payloads);
        if (!DocumentIds.IsSegment(type) || request.Data is null || data.Length > MaxEventLength)
            throw new RefusedException("That is no tracking event.");

        var sql = call.Store.Sql;
        sql.Execute(
            "INSERT INTO tracking_events (game, player, type, data, time) VALUES ($1, $2, $3, $4, $5)",
            call.Game.ToString(),
            Access == Access.Anyone ? null : call.PlayerId,
            type,
            data,
            call.Now
        );
        // The number is shared by all games and players. After the row with id 5003 is inserted,
        // ids up to 3 go and 4 to 5003 stay, which is 5000 rows.
        sql.Execute("DELETE FROM tracking_events WHERE id <= last_insert_rowid() - $1", KeptEvents);
    }
}

/// <summary>The one event that is taken without a sign-in (see <see cref="AnonymousAllowList"/>).</summary>
internal sealed class TrackLoadingStepFunction : TrackEventFunction
{
    public override string Name => base.Name + FrontendTrackingEventType.LoadingStep;

    public override Access Access => Access.Anyone;
}
