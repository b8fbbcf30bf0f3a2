/*
 * Builds the node tree of the backgammon board and hands it out with the presenter, interaction
 * controller and dice views wired to its nodes. Build makes the places through Point, Bar and
 * Tray, which share Place, then adds cubes, dice, pools and layers and packs the references into
 * BoardParts. Checker and Slab go to the presenter as factories, so a piece is built when it calls
 * them. Coordinates run from the board's middle with y growing upwards, and the constants derive
 * from one another. The animators here react to parameter names declared on the views, which both
 * sides must share.
 */
using Orindel.Art;
using Orindel.Art.Boards;
using Orindel.Art.Kit;
using Orindel.Games.Backgammon.Table.Dice;

namespace Orindel.Games.Backgammon.Table.Board;

/// <summary>
/// The board, seen from the local player: two rows of twelve points with the bar between the halves and the trays at
/// the right. Its middle lies on the screen's centre line, towards which the flights bend.
/// </summary>
public static class BoardTemplate
{
    /// <summary>
    /// No size or coordinate below includes this factor; the layout is worked out unscaled.
    /// </summary>
    public const float BoardScale = 0.85f;
    public const float PointWidth = 92;
    public const float PointHeight = 440;
    /// <summary>
    /// Six points side by side. A cloth of this width is as tall as the field, so it carries six
    /// points of the top row and six of the bottom one.
    /// </summary>
    private const float Quarter = 6 * PointWidth;
    private const float BarWidth = 104;
    private const float TrayWidth = 120;
    private const float FieldHeight = 1024;
    private const float Rim = 24;
    /// <summary>
    /// PickedUp ends at this scale and Released starts from it, so both must use the same value or
    /// the checker would jump in size when let go.
    /// </summary>
    private const float Lift = 1.12f;
    /// <summary>
    /// 24 + 1104 + 104 + 20 + 120 + 24 = 1396. The bare 20 is the gap between the right cloth,
    /// which ends at x = 534, and the tray, which begins at 554.
    /// </summary>
    private const float Width = Rim + 2 * Quarter + BarWidth + 20 + TrayWidth + Rim;
    private const float Height = Rim + FieldHeight + Rim;
    private const float LeftEdge = -Width / 2 + Rim;
    /// <summary>
    /// Works out at -70, not 0: the tray stands on the right only, so the bar lies left of the
    /// board's middle. The right quarter's centre follows from it at 258; the left one, from the
    /// edge, is at -398.
    /// </summary>
    private const float BarX = LeftEdge + Quarter + BarWidth / 2;
    private const float RightQuarterX = BarX + BarWidth / 2 + Quarter / 2;
    private const float LeftQuarterX = LeftEdge + Quarter / 2;
    private const float TrayX = Width / 2 - Rim - TrayWidth / 2;
    /// <summary>
    /// 512 - 12 - 220 = 280, so the top row fills y = 60 to 500 and the bottom row mirrors it, with
    /// 120 left open between them.
    /// </summary>
    private const float RowY = FieldHeight / 2 - 12 - PointHeight / 2;
    /// <summary>
    /// One positive gap for each of fifteen slabs: they lie side by side, where the default spacing
    /// makes checkers overlap. A taller stack would take the last entry.
    /// </summary>
    private static readonly float[] TraySpacing = [.. Enumerable.Repeat(2f, 15)];

    public static Node Build(out BoardParts parts)
    {
        // Filled by Point as a side effect while the next line runs.
        List<BackgammonPointView> points = [];
        // ToList runs Point exactly once for each position and in order, so points[i] is the view
        // of position i. Left lazy, the sequence would build nodes and add views again each time
        // it was enumerated.
        var pointNodes = Enumerable.Range(0, 24).Select(position => Point(position, points)).ToList();
        var barTop = Bar(fromCentreUp: true, out var barTopView);
        var barBottom = Bar(fromCentreUp: false, out var barBottomView);
        var offTop = Tray(top: true, out var offTopView);
        var offBottom = Tray(top: false, out var offBottomView);
        // The value label is discarded, so the parts give no handle to it and the centre cube is
        // passed on as a bare node. The two side cubes hand their labels to the presenter as well.
        var cubeCentre = Cube(out _, "64").At(BarX, 0).Named("DoublingCube");
        var cubeOpponent = Cube(out var opponentValue, "64")
            .At(BarX, FieldHeight / 2 - 60)
            .Named("DoublingCubeOpponent");
        var cubePlayer = Cube(out var playerValue, "64").At(BarX, -FieldHeight / 2 + 60).Named("DoublingCubePlayer");
        var diceOpponent = DiceArea(out var opponentDice).At(LeftQuarterX, 0).Named("DiceAreaOpponent");
        var dicePlayer = DiceArea(out var playerDice).At(RightQuarterX, 0).Named("DiceAreaPlayer");
        // Hidden at the parent, so whatever is parked under one of the four containers stays out
        // of sight without being switched off itself.
        var pools = new Node("Pools").Hidden();
        var (whitePool, blackPool, whiteTopPool, blackTopPool) = (
            new Node("WhiteCheckers"),
            new Node("BlackCheckers"),
            new Node("WhiteTopCheckers"),
            new Node("BlackTopCheckers")
        );
        pools.Add(whitePool, blackPool, whiteTopPool, blackTopPool);
        var lower = Layer("LowerAnimationLayer");
        var upper = Layer("UpperAnimationLayer");
        var drag = Layer("DragLayer");

        // The order of the children matters: frame, cloths and wells come first as the background,
        // then places, cubes and dice, and last the layers, so that a checker moved onto a layer
        // lies above the places.
        var board = new Node(
            "Board",
            [
                Shape(BoardArt.Frame).Cover(),
                Shape(BoardArt.Cloth).Size(Quarter, FieldHeight).At(LeftQuarterX, 0),
                Shape(BoardArt.Cloth).Size(Quarter, FieldHeight).At(RightQuarterX, 0),
                Shape(BoardArt.Well).Size(BarWidth, FieldHeight).At(BarX, 0),
                Shape(BoardArt.Well).Size(TrayWidth, FieldHeight).At(TrayX, 0),
                .. pointNodes,
                barTop,
                barBottom,
                offTop,
                offBottom,
                cubeCentre,
                cubeOpponent,
                cubePlayer,
                diceOpponent,
                dicePlayer,
                lower,
                upper,
                drag,
                pools,
            ]
        ).Size(Width, Height);

        // The presenter gets the same list that Point filled, and lambdas in place of nodes, so
        // each call makes a new checker or slab. The drag layer goes to the interaction controller
        // alone; the other two layers go to the presenter.
        parts = new(
            board,
            new BackgammonBoardPresenter
            {
                BoardPoints = points,
                CheckerWhitePrefab = () => Checker(white: true),
                CheckerBlackPrefab = () => Checker(white: false),
                CheckerWhiteTopPrefab = () => Slab(white: true),
                CheckerBlackTopPrefab = () => Slab(white: false),
                BarPointViewTop = barTopView,
                BarPointViewBottom = barBottomView,
                OffPointViewTop = offTopView,
                OffPointViewBottom = offBottomView,
                WhiteCheckerPoolContainer = whitePool,
                BlackCheckerPoolContainer = blackPool,
                TopWhiteCheckerPoolContainer = whiteTopPool,
                TopBlackCheckerPoolContainer = blackTopPool,
                UpperAnimationLayer = upper,
                LowerAnimationLayer = lower,
                DoublingCubePlayer = cubePlayer,
                DoublingCubeValuePlayer = playerValue,
                DoublingCubeOpponent = cubeOpponent,
                DoublingCubeValueOpponent = opponentValue,
                DoublingCubeCentre = cubeCentre,
            },
            new BackgammonInteractionController { DragLayer = drag },
            playerDice,
            opponentDice
        );
        return board;
    }

    /// <summary>A checker seen from above, in the colour of the local player or of the opponent.</summary>
    public static Node Checker(bool white)
    {
        // Larger than the checker and listed before the body, so it shows as a rim around it. It
        // stays hidden until the animator's highlight layer turns on.
        var glow = Shape(BoardArt.CheckerGlow).Size(124).At(0, 0).Hidden().Named("Highlight");
        var body = Picture(BoardArt.Checker(white), BoardArt.CheckerWidth, BoardArt.CheckerHeight).At(0, 0);
        var node = new Node(white ? "CheckerWhite" : "CheckerBlack", glow, body)
            .Size(BoardArt.CheckerWidth, BoardArt.CheckerHeight)
            .ClickThrough();
        // The animator must exist before the view, which takes it through an init property and
        // cannot be given it later.
        var animator = node.Attach(CheckerAnimator(body, glow));
        return node.With(new BackgammonCheckerView { CheckerImage = body.Require<Image>(), Animator = animator });
    }

    /// <summary>A borne-off checker lying in the tray; it has nothing to animate.</summary>
    public static Node Slab(bool white)
    {
        // The same size as the slot that Tray passes to its view, so the place that the view
        // measures for the next slab fits a real one.
        var body = Picture(BoardArt.Slab(white), BoardArt.CheckerWidth, BoardArt.SlabHeight).At(0, 0);
        return new Node(white ? "SlabWhite" : "SlabBlack", body)
            .Size(BoardArt.CheckerWidth, BoardArt.SlabHeight)
            .ClickThrough()
            .With(new BackgammonCheckerView { CheckerImage = body.Require<Image>() });
    }

    /// <summary>
    /// Lifted while held, a nudge as it sets off, a knock as it hits; the light of a checker that may be moved is a
    /// layer of its own.
    /// </summary>
    private static Animator CheckerAnimator(Node body, Node glow) =>
        new Animator(
            State("Idle", Clip(0).Scale(body, 1, 1))
                .On(BackgammonCheckerView.PickUp, "PickedUp")
                // A release without a pick-up must not wait for the next one.
                .On(BackgammonCheckerView.Release, "Idle")
                .On(BackgammonCheckerView.Movement, "Movement")
                .On(BackgammonCheckerView.AttackTrigger, "Attack"),
            State("PickedUp", Clip(0.12f).Scale(body, 1, Lift, Ease.OutBack))
                .On(BackgammonCheckerView.Release, "Released")
                .Unless(BackgammonCheckerView.IsDraggingParameter, "Released"),
            State("Released", Clip(0.12f).Scale(body, Lift, 1, Ease.OutCubic)).Then("Idle"),
            State("Movement", Clip(0.2f).Scale(body, (0, 1), (0.08f, 1.08f), (0.2f, 1))).Then("Idle"),
            State("Attack", Clip(0.3f).Scale(body, (0, 1), (0.1f, 1.18f), (0.3f, 1))).Then("Idle")
        ).Layer(
            BackgammonCheckerView.Highlight,
            State("Off", Clip(0).Hide(glow)).When(BackgammonCheckerView.Highlight, "On"),
            State("On", Clip(0.2f).Show(glow).Fade(glow, 0, 1)).Unless(BackgammonCheckerView.Highlight, "Off")
        );

    /// <summary>The point at a place of the screen: the top row from right to left, then the bottom row from left to right.</summary>
    private static Node Point(int position, List<BackgammonPointView> views)
    {
        // Positions 0 to 11 make the top row and 12 to 23 the bottom one; column counts from where
        // each row begins, and column % 6 is the place within its quarter.
        var top = position < 12;
        var column = top ? position : position - 12;
        // Position 0 gives 258 + 276 - 46 = 488, the far right; position 6 gives -398 + 276 - 46 =
        // -168, the first beyond the bar; position 11 ends at -628. The bottom row runs back: 12
        // is at -628, 18 at 28 and 23 at 488. So position p faces 23 - p.
        var x = top
            ? (column < 6 ? RightQuarterX + Quarter / 2 : LeftQuarterX + Quarter / 2)
                - PointWidth / 2
                - PointWidth * (column % 6)
            : (column < 6 ? LeftQuarterX - Quarter / 2 : RightQuarterX - Quarter / 2)
                + PointWidth / 2
                + PointWidth * (column % 6);
        // Even positions are light. Facing positions add up to 23, so one of them is even and the
        // other odd, and the colours differ across the board as well as along a row.
        var node = Place(
            $"Point_{position}",
            top,
            Shape(BoardArt.Point(top, light: position % 2 == 0)).Cover(),
            BackgammonPointViewType.Point,
            BackgammonPointView.DefaultCheckerSpacing,
            new(BoardArt.CheckerWidth, BoardArt.CheckerHeight),
            BoardArt.Hint(top),
            out var view
        );
        // The index in this list is the position, so the views must be added in the order in which
        // the positions are built.
        views.Add(view);
        return node.Size(PointWidth, PointHeight).At(x, top ? RowY : -RowY);
    }

    /// <summary>A bar half; its checkers stack from the middle outwards.</summary>
    private static Node Bar(bool fromCentreUp, out BackgammonPointView view) =>
        Place(
                fromCentreUp ? "BarTop" : "BarBottom",
                top: !fromCentreUp,
                null,
                BackgammonPointViewType.Bar,
                BackgammonPointView.DefaultCheckerSpacing,
                new(BoardArt.CheckerWidth, BoardArt.CheckerHeight),
                null,
                out view
            )
            .Size(BarWidth, PointHeight)
            .At(BarX, fromCentreUp ? PointHeight / 2 + 40 : -PointHeight / 2 - 40);

    /// <summary>A tray; the local player's is the bottom one.</summary>
    private static Node Tray(bool top, out BackgammonPointView view) =>
        Place(
                top ? "OffTop" : "OffBottom",
                top,
                null,
                BackgammonPointViewType.Off,
                TraySpacing,
                new(BoardArt.CheckerWidth, BoardArt.SlabHeight),
                Shapes.Outline(14, 5),
                out view
            )
            .Size(TrayWidth - 8, PointHeight)
            .At(TrayX, top ? RowY : -RowY);

    /// <summary>
    /// Shared by points, bar halves and trays. The top flag names the edge at which the stack
    /// starts, not the half of the board: the upper bar half passes false, because its stack starts
    /// at its lower edge, near the middle. The caller sets size and position on the returned node.
    /// </summary>
    private static Node Place(
        string name,
        bool top,
        Node? background,
        BackgammonPointViewType type,
        IReadOnlyList<float> spacing,
        Vector2 slot,
        Sprite? hint,
        out BackgammonPointView view
    )
    {
        // At the top the first checker sits at the upper edge and the stack grows down. Otherwise
        // the column is pushed to the lower edge and reversed, so the first child is still the one
        // at the edge and the stack grows up.
        var layout = new ColumnLayout
        {
            Justify = top ? Align.Start : Align.End,
            Reverse = !top,
            Align = Align.Center,
        };
        // The layout sits on a node of its own, so it arranges checkers only, and not the
        // background, light or count.
        var checkers = new Node("Checkers").Cover().With(layout);
        // A place without a hint sprite, such as a bar half, gets no light; its view then holds a
        // null animator and its light calls do nothing.
        var hintLight = hint is null ? null : HintLight(hint);
        // The view's UpdateView shows it once the stack passes MaxVisibleCheckers: from the sixth
        // checker on a point or bar half, from the sixteenth in a tray.
        var count = Badge(out var countText).Named("Count").Hidden();
        // Over the first checker of a tall stack, inside the place, clear of the cube at the bar's middle.
        count.Dock(top ? Edge.Top : Edge.Bottom, 0, slot.Y / 2);
        // OfType drops the nulls, since background and light may be missing: a tray has no
        // background, a bar half has neither.
        var node = new Node(name, new[] { background, hintLight, checkers, count }.OfType<Node>()).With(new HitArea());
        // Spacing and slot belong together: the view lays out a temporary node of the slot's size
        // with this spacing to find where the next checker lands.
        view = new BackgammonPointView
        {
            CheckerContainer = checkers,
            Layout = layout,
            CountContainer = count,
            CountText = countText,
            PointViewType = type,
            HintLightAnimator = hintLight?.Get<Animator>(),
            CheckerSpacing = spacing,
            SlotSize = slot,
        };
        return node.With(view);
    }

    /// <summary>Fades in where the held checker may go, and glows brighter while it hovers there.</summary>
    private static Node HintLight(Sprite hint)
    {
        // Both shapes start hidden, which agrees with the Off states that the two animator layers
        // begin from.
        var light = Shape(hint, Color.White).Cover().Hidden().Named("Hint");
        var hover = Shape(Shapes.Glow, Palette.Gold.WithAlpha(0.55f)).Cover().Hidden().Named("Hover");
        var node = new Node("HintLight", hover, light).Cover().ClickThrough();
        // Two layers with a parameter each, so the hover glow can come and go while the hint stays
        // lit. Neither turns the other off; HideHintLight on the view clears both.
        node.Attach(
            new Animator(
                State("Off", Clip(0).Hide(light)).When(BackgammonPointView.HintActive, "On"),
                State("On", Clip(0.25f).Show(light).Fade(light, 0, 1)).Unless(BackgammonPointView.HintActive, "Off")
            ).Layer(
                BackgammonPointView.HintHover,
                State("Off", Clip(0).Hide(hover)).When(BackgammonPointView.HintHover, "On"),
                State("On", Clip(0.15f).Show(hover).Fade(hover, 0, 1)).Unless(BackgammonPointView.HintHover, "Off")
            )
        );
        return node;
    }

    private static Node Cube(out Label value, string text)
    {
        // The label is returned through value, so a caller that keeps it can change the number
        // without searching the node.
        var cube = Stack(Picture(BoardArt.Cube, BoardArt.DieSize), Heading(out value).Tint(Palette.Ink))
            .Size(BoardArt.DieSize)
            .ClickThrough();
        value.Text = text;
        return cube;
    }

    private static Node DiceArea(out BackgammonDiceAreaView area)
    {
        // Node and view come in pairs: the animator moves the nodes while the area sets faces
        // through the views, so die1 must stay with view1 and die2 with view2.
        var (die1, view1) = Die();
        var (die2, view2) = Die();
        var row = Row(die1, die2).Gap(20).ClickThrough();
        var animator = row.Attach(DiceAnimator(die1, die2));
        area = new BackgammonDiceAreaView
        {
            Die1 = view1,
            Die2 = view2,
            Animator = animator,
        };
        return row.With(area);
    }

    /// <summary>
    /// The throw tumbles in from the side and lands on the values set before it; the opening roll throws the one
    /// die; its winner's dice jump once.
    /// </summary>
    private static Animator DiceAnimator(Node die1, Node die2)
    {
        // Shows both dice, because the opening roll before it may have left the second one hidden.
        var won = Clip(0.45f).Show(die1).Show(die2);
        // The result of Scale is dropped, so this relies on the clip being changed in place.
        foreach (var die in new[] { die1, die2 })
            won.Scale(die, (0, 1), (0.15f, 1.25f), (0.45f, 1));
        // The triggers start from any state, so a new throw can begin from Rolled or in the middle
        // of another clip. Default and Rolled carry no clip: before the first throw the dice stay
        // hidden as Die made them, and afterwards they stay as the last clip left them.
        return new Animator(
            AnyState()
                .On(BackgammonDiceAreaView.ThrowDice, BackgammonDiceAreaView.ThrowDice)
                .On(BackgammonDiceAreaView.OpeningRoll, BackgammonDiceAreaView.OpeningRoll)
                .On(BackgammonDiceAreaView.WonOpeningRoll, BackgammonDiceAreaView.WonOpeningRoll),
            State(BackgammonDiceAreaView.Default),
            State(BackgammonDiceAreaView.ThrowDice, Throw(die1, die2)).Then("Rolled"),
            State(BackgammonDiceAreaView.OpeningRoll, Throw(die1).Hide(die2)).Then("Rolled"),
            State(BackgammonDiceAreaView.WonOpeningRoll, won).Then("Rolled"),
            State("Rolled")
        );
    }

    /// <summary>
    /// Builds one clip for one or two dice. Each starts turned, shifted and small, and ends at
    /// rotation 0, offset 0 and scale 1, its resting place in the row.
    /// </summary>
    private static AnimationClip Throw(params Node[] dice)
    {
        const float seconds = 0.45f;
        var clip = Clip(seconds);
        // The order spreads the dice: the first starts at rotation 200 and offset (-180, 60), the
        // second at 70 and (-140, 30), so they don't move as one.
        foreach (var (order, die) in dice.Index())
            clip.Show(die)
                .Rotate(die, 200 - order * 130, 0, Ease.OutCubic)
                .MoveX(die, -180 + order * 40, 0, Ease.OutCubic)
                .MoveY(die, 60 - order * 30, 0, Ease.OutCubic)
                .Scale(die, 0.6f, 1, Ease.OutBack);
        // Tumble events fall at 0, 0.075, 0.15, 0.225 and 0.3 seconds. The last 0.15 seconds raise
        // none, so the landing at 0.45 stands apart.
        for (var flick = 0; flick < 5; flick++)
            clip.Raise(flick * seconds / 6, BackgammonDiceAreaView.TumbleEvent);
        return clip.Raise(seconds, BackgammonDiceAreaView.LandEvent);
    }

    /// <summary>
    /// The die starts with face 1 and hidden; the Show of a dice clip reveals it. Its two marks
    /// have their own hidden state, so showing the die doesn't show them.
    /// </summary>
    private static (Node Node, BackgammonDieView View) Die()
    {
        var face = Picture(BoardArt.Die(1), BoardArt.DieSize).At(0, 0);
        // The marks' centres lie 18 below the die's lower edge and 24 apart, which leaves 8
        // between two circles of 16.
        var mark1 = Shape(Shapes.Circle, Palette.Gold).Size(16).At(-12, -BoardArt.DieSize / 2 - 18).Hidden();
        var mark2 = Shape(Shapes.Circle, Palette.Gold).Size(16).At(12, -BoardArt.DieSize / 2 - 18).Hidden();
        var view = new BackgammonDieView
        {
            Face = face.Require<Image>(),
            Outline1 = mark1,
            Outline2 = mark2,
        };
        var node = new Node("Die", face, mark1, mark2).Size(BoardArt.DieSize).Hidden().With(view);
        return (node, view);
    }

    /// <summary>
    /// Spans the whole board and lets clicks through; otherwise a layer lying over the places would
    /// keep clicks from them.
    /// </summary>
    private static Node Layer(string name) => new Node(name).Cover().ClickThrough();
}

/// <summary>The board's node and the presenters and views that the table screen takes from it.</summary>
public sealed record BoardParts(
    Node Node,
    BackgammonBoardPresenter Presenter,
    BackgammonInteractionController Interaction,
    BackgammonDiceAreaView DiceAreaPlayer,
    BackgammonDiceAreaView DiceAreaOpponent
);
