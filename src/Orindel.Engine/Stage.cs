using Autofac;
using Orindel.Engine.Assets;
using Orindel.Engine.Audio;
using Orindel.Engine.Hosting;
using Orindel.Engine.Input;
using Orindel.Engine.Layout;
using Orindel.Engine.Nodes;
using Orindel.Engine.Rendering;
using Orindel.Engine.Scenes;
using Orindel.Engine.Storage;
using Orindel.Engine.Text;
using Orindel.Engine.Timing;
using Orindel.Engine.Tweening;
using SkiaSharp;

namespace Orindel.Engine;

/// <summary>One running world: its scenes, time, input and picture. A host feeds it input and runs its frames.</summary>
public sealed partial class Stage : IDisposable
{
    private readonly MainThread mainThread = new();
    private readonly Renderer renderer = new();
    private bool isInFrame;

    public Stage(Clock clock, DevicePreferences? preferences = null)
    {
        Clock = clock;
        Time = new FrameTime(clock);
        Screen = new Screen(this);
        Input = new InputSystem(this);
        Scenes = new SceneManager(this);
        Tweens = new Tweener(Time);
        Routines = new RoutineRunner(Time);
        Assets = new AssetLibrary(clock);
        Preferences = preferences ?? new DevicePreferences();
        Display = new DisplayList(Scenes);
    }

    public Clock Clock { get; }

    public FrameTime Time { get; }

    public Screen Screen { get; }

    /// <summary>For what only looks random. A headless run seeds it, so that things lie where they lay the last time.</summary>
    public Random Random { get; init; } = new();

    public InputSystem Input { get; }

    public SceneManager Scenes { get; }

    public Application App { get; } = new();

    public Tweener Tweens { get; }

    public RoutineRunner Routines { get; }

    public AssetLibrary Assets { get; }

    public AudioMixer Audio { get; } = new();

    /// <summary>Saved within a second of a change, and when the stage ends.</summary>
    public DevicePreferences Preferences { get; }

    /// <summary>Whether the picture has changed since it was last drawn.</summary>
    public bool NeedsDraw => Display.IsDirty;

    /// <summary>The memory that the baked pictures take.</summary>
    public long BakedBytes => renderer.BakedBytes;

    /// <summary>The calls that the last drawing drew, and the layers of steady calls that it blitted in place of theirs.</summary>
    internal (int Calls, int Layers) DrawingWork => renderer.Work;

    /// <summary>The layers of steady calls that the last drawing painted afresh.</summary>
    internal int LayersPainted => renderer.LayersPainted;

    /// <summary>The pixels of the layers of steady calls that the last drawing painted.</summary>
    internal long LayerPixelsPainted => renderer.LayerPixelsPainted;

    /// <summary>The pictures of round figures that the last drawing shaded.</summary>
    internal int FiguresShaded => renderer.FiguresShaded;

    /// <summary>The calls that the last drawing blitted from a copy made in an earlier frame.</summary>
    internal int CopiesBlitted => renderer.CopiesBlitted;

    /// <summary>Runs what is posted to it on the main thread, by the start of the next frame.</summary>
    public SynchronizationContext Context => mainThread;

    /// <summary>Whether the caller is the stage's own code, in a frame or between <see cref="Enter"/> and its end.</summary>
    public bool IsMainThread => SynchronizationContext.Current == mainThread;

    internal Lifecycle Lifecycle { get; } = new();

    internal AnimationSchedule Animations { get; } = new();

    internal LayoutQueue Layout { get; } = new();

    internal DisplayList Display { get; }

    internal MainThread MainThread => mainThread;

    /// <summary>Runs an action on the main thread, by the start of the next frame. Safe on any thread.</summary>
    public void Post(Action action) => mainThread.Post(static action => ((Action)action!)(), action);

    /// <summary>Until the result is disposed, an <c>await</c> on this thread resumes on the stage's main thread.</summary>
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

            // Taken first, so that an answer never comes in the frame of the click that asked, however the threads fall.
            mainThread.TakePosted();
            Input.Dispatch();
            mainThread.RunTaken();
            Assets.Update();
            Scenes.Tick();
            Lifecycle.Update();
            Routines.Update();
            Tweens.Update();
            Animations.Update(Time);
            Lifecycle.LateUpdate();
            Scenes.LateTick();
            Layout.Flush();
            if (NeedsDraw && present is not null)
            {
                Display.MarkSeen();
                present();
            }
            Routines.EndFrame();
            Lifecycle.FinishFrame();
            if ((long)Time.UnscaledNow != (long)(Time.UnscaledNow - Time.UnscaledDelta))
                Preferences.SaveInBackground();
        }
        finally
        {
            isInFrame = false;
        }
    }

    /// <summary>Between frames, blocks until something is posted, for the given real time at most.</summary>
    public bool WaitForPosted(TimeSpan patience) => mainThread.WaitForWork(patience);

    /// <summary>Between frames, runs what has been posted, so that an answer from the network needn't wait for one.</summary>
    public void RunPosted()
    {
        using var entered = Enter();
        mainThread.RunPosted();
    }

    /// <summary>Draws the whole picture onto a canvas of the screen's size.</summary>
    public void Draw(SKCanvas canvas)
    {
        Layout.Flush();
        renderer.Draw(canvas, Display, Screen);
    }

    /// <summary>
    /// The texts that something drawn over them hides in part, in the picture as it is now. The picture on the screen is
    /// left alone: the next frame draws only what has changed since the last.
    /// </summary>
    public IReadOnlyList<CoveredText> FindCoveredTexts()
    {
        Layout.Flush();
        return renderer.FindCoveredTexts(Display, Screen);
    }

    /// <summary>
    /// Brings a canvas that holds the last frame up to date, and tells whether any pixel changed. It doesn't wait for a
    /// large sprite to be painted: that is coarse at first and sharp a few frames later.
    /// </summary>
    /// <param name="canvas">The canvas that holds the last frame.</param>
    /// <param name="pixels">
    /// The pixels that the canvas draws into, where it draws on the processor straight into them and other threads may
    /// draw into them too, for a frame that changes much of them to be drawn on several threads at once.
    /// </param>
    public bool DrawChanges(SKCanvas canvas, SKPixmap? pixels = null)
    {
        Layout.Flush();
        return renderer.DrawChanges(canvas, Display, Screen, pixels);
    }

    /// <summary>The strips of rows that the last <see cref="DrawChanges"/> was drawn in on several threads; none where it was drawn alone.</summary>
    internal int Strips => renderer.Strips;

    /// <summary>The pixels that the last frame drew, each counted as often as it was drawn over.</summary>
    internal long PixelsDrawn => renderer.PixelsDrawn;

    /// <summary>The device pixels, from the top left, that the last <see cref="DrawChanges"/> drew afresh.</summary>
    public ReadOnlySpan<Rect> Changes => renderer.Changes;

    /// <summary>Has the next frame drawn whole although nothing changed, as when the window was uncovered.</summary>
    public void Redraw()
    {
        Display.IsDirty = true;
        renderer.Forget();
    }

    public void Dispose()
    {
        using var entered = Enter();
        Scenes.UnloadEverything();
        Lifecycle.FinishFrame();
        Preferences.Save();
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
        builder.RegisterInstance(Tweens);
        builder.RegisterInstance(Routines);
        builder.RegisterInstance(Assets);
        builder.RegisterInstance(Audio);
        builder.RegisterInstance(Preferences);
    }
}
