/*
 * Turns a short text such as "10H QS Jo" into a row of card pictures. Row has Parse split the text
 * and Card read each piece, then builds one decorative card per result and sets a negative gap of
 * half a card's width, -60 at the default 120, so that neighbours overlap.
 */
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Games.Canasta.Rules.Model;

namespace Orindel.Games.Canasta.Table.Cards;

/// <summary>A picture of a card in the player's deck.</summary>
public sealed class CanastaDecoCardView : DecoCardView<CanastaSuit, CanastaRank>;

public sealed class CanastaDecoCardContainerPresenter
    : DecoCardContainerPresenter<CanastaSuit, CanastaRank, CanastaDecoCardView>;

internal static class CanastaDecoCards
{
    /// <summary>A row of overlapping cards that illustrates a text, written like "10H QS Jo".</summary>
    public static Node Row(string cards, float width = 120) =>
        Words
            .Row(
                Parse(cards)
                    .Select(card =>
                        CardTemplate.Deco(
                            face => new CanastaDecoCardView
                            {
                                CardImage = face,
                                Suit = card.Suit,
                                Rank = card.Rank,
                            },
                            width
                        )
                    )
            )
            .Gap(-width * 0.5f);

    /// <summary>
    /// Extra spaces are dropped, so Card gets no empty text. The result is lazy: a malformed rank
    /// throws only once the cards are enumerated.
    /// </summary>
    public static IEnumerable<(CanastaSuit Suit, CanastaRank Rank)> Parse(string cards) =>
        cards.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Card);

    /// <summary>
    /// The suit is the last letter and the rank all before it, so "10H" splits into "10" and H, and
    /// the number 10 is cast from 9. "Jo" must be tested first, or it would read as the Jack of
    /// Spades.
    /// </summary>
    private static (CanastaSuit, CanastaRank) Card(string text) =>
        text == "Jo"
            ? (CanastaSuit.Undefined, CanastaRank.Joker)
            : (
                text[^1] switch
                {
                    'C' => CanastaSuit.Clubs,
                    'D' => CanastaSuit.Diamonds,
                    'H' => CanastaSuit.Hearts,
                    _ => CanastaSuit.Spades,
                },
                text[..^1] switch
                {
                    "A" => CanastaRank.Ace,
                    "K" => CanastaRank.King,
                    "Q" => CanastaRank.Queen,
                    "J" => CanastaRank.Jack,
                    var number => (CanastaRank)(int.Parse(number) - 1),
                }
            );
}
