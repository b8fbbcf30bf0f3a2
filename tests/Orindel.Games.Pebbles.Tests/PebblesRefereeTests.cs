/*
 * Tests the server's Pebbles rules straight on PebblesReferee, with no app running. Each test gets
 * its referee from NewReferee, which is past the set-up, so seat 0 faces a full heap of 15. Moves
 * then go through Judge as seat, bytes and mover, and the tests read the verdict, the heap and the
 * result.
 */
using Orindel.Games.Pebbles.Tests.Game;
using Orindel.Games.Pebbles.Tests.Server;
using Orindel.Games.Pebbles.Tests.Table;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Pebbles.Tests;

public sealed class PebblesRefereeTests
{
    /// <summary>
    /// The bot plays both seats. Seat 0 takes 3 of 15 and leaves 12; from there no take of 1 to 3
    /// leaves a multiple of four, so seat 1 takes 1. The takes run 3, 1, 3, 1, 3, 1, 3, and seat 0
    /// empties the heap.
    /// </summary>
    [Fact]
    public void A_bot_that_moves_first_leaves_a_multiple_of_four_and_takes_the_last_pebble()
    {
        var referee = NewReferee();
        var taken = new List<int>();

        while (!referee.IsOver)
        {
            // Single holds because turns are never simultaneous, so one seat at a time is waited
            // for.
            var seat = referee.Waiting!.Seats.Single();
            var action = referee.ChooseAction(seat, Mover.Bot);
            Assert.True(referee.Judge(new(seat, action, Mover.Bot)).IsAccepted);
            taken.Add(SimActions.Read(action.Single()));
        }

        Assert.Equal(PebblesClientModel.Start, taken.Sum());
        Assert.Equal(3, taken[0]);
        Assert.Equal(
            [
                [0],
            ],
            referee.Result.RoundWinners
        );
    }

    /// <summary>
    /// Zero is legal only as the set-up action, 4 is above the most that may be taken, and 1 is a
    /// fine count but comes from seat 1 while seat 0 is to move.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 4)]
    [InlineData(1, 1)]
    public void A_move_out_of_turn_or_of_a_count_not_allowed_is_refused(int seat, int pebbles)
    {
        var referee = NewReferee();

        Assert.False(referee.Judge(new(seat, SimActions.Write(pebbles), Mover.Player)).IsAccepted);
        Assert.Equal(PebblesClientModel.Start, referee.Heap.Left);
    }

    /// <summary>
    /// An action is exactly 4 bytes, so the cases have none, one too few and one too many.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 3, 0, 0 })]
    [InlineData(new byte[] { 3, 0, 0, 0, 0 })]
    public void A_message_that_is_no_action_is_refused(byte[] message)
    {
        var referee = NewReferee();

        Assert.False(referee.Judge(new(0, message, Mover.Player)).IsAccepted);
        // A legal take of 3 stands before the bad message; the full heap checked below shows that
        // the move is refused whole, not applied in part.
        Assert.False(referee.Judge(new(0, [SimActions.Write(3), message], Mover.Player)).IsAccepted);
        Assert.Equal(PebblesClientModel.Start, referee.Heap.Left);
    }

    [Fact]
    public void Near_the_end_only_as_many_as_are_left_may_be_taken()
    {
        var referee = NewReferee();
        // These takes add up to 14, so one pebble is left and seat 1 is to move; a take of 2 is
        // then refused though it is below the usual limit of 3.
        foreach (var (seat, pebbles) in new[] { (0, 3), (1, 3), (0, 3), (1, 3), (0, 2) })
            Assert.True(referee.Judge(new(seat, SimActions.Write(pebbles), Mover.Player)).IsAccepted);

        Assert.False(referee.Judge(new(1, SimActions.Write(2), Mover.Player)).IsAccepted);
        Assert.True(referee.Judge(new(1, SimActions.Write(1), Mover.Player)).IsAccepted);
        Assert.True(referee.IsOver);
        Assert.Equal(
            [
                [1],
            ],
            referee.Result.RoundWinners
        );
    }

    /// <summary>
    /// Goes through PebblesRules, as a host would, and casts the result because the tests read
    /// Heap, which is a member of PebblesReferee.
    /// </summary>
    private static PebblesReferee NewReferee()
    {
        CoreGamePlayerStatus[] statuses =
        [
            CoreGamePlayerStatus.AgentFromBeginning,
            CoreGamePlayerStatus.AgentFromBeginning,
        ];
        var referee = (PebblesReferee)
            new PebblesRules().CreateReferee(
                new(PebblesInfo.Pebbles, new() { NumberOfPlayers = 2 }, 7, statuses, [null, null])
            );
        // Carries the state past its set-up transition; before that no seat is to move and the
        // only legal action is 0.
        referee.Proceed();
        return referee;
    }
}
