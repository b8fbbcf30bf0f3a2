/*
 * Sorts single cards into the classes the meld and pile rules build on, prices them and copies
 * them into value objects. Twos and jokers are wild, threes are neither wild nor natural, and
 * other ranks are natural. Scoring and copying accept a null card, while the rank tests need a
 * real one.
 */
using Orindel.Games.Canasta.Rules.Model;

namespace Orindel.Games.Canasta.Rules.CoreGame;

/// <summary>Canasta's rules, shared by table and server; pure functions over cards of either side.</summary>
public static partial class CanastaSharedCoreGameUtils
{
    public static bool IsWildRank(CanastaRank rank) => rank is CanastaRank.Joker or CanastaRank.Two;

    public static bool IsJoker(ICanastaCard card) => card.Rank == CanastaRank.Joker;

    public static bool IsTwo(ICanastaCard card) => card.Rank == CanastaRank.Two;

    public static bool IsWildCard(ICanastaCard card) => IsWildRank(card.Rank);

    /// <summary>A hidden card counts as natural.</summary>
    public static bool IsNaturalCard(ICanastaCard card) =>
        card.Rank is not (CanastaRank.Three or CanastaRank.Two or CanastaRank.Joker);

    public static bool IsRedThree(ICanastaCard card) =>
        card.Rank == CanastaRank.Three && card.Suit is CanastaSuit.Diamonds or CanastaSuit.Hearts;

    public static bool IsBlackThree(ICanastaCard card) =>
        card.Rank == CanastaRank.Three && card.Suit is CanastaSuit.Spades or CanastaSuit.Clubs;

    public static bool IsThree(ICanastaCard card) => IsRedThree(card) || IsBlackThree(card);

    public static int GetCardScoreValue(ICanastaCard? canastaCard) =>
        canastaCard is null ? -1 : GetCardScoreValue(canastaCard.Suit, canastaCard.Rank);

    public static int GetCardScoreValue(CanastaSuit suit, CanastaRank rank)
    {
        // A three is looked up under its own suit first, so red and black threes can differ in
        // price. Other ranks use the suitless entry: a two of hearts reads (Undefined, Two). A
        // pair missing from the table gives -1, not 0.
        var values = CanastaCoreGameSettings.CardScoreValues;
        if (rank == CanastaRank.Three && values.TryGetValue((suit, rank), out var three))
            return three;
        return values.GetValueOrDefault((CanastaSuit.Undefined, rank), -1);
    }

    /// <summary>
    /// A hidden card keeps its Id, so it can still be told apart and matched while rank and suit
    /// read Undefined.
    /// </summary>
    public static CanastaCardVo? GetCardVo(ICanastaCard? card, bool obfuscateCard) =>
        card is null ? null
        : obfuscateCard ? new CanastaCardVo(card.Id, CanastaRank.Undefined, CanastaSuit.Undefined)
        : new CanastaCardVo(card.Id, card.Rank, card.Suit);

    public static List<CanastaCardVo>? GetCardVoList(IEnumerable<ICanastaCard>? cards, bool obfuscateCards) =>
        cards?.Select(card => GetCardVo(card, obfuscateCards)!).ToList();

    /// <summary>
    /// The cast selects the IEnumerable overload; without it this method would call itself without
    /// end.
    /// </summary>
    public static List<CanastaCardVo>? GetCardVoList(List<CanastaCardVo>? cards, bool obfuscateCards) =>
        GetCardVoList((IEnumerable<ICanastaCard>?)cards, obfuscateCards);

    public static CanastaPileVo GetCanastaPileVo(CanastaPileType type, int index) => new(type, index);
}
