/*
 * Checks the mixer's output by pulling a few frames and comparing samples, with no audio device
 * involved.
 */
namespace Orindel.Engine.Tests.Services;

public sealed class AudioMixerTests
{
    private readonly AudioMixer mixer = new();

    [Fact]
    public void OneShotsOverlapAtTheirGroupsVolume()
    {
        // -20 dB is a factor of 0.1, and with the source's 0.5 "long" gives 0.05. "short" adds
        // 0.05 * 0.4 = 0.02 in the first frame only.
        var source = mixer.CreateSource(mixer.Sfx);
        (mixer.Sfx.VolumeDb, source.Volume) = (-20, 0.5f);
        source.PlayOneShot(new("long", [1, 1]));
        source.PlayOneShot(new("short", [1]), 0.4f);
        Assert.Equal([0.07, 0.07, 0.05, 0.05, 0, 0], Pull(3));

        mixer.Master.VolumeDb = AudioMixerGroup.SilenceDb;
        source.PlayOneShot(new("muted", [1]));
        Assert.Equal([0, 0], Pull(1));
    }

    [Fact]
    public void ALoopOutlastsAFloodOfOneShotsAndFadesWhenStopped()
    {
        var music = mixer.CreateSource(mixer.Music);
        (music.Clip, music.Loop) = (new("loop", [0.2f, 0.4f]), true);
        music.Play();
        // The bangs add up far beyond full scale, so the first frame is limited to 1. The loop
        // must still be heard after them.
        for (var i = 0; i < 500; i++)
            mixer.CreateSource(mixer.Sfx).PlayOneShot(new("bang", [1]));
        Assert.Equal([1, 1, 0.4, 0.4, 0.2, 0.2], Pull(3));

        music.Stop();
        // The loop's next sample, 0.4, comes out halved on the way to silence instead of being cut
        // off.
        Assert.Equal([0.2, 0.2, 0, 0], Pull(2));
        Assert.Equal([0, 0], Pull(1));
    }

    /// <summary>
    /// Each frame yields one value per channel, and a mono clip gives the same value in both.
    /// Rounding hides float error.
    /// </summary>
    private double[] Pull(int frames)
    {
        var buffer = new float[frames * AudioMixer.Channels];
        mixer.Mix(buffer);
        return [.. buffer.Select(sample => Math.Round(sample, 3))];
    }
}
