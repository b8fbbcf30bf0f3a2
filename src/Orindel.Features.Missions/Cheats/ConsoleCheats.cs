using Autofac;
using Orindel.Frontend.App.DevTools;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Core.Threading;

namespace Orindel.Features.Missions.Cheats;

/// <summary>Puts a cheat on the developer console; its function module is found when it runs.</summary>
internal static class ConsoleCheats
{
    public static void Add<TCheats>(ContainerBuilder builder, string name, Func<TCheats, Task> run)
        where TCheats : notnull =>
        builder.AddEntry(scope =>
        {
            var cheats = scope.Resolve<Lazy<TCheats>>();
            return new ConsoleCheat(name, () => run(cheats.Value).Forget());
        });
}
