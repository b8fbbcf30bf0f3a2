/*
 * Holds the points that lead from one VIP rank to the next.
 */
namespace Orindel.Shared.Definitions;

public sealed class VipRankDefinition
{
    public int VipPointsToNextLevel { get; set; }
}
