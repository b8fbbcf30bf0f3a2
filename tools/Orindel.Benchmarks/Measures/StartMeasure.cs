using System.Globalization;
using Orindel.Benchmarks.Floors;
using Orindel.Benchmarks.Windowed;
using Orindel.Desktop.Startup;
using static Orindel.Benchmarks.Figures;

namespace Orindel.Benchmarks.Measures;

/// <summary>Starts a returning player's app and the floor by turns, each in a new process.</summary>
internal static class StartMeasure
{
    public const string AppChild = "start-app";
    public const string FloorChild = "start-floor";

    private const int Runs = 5;

    public static void Run()
    {
        using var data = DataFolder.Temporary();
        using (var firstVisit = new WindowedApp(data["app"]))
            firstVisit.MoveIn();

        var runs = Enumerable
            .Range(0, Runs)
            .Select(_ =>
                (App: ChildProcess.AwaitLine(AppChild, data["app"]), Floor: ChildProcess.AwaitLine(FloorChild))
            )
            .ToList();
        var app = runs.Select(run => run.App.After.TotalSeconds).Median();
        var floor = runs.Select(run => run.Floor.After.TotalSeconds).Median();
        Print("start.s", app);
        Print("start.floor.s", floor);
        Print("start.ratio", app / floor);
        Print("memory.floor.mib", double.Parse(runs[0].Floor.Line, CultureInfo.InvariantCulture));
    }

    public static void StartApp(string folder)
    {
        using var app = new WindowedApp(folder);
        app.Until(() => app.IsLobbyUsable);
        Console.WriteLine("ready");
    }

    public static void StartFloor()
    {
        using var window = BareStart.ShowWindow();
        var memory = Environment.WorkingSet >> 20;
        BareStart.ServeOneCall().GetAwaiter().GetResult();
        Console.WriteLine(memory);
    }
}
