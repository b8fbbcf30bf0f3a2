using Autofac;
using Orindel.Frontend.App.Composition;

namespace Orindel.Frontend.App.Launcher;

/// <summary>The hub's scene, which offers every game of this build.</summary>
public sealed class LorvixContextInstaller(IEnumerable<GameApp> games) : Module
{
    protected override void Load(ContainerBuilder builder) =>
        builder.AddToScene(GameSelectionTemplate.Build(games.Select(game => game.Id)));
}
