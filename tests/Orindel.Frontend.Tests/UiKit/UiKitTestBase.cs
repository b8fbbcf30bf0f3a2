/*
 * Builds and tears down what a test of the kit runs on: a headless host with the core and kit
 * modules, a record of service calls and a capture of the log. The constructor registers the
 * shared services and then lets a subclass add its own. Tests show something with one of the two
 * Open methods, which also run the host so that it can appear, find components with Shown and read
 * the record with CallsOf. Dispose fails the test if the number of logged errors is not
 * ErrorsExpected.
 */
using Autofac;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Engagement.Support;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Profile.PlayerAvatars;
using Orindel.Frontend.Tests.Backend;
using Orindel.Frontend.Ui.Kit;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Tests.UiKit;

/// <summary>The kit on a real stage. Every text is its own key, and the services around it are spies.</summary>
public abstract class UiKitTestBase : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor's body, so errors logged while the host is
    /// built are captured too.
    /// </summary>
    private readonly LogCapture log = new();

    /// <param name="more">The services of the widgets under test beyond the kit's own.</param>
    protected UiKitTestBase(Action<ContainerBuilder>? more = null)
    {
        Host = new HeadlessHost(builder =>
        {
            builder.RegisterModule<CoreInstaller>().RegisterModule<UiKitInstaller>();
            builder.RegisterService<GameConfig>();
            builder.RegisterService<AudioCatalog>();
            builder.RegisterInstance(new L10N());
            builder.RegisterInstance(Spy.Of<IAppService>(Calls, "1.0"));
            builder.RegisterInstance(Spy.Of<IAudioService>(Calls));
            builder.RegisterInstance(Spy.Of<IClickSound>(Calls));
            builder.RegisterInstance(Spy.Of<ITracker>(Calls));
            builder.RegisterInstance(Spy.Of<IInteractionBlockService>(Calls));
            builder.RegisterInstance(Spy.Of<IPlayerAvatarService>(Calls));
            builder.RegisterInstance(Spy.Of<IHelpshiftService>(Calls, true));
            builder.RegisterInstance(Spy.Of<IFeatureFlagsService>(Calls));
            builder.RegisterInstance(Spy.Of<IInventoryService>(Calls, Inventory));
            builder.RegisterInstance(
                Spy.Of<ICardSpritesService>(Calls, new DeckSprites(), DeckColorType.TwoColors, DeckLoad.Task, "Classic")
            );
            // Runs last, because Autofac resolves a service to its latest registration: a subclass
            // can replace a spy from above.
            more?.Invoke(builder);
        });
    }

    protected HeadlessHost Host { get; }
    protected List<(string Name, object?[] Arguments)> Calls { get; } = [];
    protected List<Item> Inventory { get; } = [new(ItemConstants.SC, 100)];
    /// <summary>
    /// The card sprites spy gets this task, which stays pending until a test completes or fails it.
    /// </summary>
    protected TaskCompletionSource DeckLoad { get; } = new();
    protected IMessageBus Bus => Host.Resolve<IMessageBus>();
    protected UiCatalog Views => Host.Resolve<UiCatalog>();
    protected IUiSystem Ui => Host.Resolve<IUiSystem>();
    /// <summary>
    /// Compared for equality, so an expected error that does not come fails the test as well.
    /// </summary>
    protected int ErrorsExpected { get; set; }

    public virtual void Dispose()
    {
        // The host goes first, so that errors logged while it shuts down still count. The
        // assertion waits until host and log are both released, as it may throw.
        Host.Dispose();
        var errors = log.Errors.ToList();
        log.Dispose();
        Assert.True(errors.Count == ErrorsExpected, string.Join('\n', errors));
        GC.SuppressFinalize(this);
    }

    protected T Open<T>(UiViewDefinition view, IUiData? data = null)
        where T : Component
    {
        Ui.Open(view, UiCanvasList.Popups, data);
        Host.RunFor(0.3);
        // Single fails the test when the view did not open or when two of its kind are on show.
        return Shown<T>().Single();
    }

    /// <summary>Opens a view of just this widget, so that it gets a presenter's hooks.</summary>
    protected void Open(Node widget)
    {
        Ui.Open(new UiViewDefinition("Test", () => Overlay(widget).With(new UiPresenter())), UiCanvasList.Screens);
        Host.Step(3);
    }

    /// <summary>
    /// Components on inactive nodes are left out, so an empty list means hidden or gone.
    /// </summary>
    protected List<T> Shown<T>()
        where T : Component => [.. Host.Stage.Scenes.FindAll<T>(includeInactive: false)];

    protected List<object?[]> CallsOf(string name) =>
        [.. Calls.Where(call => call.Name == name).Select(call => call.Arguments)];
}
