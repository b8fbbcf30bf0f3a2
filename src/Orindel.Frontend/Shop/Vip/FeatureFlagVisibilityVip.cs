namespace Orindel.Frontend.Shop.Vip;

/// <summary>Shows its node only while the VIP system is on.</summary>
public sealed class FeatureFlagVisibilityVip : VipRankFollower
{
    /// <summary>Despite its name, this turns the rule round: the node shows only while the system is off.</summary>
    public bool ShowIfEnabled { get; init; }

    protected override void Refresh() => Node.Active = Vip.IsVipSystemEnabled() != ShowIfEnabled;
}
