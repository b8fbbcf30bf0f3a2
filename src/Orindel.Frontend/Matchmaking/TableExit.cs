/*
 * Takes the player from a table to its group's selection screen by fading first and then
 * triggering the main state's switch, which the matchmaking chart also answers by disconnecting
 * while it connects or plays.
 */
using Orindel.Frontend.App.Charts;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Toasts;

namespace Orindel.Frontend.Matchmaking;

/// <summary>The way from a table back to the lobby.</summary>
public sealed class TableExit(
    MatchModel matchModel,
    IFadeTransitionService fade,
    IMainState mainState,
    IMessageBus bus,
    L10N texts,
    TimeProvider time
)
{
    private static readonly TimeSpan ReadingTime = TimeSpan.FromSeconds(2);

    public async Task ToLobby(string referrer)
    {
        // Built before the fade is awaited, so later changes to the ticket data cannot alter the
        // destination. Group "duo" gives "TableSelection_duo".
        var screen = $"TableSelection_{matchModel.CreateTicketData.TableGroupId}";
        await fade.StartTransitionAsync();
        mainState.SwitchToMetaGameEvent.Trigger(new SwitchToMetaGameEventData(screen, referrer));
    }

    /// <summary>Tells the player what went wrong before leaving.</summary>
    public async Task ToLobby(string referrer, string apologyKey)
    {
        bus.Publish(new BlimpMessages.Show(texts.GetText(apologyKey)));
        await Task.Delay(ReadingTime, time);
        await ToLobby(referrer);
    }
}
