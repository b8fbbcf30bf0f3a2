using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.Chat;
using Orindel.Games.Rummy.Scenarios.Players;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Rummy;
using Orindel.TestAutomation.Input;

namespace Orindel.EndToEnd.Tests.Faults;

/// <summary>
/// An app in a process of its own, on a server that runs alone and so on the real clock. It takes an order a line, and
/// goes on running between them.
/// </summary>
internal sealed class RemotePlayer(string folder, Uri backend) : IDisposable
{
    private const string Done = "Done: ";

    private readonly OtherProcess process = OtherProcess.Playing(nameof(RemotePlayer), folder, $"{backend}");

    public void Tell(string order) => process.Tell(order);

    public string Answer() => process.Expect(Done);

    public string Ask(string order)
    {
        Tell(order);
        return Answer();
    }

    /// <summary>Kills the process.</summary>
    public void Dispose() => process.Dispose();

    public static void Obey(string folder, Uri backend)
    {
        using var app = new HeadlessApp(new Options { DataFolder = folder, Backend = backend });
        var isBusy = false;
        KeepRealTime(app.Host, mayLag: () => isBusy);
        var player = new RummyPlayer(app);
        while (app.Host.Run(Task.Run(Console.ReadLine), seconds: 600) is { } order)
        {
            // Two searches must meet, and a phrase is dropped if it seems old. All else may take as long as it needs.
            var words = order.Split(' ', 2);
            isBusy = words is not ["sit" or "hear", ..];
            Console.WriteLine(Done + Carry(words, app, player));
            isBusy = false;
        }
    }

    private static string Carry(string[] order, HeadlessApp app, RummyPlayer player)
    {
        switch (order)
        {
            case ["arrive"]:
                app.ReachLobby();
                return "";

            case ["sit"]
            or ["rejoin"]:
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

            case ["say", var phrase]:
                app.Click(app.Find<ChatButtonWidget>().ChatButton);
                app.Click(phrase);
                return "";

            case ["hear", var phrase]:
                app.Until(() => app.Shows(phrase));
                return "";

            default:
                throw new ArgumentException($"Unknown order '{order[0]}'.");
        }
    }

    private static string AsBothSeeIt(PileSnapshot pile) =>
        pile.Pile.Type is RommePileType.Meld or RommePileType.Discard
            ? RommeCards.Format(pile.Cards)
            : string.Join(' ', pile.Cards.Select(card => card.Id).Order());

    /// <param name="mayLag">While it holds, a slow frame is not made up for, and so uses up no patience.</param>
    private static void KeepRealTime(HeadlessHost host, Func<bool> mayLag)
    {
        var lead = host.Clock.GetUtcNow() - TimeProvider.System.GetUtcNow();
        host.Stepped += () =>
        {
            var lag = TimeProvider.System.GetUtcNow() + lead - host.Clock.GetUtcNow();
            if (lag < TimeSpan.Zero)
                Thread.Sleep(-lag);
            else if (!mayLag())
                host.Clock.Advance(lag);
        };
    }
}
