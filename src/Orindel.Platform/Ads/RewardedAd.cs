/*
 * Plays one simulated video and reports how it went. After a full viewing Paid comes first, then
 * the reward callback, then Closed; a skipped video raises Closed alone.
 */
using Orindel.Platform.Windows;

namespace Orindel.Platform.Ads;

/// <summary>A loaded video. It can be shown once.</summary>
public sealed class RewardedAd(SystemWindows windows)
{
    /// <summary>
    /// 10,000 micros are 0.01 of the currency.
    /// </summary>
    private const long ValueMicros = 10_000;

    public event Action? Closed;
    public event Action? FailedToShow;

    /// <summary>What the showing earned: micros and a currency code.</summary>
    public event Action<long, string>? Paid;

    public bool CanShow { get; private set; } = true;

    public void Show(Action rewarded) => _ = Play(rewarded);

    private async Task Play(Action rewarded)
    {
        if (!CanShow)
        {
            FailedToShow?.Invoke();
            return;
        }

        // Cleared before the wait, so a second Show during playback only raises FailedToShow.
        CanShow = false;
        var window = VideoTemplate.Build();
        var video = window.Require<VideoWindow>();
        await windows.ShowAsync(window);
        if (video.HasFinished)
        {
            Paid?.Invoke(ValueMicros, "USD");
            rewarded();
        }

        Closed?.Invoke();
    }
}
