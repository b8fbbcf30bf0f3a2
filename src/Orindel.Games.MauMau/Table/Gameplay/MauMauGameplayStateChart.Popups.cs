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

    private void ShowRoundResult()
    {
        UiSystem.Close(MauMauViews.RoundResultPopup, UiCanvasList.Popups);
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
        UiSystem.Open(MauMauViews.RoundResultPopup, UiCanvasList.Popups, RoundResult(null, null));

    private RoundResultPopupUiData RoundResult(TimeSpan? closingTime, Action? onContinue) =>
        new(Data, MatchModel, closingTime, onContinue);

    private void OpenActionPopup(MauMauGameAction action) =>
        OpenDelayed(
            MauMauViews.CoreGameActionPopup,
            ActionPopupDelay,
            () =>
                new MauMauCoreGameActionPopupUiData(
                    action,
                    L10N.GetText(MauMauGameActionHelper.GetLocalizedGameActionTitleKey(action))
                )
        );

    private void OpenRulesOnboarding(string variant) =>
        UiSystem.Open(
            MauMauViews.CoreGameRulesOnboardingPopup,
            UiCanvasList.GameplayPopups,
            new TableUnlockOnboardingPopupUiData(() =>
                UiSystem.Open(UiCatalog.GameRulesPopup, UiCanvasList.Popups, new GameRulesPopupUiData(variant))
            )
        );

    /// <summary>Every step closes the popups of the one before, and the popup that was still to open with them.</summary>
    protected override void CloseGameplayPopups(CoreGameStep step)
    {
        CancelDelayedPopup();
        UiSystem.CloseAllByLayer(UiCanvasList.GameplayPopups);
    }

    private void OpenDelayed(UiViewDefinition view, double seconds, Func<IUiData> data)
    {
        CancelDelayedPopup();
        delayedPopup = CoroutineProvider.StartCoroutine(Delayed());

        IEnumerator Delayed()
        {
            yield return UiSystem.OpenAsync(UiCatalog.InteractionBlockScreen, UiCanvasList.InteractionBlock);
            yield return Wait.RealSeconds(seconds);
            yield return UiSystem.OpenAsync(view, UiCanvasList.GameplayPopups, data());
            UiSystem.Close(UiCatalog.InteractionBlockScreen, UiCanvasList.InteractionBlock);
            delayedPopup = null;
        }
    }

    private void CancelDelayedPopup()
    {
        if (delayedPopup is null)
            return;
        delayedPopup.Stop();
        delayedPopup = null;
        UiSystem.Close(UiCatalog.InteractionBlockScreen, UiCanvasList.InteractionBlock);
    }
}
