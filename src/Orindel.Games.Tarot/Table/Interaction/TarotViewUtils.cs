using Orindel.Frontend.App.Localization;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Shared.Tarot.Model;

namespace Orindel.Games.Tarot.Table.Interaction;

public static class TarotViewUtils
{
    /// <summary>One decimal at most, no trailing zero.</summary>
    public const string FloatNumberFormat = "0.#";

    public static TarotCardVo GetCardVo(TarotCardView card) => new(card.Id, card.Rank, card.Suit);

    public static List<TarotCardVo> GetCardVoList(TarotPileView pile) => [.. pile.CardViews.Select(GetCardVo)];

    public static string GetRankShortName(TarotRank rank, L10N localization) =>
        rank switch
        {
            >= TarotRank.One and <= TarotRank.TwentyOne => $"{(int)rank}",
            TarotRank.Excuse or TarotRank.Jack or TarotRank.Knight or TarotRank.Queen or TarotRank.King =>
                localization.GetText($"CoreGame.Rank.{rank}.Short"),
            _ => "?",
        };
}
