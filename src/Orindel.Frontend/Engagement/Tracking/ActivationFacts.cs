/*
 * Builds the activation event's data from the device, the screen, the sign-in providers and
 * several services. Gather does the work and awaits the advertising id on the way. That id and the
 * device JSON are kept after their first use, so later activations reuse them.
 * RequestAdvertisingId can be called ahead of Gather to start the fetch early.
 */
using Newtonsoft.Json;
using Orindel.Frontend.App.Localization.Variants;
using Orindel.Frontend.Config.Markets;
using Orindel.Frontend.Engagement.Attribution;
using Orindel.Frontend.Engagement.Notifications;
using Orindel.Platform.Cloud.Auth;
using Orindel.Platform.Devices;
using Orindel.Shared.Engagement.Tracking;

namespace Orindel.Frontend.Engagement.Tracking;

/// <summary>Gathers what the "ActivateApp" event says about the device and the player.</summary>
public sealed class ActivationFacts(
    DeviceFacts device,
    Screen screen,
    AndroidTrackingStatusProvider trackingStatus,
    INotificationService notificationService,
    IAdjustService adjustService,
    IMarketService marketService
)
{
    /// <summary>
    /// Holds the task rather than its result, so a call made while the fetch is still running joins
    /// it instead of starting a second one.
    /// </summary>
    private Task<string>? advertisingId;
    /// <summary>
    /// Built once, so the screen size inside stays that of the first Gather, even if the screen
    /// changes later.
    /// </summary>
    private string? deviceInfoJson;

    public async Task<FrontendTrackingEventData> Gather(CloudUser user, bool fromBackground)
    {
        // Done before the fields below are read. Other activations go by the status the provider
        // already holds.
        if (fromBackground)
            trackingStatus.Refresh();

        var providers = user.ProviderData.Select(provider => provider.ProviderId).ToList();
        // The initializer runs from top to bottom and pauses at the advertising id: the fields
        // above it are read before the wait, the market and the vendor id after it. The provider
        // list was taken beforehand, so the three sign-in fields describe the user as of the start
        // of the call.
        return new()
        {
            FromBackground = fromBackground,
            PlatformVersion = DeviceFacts.OperatingSystemDescription,
            DeviceModel = DeviceFacts.Model,
            Language = NativeLocale.SystemLanguage.ToString(),
            DeviceType = TrackingUtility.GetDeviceType(screen),
            Platform = TrackingUtility.GetPlatform(),
            Ifv = GetIdv(),
            DeviceInfo = GetDeviceInfoJson(),
            PushEnabled = notificationService.PushNotificationsEnabled(),
            IfaTrackingStatus = adjustService.GetIdfaStatus(),
            Ifa = await RequestAdvertisingId(),
            AuthGoogleConnect = TrackingAuthConnect.IsConnected(TrackingAuthConnect.Google, providers),
            AuthAppleConnect = TrackingAuthConnect.IsConnected(TrackingAuthConnect.Apple, providers),
            AuthFacebookConnect = TrackingAuthConnect.IsConnected(TrackingAuthConnect.Facebook, providers),
            Market = marketService.Market,
            VendorId = device.PublicId,
        };
    }

    public Task<string> RequestAdvertisingId() => advertisingId ??= FetchAdvertisingId();

    /// <summary>
    /// The same public id fills both Ifv and VendorId.
    /// </summary>
    private string GetIdv() => device.PublicId;

    private string GetDeviceInfoJson() =>
        deviceInfoJson ??= JsonConvert.SerializeObject(
            new DeviceInfo
            {
                DeviceModel = DeviceFacts.Model,
                SystemMemorySize = DeviceFacts.MemoryMegabytes,
                ProcessorCount = Environment.ProcessorCount,
                ProcessorType = DeviceFacts.ProcessorType,
                RenderingThreadingMode = "SingleThreaded",
                ScreenSize = TrackingUtility.GetScreenSize(screen),
            }
        );

    /// <summary>
    /// "is var id" matches null too and merely names the result, so the test that decides is the
    /// blank check. A null, empty or whitespace id becomes the all-zero GUID, and callers get a
    /// non-blank string.
    /// </summary>
    private async Task<string> FetchAdvertisingId() =>
        await device.FetchAdvertisingId() is var id && string.IsNullOrWhiteSpace(id) ? Guid.Empty.ToString() : id!;

    /// <summary>What the engine doesn't know of the hardware stays zero or null.</summary>
    private sealed record DeviceInfo
    {
        /// <summary>
        /// The JSON keys are derived from these property names, so renaming one changes the data
        /// that is sent.
        /// </summary>
        public string? DeviceModel { get; init; }
        public int SystemMemorySize { get; init; }
        public int GraphicsMemorySize { get; init; }
        public int ProcessorFrequency { get; init; }
        public int ProcessorCount { get; init; }
        public string? ProcessorType { get; init; }
        public string? GraphicsDeviceName { get; init; }
        public string? GraphicsDeviceType { get; init; }
        public string? GraphicsDeviceVersion { get; init; }
        public string? RenderingThreadingMode { get; init; }
        public int MaxTextureSize { get; init; }
        public float ScreenSize { get; init; }
    }
}
