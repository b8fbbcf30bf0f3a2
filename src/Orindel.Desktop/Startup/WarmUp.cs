using System.Runtime;
using Orindel.Engine.Text;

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
    }
}
