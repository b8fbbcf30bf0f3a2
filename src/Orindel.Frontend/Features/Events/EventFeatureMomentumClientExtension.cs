using Orindel.Frontend.Config.Flags;

namespace Orindel.Frontend.Features.Events;

public static class EventFeatureMomentumClientExtension
{
    /// <summary>True when there is a momentum event although the flags forbid them, or the table modifiers they need.</summary>
    public static bool IsNotAllowedByFeatureFlag<T>(IEnumerable<T>? events, IFeatureFlagsService flags)
        where T : class =>
        events?.FirstOrDefault() is not null
        && !(
            flags.GetFlag(FeatureFlag.MomentumEventFeatureEnabled) && flags.GetFlag(FeatureFlag.TableModifiersEnabled)
        );
}
