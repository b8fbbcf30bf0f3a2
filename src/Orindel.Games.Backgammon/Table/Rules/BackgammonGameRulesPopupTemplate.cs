using Orindel.Art;
using Orindel.Art.Boards;
using Orindel.Art.Kit;
using Orindel.Art.Scenery;

namespace Orindel.Games.Backgammon.Table.Rules;

/// <summary>Six pages that teach the game, each with a picture made of the board's own pieces.</summary>
public static class BackgammonGameRulesPopupTemplate
{
    public static Node Build()
    {
        var popup = Popup(
            1440,
            888,
            Title("Rules.Backgammon.Title"),
            CloseButton(out var close),
            Pager(
                out var pages,
                [
                    RulesPage(
                        "Goal",
                        Checkers(white: true, 3),
                        Arrow(),
                        Emblem(MaterialIconKind.Home, Palette.Gold, 128)
                    ),
                    RulesPage("Move", Die(5), Die(2), Arrow(), Checkers(white: true, 1)),
                    RulesPage("Hit", Checkers(white: true, 1), Arrow(), Checkers(white: false, 1), Arrow(), Bar()),
                    RulesPage("BearOff", Checkers(white: true, 2), Arrow(), Slabs()),
                    RulesPage("Double", Cube("2"), Arrow(), Cube("4"), Arrow(), Cube("8")),
                    RulesPage(
                        "Gammon",
                        Step(MaterialIconKind.Numeric2Circle, "Gammon"),
                        Step(MaterialIconKind.Numeric3Circle, "Backgammon")
                    ),
                ]
            ),
            Row(
                    QuietButton(out var previous, "Generic.Back").Compact().Width(280),
                    Dots(pages).Flex(),
                    SecondaryButton(out var next, "Generic.Continue").Compact().Width(280),
                    PrimaryButton(out var done, "Rules.Backgammon.Done").Compact().Width(280)
                )
                .Wide()
        );
        popup.FindDeep("Backdrop")!.Add(Shape(Backdrops.Lobby).Named("BgSolid").Cover().As(out var solid));
        return popup.With(
            new BackgammonGameRulesPopupPresenter
            {
                BgSolid = solid,
                HorizontalScrollSnap = pages,
                CloseButton = close,
                PreviousButton = previous,
                NextButton = next,
                AlternativeCloseButton = done,
            }
        );
    }

    private static Node RulesPage(string topic, params Node[] pictures) =>
        Column(
                Heading($"Rules.Backgammon.{topic}.Title"),
                Panel(Palette.Felt, Row(pictures).Gap(48)).Height(340).Wide().Justify(Align.Center),
                Body($"Rules.Backgammon.{topic}.Text").Wide()
            )
            .Gap(28)
            .Pad(24, 0)
            .Justify(Align.Start);

    private static Node Checkers(bool white, int count) =>
        Column([.. Enumerable.Range(0, count).Select(_ => Picture(BoardArt.Checker(white), 110))]).Gap(-30);

    private static Node Slabs() =>
        Column([.. Enumerable.Range(0, 5).Select(_ => Picture(BoardArt.Slab(true), 120))]).Gap(2);

    private static Node Die(int value) => Picture(BoardArt.Die(value), 110);

    private static Node Cube(string value) =>
        Stack(Picture(BoardArt.Cube, 110), Title(value).Tint(Palette.Ink)).Size(110);

    private static Node Bar() =>
        Stack(Shape(BoardArt.Well).Size(120, 220), Picture(BoardArt.Checker(false), 100)).Size(120, 220);

    private static Node Step(MaterialIconKind icon, string caption) =>
        Column(Emblem(icon, Palette.Gold, 128), Strong($"Rules.Backgammon.Step.{caption}")).Width(340);

    private static Node Arrow() => Icon(MaterialIconKind.ArrowRightThick, 72);
}
