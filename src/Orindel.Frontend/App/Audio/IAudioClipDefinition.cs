using Orindel.Engine.Assets;

namespace Orindel.Frontend.App.Audio;

public interface IAudioClipDefinition
{
    string AudioClipName { get; }
    float GetVolume();

    /// <summary>The take to play; a sound with several takes picks one with the stage's generator.</summary>
    AssetReference? GetAudioClipReference(Random random);

    /// <summary>Every take, so that all can be made before the first is played.</summary>
    IReadOnlyList<AssetReference> Takes { get; }
}
