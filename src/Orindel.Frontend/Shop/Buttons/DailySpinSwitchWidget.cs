/*
 * Enables or disables the daily spin entry as a whole, then brings the buttons inside it into the
 * same state.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Helpers;

namespace Orindel.Frontend.Shop.Buttons;

/// <summary>The daily spin alone, switched off while it waits.</summary>
public sealed class DailySpinSwitchWidget() : SpinEntryWidget(forDealsClarity: true)
{
    public required ActivatableButton DailySpinButton { get; init; }

    [Inject]
    private ClientUtils ClientUtils { get; set; } = null!;

    protected override void OnLoaded() =>
        DailySpinButton.DisabledStatePreventsActiveChange = DailySpinButton.AutoToggleActiveMode = true;

    protected override void Refresh(int level)
    {
        var isAvailable = ClientUtils.IsDailySpinAvailable(level);
        DailySpinButton.SetButtonDisabled(!isAvailable);
        // Inactive children are included, so a button in a hidden state of the entry is already
        // right when it appears.
        foreach (var button in Node.GetAllInChildren<DailySpinButtonWidget>(includeInactive: true))
            button.SpinButton.Interactable = button.NotificationBadge.Active = isAvailable;
    }
}
