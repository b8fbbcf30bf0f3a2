using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Canasta.Rules.Matchmaking;

/// <summary>
/// The ticket-data keys of the backend's first-time matches for two and for four. The client sends neither: its first
/// game's ticket carries the one entry "Ftue".
/// </summary>
public static class CanastaTicketDataConstants
{
    public const string Ftue1x1Key = TicketDataConstants.Ftue1x1Key;
    public const string Ftue2x2Key = TicketDataConstants.Ftue2x2Key;
}
