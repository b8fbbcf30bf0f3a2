/*
 * Builds the node tree and the animator for the sequence that settles a round's scores. Build
 * makes one board for two players and one for three, stacks them in an overlay with a bonus pill
 * and a skip button, and hands their parts to a presenter made by the caller's factory. Layers,
 * animator and presenter then sit on the same hidden node. BuildAnimator gives each board two
 * chains of states, with and without a deadlock, which share the idle, flight, bonus and finished
 * states. The presenter's own constants and GetStateName supply most state names, so both sides
 * have to keep to them.
 */
using Fsm.V1;
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Frontend.Core.Helpers;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Games.Rummy.Table.Screens;
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Rummy.Table.RoundEnd.Layoff;

/// <summary>A row for the winner and one for each loser, with a score bubble at its right end.</summary>
internal static class LayoffSequenceTemplate
{
    /// <summary>
    /// The column has no gap, so a row's height is also the distance from one row to the next.
    /// MergeClip relies on that to reach the winner's row.
    /// </summary>
    private const float RowPitch = 196;
    private const float RowWidth = 1280;
    private const float BubbleX = 500;
    /// <summary>
    /// Pile divides its width by this before scaling, so a pile still covers 700 units on screen:
    /// 700 / 0.6 is about 1167, and 1167 * 0.6 is 700 again.
    /// </summary>
    private const float CardScale = 0.6f;

    /// <param name="toHide">The parts of the table that make way.</param>
    public static Node Build(
        out LayoffSequencePresenter presenter,
        Func<LayoffSequenceView, LayoffSequencePresenter> createPresenter,
        IEnumerable<Node> toHide,
        IEnumerable<RommePlayerPanel> seats
    )
    {
        Board[] boards = [BuildBoard(players: 2), BuildBoard(players: 3)];
        var bonus = Pill(
                Palette.Plum,
                Sparkles(),
                Title("CoreGame.HandRummy"),
                Title(out var bonusPoints).Tint(Palette.Gold)
            )
            .Gap(24)
            .Pad(56, 20);
        var content = Overlay([
            .. boards.Select(board => board.Node),
            bonus.At(0, -352),
            QuietButton(out var skip, "CoreGame.SkipLayoff").Compact().Dock(Edge.BottomRight, 96, 40),
        ]);

        // Lists made from Rows start with the winner, followed by the losers, spare one included;
        // the merge list holds losers only. The pile order comes out as 1, 0 for two players and
        // 1, 2, 0 for three.
        presenter = createPresenter(
            new()
            {
                ObjectsToBeHiddenAtLayoff = [.. toHide.Select(node => node.GetOrAdd<CanvasGroup>())],
                MergeScoreBubbleLists = PerBoard(board => board.Losers.Select(row => row.Merge)),
                FlyingScoreBubbleLists = PerBoard(board => board.Rows.Select(row => row.Flying)),
                NameTextFieldLists = PerBoard(board => board.Rows.Select(row => row.Name)),
                PilesContainerLists = PerBoard<Node>(board => [board.Node]),
                PlayerPileIndexOrderLists = PerBoard(board => Enumerable.Range(1, board.Players - 1).Append(0)),
                ScoreBubbleTargets = [.. seats.Select(TargetOn)],
                BonusScoreTextField = bonusPoints,
                SkipButton = skip,
            }
        );
        // Each board is the content of one layer, named by the presenter's prefix and the player
        // count, so the count alone tells which board to show.
        var layers = boards.Select(board => new Layer(
            LayoffSequencePresenter.LayerCompositionNamePrefix + board.Players,
            board.Node
        ));
        return Overlay(content)
            .Named("LayoffSequence")
            .Hidden()
            .With(new LayerComposition([.. layers]), BuildAnimator(boards, content, bonus, skip.Node), presenter);

        // Tags each board's parts with its player count and copies them into an array, one entry
        // per board.
        PlayerAmountDependentList<T>[] PerBoard<T>(Func<Board, IEnumerable<T>> parts) =>
            [.. boards.Select(board => new PlayerAmountDependentList<T>(board.Players, [.. parts(board)]))];
    }

    private static Animator BuildAnimator(Board[] boards, Node content, Node bonus, Node skip)
    {
        // Kept in variables because AddSequence gives idle and flight further transitions for
        // every board and outcome.
        var idle = State("Idle", Clip(0).Fade(content, 0, 0).Hide(bonus).Hide(skip));
        var flight = State("MoveScoreBubbles", Clip(0).Hide(bonus));
        // The bonus swells to 1.2 at 0.2 s, settles at full size by 0.35 s, holds until 1.4 s and
        // is gone at 1.6 s.
        var highlight = Clip(1.6f)
            .Show(bonus)
            .Scale(bonus, (0, 0), (0.2f, 1.2f), (0.35f, 1), (1.4f, 1), (1.6f, 0))
            .Raise(0, "LayoffScoreCountStepBonus");
        List<AnimatorState> states =
        [
            idle,
            flight,
            State(LayoffSequencePresenter.BonusScoreHighlight, highlight).Then("BonusShown"),
            State("BonusShown").On("MoveScoreBubbles", flight.Name),
            State("Finished"),
        ];
        foreach (var board in boards)
        {
            // One highlight state serves both boards, so its clip has to pulse the winner's bubble
            // of each. The result is dropped: this counts on the call extending the clip already
            // given to the state.
            highlight.Scale(board.Winner.Flying.Wrapper, (0, 1), (0.2f, 1.4f), (0.5f, 1));
            AddSequence(board, isDeadlock: false);
            AddSequence(board, isDeadlock: true);
        }

        return new([.. states]);

        // Adds one chain: intro, count, merge, bonus step and outro. It is called four times, for
        // two boards with two outcomes each.
        void AddSequence(Board board, bool isDeadlock)
        {
            var (intro, handleBonus, outro) = (
                Name(LayoffSequencePresenter.Intro),
                Name(LayoffSequencePresenter.HandleBonus),
                Name(LayoffSequencePresenter.Outro)
            );
            // All four chains hang on the same "Start" and "AddFinalPoints" triggers, and Applies
            // lets just one through: with NumberOfPlayers 3 and isDeadlock true, only the
            // three-player deadlock chain answers. Both parameters must therefore be set before
            // the trigger.
            idle.On("Start", intro, Applies);
            flight.On("AddFinalPoints", outro, Applies);
            // In a deadlock the count leads straight to the bonus step, since the winner's row,
            // where merging bubbles would land, is hidden. From the bonus step the bubbles fly
            // either at once or after the highlight and "BonusShown".
            states.AddRange(
                State(intro, IntroClip(board, isDeadlock).During(0, 0.3f).Fade(content, 0, 1)).Then(Name("Count")),
                State(Name("Count"), Clip(0).Show(skip))
                    .On("AddWinnerPoints", isDeadlock ? handleBonus : Name("Merge")),
                State(Name("Merge"), MergeClip(board)).Then(handleBonus),
                State(handleBonus)
                    .On("ShowBonus", LayoffSequencePresenter.BonusScoreHighlight)
                    .On("MoveScoreBubbles", flight.Name),
                State(outro, Clip(1).Hide(skip).Raise(0, "LayoffScoreCalculation").During(0.7f, 1).Fade(content, 1, 0))
                    .Then("Finished")
            );

            // Player count and outcome are part of the name, which keeps the four chains apart
            // inside one animator.
            string Name(string baseName) => LayoffSequencePresenter.GetStateName(baseName, board.Players, isDeadlock);
            bool Applies(Animator a) =>
                a.GetInteger("NumberOfPlayers") == board.Players && a.GetBool("isDeadlock") == isDeadlock;
        }
    }

    // In a deadlock the spare loser's row takes the place of the winner's.
    private static AnimationClip IntroClip(Board board, bool isDeadlock)
    {
        // A board has one row more than it has players, so one must go. Of the four rows for three
        // players, a normal end drops the last loser and a deadlock drops the winner.
        var absent = isDeadlock ? board.Winner : board.Losers[^1];
        var clip = Clip(0.7f)
            .Raise(0.1f, "LayoffTransitionToScore")
            .Hide(absent.Node)
            .Scale(board.Winner.Flying.Wrapper, 0, 0);
        foreach (var row in board.Rows)
            clip.Hide(row.Merge.Wrapper);
        // The index is taken after the absent row is filtered out, so the stagger has no hole.
        // With three players the last row runs from 0.2 to 0.65 s, inside the 0.7 s clip.
        foreach (var (i, row) in board.Rows.Where(row => row != absent).Index())
            clip.Show(row.Node)
                .During(0.1f * i, 0.1f * i + 0.45f)
                .MoveX(row.Node, -160, 0, Ease.OutBack)
                .Fade(row.Node, 0, 1);
        return clip;
    }

    private static AnimationClip MergeClip(Board board)
    {
        var clip = Clip(1.3f).Raise(0, "LayoffScoreCountStep1").Raise(0.5f, "LayoffScoreCountStep2");
        // The winner is on top, so loser i has to climb i + 1 rows: 196 for the first, 392 for the
        // second. The winner's bubble, shrunk to nothing by the intro, grows from 0.45 s as they
        // arrive.
        foreach (var (i, row) in board.Losers.Index())
            clip.Show(row.Merge.Wrapper)
                .During(0, 0.5f)
                .MoveY(row.Merge.Wrapper, 0, (i + 1) * RowPitch, Ease.InOutCubic)
                .Fade(row.Merge.Wrapper, (0, 1), (0.45f, 1), (0.6f, 0));
        return clip.During(0.45f, 0.85f).Scale(board.Winner.Flying.Wrapper, 0, 1, Ease.OutBack);
    }

    private static Board BuildBoard(int players)
    {
        var winner = BuildRow(ResultType.Winner);
        // Makes as many losers as players, the last being the spare for a deadlock. The index is
        // cast to the role, so the values from 0 up to players - 1 must not include Winner.
        ResultRow[] losers = [.. Enumerable.Range(0, players).Select(i => BuildRow((ResultType)i))];
        var node = Column([winner.Node, .. losers.Select(row => row.Node)]).Gap(0).At(0, 20).Hidden();
        return new(players, node, winner, losers);
    }

    private static ResultRow BuildRow(ResultType role)
    {
        var won = role == ResultType.Winner;
        // Both bubbles start at the same spot, so the merge copy can leave for the winner while
        // the flying one stays in the row.
        var (merge, flying) = (Bubble(role), Bubble(role));
        var node = new Node(
            $"{role}",
            Shape(Shapes.Plate(Palette.Night.WithAlpha(0.72f), 32)).Cover(new Insets(0, 8)),
            won ? Shape(Shapes.Outline(32, 4), Palette.Gold).Cover(new Insets(0, 8)) : Spacer(0),
            Heading(out var name).Typed().Left().Width(268).Dock(Edge.Left, 40),
            (
                won
                    ? Row(Picture(Treasures.Crown, 112), Title("CoreGame.LayoffWinner").Tint(Palette.Gold)).Gap(24)
                    : Pile(role)
            ).At(30, 0),
            new Node("Bubbles", merge.Wrapper, flying.Wrapper).Size(0).At(BubbleX, 0)
        ).Size(RowWidth, RowPitch);
        return new(node, new(role, name), merge, flying);
    }

    private static Node Pile(ResultType loser) =>
        new Node("LayoffPile")
            .Size(700 / CardScale, CardArt.Height)
            .Scaled(CardScale)
            .With(
                new RommePileLayouterLayoffHorizontal { MaxOffsetPerCard = 110, AnimationTime = 0.4f },
                new RommePileView
                {
                    TypeId = RommePileType.LayOffSequencePile,
                    PileIndex = (int)loser,
                    AutoRegistration = false,
                }
            );

    // Where the seat's cards were.
    private static ScoreBubbleTarget TargetOn(RommePlayerPanel seat)
    {
        var target = new Node("ScoreTarget").Size(0);
        // The target becomes a child of the seat's node, so building the sequence also changes the
        // seats passed in.
        seat.Node.Add(seat.IsLocalPlayer ? target.At(224, 40) : target.At(40, -92));
        return new(seat.PanelIndex, target);
    }

    private static ScoreBubble Bubble(ResultType role) =>
        new(
            Pill(role == ResultType.Winner ? Palette.Go : Palette.Berry, Title(out var score)).Size(184, 96),
            score,
            role
        );

    private sealed record ResultRow(Node Node, NameTextField Name, ScoreBubble Merge, ScoreBubble Flying);

    private sealed record Board(int Players, Node Node, ResultRow Winner, ResultRow[] Losers)
    {
        /// <summary>
        /// Put together anew on each read, winner first; the lists given to the presenter depend on
        /// this order.
        /// </summary>
        public ResultRow[] Rows => [Winner, .. Losers];
    }
}
