/*
 * Builds the paths of a player's stored data. The public, private and backend profiles are
 * collections under the root, with one document per uid. Booked purchases, item transactions and
 * match refunds lie below the player's backend profile document. Longer paths are built from the
 * shorter ones, so renaming a collection moves everything beneath it, and data stored under the
 * old name is no longer found.
 */
namespace Orindel.Shared.Profile;

public static class PlayerProfileConstants
{
    public const string PublicProfileCollection = "PublicProfile";
    public const string PrivateProfileCollection = "PrivateProfile";
    public const string BackendProfileCollection = "BackendProfile";
    public const string BookedPurchasesCollection = "BookedPurchases";
    public const string ItemTransactionsCollection = "ItemTransactions";
    public const string MatchRefundsCollection = "MatchRefunds";

    public static string GetPublicProfileCollectionPath(string root) => $"{root}/{PublicProfileCollection}";

    public static string GetPublicProfileDocumentPath(string root, string uid) =>
        $"{GetPublicProfileCollectionPath(root)}/{uid}";

    public static string GetPrivateProfileCollectionPath(string root) => $"{root}/{PrivateProfileCollection}";

    public static string GetPrivateProfileDocumentPath(string root, string uid) =>
        $"{GetPrivateProfileCollectionPath(root)}/{uid}";

    public static string GetBackendProfileCollectionPath(string root) => $"{root}/{BackendProfileCollection}";

    public static string GetBackendProfileDocumentPath(string root, string uid) =>
        $"{GetBackendProfileCollectionPath(root)}/{uid}";

    public static string GetBookedPurchasesCollectionPath(string root, string uid) =>
        $"{GetBackendProfileDocumentPath(root, uid)}/{BookedPurchasesCollection}";

    /// <summary>
    /// The transaction id is the document's name, so one transaction leads to one document per
    /// player: "r", "u1" and "t1" give "r/BackendProfile/u1/BookedPurchases/t1".
    /// </summary>
    public static string GetBookedPurchaseDocumentPath(string root, string uid, string transactionId) =>
        $"{GetBookedPurchasesCollectionPath(root, uid)}/{transactionId}";

    public static string GetItemTransactionsCollectionPath(string root, string uid) =>
        $"{GetBackendProfileDocumentPath(root, uid)}/{ItemTransactionsCollection}";

    public static string GetMatchRefundsCollectionPath(string root, string uid) =>
        $"{GetBackendProfileDocumentPath(root, uid)}/{MatchRefundsCollection}";

    /// <summary>
    /// Named by match id, which gives one refund document per player and match, such as
    /// "r/BackendProfile/u1/MatchRefunds/m1".
    /// </summary>
    public static string GetMatchRefundDocumentPath(string root, string uid, string matchId) =>
        $"{GetMatchRefundsCollectionPath(root, uid)}/{matchId}";
}
