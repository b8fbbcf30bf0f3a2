namespace Orindel.Platform.Devices;

public enum HapticPreset
{
    SoftImpact,
    Warning,
}

/// <summary>Stands in for a phone's vibration. A desktop has nothing to shake, so nothing listens there.</summary>
public sealed class Haptics
{
    public event Action<HapticPreset>? Played;

    public bool Enabled { get; set; } = true;

    public void Play(HapticPreset preset)
    {
        if (Enabled)
            Played?.Invoke(preset);
    }
}
