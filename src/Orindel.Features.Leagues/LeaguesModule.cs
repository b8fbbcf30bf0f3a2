using Autofac;
using Orindel.Features.Leagues.Service;
using Orindel.Frontend.Features.Leagues;

namespace Orindel.Features.Leagues;

/// <summary>The player league and the club league, which start in every game.</summary>
public sealed class LeaguesModule : LeaguesFeature
{
    protected override void RegisterService(ContainerBuilder builder)
    {
        builder.RegisterService<LeaguesService>();
        builder.RegisterType<League>();
        builder.RegisterType<LeagueLeaderboardEntryListenerWrapper>();
    }
}
