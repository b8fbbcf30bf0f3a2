using Orindel.Art.Kit;

namespace Orindel.Frontend.Engagement.Tracking;

public static class TrackingUtility
{
    /// <summary>The screen's diagonal in inches.</summary>
    public static float GetScreenSize(Screen screen) => MathF.Round((screen.Size / screen.Dpi).Length(), 2);

    /// <summary>The backend knows every desktop as a browser.</summary>
    public static string GetDeviceType(Screen screen) =>
        !OperatingSystem.IsAndroid() && !OperatingSystem.IsIOS() ? "browser"
        : GetScreenSize(screen) > 6.5f ? "tablet"
        : "phone";

    public static string GetPlatform() => "Android";
}
