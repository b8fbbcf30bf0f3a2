using Fsm.V1;
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Match.TurnTimer;

namespace Orindel.Frontend.CoreGame.Players;

/// <summary>A player's place at the table: the avatar in its turn timer, and a name plate that lights up on their turn.</summary>
public static class PlayerSeatTemplate
{
    /// <param name="extras">Go at the right end of the name plate: the number of cards, say.</param>
    public static Node Opponent(out PlayerSeatView view, params IEnumerable<Node> extras) =>
        Opponent(out view, widening: 0, extras);

    /// <param name="widening">How much longer than usual the name plate is, for extras that need the room.</param>
    /// <param name="extras">Go at the right end of the name plate.</param>
    public static Node Opponent(out PlayerSeatView view, float widening, params IEnumerable<Node> extras)
    {
        var plate = Row([Strong(out var name).Typed().Left().Flex(), .. extras])
            .Gap(8)
            .Pad(new Insets(76, 0, 12, 0))
            .Size(388 + widening, 72)
            .Dock(Edge.Right, 0, 8);
        return Seat(out view, plate, Shapes.Round, name, portraitSize: 132, Edge.Left).Size(460 + widening, 132);
    }

    /// <param name="extras">Go below the name: the hand's points, say.</param>
    public static Node Local(out PlayerSeatView view, params IEnumerable<Node> extras) =>
        Local(out view, LocalPlateHeight, extras);

    /// <summary>A seat whose plate is taller, for more lines below the name; the portrait stands as high above it.</summary>
    public static Node Local(out PlayerSeatView view, float plateHeight, params IEnumerable<Node> extras)
    {
        var plate = Column([Strong(out var name).Typed().MaxWidth(208), .. extras])
            .Gap(0)
            .Pad(new Insets(12, 20, 12, 4))
            .Size(232, plateHeight)
            .Dock(Edge.Bottom);
        return Seat(out view, plate, 28, name, portraitSize: 188, Edge.Top).Size(232, 164 + plateHeight);
    }

    private const float LocalPlateHeight = 116;

    private static Node Seat(
        out PlayerSeatView view,
        Node plate,
        float plateRadius,
        Label name,
        float portraitSize,
        Edge portraitEdge
    )
    {
        var ringWidth = MathF.Round(portraitSize / 15);
        plate
            .Named("Plate")
            .On(Shapes.Plate(Palette.Night, plateRadius))
            .OnDark()
            .Add(Shape(Shapes.Outline(plateRadius, 3), Palette.Gold).Cover().As(out var rim));
        var portrait = new Node(
            "Portrait",
            Shape(Shapes.Aura(Shapes.Round, 12), Palette.Gold).Fill().ClickThrough().As(out var aura),
            Shape(Shapes.Circle, Palette.Night).Fill(),
            Pressable(out var button, Avatar(out var avatar, out _, portraitSize - 2 * ringWidth - 6))
                .Named("PlayerInfoButton"),
            Stack(
                    Shape(Shapes.Circle, Palette.Night.WithAlpha(0.65f)).Cover(),
                    Icon(MaterialIconKind.Sleep, portraitSize * 0.45f)
                )
                .Named("Away")
                .Fill()
                .ClickThrough()
                .As(out var away),
            GameplayTimerTemplate.Ring(out var timer, portraitSize, ringWidth)
        ).Size(portraitSize);
        var content = new Node("Content", plate, Stack(portrait).Dock(portraitEdge)).Fill();

        var animator = new Animator(
            State("Empty", Clip(0).Fade(content, 0, 0)).When("PlayerFound", "Seated"),
            State("Seated", Clip(0.3f).Fade(content, 0, 1).Scale(content, 0.85f, 1, Ease.OutBack))
                .Unless("PlayerFound", "Empty")
        )
            .Layer(
                "Turn",
                State("Idle", Clip(0).Fade(aura, 0, 0).Fade(rim, 0, 0).Scale(portrait, 1, 1))
                    .When("MyTurn", "TurnStart"),
                State("TurnStart", Clip(0.25f).Fade(aura, 0, 0.7f).Fade(rim, 0, 1))
                    .Unless("MyTurn", "TurnEnd")
                    .Then("Nudge", a => a.GetBool("IsLocalPlayer"))
                    .Then("Turn"),
                State("Nudge", Clip(0.4f).Scale(portrait, (0, 1), (0.15f, 1.1f), (0.4f, 1))).Then("Turn"),
                State("Turn").Unless("MyTurn", "TurnEnd").On("MyTurnAgain", "TurnAgain"),
                State("TurnAgain", Clip(0.3f).Fade(aura, (0, 0.7f), (0.1f, 1), (0.3f, 0.7f))).Then("Turn"),
                State("TurnEnd", Clip(0.2f).Fade(aura, 0.7f, 0).Fade(rim, 1, 0))
                    .When("MyTurn", "TurnStart")
                    .Then("Idle")
            )
            .Layer(
                "Presence",
                State("Here", Clip(0).Fade(away, 0, 0)).When("IsAway", "Away"),
                State("Away", Clip(0.3f).Fade(away, 0, 1)).Unless("IsAway", "Here")
            );
        view = new(button, avatar, name, timer, animator);
        return new Node("Seat", content).With(animator);
    }
}
