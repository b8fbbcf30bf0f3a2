/*
 * Offers one gallery sample: a testbed view around a small state machine that goes from closed to
 * opening and back, shown after its first two buttons have been clicked. The sample hands a nested
 * testbed subclass to the template; that subclass defines the machine and labels the sliders.
 */
using Fsm.V1;
using Orindel.Art.Kit;
using Orindel.Frontend.Core.Charts.Testbeds;
using Orindel.TestAutomation.Input;

namespace Orindel.Gallery.Samples;

public sealed class TestbedSamples : ISampleSet
{
    public IEnumerable<Sample> Samples =>
        [
            new TemplateSample("FsmTestbed", () => FsmTestbedTemplate.Build(new Door()))
            {
                SetUp = (host, tree) =>
                {
                    host.Step(2);
                    foreach (var button in tree.Require<FsmTestbedView>().Buttons.Take(2))
                        host.Click(button.Label.Node);
                },
            },
        ];

    private sealed class Door : FsmTestbed
    {
        protected override void DefineFsm(IFsmCreateDelegateArgs args)
        {
            var closed = args.Editor.State("closed");
            var opening = args.Editor.State("opening").Do(() => View.AddCoroutineDoActivity("open"));
            // Only the way out of closed waits for an event; the way back from opening names none.
            args.Editor.Initial().Then(closed.On(GetEvent("knock"), opening));
            opening.Then(closed);
        }

        protected override void SetupTestbed()
        {
            View.GetSlider(0).SetLabel("Locked");
            View.GetSlider(0).SetValueMap<bool>();
            View.GetSlider(1).SetLabel("Speed");
            View.GetSlider(1).SetNumericValue(60);
        }
    }
}
