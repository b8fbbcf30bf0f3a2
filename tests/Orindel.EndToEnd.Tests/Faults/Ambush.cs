using Orindel.Driving;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Matchmaking;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;
using static Orindel.Games.Rummy.Table.Model.RommeCoreGameBusMessages;

namespace Orindel.EndToEnd.Tests.Faults;

/// <summary>Waits for a plan's moment, and then strikes once: between two frames, or while bytes are on the wire.</summary>
internal sealed class Ambush
{
    private const double LongestWaitForTraffic = 10;

    private readonly HeadlessApp app;
    private readonly FaultPlan plan;
    private readonly Action<FaultMoment> strike;
    private DateTimeOffset dueAt = DateTimeOffset.MaxValue;
    private volatile bool isCued;
    private FaultMoment met;
    private int packets;
    private int strikes;

    public Ambush(HeadlessApp app, Wire wire, FaultPlan plan, Action<FaultMoment> strike)
    {
        (this.app, this.plan, this.strike) = (app, plan, strike);
        wire.Carrying += OnTraffic;
        app.Host.Stepped += OnFrame;

        // These handlers come before the table's own, so the next request is the move itself.
        var piles = app.Resolve<IRommePilesManager>();
        On<MatchmakingMessages.CancelMatchmakingTimeout>(_ => FaultMoment.Search);
        On<DealCards>(_ => FaultMoment.Deal);
        On<CreateMeld>(_ => FaultMoment.Meld);
        On<ExtendMeld>(_ => FaultMoment.Meld);
        On<GoingOut>(_ => FaultMoment.GoingOut);
        On<UserInteractionDiscardTriggered>(discard =>
            piles.IsLastCardOnLocalPlayerHand(discard.CardView) ? FaultMoment.GoingOut : FaultMoment.Discard
        );
        On<ConfirmRoundResultMessage>(result => result.IsGameOver ? FaultMoment.MatchEnd : FaultMoment.Confirmation);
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

    private void On<T>(Func<T, FaultMoment> momentOf)
        where T : IBusMessage => app.Resolve<IMessageBus>().Subscribe<T>(message => Notice(momentOf(message)), this);

    private void OnFrame()
    {
        if (HasStruck)
            return;

        if (app.Resolve<IRommePilesManager>().HasDraggingCard())
            Notice(FaultMoment.Drag);
        if (app.Resolve<RommeClientModel>().RommeClientState == RommeClientState.RoundResult)
            Notice(FaultMoment.RoundResult);
        if (plan.Moment == FaultMoment.GoingOut && app.AtServerTable(table => table.Round?.Winner) is not null)
            Notice(FaultMoment.GoingOut);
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
