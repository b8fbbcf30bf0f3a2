using Orindel.Games.Rummy.Rules;

namespace Orindel.Games.Rummy.Rules.Server;

/// <summary>
/// All that a seat's bot may know in its turn: its own hand, the table, the discard pile, the others' hand sizes and
/// what each has done at the discard pile. Nothing here is hidden from that seat.
/// </summary>
/// <param name="Others">The other players' hand sizes, the next player's first.</param>
/// <param name="NextMayExtend">Whether the next player may lay cards off on the table.</param>
internal sealed record RummyBotView(
    Position Position,
    IReadOnlyList<IRommeCard> DiscardPile,
    IReadOnlyList<int> Others,
    IReadOnlyList<PileNews> News,
    int Next,
    bool NextMayExtend,
    int DrawPileCount
)
{
    public IRommeCard? TopDiscard => DiscardPile.Count > 0 ? DiscardPile[^1] : null;

    public int FewestOtherCards => Others.Min();

    public static RummyBotView Of(RummyRound round)
    {
        var seats = round.Players.Count;
        var next = (round.Active + 1) % seats;
        var nextPlayer = round.Players[next];
        return new(
            round.Position,
            round.DiscardPile,
            [.. Enumerable.Range(1, seats - 1).Select(step => round.Players[(round.Active + step) % seats].Hand.Count)],
            round.News,
            next,
            nextPlayer.HasMelded || !nextPlayer.Options.ConstrainExtension,
            round.DrawPile.Count
        );
    }

    /// <summary>The cards a player took up from the discard pile and has neither laid nor thrown away since.</summary>
    public IEnumerable<IRommeCard> HeldPickUps(int seat)
    {
        var laid = Position.Melds.SelectMany(meld => meld).Select(card => card.Id).ToHashSet();
        var held = new Dictionary<int, IRommeCard>();
        foreach (var news in News.Where(news => news.Seat == seat))
        {
            if (news.Deed == PileDeed.Taken)
                held[news.Card.Id] = news.Card;
            else if (news.Deed == PileDeed.Discarded)
                held.Remove(news.Card.Id);
        }
        return held.Values.Where(card => !laid.Contains(card.Id));
    }
}
