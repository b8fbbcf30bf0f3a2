using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.PlayerAvatars;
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
    public required GenericButton ContinueButton { get; init; }
    public required ItemIconImage EventCurrencyIcon { get; init; }
    public IReadOnlyList<CommunityEventPlayerFeedbackPresenter> PlayerFeedbacks { get; init; } = [];

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    [Inject]
    private IPlayerAvatars Avatars { get; set; } = null!;

    private List<CommunityEventPlayerFeedbackPresenter> playerFeedbacks = [];

    protected abstract Action? CompleteAction { get; }

    /// <summary>The cheering players, with the currency that they gathered in their words.</summary>
    protected void PrepareFeedbackContent(string? eventCurrency)
    {
        PlayerFeedbacks.ForEach(feedback => feedback.Hide());
        playerFeedbacks = CommunityEventPlayerFeedbackPresenter.PrepareFeedbackContent(
            PlayerFeedbacks,
            Avatars,
            L10N,
            eventCurrency ?? "",
            Stage.Random
        );
    }

    /// <summary>One after the other, after the screen has come in.</summary>
    protected override void OnOpened()
    {
        foreach (var (index, feedback) in playerFeedbacks.Index())
            feedback.Show(PlayerFeedbackDelay * (index + 1));
    }

    /// <summary>The back key goes on, as the button does.</summary>
    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded() => ContinueButton.Clicked += Close;

    protected override void OnClosed()
    {
        PlayerFeedbacks.ForEach(feedback => feedback.Hide());
        CompleteAction?.Invoke();
    }

    private const float PlayerFeedbackDelay = 0.5f;
}

public sealed class CommunityEventMilestoneCompleteScreenPresenter
    : CommunityCelebrationPresenter<CommunityEventMilestoneCompleteScreenUiData>
{
    public required ItemBoxWidget RewardItem { get; init; }

    protected override Action? CompleteAction => UiData.CompleteAction;

    protected override void OnSetUiData()
    {
        RewardItem.SetItem(UiData.Item, UiData.EventThemeId);
        EventCurrencyIcon.SetItem(UiData.EventCurrency ?? "");
        PrepareFeedbackContent(UiData.EventCurrency);
    }
}

/// <summary>A new stage of the picture.</summary>
public sealed class CommunityEventInfoRewardScreenPresenter
    : CommunityCelebrationPresenter<CommunityEventRewardInfoScreenUiData>
{
    public required CommunityPictureSlot Picture { get; init; }
    public required Label Description { get; init; }

    [Inject]
    private Service.EventFeatureClientService Events { get; set; } = null!;

    protected override Action? CompleteAction => UiData.CompleteAction;

    /// <summary>The theme of the community event that grew, running or just ended.</summary>
    private string? CommunityTheme() =>
        Events.GetActiveEvents()?.Find(season => season.IsCommunityEvent())?.EventThemeId
        ?? Events
            .GetEventFeatureProgress()
            .EventFeatureSeasonHistory.LastOrDefault(ended => ended.CommunityEventSeasonProgress is not null)
            ?.EventFeatureSeasonProgress?.EventThemeId;

    protected override void OnSetUiData()
    {
        var stage = CommunityPicture.StageOf(UiData.Item.Id);
        Picture.Show(CommunityTheme(), stage);
        Description.Text = L10N.GetText("CommunityEvent.RewardInfo.Text", [stage]);
        EventCurrencyIcon.SetItem(UiData.EventCurrency ?? "");
        PrepareFeedbackContent(UiData.EventCurrency);
    }
}

/// <summary>
/// A frame that all players won. It is put on as the screen opens; a request that fails leaves the old one on, and the
/// continue button works all the same.
/// </summary>
public sealed class CommunityEventAvatarFrameRewardScreenPresenter
    : CommunityCelebrationPresenter<CommunityEventRewardAvatarFrameScreenUiData>
{
    public required AvatarFrameWidget NewAvatarFrame { get; init; }

    [Inject]
    private IPlayerAvatarService Avatars { get; set; } = null!;

    protected override Action? CompleteAction => UiData.CompleteAction;

    protected override void OnSetUiData()
    {
        NewAvatarFrame.Init(UiData.Item.Id);
        EventCurrencyIcon.SetItem(UiData.EventCurrency ?? "");
        PrepareFeedbackContent(UiData.EventCurrency);
        GrantAvatarFrame().Forget();
    }

    private async Task GrantAvatarFrame()
    {
        try
        {
            await Avatars.SetAvatarFrame(new Item(UiData.Item));
        }
        catch (Exception failure)
        {
            Log.Warning("CommunityEventAvatarFrameRewardScreenPresenter: the frame was not put on. " + failure.Message);
        }
    }
}
