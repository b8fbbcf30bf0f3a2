using Orindel.Games.Tarot.Rules.Model;
using static Orindel.Games.Tarot.Rules.CoreGame.TarotCoreGameSettings;
using static Orindel.Games.Tarot.Rules.CoreGame.TarotSharedCoreGameUtils;

namespace Orindel.Games.Tarot.Rules.Server;

/// <summary>
/// Scores a played deal. Each defender pays the attackers (25 + difference + petit au bout) x the contract's
/// multiplier, plus the handfuls and the slam, or is paid as much when the contract fails:
/// <list type="bullet">
/// <item>A difference of half a point counts as a whole one, in favour of the side that won.</item>
/// <item>The Excuse stays with its owner's side, which gives half a point for it to the trick's winner; in the last
/// trick it goes to the winner, unless it ends a slam of its owner's side.</item>
/// <item>Petit au bout counts for the side whose Petit takes the last trick: the defenders' counts against the
/// attackers, whoever wins the contract.</item>
/// <item>Handfuls go to the side that wins the contract, whoever showed them.</item>
/// <item>A slam is every trick: announced and made 400, made unannounced 200, announced and missed -200; a
/// defenders' slam counts 200 for them.</item>
/// <item>With five, a taker with a partner takes two shares and the partner one; alone, the taker takes four.</item>
/// </list>
/// So the round's scores add up to zero.
/// </summary>
internal static class TarotScore
{
    public sealed record Outcome(TarotRoundResultData Data, int[] Scores);

    public static float AttackerPoints(TarotRound round, bool known = false)
    {
        Func<int, bool> attacker = known ? round.IsKnownAttacker : round.IsAttacker;
        var points = Enumerable
            .Range(0, round.Players)
            .Where(attacker)
            .Sum(seat => GetCardsScoreSum(round.Won[seat], ignoreExcuse: false));
        if (round.ExcuseOwesHalf && round.ExcuseFate is { } fate)
            points += attacker(fate.Owner) ? -PipScore : PipScore;
        return points;
    }

    public static float DefenderPoints(TarotRound round, bool known = false)
    {
        var taken = Enumerable
            .Range(0, round.Players)
            .Sum(seat => GetCardsScoreSum(round.Won[seat], ignoreExcuse: false));
        return taken - AttackerPoints(round, known);
    }

    /// <summary>The aside and the dog, and the side they count for.</summary>
    public static (float Attacker, float Defender) AsidePoints(TarotRound round)
    {
        var aside = GetCardsScoreSum(round.Aside, ignoreExcuse: false);
        var dog = round.TakesDog ? 0 : GetCardsScoreSum(round.Dog, ignoreExcuse: false);
        return round.Contract == TarotContractType.GuardAgainst ? (aside, dog) : (aside + dog, 0);
    }

    public static Outcome Of(TarotRound round)
    {
        var seats = Enumerable.Range(0, round.Players).ToList();
        List<int> attackers = [.. seats.Where(round.IsAttacker)];
        List<int> defenders = [.. seats.Where(seat => !round.IsAttacker(seat))];
        var points = AttackerPoints(round) + AsidePoints(round).Attacker;
        var attackerCards = attackers.SelectMany(seat => round.Won[seat]).Concat(AsideOf(round)).ToList();
        var oudlers = attackerCards.Count(card => IsOudler(card.Rank, card.Suit));
        var needed = PointsToWin[oudlers];
        var difference = points - needed;
        var won = difference >= 0;
        var multiplier = ContractMultiplier[round.Contract];

        var petit = PetitAuBout(round);
        var handful = round.Handfuls.Sum(type => HandfulBonus.GetValueOrDefault(type));
        var slam = Slam(round);
        var share = Share(difference, multiplier, petit, handful, slam);
        var scores = Scores(round.Players, round.Taker, round.Partner, share);

        var data = new TarotRoundResultData
        {
            AttackerPlayerIndices = attackers,
            DefenderPlayerIndices = defenders,
            IsAttackerWinner = won,
            IsSlamAnnounced = round.SlamAnnounced,
            PointsInAttackerTricks = points,
            PointsDifference = difference,
            AmountOudlers = oudlers,
            PointsNeededToWin = needed,
            PetitAuBoutBonus = petit * multiplier,
            ContractType = round.Contract,
            ContractMultiplier = multiplier,
            HandfulType = (int)round.Handfuls.DefaultIfEmpty().Max(),
            HandfulBonus = handful,
            SlamBonus = slam,
            RoundScore = scores[round.Taker],
            AsideCards = [.. round.Aside],
        };
        return new(data, scores);
    }

    /// <summary>What each defender pays the attackers; below 0, what each is paid.</summary>
    /// <param name="difference">The attackers' card points less those they needed.</param>
    /// <param name="petit">+10 for the attackers' petit au bout, -10 for the defenders'.</param>
    /// <param name="slam">Signed for the attackers, as <see cref="Slam"/> gives it.</param>
    public static int Share(float difference, int multiplier, int petit, int handful, int slam)
    {
        var sign = difference >= 0 ? 1 : -1;
        var points = BaseBonus + (int)MathF.Ceiling(MathF.Abs(difference));
        return (sign * points + petit) * multiplier + sign * handful + slam;
    }

    /// <summary>By seat: the defenders pay the share; a taker with a partner takes two parts and the partner one.</summary>
    public static int[] Scores(int players, int taker, int partner, int share)
    {
        var scores = new int[players];
        var defenders = players - (partner >= 0 ? 2 : 1);
        for (var seat = 0; seat < players; seat++)
            scores[seat] = -share;
        var total = share * defenders;
        if (partner >= 0)
        {
            scores[partner] = total / 3;
            scores[taker] = total - total / 3;
        }
        else
            scores[taker] = total;
        return scores;
    }

    /// <summary>The attackers' cards beside their tricks: the aside, or the dog of a guard without it.</summary>
    private static IEnumerable<TarotCardVo> AsideOf(TarotRound round) =>
        round.TakesDog ? round.Aside
        : round.Contract == TarotContractType.GuardWithout ? round.Dog
        : [];

    /// <summary>+10 when the attackers' Petit takes the last trick, -10 when the defenders' does.</summary>
    private static int PetitAuBout(TarotRound round)
    {
        if (round.LastTrickWinner < 0 || !round.LastTrickHadPetit)
            return 0;
        return round.IsAttacker(round.LastTrickWinner) ? PetitAuBoutBonus : -PetitAuBoutBonus;
    }

    private static int Slam(TarotRound round)
    {
        var attackersTookAll = round.TrickWinners.All(round.IsAttacker);
        var defendersTookAll = round.TrickWinners.All(seat => !round.IsAttacker(seat));
        if (attackersTookAll)
            return round.SlamAnnounced ? AnnouncedSlamBonus : UnannouncedSlamBonus;
        if (round.SlamAnnounced)
            return SlamFailureBonus;
        return defendersTookAll ? -UnannouncedSlamBonus : 0;
    }
}
