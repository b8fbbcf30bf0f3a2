/*
 * Shows two lines of text over the app: performance at the top, build and player at the bottom.
 * The bottom line is rebuilt at the start and whenever a sign-in or profile message arrives. For
 * the top line two routines work together: MeasureFrames adds up the working time of each frame,
 * and ReportPerformance prints and clears the sums about once a second. The console shows and
 * hides it through IAppOverlay.
 */
using System.Collections;
using System.Diagnostics;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Markets;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Profile.Players;
using Orindel.Shared.Games;

namespace Orindel.Frontend.App.DevTools;

/// <summary>Prints the build, the player and live performance figures over the app.</summary>
public sealed class AppInfoOverlay : Component, IAppOverlay, IInitializable
{
    /// <summary>
    /// Working time summed since the last report, with the number of frames in it below. Both are
    /// cleared together, or the average would be wrong.
    /// </summary>
    private TimeSpan frameTime;
    private int frameTimeCount;

    public required Label TopText { get; init; }
    public required Label BottomText { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IGameConfig GameConfig { get; set; } = null!;

    [Inject]
    private IFirebaseService Cloud { get; set; } = null!;

    [Inject]
    private IFirebaseSettings CloudSettings { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private IAppService App { get; set; } = null!;

    [Inject]
    private IMarketService Markets { get; set; } = null!;

    /// <summary>
    /// Also false while a parent node is inactive, whereas Enable sets just this node's own switch.
    /// </summary>
    public bool GetIsEnabled() => Node.ActiveInHierarchy;

    public void Enable(bool value) => Node.Active = value;

    public void Initialize()
    {
        ShowInformation();
        Bus.Subscribe<FirebaseMessages.Authenticated>(_ => ShowInformation(), this);
        Bus.Subscribe<PlayerProfileMessages.MyPrivateProfileUpdated>(_ => ShowInformation(), this);
    }

    protected override void OnEnabled()
    {
        this.StartRoutine(MeasureFrames());
        this.StartRoutine(ReportPerformance());
    }

    /// <summary>
    /// Subscriptions are held under this object as owner, so one call drops both and the bus no
    /// longer reaches a destroyed overlay.
    /// </summary>
    protected override void OnDestroyed() => Bus.UnsubscribeAll(this);

    /// <summary>
    /// The user ids appear once they are known: the first needs a signed-in user, the second a
    /// loaded profile with a non-empty id. A change of market shows up with the next refresh.
    /// </summary>
    private void ShowInformation() =>
        BottomText.Text =
            $"V: {App.GetFullAppVersion()} GameId: {GameIds.NameOf(GameConfig.GameId)} Env: {GameConfig.EnvironmentId} GCP: {CloudSettings.AppOptions.ProjectId}"
            + (Cloud.GetCurrentUser() is { } user ? " UserId: " + user.UserId : "")
            + (Profiles.MyPrivateProfile?.HvUserId is { Length: > 0 } id ? " HvUserId: " + id : "")
            + " Market: "
            + Markets.Market;

    private IEnumerator MeasureFrames()
    {
        while (true)
        {
            yield return null;
            // The clock starts when the routine resumes in a new frame and stops at that frame's
            // end, so the idle wait between frames is left out.
            var start = Stopwatch.GetTimestamp();
            yield return Wait.EndOfFrame;
            frameTime += Stopwatch.GetElapsedTime(start);
            frameTimeCount++;
        }
    }

    private IEnumerator ReportPerformance()
    {
        while (true)
        {
            var (frame, start) = (Stage.Time.Frame, Stage.Time.UnscaledNow);
            yield return Wait.RealSeconds(1);

            // Divides by the time that really passed, as the wait may overrun: 61 frames in 1.02
            // seconds give 59.8, shown as 60.
            var framesPerSecond = Math.Round((Stage.Time.Frame - frame) / (Stage.Time.UnscaledNow - start));
            var work = frameTime.TotalMilliseconds;
            // Shows the average, then the sum: 90 ms over 60 frames reads 1.5ms - 90.0ms. Math.Max
            // keeps a second without a measured frame at 0.0 instead of NaN. Shifting by 20 turns
            // bytes into mebibytes, so 52,428,800 reads 50.
            TopText.Text =
                $"FPS: {framesPerSecond} Max: {Stage.App.TargetFrameRate} | {work / Math.Max(frameTimeCount, 1):0.0}ms - {work:0.0}ms | "
                + $"GC.Mem={GC.GetTotalMemory(false) >> 20} usedHeap={Environment.WorkingSet >> 20} | "
                + $"GPU Mem={Stage.BakedBytes >> 20} "
                + (App.BootTime > 0 ? $"Bt={App.BootTime} " : "")
                + $"AL={Cloud.FirestoreListenerCount} Reads={FirestoreInstrumentation.Reads} ({FirestoreInstrumentation.ReadsFromCache}) ";
            (frameTime, frameTimeCount) = (TimeSpan.Zero, 0);
        }
    }
}
