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
        var samples = new float[(int)(Ring * AudioClip.SampleRate)];
        foreach (var (ratio, gain, life) in Partials)
        {
            var step = Math.Tau * Frequency(note) * ratio / AudioClip.SampleRate;
            if (step > Math.PI * 0.8)
                continue;

            // A resonator rings as a decaying sine, at two multiplications a sample; it ends 60 dB down.
            var count = (int)(samples.Length * life);
            var decay = Math.Pow(0.001, 1.0 / count);
            var (feedback, damping) = (2 * decay * Math.Cos(step), decay * decay);
            double last = 0,
                now = gain * Math.Sin(step);
            for (var i = 0; i < count; i++)
            {
                samples[i] += (float)now;
                (last, now) = (now, feedback * now - damping * last);
            }
        }

        var swell = (int)(Attack * AudioClip.SampleRate);
        for (var i = 0; i < swell; i++)
            samples[i] *= (float)i / swell;
        return samples;
    }
}
