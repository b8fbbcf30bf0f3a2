/*
 * Passes a player's result to the animator as named parameters, which must match those of its
 * controller; the card count is also written out as text.
 */
using Orindel.Frontend.Ui.Match.Results;

namespace Orindel.Games.MauMau.Table.Results;

/// <summary>One player in the result, with the cards left in the hand.</summary>
public sealed class MauMauPlayerResultWidget : PlayerResultWidget
{
    public required Label TextCardAmount { get; init; }

    /// <summary>
    /// Looked up on the widget's own node at each use, so that node must carry an Animator.
    /// </summary>
    private Animator Animator => Node.Require<Animator>();

    public override void SetCardAmount(int amount)
    {
        Animator.SetInteger("CardAmount", amount);
        TextCardAmount.Text = $"{amount}";
    }

    public override void SetHighlights(bool isRoundWinner, bool isGameLeader, bool isGameWinner)
    {
        Animator.SetBool("IsRoundWinner", isRoundWinner);
        Animator.SetBool("IsGameLeader", isGameLeader);
        Animator.SetBool("IsGameWinner", isGameWinner);
    }
}
