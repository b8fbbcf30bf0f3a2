namespace Orindel.Art.Audio;

/// <summary>A tape to lay sounds on. Times are in seconds; on a loop, what rings past the end wraps to the start.</summary>
internal sealed class Track(float seconds, bool loops = false)
{
    private const int Rate = AudioClip.SampleRate;

    private readonly float[] tape = new float[(int)(seconds * Rate)];
    private readonly Random noise = new(1);

    /// <summary>What has been laid on the tape so far.</summary>
    internal ReadOnlySpan<float> Tape => tape;

    public Track Play(Instrument instrument, float at, float note, float gain = 1)
    {
        instrument.Play(tape, (int)(at * Rate), note, gain, loops);
        return this;
    }

    /// <summary>Notes one after another; with a small step it is a strummed chord.</summary>
    public Track Run(Instrument instrument, float at, float step, float gain, params float[] pitches)
    {
        foreach (var (index, note) in pitches.Index())
            Play(instrument, at + index * step, note, gain);
        return this;
    }

    /// <summary>Noise through a band that sweeps between two frequencies: paper, cloth and air.</summary>
    /// <param name="peak">The share of the length at which it is loudest.</param>
    public Track Swish(float at, float length, float fromHz, float toHz, float gain = 1, float peak = 0.3f)
    {
        var samples = new float[(int)(length * Rate)];
        float low = 0,
            band = 0,
            smooth = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            var tuning = MathF.Tau * float.Lerp(fromHz, toHz, progress) / Rate;
            low += tuning * band;
            band += tuning * (noise.NextSingle() * 2 - 1 - low - band);
            smooth += 0.5f * (band - smooth);
            var level = progress < peak ? progress / peak : (1 - progress) / (1 - peak);
            samples[i] = smooth * level * level * 2;
        }
        return Mix(samples, at, gain);
    }

    /// <summary>A sine that slides between two notes as it fades: pops when short and high, thumps when low.</summary>
    public Track Glide(float at, float length, float fromNote, float toNote, float gain = 1)
    {
        var samples = new float[(int)(length * Rate)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            phase += Math.Tau * Instrument.Frequency(float.Lerp(fromNote, toNote, progress)) / Rate;
            samples[i] = (float)Math.Sin(phase) * Math.Min(1, i / 130f) * (1 - progress) * (1 - progress);
        }
        return Mix(samples, at, gain);
    }

    /// <summary>Adds the reflections of a small, soft room.</summary>
    /// <remarks>
    /// In place, from the end back, so that each echo still reads the dry sample; a loop keeps a copy of its end, which
    /// the echoes carry over to its start. A loop is longer than the room's last echo.
    /// </remarks>
    public Track InRoom(float wet = 0.2f)
    {
        float[] delays = [0.043f, 0.097f, 0.163f, 0.251f];
        var shifts = Array.ConvertAll(delays, delay => (int)(delay * Rate));
        var gains = delays.Select((_, echo) => wet * MathF.Pow(0.7f, echo)).ToArray();

        var end = loops ? tape[^shifts[^1]..] : [];
        for (var i = tape.Length - 1; i >= 0; i--)
        {
            var sample = tape[i];
            for (var echo = 0; echo < delays.Length; echo++)
            {
                var from = i - shifts[echo];
                if (from >= 0)
                    sample += tape[from] * gains[echo];
                else if (loops)
                    sample += end[from + end.Length] * gains[echo];
            }
            tape[i] = sample;
        }
        return this;
    }

    /// <summary>Levels the tape to the given peak and, unless it loops, fades its end so that it cannot click.</summary>
    public AudioClip ToClip(string name, float peak)
    {
        var gain = peak / Math.Max(tape.Max(), -tape.Min());
        for (var i = 0; i < tape.Length; i++)
            tape[i] *= gain;

        var fade = loops ? 0 : tape.Length / 6;
        for (var i = 0; i < fade; i++)
            tape[^(i + 1)] *= (float)i / fade;
        return new AudioClip(name, tape);
    }

    private Track Mix(float[] samples, float at, float gain)
    {
        var start = (int)(at * Rate);
        var fitting = Math.Clamp(tape.Length - start, 0, samples.Length);
        for (var i = 0; i < fitting; i++)
            tape[start + i] += samples[i] * gain;
        if (loops)
            for (var i = fitting; i < samples.Length; i++)
                tape[(start + i) % tape.Length] += samples[i] * gain;
        return this;
    }
}
