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
    private const int ClickableAttempts = 5;

    private static readonly TimeSpan PopupAftermath = TimeSpan.FromSeconds(6);

    public static async Task WelcomeGiftPopup(this ITester tester)
    {
        tester.Log("Wait for welcome popup and click next button");
        await tester.ClickButtonAndWaitForServerResponse<WelcomeGiftPopupPresenter>(popup => popup.CollectButton);
        tester.Log("Waiting until WelcomeGiftPopup is gone");
        await tester.WaitUntilComponentIsGoneAsync<WelcomeGiftPopupPresenter>();
    }

    /// <summary>Closes a popup of that kind if one shows up within so many seconds.</summary>
    public static Task<bool> ClickOptionalPopupButton<T>(this ITester tester, int maxWaitTime = 1)
        where T : Component => tester.ClickOptionalPopupButton<T>(popup => CloseButtonOf(popup), maxWaitTime);

    private static async Task<bool> ClickOptionalPopupButton<T>(
        this ITester tester,
        Func<T, Button?> closeButton,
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
        await tester.DelayAsync(PopupAftermath);
        tester.Log($"{name} screen is gone, continuing with test");
        return true;
    }

    /// <summary>Closes one popup at most: the app's own and those that the features registered, in their order.</summary>
    public static async Task<bool> ClickAnyGenericOptionalPopups(this ITester tester)
    {
        var closing = new ClosingPopups(tester);
        foreach (var popup in Ordered<TestPopup>.Arrange([.. GenericPopups, .. tester.FeaturePopups], []))
        {
            if (await popup.Visit(closing))
                return true;
        }

        return false;
    }

    public static async Task AbortPossibleClubsOnboarding(this ITester tester)
    {
        tester.Log("Wait for possible clubs onboarding");
        if (!await tester.AbortPossibleOnboarding(TestPopupNames.ClubsOnboarding))
            tester.Log("No clubs onboarding visible, continuing");
    }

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

    public static Task ClickPossibleLevelUpPopup(this ITester tester) =>
        tester.ClickOptionalPopupButton<LevelUpScreenPresenter>(maxWaitTime: 2);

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
        for (var attempt = 1; attempt <= ClickableAttempts; attempt++)
        {
            tester.Log($"Verify that button is clickable. Retry: {attempt}");
            if (
                buttonSelector(await tester.GetRunning(predicate, TimeSpan.FromSeconds(maxWaitTime)))
                    .IsButtonClickable()
            )
                return;

            tester.Log("Button not clickable. Try to click generic popups...");
            await tester.ClickAnyGenericOptionalPopups();
        }
    }

    private static TestPopup[] GenericPopups =>
        [
            new TestPopup<WelcomeGiftPopupPresenter>(
                "WelcomeGift",
                TestPopupPositions.WelcomeGift,
                gift => gift.CollectButton
            ),
            new TestPopup<TableUnlockOnboardingPopupPresenter>(
                "TableUnlockOnboarding",
                TestPopupPositions.TableUnlockOnboarding,
                table => table.ContinueButton
            ),
            new TestPopup<OfferInterstitialPopupPresenter>(
                "OfferInterstitial",
                TestPopupPositions.OfferInterstitial,
                offer => offer.CloseButton
            ),
        ];

    /// <summary>A feature's onboarding popup of that name, ended by its own abort when it shows.</summary>
    private static async Task<bool> AbortPossibleOnboarding(this ITester tester, string name) =>
        tester.FeaturePopups.FirstOrDefault(popup => popup.Name == name) is { } popup
        && await popup.Visit(new AbortingPopups(tester));

    private sealed class ClosingPopups(ITester tester) : ITestPopupSteps
    {
        public Task<bool> Close<T>(TestPopup<T> popup)
            where T : Component => tester.ClickOptionalPopupButton(popup.CloseButton, maxWaitTime: 1);
    }

    private sealed class AbortingPopups(ITester tester) : ITestPopupSteps
    {
        public async Task<bool> Close<T>(TestPopup<T> popup)
            where T : Component
        {
            if (popup.Abort is null || !await tester.GetOptionalComponent<T>(shown => shown.Node.ActiveInHierarchy))
                return false;

            popup.Abort(await tester.GetRunning<T>(null, null));
            tester.Log("Onboarding is gone");
            return true;
        }
    }

    private static Button? CloseButtonOf(Component popup) =>
        popup switch
        {
            WelcomeGiftPopupPresenter gift => gift.CollectButton,
            TableUnlockOnboardingPopupPresenter table => table.ContinueButton,
            OfferInterstitialPopupPresenter offer => offer.CloseButton,
            AppRatingPopupPresenter rating => rating.CloseButton,
            LevelUpScreenPresenter levelUp => levelUp.CloseButton,
            _ => null,
        };
}
