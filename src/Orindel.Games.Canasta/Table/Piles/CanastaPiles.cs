using Orindel.Frontend.App.Audio;
using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Frontend.CoreGame.Piles;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Audio;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Hand;
using Orindel.Games.Canasta.Table.Melds;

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

/// <summary>
/// Drops each discard a little askew, but lays the card that froze the pile across it, where it shows under the
/// cards that follow. A last card's glow ends with its landing.
/// </summary>
public sealed class CanastaPileLayouterDiscard : PileLayouterDiscard<CanastaCardView, CanastaSuit, CanastaRank>
{
    public Vector2 FrozenCardPosition { get; init; }

    /// <summary>Degrees.</summary>
    public float FrozenCardRotation { get; init; } = 90;

    public override void UpdateLayout(IReadOnlyList<CanastaCardView> cardViews, float animationTimeMultiplier)
    {
        if (cardViews.FirstOrDefault(card => card.IsFrozenCard) is { } frozen)
        {
            MoveCardTo(frozen, FrozenCardPosition.X, FrozenCardPosition.Y, FrozenCardRotation, animationTimeMultiplier);
            CardViewsFromLastUpdate.Add(frozen.Id);
        }
        base.UpdateLayout(cardViews, animationTimeMultiplier);
    }

    protected override void OnCardTransitionComplete(CanastaCardView cardView)
    {
        base.OnCardTransitionComplete(cardView);
        cardView.LastCardEffectPresenter.ShowEffectFinish();
    }
}

public sealed class CanastaPileLayouterHorizontal : PileLayouterHorizontal<CanastaCardView, CanastaSuit, CanastaRank>;

public sealed class CanastaPileLayouterFan : PileLayouterFan<CanastaCardView, CanastaSuit, CanastaRank>;

public sealed class CanastaPileLayouterOrigin : PileLayouterOrigin<CanastaCardView, CanastaSuit, CanastaRank>;

/// <summary>
/// A meld on the table, and the side it belongs to as the local player sees it. Its wild cards lie under its naturals,
/// a canasta closes up and shows its frame, and a side's red threes lie in a meld of their own with its mark. While a
/// card is dragged it shows whether it would take the card, and grows while the card is over it.
/// </summary>
public sealed class CanastaMeldPileView : CanastaPileView
{
    private bool isInInteractionMode;
    private bool isCanasta;
    private Tween? highlightTween;
    private Tween? resizeTween;
    private Vector2 targetSize;
    private CanastaPileLayouterMeld? pileLayouterMeld;

    public Model.CanastaTeamMembership TeamMembership { get; set; } = Model.CanastaTeamMembership.Undefined;

    /// <summary>Lit on the melds that take the dragged card.</summary>
    public Node? InteractableIndicator { get; init; }

    /// <summary>Shown while the dragged card is over the meld.</summary>
    public Node? MeldHighlight { get; init; }

    /// <summary>Marks the side's red threes.</summary>
    public Node? IndicatorRed3 { get; init; }

    /// <summary>Played on <see cref="IndicatorRed3"/> when another red three joins.</summary>
    public AnimationClip? IndicatorRed3RetriggerEffect { get; init; }

    /// <summary>The frame of a canasta.</summary>
    public Node? IndicatorCanasta { get; init; }

    public float HighglightScale { get; init; } = 1.2f;
    public float HighglightDuration { get; init; } = 0.3f;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private CanastaAudioCatalog Sounds { get; set; } = null!;

    public bool IsRedThreeMeld => Index < 0;

    /// <summary>The rank of the meld's last card; Undefined while it is empty.</summary>
    public CanastaRank Rank => CardViews.LastOrDefault()?.Rank ?? CanastaRank.Undefined;

    /// <summary>Turning true plays the canasta's sound.</summary>
    public bool IsCanasta
    {
        get => isCanasta;
        private set
        {
            if (value && !isCanasta)
                Audio.PlaySfx(Sounds.CreateCanasta);
            isCanasta = value;
        }
    }

    public override void AddCardView(
        CanastaCardView cardView,
        int cardIndex = -1,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    )
    {
        base.AddCardView(cardView, cardIndex, updateLayout: false, animationTimeMultiplier);
        Sort(CanastaClientUtils.CompareByRankForMeldArea, updateLayout: true, animationTimeMultiplier: 1);
    }

    /// <summary>Stable, as the meld's comparer calls all cards of one kind equal.</summary>
    public override void Sort(
        IComparer<CanastaCardView>? cardComparer = null,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    )
    {
        if (cardComparer is null)
            return;
        var ordered = CardViews.Order(cardComparer).ToList();
        CardViews.Clear();
        CardViews.AddRange(ordered);
        if (updateLayout)
            UpdateLayout(animationTimeMultiplier);
    }

    public override void UpdateLayout(float animationTimeMultiplier = 1)
    {
        IsCanasta = CanastaSharedCoreGameUtils.HasCanasta(CardViews);
        pileLayouterMeld?.IsCanasta = IsCanasta;
        pileLayouterMeld?.IsRedThreeMeld = IsRedThreeMeld;
        base.UpdateLayout(animationTimeMultiplier);
        UpdateSize();
    }

    /// <summary>The meld grows down over its cards as they join, so that its frames and its drop area cover them all.</summary>
    private void UpdateSize()
    {
        targetSize = CardViews.LastOrDefault() is { } last
            ? new(CanastaCardView.CardSize.X, CanastaCardView.CardSize.Y - last.TargetTransformValues.Y)
            : Vector2.Zero;
        if (Vector2.DistanceSquared(Node.Size, targetSize) <= 1e-10f)
            return;
        resizeTween?.Kill();
        var duration = pileLayouterMeld?.GetAnimationTime() ?? 0;
        if (duration <= 0)
            Node.Size = targetSize;
        else
            resizeTween = Stage
                .Tweens.To(() => Node.Size, size => Node.Size = size, targetSize, duration)
                .SetEase(Ease.OutCubic)
                .SetLink(Node);
    }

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

    protected override void OnCreated()
    {
        base.OnCreated();
        pileLayouterMeld = PileLayouter as CanastaPileLayouterMeld;
        pileLayouterMeld?.TransitionComplete += UpdateIndicators;
        UpdateIndicators();
    }

    protected override void OnDestroyed()
    {
        highlightTween?.Kill();
        resizeTween?.Kill();
        base.OnDestroyed();
    }

    private void UpdateIndicators()
    {
        var wasRed3 = IndicatorRed3?.Active == true;
        IndicatorRed3?.Active = IsRedThreeMeld && AmountCards > 0;
        IndicatorCanasta?.Active = IsCanasta;
        if (wasRed3 && IndicatorRed3 is { Active: true } red3)
            red3.PlayClip(IndicatorRed3RetriggerEffect);
    }
}
