/*
 * Keeps one tally per seat, a dictionary from mission type to count. Note receives each move,
 * picks out the kinds that count and raises the matching entries through Add; melds go through
 * NoteMeld, whether laid singly or within a going-out move. Other moves change nothing. Of returns
 * the live dictionary, in which a feat not yet achieved has no entry rather than a zero.
 */
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using static Orindel.Shared.Features.Missions.MissionTypes;

namespace Orindel.Games.Rummy.Rules.Server;

/// <summary>What each seat achieved in a match, counted by mission type as the moves are played.</summary>
internal sealed class RummyFeats(int seats)
{
    private static readonly RommeRank[] faces = [RommeRank.Jack, RommeRank.Queen, RommeRank.King];

    private readonly Dictionary<string, long>[] counts =
    [
        .. Enumerable.Range(0, seats).Select(_ => new Dictionary<string, long>()),
    ];

    public IReadOnlyDictionary<string, long> Of(int seat) => counts[seat];

    /// <param name="isFirstTurn">The seat's first turn of the round.</param>
    public void Note(int seat, RummyMove move, bool isFirstTurn)
    {
        switch (move)
        {
            case RummyMove.Draw { From: DrawCardType.DrawFromDiscardPile }:
                Add(seat, NumberCardsDrawnFromDiscardPile);
                break;
            case RummyMove.LayOff { Joker: not null }:
                Add(seat, NumberJokersExchangedOnTable);
                break;
            case RummyMove.Meld meld:
                NoteMeld(seat, meld.Cards, isFirstTurn);
                break;
            case RummyMove.GoOut goOut:
                // Each meld of a going-out move counts as if it had been laid by itself.
                foreach (var meld in goOut.Melds)
                    NoteMeld(seat, meld.Cards, isFirstTurn);
                break;
        }
    }

    private void NoteMeld(int seat, IReadOnlyList<IRommeCard> cards, bool isFirstTurn)
    {
        // Jokers are left out so that they cannot blur the kind of meld: 7, 7, joker leaves one
        // rank and is a set, while 5, 6, joker leaves two and is a sequence.
        var ranks = cards.Where(card => !card.IsJoker()).Select(card => card.Rank).Distinct().ToList();
        var isSet = ranks.Count == 1;
        if (isFirstTurn)
            Add(seat, NumberMeldsPlayedInFirstTurn);
        if (cards.Count == 4)
        {
            Add(seat, NumberMeldsOf4CardsPlayed);
            Add(seat, isSet ? NumberSetsOf4CardsPlayed : NumberSequencesOf4CardsPlayed);
        }
        if (isSet && cards.Count == 3 && ranks[0] == RommeRank.King)
            Add(seat, NumbersSetsOf3KingsPlayed);
        // Three kings count here as well as above, since the king is among the faces.
        if (isSet && cards.Count == 3 && faces.Contains(ranks[0]))
            Add(seat, NumberSetsOf3FaceCardsPlayed);
    }

    private void Add(int seat, string feat) => counts[seat][feat] = counts[seat].GetValueOrDefault(feat) + 1;
}
