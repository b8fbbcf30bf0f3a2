/*
 * Draws the boot as a state chart whose steps live in BootAssets, BootPlatform and BootPlayer.
 * After the loading screen, cloud client and texts are up, it forks: one branch loads views and
 * text corrections, the other signs the player in. A successful login forks again to load
 * preferences, config, offers and documents side by side, then asks for terms and age where
 * required. Both outer branches meet at bootJoin, and only then are the shop initialised and the
 * boot completed. AppStateChart nests this chart ahead of the game's main one.
 */
using Fsm.V1;
using Orindel.Art.Kit;

namespace Orindel.Frontend.App.Boot;

/// <summary>From the launcher's splash to a logged-in player whose documents, settings and offers are at hand.</summary>
public class BootState(BootAssets assets, BootPlatform platform, BootPlayer player) : IBootState
{
    public void SetupStateChart(IFsmCreateDelegateArgs args)
    {
        // States are declared first and linked further down, so the order of the declarations does
        // not set the order of the steps.
        var chart = args.Editor;
        var startBoot = chart.State("startBoot").Do(assets.ShowLoadingScreen).Do(platform.InitCloud);
        var preboot = chart.State("preboot").Do(platform.InitSocialNetwork).Do(assets.InitLocalization);
        var loadAssets = chart.State("loadAssets").Do(assets.Preload);
        var correctTexts = chart.State("correctTexts").Do(assets.AwaitTextCorrections);

        var authenticate = chart.State("authenticate").SubFsm(player.Authenticate);
        var trackingConsent = chart.State("requestTrackingConsent").Do(platform.RequestTrackingConsent);
        var pushConsent = chart.State("requestPushNotificationConsent").Do(platform.RequestPushNotificationConsent);
        var login = chart.State("login").SubFsm(player.Login);

        var flushEvents = chart.State("flushPreLoginEvents").Entry(platform.FlushPreLoginEvents);
        // A virtual method, so a derived boot's override runs here, and initAdMob waits for the
        // whole of it.
        var loadUserPrefs = chart.State("loadUserPrefs").Do(LoadRemoteUserPrefsActivity);
        var initAds = chart.State("initAdMob").Entry(platform.InitAds);
        var loadConfig = chart.State("loadConfig").Do(player.LoadConfig);
        var loadOffers = chart.State("loadOffers").Do(player.LoadOffers);
        var listen = chart.State("addBaseDocumentListeners").Do(player.AddBaseDocumentListeners);
        var initSupport = chart.State("initHelpshift").Entry(platform.InitSupportDesk);
        var supportLogin = chart.State("helpshiftLogin").Entry(platform.LogInToSupportDesk);
        var initLinks = chart.State("initDeeplinking").Entry(platform.InitDeepLinks);
        var initAttribution = chart.State("initAdjust").Entry(platform.InitAttribution);
        var startNotifications = chart.State("startNotifications").Entry(platform.StartNotifications);

        var termsChoice = chart.Choice("termsAndConditionsCheckChoice");
        var terms = chart.State("termsAndConditionsCheck").Do(player.ShowTermsAndConditions);
        var ageChoice = chart.Choice("ageCheckChoice");
        var age = chart.State("ageCheck").Do(player.ShowAgeCheck);
        var loggedIn = chart.State("loggedIn");

        var initShop = chart.State("initShop").Entry(player.InitShop);
        var bootComplete = chart.State("bootComplete").Do(platform.CompleteBoot);
        var (bootFork, bootJoin) = (chart.Fork("bootFork"), chart.Join("bootJoin"));
        var (loggedInFork, loggedInJoin) = (chart.Fork("loggedInFork"), chart.Join("loggedInJoin"));

        // The fork comes after preboot, so both branches start with the cloud client and the
        // localization initialised.
        chart.Sequence(chart.Initial(), startBoot, preboot, bootFork);
        chart.Sequence(bootFork, authenticate, trackingConsent, pushConsent, login);
        chart.Sequence(bootFork, loadAssets, correctTexts, bootJoin);
        // ActivateApp runs on the way out of login. When the login parks under a popup, this
        // transition is not taken, so neither it nor the steps behind the fork run.
        login.Then(loggedInFork, platform.ActivateApp);

        // These eight branches run independently, and loggedInJoin waits for all of them. Steps
        // that rely on one another share a branch: anything that needs the preferences or the
        // profiles must follow loadUserPrefs or addBaseDocumentListeners in the same sequence, as
        // helpshiftLogin does.
        chart.Sequence(loggedInFork, flushEvents, loggedInJoin);
        chart.Sequence(loggedInFork, loadUserPrefs, initAds, loggedInJoin);
        chart.Sequence(loggedInFork, loadConfig, loggedInJoin);
        chart.Sequence(loggedInFork, loadOffers, loggedInJoin);
        chart.Sequence(loggedInFork, listen, initSupport, supportLogin, loggedInJoin);
        chart.Sequence(loggedInFork, initLinks, loggedInJoin);
        chart.Sequence(loggedInFork, initAttribution, loggedInJoin);
        chart.Sequence(loggedInFork, startNotifications, loggedInJoin);

        loggedInJoin.Then(termsChoice);
        // Terms come before age, and both outcomes lead to ageChoice. A player who must accept the
        // terms but needs no age check passes termsChoice, terms, ageChoice and loggedIn.
        termsChoice.If(player.MustAcceptTerms, terms).Else(ageChoice);
        terms.Then(ageChoice);
        ageChoice.If(player.MustVerifyAge, age).Else(loggedIn);
        // loggedIn does no work; it is where the paths with and without the age check meet. From
        // there the branch still waits at bootJoin until correctTexts is done.
        chart.Sequence(age, loggedIn, bootJoin, initShop, bootComplete, chart.Final());
    }

    /// <summary>
    /// The point where a game adds steps that need the preferences. An override should await the
    /// base first, since that is what loads them.
    /// </summary>
    protected virtual Task LoadRemoteUserPrefsActivity() => player.LoadUserPrefs();
}
