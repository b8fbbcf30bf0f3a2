/*
 * Declares the app's scenes, each with a callback that fills its container and, for a nested
 * scene, the name of its parent. Define puts both launchers at the root, each game's start scene
 * under the main launcher and each table under its game's start scene. InstallGame fills a start
 * scene, and First names the scene for the app to open with.
 */
using Autofac;
using Autofac.Core;
using Orindel.Art.Scenery;
using Orindel.Frontend.App.Launcher;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.App.Shell;
using Orindel.Shared.Games;

namespace Orindel.Frontend.App.Composition;

/// <summary>The app's scenes, each nested in the one before: launcher, game, table.</summary>
public static class AppScenes
{
    /// <param name="installLast">Further registrations for a game's start scene, such as its test scenarios.</param>
    public static void Define(
        SceneManager scenes,
        GameConfig config,
        IReadOnlyList<GameApp> games,
        Action<GameId, ContainerBuilder> installLast
    )
    {
        const string launcher = LauncherContextInstaller.SceneName;
        scenes.Define(DevLauncher.SceneName, builder => builder.AddToScene(DevLauncherTemplate.Build()));
        scenes.Define(launcher, builder => builder.RegisterModule<LauncherContextInstaller>());
        scenes.Define(
            SceneCatalog.For(GameId.Lorvix).StartScene,
            builder => builder.RegisterModule(new LorvixContextInstaller(games)),
            launcher
        );

        foreach (var game in games)
        {
            var names = SceneCatalog.For(game.Id);
            scenes.Define(names.StartScene, builder => InstallGame(builder, game), launcher);
            scenes.Define(
                names.CoreGameScene,
                builder => builder.RegisterModule(game.CoreGameContext()),
                names.StartScene
            );
        }

        void InstallGame(ContainerBuilder builder, GameApp game)
        {
            Backdrops.Wallpaper = game.Wallpaper;
            var mainContext = game.MainContext(config);
            // A main context opts out by being a MainContextInstaller whose ReadsPerformanceTest
            // is false; one of another type follows the config. With PerformanceTest on and such
            // an opt-out the result is false, so the base services are installed as usual.
            var performanceTest =
                config.PerformanceTest && mainContext is not MainContextInstaller { ReadsPerformanceTest: false };
            // Autofac lets the later registration of a service win, so the game can replace a base
            // service and installLast can replace either.
            builder.RegisterModule(new GameBaseInstaller(config, performanceTest));
            builder.RegisterModule(mainContext);
            installLast(game.Id, builder);
        }
    }

    public static string First(IGameConfig config) =>
        config.EnvironmentId.HasDevTools() ? DevLauncher.SceneName : LauncherContextInstaller.SceneName;
}
