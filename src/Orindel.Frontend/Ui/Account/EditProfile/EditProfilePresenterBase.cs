/*
 * Runs what both edit popups share: it copies the player's current picture into a pending choice
 * on opening, shows that choice in the preview and sends changed values on saving. Subclasses fill
 * the list through AddAvatar or Offer and build their Save from SaveName and SaveAvatar. A click
 * on an offered slot reaches OnSelectAvatar, which updates the pending choice, the slots and the
 * preview. Messages about the profile and the account link are heard only between opening and
 * closing.
 */
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.NotificationBadges;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Profile.PlayerAvatars;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Backend;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Account.EditProfile;

/// <summary>The name, the region and the choice of a picture. Name and picture are sent only on saving.</summary>
public abstract class EditProfilePresenterBase : UiPresenter<EditPlayerProfilePopupUiData>
{
    /// <summary>
    /// Goes with SelectedAvatarId and is set together with it; null for a picture that AddAvatar
    /// got without a source.
    /// </summary>
    private string? selectedAvatarSourceId;

    /// <summary>Shows the picture that is chosen, before it is saved.</summary>
    public required AvatarWidget AvatarWidget { get; init; }
    public required EditProfileControls Fields { get; init; }
    public required GenericButton SaveButton { get; init; }
    public required GenericButton CloseButton { get; init; }
    public required ScrollView AvatarList { get; init; }
    public required Func<Node> AvatarItemTemplate { get; init; }

    protected string? SelectedAvatarId { get; private set; }
    protected PublicProfile Me => Profiles.MyPublicProfile;

    [Inject]
    protected IPlayerProfileService Profiles { get; private set; } = null!;

    [Inject]
    protected IPlayerAvatars GameAvatars { get; private set; } = null!;

    [Inject]
    protected IPlayerAvatarService AvatarService { get; private set; } = null!;

    [Inject]
    protected MetaGameFunctions Functions { get; private set; } = null!;

    [Inject]
    protected IAccountLinkingService Linking { get; private set; } = null!;

    [Inject]
    protected IFirebaseService Firebase { get; private set; } = null!;

    [Inject]
    protected INotificationBadgeService Notifications { get; private set; } = null!;

    [Inject]
    protected IUiSystem Ui { get; private set; } = null!;

    [Inject]
    protected UiCatalog Views { get; private set; } = null!;

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected ITracker Tracker { get; private set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    /// <summary>False keeps the popup open.</summary>
    protected abstract Task<bool> Save();

    /// <summary>
    /// Runs in OnBeforeOpen, when the pending choice is already set but the preview is not yet
    /// drawn.
    /// </summary>
    protected abstract void FillAvatarList();

    protected abstract void OnAccountLinkStatusChanged();

    protected override void OnLoaded()
    {
        SaveButton.Clicked += () => OnSaveButton().Forget();
        CloseButton.Clicked += Close;
        Fields.EditNameButton.Clicked += () => Fields.NameInput.Focus();
        Fields.EditRegionButton.Clicked += () => Ui.Open(Views.EditRegionPopup, UiCanvasList.Popups);
        Fields.NameInput.CharacterLimit = PlayerNameConstants.MaxChars;
        Fields.NameInput.Filter = PlayerNameConstants.PlayerNameRegex;
    }

    /// <summary>
    /// The pending choice has to be set before FillAvatarList, because each offered slot compares
    /// its id with it to show itself as selected. Setting it here also throws away a choice that an
    /// earlier opening left unsaved.
    /// </summary>
    protected override void OnBeforeOpen()
    {
        Notifications.MarkBadgeSeen(NotificationBadgeId.VisitedPlayerEditProfile);
        (SelectedAvatarId, selectedAvatarSourceId) = (Me.Avatar, Me.AvatarSource);
        Fields.NameInput.Text = Me.PlayerName;
        FillAvatarList();
        ShowProfile();
        Bus.Subscribe<PlayerProfileMessages.MyPublicProfileUpdated>(_ => OnProfileUpdated(), this);
        Bus.Subscribe<FirebaseMessages.AccountLinkStatusChanged>(_ => OnAccountLinkStatusChanged(), this);
        Tracker.EnterScreen(UiViewDefinition.UiViewName);
    }

    /// <summary>
    /// Undoes the subscriptions of OnBeforeOpen. An override must call this, or they pile up when
    /// the popup is opened again.
    /// </summary>
    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    protected virtual void OnProfileUpdated() => ShowProfile();

    /// <summary>
    /// SetAvatar comes after SetProfile so that the pending picture is the one that stays, and a
    /// profile update doesn't undo an unsaved choice. The name field is left alone, which keeps
    /// what the player has typed.
    /// </summary>
    protected void ShowProfile()
    {
        AvatarWidget.SetProfile(Me);
        AvatarWidget.SetAvatar(SelectedAvatarId, Me.Level, Me.Region);
        Fields.RegionIndicatorWidget.Init(Me.Region);
        L10N.SetText(Fields.SelectedRegionText, LocaKeyHelper.GetPlayerRegionFull(Me.Region));
    }

    protected void OnSelectAvatar(string avatarId, string? avatarSourceId)
    {
        (SelectedAvatarId, selectedAvatarSourceId) = (avatarId, avatarSourceId);
        // Slots are matched by id, so two slots with the same id are marked together.
        foreach (var item in AvatarList.Content.GetAllInChildren<EditPlayerProfilePopupAvatarListItem>())
            item.SetSelected(item.AvatarId == avatarId);
        ShowProfile();
    }

    protected void AddAvatar(string avatarId, string? source = null) =>
        Offer(AvatarList.Content.Spawn<EditPlayerProfilePopupAvatarListItem>(AvatarItemTemplate), avatarId, source);

    /// <summary>
    /// Serves new slots as well as one that is filled again: the handler is assigned, not added, so
    /// one remains however often this runs.
    /// </summary>
    protected void Offer(EditPlayerProfilePopupAvatarListItem item, string avatarId, string? source)
    {
        item.Init(avatarId, source, avatarId == SelectedAvatarId);
        item.OnSelectAvatar = OnSelectAvatar;
    }

    protected void RewindList()
    {
        // A list still gliding from a swipe could move away from the new offset.
        AvatarList.StopMovement();
        AvatarList.Offset = Vector2.Zero;
    }

    protected async Task SaveAvatar()
    {
        // Nothing is sent when no picture is chosen or its id equals the saved one.
        if (SelectedAvatarId is { } avatar && avatar != Me.Avatar)
            await Functions.SetAvatar(avatar, selectedAvatarSourceId, UiViewDefinition.UiViewName);
    }

    /// <summary>False if the name was refused, here or by the backend.</summary>
    protected async Task<bool> SaveName()
    {
        const string invalid = "EditPlayerProfilePopup.InvalidPlayerName";
        var name = Fields.NameInput.Text;
        // An unchanged name skips both the check and the request, so it cannot block the saving of
        // a picture.
        if (name == Me.PlayerName)
            return true;

        // A name refused here stays in the field to be corrected; one refused by the backend is
        // replaced by the saved name.
        if (!PlayerNameConstants.IsValid(name))
        {
            var reason =
                name.Length < PlayerNameConstants.MinChars ? "EditPlayerProfilePopup.PlayerNameToShort" : invalid;
            Bus.PublishOnMainThread(new BlimpMessages.Show(L10N.GetText(reason)));
            return false;
        }

        var response = await Functions.SetPlayerName(name, UiViewDefinition.UiViewName);
        // Only InvalidData counts as a refusal; a null response or another code gives true.
        if (response?.ErrorCode != RequestErrorCode.InvalidData)
            return true;

        Fields.NameInput.Text = Me.PlayerName;
        Alert(new AlertPopupUiData(L10N.GetText("Generic.Warning"), L10N.GetText(invalid)));
        return false;
    }

    protected void Alert(AlertPopupUiData alert) => Ui.Open(Views.AlertPopup, UiCanvasList.ForegroundPopups, alert);

    private async Task OnSaveButton()
    {
        if (await Save())
            Close();
    }
}
