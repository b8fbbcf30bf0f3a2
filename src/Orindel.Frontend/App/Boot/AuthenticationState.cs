/*
 * Runs the boot step that ends with a signed-in user. SetupStateChart draws the chart: choices on
 * settings and on the current user lead to the terms and the sign-in screen, straight to a guest
 * sign-in, or straight to completion. The screen only triggers events, and the chart answers them
 * by starting the guest or provider sign-in. Callbacks return through the main thread dispatcher
 * to finish or fail the running activity. Each successful path ends in Complete, which announces
 * the user.
 */
using System.Collections;
using Fsm.V1;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Ui.Account.Consent;
using Orindel.Frontend.Ui.Account.SignIn;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Platform.Cloud.Auth;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Requests;

namespace Orindel.Frontend.App.Boot;

/// <summary>Makes sure that somebody is signed in: a returning player passes, a new one picks how.</summary>
public sealed class AuthenticationState(
    IFsmDomain domain,
    IGameConfig gameConfig,
    BootSettings bootSettings,
    IFirebaseService firebaseService,
    MetaGameFunctions metaGameFunctions,
    IFeatureFlagsService featureFlagsService,
    AndroidHelper device,
    IUiSystem uiSystem,
    UiCatalog uiCatalog,
    IMessageBus messageBus,
    IMainThreadDispatcher mainThreadDispatcher,
    ITracker tracker,
    CrashReport crashReport
) : IAuthenticationState
{
    private readonly IFsmEvent signInAsGuestEvent = domain.CreateEvent(nameof(signInAsGuestEvent));
    private readonly IFsmEvent signInWithGooglePlayEvent = domain.CreateEvent(nameof(signInWithGooglePlayEvent));
    private readonly IFsmEvent signInWithAppleEvent = domain.CreateEvent(nameof(signInWithAppleEvent));
    private readonly IFsmEvent signInWithFacebookEvent = domain.CreateEvent(nameof(signInWithFacebookEvent));
    private readonly IFsmEvent offline = domain.CreateEvent(nameof(offline));
    private readonly IFsmEvent failure = domain.CreateEvent(nameof(failure));

    /// <summary>
    /// A transparent sign-in screen uses the loading screen as its backdrop, so the loading screen
    /// must then stay open.
    /// </summary>
    private bool KeepsLoadingScreen => uiCatalog.AuthenticationScreen.FillType == FillType.Transparent;

    /// <summary>
    /// Open and close both take the layer from here, so that the screen is closed on the layer
    /// where it was opened.
    /// </summary>
    private UiCanvasLayerDefinition ScreenLayer =>
        KeepsLoadingScreen ? UiCanvasList.LoadingScreen : UiCanvasList.Screens;

    public void SetupStateChart(IFsmCreateDelegateArgs args)
    {
        var chart = args.Editor;
        var start = chart.Choice("authChoice");
        var existingUser = chart.Choice("existingUserChoice");
        var anonymousUser = chart.Choice("isAnonymousUserChoice");
        var askNewUser = chart.Choice("showAuthenticationScreenForNewUsersChoice");
        var askAnonymousUser = chart.Choice("showAuthenticationScreenForAnonymousUserChoice");
        var terms = chart.State("tncUserConfirmation").Do(ConfirmTerms);
        var opening = chart.State("openingAuthenticationScreen").Do(OpenScreen);
        var screen = chart.State("authenticationScreen").Exit(CloseScreen);
        var guest = chart.State("authenticateAsGuest").Do(SignInAsGuest);
        var complete = chart.State("authenticationComplete").Entry(Complete);

        chart.Initial("initial").Then(start);
        // Forced authentication goes directly to the screen, skipping the terms and ignoring a
        // user who is already signed in.
        start.If(() => gameConfig.ForceAuthentication, opening).Else(existingUser);
        existingUser.If(() => firebaseService.GetCurrentUser() is not null, anonymousUser).Else(askNewUser);
        // When new users are not to be asked, they become guests without seeing the terms or the
        // screen.
        askNewUser.If(() => bootSettings.ShowAuthenticationScreenForNewUsers, terms).Else(guest);
        // A user with a full account is done. An anonymous one is offered the screen only if the
        // settings say so, and otherwise passes too.
        anonymousUser.If(() => firebaseService.GetCurrentUser()!.IsAnonymous, askAnonymousUser).Else(complete);
        askAnonymousUser.If(() => bootSettings.ShowAuthenticationScreenForAnonymousUser, terms).Else(complete);
        chart.Sequence(terms, opening, screen);
        // Each event leaves the screen's state, so CloseScreen runs before the chosen sign-in
        // begins.
        screen
            .On(signInAsGuestEvent, guest)
            .On(signInWithGooglePlayEvent, Provider("authenticateWithGooglePlay", firebaseService.SignInWithGooglePlay))
            .On(signInWithAppleEvent, Provider("authenticateWithApple", firebaseService.SignInWithApple))
            .On(signInWithFacebookEvent, Provider("authenticateWithFacebook", firebaseService.SignInWithFacebook));
        chart.Sequence(guest, complete, chart.Final());
        // This state has no way out in the chart, so the boot does not go on to completion from
        // here.
        guest.On(offline, chart.State("waitingForReload"));

        IFsmStateEditor Provider(string name, Action<AuthResponseCallback> signIn)
        {
            var state = chart
                .State(name)
                .Do((IFsmDoActivity activity) => signIn(result => OnSignInResult(activity, result)));
            // A failed or cancelled provider sign-in opens the screen again for another choice,
            // without asking for the terms a second time.
            state.Then(complete).On(failure, opening);
            return state;
        }
    }

    /// <summary>
    /// The activity ends only through Confirmed, called by the popup or at once when the flag turns
    /// the popup off. Until then the chart waits here.
    /// </summary>
    private void ConfirmTerms(IFsmDoActivity activity)
    {
        if (!featureFlagsService.GetFlag(FeatureFlag.TermsAndConditionsPopupEnabled))
        {
            Confirmed();
            return;
        }

        uiSystem.Open(
            uiCatalog.TermsAndConditionsPopup,
            UiCanvasList.Popups,
            new TermsAndConditionsPopupUiData(Confirmed, EnableTracking: false)
        );
        // Done after the popup is opened, so that there is something to see when the loading
        // screen goes.
        UncoverScreens();

        void Confirmed() => mainThreadDispatcher.Post(activity.Complete);
    }

    private IEnumerator OpenScreen()
    {
        tracker.SetUserInteractionDuringLoadingStep();
        var data = new AuthenticationScreenUiData(
            signInAsGuestEvent,
            signInWithGooglePlayEvent,
            signInWithAppleEvent,
            signInWithFacebookEvent
        );
        // The activity lasts until the screen has opened, and only then does the chart enter the
        // state that listens to the buttons' events.
        yield return uiSystem.OpenAsync(uiCatalog.AuthenticationScreen, ScreenLayer, data);
        UncoverScreens();
    }

    private void UncoverScreens()
    {
        // A transparent screen sits on the loading layer itself, so closing that layer would close
        // it as well.
        if (!KeepsLoadingScreen)
            uiSystem.CloseAllByLayer(UiCanvasList.LoadingScreen);
    }

    private void CloseScreen()
    {
        // Brings the loading screen back before the sign-in screen closes, so there is no bare
        // moment between the two.
        if (!KeepsLoadingScreen)
            uiSystem.Open(uiCatalog.LoadingScreen, UiCanvasList.LoadingScreen);
        uiSystem.Close(uiCatalog.AuthenticationScreen, ScreenLayer);
    }

    private async Task SignInAsGuest()
    {
        // A null response means that no token was asked for or no device id was found, and leads
        // to the anonymous sign-in below.
        var response = featureFlagsService.GetFlag(FeatureFlag.UseAnonymousSignIn) ? null : await RequestGuestToken();
        try
        {
            // Needs both success and a token: a successful response whose token is null falls back
            // to the anonymous sign-in, as a failed request does.
            if (response is { ErrorCode: RequestErrorCode.Success, Payload.GuestToken: { } token })
                await firebaseService.SignInWithCustomTokenAsync(token);
            else
                await firebaseService.SignInGuestAsync();
        }
        catch (CloudAuthException) when (response is { ErrorCode: RequestErrorCode.ConnectionError })
        {
            // The request's popup already says that there is no connection; failing again would hide that.
            offline.Trigger();
        }
    }

    private async Task<BackendResponse<MetaGameRequests.GetGuestToken.ResponsePayload>?> RequestGuestToken()
    {
        var deviceId = device.GetAndroidDeviceId();
        // Without a device id there is nothing to ask a token for, and null tells the caller to
        // sign in anonymously.
        if (string.IsNullOrEmpty(deviceId))
        {
            Log.Info("No device id available use SignInAnonymously");
            return null;
        }

        // The device id is the guest's credential.
        Log.Info("Sign in with deviceId: " + Mask(deviceId));
        var response = await metaGameFunctions.GetGuestToken(deviceId, DeviceIdHelper.HashDeviceId(deviceId));
        if (response.ErrorCode != RequestErrorCode.Success)
            Log.Info($"Could not create guest token with deviceId: {Mask(deviceId)}. use SignInAnonymously");
        // Returned even when it failed, because SignInAsGuest reads the error code to tell a lost
        // connection from other errors.
        return response;
    }

    /// <summary>
    /// Any result but Success triggers the failure event, bound to the activity that started this
    /// sign-in. Posting moves the provider's callback to the main thread before it touches the
    /// chart.
    /// </summary>
    private void OnSignInResult(IFsmDoActivity activity, AuthResponseResult result) =>
        mainThreadDispatcher.Post(
            result == AuthResponseResult.Success ? activity.Complete : activity.Bind(failure).Trigger
        );

    /// <summary>
    /// Entered by returning users as well as after a new sign-in, so the message and the tracking
    /// step go out in both cases. The current user must exist by now.
    /// </summary>
    private void Complete()
    {
        Log.Info("Authentication complete");
        var user = firebaseService.GetCurrentUser()!;
        foreach (var info in user.ProviderData)
            Log.Info(
                $"AuthUserInfo ProviderId: {info.ProviderId} UserId: {Mask(info.UserId)} DisplayName: {info.DisplayName} Email: {Mask(info.Email)} PhotoUrl: {info.PhotoUrl}"
            );

        messageBus.PublishOnMainThread(new FirebaseMessages.Authenticated(user));
        tracker.LoadingStep(LoadingSteps.FirebaseAuthenticated);
        crashReport.SetUserMetadata("firebase_id", user.UserId);
    }

    /// <summary>
    /// The text is the same for any value, so not even its length shows in the log. A missing value
    /// stays empty and can be told from a hidden one.
    /// </summary>
    private static string Mask(string? secret) => string.IsNullOrEmpty(secret) ? "" : CredentialMask.Text;
}
