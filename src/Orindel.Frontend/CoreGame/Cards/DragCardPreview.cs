/*
 * Runs a tween sequence that moves the pointer and fires the animator's triggers on the way. Play
 * starts the first pass, and FinishPass starts the next for as long as isPlaying holds. Clearing
 * that flag is therefore what ends the loop, either after the current pass or at once if the
 * sequence is killed too.
 */
using Fsm.V1;

namespace Orindel.Frontend.CoreGame.Cards;

/// <summary>A looping hint in which a pointer drags a card from one place to another.</summary>
public sealed class DragCardPreview : Component
{
    private Tween? animationSequence;
    private bool isPlaying;

    public required Node StartPosition { get; set; }
    public required Node EndPosition { get; set; }
    public required Node PointerObject { get; init; }

    /// <summary>Of the pointer's graphics; it hears the triggers "Active", "Move" and "EndPoint".</summary>
    public required Animator Animator { get; init; }
    public float StartToMoveDelay { get; init; } = 0.5f;
    public float MoveDuration { get; init; } = 0.65f;
    public float MoveToEndDelay { get; init; } = 0.15f;
    public float DelayBeforeRestart { get; init; } = 0.5f;
    public bool PlayAutomatically { get; set; }

    public void Play()
    {
        // Cleared before the kill, because completing the old sequence runs FinishPass, which
        // would otherwise start a second loop beside the new one.
        isPlaying = false;
        animationSequence?.Kill(complete: true);
        isPlaying = true;
        PlayPass();
    }

    /// <param name="instant">False lets the current pass finish, and then hides the pointer.</param>
    public void Stop(bool instant)
    {
        isPlaying = false;
        if (instant)
            animationSequence?.Kill();
    }

    protected override void OnUpdate()
    {
        // Also resumes the hint after the component was disabled. Clear PlayAutomatically before
        // calling Stop, or the next update plays again.
        if (PlayAutomatically && !isPlaying)
            Play();
    }

    protected override void OnDisabled() => Stop(instant: true);

    private void PlayPass()
    {
        // Both places are read anew for each pass, so moved nodes count from the next one. With
        // the default times a pass takes 0.5 + 0.65 + 0.15 + 0.5 = 1.8 seconds.
        PointerObject.WorldPosition = StartPosition.WorldPosition;
        animationSequence = Tweens
            .Sequence()
            .AppendCallback(ShowPointer)
            .AppendInterval(StartToMoveDelay)
            .AppendCallback(() => Animator.SetTrigger("Move"))
            .Append(PointerObject.MoveWorldTo(EndPosition.WorldPosition, MoveDuration, Ease.OutExpo))
            .AppendInterval(MoveToEndDelay)
            .AppendCallback(() => Animator.SetTrigger("EndPoint"))
            .AppendInterval(DelayBeforeRestart)
            .OnComplete(FinishPass)
            .SetLink(Node);
    }

    private void ShowPointer()
    {
        Animator.Node.Active = true;
        Animator.SetTrigger("Active");
    }

    private void FinishPass()
    {
        // A trigger that no transition has used up would stay set and fire in the next pass.
        Animator.ResetTrigger("Active");
        Animator.ResetTrigger("Move");
        Animator.ResetTrigger("EndPoint");
        if (isPlaying)
            PlayPass();
        else
            Animator.Node.Active = false;
    }
}
