using System.Diagnostics;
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
        var (file, before) = await Damage(damage);

        foreach (var start in Starts(Options.DataFolder!, Path.GetDirectoryName(file)!))
        {
            var line = Assert.Single(Refused(start, file, before, "can't start"));
            Assert.Contains(message, line);
            Assert.Contains(file, line);
        }
    }

    [Fact]
    public async Task AFullDiskIsNamedAndItsDataLeftAlone()
    {
        using var disk = new MemoryDisk();
        var app = Path.Combine(disk.Root, "app");
        var data = Path.Combine(app, "server");
        await (await LocalServer.StartAsync(new(data))).DisposeAsync();
        var file = Database.FileIn(data);
        var before = File.ReadAllBytes(file);
        disk.Fill();

        foreach (var start in Starts(app, data))
            Assert.Contains($"The disk that holds {data} is full", Refused(start, file, before, "can't start")[^1]);
    }

    /// <summary>
    /// A player who speaks German is told why in German: on the error stream, in the log where the disk has room for
    /// it, and, started as from a launcher with no terminal to read, in a message window of its own. An app without a
    /// window tells the error stream alone, though a display is there.
    /// </summary>
    [Theory]
    [InlineData("noise", "Die Datenbank {0} ist beschädigt und wurde nicht verändert.")]
    [InlineData("full disk", "Das Laufwerk mit {0} ist voll.")]
    public async Task APlayerIsToldWhyInTheirLanguageInAWindowOfItsOwn(string damage, string words)
    {
        using var disk = damage == "full disk" ? new MemoryDisk() : null;
        var app = disk is null ? Options.DataFolder! : Path.Combine(disk.Root, "app");
        var (file, before) = await Damage(damage, app);
        disk?.Fill();
        using var display = VirtualDisplay.TryStart();
        if (display is null)
            Assert.Skip("No display can be made here.");
        var said = string.Format(words, damage == "full disk" ? Path.GetDirectoryName(file) : file);

        var withoutWindow = new OtherProcess(
            "Orindel.Desktop",
            display.Environment,
            $"data={app}",
            "scenario=0",
            "headless=true",
            "language=de"
        );
        Assert.Contains(said, Refused(new(withoutWindow), file, before, title: null)[^1]);
        var inWindow = new OtherProcess("Orindel.Desktop", display.Environment, $"data={app}", "language=de");
        Assert.Contains(said, Refused(new(inWindow, display, app), file, before, "kann nicht starten")[^1]);

        // A full disk has no room for the log either, which says so on the error stream.
        if (disk is null)
            Assert.Contains(
                $"[Error] Der lokale Server kann nicht starten: {said}",
                File.ReadAllText(Path.Combine(app, "orindel.log"))
            );
    }

    /// <summary>
    /// A start that would open a window where no display is named tells why the data can't be used before it says
    /// that there is nowhere to open the window, on the error stream and in the log, in the player's language.
    /// </summary>
    [Theory]
    [InlineData("noise", "Die Datenbank {0} ist beschädigt und wurde nicht verändert.")]
    [InlineData("full disk", "Das Laufwerk mit {0} ist voll.")]
    [InlineData("none", "Es gibt keinen Bildschirm, auf dem sich ein Fenster öffnen ließe.")]
    public async Task WithoutADisplayThePlayerIsToldWhyTheDataCannotBeUsed(string damage, string words)
    {
        using var disk = damage == "full disk" ? new MemoryDisk() : null;
        var app = disk is null ? Options.DataFolder! : Path.Combine(disk.Root, "app");
        var (file, before) = await Damage(damage, app);
        disk?.Fill();
        var said = string.Format(words, damage == "full disk" ? Path.GetDirectoryName(file) : file);
        var noDisplay = new Dictionary<string, string> { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "" };

        var inWindow = new OtherProcess("Orindel.Desktop", noDisplay, $"data={app}", "language=de");
        var lines = Refused(new(inWindow), file, before, title: null);

        Assert.Contains(said, lines[^1]);
        Assert.DoesNotContain(lines, line => line.Contains("display"));
        if (disk is null)
            Assert.Contains($"[Error] {lines[^1]}", File.ReadAllText(Path.Combine(app, "orindel.log")));
    }

    private async Task<(string File, byte[] Before)> Damage(string damage, string? app = null)
    {
        var data = Path.Combine(app ?? Options.DataFolder!, "server");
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
            case "full disk" or "none":
                break;
            default:
                using (var connection = Database.Connect(file, SqliteOpenMode.ReadWrite))
                    new SqlSession(connection).Execute(damage);
                break;
        }
        return (file, File.ReadAllBytes(file));
    }

    /// <summary>A start of ours, the display that it opens its windows on, and the data folder that holds its log.</summary>
    private sealed record Start(OtherProcess Process, VirtualDisplay? Display = null, string? App = null);

    /// <summary>The app without a window, the server alone, and the app in a window, each on the same data.</summary>
    private static IEnumerable<Start> Starts(string app, string server)
    {
        yield return new(new("Orindel.Desktop", $"data={app}", "scenario=0", "headless=true"));
        yield return new(new("Orindel.Server", $"data={server}", "--urls=http://127.0.0.1:0"));
        // The window opens while the server starts, so its failure comes late, and the window's close follows it.
        using var display = VirtualDisplay.TryStart();
        if (display is null)
            Assert.Skip("No display can be made here.");
        yield return new(new("Orindel.Desktop", display.Environment, $"data={app}"), display, app);
    }

    /// <param name="title">What the message window that the start shows is titled, which the player then closes.</param>
    /// <returns>The lines that a start that was refused wrote, none of them a stack trace's.</returns>
    private static string[] Refused(Start start, string file, byte[] before, string? title)
    {
        using var process = start.Process;
        if (start.Display is { } display)
            CloseTheMessageWindow(display, process, title!, start.App);
        var (exitCode, errors) = process.AwaitExit();

        Assert.True(exitCode == 1, $"It exited with {exitCode}:\n{errors}");
        Assert.Equal(before, File.ReadAllBytes(file));
        var lines = errors.Trim().Split('\n');
        Assert.DoesNotContain(lines, line => line.TrimStart().StartsWith("at ", StringComparison.Ordinal));
        return lines;
    }

    /// <summary>Waits, as the player reads, for the window that tells why, and closes it as they would.</summary>
    /// <param name="app">The data folder whose log says why a window could not be shown.</param>
    private static void CloseTheMessageWindow(VirtualDisplay display, OtherProcess process, string title, string? app)
    {
        var patience = Stopwatch.StartNew();
        while (patience.Elapsed < TimeSpan.FromMinutes(2))
        {
            var box = DisplayWindows.Shown(display.Name).Find(shown => shown.Title.Contains(title)).Window;
            if (box != 0)
            {
                DisplayWindows.Close(display.Name, box);
                return;
            }
            if (process.HasExited)
                Assert.Fail($"It ended without a window that says why:\n{LogTail(app)}{process.AwaitExit().Errors}");
            Thread.Sleep(100);
        }
        Assert.Fail($"No window titled \"…{title}\" came.");
    }

    /// <returns>The last lines of the app's log, where it has one.</returns>
    private static string LogTail(string? app)
    {
        var log = app is null ? null : Path.Combine(app, "orindel.log");
        if (log is null || !File.Exists(log))
            return "";
        using var stream = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var lines = new StreamReader(stream).ReadToEnd().TrimEnd().Split('\n');
        return $"The log ends:\n{string.Join('\n', lines[^Math.Min(lines.Length, 20)..])}\nThe error stream:\n";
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
