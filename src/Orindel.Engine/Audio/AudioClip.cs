namespace Orindel.Engine.Audio;

/// <summary>A sound: mono samples between -1 and 1.</summary>
public sealed class AudioClip(string name, float[] samples)
{
    public const int SampleRate = 44_100;

    public string Name => name;
    public float[] Samples => samples;

    /// <summary>In seconds.</summary>
    public float Length => samples.Length / (float)SampleRate;

    public override string ToString() => name;
}
