using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Model;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Hand;

/// <summary>A meld the local hand offers in one press: a rank column's last three cards.</summary>
public sealed record HandMeld(CanastaRank Rank, List<CanastaCardView> Cards)
{
    public override string ToString() => $"HandMeld ({Rank}): {string.Join(", ", Cards.Select(card => card.Id))}";
}

public static class CanastaClientUtils
{
    /// <summary>The pause before the rest of a meld follows the discard card that was picked up for it.</summary>
    public const float DelayMeldAfterDiscardPickUpTime = 0.5f;

    /// <summary>Every so many cards of a stacked column carry a marker, so that its height can be counted.</summary>
    public const int CardStackIndicatorInterval = 3;

    /// <summary>
    /// The hand's order: by column, then by own rank (so an attached wild card leads its column), suit and id. Every pair
    /// is told apart, so a sort gives the same order whatever the order before.
    /// </summary>
    public static readonly Comparer<CanastaCardView> CompareByRankWildCardsConnected = Comparer<CanastaCardView>.Create(
        (a, b) =>
        {
            var order = a.ColumnBasedRank.CompareTo(b.ColumnBasedRank);
            if (order == 0)
                order = a.Rank.CompareTo(b.Rank);
            if (order == 0)
                order = a.Suit.CompareTo(b.Suit);
            return order != 0 ? order : a.Id.CompareTo(b.Id);
        }
    );

    /// <summary>A meld's order: its wild cards before its naturals. The comparer calls all others equal; sort stably.</summary>
    public static readonly Comparer<CanastaCardView> CompareByRankForMeldArea = Comparer<CanastaCardView>.Create(
        (a, b) => b.IsWildCard.CompareTo(a.IsWildCard)
    );

    /// <summary>Melds by the rank of their last card; an empty meld is equal to every other, so sort stably.</summary>
    public static readonly Comparer<Piles.CanastaPileView> CompareMeldPiles = Comparer<Piles.CanastaPileView>.Create(
        (a, b) =>
            a.CardViews.Count == 0 || b.CardViews.Count == 0 ? 0 : a.CardViews[^1].Rank.CompareTo(b.CardViews[^1].Rank)
    );

    /// <summary>Frozen before blocked; an absent or empty pile is neither.</summary>
    public static DiscardPileState GetDiscardPileState(IReadOnlyList<CanastaCardView>? cards) =>
        cards is not { Count: > 0 } ? DiscardPileState.Default
        : CanastaSharedCoreGameUtils.IsDiscardPileFrozen(cards) ? DiscardPileState.Frozen
        : CanastaSharedCoreGameUtils.IsDiscardPileBlocked(cards[^1]) ? DiscardPileState.Blocked
        : DiscardPileState.Default;

    /// <summary>
    /// For each column of three cards or more whose last three form a meld of a rank that the side has not melded yet,
    /// that meld.
    /// </summary>
    public static List<HandMeld> GetHandMelds(
        IReadOnlyList<CanastaCardView> cards,
        bool isBlackThreeMeldValid,
        IEnumerable<IEnumerable<ICanastaCard>> sideMelds
    ) =>
        [
            .. cards
                .GroupBy(card => card.ColumnBasedRank)
                .Where(column => column.Count() >= CanastaCoreGameSettings.NumberOfMinMeldCards)
                .Select(column => new HandMeld(
                    column.Key,
                    [.. column.TakeLast(CanastaCoreGameSettings.NumberOfMinMeldCards)]
                ))
                .Where(meld => IsNewMeld(meld.Cards, isBlackThreeMeldValid, sideMelds)),
        ];

    /// <summary>
    /// Whether the cards may be laid down as a new meld beside the side's melds: a valid meld, wild cards allowed, of
    /// a rank that the side has not melded yet.
    /// </summary>
    public static bool IsNewMeld(
        IReadOnlyList<ICanastaCard> cards,
        bool isBlackThreeMeldValid,
        IEnumerable<IEnumerable<ICanastaCard>> sideMelds
    ) =>
        CanastaSharedCoreGameUtils.IsValidMeld(cards, isBlackThreeMeldValid, true)
        && !CanastaSharedCoreGameUtils.IsRankMelded(cards, sideMelds);

    /// <summary>Shows the markers of <see cref="GetStackIndicatorCards"/> and hides all others.</summary>
    public static void ShowCardStackIndicator(IReadOnlyList<CanastaCardView> cards)
    {
        var marked = GetStackIndicatorCards(cards).ToHashSet();
        foreach (var card in cards)
            if (marked.Contains(card))
                card.CardStackIndicator.Show();
            else
                card.CardStackIndicator.Hide();
    }

    /// <summary>
    /// Every third card of each column that holds more than three, counted back from its last card and leaving out
    /// red threes; never the column's first card.
    /// </summary>
    public static IEnumerable<CanastaCardView> GetStackIndicatorCards(IReadOnlyList<CanastaCardView> cards)
    {
        foreach (var column in cards.GroupBy(card => card.ColumnBasedRank))
        {
            var counted = column.Reverse().Where(card => !card.IsRedThree).ToList();
            if (counted.Count <= CardStackIndicatorInterval)
                continue;
            for (var i = CardStackIndicatorInterval - 1; i < counted.Count - 1; i += CardStackIndicatorInterval)
                yield return counted[i];
        }
    }

    /// <summary>The bonus that the meld's last change earns: a canasta of seven cards, or all four red threes.</summary>
    public static CanastaScoreType GetCanastaScoreType(Piles.CanastaMeldPileView meld) =>
        GetCanastaScoreType(meld.CardViews, meld.IsRedThreeMeld);

    public static CanastaScoreType GetCanastaScoreType(IReadOnlyCollection<ICanastaCard> meld, bool isRedThreeMeld) =>
        isRedThreeMeld ? CanastaScoreType.RedThree
        : meld.Count != CanastaCoreGameSettings.NumberOfCanastaCards ? CanastaScoreType.Normal
        : CanastaSharedCoreGameUtils.IsNaturalCanasta(meld) ? CanastaScoreType.CanastaNatural
        : CanastaSharedCoreGameUtils.IsMixedCanasta(meld) ? CanastaScoreType.CanastaMixed
        : CanastaScoreType.Normal;

    /// <summary>The score messages of cards just added to a meld, for the meld's floaters and its side's score.</summary>
    public static List<MeldScoreUpdated> GetScoreUpdateBusMessages(
        Piles.CanastaMeldPileView meld,
        List<CanastaCardView> updated,
        CanastaTeamMembership team,
        bool isInstant
    ) =>
        [
            .. GetScoreUpdates(meld.CardViews, meld.IsRedThreeMeld, updated)
                .Select(update => new MeldScoreUpdated(updated, update.Score, team, update.Type, isInstant)),
        ];

    /// <summary>
    /// The points of the cards just added, then the bonus that they earn. Only the cards' own points count first, so
    /// that a canasta laid down whole gets its bonus once.
    /// </summary>
    public static List<(int Score, CanastaScoreType Type)> GetScoreUpdates(
        IReadOnlyCollection<ICanastaCard> meld,
        bool isRedThreeMeld,
        IEnumerable<ICanastaCard> updated
    )
    {
        List<(int, CanastaScoreType)> updates =
        [
            (updated.Sum(card => CanastaSharedCoreGameUtils.GetCardScoreValue(card)), CanastaScoreType.Normal),
        ];
        switch (GetCanastaScoreType(meld, isRedThreeMeld))
        {
            case CanastaScoreType.CanastaNatural:
                updates.Add((CanastaCoreGameSettings.PureCanastaScore, CanastaScoreType.CanastaNatural));
                break;
            case CanastaScoreType.CanastaMixed:
                updates.Add((CanastaCoreGameSettings.MixedCanastaScore, CanastaScoreType.CanastaMixed));
                break;
            case CanastaScoreType.RedThree when meld.Count == CanastaCoreGameSettings.NumberOfRedThrees:
                updates.Add((CanastaCoreGameSettings.AllRedThreesScoreBonusPart, CanastaScoreType.RedThree));
                break;
        }
        return updates;
    }
}
