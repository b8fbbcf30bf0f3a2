/*
 * Takes the app from its launch to where a scenario can act: the loading screen is waited out,
 * then the terms and the guest sign-in are answered if they show. WaitLoadingToFinish has to come
 * before CompleteLogin, which calls it again after a guest sign-in.
 */
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Ui.Account.Consent;
using Orindel.Frontend.Ui.Account.SignIn;
using Orindel.Frontend.Ui.Kit.Overlays;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.TestAutomation.Input;

namespace Orindel.TestAutomation.Steps;

/// <summary>The steps with which nearly every scenario begins.</summary>
public static class TesterExtensions
{
    /// <summary>
    /// Limits one wait for loading, and in StartupSmokeTest the whole start including the login.
    /// </summary>
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(90);

    /// <summary>Waits for the loading screen to come and go, and declines whatever is asked meanwhile.</summary>
    public static async Task WaitLoadingToFinish(this ITester tester)
    {
        using var timeout = tester.Timeout(LongestStart);
        tester.Log("Wait loader to start");
        var loader = await tester.WaitFor<LoadingScreenPresenter>(screen => screen.Node.Active);
        tester.Log("Loader is started");
        await tester.WaitUntilTrueAsync(IsGone);
        tester.Log("Loader is gone");

        // Runs repeatedly until it gives true. Each round declines a confirmation popup if one
        // shows, then pauses half a second before the same loader instance is checked again.
        async Task<bool> IsGone()
        {
            if (!loader.Node.ActiveInHierarchy)
                return true;

            tester.Log("Click optional confirmation cancel");
            if (await tester.ClickOptionalButton<ConfirmPopupPresenter>(popup => popup.CancelButton))
                tester.Log("Confirmation rejected");
            await tester.DelayAsync(TimeSpan.FromMilliseconds(500));
            return false;
        }
    }

    /// <summary>Accepts the terms and signs in as a guest, each only if asked.</summary>
    public static async Task CompleteLogin(this ITester tester)
    {
        tester.Log("Click TnC popup confirm button (optional)");
        if (await tester.ClickOptionalButton<TermsAndConditionsPopupPresenter>(popup => popup.ConfirmButton))
        {
            tester.Log("Wait for TnC popup is gone");
            await tester.WaitUntilComponentIsGoneAsync<TermsAndConditionsPopupPresenter>();
        }

        tester.Log("Click guest button (optional)");
        // Loading is awaited only after a press, because WaitLoadingToFinish first waits for a
        // loader to appear and would be stuck without one.
        if (await tester.ClickOptionalButton<AuthenticationScreenPresenter>(screen => screen.GuestButton))
            await tester.WaitLoadingToFinish();
    }

    /// <summary>
    /// The outer limit spans both steps, so a second loading after the sign-in shares the same 90
    /// seconds.
    /// </summary>
    public static async Task StartupSmokeTest(this ITester tester)
    {
        using var timeout = tester.Timeout(LongestStart);
        await tester.WaitLoadingToFinish();
        await tester.CompleteLogin();
    }
}
