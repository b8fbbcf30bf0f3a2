/*
 * Runs the profile popup for the player's own profile and for other players'. Setting the data
 * starts Load, which compares user ids, shows the matching column and fills it at once from the
 * local profile or after a fetch. Both ways end in RefreshProfile, which fills the tiles,
 * statistics and albums they share. Trophies wait until their tab is first selected. While the
 * popup is open, a message about a changed own profile fills it again.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.NotificationBadges;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Features.Tournaments.Trophies;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Profile.Ranks;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Account.PlayerProfile;

public sealed class PlayerProfilePopupPresenter : UiPresenter<PlayerProfilePopupUiData>
{
    /// <summary>
    /// Tab ids are positions in Contents and must match the ids the template gives its tabs.
    /// </summary>
    private const int SummaryTab = 0;
    private const int TrophiesTab = 2;

    /// <summary>
    /// Set by Load from the user id, and apart from UiData.IsOtherPlayersProfile, which governs
    /// whether the view can be used to edit.
    /// </summary>
    private bool isOwnProfile;
    /// <summary>
    /// Reset by each Load, so the trophies of the previous player are replaced on the next visit to
    /// that tab.
    /// </summary>
    private bool trophiesLoaded;

    public required Node Panel { get; init; }
    public required GenericButton CloseButton { get; init; }
    public required TabBar ProfileInfoTabBar { get; init; }
    public required ActivatableButton TrophiesTabButton { get; init; }
    public required ActivatableButton AlbumsTabButton { get; init; }

    /// <summary>By tab id: summary, statistics, trophies, albums.</summary>
    public required IReadOnlyList<Node> Contents { get; init; }
    public required MyPlayerColumn MyPlayer { get; init; }
    public required OtherPlayerColumn OtherPlayer { get; init; }
    public required PlayerProfileClubsFeatureTile ClubsTile { get; init; }
    public required PlayerProfileLeagueFeatureTile LeagueTile { get; init; }
    public required PlayerProfileVipFeatureTile VipTile { get; init; }
    public required NotificationBadgeWidget EditPlayerProfileNotificationBadge { get; init; }
    public required TrophyCollectionWidget TrophyCollectionWidget { get; init; }
    public required CollectionsFinishedAlbumsWidget CollectionsFinishedAlbumsWidget { get; init; }
    public required PlayerProfilePopupStats PlayerProfilePopupStats { get; init; }

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private IFirebaseService Firebase { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    [Inject]
    private INotificationBadgeService Notifications { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    [Inject]
    private IVipRankService VipRanks { get; set; } = null!;

    [Inject]
    private ITournamentsService Tournaments { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded()
    {
        CloseButton.Clicked += Close;
        MyPlayer.AvatarButton.Clicked += OnEditProfileButton;
        MyPlayer.EditProfileButton.Clicked += OnEditProfileButton;
        ProfileInfoTabBar.ActiveTabChanged += OnProfileInfoTabChanged;
    }

    /// <summary>
    /// The subscription made here ends in OnClosed. Opening marks the VisitedPlayerProfile badge as
    /// seen, while the badge on the edit button follows an id of its own and is left alone.
    /// </summary>
    protected override void OnBeforeOpen()
    {
        EditPlayerProfileNotificationBadge.InitWithNotificationId(NotificationBadgeId.VisitedPlayerEditProfile);
        Notifications.MarkBadgeSeen(NotificationBadgeId.VisitedPlayerProfile);
        ProfileInfoTabBar.Select(SummaryTab);
        Bus.Subscribe<PlayerProfileMessages.MyPublicProfileUpdated>(OnMyPublicProfileUpdated, this);
    }

    /// <summary>
    /// The method can't await, so Load runs on by itself and must check after its fetch that the
    /// popup still wants the result.
    /// </summary>
    protected override void OnSetUiData() => Load(UiData).Forget();

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    private async Task Load(PlayerProfilePopupUiData data)
    {
        // Hides both columns, so nothing of the last player shows while the next one loads.
        trophiesLoaded = MyPlayer.Root.Active = OtherPlayer.Root.Active = false;
        // The player's own profile is at hand and the panel shows at once. For another player it
        // stays hidden until SetOtherProfile turns it on.
        Panel.Active = isOwnProfile = data.Uid == Firebase.GetCurrentUserId();
        if (isOwnProfile)
        {
            SetMyProfile(Profiles.MyPublicProfile);
        }
        else
        {
            // If the fetch brings nothing, the panel stays hidden and no screen visit is tracked.
            // The data is compared by reference, so a later data object drops this result even
            // when it names the same player.
            var profile = await Profiles.FetchPublicProfile(data.Uid);

            // Meanwhile the popup may have closed, or been opened for somebody else.
            if (profile is null || IsDestroyed || IsClosing || !ReferenceEquals(data, UiData))
                return;
            SetOtherProfile(profile);
        }

        TrophiesTabButton.Node.Active = Flags.GetFlag(FeatureFlag.TournamentsEnabled);
        AlbumsTabButton.Node.Active = Flags.GetFlag(FeatureFlag.StickerCollectionEnabled);
        // The brackets are needed because + binds tighter than ?:. The suffix tells the two kinds
        // of visit apart in tracking.
        Tracker.EnterScreen(UiViewDefinition.UiViewName + (isOwnProfile ? "_OwnProfile" : "_OtherProfile"));
    }

    private void SetMyProfile(PublicProfile profile)
    {
        // One's own profile can be opened in view mode. It then still uses this column, but the
        // avatar takes no taps and the edit button is gone.
        var canEdit = !UiData.IsOtherPlayersProfile;
        MyPlayer.Root.Active = true;
        MyPlayer.AvatarButton.Interactable = MyPlayer.EditProfileButton.Node.Active = canEdit;
        MyPlayer.PlayerNameText.Text = Profiles.GetDisplayName(UiData.Uid, profile.PlayerName);
        MyPlayer.XpProgressBar.InitTextTemplate(profile.Xp, Profiles.GetXpToNextLevel(), "{0}/{1}");
        RefreshProfile(profile, MyPlayer.JoinedDateText);
    }

    private void SetOtherProfile(PublicProfile profile)
    {
        Panel.Active = OtherPlayer.Root.Active = true;
        OtherPlayer.Avatar.SetProfile(profile);
        OtherPlayer.PlayerNameText.Text = profile.PlayerName;
        RefreshProfile(profile, OtherPlayer.JoinedDateText);
    }

    /// <summary>
    /// Shared by both columns, which differ just in the label that takes the join date. It reads
    /// UiData and isOwnProfile, so Load must have set the latter first.
    /// </summary>
    private void RefreshProfile(PublicProfile profile, Label joined)
    {
        L10N.SetText(
            joined,
            "PlayerProfilePopup.PlayingSince",
            [profile.JoinDate.ToString("d", DisplayCulture.Current)]
        );
        ClubsTile.Init(UiData.IsOtherPlayersProfile, profile, isOwnProfile);
        LeagueTile.Init(UiData.IsOtherPlayersProfile, profile, isOwnProfile);
        VipTile.Init(UiData.IsOtherPlayersProfile, profile, isOwnProfile);
        // Comes after the tile's Init so that the VIP switch has the last word on whether the tile
        // shows.
        VipTile.Node.Active = VipRanks.IsVipSystemEnabled();
        // The player's own profile goes along as the second value to compare with.
        PlayerProfilePopupStats.FillStats(isOwnProfile, profile, Profiles.MyPublicProfile);
        CollectionsFinishedAlbumsWidget.Init(profile.Albums);
    }

    private void OnProfileInfoTabChanged(int tab)
    {
        foreach (var (id, content) in Contents.Index())
            content.Active = id == tab;
        // Loads trophies on the first visit to their tab after each Load. Later visits reuse what
        // the widget holds.
        if (tab != TrophiesTab || trophiesLoaded)
            return;

        // Banners need one's own profile and the tournament unlock level: with an unlock at 20,
        // level 19 gets none.
        var showBanners = isOwnProfile && Profiles.MyPublicProfile.Level >= Tournaments.GetFeatureUnlockLevel();
        TrophyCollectionWidget.Init(TrophyCollectionIds.Tournaments, UiData.Uid, showBanners);
        trophiesLoaded = true;
    }

    private void OnMyPublicProfileUpdated(PlayerProfileMessages.MyPublicProfileUpdated message)
    {
        // The message concerns the local player, so it must not overwrite another player's profile
        // on show.
        if (isOwnProfile)
            SetMyProfile(message.MyPublicProfile);
    }

    private void OnEditProfileButton() => Ui.Open(Views.EditPlayerProfilePopup, UiCanvasList.Popups);

    /// <summary>
    /// The parts of the left column for one's own profile. Load and the Set methods switch Root to
    /// show either this column or the other.
    /// </summary>
    public sealed record MyPlayerColumn(
        Node Root,
        GenericButton AvatarButton,
        GenericButton EditProfileButton,
        Label PlayerNameText,
        Label JoinedDateText,
        ProgressBarWidget XpProgressBar
    );

    public sealed record OtherPlayerColumn(Node Root, AvatarWidget Avatar, Label PlayerNameText, Label JoinedDateText);
}
