using Orindel.Engine.Timing;

namespace Orindel.Engine.Animation;

/// <summary>A component that plays clips while it is running.</summary>
public abstract class AnimationDriver : Component
{
    /// <summary>A clip has passed one of its named events.</summary>
    public event Action<string>? EventRaised;

    public float Speed { get; set; } = 1;

    /// <summary>Whether it ignores the stage's time scale.</summary>
    public bool IsUnscaled { get; set; }

    internal bool IsAnimating { get; set; }

    public void OnEvent(string name, Action handler) =>
        EventRaised += raised =>
        {
            if (raised == name)
                handler();
        };

    internal void Raise(string name) => Guard.Run(() => EventRaised?.Invoke(name));

    internal void Update(FrameTime time) => Advance((IsUnscaled ? time.UnscaledDelta : time.Delta) * Speed);

    protected override void OnEnabled()
    {
        Stage.Animations.Add(this);
        Pose();
    }

    protected override void OnDisabled()
    {
        // Merely disabling the component pauses it.
        if (!Node.ActiveInHierarchy)
            Reset();
    }

    private protected abstract void Advance(double seconds);

    /// <summary>Shows the starting pose before the first update, so that no frame is drawn without it.</summary>
    private protected abstract void Pose();

    private protected abstract void Reset();
}
