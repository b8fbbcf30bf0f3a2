/*
 * Drives a new player from login through the tutorial, its rewards and the next game. Run sets the
 * order, and a variant fills in how to take a seat, pass the welcome popup and play the suggested
 * game. Within the tutorial the script waits for the popup of a lesson and then makes the move it
 * teaches, so the steps must follow the order in which the game shows its lessons. Card ids that
 * aren't declared here come from the static usings.
 */
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Ui.Kit.Banners;
using Orindel.Games.Rummy.Table.Hand;
using Orindel.Games.Rummy.Table.RoundEnd.Layoff;
using Orindel.Games.Rummy.Table.RoundEnd.Results;
using Orindel.Games.Rummy.Table.Screens;
using Orindel.Games.Rummy.Table.Tutorial;
using Orindel.Games.Rummy.Table.Tutorial.Popups;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Steps;
using static Orindel.Games.Rummy.Table.Tutorial.InteractiveTutorialSettings;
using static Orindel.Games.Rummy.Table.Tutorial.InteractiveTutorialStepEnum;

namespace Orindel.Games.Rummy.Scenarios;

/// <summary>A newcomer's first minutes: the tutorial game, its rewards, and a turn of the game suggested next.</summary>
public abstract class RummyTutorialLoop<TSort>(GameId game, Dictionary<FeatureFlag, bool> flags) : ITestScenario
    where TSort : RommeSortButtonPresenter
{
    // The tutorial is dealt the same way every time, and only a card's id counts: its name in the log is a hint.
    private const int TopOfDrawPile = 35;
    /// <summary>
    /// Drawn from the discard pile in the second turn, then used as one edge of the gap for the
    /// joker.
    /// </summary>
    private const int SpadesTen = 100;

    /// <summary>What the log calls the first discard when it is picked, and when it is laid down.</summary>
    protected abstract (string Picked, string Laid) FirstDiscardNames { get; }

    /// <summary>
    /// Upper limit for a deck popup that may not appear at all.
    /// </summary>
    protected static TimeSpan DeckChoiceWait => TimeSpan.FromSeconds(3);

    /// <summary>
    /// The flags are in place before the first wait, so login and tutorial run under them. The six
    /// minutes span the whole method; a tutorial that uses its full 110 seconds leaves 250 for
    /// loading, login, rewards and the next game.
    /// </summary>
    public async Task Run(ITester tester)
    {
        tester.MockFeatureFlags = flags;
        using var timeout = tester.Timeout(TimeSpan.FromMinutes(6));
        await tester.WaitLoadingToFinish();
        await tester.CompleteLogin();
        await CompleteInteractiveTutorial(tester);
        await UserJourneyAfterInteractiveTutorial(tester);
    }

    /// <summary>From the choice of a deck until the table opens.</summary>
    protected abstract Task TakeSeat(ITester tester);

    /// <summary>
    /// Left to the variant because the popup type passed to ClickNext can differ.
    /// </summary>
    protected abstract Task ClickWelcome(ITester tester);

    /// <summary>
    /// Last step of the run, reached after the suggested match has been accepted.
    /// </summary>
    protected abstract Task PlayNextGame(ITester tester);

    /// <summary>
    /// Matches on the step as well as the type, so a popup of the same type for another lesson
    /// isn't clicked.
    /// </summary>
    protected static Task ClickNext<TPopup>(ITester tester, InteractiveTutorialStepEnum step)
        where TPopup : ClickableTutorialStepPopupPresenter =>
        tester.ClickButton<TPopup>(popup => popup.NextButton, popup => popup.InteractiveTutorialStep == step);

    /// <summary>
    /// One popup type serves several lessons: MeldingSetPopupPresenter appears for MeldingSet1,
    /// MeldingSet2, MeldingSequence1 and MeldingSequence2. Without the step check, a popup left
    /// from the previous lesson could end the wait too early.
    /// </summary>
    private static Task WaitForLesson<TPopup>(ITester tester, InteractiveTutorialStepEnum step, string what)
        where TPopup : Component, ITutorialStepPopup
    {
        tester.Log($"Wait for {what}");
        return tester.WaitFor<TPopup>(popup => popup.InteractiveTutorialStep == step);
    }

    /// <summary>
    /// Adds the log line that WaitForTurnOf leaves out: 0 is logged as "local player", 2 as "player
    /// with panelIndex 2".
    /// </summary>
    private static Task WaitForTurn(ITester tester, int panelIndex)
    {
        var player =
            panelIndex == RummyTableSteps.LocalPlayer ? "local player" : $"player with panelIndex {panelIndex}";
        tester.Log($"Wait for {player} is active");
        return tester.WaitForTurnOf(panelIndex);
    }

    private async Task CompleteInteractiveTutorial(ITester tester)
    {
        // Covers finding a seat as well as both turns and the round end, and is lifted when the
        // method returns.
        using var timeout = tester.Timeout(TimeSpan.FromSeconds(110));
        tester.Log("Starting Interactive Tutorial");
        tester.Log("Click cards button");
        await TakeSeat(tester);

        tester.Log("Wait for RommeCoreGameScreenPresenter");
        await tester.WaitFor<RommeCoreGameScreenPresenter>();
        tester.Log("Wait for welcome popup and click next button");
        await ClickWelcome(tester);
        tester.Log("Wait for set and sequences popup and click next button");
        await ClickNext<ClickableTutorialStepPopupPresenter>(tester, SetAndSequences);

        await PlayFirstTurn(tester);
        // Both opponents are seen to play before the second turn starts. Otherwise its wait for
        // the local player could be met by the turn that has just ended.
        await WaitForTurn(tester, 1);
        await WaitForTurn(tester, 2);
        await PlaySecondTurn(tester);
        await WatchRoundEnd(tester);
    }

    /// <summary>
    /// Draws, lays down three melds of three cards and discards. It needs the variant's sort button
    /// and discard names, which is why it isn't static like the second turn.
    /// </summary>
    private async Task PlayFirstTurn(ITester tester)
    {
        await WaitForTurn(tester, RummyTableSteps.LocalPlayer);
        await WaitForLesson<DrawACardPopupPresenter>(tester, DrawCardFromDrawPile, "draw card from draw pile popup");
        await tester.ClickCard(TopOfDrawPile, "Trigger click on top card ??_35 of draw pile for drawing a card");

        await WaitForLesson<SortingPopupPresenter>(tester, SortingSet, "sorting set popup");
        // Sorts for sets here and for sequences further down with the same button; the lesson
        // waited for before the click keeps the two apart.
        await tester.ClickSortButton<TSort>();
        await WaitForLesson<MeldingSetPopupPresenter>(tester, MeldingSet1, "melding set 1 popup");
        await tester.ClickFirstMeldButton("♦2, ♥2, ♣2");
        await WaitForLesson<MeldingSetPopupPresenter>(tester, MeldingSet2, "melding set 2 popup");
        // Index 0 again: with the first set laid down, the next meld is expected to take its place
        // as the first button.
        await tester.ClickFirstMeldButton("♥Q, ♠Q, ♣Q");

        await WaitForLesson<SortingPopupPresenter>(tester, SortingSequence, "sorting sequence popup");
        await tester.ClickSortButton<TSort>();
        await WaitForLesson<MeldingSetPopupPresenter>(tester, MeldingSequence1, "melding sequence 1 popup");
        await tester.ClickFirstMeldButton("♥10, ♥J, ♥D");

        await WaitForLesson<CardSourcePopupPresenter>(tester, DiscardingSource1, "discard card source 1 popup");
        // A discard takes two clicks, first the card and then the pile, and each has its own
        // lesson to wait for.
        await tester.ClickCard(DiamondsNine, $"Trigger click on card {FirstDiscardNames.Picked}");
        await WaitForLesson<DiscardCardTargetPopupPresenter>(tester, DiscardingTarget1, "discard card target 1 popup");
        await tester.ClickDiscardPile($"Trigger click on discard pile for discarding card {FirstDiscardNames.Laid}");
    }

    /// <summary>
    /// Draws from the discard pile, swaps a jack for a joker, builds a sequence by hand and
    /// discards the last card, which ends the round.
    /// </summary>
    private static async Task PlaySecondTurn(ITester tester)
    {
        await WaitForTurn(tester, RummyTableSteps.LocalPlayer);
        await WaitForLesson<DrawACardPopupPresenter>(
            tester,
            DrawCardFromDiscardPile,
            "draw card from discard pile popup"
        );
        await tester.ClickDiscardPile("Trigger click on discard pile for drawing card ♠10");

        await WaitForLesson<CardSourcePopupPresenter>(tester, JokerExchangeSource, "joker exchange source popup");
        // The exchange goes from the jack in hand to the joker on the table. The joker keeps its
        // id afterwards, so the drag below finds it by the same constant.
        await tester.ClickCard(ClubsJack, "Trigger click on card ♣J_29");
        await WaitForLesson<ExchangeJokerTargetPopupPresenter>(tester, JokerExchangeTarget, "joker exchange target");
        await tester.ClickCard(Joker, "Trigger click on card ☆Jo_0");

        await WaitForLesson<SortJokerPopupPresenter>(tester, ManualSorting, "manual sorting popup");
        // Between eight and ten the joker stands in for the nine, which gives the sequence of four
        // melded next.
        await tester.DragJokerBetweenSpades(Joker, SpadesEight, SpadesTen);
        await WaitForLesson<MeldingSetPopupPresenter>(tester, MeldingSequence2, "meld sequence 2 popup");
        await tester.ClickFirstMeldButton("♠8 ☆Jo ♠10 ♠J");

        await WaitForLesson<CardSourcePopupPresenter>(tester, DiscardingSource2, "discard card source 2 popup");
        await tester.ClickCard(ClubsFour, "Trigger click on card ♣4");
        await WaitForLesson<DiscardCardTargetPopupPresenter>(tester, DiscardingTarget2, "discard card target 2 popup");
        await tester.ClickDiscardPile("Trigger click on discard pile for discarding card ♣2");
    }

    /// <summary>
    /// The waits follow the order in which the game shows the banner, the lay-off and the result.
    /// The method returns once the result popup is gone, so it can't cover the reward screens.
    /// </summary>
    private static async Task WatchRoundEnd(ITester tester)
    {
        tester.Log("Wait for message banner (last card discarded)");
        await tester.WaitFor<MessageBannerPopupPresenter>();
        tester.Log("Wait for lay off sequence");
        await tester.WaitFor<LayoffSequencePresenter>();
        tester.Log("Wait for result screen");
        await tester.WaitFor<RommeRoundResultPopupPresenter>();
        tester.Log("Click continue button");
        await tester.ClickButton<RommeRoundResultPopupPresenter>(result => result.ContinueButton);
        tester.Log("Wait for result screen is gone");
        await tester.WaitUntilComponentIsGoneAsync<RommeRoundResultPopupPresenter>();
    }

    /// <summary>
    /// Runs after the tutorial's own limit has been lifted. The rewards must be collected before
    /// the suggested match is accepted, and that match must be accepted before there is a table to
    /// play at.
    /// </summary>
    private async Task UserJourneyAfterInteractiveTutorial(ITester tester)
    {
        tester.Log("Wait for xp screen and level up screen animations");
        await tester.CollectFirstMatchRewards(game);
        await tester.AcceptSuggestedMatch(game);
        await PlayNextGame(tester);
    }
}
