using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.MatchState;
using static Orindel.Games.Backgammon.Rules.BackgammonSharedCoreGameUtils;

namespace Orindel.Games.Backgammon.Rules.Server;

/// <summary>One player's turn: the dice, the checker moves made so far, and what may be played next.</summary>
internal sealed class BackgammonTurn
{
    private readonly List<(BackgammonMove Move, BackgammonBoard Before)> played = [];

    public BackgammonTurn(int seat, BackgammonDiceState dice)
    {
        Seat = seat;
        Dice = dice;
    }

    public int Seat { get; }
    public BackgammonDiceState Dice { get; private set; }
    public bool HasRolled => Dice.ExplodedDice is { Count: > 0 };
    public bool CanUndo => played.Count > 0;

    /// <summary>Each one checker's moves of one or more steps that some legal play of the dice left begins with.</summary>
    public IReadOnlyList<BackgammonMove> Hints { get; private set; } = [];

    public List<int> DiceLeft => GetUnconsumedExplodedDice(Dice);

    public void Roll(BackgammonBoard board, (int First, int Second) dice)
    {
        Dice = BackgammonDiceState.Rolled(dice.First, dice.Second);
        Offer(board);
    }

    /// <summary>Works out what may be played on the board as it now stands.</summary>
    public void Offer(BackgammonBoard board) =>
        Hints = HasRolled ? BackgammonMoveProvider.GetPossibleTargets(board, DiceLeft, Seat) : [];

    public BackgammonBoard Move(BackgammonBoard board, BackgammonMove move)
    {
        played.Add((move, board.Clone()));
        board.ApplyMove(move);
        Dice.ConsumedExplodedDice!.AddRange(move.GetConsumedDice());
        Offer(board);
        return board;
    }

    /// <summary>Takes the last checker move back; the board before it.</summary>
    public (BackgammonMove Move, BackgammonBoard Board) Undo()
    {
        var (move, before) = played[^1];
        played.RemoveAt(played.Count - 1);
        foreach (var die in move.GetConsumedDice())
            Dice.ConsumedExplodedDice!.RemoveAt(Dice.ConsumedExplodedDice.LastIndexOf(die));
        Offer(before);
        return (move, before);
    }

    public BackgammonTurn Clone()
    {
        var copy = new BackgammonTurn(Seat, Copy(Dice)) { Hints = Hints };
        copy.played.AddRange(played.Select(entry => (entry.Move, entry.Before.Clone())));
        return copy;
    }

    private static BackgammonDiceState Copy(BackgammonDiceState dice) =>
        new()
        {
            Dice = dice.Dice?.ToList(),
            ExplodedDice = dice.ExplodedDice?.ToList(),
            ConsumedExplodedDice = dice.ConsumedExplodedDice?.ToList(),
        };
}
