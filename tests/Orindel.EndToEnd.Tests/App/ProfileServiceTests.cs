/*
 * Checks profile rules through the services of a headless app that is already in the lobby: bot
 * profiles, VIP points, the screens after a level-up and avatar frames. Each test opens its own
 * app and resolves what it needs there, so nothing carries over from one to the next.
 */
using Orindel.Driving;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.PlayerAvatars;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Profile.Ranks;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.InfoScreens;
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
        // The id is the same as before, so only the name and avatar passed as taken can make this
        // profile differ.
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

        // Of the 120 points, 50 use up rank 3 and the other 70 come off the top of rank 2: were
        // that rank 500 points long, 430 would be left.
        Assert.Equivalent(
            new { VipRank = 2, VipPoints = vip.GetVipRankDefinition(2).VipPointsToNextLevel - 70 },
            vip.GetVipRankInfoBefore(standing, 120)
        );
        Assert.Equal(1, vip.GetVipRankInfoBefore(standing, 1_000_000).VipRank);
    }

    [Fact]
    public void The_features_of_levels_passed_in_one_go_are_all_told_though_a_claimed_level_is_read_once_more()
    {
        using var app = HeadlessApp.InLobby();
        var (ui, views, pending) = (app.Resolve<IUiSystem>(), app.Resolve<UiCatalog>(), app.Resolve<PendingScreens>());
        // The last level's claim has not come back when the levels are read again.
        var readings = new Queue<List<int>>([
            [6, 7, 8],
            [8],
            [],
        ]);
        // Level 7 unlocks nothing and level 8 is read twice, so three levels passed must give
        // exactly two headlines.
        FeatureNameEnum? UnlockedBy(int level) =>
            level switch
            {
                6 => FeatureNameEnum.Missions,
                8 => FeatureNameEnum.Clubs,
                _ => null,
            };
        var done = false;
        // The readings end with an empty list that is peeked at and never removed, so any later
        // read finds no levels instead of failing on an empty queue. The feature screens start
        // only from the callback of the level-ups, and their own callback sets done.
        pending.ShowLevelUps(
            () => readings.Count > 1 ? readings.Dequeue() : readings.Peek(),
            UnlockedBy,
            () => pending.ShowFeatureUnlocks(() => done = true, false, UiCanvasList.ForegroundScreens),
            false,
            UiCanvasList.ForegroundScreens
        );

        var told = new List<string>();
        // Plays the player who closes what is on show, one screen a pass. The headline is noted
        // before its screen closes.
        app.Until(() =>
        {
            if (app.IsOpen<LevelUpScreenPresenter>())
                ui.Close(views.LevelUpScreen, UiCanvasList.ForegroundScreens);
            else if (app.OpenViews.OfType<FeatureUnlockScreenPresenter>().FirstOrDefault() is { } unlock)
            {
                told.Add(unlock.HeadlineText.PlainText);
                ui.Close(views.FeatureUnlockScreen, UiCanvasList.ForegroundScreens);
            }
            return done;
        });
        Assert.Equal(["Missions unlocked!", "Clubs unlocked!"], told);
    }

    [Fact]
    public void A_refused_frame_does_not_hold_up_the_next_call()
    {
        using var app = HeadlessApp.InLobby();
        var avatars = app.Resolve<IPlayerAvatarService>();
        var unowned = new Item("item_avf_basic_1", 1);

        // Both calls start before either is awaited, and WhenAll ends only when both have. Each
        // must come back with null, so a first refusal that blocked the second would show here.
        Assert.Equal(
            [null, null],
            app.Host.Run(Task.WhenAll(avatars.SetAvatarFrame(unowned), avatars.SetAvatarFrame(unowned)))
        );
    }
}
