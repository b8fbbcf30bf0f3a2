/*
 * Tests the rules for laying down cards and scoring a round: which cards form a set or a sequence,
 * which melds a hand shows, when a player can go out, what a joker stands for and what a round is
 * worth. Hands are written as text, with Jo for a joker and a bar between melds. Parse turns them
 * into cards and Format turns results back for comparison.
 */
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Games.Rummy.Rules.Scoring;
using static Orindel.Games.Rummy.Rules.RommeCards;
using static Orindel.Games.Rummy.Rules.RommeSharedCoreGameUtils;

namespace Orindel.Games.Rummy.Tests.Rules;

public sealed class MeldRulesTests
{
    /// <summary>
    /// Each suit may occur once, so beside all four sevens a joker has no suit left to stand for.
    /// Two jokers with a single natural card leave the set open, and three are too many.
    /// </summary>
    [Theory]
    [InlineData("7H 7S 7D", MeldState.ValidSet)]
    [InlineData("7H Jo 7D Jo", MeldState.ValidSet)]
    [InlineData("7H 7S 7D 7C Jo", MeldState.Invalid)]
    [InlineData("7H 7H 7S", MeldState.Invalid)]
    [InlineData("7H Jo Jo", MeldState.OpenSet)]
    [InlineData("Jo Jo Jo 7H", MeldState.TooManyJokersInSet)]
    [InlineData("Jo Jo", MeldState.Unknown)]
    public void Sets(string cards, MeldState verdict) => Assert.Equal(verdict, GetMeldSetState(Parse(cards)));

    /// <summary>
    /// Order counts here, and each joker takes the rank of its place. The ace may stand at either
    /// end or at both, but the run never goes round it. Jo 2H 3H is valid with the joker as ace,
    /// while a second joker in front would have no rank left.
    /// </summary>
    [Theory]
    [InlineData("5H 6H 7H", MeldState.ValidSequence)]
    [InlineData("7H 6H 5H", MeldState.Invalid)]
    [InlineData("5H 6S 7H", MeldState.Invalid)]
    [InlineData("5H Jo Jo", MeldState.OpenSequence)]
    [InlineData("5H Jo Jo 8H", MeldState.ValidSequence)]
    [InlineData("AH 2H 3H 4H 5H 6H 7H 8H 9H 10H JH QH KH AH", MeldState.ValidSequence)]
    [InlineData("KH AH 2H", MeldState.Invalid)]
    [InlineData("Jo AH 2H", MeldState.Invalid)]
    [InlineData("Jo 2H 3H", MeldState.ValidSequence)]
    [InlineData("Jo Jo 2H 3H", MeldState.Invalid)]
    [InlineData("QH KH Jo", MeldState.ValidSequence)]
    [InlineData("QH KH Jo Jo", MeldState.Invalid)]
    public void Sequences(string cards, MeldState verdict) => Assert.Equal(verdict, GetMeldSequenceState(Parse(cards)));

    /// <summary>
    /// Melds are read from neighbouring cards, and one card is always left to discard: 5H to 9H
    /// gives up the 9H, and 5H 6H 7H alone shows no meld.
    /// </summary>
    [Theory]
    [InlineData("5H 6H 7H", "")]
    [InlineData("5H 6H 7H KS", "5H 6H 7H")]
    [InlineData("5H 6H 7H 8H 9H", "5H 6H 7H 8H")]
    [InlineData("2C Jo 5H 6H 7H Jo 9S 9D KS", "5H 6H 7H|Jo 9S 9D")]
    [InlineData("5H Jo 7H KS QD", "5H Jo 7H")]
    public void MeldsThatLieSideBySide(string hand, string melds) =>
        Assert.Equal(melds, string.Join('|', GetHandMelds(Parse(hand)).Select(meld => Format(meld.Cards))));

    /// <summary>
    /// One loose card is the discard, and two prevent going out. With none loose, a meld of more
    /// than three gives up a card, here the 5H or a joker; if all melds have just three, going out
    /// fails.
    /// </summary>
    [Theory]
    [InlineData("2H 2S 2D|5H 6H 7H", "KS", "KS")]
    [InlineData("2H 2S 2D 2C|5H 6H 7H 8H 9H", "", "5H")]
    [InlineData("5H 6H Jo Jo|2H 2S 2D", "", "Jo")]
    [InlineData("2H 2S 2D|5H 6H 7H", "", null)]
    [InlineData("2H 2S 2D", "KS QS", null)]
    public void GoingOutLeavesOneDiscard(string melds, string loose, string? discard)
    {
        var laid = melds.Split('|').Select(meld => Parse(meld).ToList<IRommeCard>()).ToList();
        List<IRommeCard> hand = [.. laid.SelectMany(meld => meld), .. Parse(loose)];

        var canGoOut = TryCanGoOut(laid, hand, out var stripped, out var card);

        Assert.Equal(discard, canGoOut ? Format([card!]) : null);
        // The melds handed back must hold everything but the discard, in the hand's order.
        if (canGoOut)
            Assert.Equal(hand.Except([card!]), stripped!.SelectMany(meld => meld));
    }

    /// <summary>
    /// The joker's rank follows from its place: between 5H and 7H it is the six, before KH AH the
    /// queen. The misfits fail by suit (6S), by being a joker themselves, or by rank (JH).
    /// </summary>
    [Theory]
    [InlineData("5H Jo 7H", 1, RommeRank.Six, "6H", "6S")]
    [InlineData("Jo KH AH", 0, RommeRank.Queen, "QH", "Jo")]
    [InlineData("QH KH Jo", 2, RommeRank.Ace, "AH", "JH")]
    public void AJokerIsExchangedForTheCardItStandsFor(
        string cards,
        int at,
        RommeRank rank,
        string fits,
        string misfits
    )
    {
        var meld = Parse(cards);

        Assert.Equal(rank, GetJokerRankInSequence(meld[at], meld));
        Assert.True(CanReplaceCardAtPosition(meld, Parse(fits, 9), at));
        Assert.False(CanReplaceCardAtPosition(meld, Parse(misfits, 9), at));
    }

    /// <summary>
    /// The winner gets what the others hold, 34 + 12 = 46, and a hand rummy adds 25 to make 71. The
    /// losers pay only their own cards either way. After a deadlock the winner gets 0, even with
    /// the hand rummy flag set.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { 46, -34, -12 })]
    [InlineData(false, true, new[] { 71, -34, -12 })]
    [InlineData(true, true, new[] { 0, -34, -12 })]
    public void RoundScores(bool deadlock, bool handRummy, int[] scores)
    {
        var option = deadlock ? RommeRulesetOptions.DeadlockScoreCalculation : RommeRulesetOptions.ScoreCalculation;
        Assert.True(
            RommeRuleSet.TryGetRulesetOption<IRommeScoreCalculation>(RommeRuleSet.Classic, option, out var rule)
        );
        var round = new RommeRoundResult { RoundWinnerPlayerIndex = 0, IsHandRummy = handRummy };

        Assert.Equal(
            scores,
            Enumerable.Range(0, 3).Select(seat => rule.GetRoundScoreForPlayer(round, [0, 34, 12], seat))
        );
    }

    [Theory]
    [InlineData(25, 0, "+25", 46, 71, 46)]
    [InlineData(0, 3, "x3", 40, 120, 40)]
    [InlineData(0, 0, "x0", 40, 0, 0)]
    public void AHandRummyBonusIsAddedAndTakenBack(
        int summand,
        int multiplier,
        string shown,
        int points,
        int won,
        int back
    )
    {
        // A summand of 0 picks the multiplier rule, which lets the last row test a multiplier of
        // 0.
        IHandRummyRule rule =
            summand > 0 ? new ConstantPointsHandRummyRule(summand) : new ConstantMultiplierHandRummyRule(multiplier);

        Assert.Equal((shown, won), (rule.DisplayString, rule.AddPoints(points)));
        // Undoes the bonus from the won points alone: 71 goes back to 46 and 120 to 40. With x0
        // the 40 cannot be recovered, and the answer is 0.
        Assert.Equal(back, rule.RemovePoints(won));
    }
}
