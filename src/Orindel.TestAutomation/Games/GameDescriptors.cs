using Orindel.Frontend.App.Composition;
using Orindel.Shared.Games;

namespace Orindel.TestAutomation.Games;

/// <summary>The games of this build, as <see cref="GameClients"/> finds them, with what the tests know of each.</summary>
public static class GameDescriptors
{
    private static readonly Lazy<IReadOnlyList<GameDescriptor>> all = new(() =>
        [.. GameClients.All.OfType<GameDescriptor>()]
    );

    /// <summary>In the order of their ids.</summary>
    public static IReadOnlyList<GameDescriptor> All => all.Value;

    public static IEnumerable<GameId> Ids => All.Select(game => game.Id);

    public static GameDescriptor? Find(GameId id) => All.FirstOrDefault(game => game.Id == id);

    /// <summary>The descriptors among these types. Two for one game are a fault of the build.</summary>
    internal static IReadOnlyList<GameDescriptor> From(IEnumerable<Type> types) =>
        GameClients.From<GameDescriptor>(types);
}
