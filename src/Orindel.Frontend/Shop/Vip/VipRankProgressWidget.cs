using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Profile.Ranks;

namespace Orindel.Frontend.Shop.Vip;

/// <summary>Follows the player's VIP points while its view is open.</summary>
public sealed class VipRankProgressWidget : VipRankProgressView
{
    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        Refresh();
        Bus.Subscribe<VipRankMessages.VipRankUpdated>(_ => Refresh(), this);
        // The rank message comes only with a new rank; points alone arrive with the profile.
        Bus.Subscribe<PlayerProfileMessages.MyPublicProfileUpdated>(_ => Refresh(), this);
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    private void Refresh()
    {
        var standing = VipRanks.GetVipRankInfo();
        ShowRank(standing.VipRank, standing.VipPoints);
    }
}
