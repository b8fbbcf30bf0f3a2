using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Rummy.Scenarios.Players;
using Orindel.Shared.Games;

namespace Orindel.EndToEnd.Tests.Seasons;

/// <summary>
/// A season's end that the developer console brings about while a match is running, with a restart before the match
/// is played out, pays once: in the lobby after the match, or as it comes where the feature pays so, and a restart
/// afterwards pays nothing more.
/// </summary>
public sealed class SeasonEndTests
{
    public static TheoryData<string> Kinds => [.. SeasonEnd.All.Select(kind => kind().Name)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_season_that_ends_during_a_match_pays_once_across_restarts(string kind)
    {
        var end = SeasonEnd.All.Select(candidate => candidate()).Single(candidate => candidate.Name == kind);
        using var app = new HeadlessApp(
            new Options { Game = GameId.VivurOv, Environment = EnvironmentId.Development.Reference },
            new Veteran { Level = 30, GamesFinished = 6 }
        );
        Arrive(app, first: true);
        end.Prepare(app);

        var player = new RummyPlayer(app);
        player.SitDown(seats: 2);
        SeasonEnd.RunCheats(app, end.Cheats);
        app.Until(() => end.HasEnded(app), what: "the season's end on the server");

        app.Restart();
        Arrive(app, first: false);
        app.Click(app.Find<ConfirmPopupPresenter>().ConfirmButton);
        player.PlayMatch();
        app.Until(() => app.IsOpen(nameof(UiCatalog.MatchEndPopup)));
        var (before, owed) = (end.Balance(app), end.Owed(app));
        Assert.True(owed > 0 || !end.PaysInTheLobby, "The season's end owes nothing.");
        player.LeaveResult();
        app.ReachLobby();
        app.Wait(3);
        var paid = end.Balance(app);
        Assert.Equal(before + owed, paid);
        Assert.Equal(0, end.Owed(app));

        app.Restart();
        Arrive(app, first: false);
        app.ReachLobby();
        app.Wait(3);
        Assert.Equal(paid, end.Balance(app));
        Assert.Equal(0, end.Owed(app));
    }

    private static void Arrive(HeadlessApp app, bool first)
    {
        app.Click("Development");
        if (first)
        {
            app.SignInAsGuest();
            app.ReachLobby();
        }
    }
}
