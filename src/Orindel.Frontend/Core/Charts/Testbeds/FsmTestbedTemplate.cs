/*
 * Builds the testbed's screen, a grid of numbered buttons followed by rows with a slider each, and
 * attaches the view to it. The controls are created first, then laid out and handed to the view in
 * the same order. A button's index in the view's list therefore equals the number it shows while
 * free.
 */
using Orindel.Art.Kit;

namespace Orindel.Frontend.Core.Charts.Testbeds;

public static class FsmTestbedTemplate
{
    public static Node Build(FsmTestbed? testbed, int buttonCount = 16, int sliderCount = 2)
    {
        // The list is needed because it is read twice below. A lazy query would build the nodes
        // again, and the view would hold buttons that are not on the screen.
        var buttons = Enumerable.Range(0, buttonCount).Select(Slot).ToList();
        var sliders = Enumerable.Range(0, sliderCount).Select(_ => ValueRow()).ToList();
        return Screen(Page([Grid(4, buttons.Select(slot => slot.Node)), .. sliders]).Justify(Align.Center))
            .With(
                new FsmTestbedView
                {
                    Testbed = testbed,
                    Buttons = buttons.ConvertAll(slot => slot.Button),
                    Sliders = sliders.ConvertAll(row => row.Require<FsmTestbedSlider>()),
                }
            );
    }

    private static (Node Node, TestButton Button) Slot(int number)
    {
        var node = SecondaryButton(out var control).Width(420).As(out Label label);
        var button = new TestButton(number, control, label);
        // Shows the number and blocks clicks until an action takes the slot.
        button.Free();
        return (node, button);
    }

    private static Node ValueRow() =>
        Row(Strong(out var label).Width(280), Slider(out var slider).Width(720), Strong(out var value).Width(280))
            .With(
                new FsmTestbedSlider
                {
                    Slider = slider,
                    Label = label,
                    Value = value,
                }
            );
}
