using System.Globalization;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Settings;
using Orindel.Games.Spades.App;
using Orindel.Shared.Games;

namespace Orindel.EndToEnd.Tests.Faults;

public sealed class TwoPlayersTests(ITestOutputHelper output)
{
    /// <summary>
    /// Each game at its smallest table that seats two humans; Spades in both of its modes. A match takes one to four
    /// minutes of real time (Tarot's three deals the longest), so the usual run plays Backgammon alone, whose boards also
    /// face each player; ORINDEL_TWO_PLAYERS names other games, as in "Skat,MauMau", or "all".
    /// </summary>
    public static TheoryData<GameId, string> Tables
    {
        get
        {
            (GameId Game, string Table)[] tables =
            [
                (GameId.VivurOv, "2"),
                (GameId.Romme, "2"),
                (GameId.Skat, "3"),
                (GameId.Canasta, "4"),
                (GameId.MauMau, "3"),
                (GameId.Spades, $"4 {SpadesRuleSetService.TeamMode}"),
                (GameId.Spades, $"4 {SpadesRuleSetService.SoloMode}"),
                (GameId.Backgammon, "2"),
                (GameId.Tarot, "3"),
            ];
            var asked = Environment.GetEnvironmentVariable("ORINDEL_TWO_PLAYERS") ?? nameof(GameId.Backgammon);
            var games = asked.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            var data = new TheoryData<GameId, string>();
            foreach (var (game, table) in tables)
            {
                if (asked == "all" || games.Contains($"{game}", StringComparer.OrdinalIgnoreCase))
                    data.Add(game, table);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void TwoClientsOfOneServerPlayAMatchTogetherToItsEnd(GameId game, string table)
    {
        using var folder = DataFolder.Temporary();
        var serverData = folder["server"];
        Register(folder, "Anna", game);
        Register(folder, "Bert", game);
        using var server = new OtherProcess("Orindel.Server", "--urls=http://127.0.0.1:0", $"data={serverData}");
        var backend = new Uri(server.Expect("Listening at "));
        using var anna = new RemotePlayer(folder["Anna"], backend, game);
        using var bert = new RemotePlayer(folder["Bert"], backend, game);

        AskBoth(anna, bert, "arrive");
        var (annaSeat, bertSeat) = AskBoth(anna, bert, $"sit {table}");
        var (annas, berts) = (annaSeat.Split(' '), bertSeat.Split(' '));
        Assert.Equal(annas[1..], berts[1..]);
        Assert.Equal(int.Parse(table[..1]), annas.Length - 1);
        Assert.NotEqual(annas[0], berts[0]);
        Assert.DoesNotContain("-1", new[] { annas[0], berts[0] });
        if (game == GameId.Backgammon)
            Assert.Equal(("8 7", "8 7"), AskBoth(anna, bert, "side"));

        var (annaResult, bertResult) = AskBoth(anna, bert, "match");
        Assert.Equal(annaResult, bertResult);
        var names = new Dictionary<string, string>
        {
            [annas[1 + int.Parse(annas[0])]] = "Anna",
            [berts[1 + int.Parse(berts[0])]] = "Bert",
        };
        // A place is counted from 0 on the wire.
        var places = annaResult
            .Split(' ')
            .Select(seat => seat.Split(':'))
            .Select(seat => $"{names.GetValueOrDefault(seat[0], "a bot")} {int.Parse(seat[1]) + 1}");
        output.WriteLine($"{game} at {table}: places {string.Join(", ", places)}.");
    }

    [Fact]
    public void TwoClientsOfOneServerShareATablePlayChatAndOutliveAKill()
    {
        using var folder = DataFolder.Temporary();
        var serverData = folder["server"];
        Register("Anna");
        Register("Bert");
        // A deal of its own: a player who went out in one of the three turns played would end the match.
        using var server = new OtherProcess(
            "Orindel.Server",
            "--urls=http://127.0.0.1:0",
            $"data={serverData}",
            "seed=1"
        );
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

        (string, string) AskBoth(string order) => TwoPlayersTests.AskBoth(anna, bert, order);

        void Register(string name) => TwoPlayersTests.Register(folder, name, DefineConstants.Game);
    }

    /// <summary>
    /// The table plays on for both after one of them loses the connection for a while, and after the other's app is
    /// killed and started again, which offers the way back to the table.
    /// </summary>
    [Theory]
    [InlineData(GameId.Spades)]
    [InlineData(GameId.Backgammon)]
    public void TwoClientsPlayOnAfterACutSocketAndAKilledApp(GameId game)
    {
        var table = game == GameId.Spades ? $"4 {SpadesRuleSetService.TeamMode}" : "2";
        using var folder = DataFolder.Temporary();
        var serverData = folder["server"];
        Register(folder, "Anna", game);
        Register(folder, "Bert", game);
        using var server = new OtherProcess("Orindel.Server", "--urls=http://127.0.0.1:0", $"data={serverData}");
        var backend = new Uri(server.Expect("Listening at "));
        using var anna = new RemotePlayer(folder["Anna"], backend, game);
        var bert = new RemotePlayer(folder["Bert"], backend, game);
        AskBoth(anna, bert, "arrive");
        AskBoth(anna, bert, $"sit {table}");

        anna.Tell("cut 5");
        bert.Tell("play 5");
        anna.Answer();
        bert.Answer();
        AssertBothMove(anna, bert);

        bert.Dispose();
        using var returned = new RemotePlayer(folder["Bert"], backend, game);
        returned.Ask("rejoin");
        AssertBothMove(anna, returned);
    }

    /// <summary>
    /// Two people at a table of four sit where the lot puts them, as partners or as opponents: each sees the teams as the
    /// seats make them, both play, and a phrase one of them picks in the chat reaches the other.
    /// </summary>
    [Fact]
    public void TwoClientsShareAFourSeatCanastaTableInTheirTeams()
    {
        using var folder = DataFolder.Temporary();
        var serverData = folder["server"];
        Register(folder, "Anna", GameId.Canasta);
        Register(folder, "Bert", GameId.Canasta);
        using var server = new OtherProcess("Orindel.Server", "--urls=http://127.0.0.1:0", $"data={serverData}");
        var backend = new Uri(server.Expect("Listening at "));
        using var anna = new RemotePlayer(folder["Anna"], backend, GameId.Canasta);
        using var bert = new RemotePlayer(folder["Bert"], backend, GameId.Canasta);
        AskBoth(anna, bert, "arrive");
        var seats = AskBoth(anna, bert, "sit 4");

        var (annaTeam, bertTeam) = AskBoth(anna, bert, "team");
        Assert.Equal(TeamOf(seats.Item1), annaTeam);
        Assert.Equal(TeamOf(seats.Item2), bertTeam);
        bert.Tell("hear Well played!");
        anna.Ask("say Well played!");
        bert.Answer();
        AssertBothMove(anna, bert, seconds: 40);

        // Partners sit across the table, at seats of the same parity.
        static string TeamOf(string seat)
        {
            var words = seat.Split(' ');
            var own = int.Parse(words[0], CultureInfo.InvariantCulture) % 2;
            return string.Join(' ', words[1..].Where((_, index) => index % 2 == own).Order());
        }
    }

    /// <param name="seconds">Time enough for a turn each.</param>
    private static void AssertBothMove(RemotePlayer anna, RemotePlayer bert, int seconds = 15)
    {
        var moves = AskBoth(anna, bert, $"play {seconds}");
        Assert.True(int.Parse(moves.Item1) > 0 && int.Parse(moves.Item2) > 0, $"Moves made: {moves}.");
    }

    /// <summary>The first of the two to fail fails the test, with what its process wrote, while the other may still wait.</summary>
    private static (string, string) AskBoth(RemotePlayer anna, RemotePlayer bert, string order) =>
        AskBoth(order, anna.Tell, anna.Answer, bert.Tell, bert.Answer);

    internal static (string, string) AskBoth(
        string order,
        Action<string> tellAnna,
        Func<string> annaAnswers,
        Action<string> tellBert,
        Func<string> bertAnswers
    )
    {
        tellAnna(order);
        tellBert(order);
        Task<string>[] answers = [Task.Run(annaAnswers), Task.Run(bertAnswers)];
        Task.WaitAny(answers);
        (answers.FirstOrDefault(answer => answer.IsFaulted) ?? answers[0]).GetAwaiter().GetResult();
        return (answers[0].GetAwaiter().GetResult(), answers[1].GetAwaiter().GetResult());
    }

    /// <summary>
    /// Only an embedded server can make a player who is past the tutorial, so it borrows the database. The player is
    /// named as given, whatever else <paramref name="player"/> makes of them.
    /// </summary>
    internal static void Register(
        DataFolder folder,
        string name,
        GameId game,
        Veteran? player = null,
        EnvironmentIdReference? environment = null
    )
    {
        var serverData = folder["server"];
        var embedded = Path.Combine(Directory.CreateDirectory(folder[name]).FullName, "server");
        Directory.Move(Directory.CreateDirectory(serverData).FullName, embedded);
        player ??= new Veteran();
        var also = player.Also;
        player = player with
        {
            Also = call =>
            {
                also?.Invoke(call);
                call.Player.PublicProfile.PlayerName = name;
            },
        };
        var options = new Options
        {
            DataFolder = folder[name],
            Game = game,
            Environment = environment ?? DefineConstants.Environment,
        };
        using (var app = new HeadlessApp(options, player))
        {
            // Outside production the app starts with the developer's choice of server.
            if (options.Environment.HasDevTools())
                app.Click(nameof(EnvironmentId.Development));
            app.SignInAsGuest();
            app.ReachLobby();
            app.Stage.Preferences.Save();
        }
        Directory.Move(embedded, serverData);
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
