/*
 * Sends the login request and turns its answer into a path through a small chart. Login runs as
 * the only activity of the "login" state: if it ends without triggering an event, the chart
 * reaches its final state and the boot goes on. Otherwise Login, or Admit for an account that was
 * found but is turned away, triggers one of four events that lead to states with no way out, so
 * the boot stays there. The events carry the data that the entry methods read back for their
 * popups.
 */
using Fsm.V1;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Platform.Cloud;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Requests;

namespace Orindel.Frontend.App.Boot;

/// <summary>Sends "Login" once, and either finishes or parks the boot under the popup that says why not.</summary>
public sealed class LoginState(
    IFsmDomain domain,
    MetaGameFunctions metaGameFunctions,
    IBackendService backendService,
    IFirebaseService firebaseService,
    IAppService appService,
    IFeatureFlagsService featureFlagsService,
    IABTestingParametersService abTestingParametersService,
    MatchChatModel matchChatModel,
    IDemoLoopRunner demoLoopRunner,
    IUiSystem uiSystem,
    UiCatalog uiCatalog,
    ITracker tracker,
    CloudAnalytics analytics,
    CrashReport crashReport
) : ILoginState
{
    /// <summary>
    /// The events exist from construction on, so the chart can be wired to them before Login
    /// triggers any. The type given to Trigger must match the one read with args.Data: a string for
    /// loginErrorEvent and a bool for loginDeletedEvent.
    /// </summary>
    private readonly IFsmEvent loginErrorEvent = domain.CreateEvent(nameof(loginErrorEvent));
    private readonly IFsmEvent loginBannedEvent = domain.CreateEvent(nameof(loginBannedEvent));
    private readonly IFsmEvent loginDeletedEvent = domain.CreateEvent(nameof(loginDeletedEvent));
    private readonly IFsmEvent loginBlockedEvent = domain.CreateEvent(nameof(loginBlockedEvent));

    public void SetupStateChart(IFsmCreateDelegateArgs args)
    {
        var chart = args.Editor;
        var login = chart.State("login").Do(Login);

        chart.Sequence(chart.Initial(), login, chart.Final());
        // None of these states has a transition onward. The blocked one has no entry either,
        // because its popup is already on screen.
        login
            .On(loginErrorEvent, chart.State("loginError").Entry(ShowError))
            .On(loginBannedEvent, chart.State("loginBanned").Entry(ShowBanned))
            .On(loginDeletedEvent, chart.State("loginDeleted").Entry(ShowDeleted))
            .On(loginBlockedEvent, chart.State());
    }

    /// <summary>
    /// Each refusal triggers its event before the task ends, so that the chart leaves by the event
    /// and not by completion to the final state. A null response means there is no user to log in;
    /// it throws and fails the activity instead of choosing an error state.
    /// </summary>
    private async Task Login()
    {
        var response =
            await metaGameFunctions.Login(IsTestPlayer())
            ?? throw new InvalidOperationException("Nobody is signed in.");
        // Only Failed gets this extra call; it then goes on to the blocked case below, together
        // with OutdatedClient and ConnectionError.
        if (response.ErrorCode == RequestErrorCode.Failed)
            appService.OnFailedLogin();

        switch (response.ErrorCode)
        {
            case RequestErrorCode.Success:
                Admit(response.Payload!);
                break;

            // The blocking request has shown its own popup for these.
            case RequestErrorCode.Failed
            or RequestErrorCode.OutdatedClient
            or RequestErrorCode.ConnectionError:
                loginBlockedEvent.Trigger();
                break;

            default:
                // Any code not named above ends here, and this text is the only place where the
                // popup shows which one it was.
                loginErrorEvent.Trigger($"Login  {response.ErrorCode}:  {response.ErrorText}");
                break;
        }
    }

    /// <summary>
    /// Turns the account away or applies its settings. The chat block is stored before the checks,
    /// so it is set for refused accounts too, and a null ChatBlocked counts as not blocked.
    /// </summary>
    private void Admit(MetaGameRequests.Login.ResponsePayload account)
    {
        matchChatModel.ChatBlockedForPlayer = account.ChatBlocked == true;
        // The first match wins, so the order is the rule: a banned account with a deletion date
        // gets the banned popup, but once the restore timeout has passed it gets the deleted one.
        // The bool sent with loginDeletedEvent is false past that timeout and true before it. Null
        // flags match no case.
        switch (account)
        {
            case { UserDeletedLongerThanRestoreTimeout: true }:
                Log.Info("UserPermanentlyDeleted");
                loginDeletedEvent.Trigger(false);
                return;

            case { Banned: true }:
                Log.Info("UserIsBanned");
                loginBannedEvent.Trigger();
                return;

            case { UserDeletedDate: { } date }:
                Log.Info($"UserIsDeleted since {date}");
                loginDeletedEvent.Trigger(true);
                return;
        }

        // Flags and test parameters come from the same config and are updated before the task
        // ends, so the steps after the login already see them.
        featureFlagsService.Update(FeatureFlags.FromLogin(account.Config));
        abTestingParametersService.Update(account.Config);
        Log.Info("Connected to backend version: " + backendService.CurrentBackendVersion);
        if (BuildTimeSettings.FirebaseAnalyticsEnabled)
            analytics.LogEvent(CloudAnalytics.EventLogin);
        tracker.LoadingStep(LoadingSteps.LoginSuccessful);
        crashReport.SetUserMetadata("backend_version", backendService.CurrentBackendVersion);
    }

    /// <summary>
    /// True for a known development signature or a running tester. A missing or unknown signature
    /// does not settle it: with a tester present the answer is still true.
    /// </summary>
    private bool IsTestPlayer()
    {
        if (AndroidHelper.GetSignatureHash() is { } signer)
        {
            if (AndroidConfig.DevelopmentSignatureHashes.Contains(signer))
            {
                Log.Warning($"Flagged as test player (Android app signer: {signer})");
                return true;
            }

            Log.Info($"Android app signer: {signer}");
        }

        return demoLoopRunner.Tester is not null;
    }

    /// <summary>
    /// The popup is given Failed whatever the backend answered; the real code is in the text.
    /// Unlike Park, this leaves the loading screen open.
    /// </summary>
    private void ShowError(IFsmEntryDelegateArgs args) =>
        uiSystem.Open(
            uiCatalog.ErrorReloadPopup,
            UiCanvasList.ForegroundPopups,
            new ErrorReloadPopupUiData(RequestErrorCode.Failed, args.Data<string>())
        );

    private void ShowBanned() =>
        Park(uiCatalog.AccountBannedPopup, new AccountBannedPopupUiData(firebaseService.GetCurrentUserId()!));

    private void ShowDeleted(IFsmEntryDelegateArgs args) =>
        Park(uiCatalog.AccountDeletedPopup, new AccountDeletedPopupUiData(args.Data<bool>()));

    /// <summary>
    /// Closes the loading screen first so that the popup is not shown together with it, as the boot
    /// stops here.
    /// </summary>
    private void Park(UiViewDefinition popup, IUiData data)
    {
        uiSystem.CloseAllByLayer(UiCanvasList.LoadingScreen);
        uiSystem.Open(popup, UiCanvasList.Popups, data);
    }
}
