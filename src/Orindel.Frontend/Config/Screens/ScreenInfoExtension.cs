namespace Orindel.Frontend.Config.Screens;

/// <summary>Which full-screen feature the player is looking at, so that onboardings wait for the home screen.</summary>
public static class ScreenInfoExtension
{
    private static ScreenType currentScreenType;

    public static void SetCurrentScreen(ScreenType screen) => currentScreenType = screen;

    public static ScreenType GetCurrentScreen() => currentScreenType;

    public static bool IsDefault() => currentScreenType is ScreenType.None or ScreenType.HomeScreen;
}
