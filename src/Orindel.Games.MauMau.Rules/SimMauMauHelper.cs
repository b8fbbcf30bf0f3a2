/*
 * Turns cards, suits, ranks and actions into one another as plain integers, without any state of
 * its own. A card's id is suit × 13 + rank, 0 to 51, and the same number is the action that plays
 * it. The variant string picks the special ranks and the values: the rank methods treat anything
 * but Crazy Eights as German, while GetCardValue and GetNumberOfCardsByGameVariant throw on a
 * variant they do not know. The round steps in the other half of this class build on these checks.
 */
using Orindel.Games.MauMau.Rules.Actions;
using Orindel.Games.MauMau.Rules.FakeSets;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Rules;

/// <summary>Card arithmetic, values, special ranks and action names: all the client needs of the rules.</summary>
public static partial class SimMauMauHelper
{
    private const int NumRanks = 13;

    /// <summary>
    /// Indexed by rank + 1, so slot 0 is the value of no card (-1). Here Seven, Eight and Nine
    /// count 15, the Jack 20 and the Ace 11.
    /// </summary>
    private static readonly int[] germanValues = [0, 2, 3, 4, 5, 6, 15, 15, 15, 10, 20, 10, 10, 11];
    /// <summary>
    /// The same layout: the Eight, rank 6, is in slot 7 and counts 50; the Ace is last and counts
    /// 1.
    /// </summary>
    private static readonly int[] crazyEightsValues = [0, 2, 3, 4, 5, 6, 7, 50, 9, 10, 10, 10, 10, 1];

    /// <summary>
    /// The Jack of Spades is 9 + 2 × 13 = 35; back again, 35 / 13 = 2 and 35 % 13 = 9. Neither
    /// argument is checked.
    /// </summary>
    public static int Card(int rank, int suit) => rank + suit * NumRanks;

    public static int Card(SimMauMauRankValue rank, SimMauMauSuitValue suit) => Card((int)rank, (int)suit);

    /// <summary>
    /// Integer division makes -1 / 13 equal 0, so no card would read as Diamonds; rule out -1
    /// before calling.
    /// </summary>
    public static int GetCardSuit(int card) => card / NumRanks;

    /// <summary>
    /// The remainder keeps the sign: -1 gives -1, which matches no special rank.
    /// </summary>
    public static int GetCardRank(int card) => card % NumRanks;

    /// <summary>
    /// No card is worth 0 under any variant, even an unknown one, as -1 is tested first.
    /// </summary>
    public static int GetCardValue(int card, string variant) =>
        card == -1 ? 0
        : variant is MauMauRuleSet.German32 or MauMauRuleSet.German52 ? GetGermanVariantCardValue(card)
        : variant == MauMauRuleSet.CrazyEights ? GetCrazyEightsVariantCardValue(card)
        : throw new InvalidOperationException(" " + variant + " not defined.");

    public static int GetGermanVariantCardValue(int card) => Lookup(germanValues, card);

    public static int GetCrazyEightsVariantCardValue(int card) => Lookup(crazyEightsValues, card);

    public static int GetCardValueSum(IEnumerable<int> cards, string variant) =>
        cards.Sum(card => GetCardValue(card, variant));

    /// <summary>The cards in play; a fixed deck sets its own size under every rule set.</summary>
    public static int GetNumberOfCardsByGameVariant(string variant, MauMauFakeCardSetFactory factory) =>
        variant switch
        {
            MauMauRuleSet.German32 or MauMauRuleSet.German52 or MauMauRuleSet.CrazyEights when factory.HasFakeCardSet =>
                factory.GetFakeCardSet().Count,
            MauMauRuleSet.German32 => 32,
            MauMauRuleSet.German52 or MauMauRuleSet.CrazyEights => 52,
            _ => throw new InvalidOperationException("number of cards for gameVariant: " + variant + " not defined."),
        };

    /// <summary>
    /// The small German deck leaves out Two to Six, so 8 ranks × 4 suits make its 32 cards.
    /// </summary>
    public static bool IsRuleSetCard(int card, string variant) =>
        variant != MauMauRuleSet.German32 || GetCardRank(card) > (int)SimMauMauRankValue.Six;

    /// <summary>The dealer moves on by one seat each round.</summary>
    public static int DealingPlayerIndex(int numberOfPlayers, int roundIndex) => roundIndex % numberOfPlayers;

    /// <summary>
    /// Seven cards need both two players and a rule set other than German32; two players with
    /// German32 get five.
    /// </summary>
    public static int DealingCardsPerPlayer(int numberOfPlayers, string variant) =>
        variant != MauMauRuleSet.German32 && numberOfPlayers == 2 ? 7 : 5;

    /// <summary>
    /// The four special ranks differ within a variant: Seven, Eight, Nine and Jack in the German
    /// games, Two, Queen, Ace and Eight in Crazy Eights. A card thus has at most one effect. Giving
    /// two effects the same rank would let the order of checks in HandleTopCardStateOnDiscardPile
    /// decide.
    /// </summary>
    public static int GetDraw2CardsRankValue(string variant) =>
        (int)(variant == MauMauRuleSet.CrazyEights ? SimMauMauRankValue.Two : SimMauMauRankValue.Seven);

    public static int GetSkipNextPlayerRankValue(string variant) =>
        (int)(variant == MauMauRuleSet.CrazyEights ? SimMauMauRankValue.Queen : SimMauMauRankValue.Eight);

    public static int GetReverseDirectionRankValue(string variant) =>
        (int)(variant == MauMauRuleSet.CrazyEights ? SimMauMauRankValue.Ace : SimMauMauRankValue.Nine);

    public static int GetNominateSuitRank(string variant) =>
        (int)(variant == MauMauRuleSet.CrazyEights ? SimMauMauRankValue.Eight : SimMauMauRankValue.Jack);

    public static bool IsDraw2CardsCard(int card, string variant) =>
        GetCardRank(card) == GetDraw2CardsRankValue(variant);

    public static bool IsSkipNextPlayerCard(int card, string variant) =>
        GetCardRank(card) == GetSkipNextPlayerRankValue(variant);

    public static bool IsReverseDirectionCard(int card, string variant) =>
        GetCardRank(card) == GetReverseDirectionRankValue(variant);

    public static bool IsNominateSuitCard(int card, string variant) =>
        GetCardRank(card) == GetNominateSuitRank(variant);

    /// <summary>In Crazy Eights any Eight follows a nominated suit; in the German games no Jack follows a Jack.</summary>
    public static bool IsCardPlayableOnNominateSuitCard(int card, int nominatedSuit, string variant) =>
        variant == MauMauRuleSet.CrazyEights
            ? GetCardSuit(card) == nominatedSuit || IsNominateSuitCard(card, variant)
            : GetCardSuit(card) == nominatedSuit && !IsNominateSuitCard(card, variant);

    public static bool IsCardAction(int action) => action is >= 0 and <= 51;

    public static bool IsAnnounceLastCardAction(int action) => action == (int)SimMauMauPlayAction.AnnounceLastCard;

    public static bool IsDrawCardAction(int action) => action == (int)SimMauMauPlayAction.DrawCard;

    /// <summary>
    /// Undoes GetSuitValueFromNominateSuitAction. Both need the nominate actions to be consecutive
    /// and in the order of SimMauMauSuitValue.
    /// </summary>
    public static int GetNominateSuitActionFromSuitValue(int suit) =>
        suit is >= 0 and <= 3 ? (int)SimMauMauNominateSuitAction.Diamonds + suit : throw Unhandled(nameof(suit), suit);

    public static int GetSuitValueFromNominateSuitAction(int action) =>
        action is >= 55 and <= 58
            ? action - (int)SimMauMauNominateSuitAction.Diamonds
            : throw Unhandled(nameof(action), action);

    /// <summary>
    /// The cast works because a hand's location has its player's index as value. The range check
    /// matters: 4 would otherwise become the draw pile and 5 the discard pile.
    /// </summary>
    public static SimMauMauCardLocation PlayerIndexToLocation(int playerIndex) =>
        playerIndex is >= 0 and <= 3
            ? (SimMauMauCardLocation)playerIndex
            : throw Unhandled(nameof(playerIndex), playerIndex);

    /// <summary>
    /// Keys that are not numbers are passed over; an empty dictionary gives false.
    /// </summary>
    public static bool IsLegalCardAction<T>(IReadOnlyDictionary<string, T> legalActions) =>
        legalActions.Keys.Any(key => int.TryParse(key, out var action) && IsCardAction(action));

    /// <summary>
    /// The first enum that defines the number supplies the name, so a value added to two of them
    /// would show under the earlier one.
    /// </summary>
    public static string ActionToString(int action) =>
        Enum.IsDefined((SimMauMauPlayAction)action) ? ((SimMauMauPlayAction)action).ToString()
        : Enum.IsDefined((SimMauMauNominateSuitAction)action) ? ((SimMauMauNominateSuitAction)action).ToString()
        : Enum.IsDefined((SimMauMauTransitionAction)action) ? ((SimMauMauTransitionAction)action).ToString()
        : action == SimAction.NotParticipatedAction.Value ? "NotParticipatedAction"
        : "Undefined Action: " + action;

    public static string PhaseToString(SimMauMauPhase phase) => phase.ToString();

    /// <summary>The places are worked out on the scores themselves.</summary>
    public static int CalculateScoreIndex(int gameScore) => gameScore;

    /// <summary>Each score's position from the highest; equal scores share the first position of them.</summary>
    public static List<int> GetSortedIndices(IReadOnlyList<int> scores)
    {
        // IndexOf finds the first match, which gives equal scores one place: 10, 30, 30, 5 sorts
        // to 30, 30, 10, 5 and returns 2, 0, 0, 3.
        List<int> sorted = [.. scores.OrderDescending()];
        return [.. scores.Select(score => sorted.IndexOf(score))];
    }

    private static int Lookup(int[] values, int card)
    {
        // Ids from 0 up give ranks 0 to 12. An id such as -5 keeps its sign as a remainder and is
        // stopped by the check below, before it can index the array.
        var rank = card == -1 ? -1 : GetCardRank(card);
        if (rank is < -1 or > 12)
            throw new InvalidOperationException($" {(SimMauMauRankValue)rank} not defined.");
        return values[rank + 1];
    }

    private static ArgumentOutOfRangeException Unhandled(string name, int value) =>
        new(name, value, $"Unhandled Value  ({value})");
}
