using Orindel.Platform.Devices;

namespace Orindel.Platform.Cloud;

/// <summary>Stands in for an analytics service. Events go to the journal, and nothing leaves the machine.</summary>
public sealed class CloudAnalytics(Journal? journal = null)
{
    public const string EventLogin = "login";
    public const string UserPropertyAllowAdPersonalizationSignals = "allow_personalized_ads";

    public bool IsCollectionEnabled { get; set; }
    public Dictionary<string, string> UserProperties { get; } = [];

    public void LogEvent(string name)
    {
        if (IsCollectionEnabled)
            journal?.Write("analytics", name);
    }
}
