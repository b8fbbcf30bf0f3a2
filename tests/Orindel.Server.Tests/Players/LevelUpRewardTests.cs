/*
 * Claims level-up rewards over the request interface after writing three pending levels straight
 * into the private profile, so that no level has to be earned first.
 */
using Orindel.Server.Testing;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Requests;
using Orindel.Shared.Games;
using Orindel.Shared.Items;

namespace Orindel.Server.Tests.Players;

public sealed class LevelUpRewardTests
{
    [Fact]
    public async Task OnlyALevelThatIsDueIsPaidOnceAndItsFrameIsPutOn()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix);
        var player = await server.NewPlayerAsync();
        server.Run(store => store.Player(player.Id).PrivateProfile.PendingLevelUpRewards.AddRange([2, 3, 10]));

        Assert.Equal(RequestErrorCode.Success, await Claim(2));
        // The first claim took level 2 off the pending list, so the repeat is refused just as
        // level 60, which was not on it.
        Assert.Equal(RequestErrorCode.InvalidData, await Claim(2));
        Assert.Equal(RequestErrorCode.InvalidData, await Claim(60));

        // The whole balance is compared, so a second payment for level 2 would show here.
        Assert.Equal(100, player.Amount(ItemConstants.SC));
        Assert.Equal([3, 10], player.PrivateProfile.PendingLevelUpRewards);

        await Claim(10);
        Assert.Equal("item_avf_basic_1", player.PublicProfile.AvatarFrameInfo.AvatarFrameId);

        Task<RequestErrorCode> Claim(int level) =>
            player.Call(new MetaGameRequests.ClaimLevelUpReward.RequestPayload { Level = level });
    }
}
