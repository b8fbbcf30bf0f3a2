using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Frontend.CoreGame.Locations;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Games.Skat.Table.Cards;

namespace Orindel.Games.Skat.Table.Locations;

/// <summary>
/// The places of the middle of the table: the deck with its stack, the skat, the trick, the won tricks and laid-aside
/// skat of each seat, the two cards the declarer puts down with their target, and the fallback.
/// </summary>
internal static class SkatTableLocationsTemplate
{
    private static readonly Vector2 DeckAt = new(0, 90);
    private const float PileScale = 0.4f;
    private const float PushSkatX = 600;
    private const float PushSkatY = 590;
    private const float PushSkatScale = 0.6f;

    // The hint hangs below the two and above the hand, whose middle card's top stands 215 + 126 up even when it holds
    // twelve: the hand's own cards are drawn over it, so a longer text shrinks rather than reach down to them.
    private const float HintTop = PushSkatY - PushSkatScale * CardArt.Height / 2 - 14;
    private const float HintBottom = 350;
    private const float HintPadding = 10;

    // Where each seat's card of the trick lies: the local player's below, the left and right players' to their sides.
    private static readonly (float X, float Y, float Rotation)[][] Arrangements =
    [
        [(0, -70, 0), (-110, 30, 12), (110, 40, -10)],
        [(8, -76, -4), (-118, 24, 8), (104, 46, -14)],
        [(-6, -64, 5), (-104, 38, 15), (116, 32, -7)],
    ];

    public static Node Build(Node dragLayer)
    {
        var deck = Deck();
        var skat = Slots("Skat", SimSkatCardLocation.Skat, 140, out _).At(DeckAt.X, DeckAt.Y + 60).Scaled(0.7f);
        var trick = Trick().At(0, 60).Scaled(0.85f);
        // Above the local seat's speech bubble, even one of two lines.
        var localPile = Pile("Local", SimSkatCardLocation.LocalPlayerTricks, SimSkatCardLocation.LocalPlayerSkat)
            .Dock(Edge.BottomLeft, 200, 540);
        var leftPile = Pile("Remote1", SimSkatCardLocation.RemotePlayer1Tricks, SimSkatCardLocation.RemotePlayer1Skat)
            .Dock(Edge.Top, -SkatSeatsTemplate.OpponentX + 290, 230);
        var rightPile = Pile("Remote2", SimSkatCardLocation.RemotePlayer2Tricks, SimSkatCardLocation.RemotePlayer2Skat)
            .Dock(Edge.Top, SkatSeatsTemplate.OpponentX - 290, 230);
        var fallback = new Node("Fallback")
            .Size(0)
            .At(DeckAt.X, DeckAt.Y)
            .Hidden()
            .With(new SkatCardLocation { Location = SimSkatCardLocation.Unknown });
        // A card dragged out of the hand and let go over the middle of the table is played there.
        var trickZone = new Node("TrickDropZone")
            .Size(1100, 560)
            .At(0, 60)
            .With(new HitArea(), new SkatDropZone { Location = SimSkatCardLocation.Trick });
        return new Node(
            "CardLocations",
            trickZone,
            deck,
            skat,
            localPile,
            leftPile,
            rightPile,
            trick,
            // Beside the announce panel, which takes the middle while the two are chosen.
            PushSkat(dragLayer, out var hint).Dock(Edge.Bottom, PushSkatX, PushSkatY),
            hint.Dock(Edge.Bottom, PushSkatX + 40, HintTop).Do(node => node.Pivot = new(0.5f, 1)),
            fallback
        ).Cover();
    }

    /// <summary>The stack the round is dealt from, which shakes as it is shuffled.</summary>
    private static Node Deck()
    {
        List<Image> backs = [];
        List<Image> shadows = [];
        var stack = new Node("Stack").CardSized();
        for (var i = 0; i < 4; i++)
            stack.Add(
                new Node(
                    $"Layer_{i}",
                    Picture(out Image shadow, CardArt.Width, CardArt.Height).At(0, -6),
                    Picture(out Image back, CardArt.Width, CardArt.Height)
                )
                    .CardSized()
                    .At(i * 1.5f, i * 3)
                    .Do(_ =>
                    {
                        backs.Add(back);
                        shadows.Add(shadow);
                    })
            );
        var animator = new Animator(
            State("Idle").On(SkatDeckView.ShuffleClip, SkatDeckView.ShuffleClip),
            State(
                    SkatDeckView.ShuffleClip,
                    Clip(0.7f)
                        .Rotate(stack, (0, 0), (0.15f, -6), (0.3f, 6), (0.45f, -4), (0.6f, 0))
                        .Scale(stack, (0, 1), (0.35f, 1.06f), (0.7f, 1))
                )
                .Then("Idle")
        );
        var view = new SkatDeckView
        {
            CardImages = backs,
            CardShadowImages = shadows,
            Animator = animator,
        };
        stack.With(animator, view);
        return new Node("Deck", stack)
            .Size(0)
            .At(DeckAt.X, DeckAt.Y)
            .Scaled(0.8f)
            .ClickThrough()
            .With(
                new SkatDeckLocation
                {
                    Location = SimSkatCardLocation.Deck,
                    DeckView = view,
                    ShadowType = LocationShadowType.OnStack,
                }
            );
    }

    /// <summary>A row of two face-down slots, spaced so far apart.</summary>
    private static Node Slots(string name, SimSkatCardLocation location, float spacing, out List<Node> positions)
    {
        positions = [new Node("Slot_0").Size(0).At(-spacing / 2, 0), new Node("Slot_1").Size(0).At(spacing / 2, 0)];
        return new Node(name, [.. positions])
            .Size(0)
            .ClickThrough()
            .With(
                new SkatPositionSlotsLocation
                {
                    Location = location,
                    Positions = positions,
                    ForceUpsideDown = true,
                    ShadowType = LocationShadowType.OnTable,
                }
            );
    }

    /// <summary>A seat's won tricks, and beside them the skat that its declarer laid aside.</summary>
    private static Node Pile(string seat, SimSkatCardLocation tricks, SimSkatCardLocation skat)
    {
        var pile = new Node($"Tricks_{seat}")
            .Size(0)
            .ClickThrough()
            .With(
                new SkatTrickCollectionLocation
                {
                    Location = tricks,
                    ForceUpsideDown = true,
                    ShadowType = LocationShadowType.OnStack,
                }
            );
        var aside = Slots($"Skat_{seat}", skat, 40, out _).At(0, 0);
        return new Node($"Pile_{seat}", aside, pile).Size(0).Scaled(PileScale).ClickThrough();
    }

    private static Node Trick()
    {
        List<TrickPositions> arrangements = [];
        List<Node> nodes = [];
        foreach (var (i, arrangement) in Arrangements.Index())
        {
            List<Node> seats = [];
            foreach (var (seat, (x, y, rotation)) in arrangement.Index())
            {
                var node = new Node($"Arrangement_{i}_Seat_{seat}").Size(0).At(x, y);
                node.Rotation = rotation;
                seats.Add(node);
            }
            arrangements.Add(new(seats));
            nodes.AddRange(seats);
        }
        return new Node("Trick", [.. nodes])
            .Size(0)
            .ClickThrough()
            .With(
                new SkatTrickLocation
                {
                    Location = SimSkatCardLocation.Trick,
                    TrickPositions = arrangements,
                    ShadowType = LocationShadowType.OnTable,
                }
            );
    }

    /// <summary>As wide as the room beside the announce panel lets it be, and no higher than the room above the hand.</summary>
    private static Node HintText(string key) =>
        Small(key).OnDark().Wrapping().Width(340).MaxHeight(HintTop - HintBottom - 2 * HintPadding);

    /// <summary>The two cards put down after taking the skat: their outlines, and the target a card is dropped on.</summary>
    private static Node PushSkat(Node dragLayer, out Node hint)
    {
        // While the choice is open, what the player can do with the two: the order is theirs to learn from it.
        var takeUp = HintText("PushSkat.Hint.TakeUp");
        var putDown = HintText("PushSkat.Hint.PutDown");
        hint = Panel(Palette.Night.WithAlpha(0.85f), takeUp, putDown)
            .Pad(18, HintPadding)
            .Named("PushSkatHint")
            .ClickThrough();
        const float spacing = 190;
        List<Node> positions =
        [
            new Node("Slot_0").Size(0).At(-spacing / 2, 0),
            new Node("Slot_1").Size(0).At(spacing / 2, 0),
        ];
        var outlines = new Node(
            "PreviewOutlines",
            Shape(CardArt.Slot).CardSized().At(-spacing / 2, 0),
            Shape(CardArt.Slot).CardSized().At(spacing / 2, 0)
        )
            .Size(0)
            .ClickThrough();
        var dropZone = new Node("PushSkatDropZone")
            .Size(spacing + CardArt.Width + 80, CardArt.Height + 80)
            .With(new HitArea(), new SkatDropZone { Location = SimSkatCardLocation.PushSkat });
        return new Node("PushSkat", [outlines, dropZone, .. positions])
            .Size(0)
            .Scaled(PushSkatScale)
            .With(
                new SkatPushSkatLocation
                {
                    Location = SimSkatCardLocation.PushSkat,
                    Positions = positions,
                    PreviewOutlines = outlines,
                    PushSkatDropZone = dropZone,
                    Hint = hint,
                    TakeUpHint = takeUp,
                    PutDownHint = putDown,
                    DragLayer = dragLayer,
                    ShadowType = LocationShadowType.OnTable,
                }
            );
    }
}
