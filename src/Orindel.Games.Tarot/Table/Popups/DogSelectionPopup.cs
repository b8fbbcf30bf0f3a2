using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Games.Tarot.Table.Interaction;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Games.Tarot.Table.Tutorial;
using Orindel.Shared.Tarot.CoreGame;
using Orindel.Shared.Tarot.Model;
using static Orindel.Games.Tarot.Table.Model.TarotCoreGameBusMessages;

namespace Orindel.Games.Tarot.Table.Popups;

/// <summary>A panel above the dog while the taker puts cards back: how many are left, a slam, and the confirmation.</summary>
internal static class DogSelectionPopupTemplate
{
    public static Node Build() =>
        Panel(
                Row(
                        Heading(out var header).Named("DogHeader"),
                        Row(Checkbox(out var slam).Named("DogSlamOption"), Body("CoreGame.BiddingPopup.Slam")).Gap(12),
                        PrimaryButton(out var confirm).Compact().Named("DogConfirm")
                    )
                    .Gap(32),
                Small().TimeOut(out var timeOut, "CoreGame.BiddingPopup.Timeout")
            )
            .Gap(8)
            .Pad(20)
            .With(
                new DogSelectionPopupPresenter
                {
                    HeaderText = header,
                    SlamOption = slam,
                    ConfirmButton = confirm,
                    TimeOutTextWidget = timeOut,
                }
            );
}

public sealed class DogSelectionPopupPresenter : UiChildPresenter
{
    private TarotLocalPlayerHandPileView? hand;
    private TarotPileView? dog;

    // What is heard only while the popup shows.
    private readonly object shown = new();

    public required Label HeaderText { get; init; }
    public required GenericToggle SlamOption { get; init; }
    public required GenericButton ConfirmButton { get; init; }
    public required TimeOutTextWidget TimeOutTextWidget { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private ITarotPilesManager Piles { get; set; } = null!;

    [Inject]
    private TarotClientModel Model { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    private bool IsValid => dog?.AmountCards == Model.DogSize;

    protected override void OnLoaded() => ConfirmButton.Clicked += OnConfirm;

    protected override void OnBeforeOpen()
    {
        Hide();
        Bus.Subscribe<ShowDogSelectionPopup>(message => Show(message.TimeStampTimeOut), this);
    }

    protected override void OnBeforeClose()
    {
        Hide();
        Bus.UnsubscribeAll(this);
    }

    private void Show(DateTime timeOut)
    {
        hand = Piles.GetLocalHandPileView();
        dog = Piles.GetPileView(TarotPileType.Dog);
        if (hand is null || dog is null)
            return;
        hand.PileCardAdded += Validate;
        dog.PileCardAdded += Validate;
        TimeOutTextWidget.Node.Active = !Model.IsInteractiveTutorial;
        if (!Model.IsInteractiveTutorial)
            TimeOutTextWidget.SetTimeOutTimeStamp(timeOut);
        Node.Active = true;
        SlamOption.SetIsOnWithoutNotify(Model.IsSlamAnnounced);
        ConfirmButton.SetLabel(Model.IsInteractiveTutorial ? "Generic.Continue" : "CoreGame.DogExchangePopup.Confirm");
        Bus.Subscribe<CoreGameBusMessages.LocalPlayerTimedOut>(_ => OnTimedOut(), shown);
        Bus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(_ => Hide(), shown);
        Validate();
    }

    private void Validate()
    {
        if (hand is null || dog is null)
            return;
        ConfirmButton.Interactable = IsValid;
        Bus.Publish(new InteractiveTutorialMessages.DogSelectionValidated(IsValid));
        var left = Model.DogSize - dog.AmountCards;
        HeaderText.Text = L10N.GetText("CoreGame.DogExchangePopup.Header", [left], left);
        Model.InteractableCards =
            left > 0 ? TarotSharedCoreGameUtils.GetDiscardableDogCards(TarotViewUtils.GetCardVoList(hand)) : [];
        hand.HighlightInteractableCards(Model.InteractableCards, true);
        foreach (var card in dog.CardViews)
            card.IsInteractable = true;
    }

    private void OnConfirm()
    {
        if (!IsValid || dog is null)
            return;
        var cards = TarotViewUtils.GetCardVoList(dog);
        var slam = SlamOption.IsOn;
        Hide();
        Bus.Publish(new UserInteractionDogCardsSelected(cards, slam));
    }

    /// <summary>Time is up: the dog is filled with the lowest cards that may go there, so a full dog is sent.</summary>
    private void OnTimedOut()
    {
        if (hand is not null && dog is not null)
        {
            var lowest = TarotSharedCoreGameUtils
                .GetDiscardableDogCards(TarotViewUtils.GetCardVoList(hand))
                .OrderBy(card => TarotSharedCoreGameUtils.GetCardScoreValue(card))
                .ThenBy(card => card.Rank)
                .Take(Math.Max(Model.DogSize - dog.AmountCards, 0));
            foreach (var card in lowest.ToList())
                Piles.MoveCardToPile(hand.GetCardView(card.Id), dog);
        }
        if (IsValid)
            OnConfirm();
        else
            Hide();
    }

    private void Hide()
    {
        if (hand is not null)
            hand.PileCardAdded -= Validate;
        if (dog is not null)
            dog.PileCardAdded -= Validate;
        ConfirmButton.Interactable = false;
        Bus.UnsubscribeAll(shown);
        Node.Active = false;
    }
}
