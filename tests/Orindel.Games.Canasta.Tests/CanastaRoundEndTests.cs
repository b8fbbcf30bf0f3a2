/*
 * Checks the views that close a Canasta round: the round end popup with its score rows, the
 * standings between rounds and after a match, and the banner for going out. No match is played;
 * SeatForTwo fills the shared client model, Result or a hand-written list supplies the scores, and
 * the view is then opened through the UI system. Most of the checks depend on how much time has
 * passed since opening, so the waits add up within a test. Answers are caught as
 * ConfirmRoundResultMessage on the message bus.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Canasta.Rules.Messages.Server;
using Orindel.Games.Canasta.Table;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.RoundEnd;
using Orindel.Games.Canasta.Table.Screens;
using Orindel.Shared.Games;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Tests;

/// <summary>The round's end and the standings, opened over the lobby as the table opens them.</summary>
public sealed class CanastaRoundEndTests
{
    /// <summary>
    /// Part of a second is dropped, so 1.9 shows 1 and 0.9 already shows 0. Past the deadline the
    /// result stays at 0 instead of going negative.
    /// </summary>
    [Theory]
    [InlineData(1.9, 1)]
    [InlineData(0.9, 0)]
    [InlineData(-5, 0)]
    public void TheCountdownShowsTheWholeSecondsLeftAndNoneOnceTheTimeIsUp(double left, long shown)
    {
        // A fixed moment passed in as "now" keeps the result independent of the clock.
        var now = new DateTime(2026, 12, 1, 12, 0, 0, DateTimeKind.Utc);

        Assert.Equal(shown, CanastaRoundEndPresenter.SecondsLeft(now.AddSeconds(left), now));
    }

    [Fact]
    public void TheRowsAreRevealedOneAfterAnotherAndConfirmingWaitsForTheOthers()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta });
        // The teams are set before the popup opens, since its rows compare "us" with "them".
        SeatForTwo(app);
        var confirmed = new List<ConfirmRoundResultMessage>();
        app.Resolve<IMessageBus>().Subscribe<ConfirmRoundResultMessage>(confirmed.Add);

        // Equal totals of 300 make the round a draw, while the different deadwood gives the first
        // row values that can be told apart.
        Open(app, Result(usDeadwood: 0, themDeadwood: 65, usTotal: 300, themTotal: 300, timeOut: 30));
        var popup = app.Find<CanastaRoundEndPresenter>();
        var rows = popup.RowContainers;
        app.Wait(0.5);
        Assert.All(rows, row => Assert.False(row.UsValueText.Node.ActiveInHierarchy));

        // Row k shows its name at 1 + k/6 s, its values a step and two steps later.
        app.Wait(1);
        // 1.5 s have passed since opening. Row 0 shows its last value at 1 + 2/6 s, about 1.33 s,
        // while the last row has not got as far as its first value.
        Assert.True(rows[0].ThemValueText.Node.ActiveInHierarchy);
        Assert.False(rows[^1].UsValueText.Node.ActiveInHierarchy);
        app.Wait(1.5);
        Assert.All(rows, row => Assert.True(row.ThemValueText.Node.ActiveInHierarchy));
        // Deadwood counts against a side and is shown as negative, but zero carries no sign.
        Assert.Equal(["0", "-65"], new[] { rows[0].UsValueText.PlainText, rows[0].ThemValueText.PlainText });
        Assert.Equal("Drawn", popup.ResultAnimator.StateName);
        Assert.StartsWith("Continue (", popup.ConfirmButton.GetLabel()!.PlainText);

        app.Click(popup.ConfirmButton);
        // The wait shows that the countdown, which was running on this label, does not overwrite
        // the waiting text after the click.
        app.Wait(2);
        Assert.Equal("Waiting for the others", popup.ConfirmButton.GetLabel()!.PlainText);
        Assert.False(popup.ConfirmButton.Interactable);
        // Comparing the whole list also proves that a single click sends a single message.
        Assert.Equal([new ConfirmRoundResultMessage(false, false)], confirmed);
    }

    [Theory]
    [InlineData(400, 300, "Won")]
    [InlineData(100, 300, "Lost")]
    public void TheOutcomeFollowsTheTotalsAndAPastTimeOutOffersToClose(int usTotal, int themTotal, string outcome)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta });
        SeatForTwo(app);

        // The time-out lies five seconds in the past, so the button offers to close instead of
        // counting down.
        Open(app, Result(usDeadwood: 10, themDeadwood: 0, usTotal, themTotal, timeOut: -5));
        var popup = app.Find<CanastaRoundEndPresenter>();
        app.Wait(1.5);

        Assert.Equal(outcome, popup.ResultAnimator.StateName);
        Assert.Equal("Close", popup.ConfirmButton.GetLabel()!.PlainText);
        Assert.Equal("You", popup.VictoryTextLabel.PlainText);
    }

    [Fact]
    public void TheStandingsBetweenRoundsShowEveryRoundAndCloseWithoutAnAnswerToTheServer()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta });
        var model = SeatForTwo(app);
        // One finished round, the running one without points yet, and one not begun. The final
        // scores of the running round still carry the 850 and 420 of the first.
        model.RoundResults =
        [
            new()
            {
                RoundScores = [850, 420],
                FinalScores = [850, 420],
                FinalPlacement = [0, 1],
            },
            new()
            {
                RoundScores = [0, 0],
                FinalScores = [850, 420],
                FinalPlacement = [0, 1],
            },
            new(),
        ];
        // Counted from zero, so the title reads "Round 2/3" and the last finished round is 0.
        model.CurrentRoundIndex = 1;
        var confirmed = new List<ConfirmRoundResultMessage>();
        app.Resolve<IMessageBus>().Subscribe<ConfirmRoundResultMessage>(confirmed.Add);

        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<CanastaUiCatalog>().RoundResultPopup,
                UiCanvasList.Popups,
                new CanastaRoundResultPopupUiData(model.RoundResults, app.Resolve<MatchModel>(), null, true)
            );
        var popup = app.Find<CanastaRoundResultPopupPresenter>();
        app.Wait(0.5);

        Assert.Equal("Round 2/3", popup.Parts.Title.PlainText);
        Assert.Equal("Close", popup.ContinueButton.GetLabel()!.PlainText);
        Assert.Equal(3, popup.Parts.Rounds.Children.Count);
        Assert.Equal(0, popup.LastFinishedRound);
        // Only the first two score texts belong to players here, so the rest are left out.
        Assert.Equal(
            ["850", "420"],
            popup.Parts.Total.RoundScoreTexts.Take(2).Select(score => score.PlainText).ToArray()
        );
        app.Click(popup.ContinueButton);
        app.Until(() => !app.IsOpen<CanastaRoundResultPopupPresenter>(), 5);
        // Closing still publishes a message on the bus. Its second value is true here, while the
        // confirmations in the other tests carry false.
        Assert.Equal([new ConfirmRoundResultMessage(false, true)], confirmed);
    }

    [Fact]
    public void AMatchOfOneRoundHasNoRoundInItsTitleAndItsMedalsFollowASecondAfterTheResult()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta });
        // SeatForTwo sets three rounds, so the change to a single finished round has to come after
        // it.
        var model = SeatForTwo(app);
        (model.NumberOfRounds, model.CurrentRoundIndex, model.IsGameOver) = (1, 0, true);
        model.RoundResults =
        [
            new()
            {
                RoundScores = [420, 850],
                FinalScores = [420, 850],
                RoundPlacement = [1, 0],
                FinalPlacement = [1, 0],
                RoundWinnerPlayerIndex = 1,
            },
        ];
        // Subscribed before the popup opens, so an answer sent too early would show up in the
        // final comparison.
        var confirmed = new List<ConfirmRoundResultMessage>();
        app.Resolve<IMessageBus>().Subscribe<ConfirmRoundResultMessage>(confirmed.Add);

        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<CanastaUiCatalog>().RoundResultPopup,
                UiCanvasList.Popups,
                new CanastaRoundResultPopupUiData(model.RoundResults, app.Resolve<MatchModel>(), null, false)
            );
        var popup = app.Find<CanastaRoundResultPopupPresenter>();
        app.Wait(0.5);
        Assert.Equal("", popup.Parts.Title.PlainText);
        Assert.False(popup.Parts.MultiRound.Active);
        // Half a second after opening the button is still held back; a second later it is active,
        // together with the medals.
        Assert.False(popup.ContinueButton.IsButtonActive);

        app.Wait(1);
        Assert.True(popup.ContinueButton.IsButtonActive);
        Assert.Equal("Continue", popup.ContinueButton.GetLabel()!.PlainText);
        // Only the first two widgets stand for seated players. The list holds a general widget
        // type, so the cast is needed to reach the medal.
        var medals = popup
            .PlayerResultWidgets.Take(2)
            .Select(widget => ((CanastaPlayerResultWidget)widget).CanastaPlayerMedalWidget.Node.Require<Animator>());
        // Placements count from zero and the medal's rank from one, so the player's placement 1
        // becomes rank 2 and the winner's 0 becomes rank 1.
        Assert.Equal([2, 1], medals.Select(medal => medal.GetInteger("Rank")));

        app.Click(popup.ContinueButton);
        Assert.Equal("Waiting for the others", popup.ContinueButton.GetLabel()!.PlainText);
        Assert.Equal([new ConfirmRoundResultMessage(true, false)], confirmed);
        // Unlike the standings between rounds, this popup stays open after the click, since it now
        // waits for the others.
        Assert.True(app.IsOpen<CanastaRoundResultPopupPresenter>());
    }

    [Theory]
    [InlineData(true, "Rosie, you went out!")]
    [InlineData(false, "Rosie went out")]
    public void TheGoingOutBannerNamesWhoWentOutAndSaysOnceWhenItIsDone(bool isLocalPlayer, string text)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta });
        // A count rather than a flag, so that a message sent twice fails the test.
        var finished = 0;
        app.Resolve<IMessageBus>().Subscribe<GoingOutBannerAnimationFinished>(_ => finished++);

        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<CanastaUiCatalog>().GoingOutBanner,
                UiCanvasList.GameplayMessageBanners,
                new GoingOutBannerUiData("Rosie", isLocalPlayer)
            );
        var banner = app.Find<GoingOutBannerPresenter>();
        app.Wait(0.5);
        // The banner has a text for each case. Picking both lets the test check that the right one
        // is shown and that the other is hidden.
        var (shown, other) = isLocalPlayer
            ? (banner.LocalPlayerText, banner.OpponentText)
            : (banner.OpponentText, banner.LocalPlayerText);
        Assert.Equal(text, shown.PlainText);
        Assert.True(shown.Node.ActiveInHierarchy);
        Assert.False(other.Node.ActiveInHierarchy);
        // At 0.5 s the banner is still running, so it must not have reported its end; 2 s later it
        // must have done so exactly once.
        Assert.Equal(0, finished);

        app.Wait(2);
        Assert.Equal(1, finished);
    }

    /// <summary>
    /// The list starts at the local index and wraps round: from index 2 of 4 come c and d, then a
    /// and b. The seating order is kept.
    /// </summary>
    [Fact]
    public void TheListIsTurnedSoThatTheLocalPlayerComesFirst() =>
        Assert.Equal(["c", "d", "a", "b"], CanastaRoundResultPopupPresenter.LocalFirst(["a", "b", "c", "d"], 2, 4));

    /// <summary>
    /// Prepares the shared client model for two sides of one player each, with the local player at
    /// seat 0 in a match of three rounds. It has to run before a view is opened, and a test may
    /// change single values afterwards.
    /// </summary>
    private static CanastaClientModel SeatForTwo(HeadlessApp app)
    {
        var model = app.Resolve<CanastaClientModel>();
        (model.NumberOfPlayers, model.LocalPlayerIndex, model.NumberOfRounds) = (2, 0, 3);
        model.SetTeams([
            [0],
            [1],
        ]);
        return model;
    }

    /// <summary>
    /// Opens the round end popup on the gameplay layer with the given result; the caller then finds
    /// the presenter itself.
    /// </summary>
    private static void Open(HeadlessApp app, CanastaRoundResultMessageValue result) =>
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<CanastaUiCatalog>().RoundEndPopup,
                UiCanvasList.GameplayPopups,
                new CanastaRoundEndData(result)
            );

    /// <summary>
    /// Builds a result from the wanted totals. The deadwood is added to the meld score, so that
    /// subtracting it gives the total again: 300 with 65 deadwood needs a meld score of 365. The
    /// time-out is set in seconds from the server's present time, so a negative value has already
    /// passed.
    /// </summary>
    private static CanastaRoundResultMessageValue Result(
        int usDeadwood,
        int themDeadwood,
        int usTotal,
        int themTotal,
        double timeOut
    ) =>
        new()
        {
            TimeStampTimeOut = DateTimeExt.UtcServer.AddSeconds(timeOut),
            ScoreDetails =
            [
                new() { DeadwoodScore = usDeadwood, MeldScore = usTotal + usDeadwood },
                new() { DeadwoodScore = themDeadwood, MeldScore = themTotal + themDeadwood },
            ],
            RoundResults = [new(), new(), new()],
        };
}
