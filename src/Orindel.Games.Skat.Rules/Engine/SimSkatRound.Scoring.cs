using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Tracking;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Engine;

public sealed partial class SimSkatRound
{
    /// <summary>Ends the round on points: the skat goes to the declarer (in Ramsch to the last trick's winner).</summary>
    public void ScoreUp(SimSkatPhase phase)
    {
        if (IsNullGame)
        {
            // Only reached while the declarer has taken no trick.
            SoloPlayerWonRound = true;
            ScoreRound(phase);
            return;
        }

        AddSkatTo(IsRamschGame ? CurrentPlayer.Value : SoloPlayer.Value);
        if (!IsRamschGame)
            SoloPlayerWonRound = PointsSolo >= PointsToWin;
        ScoreRound(phase);
    }

    /// <summary>The declarer gives up: the tricks taken so far count, the cards still out count for nobody.</summary>
    public void ScoreEarlyGiftRestSoloPlayer(SimSkatPhase phase)
    {
        if (!IsNullGame)
        {
            ScoreUp(phase);
            return;
        }

        SoloPlayerWonRound = false;
        ScoreRound(phase);
    }

    /// <summary>The opponents give up: every card still out goes to the declarer.</summary>
    public void ScoreEarlyGiftRestTeamPlayer(SimSkatPhase phase)
    {
        if (IsNullGame)
        {
            SoloPlayerWonRound = true;
            ScoreRound(phase);
            return;
        }

        Points[SoloPlayer.Value] += PointsInHands() + CardsInIncompleteTricks().Sum(SimSkatHelper.CardValue);
        ScoreUp(phase);
    }

    /// <summary>The declarer claimed the rest, had to play it out, and lost a trick.</summary>
    public void ScoreEarlySoloPlayerFailedToWinFollowUpTricks(SimSkatPhase phase)
    {
        SoloPlayerWonRound = false;
        AddSkatTo(SoloPlayer.Value);
        ScoreRound(phase);
    }

    /// <summary>An opponent claimed the rest, had to play it out, and the declarer took a trick.</summary>
    public void ScoreEarlyTeamPlayerFailedToWinFollowUpTricks(SimSkatPhase phase)
    {
        Points[SoloPlayer.Value] += TeamPointsEarlyExit + (PreviousTrick?.Points ?? 0) + PointsInHands();
        ScoreUp(phase);
    }

    /// <summary>The declarer of a null game took a trick.</summary>
    public void ScoreEarlyNull(SimSkatPhase phase)
    {
        SoloPlayerWonRound = false;
        ScoreRound(phase);
    }

    public void ScoreEarlyOvert(SimSkatPhase phase) => ScoreUp(phase);

    public void CountUpSoloPlayerWins(IList<int> wins)
    {
        if (HasSoloPlayer && SoloPlayerWonRound)
            wins[SoloPlayer.Value]++;
    }

    public void CountUpSoloPlayerLoses(IList<int> loses)
    {
        if (HasSoloPlayer && !SoloPlayerWonRound)
            loses[SoloPlayer.Value]++;
    }

    public void CountUpOpponentLoses(IList<int> opponentLoses)
    {
        if (!HasSoloPlayer || SoloPlayerWonRound)
            return;
        foreach (var player in Opponents())
            opponentLoses[player]++;
    }

    /// <summary>61 points win a plain game, 90 an announced schneider, all 120 an announced schwarz or an ouvert.</summary>
    private int PointsToWin =>
        AnnouncedMultiplier switch
        {
            SimSkatAnnounceMultiplierAction.SchneiderAnnounced => 90,
            SimSkatAnnounceMultiplierAction.SchwarzAnnounced or SimSkatAnnounceMultiplierAction.Ouvert => 120,
            _ => 61,
        };

    private void AddSkatTo(int player)
    {
        if (PointsIncludeSkat)
            return;
        Points[player] += PointsInSkat;
        PointsIncludeSkat = true;
    }

    private int PointsInHands() =>
        Enumerable
            .Range(0, NumCards)
            .Where(card =>
                CardLocations[card]
                    is SimSkatCardLocation.Forehand
                        or SimSkatCardLocation.Midhand
                        or SimSkatCardLocation.Rearhand
            )
            .Sum(SimSkatHelper.CardValue);

    private void ScoreRound(SimSkatPhase phase)
    {
        WinLevelReached = SimSkatAnnounceMultiplierAction.Basic;
        ScoreComplete = true;
        if (IsRamschGame)
        {
            ScoreRamsch();
            return;
        }
        if (!HasSoloPlayer)
            return;

        var solo = SoloPlayer.Value;
        var bid = SimSkatHelper.BiddingValue(BiddingStep);
        var hand = AnnouncedHandGame[solo];
        if (hand == SimSkatAnnounceHandGameAction.HandGame)
        {
            SoloPlayerTopsCards.AddRange(CurrentCardsInSkat());
            NumTopsAnnounced = SimSkatHelper.CalculateTops(SoloPlayerTopsCards, AnnouncedGameType, out _);
        }

        var (schneider, schwarz) = ReachedLevels();
        var multiplier = WinLevel(hand, schneider, schwarz);
        var value = SimSkatHelper.CalculateGameValue(NumTopsAnnounced, hand, AnnouncedGameType, WinLevelReached);
        var charged = value;
        if (value < bid)
        {
            SoloPlayerWonRound = false;
            charged = ChargeOverbid(hand, multiplier, bid);
        }

        var factor = AnnouncedContraRe switch
        {
            SimSkatAnnounceContraReAction.Contra => 2,
            SimSkatAnnounceContraReAction.Re => 4,
            _ => 1,
        };
        scores[solo] = SoloPlayerWonRound ? value * factor : -2 * charged * factor;

        SkatTrackingUtils.AddTrackingWonWithGameType(this, AnnouncedGameType, phase, solo, SoloPlayerWonRound);
        if (!SoloPlayerWonRound)
            SkatTrackingUtils.AddTrackingWonAsDefendingTeam(this, phase, solo);
        SkatTrackingUtils.AddTrackingWonWithHand(this, solo, hand, SoloPlayerWonRound);
        if (schneider)
            SkatTrackingUtils.AddTrackingWonSchneider(this, solo, PointsSolo);
    }

    private (bool Schneider, bool Schwarz) ReachedLevels()
    {
        // A null game is won or lost by tricks alone; it knows no schneider.
        if (IsNullGame)
            return (false, false);

        var won = SoloPlayerWonRound;
        var schneider = won ? PointsSolo >= 90 : PointsSolo <= 30;
        var schwarz = won
            ? OpponentsWonNumTricks == 0 && !SoloAnnouncedGiveRest
            : SoloWonNumTricks == 0 && !OpponentsAnnouncedGiveRest;

        // Before the declarer's second card, giving up alone does not make a schneider or a schwarz.
        if (CardsAtPlayer(SoloPlayer.Value).Count >= 9 && !(OpponentsAnnouncedGiveRest || IsRestIsMineAnnounced))
            return (false, false);
        return (schneider, schwarz);
    }

    /// <summary>Sets the level the game reached, and gives its multiplier count (used only to charge an overbid).</summary>
    private int WinLevel(SimSkatAnnounceHandGameAction hand, bool schneider, bool schwarz)
    {
        var tops = NumTopsAnnounced;
        if (IsNullGame)
        {
            if (AnnouncedMultiplier == SimSkatAnnounceMultiplierAction.Ouvert)
                WinLevelReached = SimSkatAnnounceMultiplierAction.Ouvert;
            return 1;
        }

        if (hand == SimSkatAnnounceHandGameAction.TakeSkat)
        {
            WinLevelReached =
                schwarz ? SimSkatAnnounceMultiplierAction.Schwarz
                : schneider ? SimSkatAnnounceMultiplierAction.Schneider
                : SimSkatAnnounceMultiplierAction.Basic;
            return tops + 1 + (schneider ? 1 : 0) + (schwarz ? 1 : 0);
        }

        var announced = AnnouncedMultiplier;
        var m = tops + 2;
        if (schneider || announced >= SimSkatAnnounceMultiplierAction.SchneiderAnnounced)
        {
            if (!schwarz && announced == SimSkatAnnounceMultiplierAction.Basic)
            {
                WinLevelReached = SimSkatAnnounceMultiplierAction.Schneider;
                return tops + 3;
            }
            WinLevelReached = SimSkatAnnounceMultiplierAction.SchneiderAnnounced;
            m = tops + 4;
        }

        if (schwarz || announced >= SimSkatAnnounceMultiplierAction.SchwarzAnnounced)
        {
            WinLevelReached = SimSkatAnnounceMultiplierAction.Schwarz;
            m++;
            if (announced >= SimSkatAnnounceMultiplierAction.SchwarzAnnounced)
            {
                WinLevelReached = SimSkatAnnounceMultiplierAction.SchwarzAnnounced;
                m++;
            }
            if (announced == SimSkatAnnounceMultiplierAction.Ouvert)
            {
                WinLevelReached = SimSkatAnnounceMultiplierAction.Ouvert;
                m++;
            }
        }
        return m;
    }

    /// <summary>
    /// An overbid null costs the bid; any other game the smallest multiple of its basic value, above what it reached,
    /// that covers the bid.
    /// </summary>
    private int ChargeOverbid(SimSkatAnnounceHandGameAction hand, int multiplier, int bid)
    {
        if (IsNullGame)
        {
            OverBidMultiplier = 1;
            return bid;
        }

        var basic = SimSkatHelper.GetBasicValue(AnnouncedGameType, hand, AnnouncedMultiplier);
        var charged = basic * multiplier;
        while (charged < bid)
        {
            charged += basic;
            multiplier++;
        }
        OverBidMultiplier = multiplier;
        return charged;
    }

    // Everyone plays alone, and the most points lose. Each hand that passed the skat on unseen doubles the round.
    private void ScoreRamsch()
    {
        var factor = 1 << AnnouncedHandGame.Count(hand => hand == SimSkatAnnounceHandGameAction.HandGame);
        var highest = Points.Max();
        var losers = Enumerable.Range(0, 3).Where(player => Points[player] == highest).ToList();

        if (losers is [var durchmarsch] && NumTricksWon[durchmarsch] == NumTricks)
        {
            scores[durchmarsch] = highest * factor;
            DurchmarschPlayer = SoloPlayer = SimPlayer.FromInt(durchmarsch);
            SoloPlayerWonRound = true;
            return;
        }

        if (
            losers.Count < 3
            && Enumerable.Range(0, 3).FirstOrDefault(player => NumTricksWon[player] == 0, -1) is var jungfrau and >= 0
        )
        {
            JungfrauPlayer = SimPlayer.FromInt(jungfrau);
            factor *= 2;
        }
        foreach (var loser in losers)
        {
            scores[loser] = -highest * factor;
            SoloPlayer = SimPlayer.FromInt(loser);
        }
        SoloPlayerWonRound = false;
    }
}
