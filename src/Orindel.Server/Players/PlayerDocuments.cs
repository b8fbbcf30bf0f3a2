using Orindel.Server.Storage;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;

namespace Orindel.Server.Players;

/// <summary>A player's own records. What is done to them is stored when the transaction commits.</summary>
public sealed class PlayerDocuments(Transaction store, string playerId)
{
    public string Id => playerId;

    /// <summary>False until the player's first login, and for a bot.</summary>
    public bool Exists => store.Exists(PublicProfilePath);

    public PublicProfile PublicProfile => store.Edit<PublicProfile>(PublicProfilePath);

    public PrivateProfile PrivateProfile =>
        store.Edit<PrivateProfile>(PlayerProfileConstants.GetPrivateProfileDocumentPath(store.Root, playerId));

    public List<Item> Inventory =>
        store.Edit<ItemContainer>(InventoryConstants.GetInventoryDocumentPath(store.Root, playerId)).Items;

    public PlayerTimers Timers => new(store, playerId);

    internal string PublicProfilePath => PlayerProfileConstants.GetPublicProfileDocumentPath(store.Root, playerId);
}
