using Orindel.Games.Spades.Rules.Model;

namespace Orindel.Games.Spades.Rules.Server;

/// <summary>
/// The tutorial's first hand: two aces, a king and four spades, an easy three to bid, and a short suit in which the
/// spades can be seen to trump.
/// </summary>
internal static class SpadesTutorialDeal
{
    public static IReadOnlyList<SpadesCardVo> FirstHand { get; } =
    [
        new(-1, SpadesRank.Ace, SpadesSuit.Spades),
        new(-1, SpadesRank.Queen, SpadesSuit.Spades),
        new(-1, SpadesRank.Seven, SpadesSuit.Spades),
        new(-1, SpadesRank.Four, SpadesSuit.Spades),
        new(-1, SpadesRank.Ace, SpadesSuit.Hearts),
        new(-1, SpadesRank.King, SpadesSuit.Hearts),
        new(-1, SpadesRank.Nine, SpadesSuit.Hearts),
        new(-1, SpadesRank.Five, SpadesSuit.Hearts),
        new(-1, SpadesRank.Three, SpadesSuit.Hearts),
        new(-1, SpadesRank.Jack, SpadesSuit.Clubs),
        new(-1, SpadesRank.Eight, SpadesSuit.Clubs),
        new(-1, SpadesRank.Six, SpadesSuit.Clubs),
        new(-1, SpadesRank.Two, SpadesSuit.Clubs),
    ];
}
