/*
 * Checks when scenes and node scopes create, start, tick and dispose their services, and what gets
 * injected into whom. Services made by Provide write each lifecycle step to the journal of
 * StageTest, and the tests compare that text, so the order of events is what is asserted. Journal
 * empties itself when read, so each assertion covers only what happened since the previous read,
 * and some tests read it once just to drop the start-up lines.
 */
using Autofac;
using Autofac.Core;
using Orindel.Engine.Scenes;

namespace Orindel.Engine.Tests.Core;

public sealed class SceneTests : StageTest
{
    private SceneManager Scenes => Stage.Scenes;

    [Fact]
    public void EachScopeRunsOnlyItsOwnServicesAndEndsInsideOut()
    {
        Scenes.Boot(Provide("project"));
        // Adding the two delegates runs both on one builder, in order, so the scene holds two
        // services that start and tick in that order and are disposed in reverse.
        Scenes.Define("Game", Provide("game 1") + Provide("game 2"));
        Scenes.Define("Table", Provide("table"), parent: "Game");
        Scenes.Define("Launcher", _ => { });

        Scenes.Load("Game");
        Scenes.Load("Table", additive: true);
        Assert.Equal("project init, game 1 init, game 2 init, table init", Journal());

        Host.Step();
        Assert.Equal("project tick, game 1 tick, game 2 tick, table tick", Journal());

        // A load that is not additive ends Table before its parent Game, while the project scope
        // lives on. The two project ticks show that the load spans two frames, with the disposals
        // ahead of the first tick.
        Host.Run(Scenes.LoadAsync("Launcher"));
        Assert.Equal("table disposed, game 2 disposed, game 1 disposed, project tick, project tick", Journal());
        Assert.Equal("Launcher", Scenes.Current.Name);
    }

    [Fact]
    public async Task ASceneLoadedAsItIsNeededInstallsItsServicesInOneFrameAndStartsInTheNext()
    {
        Scenes.Boot(Provide("project"));
        Scenes.Define("Table", Provide("table") + (_ => Note("table installed")));
        Journal();

        var loading = Scenes.LoadAsync("Table", additive: true);
        // After this frame the scene can already be found, but its services have neither started
        // nor ticked and the task is still pending.
        Host.Step();
        Assert.Equal("table installed, project tick", Journal());
        Assert.NotNull(Scenes.Find("Table"));
        Assert.False(loading.IsCompleted);

        Host.Step();
        Assert.Equal("table init, project tick, table tick", Journal());
        Assert.True(loading.IsCompletedSuccessfully);
        Assert.Same(Scenes.Find("Table"), await loading);
    }

    [Fact]
    public void ASceneWhoseParentGoesWhileItLoadsFailsAndLeavesNothingLoaded()
    {
        Scenes.Boot(Provide("project"));
        Scenes.Define("Game", Provide("game"));
        Scenes.Define("Table", Provide("table"), parent: "Game");
        var game = Scenes.Load("Game");

        var loading = Scenes.LoadAsync("Table", additive: true);
        Host.Step();
        // Table is installed but not yet started here, so its parent disappears between the two
        // frames of the load.
        Scenes.Unload(game);
        Host.Step();

        // The task wraps its failure in an AggregateException, hence the inner one. The failure
        // stays in the task and is not thrown out of Step.
        Assert.IsType<InvalidOperationException>(loading.Exception?.InnerException);
        Assert.Equal(["Project"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.DoesNotContain("table init", Journal());
    }

    [Fact]
    public void ATreeIsInjectedWholeBeforeAnyHookAndByItsNearestScope()
    {
        Scenes.Boot(Provide("project"));
        var (outer, inner) = (new Consumer(), new Consumer());
        var nested = new Node().With(inner, new NodeScope(Provide("nested")));
        // Reading the name would throw if inner had no service yet, so this hook of the outer node
        // proves that the nested node was injected first.
        outer.Created = () => Note($"sees {inner.ServiceName}");
        Journal();

        Host.Show(new Node("Outer", nested).With(outer));
        Assert.Equal("sees nested, nested init", Journal());
        Assert.Equal("project", outer.ServiceName);
        // A component attached later also takes its service from the scope on its own node, not
        // from the project.
        Assert.Equal("nested", nested.Attach(new Consumer()).ServiceName);

        nested.DestroyNow();
        Assert.Equal("nested disposed", Journal());
    }

    [Fact]
    public void ServicesAndComponentsOfOneSceneMayNeedEachOther()
    {
        Scenes.Define(
            "Game",
            builder =>
            {
                builder.RegisterModule<GameInstaller>();
                builder.RegisterService<Director>();
            }
        );

        var scene = Scenes.Load("Game");

        // Actor gets Director through a property and Director takes Actor in its constructor. The
        // cycle can be closed because the actor instance exists before either is injected.
        var actor = Assert.Single(scene.FindAll<Actor>());
        Assert.Same(actor, actor.Director.Actor);
        Assert.Same(scene, actor.Director.Scene);
        Assert.Same(scene, scene.Scope.Instantiate(new Node()).Scene);
    }

    [Fact]
    public void AMissingServiceIsNamedAndLeavesNoHalfLoadedScene()
    {
        Scenes.Define("Game", builder => builder.RegisterComponent(new Consumer()));

        var failure = Assert.Throws<DependencyResolutionException>(() => Scenes.Load("Game"));

        // The message must name the concrete Consumer, although the property is declared in
        // ConsumerBase.
        Assert.Contains("Consumer.Service", failure.Message);
        Assert.Null(Scenes.Find("Game"));
    }

    /// <summary>
    /// Registered as itself for injection into consumers, and by its interfaces so that the scope
    /// can start and tick it. The container creates the single instance and so disposes it along
    /// with its scope.
    /// </summary>
    private Action<ContainerBuilder> Provide(string name) =>
        builder => builder.Register(_ => new Service(name, Note)).AsSelf().AsImplementedInterfaces().SingleInstance();

    private sealed record Service(string Name, Action<string> Note) : IInitializable, ITickable, IDisposable
    {
        public void Initialize() => Note($"{Name} init");

        public void Tick() => Note($"{Name} tick");

        public void Dispose() => Note($"{Name} disposed");
    }

    /// <summary>
    /// Keeps the injected property private in a base class, so the tests using Consumer also
    /// require injection to reach inherited private members.
    /// </summary>
    private abstract class ConsumerBase : Component
    {
        public string ServiceName => Service.Name;

        [Inject]
        private Service Service { get; set; } = null!;
    }

    private sealed class Consumer : ConsumerBase
    {
        public Action? Created { get; set; }

        protected override void OnCreated() => Created?.Invoke();
    }

    private sealed class GameInstaller : Module
    {
        protected override void Load(ContainerBuilder builder) => builder.RegisterComponent(new Actor());
    }

    private sealed class Actor : Component
    {
        [Inject]
        public Director Director { get; private set; } = null!;
    }

    private sealed class Director(Actor actor)
    {
        public Actor Actor => actor;

        [Inject]
        public Scene Scene { get; private set; } = null!;
    }
}
