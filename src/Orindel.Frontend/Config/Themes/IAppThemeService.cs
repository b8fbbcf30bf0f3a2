using Orindel.Engine.Assets;

namespace Orindel.Frontend.Config.Themes;

/// <summary>The seasonal look that today's date calls for.</summary>
public interface IAppThemeService
{
    void InitWithUserPrefs();

    /// <summary>The active skin's name, or "NoTheme".</summary>
    string GetCurrentThemeName();

    bool GetIsThemeOverwritten();

    void ToggleTheme();

    /// <summary>Delivers what builds the active skin's view part for the key, or null.</summary>
    void LoadPrefab(AppThemeKey? key, Action<ThemePart?> onComplete);

    /// <summary>Refers to a <see cref="ThemePart"/>.</summary>
    AssetReference? GetTableDecoReference(int playerCount);
}
