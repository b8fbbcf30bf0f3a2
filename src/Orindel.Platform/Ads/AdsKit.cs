using Orindel.Platform.Devices;
using Orindel.Platform.Windows;

namespace Orindel.Platform.Ads;

public sealed record AdapterStatus(string Name, string Description, string State, int Latency);

/// <summary>Stands in for an ad network that always has a rewarded video.</summary>
public sealed class AdsKit(SystemWindows windows, Journal journal)
{
    public Task<AdapterStatus[]> Initialize() =>
        Task.FromResult<AdapterStatus[]>([new("Local", "Simulated videos", "Ready", 0)]);

    /// <returns>Null if there is no ad for the unit.</returns>
    public async Task<RewardedAd?> LoadRewarded(string adUnitId, IReadOnlyDictionary<string, string> extras)
    {
        await Task.Yield();
        journal.Write("ads", "request", new { adUnitId, extras });
        return adUnitId.Length > 0 ? new(windows) : null;
    }
}
