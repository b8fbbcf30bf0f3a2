/*
 * Builds the document paths of tickets: root "r" and id "t1" give "r/Matchmaking/t1".
 */
namespace Orindel.Shared.Matchmaking;

public static class MatchmakingConstants
{
    public static string GetTicketsCollectionPath(string rootDocumentPath) => $"{rootDocumentPath}/Matchmaking";

    public static string GetTicketDocumentPath(string rootDocumentPath, string ticketId) =>
        $"{GetTicketsCollectionPath(rootDocumentPath)}/{ticketId}";
}
