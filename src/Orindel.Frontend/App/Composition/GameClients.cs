using Orindel.Shared.Games;

namespace Orindel.Frontend.App.Composition;

/// <summary>
/// The games of this build: every <see cref="GameClient"/> that an <c>Orindel.Games.*</c> assembly beside this one names
/// as a <see cref="GamePartAttribute"/>.
/// </summary>
public static class GameClients
{
    private static readonly Lazy<IReadOnlyList<GameClient>> all = new(() =>
        From<GameClient>(GameAssemblies.Beside.SelectMany(assembly => assembly.GameParts()))
    );

    /// <summary>In the order of their ids.</summary>
    public static IReadOnlyList<GameClient> All => all.Value;

    public static GameApp? Find(GameId id) => All.FirstOrDefault(game => game.App.Id == id)?.App;

    /// <summary>
    /// The games among these types. Two for one game are a fault of the build.
    /// </summary>
    public static IReadOnlyList<T> From<T>(IEnumerable<Type> types)
        where T : GameClient =>
        [
            .. types
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
                .Select(type => (T)Activator.CreateInstance(type)!)
                .GroupBy(game => game.App.Id)
                .Select(same => OnePerGame.Of(same, $"{same.Key}"))
                .OrderBy(game => game.App.Id),
        ];
}
