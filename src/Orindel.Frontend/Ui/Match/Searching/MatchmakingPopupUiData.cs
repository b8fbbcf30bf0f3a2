/*
 * Holds the ticket being searched for and whether cancelling is offered.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Ui.Match.Searching;

public sealed record MatchmakingPopupUiData(TicketData TicketData, bool CancelPossible) : IUiData;
