/*
 * Registers the offer services with Autofac; the catalog is a single instance and gives way to one
 * that was registered before it.
 */
using Autofac;

namespace Orindel.Frontend.Shop.Offers;

public sealed class OffersInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<OffersService>();
        builder.RegisterService<OfferPurchaseFlow>();
        builder.RegisterService<OffersInterstitialService>();
        builder.RegisterType<UiOfferCatalog>().SingleInstance().IfNotRegistered(typeof(UiOfferCatalog));
    }
}
