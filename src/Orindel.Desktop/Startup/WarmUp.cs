using System.Runtime;
using Orindel.Engine.Text;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Features;

namespace Orindel.Desktop.Startup;

/// <summary>Has other cores do, while the window opens, what the first frames would otherwise wait for.</summary>
internal static class WarmUp
{
    public static void Start(DataFolder data)
    {
        // The runtime notes which code this run needs, and gets it ready ahead of the next one.
        ProfileOptimization.SetProfileRoot(data.Root);
        ProfileOptimization.StartProfile("startup.profile");

        Task.Run(() => Fonts.Create(FontFace.Bold, 1).Dispose());
        Task.Run(() => MaterialIconDataProvider.GetData(default));

        // The container's first build finds the backend's function modules and the features' modules by their types,
        // which loads every type of those assemblies.
        Task.Run(() => typeof(FunctionModule).Assembly.GetTypes());
        Task.Run(() =>
        {
            foreach (var feature in FeaturesInstaller.FoundAssemblies)
                feature.GetTypes();
        });
    }
}
