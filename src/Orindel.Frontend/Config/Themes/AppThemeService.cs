/*
 * Chooses the skin for the current server time and hands out its name, view parts and table
 * decorations. Those queries all go through Skin, which checks the feature flag before it looks at
 * the catalog. Once the flags have loaded, themed content already in the scenes is refreshed,
 * because the flag decides whether there is a skin at all.
 */
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Config.Assets;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Config.Themes;

public sealed class AppThemeService(
    AppThemeCatalog catalog,
    IFeatureFlagsService flags,
    IMessageBus bus,
    AssetLibrary assets,
    SceneManager scenes
) : IAppThemeService, IInitializable
{
    public const string NoTheme = "NoTheme";

    private readonly AssetReferenceCache<ThemePart> prefabCache = new(assets);
    private AppThemeCatalogEntry? activeEntry;

    /// <summary>
    /// Worked out anew on each read, so a change of flag or date takes effect with the next query.
    /// </summary>
    private AppThemeSkin? Skin =>
        flags.GetFlag(FeatureFlag.AppThemeEnabled) ? GetActiveTheme(DateTimeExt.UtcServer)?.Skin : null;

    public void Initialize() => bus.Subscribe<AppMessages.FeatureFlagsLoaded>(OnFeatureFlagsLoaded);

    // The calendar alone decides: players cannot choose a theme.
    public void InitWithUserPrefs() { }

    public bool GetIsThemeOverwritten() => false;

    public void ToggleTheme() { }

    public string GetCurrentThemeName() => Skin?.ThemeName ?? NoTheme;

    public void LoadPrefab(AppThemeKey? key, Action<ThemePart?> onComplete)
    {
        // Without a skin, or without an entry for the key, onComplete gets null before this method
        // returns.
        if (Skin?.ThemeContainer.Find(entry => entry.Key == key) is { } entry)
            prefabCache.GetAsset(entry.PrefabReference, onComplete);
        else
            onComplete(null);
    }

    /// <summary>
    /// A count outside the array gives null, just as having no skin does.
    /// </summary>
    public AssetReference? GetTableDecoReference(int playerCount) =>
        Skin?.TableDecorationByPlayers.ElementAtOrDefault(playerCount);

    /// <summary>
    /// The entry found last is reused while the date stays in its range; otherwise the catalog is
    /// searched again. Finding none stores null, so the next call searches too.
    /// </summary>
    private AppThemeCatalogEntry? GetActiveTheme(DateTime now) =>
        activeEntry?.IsDateInRange(now) is true
            ? activeEntry
            : activeEntry = catalog.AppThemeSkins.Find(entry => entry.IsDateInRange(now));

    private void OnFeatureFlagsLoaded(AppMessages.FeatureFlagsLoaded message)
    {
        // Unsubscribing first means that only the first such message triggers a refresh.
        bus.UnsubscribeAll(this);
        // The list is complete before the first refresh, so content that a refresh adds or removes
        // cannot disturb the loop.
        foreach (var content in scenes.FindAll<IThemedContent>(includeInactive: true).ToList())
            content.RefreshThemedContent();
    }
}
