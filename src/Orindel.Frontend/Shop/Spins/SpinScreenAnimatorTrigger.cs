/*
 * Raises up to three events when the animator triggers it, chosen by flags set at creation; the
 * spin presenter listens to them to time its steps.
 */
using Orindel.Frontend.Core.Animation;

namespace Orindel.Frontend.Shop.Spins;

/// <summary>Lets a state of the spin screen's animator call the presenter.</summary>
public sealed class SpinScreenAnimatorTrigger : AnimatorTrigger
{
    public event Action? OnStartCountUp;
    public event Action? OnResetWheel;
    public event Action? OnFinished;

    public bool StartCountUp { get; init; }
    public bool ResetWheel { get; init; }
    public bool Finished { get; init; }

    protected override void Trigger()
    {
        // The flags are independent: a state with several set raises its events in this order.
        if (StartCountUp)
            OnStartCountUp?.Invoke();
        if (ResetWheel)
            OnResetWheel?.Invoke();
        if (Finished)
            OnFinished?.Invoke();
    }

    /// <summary>
    /// Drops all handlers at once, including lambdas that nobody kept a reference to.
    /// </summary>
    protected override void Dispose() => (OnStartCountUp, OnResetWheel, OnFinished) = (null, null, null);
}
