using System.Diagnostics;
using static SDL.SDL3;

namespace Orindel.Desktop.Windowing;

/// <summary>Runs a stage in a window, paced to the frame rate that the app asks for.</summary>
public sealed class WindowHost : IDisposable
{
    private static readonly TimeSpan RehearsalTime = TimeSpan.FromMilliseconds(8);

    /// <summary>A wait for posted work may overrun by this much.</summary>
    private static readonly TimeSpan WakeUpTime = TimeSpan.FromMilliseconds(2);

    private readonly WindowEvents events;
    private readonly SoundDevice sound;
    private readonly KeptPicture picture;
    private readonly Action present;
    private long frameStart = Stopwatch.GetTimestamp();

    public WindowHost(GameWindow window, Stage stage)
    {
        Window = window;
        Stage = stage;
        events = new WindowEvents(window, stage);
        sound = new SoundDevice(stage.Audio);
        picture = new KeptPicture(window, stage);
        present = picture.Update;

        stage.App.Clipboard = new SystemClipboard();
        events.Measure();
    }

    public GameWindow Window { get; }
    public Stage Stage { get; }

    private TimeSpan TimeToSpare =>
        TimeSpan.FromSeconds(1.0 / Stage.App.TargetFrameRate) - Stopwatch.GetElapsedTime(frameStart);

    /// <summary>Waits until the next frame is due, and runs it.</summary>
    public void Step()
    {
        AwaitFrame();
        RunFrame();
    }

    /// <summary>Spends the time until the next frame is due, and returns how much of it was work.</summary>
    public TimeSpan AwaitFrame()
    {
        var start = Stopwatch.GetTimestamp();
        if (TimeToSpare > RehearsalTime)
            picture.Rehearse();

        var worked = Stopwatch.GetElapsedTime(start);
        while (TimeToSpare - WakeUpTime is { Ticks: > 0 } patience && Stage.WaitForPosted(patience))
        {
            start = Stopwatch.GetTimestamp();
            Stage.RunPosted();
            worked += Stopwatch.GetElapsedTime(start);
        }

        if (TimeToSpare is { Ticks: > 0 } early)
            SDL_DelayNS((ulong)early.TotalNanoseconds);

        frameStart = Stopwatch.GetTimestamp();
        return worked;
    }

    public void RunFrame()
    {
        using var entered = Stage.Enter();
        events.Pump();
        Stage.RunFrame(Stage.App.IsPaused ? null : present);
        Window.Cursor = Stage.Input.Pointer.Cursor;
        Window.TakesText = Stage.Input.Focus is not null;
        Window.KeepsScreenAwake = Stage.App.KeepScreenAwake;
    }

    public void Dispose()
    {
        Stage.Dispose();
        picture.Dispose();
        sound.Dispose();
        Window.Dispose();
    }
}
