/*
 * Runs the trick play of a round. ApplyAction sends cards to PlayCard and handles the offers and
 * claims itself, mostly by switching to a phase where the others answer. PlayCard passes every
 * third card on to CompleteTrick, which credits the trick and checks whether it ends the round
 * early. NumCardsPlayed drives all of this: its remainder by 3 gives the place in the trick, its
 * total the end of the round.
 */
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Engine.Phases;

/// <summary>The tricks, with the offers and claims of the rest that a suit, grand or null game allows.</summary>
public static class SimSkatPhasePlay
{
    public static List<SimAction> LegalActions(SimSkatRound round)
    {
        var player = round.CurrentPlayer.Value;
        var legal = SimSkatActions.Cards(LegalCards(round, round.CardsAtPlayer(player)));
        if (round.IsRamschGame)
            return legal;

        var isSolo = player == round.SoloPlayer.Value;
        if (!round.GiftRestRequested[player])
        {
            // A declarer with 9 or 10 cards in hand, so up to their card in the second trick, may
            // give up without asking, and in a null game at any time. From 8 cards on, the
            // opponents must agree.
            var mayGiveUpAtOnce = isSolo && (round.CardsAtPlayer(player).Count >= 9 || round.IsNullGame);
            legal.Add(
                SimAction.FromInt(
                    (int)(mayGiveUpAtOnce ? SimSkatPlayAction.GiftRest : SimSkatPlayAction.RequestGiftRest)
                )
            );
        }
        // Each player may claim once, and after a refused claim is being played out nobody may
        // claim again.
        if (!round.RestIsMineRequested[player] && !round.RestIsMinePlayed)
            legal.Add(
                SimAction.FromInt(
                    (int)(isSolo ? SimSkatPlayAction.RequestRestIsMine : SimSkatPlayAction.RequestPlayOpen)
                )
            );
        return legal;
    }

    /// <summary>Follow suit (trumps count as one suit, null has none); who cannot follow, or leads, plays anything.</summary>
    public static List<int> LegalCards(SimSkatRound round, List<int> held)
    {
        // A card count divisible by 3 means the player leads. The pattern also covers a missing
        // trick and one without a first card.
        if (round.NumCardsPlayed % 3 == 0 || round.CurrentTrick is not { FirstCard: >= 0 and var led })
            return held;

        var gameType = round.AnnouncedGameType;
        // With hearts as trump and a spade led, the jack of spades does not count as a spade,
        // because it is a trump. In a null game it does.
        List<int> following =
            gameType == SimSkatAnnounceGameTypeAction.NullGame
                ? [.. held.Where(card => SimSkatHelper.CardSuit(card) == SimSkatHelper.CardSuit(led))]
            : SimSkatHelper.IsTrump(led, gameType) ? [.. held.Where(card => SimSkatHelper.IsTrump(card, gameType))]
            :
            [
                .. held.Where(card =>
                    SimSkatHelper.CardSuit(card) == SimSkatHelper.CardSuit(led)
                    && !SimSkatHelper.IsTrump(card, gameType)
                ),
            ];
        return following.Count > 0 ? following : held;
    }

    public static void ApplyAction(SimSkatRound round, SimAction action, ref SimSkatPhase phase)
    {
        if (SimSkatHelper.IsCardAction(action.Value))
        {
            PlayCard(round, action.Value, ref phase);
            return;
        }

        var player = round.CurrentPlayer.Value;
        switch ((SimSkatPlayAction)action.Value)
        {
            // Needs no consent, so the round is ended and scored here, just as when both opponents
            // accept a request.
            case SimSkatPlayAction.GiftRest:
                round.GiftRestRequested[player] = true;
                SimSkatActions.EndEarly(round, ref phase);
                round.ScoreEarlyGiftRestSoloPlayer(SimSkatPhase.PlayEarlyExit);
                break;
            case SimSkatPlayAction.RequestGiftRest:
                round.GiftRestRequested[player] = true;
                // The declarer needs the consent of both opponents, who answer together; an
                // opponent needs only the partner's.
                if (player == round.SoloPlayer.Value)
                {
                    phase = SimSkatPhase.PlaySoloGiftRest;
                    round.SetSimultaneousPlayerTeamPlayers();
                }
                else
                {
                    phase = SimSkatPhase.PlayTeamGiftRest;
                    round.SetOtherTeamPlayer();
                }
                break;
            case SimSkatPlayAction.RequestRestIsMine:
                round.RestIsMineRequested[player] = true;
                // The declarer's cards are open as soon as the claim is made. An opponent's claim
                // opens them only after the partner has agreed.
                round.OpenedPlayer = round.SoloPlayer;
                phase = SimSkatPhase.PlaySoloRestIsMine;
                round.SetSimultaneousPlayerTeamPlayers();
                break;
            case SimSkatPlayAction.RequestPlayOpen:
                round.RestIsMineRequested[player] = true;
                phase = SimSkatPhase.PlayTeamPlayOpen;
                round.SetOtherTeamPlayer();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(action), action.Value, "Unhandled action");
        }
    }

    private static void PlayCard(SimSkatRound round, int card, ref SimSkatPhase phase)
    {
        var player = round.CurrentPlayer;
        round.CardLocations[card] = SimSkatCardLocation.Trick;
        // Only the round's first trick is created here; CompleteTrick creates each later one with
        // the winner as leader.
        if (round.NumCardsPlayed == 0)
            round.CurrentTrick = new SimSkatTrick(player);
        round.CurrentTrick!.PlayCard(card, player.Value);
        round.NumCardsPlayed++;
        if (round.NumCardsPlayed % 3 != 0)
        {
            round.SetNextPlayer();
            return;
        }

        // A true result means scoring and phase are already settled, so the normal scoring below
        // must not run as well.
        if (CompleteTrick(round, ref phase))
            return;
        if (round.NumCardsPlayed < 3 * SimSkatRound.NumTricks)
            return;

        round.ScoreUp(round.IsLast ? SimSkatPhase.GameOver : SimSkatPhase.RoundOver);
        SimSkatPhasePlayEarlyExit.EndRound(round, ref phase);
    }

    /// <summary>Gives the trick to its winner; true when that ends the round, which is then scored already.</summary>
    private static bool CompleteTrick(SimSkatRound round, ref SimSkatPhase phase)
    {
        var winner = round.WinsTrick();
        var trick = round.PreviousTrick!;
        trick.Winner = winner;
        round.CurrentPlayer = winner;
        if (round.NumCardsPlayed < 3 * SimSkatRound.NumTricks)
            round.CurrentTrick = new SimSkatTrick(winner);

        var solo = round.SoloPlayer;
        var declarerTook = winner == solo;
        // Set once a claim was refused: from then on the claiming side must win each trick. The
        // test catches both failures, a claiming declarer losing a trick and claiming opponents
        // losing one to the declarer. It returns before the trick is added to Points and
        // NumTricksWon.
        if (round.AnnouncedRestIsMinePlayer is { Value: >= 0 } claimer)
        {
            var soloClaimed = claimer == solo;
            if (soloClaimed != declarerTook)
            {
                SimSkatActions.EndEarly(round, ref phase);
                if (soloClaimed)
                    round.ScoreEarlySoloPlayerFailedToWinFollowUpTricks(SimSkatPhase.PlayEarlyExit);
                else
                    round.ScoreEarlyTeamPlayerFailedToWinFollowUpTricks(SimSkatPhase.PlayEarlyExit);
                return true;
            }
            if (!soloClaimed)
                round.TeamPointsEarlyExit += trick.Points;
        }

        round.Points[winner.Value] += trick.Points;
        round.NumTricksWon[winner.Value]++;

        // In a null game the declarer has lost with the first trick taken, whatever its points.
        if (round.IsNullGame && declarerTook)
        {
            SimSkatActions.EndEarly(round, ref phase);
            round.ScoreEarlyNull(SimSkatPhase.PlayEarlyExit);
            return true;
        }
        // An ouvert suit or grand game demands all tricks, so the first one an opponent wins ends
        // it.
        if (
            round.AnnouncedMultiplier == SimSkatAnnounceMultiplierAction.Ouvert
            && !round.IsNullGame
            && !round.IsRamschGame
            && !declarerTook
        )
        {
            round.ScoreUp(SimSkatPhase.Play);
            SimSkatActions.EndEarly(round, ref phase);
            return true;
        }
        return false;
    }
}
