using Orindel.Shared.Items;

namespace Orindel.Shared.Matchmaking;

/// <summary>A change that the game made to a player's stake and rewards.</summary>
public sealed class PlayerRewardModifier
{
    public string PlayerId { get; set; } = "";
    public long AdditionalStake { get; set; }
    public Dictionary<int, List<Item>> FinalRewards { get; set; } = [];

    public override string ToString() =>
        $"PlayerRewardModifier:\n\tPlayerId: {PlayerId}\n\tAdditionalStake: {AdditionalStake}\n"
        + $"\tFinalRewards: \n{PlayerTicketInfo.DescribeRewards(FinalRewards)}";
}
