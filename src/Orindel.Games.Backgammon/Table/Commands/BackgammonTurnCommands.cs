/*
 * Carries a turn from the opening roll to its end, one command for each server message. Each
 * command that changes the model stores its data before publishing, because views are told by bus
 * messages and may read the rest from the model. The turn start does most of the work: it sets the
 * active player, passes on both clocks and greets the first turn.
 */
using Orindel.Engine.Text;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.Banners;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Backgammon.Rules.Messages.Server;
using Orindel.Games.Backgammon.Table.Model;
using Orindel.Games.Backgammon.Table.Tutorial;

namespace Orindel.Games.Backgammon.Table.Commands;

public sealed class BackgammonOpeningRollCommand : BackgammonServerMessageCommand<BackgammonOpeningRollMessageValue>
{
    public override void Execute(bool isInstant) =>
        MessageBus.Publish(new OpeningRoll(Data.StartingPlayerIndex, Data.PlayerDice ?? []));
}

public class BackgammonTurnStartedCommand : BackgammonServerMessageCommand<BackgammonTurnStartedMessageValue>
{
    [Inject(Optional = true)]
    private IngamePackGrantingService? PackGranting { get; set; }

    [Inject]
    private IUiSystem UiSystem { get; set; } = null!;

    [Inject]
    private UiCatalog UiCatalog { get; set; } = null!;

    [Inject]
    protected BackgammonTutorialProvider TutorialProvider { get; private set; } = null!;

    public override void Execute(bool isInstant)
    {
        // IsLocalPlayerActive is read just below, so the new active player must be stored first.
        PreExecute(Data.ActivePlayerIndex);
        (Model.ActivePlayerDiceState, Model.IsActivePlayerBlocked) = (Data.DiceState, Data.IsActivePlayerBlocked);

        // Without a timer in the message, the time stamps are those of an empty one.
        var (player, local, timer) = (Data.ActivePlayerIndex, Model.IsLocalPlayerActive, Data.TurnTimer ?? new());
        MessageBus.Publish(
            new CoreGameBusMessages.ActivePlayerChanged(player, local, timer.TimeStampNow, timer.TimeStampTimeOut)
        );
        // The bank takes over where the turn's own time ends: its period runs from
        // TimeStampTimeOut to TimeStampBankTimeOut.
        MessageBus.Publish(new TimeBankChanged(player, local, timer.TimeStampTimeOut, timer.TimeStampBankTimeOut));
        if (local)
            Model.SetClientState(BackgammonClientState.Idle);
        // The service is optional, and it is asked only when the turn belongs to a player outside
        // the local team.
        if (!Model.IsInMyTeam(player))
            PackGranting?.TryShowPackGranting(delay: 1);

        MessageBus.Publish(
            new TurnStarted
            {
                ActivePlayerIndex = player,
                ActivePlayerDiceState = Data.DiceState,
                IsActivePlayerBlocked = Data.IsActivePlayerBlocked,
                IsFirstTurn = Model.IsFirstTurn,
            }
        );
        // An instant step or an active tutorial shows no banner and no welcome, yet the flag below
        // is still cleared, so a later turn doesn't make up for it.
        if (!isInstant && !TutorialProvider.Tutorial.IsActive && Model.IsFirstTurn)
        {
            ShowFirstTurnBanner(local, player);
            MessageBus.Publish(new CoreGameBusMessages.TriggerAutoWelcomeMessage());
        }

        Model.IsFirstTurn = false;
    }

    private void ShowFirstTurnBanner(bool local, int player)
    {
        // The player's name is escaped so that markup characters in it show as plain text; a
        // missing profile gives an empty name.
        var (kind, text) = local
            ? (BackgammonMessageBanners.Player, L10N.GetText("CoreGame.YouStartNotification.OwnPlayer"))
            : (
                BackgammonMessageBanners.Opponent,
                L10N.GetText(
                    "CoreGame.YouStartNotification.Opponent",
                    [RichText.Escape(Model.GetPublicProfile(player)?.PlayerName ?? "")]
                )
            );
        UiSystem.Open(
            UiCatalog.MessageBannerPopup,
            UiCanvasList.GameplayMessageBanners,
            new MessageBannerPopupUiData($"{kind}", text, Duration: 0.7f, Delay: 0.5f)
        );
    }
}

public sealed class BackgammonRollOrDoubleCommand : BackgammonServerMessageCommand<BackgammonRollOrDoubleMessageValue>
{
    public override void Execute(bool isInstant)
    {
        // Checks the active player already in the model, since this message's own index is stored
        // only afterwards.
        if (!Model.IsLocalPlayerActive)
            return;
        (Model.ActivePlayerDiceState, Model.ActivePlayerIndex) = (Data.DiceState, Data.ActivePlayerIndex);
        // Falls back to 0 when the list, the local seat's entry or the seat itself is missing:
        // with local index 1 and a list of one entry, the result is 0.
        var doubled = Data.NextPlayerBalanceStates?.ElementAtOrDefault(Model.LocalPlayerIndex)?.Stake ?? 0;
        MessageBus.Publish(new RollOrDouble(Data.CanActivePlayerDouble, doubled));
    }
}

public sealed class BackgammonDiceRolledCommand : BackgammonServerMessageCommand<BackgammonDiceRolledMessageValue>
{
    public override void Execute(bool isInstant)
    {
        // DiceRolled carries no values, so the dice must be in the model before it is published.
        Model.ActivePlayerDiceState = Data.DiceState;
        MessageBus.Publish(new DiceRolled());
    }
}

public sealed class BackgammonTurnEndedCommand : BackgammonServerMessageCommand<BackgammonTurnEndedMessageValue>
{
    public override void Execute(bool isInstant) => MessageBus.Publish(new TurnEnded());
}
