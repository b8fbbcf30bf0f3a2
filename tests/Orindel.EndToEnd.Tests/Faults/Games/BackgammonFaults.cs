using System.Reflection;
using Orindel.Driving;
using Orindel.Games.Backgammon.Rules.Server;
using Orindel.Games.Backgammon.Table.Board;
using Orindel.Games.Backgammon.Table.Model;
using Orindel.Games.Backgammon.Table.RoundEnd;
using Orindel.Server.Matches;
using Orindel.Server.Matches.Refereeing;

namespace Orindel.EndToEnd.Tests.Faults.Games;

/// <summary>A match is one game on one board; its points are the table's places.</summary>
internal sealed class BackgammonFaults : FaultGame
{
    public override FaultMoment[] Moments =>
        [
            FaultMoment.Search,
            FaultMoment.Deal,
            FaultMoment.Roll,
            FaultMoment.Move,
            FaultMoment.Double,
            FaultMoment.MatchEnd,
            FaultMoment.Purchase,
        ];

    /// <summary>The result waits for its button, even once its time has run out.</summary>
    public override Button? WayOn(HeadlessApp app) =>
        app
            .OpenViews.OfType<BackgammonRoundEndPresenter>()
            .FirstOrDefault(result => !result.IsConfirmed)
            ?.ConfirmButton;

    /// <summary>The entry, or the stake that a taken double raised it to, beside the player's balance.</summary>
    public override long? StakeShown(HeadlessApp app) =>
        app.Resolve<BackgammonClientModel>().LocalPlayerBalanceState?.Stake;

    /// <summary>The roll and the double before the seat's roll, the answer while the seat is asked to take a double.</summary>
    protected override IEnumerable<Question> Questions(HeadlessApp app, ServerTable table)
    {
        var phase = PhaseOf(table.State.Referee);
        var move = IsMove(table);
        yield return new("DoubleOfferedPopup", app.IsOpen("DoubleOfferedPopup"), move && phase == "Answering");
        yield return new("RollButton", Offers(app, "RollButton"), move && phase == "RollOrDouble", IsPopup: false);
        yield return new("DoubleButton", Offers(app, "DoubleButton"), move && phase == "RollOrDouble", IsPopup: false);
    }

    /// <summary>The referee keeps its phase to itself; the name is all that the check needs of it.</summary>
    private static string PhaseOf(IReferee referee) =>
        $"{typeof(BackgammonReferee).GetField("phase", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(referee)}";

    protected override IEnumerable<FaultMoment> Own(HeadlessApp app)
    {
        if (app.FindButton("RollButton") is not null)
            yield return FaultMoment.Roll;
        if (app.Resolve<BackgammonClientModel>().BackgammonClientState == BackgammonClientState.PlaceCheckers)
            yield return FaultMoment.Move;
        if (app.FindButton("AcceptButton") is not null || app.FindButton("DoubleButton") is not null)
            yield return FaultMoment.Double;
    }

    /// <summary>Each point with its checkers, and each side's checkers on the bar and borne off.</summary>
    public override IEnumerable<string> Shown(HeadlessApp app) =>
        from point in app.Resolve<BackgammonBoardManager>().GetBoardPointViews()
        from side in point.Checkers.GroupBy(checker => checker.PlayerIndex)
        select Place(
            point.PointViewType switch
            {
                BackgammonPointViewType.Bar => "bar",
                BackgammonPointViewType.Off => "off",
                _ => $"point {point.PointIndex}",
            },
            side.Count(),
            side.Key
        );

    public override IEnumerable<string> Due(HeadlessApp app, MatchState state, int seat)
    {
        var board = ((BackgammonReferee)state.Referee).Board;
        foreach (var point in board.GetPoints().Where(point => point.IsOccupied))
            yield return Place($"point {point.PositionIndex}", point.CheckerCount, point.PlayerIndex);
        foreach (var side in new[] { 0, 1 })
        {
            if (board.GetBarCheckerCount(side) > 0)
                yield return Place("bar", board.GetBarCheckerCount(side), side);
            if (board.GetOffCheckerCount(side) > 0)
                yield return Place("off", board.GetOffCheckerCount(side), side);
        }
    }

    private static string Place(string place, int checkers, int side) => $"{place}: {checkers} of {side}";
}
