/*
 * Registers the collection that holds the shop records with the document rules.
 */
using Orindel.Server.Documents;
using Orindel.Server.Hosting;

namespace Orindel.Server.Shop;

internal sealed class ShopModule : IServerModule
{
    public void Allow(DocumentRules rules) => rules.Own(ShopRecord.Collection);
}
