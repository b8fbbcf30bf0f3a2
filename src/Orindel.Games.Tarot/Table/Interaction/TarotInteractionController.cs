using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Games.Tarot.Table.Audio;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Shared.Tarot.Model;

namespace Orindel.Games.Tarot.Table.Interaction;

/// <summary>A tap on a playable card plays it; while the taker builds the dog, it moves the card between hand and dog.</summary>
public sealed class TarotInteractionController : UiChildPresenter, IPointerClickHandler
{
    private TarotLocalPlayerHandPileView? hand;
    private TarotPileView? dog;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private ITarotPilesManager Piles { get; set; } = null!;

    [Inject]
    private TarotClientModel Model { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private TarotAudioCatalog Sounds { get; set; } = null!;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Hit?.GetInParents<TarotCardView>() is not { IsInteractable: true } card)
            return;
        if (Model.ClientState == TarotClientState.Trick)
            Bus.Publish(new TarotCoreGameBusMessages.UserInteractionTrickCardSelected(TarotViewUtils.GetCardVo(card)));
        else if (Model.ClientState == TarotClientState.DogSelection)
            ToggleCardFromHandToDog(card);
    }

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<CoreGameBusMessages.GameSetupReceived>(_ => FindPiles(), this);
        Bus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(OnActivePlayerChanged);
        Bus.Subscribe<CoreGameBusMessages.CardOrderPreferenceUpdatedMessage>(_ => hand?.Sort(null, true, 1), this);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    private void FindPiles()
    {
        hand = Piles.GetLocalHandPileView();
        dog = Piles.GetPileView(TarotPileType.Dog);
    }

    private void OnActivePlayerChanged(CoreGameBusMessages.ActivePlayerChanged message)
    {
        if (!message.IsLocalPlayer)
            hand?.HighlightInteractableCards(null, true);
    }

    private void ToggleCardFromHandToDog(TarotCardView card)
    {
        var pile = Piles.GetPileForCard(card);
        if (pile == hand && dog is not null && dog.AmountCards < Model.DogSize)
        {
            Piles.MoveCardToPile(card, dog, -1, updateLayout: true, 1);
            Audio.PlaySfx(Sounds.CardToTrick);
        }
        else if (pile == dog && dog is not null)
        {
            Piles.MoveCardToPile(card, hand, -1, updateLayout: true, 1);
            Audio.PlaySfx(Sounds.CardPickUp);
        }
    }
}
