using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Ui.Match;
using Orindel.Games.Canasta.Table.Audio;
using Orindel.Games.Canasta.Table.Model;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Screens;

/// <summary>The table's screen: at a round's end its elements fade out one after another, and come back with the next.</summary>
public sealed class CanastaCoreGameScreenPresenter : BaseCoreGameScreenPresenter
{
    private const float FadeSeconds = 0.25f;
    private const float FadeStagger = 0.075f;

    private Sequence? animationSequence;

    /// <summary>What fades out when a round ends, in this order.</summary>
    public IReadOnlyList<CanvasGroup> ObjectsToBeHiddenAtRoundResult { get; init; } = [];

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        KillAnimationSequence();
        MessageBus.Subscribe<CoreGameBusMessages.RoundStarted>(_ => OnRoundStarted(), this);
        MessageBus.Subscribe<CoreGameBusMessages.RoundEnded>(_ => OnRoundEnded(), this);
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        MessageBus.UnsubscribeAll(this);
        KillAnimationSequence();
    }

    /// <summary>Completes a fade under way.</summary>
    public void KillAnimationSequence()
    {
        animationSequence?.Complete();
        animationSequence?.Kill();
        animationSequence = null;
    }

    private void OnRoundStarted()
    {
        foreach (var group in ObjectsToBeHiddenAtRoundResult)
            group.Alpha = 1;
    }

    /// <summary>Each group fades after the one before, each waiting a little longer than the last.</summary>
    private void OnRoundEnded()
    {
        animationSequence = Tweens.Sequence().SetLink(Node);
        foreach (var (i, group) in ObjectsToBeHiddenAtRoundResult.Index())
            animationSequence.Append(group.FadeTo(0, FadeSeconds)).AppendInterval(i * FadeStagger);
    }
}

/// <summary>
/// Names the round and opens the standings of the match so far; a match of one round has no standings to show, so
/// the button is hidden there. It takes presses from the first deal on.
/// </summary>
public sealed class CanastaRoundResultButtonPresenter : UiChildPresenter
{
    public required GenericButton Button { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnLoaded()
    {
        Button.Clicked += OnOpenRoundResult;
        Button.Interactable = false;
    }

    protected override void OnBeforeOpen()
    {
        Button.Node.Active = false;
        Button.Interactable = false;
        Bus.Subscribe<CoreGameBusMessages.GameSetupReceived>(OnGameSetupReceived, this);
        Bus.Subscribe<CoreGameBusMessages.RoundStarted>(OnRoundStarted, this);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    private void OnGameSetupReceived(CoreGameBusMessages.GameSetupReceived message)
    {
        Button.Node.Active = message.NumberOfRounds > 1;
        UpdateText(message.CurrentRoundIndex, message.NumberOfRounds);
    }

    private void OnRoundStarted(CoreGameBusMessages.RoundStarted message)
    {
        Button.Interactable = true;
        UpdateText(message.CurrentRoundIndex, message.NumberOfRounds);
    }

    private void UpdateText(int roundIndex, int numberOfRounds) =>
        Button.SetLabel("CoreGame.RoundResultPopup.Header", [Math.Max(roundIndex, 0) + 1, numberOfRounds]);

    private void OnOpenRoundResult() => Bus.Publish(new ShowRoundResult(IsIntermediateResult: true));
}
