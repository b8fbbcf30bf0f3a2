using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Shared.Shop;

namespace Orindel.Frontend.Shop.Buttons;

/// <summary>The foot of a spin tile: the time until the next free spin, or else a call to spin.</summary>
internal sealed class NextSpinCountdown : UiChildPresenter
{
    public required TimerServiceTextWidget Timer { get; init; }
    public required Node Waiting { get; init; }
    public required Node Ready { get; init; }

    protected override void OnLoaded() =>
        Timer.OnChanged += isTicking => (Waiting.Active, Ready.Active) = (isTicking, !isTicking);

    protected override void OnBeforeOpen() => Timer.SetTimerId(EcoScalingPackageIds.FreeSpin);

    protected override void OnClosed() => Timer.SetTimerId(null);
}
