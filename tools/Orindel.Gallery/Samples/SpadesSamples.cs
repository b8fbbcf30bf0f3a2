/*
 * Lists the Spades entries of the gallery, each a name paired with a delegate that brings a
 * running app to one view. Reading Samples only builds the list; the app is touched when an entry
 * is opened. Bidding plays up to its view, while the other delegates open theirs directly with
 * data built here. Result shows three rounds from Round, whose bids, tricks, totals and places are
 * derived from one another so that they agree.
 */
using Orindel.Driving;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Spades.App;
using Orindel.Games.Spades.Rules.Messages.Server;
using Orindel.Games.Spades.Scenarios;
using Orindel.Games.Spades.Scenarios.Players;
using Orindel.Games.Spades.Table;
using Orindel.Games.Spades.Table.Bidding;
using Orindel.Games.Spades.Table.Celebration;
using Orindel.Games.Spades.Table.RoundResult;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Gallery.Samples;

/// <summary>Spades' own views: the table while bidding, the blind-nil question, the spades-broken banner, the results.</summary>
public sealed class SpadesSamples : ISampleSet
{
    public static IReadOnlyList<GameId> Games { get; } = [GameId.Spades];

    /// <summary>
    /// The array's entries get their Games in one place, through a copy that keeps flags such as
    /// Spoils; an entry added outside it must set Games itself, as the rules pages do. Pages count
    /// from 0 but names from 1, so page 0 is SpadesRules1.
    /// </summary>
    public IEnumerable<Sample> Samples =>
        [
            .. new Sample[]
            {
                new AppSample("SpadesTableBidding", Bidding) { Spoils = true },
                new AppSample("SpadesBlindNilPopup", BlindNil),
                new AppSample("SpadesTeamCountPopup", TeamCount),
                new AppSample("SpadesBrokenCelebration", Broken),
                new AppSample("SpadesRoundResultTeams", app => Result(app, teams: 2, isOver: false)),
                new AppSample("SpadesRoundResultSoloLast", app => Result(app, teams: 4, isOver: true)),
            }.Select(sample => sample with { Games = Games }),
            .. Enumerable
                .Range(0, 6)
                .Select(page => new AppSample($"SpadesRules{page + 1}", app => Rules(app, page)) { Games = Games }),
        ];

    private static void Rules(HeadlessApp app, int page)
    {
        app.Open(views => views.GameRulesPopup, new GameRulesPopupUiData());
        // Without animation the pager stands on the page at once, not in mid-scroll.
        app.Find<GameRulesPresenter>().Pager.GoToPage(page, animate: false);
    }

    private static void Bidding(HeadlessApp app)
    {
        // The mode is set before SitDown, so that the player joins a table with teams already
        // chosen.
        app.Resolve<IRuleSetService>().SetTeamCount(TableGroupCategoryIds.FixedEntry, SpadesRuleSetService.TeamMode);
        new SpadesPlayer(app).SitDown(4);
        app.Find<SpadesBiddingPopupPresenter>(popup => popup.IsVisible, seconds: 120);
        app.Wait(1);
    }

    /// <summary>
    /// The definition comes from SpadesUiCatalog, whereas app.Open picks from the shared UiCatalog,
    /// so this goes through IUiSystem.
    /// </summary>
    private static void BlindNil(HeadlessApp app) =>
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<SpadesUiCatalog>().BlindNilChoicePopup,
                UiCanvasList.GameplayPopups,
                new SpadesBlindNilPopupUiData(0, DateTimeExt.UtcServer, DateTimeExt.UtcServer.AddSeconds(12))
            );

    /// <summary>The newcomer's question, with the team counts that Spades seats.</summary>
    private static void TeamCount(HeadlessApp app) =>
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().FtuePreferredTeamCountPopup,
                UiCanvasList.Popups,
                new NumberSelectionPopupUiData(_ => { })
            );

    private static void Broken(HeadlessApp app)
    {
        app.Resolve<SpadesCelebrationService>().ShowCelebration(SpadesCelebrationType.SpadesBroken);
        app.Wait(1.2);
    }

    private static void Result(HeadlessApp app, int teams, bool isOver)
    {
        SpadesRoundResultPreview.Open(
            app,
            teams,
            isOver,
            [Round(teams, 3, 0), Round(teams, 2, 1), Round(teams, 4, 2)],
            [("Charlie", "Avatar_Male_3"), ("Rosie", "Avatar_Female_4"), ("Hank", "Avatar_Male_7")]
        );
        app.Wait(3.5);
    }

    /// <summary>A round whose bids are 3, 2, 4 and 0 (a nil), with the totals growing by round.</summary>
    private static SpadesRoundResult Round(int teams, int tricks, int index)
    {
        int[] bids = [3, 2, 4, 0];
        // The third seat takes 7 - tricks, which leaves the last seat 13 - 3 - 7 = 3 whatever
        // tricks is. With tricks 2 the seats take 2, 3, 5 and 3, and the nil bid costs 100.
        int[] taken = [tricks, 3, 6 - tricks + 1, 13 - tricks - 3 - (6 - tricks + 1)];
        // With two teams, seats 0 and 2 are partners, as are 1 and 3, and both carry the team's
        // sum: the bids become 7, 2, 7, 2. Otherwise each seat keeps its own value.
        int Team(int[] values, int seat) => teams == 2 ? values[seat % 2] + values[seat % 2 + 2] : values[seat];
        // At index 2 this gives 210, 60, 210, 60 for two teams. Places start at 0 and count the
        // distinct higher totals, so partners share one: 0, 1, 0, 1.
        int[] finals = [.. Enumerable.Range(0, 4).Select(seat => (index + 1) * 10 * Team(bids, seat))];
        return new()
        {
            PlayerRoundBid = [.. bids],
            PlayerRoundTricks = [.. taken],
            PlayerRoundNilBonus = [0, 0, 0, taken[3] == 0 ? 100 : -100],
            TeamRoundBids = [.. Enumerable.Range(0, 4).Select(seat => Team(bids, seat))],
            TeamRoundTricks = [.. Enumerable.Range(0, 4).Select(seat => Team(taken, seat))],
            TeamRoundScores = [.. Enumerable.Range(0, 4).Select(seat => 10 * Team(bids, seat) + index)],
            TeamFinalBags = [.. Enumerable.Range(0, 4).Select(seat => index + seat % 2)],
            TeamFinalBagPenalties = [0, 0, 0, 0],
            TeamFinalScores = [.. finals],
            // Places follow the totals, as the server gives them.
            FinalPlacement = [.. finals.Select(score => finals.Where(other => other > score).Distinct().Count())],
        };
    }
}
