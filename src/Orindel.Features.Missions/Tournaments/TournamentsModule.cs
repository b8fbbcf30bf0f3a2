using Autofac;
using Orindel.Features.Missions.Tournaments.Cheats;
using Orindel.Features.Missions.Tournaments.Service;
using Orindel.Frontend.App.DevTools;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Features.Missions.Tournaments;

/// <summary>Tournaments: the schedule, the player's runs through them, their leaderboards and their screens.</summary>
public sealed class TournamentsModule : TournamentsFeature
{
    public override void ChooseViews(UiCatalog views) { }

    protected override void RegisterService(ContainerBuilder builder)
    {
        builder.RegisterService<TournamentsService>();
        builder.RegisterType<TournamentsCheatFunctions>().SingleInstance();
    }

    protected override void RegisterEntries(ContainerBuilder builder)
    {
        base.RegisterEntries(builder);
        Cheat(
            builder,
            "ScheduleTournament",
            cheats => cheats.ScheduleTournament(TimeSpan.FromSeconds(30), TimeSpan.FromHours(2))
        );
        Cheat(builder, "FinishTournamentEarly", cheats => cheats.FinishTournamentEarly());
        Cheat(builder, "PopulateTournamentLeaderboard", cheats => cheats.PopulateLeaderboard());
    }

    private static void Cheat(ContainerBuilder builder, string name, Func<TournamentsCheatFunctions, Task> run) =>
        builder.AddEntry(scope =>
        {
            var cheats = scope.Resolve<Lazy<TournamentsCheatFunctions>>();
            return new ConsoleCheat(name, () => run(cheats.Value).Forget());
        });
}
