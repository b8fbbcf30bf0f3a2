using Orindel.Frontend.Ui.Match.Results;

namespace Orindel.Games.Backgammon.Table.RoundEnd;

/// <summary>A player's row of the result: the winner lit, a loser who went all in marked.</summary>
public sealed class BackgammonPlayerResultWidget : PlayerResultWidget
{
    public required Node WinnerLight { get; init; }
    public required Node AllInBadge { get; init; }

    public bool IsWinner => WinnerLight.Active;
    public bool IsAllIn => AllInBadge.Active;

    public override void Reset() => (WinnerLight.Active, AllInBadge.Active) = (false, false);

    public void SetWinner(bool isWinner) => WinnerLight.Active = isWinner;

    public void SetAllIn(bool isAllIn) => AllInBadge.Active = isAllIn;

    public override void SetHighlights(bool isRoundWinner, bool isGameLeader, bool isGameWinner)
    {
        base.SetHighlights(isRoundWinner, isGameLeader, isGameWinner);
        SetWinner(isGameWinner);
    }
}
