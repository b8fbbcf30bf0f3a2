using Orindel.Frontend.Config.Flags;

namespace Orindel.Frontend.Features.Events;

public static class EventFeatureCommunityClientExtension
{
    /// <summary>True when there is a community event although the flags forbid them.</summary>
    public static bool IsNotAllowedByFeatureFlag<T>(IEnumerable<T>? events, IFeatureFlagsService flags)
        where T : class => events?.FirstOrDefault() is not null && !flags.GetFlag(FeatureFlag.CommunityEventEnabled);
}
