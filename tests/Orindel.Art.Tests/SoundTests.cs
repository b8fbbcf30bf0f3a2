using Orindel.Art.Audio;
using Orindel.Engine.Audio;
using Orindel.Engine.Hosting;

namespace Orindel.Art.Tests;

public class SoundTests
{
    [Fact]
    public void EveryEffectIsAudibleSoftAndFreeOfClicksAtItsEdges()
    {
        var effects = typeof(Sounds)
            .GetFields()
            .Select(field => field.GetValue(null))
            .SelectMany(value => value as IEnumerable<AssetReference> ?? [(AssetReference)value!])
            .ToList();

        Assert.Distinct(effects.Select(effect => effect.Address));
        Assert.All(
            effects,
            effect =>
            {
                var samples = Load(effect).Samples;
                Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.6f);
                Assert.InRange(samples[0], -0.005f, 0.005f);
                Assert.InRange(samples[^1], -0.005f, 0.005f);
            }
        );
    }

    [Fact]
    public void TheTunesPlayOnAcrossTheirSeam() =>
        Assert.All(
            [Tunes.Lobby, Tunes.Table],
            tune =>
            {
                var samples = Load(tune).Samples;
                Assert.InRange(samples[0] - samples[^1], -0.01f, 0.01f);
                Assert.All(samples.Chunk(AudioClip.SampleRate * 2), part => Assert.InRange(part.Max(), 0.002f, 0.3f));
            }
        );

    [Fact]
    public void AnInstrumentSoundsAtConcertPitch()
    {
        var second = new Instrument(0.01f, 1, (1, 1, 1)).Render(69);

        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0), 439, 441);
    }

    private static AudioClip Load(AssetReference reference)
    {
        using var host = new HeadlessHost();
        return host.Run(host.Stage.Assets.LoadAsync<AudioClip>(reference).Task)!;
    }
}
