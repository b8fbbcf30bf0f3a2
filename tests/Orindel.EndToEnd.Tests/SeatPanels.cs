using Orindel.Driving;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.MauMau.Table.Players;
using Orindel.Games.Skat.Screens.Players;

namespace Orindel.EndToEnd.Tests;

/// <summary>The seats at the table, in whichever panels their game shows them.</summary>
internal static class SeatPanels
{
    public static IEnumerable<PlayerSeatView> Of(HeadlessApp app) =>
        app
            .Stage.Scenes.FindAll<UiChildPresenter>()
            .Select(panel =>
                panel switch
                {
                    BaseCoreGamePlayerPresenter seat => seat.View,
                    MauMauCoreGamePlayerPresenter seat => seat.View,
                    SkatCoreGamePlayerPresenter seat => seat.View,
                    _ => null,
                }
            )
            .OfType<PlayerSeatView>()
            .Where(view => view.Animator.GetBool("PlayerFound"));

    /// <summary>
    /// The panel that shows the player at this seat of the table on screen, in the games whose panels tell their seat;
    /// null before the table shows it.
    /// </summary>
    public static PlayerSeatView? At(HeadlessApp app, int seat) =>
        app
            .Stage.Scenes.FindAll<UiChildPresenter>()
            .Where(panel => panel.Node.ActiveInHierarchy)
            .Select(panel =>
                panel switch
                {
                    MauMauCoreGamePlayerPresenter shown when shown.PlayerIndex == seat => shown.View,
                    SkatCoreGamePlayerPresenter shown when shown.PlayerIndex == seat => shown.View,
                    _ => null,
                }
            )
            .FirstOrDefault(view => view is not null);

    /// <summary>The local player's own seat.</summary>
    public static PlayerSeatView Own(HeadlessApp app) => Of(app).Single(view => view.Animator.GetBool("IsLocalPlayer"));
}
