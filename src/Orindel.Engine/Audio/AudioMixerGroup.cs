namespace Orindel.Engine.Audio;

public sealed class AudioMixerGroup(string name, AudioMixerGroup? parent = null)
{
    /// <summary>At this volume and below, a group is silent.</summary>
    public const float SilenceDb = -80;

    public string Name => name;
    public float VolumeDb { get; set; }

    internal float Gain => VolumeDb <= SilenceDb ? 0 : MathF.Pow(10, VolumeDb / 20) * (parent?.Gain ?? 1);
}
