/*
 * Shows the live events in the gallery, some with an event running for the player and others as
 * single screens filled with fixed data. The scenarios with a run share Start, directly or through
 * StartMomentum and StartTandem: it starts the run on the server, refreshes the client and waits
 * until the client reports it. Several then edit the player's progress document on the server
 * before a screen is opened. Those edits take the first season progress of their kind, so they may
 * come only after Start has made a run. Waits at the end let motion play out.
 */
using Orindel.Driving;
using Orindel.Features.Events.Catalog;
using Orindel.Features.Events.Screens.AvatarFrames;
using Orindel.Features.Events.Screens.Community;
using Orindel.Features.Events.Screens.Momentum;
using Orindel.Features.Events.Screens.Onboarding;
using Orindel.Features.Events.Screens.Started;
using Orindel.Features.Events.Service;
using Orindel.Features.Events.Tandem.Main;
using Orindel.Features.Events.Tandem.Service;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Server.Features.Events;
using Orindel.Server.Functions;
using Orindel.Server.GameDesign.Events;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;

namespace Orindel.Gallery.Samples;

/// <summary>The live events of both rummy games, as a player past the events' unlock level meets them.</summary>
public sealed class EventSamples : ISampleSet
{
    /// <summary>
    /// The single home and momentum samples run in both games; those of the community and tandem
    /// events name Romme alone.
    /// </summary>
    private static readonly GameId[] Rummy = [GameId.VivurOv, GameId.Romme];

    /// <summary>
    /// The home tile samples open no screen, since the lobby is what they show once the event runs.
    /// StartMomentum is wrapped in a lambda because a method with an optional parameter does not
    /// convert to a delegate that lacks it.
    /// </summary>
    public IEnumerable<Sample> Samples =>
        [
            new AppSample("EventHomeTile", app => Start(app, SingleHome)) { Player = Introduced(), Games = Rummy },
            new AppSample("EventMainScreen", OpenMainScreen) { Player = Introduced(), Games = Rummy },
            new AppSample("EventStartedScreen", OpenStarted) { Player = Introduced(), Games = Rummy },
            new AppSample("EventGrantingScreen", OpenGranting) { Player = Introduced(), Games = Rummy },
            new AppSample("EventCurrencyOnboarding", OpenCurrencyOnboarding) { Player = Introduced(), Games = Rummy },
            new AppSample("MomentumHomeTile", app => StartMomentum(app)) { Player = Introduced(), Games = Rummy },
            new AppSample("MomentumMainScreen", OpenMomentum) { Player = Introduced(), Games = Rummy },
            new AppSample("MomentumOnboarding", OpenMomentumOnboarding) { Player = Introduced(), Games = Rummy },
            new AppSample("MomentumInfoPages", OpenMomentumInfo) { Player = Introduced(), Games = Rummy },
            new AppSample("CommunityEventScreen", OpenCommunity) { Player = Introduced(), Games = [GameId.Romme] },
            new AppSample("TandemHomeTile", app => StartTandem(app)) { Player = Introduced(), Games = [GameId.Romme] },
            new AppSample("TandemMainScreen", OpenTandem) { Player = Introduced(), Games = [GameId.Romme] },
            new AppSample("TandemInfoPages", OpenTandemInfo) { Player = Introduced(), Games = [GameId.Romme] },
            Screen(
                "TandemGrandPrize",
                catalog => catalog.GetEventGrandPrizeScreen(EventFeatureConstants.TandemEvent, 0),
                new EventFeatureGrandPrizeUiData([new(ItemConstants.SC, 60_000), new("item_avf_tandem_1", 1)]),
                [GameId.Romme]
            ),
            // These need no running event, so they share the gallery's lobby.
            Screen("EventTriviaPopup", catalog => catalog.GetEventGrantingScreen(SingleHome, 2), Trivia, Rummy),
            Screen(
                "EventFramePreview",
                catalog => catalog.GetEventGrantingScreen(SingleHome, 1),
                new AvatarFramesPreviewScreenUiData(new("item_avf_event_1", 1), null),
                Rummy
            ),
            Screen("EventInfoPages", catalog => catalog.GetEventInfoScreen(SingleHome, 0), null, Rummy),
            Screen(
                "CommunityMilestoneComplete",
                catalog => catalog.GetEventGrantingScreen(EventFeatureConstants.CommunityEvent, 0),
                new CommunityEventMilestoneCompleteScreenUiData(
                    null,
                    new(ItemConstants.SC, 2_000),
                    "item_ec_eastereggs",
                    "easter"
                ),
                [GameId.Romme]
            ),
            Screen(
                "CommunityStageReached",
                catalog => catalog.GetEventGrantingScreen(EventFeatureConstants.CommunityEvent, 1),
                new CommunityEventRewardInfoScreenUiData(null, new("item_info_stage_4", 1), "item_ec_eastereggs"),
                [GameId.Romme]
            ),
            Screen(
                "CommunityFrameWon",
                catalog => catalog.GetEventGrantingScreen(EventFeatureConstants.CommunityEvent, 2),
                new CommunityEventRewardAvatarFrameScreenUiData(
                    null,
                    new("item_avf_community_1", 1),
                    "item_ec_eastereggs"
                ),
                [GameId.Romme]
            ),
        ];

    /// <summary>
    /// A short name for the kind of event that most of the helpers below start or show.
    /// </summary>
    private const string SingleHome = EventFeatureConstants.SingleHomeEvent;

    /// <summary>
    /// Fixed facts for the milestones of rank 2 and 4, so that the popup needs no progress.
    /// Headline, description and picture share one number: fact 2 goes with trivia_soccer_2.
    /// </summary>
    private static readonly EventFeatureTriviaUiData Trivia = new(
        1,
        [
            new()
            {
                MilestoneRank = 2,
                HeadlineKey = "EventTrivia.soccer.fact_1_headline",
                DescriptionKey = "EventTrivia.soccer.fact_1_description",
                AssetId = "trivia_soccer_1",
            },
            new()
            {
                MilestoneRank = 4,
                HeadlineKey = "EventTrivia.soccer.fact_2_headline",
                DescriptionKey = "EventTrivia.soccer.fact_2_description",
                AssetId = "trivia_soccer_2",
            },
        ],
        null
    );

    /// <summary>
    /// Makes a sample of a single screen that gets all it shows from the data passed in. The view
    /// is given as a function because the catalog comes from the app's container and is there only
    /// once the sample runs.
    /// </summary>
    private static AppSample Screen(
        string name,
        Func<UiEventFeatureCatalog, UiViewDefinition?> view,
        IUiData? data,
        GameId[] games
    ) =>
        new(
            name,
            app =>
            {
                app.Resolve<IUiSystem>()
                    .Open(view(app.Resolve<UiEventFeatureCatalog>())!, UiCanvasList.ForegroundScreens, data);
                app.Wait(2);
            }
        )
        {
            Games = games,
        };

    /// <summary>The first screen of the event's news, as a returning player meets it.</summary>
    /// <summary>The onboarding's page on the currency, with its icons on the table tiles lit through the shade.</summary>
    private static void OpenCurrencyOnboarding(HeadlessApp app)
    {
        Start(app, SingleHome);
        // The currency sprite belongs to the active event, so it can be asked for only after Start
        // has seen one arrive.
        var events = app.Resolve<EventFeatureClientService>();
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiEventFeatureCatalog>().GetEventOnboardingScreen(SingleHome, 1)!,
                UiCanvasList.ForegroundScreens,
                new EventsUnlockCurrencyOnboardingPopupUiData(null, events.GetActiveEventFontSprite())
            );
        app.Wait(1.5);
    }

    /// <summary>
    /// Opens the news screen directly and fills it from the running season, instead of waiting for
    /// the app to decide that it is due.
    /// </summary>
    private static void OpenStarted(HeadlessApp app)
    {
        Start(app, SingleHome);
        var events = app.Resolve<EventFeatureClientService>();
        // Start returns only once the client has a season of this kind, which is why the result is
        // taken without a null check. Its own type then picks the screen, and its currency and end
        // date fill it.
        var season = events.GetActiveSeasonProgressByType(EventFeatureConstants.SingleHomeEvent)!;
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiEventFeatureCatalog>().GetEventStartedScreen(season.EventTypeId, 0)!,
                UiCanvasList.ForegroundScreens,
                new EventFeatureStartedScreenUiData(
                    null,
                    events.GetActiveEventTitleTerm(),
                    null,
                    season.EventCurrencyId,
                    events.GetActiveEventFontSprite(),
                    season.EndDate
                )
            );
        app.Wait(2);
    }

    private static void SeenLeague(Server.Functions.Call call) =>
        call.Store.Merge(
            UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId),
            new Dictionary<string, object> { [UserPrefsConstants.UserPrefsKeys.SeenLeagueOnboarding] = true }
        );

    /// <summary>A match has passed the first milestone: the lobby's check shows what it granted.</summary>
    private static void OpenGranting(HeadlessApp app)
    {
        Start(app, SingleHome);
        // Rank 2 goes together with a pending reward for milestone 2, so the check below finds
        // something to grant.
        Advance(app, rank: 2, points: 10, pending: [2]);
        // The edit was made on the server, and this gives the client time to take it in before the
        // check looks for milestones.
        app.Wait(1);
        // The check is started and left to run, since its screens play while the wait below moves
        // the app on.
        app.Resolve<IEventFeatureClientService>()
            .CheckCollectedMilestones(UiCanvasList.ForegroundScreens, "none", true)
            .Forget();
        app.Wait(5);
    }

    /// <summary>
    /// Starts the community event and puts the player at rank 3 with 1,200 points before the screen
    /// is opened, so that its progress is well under way.
    /// </summary>
    private static void OpenCommunity(HeadlessApp app)
    {
        Start(app, EventFeatureConstants.CommunityEvent);
        app.OnServer(store =>
        {
            var progress = store.Edit<EventFeatureProgress>(
                EventFeatureConstants.GetEventsProgressPath(store.Root, app.PlayerId)
            );
            // The first entry is there because Start has run; before that the index could be out
            // of range.
            var community = progress.CommunityEventCurrentSeasonProgresses[0];
            (community.MilestoneRewardRank.Rank, community.MilestoneRewardRank.Points) = (3, 1200);
        });
        // As in the other scenarios, the screen is opened only after a pause in which the server's
        // edit can reach the client.
        app.Wait(1);
        app.Resolve<IEventFeatureClientService>()
            .OpenEventFeatureScreen("gallery", EventFeatureConstants.CommunityEvent);
        app.Wait(2);
    }

    /// <summary>
    /// A run of that kind, started on the server as the cheat does, which production refuses: the calendar runs
    /// another kind on some days, and the pictures should not depend on the day they are taken.
    /// </summary>
    private static void Start(HeadlessApp app, string type)
    {
        app.Wait(2);
        app.OnServer(store =>
        {
            // The book works on the store and this one player, so the run is started for the
            // player whose app is being shown.
            var book = new EventBook(store, store.Player(app.PlayerId));
            book.Renew();
            // Each run started here takes the first theme of the list, so the choice does not hang
            // on the calendar.
            var theme = EventThemes.All[0];
            // The community event is shown beside a single home event, so one is started first
            // unless it is already the main run. A missing main run gives null, which is not true
            // either, so that case starts one as well.
            if (type == EventFeatureConstants.CommunityEvent && book.Main?.IsSingleHomeEvent() != true)
                book.Start(EventCalendar.Cheat(SingleHome, theme, store.Now, EventCalendar.Length));
            // A run of the wanted kind that is already going is kept, so no second one of the same
            // kind is started. The theme is first turned into its form for that kind.
            if (!book.Running.Any(run => run.EventTypeId == type))
                book.Start(EventCalendar.Cheat(type, theme.For(type), store.Now, EventCalendar.Length));
        });
        var events = app.Resolve<EventFeatureClientService>();
        // The refresh is not awaited; the wait below ends when its result shows.
        events.Refresh().Forget();
        // Holds until the client itself reports a season of this kind. Callers build on that when
        // they read the active season right after Start.
        app.Until(() => events.GetActiveSeasonProgressByType(type)?.EventTypeId == type);
        app.Wait(1);
    }

    /// <summary>The login leaves momentum off until the leagues give it something to multiply.</summary>
    private static void StartMomentum(HeadlessApp app, int rank = 3)
    {
        // The flag has to be up before the restart, and the run is started only after the lobby is
        // reached again, so that it belongs to the app that will show it.
        app.Flags[FeatureFlag.MomentumEventFeatureEnabled] = true;
        app.Restart();
        app.ReachLobby();
        Start(app, EventFeatureConstants.MomentumEvent);
        app.OnServer(store =>
        {
            // Editing the first momentum entry relies on the Start call above, which has made the
            // season.
            var momentum = store
                .Edit<EventFeatureProgress>(EventFeatureConstants.GetEventsProgressPath(store.Root, app.PlayerId))
                .MomentumEventCurrentSeasonProgresses[0];
            // The rank comes before the call to Raise, which is given this same progress and has
            // to see the new rank.
            momentum.MilestoneRewardRank.Rank = rank;
            // Its tables show the multiplier that the rank has raised, as a reached milestone raises it.
            MomentumBoost.Raise(new EventBook(new Call(store, app.PlayerId)), momentum);
        });
        // The tile's bar climbs to the rank, and the multipliers roll up with each milestone it passes.
        app.Wait(10);
    }

    /// <summary>
    /// Uses the default rank of 3. The long wait in StartMomentum is over by the time the screen
    /// opens, so the tile's motion is done.
    /// </summary>
    private static void OpenMomentum(HeadlessApp app)
    {
        StartMomentum(app);
        app.Resolve<IEventFeatureClientService>()
            .OpenEventFeatureScreen("gallery", EventFeatureConstants.MomentumEvent);
        app.Wait(2);
    }

    private static void OpenMomentumInfo(HeadlessApp app)
    {
        StartMomentum(app);
        var info = app.Resolve<UiEventFeatureCatalog>().GetEventInfoScreen(EventFeatureConstants.MomentumEvent, 0)!;
        app.Resolve<IUiSystem>().Open(info, UiCanvasList.ForegroundScreens);
        // Jumps to the page without motion, so the picture cannot fall into the middle of a page
        // turn.
        app.Find<GenericPagesInfoScreenPresenter>().Pager.GoToPage(1, animate: false);
        app.Wait(1.5);
    }

    /// <summary>The onboarding's page on the currency, which points at its icons on the table tiles.</summary>
    private static void OpenMomentumOnboarding(HeadlessApp app)
    {
        // Rank 1 instead of the default 3, so the onboarding is seen with a player at the start of
        // the event.
        StartMomentum(app, rank: 1);
        // The check is left to run on its own because it opens screens that are answered by the
        // clicks below; awaiting it here would hold up those very clicks.
        app.Resolve<IEventFeatureClientService>()
            .CheckEventFeatureOnboarding(UiCanvasList.ForegroundScreens, debug: true)
            .Forget();
        // The started screen comes first, and only accepting it leads to the onboarding that is
        // looked up next.
        app.Click(app.Find<EventFeatureStartedScreenPresenter>().AcceptButton);
        var onboarding = app.Find<EventFeatureMomentumOnboardingPresenter>();
        // Two clicks on the continue button pass two pages and leave the following one showing.
        // The pause before each click gives the page time to come in.
        for (var page = 0; page < 2; page++)
        {
            app.Wait(0.5);
            app.Click(onboarding.ContinueButton!);
        }
        app.Wait(1.5);
    }

    private static void StartTandem(HeadlessApp app)
    {
        Start(app, EventFeatureConstants.TandemEvent);
        // Start waits for the season in the general event service. The tandem service holds its
        // own progress, which has to be waited for separately before a screen is built on it.
        app.Until(() => app.Resolve<ITandemClientService>().TandemEventSeasonProgress is not null);
        app.Wait(3);
    }

    /// <summary>Pets at several stages, one with a partner's food waiting.</summary>
    private static void OpenTandem(HeadlessApp app)
    {
        // The pets can be edited only after this, since the tandem season and its pet entries come
        // with the run.
        StartTandem(app);
        app.OnServer(store =>
        {
            var progress = store.Edit<EventFeatureProgress>(
                EventFeatureConstants.GetEventsProgressPath(store.Root, app.PlayerId)
            );
            var tandem = progress.TandemEventCurrentSeasonProgresses[0];
            // Each row gives a pet, its rank, its points and the partner's food still pending.
            // Only the dog has food waiting, which makes it the one pet that shows that state.
            foreach (
                var (pet, rank, points, pending) in new[]
                {
                    ("Bird", 3, 1_200, 0),
                    ("Cat", 2, 500, 0),
                    ("Dog", 1, 300, 400),
                    ("Fish", 4, 0, 0),
                }
            )
            {
                // Pets are looked up by name, so the names in the rows have to match the keys of
                // the progress.
                var progressOfPet = tandem.PetProgresses[pet];
                (
                    progressOfPet.PetMilestoneRewardRankIncreasedPrecision.Rank,
                    progressOfPet.PetMilestoneRewardRankIncreasedPrecision.Points
                ) = (rank, points);
                progressOfPet.PetWasFedByPartnerIncreasedPrecision = pending;
                // The totals are worked out from the rank, so that a pet further on has also eaten
                // more. The bird at rank 3 gets 2,700 from the player and 2,100 from the partner.
                progressOfPet.TotalUserFoodSpentIncreasedPrecision = rank * 900;
                // Pending food counts as spent by the partner already: the dog at rank 1 gets 700
                // + 400 = 1,100, against 900 from the player.
                progressOfPet.TotalPartnerFoodSpentIncreasedPrecision = rank * 700 + pending;
            }
        });
        // The client is told to fetch the edited pets, and the wait after it lets them arrive
        // before the main screen is opened.
        app.Resolve<EventFeatureClientService>().Refresh().Forget();
        app.Wait(2);
        app.Resolve<IEventFeatureClientService>().OpenEventFeatureScreen("gallery", EventFeatureConstants.TandemEvent);
        app.Wait(4);
    }

    /// <summary>
    /// Opens the info screen directly from the catalog and passes no data, so apart from the
    /// running event it needs no progress set up.
    /// </summary>
    private static void OpenTandemInfo(HeadlessApp app)
    {
        StartTandem(app);
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiEventFeatureCatalog>().GetEventInfoScreen(EventFeatureConstants.TandemEvent, 0)!,
                UiCanvasList.ForegroundScreens
            );
        app.Wait(3);
    }

    /// <summary>Two milestones reached and waiting, and some way towards the third.</summary>
    private static void OpenMainScreen(HeadlessApp app)
    {
        Start(app, SingleHome);
        // The two pending milestones match the rank: with rank 3 reached, both 2 and 3 wait to be
        // collected.
        Advance(app, rank: 3, points: 40, pending: [2, 3]);
        app.Wait(1);
        // No kind of event is named here, unlike in the calls for the community, momentum and
        // tandem screens.
        app.Resolve<IEventFeatureClientService>().OpenEventFeatureScreen("gallery");
        app.Wait(2);
    }

    /// <summary>
    /// Sets the player's single home progress on the server. It needs a run from Start, as it takes
    /// the first season entry, and it does not refresh the client, so callers wait before they open
    /// anything.
    /// </summary>
    private static void Advance(HeadlessApp app, int rank, int points, List<int> pending) =>
        app.OnServer(store =>
        {
            var progress = store.Edit<EventFeatureProgress>(
                EventFeatureConstants.GetEventsProgressPath(store.Root, app.PlayerId)
            );
            var single = progress.SingleHomeEventCurrentSeasonProgresses[0];
            (single.MilestoneRewardRank.Rank, single.MilestoneRewardRank.Points) = (rank, points);
            // The list is replaced and not added to, so a second call leaves only its own
            // milestones pending.
            single.PendingMilestoneRewards = pending;
        });

    /// <summary>A player of level 8 who has been through the events' onboardings.</summary>
    private static Veteran Introduced(Action<Server.Functions.Call>? also = null) =>
        new()
        {
            Level = 8,
            Also = call =>
            {
                // Each kind of event has its own key for a seen onboarding, so all of them are set
                // together with the league's; otherwise an onboarding could come up over the
                // screen that a sample is meant to show. The momentum onboarding sample uses this
                // player as well, and asks for the onboarding with debug set.
                call.Store.Merge(
                    UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId),
                    new Dictionary<string, object>
                    {
                        [EventFeatureConstants.UserPrefsKeyOnboardingSeen] = true,
                        [EventFeatureConstants.UserPrefsKeyOnboardingSeenCommunity] = true,
                        [EventFeatureConstants.UserPrefsKeyOnboardingSeenMomentum] = true,
                        [EventFeatureConstants.UserPrefsKeyOnboardingSeenTandem] = true,
                        [UserPrefsConstants.UserPrefsKeys.SeenLeagueOnboarding] = true,
                    }
                );
                also?.Invoke(call);
            },
        };
}
