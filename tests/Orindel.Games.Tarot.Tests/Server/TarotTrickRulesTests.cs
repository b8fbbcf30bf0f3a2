using Orindel.Games.Tarot.Rules.CoreGame;
using Orindel.Games.Tarot.Rules.Model;

namespace Orindel.Games.Tarot.Tests.Server;

/// <summary>The search's worth of a trick, on the scale of what the count pays.</summary>
public sealed class TarotTrickRulesTests
{
    // Seat 0 takes alone and searches; play goes 0, 3, 2, 1.
    private static readonly TarotTrickRules rules = new(players: 4, taker: 0, partner: -1, seat: 0);
    private static readonly int[] seats = [0, 3, 2, 1];

    /// <summary>
    /// A trick's card points count for one side and against the other, so a point that changes sides moves the worth
    /// by four; petit au bout, which the count pays as ten points to the side that takes the last trick, must move it
    /// by as much as ten such points.
    /// </summary>
    [Fact]
    public void PetitAuBoutIsWorthWhatTheCountPaysForIt()
    {
        // A king and three small hearts, six card points, taken by the attack and then by the defence.
        var taken = Value([Heart(TarotRank.King), Heart(TarotRank.Two), Heart(TarotRank.Three), Heart(TarotRank.Four)]);
        var lost = Value([Heart(TarotRank.Four), Heart(TarotRank.King), Heart(TarotRank.Two), Heart(TarotRank.Three)]);
        var perPoint = (taken - lost) / 6;
        Assert.Equal(4, perPoint);

        int[] petitTaken =
        [
            Trump(TarotRank.TwentyOne),
            Trump(TarotRank.One),
            Trump(TarotRank.Two),
            Trump(TarotRank.Three),
        ];
        var bonus = Value(petitTaken, isLast: true) - Value(petitTaken, isLast: false);
        Assert.Equal(TarotCoreGameSettings.PetitAuBoutBonus * perPoint, bonus);
    }

    private static int Value(int[] trick, bool isLast = false) =>
        rules.Value(trick, seats, rules.Winner(trick), isLast, new int[4]);

    private static int Heart(TarotRank rank) => TarotTrickRules.Index(new(-1, rank, TarotSuit.Hearts));

    private static int Trump(TarotRank rank) => TarotTrickRules.Index(new(-1, rank, TarotSuit.Trump));
}
