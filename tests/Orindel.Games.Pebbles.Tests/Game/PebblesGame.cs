/*
 * Describes Pebbles to the app and to the test automation. App joins the game id, the installers
 * of the start scene and the table, the one market and the flags; Scenarios and Player let shared
 * scenarios play it.
 */
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.Config.Markets;
using Orindel.Games.Pebbles.Tests.Table;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Driving;
using Orindel.TestAutomation.Games;
using Orindel.TestAutomation.Scenarios;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Pebbles.Tests.Game;

/// <summary>A game without cards that lives in this project alone, under an id and a code of its own.</summary>
public sealed class PebblesGame : GameDescriptor
{
    /// <summary>
    /// The installers are passed as lambdas, so none is built until the app calls for one, and the
    /// first gets its config then.
    /// </summary>
    public override GameApp App { get; } =
        new(
            PebblesInfo.Pebbles,
            config => new PebblesMainContextInstaller(config),
            () => new PebblesTableInstaller(),
            [MarketIds.International]
        )
        {
            Flags = PebblesFlags.Defaults,
        };

    public override GameTestInstaller Scenarios { get; } = new PebblesTestInstaller();

    public override SeatPlayer Player(AppDriver app) => new PebblesPlayer(app);
}

public sealed class PebblesTestInstaller()
    : GameTestInstaller(nameof(PebblesGame), new GameSteps(), typeof(ShopInteractionTest));
