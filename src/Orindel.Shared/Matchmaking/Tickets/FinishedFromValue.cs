/*
 * Names the reasons a ResolveTicket request can give in ResolvedFrom, which starts as Unknown.
 * That property is plain text, so the compiler doesn't hold callers to this list.
 */
namespace Orindel.Shared.Matchmaking.Tickets;

/// <summary>Why a ticket is being resolved.</summary>
public static class FinishedFromValue
{
    public const string Unknown = "Unknown";
    public const string CleanUpJob = "CleanUpJob";
    public const string IntegrationTest = "IntegrationTest";
    public const string CancelMatchmaking = "CancelMatchmaking";
    public const string MatchOver = "MatchOver";
    public const string AbortMatch = "AbortMatch";
    public const string CancelRejoin = "CancelRejoin";
    public const string Login = "Login";
    public const string LeaveTable = "LeaveTable";
    public const string TimeoutAtTable = "TimeoutAtTable";
}
