using System.Reflection;

namespace Orindel.Shared.Games;

/// <summary>
/// The games that this process knows: every <see cref="GameInfo"/> that this assembly, a loaded assembly that builds on
/// it, or an <c>Orindel.Games.*</c> assembly beside it names as a <see cref="GamePartAttribute"/>.
/// </summary>
public static class GameInfos
{
    private static readonly Lazy<IReadOnlyList<GameInfo>> all = new(() => From(Assemblies().SelectMany(Types)));

    /// <summary>In the order of their ids, the hub first.</summary>
    public static IReadOnlyList<GameInfo> All => all.Value;

    /// <summary>Every game that can be played, that is, all but the hub.</summary>
    public static IEnumerable<GameInfo> Playable => All.Where(game => !game.IsHub);

    public static GameInfo? Find(GameId id) => All.FirstOrDefault(game => game.Id == id);

    public static GameInfo? Find(string code) => All.FirstOrDefault(game => game.Code == code);

    /// <summary>The game of that id; a game that this process lacks fails as a missing key.</summary>
    public static GameInfo Get(GameId id) =>
        Find(id) ?? throw new KeyNotFoundException($"No game of this build has the id {(int)id}.");

    /// <summary>The descriptors among these types. Two for one id or one code are a fault.</summary>
    internal static IReadOnlyList<GameInfo> From(IEnumerable<Type> types)
    {
        var games = types
            .Where(type => type is { IsAbstract: false, IsClass: true } && type.IsAssignableTo(typeof(GameInfo)))
            .Where(type => type.GetConstructor(Type.EmptyTypes) is not null)
            .Select(type => (GameInfo)Activator.CreateInstance(type)!)
            .GroupBy(game => game.Id)
            .Select(same => OnePerGame.Of(same, $"The game {(int)same.Key}"))
            .OrderBy(game => game.Id)
            .ToList();
        var codes = games.GroupBy(game => game.Code).FirstOrDefault(same => same.Count() > 1);
        return codes is null
            ? games
            : throw new InvalidOperationException(
                $"The code '{codes.Key}' names {string.Join(" and ", codes.Select(game => game.Key))}."
            );
    }

    // A game's descriptor is public; a private one is a test's own, which it hands to From itself.
    private static IEnumerable<Type> Types(Assembly assembly) =>
        assembly.GameParts().Where(type => type.IsVisible && type.IsAssignableTo(typeof(GameInfo)));

    private static IEnumerable<Assembly> Assemblies()
    {
        var shared = typeof(GameInfo).Assembly.GetName().Name;
        _ = GameAssemblies.Beside;
        return AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(assembly =>
                !assembly.IsDynamic
                && (
                    assembly == typeof(GameInfo).Assembly
                    || assembly.GetReferencedAssemblies().Any(reference => reference.Name == shared)
                )
            )
            .OrderBy(assembly => assembly.GetName().Name, StringComparer.Ordinal);
    }
}
