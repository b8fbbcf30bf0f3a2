using Orindel.Server.Functions;
using Orindel.Server.Players.Items;
using static Orindel.Shared.Backend.Requests.CheatsRequests;

namespace Orindel.Server.Cheats;

/// <summary>
/// Gives a player items as any grant of the server would, so that league points, event currency and packs go where
/// they belong. The player is the caller unless the request names another one who exists.
/// </summary>
internal sealed class AddRewardsFunction(ItemRouter items) : CheatFunction<AddRewards.RequestPayload>
{
    protected override void Cheat(Call call, AddRewards.RequestPayload request)
    {
        var player = CheatPlayer.Named(call, request.UserId);
        if (
            request.ItemsToAdd is not { Count: > 0 } granted
            || granted.Exists(item => string.IsNullOrEmpty(item.Id) || item.Amount <= 0)
        )
            throw new RefusedException("Name the items to add, each with an amount above 0.");
        items.Grant(call.Store, player, granted.Select(item => item.Clone()));
    }
}
