/*
 * Builds inbox paths under a given root: message "m1" of player "u1" in "live" is at
 * "live/Inbox/u1/SystemMessages/m1", while batch runs share one collection for all players.
 */
namespace Orindel.Shared.Engagement.Inbox;

public static class InboxConstants
{
    public static string GetSystemMessagesCollectionPath(string root, string uid) =>
        $"{root}/Inbox/{uid}/SystemMessages";

    public static string GetSystemMessageDocumentPath(string root, string uid, string messageId) =>
        $"{GetSystemMessagesCollectionPath(root, uid)}/{messageId}";

    public static string GetBatchRunCollectionPath(string root) => $"{root}/InboxBatchRuns";

    public static string GetBatchRunDocumentPath(string root, string batchRunId) =>
        $"{GetBatchRunCollectionPath(root)}/{batchRunId}";
}
