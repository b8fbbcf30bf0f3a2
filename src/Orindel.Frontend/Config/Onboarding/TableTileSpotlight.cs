using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.People;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Frontend.Config.Onboarding;

/// <summary>An onboarding that points at its feature's hints on the table tiles in view.</summary>
public static class TableTileSpotlight
{
    private const int Rings = 3;

    /// <summary>
    /// The screen dimmed but for a pulsing gold ring of this size over each of the feature's hints on the tiles, up to
    /// three; the widget puts the rings in place once it is told the feature.
    /// </summary>
    public static Node Of(float ringSize, out DynamicTableIconHighlightWidget highlights)
    {
        List<Node> rings =
        [
            .. Enumerable
                .Range(0, Rings)
                .Select(_ =>
                    Stack(Shape(Shapes.Ring(6), Palette.Gold).Fill().Pulsing()).Size(ringSize).At(0, 0).Hidden()
                ),
        ];
        var shade = new CutoutOverlay
        {
            Color = Palette.Dim,
            Cutouts = [.. rings.Select(ring => new Cutout(ring, ringSize / 2, LetsClicksThrough: false))],
        };
        return Overlay(rings)
            .With(shade)
            .With(new DynamicTableIconHighlightWidget { MaskObjects = rings, MaxHighlights = Rings }, out highlights);
    }

    /// <summary>The spotlight with the host, who says the text, and a button to go on that takes a tap anywhere.</summary>
    public static Node Popup(
        string speechKey,
        float bubbleWidth,
        float ringSize,
        out GenericButton next,
        out DynamicTableIconHighlightWidget highlights
    ) =>
        Overlay(
                Of(ringSize, out highlights),
                Picture(Host.Speaker, 480).Dock(Edge.BottomLeft, 40, 0),
                OnboardingSpeechBubbleTemplate
                    .SpeechBubble(out _, speechKey, bubbleWidth)
                    .Dock(Edge.BottomLeft, 560, 150),
                PrimaryButton(out next, "Generic.Continue").TakesAnyClick().Dock(Edge.BottomRight, 120, 176)
            )
            .FadesInAndOut();
}
