/*
 * Checks that a feature found in a searched assembly replaces the idle module of the same
 * `Feature` type. The modules' sequence must match that of an installer given no assemblies, so
 * the replacement sits in the same place.
 */
using Autofac;
using Orindel.Frontend.Features;
using Orindel.Frontend.Features.Leagues;

namespace Orindel.Frontend.Tests.Features;

public sealed class FeaturesInstallerTests
{
    [Fact]
    public void AFoundFeatureTakesItsIdleStandInsPlaceAndTheOthersStayIdle()
    {
        var idle = new FeaturesInstaller([]).Modules();
        var found = new FeaturesInstaller([typeof(FoundLeagues).Assembly]).Modules();

        Assert.Equal(idle.Select(module => module.Feature), found.Select(module => module.Feature));
        Assert.Equal(7, found.Count);
        var leagues = Assert.Single(found, module => module.Feature == typeof(LeaguesFeature));
        Assert.IsType<FoundLeagues>(leagues);
        Assert.DoesNotContain(
            found.Except([leagues]),
            module => module.GetType().Assembly == typeof(FoundLeagues).Assembly
        );
    }

    /// <summary>
    /// Lies in the very assembly the test has searched, so it must be found although it is private
    /// and nested.
    /// </summary>
    private sealed class FoundLeagues : LeaguesFeature
    {
        protected override void RegisterService(ContainerBuilder builder) { }
    }
}
