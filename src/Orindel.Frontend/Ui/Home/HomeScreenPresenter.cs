using Orindel.Art.Symbols;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Shared.Matchmaking;

namespace Orindel.Frontend.Ui.Home;

/// <summary>The base of every game's home screen.</summary>
public class HomeScreenPresenter : UiPresenter
{
    private Tween? tableClickSequence;

    public Node? EventFeatureContainer { get; init; }

    /// <summary>The carousel's place, which the template always fills.</summary>
    public Node FeatureTilesContainer { get; init; } = null!;

    /// <summary>The table pages, which the screen opens on the fixed-entry tables.</summary>
    public TableSelectionWidget? TableSelectionWidget { get; init; }

    [Inject]
    protected ITracker Tracker { get; private set; } = null!;

    [Inject]
    protected IEventFeatureClientService LiveEvents { get; private set; } = null!;

    [Inject]
    protected ITablesService Tables { get; private set; } = null!;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected IFeatureFlagsService Flags { get; private set; } = null!;

    // The marker is set before the opened step, which opens the tables, so every onboarding that waits for the home
    // screen finds it.
    protected override void OnBeforeOpen()
    {
        ScreenInfoExtension.SetCurrentScreen(ScreenType.HomeScreen);
        Tracker.EnterScreen(UiViewDefinition.UiViewName);
        Bus.Subscribe<EventFeatureMessages.ProgressUpdated>(_ => RefreshCarouselSpot(), this);
        RefreshCarouselSpot();
        if (Flags.GetFlag(FeatureFlag.TableClickOnboarding))
            Bus.Subscribe<TableClickOnboardingMessages.Activate>(_ => StartTableClickOnboarding(), this);
    }

    /// <summary>Shows the fixed-entry tables, whose games count as started from the home screen.</summary>
    protected override void OnOpened() => TableSelectionWidget?.Init(TableGroupCategoryIds.FixedEntry, "homeScreen");

    protected override void OnBeforeClose()
    {
        tableClickSequence?.Kill();
        Bus.UnsubscribeAll(this);
    }

    private void RefreshCarouselSpot()
    {
        var hasEvents = LiveEvents.GetActiveEvents() is [_, ..];
        EventFeatureContainer?.Active = hasEvents;
        FeatureTilesContainer.Active = !hasEvents;
    }

    private void StartTableClickOnboarding()
    {
        tableClickSequence = Tables.CheckForTableClickOnboarding();
        tableClickSequence?.Play();
    }
}
