using Orindel.Driving;
using Orindel.Frontend.Profile.PlayerAvatars;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Profile.Ranks;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;

namespace Orindel.EndToEnd.Tests.App;

public sealed class ProfileServiceTests
{
    [Fact]
    public void A_bot_is_the_same_everywhere_and_takes_no_name_or_face_in_use()
    {
        using var app = HeadlessApp.InLobby();
        var profiles = app.Resolve<IPlayerProfileService>();

        var bot = profiles.CreateFakePlayerBotPublicProfile("bot-1", [], []);
        var other = profiles.CreateFakePlayerBotPublicProfile("bot-1", [bot.PlayerName], [bot.Avatar!]);

        Assert.Equivalent(bot, profiles.CreateFakePlayerBotPublicProfile("bot-1", [], []));
        Assert.NotEqual(bot.PlayerName, other.PlayerName);
        Assert.NotEqual(bot.Avatar, other.Avatar);
    }

    [Fact]
    public void Vip_points_are_walked_back_across_ranks_and_never_below_the_first()
    {
        using var app = HeadlessApp.InLobby();
        var vip = app.Resolve<IVipRankService>();
        var standing = new VipRankInfo { VipRank = 3, VipPoints = 50 };

        Assert.Equivalent(
            new { VipRank = 2, VipPoints = vip.GetVipRankDefinition(2).VipPointsToNextLevel - 70 },
            vip.GetVipRankInfoBefore(standing, 120)
        );
        Assert.Equal(1, vip.GetVipRankInfoBefore(standing, 1_000_000).VipRank);
    }

    [Fact]
    public void A_refused_frame_does_not_hold_up_the_next_call()
    {
        using var app = HeadlessApp.InLobby();
        var avatars = app.Resolve<IPlayerAvatarService>();
        var unowned = new Item("item_avf_basic_1", 1);

        Assert.Equal(
            [null, null],
            app.Host.Run(Task.WhenAll(avatars.SetAvatarFrame(unowned), avatars.SetAvatarFrame(unowned)))
        );
    }
}
