/*
 * Runs the client's engagement features end to end: inbox, campaign links, in-app messages, ads,
 * support, tracking and badges. A test starts its own headless app in the lobby, disposed when the
 * test ends, then acts through clicks or through services resolved from the app. Outside events
 * are fed in as files in the data folder: crm.json for cards and messages, the drop folder for
 * links. Results are read from the screen, the services, the server's store or files the app
 * wrote. Restarting the app within a test shows what outlives a session, and services are resolved
 * again afterwards.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orindel.Art.Items;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Account;
using Orindel.Frontend.Engagement.Ads;
using Orindel.Frontend.Engagement.Attribution;
using Orindel.Frontend.Engagement.Inbox;
using Orindel.Frontend.Engagement.NotificationBadges;
using Orindel.Frontend.Engagement.Notifications;
using Orindel.Frontend.Engagement.Outreach;
using Orindel.Frontend.Engagement.Support;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Shop.Screens;
using Orindel.Frontend.Ui.Account.Inbox;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Games.Rummy.Scenarios.Players;
using Orindel.Platform;
using Orindel.Platform.Ads;
using Orindel.Platform.Cloud;
using Orindel.Platform.Devices;
using Orindel.Server.Functions;
using Orindel.Server.Hubs;
using Orindel.Shared.Documents;
using Orindel.Shared.Engagement.Inbox;
using Orindel.Shared.Engagement.Tracking;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Values;
using Orindel.TestAutomation.Input;

namespace Orindel.EndToEnd.Tests;

public sealed class EngagementTests
{
    /// <summary>
    /// Used as a launch link, as bare text in a dropped file and inside dropped JSON, so these
    /// tests depend on the same screen and campaign.
    /// </summary>
    private const string Link = "example.orindel.urom://?goto=Inbox&campaign=welcome";

    [Fact]
    public void AnInboxRewardLightsTheBadgeAndPaysOnce()
    {
        using var app = HeadlessApp.InLobby();
        var badges = app.Resolve<INotificationBadgeService>();
        // Read before anything is collected, so the later checks are on the difference and do not
        // depend on the starting balance.
        var before = Chips(app);
        Assert.Equal(1, badges.GetBadgeCounter(NotificationBadgeId.InboxUnreadMessages));

        app.Click("Inbox");
        app.Click("Collect");
        // The reward and the button's change from Collect to Delete are awaited together, because
        // the checks below need both to have happened.
        app.Until(() => Chips(app) == before + 500 && app.FindButton("Delete") is not null);
        Assert.True(app.Shows("Hello Marlene"));
        Assert.Null(app.FindButton("Collect"));
        Assert.False(badges.IsBadgeActive(NotificationBadgeId.InboxUnreadMessages));

        app.Click("Delete");
        app.Until(() => app.Shows("No mail"));
        // The restart shows that both the deletion and the payment were kept: no message returns,
        // and the balance is still exactly 500 above the start.
        app.Restart();
        app.ReachLobby();
        Assert.Equal((0, before + 500), (app.Resolve<IInboxService>().GetMessageCount(), Chips(app)));
    }

    [Fact]
    public void TheInboxListsWhatIsDueAndMeantForThePlayer()
    {
        // The mail is put into the server's store through the player's setup, so it exists before
        // the inbox is first opened.
        using var app = HeadlessApp.InLobby(player: new Veteran { Also = SendMail });
        var inbox = app.Resolve<IInboxService>();
        // Written while the app runs and picked up without a restart. The second card has no INBOX
        // type and must not be listed.
        File.WriteAllText(
            DataPath(app, "crm.json"),
            """
            { "contentCards": [
              { "id": "thank_you", "extras": { "type": "INBOX", "collectables": "item_sc:99999" } },
              { "id": "banner" } ] }
            """
        );

        app.Click("Inbox");
        // Of the three mails sent, only "guests" counts: "linked" asks for a player who is no
        // guest, and "later" is not due for ten minutes. With the card and the welcome message
        // that makes three.
        app.Until(() => inbox.GetMessageCount() == 3);
        Assert.Equal(
            ["guests", "thank_you", "welcome"],
            inbox.GetMessages().Select(message => message.MessageId).Order()
        );
        // The card's own text claims 99999, yet the message carries 750, so the amount paid must
        // not be taken from the card.
        var card = inbox.GetMessages().Single(message => message.Id == InboxMessageId.Braze);
        Assert.Equal(750, Assert.Single(card.Collectables).Amount);

        app.Host.Run(inbox.ExecuteInboxMessageAction(InboxMessageActionId.Delete, card));
        // Twelve minutes carry the clock past the ten after which "later" is due. The deleted card
        // must stay away although crm.json still holds it.
        app.Host.Skip(TimeSpan.FromMinutes(12));
        app.Wait(1);
        // Checks the entries on screen rather than the service, so the open list has to refresh
        // itself as well.
        Assert.Equal(
            ["guests", "later", "welcome"],
            app.Stage.Scenes.FindAll<InboxScreenListItemView>().Select(entry => entry.Message.MessageId).Order()
        );

        static void SendMail(Call call)
        {
            Send("guests", minutes: -1, forGuests: true);
            Send("linked", minutes: -1, forGuests: false);
            Send("later", minutes: 10, forGuests: true);

            // Stores one mail with a single condition on the guest flag. A negative number of
            // minutes makes it due already, a positive one puts it in the future, both relative to
            // the server call's time.
            void Send(string id, int minutes, bool forGuests) =>
                call.Store.Set(
                    InboxConstants.GetSystemMessageDocumentPath(call.Root, call.PlayerId, id),
                    new SystemInboxMessage
                    {
                        Time = Timestamp.FromDateTime(call.Now.AddMinutes(minutes)),
                        Conditions =
                        [
                            new()
                            {
                                LeftSide = IntercomCondition.Key.IsGuestUser,
                                FunctionType = FunctionType.Equals,
                                RightSide = forGuests ? "true" : "false",
                            },
                        ],
                    }
                );
        }
    }

    [Fact]
    public void ACampaignLinkPaysOnceHoweverItArrives()
    {
        using var app = HeadlessApp.InLobby();
        var before = Chips(app);

        // First arrival: the link is handed over at launch, and both the inbox and the reward
        // popup have to open.
        app.Restart(link: Link);
        app.Until(() => app.IsOpen<InboxScreenPresenter>() && app.IsOpen(nameof(UiCatalog.PurchaseSuccessPopup)));
        app.Click("Collect");
        app.Click(app.Find<InfoHeaderBarPresenter>().CloseButton);
        app.ReachLobby();

        // Neither text without a link nor broken JSON may open anything. As there is nothing to
        // wait for, a fixed time passes before the check that the lobby is clear.
        File.WriteAllText(DataPath(app, "drop/a.txt"), "no link at all");
        File.WriteAllText(DataPath(app, "drop/b.json"), "{ no push");
        app.Wait(2);
        Assert.Empty(app.InFrontOfLobby);

        // Second arrival: the same link, now nested in a message's extras. It must be answered
        // with "already claimed".
        File.WriteAllText(
            DataPath(app, "drop/c.json"),
            JsonConvert.SerializeObject(new { extras = new { DeepLink = Link } })
        );
        app.Until(() => app.Shows("already claimed"));
        // The balance is compared with the one from before the first arrival, so a second payment
        // for the link would push it above the 1000.
        Assert.Equal(before + 1000, Chips(app));
    }

    [Fact]
    public void ALinkSentDuringAMatchOpensInTheLobby()
    {
        // A deal of its own: on some, the bot goes out in its first turn, and the match is over before the link comes.
        using var app = HeadlessApp.InLobby(new Options { Seed = 1 });
        var player = new RummyPlayer(app);
        player.SitDown(seats: 2);
        // The link must come while a match is under way, so the test first waits for the player's
        // turn.
        Assert.True(player.AwaitTurn());

        File.WriteAllText(DataPath(app, "drop/link.txt"), Link);
        // Gives the app time to notice the file; without it the next check would pass merely
        // because nothing had been read yet.
        app.Wait(3);
        Assert.False(app.IsOpen<InboxScreenPresenter>());

        // Leaving the table leads back to the lobby, where the link that was held back is followed
        // without being sent again.
        app.Host.Press(Key.Escape);
        app.Click("Leave table");
        app.Click("Yes");
        app.Until(() => app.IsOpen(nameof(UiCatalog.PurchaseSuccessPopup)));
        app.Wait(3);
        Assert.True(app.IsOpen<InboxScreenPresenter>());
    }

    [Fact]
    public void AnInAppMessageShowsOnceAndThenFollowsItsLink()
    {
        using var app = HeadlessApp.InLobby();
        File.WriteAllText(
            DataPath(app, "crm.json"),
            """
            { "inAppMessages": [
              { "id": "news", "message": "Fresh chips", "extras": { "deeplink": "example.orindel.urom://?goto=Shop" } } ] }
            """
        );

        // The message is written while the app runs, and the restart gives it a fresh start at
        // which to appear.
        app.Restart();
        app.Until(() => app.Shows("Fresh chips"));
        app.Click("OK");
        app.Find<ShopScreenPresenter>();

        // crm.json still lists the message, so an empty lobby after this start shows that the app
        // remembers having shown it.
        app.Restart();
        app.Until(() => app.IsLobbyUsable);
        app.Wait(3);
        Assert.Empty(app.InFrontOfLobby);
    }

    [Fact]
    public void AVideoRewardsOnlyWhenWatchedToItsEnd()
    {
        using var app = HeadlessApp.InLobby();
        var ads = app.Resolve<IAdMobIntegrationService>();

        // The task is kept rather than run to its end here, because Skip has to be clicked while
        // the video is still showing.
        var skipped = ads.ShowRewardedAd(RewardedAdVideoIds.FreeChips);
        app.Click("Skip");
        Assert.Equal(RewardedAdViewResult.Canceled, app.Host.Run(skipped));
        // Another video may not be ready right after the first, so its availability is awaited.
        // The next one runs without a click and therefore counts as watched.
        app.Until(() => ads.IsAdAvailable(RewardedAdVideoIds.FreeChips));
        Assert.Equal(RewardedAdViewResult.Success, app.Host.Run(ads.ShowRewardedAd(RewardedAdVideoIds.FreeChips)));
        Assert.Equal(RewardedAdViewResult.Failed, app.Host.Run(ads.ShowRewardedAd("unknown")));
        // The ads must be gone from the screen before the privacy form is opened and its button
        // clicked.
        app.Until(() => !app.InFrontOfLobby.Any());

        ads.ShowPrivacyOptionsForm();
        app.Click("Decline");
        app.Until(() => app.Resolve<AdConsent>().IsTrackingBlocked);
    }

    [Theory]
    [InlineData(GameId.VivurOv)]
    [InlineData(GameId.Romme)]
    public void TheSupportDesksRulesAreTheGamesOwn(GameId game)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game });

        app.Resolve<IHelpshiftService>().ShowGameInstructions();

        // Both games must show this phrase in their rules, so a change to either game's text can
        // break the test.
        app.Until(() => app.Shows("six jokers"));
        app.ReachLobby();
    }

    [Fact]
    public void SupportSavesAMessageAndASurveyGetsEscapedFacts()
    {
        using var app = HeadlessApp.InLobby();

        app.Resolve<IHelpshiftService>().ShowConversation("shop");
        app.Click(app.Find<InputField>());
        app.Host.Type("Lovely game");
        app.Click("Save message");
        Assert.True(app.Shows("messages.jsonl"));
        var saved = File.ReadAllText(DataPath(app, "support/messages.jsonl"));
        // The closing bracket pins "shop", the argument given when the conversation was opened, as
        // the last entry, right after "newbie".
        Assert.Contains("\"newbie\",\"shop\"]", saved);
        Assert.Contains("Lovely game", saved);
        app.Click("Privacy policy");
        Assert.True(app.Shows("In short"));
        app.ReachLobby();

        // The address already has a query, so the player's facts must be appended with "&" and not
        // with a second "?".
        app.Resolve<IUxrSurveyService>().OpenAlchemerSurvey(UxrSurveyService.SurveyAddress + "/s?id=7");
        app.Click("Copy");
        // The pattern allows no whitespace up to the end of the link, which a value left unescaped
        // could bring in.
        Assert.Matches(@"/s\?id=7&uid=\S+&number_games=6&\S+$", app.Stage.App.Clipboard.Text);
    }

    [Fact]
    public void TrackingNumbersItsEventsAndNeverGivesTheDeviceIdAway()
    {
        using var app = HeadlessApp.InLobby();
        // Coming back from the background is reported by hand, so that an ActivateApp event is
        // sure to be among those read below.
        app.Resolve<ITracker>().ActivateApp(fromBackground: true);
        app.Wait(1);
        app.Restart();
        app.ReachLobby();

        var events = app.OnServer(store =>
            store.Sql.Rows(
                "SELECT type, data FROM tracking_events",
                row => (Type: (string)row[0], Json: (string)row[1])
            )
        );
        var numbers = events
            .Select(e => JsonConvert.DeserializeObject<FrontendTrackingEventData>(e.Json)!.EventId)
            .ToList();
        // The events span two sessions. If numbering began again at 0 after the restart, 0 would
        // appear twice and this would fail.
        Assert.Distinct(numbers);
        Assert.Contains(0, numbers);
        Assert.Superset(
            new HashSet<string> { "LoadingStep", "ActivateApp", "EnterScreen" },
            events.Select(e => e.Type).ToHashSet()
        );
        // Searches both what reached the server and what the local journal holds, since either
        // could carry the id.
        Assert.DoesNotContain(
            app.Resolve<SecretFiles>().DeviceId,
            string.Concat(events.Select(e => e.Json)) + File.ReadAllText(app.Resolve<Journal>().FilePath)
        );
    }

    [Fact]
    public void MilestonesAreReportedAndSeenBadgesStaySeen()
    {
        using var app = HeadlessApp.InLobby();
        // Only 5, 25 and 50 are milestones here; 6 and 40 must leave no entry, which gives the
        // three names expected below.
        foreach (var games in (int[])[5, 6, 25, 40, 50])
            app.Resolve<IAdjustService>().TrackGameFinish(games);
        app.Resolve<INotificationBadgeService>().MarkBadgeSeen(NotificationBadgeId.VisitedPlayerProfile);
        app.Resolve<INotificationService>()
            .ScheduleLocalNotification(1, "Ready", "Come and spin", TimeSpan.FromSeconds(3));
        // The notice is due after three seconds, so the limit of four leaves one second for it to
        // appear.
        app.Until(() => app.Shows("Come and spin"), seconds: 4);
        app.Until(() => !app.Shows("Come and spin"));

        // The journal holds one JSON object per line, and only the names from the analytics source
        // are compared, in the order they were written. The login entry is left out as it is no
        // milestone.
        var reported = File.ReadLines(app.Resolve<Journal>().FilePath)
            .Select(JObject.Parse)
            .Where(line => (string?)line["source"] == "analytics")
            .Select(line => (string?)line["name"]);
        Assert.Equal(["GameFinish5", "Finished25GamesIn48Hours", "GameFinish50"], reported.Except(["login"]));

        app.Restart();
        app.ReachLobby();
        var badges = app.Resolve<INotificationBadgeService>();
        Assert.False(badges.IsBadgeActive(NotificationBadgeId.VisitedPlayerProfile));
        // The other badge was not marked and must still be lit, so marking one may not clear its
        // neighbour.
        Assert.True(badges.IsBadgeActive(NotificationBadgeId.VisitedPlayerEditProfile));
    }

    /// <summary>
    /// Reads the balance from the client's inventory, so a payment shows here only once the client
    /// knows of it.
    /// </summary>
    private static long Chips(HeadlessApp app) =>
        app.Resolve<IInventoryService>().Inventory.GetAmount(ItemConstants.SC);

    private static string DataPath(HeadlessApp app, string name) =>
        Path.Combine(app.Resolve<LaunchSettings>().DataFolder, name);
}
