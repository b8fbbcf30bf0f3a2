/*
 * Asks the local player which of four cards of one rank to call and publishes the answer on the
 * message bus. The template builds four tab items; when its data arrives, the presenter gives each
 * item the selectable rank and a suit of its own and starts with nothing chosen. The tab bar holds
 * the choice, and the confirm button, the message and the time-out look it up there through
 * Selected. Confirming needs a choice, whereas a time-out closes the popup with or without one.
 */
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Games.Tarot.Rules.CoreGame;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Audio;
using Orindel.Games.Tarot.Table.Cards;
using static Orindel.Games.Tarot.Table.Model.TarotCoreGameBusMessages;

namespace Orindel.Games.Tarot.Table.Popups;

/// <summary>The four cards of the rank the taker may call; the one chosen names the partner.</summary>
internal static class CallKingPopupTemplate
{
    private const float CardWidth = 150;
    private const float Room = 1.25f;

    public static Node Build()
    {
        // The query is lazy: nodes, buttons and card views come into being when it is enumerated,
        // so going through it a second time would build a second set.
        var items = Enumerable
            .Range(0, 4)
            .Select(i =>
            {
                List<TarotDecoCardView> cards = [];
                Node Card() =>
                    CardTemplate.Deco(
                        face =>
                        {
                            var card = new TarotDecoCardView { CardImage = face };
                            cards.Add(card);
                            return card;
                        },
                        CardWidth
                    );
                // At a card width of 150 the item is 187.5 wide, and its height follows from the
                // proportions of the card art. The chosen card, scaled by 1.08 to 162, still fits
                // inside that width.
                var (width, height) = (CardWidth * Room, CardWidth * Room * CardArt.Height / CardArt.Width);
                var chosen = Stack(Shape(CardArt.Glow).Size(width, height), Card().Scaled(1.08f));
                var node = Choice(out var button, chosen, Stack(Card())).Named($"CallKing_{i}").Size(width, height);
                return node.With(new CallKingItemView { CardViews = cards, Button = button });
            });
        return Popup(
                1100,
                Title(out var header),
                Row(items).Gap(24).With(new TabBar(), out var tabs).Named("CallKingButtons"),
                ButtonRow(PrimaryButton(out var confirm, "Generic.Continue").Named("CallKingConfirm")),
                Small().TimeOut(out var timeOut, "CoreGame.BiddingPopup.Timeout").Named("TimeOut")
            )
            .With(
                new TarotDecoCardContainerPresenter(),
                new CallKingPopupPresenter
                {
                    CallKingButtonsTabBar = tabs,
                    Header = header,
                    ConfirmButton = confirm,
                    TimeOutTextWidget = timeOut,
                }
            )
            .TableInReach();
    }
}

/// <summary>One card that may be called, drawn in both its looks; the items are tabs, in the order of a sorted hand.</summary>
public sealed class CallKingItemView : Component
{
    public required IReadOnlyList<TarotDecoCardView> CardViews { get; init; }
    public required ActivatableButton Button { get; init; }
    public TarotRank Rank { get; private set; }
    public TarotSuit Suit { get; private set; }

    /// <summary>
    /// The tab id is what Selected compares with the active tab, so no two items may share one.
    /// Rank and suit go both to the item, where Publish reads them, and to its drawn cards.
    /// </summary>
    public void Init(TarotRank rank, TarotSuit suit, int tabId)
    {
        (Rank, Suit) = (rank, suit);
        Button.Init("", tabId);
        foreach (var card in CardViews)
            (card.Rank, card.Suit) = (rank, suit);
    }
}

public sealed class CallKingPopupPresenter : UiPresenter<CallKingPopupUiData>
{
    /// <summary>
    /// Items get the tab ids 0 to 3, so this one matches none of them and Selected gives null.
    /// </summary>
    private const int NoneChosen = -1;

    // From the middle of the table, in canvas units: higher than the bid, as its cards make it taller.
    private const float AboveTheHand = 168;
    private const float BelowTheHost = -64;

    private TarotDecoCardContainerPresenter? decoCards;

    public required TabBar CallKingButtonsTabBar { get; init; }
    public required Label Header { get; init; }
    public required GenericButton ConfirmButton { get; init; }
    public required TimeOutTextWidget TimeOutTextWidget { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private TarotAudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private Frontend.App.Localization.L10N L10N { get; set; } = null!;

    /// <summary>Hearts, spades, diamonds and clubs, in the order of a sorted hand.</summary>
    public static IReadOnlyList<TarotSuit> Suits { get; } =
    [.. TarotCardComparer.SuitOrder.Where(suit => suit is not (TarotSuit.Undefined or TarotSuit.Trump))];

    /// <summary>
    /// Worked out anew at each call by going from each tab button up to its item. The tab bar's
    /// order of buttons decides which suit an item gets.
    /// </summary>
    public IReadOnlyList<CallKingItemView> Items =>
        [.. CallKingButtonsTabBar.GetButtons().Select(button => button.Node.GetInParents<CallKingItemView>()!)];

    private CallKingItemView? Selected =>
        Items.FirstOrDefault(item => item.Button.TabId == CallKingButtonsTabBar.ActiveTabId);

    public static string HeaderKey(TarotRank rank) =>
        rank switch
        {
            TarotRank.King => "CoreGame.CallKingPopup.Header",
            TarotRank.Queen => "CoreGame.CallQueenPopup.Header",
            TarotRank.Knight => "CoreGame.CallKnightPopup.Header",
            _ => "INVALID",
        };

    protected override void OnBeforeOpen()
    {
        decoCards = Node.Get<TarotDecoCardContainerPresenter>();
        ConfirmButton.Clicked += OnConfirm;
    }

    protected override void OnSetUiData()
    {
        // The same turn told again: the card chosen so far stays, and only the time left changes.
        if (IsInteractable)
        {
            TimeOutTextWidget.SetTimeOutTimeStamp(UiData.TimeOutTimeStamp);
            return;
        }
        // Above the hand, whose kings the call is about; in the tutorial just below the host's words instead.
        Node.FindDeep("Sheet")!.AnchoredPosition = new(0, UiData.IsInteractiveTutorial ? BelowTheHost : AboveTheHand);
        TimeOutTextWidget.Node.Active = !UiData.IsInteractiveTutorial;
        if (!UiData.IsInteractiveTutorial)
            TimeOutTextWidget.SetTimeOutTimeStamp(UiData.TimeOutTimeStamp);
        ConfirmButton.SetLabel(
            UiData.IsInteractiveTutorial ? "Generic.Continue" : "CoreGame.Generic.ContinueInSeconds"
        );
        // Zip pairs items and suits by position, and the index becomes the tab id: the third item
        // gets the third suit and id 2.
        foreach (var (i, (item, suit)) in Items.Zip(Suits).Index())
            item.Init(UiData.SelectableRank, suit, i);
        decoCards?.UpdateDeckSprites();
        Header.Text = L10N.GetText(HeaderKey(UiData.SelectableRank));
        CallKingButtonsTabBar.Init(NoneChosen);
        // Removing first keeps a single subscription when data is set more than once; removing a
        // handler that is not attached does nothing.
        CallKingButtonsTabBar.ActiveTabChanged -= OnTabChanged;
        CallKingButtonsTabBar.ActiveTabChanged += OnTabChanged;
        // The reset above may have run before the handler was attached, so it is called by hand to
        // disable the confirm button until a card is chosen.
        OnTabChanged(NoneChosen);
        Bus.Subscribe<CoreGameBusMessages.LocalPlayerTimedOut>(_ => OnTimedOut(), this);
    }

    protected override void OnBeforeClose()
    {
        Bus.UnsubscribeAll(this);
        CallKingButtonsTabBar.ActiveTabChanged -= OnTabChanged;
        ConfirmButton.Clicked -= OnConfirm;
    }

    /// <summary>
    /// The argument is ignored: Selected reads the active tab from the tab bar, which must already
    /// hold the new id when the event is raised.
    /// </summary>
    private void OnTabChanged(int _) => ConfirmButton.Interactable = Selected is not null;

    private bool Publish()
    {
        if (Selected is not { } item)
            return false;
        Audio.PlaySfx(Sounds.BiddingAccept);
        Bus.Publish(new UserInteractionCallKingSelected(new TarotCardVo(0, item.Rank, item.Suit)));
        return true;
    }

    private void OnConfirm()
    {
        // While the popup is closing, Publish is not reached, so a late click sends no second
        // card. With no choice Publish returns false and the popup stays open.
        if (IsClosing || !Publish())
            return;
        CallKingButtonsTabBar.ActiveTabChanged -= OnTabChanged;
        Close();
    }

    private void OnTimedOut()
    {
        // A card chosen but not confirmed is still sent; with none chosen nothing is published,
        // and the popup closes all the same.
        Publish();
        if (!IsClosing)
            Close();
    }
}
