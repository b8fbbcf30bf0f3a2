using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Tarot.Rules.Model;

public interface ITarotCard : ICard<TarotSuit, TarotRank>;

/// <summary>A Tarot card; a hidden one has rank and suit -1.</summary>
public sealed class TarotCardVo : CardVo<TarotSuit, TarotRank>, ITarotCard
{
    public TarotCardVo() { }

    public TarotCardVo(int id, TarotRank rank, TarotSuit suit) => (Id, Rank, Suit) = (id, rank, suit);

    /// <summary>The card with its face turned down: the id alone.</summary>
    public TarotCardVo Hidden() => new(Id, TarotRank.Undefined, TarotSuit.Undefined);

    public TarotCardVo Copy() => new(Id, Rank, Suit);

    public override string ToString() => $"{TarotCardText.Of(Suit)}{TarotCardText.Of(Rank)}_{Id}";

    /// <summary>Without the id, rank first: "K♥", "E?".</summary>
    public string ToString(bool includeId) => includeId ? ToString() : TarotCardText.Of(Rank) + TarotCardText.Of(Suit);
}
