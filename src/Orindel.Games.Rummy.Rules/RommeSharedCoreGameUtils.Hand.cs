using System.Diagnostics.CodeAnalysis;

namespace Orindel.Games.Rummy.Rules;

public static partial class RommeSharedCoreGameUtils
{
    /// <summary>The melds that lie side by side in the hand as the player has arranged it.</summary>
    public static List<HandMeld> GetHandMelds(IReadOnlyList<IRommeCard>? handCards)
    {
        List<IRommeCard> hand = [.. handCards ?? []];
        List<HandMeld> melds = [];
        for (var index = 0; index <= hand.Count - MinMeldCardAmount; index++)
        {
            var part = hand.GetRange(index, MinMeldCardAmount);
            if (!IsMeldStateExtendable(part))
                continue;

            if (melds.Count > 0 || hand.Count > MaxMeldSetSize)
                ExtendHandMeld(hand, part);
            if (!IsMeldStateValidAndComplete(part))
                continue;

            RemoveBoundaryJokersIfStillValidAndComplete(part);
            melds.Add(new HandMeld(melds.Count, part));
            index = hand.IndexOf(part[^1]);
        }

        // A meld that leaves nothing to discard is not offered.
        return melds is [var only] && IsLastMeld(hand, only.Cards) ? [] : melds;
    }

    /// <summary>Grows <paramref name="meldPart"/> along the hand, then trims it back to the longest playable meld.</summary>
    public static void ExtendHandMeld(IReadOnlyList<IRommeCard> cards, List<IRommeCard> meldPart)
    {
        var last = meldPart[^1];
        foreach (var card in cards.SkipWhile(card => card != last).Skip(1))
        {
            if (!IsMeldStateExtendable([.. meldPart, card]))
                break;
            meldPart.Add(card);
        }

        while (
            meldPart.Count > MinMeldCardAmount
            && (!IsMeldStateValidAndComplete(meldPart) || IsLastMeld(cards, meldPart))
        )
            meldPart.RemoveAt(meldPart.Count - 1);
    }

    public static bool IsLastMeld(IReadOnlyList<IRommeCard> cards, IReadOnlyList<IRommeCard> meldPart) =>
        meldPart.Count >= cards.Count;

    /// <summary>Finds the given melds again, by their faces, among the neighbouring cards of the hand.</summary>
    public static List<HandMeld> ConvertToHandMelds(
        IEnumerable<List<IRommeCard>> melds,
        IReadOnlyList<IRommeCard>? hand
    ) =>
        [
            .. (hand is null ? melds : FindInHand(melds, hand))
                .Where(IsMeldStateValidAndComplete)
                .Select((cards, index) => new HandMeld(index, cards)),
        ];

    /// <summary>Takes the jokers that the meld can spare off its ends, and returns them.</summary>
    public static List<IRommeCard> RemoveBoundaryJokersIfStillValidAndComplete(List<IRommeCard> validMeld)
    {
        List<IRommeCard> jokers = [];
        while (validMeld is [var first, .. var rest] && first.IsJoker() && IsMeldStateValidAndComplete(rest))
        {
            jokers.Add(first);
            validMeld.RemoveAt(0);
        }

        while (validMeld is [.. var rest, var last] && last.IsJoker() && IsMeldStateValidAndComplete(rest))
        {
            jokers.Add(last);
            validMeld.RemoveAt(rest.Count);
        }

        return jokers;
    }

    /// <summary>Whether laying these melds leaves exactly one card to discard, if need be one taken from a meld.</summary>
    public static bool TryCanGoOut(
        IReadOnlyList<List<IRommeCard>> melds,
        IReadOnlyList<IRommeCard> hand,
        [NotNullWhen(true)] out List<List<IRommeCard>>? strippedMelds,
        [NotNullWhen(true)] out IRommeCard? removedCard
    )
    {
        (strippedMelds, removedCard) = (null, null);
        var melded = melds.Sum(meld => meld.Count);
        if (melded == hand.Count)
        {
            RemoveDiscardCardFromMeld(melds, out strippedMelds, out removedCard);
            return removedCard is not null;
        }

        if (melded + 1 != hand.Count || hand.Except(melds.SelectMany(meld => meld)).ToList() is not [var discard])
            return false;

        (strippedMelds, removedCard) = ([.. melds], discard);
        return true;
    }

    /// <summary>Takes an end card off the largest meld that can spare one.</summary>
    public static void RemoveDiscardCardFromMeld(
        IReadOnlyList<List<IRommeCard>> melds,
        out List<List<IRommeCard>> strippedMelds,
        out IRommeCard? removedCard
    )
    {
        (strippedMelds, removedCard) = ([.. melds], null);
        foreach (var (index, meld) in melds.Index().OrderByDescending(entry => entry.Item.Count))
        {
            if (WithoutAnEndCard(meld) is not { } shortened)
                continue;

            strippedMelds[index] = shortened;
            removedCard = meld.Except(shortened).Single();
            return;
        }
    }

    /// <summary>The meld without its first card, or else without its last, if that is still a meld.</summary>
    internal static List<IRommeCard>? WithoutAnEndCard(List<IRommeCard> meld) =>
        meld.Count > MinMeldCardAmount
            ? new[] { meld[1..], meld[..^1] }.FirstOrDefault(IsMeldStateValidAndComplete)
            : null;

    private static IEnumerable<List<IRommeCard>> FindInHand(
        IEnumerable<List<IRommeCard>> melds,
        IReadOnlyList<IRommeCard> hand
    )
    {
        var used = new bool[hand.Count];
        foreach (var meld in melds)
        {
            for (var start = 0; start + meld.Count <= hand.Count; start++)
            {
                if (
                    !meld.Index()
                        .All(card => !used[start + card.Index] && hand[start + card.Index].HasSameFaceAs(card.Item))
                )
                    continue;

                Array.Fill(used, true, start, meld.Count);
                yield return [.. hand.Skip(start).Take(meld.Count)];
            }
        }
    }
}
