using Orindel.Games.Rummy.Rules;

namespace Orindel.Games.Rummy.Rules.Server;

/// <summary>What a player did at the discard pile, in sight of everybody.</summary>
internal sealed record PileNews(int Seat, IRommeCard Card, PileDeed Deed);

internal enum PileDeed
{
    /// <summary>Drew the top card of the discard pile.</summary>
    Taken,

    /// <summary>Drew from the stock and left this card on top of the discard pile.</summary>
    Passed,

    Discarded,
}
