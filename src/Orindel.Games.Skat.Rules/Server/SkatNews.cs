/*
 * Turns one applied engine step into the serialized messages that a single seat receives.
 * SkatReferee builds an instance after the step has entered the history, passing the phase that
 * held before it, and calls For once per seat. For runs Moved, which switches on the earlier
 * phase, then compares the two phases, then runs Started, which switches on the phase the state is
 * in now. The state must therefore already include the actions, since everything read from it
 * describes the table after them. Results are functions of TurnTime, so that the turn message can
 * take its times late while the others are encoded at once.
 */
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Engine;
using Orindel.Games.Skat.Rules.Messages;
using Orindel.Games.Skat.Rules.Messages.Announcing;
using Orindel.Games.Skat.Rules.Messages.Game;
using Orindel.Games.Skat.Rules.Messages.Play;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Server;

/// <summary>
/// What each seat is told of one move of the engine: the move's "…Action", "PhaseChanged" when the phase changed, the
/// new phase's "…Started", and "ActionTimeout" last, which alone writes the phase, who is to act and the predictions.
/// A face that a seat may not see is -1 in its copy.
/// </summary>
/// <param name="Before">The phase in which the actions were applied.</param>
/// <param name="Actions">One action, or the answers by seat of a simultaneous step.</param>
/// <param name="PlayerIds">The players' user ids by seat, which "GameStartAction" tells every seat.</param>
/// <param name="TurnIn">How long the table gives a turn in a phase, which the predictions tell.</param>
internal sealed partial class SkatNews(
    SimSkatState state,
    SimSkatPhase before,
    int actor,
    IReadOnlyList<SimAction> actions,
    IReadOnlyList<string> playerIds,
    Func<SimSkatPhase, TimeSpan> turnIn
)
{
    /// <summary>
    /// Cast to a card action where the message must still carry a card field, so a seat learns that
    /// a card moved without learning which one.
    /// </summary>
    private const int Hidden = -1;

    /// <summary>
    /// Read from the live state at each access, so it shows the round after the actions and would
    /// show a later one if used after the engine moved on.
    /// </summary>
    private SimSkatRound Round => state.GetCurrentRound();
    private SimSkatPhase After => state.CurrentPhase;
    /// <summary>
    /// Only the first entry, which is right for a step by one actor. In a simultaneous step entry 0
    /// belongs to seat 0, which may not have taken part, so those cases index the actions by player
    /// instead.
    /// </summary>
    private int Action => actions[0].Value;

    /// <param name="endsMove">The last action of the seat's move: only then is the turn told.</param>
    public List<Func<TurnTime, byte[]>> For(int seat, bool endsMove)
    {
        // Spreading into a list runs the iterator to its end here, so the values are built while
        // the state still stands as this step left it.
        List<(string Key, IGameServerMessageValue Value)> told = [.. Moved(seat)];
        // A step that stays in its phase, such as a bid followed by more bidding, has equal phases
        // and tells no change, though Started may still have something to say.
        if (After != before)
            told.Add(
                (
                    SkatGameServerMessageKey.PhaseChanged,
                    new PhaseChangedMessageValue { LastPhase = before, Phase = After }
                )
            );
        told.AddRange(Started(seat));

        // Encoding happens now, not when the messages are sent, so later moves can't alter what
        // this step told.
        List<Func<TurnTime, byte[]>> messages = [.. told.Select(message => Encoded(message.Key, message.Value))];
        // SkatReferee counts a move's actions down: from 3 the steps give 2, 1 and 0, and only the
        // step that reaches 0 passes true. Asking for a turn earlier would put a question that the
        // rest of the same move already answers.
        if (endsMove)
            messages.Add(Timeout(seat));
        return messages;
    }

    /// <summary>Only the "ActionTimeout" of the turn as it stands, with fresh times.</summary>
    public static Func<TurnTime, byte[]> Turn(SimSkatState state, int seat, Func<SimSkatPhase, TimeSpan> turnIn)
    {
        // Only Timeout is called on this instance, so the actor, the action and the empty player
        // ids lead to no action message. Passing the current phase as the earlier one means that
        // no phase change is described either.
        var news = new SkatNews(state, state.CurrentPhase, -3, [SimAction.InvalidAction], [], turnIn);
        return news.Timeout(seat);
    }

    /// <summary>
    /// Chosen by the phase the actions were applied in, because the same action value means
    /// different things in different phases. A phase without a case tells no action, and For goes
    /// on with the phase messages.
    /// </summary>
    private IEnumerable<(string, IGameServerMessageValue)> Moved(int seat)
    {
        var round = Round;
        switch (before)
        {
            case SimSkatPhase.GameStart:
                yield return (SkatGameServerMessageKey.GameStartAction, GameStart());
                break;
            case SimSkatPhase.GameReady:
                yield return (SkatGameServerMessageKey.GameReadyAction, new GameReadyActionMessageValue());
                break;
            case SimSkatPhase.RoundStart:
                yield return (SkatGameServerMessageKey.RoundStartAction, new RoundStartActionMessageValue());
                break;
            // A dealing step that stays in Deal matches neither this case nor the one in Started,
            // so the cards in between bring no message of their own. The hand is told once, when
            // the phase is left.
            case SimSkatPhase.Deal when After != SimSkatPhase.Deal:
                yield return (SkatGameServerMessageKey.DealAction, Deal(seat));
                break;
            case SimSkatPhase.DealOver:
                yield return (SkatGameServerMessageKey.DealOverAction, new DealOverActionMessageValue());
                break;
            case SimSkatPhase.Bidding:
                yield return (
                    SkatGameServerMessageKey.BiddingAction,
                    new BiddingActionMessageValue
                    {
                        BiddingAction = (SimSkatBiddingAction)Action,
                        PlayerIndex = actor,
                        BiddingInfo = Bidding(),
                    }
                );
                break;
            case SimSkatPhase.AnnouncingGrandHand:
                yield return (
                    SkatGameServerMessageKey.AnnouncingGrandHandAction,
                    new AnnouncingGrandHandActionMessageValue
                    {
                        AnnounceGrandHandAction = (SimSkatAnnounceGrandHandAction)Action,
                        PlayerIndex = actor,
                        SoloPlayerIndex = round.SoloPlayer.Value,
                    }
                );
                break;
            case SimSkatPhase.RamschStart:
                yield return (SkatGameServerMessageKey.RamschStartAction, new RamschStartActionMessageValue());
                break;
            case SimSkatPhase.AnnouncingHandGame:
                yield return (SkatGameServerMessageKey.AnnouncingHandGameAction, HandGame(seat));
                break;
            case SimSkatPhase.AnnouncingDiscardSkat:
                // The other seats learn that a card was put down, but not its face. If seat 1
                // discards card 12, seat 1 reads 12 and seats 0 and 2 read -1.
                yield return (
                    SkatGameServerMessageKey.AnnouncingDiscardSkatAction,
                    new AnnouncingDiscardSkatActionMessageValue
                    {
                        Card = (SimSkatPlayAction)(seat == actor ? Action : Hidden),
                        PlayerIndex = actor,
                    }
                );
                break;
            case SimSkatPhase.AnnouncingGameType:
                yield return (
                    SkatGameServerMessageKey.AnnouncingGameTypeAction,
                    new AnnouncingGameTypeActionMessageValue
                    {
                        PlayerIndex = actor,
                        AnnouncedGameType = (SimSkatAnnounceGameTypeAction)Action,
                    }
                );
                break;
            case SimSkatPhase.AnnouncingMultiplier:
                // Only an ouvert game lays the declarer's hand open. For any other level the list
                // stays empty, so that no seat is sent cards it may not see.
                var ouvert = Action == (int)SimSkatAnnounceMultiplierAction.Ouvert;
                yield return (
                    SkatGameServerMessageKey.AnnouncingMultiplierAction,
                    new AnnouncingMultiplierActionMessageValue
                    {
                        PlayerIndex = actor,
                        SoloPlayerIndex = round.SoloPlayer.Value,
                        SoloPlayerCards = ouvert ? Cards(round.CardsAtPlayer(round.SoloPlayer.Value)) : [],
                        AnnouncedMultiplier = (SimSkatAnnounceMultiplierAction)Action,
                    }
                );
                break;
            case SimSkatPhase.AnnouncingContra:
                // One message per seat that answered, each told to every listener. If seat 0 did
                // not take part, the messages name players 1 and 2 and read their answers at
                // indexes 1 and 2.
                foreach (var player in Answering())
                    yield return (
                        SkatGameServerMessageKey.AnnouncingContraAction,
                        new AnnouncingContraActionMessageValue
                        {
                            PlayerIndex = player,
                            ContraAction = (SimSkatAnnounceContraReAction)actions[player].Value,
                        }
                    );
                break;
            case SimSkatPhase.AnnouncingRe:
                yield return (
                    SkatGameServerMessageKey.AnnouncingReAction,
                    new AnnouncingReActionMessageValue
                    {
                        PlayerIndex = actor,
                        ReAction = (SimSkatAnnounceContraReAction)Action,
                    }
                );
                break;
            case SimSkatPhase.Play:
                yield return PlayMove(seat);
                break;
            case SimSkatPhase.PlayTeamGiftRest:
                yield return (
                    SkatGameServerMessageKey.PlayTeamGiftRestAction,
                    new PlayTeamGiftRestActionMessageValue
                    {
                        PlayerIndex = actor,
                        PlayAction = (SimSkatPlayAction)Action,
                    }
                );
                break;
            case SimSkatPhase.PlayTeamPlayOpen:
                // Negative when no hand was opened. The index is still sent as it is, but the
                // guard keeps it from being used to look up cards, and the list is then empty.
                var opened = round.OpenedPlayer.Value;
                yield return (
                    SkatGameServerMessageKey.PlayTeamPlayOpenAction,
                    new PlayTeamPlayOpenActionMessageValue
                    {
                        PlayerIndex = actor,
                        PlayAction = (SimSkatPlayAction)Action,
                        OpenedPlayerIndex = opened,
                        OpenedPlayerCards = opened >= 0 ? Cards(round.CardsAtPlayer(opened)) : [],
                    }
                );
                break;
            case SimSkatPhase.PlaySoloGiftRest:
                foreach (var player in Answering())
                    yield return (
                        SkatGameServerMessageKey.PlaySoloGiftRestAction,
                        new PlaySoloGiftRestActionMessageValue
                        {
                            PlayerIndex = player,
                            PlayAction = (SimSkatPlayAction)actions[player].Value,
                        }
                    );
                break;
            case SimSkatPhase.PlaySoloRestIsMine:
                // Indexed by seat like the contra answers. The solo player is named as well, since
                // the answering player is not necessarily the one whose claim is being judged.
                foreach (var player in Answering())
                    yield return (
                        SkatGameServerMessageKey.PlaySoloRestIsMineAction,
                        new PlaySoloRestIsMineActionMessageValue
                        {
                            PlayerIndex = player,
                            SoloPlayerIndex = round.SoloPlayer.Value,
                            PlayAction = (SimSkatPlayAction)actions[player].Value,
                        }
                    );
                break;
            case SimSkatPhase.PlayEarlyExit:
                yield return (SkatGameServerMessageKey.PlayEarlyExitAction, new PlayEarlyExitActionMessageValue());
                break;
            case SimSkatPhase.RoundOver:
                yield return (SkatGameServerMessageKey.RoundOverAction, new RoundOverActionMessageValue());
                break;
        }
    }

    /// <summary>
    /// Cases with a guard on the earlier phase speak only on entry. Those without one speak after
    /// each step that ends in their phase, so adding or dropping a guard changes how often clients
    /// hear the message.
    /// </summary>
    private IEnumerable<(string, IGameServerMessageValue)> Started(int seat)
    {
        var round = Round;
        switch (After)
        {
            case SimSkatPhase.RoundStart:
                yield return (
                    SkatGameServerMessageKey.RoundStartStarted,
                    new RoundStartStartedMessageValue { RoundIndex = state.CurrentRoundIndex, ScoreInfo = Score(seat) }
                );
                break;
            case SimSkatPhase.Deal when before != SimSkatPhase.Deal:
                yield return (SkatGameServerMessageKey.DealStarted, new DealStartedMessageValue());
                break;
            // Unguarded, because the player to bid can change while the phase does not: each bid
            // that leaves the bidding open is followed by a fresh BiddingStarted.
            case SimSkatPhase.Bidding:
                yield return (
                    SkatGameServerMessageKey.BiddingStarted,
                    new BiddingStartedMessageValue { PlayerIndex = round.CurrentPlayer.Value, BiddingInfo = Bidding() }
                );
                break;
            case SimSkatPhase.RamschStart when before != SimSkatPhase.RamschStart:
                // True only when the bidding led straight here. A Ramsch reached from another
                // phase tells false.
                yield return (
                    SkatGameServerMessageKey.RamschStartStarted,
                    new RamschStartStartedMessageValue { AllPassedInBiddingPhase = before == SimSkatPhase.Bidding }
                );
                break;
            case SimSkatPhase.AnnouncingHandGame:
                yield return (
                    SkatGameServerMessageKey.AnnouncingHandGameStarted,
                    new AnnouncingHandGameStartedMessageValue()
                );
                break;
            case SimSkatPhase.AnnouncingContra when before != SimSkatPhase.AnnouncingContra:
                // Copied into a list of its own, and told on entry only, when the question is put
                // to these seats.
                yield return (
                    SkatGameServerMessageKey.AnnouncingContraStarted,
                    new AnnouncingContraStartedMessage { RequestPlayerIndices = [.. round.SimultaneousPlayerIndices] }
                );
                break;
            case SimSkatPhase.AnnouncingRe:
                yield return (
                    SkatGameServerMessageKey.AnnouncingReStarted,
                    new AnnouncingReStartedMessageValue { RequestPlayerIndex = round.SoloPlayer.Value }
                );
                break;
            case SimSkatPhase.Play:
                // Told again after each step that ends in Play, with the hand this seat has left.
                // Each seat gets only its own cards, so the listener's seat must be passed here
                // and not the actor's.
                yield return (
                    SkatGameServerMessageKey.PlayStarted,
                    new PlayStartedMessageValue { CardsOnHand = Cards(round.CardsAtPlayer(seat)) }
                );
                break;
            case SimSkatPhase.RoundOver when before != SimSkatPhase.RoundOver:
                // Guarded so that a confirmation which leaves the phase at RoundOver does not open
                // the result a second time.
                yield return (
                    SkatGameServerMessageKey.RoundOverStarted,
                    new RoundOverStartedMessageValue { SkatInfo = SkatInfo(), ScoreInfo = Score(seat) }
                );
                break;
            case SimSkatPhase.GameOver:
                yield return (
                    SkatGameServerMessageKey.GameOverStarted,
                    new GameOverStartedMessageValue { SkatInfo = SkatInfo(), ScoreInfo = Score(seat) }
                );
                break;
        }
    }

    /// <summary>The seats that answered a simultaneous question.</summary>
    private IEnumerable<int> Answering() =>
        Enumerable.Range(0, actions.Count).Where(player => actions[player] != SimAction.NotParticipatedAction);

    private static Func<TurnTime, byte[]> Encoded(string key, IGameServerMessageValue value)
    {
        // Kept outside the lambda so that the value is serialized once. Each call returns the same
        // array, so a receiver must not write into it.
        var bytes = Encode(key, value);
        return _ => bytes;
    }

    private static byte[] Encode(string key, IGameServerMessageValue value) =>
        SkatGameServerMessageUtils.GetSerializedMessage(new GameServerMessage { Key = key, Value = value });

    /// <summary>
    /// Keeps the order it is given. The engine's card numbers are used directly as play action
    /// values, so the two numberings must stay in step.
    /// </summary>
    private static List<SimSkatPlayAction> Cards(IEnumerable<int> cards) =>
        [.. cards.Select(card => (SimSkatPlayAction)card)];
}
