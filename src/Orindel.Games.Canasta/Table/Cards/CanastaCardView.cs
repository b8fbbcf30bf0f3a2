using Orindel.Frontend.CoreGame.Cards;
using Orindel.Shared.Canasta.Model;

namespace Orindel.Games.Canasta.Table.Cards;

/// <summary>A Canasta card on the table, which glows while it is selected or may be played.</summary>
public sealed class CanastaCardView : CardView<CanastaSuit, CanastaRank>, ICanastaCard
{
    public required Node HighlightSelected { get; init; }
    public required Node HighlightPlayable { get; init; }

    public override bool IsObfuscated => Rank == CanastaRank.Undefined;

    public override void Reset()
    {
        HighlightSelected.Active = HighlightPlayable.Active = false;
        base.Reset();
        SetInteractable(true);
        Node.LocalPosition = Vector2.Zero;
    }

    /// <summary>A card that is not interactable lets the pointer through.</summary>
    public void SetInteractable(bool isInteractable) => CanvasGroup.BlocksRaycasts = isInteractable;

    public void ShowPlayable(bool show) => HighlightPlayable.Active = show;

    protected override void DisplayIsSelected(bool selected)
    {
        HighlightSelected.Active = selected;
        base.DisplayIsSelected(selected);
    }

    protected override void ResetRankAndSuit() => (Rank, Suit) = (CanastaRank.Undefined, CanastaSuit.Undefined);

    protected override string GetSuitString(CanastaSuit suit) => CanastaCardText.Of(suit);

    protected override string GetRankString(CanastaRank rank) => CanastaCardText.Of(rank);
}
