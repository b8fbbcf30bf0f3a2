using Orindel.Games.Canasta.Rules.Messages;
using Orindel.Games.Canasta.Rules.Messages.Client;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Rules.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame.Messages;
using static Orindel.Games.Canasta.Rules.CoreGame.CanastaSharedCoreGameUtils;

namespace Orindel.Benchmarks.Bots.Blunders;

/// <summary>
/// Canasta's plain blunders: a discard that the next player takes the pile with, where the seat could see it coming
/// (the card lays off on a meld of theirs on a pile that is not frozen, or they took up the cards that meld it with the
/// pile) and another card, not a wild one, was legal that they could not have taken it with; and a wild card laid onto
/// a natural canasta of the side, turning its 500 into 300, other than as the last card before the discard that goes
/// out.
/// </summary>
internal static class CanastaBlunder
{
    private static readonly KeyedCodec codec = new(CanastaSerializationBinder.GetSerializationBinder());

    public static bool Check(IReferee referee, int seat, IReadOnlyList<byte[]> move) =>
        referee is CanastaReferee { Round: { } round }
        && move is [var bytes]
        && codec.Decode(bytes) is { } message
        && IsBlunder(round, seat, message);

    public static bool IsBlunder(CanastaRound round, int seat, ClientMessage move) =>
        move.Value switch
        {
            CanastaDiscardCardMessageValue { DiscardCardAction.Card.Id: var id } => round.Find(id) is { } card
                && GivesThePile(round, seat, card),
            CanastaExtendMeldMessageValue { ExtendMeldAction: { Card.Id: var id, Target.Index: var meld } } =>
                round.Find(id) is { } card && SpoilsANaturalCanasta(round, card, meld),
            _ => false,
        };

    private static bool SpoilsANaturalCanasta(CanastaRound round, CanastaCardVo card, int meld) =>
        IsWildCard(card)
        && meld >= 0
        && meld < round.Melds.Count
        && IsNaturalCanasta(round.Melds[meld].Cards)
        && round.Hand.Count > 2;

    private static bool GivesThePile(CanastaRound round, int seat, CanastaCardVo card)
    {
        var next = (seat + 1) % round.Seats;
        return Takes(round, next, card)
            && Foreseen(round, next, card)
            && round.Hand.Exists(other =>
                other != card && !IsWildCard(other) && round.MayDiscard(other) && !Takes(round, next, other)
            );
    }

    private static bool Takes(CanastaRound round, int next, CanastaCardVo card) =>
        CanDiscardPileBePickedUp(
            [.. round.Discards, card],
            round.Hands[next],
            [.. round.MeldsOf(round.TeamOf(next)).Select(meld => (IReadOnlyCollection<ICanastaCard>)meld.Cards)]
        );

    private static bool Foreseen(CanastaRound round, int next, CanastaCardVo card)
    {
        var frozen = IsDiscardPileFrozen(round.Discards);
        var layOff = round
            .MeldsOf(round.TeamOf(next))
            .Any(meld => meld.Cards.Exists(other => IsNaturalCard(other) && other.Rank == card.Rank));
        var known = round.KnownHand(next).ToList();
        var naturals = known.Count(other => IsNaturalCard(other) && other.Rank == card.Rank);
        return !frozen && layOff || naturals >= 2 || !frozen && naturals == 1 && known.Exists(IsWildCard);
    }
}
