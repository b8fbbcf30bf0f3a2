using Autofac;
using Orindel.Engine.Hosting;
using Orindel.Engine.Input;
using Orindel.Engine.Layout;
using Orindel.Engine.Nodes;
using Orindel.Engine.Rendering;
using Orindel.Engine.Scenes;
using Orindel.Engine.Timing;
using SkiaSharp;

namespace Orindel.Engine;

/// <summary>One running world: its scenes, time, input and picture. A host feeds it input and runs its frames.</summary>
public sealed partial class Stage : IDisposable
{
    private readonly MainThread mainThread = new();
    private readonly Renderer renderer = new();
    private bool isInFrame;

    public Stage(Clock clock)
    {
        Clock = clock;
        Time = new FrameTime(clock);
        Screen = new Screen(this);
        Input = new InputSystem(this);
        Scenes = new SceneManager(this);
        Display = new DisplayList(Scenes);
    }

    public Clock Clock { get; }

    public FrameTime Time { get; }

    public Screen Screen { get; }

    public InputSystem Input { get; }

    public SceneManager Scenes { get; }

    public Application App { get; } = new();

    /// <summary>Whether the picture has changed since it was last drawn.</summary>
    public bool NeedsDraw => Display.IsDirty;

    /// <summary>Runs what is posted to it on the main thread, early in the next frame.</summary>
    public SynchronizationContext Context => mainThread;

    /// <summary>Whether the caller is the stage's own code, in a frame or between <see cref="Enter"/> and its end.</summary>
    public bool IsMainThread => SynchronizationContext.Current == mainThread;

    internal Lifecycle Lifecycle { get; } = new();

    internal LayoutQueue Layout { get; } = new();

    internal DisplayList Display { get; }

    internal MainThread MainThread => mainThread;

    /// <summary>Runs an action on the main thread, early in the next frame. Safe on any thread.</summary>
    public void Post(Action action) => mainThread.Post(static action => ((Action)action!)(), action);

    /// <summary>Until the result is disposed, an <c>await</c> on this thread resumes in one of the stage's frames.</summary>
    public ContextSwitch Enter() => new(mainThread);

    /// <summary>Runs one frame. <paramref name="present"/> is called, at the moment to draw, if anything changed.</summary>
    public void RunFrame(Action? present = null)
    {
        if (isInFrame)
            throw new InvalidOperationException("A frame cannot be run from inside another.");

        using var entered = Enter();
        isInFrame = true;
        try
        {
            Time.BeginFrame();
            Input.Dispatch();
            mainThread.RunPosted();
            Scenes.Tick();
            Lifecycle.Update();
            Lifecycle.LateUpdate();
            Scenes.LateTick();
            Layout.Flush();
            if (NeedsDraw)
                present?.Invoke();
            Lifecycle.FinishFrame();
        }
        finally
        {
            isInFrame = false;
        }
    }

    /// <summary>Draws the whole picture onto a canvas of the screen's size.</summary>
    public void Draw(SKCanvas canvas)
    {
        Layout.Flush();
        renderer.Draw(canvas, Display, Screen);
    }

    /// <summary>Has the next frame drawn although nothing changed, as when the window was uncovered.</summary>
    public void Redraw() => Display.IsDirty = true;

    public void Dispose()
    {
        using var entered = Enter();
        Scenes.UnloadEverything();
        Lifecycle.FinishFrame();
        renderer.Dispose();
    }

    /// <summary>What every scope can ask for.</summary>
    internal void RegisterServices(ContainerBuilder builder)
    {
        builder.RegisterInstance(this).ExternallyOwned();
        builder.RegisterInstance(Clock).As<Clock>().As<TimeProvider>().ExternallyOwned();
        builder.RegisterInstance(Time);
        builder.RegisterInstance(Screen);
        builder.RegisterInstance(Input);
        builder.RegisterInstance(Scenes);
        builder.RegisterInstance(App);
    }
}
