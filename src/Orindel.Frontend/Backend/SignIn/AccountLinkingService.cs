using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Account.Linking;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Platform.Cloud;
using Orindel.Platform.Cloud.Auth;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Backend.Requests;

namespace Orindel.Frontend.Backend.SignIn;

public sealed class AccountLinkingService(
    IFirebaseSettings firebaseSettings,
    IFirebaseService firebaseService,
    IFacebookService facebookService,
    CredentialSources credentials,
    CloudApp.Factory createApp,
    MetaGameFunctions metaGameFunctions,
    IUiSystem uiSystem,
    UiCatalog uiCatalog,
    IInteractionBlockService interactionBlockService,
    Lazy<IAppService> appService,
    Lazy<IPlayerProfileService> playerProfileService,
    Lazy<IInventoryService> inventoryService,
    L10N l10N,
    IMessageBus messageBus
) : IAccountLinkingService, IDisposable
{
    public const string CredentialAlreadyLinkedToDifferentAccount = ProviderCredential.AlreadyLinked;
    private const string Trigger = "manual";

    /// <summary>The other account is signed in here, so that the main sign-in is not disturbed.</summary>
    private CloudApp? parallelApp;

    private CloudUser User =>
        firebaseService.GetCurrentUser() ?? throw new InvalidOperationException("Nobody is signed in.");

    public void LinkGooglePlay()
    {
        if (firebaseService.IsSignedInWithGooglePlay())
            ShowAlreadyConnected();
        else if (!BuildTimeSettings.GooglePlayServicesEnabled)
            ShowLinkResult(AuthResponseResult.Error);
        else
            Link(credentials.GetCredentialAsyncGooglePlay, ShowLinkResult);
    }

    public void LinkApple()
    {
        if (firebaseService.IsSignedInWithApple())
            ShowAlreadyConnected();
        else
            ShowLinkResult(AuthResponseResult.Error);
    }

    public void LinkFacebook()
    {
        if (!facebookService.IsInitialized)
            ShowLinkResult(AuthResponseResult.Error);
        else if (firebaseService.IsSignedInWithFacebook())
            ShowAlreadyConnected();
        else
            Link(credentials.GetCredentialAsyncFacebook, ShowLinkResult);
    }

    public async void UnlinkFacebook()
    {
        if (!firebaseService.IsSignedInWithFacebook() || !await Unlink(User, AuthProviderIds.Facebook))
            return;

        facebookService.Logout();
        messageBus.PublishOnMainThread(new FirebaseMessages.AccountLinkStatusChanged());
    }

    /// <summary>The app offers no such sign-in.</summary>
    public void LinkGuestAccountToEmailAndPassword(string email, string password) { }

    public void Dispose()
    {
        parallelApp?.Auth.SignOut();
        parallelApp?.Dispose();
    }

    /// <summary>Runs one step of a flow, so that an unforeseen failure is still reported.</summary>
    private static async void Run(AuthResponseCallback report, Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            report(AuthResponseResult.Error);
        }
    }

    private void Link(CredentialSource source, AuthResponseCallback report) =>
        Run(
            report,
            async () =>
            {
                switch (await LinkAsync(source))
                {
                    case { Status: LinkStatus.Success } result:
                        await metaGameFunctions.LinkAccount(result.ProviderId, Trigger);
                        report(AuthResponseResult.Success);
                        messageBus.PublishOnMainThread(new FirebaseMessages.AccountLinkStatusChanged());
                        break;
                    case { Status: LinkStatus.Failure }:
                        report(AuthResponseResult.Error);
                        break;
                    case { OtherAccount: { } other }:
                        await ChooseAccount(source, other, report);
                        break;
                    default:
                        ShowAlreadyLinked(report);
                        break;
                }
            }
        );

    private async Task<LinkResult> LinkAsync(CredentialSource source)
    {
        var provider = "unknown";
        interactionBlockService.ShowBlocker(true);
        try
        {
            var credential = await source();
            provider = credential.Provider;
            await User.LinkWithCredentialAsync(credential);
            return new(provider, LinkStatus.Success);
        }
        catch (CloudAuthException conflict) when (conflict.Message.Contains("is already"))
        {
            return await FindOtherAccount(source, provider);
        }
        catch (Exception error)
        {
            if (!error.Message.Contains("cancelled", StringComparison.OrdinalIgnoreCase))
                Log.Error(
                    $"[AccountLinkingService]: got link exception, but it is not the CredentialAlreadyLinkedToDifferentAccount: exception {error.Message}"
                );
            return new(provider, LinkStatus.Failure);
        }
        finally
        {
            interactionBlockService.HideBlocker();
        }
    }

    private async Task<LinkResult> FindOtherAccount(CredentialSource source, string provider)
    {
        try
        {
            var credential = await source();
            return new(
                credential.Provider,
                LinkStatus.CredentialAlreadyLinked,
                await ParallelSignInWithCredentialAsync(credential)
            );
        }
        catch (Exception error)
        {
            Log.Error($"[AccountLinkingService]: exception trying to get other account, exception: {error.Message}");
            return new(provider, LinkStatus.Failure);
        }
    }

    private async Task<OtherAccount> ParallelSignInWithCredentialAsync(ProviderCredential credential)
    {
        parallelApp?.Auth.SignOut();
        parallelApp ??= createApp(firebaseSettings.AppOptions, "firebase_app_account_linking");
        var user = await parallelApp.Auth.SignInWithCredentialAsync(credential);
        return new(user, await user.TokenAsync(forceRefresh: false), credential);
    }

    private async Task ChooseAccount(CredentialSource source, OtherAccount other, AuthResponseCallback report)
    {
        var response = await metaGameFunctions.GetLinkedAccountInfo(other.AccessToken);
        if (response is not { ErrorCode: RequestErrorCode.Success, Payload: { Banned: false } info })
            report(AuthResponseResult.Error);
        else if (info.Deleted)
            LinkToCurrentAccount(source, other, report);
        else
        {
            var choice = new AccountLinkingPopupUiData(
                new(
                    playerProfileService.Value.MyPublicProfile,
                    inventoryService.Value.Inventory,
                    () => LinkToCurrentAccount(source, other, report)
                ),
                new(info.PublicProfile ?? new(), info.Inventory ?? [], () => LinkToOtherAccount(source))
            );
            uiSystem.Open(uiCatalog.AccountLikingPopup, UiCanvasList.Popups, choice);
        }
    }

    private void LinkToCurrentAccount(CredentialSource source, OtherAccount other, AuthResponseCallback report) =>
        Run(
            report,
            async () =>
            {
                if (await Unlink(other.User, other.Credential.Provider))
                    Link(source, result => Run(report, () => SignInAgain(source, result, report)));
                else
                    report(AuthResponseResult.Error);
            }
        );

    private async Task SignInAgain(CredentialSource source, AuthResponseResult linkResult, AuthResponseCallback report)
    {
        // The new session replaces the old. Signing out first would leave nobody signed in if this failed.
        if (linkResult == AuthResponseResult.Success)
            await firebaseService.SignInWithCredentialAsync(await source());
        report(linkResult);
    }

    private async void LinkToOtherAccount(CredentialSource source)
    {
        ProviderCredential? credential = null;
        interactionBlockService.ShowBlocker(true);
        try
        {
            credential = await source();
            await firebaseService.SwitchAccount(credential);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        if (credential is null)
            interactionBlockService.HideBlocker();
        else
            appService.Value.ReloadApp();
    }

    private async Task<bool> Unlink(CloudUser user, string providerId)
    {
        var isRemoved = false;
        interactionBlockService.ShowBlocker(true);
        try
        {
            await user.UnlinkAsync(providerId);
            isRemoved = true;
            await metaGameFunctions.UnLinkAccount(await user.TokenAsync(forceRefresh: false), providerId, Trigger);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        interactionBlockService.HideBlocker();
        return isRemoved;
    }

    private void ShowAlreadyLinked(AuthResponseCallback report) =>
        uiSystem.Open(
            uiCatalog.AlertPopup,
            UiCanvasList.Popups,
            new AlertPopupUiData(
                l10N.GetText("AccountLinking.AlreadyLinked.Title"),
                l10N.GetText("AccountLinking.AlreadyLinked.Copy"),
                () => report(AuthResponseResult.ReportedError)
            )
        );

    private void ShowLinkResult(AuthResponseResult result)
    {
        if (result != AuthResponseResult.ReportedError)
            Toast(
                result == AuthResponseResult.Success
                    ? "Settings.SecureAccount.Success"
                    : "Settings.SecureAccount.Failure"
            );
    }

    private void ShowAlreadyConnected() => Toast("Settings.SecureAccount.AlreadyConnected");

    private void Toast(string key) => messageBus.Publish(new BlimpMessages.Show(l10N.GetText(key)));
}
