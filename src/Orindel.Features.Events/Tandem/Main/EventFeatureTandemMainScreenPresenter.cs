/*
 * Runs feeding for the whole tandem screen and decides when input is allowed. Progress flows from
 * the tandem service through RefreshTandem into the columns, while their feeding buttons report
 * back here. Holding a button only previews the spend, in the column's cache and the shown
 * balance; a click books it, or confirms food waiting from a partner. Growth messages from the bus
 * block the screen, collect the reached stage and unblock it again. The bus subscriptions last
 * from OnBeforeOpen to OnBeforeClose.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Events.Catalog;
using Orindel.Features.Events.Screens.Main;
using Orindel.Features.Events.Tandem.Service;
using Orindel.Features.Events.Tandem.Widgets;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.NotificationBadges;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Items;

namespace Orindel.Features.Events.Tandem.Main;

/// <summary>
/// The tandem run's screen: a column for each pet, fed by tapping or holding its button, the food balance, the time
/// left and the grand prize. A partner's food is taken over by tapping the pet's button. While a pet grows and its
/// stage is collected, the screen holds still.
/// </summary>
public sealed class EventFeatureTandemMainScreenPresenter : EventFeatureScreenPresenter
{
    /// <summary>
    /// The time between sending a partner's food flying and confirming it with the service.
    /// </summary>
    private const int PartnerFlightMilliseconds = 1200;

    /// <summary>
    /// Last result of BlockView, kept for the back button, which has no Interactable state of its
    /// own.
    /// </summary>
    private bool isCurrentlyBlocked;
    /// <summary>
    /// The running or last stage collection. While it is incomplete, feeding is held back and no
    /// second collection starts from an upgrade.
    /// </summary>
    private Task? rewardTask;

    public required GenericButton HomeButton { get; init; }
    public required GenericButton GrandPrizeButton { get; init; }
    public required IReadOnlyList<EventFeatureTandemColumnPresenter> TandemColumns { get; init; }
    public required TandemCurrencyItemWidget EventCurrencyWidget { get; init; }
    public required Node EventCompleted { get; init; }
    public required Node EventEndedInfoBox { get; init; }
    public required Label EventEndedText { get; init; }
    public required SimpleTimerTextWidget TimerWidget { get; init; }

    [Inject]
    private ITandemClientService TandemService { get; set; } = null!;

    [Inject]
    private INotificationBadgeService Badges { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private SharedAudioCatalog Sounds { get; set; } = null!;

    private bool IsActive => Events.GetActiveEvents() is not null;

    /// <summary>
    /// Returns true even when the press is ignored, so the result is the same during onboarding or
    /// a block as after a normal press.
    /// </summary>
    public override bool BackButtonPressed()
    {
        if (!Events.CurrentlyOnboarding && !isCurrentlyBlocked)
            base.BackButtonPressed();
        return true;
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        HomeButton.Clicked += OnCloseButtonClicked;
        GrandPrizeButton.Clicked += OnGrandPrizeClicked;
        // The loop variable is new for each pass, so the handlers keep their own column.
        foreach (var column in TandemColumns)
        {
            column.FeedingButton.OnClickEvent += points => OnEntityGiveClicked(column, points).Forget();
            column.FeedingButton.OnPointUpdateEvent += (points, isInterval) =>
                OnEntityGivePointUpdate(column, points, isInterval);
        }
    }

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<EventFeatureMessages.EventTandemPartnerFedPet>(OnPartnerFedPet, this);
        Bus.Subscribe<EventFeatureMessages.EventTandemPetUpgradeStart>(_ => BlockView(true), this);
        Bus.Subscribe<EventFeatureMessages.EventTandemPetUpgradeDone>(_ => OnUpgradeDone().Forget(), this);
        Bus.Subscribe<EventFeatureMessages.EventRewardCollectCompleted>(_ => OnRewardCollectCompleted(), this);
        EventCurrencyWidget.Init(true, TandemService.EventCurrencyId, TandemService.GetPoints());
        // The entities are reset first, then given current progress by RefreshTandem; BlockView
        // comes last and sets which buttons can be used.
        foreach (var column in TandemColumns)
            column.ResetEntity();
        RefreshTandem();
        BlockView(false);
    }

    protected override void OnSetUiData()
    {
        base.OnSetUiData();
        TitleText.Text = EventFeatureLocaExtension.ToEventFeatureFullTitle(
            null,
            L10N,
            EventFeatureConstants.TandemEvent
        );
        // Each column runs its own search, so they play side by side rather than in turn.
        if (UiData.ShowFakePartnerSearching)
            foreach (var column in TandemColumns)
                column.StartRoutine(column.ShowFakePartnerSearchingRoutine());
    }

    protected override void OnProgressUpdated()
    {
        base.OnProgressUpdated();
        // A run that ended while the screen is open blocks feeding at once. The refresh still
        // follows, so the last known progress can be shown.
        if (!IsActive)
            BlockView(true);
        RefreshTandem();
    }

    protected override void OnCloseButtonClicked()
    {
        if (Events.CurrentlyOnboarding)
            return;
        base.OnCloseButtonClicked();
    }

    protected override void OnBeforeClose()
    {
        // The handlers are removed before the spend from storage, so messages that it causes no
        // longer reach this screen through them.
        Bus.UnsubscribeAll(this);
        TandemService.SpendPointsFromStorage();
    }

    /// <summary>
    /// Gives each column the pet in its slot. Without season progress nothing changes; slots beyond
    /// the columns and pets without progress are skipped.
    /// </summary>
    private void RefreshTandem()
    {
        if (TandemService.TandemEventSeasonProgress is not { } tandem)
            return;
        var instanceId = TandemService.EventFeatureSeasonProgress?.EventInstanceId ?? "";
        foreach (var (slot, petId) in tandem.Slots.Index())
            if (slot < TandemColumns.Count && tandem.PetProgresses.TryGetValue(petId, out var pet))
                TandemColumns[slot].Refresh(instanceId, pet, slot);
        // A run that has left the current list has no end to count down to: the block hides the timer.
        if (TandemService.EventFeatureSeasonProgress is { } season)
            TimerWidget.SetEndTime(season.EndDate);
        EventCurrencyWidget.Init(false, TandemService.EventCurrencyId, TandemService.GetPoints());
        var complete = tandem.CompletedAllPets();
        // The prize button and the completed mark exclude each other: the button shows until all
        // pets are complete.
        GrandPrizeButton.Node.Active = !complete;
        EventCompleted.Active = complete;
        foreach (var column in TandemColumns)
            column.SetCompletedState();
    }

    /// <summary>
    /// Sets the buttons from two facts: is a run active, and is a block wanted. Active and
    /// unblocked, they are usable; active and blocked, even close and home are off, so growth can't
    /// be interrupted. Without an active run, feeding stays off whatever is passed, but close and
    /// home work so that the player can leave.
    /// </summary>
    private void BlockView(bool disable)
    {
        var active = IsActive;
        EventEndedInfoBox.Active = !active;
        if (!active && Events.GetEventFeatureProgress().EventFeatureSeasonHistory.Count > 0)
            L10N.SetText(EventEndedText, "TandemEvent.MainScreen.InfoPanel.EventEnded");
        var usable = active && !disable;
        foreach (var column in TandemColumns)
            column.SetEnabled(usable);
        InfoButton?.Interactable = usable;
        GrandPrizeButton.Interactable = usable;
        TimerWidget.Node.Parent?.Active = active;
        CloseButton.Interactable = HomeButton.Interactable = !(disable && active);
        isCurrentlyBlocked = !active || disable;
    }

    /// <summary>
    /// A busy pet in any column holds back all of them, not just its own. An unfinished collection,
    /// a completed pet and onboarding do the same for the column asked about.
    /// </summary>
    private bool IsHeldBack(EventFeatureTandemColumnPresenter column) =>
        TandemColumns.Any(each => each.TandemEntityWidget.IsBusy)
        || rewardTask is { IsCompleted: false }
        || column.PetCompleted
        || Events.CurrentlyOnboarding;

    /// <summary>The most that the column's pet can take now: what its stage lacks, within the balance.</summary>
    private int Limit(EventFeatureTandemColumnPresenter column) =>
        Math.Max(0, Math.Min(column.StageGoal - column.StagePoints, TandemService.GetPoints()));

    /// <summary>
    /// Follows the food gathered while the button is held. Nothing is spent here. Food waiting from
    /// the partner stops the preview, since the next click takes that over instead.
    /// </summary>
    private void OnEntityGivePointUpdate(EventFeatureTandemColumnPresenter column, int points, bool isInterval)
    {
        if (IsHeldBack(column) || column.FedByPartner)
            return;
        // With a goal of 100, 70 booked and a balance of 50, the limit is 30, so 45 held points
        // count as 30. With a balance of 10 it would be 10.
        var limit = Limit(column);
        var amount = Math.Clamp(points, 0, limit);
        if (amount > 0 && isInterval)
        {
            // Shows the balance as if the held food were already spent; the service's own balance
            // is unchanged until the click is handled.
            EventCurrencyWidget.Init(true, TandemService.EventCurrencyId, TandemService.GetPoints() - amount);
            // The cache still holds the previous amount here, so food flies only when the amount
            // has changed.
            if (amount != column.StagePointsCache)
                Fly(
                    EventCurrencyWidget.ItemIconImage.Node,
                    column,
                    amount,
                    FlyingRewardsStyle.SingleDirectWithoutText,
                    1.2f
                );
            // Below the limit each interval marks the pet; at the limit only the update that first
            // reaches it does, so holding on with nothing more to give stops the marks. This must
            // run before the cache is replaced below.
            if (amount < limit || amount == limit && amount != column.StagePointsCache)
                column.TandemEntityWidget.MarkForGive();
        }
        if (amount == column.StagePointsCache)
            return;
        column.SetPointsCache(amount);
        // A full stage is booked without waiting for release: 70 booked and 30 held reach a goal
        // of 100, and the button is told to simulate its click.
        if (column.StagePoints + amount >= column.StageGoal)
            column.FeedingButton.SimulateClick();
    }

    /// <summary>
    /// Settles a click in one of three ways: 0 points undo the preview, the player's own food is
    /// spent, or a partner's waiting food is confirmed. ProcessingClickEvent covers the wait in the
    /// last case, and finally clears it after an early return or a failure too.
    /// </summary>
    private async Task OnEntityGiveClicked(EventFeatureTandemColumnPresenter column, int points)
    {
        if (IsHeldBack(column) || column.ProcessingClickEvent || column.PetSlot < 0)
            return;
        column.ProcessingClickEvent = true;
        try
        {
            if (points < 0)
                return;
            if (points == 0)
            {
                // Nothing was given, so the held food and the lowered balance are both put back.
                column.SetPointsCache(0);
                EventCurrencyWidget.Init(false, TandemService.EventCurrencyId, TandemService.GetPoints());
                return;
            }
            if (!column.FedByPartner)
            {
                // An empty balance gives a hint and an error sound, and drops the preview instead
                // of calling the service.
                if (TandemService.GetPoints() < 1)
                {
                    Bus.Publish(
                        new BlimpMessages.Show(
                            L10N.GetText(
                                "EventFeature.Generic.collect_more_currency",
                                [EventFeatureLocaExtension.ToEventFontSprite(TandemService.EventCurrencyId)]
                            )
                        )
                    );
                    Audio.PlaySfx(Sounds.TandemGiveError);
                    column.SetPointsCache(0);
                    return;
                }
                Audio.PlaySfx(Sounds.TandemGive);
                // The points are limited again because the balance or the stage may have changed
                // since they were held.
                TandemService.SpendPoints(column.PetId, Math.Clamp(points, 0, Limit(column)));
                return;
            }
            // The points set only the amount shown in flight; the confirmation names just the pet.
            Fly(column.PartnerAvatarWidget.Node, column, points, FlyingRewardsStyle.MultipleFew, 1);
            // If the screen closes during the flight, neither the confirmation nor the badge
            // update runs.
            if (!await DelayTask(PartnerFlightMilliseconds))
                return;
            await TandemService.ConfirmPetPartnerContribution(column.PetId);
            Badges.UpdateBadge(NotificationBadgeId.PetFedByPartner, false, 0);
        }
        finally
        {
            column.ProcessingClickEvent = false;
        }
    }

    /// <summary>Food flies to the pet without a sound of its own: the give and the pet's growth are heard instead.</summary>
    private void Fly(
        Node from,
        EventFeatureTandemColumnPresenter column,
        int amount,
        FlyingRewardsStyle style,
        float scale
    ) =>
        Bus.Publish(
            new FlyingRewardsMessages.ShowTransforms(
                new Item(TandemService.EventCurrencyId, amount),
                from,
                column.TandemEntityWidget.Node,
                style,
                scale,
                PlaySound: false
            )
        );

    /// <summary>Waits, and answers false when the screen went away meanwhile.</summary>
    private async Task<bool> DelayTask(int milliseconds)
    {
        // Closing cancels the delay through UiClosing. The handler is removed in finally, which
        // runs before the token source is disposed, so a later closing can't cancel a disposed
        // source.
        using var cancel = new CancellationTokenSource();
        void Cancel() => cancel.Cancel();
        UiClosing += OnClosing;
        try
        {
            await Task.Delay(milliseconds, cancel.Token);
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
        finally
        {
            UiClosing -= OnClosing;
        }

        void OnClosing(UiViewDefinition _, UiPresenter __) => Cancel();
    }

    /// <summary>Collects the stage that the pet reached; an upgrade that ends meanwhile is not handled again.</summary>
    private async Task OnUpgradeDone()
    {
        // The collection already running lifts the block when it ends, so this call can leave
        // without doing so.
        if (rewardTask is { IsCompleted: false })
            return;
        rewardTask = Events.CheckCollectedMilestones(UiCanvasList.Screens, "none", specificEventsDontCheck: true);
        try
        {
            await rewardTask;
        }
        finally
        {
            // Runs after a failed collection too; otherwise the buttons would stay off on an
            // active run.
            BlockView(false);
        }
    }

    /// <summary>
    /// Starts one more collection when the last stage reward has been taken and all pets are
    /// complete. FinalRewardsCollected must still be at its default; once it is set, later
    /// completion messages no longer start a collection here.
    /// </summary>
    private void OnRewardCollectCompleted()
    {
        var progress = Events.GetEventFeatureProgress();
        if (
            Events.GetActiveEvents() is [var first, ..]
            && first.IsTandemEvent()
            && progress.GetTandemEventById(first.EventInstanceId) is { } tandem
            && tandem.CompletedAllPets()
            && tandem.FinalRewardsCollected == default
        )
            Events.CheckCollectedMilestones(UiCanvasList.Screens, "none", specificEventsDontCheck: true).Forget();
    }

    /// <summary>
    /// Redraws only the partner box of the matching pet, without a full refresh that would drop
    /// food held in the columns.
    /// </summary>
    private void OnPartnerFedPet(EventFeatureMessages.EventTandemPartnerFedPet message)
    {
        foreach (var column in TandemColumns)
            if (column.PetId == message.PetId)
                column.RefreshPartnerContribution();
    }

    /// <summary>
    /// Previews the prize without collecting it. Onboarding, missing season progress or a catalog
    /// without such a popup leaves the click without effect.
    /// </summary>
    private void OnGrandPrizeClicked()
    {
        if (Events.CurrentlyOnboarding || TandemService.TandemEventSeasonProgress is not { } tandem)
            return;
        if (Catalog.GetEventGrandPrizeScreen(EventFeatureConstants.TandemEvent, 0) is { } popup)
            Ui.Open(
                popup,
                UiCanvasList.Popups,
                new EventFeatureGrandPrizeUiData(tandem.GetTandemCompletionRewardItems())
            );
    }
}
