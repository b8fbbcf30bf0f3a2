/*
 * Carries out what the player asks of a tournament: opening the screen, joining, restarting and
 * starting a game. Each action on a tournament first checks the locally kept TournamentInfo and
 * the time from DateTimeExt.UtcServer, and turns a refusal into a toast, a popup, a log entry or a
 * silent return. Joining and restarting end in a backend call that the caller does not wait for.
 * Starting a game instead fills a ticket and triggers it on the main state.
 */
using System.Globalization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Shared.Matchmaking.Tickets.TicketDataConstants;
using static Orindel.Shared.Profile.UserPrefsConstants;

namespace Orindel.Features.Missions.Tournaments.Service;

public sealed partial class TournamentsService
{
    /// <summary>
    /// The flag is checked before the level, so a disabled feature answers "coming soon" at any
    /// level. Reaching the unlock level is enough: if it is 5, a player at 5 gets the screen and
    /// one at 4 gets a toast naming 5.
    /// </summary>
    public void OpenTournamentScreen(bool openedAfterFinishedGame, string referrer)
    {
        if (!IsEnabled)
            Toast(texts.GetText("Generic.ComingSoon"));
        else if (profiles.MyPublicProfile.Level >= GetFeatureUnlockLevel())
        {
            // Whoever has found the tournaments needs no word that they have opened.
            if (!prefs.Remote.GetBool(UserPrefsKeys.SeenTournamentsOnboarding))
                prefs.Remote.SetBool(UserPrefsKeys.SeenTournamentsOnboarding, true);
            ui.OpenMultipleCloseAllOthers(
                [views.TournamentScreen],
                UiCanvasList.Screens,
                [new TournamentScreenUiData(openedAfterFinishedGame, referrer)]
            );
        }
        else
            Toast(texts.GetText("Generic.PlayerLevelUnlock", [GetFeatureUnlockLevel()]));
    }

    /// <summary>The level is the backend's to check: the client lets any player try.</summary>
    public void JoinTournament(string tournamentId) => Join(tournamentId).Forget();

    /// <summary>
    /// Returns at once and gives the caller no result.
    /// </summary>
    public void RestartTournament(string tournamentId) => Restart(tournamentId).Forget();

    public void PlayTournamentGame(string tournamentId, int gameIndex)
    {
        if (GetTournament(tournamentId) is not { } info || !info.HasSegmentAssigned())
        {
            Log.Error("TournamentId: " + tournamentId + " invalid tournament data");
            return;
        }
        // The games are played in order, and the index counts from zero. With two games in the
        // progress only index 2 is accepted; a repeat or a skip is logged and dropped.
        if (gameIndex != info.Progress!.GameProgresses.Count)
        {
            Log.Error("TournamentId: " + tournamentId + " gameIndex is not the CurrentGameIndex");
            return;
        }
        if (!info.Tournament!.GameStartPossible(DateTimeExt.UtcServer))
        {
            Toast(texts.GetText("Tournaments.Message.ToLateToStartGame"));
            return;
        }

        var game = info.Definition.Games[gameIndex];
        var ticket = new TicketData
        {
            TableGroupId = info.Definition.TableGroupId,
            TableId = TournamentInfo.GetTournamentTableId(info.GetSegmentIndex()),
        };
        // This assignment replaces Data as a whole, so the tournament's own keys must be written
        // after it. Set earlier they would be lost; set here they win over the table's values.
        ticket.Data = tableGroups.GetTableTicketData(ticket.TableGroupId, ticket.TableId);
        ticket.Data[TournamentIdKey] = tournamentId;
        // The invariant culture keeps the number's text independent of the device's language.
        ticket.Data[NumberOfRoundsKey] = game.Rounds.ToString(CultureInfo.InvariantCulture);
        // A game without a rule set of its own plays the table's, which an empty one would wipe out.
        if (game.RuleSet is { Length: > 0 } ruleSet)
            ticket.Data[RulesetKey] = ruleSet;
        ticket.Data[StartedFromKey] = StartedFromValue.ListTournament;
        mainState.Value.StartCoreGameEvent.Trigger(ticket);
    }

    /// <summary>
    /// Time is checked before cost, so a late player is not sent to the currency popup. A missing
    /// EntryCost counts as free, and the popup is given the first entry of the cost.
    /// </summary>
    private async Task Join(string tournamentId)
    {
        if (GetTournament(tournamentId) is not { } info || !info.HasSegmentAssigned())
            return;
        if (!info.Tournament!.JoinPossible(DateTimeExt.UtcServer))
            Toast(texts.GetText("Tournaments.Message.ToLateToStartJoin"));
        else if (info.GetSegmentDefinition()?.EntryCost is { } cost && !inventory.Inventory.CanAfford(cost))
            inventory.ShowOutOfCurrencyPopup(cost[0]);
        else
            await functions.JoinTournament(tournamentId);
    }

    /// <summary>
    /// Follows the same order as Join, but also needs at least one game played. Only a response
    /// with Success refreshes the leaderboard; a null response counts as a failure.
    /// </summary>
    private async Task Restart(string tournamentId)
    {
        if (GetTournament(tournamentId) is not { } info || !info.HasSegmentAssigned())
            return;
        if (info.Progress!.GameProgresses.Count == 0)
            return;
        if (!info.Tournament!.RestartPossible(DateTimeExt.UtcServer))
            Toast(texts.GetText("Tournaments.Message.ToLateToRestart"));
        else if (info.GetSegmentDefinition()?.RestartCost is { } cost && !inventory.Inventory.CanAfford(cost))
            inventory.ShowOutOfCurrencyPopup(cost[0]);
        else if ((await functions.RestartTournament(tournamentId))?.ErrorCode == RequestErrorCode.Success)
            // The server has put the player's best back on the board or taken it off: the kept board is out of date.
            await GetLeaderboard(tournamentId, forceRefresh: true);
    }

    /// <summary>
    /// Goes through the bus to the main thread, so it can also be used from the asynchronous
    /// actions.
    /// </summary>
    private void Toast(string text) => bus.PublishOnMainThread(new BlimpMessages.Show(text));
}
