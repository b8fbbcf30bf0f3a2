using Orindel.Art;

namespace Orindel.Frontend.App.Lifecycle;

/// <summary>Sets the frame rate and the device up, once for the process.</summary>
public sealed class AppSetup(Application app, Screen screen, CrashReport crashReport) : IInitializable
{
    public const int FrameRate = 60;
    public const int SavingFrameRate = 30;

    public void Initialize()
    {
        app.TargetFrameRate = FrameRate;
        app.KeepScreenAwake = false;
        screen.Background = Palette.Night;
        crashReport.SetUserMetadata("bundle_id", "example.orindel.desktop");
    }
}
