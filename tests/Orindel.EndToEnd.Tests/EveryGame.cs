using Orindel.Frontend.Config.Flags;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests;

/// <summary>The rows of a test that every game of the build passes, whatever its table.</summary>
public static class EveryGame
{
    public static TheoryData<GameId> Ids => [.. GameDescriptors.Ids];

    /// <summary>The games that link a social network's account, and so offer its picture.</summary>
    public static TheoryData<GameId> WithSocialNetwork =>
        [
            .. GameDescriptors.Ids.Where(game =>
                FeatureFlagConfig.GetGameConfig(game).GetValueOrDefault(FeatureFlag.FacebookEnabled)
            ),
        ];
}
