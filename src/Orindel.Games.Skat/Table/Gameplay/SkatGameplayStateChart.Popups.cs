using System.Collections;
using Fsm.V1;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Routines;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Skat.Screens.Actions;
using Orindel.Games.Skat.Screens.FinalScore;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Games.Skat.Screens.RoundResult;
using Orindel.Games.Skat.Screens.Table;
using Orindel.Platform.Devices;

namespace Orindel.Games.Skat.Table.Gameplay;

/// <summary>
/// The table's popups: most open after a short pause with the table blocked meanwhile, and the next step cancels a
/// pending one. The sticker pack that the match may bring shows once, at the first round's end after a time drawn for
/// the match, and the round's result then waits a second longer.
/// </summary>
public sealed partial class SkatGameplayStateChart
{
    public const double DecisionPopupDelay = 0.3;
    public const double RamschStartPopupDelay = 0.5;
    public const double RoundResultDelay = 1.5;
    public const double RoundResultAfterPackDelay = 2.5;
    public const double LastRoundResultSeconds = 15;

    /// <summary>The range of the match's time, in seconds, after which the sticker pack shows.</summary>
    public const int PackGrantingMinDelay = 20;
    public const int PackGrantingMaxDelay = 240;

    private Routine? delayedPopupCoroutine;
    private Routine? lastRoundTimer;
    private int packGrantingDelay;
    private bool packGrantingShown;

    // The round's result is on show or on its way, until the table closes it.
    private bool isRoundResultShown;

    /// <summary>The seconds of match time after which the pack shows: drawn from the match's id, so fixed for it.</summary>
    public static int PackGrantingDelayOf(string matchId)
    {
        // A hash of our own: the runtime's string hash differs from run to run.
        var hash = 2166136261u;
        foreach (var c in matchId)
            hash = (hash ^ c) * 16777619u;
        return new Random((int)hash).Next(PackGrantingMinDelay, PackGrantingMaxDelay);
    }

    private void StartPackGrantingTimer()
    {
        packGrantingShown = false;
        packGrantingDelay = PackGrantingDelayOf(MatchModel.Match?.Id ?? "");
    }

    /// <summary>Shows the sticker pack when its time has come; the delay of the round's result follows from it.</summary>
    private double CheckPackGranting()
    {
        if (packGrantingShown || packGrantingDelay >= (MatchModel.Match?.GameDurationMs ?? 0) / 1000)
            return RoundResultDelay;
        packGrantingShown = true;
        StickerCollectionService?.ShowIngamePackGrantingPopup(MatchModel.Ticket.PotentialTicketRewards);
        return RoundResultAfterPackDelay;
    }

    /// <summary>Opens the view after a pause of real time, the table blocked meanwhile, and pulses when asked.</summary>
    private void OpenPopupDelayed(
        UiViewDefinition view,
        UiCanvasLayerDefinition layer,
        IUiData? data,
        double delay,
        bool vibrate
    )
    {
        StopDelayedPopupCoroutine();
        delayedPopupCoroutine = CoroutineProvider.StartCoroutine(Delayed());

        IEnumerator Delayed()
        {
            yield return UiSystem.OpenAsync(UiCatalog.InteractionBlockScreen, UiCanvasList.InteractionBlock);
            yield return Wait.RealSeconds(delay);
            yield return UiSystem.OpenAsync(view, layer, data);
            UiSystem.Close(UiCatalog.InteractionBlockScreen, UiCanvasList.InteractionBlock);
            if (vibrate)
                Haptics?.Play(HapticPreset.SoftImpact);
        }
    }

    private void StopDelayedPopupCoroutine()
    {
        if (delayedPopupCoroutine is null)
            return;
        UiSystem.Close(UiCatalog.InteractionBlockScreen, UiCanvasList.InteractionBlock);
        delayedPopupCoroutine.Stop();
        delayedPopupCoroutine = null;
    }

    /// <summary>The last round's result, which ends by the player's tap or by itself after a while.</summary>
    private void OpenLastRoundOverPopup(IFsmDoActivity activity)
    {
        UiSystem.CloseAllByLayer(UiCanvasList.Popups);
        OpenPopupDelayed(
            SkatUiCatalog.RoundResultPopup,
            UiCanvasList.GameplayPopups,
            new RoundResultPopupUiData(
                Holder,
                MatchModel,
                DateTimeExt.UtcServer.AddSeconds(LastRoundResultSeconds),
                activity.Complete
            ),
            CheckPackGranting(),
            vibrate: false
        );
        lastRoundTimer = CoroutineProvider.StartCoroutine(CompleteLater());

        IEnumerator CompleteLater()
        {
            yield return Wait.RealSeconds(LastRoundResultSeconds);
            lastRoundTimer = null;
            activity.Complete();
        }
    }

    private void StopLastRoundTimer()
    {
        lastRoundTimer?.Stop();
        lastRoundTimer = null;
    }

    /// <summary>The final score, which waits for the player.</summary>
    private void HandleGameOver(IFsmDoActivity activity) =>
        UiSystem.Open(
            SkatUiCatalog.FinalScorePopup,
            UiCanvasList.Popups,
            new FinalScorePopupUiData(Model, MatchModel.Ticket, MatchModel.PublicProfiles, activity.Complete)
        );
}
