using Autofac;
using Orindel.Driving;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Shared.Rummy;

namespace Orindel.EndToEnd.Tests.Faults;

internal static class Outages
{
    /// <summary>Plays until the play cuts the wire, which breaks off whatever the player is doing.</summary>
    /// <param name="outage">Seconds until the wire is mended.</param>
    /// <param name="play">Is handed the cut, to make on any thread.</param>
    public static void PlayUntilCut(this HeadlessApp app, Wire wire, double outage, Action<Action> play)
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
            app.DropOnDiscardPile();
    }

    /// <summary>A dead socket is noticed in real time, which the stepped clock would outrun.</summary>
    public static void AwaitDisconnection(this HeadlessApp app)
    {
        var match = app.Stage.Scenes.Loaded[^1].Scope.ResolveOptional<MatchModel>();
        Assert.True(SpinWait.SpinUntil(() => match?.HubConnection?.IsConnected != true, TimeSpan.FromSeconds(30)));
        Thread.Sleep(100);
    }

    // A card that is held is let go there, whatever has covered the pile meanwhile.
    private static void DropOnDiscardPile(this HeadlessApp app)
    {
        var piles = app.Stage.Scenes.Loaded[^1].Scope.ResolveOptional<IRommePilesManager>();
        var target =
            piles?.GetPileView(RommePileType.Discard)?.Node.ScreenRect.Center ?? app.Stage.Input.Pointer.Position;
        app.Stage.Input.MovePointer(target);
        app.Wait(0.3);
        app.Stage.Input.ReleasePointer(target);
    }
}
