/*
 * Plays checker moves as coroutine sequences. AnimateMove stops the sequence held in
 * moveAnimationSequence, has CreateMoveAnimationSequence build the next one and starts it. Point
 * views and the moving checker are looked up while building, but lift, flights and landing are
 * callbacks, so what they read from the model or the points is read when they run. Between
 * MoveInit and MoveFinish the moving checker belongs to no point and hangs in the upper animation
 * layer.
 */
using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Table.Routines;

namespace Orindel.Games.Backgammon.Table.Board;

public sealed partial class BackgammonBoardPresenter
{
    /// <summary>Flies one single-checker move; a dragged checker stands on its target already, so only its hits fly.</summary>
    public void AnimateMove(BackgammonMove move, bool onlyAnimateHits)
    {
        // A null or empty step list ends here, before the running animation is touched, so such a
        // move does not cut off the previous one.
        if (move.Steps is not { Count: > 0 })
        {
            Log.Info("## AnimateMove ## Move does not contain any steps");
            return;
        }

        Log.Debug($"<color=#{White}>## AnimateMove ## - Stop previous move anims</color>");
        moveAnimationSequence?.Stop();
        Log.Debug("## AnimateMove ## - Build move anims");
        moveAnimationSequence = CreateMoveAnimationSequence(move, onlyAnimateHits);
        Log.Debug($"<color=#{White}>## AnimateMove ##</color> - Start move anims</color>");
        moveAnimationSequence.Start();
    }

    /// <summary>
    /// [lift, { the steps one after another, each hit flying to the bar once its step has landed }, land]. The colours
    /// of the tray and of the hit checker come from the move's player, not from whoever is active when they run.
    /// </summary>
    private CoroutineSequence CreateMoveAnimationSequence(BackgammonMove move, bool onlyAnimateHits)
    {
        var steps = move.Steps!;
        // Skip(1) shifts the index, so steps[i] is the step before the one under test. 0 to 3,
        // then 3 to 8 passes; 0 to 3, then 5 to 8 does not join up and gives an empty sequence.
        if (steps.Skip(1).Where((step, i) => step.From != steps[i].To).Any())
        {
            Log.Error($"Expected a single checker move sequence, but move was: {move}");
            return new CoroutineSequence(this, "EmptyAnim");
        }

        var main = new CoroutineSequence(this, "MainMoveSequence");
        // The steps run in main, which sits inside a group so that hits can join while main still
        // goes on. The lift comes before the group in final, the landing after it.
        var parallel = new CoroutineGroup(this, "ParallelGroup").Add(main);
        var final = new CoroutineSequence(this, "FinalSequence");
        var player = move.PlayerIndex;
        Log.Debug(
            $"## CreateMoveAnimationSequence ## move: {move}, localPlayer: {Model.LocalPlayerIndex}, activePlayer: {Model.ActivePlayerIndex}"
        );
        BackgammonCheckerView? checker = null;
        BackgammonPointView? target = null;

        foreach (var (step, index) in steps.Select((step, index) => (step, index)))
        {
            Log.Debug($"## CreateMoveAnimationSequence ## - step {index}: {step}");
            var source = GetPointView(step.From, player);
            target = GetPointView(step.To, player);
            if (source == target)
            {
                Log.Error(
                    $"## CreateMoveAnimationSequence ## sourcePointView and targetPointView have the same PointIndex: source {source.PointIndex}/{source.PointViewIndex} -> target {target.PointIndex}/{target.PointViewIndex}"
                );
                continue;
            }

            if (onlyAnimateHits)
            {
                // Without flights to wait for, the hits go straight into the group while it is
                // being built, and two hits in one move have no order between them.
                if (index == 0)
                    final.Add(parallel);
                if (step.IsHit)
                    parallel.Add(CreateHitAnimation(target, player));
                continue;
            }

            if (index == 0)
            {
                // Looked up for the first step alone. Later steps carry the same checker on,
                // because it never joins the points in between and a lookup there would find
                // another one or none.
                checker = source.GetTopMostChecker();
                if (checker is null)
                {
                    Log.Error(
                        $"## CreateMoveAnimationSequence ## No checker found at sourcePointView: {source.PointIndex}/{source.PointViewIndex} - force update"
                    );
                    return final;
                }
                var lifted = (checker, source);
                final.Add(() => MoveInit(lifted.checker, lifted.source), "MoveInit").Add(parallel);
            }

            var partial = new CoroutineSequence(this, $"PartialMoveSequence{main.Coroutines.Count + 1}");
            // target is shared by the whole loop and has reached the last step by the time the
            // callbacks run. Without these copies a move 0 to 3 to 8 would fly both steps to 8.
            var (flying, landing) = (checker!, target);
            partial.Add(() => Flight(flying, landing, step.IsHit), "MoveAnim");
            // The hit is looked up after the flight, not now, and goes to the group instead of
            // this sequence, so the next step need not wait until the struck checker reaches the
            // bar.
            if (step.IsHit)
                partial.Add(() => parallel.Add(CreateHitAnimation(landing, player)), "AddHit");
            main.Add(partial);
        }

        // One landing serves the whole move, since target now holds the last step's point. After a
        // drag it is left out: the drop has already added the checker, and a second AddChecker
        // would repeat it.
        if (!onlyAnimateHits && checker is not null && target is not null)
        {
            var (landed, on) = (checker, target);
            final.Add(() => MoveFinish(landed, on, player), "MoveFinish");
        }
        return final;
    }

    /// <summary>
    /// Bar and off have a view per player, so these two indices need the move's player; elsewhere
    /// the index alone decides.
    /// </summary>
    private BackgammonPointView GetPointView(int pointIndex, int player) =>
        pointIndex switch
        {
            BackgammonBoard.OffIndex => BoardManager.GetOffPointView(player)!,
            BackgammonBoard.BarIndex => BoardManager.GetBarPointView(player)!,
            _ => BoardManager.GetBoardPointView(pointIndex)!,
        };

    private void MoveInit(BackgammonCheckerView checker, BackgammonPointView source)
    {
        Log.Debug(
            $"## CreateInitMoveAnimation ## - ANIM sequence: remove checker {checker.GetHashCode():X} from sourcePointView {source.PointIndex}"
        );
        source.RemoveChecker(checker);
        Log.Debug("## CreateInitMoveAnimation ## - ANIM sequence: set checker parent to AnimationLayer");
        AttachToAnimationLayer(UpperAnimationLayer, checker);
        checker.SetHighlight(false);
    }

    /// <summary>A checker in flight stays where it is on the screen, above or below the others.</summary>
    private static void AttachToAnimationLayer(Node layer, BackgammonCheckerView checker) =>
        checker.Node.SetParent(layer, keepWorldPose: true);

    private Tween Flight(BackgammonCheckerView checker, BackgammonPointView target, bool isHit)
    {
        var landing = target.GetFutureCheckerPosition(isHit);
        AudioService.PlaySfx(Sounds.MoveChecker);
        checker.ActivateMovement();
        var flight = MoveCurved(checker.Node, landing, CheckerMoveDuration, CheckerMoveCurveIntensity)
            .OnComplete(() => AudioService.PlaySfx(Sounds.PlaceChecker));
        // On a hit the knock and its pause follow the flight, and the struck checker leaves after
        // both: 0.2 + 0.5 s while the local player is active, 0.3 + 0.5 s otherwise. Without a hit
        // the interval is 0.
        return Stage
            .Tweens.Sequence()
            .Append(flight)
            .AppendCallback(isHit ? checker.Attack : null as Action)
            .AppendInterval(isHit ? CheckerHitDurationInSeconds : 0);
    }

    private void MoveFinish(BackgammonCheckerView checker, BackgammonPointView target, int player)
    {
        // Trays hold checkers from the top pools, so the one that flew returns to its own pool and
        // another takes its place.
        if (target.PointViewType == BackgammonPointViewType.Off)
        {
            Log.Debug(
                $"## CreateFinishMoveAnimation ## - ANIM sequence: switch checker {checker.GetHashCode():X} to off-checker instance"
            );
            checker.Pool?.Despawn(checker);
            checker = SpawnTopChecker(player);
        }
        Log.Debug(
            $"## CreateFinishMoveAnimation ## - ANIM sequence: add checker {checker.GetHashCode():X} to targetPointView {target.PointIndex}"
        );
        target.AddChecker(checker);
    }

    /// <summary>The opponent's top checker on the hit point flies to their bar half, in the lower layer.</summary>
    private CoroutineSequence CreateHitAnimation(BackgammonPointView? hitPointView, int attacker)
    {
        var sequence = new CoroutineSequence(this, "HitAnim");
        var opponent = BackgammonSharedCoreGameUtils.GetOpponentIndex(attacker);
        // The owner filter matters after a drag, when the attacker's checker already stands on the
        // same point and must not be the one sent to the bar.
        var hit = hitPointView?.GetTopMostChecker(checker => checker.PlayerIndex == opponent);
        var bar = BoardManager.GetBarPointView(opponent);
        // A missing piece costs just this hit: the caller gets an empty sequence and the rest of
        // the move plays on.
        if (hitPointView is null || hit is null || bar is null)
        {
            var missing =
                hitPointView is null ? "hitPointView is null"
                : hit is null ? "Could not find top most checker owned by hitCheckerView is null"
                : "barPointView is null";
            Log.Error($"{nameof(BackgammonBoardPresenter)}.CreateHitAnimation: {missing}");
            return sequence;
        }

        return sequence
            .Add(
                () =>
                {
                    hitPointView.RemoveChecker(hit);
                    AttachToAnimationLayer(LowerAnimationLayer, hit);
                },
                "HitInit"
            )
            .Add(
                () =>
                {
                    hit.ActivateMovement();
                    return MoveCurved(
                        hit.Node,
                        bar.GetFutureCheckerPosition(isHit: false),
                        CheckerMoveDuration,
                        CheckerMoveCurveIntensity
                    );
                },
                "HitMoveTween"
            )
            .Add(
                () =>
                {
                    bar.AddChecker(hit);
                    AudioService.PlaySfx(Sounds.PlaceCheckerOnBar);
                },
                "HitFinish"
            );
    }

    /// <summary>
    /// A Catmull-Rom flight through a control point pulled from the middle of the way towards the board's centre
    /// line (y = 0): the longer the flight, the stronger the pull.
    /// </summary>
    public static Tween MoveCurved(Node node, Vector2 target, float duration, float intensity)
    {
        var start = node.WorldPosition;
        var mid = (start + target) / 2;
        var pull = mid with { Y = 0 };
        // t is the share of the way from mid to the centre line. From (0, 4) to (6, 4) with
        // intensity 0.1 the pull is 0.6 out of 4, so t is 0.15 and the control point (3, 3.4). The
        // clamp at 1 keeps the control point from crossing the line, and a middle already on the
        // line gives 0 instead of a division by zero.
        var t =
            mid == pull
                ? 0
                : Math.Clamp(Vector2.Distance(start, target) * intensity / Vector2.Distance(mid, pull), 0, 1);
        var control = mid + (pull - mid) * t;
        return node.MoveAlong([control, target], duration, Ease.OutQuad);
    }
}
