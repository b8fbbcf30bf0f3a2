using Autofac.Core;
using Orindel.Art.Scenery;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Config.Flags;
using Orindel.Shared.CoreGame.History;
using Orindel.Shared.Games;

namespace Orindel.Frontend.App.Composition;

/// <summary>All that the executable needs to know of a game: what goes into its two scenes, and its rows of the app's tables.</summary>
/// <param name="MainContext">The game's own part of its start scene, installed after <see cref="GameBaseInstaller"/>.</param>
/// <param name="CoreGameContext">The table's scene.</param>
/// <param name="Markets">The markets that the developer launcher offers.</param>
public sealed record GameApp(
    GameId Id,
    Func<GameConfig, IModule> MainContext,
    Func<IModule> CoreGameContext,
    IReadOnlyList<string> Markets
)
{
    /// <summary>
    /// The game's flags until the login says otherwise, beside those that every game has (<see cref="FeatureFlagConfig"/>).
    /// A flag that is not here reads false, and the backend cannot switch it on.
    /// </summary>
    public IReadOnlyDictionary<FeatureFlag, bool> Flags { get; init; } = new Dictionary<FeatureFlag, bool>();

    /// <summary>The game's own shades of the named text colours, by name; the others are every game's.</summary>
    public IReadOnlyDictionary<string, Color> Shades { get; init; } = new Dictionary<string, Color>();

    /// <summary>What the walls of the game's rooms are papered with.</summary>
    public Wallpaper Wallpaper { get; init; } = Wallpaper.Suits;

    /// <summary>Where links that the game opens may begin, beside its own scheme and address.</summary>
    public IReadOnlyList<string> LinkPrefixes { get; init; } = [];
}
