/*
 * Keeps the visible checkers in step with Model.Board, driven by messages it subscribes to on
 * opening. OnLoaded creates the pools and registers the point views with BoardManager, through
 * which they are later found by index or player. A triggered move is applied to Model.Board first
 * and then animated. A change to PlaceCheckers stops the move animation and lets UpdateBoard bring
 * points, bars and trays to the model's position.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Table.Audio;
using Orindel.Games.Backgammon.Table.Model;
using Orindel.Games.Backgammon.Table.Routines;

namespace Orindel.Games.Backgammon.Table.Board;

/// <summary>
/// Draws the board from the local player's side, rebuilds its checkers from a position, and flies single-checker
/// moves along curves that bend towards the board's middle line, with hits to the bar and bear-offs into the tray.
/// </summary>
public sealed partial class BackgammonBoardPresenter : UiChildPresenter
{
    public const float CheckerMoveDurationPlayer = 0.2f;
    public const float CheckerMoveDurationOpponent = 0.3f;
    public const float CheckerMoveCurveIntensity = 0.1f;
    public const float CheckerHitDurationInSeconds = 0.5f;
    public const string DefaultDoublingCubeValue = "64";

    // The colours of the log's headings, for a console that reads the tags.
    private const string Orange = "FFA500";
    private const string White = "FFFFFF";

    private MonoPool<BackgammonCheckerView> whiteCheckerPool = null!;
    private MonoPool<BackgammonCheckerView> blackCheckerPool = null!;
    /// <summary>
    /// Kept so that the next move or a rebuild can stop it.
    /// </summary>
    private CoroutineSequence? moveAnimationSequence;

    /// <summary>In screen order: the top row from right to left, then the bottom row from left to right.</summary>
    public required IReadOnlyList<BackgammonPointView> BoardPoints { get; init; }
    public required Func<Node> CheckerWhitePrefab { get; init; }
    public required Func<Node> CheckerBlackPrefab { get; init; }
    public required Func<Node> CheckerWhiteTopPrefab { get; init; }
    public required Func<Node> CheckerBlackTopPrefab { get; init; }
    public required BackgammonPointView BarPointViewTop { get; init; }
    public required BackgammonPointView BarPointViewBottom { get; init; }
    public required BackgammonPointView OffPointViewTop { get; init; }
    public required BackgammonPointView OffPointViewBottom { get; init; }
    public required Node WhiteCheckerPoolContainer { get; init; }
    public required Node TopWhiteCheckerPoolContainer { get; init; }
    public required Node BlackCheckerPoolContainer { get; init; }
    public required Node TopBlackCheckerPoolContainer { get; init; }
    /// <summary>
    /// Carries the moving checker from its lift to its landing; the struck one travels in
    /// LowerAnimationLayer.
    /// </summary>
    public required Node UpperAnimationLayer { get; init; }
    public required Node LowerAnimationLayer { get; init; }
    public required Node DoublingCubePlayer { get; init; }
    public required Label DoublingCubeValuePlayer { get; init; }
    public required Node DoublingCubeOpponent { get; init; }
    public required Label DoublingCubeValueOpponent { get; init; }

    /// <summary>The cube in the middle of the bar while nobody owns it.</summary>
    public Node? DoublingCubeCentre { get; init; }

    [Inject]
    private BackgammonClientModel Model { get; set; } = null!;

    [Inject]
    private BackgammonBoardManager BoardManager { get; set; } = null!;

    [Inject]
    private IMessageBus MessageBus { get; set; } = null!;

    [Inject]
    private IAudioService AudioService { get; set; } = null!;

    [Inject]
    private BackgammonAudioCatalog Sounds { get; set; } = null!;

    /// <summary>The move animation built last, while it runs.</summary>
    public bool IsAnimating => moveAnimationSequence is { IsRunning: true };

    /// <summary>
    /// Evaluated as each flight begins, not when the move is built, so a change of the active
    /// player in between alters the speed of the flights still to come.
    /// </summary>
    private float CheckerMoveDuration =>
        Model.IsLocalPlayerActive ? CheckerMoveDurationPlayer : CheckerMoveDurationOpponent;

    protected override void OnLoaded()
    {
        // The pools must exist before UpdateBoard can spawn anything. The top pools go to
        // BoardManager, because the interaction controller also takes tray checkers from them when
        // a bear-off is dropped.
        whiteCheckerPool = Pool(CheckerWhitePrefab, WhiteCheckerPoolContainer);
        blackCheckerPool = Pool(CheckerBlackPrefab, BlackCheckerPoolContainer);
        BoardManager.SetTopWhiteCheckerPool(Pool(CheckerWhiteTopPrefab, TopWhiteCheckerPoolContainer));
        BoardManager.SetTopBlackCheckerPool(Pool(CheckerBlackTopPrefab, TopBlackCheckerPoolContainer));
        Register();
    }

    protected override void OnBeforeOpen()
    {
        MessageBus.Subscribe<DoublingCubeUpdated>(OnDoublingCubeUpdated, this);
        MessageBus.Subscribe<ClientStateChanged>(OnClientStateChanged, this);
        MessageBus.Subscribe<UserInteractionMoveCheckerTriggered>(OnMoveCheckerTriggered, this);
        Reset();
    }

    protected override void OnBeforeClose() => ClearBoard();

    protected override void OnClosed() => MessageBus.UnsubscribeAll(this);

    public void Reset()
    {
        // Register follows the clearing and reads Model.LocalPlayerIndex anew, so a board opened
        // again from the other side gets its points renumbered.
        ClearBoard();
        Register();
    }

    /// <summary>Every checker anew from the position.</summary>
    public void UpdateBoard(BackgammonBoard board)
    {
        Log.Debug($"<color=#{Orange}>## UpdateBoard ##</color>");
        moveAnimationSequence?.Stop();
        // A checker cut off in mid-flight belongs to no point, so the counting below would miss it
        // and leave it hanging. It returns to its pool first, and the points are then filled up to
        // the position's counts.
        ClearAnimationLayer(UpperAnimationLayer);
        ClearAnimationLayer(LowerAnimationLayer);
        for (var index = 0; index < BackgammonBoard.PointCount; index++)
        {
            var point = board.GetPoint(index);
            if (BoardManager.GetBoardPointView(index) is { } view)
                UpdateBoardPoint(view, point.PlayerIndex, point.CheckerCount, SpawnChecker);
        }
        Log.Debug(
            $"## UpdateBarCheckers ## BarWhite: {board.GetBarCheckerCount(0)} BarBlack: {board.GetBarCheckerCount(1)}"
        );
        for (var player = 0; player < 2; player++)
            if (BoardManager.GetBarPointView(player) is { } bar)
                UpdateBoardPoint(bar, player, board.GetBarCheckerCount(player), SpawnChecker);
        Log.Debug(
            $"## UpdateOffCheckers ## OffWhite: {board.GetOffCheckerCount(0)} OffBlack: {board.GetOffCheckerCount(1)}"
        );
        for (var player = 0; player < 2; player++)
            if (BoardManager.GetOffPointView(player) is { } off)
                UpdateOffBoardPoint(off, player, board.GetOffCheckerCount(player));
        // Checkers that already matched the position were not spawned again and so missed the
        // reset a spawn brings; this gives it to those on the points.
        foreach (var view in BoardPoints)
        foreach (var checker in view.Checkers)
            checker.ResetAnimator();
    }

    private void Register()
    {
        InitBoardPoints();
        BoardManager.RegisterBarPointView(BackgammonBoardManager.TopBar, BarPointViewTop);
        BoardManager.RegisterBarPointView(BackgammonBoardManager.BottomBar, BarPointViewBottom);
        BoardManager.RegisterOffPointView(BackgammonBoardManager.TopOff, OffPointViewTop);
        BoardManager.RegisterOffPointView(BackgammonBoardManager.BottomOff, OffPointViewBottom);
        InitDoublingCubes();
    }

    /// <summary>Numbers the points from the local player's side and registers them in list order.</summary>
    private void InitBoardPoints()
    {
        var local = Model.LocalPlayerIndex;
        foreach (var (position, view) in BoardPoints.Index())
        {
            // The list runs in screen order, so the second player counts it backwards: the first
            // view is point 0 for player 0 and point 23 for player 1. With any other local index
            // the views keep the numbers they have.
            if (local is 0 or 1)
                view.SetIndex(local == 0 ? position : 23 - position);
            BoardManager.RegisterPointView(view);
        }
    }

    private void InitDoublingCubes()
    {
        (DoublingCubePlayer.Active, DoublingCubeOpponent.Active) = (false, false);
        DoublingCubeCentre?.Active = true;
        DoublingCubeValuePlayer.Text = DoublingCubeValueOpponent.Text = DefaultDoublingCubeValue;
    }

    private void ClearBoard()
    {
        ClearAnimationLayer(UpperAnimationLayer);
        ClearAnimationLayer(LowerAnimationLayer);
        BoardManager.ClearBoard();
    }

    private static void ClearAnimationLayer(Node layer)
    {
        // The list is copied first because despawning moves a checker to its pool's container and
        // so changes the layer's children during the loop. Children without a checker view are
        // left alone.
        foreach (
            var checker in layer
                .Children.Select(child => child.Get<BackgammonCheckerView>())
                .OfType<BackgammonCheckerView>()
                .ToList()
        )
        {
            Log.Debug($"## ClearAnimationLayer ## - {layer.Name} - Despawn checker ({checker.GetHashCode():x})");
            checker.Pool?.Despawn(checker);
        }
    }

    /// <summary>
    /// Changes a view only by the difference to the wanted count. With three checkers of player 0
    /// and a target of five, the three stay and two are spawned; with a target of one, the top two
    /// go back to their pool.
    /// </summary>
    private static void UpdateBoardPoint(
        BackgammonPointView view,
        int player,
        int count,
        Func<int, BackgammonCheckerView> spawn
    )
    {
        // The other player's checkers go first, so that the counts below compare checkers of this
        // player alone. The copy is needed because RemoveChecker alters the list being read.
        foreach (var stranger in view.Checkers.Where(checker => checker.PlayerIndex != player).ToList())
            stranger.Pool?.Despawn(view.RemoveChecker(stranger));
        while (view.Checkers.Count > count && view.GetTopMostChecker() is { } top)
            top.Pool?.Despawn(view.RemoveChecker(top));
        while (view.Checkers.Count < count)
            view.AddChecker(spawn(player));
    }

    /// <summary>A tray's checkers lie flat, from the top pools.</summary>
    private void UpdateOffBoardPoint(BackgammonPointView view, int player, int count)
    {
        Log.Debug($"## UpdateOffBoardPoint ## checkerCount: {count}");
        UpdateBoardPoint(view, player, count, SpawnTopChecker);
    }

    /// <summary>The local player's checkers are white, the opponent's black.</summary>
    private MonoPool<BackgammonCheckerView> GetCheckerPool(int player) =>
        Model.IsLocalPlayer(player) ? whiteCheckerPool : blackCheckerPool;

    private BackgammonCheckerView SpawnChecker(int player)
    {
        var checker = GetCheckerPool(player).Spawn();
        // Despawning leaves the old index on a checker, so it is written on every spawn. Both
        // UpdateBoardPoint and the search for a struck checker tell owners apart by it.
        checker.PlayerIndex = player;
        return checker;
    }

    private BackgammonCheckerView SpawnTopChecker(int player)
    {
        var checker = BoardManager.GetTopCheckerPool(player)!.Spawn();
        checker.PlayerIndex = player;
        return checker;
    }

    private MonoPool<BackgammonCheckerView> Pool(Func<Node> prefab, Node container) =>
        new(
            () => container.Spawn<BackgammonCheckerView>(prefab).Node,
            onSpawned: checker =>
            {
                checker.Node.Active = true;
                checker.ResetAnimator();
                checker.SetHighlight(false);
            },
            onDespawned: checker =>
            {
                // When the container or the checker has been destroyed there is nothing left to
                // park, so the hook ends before it touches either.
                if (container.IsDestroyed || checker.IsDestroyed)
                    return;
                checker.ResetAnimator();
                checker.Node.SetParent(container, keepWorldPose: true);
                checker.Node.Active = false;
                checker.SetHighlight(false);
            }
        );

    private void OnDoublingCubeUpdated(DoublingCubeUpdated message)
    {
        var cube = message.DoublingCube;
        // A doubling cube has no face for 1, so an undoubled game shows 64, the same text as after
        // a reset; a multiplier of 2 shows 2.
        var text = cube.Multiplier == 1 ? DefaultDoublingCubeValue : $"{cube.Multiplier}";
        DoublingCubePlayer.Active = cube.OwnerIndex == Model.LocalPlayerIndex;
        DoublingCubeOpponent.Active =
            cube.HasOwner && cube.OwnerIndex == BackgammonSharedCoreGameUtils.GetOpponentIndex(Model.LocalPlayerIndex);
        DoublingCubeCentre?.Active = !cube.HasOwner;
        DoublingCubeValuePlayer.Text = DoublingCubeValueOpponent.Text = text;
    }

    private void OnClientStateChanged(ClientStateChanged message)
    {
        // Other states take the lights away but let a running move animation finish.
        if (Model.BackgammonClientState != BackgammonClientState.PlaceCheckers)
        {
            BoardManager.HidePointHighlights();
            return;
        }

        Log.Debug(
            $"## OnClientStateChanged ## backgammonClientState: {Model.BackgammonClientState}. Stop animations and update board."
        );
        // Stopping comes before the rebuild, or the old sequence would go on adding and removing
        // checkers on points that have just been set right.
        moveAnimationSequence?.Stop();
        moveAnimationSequence = null;
        if (Model.Board is { } board)
            UpdateBoard(board);
        // Lights come last, because spawning switches a checker's highlight off and would undo
        // them. They are shown even when the model has no board to rebuild from.
        BoardManager.ShowPointHighlights();
    }

    private void OnMoveCheckerTriggered(UserInteractionMoveCheckerTriggered message)
    {
        // The model takes the move before the animation starts. If a change to PlaceCheckers cuts
        // the flight short, the rebuild then already shows the move as played instead of putting
        // the checker back.
        Model.Board = Model.Board?.ApplyMove(message.Move);
        AnimateMove(message.Move, onlyAnimateHits: message.WasDrag);
    }
}
