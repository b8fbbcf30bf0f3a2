/*
 * Checks how game descriptors are picked out of a set of types, ordered and refused when two claim
 * one game, and which installer a descriptor hands out for a configuration. The nested stubs
 * supply only an id and an installer, and whatever else they must override throws when used.
 */
using Autofac;
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.App.Settings;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Driving;
using Orindel.TestAutomation.Games;
using Orindel.TestAutomation.Scenarios;
using Orindel.TestAutomation.Steps;

namespace Orindel.TestAutomation.Tests;

public sealed class GameDescriptorTests
{
    [Fact]
    public void Descriptors_are_found_among_other_types_in_the_order_of_their_ids()
    {
        // Spades comes before Skat, and the abstract base and string are mixed in, so the result
        // shows both the filtering and the sorting. The stubs set no code; it comes from the base
        // class.
        var games = GameDescriptors.From([typeof(Spades), typeof(GameDescriptor), typeof(string), typeof(Skat)]);

        Assert.Equal([GameId.Skat, GameId.Spades], games.Select(game => game.Id));
        Assert.Equal(["skt", "spdm"], games.Select(game => game.Code));
    }

    [Fact]
    public void Two_descriptors_of_one_game_are_refused_by_name()
    {
        var problem = Assert.Throws<InvalidOperationException>(() =>
            GameDescriptors.From([typeof(Skat), typeof(SkatAgain)])
        );

        Assert.Contains(typeof(SkatAgain).FullName!, problem.Message);
    }

    [Fact]
    public void A_build_without_game_projects_beside_it_has_no_games() => Assert.Empty(GameDescriptors.All);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_without_a_performance_player_refuses_that_mode(bool performanceTest)
    {
        var game = new Skat();
        var installer = game.TestInstaller(new GameConfig { PerformanceTest = performanceTest });

        Assert.Same(performanceTest ? game.PerformanceTest : game.Scenarios, installer);
        // Picking the performance installer succeeds; the refusal comes only when a container is
        // built with it.
        if (performanceTest)
            Assert.Throws<NotSupportedException>(() =>
            {
                var builder = new ContainerBuilder();
                builder.RegisterModule(installer);
                builder.Build();
            });
    }

    private abstract class Described(GameId id) : GameDescriptor
    {
        /// <summary>
        /// The delegates throw, so a test fails if merely reading a descriptor runs them.
        /// </summary>
        public override GameApp App { get; } =
            new(id, _ => throw new NotSupportedException(), () => throw new NotSupportedException(), []);

        /// <summary>
        /// Created once per descriptor. Assert.Same relies on that, as an expression body would
        /// return a new installer at each read.
        /// </summary>
        public override GameTestInstaller Scenarios { get; } = new Installer();

        public override SeatPlayer Player(AppDriver app) => throw new NotSupportedException();
    }

    private sealed class Installer() : GameTestInstaller("Game", new GameSteps());

    private sealed class Skat() : Described(GameId.Skat);

    private sealed class SkatAgain() : Described(GameId.Skat);

    private sealed class Spades() : Described(GameId.Spades);
}
