/*
 * Checks that OffersInterstitialService preloads the right offer's view and that doing so makes
 * the runtime compile no method on the calling thread. Spies stand in for the services around it,
 * and their calls go to one shared list. The test first warms up everything that is not under
 * measurement, by calling the spies once and preparing the methods of the types involved, then
 * clears the list and reads the runtime's compile counter on both sides of a single PreloadDue
 * call. That order matters, as anything left cold would be counted against the service.
 */
using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Tests.Backend;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Profile;
using Orindel.Shared.Shop;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Tests.Shop;

public sealed class OffersInterstitialServiceTests
{
    private const string Screen = "HomeScreen";

    /// <summary>
    /// Offers differ in category, interstitial and trigger alone; the limit of 5 per session is the
    /// same for them all and is not reached here.
    /// </summary>
    private static RunningOffer Offer(string category, string interstitial, string trigger = Screen) =>
        new()
        {
            Categorization = category,
            Interstitials = [new() { Name = interstitial }],
            Triggers = new() { Packages = [new() { Triggers = trigger, MaxPerSession = 5 }] },
        };

    // Preloaded as the search finds a match, in a frame where sorting the offers by a query compiled 44 methods.
    [Fact]
    public void TheMostPressingDueOfferIsPreloadedWithoutCompilingAnythingOnFirstUse()
    {
        List<(string Name, object?[] Arguments)> calls = [];
        // The first offer has a less pressing category and the second is triggered by another
        // screen. Of the two Emergency offers left for HomeScreen, the one with the SingleOffer
        // interstitial, listed earlier, is expected.
        List<RunningOffer> running =
        [
            Offer(nameof(SmartInterstitialCategory.OffersOther), OfferInterstitialNames.MultiOffer),
            Offer(nameof(SmartInterstitialCategory.Emergency), OfferInterstitialNames.MultiOffer, "Shop"),
            Offer(nameof(SmartInterstitialCategory.Emergency), OfferInterstitialNames.SingleOffer),
            Offer(nameof(SmartInterstitialCategory.Emergency), OfferInterstitialNames.MultiOffer),
        ];
        var offers = Spy.Of<IOffersService>(calls, running);
        var ui = Spy.Of<IUiSystem>(calls);
        var profiles = Spy.Of<IPlayerProfileService>(calls, new PublicProfile());
        var firebase = Spy.Of<IFirebaseService>(calls, true);
        var catalog = new UiOfferCatalog();
        // One dependency is passed as null, so the calls made here have to get by without it.
        var service = new OffersInterstitialService(offers, ui, catalog, profiles, null!, firebase);
        // The app has long called its neighbours by then, and its image holds the service's own code; it has read
        // enums by their names too, so the runtime's cache of an enum's names is made in another enum's reading.
        _ = (offers.GetAllRunningOffers(), firebase.IsAuthenticated(), profiles.MyPublicProfile);
        _ = Enum.TryParse(typeof(DayOfWeek), nameof(DayOfWeek.Monday), out _);
        // A debug build's method that implements the service's interface is not prepared below; the image has it.
        _ = service.GetBuyTriggerForInterstitial(running[0], running[0].Interstitials[0], Screen);
        // Warms up the spy's Preload, which the measured call will reach; the call is also
        // recorded, so the list has to be cleared below.
        ui.Preload(null, UiCanvasList.Popups);
        foreach (
            var type in new[]
            {
                typeof(OffersInterstitialService),
                typeof(UiOfferCatalog),
                typeof(RunningOffer),
                typeof(OfferInterstitial),
                typeof(OfferTriggers),
                typeof(OfferTriggerData),
                typeof(InterstitialHistoryEntry),
                typeof(PublicProfile),
                typeof(DateTimeExt),
            }
        )
            Precompile(type);
        // Without this, the warm-up Preload would be found beside the service's own and
        // Assert.Single would fail.
        calls.Clear();

        // Counts this thread alone, so that compiling done by the runtime in the background does
        // not disturb the result.
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        service.PreloadDue(Screen, 1);
        // Read before the assertions, whose own first use would compile methods as well.
        var compiledHere = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;

        var preloaded = Assert.Single(calls, call => call.Name == nameof(IUiSystem.Preload));
        Assert.Same(
            catalog.GetInterstitialUiViewDefinition(OfferInterstitialNames.SingleOffer),
            preloaded.Arguments[0]
        );
        Assert.Equal(0, compiledHere);
    }

    /// <summary>
    /// Compiles the methods and constructors that a type and its directly nested types declare,
    /// which takes in the classes the compiler makes for lambdas and iterators. Abstract methods
    /// have no body to compile, and open generic ones cannot be prepared without type arguments, so
    /// both are left out.
    /// </summary>
    private static void Precompile(Type owner)
    {
        const BindingFlags Declared =
            BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Static
            | BindingFlags.Instance
            | BindingFlags.DeclaredOnly;
        foreach (var type in owner.GetNestedTypes(Declared).Append(owner))
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            if (!method.IsAbstract && !method.ContainsGenericParameters)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
