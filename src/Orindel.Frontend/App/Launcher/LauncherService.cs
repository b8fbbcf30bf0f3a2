/*
 * Records the launcher's scene name in the config, where AppReloader reads it, then starts loading
 * the configured game's scene without making Initialize wait. A failed load is shown on the splash
 * and rethrown.
 */
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Core.Threading;
using Orindel.Shared.Games;

namespace Orindel.Frontend.App.Launcher;

public sealed class LauncherService(GameConfig gameConfig, SceneManager scenes, LauncherLoadingScreen splash)
    : IInitializable
{
    public void Initialize()
    {
        gameConfig.LauncherSceneName = LauncherContextInstaller.SceneName;
        Launch().Forget();
    }

    private async Task Launch()
    {
        try
        {
            await scenes.LoadAsync(FrontendGameInfo.Infos[gameConfig.GameId].StartScenePath, additive: true);
        }
        catch (Exception error)
        {
            splash.ShowFailure(error);
            throw;
        }
    }
}
