/*
 * Plays a looping effect on a headless stage and judges the audio service by the samples that come
 * out of the mixer. The test class is itself the preferences service, with one provider as both
 * local and remote, so a test can read back what was stored. Tests call the service and then
 * Level, which steps the host before it mixes.
 */
using Autofac;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Config.Preferences;
using Orindel.Shared.Games;

namespace Orindel.Frontend.Tests.App;

public sealed class AudioTests : IDisposable, IUserPrefsService
{
    /// <summary>
    /// Both samples are 0.5, so the output is the level itself: 0 is silence and 0.5 is one loop.
    /// </summary>
    private static readonly AudioClipDefinition Hum = new(
        AssetReference.To("hum", () => new AudioClip("hum", [0.5f, 0.5f]))
    );

    private readonly HeadlessHost host;
    private readonly IAudioService audio;

    public AudioTests()
    {
        host = new(builder =>
        {
            builder.RegisterModule<AudioInstaller>();
            // Externally owned, or the container would dispose this object, whose Dispose disposes
            // the host.
            builder.RegisterInstance<IUserPrefsService>(this).ExternallyOwned();
        });
        audio = host.Resolve<IAudioService>();
        // Needs the host's stage, so Local is still null while the audio service is resolved
        // above.
        Local = new LocalUserPrefsProvider(host.Stage.Preferences, GameId.VivurOv, "prod", "player");
    }

    public bool IsInitialized => true;
    public IUserPrefsProvider Local { get; }
    public IUserPrefsProvider Remote => Local;

    [Fact]
    public void A_loop_stopped_while_its_clip_loads_never_plays()
    {
        audio.PlaySfxLoop(Hum);
        audio.StopSfxLoop(Hum);

        Assert.Equal(0, Level());
    }

    [Fact]
    public void A_loop_asked_for_twice_plays_once()
    {
        audio.PlaySfxLoop(Hum);
        audio.PlaySfxLoop(Hum);

        Assert.Equal(0.5f, Level());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_temporary_mute_is_never_stored_and_leaves_the_players_choice(bool playerMutes)
    {
        audio.PlaySfxLoop(Hum);
        audio.SetMuteSfxChannelTemporarily(true);
        Assert.Equal(0, Level());

        audio.SetMuteChannel(AudioChannelNames.Sfx, playerMutes);
        Assert.Equal(playerMutes, Remote.GetBool("ChannelMuted_Sfx"));

        audio.SetMuteSfxChannelTemporarily(false);
        Assert.Equal(playerMutes ? 0 : 0.5f, Level());
    }

    Task IUserPrefsService.InitializeUserPrefs(string userId) => Task.CompletedTask;

    Task IUserPrefsService.Save() => Task.CompletedTask;

    public void Dispose() => host.Dispose();

    // The second buffer, as a change of volume glides across the first.
    private float Level()
    {
        host.Step(3);
        var buffer = new float[8];
        host.Stage.Audio.Mix(buffer);
        host.Stage.Audio.Mix(buffer);
        return buffer[^1];
    }
}
