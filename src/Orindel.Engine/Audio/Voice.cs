/*
 * Adds a clip's samples to both channels, going on where the last buffer ended. The mixer calls
 * AddTo and drops the voice once it is over; Stop just sets a flag, which AddTo turns into a fade.
 */
namespace Orindel.Engine.Audio;

/// <summary>One run through a clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float? oneShotVolume)
{
    private volatile bool isStopping;
    private int position;
    private float? gain;

    public bool IsOver { get; private set; } = clip.Samples.Length == 0;
    public bool IsExpendable => isStopping || !Loops;

    private bool Loops => oneShotVolume is null && source.Loop;

    public void Stop() => isStopping = true;

    public void AddTo(Span<float> stereo)
    {
        // Changes of volume, and the stop, glide across the buffer: a jump would click.
        var wanted = isStopping ? 0 : (oneShotVolume ?? source.Volume) * source.Group.Gain;
        var level = gain ?? wanted;
        // From 1 to 0 over 512 frames, each frame adds -1/512.
        var glide = (wanted - level) / (stereo.Length / 2);
        gain = wanted;

        var samples = clip.Samples;
        for (var i = 0; i + 1 < stereo.Length && !IsOver; i += 2)
        {
            var sample = samples[position++] * (level += glide);
            stereo[i] += sample;
            stereo[i + 1] += sample;
            if (position == samples.Length)
                (position, IsOver) = (0, !Loops);
        }

        // A stop that arrives after wanted was read must wait for the next buffer to fade.
        IsOver |= isStopping && wanted == 0;
    }
}
