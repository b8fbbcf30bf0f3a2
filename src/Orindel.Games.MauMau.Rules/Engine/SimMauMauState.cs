/*
 * Drives the match as a state machine over the phase field and the current round. GameStart leads
 * to GameReady, where all players answer together, then to RoundStart and Deal; from there the
 * phase classes pass control among themselves. Single actions arrive in DoApplyAction and joint
 * answers in DoApplyActions, which also opens the next round. Each phase class receives the phase
 * by reference and sets its successor, while cards, turn and pending effects stay in
 * SimMauMauRoundData. LegalActions has to offer what the handler of the same phase expects.
 */
using Orindel.Games.MauMau.Rules.Engine.Phases;
using Orindel.Games.MauMau.Rules.FakeSets;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.MauMau.Rules.Engine;

/// <summary>
/// A Mau Mau match in progress: one round record per round and the frame around them (start, readiness, round start and
/// end, game end); the phase classes do the rules. The deal's cards are the driver's choice, and no phase checks its
/// input: apply only what <see cref="SimState.LegalActions(SimPlayer)"/> lists.
/// </summary>
public sealed class SimMauMauState : SimState
{
    /// <summary>
    /// Ranks times NumSuits gives the deck size: 13 × 4 = 52 and 8 × 4 = 32.
    /// </summary>
    public const int NumRanks52Cards = 13;
    public const int NumRanks32Cards = 8;
    public const int NumSuits = 4;
    public const int NumCardsFullDeck = 52;
    public const int NumCardsCrazyEights = 52;
    public const int NumCardsGerman52 = 52;
    public const int NumCardsGerman32 = 32;

    /// <summary>
    /// Built in full by the constructor, so later rounds can be queried before they are played;
    /// CurrentRoundIndex selects the live one.
    /// </summary>
    private readonly SimMauMauRoundData[] rounds;
    private readonly double[] returns;
    private SimMauMauPhase phase = SimMauMauPhase.GameStart;

    public SimMauMauState(SimMauMauGame game, int seed, MauMauFakeCardSetFactory fakeCardSetFactory, bool isFtue)
        : base(game)
    {
        var type = game.GetGameType();
        IsFtue = isFtue;
        FakeCardSetFactory = fakeCardSetFactory;
        returns = [.. Enumerable.Repeat(game.UtilitySum(), type.num_players)];
        // Each round gets its own seed, the match seed plus its index: seed 5 gives 5, 6 and 7
        // over three rounds. Match seeds that lie close together therefore share round seeds.
        rounds =
        [
            .. Enumerable
                .Range(0, type.num_rounds)
                .Select(index => new SimMauMauRoundData(
                    index,
                    index == type.num_rounds - 1,
                    type.num_players,
                    type.Ruleset,
                    seed + index,
                    fakeCardSetFactory
                )),
        ];
    }

    public bool IsFtue { get; }
    public MauMauFakeCardSetFactory FakeCardSetFactory { get; }
    public SimMauMauPhase CurrentPhase => phase;
    public int CurrentRoundIndex { get; private set; }
    public int GetNumberOfRounds => rounds.Length;
    public bool IsLastRound => rounds.Length == CurrentRoundIndex + 1;
    public int CurrentNumberOfCardsDealt => GetCurrentRound().NumCardsDealt;

    public SimMauMauRoundData GetCurrentRound() => rounds[CurrentRoundIndex];

    public SimMauMauRoundData GetRound(int roundIndex) => rounds[roundIndex];

    public SimMauMauCardLocation CurrentCardLocation(int card) => GetCurrentRound().CardLocations[card];

    public void CardsAtPlayer(int playerIndex, int roundIndex, List<int> result) =>
        rounds[roundIndex].CardsAtPlayer(playerIndex, result);

    public int[] RoundScores(int roundIndex) => rounds[roundIndex].RoundScores();

    public int[] RoundCardAmounts(int roundIndex) => rounds[roundIndex].RoundCardAmounts();

    /// <summary>
    /// The phase outranks the round's own value, so a finished match reports Terminal whatever the
    /// last round still holds.
    /// </summary>
    public override SimPlayer CurrentPlayer() => IsTerminal() ? SimPlayer.Terminal : GetCurrentRound().CurrentPlayer;

    public override bool IsTerminal() => phase == SimMauMauPhase.GameOver;

    public override string ActionToString(SimPlayer player, SimAction actionId) =>
        SimMauMauHelper.ActionToString(actionId.Value);

    public override List<SimAction> LegalActions()
    {
        var round = GetCurrentRound();
        // Deal, Play and NominateSuit compute real choices. GameReady and RoundOver are empty here
        // because their answers come through LegalSimultaneousActions; the other running phases
        // offer Continue only. A new phase falls into that default unless it is given its own arm.
        return phase switch
        {
            SimMauMauPhase.Deal => SimMauMauPhaseDeal.LegalActions(round),
            SimMauMauPhase.Play => SimMauMauPhasePlay.LegalActions(round),
            SimMauMauPhase.NominateSuit => SimMauMauPhaseNominateSuit.LegalActions(round),
            SimMauMauPhase.GameReady or SimMauMauPhase.RoundOver or SimMauMauPhase.GameOver => [],
            _ => SimMauMauPhaseContinue.LegalActions(round),
        };
    }

    public override List<SimAction> LegalSimultaneousActions(SimPlayer player) =>
        phase is SimMauMauPhase.GameReady or SimMauMauPhase.RoundOver && player.Value >= 0
            ? [SimMauMauPhaseContinue.Continue]
            : [];

    public override double[] Returns() => returns;

    protected override void DoApplyAction(SimAction actionId)
    {
        // The round is fetched once, before the phase changes; CurrentRoundIndex moves only in
        // DoApplyActions, so it remains the right one throughout.
        var round = GetCurrentRound();
        switch (phase)
        {
            // The step to GameReady must also make all players current, because that phase is
            // answered by everyone at once.
            case SimMauMauPhase.GameStart:
                RequireContinue(actionId);
                phase = SimMauMauPhase.GameReady;
                round.SetSimultaneousPlayerAll();
                break;
            case SimMauMauPhase.RoundStart:
                RequireContinue(actionId);
                phase = SimMauMauPhase.Deal;
                // Chance takes the turn, since the dealt cards are chosen by the driver and not by
                // a seat.
                round.CurrentPlayer = SimPlayer.Chance;
                break;
            case SimMauMauPhase.Deal:
                SimMauMauPhaseDeal.ApplyAction(round, actionId, ref phase);
                break;
            case SimMauMauPhase.DealOver:
                SimMauMauPhaseDealOver.ApplyAction(round, actionId, ref phase);
                break;
            case SimMauMauPhase.Play:
                SimMauMauPhasePlay.ApplyAction(round, actionId, ref phase);
                break;
            case SimMauMauPhase.NominateSuit:
                SimMauMauPhaseNominateSuit.ApplyAction(round, actionId, ref phase);
                break;
            case SimMauMauPhase.SuitNominated:
                SimMauMauPhaseSuitNominated.ApplyAction(round, actionId, ref phase);
                break;
            case SimMauMauPhase.SkipNextPlayer:
                SimMauMauPhaseSkipNextPlayer.ApplyAction(round, actionId, ref phase);
                break;
            case SimMauMauPhase.ReverseDirection:
                SimMauMauPhaseReverseDirection.ApplyAction(round, actionId, ref phase);
                break;
            case SimMauMauPhase.Draw2Cards:
                SimMauMauPhaseDraw2Cards.ApplyAction(round, actionId, ref phase);
                break;
            case SimMauMauPhase.DrawCards:
                SimMauMauPhaseDrawCards.ApplyAction(round, actionId, ref phase);
                break;
            case SimMauMauPhase.Reshuffle:
                SimMauMauPhaseReshuffle.ApplyAction(round, actionId, ref phase);
                break;
            case SimMauMauPhase.ReshuffleVisualization:
                SimMauMauPhaseReshuffleVisualization.ApplyAction(round, actionId, ref phase);
                break;
            case SimMauMauPhase.ReshuffleOver:
                SimMauMauPhaseReshuffleOver.ApplyAction(round, actionId, ref phase);
                break;
            // A single action has no effect here; these phases advance only through the joint
            // answers in DoApplyActions.
            case SimMauMauPhase.GameReady or SimMauMauPhase.RoundOver:
                break;
            case SimMauMauPhase.GameOver:
                throw new InvalidOperationException("Cannot act in terminal states");
            default:
                throw UnhandledPhase();
        }
    }

    /// <summary>The answers of every player at once; what they say is not read.</summary>
    protected override void DoApplyActions(List<SimAction> actions)
    {
        switch (phase)
        {
            case SimMauMauPhase.GameReady:
                phase = SimMauMauPhase.RoundStart;
                GetCurrentRound().CurrentPlayer = SimPlayer.Transition;
                break;
            case SimMauMauPhase.RoundOver:
                // The index moves before GetCurrentRound is called, so Transition is set on the
                // new round. The last round must end in GameOver instead of RoundOver, or the
                // index would run past the array.
                CurrentRoundIndex++;
                phase = SimMauMauPhase.RoundStart;
                GetCurrentRound().CurrentPlayer = SimPlayer.Transition;
                break;
            case SimMauMauPhase.GameOver:
                throw new InvalidOperationException("Cannot act in terminal states");
            default:
                throw UnhandledPhase();
        }
    }

    /// <summary>Each seat's total over the finished rounds, each round's scores, and dense places from the best total.</summary>
    public void GameScores(
        out List<int> totalGameScores,
        out List<CoreGameRoundScore> totalRoundScores,
        out List<int> places
    )
    {
        var players = NumPlayers;
        var totals = new int[players];
        // Rounds not yet scored keep a row of zeros, so the list has one entry per round from the
        // start.
        totalRoundScores =
        [
            .. rounds.Select(_ => new CoreGameRoundScore { Scores = [.. Enumerable.Repeat(0, players)] }),
        ];
        // Stops at the first round without a complete score. The current round counts as soon as
        // it is scored, even before the next one opens.
        for (var index = 0; index <= CurrentRoundIndex && rounds[index].ScoreComplete; index++)
        {
            var scores = rounds[index].RoundScores();
            totalRoundScores[index].Scores = [.. scores];
            for (var player = 0; player < players; player++)
                totals[player] += scores[player];
        }

        totalGameScores = [.. totals];
        // Places start at 0 and ties share one without leaving a gap: totals of -5, -12 and -5
        // reduce to -5 and -12, giving places 0, 1 and 0.
        List<int> distinct = [.. totals.Distinct().OrderDescending()];
        places = [.. totals.Select(total => distinct.IndexOf(total))];
    }

    /// <summary>
    /// Guards the two phases handled directly in DoApplyAction, and throws before phase or round is
    /// changed.
    /// </summary>
    private static void RequireContinue(SimAction action)
    {
        if (action != SimMauMauPhaseContinue.Continue)
            throw new ArgumentOutOfRangeException(nameof(action), "Invalid action");
    }

    /// <summary>
    /// Returns the exception for the caller to throw, so the compiler sees that the switch branch
    /// ends there.
    /// </summary>
    private static ArgumentOutOfRangeException UnhandledPhase() => new("phase", "Unhandled phase");
}
