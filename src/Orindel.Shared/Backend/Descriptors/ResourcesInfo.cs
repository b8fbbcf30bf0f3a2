/*
 * Describes the machine a service runs on in one of two ways: by CPU, memory and disk, or by a
 * named machine type. The presets built through Profile fill the numbers and leave MachineType
 * null; the Compute presets do the reverse, so their numbers stay 0.
 */
namespace Orindel.Shared.Backend.Descriptors;

public sealed class ResourcesInfo
{
    public static readonly ResourcesInfo LiteProfile = Profile(1, 2.4);
    public static readonly ResourcesInfo LiteProfilePlus = Profile(2, 4.4);
    public static readonly ResourcesInfo MediumProfile = Profile(4, 16.4);
    public static readonly ResourcesInfo MediumProfilePlus = Profile(12, 23.6);
    public static readonly ResourcesInfo HeavyProfile = Profile(10, 8.6);
    public static readonly ResourcesInfo OrleansSignalRHubProduction = Profile(4, 3.6);
    public static readonly ResourcesInfo ComputeE2HighCpu2 = new() { MachineType = "e2-highcpu-2" };
    public static readonly ResourcesInfo ComputeE2Standard4 = new() { MachineType = "e2-standard-4" };
    public static readonly ResourcesInfo ComputeE2Standard8 = new() { MachineType = "e2-standard-8" };

    public double Cpu { get; set; }
    public double DiskGb { get; set; }
    public double MemoryGb { get; set; }
    public string? MachineType { get; set; }

    /// <summary>
    /// Fixes the disk at 10 GB, so Profile(4, 16.4) yields 4 CPUs, 16.4 GB of memory and 10 GB of
    /// disk.
    /// </summary>
    private static ResourcesInfo Profile(double cpu, double memoryGb) =>
        new()
        {
            Cpu = cpu,
            DiskGb = 10,
            MemoryGb = memoryGb,
        };
}
