using Orindel.Games.Canasta.Rules.Model;

namespace Orindel.Games.Canasta.Rules.Server.Bots;

/// <summary>
/// The round as a bot's seat sees it on its turn: its own hand, the faces of the pile and the melds, how many cards
/// the others hold and those of theirs that everyone saw them take up with the pile. A bot reads nothing else.
/// </summary>
internal sealed class CanastaBotView
{
    private readonly CanastaRound round;

    public CanastaBotView(CanastaRound round, int seat)
    {
        if (round.Active != seat)
            throw new ArgumentException($"Seat {seat} is not on turn.", nameof(seat));
        this.round = round;
        Seat = seat;
    }

    public int Seat { get; }
    public int Seats => round.Seats;
    public int Team => round.TeamOf(Seat);

    /// <summary>The opponent who plays next, and so the one who may take the pile.</summary>
    public int Next => (Seat + 1) % round.Seats;

    public IReadOnlyList<CanastaCardVo> Hand => round.Hands[Seat];

    /// <summary>The top card is the last.</summary>
    public IReadOnlyList<CanastaCardVo> Discards => round.Discards;

    public IReadOnlyList<CanastaMeld> Melds => round.Melds;
    public int StockCount => round.Stock.Count;
    public bool HasDrawn => round.HasDrawn;

    public int TeamOf(int seat) => round.TeamOf(seat);

    public int HandCount(int seat) => round.Hands[seat].Count;

    public IEnumerable<CanastaCardVo> KnownHand(int seat) => round.KnownHand(seat);

    public IEnumerable<CanastaMeld> MeldsOf(int team) => round.MeldsOf(team);

    public bool HasCanasta(int team) => round.HasCanasta(team);

    /// <summary>Every card that lies face up: the melds, the pile and the red threes.</summary>
    public IEnumerable<CanastaCardVo> FaceUp =>
        round.Melds.SelectMany(meld => meld.Cards).Concat(round.Discards).Concat(round.RedThrees.SelectMany(r => r));

    public bool MayDrawFromStock() => round.MayDrawFromStock();

    public bool MayPickUp() => round.MayPickUp();

    public bool MayMeld(IReadOnlyList<CanastaCardVo> cards) => round.MayMeld(cards);

    public bool MayLayOff(CanastaCardVo card, int meld) => round.MayLayOff(card, meld);

    public bool MayDiscard(CanastaCardVo card) => round.MayDiscard(card);
}
