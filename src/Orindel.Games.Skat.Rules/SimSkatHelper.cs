using Orindel.Games.Skat.Rules.Actions;

namespace Orindel.Games.Skat.Rules;

/// <summary>The rules that need no game state: cards, trumps, trick order and tops.</summary>
public static partial class SimSkatHelper
{
    public const int JackOfClubs = 31;
    public const int MaxGameResult = 2112;
    public const int MaxRounds = 63;
    public const int MaxTotalGameScore = 133056;
    public const string EmptyCardSymbol = "\U0001F0A0";

    private static readonly int[] pointsByRank = [0, 0, 0, 3, 4, 10, 11, 2];
    private static readonly int[] nullOrderByRank = [0, 1, 2, 5, 6, 3, 7, 4];
    private static readonly int[] ramschOrderByRank = [0, 1, 2, 4, 5, 6, 7, 3];

    /// <summary>The Unicode playing card of each id, for diagnostic texts.</summary>
    public static readonly IReadOnlyList<string> CardSymbols = [.. Enumerable.Range(0, 32).Select(Symbol)];

    public static int CardSuit(int card) => card / 8;

    public static int CardRank(int card) => card % 8;

    public static int Card(int rank, int suit) => rank + suit * 8;

    public static int CardValue(int card) => pointsByRank[card % 8];

    public static bool IsCardAction(int action) => action is >= 0 and <= 31;

    public static bool IsTrump(int card, SimSkatAnnounceGameTypeAction gameType) =>
        gameType switch
        {
            SimSkatAnnounceGameTypeAction.Unknown or SimSkatAnnounceGameTypeAction.NullGame => false,
            _ when CardRank(card) == (int)SimSkatRankValue.Jack => true,
            _ when TrumpSuit(gameType) is { } suit => CardSuit(card) == suit,
            _ => false,
        };

    public static int TrumpOrder(int card, SimSkatAnnounceGameTypeAction gameType) =>
        !IsTrump(card, gameType) ? -1
        : CardRank(card) == (int)SimSkatRankValue.Jack ? CardSuit(card) + 7
        : CardRank(card);

    /// <summary>The card's strength in a trick that <paramref name="firstCard"/> opened; the highest takes it.</summary>
    public static int CardOrder(int card, int firstCard, SimSkatAnnounceGameTypeAction gameType)
    {
        if (IsTrump(card, gameType))
            return TrumpOrder(card, gameType) + 7;
        if (CardSuit(card) != CardSuit(firstCard))
            return -1;

        return gameType switch
        {
            SimSkatAnnounceGameTypeAction.Ramsch => RamschOrder(CardRank(card)),
            SimSkatAnnounceGameTypeAction.NullGame => NullOrder(CardRank(card)),
            _ => CardRank(card),
        };
    }

    public static int NullOrder(int rank) => rank is >= 0 and <= 7 ? nullOrderByRank[rank] : -1;

    public static int RamschOrder(int rank) => rank is >= 0 and <= 7 ? ramschOrderByRank[rank] : -1;

    /// <summary>The trumps from the top: the four jacks, then the trump suit from its ace down; -1 past the last.</summary>
    public static int TopCard(int order, SimSkatAnnounceGameTypeAction gameType)
    {
        if (gameType != SimSkatAnnounceGameTypeAction.Grand && TrumpSuit(gameType) is null)
            throw new ArgumentOutOfRangeException(nameof(gameType), gameType, "Unhandled gameType in TopCard");

        return order switch
        {
            >= 0 and <= 3 => Card((int)SimSkatRankValue.Jack, 3 - order),
            >= 4 and <= 10 when TrumpSuit(gameType) is { } suit => suit * 8 + 10 - order,
            _ => -1,
        };
    }

    /// <summary>How many tops the cards play with (holding the jack of clubs) or without.</summary>
    public static int CalculateTops(
        IReadOnlyCollection<int> cards,
        SimSkatAnnounceGameTypeAction gameType,
        out bool hasJackOfClubs
    )
    {
        hasJackOfClubs = cards.Contains(JackOfClubs);
        if (gameType == SimSkatAnnounceGameTypeAction.NullGame)
            return 0;

        var tops = 0;
        for (var top = TopCard(0, gameType); top >= 0; top = TopCard(++tops, gameType))
        {
            if (cards.Contains(top) != hasJackOfClubs)
                break;
        }
        return tops;
    }

    public static string ToCardSymbol(int card) => card is >= 0 and <= 31 ? CardSymbols[card] : EmptyCardSymbol;

    private static int? TrumpSuit(SimSkatAnnounceGameTypeAction gameType) =>
        gameType is >= SimSkatAnnounceGameTypeAction.DiamondsTrump and <= SimSkatAnnounceGameTypeAction.ClubsTrump
            ? gameType - SimSkatAnnounceGameTypeAction.DiamondsTrump
            : null;

    private static string Symbol(int card)
    {
        // The block orders its suits spades, hearts, diamonds, clubs, and its ranks ace, 2..10, jack, knight, queen, king.
        int[] suitBase = [0x1F0C0, 0x1F0B0, 0x1F0A0, 0x1F0D0];
        int[] rankOffset = [7, 8, 9, 0xD, 0xE, 0xA, 1, 0xB];
        return char.ConvertFromUtf32(suitBase[CardSuit(card)] + rankOffset[CardRank(card)]);
    }
}
