/*
 * Covers what surrounds the board in a game: dice and how they are used up, the doubling cube,
 * balances, move notation, ready-made test positions, player indices and rule sets. A roll is
 * expanded into the dice to be played, dice consumed by moves are subtracted from it, and the
 * moves are then written in the mover's own numbering. Most checks call static helpers directly
 * with literal input, so the tests share no state and can run in any order.
 */
using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.MatchState;
using static Orindel.Games.Backgammon.Rules.BackgammonSharedCoreGameUtils;
using static Orindel.Games.Backgammon.Tests.Rules.BackgammonFixtures;

namespace Orindel.Games.Backgammon.Tests.Rules;

public sealed class DiceAndCubeTests
{
    [Theory]
    [InlineData(new[] { 6, 6 }, new[] { 6, 6, 6, 6 })]
    [InlineData(new[] { 6, 1 }, new[] { 6, 1 })]
    [InlineData(new[] { 5 }, new[] { 5 })] // a single die is no double
    public void ADoubleIsPlayedFourTimes(int[] dice, int[] exploded)
    {
        Assert.Equal(exploded, ExplodeDice(dice));
        // Four expanded dice are the mark of a double, so the expected length also supplies the
        // expected answer for the two predicates.
        Assert.Equal(exploded.Length == 4, IsDouble(dice) && AreDiceOfSameKind(dice));
    }

    [Theory]
    [InlineData(new[] { 6, 6 }, false)]
    [InlineData(new[] { 2, 2, 2, 2 }, true)]
    [InlineData(new[] { 2, 2, 2, 3 }, false)]
    public void ExplodedDoubles(int[] dice, bool isDouble) => Assert.Equal(isDouble, IsExplodedDouble(dice));

    /// <summary>
    /// Each consumed die removes one equal die, not every die of that value: [3, 3, 3, 3] less one
    /// 3 leaves three. A plain set difference would leave none.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 2 }, new[] { 5 }, new[] { 2 })]
    [InlineData(new[] { 4, 4, 4, 4 }, new[] { 4, 4 }, new[] { 4, 4 })]
    [InlineData(new[] { 3, 3, 3, 3 }, new[] { 3, 5 }, new[] { 3, 3, 3 })] // an unmatched die removes nothing
    public void DiceLeftToPlay(int[] exploded, int[] consumed, int[] left) =>
        Assert.Equal(
            left,
            GetUnconsumedExplodedDice(
                new BackgammonDiceState { ExplodedDice = [.. exploded], ConsumedExplodedDice = [.. consumed] }
            )
        );

    /// <summary>
    /// An absent consumed list is an error and is not read as "nothing played yet"; that state is
    /// an empty list, which Rolled supplies.
    /// </summary>
    [Fact]
    public void ADiceStateWithoutItsListsIsRefused()
    {
        Assert.Throws<ArgumentNullException>(() =>
            GetUnconsumedExplodedDice(new BackgammonDiceState { ExplodedDice = [1, 2] })
        );
        Assert.Throws<ArgumentNullException>(() => GetUnconsumedExplodedDice(null, [1]));
    }

    [Fact]
    public void ARollCarriesAllThreeLists()
    {
        var roll = BackgammonDiceState.Rolled(3, 3);

        Assert.Equal([3, 3], roll.Dice);
        Assert.Equal([3, 3, 3, 3], roll.ExplodedDice);
        Assert.Equal([], roll.ConsumedExplodedDice!);
        // The number after ∑ is how many dice are listed, not their sum: two 3s give 2.
        Assert.Equal(
            $"Dice: ∑ 2 [3, 3]{Environment.NewLine}ExplodedDice: ∑ 4 [3, 3, 3, 3]{Environment.NewLine}ConsumedExplodedDice: ∑ 0 []{Environment.NewLine}",
            roll.ToString()
        );
        // Cutting at the first "Exploded" leaves just the Dice line, which stays blank after its
        // label when the list is null.
        Assert.Equal($"Dice: {Environment.NewLine}", new BackgammonDiceState().ToString().Split("Exploded")[0]);
    }

    [Fact]
    public void DiceAreCountedAndTakenFromMoves()
    {
        Assert.Equal(new Dictionary<int, int> { [4] = 4 }, CountDice([4, 4, 4, 4]));
        Assert.Empty(CountDice([]));
        // The dice come from the bracketed values of the moves, in playing order across the moves.
        Assert.Equal([3, 5, 6], GetConsumedDice([Move(0, "0/3[3] 3/8[5]"), Move(0, "0/6[6]")]));
    }

    [Fact]
    public void TheCubeDoublesFromOne()
    {
        // The multiplier is two to the power of DoublingCount, so a count of 3 gives 8 and an
        // untouched cube gives 1.
        Assert.Equal([1, 2, 4, 8, 16, 32, 64], Enumerable.Range(0, 7).Select(CalculateDoublingCubeMultiplier));

        var cube = new DoublingCube();
        Assert.Equal((1, -1, false), (cube.Multiplier, cube.OwnerIndex, cube.HasOwner));

        (cube.DoublingCount, cube.OwnerIndex) = (3, 1);
        Assert.Equal((8, true), (cube.Multiplier, cube.HasOwner));
        Assert.Equal(
            string.Join(Environment.NewLine, "DoublingCount: 3", "Multiplier: 8", "OwnerIndex: 1", "HasOwner: True"),
            cube.ToString()
        );

        cube.Reset();
        // Reset has to clear the owner as well as the count; -1 is what makes HasOwner false.
        Assert.Equal((0, -1), (cube.DoublingCount, cube.OwnerIndex));
    }

    [Fact]
    public void BalancesCompareByValue()
    {
        // The stake comes first here and when deconstructing, but ToString prints the balance
        // first. Both are plain numbers, so swapped arguments would still compile.
        var balance = new BackgammonPlayerBalanceStateVo(200, 1000);

        Assert.Equal(new BackgammonPlayerBalanceStateVo(200, 1000), balance);
        Assert.NotEqual(new BackgammonPlayerBalanceStateVo(1000, 200), balance);
        Assert.Equal(balance, new BackgammonPlayerBalanceStateVo(balance));
        Assert.Equal("Balance: 1000, Stake: 200", balance.ToString());
        var (stake, chips) = balance;
        Assert.Equal((200L, 1000L), (stake, chips));
    }

    /// <summary>
    /// Dice are written highest first, so "5 6" becomes 65. Points use the mover's numbering: for
    /// player 0, 11/17 becomes 13/7. Equal steps are merged with a count, in order of first
    /// appearance, and a hit keeps its star. With no dice, the space on either side of them
    /// remains, hence the double space in the expected text.
    /// </summary>
    [Theory]
    [InlineData(0, "0/6[6] 11/16[5]", "6 5", "P0: 65 24/18 13/8")]
    [InlineData(0, "11/17[6] 11/17[6] 0/6[6] 0/6[6]", "6 6 6 6", "P0: 6666 13/7(2) 24/18(2)")]
    [InlineData(0, "11/17[6] 11/17[6] 11/17[6]", "", "P0:  13/7(3)")]
    [InlineData(1, "", "", "P1:  No moves")]
    [InlineData(1, "-1/19*[6] 12/7[5]", "5 6", "P1: 65 bar/20* 13/8")]
    [InlineData(0, "20/24[6] 23/24[1]", "1 6", "P0: 61 4/off 1/off")]
    public void StandardNotation(int player, string move, string dice, string text) =>
        Assert.Equal(
            text,
            ToStandardNotationString(
                Move(player, move),
                player,
                dice.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)
            )
        );

    /// <summary>
    /// Bar and off are settled before any numbering. Otherwise player 0 reads 24 - position and
    /// player 1 position + 1, so 23 and 0 are each player's own point 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "bar")]
    [InlineData(24, 1, "off")]
    [InlineData(23, 0, "1")]
    [InlineData(0, 1, "1")]
    [InlineData(0, 0, "24")]
    public void PositionsInTheOwnNumbering(int position, int player, string text) =>
        Assert.Equal(text, FormatPosition(position, player));

    /// <summary>
    /// Every slot takes the total divided by count, rounded up, until the total runs out. For 10
    /// over 4 the share is 3, giving 3, 3, 3 and the remaining 1, not the more even 3, 3, 2, 2. A
    /// count of zero gives an empty array even though the total is 4.
    /// </summary>
    [Theory]
    [InlineData(3, 4, new[] { 1, 1, 1, 0 })]
    [InlineData(10, 4, new[] { 3, 3, 3, 1 })]
    [InlineData(12, 4, new[] { 3, 3, 3, 3 })]
    [InlineData(1, 2, new[] { 1, 0 })]
    [InlineData(0, 3, new[] { 0, 0, 0 })]
    [InlineData(5, 1, new[] { 5 })]
    [InlineData(2, 5, new[] { 1, 1, 0, 0, 0 })]
    [InlineData(4, 0, new int[0])]
    public void EvenSplits(int total, int count, int[] split) => Assert.Equal(split, DistributeCeiling(total, count));

    /// <summary>
    /// Attribute arguments must be constants, so each row names its factory and reflection calls
    /// it. A factory listed here must be public, static, without parameters and not overloaded, or
    /// the lookup or call fails. Totals include borne-off checkers.
    /// </summary>
    [Theory]
    [InlineData(nameof(CreateBothCanBearOffBoard), 15, 15)]
    [InlineData(nameof(CreateBlockedBearOffBoard), 15, 15)]
    [InlineData(nameof(CreateRegularBearOffBoard), 4, 4)]
    [InlineData(nameof(CreateBackgammonBearOffBoard), 15, 15)]
    [InlineData(nameof(CreateGammonBearOffBoard), 15, 15)]
    [InlineData(nameof(CreateEvenlyDistributedBoard), 15, 15)]
    [InlineData(nameof(CreateDefaultBoard), 15, 15)]
    public void TestPositionsHoldTheirCheckers(string factory, int white, int black)
    {
        var board = (BackgammonBoard)typeof(BackgammonSharedCoreGameUtils).GetMethod(factory)!.Invoke(null, null)!;
        Assert.Equal((white, black), (board.GetCheckerCount(0).Total, board.GetCheckerCount(1).Total));
    }

    [Fact]
    public void TestPositionsAreWhatTheyAreFor()
    {
        Assert.Equal((4, 105), (CreateGammonBearOffBoard().GetPips(0), CreateGammonBearOffBoard().GetPips(1)));
        Assert.Equal(159, CreateBackgammonBearOffBoard().GetPips(1));
        Assert.True(CreateBothCanBearOffBoard().AreAllRemainingCheckersOnHomeBoard(0));
        Assert.True(CreateBothCanBearOffBoard().AreAllRemainingCheckersOnHomeBoard(1));
        // Abs drops the owners, and Take covers the lower half of the board, which holds 4 + 6 + 5
        // = 15 of the 30 checkers.
        Assert.Equal(
            [1, 1, 1, 1, 2, 2, 2, 1, 1, 1, 1, 1],
            CreateEvenlyDistributedBoard().Points!.Take(12).Select(Math.Abs)
        );
    }

    [Fact]
    public void OpponentsAreZeroAndOne()
    {
        Assert.Equal((1, 0), (GetOpponentIndex(0), GetOpponentIndex(1)));
        Assert.Equal(
            "Invalid player index: -1 (Parameter 'playerIndex')",
            Assert.Throws<ArgumentException>(() => GetOpponentIndex(-1)).Message
        );
        // Here -1 is not valid, although ToPointValue accepts it as the owner of an empty point.
        Assert.Equal([true, true, false, false], new[] { 0, 1, -1, 2 }.Select(IsValidPlayerIndex));
    }

    [Fact]
    public void TheOnlyRuleSetHasNoOptions()
    {
        Assert.Equal("backgammon-classic", BackgammonRuleSet.FromInt(0));
        Assert.Equal("", BackgammonRuleSet.FromInt(1));
        Assert.Equal(0, BackgammonRuleSet.FromString("backgammon-classic"));
        // An unlisted name also maps to 0, so that result does not prove the classic name was
        // given.
        Assert.Equal(0, BackgammonRuleSet.FromString("backgammon-nackgammon"));
        // A failed lookup returns false and leaves the out value at the type's default, 0 for int;
        // an unknown rule set behaves the same and does not throw.
        Assert.False(BackgammonRuleSet.TryGetRulesetOption<int>(BackgammonRuleSet.Classic, "Anything", out var value));
        Assert.Equal(0, value);
        Assert.False(BackgammonRuleSet.TryGetRulesetOption<int>("chess", "Anything", out _));
        Assert.Equal(1, BackgammonCoreGameSettings.NumberOfPlayerInTeam[2]);
    }
}
