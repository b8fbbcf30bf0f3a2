using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Model;
using static Orindel.Games.Tarot.Table.Model.TarotCoreGameBusMessages;

namespace Orindel.Games.Tarot.Table.LastTrick;

/// <summary>A button that shows the trick taken last, each card at its player's side, the winner's lit.</summary>
internal static class TarotLastTrickTemplate
{
    private const float MiniWidth = 110;
    private const int MostSeats = 5;

    // Where each seat's card lies in the panel, counted from the local player, by table size.
    private static readonly Dictionary<int, (float X, float Y)[]> Places = new()
    {
        [3] = [(0, -60), (90, 50), (-90, 50)],
        [4] = [(0, -70), (120, 0), (0, 70), (-120, 0)],
        [5] = [(0, -70), (130, -10), (70, 70), (-70, 70), (-130, -10)],
    };

    public static Node Build()
    {
        List<TarotLastTrickCard> cards = [];
        var slots = Enumerable
            .Range(0, MostSeats)
            .Select(i =>
            {
                var node = Stack(
                        Shape(CardArt.Glow)
                            .Size(MiniWidth * 1.3f, MiniWidth * 1.3f * CardArt.Height / CardArt.Width)
                            .As(out var glow),
                        Picture(out var face, MiniWidth, MiniWidth * CardArt.Height / CardArt.Width)
                    )
                    .Named($"LastTrickCard_{i}")
                    .At(0, 0);
                cards.Add(new(node, face, glow));
                return node;
            });
        var panel = Panel(
                Palette.Night,
                Caption("CoreGame.LastTrick").Tint(Palette.Gold),
                new Node("Cards", slots).Size(420, 320)
            )
            .Gap(8)
            .Pad(16)
            .Named("LastTrickPanel")
            .Hidden();
        return Column(
                Pressable(out var close, panel).Named("HideLastTrick"),
                ColorButton(out var show, Palette.Steel, Icon(MaterialIconKind.History, 48))
                    .Size(116, 96)
                    .MinWidth(0)
                    .Named("ShowLastTrick")
            )
            .Gap(12)
            .With(
                new TarotLastTrickPresenter
                {
                    ShowLastTrickButton = show,
                    HideLastTrickButton = close,
                    LastTrickContainer = panel,
                    Cards = cards,
                    Places = Places,
                }
            );
    }
}

public sealed record TarotLastTrickCard(Node Node, Image Face, Node WinnerMark);

public sealed class TarotLastTrickPresenter : UiChildPresenter
{
    private List<LastTrickCardVo> shown = [];

    public required GenericButton ShowLastTrickButton { get; init; }
    public required GenericButton HideLastTrickButton { get; init; }
    public required Node LastTrickContainer { get; init; }
    public required IReadOnlyList<TarotLastTrickCard> Cards { get; init; }
    public required IReadOnlyDictionary<int, (float X, float Y)[]> Places { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private TarotClientModel Model { get; set; } = null!;

    [Inject]
    private ITarotCardViewFactory CardSprites { get; set; } = null!;

    protected override void OnLoaded()
    {
        ShowLastTrickButton.Clicked += () => ShowPanel(!LastTrickContainer.Active);
        HideLastTrickButton.Clicked += () => ShowPanel(false);
    }

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<LastTrickDataUpdated>(OnLastTrick);
        Bus.Subscribe<ClientStateChanged>(state => Offer(), this);
        shown = [];
        ShowPanel(false);
        Offer();
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    private void OnLastTrick(LastTrickDataUpdated message)
    {
        shown = [.. message.LastTrickCards];
        Fill();
        Offer();
    }

    /// <summary>Offered while a trick has been taken this round.</summary>
    private void Offer()
    {
        ShowLastTrickButton.Node.Active = shown.Count > 0 && Model.ClientState != TarotClientState.RoundResult;
        if (!ShowLastTrickButton.Node.Active)
            ShowPanel(false);
    }

    private void ShowPanel(bool show)
    {
        LastTrickContainer.Active = show && shown.Count > 0;
        if (LastTrickContainer.Active)
            Fill();
    }

    private void Fill()
    {
        var places = Places.GetValueOrDefault(Model.NumberOfPlayers, []);
        foreach (var (i, slot) in Cards.Index())
        {
            var card = shown.FirstOrDefault(card => card.LocalBasedCardOwnerPlayerIndex == i);
            slot.Node.Active = card is not null && i < places.Length;
            if (card is null || i >= places.Length)
                continue;
            slot.Node.AnchoredPosition = new(places[i].X, places[i].Y);
            slot.Face.Sprite = CardSprites.GetSprite(card.CardVo.Suit, card.CardVo.Rank);
            slot.WinnerMark.Active = card.IsTrickWinnerCard;
        }
    }
}
