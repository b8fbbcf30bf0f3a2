using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.Chat;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Rummy.Scenarios.Players;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;

namespace Orindel.EndToEnd.Tests;

/// <summary>A rummy seat stays its player's through a crash or a close of the app.</summary>
public sealed class RummySeatKeepingTests
{
    /// <summary>
    /// Whenever the player answers while asked whether they are there, in their own turn or another's, the seat stays
    /// theirs, and the next turn of theirs is played by hand.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(2, 12)]
    [InlineData(2, 17)]
    [InlineData(2, 20)]
    [InlineData(2, 32)]
    [InlineData(3, 17)]
    [InlineData(3, 40)]
    public void AnAnswerAtAnyMomentKeepsTheSeat(int seats, double after)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Romme, Seed = 2 }, new Veteran { Level = 6 });
        var player = new RummyPlayer(app);
        player.SitDown(seats);
        var popup = app.Find<CoreGameInactivePopupPresenter>(open => app.CanClick(open.IamBackButton), seconds: 120);
        app.Wait(after);

        app.Click(popup.IamBackButton);
        app.Until(() => !app.IsAskedForActivity, seconds: 3);
        var standIns = app.AtServerTable(table => table.StandInMoves);
        // Back in the turn, the player plays the rest of it, whatever the stand-in has played of it.
        app.Until(player.PlayStep, seconds: 120);
        Assert.False(app.IsOpen<CoreGameKickedOutPopupPresenter>());
        Assert.Equal(
            (CoreGamePlayerStatus.HumanActive, standIns),
            app.AtServerTable(table => (table.State.Statuses[table.Seat], table.StandInMoves))
        );
    }

    /// <summary>
    /// A player who has the chat menu open as their turn runs out is asked all the same: the question comes in front
    /// of the menu, and answering it keeps the seat, also 15-20 s after it came. Behind the menu the question could be
    /// neither seen nor answered, and a player who closed the menu took it for one that had just come: an answer that
    /// much later came after the seat was gone.
    /// </summary>
    [Theory]
    [InlineData(2, 5)]
    [InlineData(3, 5)]
    [InlineData(2, 17)]
    [InlineData(3, 19)]
    public void TheQuestionIsAnsweredOverAnOpenChatMenu(int seats, int secondsBeforeAnswer)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Romme, Seed = 2 }, new Veteran { Level = 6 });
        var player = new RummyPlayer(app);
        player.SitDown(seats);
        Assert.True(player.AwaitTurn());
        app.Click(app.Find<ChatButtonWidget>().ChatButton);
        app.Find<ChatMenuPresenter>(menu => menu.IsActiveAndEnabled);

        var popup = app.Find<CoreGameInactivePopupPresenter>(open => app.CanClick(open.IamBackButton), seconds: 60);
        Assert.False(app.IsOpen<ChatMenuPresenter>());
        app.Wait(secondsBeforeAnswer);
        app.Click(popup.IamBackButton);
        app.Until(() => !app.IsAskedForActivity, seconds: 3);
        app.Until(player.PlayStep, seconds: 120);

        Assert.False(app.IsOpen<CoreGameKickedOutPopupPresenter>());
        Assert.Equal(CoreGamePlayerStatus.HumanActive, app.AtServerTable(table => table.State.Statuses[table.Seat]));
    }

    public enum Return
    {
        Answer,
        RejoinInTurn,
        RejoinWhileAsked,
    }

    /// <summary>
    /// A player who laid a meld and let the turn run out, and who answers at once that they are back, may still take the
    /// meld back until the discard: the whole turn comes back with Undo lit, and the server takes the meld back. So it
    /// is for one whose app went down in that turn and who takes the seat up again, and answers the question that the
    /// table then asks again.
    /// </summary>
    [Theory]
    [InlineData(GameId.Romme, LanguageId.German, Return.Answer)]
    [InlineData(GameId.VivurOv, LanguageId.English, Return.Answer)]
    [InlineData(GameId.Romme, LanguageId.German, Return.RejoinInTurn)]
    [InlineData(GameId.VivurOv, LanguageId.German, Return.RejoinWhileAsked)]
    public void A_meld_laid_before_the_question_can_be_taken_back_after_the_answer(
        GameId game,
        LanguageId language,
        Return comingBack
    )
    {
        using var app = HeadlessApp.InLobby(
            new Options
            {
                Game = game,
                Seed = 1,
                Language = language,
            },
            new Veteran { Level = 6 }
        );
        var player = new RummyPlayer(app);
        player.SitDown(seats: 2);
        app.Until(
            () =>
            {
                Assert.True(player.AwaitTurn(), "The round ended before the player could lay a meld.");
                player.Draw();
                player.MeldAll();
                if (app.FindButton("RevokeButton") is not null)
                    return true;
                player.Discard();
                return false;
            },
            seconds: 600,
            "a meld laid"
        );
        var hand = player.Hand.AmountCards;
        if (comingBack != Return.RejoinInTurn)
            app.Find<CoreGameInactivePopupPresenter>(open => app.CanClick(open.IamBackButton), seconds: 120);
        if (comingBack != Return.Answer)
        {
            app.Restart(kill: true);
            app.Click(app.Find<ConfirmPopupPresenter>(open => app.CanClick(open.ConfirmButton)).ConfirmButton);
            // Taking the seat up again is no answer: one asked before is asked again.
            if (comingBack == Return.RejoinWhileAsked)
                app.Find<CoreGameInactivePopupPresenter>(open => app.CanClick(open.IamBackButton), seconds: 5);
            else
                app.Until(() => player.Model is { RommeClientState: RommeClientState.Meld, IsBoardInteractable: true });
        }
        app.AnswerInactivity();
        app.Until(() => !app.IsAskedForActivity, seconds: 3, "the question gone");
        app.Until(() => player.Model is { RommeClientState: RommeClientState.Meld, IsBoardInteractable: true });
        app.Until(
            () => app.AtServerTable(table => table.State.Statuses[table.Seat]) == CoreGamePlayerStatus.HumanActive,
            seconds: 3,
            "the seat marked back"
        );

        // The table may still lie behind the fading screen that brought it back.
        for (var waited = 0.0; waited < 2 && app.FindButton("RevokeButton") is null; waited += 0.1)
            app.Wait(0.1);
        Assert.True(app.FindButton("RevokeButton") is not null, "Undo is grey for the meld laid in the turn.");
        var moves = app.AtServerTable(table => table.Moves);
        app.Click("RevokeButton");
        app.Until(() => player.Hand.AmountCards > hand, seconds: 3, "the meld back in the hand");
        app.Until(() => app.AtServerTable(table => table.Moves) > moves, seconds: 3, "the take-back accepted");
        player.Discard();
        Assert.Equal(0, app.AtServerTable(table => table.StandInMoves));
        Assert.False(app.IsOpen<CoreGameKickedOutPopupPresenter>());
    }

    public enum Restart
    {
        Close,
        Kill,
        Reload,
    }

    /// <summary>
    /// The turn's clock stands still while the app is down, and while the player is asked whether to go back to the
    /// table: it runs again only once the table is back.
    /// </summary>
    [Theory]
    [InlineData(Restart.Close)]
    [InlineData(Restart.Kill)]
    [InlineData(Restart.Reload)]
    public void TheTurnWaitsThroughARestartUntilTheTableIsBack(Restart restart)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Romme, Seed = 1 }, new Veteran { Level = 6 });
        var player = new RummyPlayer(app);
        player.SitDown(seats: 2);
        Assert.True(player.AwaitTurn());
        app.Wait(20);

        if (restart == Restart.Reload)
            app.Resolve<IAppService>().ReloadApp();
        else
            app.Restart(kill: restart == Restart.Kill);
        var question = app.Find<ConfirmPopupPresenter>(open => app.CanClick(open.ConfirmButton));
        app.Wait(40);
        app.Click(question.ConfirmButton);
        app.Until(() => player.Model is { RommeClientState: RommeClientState.Draw, CurrentDrawCardActions: [_, ..] });

        var (moves, standIns, left) = app.AtServerTable(table =>
            (table.Moves, table.StandInMoves, table.State.Turn.Deadline - app.Stage.Clock.GetUtcNow().UtcDateTime)
        );
        Assert.Equal((0, 0), (moves, standIns));
        Assert.True(left > TimeSpan.FromSeconds(20), $"{left} left of the turn");
        player.PlayTurn();
        Assert.Equal(
            (CoreGamePlayerStatus.HumanActive, 0),
            app.AtServerTable(table => (table.State.Statuses[table.Seat], table.StandInMoves))
        );
    }
}
