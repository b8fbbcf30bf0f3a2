/*
 * Shows the edit popup that has all pictures in one list and a switch for wearing a frame. The
 * base class handles name, region, selection and opening; this class fills the list, sets the
 * order of saving and keeps the frame row up to date. Name and picture wait for the save button,
 * but the frame is sent as soon as the switch changes. CheckAvatarFrameAvailability runs on
 * opening and on each profile update, and leaves its result in customAvatarFrame for the switch
 * handler.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Account.Linking;
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Kit.Presentation;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Ui.Account.EditProfile;

/// <summary>The version with all pictures in one list, a preview, and the switch for a frame.</summary>
public sealed class EditPlayerProfilePopupV2Presenter : EditProfilePresenterBase
{
    /// <summary>
    /// A fixed seed puts the same ids into the same order at each opening, so the pictures don't
    /// change places.
    /// </summary>
    private const int ShuffleSeed = 10;

    /// <summary>
    /// The frame that the switch puts on: the worn one or else the latest available, null if there
    /// is none.
    /// </summary>
    private Item? customAvatarFrame;

    /// <summary>The first slot of the list, which is kept for the social network's picture.</summary>
    public required EditPlayerProfilePopupAvatarListItem FbListItem { get; init; }

    /// <summary>Marks that slot as a way to sign in.</summary>
    public required Node LinkHint { get; init; }
    public required Node AvatarToggleRow { get; init; }
    public required ActivatableButton AvatarToggleButton { get; init; }
    public required EnhancedTimerTextWidget TimerTextWidget { get; init; }
    public UiBackgroundModeWidget? Background { get; init; }

    [Inject]
    private IGameConfig Game { get; set; } = null!;

    public override void SetUiData(IUiData? uiData)
    {
        // Dropped before the base call, so an earlier opening's close callback cannot remain if
        // the base leaves UiData unset.
        UiData = null!;
        base.SetUiData(uiData);
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        AvatarToggleRow.Active = false;
        AvatarToggleButton.ActiveStateChanged += (_, isOn) => WearFrame(isOn).Forget();
    }

    protected override void OnSetUiData() =>
        Background?.ApplyMode(UiData?.BackgroundMode ?? Background.DefaultBackgroundMode);

    protected override void OnOpened() => CheckAvatarFrameAvailability();

    protected override void OnClosed()
    {
        base.OnClosed();
        UiData?.OnCloseAction?.Invoke();
    }

    protected override async Task<bool> Save()
    {
        // A refused name stops here, so the picture isn't sent either and the popup stays open.
        if (!await SaveName())
            return false;

        await SaveAvatar();
        return true;
    }

    protected override void FillAvatarList()
    {
        // The first child is FbListItem, which the template builds once and which is only
        // refilled; the others are made anew.
        foreach (var slot in AvatarList.Content.Children.Skip(1))
            slot.Destroy();
        RewindList();
        FillFbAvatarListItem();

        var ids = GameAvatars.GetAllAvatarIds();
        ids.Shuffle(new Random(ShuffleSeed));
        ids.ForEach(id => AddAvatar(id));
    }

    protected override void OnAccountLinkStatusChanged() => FillFbAvatarListItem();

    protected override void OnProfileUpdated()
    {
        base.OnProfileUpdated();
        CheckAvatarFrameAvailability();
    }

    private void FillFbAvatarListItem()
    {
        var address = AvatarService.GetAvailableSocialAvatars().GetValueOrDefault(AuthProviderIds.Facebook);
        LinkHint.Active = address is null;
        if (address is not null)
        {
            Offer(FbListItem, address, AuthProviderIds.Facebook);
            return;
        }

        // Without a social picture the slot shows the default one, and a click toggles the
        // Facebook link instead of choosing. Assigning the handler replaces the one from an
        // earlier fill.
        FbListItem.Init(PlayerAvatarConstants.DefaultAvatarId, null, isSelected: false);
        FbListItem.OnSelectAvatar = (_, _) => Linking.ToggleFacebook(Firebase);
    }

    private void CheckAvatarFrameAvailability()
    {
        if (!AvatarService.IsAvatarFramesFeatureEnabled())
            return;

        var worn = Me.AvatarFrameInfo.AvatarFrameId;
        var isWorn = !string.IsNullOrEmpty(worn) && !worn.IsDefaultAvatarFrameString();
        customAvatarFrame = isWorn ? AvatarService.GetAvatarFrame(worn) : AvatarService.GetLatestAvailableAvatarFrame();
        var hasExpired = customAvatarFrame is not null && AvatarService.IsAvatarFrameExpired(customAvatarFrame);
        // If no frame is worn but one is available, the row appears with the switch off. An
        // expired frame hides the row and turns the switch off, even while the profile still names
        // it.
        AvatarToggleRow.Active = customAvatarFrame is not null && !hasExpired;
        ShowWornFrame(isWorn && !hasExpired ? customAvatarFrame : null);
        if (!hasExpired)
            return;

        Alert(
            new AlertPopupUiData(
                L10N.GetText("EventFeature.AvatarFrameTimeoutPopup.Title"),
                L10N.GetText("EventFeature.AvatarFrameTimeoutPopup.Description"),
                ButtonText: L10N.GetText("EventFeature.AvatarFrameTimeoutPopup.Confirm")
            )
        );
        AvatarService.DeleteExpiredAvatarFrames().Forget();
    }

    private async Task WearFrame(bool isOn)
    {
        // Switching off means wearing the game's default frame, so null can only come from
        // switching on without a frame.
        var frame = isOn ? customAvatarFrame : new Item(Game.GameId.ToDefaultAvatarFrameIconString(), 1);
        if (frame is null)
        {
            Log.Warning(" ---------- EditPlayerProfilePopupV2Presenter::SetTempAvatarFrame fallback ");
            return;
        }

        var worn = await AvatarService.SetAvatarFrame(frame);
        if (!IsDestroyed)
            ShowWornFrame(worn);
    }

    private void ShowWornFrame(Item? frame)
    {
        AvatarToggleButton.SetButtonActive(frame is not null);
        // For a null frame the comparison is false, which hides the timer and keeps the next step
        // from reading a missing frame.
        TimerTextWidget.Node.Active = frame?.Expires() == true;
        if (TimerTextWidget.Node.Active)
            TimerTextWidget.SetEndTime(frame!.GetExpiryDate());
    }
}
