using Orindel.Games.Backgammon.Table.Routines;

namespace Orindel.Games.Backgammon.Table.Board;

/// <summary>
/// One pooled checker. Its animator answers the moments of a move: lifted while dragged, a nudge as it sets off, a
/// knock when it hits, a golden light when it may be moved.
/// </summary>
public sealed class BackgammonCheckerView : Component, IPooled<BackgammonCheckerView>
{
    public const string Highlight = "Highlight";
    public const string Movement = "Movement";
    public const string PickUp = "PickUp";
    public const string Release = "Release";
    public const string IsDraggingParameter = "IsDragging";
    public const string AttackTrigger = "Attack";

    private bool hasHighlightAnimatorParameter;
    private bool isDragging;

    public required Image CheckerImage { get; init; }

    /// <summary>Absent on a checker that only lies in a tray.</summary>
    public Animator? Animator { get; init; }

    public int PlayerIndex { get; set; }
    public MonoPool<BackgammonCheckerView>? Pool { get; private set; }
    public Image Image => CheckerImage;

    /// <summary>Setting it always acts: true lifts the checker, false sets it down.</summary>
    public bool IsDragging
    {
        get => isDragging;
        set
        {
            isDragging = value;
            if (value)
            {
                Animator?.SetBool(IsDraggingParameter, true);
                Animator?.SetTrigger(PickUp);
            }
            else
            {
                Animator?.SetTrigger(Release);
                Animator?.SetBool(IsDraggingParameter, false);
            }
        }
    }

    /// <summary>Lit as a checker that may be moved.</summary>
    public bool IsHighlighted { get; private set; }

    public void SetHighlight(bool highlight)
    {
        IsHighlighted = highlight;
        if (hasHighlightAnimatorParameter)
            Animator!.SetBool(Highlight, highlight);
    }

    public void ActivateMovement() => Animator?.SetTrigger(Movement);

    public void Attack() => Animator?.SetTrigger(AttackTrigger);

    /// <summary>Back to its resting look at once.</summary>
    public void ResetAnimator()
    {
        isDragging = false;
        Animator?.Rebind();
    }

    public void OnSpawned(MonoPool<BackgammonCheckerView> pool) => Pool = pool;

    public void OnDespawned() { }

    protected override void OnCreated()
    {
        // The highlight is a layer of its own, named after the parameter that drives it.
        hasHighlightAnimatorParameter =
            Animator is { } animator
            && Enumerable
                .Range(0, animator.LayerCount)
                .Any(layer => animator.GetStateInfo(layer).LayerName == Highlight);
        SetHighlight(false);
    }

    protected override void OnDestroyed() => Pool?.Remove(this);
}
