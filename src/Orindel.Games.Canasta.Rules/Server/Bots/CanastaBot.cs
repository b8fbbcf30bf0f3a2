using Orindel.Games.Canasta.Rules.Messages;
using Orindel.Games.Canasta.Rules.Messages.Client;
using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Matchmaking;
using static Orindel.Games.Canasta.Rules.CoreGame.CanastaSharedCoreGameUtils;

namespace Orindel.Games.Canasta.Rules.Server.Bots;

/// <summary>How well a Canasta bot plays; a stand-in plays at its table's level.</summary>
internal enum CanastaBotLevel
{
    /// <summary>Melds its naturals, takes any pile of two cards or more, and sheds its cheapest loner.</summary>
    Easy,

    /// <summary>
    /// Waits for a pile of three, throws its black threes where the pile could be taken, and gives the next player no
    /// card that lays off on a meld of theirs, or that they are known to pair, while it holds a loner to throw instead.
    /// </summary>
    Medium,

    /// <summary>
    /// Waits for a pile of five, melds with its wild cards at once, breaks a pair or a set rather than give the pile
    /// away, and goes out once it can.
    /// </summary>
    Strong,
}

/// <summary>A Canasta bot: one move at a time, from its seat's view alone.</summary>
internal static class CanastaBot
{
    public static CanastaBotLevel LevelOf(string aiType) =>
        aiType switch
        {
            AiType.Easy or AiType.InteractiveTutorial => CanastaBotLevel.Easy,
            AiType.Medium => CanastaBotLevel.Medium,
            _ => CanastaBotLevel.Strong,
        };

    public static ClientMessage Choose(CanastaBotView view, CanastaBotLevel level)
    {
        if (!view.HasDrawn)
            return Draw(
                TakesPile(view, level) ? CanastaDrawCardType.DrawFromDiscardPile : CanastaDrawCardType.DrawFromDrawPile
            );
        var goesOut = level == CanastaBotLevel.Strong && CanastaGoingOut.IsWithinReach(view);
        return Meld(view, level, goesOut)
            ?? LayOff(view, goesOut)
            ?? Move(
                CanastaClientMessageKey.DiscardCard,
                CanastaDiscards.Choose(view, level),
                new(CanastaPileType.Discard, 0)
            );
    }

    /// <summary>A pile is taken once it has grown to the level's size, or when the stock is gone.</summary>
    private static bool TakesPile(CanastaBotView view, CanastaBotLevel level) =>
        view.MayPickUp() && (!view.MayDrawFromStock() || view.Discards.Count >= PileWorthTaking(level));

    /// <summary>
    /// A pick-up melds its top card and brings the rest to the hand, where they count against the side if the other
    /// goes out: a small pile is worth less than the two cards of the stock.
    /// </summary>
    private static int PileWorthTaking(CanastaBotLevel level) =>
        level switch
        {
            CanastaBotLevel.Easy => 2,
            CanastaBotLevel.Medium => 3,
            _ => 5,
        };

    /// <summary>
    /// The longest meld first: building fast is what wins a round. Only a strong bot melds with wild cards here, the
    /// others a pair with one where nothing better takes it (<see cref="CanastaWilds"/>); black threes are melded only
    /// to go out, as the rules have it.
    /// </summary>
    private static ClientMessage? Meld(CanastaBotView view, CanastaBotLevel level, bool goesOut)
    {
        var melds = GetPossibleMelds(view.Hand, true, false)
            .Concat(level != CanastaBotLevel.Strong ? [] : GetPossibleMelds(view.Hand, false, true))
            .Select(meld => meld.Cast<CanastaCardVo>().ToList())
            .Where(view.MayMeld)
            .OrderByDescending(meld => meld.Count);
        return melds.FirstOrDefault() is { } cards ? CreateMeld(view, cards) : null;
    }

    /// <summary>Naturals go on wherever they fit; a wild card where it does most.</summary>
    private static ClientMessage? LayOff(CanastaBotView view, bool goesOut)
    {
        foreach (var card in view.Hand.Where(card => !IsWildCard(card)))
        foreach (var index in Enumerable.Range(0, view.Melds.Count))
            if (view.MayLayOff(card, index))
                return Move(CanastaClientMessageKey.ExtendMeld, card, new(CanastaPileType.Meld, index));
        return view
            .Hand.Where(IsWildCard)
            .Select(wild => CanastaWilds.Place(view, wild, goesOut))
            .FirstOrDefault(move => move is not null);
    }

    public static ClientMessage CreateMeld(CanastaBotView view, List<CanastaCardVo> cards) =>
        new()
        {
            Key = CanastaClientMessageKey.CreateMeld,
            Value = new CanastaCreateMeldMessageValue
            {
                CreateMeldAction = new() { MeldIndex = view.Melds.Count, Cards = GetCardVoList(cards, false) },
                PilesHashCode = "",
            },
        };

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
