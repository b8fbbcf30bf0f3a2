/*
 * Checks how the UI system loads, opens, stacks, hides and closes views on two canvas layers.
 * Build makes a root with a Probe and an inactive child with a ChildProbe, and both write their
 * hooks to a shared journal that Journal returns and empties. The Open helper runs an opening to
 * its end, whereas Ui.Open only starts one, which the tests use to act while a view is still
 * loading. OnScreen tells what is visible by a hit test in the middle of the window.
 */
using Autofac;
using Orindel.Frontend.Core;
using Orindel.Frontend.Core.Routines;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Frontend.Tests.Core;

public sealed class UiSystemTests : IDisposable
{
    /// <summary>
    /// Views on this layer lie in front of those on Screens, as the result "Stubborn! Home" in the
    /// back key test shows.
    /// </summary>
    private static readonly UiCanvasLayerDefinition Popups = new("Popups", 9, new(1920, 1080), 1);
    private static readonly UiCanvasLayerDefinition Screens = new("Screens", 13, new(1920, 1080), 1);

    private readonly HeadlessHost host = new(builder => builder.RegisterModule<CoreInstaller>());
    private readonly List<string> journal = [];

    private IUiSystem Ui => host.Resolve<IUiSystem>();

    /// <summary>The views that a click in the middle of the window would meet, front first.</summary>
    private string OnScreen =>
        string.Join(
            ' ',
            host.Stage.Input.HitTest(host.Stage.Screen.Size / 2).Select(hit => hit.Require<Probe>().Title)
        );

    public void Dispose() => host.Dispose();

    [Fact]
    public void AModalViewIsLoadedOnceAndGetsItsNewestDataAfterItsHooks()
    {
        var view = View("A");
        Ui.UiOpened += (_, _) => journal.Add("UiOpened");
        Ui.UiClosed += (_, _) => journal.Add("UiClosed");
        // Still loading when the second opening arrives, so the view is loaded and opened only
        // once and data 1 is never delivered.
        Ui.Open(view, Popups, new Tag("1"));
        Open(view, "2");
        // The child's hooks come first for opening, closing and unloading, and after the parent's
        // for loaded, opened and closed. Data comes last here because an opening without animation
        // is finished at once.
        Assert.Equal("loaded, child loaded, UiOpened, child opening, opening, opened, child opened, data 2", Journal());

        // Opening a view that is already open, without new data, runs no opening hooks and
        // delivers the data it had.
        Open(view);
        Assert.Equal("data 2", Journal());
        Ui.Close(view, Popups);
        // Closing a closed view adds nothing to the journal.
        Ui.Close(view, Popups);
        Assert.Equal("child closing, closing, closed, child closed, UiClosed", Journal());

        Open(view);
        Journal();
        // Unloading an open view skips the closing hooks and goes straight to closed and then
        // unloaded.
        Ui.Unload(view, Popups);
        Assert.Equal("closed, child closed, UiClosed, child unloaded, unloaded", Journal());
    }

    [Fact]
    public void StackedViewsOpenInOrderAndUncoverWhatTheyHid()
    {
        var stacked = View("S", UiType.Stacked, FillType.Opaque);
        Open(View("Home"), layer: Screens);
        Ui.Open(stacked, Popups, new Tag("1"));
        Ui.Open(stacked, Popups, new Tag("2"));
        Open(stacked, "3");

        // Each opening of a stacked view has an instance of its own. They are opaque, so only the
        // front one is seen, and each press of back uncovers the one before it.
        foreach (var expected in new[] { "S3", "S2", "S1" })
        {
            Assert.Equal(expected, OnScreen);
            Assert.True(Ui.BackButtonPressed());
        }

        Assert.Equal("Home", OnScreen);
        // Only the probe of Home is left even among inactive nodes, so closed stacked views are
        // removed and not kept for reuse.
        Assert.Single(host.Stage.Scenes.FindAll<Probe>(includeInactive: true));

        Open(stacked);
        Journal();
        Ui.UnloadAllByLayer(Popups);
        Assert.Equal("closed, child closed, child unloaded, unloaded", Journal());
    }

    /// <summary>
    /// Home never shows, as the opaque A covers it. In the second row B vanishes once C is on top
    /// and returns as soon as C starts to close. In the third the opaque C hides everything until
    /// its closing animation has ended.
    /// </summary>
    [Theory]
    [InlineData(HideType.Normal, FillType.Transparent, "C B A", "C B A")]
    [InlineData(HideType.WhenNotOnTop, FillType.Transparent, "C A", "C B A")]
    [InlineData(HideType.Normal, FillType.Opaque, "C", "C")]
    public void ViewsHideBehindOthersUntilThoseHaveClosed(HideType b, FillType c, string open, string closing)
    {
        var front = View("C", fill: c, animated: true);
        Open(View("Home"), layer: Screens);
        Open(View("A", fill: FillType.Opaque));
        Open(View("B", hide: b));
        Open(front);
        Assert.Equal(open, OnScreen);

        // Only C is animated, so it is still on screen here; the second that follows outlasts its
        // half-second animation.
        Ui.Close(front, Popups);
        Assert.Equal(closing, OnScreen);
        host.RunFor(1);
        Assert.Equal("B A", OnScreen);
    }

    [Fact]
    public void AnimationsCanBeInterruptedBothWays()
    {
        var view = View("A", animated: true);
        Open(view);
        Journal();
        Ui.Close(view, Popups);
        // A view that is already closing does not take the back key.
        Assert.False(Ui.BackButtonPressed());
        // Cuts the closing short: the journal has no closed entry, and the opening hooks run
        // again. The data arrives before opened this time, because the animation is still playing.
        Open(view);
        host.RunFor(1);
        Assert.Equal("child closing, closing, child opening, opening, data , opened, child opened", Journal());
    }

    [Fact]
    public void AFadingViewOpenedAgainAsItStartsToCloseStaysOnScreenAndOneOpenedLaterFadesInAnew()
    {
        var view = new UiViewDefinition("A", () => Build(animated: false).FadesInAndOut());
        Open(view);
        host.RunFor(1);
        var group = host.Stage.Scenes.FindAll<Probe>().Single().Node.Require<CanvasGroup>();

        // Opens the view again from within the UiClosing event, before any fading can show. It is
        // removed right after the first close so that the second one goes through.
        void TakeBack(UiViewDefinition closing, UiCanvasLayerDefinition layer) => Ui.Open(closing, layer);
        Ui.UiClosing += TakeBack;
        Ui.Close(view, Popups);
        Ui.UiClosing -= TakeBack;
        var faintest = 1f;
        // Alpha is read before each step, so the frame of the close itself counts too. It must
        // stay at exactly 1 for all 30 frames.
        for (var frame = 0; frame < 30; frame++, host.Step())
            faintest = Math.Min(faintest, group.Alpha);
        Assert.Equal(1, faintest);

        Ui.Close(view, Popups);
        // This time the view has faded for 0.1 seconds before it is reopened. One frame later
        // alpha must be near 0, so the fade starts anew and does not go on from where it was.
        host.RunFor(0.1);
        Ui.Open(view, Popups);
        host.Step();
        Assert.InRange(group.Alpha, 0, 0.2f);
    }

    [Fact]
    public void TheBackKeyGoesFrontToBackUntilAViewTakesIt()
    {
        Open(View("Stubborn"), "!");
        Open(View("Home"), layer: Screens);
        Open(View("Popup"));
        // The first press closes Popup. The second is passed over by Stubborn, whose tag makes it
        // refuse, and closes Home. The third finds no view that takes it and returns false.
        Assert.True(Ui.BackButtonPressed());
        Assert.Equal("Stubborn! Home", OnScreen);
        Assert.True(Ui.BackButtonPressed());
        Assert.False(Ui.BackButtonPressed());
        Assert.Equal("Stubborn!", OnScreen);
    }

    [Theory]
    [InlineData("one")]
    [InlineData("layer")] // as a table clears its popups for each step of a rejoin's burst
    public void ClosingCallsOffAnOpeningThatIsStillLoading(string closing)
    {
        var view = View("A");
        Ui.Open(view, Popups, new Tag("stale"));
        if (closing == "one")
            Ui.Close(view, Popups);
        else
            Ui.CloseAllByLayer(Popups);
        // The load still finishes, so the loaded hooks run, but the opening does not follow. The
        // title A without a suffix then shows that the stale data was dropped as well.
        host.Step();
        Assert.Equal("loaded, child loaded", Journal());
        Open(view);
        Assert.Equal("A", OnScreen);
    }

    [Fact]
    public void AFailedLoadIsTriedAgainAndAMissingTemplateIsReported()
    {
        using var log = new LogCapture();
        var late = new UiViewDefinition("Late") { AssetReference = "late" };
        var missing = new UiViewDefinition("Missing");
        // A view without a template yields null instead of a routine. Preloading and opening it do
        // not throw either, and the three attempts leave one log entry together.
        Assert.Null(Ui.PreloadAsync(missing, Popups));
        Ui.Preload(missing, Popups);
        Open(missing);
        // Fails because the asset is not there yet. The failure is not remembered, so the same
        // definition opens once the asset has been added.
        Open(late);
        Assert.Equal(["Ui: Missing has no template", "Ui: Late failed to load"], log.Entries.Select(e => e.Message));

        host.Stage.Assets.Add<Func<Node>>("late", () => () => Build(animated: false));
        Open(late);
        Assert.Equal("Late", OnScreen);
    }

    private UiViewDefinition View(
        string name,
        UiType type = UiType.Modal,
        FillType fill = FillType.Transparent,
        HideType hide = HideType.Normal,
        bool animated = false
    ) => new(name, () => Build(animated), type, fill, hide);

    /// <summary>
    /// The child starts inactive, so the journals also show that the hooks reach presenters on
    /// inactive nodes.
    /// </summary>
    private Node Build(bool animated) =>
        new Node("Root", new Node("Widget") { Active = false }.With(new ChildProbe(journal)))
            .With(new Image(), new Probe(journal))
            .With(animated ? [new HalfASecond()] : []);

    /// <summary>
    /// Waits for the whole opening, animation included. A null tag passes no data at all, which
    /// differs from a tag with empty text.
    /// </summary>
    private void Open(UiViewDefinition view, string? tag = null, UiCanvasLayerDefinition? layer = null)
    {
        var opening = Ui.OpenAsync(view, layer ?? Popups, tag is null ? null : new Tag(tag));
        host.Run(host.Resolve<ICoroutineProvider>().StartCoroutine(opening).Finished);
    }

    /// <summary>
    /// Empties the journal as it reads it, so each assertion sees only what happened since the last
    /// call. Some tests call it just to discard entries.
    /// </summary>
    private string Journal()
    {
        var lines = string.Join(", ", journal);
        journal.Clear();
        return lines;
    }

    private sealed record Tag(string Text) : IUiData;

    private sealed class HalfASecond : Component, IUiPresenterAnimation
    {
        public void PlayOpenAnimation(Action animationComplete) => Tweens.Delay(0.5, animationComplete);

        public void PlayCloseAnimation(Action animationComplete) => Tweens.Delay(0.5, animationComplete);
    }

    private sealed class Probe(List<string> journal) : UiPresenter<Tag>
    {
        public string Title => UiViewDefinition.UiViewName + UiData?.Text;

        /// <summary>
        /// Returns whether the view is now closing, which tells the UI system if the key was taken.
        /// With the text "!" it does not close and so lets the key pass to the next view.
        /// </summary>
        public override bool BackButtonPressed()
        {
            if (UiData?.Text != "!")
                Close();
            return IsClosing;
        }

        protected override void OnLoaded() => journal.Add("loaded");

        protected override void OnBeforeOpen() => journal.Add("opening");

        protected override void OnOpened() => journal.Add("opened");

        protected override void OnSetUiData() => journal.Add($"data {UiData?.Text}");

        protected override void OnBeforeClose() => journal.Add("closing");

        protected override void OnClosed() => journal.Add("closed");

        protected override void OnUnloaded() => journal.Add("unloaded");
    }

    private sealed class ChildProbe(List<string> journal) : UiChildPresenter
    {
        protected override void OnLoaded() => journal.Add("child loaded");

        protected override void OnBeforeOpen() => journal.Add("child opening");

        protected override void OnOpened() => journal.Add("child opened");

        protected override void OnBeforeClose() => journal.Add("child closing");

        protected override void OnClosed() => journal.Add("child closed");

        protected override void OnUnloaded() => journal.Add("child unloaded");
    }
}
