using Autofac;
using Orindel.Frontend.App.Boot;
using Orindel.Frontend.App.Settings;

namespace Orindel.Frontend.App.Shell;

/// <summary>The start scene of a game played with cards, whose boot picks up the deck the player chose.</summary>
public abstract class CardGameMainContextInstaller(GameConfig gameConfig, Module gameConfigInstaller)
    : MainContextInstaller(gameConfig, gameConfigInstaller)
{
    protected sealed override void InstallBoot(ContainerBuilder builder) =>
        builder.RegisterModule<BootInstaller<CardGameBootState>>();
}
