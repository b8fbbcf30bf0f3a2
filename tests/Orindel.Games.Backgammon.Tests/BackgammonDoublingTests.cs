using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.Backgammon.Rules.MatchState;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Rules.Messages.Server;
using Orindel.Games.Backgammon.Scenarios;
using Orindel.Games.Backgammon.Table.Doubling;
using Orindel.Shared.Games;
using static Orindel.Games.Backgammon.Table.Model.BackgammonCoreGameBusMessages;
using static Orindel.Games.Backgammon.Tests.BackgammonTableSteps;

namespace Orindel.Games.Backgammon.Tests;

/// <summary>What the table shows of a double once it is answered, as the server's steps tell it.</summary>
[Collection(nameof(BackgammonTables))]
public sealed class BackgammonDoublingTests
{
    [Theory]
    [InlineData(0, new[] { "ActivePlayerChanged", "TimeBankChanged", "DoublingCubeUpdated", "BalanceAndStakeUpdated" })]
    [InlineData(1, new[] { "ActivePlayerChanged", "TimeBankChanged", "DoublingCubeUpdated", "BalanceAndStakeUpdated" })]
    // A local seat that has no opponent to pair with stops the step after the model has taken its values.
    [InlineData(2, new string[0])]
    public void Play_after_a_taken_double_tells_the_turn_the_cube_and_the_stakes_in_this_order(
        int localSeat,
        string[] told
    )
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon });
        var player = new BackgammonPlayer(app);
        player.SitDown(seats: 2);
        var model = player.Model;
        model.LocalPlayerIndex = localSeat;
        List<string> heard = [];
        var bus = app.Resolve<IMessageBus>();
        bus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(_ => heard.Add("ActivePlayerChanged"), this);
        bus.Subscribe<TimeBankChanged>(_ => heard.Add("TimeBankChanged"), this);
        bus.Subscribe<DoublingCubeUpdated>(_ => heard.Add("DoublingCubeUpdated"), this);
        bus.Subscribe<BalanceAndStakeUpdated>(_ => heard.Add("BalanceAndStakeUpdated"), this);
        List<BackgammonPlayerBalanceStateVo> stakes =
        [
            new(stake: 600, balance: 2_000),
            new(stake: 600, balance: 3_000),
        ];

        var failure = Record.Exception(() =>
            Receive(
                app,
                BackgammonServerMessageKey.ContinueAfterDoubling,
                new BackgammonContinueAfterDoublingMessageValue
                {
                    ActivePlayerIndex = 1,
                    DoublingCube = new() { DoublingCount = 1, OwnerIndex = 0 },
                    PlayerBalanceStates = stakes,
                    TurnTimer = new(),
                }
            )
        );

        Assert.Equal(told, heard);
        Assert.Equal(told.Length == 0, failure is not null);
        Assert.Equal([2_000, 3_000], model.PlayerBalanceStates!.Select(state => state.Balance));
        Assert.Equal(1, model.ActivePlayerIndex);
    }

    /// <summary>An answered double is told by its header alone, with no empty paper below it.</summary>
    [Theory]
    [InlineData(LanguageId.English, true, "Double accepted")]
    [InlineData(LanguageId.German, false, "Verdopplung abgelehnt")]
    public void An_answered_double_shows_its_header_without_an_empty_body(
        LanguageId language,
        bool taken,
        string header
    )
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon, Language = language });
        new BackgammonPlayer(app).SitDown(seats: 2);

        if (taken)
            Receive(app, BackgammonServerMessageKey.DoublingAccepted, new BackgammonDoublingAcceptedMessageValue());
        else
            Receive(
                app,
                BackgammonServerMessageKey.DoublingRejected,
                new BackgammonDoublingRejectedMessageValue { ActivePlayerIndex = 1 }
            );
        app.Wait(0.5);

        var popup = app.Find<BackgammonDoubleMessagePopupPresenter>();
        Assert.Equal((header, ""), (popup.HeaderText.PlainText, popup.MessageText.PlainText));
        // The sheet holds the header and its margins, and nothing below them.
        var (sheet, content) = (popup.Node.FindDeep("Sheet")!, popup.Node.FindDeep("Content")!);
        Assert.Equal(
            popup.HeaderText.Node.Height + content.Get<LayoutGroup>()!.Padding.Vertical,
            sheet.Height,
            tolerance: 1
        );
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// An offer to answer counts the answer's own time and then the time bank, to the deadline at which the server
    /// answers for an absent player: the popup's clock does not stop while the bank runs on, and once the answer's own
    /// time is spent its clock goes, leaving the bank's alone rather than a stopwatch without a figure.
    /// </summary>
    [Fact]
    public void An_offer_counts_the_answers_time_and_then_the_bank_to_the_servers_deadline()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon });
        var player = new BackgammonPlayer(app);
        var local = player.SitDownUntilTheyMayDouble(app);
        var popup = OfferDouble(
            app,
            local,
            bankTimeOut: 75,
            new BackgammonDoublingAskedMessageValue
            {
                NextDoublingCube = new() { DoublingCount = 1, OwnerIndex = local },
                NextPlayerBalanceStates = [new(600, 1_900), new(600, 1_900)],
            }
        );
        Assert.NotNull(popup.TimeBankTimerWidget);
        var (own, bank) = (popup.GameplayTimerWidget.TimerText!, popup.TimeBankTimerWidget.TimerText!);
        Assert.Equal(("14s", "60s"), (own.PlainText, bank.PlainText));
        Assert.True(popup.GameplayTimerWidget.Node.ActiveInHierarchy);
        Assert.Contains("Time bank", app.ShownTexts);

        app.Wait(19.5);

        Assert.Equal("55s", bank.PlainText);
        Assert.True(popup.TimeBankTimerWidget.IsRunning);
        Assert.False(popup.GameplayTimerWidget.Node.ActiveInHierarchy);
        Assert.True(popup.TimeBankTimerWidget.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// The opponent's double, left unanswered, is answered by the server for the absent player once its own time and
    /// the bank have run out, within the second's grace, as the popup's clocks count down to.
    /// </summary>
    [Fact]
    public void An_unanswered_double_is_answered_for_the_player_at_the_deadline_its_clocks_count_down_to()
    {
        using var app = HeadlessApp.InLobbyAsDeveloper(
            new Options { Game = GameId.Backgammon },
            new Veteran { Level = 6 }
        );
        var player = new BackgammonPlayer(app);
        player.AskForTable(2);
        var developer = app.Find<DEBUG_PlayerCountPopupPresenter>();
        developer.FakeCardSets.Choose(developer.FakeCardSets.Options.ToList().IndexOf("Board_BothCanBearOff"));
        app.Click(developer.Buttons[0]);
        player.PlayUntil(() => app.IsOpen("DoubleOfferedPopup"));
        var offered = app.Stage.Clock.GetUtcNow();
        var popup = app.Find<BackgammonDoubleOfferedPopupPresenter>();
        var bank = popup.TimeBankTimerWidget!;

        app.Until(() => !app.IsOpen("DoubleOfferedPopup"), seconds: 120);
        var answered = app.Stage.Clock.GetUtcNow() - offered;

        Assert.InRange(answered.TotalSeconds, 75, 77);
        Assert.False(bank.IsRunning);
    }
}
