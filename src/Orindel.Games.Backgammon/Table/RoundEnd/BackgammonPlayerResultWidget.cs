/*
 * Adds the Backgammon marks to the shared result row: winner light, all-in badge and medal. The
 * widget keeps no flags of its own; it writes them as animator parameters, and the states built in
 * BackgammonRoundEndTemplate turn them into visible nodes.
 */
using Orindel.Frontend.Ui.Match.Results;

namespace Orindel.Games.Backgammon.Table.RoundEnd;

/// <summary>A player's row of the result: the winner lit, a loser who went all in marked, the place's medal.</summary>
public sealed class BackgammonPlayerResultWidget : PlayerResultWidget
{
    public const string IsGameWinner = "IsGameWinner";
    public const string AllIn = "All-In";

    public required Animator Animator { get; init; }
    public required BackgammonPlayerMedalWidget BackgammonPlayerMedalWidget { get; init; }
    public required BackgammonAllInWidget BackgammonAllInWidget { get; init; }

    /// <summary>
    /// Read back from the animator, so the answer can't drift from the parameter that drives the
    /// row.
    /// </summary>
    public bool IsWinner => Animator.GetBool(IsGameWinner);
    public bool IsAllIn => Animator.GetBool(AllIn);

    public override void Reset()
    {
        SetWinner(false);
        SetAllIn(false);
        BackgammonPlayerMedalWidget.Reset();
    }

    public void SetWinner(bool isWinner) => Animator.SetBool(IsGameWinner, isWinner);

    public void SetAllIn(bool isAllIn) => Animator.SetBool(AllIn, isAllIn);

    /// <summary>
    /// Only the game winner lights this row; the other two flags just go to the base.
    /// </summary>
    public override void SetHighlights(bool isRoundWinner, bool isGameLeader, bool isGameWinner)
    {
        base.SetHighlights(isRoundWinner, isGameLeader, isGameWinner);
        SetWinner(isGameWinner);
    }

    public override void SetRank(int rank)
    {
        base.SetRank(rank);
        BackgammonPlayerMedalWidget.SetRank(rank);
    }
}
