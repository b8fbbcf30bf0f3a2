using System.Collections.ObjectModel;
using Orindel.Shared.Games;

namespace Orindel.Frontend.Config.Flags;

/// <summary>The running game's flags before the login.</summary>
public sealed class DefaultFeatureFlags(GameId game)
    : ReadOnlyDictionary<FeatureFlag, bool>(FeatureFlagConfig.GetGameConfig(game));
