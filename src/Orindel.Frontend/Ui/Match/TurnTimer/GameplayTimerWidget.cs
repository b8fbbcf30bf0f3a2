using Orindel.Art.Audio;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Platform.Devices;

namespace Orindel.Frontend.Ui.Match.TurnTimer;

/// <summary>Counts a turn down between two server times, and warns the local player near its end.</summary>
public sealed class GameplayTimerWidget : Component
{
    private static readonly TimeSpan AlertThreshold = TimeSpan.FromSeconds(2.5);

    private DateTime start;
    private DateTime end;
    private bool alertSoundEnabled;
    private bool isAlertDue;
    private bool isAlertPlaying;
    private bool isHalfTimeDue;
    private int? shownSeconds = -1;

    public Label? TimerText { get; init; }
    public Image? ProgressImage { get; init; }
    public Node? ProgressRotationIndicator { get; init; }
    public bool ShowTimerBeforeStart { get; init; } = true;
    public string UnitSuffix { get; init; } = "";
    public Action? HalfTimePassed { get; set; }
    public bool IsRunning { get; private set; }

    /// <summary>The server time at which the count that shows runs out; null while no clock shows.</summary>
    public DateTime? End => IsRunning ? end : null;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private AudioCatalog Sounds { get; set; } = null!;

    [Inject(Optional = true)]
    private Haptics? Haptics { get; set; }

    private TimeSpan Remaining => end - DateTimeExt.UtcServer;

    /// <summary>How much of the turn the dial shows to be left; null while it shows no running turn.</summary>
    public TimeSpan? ShownLeft => IsRunning && Node.ActiveInHierarchy ? Remaining : null;

    public void SetTimestamps(DateTime startTime, DateTime endTime)
    {
        (IsRunning, start, end) = (true, startTime, endTime);
        if (Remaining > AlertThreshold)
        {
            StopAlert();
            isAlertDue = isHalfTimeDue = true;
        }
        Refresh();
    }

    public void Stop()
    {
        IsRunning = alertSoundEnabled = false;
        Show(progress: null, seconds: null);
        isAlertDue |= isAlertPlaying;
        StopAlert();
    }

    public void EnableAlertSound(bool enabled) => alertSoundEnabled = enabled;

    public void ShowTimerText(bool show) => TimerText?.Node.Active = show;

    protected override void OnCreated() => Show(ShowTimerBeforeStart ? 0 : null, seconds: null);

    protected override void OnDisabled() => alertSoundEnabled = false;

    protected override void OnUpdate()
    {
        if (!IsRunning)
            return;

        Refresh();
        if (isHalfTimeDue && HalfTimePassed is not null && Remaining < (end - start) / 2)
        {
            isHalfTimeDue = false;
            HalfTimePassed();
        }
        if (alertSoundEnabled && isAlertDue && Remaining < AlertThreshold)
        {
            (isAlertDue, isAlertPlaying) = (false, true);
            Audio.PlaySfxLoop(Sounds.Countdown);
            Haptics?.Play(HapticPreset.Warning);
        }
    }

    /// <summary>A turn that the table waits for shows no clock, as one that has ended.</summary>
    private void Refresh()
    {
        var (total, remaining) = (end - start, Remaining);
        IsRunning = remaining > TimeSpan.Zero && !TurnTime.IsUntimed(total);
        if (!IsRunning)
            Show(progress: null, seconds: null);
        else if (remaining > total)
            Show(ShowTimerBeforeStart ? 0 : null, total.TotalSeconds);
        else
            Show((float)(1 - remaining / total), remaining.TotalSeconds);
    }

    /// <param name="progress">Null empties the dial and hides the hand.</param>
    private void Show(float? progress, double? seconds)
    {
        progress = ToWholePixels(progress);
        ProgressImage?.FillAmount = 1 - progress ?? 0;
        ProgressRotationIndicator?.Active = progress is not null;
        ProgressRotationIndicator?.Rotation = -360 * progress ?? 0;

        var whole = seconds is { } left ? (int?)Math.Round(left) : null;
        if (whole != shownSeconds)
            TimerText?.Text = (shownSeconds = whole) is null ? "" : $"{whole}{UnitSuffix}";
    }

    // The dial moves on by a pixel of its rim at a time, so that the frames in between have nothing to draw.
    private float? ToWholePixels(float? progress)
    {
        if (progress is not { } value || ProgressImage is not { IsLive: true } dial)
            return progress;

        var rim = MathF.PI * MathF.Max(dial.Node.ScreenRect.Width, dial.Node.ScreenRect.Height);
        return rim < 1 ? value : MathF.Floor(value * rim) / rim;
    }

    private void StopAlert()
    {
        if (isAlertPlaying)
            Audio.StopSfxLoop(Sounds.Countdown);
        isAlertPlaying = false;
    }
}
