/*
 * Shows one Spades card and moves it for selection, for the jump of a playable card and for a
 * reset. Two offsets, the lift and the jump, are animated by separate tweens and added together in
 * UpdatePosition, so a selected card can jump without losing its lift. Whatever changes an offset
 * has to lead to UpdatePosition, or the wrapper stays where it was.
 */
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Games.Spades.Rules.Model;

namespace Orindel.Games.Spades.Table.Cards;

public enum SpadesCardShadowType
{
    None = 0,
    Default = 1,
    Dragging = 2,
    LocalPlayerHand = 3,
}

public sealed class SpadesCardShadow : CardShadow<SpadesCardShadowType>;

/// <summary>
/// A card at the Spades table. A hand card may lift (its preview), jump when it becomes playable, and be dimmed when
/// it may not be played; both offsets move the effect wrapper, never the card's own place in its pile.
/// </summary>
public sealed class SpadesCardView : CardView<SpadesSuit, SpadesRank>, ISpadesCard
{
    public const float JumpOffset = 25;
    public const float JumpDuration = 0.4f;
    public const float Elevation = 60;

    private float selectionLift;
    private float jumpOffset;
    private Tween? selectionTween;
    private Tween? jumpSequence;

    public override AnimationSettingsCardSelect AnimationSelectSettings { get; init; } = new(Elevation);

    public Node CardRectTransform => CardEffectWrapper;

    /// <summary>
    /// Rank alone decides this; ResetRankAndSuit sets it to Undefined, which makes the card count
    /// as face down again.
    /// </summary>
    public override bool IsObfuscated => Rank == SpadesRank.Undefined;

    public override void Reset()
    {
        base.Reset();
        IsInteractable = false;
        ResetPreview(instant: true);
    }

    public void SetInteractableState(bool isInteractable, bool showVisualFeedback, bool instant)
    {
        // The jump is an animated hint, so it is left out when the state is applied instantly or
        // without feedback. The highlight below is still updated in those cases.
        if (isInteractable && showVisualFeedback && !instant)
            JumpCard();
        HighlightNonInteractableState(showVisualFeedback, isInteractable, instant);
    }

    public void JumpCard()
    {
        jumpSequence?.Complete();
        // The rise takes a third of JumpDuration, about 0.13 s, and the fall the other two thirds,
        // about 0.27 s.
        var up = Tweens.To(() => jumpOffset, SetJump, JumpOffset, JumpDuration / 3).SetEase(Ease.OutQuad).SetLink(Node);
        // The callback puts the fall into the same field, so that a later Kill reaches whichever
        // half is running.
        jumpSequence = up.OnComplete(() =>
            jumpSequence = Tweens
                .To(() => jumpOffset, SetJump, 0, JumpDuration * 2 / 3)
                .SetEase(Ease.InQuad)
                .SetLink(Node)
        );
    }

    public void ResetPreview(bool instant)
    {
        // Both tweens stop before the offsets are zeroed; a running one would write its own value
        // over the zero on its next step.
        selectionTween?.Kill();
        jumpSequence?.Kill();
        if (instant)
        {
            (selectionLift, jumpOffset) = (0, 0);
            UpdatePosition();
        }
        else
        {
            ResetEffectsAnimated();
        }
    }

    public void ResetEffectsAnimated()
    {
        selectionTween?.Kill();
        jumpSequence?.Kill();
        // This setter stores the lift without moving the card. The jump tween below lasts equally
        // long and calls UpdatePosition through SetJump, which brings both offsets to the screen.
        Tweens.To(() => selectionLift, lift => selectionLift = lift, 0, 0.15f).SetLink(Node);
        Tweens.To(() => jumpOffset, SetJump, 0, 0.15f).SetLink(Node);
    }

    public void UpdatePosition() => CardEffectWrapper.AnchoredPosition = new(0, selectionLift + jumpOffset);

    protected override void DisplayIsSelected(bool selected)
    {
        var settings = AnimationSelectSettings;
        selectionTween?.Kill();
        // The tween starts from the current lift, so a card deselected halfway up sinks from where
        // it is instead of snapping to the top first.
        selectionTween = Tweens
            .To(
                () => selectionLift,
                lift =>
                {
                    selectionLift = lift;
                    UpdatePosition();
                },
                selected ? settings.ElevationSelected : 0,
                selected ? settings.DurationSelected : settings.DurationDeselected
            )
            .SetEase(selected ? settings.EaseSelected : settings.EaseDeselected)
            .SetLink(Node);
    }

    protected override void ResetRankAndSuit() => (Rank, Suit) = (SpadesRank.Undefined, SpadesSuit.Undefined);

    protected override string GetSuitString(SpadesSuit suit) => SpadesCardVo.GetSuitString(suit);

    protected override string GetRankString(SpadesRank rank) => SpadesCardVo.GetRankString(rank);

    private void SetJump(float offset)
    {
        jumpOffset = offset;
        UpdatePosition();
    }
}
