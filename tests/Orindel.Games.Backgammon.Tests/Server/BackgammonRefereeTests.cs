using Newtonsoft.Json;
using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.MatchState;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Rules.Messages.Client;
using Orindel.Games.Backgammon.Rules.Messages.Server;
using Orindel.Games.Backgammon.Rules.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Testing.Games;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Backgammon.Tests.Server;

public sealed class BackgammonRefereeTests
{
    /// <summary>
    /// Settings for reading what the referee sends; the codec below, built on the same kind of
    /// binder, encodes what the players answer.
    /// </summary>
    private static readonly JsonSerializerSettings settings = KeyedMessageJson.Settings(
        BackgammonSerializationBinder.GetSerializationBinder()
    );
    private static readonly KeyedCodec codec = new(BackgammonSerializationBinder.GetSerializationBinder());
    /// <summary>
    /// A fixed time for decoding messages whose timers a test does not look at. TimesTold decodes
    /// again with the real limit, because these 30 seconds would give wrong timers.
    /// </summary>
    private static readonly TurnTime anyTime = new(DateTime.UnixEpoch, TimeSpan.FromSeconds(30));

    private static readonly CoreGameDefinition definition = new()
    {
        Ruleset = BackgammonRuleSet.Classic,
        NumberOfPlayers = 2,
        NumberOfRounds = 1,
    };

    [Fact]
    public void ATakenDoubleGivesTheTurnBackAndDoublesTheStake()
    {
        var table = new Table(balances: [1000, 5000]);
        // The seed's dice decide which seat gets here first, so the test speaks of the doubler and
        // 1 - doubler and never of a fixed seat.
        var doubler = table.PlayToRollOrDouble();
        // The mover who may double is told the stake that doubling leads to, and the other seat is not.
        Assert.Equal(200, table.Told<BackgammonRollOrDoubleMessageValue>(doubler).NextPlayerBalanceStates![0].Stake);
        Assert.Null(table.Told<BackgammonRollOrDoubleMessageValue>(1 - doubler).NextPlayerBalanceStates);

        Assert.Equal(
            [BackgammonServerMessageKey.DoublingAsked],
            table.Answer(
                doubler,
                BackgammonClientMessageKey.RollOrDoubleResponse,
                new BackgammonRollOrDoubleResponseMessageValue { Action = BackgammonTurnStartAction.Double }
            )
        );
        // Last gives seat 0's copy of the question, which is enough for the fields that both seats
        // are told alike.
        var asked = table.Last<BackgammonDoublingAskedMessageValue>();
        // Only the answerer hears that it may double again.
        Assert.True(table.Told<BackgammonDoublingAskedMessageValue>(1 - doubler).CanRedouble);
        Assert.False(table.Told<BackgammonDoublingAskedMessageValue>(doubler).CanRedouble);
        // The cube on offer stands at 2, so turning it once more would put 4 times the entry of
        // 100 at stake.
        Assert.Equal(
            400,
            table.Told<BackgammonDoublingAskedMessageValue>(1 - doubler).RedoublePlayerBalanceStates![1].Stake
        );
        Assert.Null(table.Told<BackgammonDoublingAskedMessageValue>(doubler).RedoublePlayerBalanceStates);
        // DoublingCount counts turns of the cube, not its value: one turn means a cube of 2 and a
        // stake of 200. The seat to act is now the answerer, although the turn is still the
        // doubler's.
        Assert.Equal(
            (1 - doubler, 1, 200L),
            (asked.ActivePlayerIndex, asked.NextDoublingCube!.DoublingCount, asked.NextPlayerBalanceStates![0].Stake)
        );

        Assert.Equal(
            [BackgammonServerMessageKey.DoublingAccepted],
            table.Answer(
                1 - doubler,
                BackgammonClientMessageKey.DoublingReaction,
                new BackgammonDoublingReactionMessageValue { Action = BackgammonDoublingReaction.Accept }
            )
        );
        // The referee waits for nobody after the answer, so one step resumes the turn and rolls
        // the dice. The doubler is not asked again whether to roll or double.
        Assert.Equal(
            [
                BackgammonServerMessageKey.ContinueAfterDoubling,
                BackgammonServerMessageKey.DiceRolled,
                BackgammonServerMessageKey.PlaceCheckers,
            ],
            table.Proceed()
        );
        Assert.Equal(doubler, table.Last<BackgammonPlaceCheckersMessageValue>().ActivePlayerIndex);

        // Resigning after the double was taken settles a regular loss at the cube of 2, so 200 is
        // at stake for each seat.
        Assert.Equal([BackgammonServerMessageKey.RoundResult], table.Resign(doubler));
        // Take a winner who came with 1,000 beside the entry. The raise left 900 showing; the
        // settlement makes it 1,000 + 180 + 100 = 1,280, so the message names 380. The starting
        // balance cancels out, so the sum holds for either seat.
        var chips = table.Last<BackgammonRoundResultMessageValue>().ScoreDetails!.PlayerReward!;
        // What the winner's balance beside the stake gains: the prize, the stake won beyond the entry, and the raise of
        // their own stake that the balance had left out.
        Assert.Equal(180 + 100 + 100, chips[1 - doubler].Single(item => item.Id == ItemConstants.SC).Amount);
        Assert.Empty(chips[doubler]);
        // Filled in by seat, since the seed decides which of the two is the doubler.
        var expected = new long[2];
        (expected[doubler], expected[1 - doubler]) = (-100, 100);
        Assert.Equal(expected, table.Referee.Result.Seats.Select(seat => seat.AdditionalStake));
        var status = new CoreGameStatus();
        table.Referee.Report(status);
        // A win after a taken double counts as mixed rather than natural.
        Assert.Equal(1, status.Statistics[1 - doubler][BackgammonPlayerStatistics.MixedBackgammons]);
    }

    [Fact]
    public void ADroppedDoubleLosesAtTheOldStake()
    {
        var table = new Table(balances: [1000, 1000]);
        var doubler = table.PlayToRollOrDouble();
        table.Answer(
            doubler,
            BackgammonClientMessageKey.RollOrDoubleResponse,
            new BackgammonRollOrDoubleResponseMessageValue { Action = BackgammonTurnStartAction.Double }
        );

        // The answer only announces the rejection; the round's result follows with the next
        // Proceed.
        Assert.Equal(
            [BackgammonServerMessageKey.DoublingRejected],
            table.Answer(
                1 - doubler,
                BackgammonClientMessageKey.DoublingReaction,
                new BackgammonDoublingReactionMessageValue { Action = BackgammonDoublingReaction.Reject }
            )
        );
        Assert.Equal([BackgammonServerMessageKey.RoundResult], table.Proceed());
        var result = table.Last<BackgammonRoundResultMessageValue>();
        // The doubler wins without bearing off, and a drop counts as a regular finish whatever the
        // board looks like.
        Assert.Equal(
            (doubler, BackgammonRoundFinishType.Regular),
            (result.RoundResults![0].RoundWinnerPlayerIndex, result.RoundResults[0].RoundFinishType)
        );
        Assert.True(table.Referee.IsOver);
        // The cube still counts as 1, so the stake is the entry of 100 that both have already paid
        // and nothing more moves. Settling at the offered 2 would have moved 100.
        Assert.All(table.Referee.Result.Seats, seat => Assert.Equal(0, seat.AdditionalStake));
    }

    [Fact]
    public void ARedoubleTurnsTheCubeBackToTheFirstDoubler()
    {
        var table = new Table(balances: [1000, 1000]);
        var doubler = table.PlayToRollOrDouble();
        table.Answer(
            doubler,
            BackgammonClientMessageKey.RollOrDoubleResponse,
            new BackgammonRollOrDoubleResponseMessageValue { Action = BackgammonTurnStartAction.Double }
        );

        // A redouble takes the first double and offers the next in one answer, so two messages
        // come back and the referee waits for the first doubler without a Proceed between.
        Assert.Equal(
            [BackgammonServerMessageKey.RedoublingAsked, BackgammonServerMessageKey.DoublingAsked],
            table.Answer(
                1 - doubler,
                BackgammonClientMessageKey.DoublingReaction,
                new BackgammonDoublingReactionMessageValue { Action = BackgammonDoublingReaction.Redouble }
            )
        );
        var asked = table.Last<BackgammonDoublingAskedMessageValue>();
        // Two turns of the cube make it 4, hence 400 at stake. The question has gone back to the
        // seat that doubled first.
        Assert.Equal(
            (doubler, 2, 400L),
            (asked.ActivePlayerIndex, asked.NextDoublingCube!.DoublingCount, asked.NextPlayerBalanceStates![1].Stake)
        );

        // Dropping the second double loses at the cube already taken, 2, and not at the 4 on
        // offer: 2 x 100 less the entry of 100 leaves 100 to move.
        table.Answer(
            doubler,
            BackgammonClientMessageKey.DoublingReaction,
            new BackgammonDoublingReactionMessageValue { Action = BackgammonDoublingReaction.Reject }
        );
        table.Proceed();
        Assert.Equal(100, table.Referee.Result.Seats[1 - doubler].AdditionalStake); // the redoubler wins the taken cube of 2
    }

    [Fact]
    public void AStakeIsCappedAtThePoorerBalance()
    {
        // Seat 0 brought 150 in all, the entry of 100 and 50 beside it, so that is the most either
        // seat can have at stake.
        var table = new Table(balances: [50, 5000]);
        var doubler = table.PlayToRollOrDouble();
        table.Answer(
            doubler,
            BackgammonClientMessageKey.RollOrDoubleResponse,
            new BackgammonRollOrDoubleResponseMessageValue { Action = BackgammonTurnStartAction.Double }
        );

        var asked = table.Last<BackgammonDoublingAskedMessageValue>();
        // The doubled stake would be 200; it stops at the 150 that the poorer seat brought, for
        // both seats alike.
        Assert.Equal(150L, asked.NextPlayerBalanceStates![0].Stake);
        // With the poorer seat's chips all at stake, another turn of the cube could raise nothing.
        Assert.False(asked.CanRedouble);
    }

    /// <summary>
    /// What the result says a winner wins is what the balance shown beside the stake gains once the settlement has
    /// paid, the stake coming back with the win; what it says a loser loses is what the loss took of the chips they
    /// brought. Entry 300, and a prize of 540 for the first place.
    /// </summary>
    [Theory]
    [InlineData("Board_CloseToRegular", false, BackgammonRoundFinishType.Regular, 540)]
    [InlineData("Board_CloseToGammon", true, BackgammonRoundFinishType.Gammon, 1_740)]
    [InlineData("Board_CloseToBackgammon", false, BackgammonRoundFinishType.Backgammon, 1_140)]
    public void The_result_names_what_the_balance_beside_the_stake_gains_and_what_a_loss_took(
        string board,
        bool doubles,
        BackgammonRoundFinishType finish,
        long won
    )
    {
        // Each seat brought 2,500: the entry of 300 and 2,200 beside it. That covers the largest
        // stake here, 1,200 for a gammon at a cube of 2, so no cap disturbs the sums.
        long?[] balances = [2_200, 2_200];
        var table = new Table(balances, entry: 300, prize: 540, board: board);
        // Set once a double has really been asked, so that the cube is turned a single time and
        // later turns are played with a plain roll.
        var doubled = false;
        while (!table.Referee.IsOver)
        {
            // The branches go by the last message seat 0 heard. The roll-or-double and doubling
            // questions are told to both seats, so this works whichever seat is to answer.
            if (table.Referee.Waiting is not { Seats: [var seat] })
                table.Proceed();
            else if (
                doubles
                && !doubled
                && table.Last<object>().GetType() == typeof(BackgammonRollOrDoubleMessageValue)
            )
                doubled = table
                    .Answer(
                        seat,
                        BackgammonClientMessageKey.RollOrDoubleResponse,
                        new BackgammonRollOrDoubleResponseMessageValue { Action = BackgammonTurnStartAction.Double }
                    )
                    .Contains(BackgammonServerMessageKey.DoublingAsked);
            else if (table.Last<object>() is BackgammonDoublingAskedMessageValue)
                table.Answer(
                    seat,
                    BackgammonClientMessageKey.DoublingReaction,
                    new BackgammonDoublingReactionMessageValue { Action = BackgammonDoublingReaction.Accept }
                );
            else
                table.Judge(new(seat, table.Referee.ChooseAction(seat, Mover.StandIn), Mover.Bot));
        }

        var result = table.Last<BackgammonRoundResultMessageValue>();
        var winner = result.RoundResults![0].RoundWinnerPlayerIndex;
        var loser = 1 - winner;
        // Guards the rows' own assumptions: the prepared board must lead to the named finish, and
        // the double must have been offered exactly where the row asks for it.
        Assert.Equal((finish, doubles), (result.RoundResults[0].RoundFinishType, doubled));
        // The books: each seat's chips beside the entry once the settlement has paid its place and its stake.
        var moved = table.Referee.Result.Seats.Select(seat => seat.AdditionalStake).ToList();
        // The prize goes to the winner alone, while the moved stake is positive for the winner and
        // negative for the loser. In the gammon row it is 2 x 2 x 300 - 300 = 900, so the winner
        // ends at 2,200 + 540 + 900 = 3,640.
        var (winnerAfter, loserAfter) = (
            balances[winner]!.Value + 540 + moved[winner],
            balances[loser]!.Value + moved[loser]
        );
        var chips = result.ScoreDetails!.PlayerReward![winner].Single(item => item.Id == ItemConstants.SC).Amount;

        Assert.Equal(won, chips);
        // Shown holds the balance after the raise. In the gammon row that is 2,500 - 600 = 1,900,
        // and 3,640 - 1,900 gives the 1,740 named. Without a double it is 2,200, so a regular win
        // names just the prize of 540.
        Assert.Equal(winnerAfter - table.Shown[winner].Balance, chips);
        // The loser's side is told in PlayerStakeLost and not as a negative reward.
        Assert.Empty(result.ScoreDetails.PlayerReward[loser]);
        Assert.Equal(0, result.ScoreDetails.PlayerStakeLost![winner]);
        // The loss includes the entry: 300 for the regular finish, 1,200 for the doubled gammon
        // and 900 for the backgammon.
        Assert.Equal(balances[loser]!.Value + 300 - loserAfter, result.ScoreDetails.PlayerStakeLost[loser]);
        // What the cube's raise kept out of each balance shown, which the app's end of the match counts from.
        var status = new CoreGameStatus();
        table.Referee.Report(status);
        // Turning the cube to 2 took 300 more from each shown balance, for winner and loser alike;
        // without a double there is no modifier at all. Order makes the comparison independent of
        // the order of the pairs.
        Assert.Equal(
            doubles ? [("anna", 300L), ("bert", 300L)] : [],
            status.PlayerRewardModifiers.Select(pair => (pair.Value.PlayerId, pair.Value.AdditionalStake)).Order()
        );
    }

    /// <summary>
    /// The amount moved is the cube times 1, 2 or 3 for the finish, times the entry, less the entry
    /// already paid. A backgammon at a cube of 4 gives 4 x 3 x 100 - 100 = 1,100.
    /// </summary>
    [Theory]
    [InlineData(BackgammonRoundFinishType.Regular, 1, 0)]
    [InlineData(BackgammonRoundFinishType.Gammon, 1, 100)]
    [InlineData(BackgammonRoundFinishType.Backgammon, 1, 200)]
    [InlineData(BackgammonRoundFinishType.Backgammon, 4, 1100)]
    [InlineData(BackgammonRoundFinishType.Gammon, 64, 1900)] // all the loser has
    public void SettlementMovesTheCubeTimesTheFinishBeyondTheEntry(
        BackgammonRoundFinishType finish,
        int multiplier,
        long moved
    )
    {
        // Seat 1 has no balance, as a bot has none, and so sets no cap. Seat 0's 1,900 caps both
        // directions: the last row's 12,700 is cut to 1,900 whether seat 0 wins or loses.
        var stakes = new BackgammonStakes(100, [1900, null]);

        Assert.Equal([moved, -moved], stakes.Additional(0, multiplier, finish));
        Assert.Equal([-moved, moved], stakes.Additional(1, multiplier, finish));
    }

    /// <summary>
    /// The table shows each seat's stake beside what it has left: together they are what it brought, the entry
    /// included, so a stake never reads as more than the seat's chips. A bot shows chips of its own, 6,000 here.
    /// </summary>
    [Theory]
    [InlineData(100, 1000L, 5000L, 1, 100, 1000, 5000)]
    [InlineData(100, 1000L, 5000L, 2, 200, 900, 4900)]
    [InlineData(100, 1000L, 5000L, 64, 1100, 0, 4000)] // all in
    [InlineData(300, 2200L, null, 8, 2400, 100, 3900)]
    [InlineData(300, 2200L, null, 16, 2500, 0, 3800)]
    public void AStakeAndTheChipsLeftBesideItAreWhatASeatBrought(
        long entry,
        long? first,
        long? second,
        int multiplier,
        long stake,
        long firstLeft,
        long secondLeft
    )
    {
        // BotChips stands in for the missing balance and, like it, leaves out the entry. At 8
        // times 300 the bot brought 6,300 and has 3,900 left beside its stake of 2,400; at 16
        // times, the player's 2,500 caps the stake.
        var stakes = new BackgammonStakes(entry, [first, second]) { BotChips = 6_000 };

        Assert.Equal([new(stake, firstLeft), new(stake, secondLeft)], stakes.States(multiplier));
    }

    /// <summary>
    /// A bot shows chips of its own, which the match's seed decides, and never fewer than its opponent brought: the
    /// player going all in leaves the bot chips beside the stake.
    /// </summary>
    [Fact]
    public void A_bot_shows_chips_of_its_own_that_the_same_match_shows_again()
    {
        // Opens a fresh match for the seed and returns what its setup showed. The setup comes with
        // the second step, and Last sees the latest step only, so both Proceed calls are needed.
        List<BackgammonPlayerBalanceStateVo> Opening(ulong seed)
        {
            var table = new Table(balances: [400, null], seed: seed);
            table.Proceed();
            table.Proceed();
            return table.Last<BackgammonRoundSetupMessageValue>().PlayerBalanceStates!;
        }

        var shown = Opening(5);
        // The player's own balance is shown as given; only the seat with a null balance gets
        // made-up chips.
        Assert.Equal(new BackgammonPlayerBalanceStateVo(100, 400), shown[0]);
        Assert.Equal(shown, Opening(5));
        Assert.InRange(shown[1].Balance, 650, 1_650);
        Assert.NotEqual(shown[1], Opening(6)[1]);

        // The shown chips are fed back in to follow the bot through an all-in. Eight times the
        // entry would be 800, but the player brought only 500, so that is the stake.
        var bot = new BackgammonStakes(100, [400, null]) { BotChips = shown[1].Balance };
        var allIn = bot.States(8);
        Assert.Equal((500L, 0L), (allIn[0].Stake, allIn[0].Balance));
        // The bot brought its shown balance and the entry of 100. Taking off the stake of 500
        // leaves the shown balance less 400, which is at least 250 in the range above.
        Assert.Equal(shown[1].Balance - 400, allIn[1].Balance);
    }

    /// <summary>
    /// All in means that the multiplier times the entry reaches the entry and the balance together.
    /// With 1,000 beside an entry of 100, a cube of 8 stakes 800 of 1,100, and 11 stakes the whole.
    /// A balance of 0 is all in from the start.
    /// </summary>
    [Theory]
    [InlineData(100, 1000L, 8, false)]
    [InlineData(100, 1000L, 11, true)] // the whole 1,100 at stake
    [InlineData(100, 0L, 1, true)]
    [InlineData(0, 0L, 1, false)] // a free table puts nothing at stake
    [InlineData(100, null, 64, false)] // a bot's chips have no end
    public void ASeatIsAllInWhenEveryChipItBroughtIsAtStake(long entry, long? balance, int multiplier, bool allIn) =>
        Assert.Equal(allIn, new BackgammonStakes(entry, [balance, 5000]).IsAllIn(0, multiplier));

    [Fact]
    public void StaleAnswersAreRefusedAndTheQuestionIsAskedAgain()
    {
        var table = new Table(balances: [1000, 1000]);
        var seat = table.PlayToRollOrDouble();
        // Action is left at its default, which rolls the dice; the tests set it only to double.
        var roll = Action(
            BackgammonClientMessageKey.RollOrDoubleResponse,
            new BackgammonRollOrDoubleResponseMessageValue()
        );

        // The bytes are the very ones accepted further down, so the refusal is owed to the stale
        // flag alone and must leave the question open. It goes to the referee directly because
        // Table.Judge insists on acceptance.
        Assert.False(table.Referee.Judge(new(seat, roll, Mover.Player, isStale: true)).IsAccepted);
        Assert.Equal([BackgammonServerMessageKey.RollOrDouble], Keys(table.Referee.Remind(seat)!, seat));
        // Only the seat that is waited for has a question to repeat.
        Assert.Null(table.Referee.Remind(1 - seat));

        Assert.True(table.Referee.Judge(new(seat, roll, Mover.Player)).IsAccepted);
        // While checkers are being placed, a reminder first sends an undo message, even though no
        // checker has moved yet, and then offers the moves anew.
        Assert.Equal(
            [BackgammonServerMessageKey.CheckerMoveUndone, BackgammonServerMessageKey.PlaceCheckers],
            Keys(table.Referee.Remind(seat)!, seat)
        );
    }

    [Fact]
    public void ATurnIsPlacedCheckerByCheckerWithUndo()
    {
        var table = new Table(balances: [1000, 1000]);
        var seat = table.PlayToRollOrDouble();
        table.Answer(
            seat,
            BackgammonClientMessageKey.RollOrDoubleResponse,
            new BackgammonRollOrDoubleResponseMessageValue()
        );
        // Kept for the end of the test: after the undo the offer must be this same list again.
        var offer = table.Told<BackgammonPlaceCheckersMessageValue>(seat);
        Assert.NotEmpty(offer.PossibleMoves!);
        Assert.False(offer.CanUndo);

        // The message names no move, so its index stays 0 and the first offered move is played.
        Assert.Equal(
            [BackgammonServerMessageKey.CheckerMoved, BackgammonServerMessageKey.PlaceCheckers],
            table.Answer(seat, BackgammonClientMessageKey.MoveChecker, new BackgammonMoveCheckerMessageValue())
        );
        // Taken now because the undo below replaces the messages heard. The 0 is how many messages
        // to skip from the end, not a seat.
        var moved = table.Last<BackgammonCheckerMovedMessageValue>(0);
        Assert.True(table.Told<BackgammonPlaceCheckersMessageValue>(seat).CanUndo);
        // Pressing done after a single checker is refused, as the turn has more to play. The
        // referee is asked directly, since Table.Judge would fail the test on a refusal.
        Assert.False(
            table
                .Referee.Judge(
                    new(
                        seat,
                        Action(BackgammonClientMessageKey.CheckersPlaced, new BackgammonCheckersPlacedMessageValue()),
                        Mover.Player
                    )
                )
                .IsAccepted
        );

        Assert.Equal(
            [BackgammonServerMessageKey.CheckerMoveUndone, BackgammonServerMessageKey.PlaceCheckers],
            table.Answer(seat, BackgammonClientMessageKey.UndoCheckerMove, new BackgammonUndoCheckerMoveMessageValue())
        );
        // The undo must name the very move that was made, so that an app can take back the right
        // checker.
        Assert.Equal(moved.Move, table.Last<BackgammonCheckerMoveUndoneMessageValue>(0).Move);
        Assert.Equal(offer.PossibleMoves, table.Told<BackgammonPlaceCheckersMessageValue>(seat).PossibleMoves);
    }

    [Fact]
    public void OnlyTheMoverIsToldItsMoves()
    {
        var table = new Table(balances: [1000, 1000]);
        var seat = table.PlayToRollOrDouble();
        Assert.True(table.Told<BackgammonRollOrDoubleMessageValue>(seat).CanActivePlayerDouble);
        Assert.False(table.Told<BackgammonRollOrDoubleMessageValue>(1 - seat).CanActivePlayerDouble);
        table.Answer(
            seat,
            BackgammonClientMessageKey.RollOrDoubleResponse,
            new BackgammonRollOrDoubleResponseMessageValue()
        );

        var mover = table.Told<BackgammonPlaceCheckersMessageValue>(seat);
        var other = table.Told<BackgammonPlaceCheckersMessageValue>(1 - seat);
        Assert.NotEmpty(mover.PossibleMoves!);
        // No list and an empty list both pass: what matters is that the other seat learns no move.
        Assert.Empty(other.PossibleMoves ?? []);
        Assert.False(other.CanForceMove);
        // The rest is the table as everyone sees it: whose turn, the dice, and whether they can move at all.
        Assert.Equal(
            (mover.ActivePlayerIndex, mover.IsActivePlayerBlocked, mover.CanUndo),
            (other.ActivePlayerIndex, other.IsActivePlayerBlocked, other.CanUndo)
        );
        Assert.Equal(mover.DiceState!.Dice, other.DiceState!.Dice);
    }

    [Fact]
    public void AStandInRollsAndPlaysTheWholeTurn()
    {
        var table = new Table(balances: [1000, 1000]);
        var seat = table.PlayToRollOrDouble();
        // The choice covers the rest of the turn as a list of encoded actions, from the roll to
        // the end, which is why a single Judge call completes it below.
        var actions = table.Referee.ChooseAction(seat, Mover.StandIn);

        Assert.Equal(actions, table.Referee.ChooseAction(seat, Mover.StandIn)); // choosing changes nothing
        var keys = table.Judge(new(seat, actions, Mover.StandIn));
        Assert.Equal(BackgammonServerMessageKey.DiceRolled, keys[0]);
        Assert.Equal(BackgammonServerMessageKey.TurnEnded, keys[^1]);
        // With the turn over the referee waits for nobody, and the next Proceed begins the other
        // seat's turn.
        Assert.Null(table.Referee.Waiting);
    }

    [Fact]
    public void AStandInEndsATurnWhoseCheckersThePlayerHasAllPlaced()
    {
        var table = new Table(balances: [1000, 1000]);
        var seat = table.PlayToRollOrDouble();
        table.Answer(
            seat,
            BackgammonClientMessageKey.RollOrDoubleResponse,
            new BackgammonRollOrDoubleResponseMessageValue()
        );
        // Each answer plays the first offered move until the offer comes back empty. The turn does
        // not end by itself then: the referee still waits for the player to confirm.
        while (table.Told<BackgammonPlaceCheckersMessageValue>(seat).PossibleMoves is { Count: > 0 })
            table.Answer(seat, BackgammonClientMessageKey.MoveChecker, new BackgammonMoveCheckerMessageValue());

        // The player's time runs out before they press done: the stand-in presses it for them.
        var actions = table.Referee.ChooseAction(seat, Mover.StandIn);
        Assert.Equal([BackgammonServerMessageKey.TurnEnded], table.Judge(new(seat, actions, Mover.StandIn)));
        Assert.Null(table.Referee.Waiting);
    }

    /// <summary>
    /// The tutorial waits for the learner, whose moves are all their own: no turn of theirs runs out, and no offer is
    /// played for them as forced, so each checker is theirs to tap or drag, as the welcome asks. Whichever of the
    /// offered moves they make, the short bear-off is theirs, and the cube stays out of it.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void TheTutorialWaitsForTheLearnerAndLeavesEveryMoveToThem(int learner, bool takesTheLastOffer)
    {
        // Both seats start as agents and the learner's is then replaced, so the same body runs
        // with the learner in either seat.
        CoreGamePlayerStatus[] statuses =
        [
            CoreGamePlayerStatus.AgentFromBeginning,
            CoreGamePlayerStatus.AgentFromBeginning,
        ];
        statuses[learner] = CoreGamePlayerStatus.HumanActive;
        var referee = new BackgammonRules().CreateReferee(
            new(
                GameId.Backgammon,
                new()
                {
                    Ruleset = BackgammonRuleSet.Classic,
                    NumberOfPlayers = 2,
                    NumberOfRounds = 1,
                    FtueType = FtueType.InteractiveTutorial,
                    NonHumanAiType = AiType.InteractiveTutorial,
                },
                9,
                statuses,
                [0, null]
            )
        );
        // Unlike Table, this keeps every message of the match, and only what the learner was told,
        // because the checks below look over the whole of it.
        var told = new List<GameServerMessage>();
        List<TimeSpan> learnersLimits = [];
        // Must be called after the step it reports: by then the referee already waits for the next
        // seat, so a limit is put down to the learner only when it is the learner's to keep.
        void Hear(Announcement announcement)
        {
            told.AddRange(announcement.News[learner]!.Messages.Select(message => Read(message(anyTime))));
            if (announcement.TimeLimit is { } limit && referee.Waiting is { Seats: [var waited] } && waited == learner)
                learnersLimits.Add(limit);
        }

        // Whichever moves the learner takes, the tutorial has to finish within 200 steps; the
        // failure lists the messages heard so far.
        for (var steps = 0; !referee.IsOver; steps++)
        {
            Assert.True(steps < 200, $"the tutorial goes on: {string.Join(", ", told.Select(message => message.Key))}");
            if (referee.Waiting is not { Seats: [var seat] } wait)
            {
                Hear(referee.Proceed());
                continue;
            }
            // The learner answers the last message told to them, so the referee's question must
            // come last in each announcement. The other seat is played by the bot.
            var ruling =
                seat == learner
                    ? referee.Judge(new(seat, [codec.Encode(Learners(told[^1].Value))], Mover.Player))
                    : referee.Judge(new(seat, referee.ChooseAction(seat, Mover.Bot), Mover.Bot));
            Assert.True(ruling.IsAccepted);
            Hear(ruling.Announcement!);
        }

        var values = told.Select(message => message.Value).ToList();
        Assert.True(values.OfType<BackgammonGameSetupMessageValue>().Single().IsInteractiveTutorial);
        Assert.DoesNotContain(values.OfType<BackgammonRollOrDoubleMessageValue>(), ask => ask.CanActivePlayerDouble);
        // The learner must win from either seat and with either choice of moves.
        Assert.Equal(
            learner,
            values.OfType<BackgammonRoundResultMessageValue>().Single().RoundResults![0].RoundWinnerPlayerIndex
        );
        // Without this, the check on all limits below would pass on an empty list.
        Assert.NotEmpty(learnersLimits);
        // A limit of a day or more stands for no limit in practice.
        Assert.All(learnersLimits, limit => Assert.True(limit >= TimeSpan.FromDays(1), $"a turn of {limit}"));
        var offers = values
            .OfType<BackgammonPlaceCheckersMessageValue>()
            .Where(offer => offer.ActivePlayerIndex == learner && offer.PossibleMoves is { Count: > 0 })
            .ToList();
        Assert.True(offers.Count >= 4, $"{offers.Count} offers"); // a checker at a time, four to bear off
        Assert.DoesNotContain(offers, offer => offer.CanForceMove);

        // Answers as a learner would: play the first or last offered move while there are any,
        // confirm once the offer is empty, and roll at anything else. The case with moves has to
        // stand before the general one for the same message.
        ClientMessage Learners(IGameServerMessageValue? question) =>
            question switch
            {
                BackgammonPlaceCheckersMessageValue { PossibleMoves: { Count: > 0 } moves } => new()
                {
                    Key = BackgammonClientMessageKey.MoveChecker,
                    Value = new BackgammonMoveCheckerMessageValue
                    {
                        SelectedMoveIndex = takesTheLastOffer ? moves.Count - 1 : 0,
                    },
                },
                BackgammonPlaceCheckersMessageValue => new()
                {
                    Key = BackgammonClientMessageKey.CheckersPlaced,
                    Value = new BackgammonCheckersPlacedMessageValue(),
                },
                _ => new()
                {
                    Key = BackgammonClientMessageKey.RollOrDoubleResponse,
                    Value = new BackgammonRollOrDoubleResponseMessageValue(),
                },
            };
    }

    [Fact]
    public void TimeBeyondTheTurnIsTakenFromTheBank()
    {
        var table = new Table(balances: [1000, 1000]);
        var seat = table.PlayToRollOrDouble();
        Assert.Equal(TimeSpan.FromSeconds(80), table.Limit); // 20 s of the turn's own and 60 s in the bank

        table.Answer(
            seat,
            BackgammonClientMessageKey.RollOrDoubleResponse,
            new BackgammonRollOrDoubleResponseMessageValue()
        );
        table.Judge(
            new(seat, table.Referee.ChooseAction(seat, Mover.Bot), Mover.Player) { Thought = TimeSpan.FromSeconds(50) }
        );
        table.Proceed();
        var other = 1 - seat;
        // The other seat's whole turn is played so that the first seat's next turn shows what is
        // left in its bank.
        table.Judge(new(other, table.Referee.ChooseAction(other, Mover.StandIn), Mover.StandIn));
        table.Proceed();

        Assert.Equal(seat, table.Last<BackgammonTurnStartedMessageValue>().ActivePlayerIndex);
        // 20 seconds of the turn's own and the 30 left in the bank.
        Assert.Equal(TimeSpan.FromSeconds(50), table.Limit);
        // Each timer counts the seat's own bank, not that of the seat whose turn came before.
        var own = (TimeSpan.FromSeconds(20), TimeSpan.FromSeconds(30));
        Assert.Equal(own, table.TimesTold<BackgammonTurnStartedMessageValue>(told => told.TurnTimer));

        table.Answer(
            seat,
            BackgammonClientMessageKey.RollOrDoubleResponse,
            new BackgammonRollOrDoubleResponseMessageValue { Action = BackgammonTurnStartAction.Double }
        );
        // An answer to a double has 15 seconds of its own, backed by the answerer's bank, which is
        // still whole.
        var answer = (TimeSpan.FromSeconds(15), TimeSpan.FromSeconds(60));
        Assert.Equal(answer, table.TimesTold<BackgammonDoublingAskedMessageValue>(asked => asked.TurnTimer));

        table.Answer(
            other,
            BackgammonClientMessageKey.DoublingReaction,
            new BackgammonDoublingReactionMessageValue { Action = BackgammonDoublingReaction.Accept }
        );
        table.Proceed();
        // After the double is taken the clock is the doubler's again: a fresh 20 seconds and their
        // own 30 in the bank, not the answerer's 60.
        Assert.Equal(own, table.TimesTold<BackgammonContinueAfterDoublingMessageValue>(resumed => resumed.TurnTimer));
    }

    /// <summary>
    /// A turn that the server played for a player who let their time run out took none of their thinking time: their
    /// bank is whole, and when they come back in a later turn it is renewed whole, with its clocks, from the answer.
    /// </summary>
    [Fact]
    public void A_turn_played_for_an_absent_player_leaves_the_bank_and_their_return_renews_the_whole_turn()
    {
        var table = new Table(balances: [1000, 1000]);
        var seat = table.PlayToRollOrDouble();
        // 81 seconds is one more than the whole limit of 80; charged to the player, it would have
        // emptied the bank.
        table.PlayTurn(seat, Mover.StandIn, TimeSpan.FromSeconds(81));
        var other = 1 - seat;
        table.PlayTurn(other, Mover.Bot, TimeSpan.Zero);
        Assert.Equal(seat, table.Last<BackgammonTurnStartedMessageValue>().ActivePlayerIndex);
        Assert.Equal(TimeSpan.FromSeconds(80), table.Limit);

        var renewal = table.Referee.Renew(seat)!;
        // The other seat hears nothing of a renewal, as its table has not changed.
        Assert.Null(renewal.News[other]);
        Assert.Equal(
            [BackgammonServerMessageKey.TurnStarted, BackgammonServerMessageKey.RollOrDouble],
            Keys(renewal, seat)
        );
        // Hear makes the renewal the latest step, which TimesTold reads. TimesTold looks at seat
        // 0's news, and the other seat has none here, so this needs a seed that makes seat 0 the
        // mover.
        table.Hear(renewal);
        var whole = (TimeSpan.FromSeconds(20), TimeSpan.FromSeconds(60));
        Assert.Equal(whole, table.TimesTold<BackgammonTurnStartedMessageValue>(told => told.TurnTimer));
        // There is nothing to renew for a seat that is not being waited for.
        Assert.Null(table.Referee.Renew(other));
    }

    /// <summary>A beginner's longer turn stretches the turn's own time; the bank stays, and pays only beyond it.</summary>
    [Fact]
    public void A_beginners_turn_is_longer_by_its_own_time_alone()
    {
        var table = new Table(balances: [1000, 1000], timeFactor: 4);
        var seat = table.PlayToRollOrDouble();
        // The announced limit is the plain 20 + 60 seconds, the same as without a factor. The
        // factor tells when thought is charged.
        Assert.Equal((TimeSpan.FromSeconds(80), TimeSpan.FromSeconds(60)), (table.Limit, table.Bank));

        // The turn's own time is 4 x 20 = 80 seconds, so 75 seconds take nothing from the bank.
        // Without the factor they would have taken 55.
        table.PlayTurn(seat, Mover.Player, TimeSpan.FromSeconds(75));
        table.PlayTurn(1 - seat, Mover.Bot, TimeSpan.Zero);
        Assert.Equal(seat, table.Last<BackgammonTurnStartedMessageValue>().ActivePlayerIndex);
        Assert.Equal(TimeSpan.FromSeconds(60), table.Bank);
    }

    private static byte[] Action(string key, IClientMessageValue value) =>
        codec.Encode(new ClientMessage { Key = key, Value = value });

    /// <summary>
    /// The seat must have been told something: its news is null when an announcement leaves it out,
    /// and this would throw.
    /// </summary>
    private static List<string> Keys(Announcement announcement, int seat) =>
        [.. announcement.News[seat]!.Messages.Select(message => Read(message(anyTime)).Key)];

    /// <summary>
    /// Undoes what the referee does to a message before sending it: decompresses the bytes, then
    /// reads the JSON with the binder's settings.
    /// </summary>
    private static GameServerMessage Read(byte[] message) =>
        JsonConvert.DeserializeObject<GameServerMessage>(CompressionHelper.DecompressText(message), settings)!;

    /// <summary>A referee of two humans with an entry of 100, driven by hand.</summary>
    private sealed class Table
    {
        /// <summary>
        /// What seat 0 was told in the latest step. Hear replaces it each time, so nothing from
        /// earlier steps can be found here.
        /// </summary>
        private List<GameServerMessage> heard = [];
        private List<GameServerMessage>[] heardBySeat =
        [
            [],
            [],
        ];

        public Table(
            long?[] balances,
            float timeFactor = 1,
            ulong seed = 5,
            long entry = 100,
            long prize = 180,
            string? board = null
        ) =>
            Referee = new BackgammonRules().CreateReferee(
                new(
                    GameId.Backgammon,
                    new()
                    {
                        Ruleset = definition.Ruleset,
                        NumberOfPlayers = definition.NumberOfPlayers,
                        NumberOfRounds = definition.NumberOfRounds,
                        MoveTimeoutFactor = timeFactor,
                        FakeGameSet = board,
                    },
                    seed,
                    [CoreGamePlayerStatus.HumanActive, CoreGamePlayerStatus.HumanActive],
                    balances
                )
                {
                    // Prizes are keyed by place from 0, so only the first place pays. The player
                    // ids are fixed because the settlement's modifiers name players by id.
                    PlayerIds = ["anna", "bert"],
                    Entries = [entry, entry],
                    Prizes = [new Dictionary<int, long> { [0] = prize }, new Dictionary<int, long> { [0] = prize }],
                }
            );

        /// <summary>The stakes and the balances beside them that the table last showed.</summary>
        public List<BackgammonPlayerBalanceStateVo> Shown { get; private set; } = [];

        public IReferee Referee { get; }

        /// <summary>The time allowed for the turn that the last step began.</summary>
        public TimeSpan Limit { get; private set; }

        /// <summary>What of <see cref="Limit"/> is the seat's bank.</summary>
        public TimeSpan Bank { get; private set; }

        /// <summary>Lets bots play until a seat is asked to roll or double; that seat.</summary>
        public int PlayToRollOrDouble()
        {
            while (true)
            {
                if (Referee.Waiting is not { Seats: [var seat] })
                {
                    Proceed();
                    continue;
                }
                if (heard.LastOrDefault()?.Key == BackgammonServerMessageKey.RollOrDouble)
                    return seat;
                Hear(Referee.Judge(new(seat, Referee.ChooseAction(seat, Mover.StandIn), Mover.Bot)).Announcement!);
            }
        }

        public List<string> Proceed() => Hear(Referee.Proceed());

        /// <summary>Plays the seat's turn to its end, each move thought over for as long as given, and goes on to the next.</summary>
        public void PlayTurn(int seat, Mover mover, TimeSpan thought)
        {
            // The thought is given to each Judge call, but the choice covers the rest of the turn,
            // so it is normally charged once.
            while (Referee.Waiting is { Seats: [var waited] } && waited == seat)
                Judge(new(seat, Referee.ChooseAction(seat, Mover.StandIn), mover) { Thought = thought });
            // Stops at the next question, so the latest step is the one that started the following
            // turn, unless the match ended.
            while (Referee.Waiting is null && !Referee.IsOver)
                Proceed();
        }

        public List<string> Resign(int seat) => Hear(Referee.Resign(seat)!);

        public List<string> Answer(int seat, string key, IClientMessageValue value) =>
            Judge(new(seat, Action(key, value), Mover.Player));

        /// <summary>
        /// For moves that must be accepted; a test that expects a refusal calls the referee itself.
        /// </summary>
        public List<string> Judge(Move move)
        {
            var ruling = Referee.Judge(move);
            Assert.True(ruling.IsAccepted);
            return Hear(ruling.Announcement!);
        }

        /// <summary>The last message of that kind that seat 0 was told, counting back from the end.</summary>
        public T Last<T>(int skip = 0) =>
            heard.Select(message => message.Value).OfType<T>().Reverse().Skip(skip).First();

        /// <summary>
        /// What the last step's message of that kind told seat 0 of its turn: the turn's own time and the bank
        /// behind it.
        /// </summary>
        public (TimeSpan Own, TimeSpan Bank) TimesTold<T>(Func<T, TurnTimer?> timerOf)
        {
            // The messages are decoded afresh with the limit of this step, since their timers are
            // worked out from the time passed in. The own time runs from now to the first timeout,
            // and the bank from there to the second.
            var time = new TurnTime(DateTime.UnixEpoch, Limit);
            var told = last!.News[0]!.Messages.Select(message => Read(message(time)).Value).OfType<T>().Last();
            var timer = timerOf(told)!;
            return (timer.TimeStampTimeOut - timer.TimeStampNow, timer.TimeStampBankTimeOut - timer.TimeStampTimeOut);
        }

        /// <summary>
        /// The undecoded announcement, kept because its messages can be produced again for another
        /// time, which the decoded copies cannot.
        /// </summary>
        private Announcement? last;

        /// <summary>The last message of that kind in what the last step told that seat.</summary>
        public T Told<T>(int seat) => heardBySeat[seat].Select(message => message.Value).OfType<T>().Last();

        public List<string> Hear(Announcement announcement)
        {
            // A step without a time limit leaves the previous Limit and Bank standing.
            last = announcement;
            (Limit, Bank) = announcement.TimeLimit is { } limit ? (limit, announcement.Bank) : (Limit, Bank);
            // A seat left out of the announcement gets an empty list, so asking Told for it fails
            // instead of returning an older message.
            heardBySeat =
            [
                .. announcement.News.Select(news =>
                    news?.Messages.Select(message => Read(message(anyTime))).ToList() ?? []
                ),
            ];
            heard = heardBySeat[0];
            // Only these three messages carry the stakes and balances now in force. The figures in
            // a doubling question are what a take would lead to, so they are not taken over; of
            // several messages in one step the last wins.
            foreach (var value in heard.Select(message => message.Value))
                Shown = value switch
                {
                    BackgammonRoundSetupMessageValue setup => setup.PlayerBalanceStates!,
                    BackgammonContinueAfterDoublingMessageValue resumed => resumed.PlayerBalanceStates!,
                    BackgammonRedoublingAskedMessageValue redoubled => redoubled.PlayerBalanceStates!,
                    _ => Shown,
                };
            // The keys are seat 0's, whichever seat acted, so the key lists that tests compare are
            // always from that side of the table.
            return [.. heard.Select(message => message.Key)];
        }
    }
}
