/*
 * Compares by reflection the part classes that exist in the games' assemblies with those that each
 * assembly names through GameParts, and checks that every playable game has its client and its
 * design.
 */
using System.Reflection;
using Orindel.Frontend.App.Composition;
using Orindel.Server.GameDesign;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Games;

namespace Orindel.Frontend.Tests.App.Composition;

public sealed class GamePartsTests
{
    private static readonly Type[] Kinds =
    [
        typeof(GameInfo),
        typeof(GameClient),
        typeof(IGameRules),
        typeof(IGameDesign),
    ];

    /// <summary>A game is found by what its assemblies name, so a part that one leaves unnamed would be lost unnoticed.</summary>
    [Fact]
    public void EveryAssemblyBesideTheAppNamesAllItsGamesParts()
    {
        var assemblies = GameAssemblies.Beside.Append(typeof(GameInfo).Assembly).ToList();
        // Keeps the loop from passing on a list that has lost the games.
        Assert.Contains(assemblies, assembly => assembly.GetName().Name == "Orindel.Games.Rummy.Rules");

        foreach (var assembly in assemblies)
            Assert.Equal(Names(EveryTypeOf(assembly).Where(IsPart)), Names(assembly.GameParts()));
    }

    [Fact]
    public void EachGameIsFoundOnceOnBothSides()
    {
        Assert.Equal(GameIds.Playable, GameClients.All.Select(game => game.App.Id));
        Assert.All(GameIds.Playable, game => Assert.Equal(game, Designs.For(game).Game));
    }

    /// <summary>
    /// Interfaces and abstract classes are no parts in themselves; static classes drop out too, as
    /// reflection reports them as abstract.
    /// </summary>
    private static bool IsPart(Type type) =>
        type is { IsAbstract: false, IsClass: true } && Kinds.Any(type.IsAssignableTo);

    private static IEnumerable<Type> EveryTypeOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // Types holds null for each type that failed to load; OfType drops those, so the rest
            // are still compared.
            return partly.Types.OfType<Type>();
        }
    }

    /// <summary>
    /// Sorted, as reflection promises no order, but not made distinct, so a part named twice fails.
    /// </summary>
    private static string[] Names(IEnumerable<Type> types) =>
        [.. types.Select(type => type.FullName!).Order(StringComparer.Ordinal)];
}
