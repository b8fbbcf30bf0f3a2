using System.Reflection;
using Orindel.Shared.Games;

namespace Orindel.Server.Games;

/// <summary>
/// Finds the games that this server hosts by the rules and designs that a game's own assembly beside the server, or any
/// loaded one that builds on it, names as its <see cref="GamePartAttribute"/>s.
/// </summary>
internal static class GameShelf
{
    private static readonly string server = typeof(GameShelf).Assembly.GetName().Name!;

    /// <summary>An instance of every concrete type of T, each made with its constructor without parameters.</summary>
    public static IReadOnlyList<T> Find<T>() =>
        [
            .. Assemblies()
                .SelectMany(assembly => assembly.GameParts())
                .Where(type => type is { IsAbstract: false, IsClass: true } && type.IsAssignableTo(typeof(T)))
                .Where(type => type.GetConstructor(Type.EmptyTypes) is not null)
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];

    private static IEnumerable<Assembly> Assemblies() =>
        GameAssemblies
            .Beside.Concat(AppDomain.CurrentDomain.GetAssemblies())
            .Distinct()
            .Where(assembly =>
                !assembly.IsDynamic
                && (
                    assembly.GetName().Name == server
                    || assembly.GetReferencedAssemblies().Any(reference => reference.Name == server)
                )
            );
}
