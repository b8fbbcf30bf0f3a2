namespace Orindel.Platform.Ads;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
    Refused,
}

/// <summary>The player's answer on personalised ads, kept on the device.</summary>
public sealed class AdConsent(DevicePreferences preferences)
{
    private const string Key = "AdConsent";

    public ConsentStatus Status
    {
        get => (ConsentStatus)preferences.GetInt(Key, 0);
        set => preferences.SetInt(Key, (int)value);
    }

    public bool IsTrackingBlocked => Status == ConsentStatus.Refused;
}
