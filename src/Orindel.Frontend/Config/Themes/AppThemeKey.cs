namespace Orindel.Frontend.Config.Themes;

/// <summary>Names a place that a skin may decorate. Themed content and skin entries share the instance.</summary>
public sealed class AppThemeKey
{
    /// <summary>The whole screen behind the lobby and the loading screen.</summary>
    public static AppThemeKey Backdrop { get; } = new();
}
