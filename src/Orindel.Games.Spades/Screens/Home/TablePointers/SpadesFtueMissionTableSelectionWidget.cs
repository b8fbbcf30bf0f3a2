/*
 * Decides whether the mission's pointer shows, on opening and again on each show message and when
 * the missions popup closes; a hide message or the opening of that popup hides it.
 */
using Orindel.Frontend.Config.FirstMission;
using Orindel.Frontend.Config.Onboarding;

namespace Orindel.Games.Spades.Screens.Home.TablePointers;

/// <summary>Points at the first page's table while the first-time mission runs.</summary>
public sealed class SpadesFtueMissionTableSelectionWidget : SpadesTablePointerWidget
{
    public required Node FtueMissionTablePointer { get; init; }

    protected override Node Pointer => FtueMissionTablePointer;

    [Inject]
    private FtueMissionService FtueMissionService { get; set; } = null!;

    protected override void OnOpened()
    {
        base.OnOpened();
        Subscribe<TableClickOnboardingMessages.Show>(SetPointerActive);
        Subscribe<TableClickOnboardingMessages.Hide>(HidePointer);
        OnPopupOpened(Views.MissionsUnlockOnboardingPopup, HidePointer);
        OnPopupClosed(Views.MissionsUnlockOnboardingPopup, SetPointerActive);
        // Decided at once, without waiting a frame, because this pointer is never moved to a tile.
        SetPointerActive();
    }

    /// <summary>
    /// Pages count from 0, so on page 1 it stays hidden even while the mission runs.
    /// </summary>
    public override void SetPointerActive() =>
        ShowPointer(FtueMissionService.IsInProgress && TableClickOnboardingViewProvider.CurrentTableGroupPage == 0);
}
