/*
 * Draws one leaderboard row from a participant's entry and opens that participant's profile when
 * the row is tapped. A scrolling list hands its cell data to SetData, which only unpacks it into
 * Init; code that builds rows by hand calls Init directly. Init keeps the entry in a field, and
 * OnTapItem reads that field later, so a tap concerns whichever participant was filled in last.
 * The medal, the rank badge and the rewards are decided separately inside Init, and the badge's
 * visibility depends on the medal having been settled first.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Leaderboards;
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Items;

namespace Orindel.Features.Leagues.Leaderboard;

/// <summary>A participant's row: place, avatar, name, reward and points. Every fill sets it up whole, as rows are reused.</summary>
internal class LeagueRankItemView : EnhancedScrollerCellView<LeaguesItemCellViewData>
{
    /// <summary>
    /// Null until the first Init; a tap before then opens nothing.
    /// </summary>
    private FixedLeaderboardEntry? entry;

    public required ItemListWidget ItemListWidget { get; init; }
    public AvatarWidget? AvatarWidget { get; init; }
    public LeagueRankWidget? LeagueRankWidget { get; init; }
    public required Label PlayerNameText { get; init; }
    public required Label PlayerScoreText { get; init; }
    public required PlacementIconWidget PlacementIcon { get; init; }

    /// <summary>Counted from 0.</summary>
    public int Rank { get; private set; }

    protected GenericButton? ItemButton { get; private set; }

    [Inject]
    protected IPlayerProfileService Profiles { get; private set; } = null!;

    [Inject]
    protected IUiSystem Ui { get; private set; } = null!;

    [Inject]
    protected UiCatalog Views { get; private set; } = null!;

    [Inject]
    protected L10N Texts { get; private set; } = null!;

    public override void SetData(LeaguesItemCellViewData data) =>
        Init(
            data.LeagueId,
            data.Entry,
            data.Rank,
            data.ParticipantCount,
            data.DivisionDefinition,
            data.RequiredQualificationPoints,
            data.RankForReward,
            data.IgnorePromotion,
            data.HidePlacementAndScore,
            viewOwnLeaderboard: true
        );

    /// <summary>
    /// Must set or clear each widget on every call, because values from the row's previous
    /// participant would otherwise stay visible. The division may be null: the row then shows no
    /// rewards and a plain standing badge.
    /// </summary>
    public virtual void Init(
        string leagueId,
        FixedLeaderboardEntry entry,
        int rank,
        int participantCount,
        LeagueDivisionDefinition? divisionDefinition,
        int requiredQualificationPoints,
        int? rankForReward,
        bool ignorePromotion,
        bool hidePlacementAndScore,
        bool viewOwnLeaderboard
    )
    {
        this.entry = entry;
        Rank = rank;
        PlayerNameText.Text = Profiles.GetDisplayName(entry.UID, entry.Name ?? "");

        PlayerScoreText.Node.Active = !hidePlacementAndScore;
        // A medal needs a visible placement, a rank of 0, 1 or 2, and exactly three icons to pick
        // from. Rank 2 gets the third icon, while rank 3 hides the widget.
        if (hidePlacementAndScore || rank > 2 || PlacementIcon.PlacementIcons.Count != 3)
            PlacementIcon.Hide();
        else
            PlacementIcon.Init(rank);
        if (!hidePlacementAndScore)
            PlayerScoreText.Text = LocaKeyHelper.GetItemIconAmountText(ItemConstants.LeaguePoint, entry.Count);

        // Sets a neutral badge first, which remains for the clubs league and for rows without a
        // division. Otherwise the call below replaces it with the zone worked out from the rank
        // and the number of participants.
        LeagueRankWidget?.Init(rank, PromotionStatus.Standing, false, ignorePromotion, hidePlacementAndScore);
        List<Item> rewards = [];
        if (divisionDefinition is not null)
        {
            if (leagueId != LeagueIds.Clubs)
                LeagueRankWidget?.Init(
                    rank,
                    divisionDefinition.GetPromotionStatus(rank, participantCount),
                    false,
                    ignorePromotion,
                    false
                );
            // Rewards need enough points: with 100 required, 99 leaves the list empty and 100
            // fills it. A given rankForReward wins over the displayed rank, so rank 4 with
            // rankForReward 2 shows the rewards of rank 2.
            if (entry.Count >= requiredQualificationPoints)
                rewards = divisionDefinition.GetRewardsForRank(rankForReward ?? rank);
        }
        // Runs for an empty list too, which removes the rewards of the row's previous participant.
        ItemListWidget.FillList(rewards);
        // A medal stands in for the badge of the first three places.
        LeagueRankWidget?.Node.Active = !PlacementIcon.PlacementIcon.Node.Active;
        AvatarWidget?.SetAvatar(entry.Avatar);
        AvatarWidget?.Node.GetInChildren<AvatarFrameWidget>()?.Init(entry.AvatarFrame);
    }

    protected override void OnCreated()
    {
        // The button is optional: a row whose node has none is still filled, but does not react to
        // taps.
        ItemButton = Node.Get<GenericButton>();
        if (ItemButton is not null)
            ItemButton.Clicked += OnTapItem;
    }

    protected virtual void OnTapItem()
    {
        if (entry is { UID: not "" } shown)
            Ui.Open(
                Views.PlayerProfilePopup,
                PlayerProfilePopupLayer.For(Node),
                new PlayerProfilePopupUiData(shown.UID, false)
            );
    }
}
