using System.Runtime.CompilerServices;
using Orindel.Engine.Assets;

namespace Orindel.Frontend.App.Audio;

/// <summary>A sound of a catalog. It takes the name of the member that it initialises.</summary>
public sealed class AudioClipDefinition(
    AssetReference? assetReference,
    float volume = 1,
    [CallerMemberName] string audioClipName = ""
) : IAudioClipDefinition
{
    public string AudioClipName => audioClipName;

    public float GetVolume() => volume;

    public AssetReference? GetAudioClipReference(Random random) => assetReference;

    public IReadOnlyList<AssetReference> Takes { get; } = assetReference is null ? [] : [assetReference];
}
