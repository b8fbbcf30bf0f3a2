/*
 * Logs the full name of each type in two assemblies, the client's and the shared one, each found
 * through a type it contains.
 */
using Orindel.Shared.Games;

namespace Orindel.Frontend.App.DevTools;

public static class Diagnostic
{
    public static void DumpAssembly()
    {
        foreach (var assembly in new[] { typeof(Diagnostic).Assembly, typeof(GameId).Assembly })
        {
            Log.Info("* Assembly: " + assembly.FullName);
            foreach (var type in assembly.GetTypes())
                Log.Info("  - " + type.FullName);
        }
    }
}
