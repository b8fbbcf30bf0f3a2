namespace Orindel.Frontend.Config.Flags;

/// <summary>The flags that a developer has forced on this device. Bound only where the developer console is.</summary>
public interface IFeatureFlagOverrides
{
    /// <summary>Null leaves the flag alone.</summary>
    bool? GetOverride(FeatureFlag flag);
}
