using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Audio;
using Orindel.Games.Tarot.Table.Piles;
using static Orindel.Games.Tarot.Table.Model.TarotCoreGameBusMessages;

namespace Orindel.Games.Tarot.Table.Interaction;

/// <summary>Gathers the cards, cuts the deck and has the deal begin when the cut's clip says it is done.</summary>
public sealed class CutTheDeckPresenter : UiChildPresenter
{
    public const string FinishedEvent = "CutTheDeckFinished";
    private const float CollectSeconds = 1;

    private ShowCutTheDeckAnimationMessage? shown;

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
        shown = null;
    }

    /// <summary>A new deal that comes while a cut still runs takes its place; the cut's end then deals the newer one.</summary>
    private void OnShowAnimation(ShowCutTheDeckAnimationMessage message)
    {
        shown = message;
        var delay = Step1CollectCards(message.IsInstant);
        if (message.IsInstant)
        {
            Animation.Stop();
            OnAnimationEventCutTheDeckFinished();
        }
        else
        {
            this.After(delay, () => Step2CutTheDeck(message));
        }
    }

    private float Step1CollectCards(bool isInstant)
    {
        Piles.CollectAllCards(TarotPileType.Deal, 0, isInstant ? 0 : 1);
        return isInstant ? 0 : CollectSeconds;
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
        if (shown is not { } message)
            return;
        shown = null;
        Bus.Publish(new CutTheDeckAnimationFinishedMessage());
        Node.Active = false;
        Animation.Stop();
        Step3CreateDealingSequence(message);
    }

    private void Step3CreateDealingSequence(ShowCutTheDeckAnimationMessage message) =>
        Piles.SetActiveSequence(
            Dealing.CreateSequence(
                message.DealerPlayerIndex,
                message.PlayerCardsData,
                message.DogCards,
                message.IsInstant
            )
        );
}
