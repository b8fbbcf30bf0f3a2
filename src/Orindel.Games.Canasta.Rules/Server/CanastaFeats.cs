/*
 * Keeps one tally per seat, keyed by mission type, which PickedUp and Melded raise through Add and
 * Of exposes for reading.
 */
using static Orindel.Shared.Features.Missions.MissionTypes;

namespace Orindel.Games.Canasta.Rules.Server;

/// <summary>What each seat achieved in a match, counted by mission type as the moves are played.</summary>
internal sealed class CanastaFeats(int seats)
{
    private readonly Dictionary<string, long>[] counts =
    [
        .. Enumerable.Range(0, seats).Select(_ => new Dictionary<string, long>()),
    ];

    /// <summary>
    /// This is the live tally, not a copy, so later moves show in it.
    /// </summary>
    public IReadOnlyDictionary<string, long> Of(int seat) => counts[seat];

    public void PickedUp(int seat, int cards) => Add(seat, NumberCardsDrawnFromDiscardPile, cards);

    public void Melded(int seat, int cards, bool isFirstTurn)
    {
        // The two tests are independent: a first-turn meld of five cards counts for both feats,
        // one of three for the second alone.
        if (cards >= 4)
            Add(seat, NumberMeldsOf4CardsPlayed, 1);
        if (isFirstTurn)
            Add(seat, NumberMeldsPlayedInFirstTurn, 1);
    }

    /// <summary>
    /// A feat not yet in the tally starts from 0, so its key appears with the first amount added.
    /// </summary>
    private void Add(int seat, string feat, long amount) =>
        counts[seat][feat] = counts[seat].GetValueOrDefault(feat) + amount;
}
