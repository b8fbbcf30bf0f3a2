namespace Orindel.Platform.Devices;

/// <summary>Stands in for a phone's vibration. A desktop has nothing to shake, so only the switch is kept.</summary>
public sealed class Haptics
{
    public bool Enabled { get; set; } = true;
}
