using Orindel.Engine.Nodes;

namespace Orindel.Art.Kit.Buttons;

/// <summary>The button of every view: it bounces and clicks when pressed.</summary>
public class GenericButton : LabeledButton
{
    public GenericButton() => Clicked += () => OnClicked?.Invoke(this);

    public event Action<GenericButton>? OnClicked;

    public bool Animate { get; set; } = true;

    public bool SoundEnabled { get; set; } = true;

    /// <summary>False keeps the sound for the click.</summary>
    public bool SoundOnPointerDown { get; set; } = true;

    /// <summary>Shown while the button is interactable, if there is a <see cref="StateDisabled"/> too.</summary>
    public Node? StateEnabled { get; set; }

    public Node? StateDisabled { get; set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsInteractable)
            return;

        if (SoundEnabled && SoundOnPointerDown)
            Sound?.PlayClick();
        Bounce(Scale);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        // Also when it was switched off in mid-press, or it would stay large.
        base.OnPointerUp(pointer);
        Bounce(1);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        // Asked first, as the click may close the view.
        var sounds = IsInteractable && SoundEnabled && !SoundOnPointerDown;
        base.OnPointerClick(pointer);
        if (sounds)
            Sound?.PlayClick();
    }

    protected override void OnEnabled()
    {
        Node.ResetBounce();
        OnStateChanged();
    }

    protected override void OnStateChanged()
    {
        if (StateEnabled is not null && StateDisabled is not null)
            (StateEnabled.Active, StateDisabled.Active) = (Interactable, !Interactable);
    }

    protected override void OnDestroyed() => RemoveAllListeners();

    private void Bounce(float scale)
    {
        if (Animate)
            Node.BounceButtonAnimation(scale, ScaleTime);
    }
}
