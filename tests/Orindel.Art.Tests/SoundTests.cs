/*
 * Checks the sounds as arrays of samples, without playing any. Load fetches effects and tunes
 * through a headless host's assets, while instruments and tracks are rendered directly. The track
 * test rebuilds the expected tape with Add in the plainest way and compares it sample for sample;
 * two further tests watch memory, one counting the bytes a recording allocates and one checking
 * that a clip no longer held is let go.
 */
using System.Runtime.CompilerServices;
using Orindel.Art.Audio;
using Orindel.Engine.Audio;
using Orindel.Engine.Hosting;

namespace Orindel.Art.Tests;

public class SoundTests
{
    [Fact]
    public void EveryEffectIsAudibleSoftAndFreeOfClicksAtItsEdges()
    {
        // Reflection finds the public fields, single references and lists alike, so a new effect
        // is covered without a change here. A field of another type fails at the cast.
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
                // Silence lies before and after an effect, so a first or last sample far from zero
                // would be a jump, heard as a click.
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
                // In a loop the first sample follows the last, so these two must nearly meet;
                // neither has to be near zero.
                Assert.InRange(samples[0] - samples[^1], -0.01f, 0.01f);
                // Cut into stretches of two seconds, so a gap of silence in the middle cannot hide
                // behind a loud passage elsewhere.
                Assert.All(samples.Chunk(AudioClip.SampleRate * 2), part => Assert.InRange(part.Max(), 0.002f, 0.3f));
            }
        );

    [Fact]
    public void AnInstrumentSoundsAtConcertPitch()
    {
        var second = new Instrument(0.01f, 1, (1, 1, 1)).Render(69);

        // Counts the rises through zero, one for each period. Note 69 is the A of 440 Hz, so a
        // second holds 440, give or take one at the ends.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0), 439, 441);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATracksNotesAndEchoesSoundAsEachNoteRenderedApartAndMixedOverTheDryTape(bool loops)
    {
        const float seconds = 1.5f;
        // The bells start 0.4 s before the end so that they ring past it, and both at the same
        // moment, so that their samples add up.
        var track = new Track(seconds, loops)
            .Play(Instrument.Keys, 0.2f, 60, 0.5f)
            .Play(Instrument.Bell, 1.1f, 91, 0.3f)
            .Play(Instrument.Bell, 1.1f, 72, 0.4f)
            .InRoom(0.3f);

        // The same sound laid down the plain way: whole notes added where they fall, what rings past the end dropped or
        // wrapped, and each echo read from a copy of the tape without echoes.
        var expected = new float[(int)(seconds * AudioClip.SampleRate)];
        Add(expected, Instrument.Keys.Render(60), 0.2f, 0.5f, loops);
        Add(expected, Instrument.Bell.Render(91), 1.1f, 0.3f, loops);
        Add(expected, Instrument.Bell.Render(72), 1.1f, 0.4f, loops);
        // Echoes read this copy, so no echo is echoed again. Their gains fall from 0.3 to 0.21,
        // 0.147 and about 0.103.
        var dry = (float[])expected.Clone();
        foreach (var (index, delay) in ((float[])[0.043f, 0.097f, 0.163f, 0.251f]).Index())
            Add(expected, dry, delay, 0.3f * MathF.Pow(0.7f, index), loops);

        // Exact equality of floats: sums depend on their order, so the notes above are added in
        // the order in which the track plays them.
        Assert.Equal(expected, track.Tape.ToArray());
    }

    [Fact]
    public void RecordingATuneKeepsNoCopyOfItsNotesOrOfItsTape()
    {
        const float seconds = 20;
        var tape = (long)(seconds * AudioClip.SampleRate) * sizeof(float);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var track = new Track(seconds, loops: true);
        for (var beat = 0; beat < 40; beat++)
            track
                .Run(Instrument.Keys, beat * 0.5f, 0.01f, 0.2f, 55 + beat % 7, 59 + beat % 5, 64)
                .Play(Instrument.Bass, beat * 0.5f, 36 + beat % 9);
        track.InRoom();

        // Allows the tape itself and a tenth more. A second tape, or an array kept for each note
        // played, would go beyond that.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, tape, tape + tape / 10);
    }

    [Fact]
    public void ARecordingStillHeldIsHandedOutAgainAndOneLetGoIsRecordedAnew()
    {
        var recorded = 0;
        var recording = new Recording(() => new AudioClip($"Take {++recorded}", new float[10]));

        TakeTwice(recording);
        // Two takes, one recording: while the first clip was held, the second call got the same
        // one.
        Assert.Equal(1, recorded);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Equal("Take 2", recording.Take().Name);
    }

    // Apart, so that nothing of this frame still holds the takes once it returns.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void TakeTwice(Recording recording) => Assert.Same(recording.Take(), recording.Take());

    private static void Add(float[] tape, float[] samples, float at, float gain, bool loops)
    {
        var start = (int)(at * AudioClip.SampleRate);
        for (var i = 0; i < samples.Length; i++)
        {
            if (start + i < tape.Length)
                tape[start + i] += samples[i] * gain;
            else if (loops)
                tape[(start + i) % tape.Length] += samples[i] * gain;
        }
    }

    private static AudioClip Load(AssetReference reference)
    {
        using var host = new HeadlessHost();
        return host.Run(host.Stage.Assets.LoadAsync<AudioClip>(reference).Task)!;
    }
}
