/*
 * Holds prompts that a home-screen chain can await one after another. Each one first tests whether
 * it is due and gives false without showing anything if it is not. Otherwise it opens its popup or
 * screen and completes once the player has dealt with it, either through Show or by awaiting
 * WhenClosed. Counters and times in the remote preferences keep the rating and name prompts from
 * coming back too soon, and the session's start statistics feed the rating check.
 */
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Engagement.Ads;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Profile.PlayerAvatars;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Shop.Spins;
using Orindel.Frontend.Ui.Account.FirstRun;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Shared.Items;
using Orindel.Shared.Profile.Statistics;
using static Orindel.Shared.Profile.UserPrefsConstants;

namespace Orindel.Frontend.Config.Triggers;

// The steps that each put one popup before the player.
public partial class CrmService
{
    /// <summary>
    /// Finished games needed before either the rating or the name prompt; the seventh is enough.
    /// </summary>
    private const int GamesBeforeAsking = 7;
    private static readonly TimeSpan RatingPause = TimeSpan.FromDays(7);

    [Inject]
    protected IAdMobIntegrationService Ads { get; private set; } = null!;

    [Inject]
    protected AdMobIntegrationSettings AdSettings { get; private set; } = null!;

    [Inject]
    protected IInventoryService Inventory { get; private set; } = null!;

    [Inject]
    protected IPlayerAvatarService PlayerAvatars { get; private set; } = null!;

    [Inject]
    protected ClientUtils ClientUtils { get; private set; } = null!;

    [Inject]
    protected L10N Texts { get; private set; } = null!;

    [Inject]
    protected TimeProvider Time { get; private set; } = null!;

    protected async Task<bool> CheckAutoOpenDailyWheel()
    {
        // A login counter of 1 does not qualify, so the wheel stays shut until the second counted
        // login.
        var due =
            Flags.GetFlag(FeatureFlag.AutoOpenDailyWheelEnabled)
            && Profiles.MyPublicProfile.LoginCounter > 1
            && ClientUtils.IsDailySpinAvailable(Level);
        if (!due)
            return false;

        // Taken before the screen opens, so that its closing cannot be missed. The same order is
        // kept in CheckForceEnterPlayerName.
        var closed = Ui.WhenClosed(Views.FreeSpinScreen);
        Ui.Open(
            Views.FreeSpinScreen,
            UiCanvasList.Screens,
            new SpinScreenUiData("SpinWidget", "daily_spin", CloseAfterPostDailyBonus: true)
        );
        await closed;
        return true;
    }

    protected async Task<bool> CheckRateMe()
    {
        var now = Time.GetUtcNow();
        var ratings = Prefs.Remote.GetInt(UserPrefsKeys.StartedAppRating);
        // A player who has never seen the popup has 0 here, which reads as 1970 and so passes the
        // pause.
        var lastSeen = DateTimeOffset.FromUnixTimeSeconds(Prefs.Remote.GetInt(UserPrefsKeys.LastSeenAppRatingPopup));
        var due =
            Flags.GetFlag(FeatureFlag.EnableRateMeFlow)
            && ratings < 1
            && GamesFinished >= GamesBeforeAsking
            && HasWonEveryGameThisSession()
            && now - lastSeen >= RatingPause;
        if (!due)
            return false;

        // Saved before the popup opens, so the seven days run from the showing, whatever the
        // player answers.
        Prefs.Remote.SetInt(UserPrefsKeys.LastSeenAppRatingPopup, (int)now.ToUnixTimeSeconds());
        return await Show(
            Views.AppRatingPopup,
            done => new AppRatingPopupUiData(rated =>
            {
                // Only a started rating raises the count, and from 1 on the prompt is never due
                // again. A refusal leaves it at 0 and just the pause applies.
                if (rated)
                    Prefs.Remote.SetInt(UserPrefsKeys.StartedAppRating, ratings + 1);
                done();
            })
        );
    }

    /// <summary>
    /// Asks only where rewarded ads are configured and the player has already watched a video.
    /// </summary>
    protected Task<bool> CheckPersonalizedAdConsent()
    {
        if (AdSettings.RewardedAdUnitIds.Count == 0 || Profiles.MyPrivateProfile.VideosWatched <= 0)
            return Task.FromResult(false);

        // Turns the consent flow's callback into a task. Continuations run asynchronously, so the
        // rest of the chain does not execute inside the ad callback, and TrySetResult tolerates a
        // second call.
        var answered = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Ads.TryShowConsentFlow(() => answered.TrySetResult(true));
        return answered.Task;
    }

    protected async Task<bool> CheckWelcomeGift() =>
        Inventory.Inventory.GetAmount(ItemConstants.WelcomeGiftVoucher) >= 1
        && await Show(Views.WelcomeGiftPopup, done => new WelcomeGiftPopupUiData("pack_welcome_gift", done));

    protected async Task<bool> CheckForceEnterPlayerName()
    {
        var seen = Prefs.Remote.GetInt(UserPrefsKeys.SeenForceEnterPlayerName);
        if (Profiles.HasPlayerNameBeenChanged() || GamesFinished < GamesBeforeAsking || seen >= 1)
            return false;

        // The popup's only button leads on to the profile editor.
        var edited = Ui.WhenClosed(Views.EditPlayerProfilePopup);
        // Counted before opening, so the prompt appears once even if the player never reaches the
        // editor. The step ends when the editor closes, not the prompt.
        Prefs.Remote.SetInt(UserPrefsKeys.SeenForceEnterPlayerName, seen + 1);
        Ui.Open(Views.ForceEditProfilePopup, UiCanvasList.Popups);
        await edited;
        return true;
    }

    protected async Task<bool> CheckExpiredAvatarFrames()
    {
        if (!PlayerAvatars.IsAvatarFramesFeatureEnabled() || PlayerAvatars.GetExpiredAvatarFrames().Count == 0)
            return false;

        // Not awaited yet: the popup opens first and the frames are deleted while the player reads
        // it. The step ends when both are done.
        var confirmed = Show(
            Views.AlertPopup,
            done => new AlertPopupUiData(
                Texts.GetText("EventFeature.AvatarFrameTimeoutPopup.Title"),
                Texts.GetText("EventFeature.AvatarFrameTimeoutPopup.Description"),
                done,
                Texts.GetText("EventFeature.AvatarFrameTimeoutPopup.Confirm")
            )
        );
        await PlayerAvatars.DeleteExpiredAvatarFrames();
        return await confirmed;
    }

    /// <summary>
    /// Compares the growth of two statistics since the session began. From 40 finished and 22 won
    /// to 43 and 25, both grew by 3, which counts; 43 and 24 does not.
    /// </summary>
    private bool HasWonEveryGameThisSession()
    {
        var finished = ThisSession(BasePlayerStatistics.GamesFinished);
        // Without the zero test, a session with no games would pass as 0 == 0.
        return finished != 0 && finished == ThisSession(BasePlayerStatistics.GamesWon);

        long ThisSession(string name) => Profiles.MyPublicProfile.GetStatistic(name) - GetSessionStartStatistic(name);
    }
}
