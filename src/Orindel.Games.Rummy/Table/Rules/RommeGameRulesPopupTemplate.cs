using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Painting;
using Orindel.Art.Scenery;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Tutorial.Effects;

namespace Orindel.Games.Rummy.Table.Rules;

internal static class RommeGameRulesPopupTemplate
{
    public static Node Build() => Rules();

    public static Node BuildVivurOv() =>
        Rules(
            RulesPage(
                "GoingOut",
                Example("5S 6S 7S KS KH KD 9D"),
                Arrow(),
                Step(MaterialIconKind.FlagCheckered, "GoOut")
            )
        );

    private static Node Rules(params Node[] ownPages)
    {
        var popup = Popup(
            1440,
            888,
            Title("Rules.Rummy.Title"),
            CloseButton(out var close),
            Pager(
                out var pages,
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
            ),
            Row(
                    QuietButton(out var previous, "Generic.Back").Compact().Width(280),
                    Dots(pages).Flex(),
                    SecondaryButton(out var next, "Generic.Continue").Compact().Width(280),
                    PrimaryButton(out var done, "Rules.Rummy.Done").Compact().Width(280)
                )
                .Wide()
        );
        popup.FindDeep("Backdrop")!.Add(Shape(Backdrops.Lobby).Named("BgSolid").Cover().As(out var solid));
        return popup.With(
            new RommeDecoCardContainerPresenter(),
            new PagedRulesPopupPresenter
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

    public static Node MeldsPage() =>
        RulesPage("Melds", Example("8S 8H 8D", "Set"), Example("9D 10D JD QD", "Run"), Example("QS KS AS", "Ace"));

    private static Node RulesPage(string topic, params Node[] pictures) =>
        Column(
                Heading($"Rules.Rummy.{topic}.Title"),
                Panel(Palette.Felt, Row(pictures).Gap(64)).Height(340).Wide().Justify(Align.Center),
                Body($"Rules.Rummy.{topic}.Text").Wide()
            )
            .Gap(28)
            .Pad(24, 0)
            .Justify(Align.Start);

    // The numbers deck has wild cards in place of jokers.
    private static void SpeakOfWildCards(Node page)
    {
        foreach (var part in new[] { "Title", "Text" })
        {
            var (key, text) = ($"Rules.Rummy.Jokers.{part}", new LocalizedText());
            page.Find(key)!.With(text, new LocalizedTextSwitcher { KeyAlternative = $"Rules.Rummy.WildCards.{part}" });
            text.SetKey(key);
        }
    }

    private static Node Example(string cards, string? caption = null) =>
        caption is null
            ? RommeCardTemplate.DecoCards(cards, 160)
            : Column(RommeCardTemplate.DecoCards(cards, 140), Small($"Rules.Rummy.Example.{caption}"));

    private static Node Step(MaterialIconKind icon, string caption) =>
        Step(Emblem(icon, Palette.Gold, 128), caption).Width(340);

    private static Node Step(Node picture, string caption) => Column(picture, Strong($"Rules.Rummy.Step.{caption}"));

    private static Node Arrow() => Icon(MaterialIconKind.ArrowRightThick, 72);
}
