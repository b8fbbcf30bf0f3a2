/*
 * Covers the season-end popup from a pending result on the server to the emptied list of results.
 * One test reaches it by a real jump to the next season and follows every page, the payment and a
 * restart; the other writes two results into the participant's document and counts how often the
 * popup opens. Each result is closed page by page, and both tests wait for PendingSeasonResults to
 * be empty or check that it is.
 */
using Orindel.Features.Leagues.SeasonEnd;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Features.Leagues.Tests;

public sealed class SeasonEndTests
{
    [Fact]
    public void A_jump_to_the_next_season_shows_the_promotion_pays_it_once_and_leaves_nothing_after_a_restart()
    {
        using var app = Players.InLobby(development: true);
        app.EarnPoints(5_000);
        // Taken after the points are granted and before the jump, so the later difference comes
        // from the season's end.
        var chips = app.Chips();

        app.Host.Run(app.Resolve<CheatFunctions>().JumpToNextSeason(LeagueIds.Permanent));
        var result = app.Find<LeagueSeasonEndPopupResultPresenter>(page => page.Node.ActiveInHierarchy);
        Assert.NotEmpty(result.RewardsForRank);

        // The final ranking is titled once, and leads back to the result.
        app.Click(result.LeaderboardButton);
        var ranking = app.Find<LeagueSeasonEndPopupLeaderboardPresenter>(page => page.Node.ActiveInHierarchy);
        // The pause gives a second title time to appear before exactly one is asked for.
        app.Wait(1);
        Assert.Single(
            ranking.Node.GetAllInChildren<Label>(),
            label => label.Node.ActiveInHierarchy && label.PlainText == "Final ranking"
        );
        app.Click(ranking.CloseButton);
        app.Until(() => result.Node.ActiveInHierarchy);
        app.Click(result.CloseButton);
        var promotion = app.Find<LeagueSeasonEndPopupPromotionPresenter>(page => page.Node.ActiveInHierarchy);
        app.Click(promotion.CloseButton);
        app.Until(() => !app.IsOpen("LeagueSeasonEndPopup"));

        // Chips are compared only once no result is pending. While ParticipantInfo is null the
        // comparison is false, so the wait goes on.
        app.Until(() => app.League().ParticipantInfo?.PendingSeasonResults.Count == 0);
        var paid = app.Chips();
        Assert.True(paid > chips);
        Assert.Equal(1, app.League().CurrentDivision);

        app.Restart();
        app.Click("Development");
        app.ReachLobby();
        app.Wait(2);
        Assert.False(app.IsOpen("LeagueSeasonEndPopup"));
        // An equal amount after the restart shows that the reward was not paid a second time.
        Assert.Equal(paid, app.Chips());
    }

    [Fact]
    public void Results_that_arrive_while_one_is_shown_wait_for_it_and_each_opens_once()
    {
        using var app = Players.InLobby();
        app.EarnPoints(30);
        var ui = app.Resolve<IUiSystem>();
        var views = app.Resolve<UiCatalog>();
        var opened = 0;
        // Other views raise the same event, so only openings of the season-end popup add to the
        // count.
        ui.UiOpened += (view, _) => opened += view == views.LeagueSeasonEndPopup ? 1 : 0;

        app.EditParticipant(participant => participant.PendingSeasonResults.Add(Result(season: 1)));
        app.Find<LeagueSeasonEndPopupResultPresenter>(page => page.Node.ActiveInHierarchy);
        // A second result, and another change of the document, while the first popup is open.
        app.EditParticipant(participant => participant.PendingSeasonResults.Add(Result(season: 2)));
        // Adding zero keeps the score but still sends the document through an edit, which must not
        // open the popup again.
        app.EditParticipant(participant => participant.CurrentScore += 0);
        app.Wait(1);
        Assert.Equal(1, opened);

        var completed = 0;
        // The check starts while the first popup is still open, and its callback must run once for
        // both results together, not once for each.
        app.Host.Run(app.Resolve<ILeaguesService>().CheckPendingPromotions(() => completed++));
        foreach (var _ in Enumerable.Range(0, 2))
        {
            var shown = app.Find<LeagueSeasonEndPopupResultPresenter>(page => page.Node.ActiveInHierarchy);
            app.Click(shown.CloseButton);
            app.Click(app.Find<LeagueSeasonEndPopupStandingPresenter>(page => page.Node.ActiveInHierarchy).CloseButton);
            // The second popup may follow too quickly for the closed state to be seen, so its
            // opening ends the wait too. In the second round opened is already 2 and this passes
            // at once; the wait after the loop sees the popup closed.
            app.Until(() => !app.IsOpen("LeagueSeasonEndPopup") || opened == 2);
        }
        app.Until(() => !app.IsOpen("LeagueSeasonEndPopup"));
        app.Wait(1);

        Assert.Equal(2, opened);
        Assert.Equal(1, completed);
        Assert.Empty(app.League().ParticipantInfo!.PendingSeasonResults);
    }

    /// <summary>
    /// Standing makes the result page lead to the standing page, which the loop closes; only the
    /// season tells the two results apart.
    /// </summary>
    private static SeasonResult Result(int season) =>
        new()
        {
            Season = season,
            Division = 0,
            Rank = 3,
            Points = 30,
            PromotionStatus = PromotionStatus.Standing,
        };
}
