/*
 * Keeps a stored flag that turns the league pointer on and off: choosing the leagues sets it,
 * choosing a table clears it. Messages, popup closings and the opening of the lobby lead to one
 * decision, which first finds the tile, then checks the flag and the page.
 */
using Orindel.Frontend.Config.FirstMission;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Matchmaking.Tables;

namespace Orindel.Games.Spades.Screens.Home.TablePointers;

/// <summary>
/// After the league's introduction, points at the highest table the player can play, on its own page, until a table
/// is started.
/// </summary>
public sealed class SpadesLeagueOnboardingTableSelectionWidget : SpadesTablePointerWidget
{
    public const string PlayerPrefsKey = "HasJustSeenLeagueOnboarding";

    public required Node LeagueOnboardingTablePointer { get; init; }

    protected override Node Pointer => LeagueOnboardingTablePointer;

    [Inject]
    private IUserPrefsService UserPrefsService { get; set; } = null!;

    [Inject]
    private ITablesService TablesService { get; set; } = null!;

    protected override void OnOpened()
    {
        base.OnOpened();
        Subscribe<TableClickOnboardingMessages.Show>(SetPointerActive);
        Subscribe<TableClickOnboardingMessages.Hide>(HidePointer);
        // Only stores the flag; the pointer appears at the next decision, such as when the tile
        // popup closes.
        Subscribe<FtueMissionMessages.LeaguesSelectedMessage>(() => SetJustSeenFlag(true));
        Subscribe<FtueMissionMessages.TableSelectedMessage>(() =>
        {
            SetJustSeenFlag(false);
            SetPointerActive();
        });
        OnPopupClosed(Views.LeagueTableTileOnboardingPopup, SetPointerActive);
        OnPopupClosed(Views.LeagueUnlockOnboardingPopup, HidePointer);
        // The pointer copies a tile's position, which is right only after layout.
        SetPointerActiveNextFrame();
    }

    public override void SetPointerActive()
    {
        // Hidden first, because without a table or tile nothing below would touch the pointer and
        // it would stay as it was.
        HidePointer();
        // The table's tier doubles as its page index: a table of tier 2 is pointed at only on page
        // 2.
        if (TryMoveToHighestAvailableTable(TablesService, out var table))
            ShowPointer(
                UserPrefsService.Local.GetBool(PlayerPrefsKey)
                    && TableClickOnboardingViewProvider.CurrentTableGroupPage == table.TableTier
            );
    }

    public void SetJustSeenFlag(bool value) => UserPrefsService.Local.SetBool(PlayerPrefsKey, value);
}
