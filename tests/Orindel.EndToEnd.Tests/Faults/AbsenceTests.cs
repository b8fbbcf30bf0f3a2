using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Rummy.Scenarios.Players;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Profile.Statistics;

namespace Orindel.EndToEnd.Tests.Faults;

/// <summary>A player who stays away from the table, or comes back to it.</summary>
public sealed class AbsenceTests
{
    private const long AfterEntry = 25_000 - 300;

    [Theory]
    [InlineData(GameId.VivurOv, "Back to lobby")]
    [InlineData(GameId.Romme, "Rematch")]
    public void IdlingBringsTheQuestionAndThenTheKickOut(GameId game, string choice)
    {
        // A deal of its own: on some, the bot goes out before the kick-out comes.
        using var app = HeadlessApp.InLobby(new Options { Game = game, Seed = 1 });
        var player = new RummyPlayer(app);
        player.SitDown(seats: 2);
        player.AwaitTurn();

        app.Wait(44);
        Assert.False(app.IsOpen<CoreGameInactivePopupPresenter>());
        app.Until(app.IsOpen<CoreGameInactivePopupPresenter>, seconds: 3);
        app.Wait(30);
        Assert.False(app.IsOpen<CoreGameKickedOutPopupPresenter>());
        var kickOut = app.Find<CoreGameKickedOutPopupPresenter>(seconds: 30);
        app.Click(choice == "Rematch" ? kickOut.RematchButton : kickOut.BackToLobbyButton);

        if (choice == "Rematch")
        {
            app.Until(() => player.Model.RommeClientState == RommeClientState.Deal);
            player.AwaitTurn();
            app.AssertTableEqualsServers(new RummyFaults());
            player.PlayTurn();
            Assert.Equal((AfterEntry - 300, 1, 1), Books(app));
        }
        else
        {
            app.ReachLobby();
            Assert.Equal((AfterEntry, 1, 0), Books(app));
        }
    }

    [Fact]
    public void ASeatLostDuringAnOutageEndsInTheKickOut()
    {
        // A deal of its own: on some, the bot goes out in its first turn, before the player has one, and the match is
        // over before the wire is cut; on others it may go out while the player is away, before the kick-out.
        using var wire = new Wire();
        using var app = new HeadlessApp(new Options { Seed = 1 }, new Veteran(), wire.Install);
        app.SignInAsGuest();
        app.ReachLobby();
        var player = new RummyPlayer(app);
        player.SitDown(seats: 2);
        Assert.True(player.AwaitTurn());

        wire.Cut();
        app.AwaitDisconnection();
        app.Until(app.IsOpen<CoreGameConnectionPopupPresenter>);
        app.Until(() => app.AtServerTable(table => table.State.IsOver), seconds: 130);
        wire.Mend();

        app.Click(app.Find<CoreGameKickedOutPopupPresenter>().BackToLobbyButton);
        app.ReachLobby();
        Assert.Equal((AfterEntry, 1, 0), Books(app));
    }

    [Theory]
    [InlineData(GameId.VivurOv, false)]
    [InlineData(GameId.Romme, true)]
    public void DecliningTheRejoinGivesTheMatchUpForGood(GameId game, bool byEscape)
    {
        // A deal of its own: on some, a bot goes out in its first turn, before the player has one.
        using var app = HeadlessApp.InLobby(new Options { Game = game, Seed = 1 });
        var player = new RummyPlayer(app);
        player.SitDown(seats: 3);
        Assert.True(player.AwaitTurn());
        player.Draw();

        app.Restart(kill: true);
        var question = app.Find<ConfirmPopupPresenter>(popup => app.CanClick(popup.CancelButton));
        app.Reach(question.CancelButton.Node);
        if (byEscape)
            app.Host.Press(Key.Escape);
        else
            app.Click(question.CancelButton);
        app.ReachLobby();
        Assert.Equal((AfterEntry, 1, 0), Books(app));

        player.SitDown(seats: 2);
        Assert.True(player.AwaitTurn());
        app.AssertTableEqualsServers(new RummyFaults());
        player.PlayTurn();
    }

    public enum Moment
    {
        OpponentsTurn,
        LastSecondsOfTheAbsentTurn,
        JustBeforeTheConnectionBreaks,
        AsTheConnectionBreaks,
    }

    [Theory]
    [InlineData(Moment.OpponentsTurn)]
    [InlineData(Moment.LastSecondsOfTheAbsentTurn)]
    [InlineData(Moment.JustBeforeTheConnectionBreaks)]
    [InlineData(Moment.AsTheConnectionBreaks)]
    public void AfterIAmBackThePlayerIsNeverAwayUnasked(Moment moment)
    {
        // A deal of its own, on which the bot does not go out while the player is away.
        using var wire = new Wire();
        using var app = new HeadlessApp(new Options { Seed = 1 }, new Veteran(), wire.Install);
        app.SignInAsGuest();
        app.ReachLobby();
        var player = new RummyPlayer(app);
        player.SitDown(seats: 2);
        player.AwaitTurn();
        var popup = app.Find<CoreGameInactivePopupPresenter>(popup => app.CanClick(popup.IamBackButton));
        if (moment == Moment.LastSecondsOfTheAbsentTurn)
            app.Until(
                () =>
                    TimeLeft(app) < TimeSpan.FromSeconds(2)
                    && app.AtServerTable(table => table.WaitsForPlayer) is not null,
                seconds: 60
            );
        Assert.Equal(CoreGamePlayerStatus.HumanUnresponsive, Status(app));

        // Just before, the notice may reach the server or not; as it breaks, the notice is lost for sure.
        if (moment == Moment.AsTheConnectionBreaks)
            wire.CutAt(MatchHubMethods.ApplyPlayerMessage);
        app.Click(popup.IamBackButton);
        if (moment is Moment.JustBeforeTheConnectionBreaks or Moment.AsTheConnectionBreaks)
        {
            wire.Cut();
            app.Wait(1);
            wire.Mend();
        }

        // Away on the server for longer than a step takes to arrive, the player must be asked again.
        var (wasBack, wasAskedAgain, unasked) = (false, false, 0);
        // Once the match is over nobody is marked back, and the question would hide the result.
        for (
            var second = 0.0;
            second < 40 && !app.IsOpen<CoreGameKickedOutPopupPresenter>() && !IsOver(app);
            second += 0.5
        )
        {
            var status = Status(app);
            wasBack |= status == CoreGamePlayerStatus.HumanActive;
            var isAsked = app.IsAsked;
            wasAskedAgain |= app.IsOpen<CoreGameInactivePopupPresenter>() && app.CanClick(popup.IamBackButton);
            unasked = status == CoreGamePlayerStatus.HumanUnresponsive && !isAsked ? unasked + 1 : 0;
            Assert.True(unasked < 3, $"Away without the question after {second} s.");
            app.Wait(0.5);
        }
        Assert.True(wasBack || wasAskedAgain);
    }

    private static bool IsOver(HeadlessApp app) => app.AtServerTable(table => table.State.IsOver);

    private static CoreGamePlayerStatus Status(HeadlessApp app) =>
        app.AtServerTable(table => table.State.Statuses[table.Seat]);

    private static TimeSpan TimeLeft(HeadlessApp app) =>
        app.AtServerTable(table => table.State.Turn.Deadline) - app.Stage.Clock.GetUtcNow();

    private static (long Chips, int Abandoned, int Tickets) Books(HeadlessApp app) =>
        (
            app.Resolve<IInventoryService>().Inventory.GetAmount(ItemConstants.SC),
            app.Resolve<IPlayerProfileService>().MyPublicProfile.GetStatisticInt(BasePlayerStatistics.GamesAbandoned),
            app.OnServer(store => store.Tickets().Count)
        );
}
