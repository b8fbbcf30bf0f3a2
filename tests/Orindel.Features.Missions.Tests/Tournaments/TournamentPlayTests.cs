using Orindel.Features.Missions.Tournaments.Active;
using Orindel.Features.Missions.Tournaments.Popups;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Shop.Interstitials;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Games.Rummy.Scenarios.Players;

namespace Orindel.Features.Missions.Tests.Tournaments;

/// <summary>A tournament played through: each game from the timeline, back to the screen after it.</summary>
public sealed class TournamentPlayTests
{
    [Fact]
    public void ATwoGameTournamentIsPlayedFromTheTimelineToItsResult()
    {
        using var app = TournamentApp.InLobby();
        var cup = app.Today();
        app.Succeeds(app.Resolve<TournamentsFunctions>().JoinTournament(cup.TournamentId));
        app.Until(() => cup.HasJoined());
        app.Tournaments().OpenTournamentScreen(openedAfterFinishedGame: false, "Test");

        foreach (var game in Enumerable.Range(0, cup.Definition.Games.Length))
        {
            var active = app.Find<TournamentActivePresenter>(page => page.Node.ActiveInHierarchy);
            app.Click(Assert.IsType<TournamentCurrentGameView>(active.GameViews[game]).Button);
            new RummyPlayer(app).PlayMatch();
            BackToTheScreen(app);
            app.Until(() => cup.Progress?.GameProgresses.Count == game + 1);
        }

        // After the last game its result opens over the screen, and the restart is suggested.
        var result = ResultOverTheScreen(app);
        Assert.Equal("2/2", result.GamesPlayedText.PlainText);
        app.Click(result.ContinueButton);
        var page = app.Find<TournamentActivePresenter>(found => found.Node.ActiveInHierarchy);
        app.Until(() => page.RestartReminder.ActiveInHierarchy);
        Assert.All(page.GameViews, view => Assert.IsType<TournamentPreviousGameView>(view));
    }

    [Fact]
    public void TheLobbysOfferWaitsForTheHomeScreenWhileTheTournamentScreenIsOpen()
    {
        using var app = TournamentApp.InLobby();
        var cup = app.Today();
        app.Succeeds(app.Resolve<TournamentsFunctions>().JoinTournament(cup.TournamentId));
        app.Until(() => cup.HasJoined());
        app.Tournaments().OpenTournamentScreen(openedAfterFinishedGame: false, "Test");

        var active = app.Find<TournamentActivePresenter>(page => page.Node.ActiveInHierarchy);
        app.Click(Assert.IsType<TournamentCurrentGameView>(active.GameViews[0]).Button);
        new RummyPlayer(app).PlayMatch();
        var offers = new HashSet<string>();
        app.Host.Stepped += () =>
            offers.UnionWith(
                app.OpenViews.OfType<OfferInterstitialPopupPresenter>().Select(view => view.UiViewDefinition.UiViewName)
            );
        BackToTheScreen(app);
        app.Until(() => cup.Progress?.GameProgresses.Count == 1);
        app.Wait(5);

        Assert.Empty(offers);
    }

    [Fact]
    public void AGameWithoutLeaguePointsLeavesANewcomerWithoutALeagueRank()
    {
        using var app = TournamentApp.InLobby();
        var cup = app.Today();
        app.Succeeds(app.Resolve<TournamentsFunctions>().JoinTournament(cup.TournamentId));
        app.Until(() => cup.HasJoined());
        app.Tournaments().OpenTournamentScreen(openedAfterFinishedGame: false, "Test");

        // A tournament's game pays no league points, and the player has none yet.
        var active = app.Find<TournamentActivePresenter>(page => page.Node.ActiveInHierarchy);
        app.Click(Assert.IsType<TournamentCurrentGameView>(active.GameViews[0]).Button);
        new RummyPlayer(app).PlayMatch();
        var league = app.Find<MatchEndPopupLeagueInfoView>(view => view.Node.ActiveInHierarchy);

        Assert.Equal("-", league.LeagueRankWidget.RankText.PlainText);
    }

    /// <summary>
    /// The result of the last game waits behind what its trophy points bring first, such as the trophy's rank-up, which
    /// may open only after the screen has been clear for a while.
    /// </summary>
    private static TournamentResultPopupPresenter ResultOverTheScreen(Driving.HeadlessApp app)
    {
        for (var seconds = 0; seconds < 60 && !app.IsOpen(nameof(UiCatalog.TournamentResultPopup)); seconds++)
        {
            var inFront = app.InFrontOfLobby.Except([nameof(UiCatalog.TournamentScreen)]).ToList();
            if (inFront.Except(Driving.HeadlessApp.Transient).Any() && !app.CloseFeaturePopup())
                app.Host.Press(Key.Escape);
            app.Wait(1);
        }
        return app.Find<TournamentResultPopupPresenter>(popup => popup.Node.ActiveInHierarchy);
    }

    /// <summary>A tournament's table leads back to the tournament screen, past whatever the match's end shows.</summary>
    private static void BackToTheScreen(Driving.HeadlessApp app)
    {
        string[] ways = ["Collect", "ToLobbyButton", "ContinueButton"];
        app.Until(() => app.IsOpen(nameof(UiCatalog.MatchEndPopup)));
        for (var seconds = 0; seconds < 60 && !app.IsOpen(nameof(UiCatalog.TournamentScreen)); seconds++)
        {
            var way = ways.Select(app.FindButton).FirstOrDefault(button => button is not null);
            if (!app.CloseFeaturePopup() && way is not null && app.CanClick(way))
                app.Click(way);
            app.Wait(1);
        }
        app.Until(() => app.IsOpen(nameof(UiCatalog.TournamentScreen)));

        // The lobby's prompts may come over the screen, as they come over the lobby; the result stays.
        for (var clearFor = 0; clearFor < 2 && !app.IsOpen(nameof(UiCatalog.TournamentResultPopup)); )
        {
            app.Wait(1);
            if (app.IsOpen(nameof(UiCatalog.TournamentResultPopup)))
                break;
            var inFront = app.InFrontOfLobby.Except([nameof(UiCatalog.TournamentScreen)]).ToList();
            clearFor = inFront.Count == 0 ? clearFor + 1 : 0;
            if (inFront.Except(Driving.HeadlessApp.Transient).Any() && !app.CloseFeaturePopup())
                app.Host.Press(Key.Escape);
        }
    }
}
