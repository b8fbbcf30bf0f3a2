using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Audio;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;

namespace Orindel.Games.Tarot.Table.Interaction;

/// <summary>A tap on a playable card plays it; while the taker builds the dog, it moves the card between hand and dog.</summary>
/// <remarks>A tap is a press and a release on the same card, so that the controller hears it above every card.</remarks>
public sealed class TarotInteractionController : UiChildPresenter, IPointerDownHandler, IPointerUpHandler
{
    private TarotCardView? pressed;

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

    public void OnPointerDown(PointerEvent pointer) => pressed = CardUnder(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
        var card = pressed;
        pressed = null;
        if (card is not { IsInteractable: true } || CardUnder(pointer) != card)
            return;
        if (Model.ClientState == TarotClientState.Trick)
            Bus.Publish(new TarotCoreGameBusMessages.UserInteractionTrickCardSelected(TarotViewUtils.GetCardVo(card)));
        else if (Model.ClientState == TarotClientState.DogSelection)
            ToggleCardFromHandToDog(card);
    }

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(OnActivePlayerChanged);
        Bus.Subscribe<CoreGameBusMessages.CardOrderPreferenceUpdatedMessage>(_ => Hand?.Sort(null, true, 1), this);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    /// <summary>The first card among what lies under the pointer, front to back.</summary>
    private TarotCardView? CardUnder(PointerEvent pointer) =>
        (pointer.Hit is { } hit ? [hit] : Stage.Input.HitTest(pointer.Position))
            .Select(node => node.GetInParents<TarotCardView>())
            .FirstOrDefault(card => card is not null);

    // Looked up at each use: the seats' piles are registered once the table's size is known.
    private TarotLocalPlayerHandPileView? Hand => Piles.GetLocalHandPileView();

    private TarotPileView? Dog => Piles.GetPileView(TarotPileType.Dog);

    private void OnActivePlayerChanged(CoreGameBusMessages.ActivePlayerChanged message)
    {
        if (!message.IsLocalPlayer)
            Hand?.HighlightInteractableCards(null, true);
    }

    private void ToggleCardFromHandToDog(TarotCardView card)
    {
        var pile = Piles.GetPileForCard(card);
        if (pile == Hand && Dog is { } dog && dog.AmountCards < Model.DogSize)
        {
            Piles.MoveCardToPile(card, dog, -1, updateLayout: true, 1);
            Audio.PlaySfx(Sounds.CardToTrick);
        }
        else if (pile is not null && pile == Dog)
        {
            Piles.MoveCardToPile(card, Hand, -1, updateLayout: true, 1);
            Audio.PlaySfx(Sounds.CardPickUp);
        }
    }
}
