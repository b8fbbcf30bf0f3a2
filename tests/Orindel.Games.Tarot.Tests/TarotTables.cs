using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Scenarios.Players;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Screens;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Tarot.Tests;

/// <summary>A player sat down at a Tarot table of some size, in some language, for the tests of where things stand.</summary>
internal static class TarotTables
{
    /// <summary>Three, four and five seats, each at 4:3 and at 16:9 small and large.</summary>
    public static TheoryData<int, int, int> EverySeatCountAndSize =>
        new(
            from seats in new[] { 3, 4, 5 }
            from size in new[] { (1024, 768), (1280, 720), (1920, 1080) }
            select (seats, size.Item1, size.Item2)
        );

    /// <summary>The lobby at that size and language, and its player sat down at a table of so many seats.</summary>
    public static HeadlessApp SitDown(
        int seats,
        int width,
        int height,
        LanguageId language,
        out TarotPlayer player,
        Action<TarotPlayer>? beforehand = null
    )
    {
        var app = HeadlessApp.InLobby(
            new Options
            {
                Game = GameId.Tarot,
                Size = (width, height),
                Language = language,
            }
        );
        player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        beforehand?.Invoke(player);
        player.SitDown(seats);
        return app;
    }

    /// <summary>The seats on screen other than the local player's.</summary>
    public static List<TarotPlayerPanel> Opponents(HeadlessApp app) =>
        [
            .. app
                .Stage.Scenes.FindAll<TarotPlayerPanel>()
                .Where(panel => panel.Node.ActiveInHierarchy && !panel.IsLocalPlayer),
        ];

    /// <summary>Has the player at that seat say what the text's key names, in the seat's bubble.</summary>
    public static void Say(HeadlessApp app, TarotPlayer player, TarotPlayerPanel seat, string key) =>
        app.Resolve<IMessageBus>()
            .Publish(new MatchChatMessages.MatchChatMessageReceived(SeatNumber(player, seat), "Text", key));

    /// <summary>The server's number of the player at that seat.</summary>
    public static int SeatNumber(TarotPlayer player, TarotPlayerPanel seat) =>
        Enumerable
            .Range(0, player.Model.NumberOfPlayers)
            .Single(s => player.Model.ConvertToLocalPlayerBasedIndex(s) == seat.PanelIndex);

    /// <summary>Gives the seat every mark at once, the widest row it shows: its side, the called king and the dealer's.</summary>
    public static void AllMarks(TarotPlayerPanel seat)
    {
        var marks = seat.Node.GetInChildren<TarotCoreGamePlayerPresenter>()!;
        marks.PlayerRoleView.SetPlayerRole(TarotPlayerRole.Defender);
        marks.CallAKingView.SetKing(new TarotCardVo(77, TarotRank.King, TarotSuit.Hearts), "K");
        marks.DealerView.SetIsDealer(true);
    }

    public static string Show(Rect rect) => $"({rect.Left:0}-{rect.Right:0}, {rect.Bottom:0}-{rect.Top:0})";
}
