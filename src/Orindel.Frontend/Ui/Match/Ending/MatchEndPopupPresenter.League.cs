using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Shared.Features.Leaderboards;

namespace Orindel.Frontend.Ui.Match.Ending;

// Where the match leaves the player in the league. The popup works that out itself, ahead of the leaderboard.
public partial class MatchEndPopupPresenter
{
    private LeagueRankProgressPopupUiData? rankProgress;

    public MatchEndPopupLeagueInfoView MatchEndPopupLeagueInfoView { get; }
    public GenericButton? OpenLeagueRankProgressPopupButton { get; }

    [Inject]
    private ILeaguesService Leagues { get; set; } = null!;

    [Inject]
    private ITableGroupProvider TableGroups { get; set; } = null!;

    private bool ShowsRankProgress =>
        UiData.LeagueRankProgressPopupEnabled && UiData.LeagueInfoAfter?.Rank < UiData.LeagueInfoBefore?.Rank;

    private void InitLeagueInfo()
    {
        rankProgress = null;
        MatchEndPopupLeagueInfoView.Node.Active = false;
        if (
            UiData.LeagueInfoBefore is not { LeagueUnlocked: true } before
            || Leagues.GetLeague(before.LeagueId) is not { } league
            || Profiles.MyPublicProfile.Level < league.LeagueDefinition.MinLevel
        )
            return;

        var won = MatchRewards.WonLeaguePoints(UiData.Rewards);
        var entries = LeaderboardAfter(before, league, won);
        var rank = entries.GetRank(UiData.MyUserId);
        var after = UiData.LeagueInfoAfter = new()
        {
            LeagueId = before.LeagueId,
            LeaguePoints = before.LeaguePoints + won,
            Rank = rank,
            PromotionStatus = league.GetCurrentPromotionStatus(entries, rank),
            LeaderboardEntries = entries,
        };
        rankProgress = RankProgress(before.Rank, after, won);

        // A newcomer to the leaderboard has no rank to move from.
        if (before.Rank == -1)
            (before.Rank, before.PromotionStatus) = (after.Rank, after.PromotionStatus);
        MatchEndPopupLeagueInfoView.Node.Active = true;
        MatchEndPopupLeagueInfoView.Init(before, after, won);
    }

    private List<FixedLeaderboardEntry> LeaderboardAfter(MatchEndPopupUiData.LeagueInfo before, League league, int won)
    {
        if (before.LeaderboardEntries is [_, ..] earlier)
        {
            before.LeaderboardEntries = null;
            earlier.Find(entry => entry.UID == UiData.MyUserId)?.Count += won;
            return earlier;
        }

        // Without league points the player has no place in the week's ranking yet, as the league screen says.
        List<FixedLeaderboardEntry> entries = [.. league.GetLeaderboardEntries() ?? []];
        if (!entries.Exists(entry => entry.UID == UiData.MyUserId) && before.LeaguePoints + won > 0)
            entries.Add(
                new()
                {
                    UID = UiData.MyUserId,
                    Count = before.LeaguePoints + won,
                    Name = Profiles.MyPublicProfile.PlayerName,
                    Avatar = Profiles.MyPublicProfile.Avatar,
                    HvUserId = Profiles.MyPrivateProfile.HvUserId,
                }
            );
        return entries;
    }

    private LeagueRankProgressPopupUiData RankProgress(int rankBefore, MatchEndPopupUiData.LeagueInfo after, int won)
    {
        var request = UiData.MatchModel.CreateTicketData;
        var shares = MatchRewards.LeagueShares(UiData.Rewards);
        var factor = TableGroups.GetTableDefinition(request.TableGroupId, request.TableId)?.LeaguePointFactor ?? 1;
        return new(
            rankBefore,
            after,
            factor,
            // The match's points are the player's own score, whatever the league counted of it.
            Result.Scores.ElementAtOrDefault(MyIndex),
            won,
            (int)shares.Sum(share => share.Amount),
            // With a modifier and a momentum event both, the popup's factor is what they add together.
            MatchRewards.SharesFactor(shares),
            TransparentBackground: true
        );
    }

    private void OpenRankProgress(Action? onClose, UiCanvasLayerDefinition layer) =>
        Leagues.OpenLeagueRankProgressPopup(onClose, rankProgress!, layer);
}
