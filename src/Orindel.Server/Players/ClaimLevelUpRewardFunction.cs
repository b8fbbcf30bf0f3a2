using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Shared.Backend.Requests;
using Orindel.Shared.Items;

namespace Orindel.Server.Players;

/// <summary>Pays the reward of a level that the player has reached, once.</summary>
internal sealed class ClaimLevelUpRewardFunction : BackendFunction<MetaGameRequests.ClaimLevelUpReward.RequestPayload>
{
    protected override void Handle(Call call, MetaGameRequests.ClaimLevelUpReward.RequestPayload request)
    {
        if (!call.Player.PrivateProfile.PendingLevelUpRewards.Remove(request.Level))
            throw new RefusedException($"No reward is due for level {request.Level}.");

        var level = GameDesigns.For(call.Game).Levels.ElementAtOrDefault(request.Level - 1);
        call.Player.Inventory.GrantItems((level?.Rewards).ToItemList());
    }
}
