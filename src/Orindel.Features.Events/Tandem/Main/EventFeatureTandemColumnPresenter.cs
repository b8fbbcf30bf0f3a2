/*
 * Shows one pet's feeding state and keeps the food that is held on the button but not yet spent.
 * The main screen pushes data in through Refresh, which stores the progress, asks the tandem
 * service for the points and redraws the parts. Feeding itself is decided by the main screen: it
 * listens to FeedingButton and reports held food through SetPointsCache, while this class handles
 * only the rewards and avatar buttons. The partner's avatar arrives later from an asynchronous
 * load, and a staged partner search can hold the partner box for a while.
 */
using System.Collections;
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Events.Catalog;
using Orindel.Features.Events.Screens.Main;
using Orindel.Features.Events.Service;
using Orindel.Features.Events.Tandem.Service;
using Orindel.Features.Events.Tandem.Widgets;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Items;

namespace Orindel.Features.Events.Tandem.Main;

/// <summary>
/// One slot of the tandem screen: the pet, its partner, what each has fed, the stage and its next reward, and the
/// buttons to feed the pet and to see its rewards.
/// </summary>
public sealed class EventFeatureTandemColumnPresenter : Component
{
    public const string UIReferrer = "EventFeatureTandemColumn";
    /// <summary>
    /// PlayerFound and Instant are the animator's parameter names, a bool and a trigger; they must
    /// match the names that the avatar's animator knows.
    /// </summary>
    public const string PlayerFound = "PlayerFound";
    public const string Instant = "Instant";
    /// <summary>
    /// The layer names must match those given to LayerComposition, as SetCompletedState picks a
    /// layer by name.
    /// </summary>
    public const string ActiveLayer = "Active";
    public const string CompletedLayer = "Completed";

    /// <summary>
    /// The partner last asked for. It spares a repeated load and lets a late answer for an earlier
    /// partner be dropped.
    /// </summary>
    private string currentPartnerId = "";
    private List<EventFeaturePetMilestoneRewardProgress> eventFeaturePetMilestoneRewards = [];
    /// <summary>
    /// True while the staged search owns the partner label and box, so that a refresh doesn't write
    /// over them.
    /// </summary>
    private bool fakeSearching;
    private PetProgress? petProgress;
    /// <summary>
    /// Held food only; Refresh sets it back to 0, because the booked points it reads then are the
    /// new base.
    /// </summary>
    private int stagePointsCache;

    public required AvatarWidget PartnerAvatarWidget { get; init; }
    public required GenericButton PartnerAvatarButton { get; init; }
    public required Animator AvatarAnimator { get; init; }
    public Node? PartnerPetInfoBoxPrefab { get; init; }
    public required Label PartnerInfoLabel { get; init; }
    public required Label TotalUserFoodSpentText { get; init; }
    public required Label TotalPartnerFoodSpentText { get; init; }
    public required EventFeatureTandemEntityWidget TandemEntityWidget { get; init; }
    public required ItemWidget NextRewardItemWidget { get; init; }
    public required ProgressBarWidget EntityProgressBarWidget { get; init; }
    public required Label EntityStageText { get; init; }
    public required GenericButton RewardsButton { get; init; }
    public required TandemGiveButtonWidget FeedingButton { get; init; }
    public required LayerComposition LayerComposition { get; init; }

    [Inject]
    private EventFeatureClientService Events { get; set; } = null!;

    [Inject]
    private ITandemClientService Tandem { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private UiEventFeatureCatalog Catalog { get; set; } = null!;

    public int StagePoints { get; private set; }
    /// <summary>
    /// Stays -1 until the first Refresh; the main screen ignores feeding clicks on a column in that
    /// state.
    /// </summary>
    public int PetSlot { get; private set; } = -1;
    /// <summary>
    /// Set and cleared by the main screen around a feeding click, so a second click during the wait
    /// for a partner's food is ignored.
    /// </summary>
    public bool ProcessingClickEvent { get; set; }
    public PetProgress? PetProgress => petProgress;

    /// <summary>
    /// Booked plus held points: 70 booked and 20 held show as 90, while StagePoints stays at 70.
    /// </summary>
    public int StagePointsVisually => StagePoints + stagePointsCache;
    public int StagePointsCache => stagePointsCache;

    /// <summary>
    /// Ranks count from 1 and the list from 0, so rank 3 reads entry 2. Without progress, or with a
    /// rank outside the list, such as 6 with five rewards, the goal is 0, which also leaves the
    /// main screen nothing to feed.
    /// </summary>
    public int StageGoal =>
        petProgress is { PetMilestoneRewardRankIncreasedPrecision.Rank: var rank }
        && rank >= 1
        && rank <= eventFeaturePetMilestoneRewards.Count
            ? eventFeaturePetMilestoneRewards[rank - 1].MilestoneGoal.ToTandemRealCurrency()
            : 0;

    public bool PetCompleted => petProgress?.PetComplete == true;
    /// <summary>
    /// Comparing null with 0 gives false, so a column without progress doesn't count as fed.
    /// </summary>
    public bool FedByPartner => petProgress?.PetWasFedByPartnerIncreasedPrecision > 0;
    public string PetId => petProgress?.PetType ?? "";

    /// <summary>
    /// Takes over new progress and redraws the column. The progress must be stored first, since
    /// PetId is read from it when the service is asked for the points. Held food is dropped here.
    /// </summary>
    public void Refresh(string eventInstanceId, PetProgress pet, int slot)
    {
        (petProgress, PetSlot) = (pet, slot);
        eventFeaturePetMilestoneRewards = Tandem.TandemEventSeasonProgress?.EventFeaturePetMilestoneRewards ?? [];
        StagePoints = Tandem.GetPetStagePointsSpent(PetId);
        stagePointsCache = 0;
        // Without an active event list the values above are already replaced, but the widgets keep
        // what they last showed.
        if (Events.GetActiveEvents() is null)
            return;
        var rank = pet.PetMilestoneRewardRankIncreasedPrecision.Rank;
        // The feeding rate comes from the current stage. A rank past the last stage leaves the
        // button's earlier rate in place.
        if (rank >= 1 && rank <= eventFeaturePetMilestoneRewards.Count)
            FeedingButton.SetPointsPerSecond((int)eventFeaturePetMilestoneRewards[rank - 1].FoodPerSecond);
        // Refresh runs on each progress update, so the old handlers are removed before adding one;
        // otherwise a single click would open the same screen several times.
        RewardsButton.RemoveAllListeners();
        RewardsButton.Clicked += OnRewardsButtonClicked;
        PartnerAvatarButton.RemoveAllListeners();
        PartnerAvatarButton.Clicked += OnPartnerAvatarClicked;
        TandemEntityWidget.Apply(eventInstanceId, pet);
        LoadPartnerAvatar().Forget();
        RefreshFoodTexts();
        RefreshStageStats();
        RefreshPartnerContribution();
        SetCompletedState();
    }

    public void SetEnabled(bool enabled) =>
        FeedingButton.Interactable = RewardsButton.Interactable = PartnerAvatarButton.Interactable = enabled;

    public void ResetEntity() => TandemEntityWidget.ResetAnimator();

    /// <summary>Food held on the button and not booked yet: the texts and the bar show it.</summary>
    public void SetPointsCache(int points)
    {
        stagePointsCache = points;
        RefreshFoodTexts();
        RefreshStageStats();
    }

    /// <summary>
    /// Writes the food waiting from the partner and shows the box only when there is some. During
    /// the staged search it does nothing, because the search uses the same label and box.
    /// </summary>
    public void RefreshPartnerContribution()
    {
        if (PartnerPetInfoBoxPrefab is not { } box || fakeSearching)
            return;
        PartnerInfoLabel.Text = L10N.GetText(
            "TandemEvent.MainScreen.Pet.PartnerAdded",
            [
                EventFeatureLocaExtension.ToEventFontSprite(Tandem.EventCurrencyId),
                (petProgress?.PetWasFedByPartnerIncreasedPrecision ?? 0).ToTandemRealCurrency(),
            ]
        );
        box.Active = FedByPartner;
    }

    public void SetCompletedState() => LayerComposition.SetActiveLayer(PetCompleted ? CompletedLayer : ActiveLayer);

    /// <summary>
    /// Plays a staged partner search: the search text shows for about two seconds, then the found
    /// state plays for one more before the real contribution is drawn. It changes only the display
    /// and asks no service for a partner.
    /// </summary>
    public IEnumerator ShowFakePartnerSearchingRoutine()
    {
        fakeSearching = true;
        if (PartnerPetInfoBoxPrefab is { } box)
        {
            PartnerInfoLabel.Text = L10N.GetText("TandemEvent.Matching.SearchPartner");
            box.Active = true;
        }
        // Lets the frame finish before the animator is put into its searching state.
        yield return Wait.EndOfFrame;
        AvatarAnimator.SetBool(PlayerFound, false);
        AvatarAnimator.SetTrigger(Instant);
        yield return Wait.Seconds(2);
        PartnerPetInfoBoxPrefab?.Active = false;
        AvatarAnimator.SetBool(PlayerFound, true);
        // Must be cleared before RefreshPartnerContribution below, which returns early while the
        // flag is set.
        fakeSearching = false;
        yield return Wait.Seconds(1);
        RefreshPartnerContribution();
    }

    private async Task LoadPartnerAvatar()
    {
        // && binds before ||: the load is skipped without progress, or when the widget is set, the
        // partner is unchanged and no search is running.
        if (
            petProgress is not { } pet
            || PartnerAvatarWidget.IsSet && currentPartnerId == pet.PartnerId && !fakeSearching
        )
            return;
        currentPartnerId = pet.PartnerId;
        // The partner is compared again after the wait. If A is asked for and the pet then moves
        // to B, A's late answer no longer matches and is dropped, so it can't replace B's avatar.
        if (await Profiles.FetchPublicProfile(pet.PartnerId) is not { } profile || currentPartnerId != pet.PartnerId)
            return;
        PartnerAvatarWidget.SetAvatar(profile.Avatar, profile.Level, profile.Region);
        PartnerAvatarWidget.Node.GetInChildren<AvatarFrameWidget>()?.SetAvatarFrame(profile);
    }

    /// <summary>
    /// The player's total includes held food, so it grows while the button is held; the partner's
    /// total comes from the progress alone.
    /// </summary>
    private void RefreshFoodTexts()
    {
        TotalUserFoodSpentText.SetNumber(Tandem.GetPetTotalPointsSpent(PetId) + stagePointsCache);
        TotalPartnerFoodSpentText.SetNumber(
            (petProgress?.TotalPartnerFoodSpentIncreasedPrecision ?? 0).ToTandemRealCurrency()
        );
    }

    private void RefreshStageStats()
    {
        if (petProgress is not { } pet)
            return;
        // The rank is capped for the text: with Stages at 5, rank 6, which stands for a finished
        // pet, still reads 5/5.
        var rank = pet.PetMilestoneRewardRankIncreasedPrecision.Rank;
        EntityStageText.Text = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "{0}/5",
            Math.Min(rank, PetPainter.Stages)
        );
        // Past the last reward there is no entry to read, so the bar is shown full with the
        // completion text and an item of amount 0, and the lookup at rank - 1 below is not
        // reached.
        if (rank > eventFeaturePetMilestoneRewards.Count)
        {
            EntityProgressBarWidget.InitPercent(1, 1);
            EntityProgressBarWidget.Text?.Text = L10N.GetText("TandemEvent.MainScreen.Pet.Complete");
            NextRewardItemWidget.SetItem(new Item(ItemConstants.SC, 0));
            return;
        }
        var goal = StageGoal;
        // The bar's upper bound is kept at 1 or more even for a goal of 0; the text beside it
        // still shows the real goal.
        EntityProgressBarWidget.InitPercent(StagePointsVisually, Math.Max(1, goal));
        EntityProgressBarWidget
            .Text
            ?.Text =
                $"{EventFeatureLocaExtension.ToEventFontSprite(Tandem.EventCurrencyId)} {StagePointsVisually.GetFormattedNumber()}/{goal.GetFormattedNumber()}";
        // A stage without additional reward items shows an amount of 0 in place of a reward.
        NextRewardItemWidget.SetItem(
            eventFeaturePetMilestoneRewards[rank - 1].MilestoneAdditionalRewardItems.FirstOrDefault()
                ?? new Item(ItemConstants.SC, 0)
        );
    }

    private void OnPartnerAvatarClicked()
    {
        if (petProgress is { } pet)
            Ui.Open(
                Views.PlayerProfilePopup,
                UiCanvasList.Popups,
                new PlayerProfilePopupUiData(pet.PartnerId, IsOtherPlayersProfile: true)
            );
    }

    private void OnRewardsButtonClicked()
    {
        if (Events.CurrentlyOnboarding)
            return;
        // The spend from storage is requested before the rewards screen is opened. PetSlot then
        // tells that screen which pet the player came from.
        Tandem.SpendPointsFromStorage();
        if (Catalog.GetEventRewardScreen(EventFeatureConstants.TandemEvent, 1) is { } rewards)
            Ui.Open(
                rewards,
                UiCanvasList.ForegroundScreens,
                new EventFeatureScreenUiData(UIReferrer, EventFeatureConstants.TandemEvent, PetSlot)
            );
    }
}
