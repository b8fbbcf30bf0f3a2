/*
 * Builds the reward wheel as a stack of rays, turning disc, hub, spin button and dial, and hands
 * the moving parts to a RewardWheelView. The disc starts with two empty-handed layers for the win
 * effects; prizes and lights are added later, when the view's InitWheel calls the two prefab
 * functions. Parts that must circle the wheel sit off-centre in a layer that fills it, so turning
 * the layer carries them round. Positions and durations set here are the ones the view animates
 * from.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Art.Painting;
using Orindel.Art.Scenery;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Ui.Kit.Indicators;

namespace Orindel.Frontend.Shop.Spins.Wheels;

internal static class RewardWheelTemplate
{
    private const float Diameter = 900;
    /// <summary>
    /// Chip, spinner, button face and label are sized from this, so the hub scales as one.
    /// </summary>
    private const float HubSize = 232;

    public static Node Build(bool golden, out RewardWheelView view)
    {
        // The three share x = -84 because the view reads the first one's x and sweeps them all
        // from there to the opposite side, +84.
        Node[] sparkles = [Sparkle(64).At(-84, 366), Sparkle(44).At(-84, 290), Sparkle(54).At(-84, 220)];
        var below = Layer(Veil(Wheel.Field, Palette.Gold, out var highlight));
        // These effects belong over the prizes, but prizes are added to the wheel after this
        // layer, so PrepareWheel has to bring it to the front again. The glitter is placed
        // relative to a zero-size node at 290: its travel from 50 to -50 crosses the prize from
        // 340 down to 240.
        var above = Layer([
            Veil(Wheel.OtherFields, Palette.Night.WithAlpha(0.6f), out var darken),
            Veil(Wheel.Field, Color.White.WithAlpha(0.85f), out var flash),
            new Node("Prize", Sparkle(150).At(0, 50).As(out var glitter)).Size(0).At(0, 290),
            Glow(280, Color.White).At(0, 320).As(out var shine),
            .. sparkles,
        ]);

        // The order is back to front. The gold chip lies under the spin button, so it shows
        // through when the view switches the button's content off. The dial is outside the wheel
        // layer and therefore does not turn with it.
        return Stack(
                Shape(Shapes.Rays, Palette.Gold.WithAlpha(golden ? 0.5f : 0.28f)).Size(Diameter * 1.7f).At(0, 0),
                Layer(Picture(golden ? Wheel.GoldenDisc : Wheel.Disc).Fill(), below, above)
                    .Named("Wheel")
                    .As(out var wheel),
                Picture(Chips.Gold, HubSize - 16),
                Stack(Spinner(110)).Size(HubSize - 16).On(Shapes.Plate(Palette.Night)).Hidden().As(out var loading),
                Pressable(
                        out var spin,
                        Stack(
                                Glow(HubSize * 2.2f, Palette.Gold).As(out var glow),
                                Shape(Shapes.Circle, Palette.Gold).Size(HubSize),
                                Shape(Shapes.Button(Palette.Go, Shapes.Round)).Size(HubSize - 24),
                                Layer(Glow(64, Color.White).At(0, HubSize / 2 - 6)).As(out var edge),
                                Title(out var label).Width(HubSize - 64).At(0, 6),
                                Sparkle(64).At(68, 68).As(out var twinkle)
                            )
                            .Size(HubSize)
                            .As(out var content)
                    )
                    .Named("Button_Spin")
                    .Size(HubSize),
                Picture(Wheel.Dial, 150)
                    .At(0, Diameter / 2 + 4)
                    .Do(node => node.Pivot = new(0.5f, 0.68f))
                    .As(out var dial)
            )
            .Named("RewardWheel")
            .Size(Diameter)
            .With(
                new RewardWheelView
                {
                    SpinWheelButton = spin,
                    SpinWheelButtonText = label,
                    SpinWheelButtonContent = content,
                    SpinWheelButtonLoading = loading,
                    SpinButtonSparkle = twinkle,
                    SpinButtonEdgeHighlight = edge,
                    SpinButtonGlow = glow,
                    Wheel = wheel,
                    Dial = dial,
                    LightPrefab = () => Layer(Picture(Wheel.Light, 120).At(0, Diameter * 0.47f)),
                    SpinWheelFieldPrefab = index => Field(isLight: index % 2 == 1),
                    WinningFieldContainer = below,
                    WinningFieldContainerLastChild = above,
                    HighlightField = highlight,
                    HighlightFieldWhite = flash,
                    DarkenFields = darken,
                    Glitter = glitter,
                    FieldShine = shine,
                    WinningFieldSparkles = sparkles,
                    WheelRotationDuration = 6,
                    // The dial moves only while a peg passes it, so it points straight at whatever has won.
                    DialWaitDistance = 14,
                    DialUpDistance = 5,
                    DialDownDistance = 3,
                },
                out view
            );
    }

    /// <summary>
    /// Amount and icon are placed as for the top field, and PutOnWheel then turns the whole layer
    /// to its angle. Odd fields are light; with ten fields, light 9 meets dark 0 and the
    /// alternation closes without two alike side by side.
    /// </summary>
    private static Node Field(bool isLight) =>
        Layer(
                (isLight ? Heading() : Heading().Outlined()).Counting(out var amount).Width(184).At(0, 322),
                ItemIcon(out var icon, 84).At(0, 236)
            )
            .Named("Field")
            .OnLight(isLight)
            .With(new RewardWheelFieldView { IconImage = icon, AmountText = amount });

    /// <summary>
    /// Filling the parent gives the layer the parent's centre to turn around, which is what makes
    /// the fields, lights and rim highlight orbit.
    /// </summary>
    private static Node Layer(params IEnumerable<Node> parts) => new Node("Layer", parts).Fill();

    /// <summary>
    /// Returns the same node that it puts in veil, so a caller can place it and keep it in one
    /// expression. Fades act on this outer layer, while the colour's own alpha, such as 0.6 for the
    /// darkening, stays on the shape.
    /// </summary>
    private static Node Veil(Sprite shape, Color color, out Node veil) => veil = Layer(Shape(shape, color).Fill());

    private static Node Sparkle(float size) => Picture(Shapes.Sparkle, size);
}
