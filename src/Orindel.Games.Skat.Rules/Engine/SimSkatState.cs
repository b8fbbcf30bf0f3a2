/*
 * Drives a Skat match as a state machine over the current phase and the round that
 * currentRoundIndex selects. LegalActions and DoApplyAction serve phases moved by one action at a
 * time; LegalSimultaneousActions and DoApplyActions serve those that several seats answer
 * together, and the deal may be applied through either. Most phases are dispatched to a static
 * phase class, which works on the round and moves the match on through the ref phase argument,
 * while the frame phases are handled here. A new phase needs an entry in the matching pair of
 * switches, or it offers no actions and throws when applied.
 */
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Engine.Phases;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Engine;

/// <summary>
/// A Skat match in progress: one round record per round, the current phase, and the frame around the rounds (start,
/// readiness, round start and end, game end). The phase classes do the rules. Randomness enters only through the deal
/// order the driver applies, and no phase checks its input: apply only what <see cref="SimState.LegalActions(SimPlayer)"/> lists.
/// </summary>
public sealed partial class SimSkatState : SimState
{
    public const int NumRanks = 8;
    public const int NumSuits = 4;
    /// <summary>
    /// Must agree with the other sizes: 8 ranks times 4 suits is 32, and 10 tricks of 3 cards plus
    /// the 2 in the skat is 32 too.
    /// </summary>
    public const int NumCards = 32;
    public new const int NumPlayers = 3;
    public const int NumCardsInSkat = 2;
    public const int NumTricks = 10;
    public const int NumCardsInTrick = 3;
    public const int NumActions = 0;
    public const int ObservationTensorSize = 0;

    public readonly bool ContraReEnabled;
    public readonly bool RamschEnabled;
    public readonly bool SeegerFabianScoringSystem;

    /// <summary>
    /// Kept after construction because PlaySoloRestIsMine takes the ruleset as an argument when its
    /// answers are applied.
    /// </summary>
    private readonly bool isKneipenRuleset;
    private readonly double[] returns;
    private readonly SimSkatRound[] rounds;
    private SimSkatPhase lastPhase = SimSkatPhase.Unknown;
    private SimSkatPhase phase = SimSkatPhase.GameStart;
    /// <summary>
    /// Counts from 0 and moves on when RoundOver is applied; StartRound uses it to look back at the
    /// round before.
    /// </summary>
    private int currentRoundIndex;

    public SimSkatState(SimSkatGame game)
        : base(game)
    {
        var ruleSet = game.RuleSet;
        isKneipenRuleset = ruleSet == SkatRuleSet.KneipenSkat;
        SeegerFabianScoringSystem = ruleSet == SkatRuleSet.TurnierSkat;
        // Pub rules switch on both extras together, and tournament rules switch on Seeger-Fabian
        // scoring instead. Any other ruleset leaves all three flags false.
        RamschEnabled = ContraReEnabled = isKneipenRuleset;
        returns = Enumerable.Repeat(game.UtilitySum(), NumPlayers).ToArray();
        var count = game.NumberOfRounds;
        // All rounds are built up front, so the rule flags above must be set before this runs, as
        // each round receives them. The second argument marks the last round: with a count of 3,
        // the indices 0, 1 and 2 get false, false and true.
        rounds =
        [
            .. Enumerable
                .Range(0, count)
                .Select(index => new SimSkatRound(index, index == count - 1, ContraReEnabled, RamschEnabled)),
        ];
    }

    public int NumberOfRounds => rounds.Length;

    /// <summary>
    /// The terminal check comes first because the round's own CurrentPlayer is not consulted once
    /// the game is over.
    /// </summary>
    public override SimPlayer CurrentPlayer() => IsTerminal() ? SimPlayer.Terminal : GetCurrentRound().CurrentPlayer;

    public override bool IsTerminal() => phase == SimSkatPhase.GameOver;

    public override string ActionToString(SimPlayer player, SimAction actionId) =>
        SimSkatHelper.ActionToString(actionId.Value);

    /// <summary>
    /// Phases that seats answer together fall through to the empty list here, as does GameOver;
    /// their choices come from LegalSimultaneousActions.
    /// </summary>
    public override List<SimAction> LegalActions()
    {
        var round = GetCurrentRound();
        return phase switch
        {
            SimSkatPhase.GameStart or SimSkatPhase.RoundStart => Continue(),
            SimSkatPhase.Deal => SimSkatPhaseDeal.LegalActions(round),
            SimSkatPhase.DealOver => SimSkatPhaseDealOver.LegalActions(round),
            SimSkatPhase.Bidding => SimSkatPhaseBidding.LegalActions(round),
            SimSkatPhase.AnnouncingGrandHand => SimSkatPhaseAnnouncingGrandHand.LegalActions(round),
            SimSkatPhase.AnnouncingHandGame => SimSkatPhaseAnnouncingHandGame.LegalActions(round),
            SimSkatPhase.AnnouncingDiscardSkat => SimSkatPhaseAnnouncingDiscardSkat.LegalActions(round),
            SimSkatPhase.AnnouncingGameType => SimSkatPhaseAnnouncingGameType.LegalActions(round),
            SimSkatPhase.AnnouncingMultiplier => SimSkatPhaseAnnouncingMultiplier.LegalActions(round),
            SimSkatPhase.AnnouncingRe => SimSkatPhaseAnnouncingRe.LegalActions(round),
            SimSkatPhase.Play => SimSkatPhasePlay.LegalActions(round),
            SimSkatPhase.PlayTeamGiftRest => SimSkatPhasePlayTeamGiftRest.LegalActions(round),
            SimSkatPhase.PlayTeamPlayOpen => SimSkatPhasePlayTeamPlayOpen.LegalActions(round),
            SimSkatPhase.PlayEarlyExit => SimSkatPhasePlayEarlyExit.LegalActions(round),
            _ => [],
        };
    }

    /// <summary>
    /// Asked once per seat, since the choices may differ between players. In GameReady and
    /// RoundOver a negative player value, which stands for no seat, gets an empty list, while each
    /// real seat may only continue.
    /// </summary>
    public override List<SimAction> LegalSimultaneousActions(SimPlayer player)
    {
        var round = GetCurrentRound();
        return phase switch
        {
            SimSkatPhase.GameReady or SimSkatPhase.RoundOver => player.Value >= 0 ? Continue() : [],
            SimSkatPhase.RamschStart => SimSkatPhaseRamschStart.LegalActions(round, player),
            SimSkatPhase.AnnouncingContra => SimSkatPhaseAnnouncingContra.LegalActions(round, player),
            SimSkatPhase.PlaySoloGiftRest => SimSkatPhasePlaySoloGiftRest.LegalActions(round, player),
            SimSkatPhase.PlaySoloRestIsMine => SimSkatPhasePlaySoloRestIsMine.LegalActions(round, player),
            _ => [],
        };
    }

    /// <summary>
    /// Hands out the state's own array, not a copy, so a caller that writes to it changes this
    /// state.
    /// </summary>
    public override double[] Returns() => returns;

    public override float[] ObservationTensor(SimPlayer player) => [];

    protected override void DoApplyAction(SimAction actionId)
    {
        var round = GetCurrentRound();
        switch (phase)
        {
            case SimSkatPhase.GameStart:
                // Checked before anything changes, so a rejected action leaves both the phase and
                // the round as they were.
                RequireContinue(actionId);
                phase = SimSkatPhase.GameReady;
                // GameReady is answered through DoApplyActions, so the round has to change to
                // simultaneous players in the same step as the phase.
                round.SetSimultaneousPlayerAll();
                break;
            case SimSkatPhase.RoundStart:
                RequireContinue(actionId);
                StartRound(round);
                break;
            case SimSkatPhase.Deal:
                // A driver may deal one card at a time, as well as all 32 at once.
                SimSkatPhaseDeal.ApplyActions(round, [actionId], ref phase);
                break;
            case SimSkatPhase.DealOver:
                SimSkatPhaseDealOver.ApplyAction(round, actionId, ref phase);
                break;
            case SimSkatPhase.Bidding:
                SimSkatPhaseBidding.ApplyAction(round, actionId, ref phase);
                break;
            case SimSkatPhase.AnnouncingGrandHand:
                SimSkatPhaseAnnouncingGrandHand.ApplyAction(round, actionId, ref phase);
                break;
            case SimSkatPhase.AnnouncingHandGame:
                SimSkatPhaseAnnouncingHandGame.ApplyAction(round, actionId, ref phase);
                break;
            case SimSkatPhase.AnnouncingDiscardSkat:
                SimSkatPhaseAnnouncingDiscardSkat.ApplyAction(round, actionId, ref phase);
                break;
            case SimSkatPhase.AnnouncingGameType:
                SimSkatPhaseAnnouncingGameType.ApplyAction(round, actionId, ref phase);
                break;
            case SimSkatPhase.AnnouncingMultiplier:
                SimSkatPhaseAnnouncingMultiplier.ApplyAction(round, actionId, ref phase);
                break;
            case SimSkatPhase.AnnouncingRe:
                SimSkatPhaseAnnouncingRe.ApplyAction(round, actionId, ref phase);
                break;
            case SimSkatPhase.Play:
                SimSkatPhasePlay.ApplyAction(round, actionId, ref phase);
                break;
            case SimSkatPhase.PlayTeamGiftRest:
                SimSkatPhasePlayTeamGiftRest.ApplyAction(round, actionId, ref phase);
                break;
            case SimSkatPhase.PlayTeamPlayOpen:
                SimSkatPhasePlayTeamPlayOpen.ApplyAction(round, actionId, ref phase);
                break;
            case SimSkatPhase.PlayEarlyExit:
                SimSkatPhasePlayEarlyExit.ApplyAction(round, actionId, ref phase);
                break;
            case SimSkatPhase.RoundOver:
                break;
            case SimSkatPhase.GameOver:
                throw new ApplicationException("Cannot act in terminal states");
            default:
                throw UnhandledPhase();
        }
    }

    /// <summary>One action per player index in a simultaneous phase (-2 for who takes no part), or the deal's order.</summary>
    protected override void DoApplyActions(List<SimAction> actions)
    {
        var round = GetCurrentRound();
        switch (phase)
        {
            // The answers are not read; the arrival of the list is what moves the match on. The
            // transition player then has a single Continue to apply in RoundStart.
            case SimSkatPhase.GameReady:
                phase = SimSkatPhase.RoundStart;
                round.CurrentPlayer = SimPlayer.Transition;
                break;
            case SimSkatPhase.Deal:
                SimSkatPhaseDeal.ApplyActions(round, actions, ref phase);
                break;
            case SimSkatPhase.RamschStart:
                SimSkatPhaseRamschStart.ApplyActions(round, actions, ref phase);
                break;
            case SimSkatPhase.AnnouncingContra:
                SimSkatPhaseAnnouncingContra.ApplyActions(round, actions, ref phase);
                break;
            case SimSkatPhase.PlaySoloGiftRest:
                SimSkatPhasePlaySoloGiftRest.ApplyActions(round, actions, ref phase);
                break;
            case SimSkatPhase.PlaySoloRestIsMine:
                // Unlike the other phase classes, this one also needs to know whether pub rules
                // apply.
                SimSkatPhasePlaySoloRestIsMine.ApplyActions(round, actions, ref phase, isKneipenRuleset);
                break;
            // The local round still refers to the finished round after the increment. No bound is
            // checked here, so the last round must end in GameOver and not in RoundOver: with 3
            // rounds the index may go from 0 to 1 and from 1 to 2, but no further.
            case SimSkatPhase.RoundOver:
                currentRoundIndex++;
                phase = SimSkatPhase.RoundStart;
                break;
            default:
                throw UnhandledPhase();
        }
    }

    /// <summary>Under pub rules a lost contra game, or any re, makes the next round a Ramsch round.</summary>
    private void StartRound(SimSkatRound round)
    {
        // The first round has no predecessor, and index 0 would otherwise look up rounds[-1].
        if (RamschEnabled && currentRoundIndex > 0)
        {
            var previous = rounds[currentRoundIndex - 1];
            // The |= keeps a Ramsch flag that is already set. If round 0 ended with contra and the
            // declarer lost, round 1 becomes Ramsch; had the declarer won, the flag would stay as
            // it was. After re, the result does not matter.
            round.Ramsch |=
                previous.AnnouncedContraRe == SimSkatAnnounceContraReAction.Re
                || (previous.AnnouncedContraRe == SimSkatAnnounceContraReAction.Contra && !previous.SoloPlayerWonRound);
        }
        // Phase and player change together: in Deal the next move belongs to chance, which brings
        // in the card order. The Ramsch flag is settled by then, before any card is dealt.
        phase = SimSkatPhase.Deal;
        round.CurrentPlayer = SimPlayer.Chance;
    }

    /// <summary>
    /// Builds a new list on each call, so a caller may change its result without affecting later
    /// ones.
    /// </summary>
    private static List<SimAction> Continue() => [SimAction.FromInt((int)SimSkatTransitionAction.Continue)];

    private static void RequireContinue(SimAction action)
    {
        if (action.Value != (int)SimSkatTransitionAction.Continue)
            throw new ArgumentOutOfRangeException("action", action.Value, "Unhandled action");
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that the callers' own throw ends the switch
    /// branch for the compiler.
    /// </summary>
    private ArgumentOutOfRangeException UnhandledPhase() => new(nameof(phase), phase, "Unhandled SimSkatPhase");
}
