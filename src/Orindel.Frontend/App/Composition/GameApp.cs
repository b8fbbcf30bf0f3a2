using Autofac.Core;
using Orindel.Frontend.App.Settings;
using Orindel.Shared.CoreGame.History;
using Orindel.Shared.Games;

namespace Orindel.Frontend.App.Composition;

/// <summary>All that the executable needs to know of a game: what goes into its two scenes.</summary>
/// <param name="MainContext">The game's own part of its start scene, installed after <see cref="GameBaseInstaller"/>.</param>
/// <param name="CoreGameContext">The table's scene.</param>
/// <param name="Markets">The markets that the developer launcher offers.</param>
public sealed record GameApp(
    GameId Id,
    Func<GameConfig, IModule> MainContext,
    Func<IModule> CoreGameContext,
    IReadOnlyList<string> Markets
);
