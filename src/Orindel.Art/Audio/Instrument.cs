namespace Orindel.Art.Audio;

/// <summary>A few sine partials that swell in and ring out.</summary>
/// <param name="Attack">Seconds to full strength.</param>
/// <param name="Ring">Seconds until the fundamental has died away.</param>
/// <param name="Partials">Each with its multiple of the pitch, its strength, and its share of the ring.</param>
internal sealed record Instrument(float Attack, float Ring, params (float Ratio, float Gain, float Life)[] Partials)
{
    public static readonly Instrument Bell = new(
        0.003f,
        1.3f,
        (1, 1, 1),
        (2, 0.3f, 0.6f),
        (3.01f, 0.12f, 0.35f),
        (4.2f, 0.06f, 0.2f)
    );
    public static readonly Instrument Coin = new(0.001f, 0.3f, (1, 1, 1), (1.51f, 0.4f, 0.6f), (2.76f, 0.16f, 0.3f));
    public static readonly Instrument Mallet = new(0.003f, 0.5f, (1, 1, 1), (4, 0.18f, 0.2f), (9.2f, 0.03f, 0.08f));
    public static readonly Instrument Pluck = new(
        0.004f,
        1.1f,
        (1, 1, 1),
        (2, 0.5f, 0.6f),
        (3, 0.26f, 0.4f),
        (4, 0.1f, 0.25f),
        (5, 0.05f, 0.18f)
    );
    public static readonly Instrument Keys = new(
        0.012f,
        2.8f,
        (1, 1, 1),
        (1.003f, 0.35f, 1),
        (2, 0.22f, 0.5f),
        (3, 0.06f, 0.25f)
    );
    public static readonly Instrument Bass = new(0.012f, 1.8f, (1, 1, 1), (2, 0.45f, 0.6f), (3, 0.14f, 0.35f));
    public static readonly Instrument Block = new(0.001f, 0.08f, (1, 1, 1), (2.4f, 0.3f, 0.5f));

    /// <summary>Note 69 is the A of 440 Hz; a step is a semitone.</summary>
    public static double Frequency(float note) => 440 * Math.Pow(2, (note - 69) / 12);

    public float[] Render(float note)
    {
        var samples = new float[Length];
        Play(samples, 0, note, 1, loops: false);
        return samples;
    }

    /// <summary>
    /// Adds the note to a tape from <paramref name="start"/> on, scaled by <paramref name="gain"/>; on a loop what
    /// rings past the end wraps to the start. The partials ring a block at a time into a small buffer, each sample
    /// summing them in order, so that no note is kept whole.
    /// </summary>
    public void Play(float[] tape, int start, float note, float gain, bool loops)
    {
        var resonators = Resonators(note);
        var longest = resonators.Length == 0 ? 0 : resonators.Max(resonator => resonator.Length);
        var swell = (int)(Attack * AudioClip.SampleRate);
        var reach = loops ? longest : Math.Clamp(tape.Length - start, 0, longest);
        var block = blocks ??= new float[BlockLength];
        for (var from = 0; from < reach; from += block.Length)
        {
            var count = Math.Min(block.Length, reach - from);
            Array.Clear(block, 0, count);
            for (var partial = 0; partial < resonators.Length; partial++)
                resonators[partial].RingInto(block, from, count);

            for (var i = 0; i < count; i++)
            {
                var sample = block[i];
                if (from + i < swell)
                    sample *= (float)(from + i) / swell;
                var at = start + from + i;
                tape[at < tape.Length ? at : at % tape.Length] += sample * gain;
            }
        }
    }

    /// <summary>The samples a note rings into its buffer at a time: small enough to stay in the processor's cache.</summary>
    private const int BlockLength = 1024;

    /// <summary>Each thread that records has a block of its own.</summary>
    [ThreadStatic]
    private static float[]? blocks;

    /// <summary>A resonator for each partial of the note that lies below the highest frequency the tape can hold.</summary>
    private Resonator[] Resonators(float note) =>
        [
            .. Partials
                .Select(partial => (partial, step: Math.Tau * Frequency(note) * partial.Ratio / AudioClip.SampleRate))
                .Where(partial => partial.step <= Math.PI * 0.8)
                .Select(partial => new Resonator(
                    partial.step,
                    partial.partial.Gain,
                    (int)(Length * partial.partial.Life)
                )),
        ];

    private int Length => (int)(Ring * AudioClip.SampleRate);
}
