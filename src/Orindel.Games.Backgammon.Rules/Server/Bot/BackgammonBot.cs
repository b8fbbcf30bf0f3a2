using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.Messages;

namespace Orindel.Games.Backgammon.Rules.Server.Bot;

/// <summary>How well a bot plays: a beginner's game, a club player's, and a strong one.</summary>
internal enum BotLevel
{
    Easy,
    Medium,
    Strong,
}

/// <summary>What the referee asks of a bot: a whole play of the dice left, whether to double, and an answer to a double.</summary>
internal interface IBackgammonBot
{
    BackgammonMove ChoosePlay(BackgammonBoard board, IReadOnlyList<int> dice, int player);

    bool ShouldDouble(BackgammonBoard board, int player, bool ownsCube, bool canBeRedoubled);

    BackgammonDoublingReaction ChooseReaction(BackgammonBoard board, int player, bool canRedouble, bool isOnRoll);
}

/// <summary>
/// Plays whole legal moves and handles the cube with the network's chances. The easy bot picks among the plays that
/// look good at a glance, with a seeded hand; the medium bot plays the best at a glance and judges the cube by the
/// chances as they stand; the strong one looks one roll of the opponent's ahead at its best plays, and judges the cube
/// by the chances over its own next roll.
/// </summary>
/// <param name="Seed">The match's seed, which with the position alone decides an easy bot's choices.</param>
internal sealed record BackgammonBot(BotLevel Level, ulong Seed = 0) : IBackgammonBot
{
    /// <summary>
    /// How many of the best-looking plays the strong bot looks at one roll ahead, and how far behind the best they may be.
    /// </summary>
    private const int Candidates = 8;
    private const double CandidateWindow = 0.32;

    /// <summary>An easy bot never plays one worse than this at a glance; within it, the better the likelier.</summary>
    private const double EasyWindow = 0.3;
    private const double EasyTemperature = 0.14;

    private static readonly PlaySearch search = new(PositionNet.Shipped);

    /// <summary>The whole play of a turn; a move without steps when nothing can be played.</summary>
    public BackgammonMove ChoosePlay(BackgammonBoard board, IReadOnlyList<int> dice, int player)
    {
        // With every die played there is nothing left to choose: the play only ends the turn.
        if (dice.Count == 0)
            return new(player, []);

        var position = BotPosition.From(board, player);
        var plays = PlayGenerator.Plays(position, dice);
        if (plays.Count == 1)
            return plays[0].ToMove(player);

        var glance = plays
            .Select(play => (Play: play, Equity: search.Static(play.After).Equity))
            .OrderByDescending(entry => entry.Equity)
            .ToList();
        if (Level == BotLevel.Easy)
            return Pick(glance, DecisionRandom(position, dice)).ToMove(player);

        List<(BotPlay Play, double Equity)> weighed =
            Level == BotLevel.Strong
                ?
                [
                    .. glance
                        .TakeWhile(
                            (entry, index) => index < Candidates && entry.Equity >= glance[0].Equity - CandidateWindow
                        )
                        .Select(entry => (entry.Play, Weigh(entry.Play.After))),
                ]
                : glance;
        var best = weighed.MaxBy(entry => entry.Equity);
        return (Safer(glance, weighed, best) ?? best.Play).ToMove(player);
    }

    /// <summary>A play's worth as the level sees it: one roll ahead for the strong bot, at a glance for the medium one.</summary>
    private double Weigh(BotPosition after) =>
        Level == BotLevel.Strong ? search.Ahead(after).Equity : search.Static(after).Equity;

    /// <summary>
    /// A play one roll ahead sees the other side's shots but not the return shots and the board it builds from them:
    /// it rates hitting loose twice at home too well, the more so the more of the other side's rolls hit back at once,
    /// as each of them is a position the network sees only as it stands. Where the best play leaves two blots there
    /// that can be hit, the best play that leaves at most one is taken instead unless the loose one is clearly better:
    /// by <see cref="LooseMargin"/>, and by as much again in the share of the rolls that hit back.
    /// </summary>
    private BotPlay? Safer(
        List<(BotPlay Play, double Equity)> glance,
        List<(BotPlay Play, double Equity)> weighed,
        (BotPlay Play, double Equity) best
    )
    {
        if (best.Play.After.LooseHomeBlots() < 2)
            return null;
        // The best safe play need not be among the candidates, which the hits crowd out, nor look best at a glance: every
        // safe play that looks close at a glance is weighed; where none is close, the one that looks best.
        List<(BotPlay Play, double Equity)> safe =
        [
            .. glance
                .Where(entry => IsSafe(entry.Play) && entry.Equity >= glance[0].Equity - CandidateWindow)
                .Select(entry =>
                    weighed.FirstOrDefault(known => ReferenceEquals(known.Play, entry.Play)) is { Play: not null } known
                        ? known
                        : (entry.Play, Weigh(entry.Play.After))
                ),
        ];
        if (safe.Count == 0 && glance.FirstOrDefault(entry => IsSafe(entry.Play)).Play is { } first)
            safe.Add((first, Weigh(first.After)));
        if (safe.Count == 0)
            return null;
        var safest = safe.MaxBy(entry => entry.Equity);
        var margin = LooseMargin * (1 + ReturnShots(best.Play.After));
        return safest.Equity >= best.Equity - margin ? safest.Play : null;

        static bool IsSafe(BotPlay play) => play.After.LooseHomeBlots() <= 1;
    }

    /// <summary>How much better a play that hits loose twice at home must look than the safest, where nothing hits back.</summary>
    private const double LooseMargin = 0.2;

    /// <summary>The share of the other side's rolls with which it can hit a checker of the mover's at once.</summary>
    internal static double ReturnShots(BotPosition after)
    {
        var them = after.Swapped();
        return PlayGenerator
                .Rolls.Where(roll =>
                    PlayGenerator.Plays(them, roll.First, roll.Second).Any(play => play.Steps.Any(step => step.IsHit))
                )
                .Sum(roll => roll.Weight) / 36.0;
    }

    /// <summary>
    /// Which of the offered single-checker moves plays the next step of a whole play, so that a play chosen at the
    /// start of the turn can be made one checker at a time; -1 when none does.
    /// </summary>
    public static int IndexOfNextStep(IReadOnlyList<BackgammonMove> possibleMoves, BackgammonMove play, int stepsPlayed)
    {
        if (play.Steps is not { } steps || stepsPlayed >= steps.Count)
            return -1;
        for (var index = 0; index < possibleMoves.Count; index++)
            if (possibleMoves[index].Steps is [var step] && step == steps[stepsPlayed])
                return index;
        return -1;
    }

    /// <summary>Whether to double before rolling, the cube centred or the bot's own.</summary>
    /// <param name="canBeRedoubled">Whether the opponent could turn the cube again after taking.</param>
    public bool ShouldDouble(BackgammonBoard board, int player, bool ownsCube = false, bool canBeRedoubled = true)
    {
        var chances = OnRoll(BotPosition.From(board, player));
        if (Level == BotLevel.Easy)
            return chances.Win >= 0.75 && chances.WinGammon < 0.3;
        return CubeModel.ShouldDouble(chances, ownsCube ? CubeAccess.Own : CubeAccess.Centred, canBeRedoubled);
    }

    /// <summary>
    /// The answer to a double: one offered by the player about to roll, or a redouble of the bot's own double, which
    /// leaves the bot on roll. A redouble takes the cube and turns it back at once, at twice the stake.
    /// </summary>
    /// <param name="canRedouble">Whether the bot, once it holds the cube, could double the stake any further.</param>
    public BackgammonDoublingReaction ChooseReaction(
        BackgammonBoard board,
        int player,
        bool canRedouble,
        bool isOnRoll = false
    )
    {
        var roller = isOnRoll ? player : 1 - player;
        var chances = OnRoll(BotPosition.From(board, roller));
        var own = isOnRoll ? chances : chances.Flipped;
        if (Level == BotLevel.Easy)
            return own.Win >= 0.22 ? BackgammonDoublingReaction.Accept : BackgammonDoublingReaction.Reject;

        // Each answer's worth to the bot, in units of the cube before this double.
        var take =
            2
            * (
                isOnRoll
                    ? CubeModel.Equity(chances, CubeAccess.Own, canRedouble)
                    : -CubeModel.Equity(chances, CubeAccess.Theirs, canRedouble)
            );
        var doublerOwns = isOnRoll
            ? -CubeModel.Equity(chances, CubeAccess.Theirs)
            : CubeModel.Equity(chances, CubeAccess.Own);
        var redouble = -Math.Max(-2, 4 * doublerOwns);
        return canRedouble && redouble > Math.Max(take, -1) ? BackgammonDoublingReaction.Redouble
            : take >= -1 ? BackgammonDoublingReaction.Accept
            : BackgammonDoublingReaction.Reject;
    }

    /// <summary>The chances of the side on roll: over its next roll for the strong bot, at a glance for the others.</summary>
    private static Chances OnRoll(BotPosition position, BotLevel level) =>
        level == BotLevel.Strong ? search.BeforeRoll(position) : PositionNet.Shipped.Evaluate(position);

    private Chances OnRoll(BotPosition position) => OnRoll(position, Level);

    /// <summary>A play near the best at a glance, the better ones the likelier, never one far behind.</summary>
    private static BotPlay Pick(List<(BotPlay Play, double Equity)> glance, Random random)
    {
        var best = glance[0].Equity;
        var weights = glance
            .TakeWhile(entry => entry.Equity >= best - EasyWindow)
            .Select(entry => Math.Exp((entry.Equity - best) / EasyTemperature))
            .ToList();
        var draw = random.NextDouble() * weights.Sum();
        for (var index = 0; index < weights.Count; index++)
            if ((draw -= weights[index]) <= 0)
                return glance[index].Play;
        return glance[weights.Count - 1].Play;
    }

    /// <summary>A generator that the match's seed, the position and the dice alone decide.</summary>
    private Random DecisionRandom(BotPosition position, IReadOnlyList<int> dice)
    {
        var (own, theirs) = position.Key();
        var mixed = Seed;
        foreach (var part in new[] { (ulong)own, (ulong)(own >> 64), (ulong)theirs, (ulong)(theirs >> 64) })
            mixed = Mix(mixed ^ part);
        mixed = Mix(mixed ^ (ulong)dice.Aggregate(7, (sum, die) => sum * 7 + die));
        return new Random((int)(Mix(mixed) & int.MaxValue));
    }

    private static ulong Mix(ulong value)
    {
        value += 0x9E3779B97F4A7C15;
        value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9;
        value = (value ^ (value >> 27)) * 0x94D049BB133111EB;
        return value ^ (value >> 31);
    }
}
