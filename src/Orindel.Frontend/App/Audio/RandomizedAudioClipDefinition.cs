/*
 * Offers several takes under one name and volume, picking one at random for each request.
 */
using System.Runtime.CompilerServices;
using Orindel.Engine.Assets;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.App.Audio;

/// <summary>A sound with several takes, one of which is picked each time.</summary>
public sealed class RandomizedAudioClipDefinition(
    IReadOnlyList<AssetReference> assetReferences,
    float volume = 1,
    [CallerMemberName] string audioClipName = ""
) : IAudioClipDefinition
{
    public string AudioClipName => audioClipName;

    public float GetVolume() => volume;

    /// <summary>
    /// The upper bound of Next is exclusive, so three takes give 0 to 2. Without takes the result
    /// is null.
    /// </summary>
    public AssetReference? GetAudioClipReference(Random random) =>
        assetReferences.Count == 0 ? null : assetReferences[random.Next(assetReferences.Count)];

    public IReadOnlyList<AssetReference> Takes => assetReferences;
}
