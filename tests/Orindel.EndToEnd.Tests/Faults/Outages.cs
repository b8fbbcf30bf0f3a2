using Autofac;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.Matchmaking.Connection;

namespace Orindel.EndToEnd.Tests.Faults;

internal static class Outages
{
    /// <summary>Plays until the play cuts the wire, which breaks off whatever the player is doing.</summary>
    /// <param name="outage">Seconds until the wire is mended.</param>
    /// <param name="play">Is handed the cut, to make on any thread.</param>
    public static void PlayUntilCut(this HeadlessApp app, FaultGame game, Wire wire, double outage, Action<Action> play)
    {
        var interruption = new CancellationTokenSource();
        Action interrupt = interruption.Token.ThrowIfCancellationRequested;
        app.Host.Stepped += interrupt;
        try
        {
            play(() =>
            {
                interruption.Cancel();
                wire.Cut();
            });
        }
        catch (OperationCanceledException) when (interruption.IsCancellationRequested) { }
        app.Host.Stepped -= interrupt;
        if (!interruption.IsCancellationRequested)
            return;

        app.ExpectsErrors = true;
        app.AwaitDisconnection();
        Task.Delay(TimeSpan.FromSeconds(outage), app.Stage.Clock)
            .ContinueWith(_ => wire.Mend(), TaskContinuationOptions.ExecuteSynchronously);
        if (app.Stage.Input.Pointer.IsDown)
            game.LetGo(app);
    }

    /// <summary>A dead socket is noticed in real time, which the stepped clock would outrun.</summary>
    public static void AwaitDisconnection(this HeadlessApp app)
    {
        var match = app.Stage.Scenes.Loaded[^1].Scope.ResolveOptional<MatchModel>();
        Assert.True(SpinWait.SpinUntil(() => match?.HubConnection?.IsConnected != true, TimeSpan.FromSeconds(30)));
        Thread.Sleep(100);
    }
}
