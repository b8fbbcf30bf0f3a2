/*
 * Checks that FeaturesInstaller lists exactly one module for LeaguesFeature, since Single throws
 * otherwise, and that its type is LeaguesModule itself.
 */
using Orindel.Frontend.Features;
using Orindel.Frontend.Features.Leagues;

namespace Orindel.Features.Leagues.Tests;

public sealed class LeaguesModuleTests
{
    [Fact]
    public void The_app_runs_the_leagues_of_this_project_in_place_of_the_idle_ones()
    {
        var leagues = new FeaturesInstaller().Modules().Single(module => module.Feature == typeof(LeaguesFeature));

        Assert.IsType<LeaguesModule>(leagues);
    }
}
