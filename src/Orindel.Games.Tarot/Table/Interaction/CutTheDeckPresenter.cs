using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Audio;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using static Orindel.Games.Tarot.Table.Model.TarotCoreGameBusMessages;

namespace Orindel.Games.Tarot.Table.Interaction;

/// <summary>Gathers the cards, cuts the deck and has the deal begin when the cut's clip says it is done.</summary>
public sealed class CutTheDeckPresenter : UiChildPresenter
{
    public const string FinishedEvent = "CutTheDeckFinished";
    private const float CollectSeconds = 1;

    private ShowCutTheDeckAnimationMessage? shown;
    private Tween? pending;

    public required ClipPlayer Animation { get; init; }
    public required AnimationClip CutClip { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private TarotDealingSequenceProvider Dealing { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private TarotAudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private ITarotPilesManager Piles { get; set; } = null!;

    [Inject]
    private TarotClientModel Model { get; set; } = null!;

    protected override void OnLoaded() => Animation.OnEvent(FinishedEvent, OnAnimationEventCutTheDeckFinished);

    protected override void OnBeforeOpen()
    {
        Node.Active = false;
        Bus.Subscribe<ShowCutTheDeckAnimationMessage>(OnShowAnimation);
    }

    protected override void OnBeforeClose()
    {
        Bus.UnsubscribeAll(this);
        Animation.Stop();
        (shown, pending) = (null, null);
    }

    /// <summary>
    /// Until its clip has ended, the cut stands as the table's timeline: a step that overtakes it completes it, and its
    /// cards are dealt at once. So a bid that a reconnect brings together with its deal finds the hand dealt, and a
    /// deal that a redeal replaces is not played out before the newer one is cut.
    /// </summary>
    private void OnShowAnimation(ShowCutTheDeckAnimationMessage message)
    {
        Piles.CollectAllCards(TarotPileType.Deal, 0, message.IsInstant ? 0 : 1);
        shown = message;
        if (message.IsInstant)
        {
            Deal(message, isInstant: true);
            return;
        }

        pending = Stage
            .Tweens.Delay(CollectSeconds)
            .SetLoops(Tween.Forever)
            .OnComplete(() => Deal(message, isInstant: true));
        Piles.SetActiveSequence(pending);
        this.After(CollectSeconds, () => Step2CutTheDeck(message));
    }

    private void Step2CutTheDeck(ShowCutTheDeckAnimationMessage message)
    {
        if (shown != message)
            return;
        Bus.Publish(new CutTheDeckAnimationStartedMessage());
        Node.Active = true;
        Animation.Play(CutClip);
        Audio.PlaySfx(Sounds.Shuffle);
    }

    private void OnAnimationEventCutTheDeckFinished()
    {
        if (shown is { } message)
            Deal(message, message.IsInstant);
    }

    private void Deal(ShowCutTheDeckAnimationMessage message, bool isInstant)
    {
        if (shown != message)
            return;

        // At the clip's end the cut leaves the timeline without completing, so the deal that follows it is animated.
        (shown, var cut, pending) = (null, pending, null);
        cut?.Kill();
        Bus.Publish(new CutTheDeckAnimationFinishedMessage());
        Node.Active = false;
        Animation.Stop();
        // A table left while its deck is cut finishes the cut as it closes, with the match already gone: no deal.
        if (Model.NumberOfPlayers < 1)
            return;
        Piles.SetActiveSequence(
            Dealing.CreateSequence(message.DealerPlayerIndex, message.PlayerCardsData, message.DogCards, isInstant)
        );
    }
}
