using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;

namespace Orindel.Games.Rummy.Rules.Server;

internal abstract record RummyMove
{
    public sealed record Draw(DrawCardType From) : RummyMove;

    public sealed record Meld(IReadOnlyList<IRommeCard> Cards) : RummyMove;

    /// <param name="Joker">The joker whose place the card takes, if any.</param>
    public sealed record LayOff(IRommeCard Card, int MeldIndex, int Position, IRommeCard? Joker = null) : RummyMove;

    public sealed record Discard(IRommeCard Card) : RummyMove;

    public sealed record GoOut(IReadOnlyList<Meld> Melds, IRommeCard LastCard) : RummyMove;

    /// <summary>Takes back all that was laid this turn.</summary>
    public sealed record TakeBack : RummyMove;

    public sealed record Confirm : RummyMove;
}
