/*
 * Drives the interactive tutorial through the real interface, in a game for two or in teams, and
 * then carries on to the lobby. Run sets the feature flags, logs in, plays the deal and confirms
 * the round's end; the field inTeams picks the flags, time limits, deal and ending. Within a deal,
 * the script waits for a named tutorial step before it makes the move that step asks for, so the
 * order of the calls is the order of the tutorial. Cards are found by fixed ids, which ties the
 * script to the prepared deals. The small helpers at the end find popups, buttons, piles and
 * cards.
 */
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.CoreGame.Tutorial;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Ui.Account.FirstRun;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Kit.Banners;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Screens.Home;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Hand;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using Orindel.Games.Canasta.Table.RoundEnd;
using Orindel.Games.Canasta.Table.Screens;
using Orindel.Games.Canasta.Table.Tutorial;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Steps;
using static Orindel.Games.Canasta.Table.Tutorial.CanastaTutorialStepId;

namespace Orindel.Games.Canasta.Scenarios;

/// <summary>
/// A newcomer's first minutes: the tutorial played through the table by the pointer, step by step, then its rewards
/// and the lobby. For two: two melds and an extended one, the frozen pile, a hand meld with the joker; then the
/// rewards checked, the lobby with the coins and the table suggested next, and the next match entered and left. In
/// teams of two: two melds and the Jack thrown, the pile frozen by the partner taken with a pair of Kings, the Sixes
/// made a canasta with the wild Two, and the Queens melded out with the joker; then back through the rewards.
/// </summary>
public sealed class CanastaInteractiveTutorialLoop : ITestScenario
{
    /// <summary>
    /// Name of the child node by which HasSpeaker tells that the host appears in a popup.
    /// </summary>
    internal const string Speaker = "Canasta_Onboarding_Speaker";

    /// <summary>
    /// Set once by the constructor, so a scenario object plays the same variant each time it is
    /// run.
    /// </summary>
    private readonly bool inTeams;

    /// <summary>The tutorial for two, the one a newcomer starts in by default.</summary>
    public CanastaInteractiveTutorialLoop()
        : this(inTeams: false) { }

    /// <summary>
    /// Private, so that the team variant is reached through ForFour and the public constructor
    /// always means the game for two.
    /// </summary>
    private CanastaInteractiveTutorialLoop(bool inTeams) => this.inTeams = inTeams;

    /// <summary>The tutorial in teams of two, which no scenario number binds.</summary>
    public static CanastaInteractiveTutorialLoop ForFour() => new(inTeams: true);

    /// <summary>The first-time flow, with the team game as the one a newcomer starts in.</summary>
    public static Dictionary<FeatureFlag, bool> FlagsForFour()
    {
        // The general first-time flags are the base, and the three entries below are overwritten
        // in it. With DefaultGameMode1X1 off, CanastaRuleSetService gives 4 as the default player
        // count; with Ftue2X2Enabled on, the onboarding chart may then ask for the interactive
        // tutorial at a table of four.
        var flags = CanastaTesterExtensions.GetFtueFlags(true);
        flags[FeatureFlag.DefaultGameMode1X1] = false;
        flags[FeatureFlag.Ftue1X1Enabled] = false;
        flags[FeatureFlag.Ftue2X2Enabled] = true;
        return flags;
    }

    public async Task Run(ITester tester)
    {
        // The flags come first, because the onboarding chart and the rule set service read them
        // when they choose the first table.
        tester.MockFeatureFlags = inTeams ? FlagsForFour() : CanastaTesterExtensions.GetFtueFlags(true);
        // This limit spans the whole run, and the tutorial has a shorter one inside it. For two, 5
        // minutes are 300 seconds; a tutorial that used all its 200 would leave 100 for loading,
        // login and the lobby. In teams it is 360 less 240, so 120.
        using var timeout = tester.Timeout(TimeSpan.FromMinutes(inTeams ? 6 : 5));
        await tester.WaitLoadingToFinish();
        await tester.CompleteLogin();
        await CompleteInteractiveTutorial(tester);
        if (inTeams)
            await BackToTheLobby(tester);
        else
            await UserJourneyAfterInteractiveTutorial(tester);
    }

    private async Task CompleteInteractiveTutorial(ITester tester)
    {
        // Disposed when the method ends, so the limit covers the deal and the round's end but not
        // the rewards that follow.
        using var timeout = tester.Timeout(TimeSpan.FromSeconds(inTeams ? 240 : 200));
        tester.Log(inTeams ? "Starting Interactive Tutorial for four" : "Starting Interactive Tutorial");
        await OpenTheTutorialAndDraw(tester);
        if (inTeams)
            await PlayTheDealForFour(tester);
        else
            await PlayTheDealForTwo(tester);
        await ConfirmRoundEnd(tester);
    }

    private static async Task ConfirmRoundEnd(ITester tester)
    {
        tester.Log("Wait for result screen");
        await tester.WaitFor<CanastaRoundEndPresenter>();
        tester.Log("Wait for Victory banner to disappear.");
        // The result screen is already there while the victory banner still shows, so waiting for
        // the presenter is not enough. The pause is fixed: a longer banner animation would need a
        // longer delay.
        await tester.DelayAsync(TimeSpan.FromSeconds(8));
        tester.Log("Click continue button");
        await tester.ClickButton<CanastaRoundEndPresenter>(result => result.ConfirmButton);
        tester.Log("Wait for result screen is gone");
        // The rewards come next, so the method returns only once the result screen is gone.
        await tester.WaitUntilComponentIsGoneAsync<CanastaRoundEndPresenter>();
    }

    /// <summary>
    /// Starts after the first card has been drawn. The moves fit one deal only: if its cards or
    /// their ids change, the ids and ranks here must change with them.
    /// </summary>
    private static async Task PlayTheDealForTwo(ITester tester)
    {
        tester.Log("Wait for create meld popup");
        // All three melds, Five, Seven and King, are made under this one step, so there is no
        // further wait until the discard.
        await WaitForStep(tester, CreateMeld1);
        tester.Log("Click on meld button with rank 5");
        await ClickMeldButton(tester, CanastaRank.Five);
        tester.Log("Click on meld button with rank 7");
        await ClickMeldButton(tester, CanastaRank.Seven);
        tester.Log("Click on meld button with rank K");
        await ClickMeldButton(tester, CanastaRank.King);
        tester.Log("Wait for discard card popup");
        await WaitForStep(tester, Discard1_1x1);
        tester.Log("Drag card 8 ♦ to discard pile");
        // Card 36 comes back later: once the discard pile has been taken, it is the card the joker
        // is dropped on.
        await DragCard(tester, 36, await DiscardPilePosition(tester));
        tester.Log("Wait for opponent froze pile popup and click on next button");
        // This step only informs, and its own button must be pressed before the draw pile is used.
        await ClickNext(tester, Frozen_1x1);
        tester.Log("Click on the draw pile");
        await tester.Click<CanastaPileView>(pile => pile.Type == CanastaPileType.Draw);
        tester.Log("Wait for extend meld popup");
        await WaitForStep(tester, ExtendMeld1_1x1);
        // The King button is clicked four times, once for each extension of the meld made earlier.
        // The tutorial step is awaited only before the first click.
        for (var i = 0; i < 4; i++)
        {
            tester.Log("Click on meld button with rank K");
            await ClickMeldButton(tester, CanastaRank.King);
        }
        tester.Log("Wait for discard card popup");
        await WaitForStep(tester, Discard2_1x1);
        tester.Log("Drag card 8♦ to discard pile");
        await DragCard(tester, 56, await DiscardPilePosition(tester));
        tester.Log("Wait for draw from discard pile popup");
        await WaitForStep(tester, DrawFromDiscardPile_1x1);
        tester.Log("Click on discard pile to draw it");
        await tester.Click<CanastaPileView>(pile => pile.Type == CanastaPileType.Discard);
        tester.Log("Wait for extend meld popup");
        await WaitForStep(tester, ExtendMeld4_1x1);
        tester.Log("Click on extend meld button with rank 10");
        await ClickMeldButton(tester, CanastaRank.Ten);
        tester.Log("Wait for create hand meld popup");
        await WaitForStep(tester, CreateHandMeld_1x1);
        tester.Log("Drag joker to 8♥ to create a hand meld");
        // Dropping one hand card on another makes the hand meld. It is not on the table yet; the
        // Eight button below places it.
        await DragCard(tester, 34, await tester.GetPos<CanastaCardView>(card => card.Id == 36));
        tester.Log("Wait for create meld popup");
        await WaitForStep(tester, PlaceHandMeld_1x1);
        tester.Log("Click on create meld button with rank 8");
        await ClickMeldButton(tester, CanastaRank.Eight);
        tester.Log("Wait for extend meld by dragging popup");
        await WaitForStep(tester, ExtendMeld5_1x1);
        // The pile's position is read once, before the drag starts, so the pause gives the table
        // time to settle; a pile that moved afterwards would be missed.
        await tester.DelayAsync(TimeSpan.FromSeconds(2));
        tester.Log("Drag joker to the pile with rank 10 to extend a meld");
        await DragCard(tester, 26, await tester.GetPos<CanastaMeldPileView>(IsOwnMeldOfTens));
        tester.Log("Discard last card popup");
        await WaitForStep(tester, Discard3_1x1);
        tester.Log("Drag card Q♥ to discard pile");
        await DragCard(tester, 43, await DiscardPilePosition(tester));
        tester.Log("Wait for message banner (last card discarded)");
        // The banner marks the end of the deal, and CompleteInteractiveTutorial then goes on to
        // ConfirmRoundEnd.
        await tester.WaitFor<MessageBannerPopupPresenter>();
    }

    /// <summary>
    /// Like the deal for two, this is bound to one set of cards, but here the first two melds have
    /// a step each, and the deal ends with a meld instead of a discard.
    /// </summary>
    private static async Task PlayTheDealForFour(ITester tester)
    {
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
        // Nothing is clicked between these two waits: the tutorial has to move on from the frozen
        // pile to the pick-up by itself.
        await WaitForStep(tester, Frozen);
        await WaitForStep(tester, DrawFromDiscardPile);
        tester.Log("Click on discard pile to take it with the two Kings");
        await tester.Click<CanastaPileView>(pile => pile.Type == CanastaPileType.Discard);
        tester.Log("Wait for the melds from the pile");
        await WaitForStep(tester, CreateMeld3);
        // The button is found by being usable and not by rank, so the second meld must wait for
        // its own step; otherwise the first button could be clicked again.
        await ClickOfferedMeldButton(tester);
        await WaitForStep(tester, CreateMeld4);
        await ClickOfferedMeldButton(tester);
        tester.Log("Wait for the canasta popup, and drag the wild Two onto the Sixes");
        await WaitForStep(tester, CreateCanasta);
        // As in the deal for two, the pause comes before the target position is read.
        await tester.DelayAsync(TimeSpan.FromSeconds(2));
        await DragCard(tester, 45, await tester.GetPos<CanastaMeldPileView>(IsOwnMeldOfSixes));
        tester.Log("Wait for the hand meld popup, and drag the joker onto the Queens");
        await WaitForStep(tester, CreateHandMeld);
        var queens = await tester.GetAllComponentsAsync<CanastaCardView>(card => card.Rank == CanastaRank.Queen);
        // The lowest id makes the choice the same whatever order the views arrive in: of 43 and 41
        // it would take 41. At least one Queen must be in view, since MinBy gives null for an
        // empty list and reading Id would then fail.
        var queen = queens.MinBy(card => card.Id)!.Id;
        await DragCard(tester, 26, await tester.GetPos<CanastaCardView>(card => card.Id == queen));
        tester.Log("Wait for the meld popup, and meld the Queens out");
        await WaitForStep(tester, PlaceHandMeld);
        // The Queens are the last move, so no discard step is awaited after them.
        await ClickMeldButton(tester, CanastaRank.Queen);
    }

    /// <summary>The newcomer's rewards of the game for two are checked with it; here they are only passed.</summary>
    private static async Task BackToTheLobby(ITester tester)
    {
        tester.Log("Close the level-up screen, if there is one");
        // A level-up screen that does not appear within 20 seconds is passed over. The clicks
        // after it are not optional, so the match's end and the gift must both come.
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

    /// <summary>Both deals begin alike: the welcome, the hand, and the first draw from the stock.</summary>
    private static async Task OpenTheTutorialAndDraw(ITester tester)
    {
        tester.Log("Click on \"have played before\" button");
        // NoExperience is the answer that CanastaPlayerProfileService.IsFtueEnabled requires. The
        // click is optional, so the run goes on if the question is not shown.
        await tester.ClickOptionalButton<SkillSelectionPopupPresenter>(popup => popup.NoExperienceButton);
        tester.Log("Wait for CanastaCoreGameScreenPresenter");
        await tester.WaitFor<CanastaCoreGameScreenPresenter>();
        tester.Log("Wait for welcome popup and click next button");
        await ClickNext(tester, Welcome);
        tester.Log("Wait for Player hand popup and click next button");
        await ClickNext(tester, PlayerHand);
        tester.Log("Wait for draw card popup");
        await WaitForStep(tester, DrawFromDrawPile);
        tester.Log("Click on draw pile");
        await tester.Click<CanastaPileView>(pile => pile.Type == CanastaPileType.Draw);
    }

    /// <summary>
    /// Each screen is awaited together with the amount it should show, so a wrong reward ends as a
    /// wait that is never met. The screens must come in this order, as each one is closed to reach
    /// the next.
    /// </summary>
    private static async Task UserJourneyAfterInteractiveTutorial(ITester tester)
    {
        tester.Log("Wait for xp screen and level up screen animations");
        await tester.DelayAsync(TimeSpan.FromSeconds(10));
        tester.Log("Wait for level up screen and check 100 coins reward");
        // The presenter found is kept, so the button clicked belongs to the very screen whose
        // reward was checked.
        var levelUp = await tester.WaitFor<LevelUpScreenPresenter>(screen => Shows(screen, 100, "item_sc"));
        tester.Log("Click continue button");
        await tester.ClickButton(levelUp.CloseButton);

        tester.Log("See winner screen with 100 coins added to your coins and 10 xp as your reward.");
        // Only the 10 xp are checked here; the 100 coins were checked on the level-up screen.
        var matchEnd = await tester.WaitFor<MatchEndPopupPresenter>(popup => Shows(popup, 10, "item_xp"));
        tester.Log("Click continue button");
        await tester.ClickButton(matchEnd.ContinueFullScreenButton);

        tester.Log("See the reward screen with 2400 coins and the host's greeting");
        // Both must hold on the same popup: the amount of 2,400 and the host's node.
        var gift = await tester.WaitFor<WelcomeGiftPopupPresenter>(gift =>
            Shows(gift, 2_400, "item_sc") && HasSpeaker(gift)
        );
        tester.Log("Click continue button");
        await tester.ClickButton(gift.CollectButton);

        tester.Log("Wait for the main screen with coins balance of 2500");
        // The balance is the sum of the two rewards, 100 + 2,400 = 2,500, which holds for an
        // account that began with no coins.
        await tester.WaitFor<HomeHeaderBarPresenter>(header =>
            header.ItemHasImageAndAmount("item_sc", 2_500, "SoftCurrency")
        );
        tester.Log("Wait for the main screen with the highlighted option to play canasta for 300 coins");
        await tester.WaitFor<CanastaHomeScreenPresenter>(home =>
            home.ItemHasAmount(300, "Canasta_Home_TableTile_Tier1")
        );
        tester.Log("Wait for the overlay in which the host suggests the next game");
        var overlay = await tester.WaitFor<TableUnlockOnboardingPopupPresenter>(HasSpeaker);
        tester.Log("Click start game button");
        await tester.ClickButton(overlay.ContinueButton);
        await tester.CanastaPlayCoreGame();
    }

    /// <summary>
    /// The view's own node name is passed as the place to look, whereas the header bar check above
    /// names "SoftCurrency" instead.
    /// </summary>
    private static bool Shows(Component view, long amount, string item) =>
        view.ItemHasImageAndAmount(item, amount, view.Node.Name);

    private static bool HasSpeaker(Component popup) => popup.Node.HasChild(Speaker) is not null;

    /// <summary>
    /// A popup whose definition is of another type fails the pattern and counts as no step, so no
    /// cast can throw.
    /// </summary>
    private static bool IsStep(InteractiveTutorialPopupBasePresenter popup, CanastaTutorialStepId step) =>
        popup.UiViewDefinition is CanastaTutorialStepUiViewDefinition view && view.TutorialStepId == step;

    /// <summary>
    /// The tutorial popups share one base presenter, so the step id is what tells them apart.
    /// </summary>
    private static Task WaitForStep(ITester tester, CanastaTutorialStepId step) =>
        tester.WaitFor<InteractiveTutorialPopupBasePresenter>(popup => IsStep(popup, step));

    /// <summary>
    /// The first function picks the button within a popup, the second picks the popup, so the
    /// button of another step is not pressed.
    /// </summary>
    private static Task ClickNext(ITester tester, CanastaTutorialStepId step) =>
        tester.ClickButton<InteractiveTutorialPopupBasePresenter>(
            popup => popup.CompleteTutorialStepButton,
            popup => IsStep(popup, step)
        );

    /// <summary>
    /// Matches by rank alone; ClickOfferedMeldButton is used where the rank is left open.
    /// </summary>
    private static Task ClickMeldButton(ITester tester, CanastaRank rank) =>
        tester.Click<CanastaCreateMeldButton>(button => button.Rank == rank);

    /// <summary>
    /// Read afresh for each drag, so the target is where the pile lies at that moment.
    /// </summary>
    private static Task<Vector2> DiscardPilePosition(ITester tester) =>
        tester.GetPos<CanastaPileView>(pile => pile.Type == CanastaPileType.Discard);

    /// <summary>
    /// The id is used because Canasta is played with two packs, where rank and suit do not single
    /// out a card.
    /// </summary>
    private static Task DragCard(ITester tester, int id, Vector2 target) =>
        tester.ClickAndDrag<CanastaCardView>(card => card.Id == id, target);

    /// <summary>
    /// A card of another rank in the meld rules it out, so this must be asked before the joker
    /// joins the Tens.
    /// </summary>
    private static bool IsOwnMeldOfTens(CanastaMeldPileView meld) =>
        meld.TeamMembership == CanastaTeamMembership.Us && meld.CardViews.All(card => card.Rank == CanastaRank.Ten);

    /// <summary>The tutorial offers one meld at a time; its button is the one shown.</summary>
    private static Task ClickOfferedMeldButton(ITester tester)
    {
        tester.Log("Click on the meld button that is offered");
        // A button may exist while hidden or disabled, so it must be both active in the scene and
        // interactable.
        return tester.Click<CanastaCreateMeldButton>(button => button.Node.ActiveInHierarchy && button.Interactable);
    }

    /// <summary>
    /// The count is checked because All is true for an empty sequence: without it, one of the
    /// team's piles with no cards would match as well.
    /// </summary>
    private static bool IsOwnMeldOfSixes(CanastaMeldPileView meld) =>
        meld.TeamMembership == CanastaTeamMembership.Us
        && meld.AmountCards > 0
        && meld.CardViews.All(card => card.Rank == CanastaRank.Six);
}
