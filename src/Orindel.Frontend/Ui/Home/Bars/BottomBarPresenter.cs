using Orindel.Art.Kit.Buttons;
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.NotificationBadges;
using Orindel.Frontend.Engagement.Support;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Frontend.Ui.Home.Bars;

/// <summary>The ways into the meta features. Each feature decides for itself whether it can open, and says why not.</summary>
public sealed class BottomBarPresenter : UiChildPresenter
{
    public const string UIReferrer = "BottomBar";

    public required GenericButton InboxButton { get; init; }
    public required NotificationBadgeWidget InboxButtonNotificationBadge { get; init; }
    public required GenericButton ClubsButton { get; init; }
    public required GenericButton FeedbackButton { get; init; }
    public required GenericButton LeagueButton { get; init; }
    public required GenericButton StickerCollectionButton { get; init; }
    public required GenericButton TournamentsButton { get; init; }
    public required GenericButton MissionsButton { get; init; }

    public required Node LeagueLock { get; init; }

    /// <summary>What stands in for a feature's button for as long as its flag is off.</summary>
    public required IReadOnlyDictionary<FeatureFlag, Node> Locks { get; init; }

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private IHelpshiftService Support { get; set; } = null!;

    [Inject]
    private MetaFeatures Features { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    [Inject]
    private IHomeScreenFeatureButtonProvider FeatureButtons { get; set; } = null!;

    protected override void OnLoaded()
    {
        InboxButton.Clicked += () => Ui.Open(Views.InboxScreen, UiCanvasList.Screens);
        ClubsButton.Clicked += () => Features.Clubs.OpenClubMainScreen(UIReferrer);
        TournamentsButton.Clicked += () =>
            Features.Tournaments.OpenTournamentScreen(openedAfterFinishedGame: false, UIReferrer);
        StickerCollectionButton.Clicked += () =>
            Features.Stickers.OpenStickerCollectionScreen(PreferredAlbumViewState.ActiveSubAlbum, null, UIReferrer);
        MissionsButton.Clicked += () => Features.Missions.OpenMissionsScreen(UIReferrer);
        LeagueButton.Clicked += () => Features.Leagues.OpenLeagueScreen(LeagueIds.Permanent, UIReferrer);
        FeedbackButton.Clicked += () => Support.ShowConversation();
        InboxButtonNotificationBadge.InitWithNotificationId(NotificationBadgeId.InboxUnreadMessages);
    }

    protected override void OnBeforeOpen()
    {
        Offer(TournamentsButton, FeatureButtonId.Tournaments, FeatureFlag.TournamentsEnabled);
        Offer(MissionsButton, FeatureButtonId.Missions, FeatureFlag.MissionsEnabled);
        Offer(StickerCollectionButton, FeatureButtonId.StickerCollections, FeatureFlag.StickerCollectionEnabled);
        Offer(ClubsButton, FeatureButtonId.Clubs, FeatureFlag.ClubsEnabled);
        FeatureButtons.RegisterFeatureButton(FeatureButtonId.Leagues, LeagueButton.Node);
        LeagueLock.Active = Features.Leagues.GetLeague(LeagueIds.Permanent) is null;
        foreach (var (flag, locked) in Locks)
            locked.Active = !Flags.GetFlag(flag);
    }

    private void Offer(GenericButton button, FeatureButtonId id, FeatureFlag flag)
    {
        button.Node.Active = Flags.GetFlag(flag);
        FeatureButtons.RegisterFeatureButton(id, button.Node);
    }
}
