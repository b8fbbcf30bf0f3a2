/*
 * Runs the parts shared by the matchmaking popups. Setting the UI data fills the labels from the
 * ticket: table or tournament name, rule set and search status. While the popup is open, messages
 * on the bus drive it: a found match ends the search by hiding the cancel button and changing the
 * status text, and a cancel timeout hides the button alone. Nothing here closes the popup;
 * subclasses do that, and they extend the open, data and close hooks, calling the base version for
 * the subscriptions, labels and clean-up.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Ui.Match.Searching;

/// <summary>What every matchmaking popup does: names the table, reports on the search and offers to cancel it.</summary>
public abstract class BaseMatchmakingPopupPresenter : UiPresenter<MatchmakingPopupUiData>
{
    public required MatchmakingPopupView View { get; init; }
    public GenericButton CancelButton => View.CancelButton;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private ITournamentsService Tournaments { get; set; } = null!;

    protected TicketData Request => UiData.TicketData;

    /// <summary>
    /// Cancels only while the cancel button could itself be clicked, so the back button can't get
    /// round a hidden or disabled one. The result is true in both cases.
    /// </summary>
    public override bool BackButtonPressed()
    {
        if (CancelButton.IsActiveAndInteractable())
            OnCancelButton();
        return true;
    }

    protected override void OnLoaded() => CancelButton.Clicked += OnCancelButton;

    protected override void OnBeforeOpen()
    {
        // Each subscription names this presenter as its owner, which is what lets OnBeforeClose
        // drop them all in one call.
        Bus.Subscribe<MatchmakingMessages.MatchAssignedToTicket>(_ => EndSearch("MatchmakingPopup.MatchFound"), this);
        Bus.Subscribe<MatchmakingMessages.MatchDataLoaded>(OnMatchDataLoaded, this);
        Bus.Subscribe<MatchmakingMessages.CancelMatchmakingTimeout>(_ => CancelButton.Node.Active = false, this);
    }

    protected override void OnSetUiData()
    {
        CancelButton.Node.Active = UiData.CancelPossible;
        L10N.SetText(View.TableNameText, TableNameKey());

        // A ticket without a rule set hides the label, so no text from an earlier ticket stays
        // visible.
        var ruleSet = Request.Data.GetValueOrDefault(TicketDataConstants.RulesetKey);
        View.RulesetText.Node.Active = ruleSet is not null;
        if (ruleSet is not null)
            L10N.SetText(View.RulesetText, LocaKeyHelper.GetRuleSetNameKey(ruleSet));

        var isFirstMatch = Request.Data.GetValueOrDefault(TicketDataConstants.StartedFromKey) == StartedFromValue.Ftue;
        L10N.SetText(View.SearchStatusText, isFirstMatch ? "MatchmakingPopup.Ftue" : "MatchmakingPopup.Searching");
    }

    /// <summary>
    /// Can run twice for one closing, since OnClosed calls it again, overrides included. Whatever a
    /// subclass adds here must bear being repeated.
    /// </summary>
    protected override void OnBeforeClose()
    {
        this.KillTweens();
        Bus.UnsubscribeAll(this);
    }

    // An unloaded view closes without its before-close hook.
    protected override void OnClosed() => OnBeforeClose();

    protected virtual void OnMatchDataLoaded(MatchmakingMessages.MatchDataLoaded message) =>
        EndSearch("MatchmakingPopup.MatchFound");

    /// <summary>How many seats the table that was asked for has.</summary>
    protected int SeatCount(int whenUnknown) =>
        TicketDataHelper.GetTicketDataInt(Request.Data, TicketDataConstants.NumberOfPlayersKey, whenUnknown);

    /// <summary>
    /// The trophy's name is used only if the ticket carries a tournament id and the service knows
    /// that tournament; otherwise the name comes from the table group and table.
    /// </summary>
    private string TableNameKey() =>
        Request.Data.TryGetValue(TicketDataConstants.TournamentIdKey, out var id)
        && Tournaments.GetTournament(id)?.Tournament is { } tournament
            ? LocaKeyHelper.GetTrophyName(tournament.TrophyId)
            : LocaKeyHelper.GetTableNameKey(Request.TableGroupId, Request.TableId);

    private void OnCancelButton()
    {
        // The button is hidden before the message goes out, so a second press finds nothing to
        // cancel.
        EndSearch("MatchmakingPopup.MatchCanceled");
        Bus.Publish(new MatchmakingMessages.CancelMatchmaking());
    }

    private void EndSearch(string statusKey)
    {
        CancelButton.Node.Active = false;
        L10N.SetText(View.SearchStatusText, statusKey);
    }
}
