/*
 * Holds the limits within which a service's instance count may move, together with the processor
 * load to aim for. The ready-made profiles are built once by Profile, which gives them one
 * cool-down period and takes the other three values as they come.
 */
namespace Orindel.Shared.Backend.Descriptors;

public sealed class AutomaticScalingInfo
{
    /// <summary>
    /// These profiles are shared objects with public setters, and readonly protects only the
    /// reference. Changing a property on one changes it for whoever uses that profile, so call
    /// Profile for a variant.
    /// </summary>
    public static readonly AutomaticScalingInfo VeryLiteProfile = Profile(1, 2, 0.8);
    public static readonly AutomaticScalingInfo LiteProfile = Profile(2, 3, 0.8);
    public static readonly AutomaticScalingInfo MediumProfile = Profile(2, 6, 0.8);
    public static readonly AutomaticScalingInfo HeavyProfile = Profile(2, 12, 0.8);
    public static readonly AutomaticScalingInfo ComputeLiteProfile = Profile(1, 3, 0.8);
    public static readonly AutomaticScalingInfo ComputeHeavyProfile = Profile(1, 10, 0.8);
    public static readonly AutomaticScalingInfo OrleansSiloDevelopmentAndStaging = Profile(1, 2, 0.7);
    public static readonly AutomaticScalingInfo OrleansSiloProduction = Profile(3, 20, 0.5);
    public static readonly AutomaticScalingInfo OrleansSignalRHubProduction = Profile(1, 20, 0.6);
    public static readonly AutomaticScalingInfo OrleansSignalRHubDevelopmentAndStaging = Profile(1, 3, 0.8);

    public int MinTotalInstances { get; set; }
    public int MaxTotalInstances { get; set; }
    public TimeSpan CoolDownPeriod { get; set; }
    /// <summary>
    /// A fraction rather than a percentage: 0.8 stands for 80 percent.
    /// </summary>
    public double TargetCpuUtilization { get; set; }

    /// <summary>A profile that cools down for three minutes between changes.</summary>
    public static AutomaticScalingInfo Profile(int min, int max, double targetCpu) =>
        new()
        {
            MinTotalInstances = min,
            MaxTotalInstances = max,
            CoolDownPeriod = TimeSpan.FromSeconds(180),
            TargetCpuUtilization = targetCpu,
        };
}
