namespace Orindel.Shared.Profile;

public sealed class VipRankInfo
{
    public int VipRank { get; set; } = 1;

    /// <summary>Points collected towards the next rank.</summary>
    public int VipPoints { get; set; }
}
