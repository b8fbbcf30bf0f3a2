/*
 * Plays a fixed deal at four and compares the table with known figures: Run sets the flags, logs
 * in, plays the match and then follows the rewards to the next table. The arrays hold the cards
 * put aside, the cards played with the running score after each, and the lines of the result; they
 * describe one deal and must be changed together. The internal steps for bidding, confirming the
 * dog, closing the result and the journey afterwards are also used by the scenario at five, so a
 * change to them affects both.
 */
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Ui.Account.FirstRun;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Games.Tarot.Screens.Home;
using Orindel.Games.Tarot.Table.LastTrick;
using Orindel.Games.Tarot.Table.Popups;
using Orindel.Games.Tarot.Table.Screens;
using Orindel.Games.Tarot.Table.Tutorial;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Steps;
using static Orindel.Games.Tarot.Table.Tutorial.InteractiveTutorialStepEnum;

namespace Orindel.Games.Tarot.Scenarios;

/// <summary>
/// A newcomer's first match at four, played as they would, card by card: the taker's small with two oudlers, a single
/// handful and the Petit in the last trick, checked trick by trick and in every line of the result; then what follows
/// the tutorial, up to the next table, which it leaves again.
/// </summary>
public sealed class TarotInteractiveTutorialLoop4Player : ITestScenario
{
    /// <summary>
    /// Ids of the six cards for the dog, clicked in this order. At four, 78 cards make four hands
    /// of 18 and a dog of 6.
    /// </summary>
    private static readonly int[] aside = [24, 66, 51, 52, 67, 35];

    // The card the player plays, and the taker's and the defence's points after its trick.
    private static readonly (int Card, string Attacker, string Defender)[] tricks =
    [
        (18, "4", "-"),
        (49, "6", "-"),
        (71, "12", "-"),
        (64, "12", "2"),
        (75, "18", "2"),
        (63, "25", "2"),
        (41, "25", "9"),
        (25, "29", "9"),
        (65, "31", "13"),
        (4, "39", "13"),
        (62, "44", "13"),
        (50, "44", "19"),
        (44, "52", "19"),
        (46, "54", "19"),
        (9, "56", "19"),
    ];

    /// <summary>
    /// The lines agree with each other: 72 points less the 41 needed with two oudlers is 31; 25 +
    /// 31 + 10 = 66, times 1, plus 20 for the handful is 86. Each of three defenders loses 86 and
    /// the taker gains 3 × 86 = 258. Values are compared as displayed text, so "x1" and "-86" must
    /// match to the character.
    /// </summary>
    private static readonly (string Log, Func<TarotRoundEndPresenter, TarotRoundEndItem> Item, string Value)[] result =
    [
        ("Assert Oudler points", popup => popup.AmountOudlersPoints, "41"),
        ("Assert Attacker points", popup => popup.PointsInAttackerTricks, "72"),
        ("Assert points difference", popup => popup.PointsDifference, "31"),
        ("Assert base points", popup => popup.BaseBonus, "25"),
        ("Assert petit au bout bonus points", popup => popup.PetitAuBoutBonus, "10"),
        ("Assert contract multiplier", popup => popup.ContractType, "x1"),
        ("Assert handful points", popup => popup.HandfulBonus, "20"),
        ("Assert Attacker score", popup => popup.AttackerPoints, "258"),
        ("Assert Defender score", popup => popup.DefenderPoints, "-86"),
    ];

    public async Task Run(ITester tester)
    {
        // Turns the three first-time and onboarding flags on; missions stay off and the VIP system
        // stays on whatever is passed.
        tester.MockFeatureFlags = TarotTesterExtensions.GetFtueFlags(true);
        using var timeout = tester.Timeout(TimeSpan.FromMinutes(6));
        await tester.WaitLoadingToFinish();
        await tester.CompleteLogin();
        await CompleteInteractiveTutorial(tester);
        await UserJourneyAfterInteractiveTutorial(tester);
    }

    private static async Task CompleteInteractiveTutorial(ITester tester)
    {
        // Limits the match alone: it is dropped when this method returns, and the journey
        // afterwards runs under the six minutes of Run.
        using var timeout = tester.Timeout(TimeSpan.FromSeconds(240));
        tester.Log("Starting Interactive Tutorial");
        tester.Log("Wait for experience popup and click No");
        await tester.ClickButton<SkillSelectionPopupPresenter>(popup => popup.NoExperienceButton);
        // Leaves out the call of a king, which belongs to the game at five.
        await BidAndTakeTheDog(tester, TimeSpan.FromSeconds(3));

        foreach (var card in aside)
        {
            tester.Log($"Trigger click on card Id {card} to put in aside");
            await ClickCard(tester, card);
            // Paces the clicks, and after the sixth also gives the popup a second before its
            // confirmation step is awaited.
            await tester.DelayAsync(TimeSpan.FromSeconds(1));
        }
        await ConfirmDogAndHandful(tester, "Handful");
        tester.Log("Wait for Handful popup screen");
        // The announcement must be seen before its absence is awaited; waiting only for it to be
        // gone could succeed before it had appeared.
        await tester.WaitFor<CardAnnouncementPopupPresenter>();
        tester.Log("Wait for Handful selection to finish");
        await tester.WaitUntilComponentIsGoneAsync<CardAnnouncementPopupPresenter>();

        tester.Log("Wait for play a card popup");
        await tester.WaitFor<InteractiveTutorialPopupPresenter>(popup => popup.InteractiveTutorialStep == PlayACard);
        // The first card is played apart from the tricks array because more is checked around it:
        // the tutorial's prompt, the turn at each seat and the last-trick panel.
        await tester.WaitForHandCardInteractable(1);
        await tester.PlayCard(1);
        // Follows the turn round the table, from panel 3 down to the local player at 0. The order
        // matters, as each wait needs to find its panel active before the next one starts.
        foreach (var panel in new[] { 3, 2, 1, 0 })
        {
            tester.Log(panel == 0 ? "Wait for local player is active" : $"Wait for player {panel} is active");
            await tester.WaitFor<TarotPlayerPanel>(player => player.IsPlayerActive(panel));
        }
        // The defence's figure reads "-" until it has points, which in this deal first happens
        // after card 64.
        await tester.WaitForScore("2", "-");

        tester.Log("Click last trick button");
        // At this moment the last trick is the one just finished. The panel is opened and closed
        // again before the next card is played.
        await tester.ClickButton<TarotLastTrickPresenter>(last => last.ShowLastTrickButton);
        tester.Log("Wait for last trick panel");
        await tester.WaitFor<TarotLastTrickPresenter>(last =>
            last.LastTrickContainer.Active && last.LastTrickContainer.ActiveInHierarchy
        );
        tester.Log("Click last trick button");
        await tester.ClickButton<TarotLastTrickPresenter>(last => last.HideLastTrickButton);
        tester.Log("Wait for last trick panel close");
        // Both flags must be off, so the run does not go on while the container is still active.
        await tester.WaitFor<TarotLastTrickPresenter>(last =>
            !last.LastTrickContainer.Active && !last.LastTrickContainer.ActiveInHierarchy
        );

        // Each entry waits for its card to be playable, plays it, sees the turn leave and come
        // back, and then compares both scores. The figures are running totals: card 71 takes the
        // attacker from 6 to 12.
        foreach (var (card, attacker, defender) in tricks)
            await tester.PlayNextCardAndWaitForTurn(card, attacker, defender);
        // Played without waiting for another turn of the local player; what follows is the count
        // of the points.
        await tester.PlayCard(40);
        // The attacker's figure is expected to pass through 59 and 68 on its way to 72, with no
        // click in between. In the end 72 + 19 = 91, all the points in the deck.
        await tester.WaitForScore("59", "19");
        await tester.WaitForScore("68", "19");
        await tester.WaitForScore("72", "19");

        foreach (var (log, item, value) in result)
        {
            tester.Log(log);
            // Waits for each text instead of reading it once, so a line that fills in late still
            // passes; a wrong value shows up as a wait that is never met.
            await tester.WaitFor<TarotRoundEndPresenter>(popup => item(popup).ValueTextField.Text == value);
        }
        await CloseTheResult(tester);
    }

    /// <summary>From the table's first popup to the dog in the player's hand, for four or five.</summary>
    internal static async Task BidAndTakeTheDog(ITester tester, TimeSpan dogAnimation, bool callKing = false)
    {
        tester.Log("Wait for TarotCoreGameScreenPresenter");
        await tester.WaitFor<TarotCoreGameScreenPresenter>();
        tester.Log("Wait for welcome popup and click next button");
        await ClickNext(tester, Welcome);
        tester.Log("Wait for local player is active");
        await tester.WaitFor<TarotPlayerPanel>(panel => panel.IsPlayerActive(0));
        tester.Log("Wait for bidding popup");
        await tester.WaitFor<SelectContractPopupPresenter>(popup => popup.InteractiveTutorialStep == SelectContract);
        tester.Log("Wait for bidding button press");
        // Takes the first contract selector by position; the "x1" in the expected result depends
        // on this choice.
        await tester.ClickButton<TarotBiddingPopupPresenter>(popup => popup.ContractSelectors[0].Button);
        tester.Log("Wait for attacker icon button");
        await ClickNext(tester, AttackerIcon);
        if (callKing)
        {
            tester.Log("Wait for call a king popup");
            await tester.WaitFor<CallKingPopupPresenter>();
            tester.Log("Wait for call king selection");
            // The king is chosen by place, the last item in the list, not by its id.
            await tester.Click<CallKingItemView>(item => item.IsLastSibling(), new(0, 0));
            tester.Log("Wait for call king confirm button press");
            await tester.ClickButton<CallKingPopupPresenter>(popup => popup.ConfirmButton);
        }
        tester.Log("Wait for dog popup animation to finish");
        // The caller gives the length, 3 seconds at four and 5 at five. The wait below still
        // decides when cards may be put aside.
        await tester.DelayAsync(dogAnimation);
        tester.Log("Wait for dog selection popup");
        await tester.WaitFor<InteractiveTutorialPopupPresenter>(popup =>
            popup.InteractiveTutorialStep == PlayerCanDiscard
        );
    }

    /// <param name="handful">How the log names the handful.</param>
    internal static async Task ConfirmDogAndHandful(ITester tester, string handful)
    {
        tester.Log("Wait for dog confirmation popup");
        // The step changes from PlayerCanDiscard to PlayerMustConfirm once the cards are chosen,
        // so this wait also shows that the clicks before it were taken.
        await tester.WaitFor<InteractiveTutorialPopupPresenter>(popup =>
            popup.InteractiveTutorialStep == PlayerMustConfirm
        );
        tester.Log("Click dog selection Confirm button");
        await tester.ClickButton<DogSelectionPopupPresenter>(popup => popup.ConfirmButton);
        tester.Log($"Wait for {handful} selection popup");
        await tester.WaitFor<InteractiveTutorialPopupPresenter>(popup => popup.InteractiveTutorialStep == Poignee);
        tester.Log($"Click {handful} Confirm button");
        await tester.ClickButton<ConfirmPopupPresenter>(popup => popup.ConfirmButton);
    }

    /// <summary>
    /// The Points popup has to be clicked away before the ContinueToLevelUp step is awaited, and
    /// only then is the result confirmed. Waiting for the result to go keeps the next step from
    /// starting under it.
    /// </summary>
    internal static async Task CloseTheResult(ITester tester)
    {
        tester.Log("Click next button");
        await ClickNext(tester, Points);
        tester.Log("Wait for Continue to Level Up popup");
        await tester.WaitFor<InteractiveTutorialPopupPresenter>(popup =>
            popup.InteractiveTutorialStep == ContinueToLevelUp
        );
        tester.Log("Click continue button");
        await tester.ClickButton<TarotRoundEndPresenter>(popup => popup.ConfirmButton);
        tester.Log("Wait for result screen is gone");
        await tester.WaitUntilComponentIsGoneAsync<TarotRoundEndPresenter>();
    }

    /// <summary>
    /// Checks the rewards along with the screens: 100 coins for the level-up and 2,400 as the
    /// welcome gift make the 2,500 awaited in the lobby. A change to either gift must be carried
    /// into that balance.
    /// </summary>
    internal static async Task UserJourneyAfterInteractiveTutorial(ITester tester)
    {
        tester.Log("Wait for xp screen and level up screen animations");
        tester.Log("Wait for level up screen and check 100 coins reward");
        tester.Log("Click continue button");
        // The button is clicked only on a screen that shows the reward, so a wrong amount stops
        // the run here.
        await tester.ClickButton<LevelUpScreenPresenter>(
            screen => screen.CloseButton,
            screen => Shows(screen, "item_sc", 100)
        );

        tester.Log("See winner screen with 100 coins added to your coins and 10 xp as your reward.");
        tester.Log("Click continue button");
        await tester.ClickButton<MatchEndPopupPresenter>(
            popup => popup.ContinueFullScreenButton,
            popup => Shows(popup, "item_xp", 10)
        );

        tester.Log(
            "Wait for reward screen with 2400 coins and and Tutor with Nice Game! Here is a gift to get you started!"
        );
        tester.Log("Click continue button");
        await tester.ClickButton<WelcomeGiftPopupPresenter>(
            gift => gift.CollectButton,
            gift => Shows(gift, "item_sc", 2_400) && HasSpeaker(gift)
        );

        tester.Log("Wait for the main screen with coins balance of 2500");
        await tester.WaitFor<HomeHeaderBarPresenter>(header =>
            header.ItemHasImageAndAmount("item_sc", 2_500, "SoftCurrency")
        );
        await tester.WaitFor<TarotHomeScreenPresenter>(home => home.ItemHasAmount(300, "Tarot_Home_TableTile_Tier1"));

        tester.Log("Wait for the overlay screen with Tutor suggesting next game");
        tester.Log("Click start game button");
        // HasSpeaker is the condition for the click, so the popup must show the tutor as well as
        // the button.
        await tester.ClickButton<TableUnlockOnboardingPopupPresenter>(popup => popup.ContinueButton, HasSpeaker);
        // Extends the running timeout by 100 seconds, waits for the local hand at the new table
        // and leaves by the options menu.
        await tester.TarotPlayCoreGame();

        // Passes the view's own node name as the place to look, where the lobby check above names
        // "SoftCurrency".
        static bool Shows(Component view, string item, long amount) =>
            view.ItemHasImageAndAmount(item, amount, view.Node.Name);
    }

    /// <summary>
    /// Does not wait for the card to be interactable; callers first bring the table to the right
    /// step or turn.
    /// </summary>
    internal static Task ClickCard(ITester tester, int id) =>
        tester.Click<Table.Cards.TarotCardView>(card => card.Id == id, new(0, 1));

    /// <summary>
    /// Matches the step as well as the type, since the same popup type returns for Welcome,
    /// AttackerIcon and Points.
    /// </summary>
    private static Task ClickNext(ITester tester, InteractiveTutorialStepEnum step) =>
        tester.ClickButton<ClickableTutorialStepPopupPresenter>(
            popup => popup.NextButton,
            popup => popup.InteractiveTutorialStep == step
        );

    private static bool HasSpeaker(Component popup) => popup.Node.HasChild("Tarot_Onboarding_Speaker") is not null;
}
