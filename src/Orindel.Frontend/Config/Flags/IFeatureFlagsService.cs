namespace Orindel.Frontend.Config.Flags;

public interface IFeatureFlagsService
{
    bool GetFlag(FeatureFlag flag);

    /// <summary>Takes the login's values, once. Flags that the game's defaults lack are ignored.</summary>
    void Update(IReadOnlyDictionary<FeatureFlag, bool> config);
}
