using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Games.Tarot.Rules.CoreGame;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Interaction;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Games.Tarot.Table.Tutorial;
using static Orindel.Games.Tarot.Table.Model.TarotCoreGameBusMessages;

namespace Orindel.Games.Tarot.Table.Popups;

/// <summary>
/// A panel above the hand while the taker puts cards back: the empty places of the aside, how many are left, a slam,
/// and the confirmation.
/// </summary>
internal static class DogSelectionPopupTemplate
{
    /// <summary>How far above the panel the places lie: where the dog is turned over.</summary>
    public const float SlotsAbovePanel = 194;

    /// <summary>
    /// Where the panel lies below the table's centre: high enough to stand clear of the hand's top row, which the dog
    /// has filled, at 16:9.
    /// </summary>
    public const float PanelBelowCentre = 64;

    public static Node Build(float cardScale)
    {
        Node Slots(int count) =>
            Row(
                    Enumerable
                        .Range(0, count)
                        .Select(i =>
                            Stack(
                                    Shape(Shapes.Rounded(14), Palette.Night.WithAlpha(0.3f)).Fill(),
                                    Shape(Shapes.Outline(14, 4), Palette.Paper.WithAlpha(0.55f)).Fill()
                                )
                                .Size(CardArt.Width * cardScale, CardArt.Height * cardScale)
                                .Named($"CardSlot_{i}")
                        )
                )
                .Gap(14)
                .Named($"CardSlotContainer_{count}")
                .Hidden();

        var three = Slots(3);
        var six = Slots(6);
        var panel = Panel(
                Row(
                        Row(Heading(out var header)).Named("DogHeader").As(out var headerContainer),
                        Row(Checkbox(out var slam).Named("DogSlamOption"), Body("CoreGame.BiddingPopup.Slam")).Gap(12),
                        PrimaryButton(out var confirm).Compact().Named("DogConfirm")
                    )
                    .Gap(32),
                Small().TimeOut(out var timeOut, "CoreGame.BiddingPopup.Timeout")
            )
            .Gap(8)
            .Pad(20);
        var root = Stack(panel, three.At(0, SlotsAbovePanel), six.At(0, SlotsAbovePanel)).Named("DogSelectionPopup");
        return root.With(
                new ClipUiPresenterAnimation(Clip(0.25f).Fade(root, 0, 1).Scale(root, 0.9f, 1, Ease.OutBack), null)
            )
            .With(
                new DogSelectionPopupPresenter
                {
                    CardSlotContainer_3 = three,
                    CardSlotContainer_6 = six,
                    HeaderContainer = headerContainer,
                    HeaderText = header,
                    SlamOptionButton = slam,
                    ConfirmButton = confirm,
                    TimeOutTextWidget = timeOut,
                }
            );
    }
}

/// <summary>
/// The taker's aside: the hand cards that may go are lit, each tap moves a card between hand and dog, and the dog
/// must be full to confirm. A time-out fills it with the lowest cards that may go and sends it.
/// </summary>
public sealed class DogSelectionPopupPresenter : UiChildPresenterAutoHide, ITarotCardSlotProvider
{
    private TarotLocalPlayerHandPileView? hand;
    private TarotPileView? dog;
    private List<Node> cardSlots = [];

    // What is heard only while the popup shows.
    private readonly object shown = new();

    public required Node CardSlotContainer_3 { get; init; }
    public required Node CardSlotContainer_6 { get; init; }
    public required Node HeaderContainer { get; init; }
    public required Label HeaderText { get; init; }
    public required GenericToggle SlamOptionButton { get; init; }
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

    public bool IsValid => dog?.AmountCards == Model.DogSize;

    public IReadOnlyList<Node> GetCardSlots() => cardSlots;

    protected override void OnLoaded() => ConfirmButton.Clicked += OnConfirm;

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        Bus.Subscribe<ShowDogSelectionPopup>(message => Show(message.TimeStampTimeOut), this);
        Bus.Subscribe<DogSizeUpdated>(_ => ActivateNeededCardSlots(Model.DogSize), this);
        ActivateNeededCardSlots(Model.DogSize);
    }

    protected override void OnBeforeClose()
    {
        Hide();
        Bus.UnsubscribeAll(this);
    }

    /// <summary>The row of three places for a dog of three, else the row of six.</summary>
    public void ActivateNeededCardSlots(int amount)
    {
        var (active, other) =
            amount == 3 ? (CardSlotContainer_3, CardSlotContainer_6) : (CardSlotContainer_6, CardSlotContainer_3);
        active.Active = true;
        other.Active = false;
        cardSlots = [.. active.Children];
    }

    private void Show(DateTime timeOut)
    {
        // The same turn told again: the cards laid aside so far stay, and only the time left changes.
        if (Node.Active && hand is not null)
        {
            if (!Model.IsInteractiveTutorial)
                TimeOutTextWidget.SetTimeOutTimeStamp(timeOut);
            return;
        }
        hand = Piles.GetLocalHandPileView();
        dog = Piles.GetPileView(TarotPileType.Dog);
        if (hand is null || dog is null)
            return;
        hand.PileCardAdded += OnPileChanged;
        dog.PileCardAdded += OnPileChanged;
        TimeOutTextWidget.Node.Active = !Model.IsInteractiveTutorial;
        if (!Model.IsInteractiveTutorial)
            TimeOutTextWidget.SetTimeOutTimeStamp(timeOut);
        Node.Active = true;
        Node.Get<ClipUiPresenterAnimation>()?.PlayOpenAnimation(() => { });
        SlamOptionButton.SetIsOnWithoutNotify(Model.IsSlamAnnounced);
        ConfirmButton.SetLabel(Model.IsInteractiveTutorial ? "Generic.Continue" : "CoreGame.Generic.ContinueInSeconds");
        Bus.Subscribe<CoreGameBusMessages.LocalPlayerTimedOut>(_ => OnTimedOut(), shown);
        Bus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(
            turn =>
            {
                if (!turn.IsLocalPlayer)
                    Hide();
            },
            shown
        );
        dog.UpdateLayout();
        ValidateInput();
    }

    private void OnPileChanged() => ValidateInput();

    public bool ValidateInput()
    {
        if (hand is null || dog is null)
            return false;
        var valid = IsValid;
        ConfirmButton.Interactable = valid;
        Bus.Publish(new InteractiveTutorialMessages.DogSelectionValidated(valid));
        var left = Model.DogSize - dog.AmountCards;
        HeaderContainer.Active = dog.AmountCards == 0;
        if (HeaderContainer.Active)
            HeaderText.Text = L10N.GetText("CoreGame.DogExchangePopup.Header", [left], left);
        Model.InteractableCards =
            left > 0 ? TarotSharedCoreGameUtils.GetDiscardableDogCards(TarotViewUtils.GetCardVoList(hand)) : [];
        hand.HighlightInteractableCards(Model.InteractableCards, true);
        foreach (var card in dog.CardViews)
            card.IsInteractable = true;
        return valid;
    }

    private void OnConfirm()
    {
        if (!IsValid || dog is null)
            return;
        var cards = TarotViewUtils.GetCardVoList(dog);
        var slam = SlamOptionButton.IsOn;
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

    public override void Hide()
    {
        if (hand is not null)
            hand.PileCardAdded -= OnPileChanged;
        if (dog is not null)
            dog.PileCardAdded -= OnPileChanged;
        ConfirmButton.Interactable = false;
        Bus.UnsubscribeAll(shown);
        Node.Active = false;
    }
}
