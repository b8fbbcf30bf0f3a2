using Autofac;

namespace Orindel.Frontend.App.Launcher;

/// <summary>The first scene and the target of every reload: a splash, under which the game's scene is loaded.</summary>
public sealed class LauncherContextInstaller : Module
{
    public const string SceneName = "Launcher";

    protected override void Load(ContainerBuilder builder)
    {
        Log.Info("Launcher Context Initialized");
        builder.RegisterComponent(builder.AddToScene(LauncherTemplate.Build()).Require<LauncherLoadingScreen>());
        builder.RegisterService<LauncherService>();
    }
}
