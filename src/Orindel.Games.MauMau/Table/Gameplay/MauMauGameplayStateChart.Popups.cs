using System.Collections;
using Fsm.V1;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Routines;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Actions;
using Orindel.Games.MauMau.Table.Model;
using Orindel.Games.MauMau.Table.Popups;
using Orindel.Games.MauMau.Table.Results;
using Orindel.Shared.CoreGame;

namespace Orindel.Games.MauMau.Table.Gameplay;

/// <summary>The round's popups, some of which open after a pause with the table blocked meanwhile.</summary>
public sealed partial class MauMauGameplayStateChart
{
    private const double ResultDelay = 2.5;
    private const double ActionPopupDelay = 0.3;

    private Routine? delayedPopup;

    // The round's result is on show or on its way, until the table closes it.
    private bool isRoundResultShown;

    /// <summary>
    /// A step that finds the round still over, such as the one that tells a player coming back that they are there
    /// again, leaves its result as it is: its time is the result's own, and the answer stays the player's.
    /// </summary>
    private void ShowRoundResult()
    {
        if (isRoundResultShown)
            return;
        isRoundResultShown = true;
        Ui.Close(MauMauViews.RoundResultPopup, UiCanvasList.Popups);
        var closesAt = Model.TimeoutTimeStamp + TimeSpan.FromSeconds(1);
        OpenDelayed(
            MauMauViews.RoundResultPopup,
            ResultDelay,
            () => RoundResult(closesAt - DateTimeExt.UtcServer, () => Input((int)SimMauMauTransitionAction.Continue))
        );
    }

    private void ShowFinalResult(IFsmDoActivity activity) =>
        OpenDelayed(MauMauViews.RoundResultPopup, ResultDelay, () => RoundResult(null, activity.Complete));

    private void OpenIntermediateResult(MauMauCoreGameMessages.ShowIntermediateResult _) =>
        Ui.Open(MauMauViews.RoundResultPopup, UiCanvasList.Popups, RoundResult(null, null));

    private RoundResultPopupUiData RoundResult(TimeSpan? closingTime, Action? onContinue) =>
        new(Data, MatchModel, closingTime, onContinue);

    private void OpenActionPopup(MauMauGameAction action) =>
        OpenDelayed(
            MauMauViews.CoreGameActionPopup,
            ActionPopupDelay,
            () =>
                new MauMauCoreGameActionPopupUiData(
                    action,
                    Texts.GetText(MauMauGameActionHelper.GetLocalizedGameActionTitleKey(action))
                )
        );

    private void OpenRulesOnboarding(string variant) =>
        Ui.Open(
            MauMauViews.CoreGameRulesOnboardingPopup,
            UiCanvasList.GameplayPopups,
            new TableUnlockOnboardingPopupUiData(() =>
                Ui.Open(Views.GameRulesPopup, UiCanvasList.Popups, new GameRulesPopupUiData(variant))
            )
        );

    /// <summary>A step of no actions changes nothing on the table, and leaves a round's result on show.</summary>
    private void CloseGameplayPopups(CoreGameStep step)
    {
        if (isRoundResultShown && step.Messages.Count == 0)
            return;
        isRoundResultShown = false;
        CancelDelayedPopup();
        Ui.CloseAllByLayer(UiCanvasList.GameplayPopups);
    }

    private void OpenDelayed(UiViewDefinition view, double seconds, Func<IUiData> data)
    {
        CancelDelayedPopup();
        delayedPopup = Routines.StartCoroutine(Delayed());

        IEnumerator Delayed()
        {
            yield return Ui.OpenAsync(Views.InteractionBlockScreen, UiCanvasList.InteractionBlock);
            yield return Wait.RealSeconds(seconds);
            yield return Ui.OpenAsync(view, UiCanvasList.GameplayPopups, data());
            Ui.Close(Views.InteractionBlockScreen, UiCanvasList.InteractionBlock);
            delayedPopup = null;
        }
    }

    private void CancelDelayedPopup()
    {
        if (delayedPopup is null)
            return;
        delayedPopup.Stop();
        delayedPopup = null;
        Ui.Close(Views.InteractionBlockScreen, UiCanvasList.InteractionBlock);
    }
}
