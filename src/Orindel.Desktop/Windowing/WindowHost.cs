using System.Diagnostics;
using Orindel.Engine;
using SkiaSharp;
using static SDL.SDL3;

namespace Orindel.Desktop.Windowing;

/// <summary>Runs a stage in a window, paced to the frame rate that the app asks for.</summary>
public sealed class WindowHost : IDisposable
{
    private readonly GameWindow window;
    private readonly WindowEvents events;
    private readonly SoundDevice sound;
    private readonly Action present;
    private long frameStart = Stopwatch.GetTimestamp();

    public WindowHost(GameWindow window, Stage stage)
    {
        this.window = window;
        Stage = stage;
        events = new WindowEvents(window, stage);
        sound = new SoundDevice(stage.Audio);
        Action<SKCanvas> draw = stage.Draw;
        present = () => window.Show(draw);

        stage.App.Clipboard = new SystemClipboard();
        events.Measure();
    }

    public Stage Stage { get; }

    /// <summary>Waits until the next frame is due, and runs it.</summary>
    public void Step()
    {
        var early = TimeSpan.FromSeconds(1.0 / Stage.App.TargetFrameRate) - Stopwatch.GetElapsedTime(frameStart);
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);

        frameStart = Stopwatch.GetTimestamp();
        RunFrame();
    }

    public void RunFrame()
    {
        using var entered = Stage.Enter();
        events.Pump();
        Stage.RunFrame(Stage.App.IsPaused ? null : present);
        window.Cursor = Stage.Input.Pointer.Cursor;
        window.TakesText = Stage.Input.Focus is not null;
    }

    public void Dispose()
    {
        Stage.Dispose();
        sound.Dispose();
    }
}
