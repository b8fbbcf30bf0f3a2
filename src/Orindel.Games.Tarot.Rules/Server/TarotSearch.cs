using Orindel.Games.Tarot.Rules.CoreGame;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Tricks;

namespace Orindel.Games.Tarot.Rules.Server;

/// <summary>
/// Plays a card as a strong player does: it imagines the hands it has not seen, as the voids shown, the dog turned up
/// and the taker's aside allow, plays each deal out with all cards in view, and takes the card that does best.
/// </summary>
internal static class TarotSearch
{
    public static readonly TrickLevel Medium = new(Samples: 4, Tricks: 2, NodesPerSample: 400);
    public static readonly TrickLevel Strong = new(Samples: 8, Tricks: 4, NodesPerSample: 1_200);

    private const int Retries = 6;

    public static TarotCardVo Choose(TarotSeatView view, TrickLevel level, ulong seed, int deal)
    {
        var legal = view.ValidCards.Select(TarotTrickRules.Index).ToList();
        var random = TrickPlanner.RandomFor(seed, deal, view.Seat, view.History.Count);
        var card = TrickPlanner.Choose(
            legal,
            level,
            random,
            chance => Imagine(view, chance),
            card => new TarotTrickRules(view.Players, view.Taker, -1, view.Seat).Points(card) * 128 + card,
            sparesLostTricks: true
        );
        return view.ValidCards[legal.IndexOf(card)];
    }

    /// <summary>One deal that fits what the seat has seen, and the sides it makes.</summary>
    internal static (TarotTrickRules, TrickPosition) Imagine(TarotSeatView view, CoreGameRandom random)
    {
        var players = view.Players;
        var dogHolder = players;
        var mine = CardSet.Of(view.Hand.Select(TarotTrickRules.Index));
        var gone = CardSet.Of(
            view.History.Concat(view.Trick.Select(card => (0, card))).Select(play => TarotTrickRules.Index(play.Item2))
        );
        var aside = CardSet.Of(view.Aside.Select(TarotTrickRules.Index));
        var dog = CardSet.Of(view.Dog.Select(TarotTrickRules.Index));
        var unseen = ~(mine | gone | aside) & ((UInt128.One << 78) - UInt128.One);
        var leader = (view.Seat + view.Trick.Count) % players;

        var counts = new int[players + 1];
        var allowed = new UInt128[players + 1];
        for (var other = 0; other < players; other++)
        {
            var hasPlayed = (leader - other + players) % players < view.Trick.Count;
            counts[other] = other == view.Seat ? 0 : view.Hand.Count - (hasPlayed ? 1 : 0);
            allowed[other] = ~Voids(view, other) & (other == view.Taker ? UInt128.MaxValue : ~dog);
        }
        counts[dogHolder] = view.Aside.Count > 0 ? 0 : view.DogSize;
        allowed[dogHolder] = UInt128.MaxValue;

        UInt128[] hands = [];
        for (var attempt = 0; attempt < Retries; attempt++)
        {
            hands = HiddenHands.Deal(unseen, counts, allowed, random);
            if (FitsTheBid(view, hands))
                break;
        }
        hands[view.Seat] = mine;

        var partner = view.KnownPartner;
        if (partner < 0 && view.Called is { } called && players == 5)
        {
            var index = TarotTrickRules.Index(called);
            partner = Array.FindIndex(hands, 0, players, hand => CardSet.Has(hand, index));
            if (partner == view.Taker)
                partner = -1;
        }
        var trick = view.Trick.Select(TarotTrickRules.Index).ToList();
        return (
            new TarotTrickRules(players, view.Taker, partner, view.Seat),
            new(hands[..players], trick, leader, gone, new int[players])
        );
    }

    /// <summary>A colour not followed is lacking; a colour neither followed nor trumped, or a trump lead not
    /// answered with a trump, shows no trumps either.</summary>
    private static UInt128 Voids(TarotSeatView view, int seat)
    {
        var voids = UInt128.Zero;
        var lead = -1;
        for (var at = 0; at < view.History.Count; at++)
        {
            if (at % view.Players == 0)
                lead = -1;
            var card = TarotTrickRules.Index(view.History[at].Card);
            if (card == TarotTrickRules.Excuse)
                continue;
            if (lead < 0)
            {
                lead = card;
                continue;
            }
            if (view.History[at].Seat != seat)
                continue;
            var ledSuit = lead >= TarotTrickRules.Petit ? 4 : lead / 14;
            var suit = card >= TarotTrickRules.Petit ? 4 : card / 14;
            if (suit != ledSuit)
                voids |= TarotTrickRules.SuitCards(ledSuit) | (suit != 4 ? TarotTrickRules.SuitCards(4) : UInt128.Zero);
        }
        return voids;
    }

    /// <summary>A taker holds a bidder's hand: seen from a defender, some six trumps or oudlers between hand and aside.</summary>
    private static bool FitsTheBid(TarotSeatView view, UInt128[] hands)
    {
        if (view.Seat == view.Taker || view.Taker < 0)
            return true;
        var played = CardSet.Of(
            view.History.Where(play => play.Seat == view.Taker).Select(play => TarotTrickRules.Index(play.Card))
        );
        var held = hands[view.Taker] | played;
        return CardSet.Count(held & (TarotTrickRules.SuitCards(4) | CardSet.Of(TarotTrickRules.Excuse))) >= 6;
    }
}
