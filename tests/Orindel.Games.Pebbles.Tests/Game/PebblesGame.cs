using Orindel.Frontend.App.Composition;
using Orindel.Frontend.Config.Markets;
using Orindel.Games.Pebbles.Tests.Table;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Driving;
using Orindel.TestAutomation.Games;
using Orindel.TestAutomation.Scenarios;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Pebbles.Tests.Game;

/// <summary>
/// A game without cards that lives in this project alone. The ids are fixed, so it plays under the one that
/// <see cref="Borrowed"/> names, in place of that game, in this project's process alone.
/// </summary>
[StandInGame]
public sealed class PebblesGame : GameDescriptor
{
    public const GameId Borrowed = GameId.Canasta;

    public override GameApp App { get; } =
        new(
            Borrowed,
            config => new PebblesMainContextInstaller(config),
            () => new PebblesTableInstaller(),
            [MarketIds.International]
        );

    public override GameTestInstaller Scenarios { get; } = new PebblesTestInstaller();

    public override SeatPlayer Player(AppDriver app) => new PebblesPlayer(app);
}

public sealed class PebblesTestInstaller()
    : GameTestInstaller(nameof(PebblesGame), new GameSteps(), typeof(ShopInteractionTest));
