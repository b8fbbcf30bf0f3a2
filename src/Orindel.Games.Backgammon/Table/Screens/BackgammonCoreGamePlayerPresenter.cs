/*
 * Keeps one seat's pip count, balance and time bank up to date from messages on the bus. The
 * subscriptions are made when the presenter opens and dropped when it closes. Pip counts are read
 * from the shared model's board, whereas balances and time bank limits come in the messages
 * themselves. Both seats hear the same messages, so each handler picks out what concerns its own
 * player.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Ui.Match;
using Orindel.Frontend.Ui.Match.TurnTimer;
using Orindel.Games.Backgammon.Table.Audio;
using Orindel.Games.Backgammon.Table.Model;
using Orindel.Shared.CoreGame;

namespace Orindel.Games.Backgammon.Table.Screens;

/// <summary>A seat at the board, with the player's pip count, chip balance and time bank.</summary>
public sealed class BackgammonCoreGamePlayerPresenter : BaseCoreGamePlayerPresenter
{
    public required Label PipCountText { get; init; }
    public required Label BalanceText { get; init; }
    public GameplayTimerWidget? TimeBankTimerWidget { get; init; }
    public bool IsLocalPanel { get; init; }

    [Inject]
    private BackgammonClientModel Model { get; set; } = null!;

    [Inject]
    private BackgammonAudioCatalog Sounds { get; set; } = null!;

    public override void Init(PlayerInfoData playerInfoData)
    {
        Log.Info(
            $"## Init ## playerInfoData: PlayerId: {playerInfoData.PlayerId} PlayerName: {playerInfoData.PublicProfile.PlayerName} "
        );
        base.Init(playerInfoData);
        TurnStartedAudio = Sounds.TurnStarted;
    }

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        // Each of these messages serves only as a signal that the position may have changed;
        // RefreshPips takes the count from the model, so the model has to be up to date by the
        // time they arrive.
        MessageBus.Subscribe<PlaceCheckers>(_ => RefreshPips(), this);
        MessageBus.Subscribe<CheckerMoved>(_ => RefreshPips(), this);
        MessageBus.Subscribe<TurnStarted>(_ => RefreshPips(), this);

        // The round brings its own position, which a tutorial sets apart from the board the table opened with.
        MessageBus.Subscribe<CoreGameBusMessages.RoundStarted>(_ => RefreshPips(), this);

        // The opponent's undo changes their count too.
        MessageBus.Subscribe<CheckerMoveUndone>(_ => RefreshPips(), this);
        MessageBus.Subscribe<BalanceAndStakeUpdated>(OnBalanceAndStakeUpdated, this);
        MessageBus.Subscribe<ClientStateChanged>(OnClientStateChanged, this);
        MessageBus.Subscribe<TimeBankChanged>(OnTimeBankChanged, this);
        MessageBus.Subscribe<CoreGameBusMessages.GameOver>(_ => TimeBankTimerWidget?.Stop(), this);
        // Both texts stay blank until the first message fills them, so nothing from an earlier
        // match is shown.
        PipCountText.Text = BalanceText.Text = "";
    }

    protected override void OnBeforeClose()
    {
        base.OnBeforeClose();
        // This finds the subscriptions by their owner, which is why each Subscribe above passes
        // this.
        MessageBus.UnsubscribeAll(this);
        PipCountText.Text = BalanceText.Text = "";
    }

    protected override bool ShouldBeShownAsAway(CoreGamePlayerStatus status) =>
        status is CoreGamePlayerStatus.HumanReplacedByAgent or CoreGamePlayerStatus.HumanUnresponsive;

    /// <summary>A player whom the server's stand-in replaced keeps their own profile.</summary>
    protected override bool ShouldBeShownAsAgent(CoreGamePlayerStatus status) => false;

    private void RefreshPips()
    {
        // Without a player or a board the old text stays as it is. The count is looked up by
        // PlayerIndex, the player's place in the game, and not by the seat's panel index.
        if (PlayerInfoData is { } player && Model.Board is { } board)
            PipCountText.Text = $"{board.GetPips(player.PlayerIndex)}";
    }

    /// <summary>
    /// The message is told from the local player's side, so the seat's IsLocalPanel flag is enough
    /// to choose the balance.
    /// </summary>
    private void OnBalanceAndStakeUpdated(BalanceAndStakeUpdated message) =>
        BalanceText.Text = (IsLocalPanel ? message.PlayerBalance : message.OpponentBalance).GetFormattedNumber();

    private void OnClientStateChanged(ClientStateChanged message)
    {
        // The message is only the cue; the state itself is read from the model.
        if (Model.BackgammonClientState == BackgammonClientState.RoundResult)
            BalanceText.Text = "";
    }

    private void OnTimeBankChanged(TimeBankChanged message)
    {
        if (TimeBankTimerWidget is not { } widget)
            return;
        // One message drives both seats. With ActivePlayerIndex 1, the seat of player 1 starts its
        // timer and the seat of player 0 stops; a seat that has no player yet stops as well.
        if (PlayerInfoData is { } player && message.ActivePlayerIndex == player.PlayerIndex)
        {
            widget.SetTimestamps(message.TimeBankTimeStampStart, message.TimeBankTimeStampTimeOut);
            widget.EnableAlertSound(message.IsLocalPlayer);
        }
        else
            widget.Stop();
    }
}
