using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Canasta.Rules.Model;

public interface ICanastaCard : ICard<CanastaSuit, CanastaRank>;

/// <summary>A Canasta card; a hidden one has rank and suit -1. Cards are the same card when their ids are.</summary>
public sealed class CanastaCardVo : CardVo<CanastaSuit, CanastaRank>, ICanastaCard
{
    public CanastaCardVo()
    {
        Id = -1;
        Rank = CanastaRank.Undefined;
        Suit = CanastaSuit.Undefined;
    }

    public CanastaCardVo(int id, CanastaRank rank, CanastaSuit suit) => (Id, Rank, Suit) = (id, rank, suit);

    public CanastaCardVo Hidden() => new(Id, CanastaRank.Undefined, CanastaSuit.Undefined);

    public CanastaCardVo Copy() => new(Id, Rank, Suit);

    public override string ToString() =>
        Rank == CanastaRank.Undefined ? $"{Id}_??" : $"{Id}_{CanastaCardText.Of(Suit)}{CanastaCardText.Of(Rank)}";
}
