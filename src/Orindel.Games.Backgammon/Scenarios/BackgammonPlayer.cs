using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Table;
using Orindel.Games.Backgammon.Table.Board;
using Orindel.Games.Backgammon.Table.Model;
using Orindel.Games.Backgammon.Table.RoundEnd;
using Orindel.TestAutomation.Driving;

namespace Orindel.Games.Backgammon.Scenarios;

/// <summary>
/// Plays the local side of a match with the pointer alone: rolls, doubles when asked to, answers doubles, taps a
/// checker when a single step is offered from its point and drags it otherwise, and confirms its turns.
/// </summary>
public sealed class BackgammonPlayer(AppDriver app) : SeatPlayer(app)
{
    private const double LongestMatch = 900;

    public BackgammonClientModel Model => App.Resolve<BackgammonClientModel>();
    public BackgammonBoardManager Board => App.Resolve<BackgammonBoardManager>();

    /// <summary>Whether an offered double is taken; taken by default.</summary>
    public Func<bool> Takes { get; set; } = () => true;

    /// <summary>Whether to double when the cube may be turned; never by default.</summary>
    public Func<bool> Doubles { get; set; } = () => false;

    /// <summary>Whether a checker that can be borne off is borne off first; the offered moves taken in turn otherwise.</summary>
    public bool BearsOff { get; set; }

    public int Moves { get; private set; }
    public int Taps { get; private set; }
    public int Drags { get; private set; }

    protected override bool IsDealt => Model.Board is not null && Model.NumberOfPlayers > 0;
    protected override int SeatsAtTable => Model.NumberOfPlayers;

    /// <summary>A board is always for two.</summary>
    protected override bool OffersSeatChoice => false;

    /// <summary>Plays to the result and confirms it.</summary>
    public override void PlayMatch()
    {
        PlayUntilResult();
        App.Click(App.Find<BackgammonRoundEndPresenter>().ConfirmButton);
    }

    public void PlayUntilResult(double seconds = LongestMatch) =>
        PlayUntil(() => App.IsOpen(nameof(BackgammonUiCatalog.RoundEndPopup)), seconds);

    /// <summary>Plays on until the condition holds, or the result shows.</summary>
    public void PlayUntil(Func<bool> done, double seconds = LongestMatch) =>
        App.Until(
            () =>
            {
                if (done() || App.IsOpen(nameof(BackgammonUiCatalog.RoundEndPopup)))
                    return true;
                if (!PlayStep())
                    App.Host.Step();
                return false;
            },
            seconds,
            "the position asked for"
        );

    /// <summary>
    /// What the board shows agrees with the position: each checker on its point, and a full set a side unless the
    /// position is a short one (as the tutorial's is).
    /// </summary>
    public IEnumerable<string> Disagreements(int? checkersASide = 15)
    {
        if (Model.Board is not { } position)
            yield break;
        foreach (var player in new[] { 0, 1 })
        {
            var total = position.GetCheckerCount(player).Total;
            var shown = Board
                .GetBoardPointViews()
                .Sum(view => view.Checkers.Count(checker => checker.PlayerIndex == player));
            if ((checkersASide is { } expected && total != expected) || shown != total)
                yield return $"player {player} has {total} checkers, {shown} shown";
        }
    }

    public override bool PlayStep()
    {
        if (App.FindButton("NextButton") is { } lesson)
            App.Click(lesson);
        else if (IsLessonComing)
            return false;
        else if (App.FindButton("AcceptButton") is { } accept && App.FindButton("RejectButton") is { } reject)
            App.Click(Takes() ? accept : reject);
        else if (App.FindButton("DoubleButton") is { } doubling && Doubles())
            App.Click(doubling);
        else if (App.FindButton("RollButton") is { } roll)
            App.Click(roll);
        else if (
            Model.BackgammonClientState == BackgammonClientState.PlaceCheckers
            && Model.PossibleMoves is { Count: > 0 } moves
        )
            PlayOne(moves);
        else if (App.FindButton("ConfirmButton") is { } confirm)
            App.Click(confirm);
        else if (App.IsOpen(nameof(BackgammonUiCatalog.RoundEndPopup)))
            App.Click(App.Find<BackgammonRoundEndPresenter>().ConfirmButton);
        else
            return false;
        return true;
    }

    /// <summary>The tutorial's words, still fading in, come before the board.</summary>
    private bool IsLessonComing =>
        App
            .Stage.Scenes.FindAll<Button>()
            .Any(button => button.Node is { Name: "NextButton", ActiveInHierarchy: true });

    private void PlayOne(IReadOnlyList<BackgammonMove> moves)
    {
        var move =
            BearsOff
            && moves.FirstOrDefault(candidate => candidate.Steps![^1].To == BackgammonBoard.OffIndex) is { } off
                ? off
                : moves[Moves % moves.Count];
        var (from, to) = (move.Steps![0].From, move.Steps[^1].To);
        var origin =
            from == BackgammonBoard.BarIndex
                ? Board.GetBarPointView(Model.LocalPlayerIndex)!
                : Board.GetBoardPointView(from)!;
        var target =
            to == BackgammonBoard.OffIndex
                ? Board.GetOffPointView(Model.LocalPlayerIndex)!
                : Board.GetBoardPointView(to)!;
        var tappable = moves.Any(candidate => candidate.Steps is [var only] && only.From == from);
        var before = Model.PossibleMoves;

        if (Moves % 2 == 0 && tappable)
        {
            App.Host.Click(App.Reach(origin.Node));
            Taps++;
        }
        else
        {
            App.Host.Drag(App.Reach(origin.Node), target.Node.ScreenRect.Center, frames: 8);
            Drags++;
        }
        Moves++;
        App.Until(
            () =>
                !ReferenceEquals(Model.PossibleMoves, before)
                || Model.BackgammonClientState != BackgammonClientState.PlaceCheckers,
            30,
            "the move to be taken"
        );
    }
}
