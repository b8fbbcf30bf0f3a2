using Microsoft.Data.Sqlite;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Server.Hosting;
using Orindel.Server.Storage;
using Orindel.Shared.Items;

namespace Orindel.EndToEnd.Tests.Faults;

public sealed class DamagedDataTests : IDisposable
{
    private readonly DataFolder folder = DataFolder.Temporary();

    private Options Options => new() { DataFolder = folder["app"] };

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("cut off")]
    [InlineData("noise")]
    [InlineData("hollow")]
    public void DamagedFilesAreSetAsideWithAWarningAndTheGuestKeepsTheirAccount(string damage)
    {
        var (playerId, chips) = UseTheApp();

        // The device id is the guest's credential; the next test loses that.
        var files = Directory
            .GetFiles(Options.DataFolder!, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is not (".log" or ".lock" or ".db" or ".made"))
            .Where(file => Path.GetFileName(file) != "device-id")
            .ToDictionary(file => file, file => Spoil(file, File.ReadAllBytes(file)));
        Assert.Superset(
            new HashSet<string> { ".json", ".jsonl", ".session" },
            files.Keys.Select(file => Path.GetExtension(file)).ToHashSet()
        );
        foreach (var (file, bytes) in files)
            File.WriteAllBytes(file, bytes);

        using var app = HeadlessApp.InLobby(Options);

        Assert.Equal((playerId, chips), (app.PlayerId, Chips(app)));
        var warnings = Warnings(app);
        Assert.All(
            files,
            file =>
            {
                Assert.Equal(file.Value, File.ReadAllBytes(file.Key + ".damaged"));
                Assert.Single(warnings, warning => warning.Contains(file.Key));
            }
        );

        byte[] Spoil(string file, byte[] bytes) =>
            damage switch
            {
                "cut off" => bytes[..Math.Max(bytes.Length - 3, 1)],
                "noise" => Noise(300),
                _ when Path.GetFileName(file) == "crm.json" => [.. """{ "contentCards": [null] }"""u8],
                _ => [.. """{ "key": null }"""u8],
            };
    }

    [Fact]
    public void APlayerWhoIsSignedInOutlivesADamagedDeviceId()
    {
        var (playerId, chips) = UseTheApp();
        var file = Path.Combine(Options.DataFolder!, "secrets", "device-id");
        File.WriteAllBytes(file, Noise(64));

        using var app = new HeadlessApp(Options, new Veteran());
        app.ReachLobby();

        Assert.Equal((playerId, chips), (app.PlayerId, Chips(app)));
        Assert.Contains(Warnings(app), warning => warning.Contains(file));
    }

    [Theory]
    [InlineData("noise", "is damaged")]
    [InlineData("cut off", "is damaged")]
    [InlineData("bad page", "is damaged")]
    [InlineData("emptied", "lost its data")]
    [InlineData("UPDATE schema_versions SET version = version + 1 WHERE topic = 'MatchesModule'", "newer version")]
    [InlineData("INSERT INTO schema_versions VALUES ('LaterModule', 1)", "newer version")]
    public async Task ADatabaseThatCannotBeUsedIsNamedOnceAndLeftAlone(string damage, string message)
    {
        var data = Path.Combine(Options.DataFolder!, "server");
        await (await LocalServer.StartAsync(new(data))).DisposeAsync();
        var file = Database.FileIn(data);
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "noise":
                File.WriteAllBytes(file, Noise(bytes.Length));
                break;
            case "cut off":
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
                break;
            case "bad page":
                File.WriteAllBytes(file, [.. bytes[..^4096], .. Noise(4096)]);
                break;
            case "emptied":
                File.WriteAllBytes(file, []);
                break;
            default:
                using (var connection = Database.Connect(file, SqliteOpenMode.ReadWrite))
                    new SqlSession(connection).Execute(damage);
                break;
        }
        var before = File.ReadAllBytes(file);

        AssertRefuses("Orindel.Desktop", $"data={Options.DataFolder}", "scenario=0", "headless=true");
        AssertRefuses("Orindel.Server", $"data={data}", "--urls=http://127.0.0.1:0");

        void AssertRefuses(string executable, params string[] arguments)
        {
            using var process = new OtherProcess(executable, arguments);
            var (exitCode, errors) = process.AwaitExit();

            Assert.Equal(1, exitCode);
            var line = Assert.Single(errors.Trim().Split('\n'));
            Assert.Contains(message, line);
            Assert.Contains(file, line);
            Assert.Equal(before, File.ReadAllBytes(file));
        }
    }

    // Leaves every kind of file in the data folder.
    private (string PlayerId, long Chips) UseTheApp()
    {
        using var app = HeadlessApp.InLobby(Options);
        File.WriteAllText(app.Client.Data["crm.json"], """{ "contentCards": [] }""");
        app.Resolve<IInventoryService>().ShowOutOfCurrencyPopup(new(ItemConstants.SC, 30_000));
        app.Click("$9.99");
        app.Click("Buy");
        app.Click("Button_Collect");
        app.Click("Continue");
        app.ReachLobby();
        MainLoop.Close(app.Stage, () => app.Host.Step());
        return (app.PlayerId, Chips(app));
    }

    private static List<string> Warnings(HeadlessApp app)
    {
        using var log = new FileStream(
            app.Client.Data["orindel.log"],
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite
        );
        return
        [
            .. new StreamReader(log)
                .ReadToEnd()
                .Split('\n')
                .Where(line => line.Contains("Warning") && line.Contains("set aside")),
        ];
    }

    private static byte[] Noise(int length)
    {
        var bytes = new byte[length];
        new Random(1).NextBytes(bytes);
        return bytes;
    }

    private static long Chips(HeadlessApp app) =>
        app.Resolve<IInventoryService>().Inventory.GetAmount(ItemConstants.SC);
}
