/*
 * Takes a new player through the first session in both rummy games, against a headless app. One
 * test plays the tutorial, collects the gift, plays a second match and restarts the app to see
 * that progress was kept. The other locks the first table and expects the player to land in the
 * lobby instead. The steps of each test build on one another, because every popup appears only
 * after the one before it is closed.
 */
using Orindel.Art.Items;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Scenarios.Players;
using Orindel.Games.Rummy.Screens.CardStyles;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.RoundEnd.Results;
using Orindel.Games.Rummy.Table.Tutorial;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Profile;
using Orindel.Shared.Profile.Statistics;

namespace Orindel.EndToEnd.Tests;

public sealed class NewcomerTests
{
    [Theory]
    [InlineData(GameId.VivurOv)]
    [InlineData(GameId.Romme)]
    public void FromTheFirstStartToTheEndOfTheSecondMatch(GameId game)
    {
        using var app = new HeadlessApp(new Options { Game = game });
        var pupil = new RummyPupil(app);
        pupil.Arrive();
        pupil.FollowLessonsUntil(InteractiveTutorialStepEnum.Final);
        LeaveFinishedMatch(app);

        var gift = app.Find<WelcomeGiftPopupPresenter>();
        Assert.True(gift.Node.FindDeep($"{game}_Onboarding_Speaker")?.Active);
        app.Click(gift.CollectButton);
        var invitation = app.Find<TableUnlockOnboardingPopupPresenter>();
        Assert.True(invitation.Node.FindDeep($"{game}_Onboarding_Speaker")?.Active);
        // Read after the gift is collected: the player is now at level 2 and holds 2,500 chips.
        Assert.Equal((2, 2_500), (Profile(app).Level, Chips(app)));
        app.Click(invitation.ContinueButton);

        var player = new RummyPlayer(app);
        app.Until(() => player.Model.RommeClientState == RommeClientState.Deal);
        // Sitting down has taken 300 of the 2,500 chips. The wait for the deal comes first, so
        // that the amount is read at the table and not on the way there.
        Assert.Equal(2_200, Chips(app));
        player.PlayRound();
        LeaveFinishedMatch(app);
        app.ReachLobby();
        // How the round ends isn't fixed, so the amount is remembered here and compared after the
        // restart.
        var chips = Chips(app);

        app.Restart();
        app.ReachLobby();
        // The tutorial match and the round just played make two finished games.
        Assert.Equal((2, chips), (Profile(app).GetStatistic(BasePlayerStatistics.GamesFinished), Chips(app)));
        Assert.InRange(Profile(app).GetStatistic(RommePlayerStatistics.AverageMeldsPerGame), 3, 20);
    }

    [Theory]
    [InlineData(GameId.VivurOv)]
    [InlineData(GameId.Romme)]
    public void A_newcomer_whose_first_table_is_refused_goes_on_to_the_lobby(GameId game)
    {
        using var app = new HeadlessApp(new Options { Game = game })
        {
            // Brings up the card style popup, whose first button is the click that leads on to the
            // first table.
            Flags = { [FeatureFlag.CardStyleSelectionPopupEnabled] = true },
        };
        app.SignInAsGuest();
        var deck = app.Find<CardStyleSelectionPopupPresenter>().Node.GetAllInChildren<Button>()[0];
        // Must come before the click on the deck. Level 3 is out of reach for a newcomer, who is
        // still at level 1 at the end, so the table refuses.
        app.Resolve<ITableGroupProvider>().GetTableDefinition(TableGroupIds.Tutorial, "table_1")!.UnlockLevel = 3;
        app.Click(deck);

        app.Until(() => app.IsOpen(nameof(UiCatalog.HomeScreen)));
        Assert.DoesNotContain(app.Stage.Scenes.Loaded, scene => scene.Name == $"{game}CoreGame");
        Assert.Equal(1, Profile(app).Level);
    }

    /// <summary>
    /// Resolved at each call, so no service is carried over a restart of the app.
    /// </summary>
    private static PublicProfile Profile(HeadlessApp app) => app.Resolve<IPlayerProfileService>().MyPublicProfile;

    private static long Chips(HeadlessApp app) =>
        app.Resolve<IInventoryService>().Inventory.GetAmount(ItemConstants.SC);

    private static void LeaveFinishedMatch(HeadlessApp app)
    {
        var result = app.Find<RommeRoundResultPopupPresenter>(popup => popup.ContinueButton.IsButtonActive);
        app.Click(result.ContinueButton);
        // The screens between a match and the lobby vary, so each round of the loop closes
        // whichever comes next. A button wins over an open home screen, because a screen may still
        // lie in front of it; the loop ends only when there is no button left.
        while (true)
        {
            Button? next = null;
            app.Until(() => (next = NextButton()) is not null || app.IsOpen("HomeScreen"));
            if (next is null)
                return;

            app.Click(next);
            // Gives the click time to take effect before the next look.
            app.Wait(2);
        }

        // Level-up and unlock screens come first, and only a close button that can be clicked
        // counts. Null means that nothing is ready yet, and the caller keeps waiting.
        Button? NextButton() =>
            app.OpenViews.OfType<LevelUpScreenPresenter>()
                .Select(screen => screen.CloseButton)
                .Concat(app.OpenViews.OfType<FeatureUnlockScreenPresenter>().Select(screen => screen.CloseButton))
                .FirstOrDefault(app.CanClick)
            ?? app.FindButton("ToLobbyButton")
            ?? app.FindButton("ContinueButton");
    }
}
