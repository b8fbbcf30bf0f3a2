using System.Diagnostics;
using Autofac;
using Orindel.Engine.Drawing;
using Orindel.Engine.Nodes;
using Orindel.Engine.Storage;
using Orindel.Engine.Timing;
using SkiaSharp;

namespace Orindel.Engine.Hosting;

/// <summary>
/// Runs a stage without a window, on a stepped clock, as fast as the processor allows. The thread that makes it is the
/// main thread until it is disposed, so wait for a task with <c>Run</c> and not with <c>await</c>.
/// </summary>
public sealed class HeadlessHost : DrivenHost, IDisposable
{
    private static readonly TimeSpan LongestHold = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan Moment = TimeSpan.FromMilliseconds(1);

    private readonly ContextSwitch entered;
    private long holdsSeen;

    /// <param name="install">The project scope's registrations; without them the stage can still be booted later.</param>
    public HeadlessHost(
        Action<ContainerBuilder>? install = null,
        SteppedClock? clock = null,
        DevicePreferences? preferences = null
    )
    {
        Clock = clock ?? new SteppedClock();
        Stage = new Stage(Clock, preferences) { Random = new Random(0) };
        Stage.Input.SeesTheScene = true;
        if (install is not null)
            Stage.Scenes.Boot(install);
        entered = Stage.Enter();
    }

    public override Stage Stage { get; }

    public SteppedClock Clock { get; }

    /// <summary>A 1920 x 1080 canvas in the project scene, made when first asked for.</summary>
    public Node Canvas => field ??= Stage.Scenes.Project.Add(new Node("Canvas").With(new Canvas()));

    /// <summary>Brings a tree to life on <see cref="Canvas"/> and returns it.</summary>
    public Node Show(Node tree)
    {
        Canvas.Add(tree);
        return tree;
    }

    public T Resolve<T>()
        where T : notnull => Stage.Scenes.Project.Scope.Resolve<T>();

    /// <summary>Runs one frame that is as long as the given time.</summary>
    public void Skip(TimeSpan time)
    {
        WaitForRealWork();
        Clock.Advance(time);

        // What the timers have set off arrives before the frame, and not in this one or the next as the threads fall.
        WaitForRealWork();
        Stage.RunFrame();
        OnStepped();
    }

    /// <summary>The picture as it is now; the caller disposes it.</summary>
    public SKBitmap Render()
    {
        var bitmap = new SKBitmap(Stage.Screen.Width, Stage.Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas);

        // What has just changed its size is drawn from a rough bake at first, and sharp the second time.
        if (Stage.NeedsDraw)
            Stage.Draw(canvas);
        return bitmap;
    }

    public void SavePng(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var bitmap = Render();
        using var stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        Stage.Dispose();
        if (Stage.IsMainThread)
            entered.Dispose();
    }

    protected override void RunFrame() => Skip(FrameLength);

    // The work may need the main thread to finish, so continuations run while time stands still.
    private void WaitForRealWork()
    {
        using var context = Stage.Enter();
        var start = Stopwatch.GetTimestamp();
        while (Clock.IsHeld || holdsSeen != Clock.HoldsTaken)
        {
            if (Stopwatch.GetElapsedTime(start) > LongestHold)
                throw new TimeoutException($"The clock has been held for {LongestHold}.");

            // One more moment after the last release, for the result that is posted right behind it.
            var taken = Clock.HoldsTaken;
            if (!Clock.IsHeld)
                holdsSeen = taken;
            Stage.MainThread.WaitForWork(Moment);
            Stage.MainThread.RunPosted();
        }
    }
}
