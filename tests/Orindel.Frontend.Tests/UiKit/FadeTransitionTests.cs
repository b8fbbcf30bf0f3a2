/*
 * Checks in which frame the cover of a fade transition lifts, by calling the service directly and
 * stepping the host. Starts are counted against stops, so the cover stays until the last start has
 * been stopped. CoverWatch samples IsClosing late in each frame, which turns the moment of the
 * change into a list that can be compared.
 */
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Ui.Kit.Overlays;

namespace Orindel.Frontend.Tests.UiKit;

public sealed class FadeTransitionTests : UiKitTestBase
{
    /// <summary>Notes, late in every frame, whether the cover had begun to lift by the time the frame was drawn.</summary>
    private sealed class CoverWatch(Func<bool> isLifting) : Component
    {
        public List<bool> Frames { get; } = [];

        protected override void OnLateUpdate() => Frames.Add(isLifting());
    }

    [Fact]
    public void TheCoverLiftsAfterTheFrameInWhichTheLastTransitionStoppedHasBeenDrawnUnderIt()
    {
        var fade = new FadeTransitionService(Ui, Views, Host.Clock, Host.Stage);
        fade.Initialize();
        fade.StartTransition();
        fade.StartTransition();
        Host.RunFor(0.3);
        var cover = Shown<FadeTransitionScreenPresenter>().Single();
        var watch = new CoverWatch(() => cover.IsClosing);
        Host.Show(new Node("Watch").With(watch));

        // Two starts, one stop: a transition still runs, so both frames note false.
        fade.StopTransition();
        Host.Step(2);
        fade.StopTransition();
        // The first of these frames is still drawn under the cover and the second finds it
        // closing, hence false, then true.
        Host.Step(2);

        Assert.Equal([false, false, false, true], watch.Frames);
        Host.RunFor(0.5);
        Assert.Empty(Shown<FadeTransitionScreenPresenter>());
    }

    [Fact]
    public void ATransitionStartedAgainBeforeTheFrameEndsKeepsTheCover()
    {
        var fade = new FadeTransitionService(Ui, Views, Host.Clock, Host.Stage);
        fade.Initialize();
        fade.StartTransition();
        Host.RunFor(0.3);

        fade.StopTransition();
        // No frame runs between stop and start, so the lifting must be called off.
        fade.StartTransition();
        Host.RunFor(0.5);

        Assert.False(Assert.Single(Shown<FadeTransitionScreenPresenter>()).IsClosing);
    }
}
