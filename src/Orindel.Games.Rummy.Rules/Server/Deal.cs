using Orindel.Games.Rummy.Rules;
using Orindel.Server.Matches.Cards;
using Orindel.Shared.CoreGame;

namespace Orindel.Games.Rummy.Rules.Server;

/// <summary>A shuffled deck, dealt as the host deals every card game: faces and ids apart, a stacked deal first.</summary>
internal sealed record Deal(List<IRommeCard>[] Hands, List<IRommeCard> DrawPile, IRommeCard FirstDiscard)
{
    public static Deal Shuffle(CoreGameRandom random, int players, StackedDeck? stacked = null)
    {
        var deck = RommeCards.NewDeck();
        var picked = CardDeal.Shuffle<RommeCardVo, RommeSuit, RommeRank>(
            random,
            deck,
            [
                .. Enumerable
                    .Range(0, players)
                    .Select(seat => StackedDeck.Read(stacked?.Hands.ElementAtOrDefault(seat))),
                StackedDeck.Read(stacked?.FirstDraw),
            ]
        );
        var (hands, top) = (picked[..players], picked[players]);
        foreach (var hand in hands)
        {
            var missing = RommeCoreGameSettings.NumberOfDealCardsPerPlayer - hand.Count;
            hand.AddRange(deck[..missing]);
            deck.RemoveRange(0, missing);
        }

        // A joker lying open would be a gift to whoever starts.
        var discard = deck.Find(card => !card.IsJoker())!;
        deck.Remove(discard);
        return new([.. hands.Select(hand => hand.ToList<IRommeCard>())], [.. deck, .. top], discard);
    }
}
