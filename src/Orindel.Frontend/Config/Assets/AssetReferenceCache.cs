using Orindel.Engine.Assets;
using Orindel.Engine.Logging;

namespace Orindel.Frontend.Config.Assets;

/// <summary>Loads each asset once for its owner. A load that failed keeps answering null until the cache is released.</summary>
public sealed class AssetReferenceCache<T>(AssetLibrary library)
    where T : class
{
    private readonly Dictionary<string, AssetLoad<T>> loadedReferences = [];

    public void GetAsset(AssetReference? reference, Action<T?> onComplete)
    {
        if (reference is null)
        {
            Log.Info("AssetReference is null");
            onComplete(null);
            return;
        }

        if (!loadedReferences.TryGetValue(reference.Address, out var load))
            loadedReferences[reference.Address] = load = library.LoadAsync<T>(reference);
        load.OnDone(onComplete);
    }

    public void ReleasedLoadedAssets()
    {
        foreach (var load in loadedReferences.Values)
            library.Release(load);
        loadedReferences.Clear();
    }
}
