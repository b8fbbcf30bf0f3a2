using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Engine;
using Orindel.Games.Skat.Rules.Server;
using Orindel.Games.Tarot.Rules.Messages;
using Orindel.Games.Tarot.Rules.Messages.Client;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Rules.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame.Simulation;
using static Orindel.Games.Skat.Rules.Actions.SimSkatAnnounceGameTypeAction;
using static Orindel.Games.Tarot.Rules.CoreGame.TarotSharedCoreGameUtils;

namespace Orindel.Benchmarks.Bots;

/// <summary>
/// The trick games' plain blunder: a defender's full card given to a trick its side cannot win, while a cheaper legal
/// card is in its hand.
/// </summary>
internal static class TrickBlunders
{
    private static readonly KeyedCodec tarot = new(TarotSerializationBinder.GetSerializationBinder());

    /// <summary>A defender playing last puts an ace or a ten under the declarer's card, holding a cheaper legal one.</summary>
    public static bool Skat(IReferee referee, int seat, IReadOnlyList<byte[]> move)
    {
        var skat = (SkatReferee)referee;
        var view = skat.SeatView(seat);
        var card = SimActions.Read(move[0]);
        if (
            view.Phase != SimSkatPhase.Play
            || view.GameType is NullGame or Ramsch
            || view.IsDeclarer
            || view.Trick.Count != 2
            || !SimSkatHelper.IsCardAction(card)
            || SimSkatHelper.CardValue(card) < 10
        )
            return false;

        var game = view.GameType;
        var led = view.Trick[0];
        var best = SimSkatHelper.CardOrder(view.Trick[1], led, game) > SimSkatHelper.CardOrder(led, led, game) ? 1 : 0;
        return (view.TrickLeader + best) % 3 == view.Declarer
            && SimSkatHelper.CardOrder(card, led, game) <= SimSkatHelper.CardOrder(view.Trick[best], led, game)
            && skat.LegalFor(seat)
                .Any(other =>
                    SimSkatHelper.IsCardAction(other.Value)
                    && SimSkatHelper.CardValue(other.Value) < SimSkatHelper.CardValue(card)
                );
    }

    /// <summary>
    /// A defender gives a knight, a queen, a king or an oudler to the attack's trick that no defender after it can take,
    /// while a cheaper legal card than the Excuse is in its hand.
    /// </summary>
    public static bool Tarot(IReferee referee, int seat, IReadOnlyList<byte[]> move)
    {
        var round = ((TarotReferee)referee).Round;
        if (round.Trick.Count == 0 || round.Taker < 0 || round.IsAttacker(seat) || !round.IsBiddingOver)
            return false;
        if (tarot.Decode(move[0])?.Value is not TarotTrickTurnPlayCardMessageValue { TrickCard: { } played })
            return false;
        var card = round.Hands[seat].Find(held => held.Id == played.Id);
        if (card is null || card.Rank == TarotRank.Excuse || GetCardScoreValue(card) < 2.5f)
            return false;
        if (
            !round.IsAttacker(round.TrickSeats[GetWinningCardIndex(round.Trick)])
            || IsCardWinningTrick(card, round.Trick)
        )
            return false;

        var after = seat;
        for (var played2 = round.Trick.Count + 1; played2 < round.Players; played2++)
        {
            after = round.Next(after);
            if (!round.IsAttacker(after))
                return false;
        }
        return round
            .ValidCards(seat)
            .Any(other => other.Rank != TarotRank.Excuse && GetCardScoreValue(other) < GetCardScoreValue(card));
    }
}
