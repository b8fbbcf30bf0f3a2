using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Screens.Home;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Hand;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Steps;
using static Orindel.Games.Canasta.Scenarios.CanastaInteractiveTutorialLoop;
using static Orindel.Games.Canasta.Table.Tutorial.CanastaTutorialStepId;

namespace Orindel.Games.Canasta.Scenarios;

/// <summary>
/// The newcomer's tutorial in teams of two, played through the table by the pointer: two melds and the Jack thrown,
/// the pile frozen by the partner taken with a pair of Kings, the Sixes made a canasta with the wild Two, and the
/// Queens melded out with the joker. Then back through the rewards to the lobby.
/// </summary>
public sealed class CanastaInteractiveTutorialLoop4Player : ITestScenario
{
    /// <summary>The first-time flow, with the team game as the one a newcomer starts in.</summary>
    public static Dictionary<FeatureFlag, bool> Flags()
    {
        var flags = CanastaTesterExtensions.GetFtueFlags(true);
        flags[FeatureFlag.DefaultGameMode1X1] = false;
        flags[FeatureFlag.Ftue1X1Enabled] = false;
        flags[FeatureFlag.Ftue2X2Enabled] = true;
        return flags;
    }

    public async Task Run(ITester tester)
    {
        tester.MockFeatureFlags = Flags();
        using var timeout = tester.Timeout(TimeSpan.FromMinutes(6));
        await tester.WaitLoadingToFinish();
        await tester.CompleteLogin();
        await CompleteInteractiveTutorial(tester);
        await BackToTheLobby(tester);
    }

    /// <summary>The newcomer's rewards of the game for two are checked with it; here they are only passed.</summary>
    private static async Task BackToTheLobby(ITester tester)
    {
        tester.Log("Close the level-up screen, if there is one");
        await tester.ClickOptionalButton<LevelUpScreenPresenter>(
            screen => screen.CloseButton,
            maxWaitTime: TimeSpan.FromSeconds(20)
        );
        tester.Log("Continue from the match's end");
        await tester.ClickButton<MatchEndPopupPresenter>(popup => popup.ContinueFullScreenButton);
        tester.Log("Collect the welcome gift");
        await tester.ClickButton<WelcomeGiftPopupPresenter>(gift => gift.CollectButton);
        tester.Log("Wait for the main screen");
        await tester.WaitFor<CanastaHomeScreenPresenter>();
    }

    private static async Task CompleteInteractiveTutorial(ITester tester)
    {
        using var timeout = tester.Timeout(TimeSpan.FromSeconds(240));
        tester.Log("Starting Interactive Tutorial for four");
        await OpenTheTutorialAndDraw(tester);
        tester.Log("Wait for create meld popup");
        await WaitForStep(tester, CreateMeld1);
        tester.Log("Click on meld button with rank 6");
        await ClickMeldButton(tester, CanastaRank.Six);
        tester.Log("Wait for second create meld popup");
        await WaitForStep(tester, CreateMeld2);
        tester.Log("Click on meld button with rank 9");
        await ClickMeldButton(tester, CanastaRank.Nine);
        tester.Log("Wait for discard card popup");
        await WaitForStep(tester, Discard1);
        tester.Log("Drag card J♣ to discard pile");
        await DragCard(tester, 14, await DiscardPilePosition(tester));
        tester.Log("Wait for the pile frozen by the partner, then for the pick-up");
        await WaitForStep(tester, Frozen);
        await WaitForStep(tester, DrawFromDiscardPile);
        tester.Log("Click on discard pile to take it with the two Kings");
        await tester.Click<CanastaPileView>(pile => pile.Type == CanastaPileType.Discard);
        tester.Log("Wait for the melds from the pile");
        await WaitForStep(tester, CreateMeld3);
        await ClickOfferedMeldButton(tester);
        await WaitForStep(tester, CreateMeld4);
        await ClickOfferedMeldButton(tester);
        tester.Log("Wait for the canasta popup, and drag the wild Two onto the Sixes");
        await WaitForStep(tester, CreateCanasta);
        await tester.DelayAsync(TimeSpan.FromSeconds(2));
        await DragCard(tester, 45, await tester.GetPos<CanastaMeldPileView>(IsOwnMeldOfSixes));
        tester.Log("Wait for the hand meld popup, and drag the joker onto the Queens");
        await WaitForStep(tester, CreateHandMeld);
        var queens = await tester.GetAllComponentsAsync<CanastaCardView>(card => card.Rank == CanastaRank.Queen);
        var queen = queens.MinBy(card => card.Id)!.Id;
        await DragCard(tester, 26, await tester.GetPos<CanastaCardView>(card => card.Id == queen));
        tester.Log("Wait for the meld popup, and meld the Queens out");
        await WaitForStep(tester, PlaceHandMeld);
        await ClickMeldButton(tester, CanastaRank.Queen);
        await ConfirmRoundEnd(tester);
    }

    /// <summary>The tutorial offers one meld at a time; its button is the one shown.</summary>
    private static Task ClickOfferedMeldButton(ITester tester)
    {
        tester.Log("Click on the meld button that is offered");
        return tester.Click<CanastaCreateMeldButton>(button => button.Node.ActiveInHierarchy && button.Interactable);
    }

    private static bool IsOwnMeldOfSixes(CanastaMeldPileView meld) =>
        meld.TeamMembership == CanastaTeamMembership.Us
        && meld.AmountCards > 0
        && meld.CardViews.All(card => card.Rank == CanastaRank.Six);
}
