/*
 * Plugs missions into the app: it ties their views to templates, registers the service and the
 * cheat functions, and puts the cheats on the developer console. The console entries resolve
 * MissionsCheatFunctions from the container when a cheat runs, so they depend on its registration
 * in RegisterService.
 */
using Autofac;
using Orindel.Features.Missions.Cheats;
using Orindel.Features.Missions.Info;
using Orindel.Features.Missions.Onboarding;
using Orindel.Features.Missions.Screens;
using Orindel.Features.Missions.Service;
using Orindel.Features.Missions.Toasts;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Features.Missions;

/// <summary>Missions: the daily tasks, the bar that their points climb, and their screens.</summary>
public sealed class MissionsModule : MissionsFeature
{
    public override void ChooseViews(UiCatalog views)
    {
        // This view gets a whole new definition, while the ones below keep theirs and only take a
        // template.
        views.MissionsScreen = new(
            nameof(UiCatalog.MissionsScreen),
            MissionsScreenTemplate.Build,
            fillType: FillType.Opaque
        );
        views.MissionsInfoScreen = views.MissionsInfoScreen.WithTemplate(MissionsInfoScreenTemplate.Build);
        views.MissionsProgressScreen = views.MissionsProgressScreen.WithTemplate(MissionsProgressScreenTemplate.Build);
        views.MissionsUnlockOnboardingPopup = views.MissionsUnlockOnboardingPopup.WithTemplate(
            MissionsUnlockOnboardingPopupTemplate.Build
        );
    }

    protected override void RegisterService(ContainerBuilder builder)
    {
        builder.RegisterService<MissionsClientService>();
        builder.RegisterType<MissionsCheatFunctions>().SingleInstance();
    }

    protected override void RegisterEntries(ContainerBuilder builder)
    {
        // Keeps the entries that the base class registers; the cheats are added to them.
        base.RegisterEntries(builder);
        // Leaves dayNr at 0, which means the day after the running one.
        ConsoleCheats.Add<MissionsCheatFunctions>(
            builder,
            "MissionsNextDailyMissions",
            cheats => cheats.NextDailyMissions()
        );
        ConsoleCheats.Add<MissionsCheatFunctions>(builder, "MissionsNextSeason", cheats => cheats.NextSeason());
        // The lists pair up by position: tasks 0, 1 and 2 each get a share of 1, the full
        // objective.
        ConsoleCheats.Add<MissionsCheatFunctions>(
            builder,
            "MissionsCompleteTasks",
            cheats => cheats.SetTaskProgress([0, 1, 2], [1, 1, 1])
        );
        ConsoleCheats.Add<MissionsCheatFunctions>(builder, "MissionsForceEnd", cheats => cheats.ForceEnd());
        ConsoleCheats.Add<MissionsCheatFunctions>(builder, "MissionsClearAll", cheats => cheats.ClearAll());
    }
}
