/*
 * Turns an animator trigger into events for the popup. The init flags pick which events one
 * trigger raises, and where several are set they go out in the order of the checks in Trigger.
 */
using Orindel.Frontend.Core.Animation;

namespace Orindel.Frontend.Ui.Match.Ending;

/// <summary>Tells the match-end popup that its animation has reached a phase.</summary>
public sealed class MatchEndPopupAnimatorTrigger : AnimatorTrigger
{
    public event Action? OnIntroStart;
    public event Action? OnCountUp;
    public event Action? OnSequenceDone;
    public event Action? OnCloseDone;

    public bool IntroStart { get; init; }
    public bool CountUp { get; init; }
    public bool SequenceDone { get; init; }
    public bool CloseDone { get; init; }

    protected override void Trigger()
    {
        if (IntroStart)
            OnIntroStart?.Invoke();
        if (CountUp)
            OnCountUp?.Invoke();
        if (SequenceDone)
            OnSequenceDone?.Invoke();
        if (CloseDone)
            OnCloseDone?.Invoke();
    }

    /// <summary>
    /// Drops every subscriber at once, so a presenter has to subscribe again before a later phase
    /// can reach it.
    /// </summary>
    protected override void Dispose() => OnIntroStart = OnCountUp = OnSequenceDone = OnCloseDone = null;
}
