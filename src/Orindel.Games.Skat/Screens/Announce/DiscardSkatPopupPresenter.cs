/*
 * Shows and hides the discard popup on request from the message bus and keeps its button in step
 * with the model. The show and hide subscriptions last as long as the presenter is loaded, while
 * those for model updates, pushed cards and the one-second tick are held from Show to Hide. Card
 * and model messages decide whether the button can be pressed; the tick only rewrites its label,
 * so running out of time discards nothing here.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Skat.Table.Model;

namespace Orindel.Games.Skat.Screens.Announce;

/// <summary>In Ramsch the two cards passed on to the next player: the button waits for two the rules allow.</summary>
public sealed class DiscardSkatPopupPresenter : UiChildPresenter
{
    /// <summary>
    /// Null until the first Show, which makes CanDiscard false; Hide leaves the last value in
    /// place.
    /// </summary>
    private DiscardSkatPopupUiData? uiData;
    private DateTime closingTime = DateTime.MinValue;

    public required GenericButton DiscardButton { get; init; }
    public required Label DiscardButtonText { get; init; }
    public required Label HeaderText { get; init; }
    public required Label MessageText { get; init; }

    [Inject]
    private IMessageBus MessageBus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    protected override void OnLoaded()
    {
        DiscardButton.Clicked += Discard;
        MessageBus.Subscribe<SkatCoreGameMessages.ShowDiscardSkatPopup>(message => Show(message.UiData), this);
        MessageBus.Subscribe<SkatCoreGameMessages.HideDiscardSkatPopup>(_ => Hide(), this);
        Node.Active = false;
    }

    /// <summary>
    /// Also drops the subscriptions made in Show, in case the popup is unloaded while open.
    /// </summary>
    protected override void OnUnloaded() => MessageBus.UnsubscribeAll(this);

    private void Show(DiscardSkatPopupUiData data)
    {
        uiData = data;
        Node.Active = true;
        MessageBus.Subscribe<SkatCoreGameMessages.GameModelUpdated>(OnModelUpdated, this);
        MessageBus.Subscribe<SkatCoreGameMessages.PushedCardsChanged>(OnPushed, this);
        MessageBus.Subscribe<TickMessages.EverySecond>(OnTick, this);
        (HeaderText.Text, MessageText.Text) = (data.HeaderText, data.MessageText);
        // The remaining span becomes a fixed deadline on the server clock. Each refresh subtracts
        // the current time from it, so a late or missed tick adds no drift.
        closingTime = DateTimeExt.UtcServer + data.TimeToClose;
        RefreshCountdown();
        ValidateInputs();
    }

    private void Hide()
    {
        Node.Active = false;
        MessageBus.Unsubscribe<SkatCoreGameMessages.GameModelUpdated>(OnModelUpdated, this);
        MessageBus.Unsubscribe<SkatCoreGameMessages.PushedCardsChanged>(OnPushed, this);
        MessageBus.Unsubscribe<TickMessages.EverySecond>(OnTick, this);
    }

    private void OnModelUpdated(SkatCoreGameMessages.GameModelUpdated message) => ValidateInputs();

    private void OnPushed(SkatCoreGameMessages.PushedCardsChanged message) => ValidateInputs();

    private void OnTick(TickMessages.EverySecond tick) => RefreshCountdown();

    /// <summary>Two cards lie ready, and the server listed both.</summary>
    public bool CanDiscard =>
        uiData?.SkatCoreGameModel.Local is { } model
        && model.SkatPreviewCards.Count == 2
        && model.LegalActionsClientPrediction is { Count: > 0 } legal
        && model.SkatPreviewCards.All(card => legal.ContainsKey($"{card}"));

    /// <summary>
    /// Must run after any change to the preview cards or the legal actions. One card, or two of
    /// which one is missing from the legal keys, disables the button, as does a missing model.
    /// </summary>
    private void ValidateInputs() => DiscardButton.Interactable = CanDiscard;

    private void RefreshCountdown()
    {
        // With 0.4 seconds left the cast gives 0, and the floor of 1 keeps the label at 1.
        DiscardButtonText.Text = DecisionCountdown.Label(L10N, "DiscardSkatPopup.DiscardButton", closingTime, least: 1);
    }

    private void Discard()
    {
        if (!CanDiscard)
            return;
        // The popup closes before the callback runs, so if the callback leads to another Show,
        // this Hide cannot undo it.
        var discard = uiData?.DiscardAction;
        Hide();
        discard?.Invoke();
    }
}
