namespace Orindel.Frontend.Config.Themes;

/// <summary>A seasonal look. Its references are to <see cref="ThemePart"/>s.</summary>
public sealed record AppThemeSkin(string ThemeName)
{
    public List<ThemeContainerEntry> ThemeContainer { get; init; } = [];

    /// <summary>Indexed by the number of players.</summary>
    public AssetReference?[] TableDecorationByPlayers { get; init; } = [];
}

public sealed record ThemeContainerEntry(AppThemeKey Key, AssetReference PrefabReference);
