/*
 * Deals a Rummy deck, either wholly at random or around the cards that a StackedDeck fixes.
 * Scripted cards leave the shuffled deck first, then ids are given out, hands are filled up and
 * the first discard is chosen.
 */
using Orindel.Shared.CoreGame;
using Orindel.Shared.Rummy;

namespace Orindel.Server.Games.Rummy;

/// <summary>A shuffled deck, dealt. Ids are shuffled apart from the faces, so that an id gives nothing away.</summary>
internal sealed record Deal(List<IRommeCard>[] Hands, List<IRommeCard> DrawPile, IRommeCard FirstDiscard)
{
    public static Deal Shuffle(CoreGameRandom random, int players, StackedDeck? stacked = null)
    {
        var deck = RommeCards.NewDeck();
        var ids = deck.ConvertAll(card => card.Id);
        random.Shuffle(deck);
        random.Shuffle(ids);

        var hands = Enumerable
            .Range(0, players)
            .Select(seat => Pick(stacked?.Hands.ElementAtOrDefault(seat)))
            .ToArray();
        var top = Pick(stacked?.FirstDraw);
        // Pick took the fixed ids out of the pool, so exactly one id is left for each card here.
        // The list is copied before the loop because the filter reads the ids that the loop
        // changes.
        var unnumbered = hands.SelectMany(hand => hand).Concat(top).Where(card => card.Id < 0).Concat(deck);
        foreach (var (card, id) in unnumbered.ToList().Zip(ids))
            card.Id = id;

        foreach (var hand in hands)
        {
            var missing = RommeCoreGameSettings.NumberOfDealCardsPerPlayer - hand.Count;
            // A scripted hand must not exceed the deal size, or the range would be negative.
            hand.AddRange(deck[..missing]);
            deck.RemoveRange(0, missing);
        }

        // A joker lying open would be a gift to whoever starts.
        var discard = deck.Find(card => !card.IsJoker())!;
        deck.Remove(discard);
        return new([.. hands.Select(hand => hand.ToList<IRommeCard>())], [.. deck, .. top], discard);

        List<RommeCardVo> Pick(string? cards)
        {
            var picked = StackedDeck.Read(cards);
            foreach (var card in picked)
            {
                deck.Remove(deck.Find(card.HasSameFaceAs)!);
                ids.Remove(card.Id);
            }

            return picked;
        }
    }
}
