/*
 * Turns a player's results into animator parameters for the card count and the highlights, and
 * passes rank and reset on to the medal widget.
 */
using Orindel.Frontend.Ui.Match.Results;

namespace Orindel.Games.Rummy.Table.RoundEnd.Results;

public sealed class RommePlayerResultWidget : PlayerResultWidget
{
    public required Label TextCardAmount { get; init; }
    public required RommePlayerMedalWidget RommePlayerMedalWidget { get; init; }

    private Animator Animator => Node.Require<Animator>();

    /// <summary>
    /// Clears the medal alone; card amount and highlight flags hold until they are set again.
    /// </summary>
    public override void Reset() => RommePlayerMedalWidget.Reset();

    public override void SetCardAmount(int amount)
    {
        Animator.SetInteger("CardAmount", amount);
        TextCardAmount.Text = $"{amount}";
    }

    public override void SetHighlights(bool isRoundWinner, bool isGameLeader, bool isGameWinner)
    {
        Animator.SetBool("IsGameLeader", isGameLeader);
        Animator.SetBool("IsGameWinner", isGameWinner);
    }

    public override void SetRank(int rank) => RommePlayerMedalWidget.SetRank(rank);
}
