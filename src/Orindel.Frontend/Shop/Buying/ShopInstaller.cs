/*
 * Registers the buying service together with the in-app purchase classes, the simulated store, its
 * dialog and catalog, and the ledger they can share.
 */
using Autofac;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Shop.StorePurchases;
using Orindel.Platform;
using Orindel.Platform.Stores;
using Orindel.Shared.Games;

namespace Orindel.Frontend.Shop.Buying;

public sealed class ShopInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<ShopService>();
        builder.RegisterService<InAppPurchaseService>();
        builder.RegisterService<OpenPurchases>();
        builder.RegisterType<InAppPurchase>();

        builder.RegisterService<SimulatedStore>();
        builder.RegisterService<StoreDialog>();
        builder.RegisterService<ConfiguredStoreCatalog>();
        // The ledger's path depends on settings known only to the container, hence the factory. A
        // single instance keeps one object in charge of the file.
        builder.Register((LaunchSettings launch, GameConfig game) => LedgerOf(launch, game)).SingleInstance();
    }

    /// <summary>
    /// The game and the environment are both part of the file name, so each pair has its own
    /// ledger.
    /// </summary>
    private static StoreLedger LedgerOf(LaunchSettings launch, GameConfig game) =>
        new(Path.Combine(launch.DataFolder, "store", $"{GameIds.NameOf(game.GameId)}-{game.EnvironmentId}.json"));
}
