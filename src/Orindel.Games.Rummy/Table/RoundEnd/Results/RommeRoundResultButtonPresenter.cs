/*
 * Keeps a button labelled with the current round and, on a click, publishes a request for the
 * intermediate standings. The game setup decides whether it is visible, and the start of a round
 * makes it clickable. Its subscriptions last from opening to closing.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;

namespace Orindel.Games.Rummy.Table.RoundEnd.Results;

/// <summary>Says which round it is, and opens the standings.</summary>
public sealed class RommeRoundResultButtonPresenter : UiChildPresenter
{
    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    private GenericButton Button => Node.Require<GenericButton>();

    protected override void OnLoaded()
    {
        Button.Clicked += () => Bus.Publish(new ShowRoundResult(IsIntermediateResult: true));
        // Stays off until RoundStarted arrives; the setup message only shows and labels the
        // button.
        Button.Interactable = false;
    }

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<CoreGameBusMessages.GameSetupReceived>(OnGameSetupReceived);
        Bus.Subscribe<CoreGameBusMessages.RoundStarted>(OnRoundStarted);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    private void OnGameSetupReceived(CoreGameBusMessages.GameSetupReceived message)
    {
        Node.Active = message.NumberOfRounds > 1;
        UpdateLabel(message.CurrentRoundIndex, message.NumberOfRounds);
    }

    private void OnRoundStarted(CoreGameBusMessages.RoundStarted message)
    {
        Button.Interactable = true;
        UpdateLabel(message.CurrentRoundIndex, message.NumberOfRounds);
    }

    /// <summary>
    /// Indexes count from 0, so index 0 of 3 rounds is passed to the label as 1 and 3.
    /// </summary>
    private void UpdateLabel(int roundIndex, int rounds) =>
        Button.SetLabel("CoreGame.RoundResultPopup.Header", [roundIndex + 1, rounds]);
}
