/*
 * Lists the rummy apps once, in a fixed order, and derives their ids from that same list.
 */
using Orindel.Frontend.App.Composition;
using Orindel.Games.Rummy.App;
using Orindel.Shared.Games;

namespace Orindel.Desktop.Startup;

/// <summary>The games of this build.</summary>
public static class GameLibrary
{
    public static IReadOnlyList<GameApp> Games { get; } = [RummyApps.VivurOv, RummyApps.Romme];

    public static IEnumerable<GameId> Ids => Games.Select(game => game.Id);
}
