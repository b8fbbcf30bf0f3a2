/*
 * Wraps a game's starting flags in a read-only map, so consumers can read but not change them.
 */
using System.Collections.ObjectModel;
using Orindel.Shared.Games;

namespace Orindel.Frontend.Config.Flags;

/// <summary>The running game's flags before the login.</summary>
public sealed class DefaultFeatureFlags(IDictionary<FeatureFlag, bool> flags)
    : ReadOnlyDictionary<FeatureFlag, bool>(flags)
{
    public DefaultFeatureFlags(GameId game)
        : this(FeatureFlagConfig.GetGameConfig(game)) { }
}
