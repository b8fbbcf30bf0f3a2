/*
 * Holds the arithmetic of bidding and game values: the bid ladder, the value of a game from its
 * base, tops and level, and the checks that compare a bid with a game. GetBasicValue supplies the
 * base and CalculateGameValue multiplies it, except in null games, whose value is fixed.
 * GameForOverbidValue runs this backwards, trying the multipliers from GetMultiplierChoices until
 * a value equals the bid. CalculateScoreIndex packs three numbers into one sort key in which wins
 * and losses have 64 places each, so both must stay within 0 to 63.
 */
using Orindel.Games.Skat.Rules.Actions;

namespace Orindel.Games.Skat.Rules;

public static partial class SimSkatHelper
{
    public enum NullGameType
    {
        None = 0,
        OuvertAutoSelected = 1,
        /// <summary>
        /// Returned only for a null hand game at bids of 24 to 35; the same bids without hand give
        /// OuvertAutoSelected.
        /// </summary>
        OuvertUnselected = 2,
        NullDisabled = 3,
    }

    /// <summary>The bids by step; step 0 is no bid yet, and 264 at step 63 is the highest.</summary>
    public static readonly IReadOnlyList<int> BiddingValues =
    [
        0,
        18,
        20,
        22,
        23,
        24,
        27,
        30,
        33,
        35,
        36,
        40,
        44,
        45,
        46,
        48,
        50,
        54,
        55,
        59,
        60,
        63,
        66,
        70,
        72,
        77,
        80,
        81,
        84,
        88,
        90,
        96,
        99,
        100,
        108,
        110,
        117,
        120,
        121,
        126,
        130,
        132,
        135,
        140,
        143,
        144,
        150,
        153,
        154,
        156,
        160,
        162,
        165,
        168,
        170,
        176,
        180,
        187,
        192,
        198,
        204,
        216,
        240,
        264,
        0,
    ];

    /// <summary>
    /// The order decides which game is found when several have the same value. Null is left out, so
    /// a bid of 23, which no suit game or grand can equal, finds nothing.
    /// </summary>
    private static readonly SimSkatAnnounceGameTypeAction[] overbidGameTypes =
    [
        SimSkatAnnounceGameTypeAction.DiamondsTrump,
        SimSkatAnnounceGameTypeAction.HeartsTrump,
        SimSkatAnnounceGameTypeAction.SpadesTrump,
        SimSkatAnnounceGameTypeAction.ClubsTrump,
        SimSkatAnnounceGameTypeAction.Grand,
    ];

    /// <summary>
    /// Step 64 reads the closing 0, and steps outside 0 to 64 throw. SkatSeatView caps the next
    /// step at 63, so the next bid after 264 is shown as 264 again.
    /// </summary>
    public static int BiddingValue(int biddingStep) => BiddingValues[biddingStep];

    public static int GetBasicValue(
        SimSkatAnnounceGameTypeAction gameType,
        SimSkatAnnounceHandGameAction announceHand,
        SimSkatAnnounceMultiplierAction multiplier
    )
    {
        // Only null games use this; a grand has the same base whether or not it is played ouvert.
        var ouvert = multiplier == SimSkatAnnounceMultiplierAction.Ouvert;
        return gameType switch
        {
            SimSkatAnnounceGameTypeAction.DiamondsTrump => (int)SimSkatBasicValue.Diamonds,
            SimSkatAnnounceGameTypeAction.HeartsTrump => (int)SimSkatBasicValue.Hearts,
            SimSkatAnnounceGameTypeAction.SpadesTrump => (int)SimSkatBasicValue.Spades,
            SimSkatAnnounceGameTypeAction.ClubsTrump => (int)SimSkatBasicValue.Clubs,
            SimSkatAnnounceGameTypeAction.Grand => (int)SimSkatBasicValue.Grand,
            SimSkatAnnounceGameTypeAction.NullGame => announceHand switch
            {
                SimSkatAnnounceHandGameAction.TakeSkat => (int)(
                    ouvert ? SimSkatNullValue.NullOuvert : SimSkatNullValue.Null
                ),
                SimSkatAnnounceHandGameAction.HandGame => (int)(
                    ouvert ? SimSkatNullValue.NullHandOuvert : SimSkatNullValue.NullHand
                ),
                _ => throw new ArgumentOutOfRangeException(
                    nameof(announceHand),
                    announceHand,
                    $"Unhandled Hand ({announceHand}) GetBasicValue"
                ),
            },
            _ => throw new ArgumentOutOfRangeException(
                nameof(gameType),
                gameType,
                $"Unhandled GameType ({gameType}) GetBasicValue"
            ),
        };
    }

    /// <summary>
    /// The game's value at the level it reached. The levels add up: a hand game that reaches schwarz counts
    /// schneider, its announcement and schwarz as well.
    /// </summary>
    public static int CalculateGameValue(
        int numberOfTops,
        SimSkatAnnounceHandGameAction announceHandGame,
        SimSkatAnnounceGameTypeAction gameType,
        SimSkatAnnounceMultiplierAction multiplier
    )
    {
        // Checked up front because GetBasicValue looks at the hand choice for null games alone; an
        // undecided hand in a suit game would otherwise be valued as if the skat had been taken.
        if (announceHandGame is not (SimSkatAnnounceHandGameAction.HandGame or SimSkatAnnounceHandGameAction.TakeSkat))
            throw new ArgumentOutOfRangeException(
                nameof(announceHandGame),
                announceHandGame,
                "Unhandled announceHandGame in CalculateGameValue"
            );

        // Throws for Ramsch and for an unknown game, which have no base value. For null the result
        // is already final: tops play no part, and the multiplier matters only as ouvert or not.
        var basic = GetBasicValue(gameType, announceHandGame, multiplier);
        if (gameType == SimSkatAnnounceGameTypeAction.NullGame)
            return basic;

        if (announceHandGame == SimSkatAnnounceHandGameAction.HandGame)
        {
            // The level is computed from the multiplier's numeric value, so renumbering or
            // reordering that enum changes the value of hand games.
            return multiplier is >= SimSkatAnnounceMultiplierAction.Basic and <= SimSkatAnnounceMultiplierAction.Ouvert
                ? basic * (numberOfTops + (int)multiplier - 54)
                : throw new ArgumentOutOfRangeException(
                    nameof(multiplier),
                    multiplier,
                    $"Unhandled Multiplier ({multiplier}) WinLevelClass2"
                );
        }

        // With the skat taken only these three levels exist; an announced level or ouvert throws.
        // Clubs with two tops and schneider gives 12 * (2 + 2) = 48.
        var level = multiplier switch
        {
            SimSkatAnnounceMultiplierAction.Basic => 1,
            SimSkatAnnounceMultiplierAction.Schneider => 2,
            SimSkatAnnounceMultiplierAction.Schwarz => 3,
            _ => throw new ArgumentOutOfRangeException(
                nameof(multiplier),
                multiplier,
                $"Unhandled Multiplier ({multiplier}) WinLevelClass1"
            ),
        };
        return basic * (numberOfTops + level);
    }

    public static List<SimSkatAnnounceMultiplierAction> GetMultiplierChoices(
        SimSkatAnnounceHandGameAction announceHandGameAction,
        SimSkatAnnounceGameTypeAction announcedGame
    )
    {
        // Basic is offered for any input, even an undecided hand or Ramsch, so the list is never
        // empty. Schneider and Schwarz are not offered here, although CalculateGameValue accepts
        // them as levels reached.
        List<SimSkatAnnounceMultiplierAction> choices = [SimSkatAnnounceMultiplierAction.Basic];
        var isNull = announcedGame == SimSkatAnnounceGameTypeAction.NullGame;
        // Relies on the suit games and grand being consecutive in the enum, with null and Ramsch
        // outside that range.
        var isSuitOrGrand =
            announcedGame is >= SimSkatAnnounceGameTypeAction.DiamondsTrump and <= SimSkatAnnounceGameTypeAction.Grand;
        if (announceHandGameAction == SimSkatAnnounceHandGameAction.HandGame && isSuitOrGrand)
            choices.AddRange(
                SimSkatAnnounceMultiplierAction.SchneiderAnnounced,
                SimSkatAnnounceMultiplierAction.SchwarzAnnounced,
                SimSkatAnnounceMultiplierAction.Ouvert
            );
        else if (
            isNull
            && announceHandGameAction
                is SimSkatAnnounceHandGameAction.HandGame
                    or SimSkatAnnounceHandGameAction.TakeSkat
        )
            choices.Add(SimSkatAnnounceMultiplierAction.Ouvert);
        return choices;
    }

    /// <summary>Which null games can still reach the bid: the announcement disables null, or forces it ouvert.</summary>
    public static NullGameType IsImpossibleNullGame(
        bool isHandGame,
        SimSkatAnnounceGameTypeAction gameType,
        int biddingValue
    )
    {
        var isNull = gameType == SimSkatAnnounceGameTypeAction.NullGame;
        // The arms are tried from the top. At a bid of 50, null from the hand must be ouvert,
        // while without hand null is disabled. The two NullDisabled arms do not look at the game
        // type, so they also answer for a suit game or grand; below 24 the result is None.
        return biddingValue switch
        {
            >= 24 and <= 35 when isNull => isHandGame ? NullGameType.OuvertUnselected : NullGameType.OuvertAutoSelected,
            >= 36 and <= 46 when isNull => NullGameType.OuvertAutoSelected,
            >= 47 and <= 59 when isNull && isHandGame => NullGameType.OuvertAutoSelected,
            >= 60 => NullGameType.NullDisabled,
            >= 47 and <= 59 when !isHandGame => NullGameType.NullDisabled,
            _ => NullGameType.None,
        };
    }

    /// <summary>The first game, in announcement order, whose value is exactly the bid; -1 each when none is.</summary>
    public static void GameForOverbidValue(
        int biddingValue,
        out SimSkatAnnounceHandGameAction overbidHandGame,
        out SimSkatAnnounceGameTypeAction overbidGameType,
        out SimSkatAnnounceMultiplierAction overbidMultiplier
    )
    {
        (overbidHandGame, overbidGameType, overbidMultiplier) = (
            SimSkatAnnounceHandGameAction.Unknown,
            SimSkatAnnounceGameTypeAction.Unknown,
            SimSkatAnnounceMultiplierAction.Unknown
        );
        // Games with the skat taken are tried before hand games. A bid of 18 stops at once at
        // diamonds with one top, 9 * (1 + 1); a bid of 24 passes diamonds, hearts and spades and
        // stops at clubs, 12 * (1 + 1).
        foreach (
            var hand in (SimSkatAnnounceHandGameAction[])
                [SimSkatAnnounceHandGameAction.TakeSkat, SimSkatAnnounceHandGameAction.HandGame]
        )
        foreach (var type in overbidGameTypes)
        foreach (var multiplier in GetMultiplierChoices(hand, type))
        {
            // These match the trumps that TopCard can list: four jacks in a grand, and the jacks
            // plus seven suit cards in a suit game.
            var maxTops = type == SimSkatAnnounceGameTypeAction.Grand ? 4 : 11;
            for (var tops = 1; tops <= maxTops; tops++)
            {
                if (CalculateGameValue(tops, hand, type, multiplier) != biddingValue)
                    continue;

                (overbidHandGame, overbidGameType, overbidMultiplier) = (hand, type, multiplier);
                // Leaves all the loops at once; a break would end only the innermost one and let a
                // later match overwrite the first.
                return;
            }
        }
    }

    /// <summary>A key that sorts players by total score, then games won, then fewest games lost.</summary>
    public static long CalculateScoreIndex(int gameScore, int winCount, int invLoseCount) =>
        ((long)(gameScore + MaxTotalGameScore) * 4096) | ((long)winCount * 64) | (long)invLoseCount;
}
