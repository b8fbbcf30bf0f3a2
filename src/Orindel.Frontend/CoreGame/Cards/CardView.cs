using Orindel.Frontend.CoreGame.Piles;
using Orindel.Shared.CoreGame;

namespace Orindel.Frontend.CoreGame.Cards;

/// <summary>One card on the table. It takes no input itself; the game's interaction code finds it by hit test.</summary>
public abstract class CardView<TSuit, TRank> : Component, ICardView<TSuit, TRank>
    where TSuit : struct, Enum
    where TRank : struct, Enum
{
    private bool isSelected;
    private bool isCardImageDirty;
    private bool forceFaceDown;
    private bool isFaceDown;
    private Sprite? frontSideSprite;
    private Sprite? backSideSprite;
    private Tween? selectedTween;
    private Tween? overlayFade;

    /// <summary>How long the veil over a card that may not be played takes to fade in or out.</summary>
    public const float NonInteractableDuration = 0.15f;

    public required Image CardImage { get; init; }

    /// <summary>The child that flips and lifts, so that the card's own node stays where its pile put it.</summary>
    public required Node CardEffectWrapper { get; init; }
    public virtual AnimationSettingsCardFlip AnimationSettingsCardFlip { get; init; } = new();
    public virtual AnimationSettingsCardSelect AnimationSelectSettings { get; init; } = new();

    /// <summary>The veil that dims a card which may not be played now, if the game's cards have one.</summary>
    public Node? NonInteractableOverlay { get; init; }

    /// <summary>-1 while the view is free.</summary>
    public int Id { get; private set; } = -1;
    public TRank Rank { get; protected set; }
    public TSuit Suit { get; protected set; }
    public CardViewTransformValues TargetTransformValues { get; } = new();
    public bool IsHidden { get; private set; }
    public BasePileView? PreviousPile { get; set; }
    public bool IsDragging { get; set; }

    /// <summary>This client may not know the card's face.</summary>
    public abstract bool IsObfuscated { get; }

    public bool IsSelected
    {
        get => isSelected;
        set
        {
            if (isSelected == value)
                return;
            isSelected = value;
            DisplayIsSelected(value);
        }
    }

    public bool IsInteractable
    {
        get => CanvasGroup.Interactable;
        set => CanvasGroup.Interactable = value;
    }

    protected CanvasGroup CanvasGroup => field ??= Node.GetOrAdd<CanvasGroup>();

    public virtual void Initialize(int id, Sprite? backSideSprite)
    {
        this.backSideSprite = backSideSprite;
        BecomeCard(id);
    }

    public virtual void Reset()
    {
        PreviousPile = null;
        HighlightNonInteractableState(false, false, instant: true);
        forceFaceDown = isSelected = false;
        selectedTween?.Kill();
        CardEffectWrapper.AnchoredPosition = CardEffectWrapper.AnchoredPosition with { Y = 0 };
        BecomeCard(-1);
    }

    public void SetCardValues(TSuit suit, TRank rank, Sprite? frontSideSprite)
    {
        isCardImageDirty |= !suit.Equals(Suit) || !rank.Equals(Rank) || frontSideSprite != this.frontSideSprite;
        (Suit, Rank) = (suit, rank);
        Node.Name = ToString();
        if (frontSideSprite is null)
            SetForceFaceDown(true);
        else
            this.frontSideSprite = frontSideSprite;
    }

    public void UpdateSprites(Sprite? backSideSprite, Sprite? frontSideSprite)
    {
        (this.backSideSprite, this.frontSideSprite) = (backSideSprite, frontSideSprite);
        UpdateCardView(animate: false, forceUpdate: true);
    }

    public void SetForceFaceDown(bool value)
    {
        isCardImageDirty |= value != forceFaceDown;
        forceFaceDown = value;
    }

    public void UpdateCardView(bool animate, bool forceUpdate = false)
    {
        var faceDown = IsObfuscated || forceFaceDown;
        if (!isCardImageDirty && faceDown == isFaceDown && !forceUpdate)
            return;

        isFaceDown = faceDown;
        // A hidden card that passes from one face-down pile to another has nothing to turn over.
        if (animate && (forceUpdate || DueSprite != CardImage.Sprite))
            Flip();
        else
            ApplySprite();
    }

    /// <summary>
    /// Veils the card while <paramref name="showState"/> holds and it is not interactable, unveils it otherwise; a
    /// running fade is finished first. False when the veil already was as asked, and nothing changed.
    /// </summary>
    public bool HighlightNonInteractableState(bool showState, bool isInteractable, bool instant)
    {
        overlayFade?.Kill(complete: true);
        overlayFade = null;
        if (NonInteractableOverlay is not { } overlay)
            return false;

        var group = overlay.GetOrAdd<CanvasGroup>();
        var target = showState && !isInteractable ? 1f : 0f;
        if (group.Alpha == target)
            return false;

        if (instant)
            group.Alpha = target;
        else
            overlayFade = group.FadeTo(target, NonInteractableDuration).SetLink(Node);
        return true;
    }

    public void Hide(bool shouldHide)
    {
        IsHidden = shouldHide;
        Node.Active = !shouldHide;
    }

    public string GetCustomHashCode() => CustomHashCodeUtils.GetCustomHashCode(this);

    public override string ToString() => IsObfuscated ? $"{Id}" : $"{GetSuitString(Suit)}{GetRankString(Rank)}_{Id}";

    protected override void OnCreated()
    {
        if (NonInteractableOverlay is { } overlay)
            overlay.GetOrAdd<CanvasGroup>().Alpha = 0;
    }

    protected virtual void DisplayIsSelected(bool selected)
    {
        var settings = AnimationSelectSettings;
        selectedTween?.Kill();
        selectedTween = selected
            ? CardEffectWrapper.MoveAnchoredYTo(
                settings.ElevationSelected,
                settings.DurationSelected,
                settings.EaseSelected
            )
            : CardEffectWrapper.MoveAnchoredYTo(0, settings.DurationDeselected, settings.EaseDeselected);
    }

    /// <summary>Sets both to the game's values for a hidden card.</summary>
    protected abstract void ResetRankAndSuit();

    protected abstract string GetSuitString(TSuit suit);

    protected abstract string GetRankString(TRank rank);

    private Sprite? DueSprite => isFaceDown ? backSideSprite : frontSideSprite;

    private void BecomeCard(int id)
    {
        Id = id;
        ResetRankAndSuit();
        UpdateCardView(animate: false, forceUpdate: true);
        Node.Name = ToString();
    }

    private void Flip()
    {
        var flip = AnimationSettingsCardFlip;
        ScaleXTo(flip.ScaleXFlip, flip.DurationPart1, flip.EasePart1)
            .OnComplete(() =>
            {
                ApplySprite();
                if (!IsDestroyed)
                    ScaleXTo(1, flip.DurationPart2, flip.EasePart2);
            });
    }

    private Tween ScaleXTo(float end, float seconds, Ease ease) =>
        Tweens
            .To(
                () => CardEffectWrapper.Scale.X,
                x => CardEffectWrapper.Scale = CardEffectWrapper.Scale with { X = x },
                end,
                seconds
            )
            .SetEase(ease)
            .SetLink(Node);

    private void ApplySprite()
    {
        isCardImageDirty = CardImage.IsDestroyed;
        if (CardImage.IsDestroyed)
            Log.Warning("Trying to access CardImage which has already been destroyed");
        else
            CardImage.Sprite = DueSprite;
    }
}
