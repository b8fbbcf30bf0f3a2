/*
 * Registers with Autofac the catalogs, models and helpers that are kept from one match to the
 * next. State held in them therefore carries over unless something clears it, as
 * TarotInteractiveTutorial.Reset does for the tutorial's step.
 */
using Autofac;
using Orindel.Games.Tarot.Table.Audio;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Interaction;
using Orindel.Games.Tarot.Table.LastTrick;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Games.Tarot.Table.Tutorial;

namespace Orindel.Games.Tarot.Table;

/// <summary>The table's share of the start scene: what outlives a match.</summary>
public sealed class TarotTableInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        // Catalog() runs once as the module loads, and whoever resolves the result shares that one
        // object.
        builder.RegisterInstance(TarotDecks.Catalog());
        builder.RegisterService<TarotUiCatalog>();
        builder.RegisterService<TarotAudioCatalog>();
        builder.RegisterService<TarotClientModel>();
        builder.RegisterService<TarotCardViewFactory>();
        builder.RegisterService<TarotPilesManager>();
        builder.RegisterService<TarotLastTrickModel>();
        builder.RegisterService<TarotDealingSequenceProvider>();
        builder.RegisterService<TarotInteractiveTutorial>();
    }
}
