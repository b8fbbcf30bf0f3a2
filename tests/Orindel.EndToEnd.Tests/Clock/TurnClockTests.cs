using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests.Clock;

/// <summary>
/// The clock that a player sees is the one the server keeps: a person who moves only once their ring shows two to four
/// seconds left has every move taken, in every kind of turn of a whole match, and the ring ends no later than the
/// server's deadline and at most half a second before it. The server has the seat away from the last call of a turn
/// let run out, and while it does, the question whether the player is still there stays on screen until it is
/// answered, after a rejoin too, and a turn that the answer renewed brings it back, with the sleeping mark, if it runs
/// out all the same. <c>ORINDEL_CLOCK=1-50</c> runs those seeds for
/// every game in place of the two that run by default, and <c>ORINDEL_CLOCK=1-50:MauMau,Skat</c> for those games alone.
/// </summary>
public sealed class TurnClockTests
{
    /// <summary>Past the tutorial, and with the tables of two rounds open.</summary>
    private static readonly Veteran Player = new() { Level = 6 };

    /// <summary>A player on the first-time journey, whose turns are four times as long.</summary>
    private static readonly Veteran Beginner = new() { Level = 6, GamesFinished = 2 };

    /// <summary>The matches that a script may take at most.</summary>
    private const int Matches = 3;

    /// <summary>
    /// The game time that a match may take at a person's pace before it counts as hung: a two-seat rummy round that
    /// no one can win runs through its draw pile twice before it ends in a deadlock, about four hours of ordinary turns.
    /// The first-time journey's turns are four times as long, and so may its matches be.
    /// </summary>
    private static TimeSpan LongestMatch(Veteran who) => TimeSpan.FromHours(who == Beginner ? 16 : 4);

    public static TheoryData<GameId, int> Seeds() => SeededRuns.Of("ORINDEL_CLOCK");

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Late_moves_are_taken_in_ordinary_and_short_turns_and_after_the_answer_in_the_seats_own_turn(
        GameId game,
        int seed
    ) =>
        PlayAtAPersonsPace(
            game,
            seed,
            Player,
            "an ordinary turn",
            Act.Pace,
            Act.Pace,
            Act.Miss,
            Act.AnswerLateInShortTurn,
            Act.Pace,
            Act.Miss,
            Act.AnswerInOwnTurn
        );

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Late_moves_are_taken_after_the_answer_in_another_seats_turn_and_a_renewed_turn_let_run_out_is_asked_about(
        GameId game,
        int seed
    ) =>
        PlayAtAPersonsPace(
            game,
            seed,
            Player,
            "an ordinary turn",
            Act.Pace,
            Act.Miss,
            Act.AnswerInOwnTurnAndMissIt,
            Act.AnswerInOthersTurn,
            Act.Pace
        );

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Late_moves_are_taken_after_rejoins_and_the_question_comes_back_with_the_seat_away(
        GameId game,
        int seed
    ) =>
        PlayAtAPersonsPace(
            game,
            seed,
            Player,
            "an ordinary turn",
            Act.Pace,
            Act.RejoinInOwnTurn,
            Act.Pace,
            Act.RejoinInOthersTurn,
            Act.Pace,
            Act.Miss,
            Act.RejoinWhileAway
        );

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Late_moves_are_taken_in_the_longer_turns_of_the_first_time_journey(GameId game, int seed) =>
        PlayAtAPersonsPace(
            game,
            seed,
            Beginner,
            "a turn of the first-time journey",
            Act.Pace,
            Act.Miss,
            Act.AnswerInOthersTurn,
            Act.Pace,
            Act.Miss,
            Act.AnswerLateInShortTurn
        );

    private static void PlayAtAPersonsPace(GameId game, int seed, Veteran who, string usualKind, params Act[] acts)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game, Seed = seed }, who);
        var (faults, player) = (FaultGame.For(game), GameDescriptors.Find(game)!.Player(app));
        player.SitDown(faults.Seats[0], faults.Table(hasTwoRounds: true));
        var seat = new PacedSeat(app, player, seed, RestOfTurn(game), usualKind, LongestMatch(who));

        seat.Play(acts);
        // A match can end before the script is through, when others go out early: the person sits down again.
        for (var match = 1; match < Matches && seat.Undone.Count > 0 && seat.Faults.Count == 0; match++)
        {
            player.SitDown(faults.Seats[0], faults.Table(hasTwoRounds: true));
            seat.Play();
        }

        var turns = string.Join('\n', seat.Turns);
        TestContext.Current.TestOutputHelper?.WriteLine(turns);
        Assert.True(seat.Faults.Count == 0, $"{string.Join('\n', seat.Faults)}\nThe turns:\n{turns}");
        Assert.True(seat.Undone.Count == 0, $"The match ended before {string.Join(", ", seat.Undone)}.\n{turns}");
        var wrong = seat.Turns.SelectMany(turn => turn.Faults().Select(fault => $"{turn}: {fault}")).ToList();
        Assert.True(wrong.Count == 0, $"{string.Join('\n', wrong)}\nThe turns:\n{turns}");
        Assert.Contains(seat.Turns, turn => turn is { IsPaced: true, IsOwn: true, LeftAtMove: not null });
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// How long the seat takes, from its first move in a turn, for the moves that the turn has left, where its player
    /// does not tell them ahead: a Canasta player melds and discards on one clock, a Backgammon player places each
    /// checker. A rummy player tells its moves, and the seat learns what each takes. Learnt as the match goes on.
    /// </summary>
    private static TimeSpan RestOfTurn(GameId game) =>
        TimeSpan.FromSeconds(
            game switch
            {
                GameId.Canasta => 12,
                GameId.Backgammon => 4,
                _ => 0.5,
            }
        );
}
