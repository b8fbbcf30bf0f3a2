/*
 * Follows one press from pointer down to pointer up and turns it into a move or nothing.
 * OnPointerDown fills selectedChecker and checkerOriginPoint, on which the later handlers rely;
 * both are cleared before a move is published. OnBeginDrag takes the checker off its point, and
 * OnPointerUp sets it on the drop point or back, while a short press without a drag goes to
 * HandleClickedChecker. Moves are sent with their index in Model.PossibleMoves.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Table.Audio;
using Orindel.Games.Backgammon.Table.Model;

namespace Orindel.Games.Backgammon.Table.Board;

/// <summary>The number of steps of a legal move and the board index where it ends (24 for off).</summary>
public readonly record struct MoveHints(int StepCount, int TargetIndex);

/// <summary>
/// Turns touches on the board into the local player's moves, offering only what the server allowed: a press picks up
/// the top checker and lights where it may go; a drag drops it there, a tap plays the single step of the higher die.
/// </summary>
public sealed class BackgammonInteractionController
    : UiChildPresenter,
        IPointerDownHandler,
        IDragHandler,
        IPointerUpHandler
{
    /// <summary>
    /// Lit targets whose hover light follows the pointer in OnDrag. A tray is lit without being
    /// listed here, so it gets no hover.
    /// </summary>
    private readonly List<BackgammonPointView> pointViewsWithActiveHint = new(28);
    private double pointerDownTimestampInSeconds;
    private BackgammonCheckerView? selectedChecker;
    private BackgammonPointView? checkerOriginPoint;

    public required Node DragLayer { get; init; }
    public float MaxPointerHoldForClickDurationInSeconds { get; init; } = 0.3f;

    [Inject]
    private IMessageBus MessageBus { get; set; } = null!;

    [Inject]
    private BackgammonClientModel Model { get; set; } = null!;

    [Inject]
    private IAudioService AudioService { get; set; } = null!;

    [Inject]
    private BackgammonAudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private BackgammonBoardManager BoardManager { get; set; } = null!;

    [Inject]
    private TimeProvider Clock { get; set; } = null!;

    /// <summary>
    /// A null list of moves blocks the board just as an empty one does.
    /// </summary>
    public bool IsBoardInteractionAllowed =>
        Model.BackgammonClientState == BackgammonClientState.PlaceCheckers && Model.PossibleMoves is { Count: > 0 };

    /// <summary>
    /// Seconds as a double: the cast keeps the fraction, without which a limit of 0.3 s could not
    /// be measured.
    /// </summary>
    private double Now => Clock.GetTimestamp() / (double)Clock.TimestampFrequency;

    protected override void OnBeforeOpen() => MessageBus.Subscribe<ClientStateChanged>(OnClientStateChanged, this);

    protected override void OnBeforeClose() => MessageBus.UnsubscribeAll(this);

    public void OnPointerDown(PointerEvent pointer)
    {
        pointerDownTimestampInSeconds = Now;
        // Cleared before the checks, so a press that is turned down leaves nothing for the drag
        // and release handlers to act on.
        selectedChecker = null;
        if (!IsBoardInteractionAllowed || PointAt(pointer) is not { } point)
            return;

        Log.Debug($"## OnPointerDown ## hitPointView: {point.PointViewIndex}");
        if (!MayPlayFrom(point))
            return;
        selectedChecker = point.GetTopMostChecker();
        HighlightPossibleTargets(point);
        checkerOriginPoint = point;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (selectedChecker is not { IsDragging: false } checker || checkerOriginPoint is null)
            return;
        BoardManager.HidePointHighlights();
        checker.IsDragging = true;
        checker.Node.SetParent(DragLayer, keepWorldPose: true);
        AudioService.PlaySfx(Sounds.MoveChecker);
        // From here the origin no longer lists the checker, which is how OnClientStateChanged
        // tells a checker in the air from one merely pressed.
        checkerOriginPoint.RemoveChecker(checker);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (selectedChecker is not { IsDragging: true } checker)
            return;
        var at = Stage.Screen.ToWorld(pointer.Position);
        checker.Node.WorldPosition = at;
        foreach (var view in pointViewsWithActiveHint)
        {
            if (view.Node.WorldRect.Contains(at))
                view.ShowHintLightHover();
            else
                view.HideHintLightHover();
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        HideAllHints();
        if (selectedChecker is not { } checker)
        {
            checkerOriginPoint = null;
            return;
        }

        var point = PointAt(pointer);
        if (checker.IsDragging)
        {
            // A drop counts only where a possible move from the origin ends; beside the board or
            // on any other point the checker goes back.
            if (point is null || GetPossibleMoveIndex(point.PointIndex) == -1)
                ReturnCheckerToOriginPoint();
            else
                HandleDraggedChecker(point);
            return;
        }

        // Without a drag the checker never left its point, so nothing has to be put back. A press
        // held for the full limit, or released over another point, just drops the selection.
        if (point is null)
            Log.Error("## OnPointerUp ## hitPointView is null.");
        else if (
            Now - pointerDownTimestampInSeconds < MaxPointerHoldForClickDurationInSeconds
            && point.PointIndex == checkerOriginPoint?.PointIndex
        )
            HandleClickedChecker(point);
        (selectedChecker, checkerOriginPoint) = (null, null);
    }

    /// <summary>The point view under the pointer, looked for from each hit node upwards.</summary>
    private BackgammonPointView? PointAt(PointerEvent pointer)
    {
        foreach (var hit in Stage.Input.HitTest(pointer.Position))
        {
            for (var node = hit; node is not null; node = node.Parent)
            {
                if (node.Get<BackgammonPointView>() is { } view)
                    return view;
            }
        }
        return null;
    }

    /// <summary>
    /// Does not ask whether a move starts here: a checker without one can still be lifted, lights
    /// no target, and returns to its origin when dropped.
    /// </summary>
    private bool MayPlayFrom(BackgammonPointView point) =>
        BoardManager.GetBoardPointViews().Any(view => view == point)
        && point.PointIndex != BackgammonBoard.OffIndex
        && point.Checkers.Any(checker => checker.PlayerIndex == Model.LocalPlayerIndex);

    /// <summary>Lights where the complete moves from the point end; a move of two steps lights its last point only.</summary>
    private void HighlightPossibleTargets(BackgammonPointView point)
    {
        var hints = (Model.PossibleMoves ?? [])
            .Where(move => move.Steps is [var first, ..] && first.From == point.PointIndex)
            .Select(move => new MoveHints(move.Steps!.Count, move.Steps[^1].To));
        pointViewsWithActiveHint.Clear();
        foreach (var hint in hints)
        {
            if (hint.TargetIndex == BackgammonBoard.OffIndex)
            {
                BoardManager.GetOffPointView(Model.LocalPlayerIndex)?.ShowHintLight();
                continue;
            }
            if (BoardManager.GetBoardPointView(hint.TargetIndex) is { } target)
            {
                target.ShowHintLight();
                pointViewsWithActiveHint.Add(target);
            }
        }
    }

    /// <summary>
    /// Compares just the start and the last step's end, and the first match wins. With 0 to 3 to 8
    /// and 0 to 5 to 8 both allowed, a drop on 8 sends whichever is listed first. The result is -1
    /// when nothing fits or no origin is set.
    /// </summary>
    private int GetPossibleMoveIndex(int to) =>
        checkerOriginPoint is null
            ? -1
            : (Model.PossibleMoves ?? []).FindIndex(move =>
                move.Steps is [var first, ..] && first.From == checkerOriginPoint.PointIndex && move.Steps[^1].To == to
            );

    /// <summary>
    /// A bear-off always lands in the player's own tray, whichever tray it was dropped on, so the tray shows what the
    /// board holds.
    /// </summary>
    private void HandleDraggedChecker(BackgammonPointView point)
    {
        var index = GetPossibleMoveIndex(point.PointIndex);
        if (index == -1)
        {
            ReturnCheckerToOriginPoint();
            return;
        }

        var checker = selectedChecker!;
        checker.IsDragging = false;
        // The lifted checker goes back to its pool and one from the top pool takes its place, as
        // MoveFinish does for a flown bear-off.
        if (point.PointViewType == BackgammonPointViewType.Off)
        {
            point = BoardManager.GetOffPointView(Model.LocalPlayerIndex)!;
            checker.Pool?.Despawn(checker);
            checker = BoardManager.GetTopCheckerPool(Model.LocalPlayerIndex)!.Spawn();
            checker.PlayerIndex = Model.LocalPlayerIndex;
        }

        // The checker must stand on its target before the message goes out, since WasDrag makes
        // the presenter animate the hits alone.
        point.AddChecker(checker);
        (selectedChecker, checkerOriginPoint) = (null, null);
        AudioService.PlaySfx(Sounds.PlaceChecker);
        MessageBus.Publish(new UserInteractionMoveCheckerTriggered(Model.PossibleMoves![index], index, WasDrag: true));
    }

    /// <summary>Plays the single step from the point that uses the highest die.</summary>
    private void HandleClickedChecker(BackgammonPointView point)
    {
        var moves = Model.PossibleMoves ?? [];
        // Positions are taken before the filter, so they still count in the full list. If a
        // two-step move comes first and single steps with dice 3 and 5 follow, the candidates
        // carry 1 and 2, and die 5 sends index 2.
        var candidates = moves
            .Select((move, index) => (move, index))
            .Where(entry => entry.move.Steps is [var only] && only.From == point.PointIndex)
            .ToList();
        // MaxBy would throw on an empty list of these value tuples; a point with no single step
        // plays nothing.
        if (candidates.Count == 0)
            return;

        var best = candidates.MaxBy(entry => entry.move.Steps![0].ConsumedDie);
        (selectedChecker, checkerOriginPoint) = (null, null);
        // The checker still lies on its origin; with WasDrag false the presenter lifts it and
        // flies the whole way.
        MessageBus.Publish(new UserInteractionMoveCheckerTriggered(best.move, best.index, WasDrag: false));
    }

    private void ReturnCheckerToOriginPoint()
    {
        if (selectedChecker is { } checker && checkerOriginPoint is { } origin)
        {
            checker.IsDragging = false;
            origin.AddChecker(checker);
            AudioService.PlaySfx(Sounds.PlaceChecker);
        }
        (selectedChecker, checkerOriginPoint) = (null, null);
        // OnBeginDrag hid these lights, so a drag that made no move brings them back.
        BoardManager.ShowPointHighlights();
    }

    private void HideAllHints()
    {
        pointViewsWithActiveHint.Clear();
        foreach (var view in BoardManager.GetBoardPointViews())
            view.HideHintLight();
    }

    /// <summary>
    /// Any state but moving checkers ends a pick-up, a result arriving mid-drag included, so a late drop sends no
    /// move.
    /// </summary>
    private void OnClientStateChanged(ClientStateChanged message)
    {
        Log.Debug($"## OnClientStateChanged ## BackgammonClientState: {Model.BackgammonClientState}");
        if (Model.BackgammonClientState == BackgammonClientState.PlaceCheckers || selectedChecker is null)
            return;

        Log.Warning("## AbortBoardInteraction ##");
        HideAllHints();
        // A checker missing from its origin was being dragged and must be put back. One that was
        // only pressed still lies there, and adding it again would list it twice.
        if (checkerOriginPoint is { } origin && !origin.Checkers.Contains(selectedChecker))
        {
            ReturnCheckerToOriginPoint();
            return;
        }
        selectedChecker.IsDragging = false;
        (selectedChecker, checkerOriginPoint) = (null, null);
    }
}
