/*
 * Registers with Autofac the table services that outlive a match, and sets the default card order
 * of a Spades hand. The client model, utilities and tutorial provider meet here: the provider
 * takes the first two and the scope, and resolves a tutorial when it is first asked for. The
 * table's shorter-lived services are registered by SpadesCoreGameContextInstaller.
 */
using Autofac;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.Spades.Table.Audio;
using Orindel.Games.Spades.Table.Cards;
using Orindel.Games.Spades.Table.Celebration;
using Orindel.Games.Spades.Table.Dealing;
using Orindel.Games.Spades.Table.Gameplay;
using Orindel.Games.Spades.Table.Model;
using Orindel.Games.Spades.Table.Piles;
using Orindel.Games.Spades.Table.Tutorial;

namespace Orindel.Games.Spades.Table;

/// <summary>The table's share of the app's main context: what outlives a match.</summary>
public sealed class SpadesTableInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        // The catalogue is built while the module loads, and that one object is what the container
        // hands out.
        builder.RegisterInstance(SpadesDecks.Catalog());
        builder.RegisterService<SpadesUiCatalog>();
        builder.RegisterService<SpadesAudioCatalog>();
        builder.RegisterService<SpadesClientModel>();
        builder.RegisterService<SpadesClientUtils>();
        builder.RegisterService<SpadesCardViewFactory>();
        builder.RegisterService<SpadesPilesManager>();
        builder.RegisterService<SpadesDealingSequenceProvider>();
        builder.RegisterService<SpadesCelebrationService>();
        builder.RegisterService<SpadesCardOrderPreferenceService>();
        builder.RegisterService<SpadesLatencyIndicationMessageKeyProvider>();
        builder.RegisterService<SpadesTutorialProvider>();
        // SpadesTutorialProvider picks one of these four by earlier play and game mode and
        // resolves it by its concrete type, so a variant missing from the list would fail there.
        // Solo mode with earlier play, for instance, asks for SpadesSkilledPlayerSoloModeTutorial.
        foreach (
            var tutorial in new[]
            {
                typeof(SpadesTutorial),
                typeof(SpadesSoloModeTutorial),
                typeof(SpadesSkilledPlayerTutorial),
                typeof(SpadesSkilledPlayerSoloModeTutorial),
            }
        )
            builder.RegisterType(tutorial);
    }
}

/// <summary>A Spades hand reads from the two of diamonds up to the ace of spades unless the player chose otherwise.</summary>
public sealed class SpadesCardOrderPreferenceService(
    Orindel.Frontend.Config.Preferences.IUserPrefsService prefs,
    Orindel.Frontend.Core.Messaging.IMessageBus bus
) : CardOrderPreferenceService(prefs, bus)
{
    protected override Shared.CoreGame.CardGame.CardOrderPreference DefaultOrderPreference =>
        Shared.CoreGame.CardGame.CardOrderPreference.Ascending;
}
