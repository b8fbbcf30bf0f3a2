using Orindel.Frontend.App.Composition;
using Orindel.Shared.Games;
using static Orindel.Frontend.Config.Flags.FeatureFlag;

namespace Orindel.Frontend.Config.Flags;

/// <summary>What each game's flags are until the login says otherwise: those of every game, and the game's own.</summary>
public static class FeatureFlagConfig
{
    private static readonly Lazy<IReadOnlyDictionary<GameId, IReadOnlyDictionary<FeatureFlag, bool>>> config = new(() =>
        GameClients.All.ToDictionary(game => game.App.Id, game => game.App.Flags)
    );

    /// <summary>Each game's own flags, as its <see cref="GameApp"/> states them; none for the game picker.</summary>
    public static IReadOnlyDictionary<GameId, IReadOnlyDictionary<FeatureFlag, bool>> Config => config.Value;

    private static readonly Dictionary<FeatureFlag, bool> DefaultConfig = new()
    {
        [UseAnonymousSignIn] = false,
        [HumanPlayerCountDebugPopupEnabled] = false,
        [IsOnboardingEnabled] = true,
        [LeaguesIsNewEconomyEnabled] = false,
        [ClubsLeaguesLeaderboardListenersEnabled] = true,
    };

    /// <summary>A new map on every call; empty for the game picker.</summary>
    public static Dictionary<FeatureFlag, bool> GetGameConfig(GameId game) =>
        Config.TryGetValue(game, out var column) ? With(column) : [];

    /// <summary>The flags of every game with a game's own, which win.</summary>
    public static Dictionary<FeatureFlag, bool> With(IReadOnlyDictionary<FeatureFlag, bool> own)
    {
        var flags = new Dictionary<FeatureFlag, bool>(DefaultConfig);
        foreach (var (flag, on) in own)
            flags[flag] = on;
        return flags;
    }
}
