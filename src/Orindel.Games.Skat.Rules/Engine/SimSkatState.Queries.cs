/*
 * Answers questions about a match without changing its rounds. Most queries pass straight through
 * to the current round or to the one at a given index, and an index outside the array throws.
 * GameScores is the one that works across rounds: it adds up the finished ones from their scores
 * and declarer results, then ranks the players. ToString and CardLocationsToString write the
 * current round out as text. The one thing stored here is the last phase, set by SetLastPhase for
 * comparison with CurrentPhase.
 */
using System.Text;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Skat.Rules.Engine;

/// <summary>What the server reads of a match: the round records, and the totals and places.</summary>
public sealed partial class SimSkatState
{
    public bool IsKneipenRuleset => isKneipenRuleset;
    public int CurrentRoundIndex => currentRoundIndex;
    public SimSkatPhase CurrentPhase => phase;
    public SimSkatPhase LastPhase => lastPhase;

    /// <summary>
    /// Gives the live round, not a copy, so a caller's changes act on the match.
    /// </summary>
    public SimSkatRound GetCurrentRound() => rounds[currentRoundIndex];

    public SimSkatRound GetRound(int roundIndex) => rounds[roundIndex];

    /// <summary>Remembers the phase, so that a driver can tell what the next action changed.</summary>
    public void SetLastPhase() => lastPhase = phase;

    /// <summary>
    /// Adds to the caller's list without clearing it, so a reused list has to be emptied first.
    /// </summary>
    public void CardsAtPlayer(int player, int roundIndex, List<int> cards) =>
        rounds[roundIndex].CardsAtPlayer(player, cards);

    public SimSkatCardLocation CurrentCardLocation(int card) => GetCurrentRound().CardLocations[card];

    public bool IsFinalTrick => GetCurrentRound().CurrentTrickIndex == NumTricks - 1;

    public void CurrentBiddingLocations(out SimSkatCardLocation bidding, out SimSkatCardLocation listening) =>
        (bidding, listening) = (GetCurrentRound().BiddingLocation, GetCurrentRound().ListeningLocation);

    /// <summary>
    /// Compares the seats of the last two bidding states entered. It stays false while the same
    /// bidder raises against the same listener, and remains unchanged while a listener answers.
    /// </summary>
    public bool BiddingLocationsChanged =>
        GetCurrentRound() is var round && round.BiddingLocation != round.LastBiddingLocation;

    public bool ListeningLocationsChanged =>
        GetCurrentRound() is var round && round.ListeningLocation != round.LastListeningLocation;

    /// <summary>
    /// A copy, unlike AnnouncedHandGame, which returns the round's own array.
    /// </summary>
    public List<int> BiddingValues(int roundIndex) => [.. rounds[roundIndex].BiddingValues];

    /// <summary>The value a bid would name next.</summary>
    public int NextBiddingValue(int roundIndex) => SimSkatHelper.BiddingValue(rounds[roundIndex].BiddingStep + 1);

    public List<int> RoundScores(int roundIndex) => rounds[roundIndex].RoundScores();

    public SimSkatAnnounceGameTypeAction AnnouncedGameType(int roundIndex) => rounds[roundIndex].AnnouncedGameType;

    public SimSkatAnnounceMultiplierAction AnnouncedMultiplier(int roundIndex) =>
        rounds[roundIndex].AnnouncedMultiplier;

    public SimSkatAnnounceHandGameAction[] AnnouncedHandGame(int roundIndex) => rounds[roundIndex].AnnouncedHandGame;

    public SimSkatAnnounceContraReAction AnnouncedContraRe(int roundIndex) => rounds[roundIndex].AnnouncedContraRe;

    public SimPlayer SoloPlayer(int roundIndex) => rounds[roundIndex].SoloPlayer;

    public SimPlayer OpenedPlayer(int roundIndex) => rounds[roundIndex].OpenedPlayer;

    public SimPlayer JungfrauPlayer(int roundIndex) => rounds[roundIndex].JungfrauPlayer;

    public SimPlayer DurchmarschPlayer(int roundIndex) => rounds[roundIndex].DurchmarschPlayer;

    /// <summary>
    /// Invalid while the slot holds no trick, as before the first one is opened.
    /// </summary>
    public SimPlayer TrickBeforeLeader => GetCurrentRound().CurrentTrickBefore?.Leader ?? SimPlayer.Invalid;

    public List<int> TrickBeforeCards => [.. GetCurrentRound().CurrentTrickBefore?.GetCards() ?? []];

    public SimPlayer PreviousTrickLeader => GetCurrentRound().PreviousTrick?.Leader ?? SimPlayer.Invalid;

    /// <summary>
    /// During the first trick this reads slot 0, so it can show that trick's cards before it is
    /// complete.
    /// </summary>
    public List<int> PreviousTrickCards => [.. GetCurrentRound().PreviousTrick?.GetCards() ?? []];

    public SimPlayer PreviousTrickWinner => GetCurrentRound().PreviousTrick?.Winner ?? SimPlayer.Invalid;

    /// <summary>
    /// True for 0, 1 or 2 cards played; the third card completes the first trick and ends it.
    /// </summary>
    public bool IsFirstTrickAfterOuvertAnnounced =>
        GetCurrentRound() is var round
        && round.NumCardsPlayed <= 2
        && round.AnnouncedMultiplier == SimSkatAnnounceMultiplierAction.Ouvert;

    /// <summary>
    /// Each player's total (with the Seeger-Fabian bonuses where they apply) and place, over the rounds scored so far.
    /// Places are dense: equal keys share a place, and the next key takes the next.
    /// </summary>
    public void GameScores(
        out List<int> totalGameScores,
        out List<CoreGameRoundScore> totalRoundScores,
        out List<int> winsMinusLosesScores,
        out List<int> opponentLosesScores,
        out List<int> places
    )
    {
        totalGameScores = [0, 0, 0];
        winsMinusLosesScores = [0, 0, 0];
        opponentLosesScores = [0, 0, 0];
        // Made for all rounds, including those not yet scored, which keep three zeros.
        totalRoundScores = [.. rounds.Select(_ => new CoreGameRoundScore { Scores = [0, 0, 0] })];
        List<int> wins = [0, 0, 0];
        List<int> loses = [0, 0, 0];
        List<int> opponentLoses = [0, 0, 0];
        // A round is scored only once it is the current one, so the scored rounds are the first ones.
        for (var index = 0; index < rounds.Length && rounds[index].ScoreComplete; index++)
        {
            var round = rounds[index];
            var scores = round.RoundScores();
            totalRoundScores[index].Scores = scores;
            for (var player = 0; player < NumPlayers; player++)
                totalGameScores[player] += scores[player];
            // These three add nothing for a round without a declarer. A lost game counts once
            // against the declarer and once for each opponent.
            round.CountUpSoloPlayerWins(wins);
            round.CountUpSoloPlayerLoses(loses);
            round.CountUpOpponentLoses(opponentLoses);
        }

        var keys = new long[NumPlayers];
        for (var player = 0; player < NumPlayers; player++)
        {
            if (SeegerFabianScoringSystem)
            {
                // For example, 3 wins and 1 loss as declarer give 50 * 2 = 100, and 2 games lost
                // by others give 80, so 180 is added to the total. Without this system both lists
                // stay at 0.
                winsMinusLosesScores[player] = 50 * (wins[player] - loses[player]);
                opponentLosesScores[player] = 40 * opponentLoses[player];
                totalGameScores[player] += winsMinusLosesScores[player] + opponentLosesScores[player];
            }
            // Built after the bonuses, so they count for the place. Losses are passed as rounds
            // not lost, so that a larger number is better in all three arguments: 4 losses in 36
            // rounds give 32.
            keys[player] = SimSkatHelper.CalculateScoreIndex(
                totalGameScores[player],
                wins[player],
                rounds.Length - loses[player]
            );
        }

        // Distinct removes ties before ranking. Keys 50, 50 and 20 leave the ranking 50, 20 and
        // give the places 0, 0 and 1, so places start at 0.
        var ranking = keys.Distinct().OrderDescending().ToList();
        places = [.. keys.Select(key => ranking.IndexOf(key))];
    }

    public override string ToString()
    {
        var round = GetCurrentRound();
        var text = new StringBuilder()
            .Append("Phase: ")
            .Append(SimSkatHelper.PhaseToString(phase))
            .Append(" \n")
            .Append($"Current Player: {CurrentPlayer().Value} \n")
            .Append(CardLocationsToString())
            .Append(" \n");
        if (phase is SimSkatPhase.Play or SimSkatPhase.RoundOver)
        {
            text.Append($"Last trick won by player {PreviousTrickWinner.Value}\n")
                .Append($"Solo Player: {round.SoloPlayer.Value}\n")
                .Append($"Current Trick: {round.CurrentTrick}\n");
            // Before the third card PreviousTrick still points at the first trick, which is
            // already printed as the current one.
            if (round.NumCardsPlayed >= 3)
                text.Append($"Last Trick: {round.PreviousTrick}\n");
        }
        return text.ToString();
    }

    /// <summary>
    /// Lists the cards by place, each row in ascending card order. A card at a location outside
    /// these five appears in no row.
    /// </summary>
    public string CardLocationsToString()
    {
        var round = GetCurrentRound();
        var text = new StringBuilder();
        foreach (
            var (title, location) in (ReadOnlySpan<(string, SimSkatCardLocation)>)
                [
                    ("Deck:     ", SimSkatCardLocation.Deck),
                    ("Forehand: ", SimSkatCardLocation.Forehand),
                    ("Midhand: ", SimSkatCardLocation.Midhand),
                    ("Rearhand: ", SimSkatCardLocation.Rearhand),
                    ("Skat:     ", SimSkatCardLocation.Skat),
                ]
        )
        {
            text.Append(title);
            // Scans all cards again for each row, since locations are stored by card and not as
            // lists.
            for (var card = 0; card < NumCards; card++)
            {
                if (round.CardLocations[card] == location)
                    text.Append(SimSkatHelper.ToCardSymbol(card)).Append(' ');
            }
            text.Append('\n');
        }
        return text.ToString();
    }
}
