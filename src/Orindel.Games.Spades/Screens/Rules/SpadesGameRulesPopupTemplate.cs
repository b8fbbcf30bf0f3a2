/*
 * Builds the rules popup as a tree of nodes, with all its content fixed in code except the texts,
 * which are looked up by key. Each page joins a picture to the texts of its topic. A picture is a
 * row of cards, in places with an emblem beside it, and each card's rank is written as short text
 * and turned into the enum while the tree is built. One presenter is attached to the whole popup,
 * above all its cards.
 */
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Table.Cards;

namespace Orindel.Games.Spades.Screens.Rules;

/// <summary>Spades in six pages, each with example cards: the aim, bidding, nil, the tricks, the score and the bags.</summary>
internal static class SpadesGameRulesPopupTemplate
{
    /// <summary>
    /// The cards are chosen to fit their topic, so swap them with care. In the tricks example the
    /// two of spades beats three hearts, the ace among them, because spades are trumps. The nil
    /// example holds only low cards and no spade, a hand that can hope to take no trick.
    /// </summary>
    public static Node Build() =>
        GameRulesTemplate
            .Build(
                Title("Rules.Spades.Title"),
                Page(
                    "Goal",
                    Row(
                            Cards(
                                ("A", SpadesSuit.Spades),
                                ("K", SpadesSuit.Hearts),
                                ("Q", SpadesSuit.Clubs),
                                ("J", SpadesSuit.Diamonds)
                            ),
                            Emblem(MaterialIconKind.FlagCheckered, Palette.Gold, 130)
                        )
                        .Gap(48)
                ),
                Page(
                    "Bidding",
                    Cards(
                        ("A", SpadesSuit.Spades),
                        ("K", SpadesSuit.Hearts),
                        ("A", SpadesSuit.Clubs),
                        ("7", SpadesSuit.Diamonds)
                    )
                ),
                Page("Nil", Cards(("2", SpadesSuit.Hearts), ("4", SpadesSuit.Clubs), ("3", SpadesSuit.Diamonds))),
                Page(
                    "Tricks",
                    Cards(
                        ("9", SpadesSuit.Hearts),
                        ("Q", SpadesSuit.Hearts),
                        ("2", SpadesSuit.Spades),
                        ("A", SpadesSuit.Hearts)
                    )
                ),
                Page(
                    "Scoring",
                    Row(
                            Cards(("A", SpadesSuit.Hearts), ("K", SpadesSuit.Spades), ("A", SpadesSuit.Clubs)),
                            Emblem(MaterialIconKind.PlusCircle, Palette.Go, 130)
                        )
                        .Gap(48)
                ),
                Page(
                    "Bags",
                    Row(
                            Cards(("Q", SpadesSuit.Diamonds), ("4", SpadesSuit.Spades)),
                            Emblem(MaterialIconKind.Shopping, Palette.Plum, 130)
                        )
                        .Gap(48)
                )
            )
            .With(new SpadesDecoCardContainerPresenter());

    /// <summary>
    /// The topic is part of two text keys: "Nil" reads Rules.Spades.Nil.Title and
    /// Rules.Spades.Nil.Text. A new or renamed topic needs both.
    /// </summary>
    private static Node Page(string topic, Node picture) =>
        InfoWords.InfoPage(picture, $"Rules.Spades.{topic}.Title", $"Rules.Spades.{topic}.Text");

    /// <summary>
    /// Cards stand in the order given, and the negative gap makes neighbours overlap like a held
    /// hand. The template passes in the face that it made, and the view keeps it together with suit
    /// and rank.
    /// </summary>
    private static Node Cards(params (string Rank, SpadesSuit Suit)[] cards) =>
        Row(
                cards.Select(card =>
                    CardTemplate.Deco(
                        face => new SpadesDecoCardView
                        {
                            CardImage = face,
                            Suit = card.Suit,
                            Rank = Rank(card.Rank),
                        },
                        180
                    )
                )
            )
            .Gap(-40);

    /// <summary>
    /// Letters map to the named ranks and anything else is parsed as a number, so "7" becomes the
    /// rank whose enum value is 7. The cast checks no range: a number without a rank would pass
    /// unnoticed, while text that is no number throws when the popup is built.
    /// </summary>
    private static SpadesRank Rank(string text) =>
        text switch
        {
            "A" => SpadesRank.Ace,
            "K" => SpadesRank.King,
            "Q" => SpadesRank.Queen,
            "J" => SpadesRank.Jack,
            _ => (SpadesRank)int.Parse(text, System.Globalization.CultureInfo.InvariantCulture),
        };
}
