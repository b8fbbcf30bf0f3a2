using Orindel.Frontend.Core.Threading;
using Orindel.Platform.Network;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Matchmaking.Connection;

/// <summary>
/// The current match and the connection to it. One instance serves every table, so its records are those of the last
/// match until the next one replaces them.
/// </summary>
public sealed class MatchModel(ISignalRInstrumentation? instrumentation = null)
{
    public TicketData CreateTicketData { get; set; } = null!;
    public Ticket Ticket { get; set; } = null!;
    public Match Match { get; set; } = null!;
    public Dictionary<string, PublicProfile> PublicProfiles { get; } = [];
    public int LatestStepIndexConsumed { get; set; } = -1;
    public bool GameAbortedByPlayer { get; set; }
    public CoreGamePlayerStatus LastLocalCoreGamePlayerStatus { get; set; } = CoreGamePlayerStatus.Unknown;

    /// <summary>Null while not connected; what is sent meanwhile is dropped.</summary>
    public HubClient? HubConnection { get; set; }

    public CoreGamePlayerStatus GetPlayerStatus(int playerIndex) =>
        (CoreGamePlayerStatus)Match.GameStatus.PlayerStatus[Match.PlayerOrder[playerIndex]];

    public void SendReadyToStart() =>
        Send(instrumentation, MatchHubMethods.ReadyToStart, LatestStepIndexConsumed).Forget();

    public void AcknowledgeStep(int index) => Send(instrumentation, MatchHubMethods.AcknowledgeStep, index).Forget();

    /// <param name="tableInstrumentation">Times the call, for a table that measures its own moves.</param>
    /// <returns>Ends when the server has handled the message, or when it was lost. It never fails.</returns>
    public Task SendGamePlayerMessage(
        CoreGamePlayerMessage message,
        ISignalRInstrumentation? tableInstrumentation = null
    ) => Send(tableInstrumentation ?? instrumentation, MatchHubMethods.ApplyPlayerMessage, message);

    public void SendChatMessage(string context, string key) =>
        Send(instrumentation, MatchHubMethods.SendChatMessage, context, key).Forget();

    public async Task CloseConnection()
    {
        try
        {
            if (HubConnection is { } hub)
                await hub.CloseAsync();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private async Task Send(ISignalRInstrumentation? timer, string method, params object?[] arguments)
    {
        if (HubConnection is not { IsConnected: true } hub)
            return;

        try
        {
            var call = hub.InvokeAsync(method, arguments);
            timer?.Record(call);
            await call;
        }
        catch (Exception error) when (!hub.IsConnected || HubClient.IsLostWithTheConnection(error))
        {
            // A lost connection is reported by itself, and closing one cuts off the last acknowledgement.
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
