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

/// <summary>Names the round, and opens the standings of the match so far.</summary>
public sealed class CanastaRoundButtonPresenter : UiChildPresenter
{
    public required GenericButton Button { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnLoaded() =>
        Button.Clicked += () => Bus.Publish(new ShowRoundResult(IsIntermediateResult: true));

    protected override void OnBeforeOpen()
    {
        Button.Node.Active = false;
        Bus.Subscribe<CoreGameBusMessages.RoundStarted>(OnRoundStarted, this);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    private void OnRoundStarted(CoreGameBusMessages.RoundStarted message)
    {
        Button.Node.Active = true;
        Button.SetLabel("CoreGame.RoundButton", [message.CurrentRoundIndex + 1, message.NumberOfRounds]);
    }
}

/// <summary>
/// Tells whether the discard pile is frozen, or blocked for the next player; a refused pick-up makes the indicator of
/// the reason jump, the neutral one where the pile is neither.
/// </summary>
public sealed class DiscardPileStateView : UiChildPresenter
{
    public required Node Frozen { get; init; }
    public required Node Blocked { get; init; }
    public required Node Neutral { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private CanastaAudioCatalog Sounds { get; set; } = null!;

    private DiscardPileState state;

    protected override void OnBeforeOpen()
    {
        Show(DiscardPileState.Default);
        Bus.Subscribe<DiscardPileStateUpdated>(message => Show(message.DiscardPileState), this);
        Bus.Subscribe<ShowInvalidInteractionWarning>(OnInvalidInteraction, this);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    private void Show(DiscardPileState value)
    {
        state = value;
        Frozen.Active = value == DiscardPileState.Frozen;
        Blocked.Active = value == DiscardPileState.Blocked;
        Neutral.Active = false;
    }

    private void OnInvalidInteraction(ShowInvalidInteractionWarning message)
    {
        var indicator = message.InvalidInteractionType switch
        {
            CanastaInvalidInteractionType.DiscardIsFrozen => Frozen,
            CanastaInvalidInteractionType.DiscardIsBlocked => Blocked,
            CanastaInvalidInteractionType.DiscardPickupIncompatibleCard => Neutral,
            _ => null,
        };
        if (indicator is not null)
            ShowInvalidTrigger(indicator);
    }

    private void ShowInvalidTrigger(Node indicator)
    {
        Audio.PlaySfx(Sounds.ShowInvalidTriggerIndicator);
        indicator.KillTweens();
        indicator.Active = true;
        indicator.Scale = Vector2.One;
        Tweens
            .Sequence()
            .Append(indicator.ScaleTo(1.25f, 0.12, Ease.OutBack))
            .Append(indicator.ScaleTo(1, 0.2, Ease.OutCubic))
            .AppendInterval(indicator == Neutral ? 1.2 : 0)
            .AppendCallback(() =>
            {
                Audio.PlaySfx(Sounds.HideInvalidTriggerIndicator);
                Show(state);
            })
            .SetLink(indicator);
    }
}
