using Orindel.Desktop.Startup;
using Orindel.Driving;

namespace Orindel.EndToEnd.Tests.Faults;

public sealed class TwoPlayersTests
{
    [Fact]
    public void TwoClientsOfOneServerShareATablePlayChatAndOutliveAKill()
    {
        using var folder = DataFolder.Temporary();
        var serverData = folder["server"];
        Register("Anna");
        Register("Bert");
        using var server = new OtherProcess("Orindel.Server", "--urls=http://127.0.0.1:0", $"data={serverData}");
        var backend = new Uri(server.Expect("Listening at "));
        using var anna = new RemotePlayer(folder["Anna"], backend);
        using var bert = new RemotePlayer(folder["Bert"], backend);

        AskBoth("arrive");
        Assert.Equal(("Anna Bert", "Anna Bert"), AskBoth("sit"));

        var annaStarts = bool.Parse(anna.Ask("starts?"));
        var (first, second) = annaStarts ? (anna, bert) : (bert, anna);
        second.Tell("hear Well played!");
        first.Ask("say Well played!");
        second.Answer();
        first.Ask("play");
        AssertSeeTheSame(first, second);

        // The server and the other player go on while this one is away.
        first.Dispose();
        using var returned = new RemotePlayer(folder[annaStarts ? "Anna" : "Bert"], backend);
        second.Ask("play");
        returned.Ask("rejoin");
        AssertSeeTheSame(second, returned);
        returned.Ask("play");

        (string, string) AskBoth(string order)
        {
            anna.Tell(order);
            bert.Tell(order);
            return (anna.Answer(), bert.Answer());
        }

        // Only an embedded server can make a player who is past the tutorial, so it borrows the database.
        void Register(string name)
        {
            var embedded = Path.Combine(Directory.CreateDirectory(folder[name]).FullName, "server");
            Directory.Move(Directory.CreateDirectory(serverData).FullName, embedded);
            var player = new Veteran { Also = call => call.Player.PublicProfile.PlayerName = name };
            using (var app = HeadlessApp.InLobby(new Options { DataFolder = folder[name] }, player))
                app.Stage.Preferences.Save();
            Directory.Move(embedded, serverData);
        }
    }

    // A step takes its time to reach the other process.
    private static void AssertSeeTheSame(RemotePlayer mover, RemotePlayer other)
    {
        var table = mover.Ask("look");
        var seen = other.Ask("look");
        for (var looks = 0; looks < 20 && seen != table; looks++)
            seen = other.Ask("look");
        Assert.Equal(table, seen);
    }
}
