using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Engagement.Attribution;
using Orindel.Frontend.Profile.Players;
using Orindel.Shared.Backend;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Profile.Statistics;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Matchmaking.Tickets;

public sealed class TicketService(
    IFirebaseService cloud,
    IFirebaseSettings cloudSettings,
    TicketFunctions functions,
    IPlayerProfileService profiles,
    IAdjustService attribution,
    IFeatureFlagsService flags
) : ITicketService
{
    private const int MaxTicketsChecked = 5;

    public Ticket? RunningTicket { get; private set; }

    public async Task CheckAndResolveOpenTickets()
    {
        RunningTicket = null;
        var userId = cloud.GetCurrentUserId()!;
        var open = await cloud
            .Firestore.Collection(MatchmakingConstants.GetTicketsCollectionPath(cloudSettings.RootDocumentPath))
            .WhereEqualTo(nameof(Ticket.Author), userId)
            .Limit(MaxTicketsChecked)
            .GetSnapshotAsync();
        var tickets = open.Documents.Select(document => document.ConvertTo<Ticket>()!).ToList();
        if (tickets.Count > 0)
            Log.Info("Active tickets:");

        foreach (var ticket in tickets)
        {
            if (!await Check(ticket, userId))
                return;
        }
    }

    public async Task<BackendResponse<MatchMakingRequests.ResolveTicket.ResponsePayload>> ResolveTicket(
        string ticketId,
        bool forceClose,
        string resolveFrom
    )
    {
        var gamesFinished = profiles.MyPublicProfile.GetStatisticInt(BasePlayerStatistics.GamesFinished);
        var response =
            await functions.ResolveTicket(ticketId, forceClose, resolveFrom)
            ?? new() { ErrorCode = RequestErrorCode.Failed };
        Log.Info($"Ticket resolve: {response.ErrorCode} ResolveType: {response.Payload?.ResolveType}");
        if (response is not { ErrorCode: RequestErrorCode.Success, Payload: { } payload })
            return response;

        if (!flags.GetFlag(FeatureFlag.StickerCollectionEnabled))
            payload.Rewards.RemoveAll(item => ItemConstants.IsStickerPackId(item.Id));
        if (payload.ResolveType == TicketResolveType.Reward)
            attribution.TrackGameFinish(gamesFinished + 1);
        if (RunningTicket?.Id == payload.TicketId && payload.ResolveType != TicketResolveType.None)
            RunningTicket = null;
        return response;
    }

    /// <returns>False when the backend is in no state to be asked about further tickets.</returns>
    private async Task<bool> Check(Ticket ticket, string userId)
    {
        Log.Info($"\tCheck ticketId: {ticket.Id}");
        if (ticket.ClientExpireTime != default && DateTimeExt.UtcServer > ticket.ClientExpireTime.ToDateTime())
            Log.Info("\tThe ticked has expired, ignore and let the server resolve it");
        else if (ticket.Assignment?.MatchId is null)
            await Settle(ticket, "\tThe ticked has no match yet, resolve and request a refund");
        else if (
            TicketDataHelper.GetTicketDataBool(ticket.TicketData.Data, TicketDataConstants.FreeTerminationKey, false)
        )
            await Settle(ticket, "\tThe ticked has free termination, resolve and request a refund");
        else
            return await CheckMatch(ticket, userId);
        return true;
    }

    private async Task<bool> CheckMatch(Ticket ticket, string userId)
    {
        BackendResponse<MatchMakingRequests.GetMatch.ResponsePayload>? response;
        try
        {
            response = await functions.GetMatch(ticket);
        }
        catch (Exception)
        {
            Log.Warning("Could not find old ticket. resolve the ticket");
            await Settle(ticket);
            return false;
        }

        switch (response)
        {
            // The blocking call has told the player.
            case null
            or {
                ErrorCode: RequestErrorCode.Failed
                    or RequestErrorCode.OutdatedClient
                    or RequestErrorCode.ConnectionError
            }:
                return false;

            case { ErrorCode: not RequestErrorCode.Success }:
                await Settle(ticket);
                return false;

            case { Payload.Match.GameStatus: { } status }:
                await CheckStatus(ticket, status, userId);
                return true;

            default:
                Log.Warning("Could not find old match. resolve the ticket");
                await Settle(ticket);
                return true;
        }
    }

    private Task CheckStatus(Ticket ticket, CoreGameStatus status, string userId)
    {
        if (status.PlayerStatus.GetValueOrDefault(userId) == (int)CoreGamePlayerStatus.HumanReplacedByAgent)
            return Settle(ticket, "\tThe user was replaced by an agent. resolve the ticket");
        if (status.GameOver)
            return Settle(ticket, "\tThe match is over resolve and collect rewards");

        Log.Info("\tThe match is still running");
        if (RunningTicket is not null)
            Log.Warning("attention: user has multiple running tickets");
        RunningTicket = ticket;
        return Task.CompletedTask;
    }

    private Task Settle(Ticket ticket, string? reason = null)
    {
        if (reason is not null)
            Log.Info(reason);
        return ResolveTicket(ticket.Id, forceClose: false, FinishedFromValue.Login);
    }
}
