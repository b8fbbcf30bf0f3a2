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
    /// rings past the end wraps to the start. Each sample sums its partials as it goes, so that no note is kept.
    /// </summary>
    public void Play(float[] tape, int start, float note, float gain, bool loops)
    {
        var count = Partials.Length;
        Span<double> feedback = stackalloc double[count];
        Span<double> damping = stackalloc double[count];
        Span<double> last = stackalloc double[count];
        Span<double> now = stackalloc double[count];
        Span<int> lengths = stackalloc int[count];
        var longest = 0;
        foreach (var (partial, (ratio, strength, life)) in Partials.Index())
        {
            var step = Math.Tau * Frequency(note) * ratio / AudioClip.SampleRate;
            if (step > Math.PI * 0.8)
                continue;

            // A resonator rings as a decaying sine, at two multiplications a sample; it ends 60 dB down.
            lengths[partial] = (int)(Length * life);
            var decay = Math.Pow(0.001, 1.0 / lengths[partial]);
            (feedback[partial], damping[partial]) = (2 * decay * Math.Cos(step), decay * decay);
            (last[partial], now[partial]) = (0, strength * Math.Sin(step));
            longest = Math.Max(longest, lengths[partial]);
        }

        var swell = (int)(Attack * AudioClip.SampleRate);
        var reach = loops ? longest : Math.Clamp(tape.Length - start, 0, longest);
        for (var i = 0; i < reach; i++)
        {
            var sample = 0f;
            for (var partial = 0; partial < count; partial++)
            {
                if (i >= lengths[partial])
                    continue;
                sample += (float)now[partial];
                (last[partial], now[partial]) = (
                    now[partial],
                    feedback[partial] * now[partial] - damping[partial] * last[partial]
                );
            }

            if (i < swell)
                sample *= (float)i / swell;
            var at = start + i;
            tape[at < tape.Length ? at : at % tape.Length] += sample * gain;
        }
    }

    private int Length => (int)(Ring * AudioClip.SampleRate);
}
