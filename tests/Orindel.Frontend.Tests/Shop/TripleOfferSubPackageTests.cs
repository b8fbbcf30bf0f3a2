/*
 * Checks that a triple offer part's buy button does nothing until the task for its price has
 * completed, and then starts one purchase. The view is put together by hand on a headless host,
 * and one proxy class, Stand, plays both the shop and the offers service. Both proxies share the
 * price task, which the test completes when it chooses, and the list of calls made.
 */
using System.Reflection;
using Autofac;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Shop.Packages;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Platform.Stores;
using Orindel.Shared.Definitions.Packs;

namespace Orindel.Frontend.Tests.Shop;

public sealed class TripleOfferSubPackageTests
{
    [Fact]
    public void APartsButtonBuysOnlyOnceItsPriceHasLoaded()
    {
        var price = new TaskCompletionSource<ProductMetadata?>();
        var bought = new List<string>();
        using var host = new HeadlessHost(builder =>
        {
            builder.RegisterInstance(new L10N());
            builder.RegisterInstance(Stand.In<IShopService>(price.Task, bought));
            builder.RegisterInstance(Stand.In<IOffersService>(price.Task, bought));
        });
        var buy = new GenericButton();
        var (vip, cost) = (Body(), Body());
        var part = new TripleOfferSubPackageView
        {
            Content = new SpecialOfferTileLayout2View
            {
                ShopItemBoxWidgets = [],
                VipPointsValueText = vip.Require<Label>(),
            },
            PriceLabel = new PriceLabelWidget { LabelText = cost.Require<Label>() },
            BuyButton = buy,
        };
        host.Show(new Node("Part").With(part, part.Content, part.PriceLabel).Add(new Node("Buy").With(buy), cost, vip));
        part.Init(new PackDefinition { Id = "pack_triple_offer_1" }, "shop_offers");

        // The price task is still open, so this click must neither buy nor be kept for later.
        buy.Click();
        host.Step();
        Assert.Empty(bought);

        // Null metadata still counts as a loaded price; the step lets the view react before the
        // next click.
        price.SetResult(null);
        host.Step();
        buy.Click();
        Assert.Equal([nameof(IOffersService.BuyPackageWithResultFlow)], bought);
    }

    /// <summary>Answers the price with the given task, and notes every purchase started.</summary>
    public class Stand : DispatchProxy
    {
        private Task<ProductMetadata?> price = null!;
        private List<string> bought = null!;

        public static T In<T>(Task<ProductMetadata?> price, List<string> bought)
        {
            // Create returns an object that implements T and derives from Stand, so the cast
            // through object reaches the fields behind the interface.
            var proxy = Create<T, Stand>();
            ((Stand)(object)proxy!).price = price;
            ((Stand)(object)proxy!).bought = bought;
            return proxy;
        }

        protected override object? Invoke(MethodInfo? method, object?[]? arguments)
        {
            if (method!.Name == nameof(IShopService.GetMetadata))
                return price;
            // Whatever is called besides GetMetadata lands in the list, so an empty list shows
            // that the view made no other call to either service.
            bought.Add(method.Name);
            // A plain Task is answered as finished so that awaiting it goes on; other return
            // types, Task with a result included, get null.
            return method.ReturnType == typeof(Task) ? Task.CompletedTask : null;
        }
    }
}
