using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Messages;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Shared.CoreGame.Messages;
using static Orindel.Games.Canasta.Rules.CoreGame.CanastaSharedCoreGameUtils;

namespace Orindel.Games.Canasta.Rules.Server.Bots;

/// <summary>
/// Where a wild card does most once the hand's naturals are down: on the fullest open meld near a canasta (any open meld
/// with room when the hand goes out this turn); else in a meld of its own with the dearest natural pair of the hand,
/// which takes three cards out of it; and only then on a closed canasta, which has earned its bonus already and gains
/// the card's points alone. A natural canasta, whose 500 the card would cut to 300, takes it only as the last card
/// before the discard that goes out.
/// </summary>
internal static class CanastaWilds
{
    private const int NearCanasta = 5;

    public static ClientMessage? Place(CanastaBotView view, CanastaCardVo wild, bool goesOut)
    {
        var targets = view
            .Melds.Select((meld, index) => (Cards: meld.Cards, Index: index))
            .Where(meld => view.MayLayOff(wild, meld.Index))
            .ToList();
        var open = targets
            .Where(meld => !IsCanasta(meld.Cards) && (goesOut || meld.Cards.Count >= NearCanasta))
            .OrderByDescending(meld => meld.Cards.Count);
        foreach (var (_, index) in open)
            return CanastaBot.Move(CanastaClientMessageKey.ExtendMeld, wild, new(CanastaPileType.Meld, index));
        if (WithPair(view, wild) is { } meld)
            return CanastaBot.CreateMeld(view, meld);
        foreach (var (cards, index) in targets.Where(meld => IsCanasta(meld.Cards)))
            if (!IsNaturalCanasta(cards) || view.Hand.Count == 2)
                return CanastaBot.Move(CanastaClientMessageKey.ExtendMeld, wild, new(CanastaPileType.Meld, index));
        return null;
    }

    /// <summary>The dearest natural pair of the hand that may meld with the wild card, with it.</summary>
    private static List<CanastaCardVo>? WithPair(CanastaBotView view, CanastaCardVo wild) =>
        view
            .Hand.Where(IsNaturalCard)
            .GroupBy(card => card.Rank)
            .Select(group => (List<CanastaCardVo>)[.. group.Take(2), wild])
            .Where(view.MayMeld)
            .OrderByDescending(meld => meld.Sum(card => GetCardScoreValue(card)))
            .FirstOrDefault();

    private static bool IsCanasta(IReadOnlyList<CanastaCardVo> cards) =>
        cards.Count >= CanastaCoreGameSettings.NumberOfCanastaCards;
}
