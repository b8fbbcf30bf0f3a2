using Orindel.Games.Backgammon.Table.Routines;

namespace Orindel.Games.Backgammon.Table.Board;

/// <summary>
/// One pooled checker. Its looks answer the moments of a move: lifted while dragged, a nudge as it sets off, a
/// knock when it hits, a golden light when it may be moved.
/// </summary>
public sealed class BackgammonCheckerView : Component, IPooled<BackgammonCheckerView>
{
    private const float Lift = 1.12f;
    private bool isDragging;

    public required Image CheckerImage { get; init; }

    /// <summary>The light round a checker that may be moved; a borne-off checker has none.</summary>
    public Node? HighlightGlow { get; init; }

    public int PlayerIndex { get; set; }
    public MonoPool<BackgammonCheckerView>? Pool { get; private set; }
    public Image Image => CheckerImage;
    public bool IsHighlighted => HighlightGlow is { Active: true };

    /// <summary>Setting it always acts: true lifts the checker, false sets it down.</summary>
    public bool IsDragging
    {
        get => isDragging;
        set
        {
            isDragging = value;
            Body.KillTweens(complete: true);
            Body.ScaleTo(value ? Lift : 1, 0.12f, Ease.OutBack);
        }
    }

    private Node Body => CheckerImage.Node;

    public void SetHighlight(bool highlight) => HighlightGlow?.Active = highlight;

    public void ActivateMovement()
    {
        Body.KillTweens(complete: true);
        Body.PunchScale(0.08f, 0.2f, vibrato: 2);
    }

    public void Attack()
    {
        Body.KillTweens(complete: true);
        Body.PunchScale(0.18f, 0.3f, vibrato: 3);
    }

    /// <summary>Back to its resting look at once.</summary>
    public void ResetAnimator()
    {
        Body.KillTweens();
        (Body.Scale, isDragging) = (Vector2.One, false);
    }

    public void OnSpawned(MonoPool<BackgammonCheckerView> pool) => Pool = pool;

    public void OnDespawned() { }

    protected override void OnCreated() => SetHighlight(false);

    protected override void OnDestroyed() => Pool?.Remove(this);
}
