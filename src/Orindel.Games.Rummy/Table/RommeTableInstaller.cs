/*
 * Registers the deck catalog, model, card and meld factories and similar services in the app's
 * Autofac container, and leaves the UI catalog, piles manager and tutorial to InstallVariant,
 * which a subclass can override.
 */
using Autofac;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Rummy.Table.Audio;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Gameplay;
using Orindel.Games.Rummy.Table.Melds;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Games.Rummy.Table.Rules;
using Orindel.Games.Rummy.Table.Screens;
using Orindel.Games.Rummy.Table.Tutorial;

namespace Orindel.Games.Rummy.Table;

/// <summary>The table's share of the app's main context: what outlives a match.</summary>
public class RommeTableInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        // The catalog is built right here, during Load, and that one instance is shared.
        builder.RegisterInstance(RommeDecks.Catalog());
        builder.RegisterService<RommeAudioCatalog>();
        builder.RegisterService<RommeClientModel>();
        builder.RegisterService<RommeCardViewFactory>();
        builder.RegisterService<RommeMeldViewFactory>();
        builder.RegisterService<RommeLatencyIndicationMessageKeyProvider>();
        InstallVariant(builder);
    }

    /// <summary>
    /// An override that skips the base call must supply a piles manager itself, since the table's
    /// presenters have one injected.
    /// </summary>
    protected virtual void InstallVariant(ContainerBuilder builder)
    {
        builder.RegisterService<RommeUiCatalog>();
        builder.RegisterService<RommePilesManager>();
        builder.RegisterService<RommeInteractiveTutorial>();
    }
}
