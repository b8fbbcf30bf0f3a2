/*
 * Shows one participant, and separately the headline, in the tournament leaderboard. The list
 * fills a row through SetData, while the leaderboard widget calls Init directly for its sticky
 * rows; both end in Init, so the copies match. Init also keeps the entry, which a later tap reads
 * to open that player's profile.
 */
using System.Globalization;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.Leaderboards;
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Shared.Features.Leaderboards;

namespace Orindel.Features.Missions.Tournaments.Leaderboard;

/// <summary>A participant's row: place, avatar, name, score and games played. Each fill sets it up whole.</summary>
public sealed class TournamentsRankItemView : EnhancedScrollerCellView<TournamentsItemCellViewData>
{
    /// <summary>
    /// Key of the games played in an entry's ExtraInfo; the leaderboard widget writes under it too
    /// when it builds the player's own entry.
    /// </summary>
    public const string GameCountKey = "GameCount";

    private TopLeaderboardEntry? entry;

    public required AvatarWidget AvatarWidget { get; init; }
    public required Label RankText { get; init; }
    public required Label PlayerNameText { get; init; }
    public Label? ClubNameText { get; init; }
    public required Label PlayerScoreText { get; init; }
    public required Label PlayedGamesText { get; init; }
    public required PlacementIconWidget PlacementIconWidget { get; init; }

    public TopLeaderboardEntry? Entry => entry;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    public override void SetData(TournamentsItemCellViewData data) =>
        Init(data.Entry, data.Rank, data.TotalGames, data.RankPattern);

    /// <summary>
    /// The rank counts from 0 and the pattern decides how it is dressed: rank 0 with "{0}" shows
    /// "1", rank 100 with "{0}+" shows "101+".
    /// </summary>
    public void Init(TopLeaderboardEntry shown, int rank, int totalGames, string rankPattern)
    {
        entry = shown;
        PlayerNameText.Text = Profiles.GetDisplayName(shown.Uid, shown.Name ?? "");
        PlayerScoreText.Text = shown.Score.GetFormattedNumber();
        // The count arrives as text and is set before the total, as in "2/5".
        if (shown.ExtraInfo?.TryGetValue(GameCountKey, out var games) == true)
            PlayedGamesText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", games, totalGames);
        RankText.Text = string.Format(CultureInfo.InvariantCulture, rankPattern, (rank + 1).GetFormattedNumber());
        // Must run before the next step, which reads whether the medal is active to decide if the
        // number shows.
        PlacementIconWidget.Init(rank);
        // A medal stands in for the number of the first places.
        RankText.Node.Active = !PlacementIconWidget.PlacementIcon.Node.Active;
        AvatarWidget.SetAvatar(shown.Avatar, 0, null);
    }

    protected override void OnCreated()
    {
        // A row built without a button is allowed and simply does not react to taps.
        if (Node.Get<GenericButton>() is { } button)
            button.Clicked += OnTapItem;
    }

    private void OnTapItem()
    {
        // Reads the entry at the moment of the tap, so a reused row opens the player it shows now.
        // An empty Uid, as in a pinned row made without a user id, opens nothing.
        if (entry is { Uid: { Length: > 0 } uid })
            Ui.Open(
                Views.PlayerProfilePopup,
                PlayerProfilePopupLayer.For(Node),
                new PlayerProfilePopupUiData(uid, false)
            );
    }
}

/// <summary>The list's headline.</summary>
public sealed class TournamentsRankHeadlineView : EnhancedScrollerCellView<TournamentsHeadlineCellViewData>
{
    public Label? HeadlineText { get; init; }

    public override void SetData(TournamentsHeadlineCellViewData data)
    {
        // A null or empty text leaves the label alone, and a headline built from fixed captions
        // has no label to set.
        if (data.HeadlineText is { Length: > 0 } text && HeadlineText is not null)
            HeadlineText.Text = text;
    }
}
