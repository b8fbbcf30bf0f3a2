/*
 * Runs the bidding of a round as a state chart, from the first bid to a declarer or to three
 * passes. The chart is built and started with the round and waits for OnBiddingStartEvent; after
 * that each bid, accept or pass event moves it on. Entering a state sets CurrentPlayer to whoever
 * must answer, while the transition actions raise BiddingStep and record the values. Win and
 * AllPassed end it by writing BiddingPhaseChange, which names the phase to follow.
 */
using Fsm.V1;
using Fsm.V1.Impl;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Tracking;
using Orindel.Shared.CoreGame.Simulation;
using static Orindel.Games.Skat.Rules.SimSkatCardLocation;

namespace Orindel.Games.Skat.Rules.Engine;

public sealed partial class SimSkatRound
{
    /// <summary>
    /// The last step of the bidding table; once it has been bid, nobody can go higher.
    /// </summary>
    private const int HighestBiddingStep = 63;

    private readonly FsmDomain fsmBiddingDomain = new();
    private readonly IFsm biddingChart;

    public IFsmEvent OnBiddingStartEvent { get; private set; } = null!;
    public IFsmEvent OnBiddingPassEvent { get; private set; } = null!;
    public IFsmEvent OnBiddingBidEvent { get; private set; } = null!;
    public IFsmEvent OnBiddingAcceptEvent { get; private set; } = null!;

    /// <summary>
    /// Asked by the choice states after an answer, when BiddingStep already counts the bid being
    /// answered.
    /// </summary>
    private bool AtHighestBid => BiddingStep == HighestBiddingStep;

    private IFsm CreateBiddingChart()
    {
        // The events must exist before the chart is defined, since DefineBidding wires its
        // transitions to these properties.
        OnBiddingStartEvent = fsmBiddingDomain.CreateEvent("OnBiddingStartEvent");
        OnBiddingPassEvent = fsmBiddingDomain.CreateEvent("OnBiddingPassEvent");
        OnBiddingBidEvent = fsmBiddingDomain.CreateEvent("OnBiddingBidEvent");
        OnBiddingAcceptEvent = fsmBiddingDomain.CreateEvent("OnBiddingAcceptEvent");
        var chart = fsmBiddingDomain.CreateFsm(DefineBidding);
        // Starting only leads to the waiting state, so no player is asked before
        // OnBiddingStartEvent.
        chart.Start();
        return chart;
    }

    // The midhand speaks first, to the forehand; the rearhand then bids to whoever of them is left. When the first
    // two pass, the rearhand bids to the forehand, and when it passes too the forehand may still open or pass it in.
    private void DefineBidding(IFsmCreateDelegateArgs args)
    {
        var chart = args.Editor;
        var initial = chart.Initial();
        var waiting = chart.State("waitingForBiddingPhase");
        // The "First" states mean that no value has been named yet. Their pass leads on without a
        // winner, whereas a pass in the later state of the same pair leaves a forehand who has
        // already held a bid.
        var midhandBiddingForehandFirst = Bidding(chart, "midhandBiddingForehandFirst", Midhand, Forehand);
        var midhandBiddingForehand = Bidding(chart, "midhandBiddingForehand", Midhand, Forehand);
        var forehandListeningMidhand = Listening(chart, "forehandListeningMidhand", Forehand);
        var rearhandBiddingMidhand = Bidding(chart, "rearhandBiddingMidhand", Rearhand, Midhand);
        var midhandListeningRearhand = Listening(chart, "midhandListeningRearhand", Midhand);
        var rearhandBiddingForehandFirst = Bidding(chart, "rearhandBiddingForehandFirst", Rearhand, Forehand);
        var rearhandBiddingForehand = Bidding(chart, "rearhandBiddingForehand", Rearhand, Forehand);
        var forehandListeningRearhand = Listening(chart, "forehandListeningRearhand", Forehand);
        var forehandBiddingRearhandPassed = Bidding(chart, "forehandBiddingRearhandPassed", Forehand, Unknown);
        // An answer to a bid leads to a choice, not straight to the next bidder, because at the
        // highest step the bidding must end there.
        var forehandListeningMidhandAccept = chart.Choice("forehandListeningMidhandAccept");
        var forehandListeningMidhandPass = chart.Choice("forehandListeningMidhandPass");
        var forehandListeningRearhandAccept = chart.Choice("forehandListeningRearhandAccept");
        var midhandListeningRearhandAccept = chart.Choice("midhandListeningRearhandAccept");
        var final = chart.Final("final");

        initial.Then(waiting);
        waiting.On(OnBiddingStartEvent, midhandBiddingForehandFirst);
        // NextValue books the bid on CurrentPlayer, so it has to run before the entry of the
        // listening state hands the turn to the listener.
        midhandBiddingForehandFirst
            .On(OnBiddingBidEvent, forehandListeningMidhand, NextValue)
            .On(OnBiddingPassEvent, rearhandBiddingForehandFirst);
        midhandBiddingForehand
            .On(OnBiddingBidEvent, forehandListeningMidhand, NextValue)
            .On(OnBiddingPassEvent, rearhandBiddingForehand);
        forehandListeningMidhand
            .On(OnBiddingAcceptEvent, forehandListeningMidhandAccept, Hold)
            .On(OnBiddingPassEvent, forehandListeningMidhandPass);
        rearhandBiddingMidhand
            .On(OnBiddingBidEvent, midhandListeningRearhand, NextValue)
            .On(OnBiddingPassEvent, final, () => Win(Midhand));
        // The forehand is already out here, so a pass by the midhand leaves only the rearhand and
        // needs no check for the highest bid.
        midhandListeningRearhand
            .On(OnBiddingAcceptEvent, midhandListeningRearhandAccept, Hold)
            .On(OnBiddingPassEvent, final, () => Win(Rearhand));
        rearhandBiddingForehandFirst
            .On(OnBiddingBidEvent, forehandListeningRearhand, NextValue)
            .On(OnBiddingPassEvent, forehandBiddingRearhandPassed);
        rearhandBiddingForehand
            .On(OnBiddingBidEvent, forehandListeningRearhand, NextValue)
            .On(OnBiddingPassEvent, final, () => Win(Forehand));
        forehandListeningRearhand
            .On(OnBiddingAcceptEvent, forehandListeningRearhandAccept, Hold)
            .On(OnBiddingPassEvent, final, () => Win(Rearhand));
        // Reached only when midhand and rearhand both passed without a bid. Nobody is left to
        // listen, so a single bid by the forehand wins at once.
        forehandBiddingRearhandPassed
            .On(
                OnBiddingBidEvent,
                final,
                () =>
                {
                    // The step must rise before the win: without it the forehand would be declarer
                    // at step 0, with no value of its own recorded.
                    NextValue();
                    Win(Forehand);
                }
            )
            .On(OnBiddingPassEvent, final, AllPassed);

        // After an accept the same bidder must go higher or pass; at step 63 it cannot, so the
        // listener who held the value wins.
        forehandListeningMidhandAccept.If(() => AtHighestBid, final, () => Win(Forehand)).Else(midhandBiddingForehand);
        // After the forehand's pass the rearhand would bid next, but it could not top step 63, so
        // the midhand wins directly.
        forehandListeningMidhandPass.If(() => AtHighestBid, final, () => Win(Midhand)).Else(rearhandBiddingMidhand);
        forehandListeningRearhandAccept
            .If(() => AtHighestBid, final, () => Win(Forehand))
            .Else(rearhandBiddingForehand);
        midhandListeningRearhandAccept.If(() => AtHighestBid, final, () => Win(Midhand)).Else(rearhandBiddingMidhand);
    }

    private IFsmStateEditor Bidding(
        IFsmEditor chart,
        string name,
        SimSkatCardLocation bidder,
        SimSkatCardLocation listener
    ) =>
        chart
            .State(name)
            .Entry(() =>
            {
                (LastBiddingLocation, LastListeningLocation) = (BiddingLocation, ListeningLocation);
                (BiddingLocation, ListeningLocation) = (bidder, listener);
                // Set after the old pair is saved. When the midhand bids again to the forehand,
                // old and new pair are equal; when the rearhand takes over against the midhand,
                // both seats differ.
                CurrentPlayer = PlayerOn(bidder);
            });

    /// <summary>
    /// Leaves BiddingLocation and ListeningLocation alone, so the pair stays the same while the
    /// listener answers; only the turn changes.
    /// </summary>
    private IFsmStateEditor Listening(IFsmEditor chart, string name, SimSkatCardLocation listener) =>
        chart.State(name).Entry(() => CurrentPlayer = PlayerOn(listener));

    /// <summary>A bid always names the next value of the table.</summary>
    private void NextValue() => BiddingValues[CurrentPlayer.Value] = SimSkatHelper.BiddingValue(++BiddingStep);

    /// <summary>
    /// The listener takes on the value just bid without raising the step: after the first bid,
    /// bidder and listener both stand at the value of step 1.
    /// </summary>
    private void Hold() => BiddingValues[CurrentPlayer.Value] = SimSkatHelper.BiddingValue(BiddingStep);

    /// <summary>
    /// The winner becomes declarer and keeps the turn for the hand game announcement. BiddingStep
    /// stays where it is, since scoring later compares the game value with it.
    /// </summary>
    private void Win(SimSkatCardLocation seat)
    {
        CurrentPlayer = PlayerOn(seat);
        SoloPlayer = CurrentPlayer;
        BiddingPhaseChange = SimSkatPhase.AnnouncingHandGame;
    }

    /// <summary>
    /// With Ramsch enabled the round is played without a declarer and all three act together;
    /// otherwise it ends here unplayed.
    /// </summary>
    private void AllPassed()
    {
        if (RamschEnabled)
        {
            Ramsch = true;
            // This makes IsRamschGame true, which sends the scoring to its Ramsch rules.
            AnnouncedGameType = SimSkatAnnounceGameTypeAction.Ramsch;
            BiddingPhaseChange = SimSkatPhase.RamschStart;
            SetSimultaneousPlayerAll();
            return;
        }

        BiddingPhaseChange = SimSkatPhase.PlayEarlyExit;
        SoloPlayer = SimPlayer.Invalid;
        CurrentPlayer = SimPlayer.Transition;
        SkatTrackingUtils.AddTrackingWonAsDefendingTeam(this, SimSkatPhase.PlayEarlyExit, SoloPlayer.Value);
        // Nothing has written to the scores, so the round counts as scored with 0 for each player,
        // and the match totals can move past it.
        ScoreComplete = true;
    }
}
