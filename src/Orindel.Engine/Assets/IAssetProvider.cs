namespace Orindel.Engine.Assets;

public interface IAssetProvider
{
    /// <summary>How to make the asset at an address (see <see cref="AssetReference.To"/>), or null for a foreign one.</summary>
    AssetReference? Find(string address);
}
