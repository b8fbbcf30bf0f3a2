/*
 * Builds the rules popup by handing the shared paged template a list of pages and a factory that
 * wires the template's parts into the Backgammon presenter. The small helpers below draw the
 * pictures from board art and icons, and RulesPage joins them with a topic. The pictures of a page
 * are given in reading order, with arrows between the stages of a move.
 */
using Orindel.Art;
using Orindel.Art.Boards;
using Orindel.Art.Kit;
using Orindel.Art.Scenery;
using Orindel.Frontend.Ui.Match.SystemPopups;

namespace Orindel.Games.Backgammon.Table.Rules;

/// <summary>Six pages that teach the game, each with a picture made of the board's own pieces.</summary>
public static class BackgammonGameRulesPopupTemplate
{
    public static Node Build()
    {
        return PagedRulesPopupTemplate.Build(
            "Backgammon",
            [
                RulesPage("Goal", Checkers(white: true, 3), Arrow(), Emblem(MaterialIconKind.Home, Palette.Gold, 128)),
                RulesPage("Move", Die(5), Die(2), Arrow(), Checkers(white: true, 1)),
                RulesPage("Hit", Checkers(white: true, 1), Arrow(), Checkers(white: false, 1), Arrow(), Bar()),
                RulesPage("BearOff", Checkers(white: true, 2), Arrow(), Slabs()),
                RulesPage("Double", Cube(2), Arrow(), Cube(4), Arrow(), Cube(8)),
                RulesPage(
                    "Gammon",
                    Step(MaterialIconKind.Numeric2Circle, "Gammon"),
                    Step(MaterialIconKind.Numeric3Circle, "Backgammon")
                ),
            ],
            parts => new BackgammonGameRulesPopupPresenter
            {
                BgSolid = parts.BgSolid,
                HorizontalScrollSnap = parts.Pages,
                CloseButton = parts.Close,
                PreviousButton = parts.Previous,
                NextButton = parts.Next,
                AlternativeCloseButton = parts.Done,
            }
        );
    }

    /// <summary>
    /// Fixes the game's name and the two measures for the pages, so that a page differs from the
    /// others only in its topic and pictures.
    /// </summary>
    private static Node RulesPage(string topic, params Node[] pictures) =>
        PagedRulesPopupTemplate.Page("Backgammon", topic, 340, 48, pictures);

    /// <summary>
    /// The negative gap lets neighbours overlap by 30, so they look like a pile: three checkers of
    /// 110 take 270 instead of 330.
    /// </summary>
    private static Node Checkers(bool white, int count) =>
        Column([.. Enumerable.Range(0, count).Select(_ => Picture(BoardArt.Checker(white), 110))]).Gap(-30);

    /// <summary>
    /// Unlike the checkers, the slabs get a positive gap and stay apart, so that all five can be
    /// counted.
    /// </summary>
    private static Node Slabs() =>
        Column([.. Enumerable.Range(0, 5).Select(_ => Picture(BoardArt.Slab(true), 120))]).Gap(2);

    private static Node Die(int value) => Picture(BoardArt.Die(value), 110);

    /// <summary>A cube that shows its value as it stands, since a number is no text to look up.</summary>
    private static Node Cube(int value)
    {
        var cube = Stack(Picture(BoardArt.Cube, 110), Title(out var face).Tint(Palette.Ink)).Size(110);
        face.Text = $"{value}";
        return cube;
    }

    /// <summary>
    /// The checker on the bar has the colour of the one that is hit on the same page, so the
    /// picture reads as one checker's way off the board.
    /// </summary>
    private static Node Bar() =>
        Stack(Shape(BoardArt.Well).Size(120, 220), Picture(BoardArt.Checker(false), 100)).Size(120, 220);

    /// <summary>
    /// The caption is the last part of a text key: "Gammon" gives "Rules.Backgammon.Step.Gammon". A
    /// new step needs a text under its own key.
    /// </summary>
    private static Node Step(MaterialIconKind icon, string caption) =>
        Column(Emblem(icon, Palette.Gold, 128), Strong($"Rules.Backgammon.Step.{caption}")).Width(340);

    private static Node Arrow() => Icon(MaterialIconKind.ArrowRightThick, 72);
}
