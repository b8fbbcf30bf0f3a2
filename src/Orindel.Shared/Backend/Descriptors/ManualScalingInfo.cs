/*
 * Holds a fixed instance count for a service, with shared presets for common sizes.
 */
namespace Orindel.Shared.Backend.Descriptors;

public sealed class ManualScalingInfo
{
    /// <summary>
    /// Readonly protects only the reference: Instances stays settable, and changing it on a preset
    /// changes it for every holder in the process.
    /// </summary>
    public static readonly ManualScalingInfo SingleInstance = new() { Instances = 1 };
    public static readonly ManualScalingInfo TwoInstances = new() { Instances = 2 };
    public static readonly ManualScalingInfo FourInstances = new() { Instances = 4 };
    public static readonly ManualScalingInfo SixInstances = new() { Instances = 6 };
    public static readonly ManualScalingInfo EightInstances = new() { Instances = 8 };
    public static readonly ManualScalingInfo TwelveInstances = new() { Instances = 12 };
    public static readonly ManualScalingInfo SixteenInstances = new() { Instances = 16 };

    public int Instances { get; set; }
}
