using Autofac;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.CoreGame.Layouters;

namespace Orindel.Frontend.CoreGame;

/// <summary>What the card games share in their main scope. The game adds its <see cref="CardAssetsCatalog"/>.</summary>
public sealed class CardGameInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<CardsSpritesService>();
        builder.RegisterService<CardGameMatchAssetLoadingStrategy>();
        builder.RegisterService<PileLayouterSettings>();
    }
}
