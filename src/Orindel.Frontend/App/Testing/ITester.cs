using Orindel.Frontend.Config.Flags;

namespace Orindel.Frontend.App.Testing;

/// <summary>What the app itself knows of the driver of a test scenario.</summary>
public interface ITester
{
    /// <summary>The flags that the scenario forces. They can be set once, and only before the first flag is read.</summary>
    IReadOnlyDictionary<FeatureFlag, bool>? MockFeatureFlags { get; set; }

    void SealFeatureFlags();
}
