/*
 * Signs the player in and then loads preferences, config, offers and documents, as steps that
 * BootState hangs on its states. Authenticate and Login fill nested charts, while the loading
 * steps return tasks whose end lets the chart go on. The loading steps belong after the login,
 * since the preferences are keyed by the current user id. The two Must methods are the conditions
 * of the chart's choices, and each has a matching Show step that waits for the player.
 */
using Fsm.V1;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Gates;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Themes;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Engagement.NotificationBadges;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Shop.Offers;

namespace Orindel.Frontend.App.Boot;

/// <summary>The boot's steps that sign the player in and fetch what is theirs.</summary>
public sealed class BootPlayer(
    IAuthenticationState authenticationState,
    ILoginState loginState,
    IFirebaseService firebaseService,
    IConfigService configService,
    IOffersService offersService,
    IShopService shopService,
    IUserPrefsService userPrefsService,
    IAudioService audioService,
    IAppService appService,
    INotificationBadgeHandler notificationBadgeHandler,
    IAppThemeService appThemeService,
    IInventoryService inventoryService,
    IPlayerProfileService playerProfileService,
    ITimerService timerService,
    ITermsAndConditionsAfterLoginService termsAndConditionsAfterLoginService,
    IAgeVerificationService ageVerificationService
)
{
    public void Authenticate(IFsmCreateDelegateArgs args) => authenticationState.SetupStateChart(args);

    /// <summary>
    /// The boot gets past this state only when the nested chart reaches its final state, which
    /// LoginState keeps for an admitted player.
    /// </summary>
    public void Login(IFsmCreateDelegateArgs args) => loginState.SetupStateChart(args);

    public async Task LoadUserPrefs()
    {
        // Has to finish before the four calls below, because each of those services sets itself up
        // from the preferences loaded here. The user id is taken as present, which holds only
        // after sign-in.
        await userPrefsService.InitializeUserPrefs(firebaseService.GetCurrentUserId()!);
        audioService.InitWithUserPrefs();
        appService.InitWithUserPrefs();
        notificationBadgeHandler.InitWithUserPrefs();
        appThemeService.InitWithUserPrefs();
    }

    public Task LoadConfig() => BootLog.Timed(nameof(LoadConfig), configService.LoadConfig);

    public Task LoadOffers() => BootLog.Timed(nameof(LoadOffers), () => offersService.RefreshOffers());

    /// <summary>
    /// Starts the three listeners together and goes on once all have finished starting, so the
    /// private profile is read only after that.
    /// </summary>
    public async Task AddBaseDocumentListeners()
    {
        // Made with the constructor instead of Start, so this step writes only its closing line
        // with the duration.
        var log = new BootLog(nameof(AddBaseDocumentListeners));
        await Task.WhenAll(
            inventoryService.InventoryStartListen(),
            playerProfileService.MyProfilesStartListen(),
            timerService.TimerStartListen()
        );
        log.Done();

        // One provider a start: the reload comes back here for the next.
        foreach (var providerId in playerProfileService.MyPrivateProfile?.AuthProviderIdsToUnlink ?? [])
        {
            // A false result moves on to the next id within the same start; the first true one
            // reloads the app and ends the loop. With two ids where the first gives false and the
            // second true, one start tries both and reloads once. A missing profile or an empty
            // list leaves the loop without a reload.
            if (await appService.UnlinkFromProvider(providerId))
            {
                appService.ReloadApp();
                return;
            }
        }
    }

    public bool MustAcceptTerms() => termsAndConditionsAfterLoginService.TermsAndConditionsPopupRequired();

    public Task ShowTermsAndConditions() =>
        BootLog.Untimed(
            "ShowTermsAndConditionsActivity",
            termsAndConditionsAfterLoginService.ShowTermsAndConditionsPopup
        );

    public bool MustVerifyAge() => ageVerificationService.AgeCheckRequired();

    public Task ShowAgeCheck() =>
        BootLog.Untimed("ShowAgeCheckActivity", ageVerificationService.ShowAgeVerificationScreen);

    public void InitShop() => shopService.Initialize();
}
