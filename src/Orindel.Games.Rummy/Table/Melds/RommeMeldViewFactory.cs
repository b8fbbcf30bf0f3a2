/*
 * Creates meld views on demand and keeps them registered with the piles manager, which is the only
 * record of them, so asking twice for a number gives the same view.
 */
using Autofac;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Piles;

namespace Orindel.Games.Rummy.Table.Melds;

public sealed class RommeMeldViewFactory(RommeUiCatalog catalog, ILifetimeScope scope, IRommePilesManager piles)
{
    public bool HasMeldView(int index) => piles.HasPileView(RommePileType.Meld, index);

    /// <summary>Creates and registers the meld if there is none of this number.</summary>
    public RommeMeldPileView GetMeldView(int index)
    {
        if (piles.GetPileView(RommePileType.Meld, index) is RommeMeldPileView known)
            return known;

        var meld = scope.Instantiate(catalog.MeldPilePrefab().Named($"MeldView_{index}")).Require<RommeMeldPileView>();
        // Must come before registration, which gets the number only through the view.
        meld.PileIndex = index;
        piles.RegisterPileView(meld);
        return meld;
    }

    public void DestroyMeldView(RommeMeldPileView meld)
    {
        // Unregistered first, so that no lookup can return a destroyed view.
        piles.UnregisterPileView(meld);
        meld.Node.Destroy();
    }
}
