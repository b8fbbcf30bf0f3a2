using Orindel.Art.Cards;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Model;

namespace Orindel.Games.Canasta.Table.Cards;

public enum CanastaCardShadowType
{
    None = 0,
    Default = 1,
    Sorting = 2,
    Dragging = 3,
    LocalPlayerHand = 4,
}

/// <summary>Switches a card between its resting and its lifted shadow.</summary>
public sealed class CanastaCardShadow : CardShadow<CanastaCardShadowType>;

/// <summary>The marker on every third card of a long column, so that the player can count the stack.</summary>
public sealed class CanastaCardStackIndicatorView : Component
{
    private float fadeDuration = 0.1f;

    public void Show()
    {
        Node.KillTweens();
        Node.Active = true;
        Node.GetOrAdd<CanvasGroup>().FadeTo(1, fadeDuration);
    }

    public void Hide()
    {
        Node.KillTweens();
        if (Node.Active)
            Node.GetOrAdd<CanvasGroup>().FadeTo(0, fadeDuration).OnComplete(() => Node.Active = false);
    }
}

/// <summary>A Canasta card on the table, which glows while it is selected or may be played.</summary>
public sealed class CanastaCardView : CardView<CanastaSuit, CanastaRank>, ICanastaCard
{
    public required Node HighlightSelected { get; init; }
    public required Node HighlightPlayable { get; init; }

    /// <summary>The glow that the tutorial puts on the card to play.</summary>
    public required CanastaCardHighlightView CardHighlight { get; init; }

    public required CanastaCardShadow CardShadow { get; init; }
    public required CanastaCardStackIndicatorView CardStackIndicator { get; init; }

    /// <summary>The glow on the cards that would empty the hand.</summary>
    public required CanastaLastCardEffectPresenter LastCardEffectPresenter { get; init; }

    /// <summary>The size of every card on the table, which the hand and the melds lay out by.</summary>
    public static Vector2 CardSize => CardArt.Size;

    /// <summary>This card froze the discard pile, and lies across it.</summary>
    public bool IsFrozenCard { get; set; }

    public override bool IsObfuscated => Rank == CanastaRank.Undefined;

    public bool IsWildCard => CanastaSharedCoreGameUtils.IsWildCard(this);
    public bool IsRedThree => CanastaSharedCoreGameUtils.IsRedThree(this);
    public bool IsBlackThree => CanastaSharedCoreGameUtils.IsBlackThree(this);
    public bool IsRedSuit => Suit is CanastaSuit.Diamonds or CanastaSuit.Hearts;

    /// <summary>The rank column of the hand that a wild card was dragged onto; only a wild card has one.</summary>
    public CanastaRank ConnectedRank
    {
        get;
        set =>
            field =
                !IsWildCard || value is CanastaRank.Undefined || CanastaSharedCoreGameUtils.IsWildRank(value)
                    ? CanastaRank.Undefined
                    : value;
    } = CanastaRank.Undefined;

    /// <summary>The column the card stands in: its rank, or for an attached wild card the rank it is attached to.</summary>
    public CanastaRank ColumnBasedRank => ConnectedRank != CanastaRank.Undefined ? ConnectedRank : Rank;

    /// <summary>Raised when the card rises out of its place or drops back into it.</summary>
    public event Action<CanastaCardView>? SelectionChanged;

    /// <summary>Where in the card the pointer took it, while it is dragged.</summary>
    public Vector2 DragOffset { get; private set; }

    public void SetDraggingState(bool isDragging, Vector2 dragOffset)
    {
        (IsDragging, DragOffset) = (isDragging, dragOffset);
        CardShadow.SetShadowType(isDragging ? CanastaCardShadowType.Dragging : CanastaCardShadowType.Default);
    }

    public void ShowHighlight(bool show)
    {
        if (show)
            CardHighlight.ShowEffect();
        else
            CardHighlight.HideEffect();
    }

    /// <summary>Starts the last-card effect, or lets a running one fade.</summary>
    public void ShowLastCardEffect(bool show)
    {
        if (show)
            LastCardEffectPresenter.ShowEffect();
        else
            LastCardEffectPresenter.CancelEffect();
    }

    public override void Reset()
    {
        HighlightSelected.Active = HighlightPlayable.Active = false;
        CardHighlight.HideEffect();
        LastCardEffectPresenter.KillEffect();
        IsFrozenCard = false;
        ConnectedRank = CanastaRank.Undefined;
        DragOffset = Vector2.Zero;
        CardShadow.SetShadowType(CanastaCardShadowType.Default);
        CardStackIndicator.Node.Active = false;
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
        SelectionChanged?.Invoke(this);
    }

    protected override void ResetRankAndSuit() => (Rank, Suit) = (CanastaRank.Undefined, CanastaSuit.Undefined);

    protected override string GetSuitString(CanastaSuit suit) => CanastaCardText.Of(suit);

    protected override string GetRankString(CanastaRank rank) => CanastaCardText.Of(rank);
}
