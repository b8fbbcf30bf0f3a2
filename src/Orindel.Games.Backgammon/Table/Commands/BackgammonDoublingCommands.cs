/*
 * Turns the server's doubling messages into model changes, bus messages and popups. An offer opens
 * a popup with choices for the player who must answer and a waiting message for the other;
 * accepting, declining and redoubling each show a message. BackgammonContinueAfterDoublingCommand
 * ends the exchange by bringing the new balances, active player and cube. The popups' buttons only
 * publish user interactions on the bus, and no command here looks at isInstant.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Backgammon.Rules.Messages.Server;
using Orindel.Games.Backgammon.Table.Doubling;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Table.Commands;

/// <summary>The doubling commands open their popups on the gameplay layer, which the next server step closes.</summary>
public abstract class BackgammonDoublingCommand<T> : BackgammonServerMessageCommand<T>
    where T : class, IGameServerMessageValue
{
    /// <summary>
    /// Filled by injection, so it is null until then and must not be used in a constructor.
    /// </summary>
    [Inject]
    protected IUiSystem UiSystem { get; private set; } = null!;

    [Inject]
    protected BackgammonUiCatalog Catalog { get; private set; } = null!;

    /// <summary>
    /// A null messageKey gives an empty text and skips the lookup, while the header is looked up in
    /// every case. Without times, start and end are both the default DateTime, and the stake is 0.
    /// </summary>
    protected void ShowMessage(
        string headerKey,
        string? messageKey,
        DateTime start = default,
        DateTime end = default,
        long stake = 0
    ) =>
        UiSystem.Open(
            Catalog.DoubleMessagePopup,
            UiCanvasList.GameplayPopups,
            new BackgammonDoubleMessagePopupUiData
            {
                HeaderText = L10N.GetText(headerKey),
                MessageText = messageKey is null ? "" : L10N.GetText(messageKey),
                TimeoutStartTimeStamp = start,
                TimeoutEndTimeStamp = end,
                Stake = stake,
            }
        );
}

public sealed class BackgammonDoublingAskedCommand : BackgammonDoublingCommand<BackgammonDoublingAskedMessageValue>
{
    public override void Execute(bool isInstant)
    {
        // Written before IsLocalPlayerActive is read on the next line, so that local refers to the
        // player who now has to answer. A missing timer is replaced by a new one, so the reads
        // below never meet null.
        Model.ActivePlayerIndex = Data.ActivePlayerIndex;
        var (player, local, timer) = (Data.ActivePlayerIndex, Model.IsLocalPlayerActive, Data.TurnTimer ?? new());
        MessageBus.Publish(
            new CoreGameBusMessages.ActivePlayerChanged(player, local, timer.TimeStampNow, timer.TimeStampTimeOut)
        );
        // The time bank starts where the normal time ends, so the first timeout is its start and
        // the bank timeout its end.
        MessageBus.Publish(new TimeBankChanged(player, local, timer.TimeStampTimeOut, timer.TimeStampBankTimeOut));

        // The answerer's own stake, which the table shows once the double is taken; both sides' together would
        // read as twice that.
        var stake = Data.NextPlayerBalanceStates?.ElementAtOrDefault(Model.LocalPlayerIndex)?.Stake ?? 0;
        // The player who waits gets one countdown and no buttons.
        if (!local)
        {
            // The later of the two ends: with a timeout at 30 seconds and a bank until 50 the wait
            // runs to 50; with a bank end that is not later, it runs to the timeout.
            var end =
                timer.TimeStampTimeOut > timer.TimeStampBankTimeOut
                    ? timer.TimeStampTimeOut
                    : timer.TimeStampBankTimeOut;
            ShowMessage("DoublingCube.Message.Offered", "DoublingCube.Message.Waiting", timer.TimeStampNow, end, stake);
            return;
        }

        // The answerer sees two spans, normal time and then bank. Without CanRedouble the redouble
        // action is null and its stake 0. A missing cube counts as multiplier 1, and missing
        // balances as stake 0.
        UiSystem.Open(
            Catalog.DoubleOfferedPopup,
            UiCanvasList.GameplayPopups,
            new BackgammonDoubleOfferedPopupUiData
            {
                RejectAction = () => MessageBus.Publish(new UserInteractionRejectDoubling()),
                RedoubleAction = Data.CanRedouble ? () => MessageBus.Publish(new UserInteractionRedouble()) : null,
                AcceptAction = () => MessageBus.Publish(new UserInteractionAcceptDoubling()),
                TimeoutStartTimeStamp = timer.TimeStampNow,
                TimeoutEndTimeStamp = timer.TimeStampTimeOut,
                TimeBankStartTimeStamp = timer.TimeStampTimeOut,
                TimeBankEndTimeStamp = timer.TimeStampBankTimeOut,
                DoublingCubeMultiplier = Data.NextDoublingCube?.Multiplier ?? 1,
                Stake = stake,
                RedoubleStake = Data.CanRedouble
                    ? Data.RedoublePlayerBalanceStates?.ElementAtOrDefault(Model.LocalPlayerIndex)?.Stake ?? 0
                    : 0,
            }
        );
    }
}

/// <summary>
/// Changes nothing in the model; player, balances and cube arrive with
/// BackgammonContinueAfterDoublingCommand.
/// </summary>
public sealed class BackgammonDoublingAcceptedCommand
    : BackgammonDoublingCommand<BackgammonDoublingAcceptedMessageValue>
{
    public override void Execute(bool isInstant) => ShowMessage("DoublingCube.Message.Accepted", null);
}

public sealed class BackgammonDoublingRejectedCommand
    : BackgammonDoublingCommand<BackgammonDoublingRejectedMessageValue>
{
    public override void Execute(bool isInstant)
    {
        // The server names the player who is active after the refusal; only the model is told
        // here.
        Model.ActivePlayerIndex = Data.ActivePlayerIndex;
        ShowMessage("DoublingCube.Message.Declined", null);
    }
}

public sealed class BackgammonRedoublingAskedCommand : BackgammonDoublingCommand<BackgammonRedoublingAskedMessageValue>
{
    public override void Execute(bool isInstant)
    {
        // Stored before PublishBalances, which takes no argument and so depends on what the model
        // holds.
        Model.PlayerBalanceStates = Data.PlayerBalanceStates;
        PublishBalances();
        ShowMessage("DoublingCube.Message.Offered", "DoublingCube.Message.Waiting");
    }
}

/// <summary>
/// Opens no popup, so it derives from the plain message command and needs neither the UI system nor
/// the catalog.
/// </summary>
public sealed class BackgammonContinueAfterDoublingCommand
    : BackgammonServerMessageCommand<BackgammonContinueAfterDoublingMessageValue>
{
    public override void Execute(bool isInstant)
    {
        (Model.PlayerBalanceStates, Model.ActivePlayerIndex) = (Data.PlayerBalanceStates, Data.ActivePlayerIndex);
        // The pairing of the seats fails for a local seat without an opponent; nothing is told of a half step then.
        var balances = Balances();
        var (player, local, timer) = (Data.ActivePlayerIndex, Model.IsLocalPlayerActive, Data.TurnTimer ?? new());
        MessageBus.Publish(
            new CoreGameBusMessages.ActivePlayerChanged(player, local, timer.TimeStampNow, timer.TimeStampTimeOut)
        );
        MessageBus.Publish(new TimeBankChanged(player, local, timer.TimeStampTimeOut, timer.TimeStampBankTimeOut));
        // Without a cube in the message no update is published. The balances go out last, though
        // they were worked out before the first message.
        if (Data.DoublingCube is { } cube)
            MessageBus.Publish(new DoublingCubeUpdated(cube));
        MessageBus.Publish(balances);
    }
}

/// <summary>
/// Builds the popup data itself because ShowMessage would take the header for a text key and look
/// it up.
/// </summary>
public sealed class BackgammonChipTransactionFailedCommand
    : BackgammonDoublingCommand<BackgammonChipTransactionFailedMessageValue>
{
    // The server's own words, not a text of the app.
    public override void Execute(bool isInstant) =>
        UiSystem.Open(
            Catalog.DoubleMessagePopup,
            UiCanvasList.GameplayPopups,
            new BackgammonDoubleMessagePopupUiData { HeaderText = "Chip Transaction Failed", MessageText = "" }
        );
}
