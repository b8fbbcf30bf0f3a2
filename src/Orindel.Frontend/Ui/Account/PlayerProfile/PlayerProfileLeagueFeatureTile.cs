/*
 * Shows a player's division in the permanent league and, on one's own profile, the current rank as
 * well. Init fills the tile from the profile and asks the leagues service for the rank. A tap
 * closes the profile popup and opens the league screen.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Account.PlayerProfile;

public sealed class PlayerProfileLeagueFeatureTile : Component
{
    public required GenericButton LeagueFeatureButton { get; init; }
    public required ItemIconImage LeagueFeatureIcon { get; init; }
    public required Label LeagueFeatureBigText { get; init; }
    public required LeagueRankWidget LeagueRankWidget { get; init; }
    public required Node InfoIcon { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private ILeaguesService Leagues { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    public void Init(bool openInViewMode, PublicProfile profile, bool isOwnProfile)
    {
        // In view mode the tile is for display: the info icon is hidden and the button takes no
        // taps.
        InfoIcon.Active = LeagueFeatureButton.Interactable = !openInViewMode;
        // A missing entry gives division 0. Icon and name both use this value, so they agree.
        var division = profile.LeagueDivision.GetValueOrDefault(LeagueIds.Permanent);
        LeagueFeatureIcon.SetItem(IconHelper.GetDivisionIcon(LeagueIds.Permanent, division));
        L10N.SetText(LeagueFeatureBigText, LocaKeyHelper.GetDivisionNameKey(LeagueIds.Permanent, division));

        // Hidden first, so a rank from an earlier Init is not left standing when any condition
        // below fails.
        LeagueRankWidget.Node.Active = false;
        // The service is asked by league id alone, so its score and rank belong to the local
        // player and must not appear on another's profile. With a MinLevel of 10, a player at
        // level 9 sees no rank, nor does one at level 10 whose score is 0.
        if (
            isOwnProfile
            && Leagues.GetLeague(LeagueIds.Permanent) is { } league
            && profile.Level >= league.LeagueDefinition.MinLevel
            && league.GetCurrentScore() >= 1
        )
        {
            LeagueRankWidget.Init(league.GetCurrentRank(), league.GetCurrentPromotionStatus());
            LeagueRankWidget.Node.Active = true;
        }
    }

    protected override void OnCreated() => LeagueFeatureButton.Clicked += OnTap;

    private void OnTap()
    {
        // Closes the profile on both layers it may have been opened on, before the league screen
        // opens.
        PlayerProfilePopupLayer.Close(Ui, Views);
        Leagues.OpenLeagueScreen(LeagueIds.Permanent, "PlayerProfile");
    }
}
