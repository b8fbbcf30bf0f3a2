using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Matchmaking;

namespace Orindel.EndToEnd.Tests.Faults;

/// <summary>Waits for a plan's moment, and then strikes once: between two frames, or while bytes are on the wire.</summary>
internal sealed class Ambush
{
    private const double LongestWaitForTraffic = 10;

    private readonly HeadlessApp app;
    private readonly FaultPlan plan;
    private readonly FaultGame game;
    private readonly Action<FaultMoment> strike;
    private DateTimeOffset dueAt = DateTimeOffset.MaxValue;
    private volatile bool isCued;
    private FaultMoment met;
    private int packets;
    private int strikes;

    public Ambush(HeadlessApp app, Wire wire, FaultPlan plan, Action<FaultMoment> strike)
    {
        (this.app, this.plan, this.strike, game) = (app, plan, strike, FaultGame.For(plan.Game));
        wire.Carrying += OnTraffic;
        app.Host.Stepped += OnFrame;

        // These handlers come before the table's own, so the next request is the move itself.
        app.Resolve<IMessageBus>()
            .Subscribe<MatchmakingMessages.CancelMatchmakingTimeout>(_ => Notice(FaultMoment.Search), this);
        game.Watch(app, Notice);
    }

    /// <summary>The match's end stands in for a moment that has not come, such as a meld in a hand without one.</summary>
    public void Notice(FaultMoment moment)
    {
        if (isCued || (moment != plan.Moment && moment != FaultMoment.MatchEnd))
            return;

        met = moment;
        dueAt = app.Stage.Clock.GetUtcNow().AddSeconds(plan.Loses is null ? plan.Delay : LongestWaitForTraffic);
        isCued = true;
    }

    public bool HasStruck => Volatile.Read(ref strikes) > 0;

    private void OnFrame()
    {
        if (HasStruck)
            return;

        if (!isCued)
        {
            foreach (var moment in game.Now(app))
                Notice(moment);
            if (app.Stage.Time.Frame % 10 == 0)
                foreach (var moment in game.NowOnServer(app))
                    Notice(moment);
        }
        if (app.Stage.Clock.GetUtcNow() >= dueAt)
            Strike();
    }

    private void OnTraffic(Direction direction)
    {
        if (isCued && direction == plan.Loses && Interlocked.Increment(ref packets) == plan.Packet)
            Strike();
    }

    private void Strike()
    {
        if (Interlocked.Increment(ref strikes) == 1)
            strike(met);
    }
}
