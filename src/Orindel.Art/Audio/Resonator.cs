namespace Orindel.Art.Audio;

/// <summary>
/// A partial of a note, ringing as a decaying sine at two multiplications a sample; it ends 60 dB down, after
/// <see cref="Length"/> samples.
/// </summary>
internal struct Resonator
{
    private readonly double feedback;
    private readonly double damping;
    private double last;
    private double now;

    public Resonator(double step, float strength, int length)
    {
        Length = length;
        var decay = Math.Pow(0.001, 1.0 / length);
        feedback = 2 * decay * Math.Cos(step);
        damping = decay * decay;
        now = strength * Math.Sin(step);
    }

    public int Length { get; }

    /// <summary>Adds the samples from <paramref name="from"/> on to the block's first <paramref name="count"/>.</summary>
    public void RingInto(float[] block, int from, int count)
    {
        var end = Math.Min(count, Length - from);
        var (previous, current, feedback, damping) = (last, now, this.feedback, this.damping);
        for (var i = 0; i < end; i++)
        {
            block[i] += (float)current;
            var next = feedback * current - damping * previous;
            previous = current;
            current = next;
        }
        (last, now) = (previous, current);
    }
}
