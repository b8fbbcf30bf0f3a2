namespace Orindel.Games.Canasta.Table.Piles;

/// <summary>
/// A marker beside the discard pile: frozen, blocked, or neither. It comes in with <see cref="StateAnimation"/>, and a
/// refused pick-up makes it jump with <see cref="InvalidTriggerAnimation"/>, whose event
/// <see cref="HideInvalidTriggerEvent"/> tells when the jump starts to settle.
/// </summary>
public sealed class DiscardPileStateIndicator : Component
{
    public const string HideInvalidTriggerEvent = "OnHideInvalidTriggerAnimation";

    public AnimationClip? StateAnimation { get; init; }
    public AnimationClip? InvalidTriggerAnimation { get; init; }

    private bool isShowing;
    private Action? onHideAnimationStarted;

    public bool IsShowing => isShowing;

    /// <summary>Runs once, when the running jump starts to settle.</summary>
    public event Action? HideAnimationStarted
    {
        add => onHideAnimationStarted += value;
        remove => onHideAnimationStarted -= value;
    }

    public void ShowState(bool show)
    {
        if (show && isShowing)
            return;
        isShowing = show;
        Node.Active = show;
        if (show && StateAnimation is { } clip)
            Player.Play(clip);
    }

    /// <summary>Shows the marker for the jump even where the pile is not in its state, and then puts it back.</summary>
    public void ShowInvalidTrigger()
    {
        if (InvalidTriggerAnimation is not { } clip)
        {
            OnHideInvalidTriggerAnimation();
            return;
        }
        Node.Active = true;
        Player.Play(clip, SettleAfterInvalidTrigger);
    }

    /// <summary>A marker that shows its state comes in again; any other goes.</summary>
    private void SettleAfterInvalidTrigger()
    {
        Node.Active = isShowing;
        if (isShowing && StateAnimation is { } clip)
            Player.Play(clip);
    }

    public void OnHideInvalidTriggerAnimation()
    {
        var callback = onHideAnimationStarted;
        onHideAnimationStarted = null;
        callback?.Invoke();
    }

    private ClipPlayer Player
    {
        get
        {
            if (field is null)
            {
                field = Node.Get<ClipPlayer>() ?? Node.Attach(new ClipPlayer());
                field.OnEvent(HideInvalidTriggerEvent, OnHideInvalidTriggerAnimation);
            }
            return field;
        }
    }
}
