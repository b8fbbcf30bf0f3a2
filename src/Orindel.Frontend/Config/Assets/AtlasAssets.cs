using System.Runtime.CompilerServices;
using Orindel.Engine.Assets;
using Orindel.Engine.Drawing;

namespace Orindel.Frontend.Config.Assets;

/// <summary>Loads icons by name out of sprite atlases. Each name is loaded once and kept as long as the library lives.</summary>
public static class AtlasAssets
{
    private static readonly ConditionalWeakTable<
        AssetLibrary,
        Dictionary<string, AssetLoad<Sprite>>
    > LoadedReferences = [];

    public static string GetIconPath(string atlasPath, string iconName) => SpriteAtlas.AddressOf(atlasPath, iconName);

    /// <summary>Calls back, at once or later, with the sprite (null if there is none) and the name it was found under.</summary>
    public static void LoadAtlasIcon(
        this AssetLibrary library,
        IEnumerable<string> atlasPaths,
        string? iconName,
        Action<Sprite?, string> callback,
        string? fallbackIconName = null
    )
    {
        if (string.IsNullOrEmpty(iconName))
            callback(null, "");
        else if (library.FindOrStartLoad(atlasPaths, iconName) is { } load)
            load.OnDone(Deliver);
        else
            Deliver(null);

        void Deliver(Sprite? sprite)
        {
            if (sprite is null && !string.IsNullOrEmpty(fallbackIconName))
                library.LoadAtlasIcon(atlasPaths, fallbackIconName, callback);
            else
                callback(sprite, iconName);
        }
    }

    public static bool AddressableResourceExists<T>(this AssetLibrary library, string address) =>
        library.Exists<T>(address);

    public static void ReleasedLoadedAssets(AssetLibrary library)
    {
        foreach (var load in LoadedReferences.GetOrCreateValue(library).Values)
            library.Release(load);
        LoadedReferences.Remove(library);
    }

    private static AssetLoad<Sprite>? FindOrStartLoad(
        this AssetLibrary library,
        IEnumerable<string> atlasPaths,
        string iconName
    )
    {
        var loads = LoadedReferences.GetOrCreateValue(library);
        if (loads.TryGetValue(iconName, out var known) && known.Error is null)
            return known;

        var address = atlasPaths
            .Select(atlas => GetIconPath(atlas, iconName))
            .FirstOrDefault(library.AddressableResourceExists<Sprite>);
        return address is null ? null : loads[iconName] = library.LoadAsync<Sprite>(address);
    }
}
