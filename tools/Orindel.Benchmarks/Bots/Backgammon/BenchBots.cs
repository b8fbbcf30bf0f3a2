using Orindel.Benchmarks.Bots.Backgammon.Baseline;
using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Rules.Server;
using Orindel.Games.Backgammon.Rules.Server.Bot;
using Orindel.Server.Matches.Refereeing;

namespace Orindel.Benchmarks.Bots.Backgammon;

/// <summary>The bot of before, as the referee asks a bot.</summary>
internal sealed record BaselineBot(bool IsEasy) : IBackgammonBot
{
    private BaselineBackgammonBot Bot => new(IsEasy);

    public BackgammonMove ChoosePlay(BackgammonBoard board, IReadOnlyList<int> dice, int player) =>
        Bot.ChoosePlay(board, dice, player);

    public bool ShouldDouble(BackgammonBoard board, int player, bool ownsCube, bool canBeRedoubled) =>
        Bot.ShouldDouble(board, player);

    public BackgammonDoublingReaction ChooseReaction(
        BackgammonBoard board,
        int player,
        bool canRedouble,
        bool isOnRoll
    ) => Bot.ChooseReaction(board, player, canRedouble, isOnRoll);

    /// <summary>The bot of before in a seat of the duplicate runner's referee.</summary>
    public static IReadOnlyList<byte[]>? Choose(IReferee referee, int seat) =>
        referee is BackgammonReferee backgammon ? backgammon.ChooseAction(new BaselineBot(IsEasy: false)) : null;
}

/// <summary>
/// A plain blunder: a play that leaves a second blot in the player's home board that the other side can hit, where some
/// play of the roll leaves at most one. The rule only raises a suspicion, as a blitz rightly hits loose twice, and the
/// outside engine rules on each suspect: a play that gives away more than <see cref="Loss"/> against the engine's best
/// play of the roll is a blunder.
/// </summary>
internal sealed class BackgammonBlunders : IBlunderJudge
{
    public static readonly BackgammonBlunders Judge = new();

    /// <summary>The equity lost, per cube as it stands, past which a play is no longer a matter of style.</summary>
    public const double Loss = 0.08;

    /// <summary>So many blunders are shown, with their position and dice.</summary>
    private const int Shown = 5;

    public static bool IsSuspect(IReferee referee, int seat, IReadOnlyList<byte[]> move) =>
        Decision(referee, seat, move) is { } decision && LeavesASecondBlot(decision);

    public object Keep(IReferee referee, int seat, IReadOnlyList<byte[]> move) =>
        Decision(referee, seat, move) ?? throw new InvalidOperationException("A suspect move is a checker play.");

    public int? Blunders(IReadOnlyList<object> suspects)
    {
        if (suspects.Count == 0)
            return 0;
        if (Gnubg.Find() is not { } program)
            return null;
        List<CheckerDecision> decisions = [.. suspects.Cast<CheckerDecision>()];
        var losses = new GnubgJudge(program).CheckerLosses(decisions);
        Console.WriteLine(
            FormattableString.Invariant(
                $"  the outside engine's loss on the suspects: {losses.Average():0.####} on average, {losses.Max():0.####} at most"
            )
        );
        foreach (var (decision, loss) in decisions.Zip(losses).Where(pair => pair.Second > Loss).Take(Shown))
            Console.WriteLine(
                FormattableString.Invariant(
                    $"  {loss:0.###} lost playing {string.Join('-', decision.Dice.Take(2))} at {Gnubg.SetUp(decision.Before, decision.Cube, decision.Access).First()}"
                )
            );
        return losses.Count(loss => loss > Loss);
    }

    public static bool LeavesASecondBlot(CheckerDecision decision) =>
        decision.Chosen >= 0
        && decision.Results[decision.Chosen].LooseHomeBlots() >= 2
        && decision.Results.Min(result => result.LooseHomeBlots()) <= 1;

    /// <summary>The whole play the seat's move makes, as the judge weighs it; null for a move that places no checkers.</summary>
    private static CheckerDecision? Decision(IReferee referee, int seat, IReadOnlyList<byte[]> move)
    {
        if (referee is not BackgammonReferee { IsPlacing: true } backgammon || backgammon.DiceLeft.Count == 0)
            return null;
        if (backgammon.BoardAfter(move) is not { } after)
            return null;
        var (cube, owner) = backgammon.CubeStanding;
        return CheckerDecision.Of(backgammon.Board, seat, backgammon.DiceLeft, after, cube, owner);
    }
}
