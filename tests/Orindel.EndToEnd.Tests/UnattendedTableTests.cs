using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.TestAutomation.Driving;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests;

/// <summary>
/// Nobody at the mouse: every countdown of a table runs out by itself. The player pays nothing beyond the entry that
/// they tapped for, is seated at no new table, and ends where the lobby is a tap away.
/// </summary>
public sealed class UnattendedTableTests
{
    private static readonly string[] WaysOn = ["ToLobbyButton", "ContinueButton", "Continue", "Close", "Collect"];

    [Theory]
    [MemberData(nameof(EveryGame.Ids), MemberType = typeof(EveryGame))]
    public void A_player_who_walks_away_from_the_table_is_let_go_and_pays_only_the_entry(GameId game)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game, Seed = 1 });
        var player = GameDescriptors.Find(game)!.Player(app);
        player.SitDown(FaultGame.For(game).Seats[0]);
        var seated = Chips(app);

        // The turns run out, then the question whether the player is still there, and the seat goes to a bot.
        var kickOut = app.Find<CoreGameKickedOutPopupPresenter>(popup => app.CanClick(popup.BackToLobbyButton), 600);
        app.Wait(30);
        Assert.True(app.IsOpen<CoreGameKickedOutPopupPresenter>(), string.Join(", ", app.OpenViewNames));
        Assert.Equal((seated, 1), (Chips(app), Tickets(app)));

        app.Click(kickOut.BackToLobbyButton);
        app.ReachLobby();
        Assert.Equal((seated, 0), (Chips(app), Tickets(app)));
        Assert.Empty(app.Errors);
    }

    [Theory]
    [MemberData(nameof(EveryGame.Ids), MemberType = typeof(EveryGame))]
    public void Results_left_alone_lead_on_as_the_game_says_and_the_match_end_seats_the_player_nowhere_new(GameId game)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game, Seed = 1 });
        var faults = FaultGame.For(game);
        var player = GameDescriptors.Find(game)!.Player(app);
        player.SitDown(faults.Seats[0]);
        var seated = Chips(app);
        var ticket = TicketIds(app).Single();

        PlayLeavingResultsAlone(app, faults, player, () => IsOver(app));
        app.Wait(60);

        Assert.False(app.IsOpen<CoreGameKickedOutPopupPresenter>(), "The player moved in every turn and was let go.");
        Assert.All(TicketIds(app), id => Assert.Equal(ticket, id));
        Assert.True(Chips(app) >= seated, $"{seated} chips when seated, {Chips(app)} after the match");
        var way = WaysOn.Select(app.FindButton).FirstOrDefault(button => button is not null);
        Assert.True(way is not null, $"Nothing leads on from {string.Join(", ", app.OpenViewNames)}");
        app.Click(way);
        player.LeaveResult();
        Assert.Equal(0, Tickets(app));
        Assert.Empty(app.Errors);
    }

    /// <summary>The games whose table puts questions to the seat in a popup, each with its own countdown.</summary>
    public static TheoryData<GameId> WithQuestions =>
        [GameId.MauMau, GameId.Spades, GameId.Skat, GameId.Tarot, GameId.Backgammon];

    [Theory]
    [MemberData(nameof(WithQuestions))]
    public void Questions_left_to_their_countdown_are_answered_by_the_table_and_the_match_goes_on(GameId game)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game, Seed = 1 });
        var faults = FaultGame.For(game);
        var player = GameDescriptors.Find(game)!.Player(app);
        player.SitDown(faults.Seats[0]);
        var seated = Chips(app);
        var ticket = TicketIds(app).Single();

        // The player makes every move but leaves each question to its countdown, and says they are still there.
        HashSet<string> leftAlone = [];
        app.Until(
            () =>
            {
                if (IsOver(app))
                    return true;
                var asked = app.AtServerTable(table => faults.Asked(app, table).ToList()) ?? [];
                leftAlone.UnionWith(asked);
                if (
                    asked.Count == 0
                    && !faults.ShowsResult(app)
                    && !app.IsOpen(nameof(UiCatalog.MatchEndPopup))
                    && !app.AnswerInactivity()
                )
                    player.PlayStep();
                return false;
            },
            seconds: 3600,
            what: "the match's end"
        );

        Assert.NotEmpty(leftAlone);
        Assert.False(app.IsOpen<CoreGameKickedOutPopupPresenter>(), "The player was there and was let go.");
        Assert.All(TicketIds(app), id => Assert.Equal(ticket, id));
        Assert.True(Chips(app) >= seated, $"{seated} chips when seated, {Chips(app)} after the match");
        app.Wait(60);
        var way = WaysOn.Select(app.FindButton).FirstOrDefault(button => button is not null);
        Assert.True(way is not null, $"Nothing leads on from {string.Join(", ", app.OpenViewNames)}");
        app.Click(way);
        player.LeaveResult();
        Assert.Equal(0, Tickets(app));
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Spades alone offers the next match at once from the last result, where its flag is on; that countdown too
    /// ends in the match's end, since a rematch costs an entry that only a tap pays.
    /// </summary>
    [Fact]
    public void The_fast_rematch_left_alone_ends_in_the_match_end_and_takes_no_new_entry()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades, Seed = 1 });
        app.Flags[FeatureFlag.InstantPlayNextEnabled] = true;
        var player = GameDescriptors.Find(GameId.Spades)!.Player(app);
        player.SitDown(4);
        var ticket = TicketIds(app).Single();
        PlayLeavingResultsAlone(
            app,
            FaultGame.For(GameId.Spades),
            player,
            () => app.FindButton("InstantPlayNextButton") is not null
        );
        var chips = Chips(app);

        app.Find<MatchEndPopupPresenter>(seconds: 60);
        app.Wait(10);
        Assert.True(app.IsOpen<MatchEndPopupPresenter>(), string.Join(", ", app.OpenViewNames));
        Assert.False(app.IsOpen(nameof(UiCatalog.MatchmakingPopup)));
        Assert.All(TicketIds(app), id => Assert.Equal(ticket, id));
        Assert.True(Chips(app) >= chips, $"{chips} chips before the countdown ran out, {Chips(app)} after");
        var way = WaysOn.Select(app.FindButton).FirstOrDefault(button => button is not null);
        Assert.True(way is not null, $"Nothing leads on from {string.Join(", ", app.OpenViewNames)}");
        app.Click(way);
        player.LeaveResult();
        Assert.Equal(0, Tickets(app));
        Assert.Empty(app.Errors);
    }

    /// <summary>The player moves in every turn, and leaves each result to its countdown, until it is done.</summary>
    private static void PlayLeavingResultsAlone(
        HeadlessApp app,
        FaultGame faults,
        SeatPlayer player,
        Func<bool> isDone
    ) =>
        app.Until(
            () =>
            {
                if (isDone())
                    return true;
                if (!faults.ShowsResult(app) && !app.IsOpen(nameof(UiCatalog.MatchEndPopup)) && !app.AnswerInactivity())
                    player.PlayStep();
                return false;
            },
            seconds: 3600,
            what: "the match's end"
        );

    private static bool IsOver(HeadlessApp app) => app.AtServerTable(table => table.State.Referee.IsOver);

    private static int Tickets(HeadlessApp app) => app.OnServer(store => store.Tickets().Count);

    private static List<string> TicketIds(HeadlessApp app) =>
        app.OnServer(store => store.Tickets().Select(ticket => ticket.Id).ToList());

    private static long Chips(HeadlessApp app) =>
        app.Resolve<IInventoryService>().Inventory.GetAmount(ItemConstants.SC);
}
