/*
 * Decides what a player sees on entering the clubs. OpenClubMainScreen hands the opening to the
 * league service as a callback, and OpenMainScreenNow then checks the feature flag and the level
 * before it shows a screen or a message. CheckClubsOnboarding runs a chain of popups whose
 * callbacks lead from one page to the next and finally complete the task its caller awaits. Both
 * ways share the stored "seen" preference, which keeps the onboarding from showing again.
 */
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Features.Leagues.Clubs.Service;

// The ways into the clubs: the main screen, after any finished season of the club league, and the onboarding.
internal sealed partial class ClubsService
{
    public void OpenClubMainScreen(string referrer)
    {
        try
        {
            var membership = GetMembership();
            // This popup doesn't end the method: the promotions check and the main screen follow
            // as for any other status.
            if (membership.Status == ClubStatus.LeftByInactivity)
                ui.Open(views.ClubsInactivityPopup, UiCanvasList.Popups);
            // Worked out before the promotions check and captured by the callback, so a membership
            // that arrives meanwhile doesn't change the choice.
            var autoJoin = membership.Status == ClubStatus.Unknown;
            leagues.CheckPendingPromotions(() => OpenMainScreenNow(autoJoin, referrer), LeagueIds.Clubs).Forget();
        }
        catch (Exception error)
        {
            Log.Warning(" ---------- ClubsService::OpenClubMainScreen " + error.Message);
        }
    }

    private void OpenMainScreenNow(bool autoJoin, string referrer)
    {
        // Flag and level are read when the callback runs. With an unlock level of 10, a player at
        // level 9 gets the message naming level 10, and one at level 10 gets the screen.
        var unlockLevel = GetFeatureUnlockLevel();
        if (!Enabled)
            bus.Publish(new BlimpMessages.Show(texts.GetText("Generic.ComingSoon")));
        else if (profiles.MyPublicProfile.Level >= unlockLevel)
        {
            // Whoever has found the clubs, and been placed in one, needs no word that they have opened.
            if (!prefs.Remote.GetBool(ClubsConstants.UserPrefsKeyOnboardingSeen))
                prefs.Remote.SetBool(ClubsConstants.UserPrefsKeyOnboardingSeen, true);
            ui.Open(views.ClubsMainScreen, UiCanvasList.Screens, new ClubsMainScreenUiData(referrer, autoJoin));
        }
        else
            bus.PublishOnMainThread(new BlimpMessages.Show(texts.GetText("Generic.PlayerLevelUnlock", [unlockLevel])));
    }

    /// <summary>
    /// Answers true only if the chain was finished and led on to the main screen; false means it
    /// wasn't due, had no screen, or was aborted. The debug switch ignores the level and the seen
    /// mark, but not the feature flag.
    /// </summary>
    public async Task<bool> CheckClubsOnboarding(bool debug = false)
    {
        var unlockLevel = debug ? 0 : GetFeatureUnlockLevel();
        var seen = !debug && prefs.Remote.GetBool(ClubsConstants.UserPrefsKeyOnboardingSeen);
        if (seen || !Enabled || profiles.MyPublicProfile.Level < unlockLevel)
            return false;
        if (views.GetClubsOnboardingScreen(0) is not { } onboarding)
        {
            Log.Warning(
                " ---------- ClubsOnboardingExtension::CheckClubsOnboarding Warning: Onboarding Popup not assigned in uiClubsCatalog"
            );
            return false;
        }

        // Bridges the popup callbacks to the awaiting caller: the method stays suspended until End
        // or Abort sets a result.
        var done = new TaskCompletionSource<bool>();
        ui.Open(
            onboarding,
            UiCanvasList.Popups,
            new ClubsOnboardingPopupUiData(ClubOnboardingPopupPage.SHORTCUT_ONBOARDING, OpenInfo, Abort)
        );
        return await done.Task;

        void OpenInfo()
        {
            // The info page is optional; without one in the catalog the chain goes straight to the
            // currency page.
            if (views.GetClubsInfoScreen(0) is { } info)
                ui.Open(info, UiCanvasList.Popups, new ClubsInfoPopupUiData(OpenCurrency));
            else
                OpenCurrency();
        }

        void OpenCurrency()
        {
            // Set only while the currency page is due; MarkSeen clears it again whether the chain
            // ends by End or by Abort.
            prefs.Remote.SetBool(ClubsConstants.UserPrefsKeyShowClubsCurrencyOnboarding, true);
            ui.Open(
                onboarding,
                UiCanvasList.Screens,
                new ClubsOnboardingPopupUiData(ClubOnboardingPopupPage.CURRENCY_ONBOARDING, End, Abort)
            );
        }

        void End()
        {
            // Marked before the main screen opens, so OpenMainScreenNow finds the preference set
            // and needn't write it.
            MarkSeen();
            OpenClubMainScreen("Onboarding");
            // TrySetResult lets the first outcome stand: an Abort that comes after End neither
            // throws nor turns the true into false.
            done.TrySetResult(true);
        }

        // Closed but by its own button, the onboarding counts as seen and the chain goes on without it.
        void Abort()
        {
            MarkSeen();
            done.TrySetResult(false);
        }
    }

    /// <summary>
    /// Both preferences change before the one Save, so they are stored together.
    /// </summary>
    private void MarkSeen()
    {
        prefs.Remote.SetBool(ClubsConstants.UserPrefsKeyShowClubsCurrencyOnboarding, false);
        prefs.Remote.SetBool(ClubsConstants.UserPrefsKeyOnboardingSeen, true);
        prefs.Save().Forget();
    }
}
