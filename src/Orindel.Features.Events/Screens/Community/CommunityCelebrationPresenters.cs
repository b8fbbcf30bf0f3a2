/*
 * Celebrates rewards that the community reached together, with one screen each for an item, a new
 * picture stage and an avatar frame. The shared base prepares the cheering players when data is
 * set, shows them in turn, and runs the completion action on closing. Opening starts each show
 * with timed calls; in the picture and frame screens, animator events then lead to the next step.
 * Overrides of OnLoaded and OnSetUiData must call the base, which wires the button and makes the
 * completion ready to run again. The frame screen also holds the player back through CanContinue.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.PlayerAvatars;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Items;
using Orindel.Shared.Utilities;

namespace Orindel.Features.Events.Screens.Community;

/// <summary>A community milestone's reward, and the cheer of the players who reached it together.</summary>
public abstract class CommunityCelebrationPresenter<T> : UiPresenter<T>
    where T : IUiData
{
    public const string ResetTrigger = "Reset";
    private const string DescriptionPrefix = "CommunityEvent.MilestoneReached.Celebration.Description.";
    private const float PlayerFeedbackDelay = 0.5f;

    public required GenericButton ContinueButton { get; init; }
    public required ItemIconImage EventCurrencyIcon { get; init; }
    public IReadOnlyList<CommunityEventPlayerFeedbackPresenter> PlayerFeedbacks { get; init; } = [];

    /// <summary>The screen's own show, where it has one.</summary>
    public Animator? AnimationController { get; init; }

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    [Inject]
    private IPlayerAvatars Avatars { get; set; } = null!;

    /// <summary>
    /// The players chosen for the current data, unlike PlayerFeedbacks, which holds all that the
    /// screen has; ShowFeedbacks goes through these only.
    /// </summary>
    private List<CommunityEventPlayerFeedbackPresenter> playerFeedbacks = [];
    /// <summary>
    /// Set once the completion action has been started, and cleared when new data arrives, so that
    /// a reused screen can complete again.
    /// </summary>
    private bool continued;

    protected abstract Action? CompleteAction { get; }

    /// <summary>Whether the continue button and the back key work yet.</summary>
    protected bool CanContinue { get; set; } = true;

    /// <summary>The cheering players, with the currency that they gathered in their words.</summary>
    protected void PrepareFeedbackContent(string? eventCurrency)
    {
        // All are hidden first, so that a player from an earlier show who is not chosen this time
        // does not stay visible.
        PlayerFeedbacks.ForEach(feedback => feedback.Hide());
        playerFeedbacks = CommunityEventPlayerFeedbackPresenter.PrepareFeedbackContent(
            PlayerFeedbacks,
            Avatars,
            L10N,
            eventCurrency ?? "",
            Stage.Random
        );
    }

    /// <summary>One after the other.</summary>
    protected void ShowFeedbacks(float first = 0)
    {
        // With first at 0.5, three players appear after 0.5, 1.0 and 1.5 seconds.
        foreach (var (index, feedback) in playerFeedbacks.Index())
            feedback.Show(first + PlayerFeedbackDelay * index);
    }

    /// <summary>What the reward says of itself, else what its kind says.</summary>
    protected string Describe(string itemId, string fallbackKey, params object[] arguments) =>
        L10N.GetText(L10N.HasKey(DescriptionPrefix + itemId) ? DescriptionPrefix + itemId : fallbackKey, arguments);

    /// <summary>
    /// The key counts as handled even while the player may not continue, so a press has no other
    /// effect during the show.
    /// </summary>
    public override bool BackButtonPressed()
    {
        OnContinueButton();
        return true;
    }

    protected override void OnLoaded() => ContinueButton.Clicked += OnContinueButton;

    protected override void OnSetUiData() => continued = false;

    protected void OnContinueButton()
    {
        // A second press while the screen is closing is ignored, as is one made before the show
        // allows it.
        if (!CanContinue || IsClosing)
            return;
        Close();
    }

    /// <summary>Closing, whichever way, moves the flow on once.</summary>
    protected override void OnClosed()
    {
        // Cancels the timed steps still waiting, which would otherwise play on a closed screen.
        this.KillTweens();
        PlayerFeedbacks.ForEach(feedback => feedback.Hide());
        // Takes the animator back to its start, ready for the next opening.
        AnimationController?.SetTrigger(ResetTrigger);
        if (continued)
            return;
        // Set before the action runs, so a close that the action itself causes cannot run it
        // twice.
        continued = true;
        CompleteAction?.Invoke();
    }
}

public sealed class CommunityEventMilestoneCompleteScreenPresenter
    : CommunityCelebrationPresenter<CommunityEventMilestoneCompleteScreenUiData>
{
    private const float AudioPlaybackDelay = 0.2f;
    private const float ConfettiDelay = 0.75f;

    public required ItemBoxWidget RewardItem { get; init; }

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private SharedAudioCatalog Sounds { get; set; } = null!;

    protected override Action? CompleteAction => UiData.CompleteAction;

    protected override void OnSetUiData()
    {
        base.OnSetUiData();
        RewardItem.SetItem(UiData.Item, UiData.EventThemeId);
        EventCurrencyIcon.SetItem(UiData.EventCurrency ?? "");
        PrepareFeedbackContent(UiData.EventCurrency);
        PlayAudio();
    }

    protected override void OnOpened() => ShowFeedbacks(0.5f);

    /// <summary>The bar's sound, then the confetti's; closing the screen silences what has not played yet.</summary>
    private void PlayAudio()
    {
        // Drops sounds still waiting from earlier data, so that setting data twice does not play
        // them twice.
        this.KillTweens();
        this.After(AudioPlaybackDelay, () => Audio.PlaySfx(Sounds.CommunityEventMilestoneCelebrationProgressBar));
        // Counted from the same start as the bar's sound, so the confetti is heard after 0.2 +
        // 0.75 = 0.95 seconds.
        this.After(
            AudioPlaybackDelay + ConfettiDelay,
            () => Audio.PlaySfx(Sounds.CommunityEventMilestoneCelebrationConfetti)
        );
    }
}

/// <summary>
/// A new stage of the picture: the picture comes in as it was, grows into the new stage, and then the words and the
/// cheering players follow.
/// </summary>
public sealed class CommunityEventInfoRewardScreenPresenter
    : CommunityCelebrationPresenter<CommunityEventRewardInfoScreenUiData>
{
    public const string ShowVisualTrigger = "ShowVisual";
    public const string ShowContentTrigger = "ShowContent";
    public const string ShowVisualCompleteEvent = "OnAnimatorShowVisualComplete";
    public const string ShowContentCompleteEvent = "OnAnimatorShowContentComplete";

    public required CommunityPictureSlot Picture { get; init; }
    public required Label Description { get; init; }

    [Inject]
    private Service.EventFeatureClientService Events { get; set; } = null!;

    /// <summary>
    /// The stage the picture had before this reward; the show grows it by one.
    /// </summary>
    private int stage;

    protected override Action? CompleteAction => UiData.CompleteAction;

    protected override void OnLoaded()
    {
        base.OnLoaded();
        AnimationController?.OnEvent(ShowVisualCompleteEvent, OnAnimatorShowVisualComplete);
        AnimationController?.OnEvent(ShowContentCompleteEvent, OnAnimatorShowContentComplete);
    }

    /// <summary>The theme of the community event that grew, running or just ended.</summary>
    private string? CommunityTheme() =>
        Events.GetActiveEvents()?.Find(season => season.IsCommunityEvent())?.EventThemeId
        ?? Events
            .GetEventFeatureProgress()
            .EventFeatureSeasonHistory.LastOrDefault(ended => ended.CommunityEventSeasonProgress is not null)
            ?.EventFeatureSeasonProgress?.EventThemeId;

    protected override void OnSetUiData()
    {
        base.OnSetUiData();
        stage = CommunityPicture.StageOf(UiData.Item.Id);
        // The text names the stage being reached: with stage 2, its argument is 3.
        Description.Text = Describe(UiData.Item.Id, "CommunityEvent.RewardInfo.Text", stage + 1);
        EventCurrencyIcon.SetItem(UiData.EventCurrency ?? "");
        PrepareFeedbackContent(UiData.EventCurrency);
    }

    protected override void OnOpened()
    {
        this.After(0.2f, () => AnimationController?.SetTrigger(ShowVisualTrigger));
        // Shows the old stage first, so that the growth has something to start from; the theme is
        // looked up only at this moment.
        this.After(0.25f, () => Picture.Show(CommunityTheme(), stage));
    }

    private void OnAnimatorShowVisualComplete()
    {
        // Stage 2 grows into 3 here, once the animator reports that the picture has come in; the
        // words are triggered 0.75 seconds later.
        Picture.Picture?.GrowToStage(stage + 1);
        this.After(0.75f, () => AnimationController?.SetTrigger(ShowContentTrigger));
    }

    /// <summary>
    /// Uses no lead time, so the first player appears without delay and each next one half a second
    /// later.
    /// </summary>
    private void OnAnimatorShowContentComplete() => ShowFeedbacks();
}

/// <summary>
/// A frame that all players won: the player's frame gives way to the new one, which is put on as the show ends. The
/// player goes on only once the request has answered; one that fails leaves the old frame on.
/// </summary>
public sealed class CommunityEventAvatarFrameRewardScreenPresenter
    : CommunityCelebrationPresenter<CommunityEventRewardAvatarFrameScreenUiData>
{
    public const string ShowTrigger = "Show";
    public const string ShowAvatarCompleteEvent = "OnAnimatorShowAvatarComplete";
    private const string TitlePrefix = "VanityItems.AvatarFrames.Title.";

    public required AvatarFrameWidget OldAvatarFrame { get; init; }
    public required AvatarFrameWidget NewAvatarFrame { get; init; }
    public required Label TitleText { get; init; }
    public required Label Description { get; init; }

    [Inject]
    private IPlayerAvatarService AvatarService { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    protected override Action? CompleteAction => UiData.CompleteAction;

    protected override void OnLoaded()
    {
        base.OnLoaded();
        // The animator's callback cannot await, so the task is let go; GrantAvatarFrame handles a
        // failed request itself.
        AnimationController?.OnEvent(ShowAvatarCompleteEvent, () => OnAnimatorShowAvatarComplete().Forget());
    }

    protected override void OnSetUiData()
    {
        base.OnSetUiData();
        // Set anew for each reward, because an earlier show leaves it true; until the grant has
        // answered, button and back key do nothing.
        CanContinue = false;
        SetTitleText();
        Description.Text = Describe(UiData.Item.Id, "CommunityEvent.AvatarFrame.Text");
        // Read from the player's profile before the new frame is requested, so it shows the one
        // worn until now.
        OldAvatarFrame.SetAvatarFrame(Profiles.MyPublicProfile);
        NewAvatarFrame.Init(UiData.Item.Id);
        EventCurrencyIcon.SetItem(UiData.EventCurrency ?? "");
        PrepareFeedbackContent(UiData.EventCurrency);
    }

    protected override void OnOpened() => this.After(0.2f, () => AnimationController?.SetTrigger(ShowTrigger));

    /// <summary>The frame's own name, else the generic one.</summary>
    private void SetTitleText() =>
        TitleText.Text = L10N.GetText(
            L10N.HasKey(TitlePrefix + UiData.Item.Id) ? TitlePrefix + UiData.Item.Id : TitlePrefix + "generic"
        );

    private async Task OnAnimatorShowAvatarComplete()
    {
        ShowFeedbacks();
        // The players cheer while the request is under way. GrantAvatarFrame catches its failures,
        // so the next line is reached either way and a failed request does not lock the player in.
        await GrantAvatarFrame();
        CanContinue = true;
    }

    private async Task GrantAvatarFrame()
    {
        try
        {
            await AvatarService.SetAvatarFrame(new Item(UiData.Item));
        }
        catch (Exception failure)
        {
            Log.Warning("CommunityEventAvatarFrameRewardScreenPresenter: the frame was not put on. " + failure.Message);
        }
    }
}
