using Orindel.Frontend.App.Shell;
using Orindel.Shared.Items;

namespace Orindel.Games.Skat.App;

/// <summary>Looks twice for an offer when the chips have run out.</summary>
public sealed class SkatCrmService : HomeScreenCrmService
{
    protected override async Task<bool> CheckInterstitials()
    {
        var isOutOfChips =
            Inventory.Inventory.GetAmount(ItemConstants.SC) < Profiles.MyPrivateProfile.LastTableEntryFee;
        return await base.CheckInterstitials() || (isOutOfChips && await base.CheckInterstitials());
    }
}
