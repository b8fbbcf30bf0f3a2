/*
 * Drives three steps of CrmService (the rating request, the first table and the home screen offer)
 * in a headless host whose other services are spies. The constructor builds the container and
 * fills the service's non-public properties by reflection, and the nested Chain opens its
 * protected checks to the tests. The spies log into one shared list, from which a test takes the
 * data of an opened popup and answers it through its CompleteAction. A step that is waiting for
 * such an answer has an incomplete task, which is how the tests see that something was asked.
 */
using System.Reflection;
using Autofac;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Triggers;
using Orindel.Frontend.Core;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Tests.Backend;
using Orindel.Frontend.Ui.Account.FirstRun;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Profile;
using Orindel.Shared.Profile.Statistics;

namespace Orindel.Frontend.Tests.Config;

public sealed class TriggerChainTests : IDisposable
{
    /// <summary>A game that asks for ratings and leads a newcomer to a first table.</summary>
    private static readonly Dictionary<FeatureFlag, bool> GameFlags = new()
    {
        [FeatureFlag.EnableRateMeFlow] = true,
        [FeatureFlag.Ftue] = true,
        [FeatureFlag.ExtendedFtue] = true,
        [FeatureFlag.TableClickOnboarding] = false,
        [FeatureFlag.TournamentsEnabled] = false,
    };

    private readonly List<(string Name, object?[] Arguments)> calls = [];
    /// <summary>
    /// The profile spy is given this same instance, so Play changes what the steps see by assigning
    /// new statistics to it.
    /// </summary>
    private readonly PublicProfile profile = new();
    private readonly HeadlessHost host;
    private readonly Chain chain = new();
    /// <summary>
    /// It is never completed; the offer test only compares the identity of its task.
    /// </summary>
    private readonly TaskCompletionSource<bool> offerShown = new();

    public TriggerChainTests()
    {
        var store = new LocalUserPrefsProvider(new DevicePreferences(), GameId.VivurOv, "prod", "ann");
        host = new(builder =>
        {
            builder.RegisterModule<CoreInstaller>().RegisterModule<FeatureFlagsInstaller>();
            builder.RegisterInstance(new DefaultFeatureFlags(FeatureFlagConfig.With(GameFlags)));
            builder.RegisterType<UiCatalog>();
            builder.RegisterInstance(Spy.Of<IUiSystem>(calls));
            builder.RegisterInstance(Spy.Of<ITablesService>(calls));
            builder.RegisterInstance(Spy.Of<IUserPrefsService>(calls, store));
            builder.RegisterInstance(Spy.Of<IPlayerProfileService>(calls, profile));
            builder.RegisterInstance(Spy.Of<IOfferInterstitialService>(calls, offerShown.Task));
        });

        // Only what these steps use is given; the chain's many other neighbours stay unset.
        var scope = host.Resolve<ILifetimeScope>();
        // Reflects on CrmService and not on Chain, because reflection on a derived type does not
        // return the private properties of its base.
        foreach (var property in typeof(CrmService).GetProperties(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            // SetValue throws on a property without a setter, hence the check. ResolveOptional
            // gives null for a type that is not registered, which leaves that neighbour unset.
            if (property.CanWrite)
                property.SetValue(chain, scope.ResolveOptional(property.PropertyType));
        }
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each row starts with every earlier game won. The last goes from 6 of 6 to 7 of 7 and is
    /// asked; the first reaches only 6 of 6, and the third goes from 9 of 9 to 10 of 11, so neither
    /// is.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 1, false)] // too few games
    [InlineData(9, 0, 0, false)] // none in this session
    [InlineData(9, 2, 1, false)] // one was lost
    [InlineData(6, 1, 1, true)]
    public void ARatingIsAskedForOnlyOnAWinningStreak(int before, int finished, int won, bool asked)
    {
        Play(before, before);
        // Has to stand between the two Play calls. The second one assigns a new statistics object,
        // so the one handed over here keeps the values from the start of the session.
        chain.SetSessionStartStatistics(profile.Statistics);
        Play(before + finished, before + won);

        // A check that declines to ask is already completed on return, while one that asks stays
        // open until the popup is answered.
        Assert.Equal(asked, !chain.RateMe().IsCompleted);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyAPlayerWhoDeclinedIsAskedAgainAndNotWithinAWeek(bool rated, bool askedAgain)
    {
        Play(7, 7);
        var step = chain.RateMe();
        // The popup has to be answered before the step is run to its end, or the step would go on
        // waiting. The step yields true for either answer.
        Opened<AppRatingPopupUiData>().CompleteAction!(rated);
        Assert.True(host.Run(step));

        // Six days after the answer nobody is asked. The seventh day completes the week, and then
        // only the player who answered false is asked.
        host.Skip(TimeSpan.FromDays(6));
        Assert.False(host.Run(chain.RateMe()));
        host.Skip(TimeSpan.FromDays(1));
        Assert.Equal(askedAgain, !chain.RateMe().IsCompleted);
    }

    [Fact]
    public void TheFirstTableIsOfferedOnceAndStartsWhenAccepted()
    {
        var ticket = new TicketData();
        var step = chain.FirstTable(ticket);
        Opened<TableUnlockOnboardingPopupUiData>().CompleteAction!();

        Assert.True(host.Run(step));
        Assert.Same(
            ticket,
            calls.Single(call => call.Name == nameof(ITablesService.PlayTableWithTicketData)).Arguments[0]
        );
        // The same ticket is offered again, and the step now yields false without waiting for a
        // popup.
        Assert.False(host.Run(chain.FirstTable(ticket)));
    }

    // Awaited on the way back in the frame that opens the offer, where a step of its own around the offer's check had the
    // runtime compile that step's awaiting.
    [Fact]
    public void TheHomeScreensOfferIsWaitedForByTheOffersOwnCheck() =>
        Assert.Same(offerShown.Task, chain.HomeScreenOffer());

    /// <summary>
    /// Replaces the whole statistics object instead of changing it, so a reference taken earlier
    /// keeps its old numbers.
    /// </summary>
    private void Play(int finished, int won) =>
        profile.Statistics = new()
        {
            [BasePlayerStatistics.GamesFinished] = finished,
            [BasePlayerStatistics.GamesWon] = won,
        };

    /// <summary>
    /// Single throws unless exactly one argument of this type has been logged, so call it before a
    /// second popup of the same kind opens.
    /// </summary>
    private T Opened<T>() => calls.SelectMany(call => call.Arguments).OfType<T>().Single();

    private sealed class Chain : CrmService
    {
        public Task<bool> RateMe() => CheckRateMe();

        public Task<bool> FirstTable(TicketData ticket) => CheckFirstTableOnboarding(ticket);

        public Task<bool> HomeScreenOffer() => CheckHomeScreenInterstitials();
    }
}
