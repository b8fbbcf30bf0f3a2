using Autofac;
using Orindel.Art.Kit.Buttons;

namespace Orindel.Frontend.App.Audio;

/// <summary>
/// Registers the audio service and the catalogs, and ties the buttons' click hook to the catalog's
/// click sound, so the button kit needs no knowledge of AudioService.
/// </summary>
public sealed class AudioInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<AudioService>();
        builder.RegisterService<AudioCatalog>();
        builder.RegisterService<SharedAudioCatalog>();
        builder.RegisterService<ClickSound>();
    }

    private sealed class ClickSound(IAudioService audio, AudioCatalog sounds) : IClickSound
    {
        public void PlayClick() => audio.PlaySfx(sounds.ButtonClick);
    }
}
