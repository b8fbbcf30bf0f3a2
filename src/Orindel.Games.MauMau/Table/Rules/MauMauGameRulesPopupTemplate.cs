/*
 * Lays out the rules popup's four pages and hands the presenter the pieces it fills in later.
 * Hands and special cards are paired there by position with lists of cards and ranks, so their
 * order and number must agree on both sides. The scoring row starts empty; the presenter fills it
 * with cards made by RuleCard.
 */
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Scenery;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.MauMau.Table.Screens;

namespace Orindel.Games.MauMau.Table.Rules;

/// <summary>The rules in four pages; the cards of the special and the value pages follow the variant being played.</summary>
internal static class MauMauGameRulesPopupTemplate
{
    private const float CardWidth = 120;

    public static Node Build()
    {
        // Filled by the callback below as the row walks the topics, so it keeps their order.
        List<MauMauRulesPopupCardView> specials = [];
        // The presenter zips these with its ranks in the same order: the third topic,
        // SkipNextPlayer, gets the third rank, that of the skip card. Reordering the topics alone
        // would put cards above the wrong captions.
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
                RulesPage(
                    "Mau",
                    Hand(out var mauHand, 2, gap: -40).Named("MauHand"),
                    Icon(MaterialIconKind.ArrowRightThick, 72),
                    MauMauCoreGameScreenTemplate.LastCardFace().Named("MauButton")
                ),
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
                MauHand = mauHand,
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
        // The negative gap makes cards of equal value overlap: each further one adds 120 - 70 = 50
        // to the width, so three take 220. AddCardView appends to this same row.
        var cards = Row(Picture(out Image main, CardWidth, CardWidth * CardArt.Height / CardArt.Width)).Gap(-70);
        var points = Small(out var penalty).Tint(Palette.Gold);
        // Plain value cards pass no caption key and get only their points; special cards have the
        // caption in between.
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

    /// <summary>
    /// Three images for the three cards of the presenter's HowToCards, the last drawn as the top of
    /// the pile.
    /// </summary>
    private static Node HowTo(out IReadOnlyList<Image> faceUp) => Hand(out faceUp, 3, gap: -40);

    /// <summary>
    /// Two images for HowToPlayableCards; the positive gap keeps them apart, as choices rather than
    /// a pile.
    /// </summary>
    private static Node HowToPlayable(out IReadOnlyList<Image> playable) => Hand(out playable, 2, gap: 24);

    /// <summary>Cards side by side, whose faces the presenter paints from the player's deck.</summary>
    private static Node Hand(out IReadOnlyList<Image> faces, int count, float gap)
    {
        // A lambda can't capture an out parameter, so the images gather in a local list that is
        // handed out afterwards.
        List<Image> images = [];
        var row = Row(
                Enumerable
                    .Range(0, count)
                    .Select(_ => Picture(out Image image, CardWidth, CardWidth * 1.4f).Do(_ => images.Add(image)))
            )
            .Gap(gap);
        faces = images;
        return row;
    }
}
