/*
 * Tracks how much of the video has played, which RewardedAd reads after closing to decide on the
 * reward.
 */
using Orindel.Platform.Windows;

namespace Orindel.Platform.Ads;

/// <summary>Counts down, and closes itself at the end.</summary>
public sealed class VideoWindow : SystemWindow
{
    public const float Seconds = 5;

    private float played;

    public required Image Progress { get; init; }
    public required Label Countdown { get; init; }

    public bool HasFinished => played >= Seconds;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Once closed, the time stands still, so a skipped video cannot finish later.
        if (Closed.IsCompleted)
            return;

        // After 1.5 seconds the bar is at 0.3 and the label reads 4.
        played = Math.Min(played + Stage.Time.UnscaledDelta, Seconds);
        Progress.FillAmount = played / Seconds;
        Countdown.Text = $"{MathF.Ceiling(Seconds - played)}";
        if (HasFinished)
            Close();
    }
}
