using Orindel.Server.Functions;
using Orindel.Shared.Backend.Requests;

namespace Orindel.Server.Players;

/// <summary>Tidies away a timer that has run out. Only the server's clock decides whether it has.</summary>
internal sealed class FinishTimerFunction : BackendFunction<MetaGameRequests.FinishTimer.RequestPayload>
{
    protected override void Handle(Call call, MetaGameRequests.FinishTimer.RequestPayload request)
    {
        if (request.TimerId is { } timerId && !call.Player.Timers.IsRunning(timerId))
            call.Player.Timers.Remove(timerId);
    }
}
