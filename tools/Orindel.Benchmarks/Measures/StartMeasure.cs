using System.Globalization;
using Orindel.Benchmarks.Floors;
using Orindel.Benchmarks.Windowed;
using Orindel.Desktop.Startup;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Overlays;
using Orindel.TestAutomation.Driving;
using static Orindel.Benchmarks.Figures;

namespace Orindel.Benchmarks.Measures;

/// <summary>
/// Starts a returning player's app and the floor by turns, each in a new process. The app counts as started at the
/// first frame at which the lobby takes a tap, which may come while the loading screen still fades out over it. Beside
/// the times it tells what the app's runtime had compiled and collected by then, which a busy machine leaves alone.
/// </summary>
internal static class StartMeasure
{
    public const string AppChild = "start-app";
    public const string FloorChild = "start-floor";

    private const string UnderTheFade = "ready under the loading screen's fade";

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
        Print("start.under.fade.runs", runs.Count(run => run.App.Line == UnderTheFade));
        var costs = runs.Select(run => StartCost.Parse(run.App.Later[0])).ToList();
        Print("start.compiled.methods", costs.Select(cost => (double)cost.Methods).Median());
        Print("start.compile.ms", costs.Select(cost => cost.CompileMs).Median());
        Print("start.collections", costs.Select(cost => (double)cost.Collections).Median());
        Print("start.collection.pause.ms", costs.Select(cost => cost.PauseMs).Median());
        Print("start.allocated.mib", costs.Select(cost => cost.AllocatedMib).Median());
        Print("memory.floor.mib", double.Parse(runs[0].Floor.Line, CultureInfo.InvariantCulture));
    }

    public static void StartApp(string folder)
    {
        using var app = new WindowedApp(folder);
        app.Until(() => TakesTap(app));
        Console.WriteLine(IsFading(app) ? UnderTheFade : "ready");
        Console.WriteLine(StartCost.SoFar().ToLine());
    }

    /// <summary>
    /// Whether the lobby has opened and a tap would reach it: its opening has ended, so that its controls answer, and no
    /// view that keeps the player waiting, such as the loading screen, catches taps in front of it. A popup that the
    /// lobby opens by itself counts as the lobby's.
    /// </summary>
    private static bool TakesTap(WindowedApp app) =>
        app.OpenViews.Any(view =>
            view is { IsInteractable: true, UiViewDefinition.UiViewName: nameof(UiCatalog.HomeScreen) }
        )
        && !app
            .Stage.Scenes.FindAll<UiPresenter>()
            .Any(view =>
                view.IsVisible
                && AppDriver.Transient.Contains(view.UiViewDefinition.UiViewName)
                && view.Node.Get<CanvasGroup>() is not { BlocksRaycasts: false }
            );

    private static bool IsFading(WindowedApp app) =>
        app
            .Stage.Scenes.FindAll<LoadingScreenPresenter>()
            .Any(screen => screen is { IsClosing: true, Node.ActiveInHierarchy: true });

    public static void StartFloor()
    {
        using var window = BareStart.ShowWindow();
        var memory = Environment.WorkingSet >> 20;
        BareStart.ServeOneCall().GetAwaiter().GetResult();
        Console.WriteLine(memory);
    }
}
