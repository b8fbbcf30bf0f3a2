/*
 * Registers with Autofac the deck catalogue, built while this module loads, along with the audio,
 * popup and icon catalogues and the match model, so that whatever resolves from the main context
 * can have them injected.
 */
using Autofac;
using Orindel.Games.MauMau.App;
using Orindel.Games.MauMau.Table.Audio;
using Orindel.Games.MauMau.Table.Model;
using Orindel.Games.MauMau.Table.Popups;

namespace Orindel.Games.MauMau.Table;

/// <summary>The table's share of the app's main context: what outlives a match.</summary>
public sealed class MauMauTableInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterInstance(MauMauDecks.Catalog());
        builder.RegisterService<MauMauAudioCatalog>();
        builder.RegisterService<MauMauUiCatalog>();
        builder.RegisterService<MauMauGameActionIconsCatalog>();
        builder.RegisterService<MauMauCoreGameModel>();
    }
}
