/*
 * Brings the permanent league to three states: its screen, a rank climb and a promotion. Each pose
 * first calls EarnPoints, because the player has to be ranked before there is anything to show.
 * The points and the season result are written on the server, and the client then picks them up;
 * only the climb is worked out here, on copied entries. All three samples are marked as spoiling,
 * as they change the player's league.
 */
using Orindel.Driving;
using Orindel.Features.Leagues.RankProgress;
using Orindel.Features.Leagues.Screen;
using Orindel.Features.Leagues.SeasonEnd;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Server.Players.Items;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Items;

namespace Orindel.Gallery.Samples;

/// <summary>The player league: its screen, a climb after a match, and a promotion at the season's end.</summary>
public sealed class LeagueSamples : ISampleSet
{
    public IEnumerable<Sample> Samples =>
        [
            new AppSample("LeagueScreen", OpenScreen) { Spoils = true },
            new AppSample("LeagueRankProgressPopup", ShowClimb) { Spoils = true },
            new AppSample("LeagueSeasonEndPopup_Promotion", ShowPromotion) { Spoils = true },
        ];

    private static void OpenScreen(HeadlessApp app)
    {
        EarnPoints(app, 120);
        app.Resolve<ILeaguesService>().OpenLeagueScreen(LeagueIds.Permanent, "Gallery");
        app.Find<LeagueScreenPresenter>();
        app.Wait(1);
    }

    // Caught in flight: the player's row on its way up while its points count.
    private static void ShowClimb(HeadlessApp app)
    {
        EarnPoints(app, 60);
        var league = app.Resolve<ILeaguesService>().GetLeague(LeagueIds.Permanent)!;
        // New entries are made so that the points added below land on these copies and not on the
        // league's own entries. The rank before comes from the league, the rank after from the
        // copies.
        var entries = league
            .GetLeaderboardEntries()
            .ConvertAll(entry => new FixedLeaderboardEntry
            {
                UID = entry.UID,
                Name = entry.Name,
                Avatar = entry.Avatar,
                Count = entry.Count,
            });
        var rankBefore = league.GetCurrentRank();
        var me = entries.Find(entry => entry.UID == app.PlayerId)!;
        // The rank must be taken after this addition. A player who had just the 60 points from
        // above now counts 460, and GetRank places the row by that.
        me.Count += 400;
        var rankAfter = entries.GetRank(app.PlayerId);
        var after = new MatchEndPopupUiData.LeagueInfo
        {
            LeagueId = LeagueIds.Permanent,
            LeagueUnlocked = true,
            LeaguePoints = me.Count,
            Rank = rankAfter,
            LeaderboardEntries = entries,
        };
        app.Resolve<ILeaguesService>()
            .OpenLeagueRankProgressPopup(null, new(rankBefore, after, 2, 200, 400, 0, 1, true), UiCanvasList.Popups);
        app.Find<LeagueRankProgressPopupPresenter>();
        app.Wait(1.2);
    }

    private static void ShowPromotion(HeadlessApp app)
    {
        EarnPoints(app, 900);
        var path = LeaguesConstants.GetParticipantInfoPath(
            app.Resolve<Frontend.Backend.SignIn.IFirebaseSettings>().RootDocumentPath,
            LeagueIds.Permanent,
            app.PlayerId
        );
        // The season's end is not played through: a finished result marked Up is put straight into
        // the player's participant record, and the client opens the popup from it.
        app.OnServer(store =>
            store
                .Edit<ParticipantInfo>(path)
                .PendingSeasonResults.Add(
                    new()
                    {
                        Season = 1,
                        Division = 0,
                        Rank = 0,
                        Points = 900,
                        PromotionStatus = PromotionStatus.Up,
                    }
                )
        );
        // The popup shows two pages in turn, the result and then the promotion, and the second
        // comes only once the first is closed. Asking for an active node keeps a page that exists
        // but is still hidden from being taken.
        var result = app.Find<LeagueSeasonEndPopupResultPresenter>(page => page.Node.ActiveInHierarchy);
        app.Wait(1);
        app.Click(result.CloseButton);
        app.Find<LeagueSeasonEndPopupPromotionPresenter>(page => page.Node.ActiveInHierarchy);
        app.Wait(1.5);
    }

    /// <summary>
    /// Grants league points through the server's own item router, as a reward would be, and returns
    /// only when the client knows the player's rank.
    /// </summary>
    private static void EarnPoints(HeadlessApp app, int points)
    {
        var items = (ItemRouter)app.Client.Server.Services.GetService(typeof(ItemRouter))!;
        app.OnServer(store =>
            items.Grant(store, store.Player(app.PlayerId), [new Item(ItemConstants.LeaguePoint, points)])
        );
        // While the league is still missing the left side is null, and null >= 0 is false, so the
        // wait goes on just as it does for a negative rank.
        app.Until(() => app.Resolve<ILeaguesService>().GetLeague(LeagueIds.Permanent)?.GetCurrentRank() >= 0);
    }
}
