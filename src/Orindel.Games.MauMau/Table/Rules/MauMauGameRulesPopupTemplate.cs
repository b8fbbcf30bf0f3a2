using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Scenery;
using Orindel.Frontend.Ui.Match.SystemPopups;

namespace Orindel.Games.MauMau.Table.Rules;

/// <summary>The rules in four pages; the cards of the special and the value pages follow the variant being played.</summary>
internal static class MauMauGameRulesPopupTemplate
{
    private const float CardWidth = 120;

    public static Node Build()
    {
        List<MauMauRulesPopupCardView> specials = [];
        var specialRow = Row(
                new[] { "NominateSuit", "ReverseDirection", "SkipNextPlayer", "Draw2Cards" }.Select(topic =>
                    RuleCard(out var view, $"Rules.MauMau.Special.{topic}").Do(_ => specials.Add(view))
                )
            )
            .Gap(40);
        return PagedRulesPopupTemplate.Build(
            "MauMau",
            [
                RulesPage(
                    "Goal",
                    HowTo(out var faceUp),
                    Icon(MaterialIconKind.ArrowRightThick, 72),
                    HowToPlayable(out var playable)
                ),
                RulesPage("Special", specialRow),
                RulesPage("Mau", Emblem(MaterialIconKind.BullhornVariant, Palette.Gold, 160)),
                RulesPage("Scoring", Row().Gap(24).Named("NormalValueCards").As(out var normal)),
            ],
            parts => new MauMauGameRulesPopupPresenter
            {
                BgSolid = parts.BgSolid,
                HorizontalScrollSnap = parts.Pages,
                CloseButton = parts.Close,
                PreviousButton = parts.Previous,
                NextButton = parts.Next,
                AlternativeCloseButton = parts.Done,
                HowToCardFaceUp = faceUp,
                HowToPlayable = playable,
                NormalValueCardsContainer = normal,
                NormalValueCardTemplate = () => RuleCard(out _, null),
                SpecialCards = specials,
            }
        );
    }

    private static Node RulesPage(string topic, params Node[] pictures) =>
        PagedRulesPopupTemplate.Page("MauMau", topic, 360, 48, pictures);

    /// <summary>A card or a few of one value, with its points below and what it does, if anything.</summary>
    public static Node RuleCard(out MauMauRulesPopupCardView view, string? captionKey)
    {
        var cards = Row(Picture(out Image main, CardWidth, CardWidth * CardArt.Height / CardArt.Width)).Gap(-70);
        var points = Small(out var penalty).Tint(Palette.Gold);
        Node[] parts = captionKey is null ? [cards, points] : [cards, Small(captionKey).MaxWidth(260), points];
        return Column(parts)
            .Gap(8)
            .With(
                view = new MauMauRulesPopupCardView
                {
                    CardImage = main,
                    Cards = cards,
                    PenaltyPoints = penalty,
                    CardWidth = CardWidth,
                }
            );
    }

    private static Node HowTo(out IReadOnlyList<Image> faceUp)
    {
        List<Image> images = [];
        var row = Row(
                Enumerable
                    .Range(0, 3)
                    .Select(_ => Picture(out Image image, CardWidth, CardWidth * 1.4f).Do(_ => images.Add(image)))
            )
            .Gap(-40);
        faceUp = images;
        return row;
    }

    private static Node HowToPlayable(out IReadOnlyList<Image> playable)
    {
        List<Image> images = [];
        var row = Row(
                Enumerable
                    .Range(0, 2)
                    .Select(_ => Picture(out Image image, CardWidth, CardWidth * 1.4f).Do(_ => images.Add(image)))
            )
            .Gap(24);
        playable = images;
        return row;
    }
}
