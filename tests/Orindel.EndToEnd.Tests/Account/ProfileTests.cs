/*
 * Drives the profile popup and its editor through the interface and compares what is shown with
 * the profile the client holds. The tests edit name, picture and region, link a social network,
 * wear a frame past its expiry, compare another player's statistics and answer the question for a
 * name. State that play would take long to build up is planted on the server first, through a
 * Veteran's hook or straight into the store. Where a change has to last, the app is restarted
 * before the check.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.PlayerAvatars;
using Orindel.Frontend.Ui.Account.EditProfile;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Games.Rummy.Rules;
using Orindel.Server.Functions;
using Orindel.Server.Hubs;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;
using Orindel.Shared.Profile;
using static Orindel.Shared.Profile.Statistics.BasePlayerStatistics;

namespace Orindel.EndToEnd.Tests.Account;

public sealed class ProfileTests
{
    private const string Frame = "item_avf_basic_2";

    [Theory]
    [InlineData(GameId.VivurOv, "Alaska", "USA_AK")]
    [InlineData(GameId.Romme, "Austria", "AUT")]
    public void NamePictureAndRegionSurviveARestart(GameId game, string regionName, string region)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game });
        var popup = app.EditProfile();
        // Any picture would do, so it is taken by its place in the list and its own AvatarId is
        // compared later.
        var picture = popup.Node.GetAllInChildren<EditPlayerProfilePopupAvatarListItem>()[3];
        app.Click(picture);
        app.ClickAll("Button_EditRegion", regionName, "Button_SaveRegion");

        // The field is emptied so that what is typed becomes the whole name. "J ö" is three
        // characters long with its space and is still refused as shorter than 3, so the space does
        // not count.
        popup.Fields.NameInput.Text = "";
        app.Click("Button_EditName");
        app.Host.Type("J ö");
        app.Click("Save");
        app.Until(() => app.Shows("at least 3 characters"));

        // Only the version with tabs saves the picture before it looks at the name.
        Assert.Equal(game == GameId.Romme, app.Me.Avatar == picture.AvatarId);

        popup.Fields.NameInput.Text = "";
        app.Click("Button_EditName");
        // The angle brackets are dropped, which leaves the 17 characters of "Jörg_the_Greatest",
        // and the name is then cut to 15: "Jörg_the_Greate".
        app.Host.Type("Jörg_<the>_Greatest");
        app.Click("Save");
        app.Until(() => !app.IsOpen<EditProfilePresenterBase>() && app.Shows("Jörg_the_Greate"));
        app.Restart();
        app.ReachLobby();

        Assert.Equal(("Jörg_the_Greate", picture.AvatarId, region), (app.Me.PlayerName, app.Me.Avatar, app.Me.Region));
    }

    [Theory]
    [MemberData(nameof(EveryGame.WithSocialNetwork), MemberType = typeof(EveryGame))]
    public void LinkingTheSocialNetworkOffersItsPicture(GameId game)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game });
        // The popup with tabs has a button for the social network; the one with a preview offers it among the avatars.
        var withTabs = app.EditProfile() as EditPlayerProfilePopupPresenter;
        if (withTabs is not null)
            app.Click(withTabs.GenderTabBar.GetButtons()[^1]);

        app.ClickAll(withTabs is not null ? "Button_SocialNetwork" : "Avatar_Default", "Identity_Alex");
        app.ClickAll(AuthProviderIds.Facebook, "Save");

        // The sprite's name carries the https address it was loaded from, which tells the
        // network's picture from one of the built-in avatars.
        app.Find<MyAvatarWidget>(avatar => avatar.AvatarImage.Sprite!.Name.StartsWith("PlayerAvatar: https://"));
        Assert.Equal(AuthProviderIds.Facebook, app.Me.AvatarSource);
    }

    [Fact]
    public void AFrameGoesOnAndOffUntilItExpires()
    {
        // The frame gets an hour to live by the server's clock, so the skip of two hours further
        // down surely passes its expiry.
        using var app = HeadlessApp.InLobby(
            player: new Veteran
            {
                Also = call => call.Player.Inventory.Add(new(Frame, 1, new() { ExpiryDate = call.Now.AddHours(1) })),
            }
        );
        var popup = (EditPlayerProfilePopupV2Presenter)app.EditProfile();
        // Each click turns the frame over, starting from not worn. The round ends with the frame
        // on, so that the expiry has something to take off.
        foreach (var worn in new[] { Frame, "", Frame })
        {
            app.Click(popup.AvatarToggleButton);
            app.Until(() =>
                popup.AvatarToggleButton.IsButtonActive == (worn == Frame)
                && app.Me.AvatarFrameInfo.AvatarFrameId == worn
            );
            Assert.Equal(worn == Frame, popup.TimerTextWidget.Node.Active);
        }

        // Escape closes only the editor. The profile popup below stays open, which is why the
        // editor is reached again without Button_Profile.
        app.Escape();
        app.Host.Skip(TimeSpan.FromHours(2));
        app.ClickAll("Button_EditProfile", "Got it");
        app.Wait(1);

        // Expiry has to take the frame off the profile and out of the player's possession, and
        // "Got it" must have been the only notice about it.
        Assert.Equal("", app.Me.AvatarFrameInfo.AvatarFrameId);
        Assert.Null(app.Resolve<IPlayerAvatarService>().GetAvatarFrame(Frame));
        Assert.False(app.IsOpen("AlertPopup"));
    }

    [Fact]
    public void TheOwnProfilesTilesLeadOnAndAnotherPlayersIsCompared()
    {
        // With clubs switched off, their tile says they are coming.
        using var app = new HeadlessApp(player: new Veteran()) { Flags = { [FeatureFlag.ClubsEnabled] = false } };
        app.SignInAsGuest();
        app.ReachLobby();
        app.ClickAll("Button_Profile", "Tile_Vip");
        app.Until(() => app.IsOpen("VipInfoScreen"));
        app.Escape();
        app.Click("Tile_Club");
        app.Find<BlimpTextView>();
        app.Click("Tile_League");
        // Unlike the VIP tile, the league tile closes the profile popup, so a single Escape
        // afterwards leads back to the lobby.
        app.Until(() => app.IsOpen("LeagueScreen") && !app.IsOpen<PlayerProfilePopupPresenter>());
        app.Escape();
        app.Until(() => !app.IsOpen("LeagueScreen"));

        var rival = new PublicProfile
        {
            PlayerName = "Rival",
            Statistics = new()
            {
                [GamesStarted] = 12,
                [GamesAbandoned] = 3,
                [GamesFinished] = 9,
                [GamesWon] = 7,
                [RommePlayerStatistics.PointsPerGame] = 1000,
            },
        };
        // The popup is opened with nothing but the id "rival", so the profile has to be in the
        // store before that.
        app.OnServer(store =>
            store.Set(PlayerProfileConstants.GetPublicProfileDocumentPath(store.Root, "rival"), rival)
        );
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().PlayerProfilePopup,
                UiCanvasList.Popups,
                new PlayerProfilePopupUiData("rival", true)
            );
        app.Until(() => app.Shows("Rival"));
        // The second button is looked for only if the first is missing, so null means that neither
        // is offered on another player's profile.
        Assert.Null(app.FindButton("Button_EditProfile") ?? app.FindButton("Tile_Vip"));
        app.Click(app.Find<PlayerProfilePopupPresenter>().ProfileInfoTabBar.GetButtons()[1]);

        var rows = app.Stage.Scenes.FindAll<PlayerProfilePopupStatItemView>();
        // Each pair is the rival's value and then the own one. The rival finished 9 games and won
        // 7, which is 77.78%; 9 finished of 12 started is 75%; and the stored 1000 points are
        // divided by the 9 finished games, which gives 111.1.
        Assert.Equal(
            "9|6 77.78%|0% 75%|100% 0|0 0|0 0|0 111.1|0 0|0 0|0 0|0 0|0",
            string.Join(' ', rows.Select(row => $"{row.StatCountText.Text}|{row.CompareStatCountText!.Text}"))
        );
    }

    [Fact]
    public void ARegularWithAGuestsNameIsAskedForOneOnce()
    {
        // The question needs a player with finished games who still has a guest's name and is not
        // marked as having seen it; the hook below sets up the last two.
        using var app = new HeadlessApp(player: new Veteran { GamesFinished = 7, Also = ForgetTheQuestion });
        app.SignInAsGuest();
        app.Until(() => app.IsOpen<ForceEditProfilePopupPresenter>());
        app.ClickAll("Choose a name", "Save");
        app.ReachLobby();

        app.Restart();
        app.Until(() => app.IsOpen("HomeScreen"));
        // The popup could come up some time after the home screen, so its absence counts only
        // after a few seconds.
        app.Wait(5);
        Assert.False(app.IsOpen<ForceEditProfilePopupPresenter>());

        static void ForgetTheQuestion(Call call)
        {
            call.Player.PublicProfile.PlayerName = call.Player.PublicProfile.PrivatePlayerName = "Guest_0001";
            // Merging resets this one key and leaves the player's other preferences as they are.
            call.Store.Merge(
                UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId),
                new Dictionary<string, object?> { [UserPrefsConstants.UserPrefsKeys.SeenForceEnterPlayerName] = 0 }
            );
        }
    }
}
