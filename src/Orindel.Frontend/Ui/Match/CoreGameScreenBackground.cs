using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Ui.Match;

/// <summary>What lies under a table: each game builds it from the match's ticket, and the table shows once it is built.</summary>
public abstract class CoreGameScreenBackground : UiChildPresenter
{
    public abstract Task Init(TicketData ticketData, int playerCount);
}
