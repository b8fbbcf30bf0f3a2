/*
 * Shows the running event on a lobby tile and opens its screen on a click. While enabled, the tile
 * listens for progress and timer messages; each progress update runs Refresh for the texts and
 * then SetProgressBar for the ladder. The started flag holds back the first update until OnStart
 * has run its deferred call. Subclasses can extend Refresh and OnBounceComplete.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Events.Service;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;

namespace Orindel.Features.Events.Screens.Tile;

/// <summary>The lobby tile of the running event: its title, its ladder and time, and what it pays next.</summary>
public class EventFeatureCarouselTileView : Component, ILocalizedContent
{
    public const string UiReferrer = "EventFeatureTile";
    public const string ActiveLayer = "Active";
    public const string CompletedLayer = "Completed";
    public const float BounceScale = 1.05f;

    public required Label EventTitle { get; init; }
    public Label? SubtitleText { get; init; }
    public GenericProgressBarWidget? MilestoneProgressBarWidget { get; init; }
    public required GenericButton Button { get; init; }
    public required LayerComposition LayerComposition { get; init; }

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected EventFeatureClientService Events { get; private set; } = null!;

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    protected EventFeatureProgress MyEventFeatureProgress { get; private set; } = new();
    /// <summary>
    /// Null when there is no current season other than a community event; set anew by each Refresh.
    /// </summary>
    protected EventFeatureSeasonProgress? MyEventFeatureSeasonProgress { get; private set; }

    /// <summary>
    /// Set once by the deferred call in OnStart, and kept when the tile is disabled.
    /// </summary>
    private bool started;

    protected override void OnEnabled()
    {
        Button.Clicked += OnEventTileButtonClicked;
        Bus.Subscribe<EventFeatureMessages.ProgressUpdated>(_ => OnProgressUpdated(), this);
        Bus.Subscribe<TickMessages.Exceeded>(OnTimerRunOut, this);
        // A tile that is enabled again catches up on progress it missed while unsubscribed. On the
        // first enabling this is skipped, and OnStart does it instead.
        if (started)
            OnProgressUpdated();
    }

    /// <summary>The first showing waits until every part of the tile has come to life.</summary>
    protected override void OnStart() =>
        this.After(
            0,
            () =>
            {
                started = true;
                OnProgressUpdated();
            }
        );

    /// <summary>
    /// Undoes OnEnabled. Without removing the click handler, each new enabling would add another,
    /// and one click would open the screen several times.
    /// </summary>
    protected override void OnDisabled()
    {
        Bus.UnsubscribeAll(this);
        Button.Clicked -= OnEventTileButtonClicked;
        this.KillTweens();
    }

    public virtual void Refresh()
    {
        MyEventFeatureProgress = Events.GetEventFeatureProgress();
        // Community events are passed over, so the tile takes the first other season in the list.
        MyEventFeatureSeasonProgress = MyEventFeatureProgress.EventFeatureCurrentSeasonsProgresses.Find(season =>
            !season.IsCommunityEvent()
        );
        // With no season the texts stay as they were.
        if (MyEventFeatureSeasonProgress is not { } season)
            return;
        EventTitle.Text = Events.GetActiveEventTitleFullTerm() ?? "";
        SubtitleText?.Text = EventFeatureLocaExtension.ToEventFeatureDescription(season.EventCurrencyId, L10N);
    }

    /// <summary>A change of language writes the tile's words afresh, as the lobby around it is.</summary>
    public void RefreshLocalizedContent()
    {
        if (started)
            Refresh();
    }

    protected virtual void OnBounceComplete() { }

    /// <summary>
    /// Node.Name serves as the bar's id, and OnTimerRunOut compares against the same name.
    /// OnLevelUpAction is handed over as the bar's callback.
    /// </summary>
    private void SetProgressBar() =>
        MilestoneProgressBarWidget?.InitAsEventFeatureProgressBar(
            MyEventFeatureProgress,
            Node.Name,
            instant: false,
            OnLevelUpAction
        );

    /// <summary>
    /// Refresh comes first because it loads the progress that SetProgressBar passes on.
    /// </summary>
    private void OnProgressUpdated()
    {
        Refresh();
        SetProgressBar();
    }

    private void OnTimerRunOut(TickMessages.Exceeded exceeded)
    {
        // Timer messages reach all subscribers, so the tile reacts only to the one that carries
        // its own id.
        if (exceeded.Id == Node.Name)
            Events.Refresh().Forget();
    }

    private void OnEventTileButtonClicked() => Events.OpenEventFeatureScreen(UiReferrer);

    /// <summary>The bar passed a milestone: the tile bounces out and back, then shows what comes next.</summary>
    private void OnLevelUpAction()
    {
        // Scales to 1.05 over 0.8 s, holds for 0.25 s, and starts back at 1.05 s. OnBounceComplete
        // follows at 0.8 + 0.25 + 0.8 = 1.85 s, when the way back is done. A change to one
        // duration must be made in all three lines.
        Node.BounceButtonAnimation(BounceScale, 0.8f);
        this.After(0.8f + 0.25f, () => Node.BounceButtonAnimation(1, 0.8f));
        this.After(0.8f + 0.25f + 0.8f, OnBounceComplete);
    }
}
