using System.Reflection;
using Orindel.Shared.Games;

namespace Orindel.TestAutomation.Games;

/// <summary>The games of this build: every <see cref="GameDescriptor"/> in an <c>Orindel.Games.*</c> assembly beside this one.</summary>
public static class GameDescriptors
{
    private const string AssemblyPattern = "Orindel.Games.*.dll";

    private static readonly Lazy<IReadOnlyList<GameDescriptor>> all = new(() =>
        From(LoadGameAssemblies().SelectMany(assembly => assembly.GetTypes()))
    );

    /// <summary>In the order of their ids.</summary>
    public static IReadOnlyList<GameDescriptor> All => all.Value;

    public static IEnumerable<GameId> Ids => All.Select(game => game.Id);

    public static GameDescriptor? Find(GameId id) => All.FirstOrDefault(game => game.Id == id);

    /// <summary>
    /// The descriptors among these types. Two for one game are a fault of the build, unless one stands in for it in a
    /// test.
    /// </summary>
    internal static IReadOnlyList<GameDescriptor> From(IEnumerable<Type> types)
    {
        var games = types
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(GameDescriptor)))
            .Select(type => (GameDescriptor)Activator.CreateInstance(type)!)
            .GroupBy(game => game.Id)
            .Select(same => StandInGameAttribute.Choose(same, $"{same.Key}"))
            .OrderBy(game => game.Id)
            .ToList();
        return games;
    }

    // A project reference that no code uses leaves no trace in the assembly, but its file is always copied beside it.
    private static IEnumerable<Assembly> LoadGameAssemblies() =>
        Directory
            .EnumerateFiles(AppContext.BaseDirectory, AssemblyPattern)
            .Order(StringComparer.Ordinal)
            .Select(path => Assembly.Load(AssemblyName.GetAssemblyName(path)));
}
