using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Interaction;
using Orindel.Games.Tarot.Table.Model;
using static Orindel.Games.Tarot.Table.Model.TarotCoreGameBusMessages;

namespace Orindel.Games.Tarot.Table.LastTrick;

/// <summary>A button that shows the trick taken last, each card at its player's side, the winner's lit.</summary>
internal static class TarotLastTrickTemplate
{
    // Where each seat's card lies in the panel, counted from the local player, by table size. The side cards keep close
    // in, so that the panel stays clear of the words of the seat at the right of a table of four or five.
    private static readonly Dictionary<int, (float X, float Y)[]> Places = new()
    {
        [3] = [(0, -90), (-100, 60), (100, 60)],
        [4] = [(0, -100), (-120, 0), (0, 100), (120, 0)],
        [5] = [(0, -100), (-125, -25), (-75, 100), (75, 100), (125, -25)],
    };

    /// <param name="beside">Stands right of the button that opens the panel.</param>
    public static Node Build(Node beside)
    {
        var lists = new TarotLastTrickLayoutLayerCards[6];
        List<Layer> layers = [new(nameof(TarotLastTrickPresenter.LayoutLayer.None))];
        List<Node> tables = [];
        foreach (var (players, places) in Places)
        {
            List<TarotCardViewMinimal> cards = [];
            var table = new Node(
                $"{TarotLastTrickPresenter.LayoutLayer.None + players - 2}",
                places.Select(
                    (place, seat) =>
                    {
                        var card = TarotMiniCardTemplate.Build($"LastTrickCard_{seat}", out var view);
                        cards.Add(view);
                        return card.At(place.X, place.Y);
                    }
                )
            ).Fill().Hidden();
            lists[players] = new(cards);
            layers.Add(new(table.Name, table));
            tables.Add(table);
        }
        var composition = new LayerComposition([.. layers]);
        var cardsArea = new Node("Cards", tables).Size(340, 320).With(composition);
        var panel = Panel(
                Palette.Night,
                Row(
                    Caption("CoreGame.LastTrick").Tint(Palette.Gold).Flex(),
                    ColorButton(out var hide, Palette.Steel, Icon(MaterialIconKind.Close, 32))
                        .Size(64, 56)
                        .MinWidth(0)
                        .Named("HideLastTrick")
                ),
                cardsArea
            )
            .Gap(8)
            .Pad(16)
            .Named("LastTrickPanel");
        var pressable = Pressable(out var hidePanel, panel).Named("LastTrickContainer").Hidden();
        pressable.With(
            new ClipUiPresenterAnimation(
                Clip(0.25f).Fade(pressable, 0, 1).Scale(pressable, 0.9f, 1, Ease.OutBack),
                Clip(0.15f).Fade(pressable, 1, 0)
            )
        );
        var show = ColorButton(out var showButton, Palette.Steel, Icon(MaterialIconKind.History, 48))
            .Size(116, 96)
            .MinWidth(0)
            .Named("ShowLastTrick");
        var player = show.Attach(new ClipPlayer());
        // The button stands beside the one next to it, so that the panel opens low, clear of the seats at the side.
        return Column(pressable, Row(show, beside).Gap(16).AlignItems(Align.End))
            .Gap(12)
            .AlignItems(Align.End)
            .With(
                new TarotLastTrickPresenter
                {
                    ShowLastTrickButton = showButton,
                    HideLastTrickButton = hide,
                    HideLastTrickButtonPanel = hidePanel,
                    LastTrickContainer = pressable,
                    LastTrickCardLists = lists,
                    LayoutLayerComposition = composition,
                    AnimationComponent = player,
                    ShowLastTrickButtonAnimation = Clip(0.4f).Scale(show, 0, 1, Ease.OutBack),
                }
            );
    }
}

/// <summary>The mini cards of one table size, one for each seat counted from the local player.</summary>
public sealed record TarotLastTrickLayoutLayerCards(IReadOnlyList<TarotCardViewMinimal> Cards);

/// <summary>
/// Offers the trick taken last while the round is played: its button comes with the first trick, and its panel shows
/// each card at its player's side. A trick that ends while the panel is open changes its cards in view.
/// </summary>
public sealed class TarotLastTrickPresenter : UiChildPresenter
{
    public enum LayoutLayer
    {
        None = 0,
        Player_3 = 1,
        Player_4 = 2,
        Player_5 = 3,
    }

    private bool isInteractable;
    private IReadOnlyList<TarotCardViewMinimal>? cards;

    public required GenericButton ShowLastTrickButton { get; init; }
    public required GenericButton HideLastTrickButton { get; init; }
    public required GenericButton HideLastTrickButtonPanel { get; init; }
    public required Node LastTrickContainer { get; init; }

    /// <summary>By the number of players; entries 3 to 5 are used.</summary>
    public required IReadOnlyList<TarotLastTrickLayoutLayerCards?> LastTrickCardLists { get; init; }
    public required LayerComposition LayoutLayerComposition { get; init; }
    public required ClipPlayer AnimationComponent { get; init; }
    public required AnimationClip ShowLastTrickButtonAnimation { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private TarotClientModel Model { get; set; } = null!;

    /// <summary>The mini cards of the table in play; none before the game is set up.</summary>
    public IReadOnlyList<TarotCardViewMinimal> Cards => cards ?? [];

    public bool IsPanelOpen => LastTrickContainer.Active;

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<LastTrickDataUpdated>(OnLastTrickDataUpdated);
        Bus.Subscribe<CoreGameBusMessages.GameSetupReceived>(setup => InitPlayerAmount(setup.NumberOfPlayers), this);
        Bus.Subscribe<ClientStateChanged>(
            state => SetInteractable(state.ClientState != TarotClientState.RoundResult && isInteractable),
            this
        );
        ShowLastTrickButton.Clicked += ShowPanel;
        HideLastTrickButton.Clicked += HidePanel;
        HideLastTrickButtonPanel.Clicked += HidePanel;
        isInteractable = true;
        SetInteractable(false);
        HidePanel();
        if (Model.NumberOfPlayers > 0)
            InitPlayerAmount(Model.NumberOfPlayers);
    }

    protected override void OnBeforeClose()
    {
        Bus.UnsubscribeAll(this);
        ShowLastTrickButton.Clicked -= ShowPanel;
        HideLastTrickButton.Clicked -= HidePanel;
        HideLastTrickButtonPanel.Clicked -= HidePanel;
    }

    public void InitPlayerAmount(int players)
    {
        var layer = players is >= 3 and <= 5 ? LayoutLayer.None + players - 2 : LayoutLayer.None;
        LayoutLayerComposition.SetActiveLayer($"{layer}");
        cards = layer == LayoutLayer.None ? null : LastTrickCardLists[players]?.Cards;
        foreach (var card in Cards)
            card.SetCardValues(
                Orindel.Games.Tarot.Rules.Model.TarotSuit.Undefined,
                Orindel.Games.Tarot.Rules.Model.TarotRank.Undefined,
                "",
                false,
                animate: false
            );
    }

    private void OnLastTrickDataUpdated(LastTrickDataUpdated message)
    {
        SetInteractable(message.LastTrickCards.Count > 0);
        if (cards is null)
            return;
        if (message.IsInstant)
            UpdateCards(message);
        else
            this.After(message.InitialDelay, () => UpdateCards(message));
    }

    private void UpdateCards(LastTrickDataUpdated message)
    {
        var animate = !message.IsInstant && LastTrickContainer.ActiveInHierarchy;
        foreach (var played in message.LastTrickCards)
        {
            if (Cards.ElementAtOrDefault(played.LocalBasedCardOwnerPlayerIndex) is not { } card)
                continue;
            card.SetCardValues(
                played.CardVo.Suit,
                played.CardVo.Rank,
                TarotViewUtils.GetRankShortName(played.CardVo.Rank, L10N),
                played.IsTrickWinnerCard,
                animate
            );
        }
    }

    private void SetInteractable(bool value)
    {
        if (value == isInteractable)
            return;
        isInteractable = value;
        ShowLastTrickButton.Interactable = value;
        Node.Active = value;
        if (!value)
            HidePanel();
        else
            AnimationComponent.Play(ShowLastTrickButtonAnimation);
    }

    private void ShowPanel()
    {
        LastTrickContainer.Active = true;
        LastTrickContainer.Get<ClipUiPresenterAnimation>()?.PlayOpenAnimation(() => { });
        foreach (var card in Cards)
            card.UpdateInstant();
    }

    private void HidePanel()
    {
        foreach (var card in Cards)
            card.UpdateInstant();
        if (!LastTrickContainer.ActiveInHierarchy)
        {
            LastTrickContainer.Active = false;
            return;
        }
        LastTrickContainer.Get<ClipUiPresenterAnimation>()!.PlayCloseAnimation(() => LastTrickContainer.Active = false);
    }
}
