using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Ui.Match.Suggestions;

/// <param name="TicketData">That of the match just played.</param>
public sealed record SuggestPopupUiData(TicketData TicketData) : IUiData;
