using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Server.Players.Items;
using Orindel.Shared.Backend.Requests;
using Orindel.Shared.Items;

namespace Orindel.Server.Players;

/// <summary>Pays the reward of a level that the player has reached, once.</summary>
internal sealed class ClaimLevelUpRewardFunction(ItemRouter items)
    : BackendFunction<MetaGameRequests.ClaimLevelUpReward.RequestPayload>
{
    protected override void Handle(Call call, MetaGameRequests.ClaimLevelUpReward.RequestPayload request)
    {
        if (!call.Player.PrivateProfile.PendingLevelUpRewards.Remove(request.Level))
            throw new RefusedException($"No reward is due for level {request.Level}.");

        var level = Designs.For(call.Game).Levels.ElementAtOrDefault(request.Level - 1);
        var rewards = (level?.Rewards).ToItemList();
        items.Grant(call.Store, call.Player, rewards);

        // Not every app has a switch for frames, so a new one is put on at once.
        if (rewards.Find(item => item.Id.IsAvatarFrameConfigString()) is { } frame)
            call.Player.PublicProfile.AvatarFrameInfo = new() { AvatarFrameId = frame.Id };
    }
}
