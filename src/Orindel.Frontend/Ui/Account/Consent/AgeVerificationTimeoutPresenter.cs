using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Ui.Kit.Timers;

namespace Orindel.Frontend.Ui.Account.Consent;

/// <summary>The lock after too many refused answers. It is not stored, so it ends with the screen.</summary>
public sealed class AgeVerificationTimeoutPresenter() : AgeVerificationPart("AgeVerificationTimeout")
{
    private Tween? delayedCall;

    public required SimpleTimerTextWidget TimerTextWidget { get; init; }

    public override void Show()
    {
        base.Show();
        var timeout = Rules.GetWrongAnswerTimeout();
        TimerTextWidget.SetEndTime(DateTimeExt.UtcServer + timeout);
        delayedCall?.Kill();
        delayedCall = Tweens.Delay(timeout.TotalSeconds, AgeScreen.ShowDescription).SetLink(Node);
    }

    public override void Hide()
    {
        delayedCall?.Kill();
        base.Hide();
    }
}
