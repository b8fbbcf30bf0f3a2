/*
 * Models a Spades card as an id with a rank and a suit, where Undefined in either one marks the
 * card as hidden. Hidden and Copy build a new card with the same id, so the source keeps its face
 * and the two can still be matched. The string helpers supply the short text that both ToString
 * methods join.
 */
using System.Globalization;
using Newtonsoft.Json;
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Spades.Rules.Model;

public interface ISpadesCard : ICard<SpadesSuit, SpadesRank>;

/// <summary>A Spades card; a hidden one has rank and suit -1.</summary>
public sealed class SpadesCardVo : CardVo<SpadesSuit, SpadesRank>, ISpadesCard
{
    public SpadesCardVo() { }

    public SpadesCardVo(int id, SpadesRank rank, SpadesSuit suit) => (Id, Rank, Suit) = (id, rank, suit);

    /// <summary>
    /// Derived from Rank and Suit, so it stays out of the JSON.
    /// </summary>
    [JsonIgnore]
    public bool IsHidden => Rank == SpadesRank.Undefined || Suit == SpadesSuit.Undefined;

    /// <summary>The card with its face turned down: the id alone.</summary>
    public SpadesCardVo Hidden() => new(Id, SpadesRank.Undefined, SpadesSuit.Undefined);

    public SpadesCardVo Copy() => new(Id, Rank, Suit);

    /// <summary>
    /// Two to Ten print their enum number, so Ten gives "10"; a number outside the enum, such as 1,
    /// gives an empty string.
    /// </summary>
    public static string GetRankString(SpadesRank rank) =>
        rank switch
        {
            SpadesRank.Undefined => "?",
            >= SpadesRank.Two and <= SpadesRank.Ten => ((int)rank).ToString(CultureInfo.InvariantCulture),
            SpadesRank.Jack => "J",
            SpadesRank.Queen => "Q",
            SpadesRank.King => "K",
            SpadesRank.Ace => "A",
            _ => "",
        };

    public static string GetSuitString(SpadesSuit suit) =>
        suit switch
        {
            SpadesSuit.Undefined => "?",
            SpadesSuit.Diamonds => "♦",
            SpadesSuit.Clubs => "♣",
            SpadesSuit.Hearts => "♥",
            SpadesSuit.Spades => "♠",
            _ => "",
        };

    /// <summary>Suit first, then rank and id: "♠A_51".</summary>
    public override string ToString() => $"{GetSuitString(Suit)}{GetRankString(Rank)}_{Id}";

    /// <summary>Without the id, rank first: "A♠".</summary>
    public string ToString(bool includeId) => includeId ? ToString() : GetRankString(Rank) + GetSuitString(Suit);
}
