/*
 * Registers the console, its actions, a cheat that raises the player's level and the info overlay,
 * which is added to the scene as the container is built.
 */
using Autofac;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Profile.Players;

namespace Orindel.Frontend.App.DevTools;

public sealed class DevToolsInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<DevConsole>();
        builder.RegisterService<CardGameConsoleActions>();
        // The console comes before the services that its cheats use, which are found when one runs.
        builder.AddEntry(scope =>
        {
            // Lazy delays building both services until the cheat first runs.
            var (cheats, profile) = (
                scope.Resolve<Lazy<CheatFunctions>>(),
                scope.Resolve<Lazy<IPlayerProfileService>>()
            );
            // The level is read at each click, so a player at level 4 asks for 5.
            return new ConsoleCheat(
                "SetLevel",
                () => cheats.Value.SetLevel(profile.Value.MyPublicProfile.Level + 1).Forget()
            );
        });
        builder.RegisterComponent(builder.AddToScene(AppInfoOverlayTemplate.Build()).Require<AppInfoOverlay>());
    }
}
