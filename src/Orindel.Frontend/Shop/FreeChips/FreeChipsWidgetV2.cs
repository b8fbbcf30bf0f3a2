using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Shop.FreeChips;

/// <summary>The compact design of the free chips, which is switched off for now.</summary>
public sealed class FreeChipsWidgetV2 : UiChildPresenter
{
    private const bool FeatureTemporarilyDisabled = true;

    public FreeChipsTimerWidget? FreeChipsTimerWidget { get; init; }

    protected override void OnOpened()
    {
        if (FreeChipsTimerWidget is not null)
            Node.Active = !FeatureTemporarilyDisabled;
    }
}
