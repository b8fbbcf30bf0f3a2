/*
 * Controls what a card on the table shows beyond its face: shadow, glows, the error mark with its
 * jump, and the last-card effect. RommeCardTemplate supplies the nodes, and the methods here
 * switch them on and off. Two tweens are remembered so that a later call can end them: the error
 * jump, which moves the effect wrapper, and the fade of the update glow. Reset brings all of this
 * back to a neutral state before the card is used again.
 */
using Fsm.V1;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Games.Rummy.Rules;

namespace Orindel.Games.Rummy.Table.Cards;

public class RommeCardView : CardView<RommeSuit, RommeRank>, IRommeCard
{
    private const float ErrorJumpHeight = 140;

    private Tween? errorSequence;
    private Tween? highlightUpdateTween;

    public required RommeCardMeldHighlight CardMeldHighlight { get; init; }
    public required RommeCardShadow CardShadow { get; init; }
    public required RommeLastCardEffectView LastCardEffect { get; init; }
    public required Node HighlightError { get; init; }

    /// <summary>The glow of a card that has changed the board.</summary>
    public required CanvasGroup HighlightUpdate { get; init; }

    public required Node HighlightSelected { get; init; }

    /// <summary>
    /// A card without a known rank counts as face down; ResetRankAndSuit brings it back to that
    /// state.
    /// </summary>
    public override bool IsObfuscated => Rank == RommeRank.Undefined;

    public override void Initialize(int id, Sprite? backSideSprite)
    {
        base.Initialize(id, backSideSprite);
        CardShadow.SetShadowType(RommeCardShadowType.Default);
    }

    public override void Reset()
    {
        // Hiding the error also completes a jump under way, which puts the wrapper back at height
        // 0.
        ShowErrorHighlight(false);
        ShowUpdateHighlight(false, instant: true);
        base.Reset();
        // Removes the effect at once, with no closing animation.
        LastCardEffect.KillEffect();
        HighlightSelected.Active = false;
        SetInteractable(true);
        Node.LocalPosition = Vector2.Zero;
    }

    /// <summary>A card that is not interactable lets the pointer through.</summary>
    public void SetInteractable(bool isInteractable) => CanvasGroup.BlocksRaycasts = isInteractable;

    /// <summary>
    /// Shows the glow at once but hides it with a fade of one second, unless instant is set.
    /// </summary>
    public void ShowUpdateHighlight(bool show, bool instant = false)
    {
        if (show == HighlightUpdate.Node.Active)
            return;

        if (show || instant)
        {
            // An instant hide may come in the middle of a fade. If the tween were left running, it
            // would go on lowering the alpha that is set back to 1 here for the next show.
            highlightUpdateTween?.Kill();
            highlightUpdateTween = null;
            HighlightUpdate.Node.Active = show;
            HighlightUpdate.Alpha = 1;
        }
        else
        {
            // A second call during the fade keeps the running tween and does not start over. On
            // completion the instant branch switches the node off and clears the field.
            highlightUpdateTween ??= HighlightUpdate.FadeTo(0, 1).OnComplete(() => ShowUpdateHighlight(false, true));
        }
    }

    /// <param name="intensify">Also makes the card jump.</param>
    public void ShowErrorHighlight(bool show, bool intensify = false)
    {
        HighlightError.Active = show;
        // Showing the mark without a jump leaves a jump under way untouched.
        if (show && !intensify)
            return;

        // Completing the old jump first lands the wrapper at 0, so a new one starts from the right
        // height; when hiding, it sets the card down at once.
        errorSequence?.Kill(complete: true);
        errorSequence = show
            ? Tweens
                .Sequence()
                .Append(CardEffectWrapper.MoveAnchoredYTo(ErrorJumpHeight, 0.3f, Ease.OutExpo))
                .AppendInterval(0.1f)
                .Append(CardEffectWrapper.MoveAnchoredYTo(0, 0.6f, Ease.OutBounce))
                .SetLink(Node)
            : null;
    }

    protected override void DisplayIsSelected(bool selected)
    {
        // A jump under way would set the card down again.
        errorSequence?.Kill();
        HighlightSelected.Active = selected;
        base.DisplayIsSelected(selected);
    }

    protected override void ResetRankAndSuit() => (Rank, Suit) = (RommeRank.Undefined, RommeSuit.Undefined);

    protected override string GetSuitString(RommeSuit suit) => suit.ToSymbol();

    protected override string GetRankString(RommeRank rank) => rank.ToText();
}
