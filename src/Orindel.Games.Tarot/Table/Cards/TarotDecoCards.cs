using System.Globalization;
using Orindel.Art.Kit;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Games.Tarot.Rules.Model;

namespace Orindel.Games.Tarot.Table.Cards;

/// <summary>A picture of a card in the player's deck.</summary>
public class TarotDecoCardView : DecoCardView<TarotSuit, TarotRank>;

/// <summary>A pictured card of a trick, which may be marked as the one that took it.</summary>
public sealed class TarotLastTrickDecoCardView : TarotDecoCardView
{
    public required Node TrickWinnerIcon { get; init; }

    public void SetIsTrickWinner(bool isTrickWinner)
    {
        Log.Info($"Setting isTrickWinner to: {isTrickWinner}");
        TrickWinnerIcon.Active = isTrickWinner;
    }
}

/// <summary>Paints the pictured cards below it with the faces of the player's deck.</summary>
public sealed class TarotDecoCardContainerPresenter
    : DecoCardContainerPresenter<TarotSuit, TarotRank, TarotDecoCardView>;

/// <summary>Rows of pictured cards that illustrate a text, written like "KH T21 Ex".</summary>
internal static class TarotDecoCards
{
    /// <param name="gap">Between neighbours; a negative gap lays each card over half of the one before.</param>
    public static Node Row(string cards, float width = 120, float? gap = null) =>
        Words
            .Row(
                Parse(cards)
                    .Select(card =>
                        CardTemplate.Deco(
                            face => new TarotDecoCardView
                            {
                                CardImage = face,
                                Suit = card.Suit,
                                Rank = card.Rank,
                            },
                            width
                        )
                    )
            )
            .Gap(gap ?? -width * 0.5f);

    /// <summary>"Ex" is the Excuse, "T" and a number a trump, else a rank and the suit's letter: "10H", "CD", "KS".</summary>
    public static IEnumerable<(TarotSuit Suit, TarotRank Rank)> Parse(string cards) =>
        cards.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Card);

    private static (TarotSuit, TarotRank) Card(string text) =>
        text switch
        {
            "Ex" => (TarotSuit.Trump, TarotRank.Excuse),
            ['T', .. var trump] => (TarotSuit.Trump, (TarotRank)int.Parse(trump, CultureInfo.InvariantCulture)),
            _ => (
                text[^1] switch
                {
                    'D' => TarotSuit.Diamonds,
                    'H' => TarotSuit.Hearts,
                    'S' => TarotSuit.Spades,
                    _ => TarotSuit.Clubs,
                },
                text[..^1] switch
                {
                    "K" => TarotRank.King,
                    "Q" => TarotRank.Queen,
                    "C" => TarotRank.Knight,
                    "J" => TarotRank.Jack,
                    var number => (TarotRank)int.Parse(number, CultureInfo.InvariantCulture),
                }
            ),
        };
}
