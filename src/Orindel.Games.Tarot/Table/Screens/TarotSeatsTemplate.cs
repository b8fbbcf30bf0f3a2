using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Symbols;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;

namespace Orindel.Games.Tarot.Table.Screens;

/// <summary>
/// The players round the table: the next to play sits on the local player's right, and play goes round
/// counter-clockwise, as Tarot is dealt, bid and played.
/// </summary>
internal static class TarotSeatsTemplate
{
    private const float HandScale = 0.4f;
    private const float TrickScale = 0.32f;
    private const float SeatWidth = 460;

    // The partner's plum, deep enough for light words.
    private static readonly Color PartnerPlum = Palette.Plum.Darker(0.25f);

    // Where each opponent sits, counted from the local player, for tables of three, four and five.
    private static readonly Dictionary<int, (Edge Edge, float X, float Y)[]> Places = new()
    {
        [3] = [(Edge.Top, -330, 16), (Edge.Top, 330, 16)],
        [4] = [(Edge.Left, 40, 150), (Edge.Top, 0, 16), (Edge.Right, 40, 150)],
        [5] = [(Edge.Left, 40, 150), (Edge.Top, -330, 16), (Edge.Top, 330, 16), (Edge.Right, 40, 150)],
    };

    /// <summary>
    /// How wide the middle of the table is, between the seats at its sides and clear of them, for what is shown to all:
    /// the whole width where every opponent sits at the top.
    /// </summary>
    public static float MiddleWidth(int players, float margin) =>
        UiCanvasList.ReferenceResolution.X
        - 2
            * Places[players]
                .Where(place => place.Edge is Edge.Left or Edge.Right)
                .Select(place => place.X + SeatWidth + margin)
                .DefaultIfEmpty(0)
                .Max();

    public static Node Opponents(int players, TarotPlayerPanel local, out TarotPlayerPanelsContainer container)
    {
        List<TarotPlayerPanel> panels = [local];
        var seats = new Node($"PlayerAmount_{players}").Cover();
        for (var index = 1; index < players; index++)
        {
            var (edge, x, y) = Places[players][index - 1];
            seats.Add(Opponent(index, edge, out var panel).Dock(edge, x, y));
            panels.Add(panel);
        }
        return seats.With(container = new() { PlayerPanels = panels });
    }

    /// <summary>How far below the top of the local seat its marks begin: over the portrait's foot, clear of the name.</summary>
    public const float LocalMarksTop = 132;

    public static Node Local(TarotPileView hand, TarotPileView tricks, out TarotPlayerPanel panel)
    {
        // The local name plate has room for the name alone: two or three marks, in German above all, would be
        // squeezed and cut off inside it. They sit across the foot of the portrait instead, over the plate's top edge.
        var seat = PlayerSeatTemplate.Local(out var view);
        seat.Add(Marks(out var role, out var king, out var dealer).Named("Marks").Dock(Edge.Top, 0, LocalMarksTop));
        var presenter = new TarotCoreGamePlayerPresenter
        {
            View = view,
            PlayerRoleView = role,
            CallAKingView = king,
            DealerView = dealer,
        };
        var bubble = Bubble(BubbleSide.AboveRight, out var speech).Dock(Edge.Top, 0, -4);
        panel = new()
        {
            PanelIndex = 0,
            IsLocalPlayer = true,
            PlayerPresenter = presenter,
            SpeechBubblePresenter = speech,
            HandPileView = hand,
            TrickPileView = tricks,
        };
        return Stack(seat.With(presenter), bubble).Named("Seat_0").With(panel).Dock(Edge.BottomLeft, 60, 40);
    }

    /// <summary>The pile of the tricks a player has won: small, face down, beside their seat.</summary>
    public static Node TrickPile(int index, out TarotPileView pile) =>
        new Node($"Tricks_{index}")
            .Size(0)
            .Scaled(TrickScale)
            .ClickThrough()
            .With(
                new TarotPileLayouterStack { OffsetPerCard = new(0.6f, 0.8f), MaxAmountOfVisibleCards = 6 },
                pile = new TarotPileView
                {
                    TypeId = TarotPileType.PlayerTrick,
                    PileIndex = index,
                    ForceFaceDown = true,
                    AutoRegistration = false,
                }
            );

    private static Node Opponent(int index, Edge edge, out TarotPlayerPanel panel)
    {
        var seat = PlayerSeatTemplate.Opponent(
            out var view,
            Pill(Palette.Paper, Strong(out var count))
                .Pad(10, 0)
                .Height(52)
                .MinWidth(52)
                .ClickThrough()
                .As(out var countBadge)
        );
        var badges = Marks(out var role, out var king, out var dealer);
        var presenter = new TarotCoreGamePlayerPresenter
        {
            View = view,
            PlayerRoleView = role,
            CallAKingView = king,
            DealerView = dealer,
        };
        var hand = new TarotPileView
        {
            TypeId = TarotPileType.PlayerHand,
            PileIndex = index,
            ForceFaceDown = true,
            AutoRegistration = false,
        };
        var fake = FakeHand();
        var player = fake.Attach(new ClipPlayer());
        var fan = new TarotPileLayouterOpponentPlayer
        {
            MaxAmountOfVisibleCards = 0,
            AmountCardsTextfield = count,
            AmountCardsBadge = countBadge,
            FakeBacksideCard = fake,
            AnimationComponent = player,
            ShowFakeCardClip = Clip(0.3f).Scale(fake, 0, 1, Ease.OutBack).Fade(fake, 0, 1),
            HideFakeCardClip = Clip(0.2f).Scale(fake, 1, 0.6f, Ease.InBack).Fade(fake, 1, 0),
            ResetFakeCardClip = Clip(0.01f).Scale(fake, 0, 0).Fade(fake, 0, 0),
        };
        var bubble = Bubble(edge == Edge.Right ? BubbleSide.BelowLeft : BubbleSide.BelowRight, out var speech);
        var tricks = TrickPile(index, out var trickPile);
        panel = new()
        {
            PanelIndex = index,
            PlayerPresenter = presenter,
            SpeechBubblePresenter = speech,
            HandPileView = hand,
            TrickPileView = trickPile,
        };
        return Stack(
                fake.At(10, -96).Scaled(HandScale),
                new Node("Hand").Size(0).At(10, -96).Scaled(HandScale).ClickThrough().With(fan, hand),
                seat.With(presenter),
                badges.Dock(Edge.Bottom, 40, -44),
                tricks.At(edge == Edge.Right ? -250 : 250, -30),
                BubblePlace(bubble, edge)
            )
            .Size(SeatWidth, 132)
            .Named($"Seat_{index}")
            .With(panel);
    }

    /// <summary>
    /// Clear of the row of marks, which grows with each mark and with the language, as wide as the seat at most: a
    /// seat at the side speaks beside it, towards the middle, above the dog's panel; a seat at the top speaks below
    /// it, so that at three and five its words leave the next top seat's marks in view too.
    /// </summary>
    private static Node BubblePlace(Node bubble, Edge edge) =>
        edge switch
        {
            Edge.Left => bubble.At(300, -40),
            Edge.Right => bubble.At(-224, -60),
            _ => bubble.At(212, -124),
        };

    /// <summary>The back of a small fan of cards that stands for an opponent's hand, whatever its size.</summary>
    private static Node FakeHand() =>
        new Node(
            "FakeBacksideCard",
            [
                .. new[] { -12f, 0, 12 }.Select(
                    (turn, i) =>
                        CardTemplate
                            .Layer(CardArt.Back())
                            .At(turn * 2.4f, -Math.Abs(turn))
                            .Rotated(-turn)
                            .Named($"Back_{i}")
                ),
            ]
        )
            .CardSized()
            .ClickThrough()
            .Faded(0);

    /// <summary>The seat's side, the card its taker called and the dealer's mark, in a row below the seat.</summary>
    private static Node Marks(
        out TarotPlayerRoleView role,
        out TarotPlayerCallAKingView king,
        out TarotPlayerDealerView dealer
    )
    {
        // Each mark's words stand out from its badge as plainly as body text should, at 4.5 to 1 or more.
        Node Badge(TarotPlayerRole side, Color colour, Color ink) =>
            Pill(colour, Caption($"CoreGame.Role.{side}").Tint(ink)).Pad(12, 0).Height(40).Named($"{side}").Hidden();

        var roles = Stack(
                Badge(TarotPlayerRole.Attacker, Palette.Gold, Palette.Night),
                Badge(TarotPlayerRole.Partner, PartnerPlum, Palette.Paper),
                Badge(TarotPlayerRole.Defender, Palette.Slate, Palette.Paper)
            )
            .Named("PlayerRoleView");
        roles.With(
            role = new TarotPlayerRoleView
            {
                Attacker = roles.Find($"{TarotPlayerRole.Attacker}")!,
                Partner = roles.Find($"{TarotPlayerRole.Partner}")!,
                Defender = roles.Find($"{TarotPlayerRole.Defender}")!,
            }
        );

        List<Label> ranks = [];
        var suits = TarotDecks.SuitOrder.Zip(
            [TarotSuit.Diamonds, TarotSuit.Hearts, TarotSuit.Spades, TarotSuit.Clubs],
            (symbol, suit) =>
                Row(Strong(out var rank).Tint(Suits.ColorOf(symbol)), Picture(CardArt.Suit(symbol), 28))
                    .Gap(2)
                    .Named($"{suit}")
                    .Do(_ => ranks.Add(rank))
                    .Hidden()
        );
        var called = Pill(Palette.Paper, Stack([.. suits])).Pad(12, 0).Height(40).Named("CallAKingView");
        var layers = new LayerComposition([
            .. called.Find("Stack")!.Children.Select(node => new Layer(node.Name, node)),
        ]);
        called
            .With(layers)
            .With(king = new TarotPlayerCallAKingView { LayerComposition = layers, RankTextFields = ranks });

        var mark = Pill(Palette.Sky, Caption("CoreGame.Dealer").Tint(Palette.Night))
            .Pad(12, 0)
            .Height(40)
            .Named("DealerView");
        mark.With(
                new ClipUiPresenterAnimation(
                    Clip(0.35f).Scale(mark, 0, 1, Ease.OutBack),
                    Clip(0.25f).Scale(mark, 1, 0, Ease.InBack)
                )
            )
            .With(dealer = new TarotPlayerDealerView());

        return Row(roles, called, mark).Gap(8).ClickThrough();
    }

    private static Node Bubble(BubbleSide side, out SpeechBubblePresenter presenter) =>
        SpeechBubbleTemplate.Build(out var view, side).With(presenter = new() { View = view });
}
