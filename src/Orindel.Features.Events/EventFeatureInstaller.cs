/*
 * Registers the live events with the app's Autofac container. RegisterService adds the client
 * service, the tandem feature, the cheat functions and the catalog rows, while RegisterEntries
 * adds the test popups, console cheats and header widget. Popups and the widget are added as
 * finished objects, but cheats as functions of the component context, so that each can look up its
 * service there. A new screen that the scenarios should close needs its own TestPopup row, which
 * names the button to press.
 */
using Autofac;
using Orindel.Features.Events.Catalog;
using Orindel.Features.Events.Cheats;
using Orindel.Features.Events.Screens.AvatarFrames;
using Orindel.Features.Events.Screens.Community;
using Orindel.Features.Events.Screens.Completed;
using Orindel.Features.Events.Screens.Granting;
using Orindel.Features.Events.Screens.Info;
using Orindel.Features.Events.Screens.Onboarding;
using Orindel.Features.Events.Screens.Started;
using Orindel.Features.Events.Screens.Trivia;
using Orindel.Features.Events.Service;
using Orindel.Frontend.App.DevTools;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Home.Bars;

namespace Orindel.Features.Events;

/// <summary>The live events: their service, their catalog of screens, their cheats and their places in the lobby.</summary>
public sealed class EventFeatureInstaller : EventsFeature
{
    /// <summary>After the app's own generic popups: the event's screens come last in the lobby's chain.</summary>
    private const int PopupPosition = 1200;

    protected override void RegisterService(ContainerBuilder builder)
    {
        builder.RegisterService<EventFeatureClientService>();
        // Tandem events keep their own registrations, which go into the same builder and so end up
        // in the same container as the ones here.
        Tandem.TandemInstaller.Register(builder);
        // One shared instance serves all the cheats, so whatever state it holds lasts from one
        // command to the next.
        builder.RegisterType<EventCheatFunctions>().SingleInstance();
        // The rows are built at the first resolve and then shared, so later changes to the
        // registered options do not rebuild them. The options may be missing: ResolveOptional then
        // gives null, and a default EventFeatureGameOptions takes their place.
        builder
            .Register(scope => EventCatalogRows.Create(scope.ResolveOptional<EventFeatureGameOptions>() ?? new()))
            .SingleInstance();
    }

    protected override void RegisterEntries(ContainerBuilder builder)
    {
        // The override replaces the base method, so the entries that the base registers are added
        // only through this call.
        base.RegisterEntries(builder);
        // Each popup holds a function that picks its button from a page, so no screen has to exist
        // at registration.
        foreach (var popup in TestPopups)
            builder.AddEntry(popup);
        // There is one start cheat for each of EventCheatFunctions.Kinds, followed by the four
        // fixed ones. The kind is part of the name, so a kind X gives EventFeatureStart_X, and a
        // new kind gets its command without a change here.
        foreach (var cheat in Cheats)
            builder.AddEntry(cheat);
        builder.AddEntry(new HeaderWidget("CommunityEvent", 100, CommunityEventHeaderSlot.Build));
    }

    /// <summary>The event's screens, as the scenarios' generic steps close them.</summary>
    private static IEnumerable<TestPopup> TestPopups =>
        [
            new TestPopup<EventFeatureGrantingScreenPresenter>(
                "EventGranting",
                PopupPosition,
                page => page.CollectButton
            ),
            new TestPopup<EventFeatureCompletedPopupPresenter>(
                "EventCompleted",
                PopupPosition,
                page => page.CollectButton
            ),
            new TestPopup<EventFeatureStartedScreenPresenter>("EventStarted", PopupPosition, page => page.AcceptButton),
            new TestPopup<EventsUnlockTileOnboardingPopupPresenter>(
                "EventTileOnboarding",
                PopupPosition,
                page => page.ContinueButton
            ),
            new TestPopup<EventsUnlockCurrencyOnboardingPopupPresenter>(
                "EventCurrencyOnboarding",
                PopupPosition,
                page => page.ContinueButton
            ),
            new TestPopup<CommunityEventOnboardingPopupPresenter>(
                "CommunityOnboarding",
                PopupPosition,
                page => page.ContinueButton
            ),
            new TestPopup<EventInfoPagesPresenter>(
                "EventInfo",
                PopupPosition,
                page => page.InfoHeaderBarPresenter.CloseButton
            ),
            new TestPopup<SingleHomeEventInfoScreenPresenter>(
                "EventInfoPages",
                PopupPosition,
                page => page.InfoHeaderBarPresenter.CloseButton
            ),
            new TestPopup<CommunityEventInfoScreenPresenter>(
                "CommunityInfo",
                PopupPosition,
                page => page.InfoHeaderBarPresenter.CloseButton
            ),
            new TestPopup<AvatarFrameInfoScreenPresenter>(
                "EventFrameInfo",
                PopupPosition,
                page => page.InfoHeaderBarPresenter.CloseButton
            ),
            new TestPopup<AvatarFramesPreviewScreen>("EventFramePreview", PopupPosition, page => page.ConfirmButton),
            new TestPopup<EventFeatureTriviaScreenPresenter>("EventTrivia", PopupPosition, page => page.CloseButton),
            new TestPopup<CommunityEventMilestoneCompleteScreenPresenter>(
                "CommunityMilestone",
                PopupPosition,
                page => page.ContinueButton
            ),
            new TestPopup<CommunityEventInfoRewardScreenPresenter>(
                "CommunityStage",
                PopupPosition,
                page => page.ContinueButton
            ),
            new TestPopup<Screens.Momentum.EventFeatureMomentumOnboardingPresenter>(
                "MomentumOnboarding",
                PopupPosition,
                page => page.ContinueButton
            ),
            new TestPopup<Tandem.Main.EventFeatureTandemGrandPrizePopupPresenter>(
                "TandemGrandPrize",
                PopupPosition,
                page => page.CloseButton
            ),
            new TestPopup<Tandem.Info.EventFeatureTandemInfoScreenPresenter>(
                "TandemInfo",
                PopupPosition,
                page => page.InfoHeaderBarPresenter.CloseButton
            ),
            new TestPopup<CommunityEventAvatarFrameRewardScreenPresenter>(
                "CommunityFrame",
                PopupPosition,
                page => page.ContinueButton
            ),
        ];

    /// <summary>The developer console's event cheats. Their services are found when one runs.</summary>
    private static IEnumerable<Func<IComponentContext, ConsoleCheat>> Cheats =>
        [
            .. EventCheatFunctions.Kinds.Select(kind =>
                (Func<IComponentContext, ConsoleCheat>)(
                    scope =>
                        Cheat(
                            scope,
                            $"EventFeatureStart_{kind}",
                            cheats => cheats.StartEvent(kind, includeTrivia: true)
                        )
                )
            ),
            scope => Cheat(scope, "EventFeatureRefreshEvent", cheats => cheats.RefreshEvent()),
            scope => Cheat(scope, "EventFeatureFinishEvent", cheats => cheats.FinishEvent()),
            scope => Cheat(scope, "EventFeatureReachNextMilestone", cheats => cheats.ReachNextMilestone()),
            scope => Cheat(scope, "EventFeatureSetBaseTable", cheats => cheats.SetBaseTable(12)),
        ];

    /// <summary>
    /// Wraps an asynchronous cheat as a console command. The run function is not called here but at
    /// each use of the command.
    /// </summary>
    private static ConsoleCheat Cheat(IComponentContext scope, string name, Func<EventCheatFunctions, Task> run)
    {
        // The context that Autofac passes to a registration function must not be used once that
        // resolve has ended, so the Lazy is taken now and opened later. EventCheatFunctions and
        // its dependencies are thus built only when a first cheat runs.
        var cheats = scope.Resolve<Lazy<EventCheatFunctions>>();
        // The task is not awaited, so the command returns before the cheat's work has finished.
        return new ConsoleCheat(name, () => run(cheats.Value).Forget());
    }
}
