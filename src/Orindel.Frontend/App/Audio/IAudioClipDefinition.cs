using Orindel.Engine.Assets;

namespace Orindel.Frontend.App.Audio;

public interface IAudioClipDefinition
{
    string AudioClipName { get; }
    float GetVolume();
    AssetReference? GetAudioClipReference();
}
