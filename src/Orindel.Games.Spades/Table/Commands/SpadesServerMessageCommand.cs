/*
 * Gives the Spades commands derived from it their common turn handling. Execute closes the popups
 * and, if the message value names an active player, passes it to SwitchActivePlayer; derived
 * commands call it first when they want that behaviour. The seat is kept in the shared client
 * model, where -1 means that nobody is to act, and changes to it are announced on the message bus.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Spades.Table.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Spades.Table.Commands;

/// <summary>What every Spades message does first: it clears the gameplay popups and tells whose turn it is.</summary>
public abstract class SpadesServerMessageCommand<T> : ServerMessageCommand<T>
    where T : class, IGameServerMessageValue
{
    [Inject]
    protected SpadesClientModel SpadesClientModel { get; private set; } = null!;

    [Inject]
    protected IUiSystem UiSystem { get; private set; } = null!;

    public override void Execute(bool isInstant)
    {
        UiSystem.CloseAllByLayer(UiCanvasList.GameplayPopups);
        if (Data is IActivePlayerIndexProvider provider)
            SwitchActivePlayer(provider);
    }

    protected void SwitchActivePlayer(IActivePlayerIndexProvider provider)
    {
        // The model changes before the message goes out, so a listener that reads the model sees
        // the new seat. A repeated seat is published again, which passes on its new time stamps.
        SpadesClientModel.ActivePlayerIndex = provider.ActivePlayerIndex;
        MessageBus.Publish(
            new CoreGameBusMessages.ActivePlayerChanged(
                provider.ActivePlayerIndex,
                SpadesClientModel.IsLocalPlayer(provider.ActivePlayerIndex),
                provider.TimeStampNow,
                provider.TimeStampTimeOut
            )
        );
    }

    protected void DeselectActivePlayer()
    {
        // With no active seat there is nothing to announce, so calling this twice publishes one
        // change, not two.
        if (SpadesClientModel.ActivePlayerIndex == -1)
            return;
        SpadesClientModel.ActivePlayerIndex = -1;
        MessageBus.Publish(new CoreGameBusMessages.ActivePlayerChanged());
    }

    protected void ShowBubble(int playerIndex, string key, object?[]? parameters, bool persistent) =>
        MessageBus.Publish(
            new Frontend.Matchmaking.Chat.MatchChatMessages.MatchChatMessageReceived(
                playerIndex,
                "Text",
                key,
                parameters,
                persistent
            )
        );
}
