/*
 * Stateless helpers that turn card views into card values, and points and ranks into text for the
 * player. The last-trick panel uses the rank names, and the interaction controller the card
 * values.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Piles;

namespace Orindel.Games.Tarot.Table.Interaction;

public static class TarotViewUtils
{
    /// <summary>One decimal at most, no trailing zero.</summary>
    public static string GetFloatNumberFormat() => "0.#";

    /// <summary>Card points as the player's language writes them: 40.5 in English, 40,5 in French and German.</summary>
    public static string FormatPoints(float points, string? format = null) =>
        points.ToString(format ?? GetFloatNumberFormat(), DisplayCulture.Current);

    /// <summary>
    /// The constructor takes rank before suit, the reverse of SetCardValues on the card factory.
    /// </summary>
    public static TarotCardVo GetCardVo(TarotCardView card) => new(card.Id, card.Rank, card.Suit);

    public static List<TarotCardVo> GetCardVoList(TarotPileView pile) => [.. pile.CardViews.Select(GetCardVo)];

    /// <summary>
    /// The cast prints the enum's number, so One to TwentyOne must keep the values 1 to 21. Queen
    /// reads the text CoreGame.Rank.Queen.Short.
    /// </summary>
    public static string GetRankShortName(TarotRank rank, L10N localization) =>
        rank switch
        {
            >= TarotRank.One and <= TarotRank.TwentyOne => $"{(int)rank}",
            TarotRank.Excuse or TarotRank.Jack or TarotRank.Knight or TarotRank.Queen or TarotRank.King =>
                localization.GetText($"CoreGame.Rank.{rank}.Short"),
            _ => "?",
        };
}
