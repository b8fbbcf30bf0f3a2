using Orindel.Benchmarks.Windowed;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Games.Rummy.Scenarios.Players;
using static Orindel.Benchmarks.Figures;

namespace Orindel.Benchmarks.Measures;

/// <summary>What the app costs while the player only looks: at the lobby, and at a table while a bot is to move.</summary>
internal static class IdleMeasure
{
    private static readonly TimeSpan LobbyTime = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan TableTime = TimeSpan.FromSeconds(6);

    /// <summary>The player's move reaches the server and comes back as the next seat's turn within this.</summary>
    private static readonly TimeSpan TurnOver = TimeSpan.FromSeconds(5);

    public static void Run()
    {
        using var data = DataFolder.Temporary();
        using var app = new WindowedApp(data["app"]);
        app.MoveIn();
        app.Wait(2);

        var lobby = Usage.While(app, LobbyTime, () => true);
        Print("idle.lobby.cpu.percent", lobby.CpuPercent);
        Print("idle.lobby.frames.per.s", lobby.FramesPerSecond);

        var player = new RummyPlayer(app);
        player.SitDown(seats: 3);
        var table = Usage.Zero;
        for (var turns = 0; table.Wall < TableTime && turns < 20; turns++)
        {
            if (!player.AwaitTurn())
                break;
            player.PlayTurn();
            Usage.While(app, TurnOver, () => !BotTurn.IsOn(app) && !BotTurn.IsMatchOver(app));
            table += Usage.While(app, TableTime - table.Wall, () => BotTurn.IsOn(app));
        }
        Print("idle.table.cpu.percent", table.CpuPercent);
        Print("idle.table.jit.percent", table.JitPercent);
        Print("idle.table.probe.percent", table.ProbePercent);
        Print("idle.table.frames.per.s", table.FramesPerSecond);
        Print("idle.cpu.percent", Math.Max(lobby.CpuPercent, table.CpuPercent));
    }
}
