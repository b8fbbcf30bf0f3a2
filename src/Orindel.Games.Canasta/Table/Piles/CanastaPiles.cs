using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Frontend.CoreGame.Piles;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Shared.Canasta.Model;

namespace Orindel.Games.Canasta.Table.Piles;

/// <summary>
/// A pile on the table. Hands are numbered from the local player's, which is 0; melds share one numbering for both
/// teams, and a team's red threes lie on the meld pile -2 (ours) or -1 (theirs).
/// </summary>
public class CanastaPileView : PileView<CanastaPileType, CanastaCardView, CanastaSuit, CanastaRank>, ICanastaPile
{
    public const int OwnRedThrees = -2;
    public const int TheirRedThrees = -1;

    public CanastaPileType Type => TypeId;
    public int Index => PileIndex;

    public override string ToString() => $"{Type} ({Index})";
}

public sealed class CanastaPileLayouterStack : PileLayouterStack<CanastaCardView, CanastaSuit, CanastaRank>;

public sealed class CanastaPileLayouterDiscard : PileLayouterDiscard<CanastaCardView, CanastaSuit, CanastaRank>;

public sealed class CanastaPileLayouterHorizontal : PileLayouterHorizontal<CanastaCardView, CanastaSuit, CanastaRank>;

public sealed class CanastaPileLayouterFan : PileLayouterFan<CanastaCardView, CanastaSuit, CanastaRank>;

public sealed class CanastaPileLayouterOrigin : PileLayouterOrigin<CanastaCardView, CanastaSuit, CanastaRank>;

/// <summary>
/// A meld on the table, and the side it belongs to as the local player sees it. While a card is dragged it shows
/// whether it would take the card, and grows while the card is over it.
/// </summary>
public sealed class CanastaMeldPileView : CanastaPileView
{
    private bool isInInteractionMode;
    private Tween? highlightTween;

    public Model.CanastaTeamMembership TeamMembership { get; set; } = Model.CanastaTeamMembership.Undefined;

    /// <summary>Lit on the melds that take the dragged card.</summary>
    public Node? InteractableIndicator { get; init; }

    /// <summary>Shown while the dragged card is over the meld.</summary>
    public Node? MeldHighlight { get; init; }

    public float HighglightScale { get; init; } = 1.2f;
    public float HighglightDuration { get; init; } = 0.3f;

    public bool IsRedThreeMeld => Index < 0;

    /// <summary>The rank of the meld's last card; Undefined while it is empty.</summary>
    public CanastaRank Rank => CardViews.LastOrDefault()?.Rank ?? CanastaRank.Undefined;

    public void ShowInteractionHighlight(bool show)
    {
        if (show == isInInteractionMode)
            return;
        isInInteractionMode = show;
        highlightTween?.Kill();
        highlightTween = show
            ? Node.ScaleTo(HighglightScale, HighglightDuration, Ease.OutCubic)
            : Node.ScaleTo(1, HighglightDuration / 2, Ease.OutCubic);
        MeldHighlight?.Active = show;
    }

    public void ShowInteractabilityIndicator(bool show) => InteractableIndicator?.Active = show && IsInteractableTarget;

    protected override void OnDestroyed()
    {
        highlightTween?.Kill();
        base.OnDestroyed();
    }
}
