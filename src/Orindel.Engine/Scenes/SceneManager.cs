using System.Collections;
using Autofac;
using Orindel.Engine.Routines;

namespace Orindel.Engine.Scenes;

/// <summary>Knows the scenes by name, and loads and unloads them. A scene is defined by its installer.</summary>
public sealed class SceneManager
{
    private readonly Stage stage;
    private readonly Dictionary<string, (Action<ContainerBuilder> Install, string? Parent)> definitions = [];
    private Scene[] loaded = [];
    private Scene? project;
    private IContainer? engineServices;

    internal SceneManager(Stage stage) => this.stage = stage;

    public event Action<Scene>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    /// <summary>The scene that outlives all others; its scope is the parent of theirs.</summary>
    public Scene Project => project ?? Boot(_ => { });

    /// <summary>The scene last loaded on its own, or else the project's.</summary>
    public Scene Current
    {
        get => field is { IsLoaded: true } ? field : Project;
        private set;
    }

    /// <summary>In order of loading, the project's first.</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    internal ReadOnlySpan<Scene> LoadedSpan => loaded;

    /// <summary>Makes the project scene. Call it once, before anything else uses the scenes.</summary>
    public Scene Boot(Action<ContainerBuilder> install)
    {
        if (project is not null)
            throw new InvalidOperationException("The stage has been booted already.");

        var builder = new ContainerBuilder();
        builder.InjectServices();
        stage.RegisterServices(builder);
        engineServices = builder.Build();
        project = new Scene(stage, nameof(Project), null);
        return Open(project, additive: true, () => project.Open(engineServices, install));
    }

    /// <param name="parent">The scene in whose scope this one's nests while that is loaded; else the project's.</param>
    public void Define(string name, Action<ContainerBuilder> install, string? parent = null) =>
        definitions[name] = (install, parent);

    public bool IsDefined(string name) => definitions.ContainsKey(name);

    public Scene? Find(string name) => Array.Find(loaded, scene => scene.Name == name);

    /// <summary>Loads a scene now. Unless it is additive, all others but the project's are unloaded first.</summary>
    /// <param name="extras">Further registrations for this one loading.</param>
    public Scene Load(string name, bool additive = false, Action<ContainerBuilder>? extras = null)
    {
        var (scene, parent, install) = Begin(name, additive, extras);
        return Open(scene, additive, () => scene.Open(parent.Scope, install));
    }

    /// <summary>
    /// Loads in two frames: early in the next one, so that the caller's own scene may be among those that go, the
    /// scene is loaded and its services are installed; in a frame after that one has been drawn, its nodes come to life
    /// and its services start. A large scene so holds up no one frame with the whole of its loading.
    /// </summary>
    public Task<Scene> LoadAsync(string name, bool additive = false, Action<ContainerBuilder>? extras = null)
    {
        var loading = new TaskCompletionSource<Scene>();
        stage.Post(() => stage.Routines.Start(LoadInSteps(loading, name, additive, extras)));
        return loading.Task;
    }

    /// <summary>Unloads the scenes nested in it, destroys its nodes and then disposes its services.</summary>
    public void Unload(Scene scene)
    {
        if (!loaded.Contains(scene))
            return;

        using var entered = stage.Enter();
        UnloadChildrenOf(scene);
        loaded = [.. loaded.Where(other => other != scene)];
        scene.Close();
        Guard.Run(() => SceneUnloaded?.Invoke(scene));
    }

    /// <summary>Unloads early in the next frame; false if no such scene is loaded by then.</summary>
    public Task<bool> UnloadAsync(string name) =>
        NextFrame(() =>
        {
            if (Find(name) is not { } scene)
                return false;

            Unload(scene);
            return true;
        });

    /// <summary>The components of a class or interface in all loaded scenes, in tree order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. loaded.SelectMany(scene => scene.FindAll<T>(includeInactive))];

    internal void Tick()
    {
        foreach (var scene in loaded)
            scene.Services?.Tick();
    }

    internal void LateTick()
    {
        foreach (var scene in loaded)
            scene.Services?.LateTick();
    }

    internal void UnloadEverything()
    {
        if (project is not null)
            Unload(project);
        engineServices?.Dispose();
    }

    private (Scene Scene, Scene Parent, Action<ContainerBuilder>? Install) Begin(
        string name,
        bool additive,
        Action<ContainerBuilder>? extras
    )
    {
        if (!definitions.TryGetValue(name, out var definition))
            throw new ArgumentException($"No scene is named '{name}'.", nameof(name));
        if (!additive)
            UnloadChildrenOf(Project);

        var parent = (definition.Parent is null ? null : Find(definition.Parent)) ?? Project;
        return (new Scene(stage, name, parent), parent, definition.Install + extras);
    }

    private Scene Open(Scene scene, bool additive, Action open)
    {
        Join(scene, additive, open);
        Guard.Run(() => SceneLoaded?.Invoke(scene));
        return scene;
    }

    /// <summary>Counts the scene among the loaded ones while its first step runs, as its installers expect.</summary>
    private void Join(Scene scene, bool additive, Action step)
    {
        using var entered = stage.Enter();
        if (!additive)
            Current = scene;
        loaded = [.. loaded, scene];
        Run(scene, step);
    }

    private void Run(Scene scene, Action step)
    {
        try
        {
            step();
        }
        catch
        {
            Unload(scene);
            throw;
        }
    }

    private IEnumerator LoadInSteps(
        TaskCompletionSource<Scene> loading,
        string name,
        bool additive,
        Action<ContainerBuilder>? extras
    )
    {
        if (Attempt(loading, () => Install(name, additive, extras)) is not { } scene)
            yield break;

        // Work posted before the frame ends may still run in it; posted after it, the rest waits for the next.
        yield return Wait.EndOfFrame;
        stage.Post(() =>
        {
            if (Attempt(loading, () => Start(scene)) is not null)
                loading.SetResult(scene);
        });
    }

    private Scene Install(string name, bool additive, Action<ContainerBuilder>? extras)
    {
        var (scene, parent, install) = Begin(name, additive, extras);
        Join(scene, additive, () => scene.Install(parent.Scope, install));
        return scene;
    }

    private Scene Start(Scene scene)
    {
        if (!loaded.Contains(scene))
            throw new InvalidOperationException($"'{scene.Name}' was unloaded while it was loading.");

        using var entered = stage.Enter();
        Run(scene, scene.Start);
        Guard.Run(() => SceneLoaded?.Invoke(scene));
        return scene;
    }

    /// <summary>The step's scene; null when it threw, and the loading has failed with it.</summary>
    private static Scene? Attempt(TaskCompletionSource<Scene> loading, Func<Scene> step)
    {
        try
        {
            return step();
        }
        catch (Exception exception)
        {
            loading.SetException(exception);
            return null;
        }
    }

    private void UnloadChildrenOf(Scene parent)
    {
        foreach (var scene in loaded.Where(scene => scene.Parent == parent).Reverse())
            Unload(scene);
    }

    private Task<T> NextFrame<T>(Func<T> work)
    {
        var frame = new TaskCompletionSource<T>();
        stage.Post(() =>
        {
            try
            {
                frame.SetResult(work());
            }
            catch (Exception exception)
            {
                frame.SetException(exception);
            }
        });
        return frame.Task;
    }
}
