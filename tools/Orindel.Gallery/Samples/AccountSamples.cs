/*
 * Lists the gallery's pictures of signing in, age checks, settings and player profiles. SampleSets
 * creates the set by reflection, so it needs a constructor without parameters. Most entries pair a
 * name with an action that runs only when the picture is posed, against an app already in the
 * lobby. The helpers below serve entries that need data or several clicks, and their steps must
 * keep their order, as each click needs the view that the one before brought up.
 */
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Profile.Regions;
using Orindel.Frontend.Ui.Account.Consent;
using Orindel.Frontend.Ui.Account.EditProfile;
using Orindel.Frontend.Ui.Account.Linking;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Platform.Links;
using Orindel.Platform.Support;
using Orindel.Server.Functions;
using Orindel.Server.Hubs;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;
using Orindel.Shared.Profile.Statistics;

namespace Orindel.Gallery.Samples;

public sealed class AccountSamples : ISampleSet
{
    /// <summary>
    /// Links the stored profile to the popup that shows it: OpenProfile writes under this id and
    /// compares against it.
    /// </summary>
    private const string OtherId = "another-player";

    /// <summary>
    /// Entries share one lobby app as long as each leaves it as it was. Those marked Spoils, or
    /// with a Player of their own, make AppSample dispose of the app afterwards, so a new entry
    /// that alters the player needs one of these. An entry without Games is shown for every game,
    /// and one with Games only for those. The button for EditRegionPopup is chosen inside the
    /// action, because the game and its texts are known only from the running app.
    /// </summary>
    public IEnumerable<Sample> Samples =>
        [
            new AppSample("AuthenticationScreen", app => app.Open(views => views.AuthenticationScreen)),
            new AppSample(
                "TermsAndConditionsPopup",
                app => app.Open(views => views.TermsAndConditionsPopup, new TermsAndConditionsPopupUiData(null, false))
            ),
            new TemplateSample(
                "TermsAndConditionsPage",
                () => UrlOpener.Page(SupportArticles.All.First(page => page.Ids.Contains(SupportArticles.Terms)))
            ),
            new AppSample("AgeVerificationScreen", OpenAgeScreen),
            new AppSample("AgeVerificationScreen_Input", app => Answer(app, "Button4", "Button2")),
            new AppSample(
                "AgeVerificationScreen_Timeout",
                app => Answer(app, "Button9", "Button_Ok", "Button9", "Button_Ok", "Button9", "Button_Ok")
            )
            {
                Spoils = true,
            },
            new AppSample("AccountLinkingPopup", OpenLinking),
            new AppSample("HamburgerMenu", app => app.Open(views => views.HamburgerMenu)),
            new AppSample("SettingsPopup", app => app.Open(views => views.SettingsPopup)),
            new AppSample("LanguageSelectionPopup", app => app.Open(views => views.LanguageSelectionPopup)),
            new AppSample("CrossPromoPopup", app => app.Open(views => views.CrossPromoPopup))
            {
                Games = [GameId.Romme],
            },
            new AppSample("SkillSelectionPopup", app => app.Open(views => views.SkillSelectionPopup)),
            new AppSample("AppRatingPopup", app => app.Open(views => views.AppRatingPopup)),
            new AppSample("ForceEditProfilePopup", app => app.Open(views => views.ForceEditProfilePopup)),
            new AppSample(
                "EditRegionPopup",
                app =>
                    OpenAndClick(
                        app,
                        views => views.EditRegionPopup,
                        app.Resolve<IGameConfig>().GameId switch
                        {
                            GameId.Romme => "BEL",
                            GameId.Tarot => "IDF",
                            GameId.Canasta => "BEL",
                            GameId.VivurOv => "CA",
                            // Another game's second region, by its short name.
                            _ => app.Resolve<ILocalizationService>()
                                .GetText(
                                    $"Region.Short.{app.Resolve<IPlayerRegionProvider>().GetRegionsByMarket("")[1]}"
                                ),
                        }
                    )
            ),
            new AppSample("PlayerProfilePopup", app => OpenProfile(app, app.PlayerId)),
            new AppSample("PlayerProfilePopup_Other", app => OpenProfile(app, OtherId)),
            new AppSample("PlayerProfilePopup_Statistics", OpenStatistics),
            new AppSample("EditPlayerProfilePopup_Photo", ChoosePhoto) { Games = [GameId.VivurOv], Spoils = true },
            new AppSample("EditPlayerProfilePopup_Social", OpenSocialTab) { Games = [GameId.Romme] },
            new AppSample("EditPlayerProfilePopup", app => app.Open(views => views.EditPlayerProfilePopup))
            {
                Player = new Veteran { Also = WearFrame },
            },
        ];

    /// <summary>
    /// Builds a new profile on each access, so its users never share an instance. The figures agree
    /// with each other: 1284 finished and 16 abandoned games make 1300 started, and the 561 wins
    /// lie within the finished ones.
    /// </summary>
    private static PublicProfile Other =>
        new()
        {
            PlayerName = "Konstantin_1968",
            Avatar = "Avatar_Male_7",
            Level = 27,
            Region = "USA_TX",
            JoinDate = new DateTime(2024, 3, 9, 0, 0, 0, DateTimeKind.Utc),
            VipRankInfo = new() { VipRank = 3 },
            AvatarFrameInfo = new() { AvatarFrameId = "item_avf_basic_2" },
            Statistics = new()
            {
                [BasePlayerStatistics.GamesStarted] = 1300,
                [BasePlayerStatistics.GamesAbandoned] = 16,
                [BasePlayerStatistics.GamesFinished] = 1284,
                [BasePlayerStatistics.GamesWon] = 561,
                [BasePlayerStatistics.ChipsWon] = 12_480_600,
                [BasePlayerStatistics.HighestWinStreak] = 9,
            },
        };

    private static void OpenAgeScreen(HeadlessApp app) => app.Open(views => views.AgeVerificationScreen);

    /// <summary>
    /// Opens the age screen, confirms its description and presses the keys in order. Button4 and
    /// Button2 alone leave the entry unconfirmed for the picture, while three rounds of Button9 and
    /// Button_Ok lead to the timeout.
    /// </summary>
    private static void Answer(HeadlessApp app, params string[] keys)
    {
        OpenAgeScreen(app);
        // The presenter can be looked up only now that the screen is open.
        app.Click(app.Find<AgeVerificationDescriptionPresenter>().OkButton);
        foreach (var key in keys)
            app.Click(key);
    }

    /// <summary>
    /// The button must belong to the view that is opened here, or at least be on screen once it is
    /// open.
    /// </summary>
    private static void OpenAndClick(HeadlessApp app, Func<UiCatalog, UiViewDefinition> view, string button)
    {
        app.Open(view);
        app.Click(button);
    }

    /// <summary>
    /// Sets two accounts side by side: the signed-in player with 25,000 chips and the other one
    /// with 1,284,500. Both callbacks are empty, so choosing an account changes nothing.
    /// </summary>
    private static void OpenLinking(HeadlessApp app) =>
        app.Open(
            views => views.AccountLikingPopup,
            new AccountLinkingPopupUiData(
                new(app.Resolve<IPlayerProfileService>().MyPublicProfile, [new(ItemConstants.SC, 25_000)], () => { }),
                new(Other, [new(ItemConstants.SC, 1_284_500)], () => { })
            )
        );

    private static void OpenProfile(HeadlessApp app, string uid)
    {
        // Stored before the popup opens, so that the profile is there to be read. It is written
        // for the player's own profile as well, and a repeat in the shared app replaces it with
        // the same content.
        app.OnServer(store =>
            store.Set(PlayerProfileConstants.GetPublicProfileDocumentPath(store.Root, OtherId), Other)
        );
        // The second argument is true only for the other player.
        app.Open(views => views.PlayerProfilePopup, new PlayerProfilePopupUiData(uid, uid == OtherId));
    }

    private static void OpenStatistics(HeadlessApp app)
    {
        OpenProfile(app, OtherId);
        // Index 1 is the second tab, so a change in the order of the tabs changes this picture.
        app.Click(app.Find<PlayerProfilePopupPresenter>().ProfileInfoTabBar.GetButtons()[1]);
    }

    private static void OpenSocialTab(HeadlessApp app)
    {
        app.Open(views => views.EditPlayerProfilePopup);
        // Takes the last tab, however many there are.
        app.Click(app.Find<EditPlayerProfilePopupPresenter>().GenderTabBar.GetButtons()[^1]);
    }

    /// <summary>
    /// Goes from the edit popup through the default avatar to an identity and then to Facebook. The
    /// entry is marked Spoils, so the app is not used again after these steps.
    /// </summary>
    private static void ChoosePhoto(HeadlessApp app)
    {
        OpenAndClick(app, views => views.EditPlayerProfilePopup, PlayerAvatarConstants.DefaultAvatarId);
        app.Click("Identity_Alex");
        app.Click(AuthProviderIds.Facebook);
    }

    /// <summary>
    /// Runs as the Also step of a Veteran, after the inventory has been cleared, so the frame stays
    /// in it.
    /// </summary>
    private static void WearFrame(Call call)
    {
        // The expiry is counted from the time of the call, so the frame has 30 hours left whenever
        // the picture is made.
        var frame = new Item("item_avf_basic_3", 1, new() { ExpiryDate = call.Now.AddHours(30) });
        call.Player.Inventory.Add(frame);
        // Uses the id of the item just added, so the frame worn is one that the player owns.
        call.Player.PublicProfile.AvatarFrameInfo.AvatarFrameId = frame.Id;
        call.Player.PublicProfile.Region = PlayerRegions.USA;
    }
}
