using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Games.Canasta.Rules.Model;
using static Orindel.Games.Canasta.Rules.Model.CanastaRank;

namespace Orindel.Games.Canasta.Rules.Server.Tutorial;

/// <summary>One scripted turn: the draw, then at most one lay-off onto the side's meld of a rank, then the discard.</summary>
internal sealed record CanastaTutorialTurn(
    CanastaDrawCardType Draw,
    Func<CanastaCardVo, bool>? Discard = null,
    CanastaRank? LayOff = null
);

/// <summary>
/// The tutorial's one round: a stacked deal, the draw the player is offered each turn, and what the bots do. Seats count
/// from the player's. The card ids are those that the table's tutorial steps point at.
/// </summary>
internal sealed class CanastaTutorialScript
{
    private CanastaTutorialScript(
        List<List<CanastaCardVo>> hands,
        List<List<CanastaCardVo>> draws,
        CanastaCardVo upcard,
        List<CanastaCardVo> rest,
        List<Queue<CanastaTutorialTurn>> turns
    )
    {
        Hands = hands;
        Upcard = upcard;
        // The stock's top is its last card, and a draw takes the top first.
        Stock = [.. rest, .. Enumerable.Reverse(draws.SelectMany(draw => draw))];
        Turns = turns;
    }

    public List<List<CanastaCardVo>> Hands { get; }
    public List<CanastaCardVo> Stock { get; }
    public CanastaCardVo Upcard { get; }

    /// <summary>By seat from the player's, the turns still to come.</summary>
    public List<Queue<CanastaTutorialTurn>> Turns { get; }

    public static CanastaTutorialScript For(int seats) => seats == 4 ? FourSeats() : TwoSeats();

    public CanastaTutorialTurn? Next(int seat) => Turns[seat].TryPeek(out var turn) ? turn : null;

    public void TurnDone(int seat) => Turns[seat].TryDequeue(out _);

    /// <summary>
    /// Three Fives, Sevens and Kings to meld, an Eight to throw; the bot freezes the pile with a joker; two more Kings
    /// make a canasta; the bot's Ten lets the two Tens take the pile; a joker joins the Eights, the other the Tens, and
    /// the Queen goes out.
    /// </summary>
    private static CanastaTutorialScript TwoSeats()
    {
        var deck = new CanastaTutorialDeck()
            .Pin(36, Eight, CanastaSuit.Hearts)
            .Pin(56, Eight, CanastaSuit.Diamonds)
            // Joker 26 takes the lower suit, so that in the hand's wild cards joker 34 lies on top of it.
            .Pin(26, Joker, CanastaSuit.Undefined)
            .Pin(34, Joker, CanastaSuit.Undefined)
            .Pin(43, Queen, CanastaSuit.Hearts);
        List<CanastaCardVo> player =
        [
            .. deck.Ranks(Five, Five, Five, Seven, Seven, Seven, King, King, King, Ten, Ten),
            deck.Id(36),
            deck.Id(56),
            deck.Id(26),
            deck.Id(43),
        ];
        List<CanastaCardVo> bot =
        [
            deck.Id(34),
            .. deck.Ranks(Ten, Four, Four, Six, Six, Nine, Nine, Jack, Jack, Ace, Ace, Four, Six, Nine),
        ];
        var upcard = deck.Ranks(Ten)[0];
        List<List<CanastaCardVo>> draws =
        [
            deck.Ranks(King, King),
            deck.Ranks(Jack, Ace),
            deck.Ranks(King, King),
            deck.Ranks(Four, Six),
        ];
        return new(
            [player, bot],
            draws,
            upcard,
            deck.Rest(),
            [
                new([FromStock(), FromStock(), new(CanastaDrawCardType.DrawFromDiscardPile)]),
                new([FromStock(card => card.Id == 34), FromStock(card => card.Rank == Ten)]),
            ]
        );
    }

    /// <summary>
    /// Sixes and Nines to meld and Jack 14 to throw, which the left opponent takes with two Jacks; the partner lays a Six
    /// on our Sixes and freezes the pile with wild 45; the right opponent's King goes with our two; two Sixes from the
    /// pile bring our Sixes to six cards, 45 makes the canasta, and Queen, Queen and joker 26 meld out.
    /// </summary>
    private static CanastaTutorialScript FourSeats()
    {
        var deck = new CanastaTutorialDeck()
            .Pin(14, Jack, CanastaSuit.Clubs)
            .Pin(45, Two, CanastaSuit.Spades)
            .Pin(26, Joker, CanastaSuit.Undefined);
        List<CanastaCardVo> player =
        [
            .. deck.Ranks(Six, Six, Six, Nine, Nine, Nine, King, King, Queen, Queen),
            deck.Id(14),
        ];
        var left = deck.Ranks(Jack, Jack, Six, Four, Five, Seven, Eight, Ten, Ace, Four, Five);
        List<CanastaCardVo> partner =
        [
            deck.Id(45),
            .. deck.Ranks(Six, Four, Five, Seven, Eight, Ten, Ace, Seven, Eight, Ten),
        ];
        var right = deck.Ranks(King, Four, Five, Seven, Eight, Ten, Ace, Four, Five, Seven, Ace);
        var upcard = deck.Ranks(Four)[0];
        List<List<CanastaCardVo>> draws =
        [
            [.. deck.Ranks(Six), deck.Id(26)],
            deck.Ranks(Eight, Ten),
            deck.Ranks(Ace, Five),
        ];
        return new(
            [player, left, partner, right],
            draws,
            upcard,
            deck.Rest(),
            [
                new([FromStock(), new(CanastaDrawCardType.DrawFromDiscardPile)]),
                new([new(CanastaDrawCardType.DrawFromDiscardPile, card => card.Rank == Six)]),
                new([FromStock(card => card.Id == 45, layOff: Six)]),
                new([FromStock(card => card.Rank == King)]),
            ]
        );
    }

    private static CanastaTutorialTurn FromStock(
        Func<CanastaCardVo, bool>? discard = null,
        CanastaRank? layOff = null
    ) => new(CanastaDrawCardType.DrawFromDrawPile, discard, layOff);
}
