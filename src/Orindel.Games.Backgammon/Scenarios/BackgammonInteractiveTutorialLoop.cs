using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Ui.Account.FirstRun;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Games.Backgammon.Screens.Home;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Backgammon.Scenarios;

/// <summary>
/// A newcomer's first minutes: the tutorial match plays itself to its end, as the stand-in takes the turns that the
/// player leaves, and its rewards, the lobby and the table suggested next follow.
/// </summary>
public sealed class BackgammonInteractiveTutorialLoop : ITestScenario
{
    public async Task Run(ITester tester)
    {
        tester.MockFeatureFlags = BackgammonTesterExtensions.GetFtueFlags(true);
        using var timeout = tester.Timeout(TimeSpan.FromMinutes(5));
        await tester.WaitLoadingToFinish();
        await tester.CompleteLogin();
        await CompleteInteractiveTutorial(tester);
        await UserJourneyAfterInteractiveTutorial(tester);
    }

    private static async Task CompleteInteractiveTutorial(ITester tester)
    {
        using var timeout = tester.Timeout(TimeSpan.FromSeconds(200));
        tester.Log("Starting Interactive Tutorial");
        tester.Log("Click on \"have played before\" button");
        await tester.ClickOptionalButton<SkillSelectionPopupPresenter>(popup => popup.NoExperienceButton);
    }

    private static async Task UserJourneyAfterInteractiveTutorial(ITester tester)
    {
        tester.Log("Wait for xp screen and level up screen animations");
        await tester.DelayAsync(TimeSpan.FromSeconds(10));
        tester.Log("Wait for level up screen and check 100 coins reward");
        tester.Log("Click continue button");
        await tester.ClickButton<LevelUpScreenPresenter>(
            screen => screen.CloseButton,
            screen => Shows(screen, "100", "item_sc")
        );

        tester.Log("See winner screen with 100 coins added to your coins and 10 xp as your reward.");
        tester.Log("Click continue button");
        await tester.ClickButton<MatchEndPopupPresenter>(
            popup => popup.ContinueFullScreenButton,
            popup => Shows(popup, "10", "item_xp")
        );

        tester.Log("See the reward screen with 2400 coins and the host's greeting");
        tester.Log("Click continue button");
        await tester.ClickButton<WelcomeGiftPopupPresenter>(
            gift => gift.CollectButton,
            gift => Shows(gift, "2,400", "item_sc") && BackgammonTesterExtensions.HasSpeaker(gift)
        );

        tester.Log("Wait for the main screen with coins balance of 2500");
        await tester.WaitFor<HomeHeaderBarPresenter>(header =>
            header.ItemHasImageAndValue("item_sc", "2,500", "SoftCurrency")
        );
        tester.Log("Wait for the main screen with the highlighted option to play backgammon for 300 coins");
        await tester.WaitFor<BackgammonHomeScreenPresenter>(home =>
            home.ItemHasValue("300", BackgammonTesterExtensions.FirstTableTile)
        );

        tester.Log("Wait for the overlay in which the host suggests the next game");
        tester.Log("Click start game button");
        await tester.ClickButton<TableUnlockOnboardingPopupPresenter>(
            overlay => overlay.ContinueButton,
            BackgammonTesterExtensions.HasSpeaker
        );
        await tester.BackgammonPlayCoreGame();

        static bool Shows(Component view, string amount, string item) =>
            view.ItemHasImageAndValue(item, amount, view.Node.Name);
    }
}
