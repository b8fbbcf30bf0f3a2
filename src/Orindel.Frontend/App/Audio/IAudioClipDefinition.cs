using Orindel.Engine.Assets;

namespace Orindel.Frontend.App.Audio;

public interface IAudioClipDefinition
{
    string AudioClipName { get; }
    float GetVolume();

    /// <summary>The take to play; a sound with several takes picks one with the stage's generator.</summary>
    AssetReference? GetAudioClipReference(Random random);
}
