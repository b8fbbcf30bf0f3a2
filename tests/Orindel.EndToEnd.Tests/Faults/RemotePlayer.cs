using System.Globalization;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.Chat;
using Orindel.Games.Backgammon.Table.Board;
using Orindel.Games.Backgammon.Table.Model;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Scenarios.Players;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.TestAutomation.Driving;
using Orindel.TestAutomation.Games;
using Orindel.TestAutomation.Input;

namespace Orindel.EndToEnd.Tests.Faults;

/// <summary>
/// An app in a process of its own, on a server that runs alone and so on the real clock. It takes an order a line, and
/// goes on running between them.
/// </summary>
internal sealed class RemotePlayer(string folder, Uri backend, GameId? game = null) : IDisposable
{
    private const string Done = "Done: ";

    private readonly OtherProcess process = OtherProcess.Playing(
        nameof(RemotePlayer),
        folder,
        $"{backend}",
        $"{game ?? DefineConstants.Game}"
    );

    public void Tell(string order) => process.Tell(order);

    public string Answer() => process.Expect(Done);

    public string Ask(string order)
    {
        Tell(order);
        return Answer();
    }

    /// <summary>Kills the process.</summary>
    public void Dispose() => process.Dispose();

    public static void Obey(string folder, Uri backend, GameId game)
    {
        using var wire = new Wire();
        using var app = new HeadlessApp(
            new Options
            {
                DataFolder = folder,
                Backend = backend,
                Game = game,
            },
            extras: wire.Install
        );
        var isBusy = false;
        KeepRealTime(app.Host, mayLag: () => isBusy);
        var seat = GameDescriptors.Find(game)!.Player(app);
        while (app.Host.Run(Task.Run(Console.ReadLine), seconds: 600) is { } order)
        {
            // Two searches must meet, a phrase is dropped if it seems old, and a match played by two runs on the
            // server's clock. All else may take as long as it needs.
            var words = order.Split(' ', 2);
            isBusy = words is not ["sit" or "hear" or "match" or "play" or "cut", ..];
            Console.WriteLine(
                Done + (Carry(words, app, seat) ?? Carry(words, app, wire) ?? Carry(words, app, (RummyPlayer)seat))
            );
            isBusy = false;
        }
    }

    /// <summary>The orders that every game's seat player can carry out; null for the others.</summary>
    private static string? Carry(string[] order, HeadlessApp app, SeatPlayer seat)
    {
        switch (order)
        {
            case ["arrive"]:
                app.ReachLobby();
                return "";

            case ["sit", var table]:
                var numbers = table
                    .Split(' ')
                    .Select(number => int.Parse(number, CultureInfo.InvariantCulture))
                    .ToList();
                if (numbers is [_, var teams])
                    app.Resolve<IRuleSetService>().SetTeamCount(TableGroupCategoryIds.FixedEntry, teams);
                seat.SitDown(numbers[0]);
                app.Until(() => !app.IsOpen(nameof(UiCatalog.MatchmakingPopup)));
                var match = app.Resolve<MatchModel>().Match;
                return $"{match.PlayerOrder.IndexOf(app.PlayerId)} {string.Join(' ', match.PlayerOrder)}";

            case ["match"]:
                seat.PlayMatch();
                app.Until(() => app.IsOpen(nameof(UiCatalog.MatchEndPopup)));
                var result = app.Resolve<MatchModel>().Match;
                var places = result.PlayerOrder.Zip(result.GameStatus.Places, (id, place) => $"{id}:{place}");
                seat.LeaveResult();
                return string.Join(' ', places);

            case ["side"]:
                return BackgammonSide(app);

            case ["team"]:
                var canasta = app.Resolve<CanastaClientModel>();
                app.Until(() => canasta.GetMyTeamIndex() >= 0, what: "the teams");
                var players = app.Resolve<MatchModel>().Match.PlayerOrder;
                return string.Join(' ', canasta.Teams[canasta.GetMyTeamIndex()].Select(seat => players[seat]).Order());

            case ["play", var seconds]:
                var moves = 0;
                var until = app.Stage.Clock.GetUtcNow().AddSeconds(double.Parse(seconds, CultureInfo.InvariantCulture));
                while (app.Stage.Clock.GetUtcNow() < until)
                {
                    if (app.AnswerInactivity() || app.IsAsked)
                        app.Wait(0.25);
                    else if (app.MoveUnlessAsked(seat.PlayStep) && !app.IsAsked)
                        moves++;
                    else
                        app.Wait(0.25);
                }
                return $"{moves}";

            case ["say", var phrase]:
                app.Click(app.Find<ChatButtonWidget>().ChatButton);
                app.Click(phrase);
                return "";

            case ["hear", var phrase]:
                app.Until(() => app.Shows(phrase));
                return "";

            case ["rejoin"] when seat is not RummyPlayer:
                app.Click(app.Find<ConfirmPopupPresenter>().ConfirmButton);
                app.Until(
                    () =>
                        app.IsOpen(nameof(UiCatalog.CoreGameScreen)) && !app.IsOpen(nameof(UiCatalog.MatchmakingPopup)),
                    what: "the table again"
                );
                return "";

            default:
                return null;
        }
    }

    /// <summary>The orders about the player's connection; null for the others.</summary>
    private static string? Carry(string[] order, HeadlessApp app, Wire wire)
    {
        if (order is not ["cut", var seconds])
            return null;

        wire.Cut();
        app.AwaitDisconnection();
        app.Wait(double.Parse(seconds, CultureInfo.InvariantCulture));
        wire.Mend();
        app.Until(() => app.Resolve<MatchModel>().HubConnection is { IsConnected: true }, what: "the connection");
        return "";
    }

    private static string Carry(string[] order, HeadlessApp app, RummyPlayer player)
    {
        switch (order)
        {
            case ["sit"] or ["rejoin"]:
                if (order is ["sit"])
                    player.SitDown(seats: 2);
                else
                    app.Click(app.Find<ConfirmPopupPresenter>().ConfirmButton);
                app.Until(() => player.Model.ActivePlayerIndex >= 0 && !app.IsOpen(nameof(UiCatalog.MatchmakingPopup)));
                return string.Join(' ', app.Resolve<MatchModel>().Match.PlayerNames.Order());

            case ["starts?"]:
                return $"{player.Model.IsLocalPlayerActive}";

            case ["play"]:
                player.AwaitTurn();
                player.PlayTurn();
                return "";

            case ["look"]:
                app.Wait(0.5);
                return string.Join(" / ", player.Piles.GetPileSnapshots().Select(AsBothSeeIt).Order());

            default:
                throw new ArgumentException($"Unknown order '{order[0]}'.");
        }
    }

    /// <summary>
    /// How many of the player's own checkers stand in the board's bottom half, and how many of the other's. At the
    /// start one's home and the next point down hold eight, seen from one's own side.
    /// </summary>
    private static string BackgammonSide(HeadlessApp app)
    {
        var model = app.Resolve<BackgammonClientModel>();
        var board = app.Find<BackgammonBoardPresenter>();
        var points = app.Resolve<BackgammonBoardManager>().GetBoardPointViews();
        app.Until(() => points.Sum(point => point.Checkers.Count) == 30, what: "the checkers on the board");
        var (bottom, top) = (
            board.OffPointViewBottom.Node.ScreenRect.Center.Y,
            board.OffPointViewTop.Node.ScreenRect.Center.Y
        );
        var below = points
            .Where(point =>
                Math.Abs(point.Node.ScreenRect.Center.Y - bottom) < Math.Abs(point.Node.ScreenRect.Center.Y - top)
            )
            .SelectMany(point => point.Checkers)
            .ToList();
        return $"{below.Count(checker => checker.PlayerIndex == model.LocalPlayerIndex)} {below.Count(checker => checker.PlayerIndex != model.LocalPlayerIndex)}";
    }

    private static string AsBothSeeIt(PileSnapshot pile) =>
        pile.Pile.Type is RommePileType.Meld or RommePileType.Discard
            ? RommeCards.Format(pile.Cards)
            : string.Join(' ', pile.Cards.Select(card => card.Id).Order());

    /// <param name="mayLag">While it holds, a slow frame is not made up for, and so uses up no patience.</param>
    internal static void KeepRealTime(HeadlessHost host, Func<bool> mayLag)
    {
        var lead = host.Clock.GetUtcNow() - TimeProvider.System.GetUtcNow();
        host.Stepped += () =>
        {
            var lag = TimeProvider.System.GetUtcNow() + lead - host.Clock.GetUtcNow();
            if (lag < TimeSpan.Zero)
                Thread.Sleep(-lag);
            // A gesture keeps to the frames it is made in: made up for while the pointer is held, a slow frame would
            // stretch a tap into a long press, which no table takes for a move.
            else if (!mayLag() && !host.Stage.Input.Pointer.IsDown)
                host.Clock.Advance(lag);
        };
    }
}
