/*
 * Runs the match screen as a translator between the message bus and the view. Messages from the
 * game update the board, the dice, the stake and the buttons, and button clicks go back as user
 * interaction messages. The shared model says whose turn it is, which moves are open and whether
 * the local player is away, so the handlers read it more than the messages. A turn usually passes
 * through OnTurnStarted, OnRollOrDouble, OnDiceRolled and then OnPlaceCheckers, which comes again
 * while checkers are being placed.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Ui.Kit.Banners;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match;
using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Table.Board;
using Orindel.Games.Backgammon.Table.Dice;
using Orindel.Games.Backgammon.Table.Model;

namespace Orindel.Games.Backgammon.Table.Screens;

/// <summary>
/// The running match: the board, both players' dice, the action buttons and the stake. It offers only what the
/// server's latest step allows, rolls by itself when doubling is not possible, plays a forced move and confirms a
/// turn in which nothing can be moved, each only for a player who is there.
/// </summary>
public sealed class BackgammonCoreGameScreenPresenter : BaseCoreGameScreenPresenter
{
    public const string ShowUndo = "ShowUndo";

    public required BackgammonDiceAreaView DiceAreaPlayer { get; init; }
    public required BackgammonDiceAreaView DiceAreaOpponent { get; init; }
    public required GenericButton RollButton { get; init; }
    public required GenericButton DoublingCubeButton { get; init; }
    public required GenericButton UndoButton { get; init; }
    public required GenericButton ConfirmButton { get; init; }
    public required GenericButton ResignButton { get; init; }
    public required BackgammonBoardPresenter BoardPresenter { get; init; }
    public required Label StakeText { get; init; }

    /// <summary>On the double button: the stake that doubling leads to.</summary>
    public required Label DoubledStakeText { get; init; }

    /// <summary>Shakes the undo button as the checker goes back.</summary>
    /// <summary>Plays the feedback of a taken-back move on <see cref="ShowUndo"/>.</summary>
    public Animator? UndoIconAnimator { get; init; }

    [Inject]
    private BackgammonBoardManager BoardManager { get; set; } = null!;

    [Inject]
    private BackgammonClientModel Model { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    protected override void OnLoaded()
    {
        base.OnLoaded();
        // The clicks are bound to loading and unloading, not to opening, so a screen that is
        // opened again does not handle a click twice.
        RollButton.Clicked += OnRoll;
        DoublingCubeButton.Clicked += OnDouble;
        UndoButton.Clicked += OnUndo;
        ConfirmButton.Clicked += OnConfirm;
        ResignButton.Clicked += OnResign;
    }

    protected override void OnUnloaded()
    {
        base.OnUnloaded();
        RollButton.Clicked -= OnRoll;
        DoublingCubeButton.Clicked -= OnDouble;
        UndoButton.Clicked -= OnUndo;
        ConfirmButton.Clicked -= OnConfirm;
        ResignButton.Clicked -= OnResign;
    }

    protected override void OnSetUiData()
    {
        base.OnSetUiData();
        Reset();
    }

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        MessageBus.Subscribe<CoreGameBusMessages.GameSetupReceived>(OnGameSetupReceived, this);
        MessageBus.Subscribe<CoreGameBusMessages.RoundStarted>(OnRoundStarted, this);
        MessageBus.Subscribe<OpeningRoll>(OnOpeningRoll, this);
        MessageBus.Subscribe<RollOrDouble>(OnRollOrDouble, this);
        MessageBus.Subscribe<DiceRolled>(OnDiceRolled, this);
        MessageBus.Subscribe<MatchmakingMessages.MatchDataLoaded>(
            message => Log.Info($"## OnMatchDataLoaded ## UserId: {message.UserId}"),
            this
        );
        MessageBus.Subscribe<PlaceCheckers>(OnPlaceCheckers, this);
        MessageBus.Subscribe<PlaceCheckersNotPossible>(OnPlaceCheckersNotPossible, this);
        MessageBus.Subscribe<CheckerMoved>(OnCheckerMoved, this);
        MessageBus.Subscribe<TurnStarted>(OnTurnStarted, this);
        // All four buttons go at the end of a turn, whoever played it; the handlers of the next
        // turn show again what it allows.
        MessageBus.Subscribe<TurnEnded>(
            _ => Show(false, ConfirmButton, UndoButton, RollButton, DoublingCubeButton),
            this
        );
        MessageBus.Subscribe<CheckerMoveUndone>(OnCheckerMoveUndone, this);
        MessageBus.Subscribe<BalanceAndStakeUpdated>(
            message => StakeText.Text = message.PlayerStake.GetFormattedNumber(),
            this
        );
        MessageBus.Subscribe<ClientStateChanged>(OnClientStateChanged, this);
        // Resign is visible from the start but cannot be pressed until OnRoundStarted enables it.
        Show(false, RollButton, DoublingCubeButton, UndoButton, ConfirmButton);
        (ResignButton.Node.Active, ResignButton.Interactable) = (true, false);
    }

    protected override void OnBeforeClose()
    {
        base.OnBeforeClose();
        Reset();
    }

    protected override void OnMatchOver(MatchmakingMessages.MatchOver message)
    {
        base.OnMatchOver(message);
        // Only the dice are cleared here. The board is left in its last position and goes with the
        // Reset on closing.
        DiceAreaPlayer.Reset();
        DiceAreaOpponent.Reset();
    }

    /// <summary>
    /// Returns the screen to its empty state. It runs on new UI data, on closing and before a new
    /// game setup, so it must not depend on a board or a player being there.
    /// </summary>
    private void Reset()
    {
        BoardPresenter.Reset();
        Show(false, RollButton, DoublingCubeButton, UndoButton, ConfirmButton);
        (ResignButton.Node.Active, ResignButton.Interactable) = (true, false);
        DiceAreaPlayer.Reset();
        DiceAreaOpponent.Reset();
        ClearDiceUsage();
        StakeText.Text = "";
    }

    private static void Show(bool shown, params GenericButton[] buttons)
    {
        foreach (var button in buttons)
            button.Node.Active = shown;
    }

    /// <summary>
    /// Both areas are worked out at each read, so they follow the model as the turn changes. A
    /// handler that uses them needs the model to be on the new turn already.
    /// </summary>
    private BackgammonDiceAreaView ActiveArea => Model.IsLocalPlayerActive ? DiceAreaPlayer : DiceAreaOpponent;
    private BackgammonDiceAreaView OtherArea => Model.IsLocalPlayerActive ? DiceAreaOpponent : DiceAreaPlayer;

    /// <summary>Both hide on a click, so neither can be pressed twice or during the doubling.</summary>
    private void OnRoll()
    {
        Show(false, RollButton, DoublingCubeButton);
        MessageBus.Publish(new UserInteractionRollDice());
    }

    private void OnDouble()
    {
        Log.Info("## OnDoublingCubeClicked ##");
        Show(false, RollButton, DoublingCubeButton);
        MessageBus.Publish(new UserInteractionAskForDoubling());
    }

    private void OnUndo()
    {
        // Both buttons go at once, so that a second click cannot send another request.
        // OnPlaceCheckers decides on them afresh when the game answers.
        Show(false, UndoButton, ConfirmButton);
        MessageBus.Publish(new UserInteractionUndoCheckerMove());
    }

    private void OnConfirm()
    {
        Show(false, UndoButton, ConfirmButton);
        MessageBus.Publish(new UserInteractionCheckersPlaced());
    }

    private void OnResign()
    {
        // Until the local balance state is known, a click does nothing. Resigning goes out as the
        // general request to leave the table.
        if (Model.LocalPlayerBalanceState is not null)
            MessageBus.Publish(new CoreGameBusMessages.LeaveTable());
    }

    private void OnGameSetupReceived(CoreGameBusMessages.GameSetupReceived message)
    {
        // Reset empties the board, so the model's position has to be drawn after it.
        Reset();
        if (Model.Board is { } board)
            BoardPresenter.UpdateBoard(board);
    }

    private void OnRoundStarted(CoreGameBusMessages.RoundStarted message)
    {
        DiceAreaPlayer.Reset();
        DiceAreaOpponent.Reset();
        if (Model.Board is { } board)
            BoardPresenter.UpdateBoard(board);
        ResignButton.Interactable = true;
    }

    private void OnOpeningRoll(OpeningRoll message)
    {
        Log.Info(
            $"## OnOpeningRoll ## StartingPlayerIndex: {message.StartingPlayerIndex} model.LocalPlayerIndex: {Model.LocalPlayerIndex}"
        );
        var local = Model.LocalPlayerIndex;
        // The lookup below uses 1 - local as the opponent's index, which works only for 0 and 1,
        // and it needs dice for both players.
        if (local is not (0 or 1) || message.PlayerDice.Count < 2)
            return;
        // Each side's first die counts. With local index 1, own is PlayerDice[1][0] and other is
        // PlayerDice[0][0]; the opponent's area gets the same pair the other way round.
        var (own, other) = (message.PlayerDice[local][0], message.PlayerDice[1 - local][0]);
        DiceAreaPlayer.DoOpeningRoll(own, other);
        DiceAreaOpponent.DoOpeningRoll(other, own);
    }

    private void OnRollOrDouble(RollOrDouble message)
    {
        Log.Info($"## OnRollOrDouble ## message: {message}");
        ClearDiceUsage();
        // The buttons appear only when there is something to choose. If the local player is active
        // but cannot double, both stay hidden and the roll is sent below.
        var choice = Model.IsLocalPlayerActive && message.CanActivePlayerDouble;
        Show(choice, RollButton, DoublingCubeButton);
        DoubledStakeText.Text = message.DoubledStake > 0 ? message.DoubledStake.GetFormattedNumber() : "";
        // The label's parent is switched along with it, so the label must sit in a node of its own
        // that holds nothing else to be kept on show.
        DoubledStakeText.Node.Parent!.Active = message.DoubledStake > 0;

        // A roll made by the board would answer for a player marked away, as a forced checker would.
        if (!choice && Model.IsLocalPlayerActive && !Model.IsLocalPlayerAway)
            MessageBus.Publish(new UserInteractionRollDice());
    }

    private void OnDiceRolled(DiceRolled message)
    {
        Show(false, RollButton, DoublingCubeButton);
        if (Model.ActivePlayerDiceState?.Dice is not { Count: > 0 } dice)
            return;
        // A roll with a single die is shown as a pair of that die, because the area takes two
        // values.
        ActiveArea.RollDice(dice[0], dice.Count > 1 ? dice[1] : dice[0]);
        OtherArea.Reset();
    }

    private void OnTurnStarted(TurnStarted message)
    {
        Log.Info($"## OnTurnStarted ## message: {message}");
        if (message.IsFirstTurn && message.ActivePlayerDiceState?.Dice is { } dice)
        {
            // An empty list on a first turn leaves both areas untouched. The test is nested for
            // that reason: as part of the condition above, it would send this case into the branch
            // below, which resets them.
            if (dice.Count > 0)
            {
                ActiveArea.ShowWonOpeningRollDice();
                OtherArea.Reset();
            }
        }
        // A turn renewed after its roll, for a player who came back in it, keeps its dice on show.
        else if (message.ActivePlayerDiceState?.Dice is not { Count: > 0 })
        {
            DiceAreaPlayer.Reset();
            DiceAreaOpponent.Reset();
        }

        // The notice goes over the bus and comes back to OnPlaceCheckersNotPossible, which shows
        // the banner for either player.
        if (message.IsActivePlayerBlocked)
            MessageBus.Publish(new PlaceCheckersNotPossible(Model.IsLocalPlayerActive));
    }

    private void OnPlaceCheckers(PlaceCheckers message)
    {
        if (!Model.IsLocalPlayerActive)
            return;
        Log.Debug($"## OnPlaceCheckers ## message: {message}");
        var moves = Model.PossibleMoves ?? [];
        UndoButton.Node.Active = Model.CanUndo;
        // Confirm is offered once no move is left. When the game allows the move to be forced, the
        // button stays hidden, since the code below acts by itself.
        ConfirmButton.Node.Active = moves.Count == 0 && !Model.CanForceMove;
        // The dice and buttons are refreshed before the away check, so a player marked away still
        // sees the current state.
        RefreshDiceUsage();

        // What the board would play by itself counts at the server as the player's own doing: for a player marked
        // away it would answer the question for them. The server plays their turn, or they do once they are back.
        if (Model.IsLocalPlayerAway)
            return;
        // One forced move is played for each PlaceCheckers message. When none is left, the same
        // branch confirms the turn.
        if (Model.CanForceMove)
        {
            if (moves.Count == 0)
                OnConfirm();
            else
                MessageBus.Publish(new UserInteractionMoveCheckerTriggered(moves[0], 0, WasDrag: false));
            return;
        }
        // A blocked turn is confirmed by itself only if there is nothing to undo. After a move
        // that can be taken back, the player keeps the choice between Undo and Confirm.
        if (Model.IsActivePlayerBlocked && !Model.CanUndo)
        {
            MessageBus.Publish(new PlaceCheckersNotPossible(IsLocalPlayer: true));
            OnConfirm();
            return;
        }
        // This point is reached only when the decision is left to the player, so the highlights
        // never appear for a move that plays itself.
        BoardManager.ShowPointHighlights();
    }

    /// <summary>
    /// The banner's variant and its text both depend on IsLocalPlayer, so a new case has to change
    /// the two together.
    /// </summary>
    private void OnPlaceCheckersNotPossible(PlaceCheckersNotPossible message) =>
        UiSystem.Open(
            UiCatalog.MessageBannerPopup,
            UiCanvasList.GameplayMessageBanners,
            new MessageBannerPopupUiData(
                $"{(message.IsLocalPlayer ? BackgammonMessageBanners.Player : BackgammonMessageBanners.Opponent)}",
                L10N.GetText(
                    message.IsLocalPlayer
                        ? "CoreGame.Notification.NoMovePossible.Player"
                        : "CoreGame.Notification.NoMovePossible.Opponent"
                ),
                Duration: 0.7f,
                Delay: 0.2f
            )
        );

    private void OnCheckerMoved(CheckerMoved message)
    {
        Log.Info($"## OnCheckerMoved ## message: {message.Move}");
        // A move without steps gives nothing to animate, and the board is not redrawn either.
        if (message.Move.Steps is not { Count: > 0 })
        {
            Log.Info("## AnimateMove ## Move does not contain any steps");
            return;
        }
        // Equal boards mean that the move brings no change to show, so the redraw and the
        // animation are both left out.
        if (message.ServerBoard.Equals(message.ClientBoard))
        {
            Log.Debug("## OnCheckerMoved ## SKIPPED ANIMATION - board has not changed");
            return;
        }
        // The checkers are set to ClientBoard first and the move is played over that placement;
        // the other way round, the redraw would come on top of a running animation.
        BoardPresenter.UpdateBoard(message.ClientBoard);
        Log.Debug($"## OnCheckerMoved ## ANIMATE - {message.Move}");
        BoardPresenter.AnimateMove(message.Move, onlyAnimateHits: false);
    }

    private void OnCheckerMoveUndone(CheckerMoveUndone message)
    {
        // The board is redrawn from the model, with no animation of the checker going back. For
        // the local player the undo icon gives the feedback instead.
        if (Model.Board is { } board)
            BoardPresenter.UpdateBoard(board);
        if (Model.IsLocalPlayerActive && message.IsTakenBack)
            UndoIconAnimator?.SetTrigger(ShowUndo);
    }

    private void OnClientStateChanged(ClientStateChanged message)
    {
        if (Model.BackgammonClientState == BackgammonClientState.RoundResult)
            StakeText.Text = "";
    }

    /// <summary>Marks on the local dice how many uses each has left, and greys out those no legal step can use.</summary>
    private void RefreshDiceUsage()
    {
        if (!Model.IsLocalPlayerActive || Model.ActivePlayerDiceState is not { } state)
        {
            ClearDiceUsage();
            return;
        }

        // Counts the uses of each die value, all and spent. If 3 stands four times in ExplodedDice
        // and once in ConsumedExplodedDice, three uses are left for the views that show a 3.
        var exploded = BackgammonSharedCoreGameUtils.CountDice(state.ExplodedDice ?? []);
        var consumed = BackgammonSharedCoreGameUtils.CountDice(state.ConsumedExplodedDice ?? []);
        // Collects the values that at least one possible move would spend. Without possible moves
        // the set is empty, and every die ends up locked.
        var usable = (Model.PossibleMoves ?? []).SelectMany(move => move.GetConsumedDice()).ToHashSet();
        // Two slots are assumed when the dice are missing, and an empty list still gives one, so
        // the uses are never split over zero slots.
        var slots = Math.Max(state.Dice?.Count ?? 2, 1);
        // Views with the same value form one group and share its uses. On a double both dice are
        // in one group; with 5 and 2 each group has one view, and Zip gives it the first share
        // only.
        foreach (var group in DiceAreaPlayer.DieViews.GroupBy(die => die.DieValue))
        {
            // The floor of zero keeps the count valid if more uses are recorded as spent than were
            // given.
            var left = Math.Max(0, exploded.GetValueOrDefault(group.Key) - consumed.GetValueOrDefault(group.Key));
            var shares = BackgammonSharedCoreGameUtils.DistributeCeiling(left, slots);
            foreach (var (die, share) in group.Zip(shares))
            {
                // A die needs a use left and a legal move that spends it. A share of 2 then lights
                // both indicators and a share of 1 only the first; a die that fails either test is
                // locked and shows none.
                var canUse = share >= 1 && usable.Contains(die.DieValue);
                die.IsLocked = !canUse;
                die.IsUsageIndicator1Enabled = canUse && share > 0;
                die.IsUsageIndicator2Enabled = canUse && share > 1;
            }
        }
    }

    /// <summary>
    /// Brings the local dice back to their neutral look, unlocked and without marks. Without this,
    /// locks from the last turn would stay on the dice of the next roll.
    /// </summary>
    private void ClearDiceUsage()
    {
        foreach (var die in DiceAreaPlayer.DieViews)
            (die.IsUsageIndicator1Enabled, die.IsUsageIndicator2Enabled, die.IsLocked) = (false, false, false);
    }
}
