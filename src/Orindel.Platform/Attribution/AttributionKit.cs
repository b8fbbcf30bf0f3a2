using Orindel.Platform.Devices;

namespace Orindel.Platform.Attribution;

/// <summary>Stands in for an attribution service: once started, it writes what it is told to the journal.</summary>
public sealed class AttributionKit(Journal journal, LaunchSettings launch)
{
    private bool isStarted;

    /// <summary>A link in "install-link.txt" of the data folder plays the one that led to the installation.</summary>
    public void Start(AttributionConfig config)
    {
        isStarted = true;
        Write("start", new { environment = config.Environment.ToString() });

        var file = Path.Combine(launch.DataFolder, "install-link.txt");
        if (!File.Exists(file))
            return;

        var link = File.ReadAllText(file).Trim();
        File.Delete(file);
        config.DeferredDeeplinkCallback?.Invoke(link);
    }

    public void TrackEvent(
        string token,
        double? revenue = null,
        string? currency = null,
        string? transactionId = null
    ) =>
        Write(
            "event",
            new
            {
                token,
                revenue,
                currency,
                transactionId,
            }
        );

    public void TrackAdRevenue(string network, double revenue, string currency) =>
        Write(
            "ad_revenue",
            new
            {
                network,
                revenue,
                currency,
            }
        );

    public void SetPushToken(string token) => Write("push_token", new { isSet = token.Length > 0 });

    private void Write(string name, object data)
    {
        if (isStarted)
            journal.Write("attribution", name, data);
    }
}
