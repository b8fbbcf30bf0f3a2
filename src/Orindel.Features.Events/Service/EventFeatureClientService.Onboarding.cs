/*
 * Decides which event introduction the player sees and runs it as a chain of screens.
 * CheckEventFeatureOnboarding picks the flow from the first running event that is not a community
 * one, while CheckEventNews announces a later event of a kind already introduced. The longer flows
 * collect their screens in an EventSteps list, where each step passes its next callback on to the
 * screen, and then start it with RunAsync. They share CurrentlyOnboarding, which blocks a second
 * onboarding, and the stored preferences that remember which introductions and which event
 * instance were shown.
 */
using Orindel.Features.Events.Catalog;
using Orindel.Features.Events.Checks;
using Orindel.Features.Events.Screens.AvatarFrames;
using Orindel.Features.Events.Screens.Community;
using Orindel.Features.Events.Screens.Info;
using Orindel.Features.Events.Screens.Main;
using Orindel.Features.Events.Screens.Onboarding;
using Orindel.Features.Events.Screens.Started;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using static Orindel.Shared.Features.Events.EventFeatureConstants;

namespace Orindel.Features.Events.Service;

/// <summary>The first meeting with an event's kind, and the news of each new event after that.</summary>
public sealed partial class EventFeatureClientService
{
    private Frontend.Config.Preferences.IUserPrefsProvider Prefs => userPrefsService.Remote;

    /// <summary>
    /// Tandem and momentum events open one screen each, while a single-home event runs a flow of
    /// several steps, followed by the community flow when a community event runs beside it. Debug
    /// waives the level and the seen keys, but not the feature flag, the CurrentlyOnboarding guard
    /// or the need for a running event.
    /// </summary>
    public async Task<bool> CheckEventFeatureOnboarding(UiCanvasLayerDefinition layer, bool debug = false)
    {
        if (!IsEnabled || CurrentlyOnboarding || GetActiveEvents() is not { } running)
            return false;
        // The && binds tighter than the ||, so debug lifts the level check alone; a list that
        // holds nothing but community events still ends here.
        if (!debug && !IsUnlocked || running.Find(season => !season.IsCommunityEvent()) is not { } main)
            return false;
        if (main.IsTandemEvent())
        {
            // The seen key is read here and not written: this method leaves the mark to others,
            // whereas the single-home and community flows set their own keys in a step.
            if (!debug && Prefs.GetBool(UserPrefsKeyOnboardingSeenTandem))
                return false;
            return Open(
                uiEventFeatureCatalog.GetEventOnboardingScreen(TandemEvent, 0),
                layer,
                new Tandem.Onboarding.EventFeatureTandemOnboardingUiData(debug)
            );
        }
        if (main.IsMomentumEvent())
        {
            if (!debug && Prefs.GetBool(UserPrefsKeyOnboardingSeenMomentum))
                return false;
            return Open(
                uiEventFeatureCatalog.GetEventOnboardingScreen(MomentumEvent, 0),
                layer,
                new EventFeatureMomentumOnboardingUiData(debug)
            );
        }
        // The community flow must come second, because it takes the result of this one to know
        // whether a started screen has already been shown.
        var shown = await ShowSingleHomeOnboardingFlow(debug, main, layer);
        return running.Exists(season => season.IsCommunityEvent())
            ? await ShowCommunityOnboardingFlow(debug, layer, shown)
            : shown;
    }

    /// <summary>
    /// The flow clears CurrentlyOnboarding through the callback it gives to RunAsync, and that
    /// callback is not reached when nothing is shown. Clearing it here covers that case, so a flag
    /// raised earlier through the public property does not keep blocking
    /// CheckEventFeatureOnboarding.
    /// </summary>
    public async Task<bool> CheckEventNews(UiCanvasLayerDefinition layer, bool debug = false)
    {
        var shown = await ShowEventNews(layer, debug);
        if (!shown)
            CurrentlyOnboarding = false;
        return shown;
    }

    /// <summary>
    /// Asks for the first running single-home event; with none running, the request gets a null
    /// instance id.
    /// </summary>
    public Task<Shared.Definitions.Events.TriviaItemDefinition?> CheckEventTriviaIntro() =>
        EventTriviaRequests.CheckEventTriviaIntro(
            GetActiveEvents()?.Find(season => season.EventTypeId == SingleHomeEvent)?.EventInstanceId,
            eventFeatureFunctions
        );

    /// <summary>
    /// Builds four to six steps: started screen, avatar frame info if the event progress has such a
    /// reward, tile popup, currency popup, info screen, and the trivia introduction if one is
    /// found. Returns true once RunAsync has been awaited and false when a guard stops it.
    /// </summary>
    private async Task<bool> ShowSingleHomeOnboardingFlow(
        bool debug,
        EventFeatureSeasonProgress main,
        UiCanvasLayerDefinition layer
    )
    {
        // Debug bypasses the seen key only. The default screen state and a started screen in the
        // catalog are required either way, since the chain begins with that screen.
        if (
            !debug && Prefs.GetBool(UserPrefsKeyOnboardingSeen)
            || !ScreenInfoExtension.IsDefault()
            || uiEventFeatureCatalog.GetEventStartedScreen(main.EventTypeId, 0) is null
        )
        {
            CurrentlyOnboarding = false;
            return false;
        }
        // Raised before the first await, so a second check that arrives while the trivia data
        // loads or the screens run turns back at its first guard.
        CurrentlyOnboarding = true;
        var type = main.EventTypeId;
        // Read once and captured, so the started screen and the currency popup show the same
        // sprite even if a new snapshot arrives between them.
        var sprite = GetActiveEventFontSprite();
        messageBus.PublishOnMainThread(new EventFeatureMessages.EventStarted());

        var steps = new EventSteps().Add(next =>
            OpenOrGoOn(
                uiEventFeatureCatalog.GetEventStartedScreen(type, 0),
                layer,
                new EventFeatureStartedScreenUiData(
                    next,
                    GetActiveEventTitleTerm(),
                    GetActiveEventSimpleTitle(),
                    main.EventCurrencyId,
                    sprite,
                    main.EndDate
                ),
                next
            )
        );
        // Added at this point because the steps keep the order of the Add calls: the frame screen
        // belongs between the started screen and the tile popup.
        if (GetEventFeatureProgress().HasRewardOfType(Shared.Items.VanityItemConstants.AvatarFrameConfigPrefix))
            steps.Add(next =>
                OpenOrGoOn(
                    uiEventFeatureCatalog.GetEventInfoScreen(type, 1),
                    layer,
                    new AvatarFrameInfoScreenUiData(next),
                    next
                )
            );
        steps
            .Add(next =>
                OpenOrGoOn(
                    uiEventFeatureCatalog.GetEventOnboardingScreen(type, 0),
                    layer,
                    new EventsUnlockTileOnboardingPopupUiData(next),
                    next
                )
            )
            .Add(next =>
                OpenOrGoOn(
                    uiEventFeatureCatalog.GetEventOnboardingScreen(type, 1),
                    layer,
                    new EventsUnlockCurrencyOnboardingPopupUiData(next, sprite),
                    next
                )
            )
            .Add(next =>
            {
                // The marks are written when this step is reached, before its screen opens. A flow
                // broken off earlier leaves the seen key unset, so the onboarding is offered again
                // from its start. A debug run writes them too.
                Prefs.SetBool(UserPrefsKeyOnboardingSeen, true);
                // ShowEventNews compares this id with the running event, so the event just
                // introduced is not announced a second time as news.
                Prefs.SetString(UserPrefsKeyEventNameShownThisSession, main.EventInstanceId);
                userPrefsService.Save().Forget();
                OpenOrGoOn(
                    uiEventFeatureCatalog.GetEventInfoScreen(type, 0),
                    layer,
                    new SingleHomeEventInfoScreenUiData(next),
                    next
                );
            });
        // Awaited before RunAsync, so that the trivia step is in the list when the chain starts.
        // The result is ignored: without usable data the chain simply ends with the info screen.
        if (featureFlagsService.GetFlag(FeatureFlag.EventFeatureTriviaEnabled) && main.HasTriviaContent())
            await TryAddTriviaIntroStepAsync(layer, type, main.EventTriviaId, main.EventInstanceId, steps);
        await steps.RunAsync(() => CurrentlyOnboarding = false);
        return true;
    }

    /// <summary>
    /// Introduces a community event together with the single-home event that runs under it. It has
    /// three steps when the single-home flow has just been shown, and four otherwise, because the
    /// started screen then has to come first.
    /// </summary>
    private async Task<bool> ShowCommunityOnboardingFlow(
        bool debug,
        UiCanvasLayerDefinition layer,
        bool singleHomeShown
    )
    {
        var community = GetActiveSeasonProgressByType(CommunityEvent);
        var child = GetActiveSeasonProgressByType(SingleHomeEvent);
        // Both events must be running: the community event is the subject, but the started screen
        // takes its currency, end date and catalog entry from the single-home child. As above,
        // debug lifts the seen key alone.
        if (
            !debug && Prefs.GetBool(UserPrefsKeyOnboardingSeenCommunity)
            || child is null
            || community is null
            || !community.IsCommunityEvent()
            || !ScreenInfoExtension.IsDefault()
            || uiEventFeatureCatalog.GetEventInfoScreen(CommunityEvent, 0) is null
        )
        {
            CurrentlyOnboarding = false;
            return false;
        }
        CurrentlyOnboarding = true;
        // The single-home type is named on purpose, so the sprite matches the child's currency
        // shown beside it.
        var sprite = GetActiveEventFontSprite(SingleHomeEvent);
        messageBus.PublishOnMainThread(new EventFeatureMessages.EventStarted());
        var steps = new EventSteps();
        // The single-home flow opens a started screen of the same catalog entry, so repeating it
        // would greet the player twice. This version differs in its title, which is the community
        // event's.
        if (!singleHomeShown)
            steps.Add(next =>
                OpenOrGoOn(
                    uiEventFeatureCatalog.GetEventStartedScreen(child.EventTypeId, 0),
                    layer,
                    new EventFeatureStartedScreenUiData(
                        next,
                        GetActiveEventTitleTerm(CommunityEvent),
                        null,
                        child.EventCurrencyId,
                        sprite,
                        child.EndDate,
                        CommunityEvent
                    ),
                    next
                )
            );
        steps
            .Add(next =>
                OpenOrGoOn(
                    uiEventFeatureCatalog.GetEventInfoScreen(CommunityEvent, 0),
                    layer,
                    new CommunityEventInfoScreenUiData(next),
                    next
                )
            )
            .Add(next =>
                OpenOrGoOn(
                    uiEventFeatureCatalog.GetEventOnboardingScreen(CommunityEvent, 0),
                    layer,
                    new CommunityEventOnboardingPopupUiData(next),
                    next
                )
            )
            .Add(next =>
            {
                // Set in the last step, so a flow that stops before it is offered again. The
                // single-home key is left untouched here.
                Prefs.SetBool(UserPrefsKeyOnboardingSeenCommunity, true);
                // The news looks for the run that feeds the community event: its start has now been shown.
                Prefs.SetString(UserPrefsKeyEventNameShownThisSession, child.EventInstanceId);
                userPrefsService.Save().Forget();
                OpenOrGoOn(
                    uiEventFeatureCatalog.GetEventRewardScreen(CommunityEvent, 0),
                    layer,
                    new EventFeatureScreenUiData("onboarding", CommunityEvent, CompleteAction: next),
                    next
                );
            });
        await steps.RunAsync(() => CurrentlyOnboarding = false);
        return true;
    }

    /// <summary>
    /// Announces an event instance once. With instance A stored and B running, the started screen
    /// opens and B is stored; the next check finds B equal to B and returns false. Debug skips this
    /// comparison and the seen key.
    /// </summary>
    private async Task<bool> ShowEventNews(UiCanvasLayerDefinition layer, bool debug)
    {
        if (GetActiveEvents()?.Find(season => !season.IsCommunityEvent()) is not { } main)
            return false;
        if (!debug && Prefs.GetString(UserPrefsKeyEventNameShownThisSession, "") == main.EventInstanceId)
            return false;
        // Each kind has its own seen key. Until the key of the running kind is set, the news stays
        // silent and leaves the first meeting to the onboarding.
        var seen =
            main.IsTandemEvent() ? UserPrefsKeyOnboardingSeenTandem
            : main.IsMomentumEvent() ? UserPrefsKeyOnboardingSeenMomentum
            : UserPrefsKeyOnboardingSeen;
        if (!debug && !Prefs.GetBool(seen) || uiEventFeatureCatalog.GetEventStartedScreen(main.EventTypeId, 0) is null)
            return false;

        // Stored before the first screen opens, unlike in the onboarding flows, so news that is
        // broken off halfway is not repeated for this instance.
        Prefs.SetString(UserPrefsKeyEventNameShownThisSession, main.EventInstanceId);
        userPrefsService.Save().Forget();
        var type = main.EventTypeId;
        var steps = new EventSteps().Add(next =>
            OpenOrGoOn(
                uiEventFeatureCatalog.GetEventStartedScreen(type, 0),
                layer,
                new EventFeatureStartedScreenUiData(
                    next,
                    GetActiveEventTitleTerm(),
                    GetActiveEventSimpleTitle(),
                    main.EventCurrencyId,
                    GetActiveEventFontSprite(),
                    main.EndDate
                ),
                next
            )
        );
        // Read once before the trivia request is awaited, so the frame step and the community step
        // follow the same answer even if the events change meanwhile: a running community event
        // drops the first and adds the second.
        var community = IsCommunityEventRunning();
        if (
            featureFlagsService.GetFlag(FeatureFlag.AvatarFramesEnabled)
            && GetEventFeatureProgress().HasRewardOfType(Shared.Items.VanityItemConstants.AvatarFrameConfigPrefix)
            && !community
        )
            steps.Add(next =>
                OpenOrGoOn(
                    uiEventFeatureCatalog.GetEventInfoScreen(type, 1),
                    layer,
                    new AvatarFrameInfoScreenUiData(next),
                    next
                )
            );
        if (featureFlagsService.GetFlag(FeatureFlag.EventFeatureTriviaEnabled) && main.HasTriviaContent())
            await TryAddTriviaIntroStepAsync(layer, type, main.EventTriviaId, main.EventInstanceId, steps);
        // Last in the chain, because it leads away to the event's main screen. The milestone
        // collection is started without waiting, and next travels as the complete action, which
        // OpenEventFeatureScreen invokes itself when it has nothing to open; the chain therefore
        // does not stall.
        if (community)
            steps.Add(next =>
            {
                CheckAndCollectCommunityMilestoneRewardsAsync().Forget();
                OpenEventFeatureScreen("eventnews", CommunityEvent, next);
            });
        await steps.RunAsync(() => CurrentlyOnboarding = false);
        return true;
    }

    /// <summary>Appends the trivia introduction of the running single-home event, when it has all its parts.</summary>
    private async Task<bool> TryAddTriviaIntroStepAsync(
        UiCanvasLayerDefinition layer,
        string type,
        int triviaId,
        string instanceId,
        EventSteps steps
    )
    {
        // The request chooses its own event, the running single-home one; instanceId serves the
        // warning only. A null or incomplete answer leaves the steps as they were.
        if (await CheckEventTriviaIntro() is not { } intro || !EventTriviaRequests.IsComplete(intro))
        {
            Log.Warning("Trivia intro data is missing for event " + instanceId);
            return false;
        }
        // The loaded introduction is captured by the step, so no request is needed when its turn
        // comes. It is passed as a list of one under the caller's trivia id.
        steps.Add(next =>
            OpenOrGoOn(
                uiEventFeatureCatalog.GetEventGrantingScreen(type, 2),
                layer,
                new EventFeatureTriviaUiData(triviaId, [intro], next),
                next
            )
        );
        return true;
    }
}
