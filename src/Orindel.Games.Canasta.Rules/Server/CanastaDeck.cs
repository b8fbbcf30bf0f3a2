/*
 * Builds the deck unshuffled in a fixed order, suited cards first and jokers last, with each
 * card's place in the list as its id.
 */
using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Model;

namespace Orindel.Games.Canasta.Rules.Server;

/// <summary>Two standard decks and four jokers, numbered 0 to 107.</summary>
internal static class CanastaDeck
{
    public static List<CanastaCardVo> New()
    {
        var cards = new List<CanastaCardVo>(CanastaCoreGameSettings.NumberOfCards);
        // The count is read before the card is added, so ids have no gaps: 4 suits of 13 ranks put
        // the second deck's first card at 52.
        for (var deck = 0; deck < CanastaCoreGameSettings.NumberOfCardDecks; deck++)
            foreach (var suit in Enum.GetValues<CanastaSuit>().Where(suit => suit >= 0))
                for (var rank = CanastaRank.Two; rank <= CanastaRank.Ace; rank++)
                    cards.Add(new(cards.Count, rank, suit));
        // Jokers carry a suit too, taken in turn from Diamonds to Clubs.
        for (var joker = 0; joker < CanastaCoreGameSettings.NumberOfJokers; joker++)
            cards.Add(new(cards.Count, CanastaRank.Joker, (CanastaSuit)(joker % 4)));
        return cards;
    }
}
