/*
 * Notices the moment when the first-time mission stops running and from then on points at a table.
 * The first inventory update records whether the mission is running, and each later decision
 * compares that with the present state. A change from running to ended stores a flag, which keeps
 * the pointer on in later decisions until a table is selected. Onboarding popups suppress the
 * pointer meanwhile.
 */
using Orindel.Frontend.Config.FirstMission;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Inventories;

namespace Orindel.Games.Spades.Screens.Home.TablePointers;

/// <summary>
/// Once the first-time mission has ended, points at the highest table the player can play, on the first page,
/// until a table is started; the flag carries this over a restart.
/// </summary>
public sealed class SpadesPostFtueMissionTableSelectionWidget : SpadesTablePointerWidget
{
    public const string PlayerPrefsKey = "HasJustFinishedFtueMission";

    private bool isInventoryUpdated;
    private bool isSuppressedByPopup;
    /// <summary>
    /// The mission's state at the last decision that was not suppressed, or at the first inventory
    /// update; the mission's end is found by comparing with it.
    /// </summary>
    private bool wasFtueMissionInProgress;

    public required Node FtueMissionTablePointer { get; init; }

    protected override Node Pointer => FtueMissionTablePointer;

    [Inject]
    private IUserPrefsService UserPrefsService { get; set; } = null!;

    [Inject]
    private FtueMissionService FtueMissionService { get; set; } = null!;

    [Inject]
    private ITablesService TablesService { get; set; } = null!;

    // The lobby's view is loaded once, right after its services are injected.
    protected override void OnLoaded() => Construct();

    protected override void OnOpened()
    {
        base.OnOpened();
        Subscribe<FtueMissionMessages.TableSelectedMessage>(() =>
        {
            // Suppression and flag are cleared before the decision, which then reads the flag as
            // false and hides the pointer, unless it finds just then that the mission has ended.
            isSuppressedByPopup = false;
            SetJustSeenFlag(false);
            SetPointerActive();
        });
        Subscribe<TableClickOnboardingMessages.Show>(SetPointerActive);
        Subscribe<TableClickOnboardingMessages.Hide>(HidePointer);
        foreach (
            var popup in new[]
            {
                Views.MissionsUnlockOnboardingPopup,
                Views.LeagueUnlockOnboardingPopup,
                Views.LeagueTableTileOnboardingPopup,
            }
        )
            OnPopupOpened(popup, () => Suppress(true));
        // Closing the missions popup lifts the suppression whichever popup set it; the league
        // popups only set it.
        OnPopupClosed(Views.MissionsUnlockOnboardingPopup, () => Suppress(false));
        SetPointerActiveNextFrame();
    }

    public override void SetPointerActive()
    {
        // Returns before the mission's state is recorded, so a mission that ends behind a popup is
        // still noticed at the first decision afterwards.
        if (isSuppressedByPopup)
        {
            HidePointer();
            return;
        }

        // Read before the flag may be set below, so it tells only of an end noticed earlier; the
        // branch for a fresh end does not look at it.
        var justFinished = UserPrefsService.Local.GetBool(PlayerPrefsKey);
        var isInProgress = FtueMissionService.IsInProgress;
        // For example, running then ended: the flag is stored and the pointer may show at once. At
        // the next decision both states are false, and the stored flag alone lets it through.
        if (wasFtueMissionInProgress && !isInProgress)
        {
            SetJustSeenFlag(true);
            wasFtueMissionInProgress = isInProgress;
        }
        else
        {
            wasFtueMissionInProgress = isInProgress;
            if (!justFinished)
            {
                HidePointer();
                return;
            }
        }

        // The move comes first, so the pointer stands over its tile even if the page check then
        // hides it.
        ShowPointer(
            TryMoveToHighestAvailableTable(TablesService, out _)
                && TableClickOnboardingViewProvider.CurrentTableGroupPage == 0
        );
    }

    public void SetJustSeenFlag(bool value) => UserPrefsService.Local.SetBool(PlayerPrefsKey, value);

    private void Construct()
    {
        HidePointer();
        MessageBus.Subscribe<InventoryMessages.Updated>(_ => OnInventoryUpdated(), this);
    }

    private void OnInventoryUpdated()
    {
        // Only the first update sets the starting state; a later one could overwrite it and hide
        // the mission's end from the comparison.
        if (isInventoryUpdated)
            return;
        wasFtueMissionInProgress = FtueMissionService.IsInProgress;
        isInventoryUpdated = true;
    }

    private void Suppress(bool suppressed)
    {
        isSuppressedByPopup = suppressed;
        SetPointerActive();
    }
}
