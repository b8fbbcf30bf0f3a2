/*
 * Lets two bots play whole matches through the referee and judges them only by the messages each
 * seat is sent. A Mirror for each seat rebuilds the board, the dice and the cube from those
 * messages and reports the first thing that breaks the rules. When the match is over, the
 * referee's winner, stakes and places are compared with what the mirror of seat 0 works out.
 * Illegal client messages are thrown in before the moves and must leave all of this undisturbed.
 */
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
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Utilities;
using static Orindel.Games.Backgammon.Rules.BackgammonSharedCoreGameUtils;

namespace Orindel.Games.Backgammon.Tests.Server;

public sealed class BackgammonBotMatchTests
{
    /// <summary>
    /// What each seat pays in, and the base of the stake calculation at the end of the test.
    /// </summary>
    private const long Entry = 100;

    /// <summary>
    /// Reads the server's messages, while the codec below writes the client's. Both use the same
    /// binder, so that the types of the message values are resolved alike.
    /// </summary>
    private static readonly JsonSerializerSettings settings = KeyedMessageJson.Settings(
        BackgammonSerializationBinder.GetSerializationBinder()
    );
    private static readonly KeyedCodec codec = new(BackgammonSerializationBinder.GetSerializationBinder());

    /// <summary>
    /// One round only, which is why the checks can rely on a single round winner and the first
    /// round result.
    /// </summary>
    private static CoreGameDefinition Definition(string ai) =>
        new()
        {
            Ruleset = BackgammonRuleSet.Classic,
            NumberOfPlayers = 2,
            NumberOfRounds = 1,
            NonHumanAiType = ai,
        };

    /// <summary>
    /// The seeds are picked for the paths noted beside them. The expected results are worked out
    /// from what the mirror saw, so they are not tied to a seed.
    /// </summary>
    [Theory]
    [InlineData(1UL, AiType.Default)] // a taken double, then the redouble dropped
    [InlineData(15UL, AiType.Default)] // a taken redouble played out
    [InlineData(152UL, AiType.Default)] // redoubled to 8 and played out
    [InlineData(1UL, AiType.Easy)] // a gammon
    [InlineData(8UL, AiType.Easy)] // a backgammon
    public void BotMatchesPlayOnlyWholeLegalTurnsAndEndAsTheRulesSay(ulong seed, string ai)
    {
        var thrown = 0;
        var match = new BotMatch(new BackgammonRules(), GameId.Backgammon, Definition(ai), seed, [Entry, Entry])
        {
            BeforeMove = (referee, seat) => thrown += RefereeTester.ThrowAt(referee, seat, 2, Illegal),
        };
        var mirrors = new Mirror[2];

        // A seat's mirror is made when its first step arrives. Follow returns null as long as
        // nothing is wrong and a description of the fault otherwise.
        match.Play((_, seat, step) => (mirrors[seat] ??= new()).Follow(step));

        Assert.True(match.Referee.IsOver);
        // Makes sure that illegal messages really were thrown in during the match, and not just a
        // few.
        Assert.True(thrown > 100);
        Assert.All(mirrors, mirror => Assert.True(mirror.IsOver));
        Assert.Equal(mirrors[0].Rolls, mirrors[1].Rolls); // each side is shown the other's dice
        Assert.All(mirrors[0].Rolls.SelectMany(roll => roll), die => Assert.InRange(die, 1, 6));

        var mirror = mirrors[0];
        var (winner, finish) = (mirror.Winner, mirror.Finish);
        var loser = GetOpponentIndex(winner);
        // A refused double ends the round at once: the doubler wins a regular game, and no checker
        // count can be asked for, as nobody need have borne off all 15.
        if (mirror.Dropped is { } doubler)
            Assert.Equal((doubler, BackgammonRoundFinishType.Regular), (winner, finish));
        else
        {
            Assert.Equal(15, mirror.Board.GetOffCheckerCount(winner));
            var lost = mirror.Board.GetCheckerCount(loser);
            // The order of the cases matters. A loser with even one checker off loses a regular
            // game, wherever the others stand. Only with none off does a checker on the bar or in
            // the winner's home make it a backgammon, and otherwise it is a gammon.
            var expected =
                lost.Off > 0 ? BackgammonRoundFinishType.Regular
                : lost.Bar + lost.OpponentHome > 0 ? BackgammonRoundFinishType.Backgammon
                : BackgammonRoundFinishType.Gammon;
            Assert.Equal(expected, finish);
        }

        // Bots' chips have no end, so the whole stake moves: the entry times the cube times the finish.
        var factor = finish switch
        {
            BackgammonRoundFinishType.Gammon => 2,
            BackgammonRoundFinishType.Backgammon => 3,
            _ => 1,
        };
        // The entry is already paid, so only the part above it moves. A gammon with the cube at 2
        // gives 100 x 2 x 2 - 100 = 300, and a regular game without doubling gives 0.
        var moved = Entry * mirror.Multiplier * factor - Entry;
        var stakes = new long[2];
        (stakes[winner], stakes[loser]) = (moved, -moved);
        Assert.Equal(stakes, match.Referee.Result.Seats.Select(seat => seat.AdditionalStake));
        Assert.Equal([winner], match.Referee.Result.RoundWinners.Single());
        var status = new CoreGameStatus();
        match.Referee.Report(status);
        // Places are indexed by seat and count from 0, the winner's place.
        var places = new int[2];
        (places[winner], places[loser]) = (0, 1);
        Assert.Equal(places, status.Places);
    }

    [Fact]
    public void OneSeedRollsTheSameDiceAndPlaysTheSameMatch()
    {
        (List<List<int>> Rolls, string Steps) Play(ulong seed)
        {
            var (mirror, steps) = (new Mirror(), new List<string>());
            new BotMatch(new BackgammonRules(), GameId.Backgammon, Definition(AiType.Default), seed).Play(
                (_, seat, step) =>
                {
                    // Collects the messages to both seats, although only seat 0 is mirrored. They
                    // are unpacked first, so that their content is compared.
                    steps.AddRange(step.Messages.Select(CompressionHelper.DecompressText));
                    return seat == 0 ? mirror.Follow(step) : null;
                }
            );
            return (mirror.Rolls, string.Join("\n", steps));
        }

        var (first, again, other) = (Play(7), Play(7), Play(8));

        Assert.Equal(first.Rolls, again.Rolls);
        Assert.Equal(first.Steps, again.Steps);
        Assert.NotEqual(first.Rolls, other.Rolls);
    }

    /// <summary>
    /// Must stay below the codec: static fields are initialised in the order they are written, and
    /// Action already uses the codec while this array is being built.
    /// </summary>
    private static readonly IReadOnlyList<byte[]>[] Illegal =
    [
        [
            Action(
                BackgammonClientMessageKey.MoveChecker,
                new BackgammonMoveCheckerMessageValue { SelectedMoveIndex = 99 }
            ),
        ],
        [
            Action(
                BackgammonClientMessageKey.MoveChecker,
                new BackgammonMoveCheckerMessageValue { SelectedMoveIndex = -1 }
            ),
        ],
        [Action(BackgammonClientMessageKey.DoublingReaction, new BackgammonDoublingReactionMessageValue())],
    ];

    private static byte[] Action(string key, IClientMessageValue value) =>
        codec.Encode(new ClientMessage { Key = key, Value = value });

    /// <summary>
    /// One seat's copy of the match, kept from what it is told. It checks each checker move against the rules, each
    /// side's 15 checkers after every message, and at the end of a turn that the turn's checker moves together make
    /// one of the legal plays of its dice.
    /// </summary>
    private sealed class Mirror
    {
        /// <summary>
        /// The position before the first checker of the turn moved. The legal plays are listed from
        /// it when the turn ends.
        /// </summary>
        private BackgammonBoard? start;
        private int player;
        /// <summary>
        /// The dice to be played, with a double already expanded, unlike Rolls, which keeps them as
        /// thrown.
        /// </summary>
        private List<int> dice = [];
        /// <summary>
        /// The steps played in the current turn and not taken back.
        /// </summary>
        private readonly List<BackgammonMoveStep> steps = [];

        /// <summary>
        /// Null until a setup message brings the first board, hence the null check in Follow.
        /// </summary>
        public BackgammonBoard Board { get; private set; } = null!;
        public List<List<int>> Rolls { get; } = [];
        public int Multiplier { get; private set; } = 1;
        /// <summary>
        /// The seat whose double was refused, or null if none was.
        /// </summary>
        public int? Dropped { get; private set; }
        public int Winner { get; private set; } = -1;
        public BackgammonRoundFinishType Finish { get; private set; }
        public bool IsOver { get; private set; }

        public string? Follow(CoreGameStep step)
        {
            foreach (var message in step.Messages.Select(Read))
            {
                if (Take(message) is { } fault)
                    return $"{message.Key}: {fault}";
                // Counted after each message, so a lost or extra checker is reported together with
                // the message that caused it.
                if (Board is not null && (Board.GetCheckerCount(0).Total != 15 || Board.GetCheckerCount(1).Total != 15))
                    return $"{message.Key} leaves a side without its 15 checkers";
            }
            return null;
        }

        /// <summary>
        /// Brings the mirror up to date with one message and returns a fault or null. Messages of
        /// other kinds change nothing and pass.
        /// </summary>
        private string? Take(GameServerMessage message)
        {
            switch (message.Value)
            {
                case BackgammonGameSetupMessageValue setup:
                    Board = setup.Board!;
                    break;
                case BackgammonRoundSetupMessageValue round:
                    (Board, Multiplier) = (round.Board!, 1);
                    break;
                // Only the first turn brings its dice along with its start. In later turns they
                // come with the dice message, so a later start falls through without effect.
                case BackgammonTurnStartedMessageValue { IsFirstTurn: true } started:
                    BeginTurn(started.ActivePlayerIndex, started.DiceState!);
                    break;
                case BackgammonDiceRolledMessageValue rolled:
                    BeginTurn(rolled.PlayerIndex, rolled.DiceState!);
                    break;
                case BackgammonCheckerMovedMessageValue moved:
                    if (moved.Move!.PlayerIndex != player)
                        return $"seat {moved.Move.PlayerIndex} moved in seat {player}'s turn";
                    // Checked before applying, because ApplyMove throws on an invalid move and the
                    // fault would not come back as text.
                    if (Board.ValidateMove(moved.Move) is { IsValid: false } refusal)
                        return refusal.ToString();
                    // ApplyMove changes the mirror's own board, which then has to equal the one
                    // the server sent.
                    if (!Board.ApplyMove(moved.Move).Equals(moved.Board))
                        return $"the board after {moved.Move} is not the server's";
                    steps.AddRange(moved.Move.Steps!);
                    break;
                case BackgammonCheckerMoveUndoneMessageValue undone:
                    // The undone move is the latest one, so its steps are the tail of the list:
                    // undoing a move of two steps out of three leaves the first.
                    steps.RemoveRange(steps.Count - undone.Move!.Steps!.Count, undone.Move.Steps.Count);
                    Board = undone.Board!;
                    break;
                case BackgammonTurnEndedMessageValue:
                    return IsLegalPlay()
                        ? null
                        : $"seat {player} played {string.Join(" ", steps)} on {dice.ToItemString()}";
                // Each of these messages doubles the value at once: a redouble asked and then
                // accepted takes it from 1 to 2 and on to 4. A refusal leaves it at the value
                // reached so far.
                case BackgammonDoublingAcceptedMessageValue or BackgammonRedoublingAskedMessageValue:
                    Multiplier *= 2;
                    break;
                case BackgammonDoublingRejectedMessageValue rejected:
                    Dropped = rejected.ActivePlayerIndex;
                    break;
                case BackgammonRoundResultMessageValue result:
                    (Winner, Finish) = (
                        result.RoundResults![0].RoundWinnerPlayerIndex,
                        result.RoundResults[0].RoundFinishType
                    );
                    IsOver = result.IsGameOver;
                    break;
            }
            return null;
        }

        /// <summary>
        /// The board is cloned because later moves change it in place, and the start of the turn
        /// would be lost. The dice are copied into lists of the mirror's own.
        /// </summary>
        private void BeginTurn(int seat, BackgammonDiceState rolled)
        {
            (start, player, dice) = (Board.Clone(), seat, [.. rolled.ExplodedDice!]);
            steps.Clear();
            Rolls.Add([.. rolled.Dice!]);
        }

        /// <summary>A turn is legal when some legal play of its dice uses as many dice and leaves the same board.</summary>
        private bool IsLegalPlay()
        {
            // One play for each outcome is enough, since only the resulting board and the number
            // of steps are compared, not the order of play.
            var plays = BackgammonMoveProvider.GetLegalMoves(start!, dice, player, reduceMovesWithEqualOutcome: true);
            // Without a legal play the turn must have left no steps and an unchanged board.
            // Otherwise each candidate is tried on a fresh clone, as applying it changes the
            // board, and it needs no validation because it comes from the move provider.
            return plays.Count == 0
                ? steps.Count == 0 && Board.Equals(start)
                : plays.Any(play =>
                    play.Steps!.Count == steps.Count && start!.Clone().ApplyMoveUnvalidated(play).Equals(Board)
                );
        }

        private static GameServerMessage Read(byte[] message) =>
            JsonConvert.DeserializeObject<GameServerMessage>(CompressionHelper.DecompressText(message), settings)!;
    }
}
