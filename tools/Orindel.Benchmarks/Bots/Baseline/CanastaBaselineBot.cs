using Orindel.Games.Canasta.Rules.Messages;
using Orindel.Games.Canasta.Rules.Messages.Client;
using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Rules.Server;
using Orindel.Shared.CoreGame.Messages;
using static Orindel.Games.Canasta.Rules.CoreGame.CanastaSharedCoreGameUtils;

namespace Orindel.Benchmarks.Bots.Baseline;

/// <summary>
/// Canasta's bots as they were, the reference the present ones are measured against. Plays from what its own seat may know: its hand, the discard pile and the melds. It takes a pile worth having,
/// melds naturals first, keeps wild cards for melds close to a canasta, and throws away its cheapest loner.
/// </summary>
internal static class CanastaBaselineBot
{
    public static ClientMessage Choose(CanastaRound round, bool isStandIn)
    {
        if (!round.HasDrawn)
            return Draw(
                !isStandIn && round.MayPickUp() && round.Discards.Count >= 2
                    ? CanastaDrawCardType.DrawFromDiscardPile
                    : CanastaDrawCardType.DrawFromDrawPile
            );
        if (!isStandIn && (Meld(round) ?? LayOff(round)) is { } play)
            return play;
        return Discard(round);
    }

    public static ClientMessage Draw(CanastaDrawCardType type) =>
        new()
        {
            Key = CanastaClientMessageKey.DrawCard,
            Value = new CanastaDrawCardMessageValue
            {
                DrawCardAction = new() { DrawCardType = type },
                PilesHashCode = "",
            },
        };

    private static ClientMessage? Meld(CanastaRound round) =>
        GetPossibleMelds(round.Hand, true, false)
            .Concat(GetPossibleMelds(round.Hand, false, true))
            .Select(meld => meld.Cast<CanastaCardVo>().ToList())
            .Where(round.MayMeld)
            .OrderByDescending(meld => meld.Count)
            .Select(meld => new ClientMessage
            {
                Key = CanastaClientMessageKey.CreateMeld,
                Value = new CanastaCreateMeldMessageValue
                {
                    CreateMeldAction = new() { MeldIndex = round.Melds.Count, Cards = GetCardVoList(meld, false) },
                    PilesHashCode = "",
                },
            })
            .FirstOrDefault();

    /// <summary>Naturals go on anywhere they fit; a wild card only on a meld that it brings near a canasta.</summary>
    private static ClientMessage? LayOff(CanastaRound round)
    {
        foreach (var card in round.Hand.OrderBy(IsWildCard))
        foreach (var (meld, index) in round.Melds.Select((meld, index) => (meld, index)))
            if (round.MayLayOff(card, index) && (!IsWildCard(card) || meld.Cards.Count >= 5))
                return Move(CanastaClientMessageKey.ExtendMeld, card, new(CanastaPileType.Meld, index));
        return null;
    }

    private static ClientMessage Discard(CanastaRound round)
    {
        var card = round
            .Hand.Where(round.MayDiscard)
            .OrderBy(IsWildCard)
            .ThenBy(card => round.Hand.Count(other => other.Rank == card.Rank))
            .ThenBy(card => GetCardScoreValue(card))
            .First();
        return Move(CanastaClientMessageKey.DiscardCard, card, new(CanastaPileType.Discard, 0));
    }

    public static ClientMessage Move(string key, CanastaCardVo card, CanastaPileVo target)
    {
        var action = new CanastaMoveCardAction { Card = card.Copy(), Target = target };
        return new()
        {
            Key = key,
            Value =
                key == CanastaClientMessageKey.DiscardCard
                    ? new CanastaDiscardCardMessageValue { DiscardCardAction = action, PilesHashCode = "" }
                    : new CanastaExtendMeldMessageValue { ExtendMeldAction = action, PilesHashCode = "" },
        };
    }
}
