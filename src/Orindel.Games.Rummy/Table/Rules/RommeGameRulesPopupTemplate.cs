/*
 * Assembles the paged rummy rules for both variants from small picture helpers. Build and
 * BuildVivurOv both go through Rules, which holds the common pages and takes a variant's own pages
 * as arguments. RulesPage passes a topic and its pictures to the paged template, while Example,
 * Step and Arrow make the pictures and derive caption keys from short names. MeldsPage is also
 * used by the separate how-to-meld popup.
 */
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Painting;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Tutorial.Effects;

namespace Orindel.Games.Rummy.Table.Rules;

internal static class RommeGameRulesPopupTemplate
{
    public static Node Build() => Rules();

    /// <summary>
    /// Adds one page, whose example is a run, a set and a single card left over: 5-6-7 of spades,
    /// three kings and the 9 of diamonds.
    /// </summary>
    public static Node BuildVivurOv() =>
        Rules(
            RulesPage(
                "GoingOut",
                Example("5S 6S 7S KS KH KD 9D"),
                Arrow(),
                Step(MaterialIconKind.FlagCheckered, "GoOut")
            )
        );

    /// <summary>
    /// Own pages are spread in between "Scoring" and "Classic"; with no arguments those two are
    /// neighbours.
    /// </summary>
    private static Node Rules(params Node[] ownPages) =>
        PagedRulesPopupTemplate
            .Build(
                "Rummy",
                [
                    RulesPage("Goal", Example("4H 5H 6H 7H"), Example("KS KH KD"), Example("9C Jo JC")),
                    RulesPage(
                        "Turn",
                        Step(Picture(CardArt.Back(CardArt.BackIds[0]), 140), "Draw"),
                        Arrow(),
                        Step(RommeCardTemplate.DecoCards("6C 7C 8C", 140), "Meld"),
                        Arrow(),
                        Step(RommeCardTemplate.DecoCards("2D", 140), "Discard")
                    ),
                    MeldsPage(),
                    RulesPage("LayOff", Example("4S 5S 6S", "Before"), Arrow(), Example("3S 4S 5S 6S 7S", "After")),
                    RulesPage(
                            "Jokers",
                            Example("10C Jo QC", "Before"),
                            Arrow(),
                            Example("10C JC QC", "After"),
                            Example("Jo", "Yours")
                        )
                        .Do(SpeakOfWildCards),
                    RulesPage(
                        "Scoring",
                        Example("2D 7S 10H", "FaceValue"),
                        Example("JC QD KS", "Ten"),
                        Example("AH", "Eleven"),
                        Example("Jo", "Twenty")
                    ),
                    .. ownPages,
                    RulesPage(
                        "Classic",
                        Step(MaterialIconKind.Cancel, "NoReturn"),
                        Step(MaterialIconKind.Cards, "OwnMeld"),
                        Step(MaterialIconKind.Star, "UseJoker")
                    ),
                ]
            )
            .With(new RommeDecoCardContainerPresenter());

    public static Node MeldsPage() =>
        RulesPage("Melds", Example("8S 8H 8D", "Set"), Example("9D 10D JD QD", "Run"), Example("QS KS AS", "Ace"));

    private static Node RulesPage(string topic, params Node[] pictures) =>
        PagedRulesPopupTemplate.Page("Rummy", topic, 340, 64, pictures);

    // The numbers deck has wild cards in place of jokers.
    private static void SpeakOfWildCards(Node page)
    {
        // The page was built with the joker keys, and each part is looked up by its key as node
        // name, for example "Rules.Rummy.Jokers.Title". A page without such a node would fail
        // here, so these names must stay in step with the page template.
        foreach (var part in new[] { "Title", "Text" })
        {
            var (key, text) = ($"Rules.Rummy.Jokers.{part}", new LocalizedText());
            page.Find(key)!.With(text, new LocalizedTextSwitcher { KeyAlternative = $"Rules.Rummy.WildCards.{part}" });
            text.SetKey(key);
        }
    }

    /// <summary>
    /// Cards under a caption are drawn at 140 instead of 160. The caption "Before" becomes the key
    /// "Rules.Rummy.Example.Before".
    /// </summary>
    private static Node Example(string cards, string? caption = null) =>
        caption is null
            ? RommeCardTemplate.DecoCards(cards, 160)
            : Column(RommeCardTemplate.DecoCards(cards, 140), Small($"Rules.Rummy.Example.{caption}"));

    /// <summary>
    /// Wraps the icon in an emblem and passes it to the overload below, then fixes the width at
    /// 340; steps with card pictures get no fixed width.
    /// </summary>
    private static Node Step(MaterialIconKind icon, string caption) =>
        Step(Emblem(icon, Palette.Gold, 128), caption).Width(340);

    private static Node Step(Node picture, string caption) => Column(picture, Strong($"Rules.Rummy.Step.{caption}"));

    private static Node Arrow() => Icon(MaterialIconKind.ArrowRightThick, 72);
}
