using Orindel.Engine.Assets;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Config.Assets;

public static class AddressablesHelper
{
    /// <summary>Releases every load that the library still holds, whoever asked for it.</summary>
    public static void ReleasedLoadedAssets(AssetLibrary library) => library.Loads.ToList().ForEach(library.Release);
}
