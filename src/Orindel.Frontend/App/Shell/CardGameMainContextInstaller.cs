using Autofac;
using Orindel.Frontend.App.Boot;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.CoreGame;

namespace Orindel.Frontend.App.Shell;

/// <summary>The start scene of a game played with cards: it has the deck's services, and its boot picks the deck up.</summary>
public abstract class CardGameMainContextInstaller(GameConfig gameConfig, Module gameConfigInstaller)
    : MainContextInstaller(gameConfig, gameConfigInstaller)
{
    protected sealed override void InstallBoot(ContainerBuilder builder)
    {
        builder.RegisterModule<CardGameInstaller>();
        builder.RegisterModule<BootInstaller<CardGameBootState>>();
    }
}
