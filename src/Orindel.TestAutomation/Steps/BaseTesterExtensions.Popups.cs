/*
 * Gets popups out of a scenario's way, or presses through one that it expects. The known popups
 * are those in OwnPopups and the ones that features registered on the tester, held in one list
 * although their presenters differ in type. A step therefore hands a visitor to a popup's Visit,
 * and the visitor's Close<T> acts with the right presenter type: ClosingPopups closes fully,
 * PressingButtons only presses, AbortingPopups runs the popup's own abort. For the optional steps
 * a popup that does not show is a normal outcome and the scenario goes on, while WelcomeGiftPopup
 * relies on its popup coming.
 */
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Shop.Interstitials;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Ui.Account.FirstRun;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.TestAutomation.Input;

namespace Orindel.TestAutomation.Steps;

public static partial class BaseTesterExtensions
{
    /// <summary>
    /// An attempt closes one popup at most, so this also limits how many popups can be cleared off
    /// a button.
    /// </summary>
    private const int ClickableAttempts = 5;

    /// <summary>
    /// Waited once a popup is gone, before its follow-up screen is looked for and before the step
    /// reports success.
    /// </summary>
    private static readonly TimeSpan PopupAftermath = TimeSpan.FromSeconds(6);

    /// <summary>How long the steps look for a screen to leave or a season's end to close.</summary>
    private static readonly TimeSpan LeaveWait = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Unlike the optional steps, this one needs the popup to come. It returns only after the
    /// server blocker and then the popup itself are gone, so the next step meets neither.
    /// </summary>
    public static async Task WelcomeGiftPopup(this ITester tester)
    {
        tester.Log("Wait for welcome popup and click next button");
        await tester.ClickButtonAndWaitForServerResponse<WelcomeGiftPopupPresenter>(popup => popup.CollectButton);
        tester.Log("Waiting until WelcomeGiftPopup is gone");
        await tester.WaitUntilComponentIsGoneAsync<WelcomeGiftPopupPresenter>();
    }

    /// <summary>
    /// Closes a popup of that kind if one shows up within so many seconds: the app's own that the steps know, or one
    /// of the generic popups that the features registered. For any other kind it waits and finds nothing to press.
    /// </summary>
    public static Task<bool> ClickOptionalPopupButton<T>(this ITester tester, int maxWaitTime = 1)
        where T : Component =>
        KnownPopups(tester).OfType<TestPopup<T>>().FirstOrDefault() is { } popup
            ? tester.ClickOptionalPopupButton(popup, maxWaitTime)
            : tester.ClickOptionalPopupButton<T>(_ => null, leadsTo: null, maxWaitTime);

    /// <summary>
    /// Takes the close button and the follow-up from the popup's description. T comes from the
    /// argument, which is how ClosingPopups gets here without naming a presenter.
    /// </summary>
    private static Task<bool> ClickOptionalPopupButton<T>(this ITester tester, TestPopup<T> popup, int maxWaitTime)
        where T : Component => tester.ClickOptionalPopupButton(popup.CloseButton, popup.LeadsTo, maxWaitTime);

    /// <summary>
    /// Gives true only after a button was pressed and the popup has gone, and false when nothing
    /// could be pressed within maxWaitTime seconds. A null leadsTo means that no other screen
    /// follows.
    /// </summary>
    private static async Task<bool> ClickOptionalPopupButton<T>(
        this ITester tester,
        Func<T, Button?> closeButton,
        TestPopup? leadsTo,
        int maxWaitTime
    )
        where T : Component
    {
        var name = typeof(T).FullName;
        tester.Log($"Waiting for possible {name} screen");
        if (!await tester.ClickOptionalButton(closeButton, maxWaitTime: TimeSpan.FromSeconds(maxWaitTime)))
        {
            tester.Log($"No {name} screen, continuing");
            return false;
        }

        tester.Log($"Click {name} screen close button and wait for disappearing after animation");
        await tester.WaitUntilComponentIsGoneAsync<T>();
        // The pause comes after the popup is gone, so it adds to the closing animation's time
        // instead of running alongside it.
        await tester.DelayAsync(PopupAftermath);
        tester.Log($"{name} screen is gone, continuing with test");
        if (leadsTo is not null)
        {
            tester.Log(
                $"Returning from {leadsTo.Name} if optional popup was {typeof(T).Name.Replace("Presenter", "")}"
            );
            // Only the follow-up's button is pressed. PressingButtons does not look at that
            // popup's own LeadsTo, so the chain ends here, and its result is dropped because the
            // screen may not come within the 3 seconds.
            await leadsTo.Visit(new PressingButtons(tester, LeaveWait));
        }

        return true;
    }

    /// <summary>Closes one popup at most: the first of the generic popups, in their order, that shows up.</summary>
    public static async Task<bool> ClickAnyGenericOptionalPopups(this ITester tester)
    {
        var closing = new ClosingPopups(tester);
        // KnownPopups also holds the app rating and level up popups, so the names are filtered
        // again here to leave those to their own steps. A popup that does not show costs up to one
        // second, so four absent ones take about four seconds.
        foreach (var popup in KnownPopups(tester).Where(popup => TestPopupNames.Generic.Contains(popup.Name)))
        {
            // Stopping at the first success lets the caller look at its button again before more
            // seconds go into waiting.
            if (await popup.Visit(closing))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Nothing is aborted when the popup is not registered, has no abort or is not showing; these
    /// cases are logged alike and the scenario goes on.
    /// </summary>
    public static async Task AbortPossibleClubsOnboarding(this ITester tester)
    {
        tester.Log("Wait for possible clubs onboarding");
        if (!await tester.AbortPossibleOnboarding(TestPopupNames.ClubsOnboarding))
            tester.Log("No clubs onboarding visible, continuing");
    }

    /// <summary>
    /// Tries all three popups in this order whatever the earlier ones gave, since more than one may
    /// be up. Each is looked up by name, and one that no feature registered is passed over at once.
    /// </summary>
    public static async Task AbortPossibleLeaguesOnboarding(this ITester tester)
    {
        tester.Log("Wait for possible leagues onboarding");
        foreach (
            var name in new[]
            {
                TestPopupNames.LeagueUnlockOnboarding,
                TestPopupNames.LeagueInfo,
                TestPopupNames.LeagueTableTileOnboarding,
            }
        )
            await tester.AbortPossibleOnboarding(name);
    }

    /// <summary>
    /// Presses the result popup's button if it shows within 3 seconds, without waiting for it to
    /// close. Where no feature registered the popup, it returns at once.
    /// </summary>
    public static async Task AbortPossibleClubsSeasonEnd(this ITester tester)
    {
        tester.Log("Wait for possible clubs season end flow");
        if (tester.FeaturePopups.FirstOrDefault(popup => popup.Name == TestPopupNames.ClubsSeasonEndResult) is { } end)
            await end.Visit(new PressingButtons(tester, LeaveWait));
    }

    /// <summary>
    /// The close button is found through the presenter's type in OwnPopups, so removing that entry
    /// would leave this step waiting 2 seconds with nothing to press.
    /// </summary>
    public static Task ClickPossibleLevelUpPopup(this ITester tester) =>
        tester.ClickOptionalPopupButton<LevelUpScreenPresenter>(maxWaitTime: 2);

    /// <summary>
    /// Waits up to 3 seconds for the popup and takes its first button; without the popup the
    /// scenario goes on and nothing is logged.
    /// </summary>
    public static async Task ClickOptionalDebugPopupButton(this ITester tester)
    {
        var wait = TimeSpan.FromSeconds(3);
        if (
            await tester.ClickOptionalButton<DEBUG_PlayerCountPopupPresenter>(
                popup => popup.Buttons[0],
                maxWaitTime: wait
            )
        )
            tester.Log("Debug Popup: chose first button");
    }

    /// <summary>Clears popups away until the button is clickable, and gives up quietly after a few attempts.</summary>
    public static async Task VerifyNoGenericPopupsViaClickable<T>(
        this ITester tester,
        Func<T, Button?> buttonSelector,
        Func<T, bool>? predicate,
        int maxWaitTime
    )
        where T : Component
    {
        // With two generic popups over the button, attempts 1 and 2 close one each and attempt 3
        // finds it clickable. Returning is no proof of success, because running out of attempts
        // returns in the same way.
        for (var attempt = 1; attempt <= ClickableAttempts; attempt++)
        {
            tester.Log($"Verify that button is clickable. Retry: {attempt}");
            // The component is fetched anew on each attempt, so maxWaitTime counts per attempt and
            // not for the whole step.
            if (
                buttonSelector(await tester.GetRunning(predicate, TimeSpan.FromSeconds(maxWaitTime)))
                    .IsButtonClickable()
            )
                return;

            tester.Log("Button not clickable. Try to click generic popups...");
            await tester.ClickAnyGenericOptionalPopups();
        }
    }

    /// <summary>
    /// The popups whose close buttons the steps know, in the generic step's order: the app's own and the generic ones
    /// that the features registered.
    /// </summary>
    private static IReadOnlyList<TestPopup> KnownPopups(ITester tester) =>
        Ordered<TestPopup>.Arrange(
            [.. OwnPopups, .. tester.FeaturePopups.Where(popup => TestPopupNames.Generic.Contains(popup.Name))],
            []
        );

    /// <summary>
    /// The presenter type is what ClickOptionalPopupButton&lt;T&gt; searches by, and the name
    /// decides whether the generic step takes the popup too. The first match of a type wins, so a
    /// second entry for the same presenter would not be reached there.
    /// </summary>
    private static TestPopup[] OwnPopups =>
        [
            new TestPopup<WelcomeGiftPopupPresenter>(
                TestPopupNames.WelcomeGift,
                TestPopupPositions.WelcomeGift,
                gift => gift.CollectButton
            ),
            new TestPopup<TableUnlockOnboardingPopupPresenter>(
                TestPopupNames.TableUnlockOnboarding,
                TestPopupPositions.TableUnlockOnboarding,
                table => table.ContinueButton
            ),
            new TestPopup<OfferInterstitialPopupPresenter>(
                TestPopupNames.OfferInterstitial,
                TestPopupPositions.OfferInterstitial,
                offer => offer.CloseButton
            ),
            // Not generic: the steps that expect them close them.
            new TestPopup<AppRatingPopupPresenter>("AppRating", int.MaxValue, rating => rating.CloseButton),
            new TestPopup<LevelUpScreenPresenter>("LevelUp", int.MaxValue, levelUp => levelUp.CloseButton),
        ];

    /// <summary>A feature's onboarding popup of that name, ended by its own abort when it shows.</summary>
    private static async Task<bool> AbortPossibleOnboarding(this ITester tester, string name) =>
        tester.FeaturePopups.FirstOrDefault(popup => popup.Name == name) is { } popup
        && await popup.Visit(new AbortingPopups(tester));

    /// <summary>
    /// Closes a popup with all that belongs to it: the wait until it is gone, the pause and the
    /// follow-up screen.
    /// </summary>
    private sealed class ClosingPopups(ITester tester) : ITestPopupSteps
    {
        public Task<bool> Close<T>(TestPopup<T> popup)
            where T : Component => tester.ClickOptionalPopupButton(popup, maxWaitTime: 1);
    }

    /// <summary>Presses a popup's button if it shows up in time, with no more waiting after it.</summary>
    private sealed class PressingButtons(ITester tester, TimeSpan wait) : ITestPopupSteps
    {
        public Task<bool> Close<T>(TestPopup<T> popup)
            where T : Component => tester.ClickOptionalButton(popup.CloseButton, maxWaitTime: wait);
    }

    /// <summary>
    /// Ends a popup through its Abort callback instead of a button.
    /// </summary>
    private sealed class AbortingPopups(ITester tester) : ITestPopupSteps
    {
        public async Task<bool> Close<T>(TestPopup<T> popup)
            where T : Component
        {
            // A popup without an abort is turned down before the screen is searched. The search
            // asks for an active node, so an instance that exists but is hidden counts as not
            // showing.
            if (popup.Abort is null || !await tester.GetOptionalComponent<T>(shown => shown.Node.ActiveInHierarchy))
                return false;

            popup.Abort(await tester.GetRunning<T>(null, null));
            tester.Log("Onboarding is gone");
            return true;
        }
    }
}
