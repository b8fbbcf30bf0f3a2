/*
 * Three small presenters of the Mau Mau table that react to messages on the bus: an indicator for
 * the special action in force, a timed alert and the button for the standings. Each subscribes in
 * OnBeforeOpen with itself as owner and unsubscribes in OnBeforeClose, so messages sent while it
 * is closed do not reach it. The indicator stays until a reset or a new round hides it, while the
 * alert hides itself through a routine. The button opens nothing itself: a click publishes
 * ShowIntermediateResult.
 */
using System.Collections;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Routines;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.DeckWidgets;
using Orindel.Games.MauMau.Table.Model;
using Orindel.Games.MauMau.Table.Popups;
using static Orindel.Games.MauMau.Table.Model.MauMauCoreGameMessages;

namespace Orindel.Games.MauMau.Table.Screens;

/// <summary>Beside the discard pile: the suit that was wished for, or the draw-two chain that is owed.</summary>
public sealed class MauMauCoreGameActionIndicatorPresenter : UiChildPresenter
{
    public required Image IndicatorImage { get; init; }
    public required Node IndicatorGameObj { get; init; }
    public required SuitIconWidget SuitIconWidget { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private MauMauGameActionIconsCatalog Icons { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        IndicatorGameObj.Active = false;
        Bus.Subscribe<UpdateTableGameActionIndicator>(message => Show(message.GameAction), this);
        Bus.Subscribe<ResetTableGameActionIndicator>(_ => IndicatorGameObj.Active = false, this);
        Bus.Subscribe<RoundStarted>(_ => IndicatorGameObj.Active = false, this);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    /// <summary>
    /// Exactly one of the two views is active afterwards, the suit widget for a wished suit or the
    /// icon for any other action.
    /// </summary>
    private void Show(MauMauGameAction action)
    {
        var isSuit = MauMauGameActionHelper.IsNominatedSuitAction(action);
        // The suit is looked up only for a suit action; any other action passes -1 for no suit.
        SuitIconWidget.SetSuit(isSuit ? (int)MauMauGameActionHelper.GetSuitValueByGameAction(action) : -1);
        SuitIconWidget.Node.Active = isSuit;
        IndicatorImage.Node.Active = !isSuit;
        if (!isSuit)
            IndicatorImage.Sprite = Icons.GetIconSpriteByGameAction(action);
        // Activated last, so that the indicator appears with its content already in place.
        IndicatorGameObj.Active = true;
    }
}

/// <summary>Tells the table that a player forgot to call the last card, for at least five seconds.</summary>
public sealed class MauMauCoreGameAlertTextWidget : UiChildPresenter
{
    private const double MinOpenTime = 5;

    /// <summary>
    /// The pending hide, or null when none is waiting.
    /// </summary>
    private Routine? delayedHide;

    public required Node IndicatorObj { get; init; }
    public required Label MessageTextfield { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    [Inject]
    private ICoroutineProvider Routines { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        Reset();
        // Whoever forgot, the local player too: the table says it to everyone alike.
        Bus.Subscribe<ForgotAnnounceLastCard>(_ => Show(), this);
    }

    protected override void OnBeforeClose()
    {
        // Stops a pending hide as well, so that it does not run on after closing.
        Reset();
        Bus.UnsubscribeAll(this);
    }

    private void Reset()
    {
        delayedHide?.Stop();
        delayedHide = null;
        IndicatorObj.Active = false;
    }

    private void Show()
    {
        // Without this, the earlier countdown would hide the new alert too soon: a second alert
        // after 3 seconds would vanish 2 seconds later.
        delayedHide?.Stop();
        MessageTextfield.Text = Texts.GetText("CoreGame.ForgotAnnounceLastCard");
        IndicatorObj.Active = true;
        delayedHide = Routines.StartCoroutine(HideLater());
    }

    private IEnumerator HideLater()
    {
        yield return Wait.RealSeconds(MinOpenTime);
        // The routine is about to end by itself, so Show and Reset must find nothing left to stop.
        delayedHide = null;
        IndicatorObj.Active = false;
    }
}

/// <summary>Names the round, and opens the standings once the first round has begun.</summary>
public sealed class MauMauRoundResultButtonPresenter : UiChildPresenter
{
    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    private GenericButton Button => Node.Require<GenericButton>();

    protected override void OnLoaded()
    {
        // Attached on loading and not in OnBeforeOpen, where each opening would add a handler and
        // one click would publish several times.
        Button.Clicked += () => Bus.Publish(new ShowIntermediateResult());
        // Only OnRoundStarted enables the button; GameReady just sets its label.
        Button.Interactable = false;
    }

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<GameReady>(m => UpdateText(m.ClientDataModel.RoundIndex, m.ClientDataModel.NumberOfRounds), this);
        Bus.Subscribe<RoundStarted>(OnRoundStarted, this);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    private void OnRoundStarted(RoundStarted message)
    {
        Button.Interactable = true;
        UpdateText(message.ClientDataModel.RoundIndex, message.ClientDataModel.NumberOfRounds);
    }

    /// <summary>
    /// The round index counts from 0, so index 0 of 3 rounds is shown with the values 1 and 3.
    /// </summary>
    private void UpdateText(int roundIndex, int rounds) =>
        Button.SetLabel("CoreGame.RoundResultPopup.Header", [roundIndex + 1, rounds]);
}
