/*
 * Builds the paged rules popup from a list of topics, each illustrated with small card rows, icons
 * and captions. The shared paged template supplies the frame and its controls, which the callback
 * hands to the presenter; the helpers below turn short names into pictures with text keys. The
 * presenter adds nothing to its base class, so the content of the pages is decided here alone.
 */
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Scenery;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Canasta.Table.Cards;

namespace Orindel.Games.Canasta.Table.Rules;

/// <summary>The rules of Canasta, a page a topic, each with cards that show it.</summary>
internal static class CanastaGameRulesPopupTemplate
{
    /// <summary>
    /// Pages appear in the list in reading order. Cards are written as codes separated by spaces,
    /// rank before suit, with "Jo" for a joker: "KC KH Jo" is two kings and a joker. The presenter
    /// for the decorative cards is added once, to the finished popup, and not page by page.
    /// </summary>
    public static Node Build()
    {
        return PagedRulesPopupTemplate
            .Build(
                "Canasta",
                [
                    Page("Goal", Example("7H 7S 7D 7C 7H 7S 7D", "Canasta")),
                    Page(
                        "Turn",
                        Step(Picture(CardArt.Back(CardArt.BackIds[0]), 140), "Draw"),
                        Arrow(),
                        Step(CanastaDecoCards.Row("8C 8D 8S", 140), "Meld"),
                        Arrow(),
                        Step(CanastaDecoCards.Row("4D", 140), "Discard")
                    ),
                    Page("Melds", Example("9S 9H 9D", "Natural"), Example("KC KH Jo", "Mixed")),
                    Page(
                        "Canastas",
                        Example("5H 5S 5D 5C 5H 5S 5D", "NaturalCanasta"),
                        Example("QH QS QD QC QH 2S Jo", "MixedCanasta")
                    ),
                    Page("Threes", Example("3H 3D", "RedThrees"), Example("3S 3C", "BlackThrees")),
                    Page("Pile", Example("6D 2C 10S", "Frozen"), Arrow(), Example("10H 10C", "NaturalPair")),
                    Page(
                        "GoingOut",
                        Example("QH QS QD QC QH QS QD", "Canasta"),
                        Icon(MaterialIconKind.PlusThick, 56),
                        Example("4C", "LastCard"),
                        Arrow(),
                        Step(Emblem(MaterialIconKind.FlagCheckered, Palette.Gold, 96), "GoOut")
                    ),
                    Page(
                        "Scoring",
                        Example("4H 7S", "Five"),
                        Example("8D KS", "Ten"),
                        Example("AH 2D", "Twenty"),
                        Example("Jo", "Fifty")
                    ),
                ],
                parts => new CanastaGameRulesPopupPresenter
                {
                    BgSolid = parts.BgSolid,
                    HorizontalScrollSnap = parts.Pages,
                    CloseButton = parts.Close,
                    PreviousButton = parts.Previous,
                    NextButton = parts.Next,
                    AlternativeCloseButton = parts.Done,
                }
            )
            .With(new CanastaDecoCardContainerPresenter());
    }

    /// <summary>
    /// The topic is passed on together with the game's name, and the two fixed sizes are given here
    /// once so that all pages share one layout.
    /// </summary>
    private static Node Page(string topic, params Node[] pictures) =>
        PagedRulesPopupTemplate.Page("Canasta", topic, 340, 64, pictures);

    /// <summary>
    /// The caption is only the end of a text key: "Natural" becomes
    /// "Rules.Canasta.Example.Natural". Two pages may share one, as "Canasta" does under Goal and
    /// GoingOut, and a change to that text then shows on both.
    /// </summary>
    private static Node Example(string cards, string caption) =>
        Column(CanastaDecoCards.Row(cards, 120), Small($"Rules.Canasta.Example.{caption}"));

    /// <summary>
    /// Like Example, but for any picture and with a stronger caption from its own group of keys:
    /// "Draw" becomes "Rules.Canasta.Step.Draw".
    /// </summary>
    private static Node Step(Node picture, string caption) => Column(picture, Strong($"Rules.Canasta.Step.{caption}"));

    /// <summary>
    /// Stands between two pictures to show that one leads to the other; it takes a place of its own
    /// in the page's list.
    /// </summary>
    private static Node Arrow() => Icon(MaterialIconKind.ArrowRightThick, 72);
}

/// <summary>Canasta's rules, page by page, as every game pages its rules.</summary>
public sealed class CanastaGameRulesPopupPresenter : PagedRulesPopupPresenter;
