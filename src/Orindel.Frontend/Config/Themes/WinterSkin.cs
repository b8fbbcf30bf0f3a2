/*
 * Builds the winter skin: a snowfall for the backdrop and frost for the table. Create ties each
 * key or slot to a reference whose factory is Snowfall or Frost. Both draw on the same Crystal
 * sprite, as one of the snowfall's particle shapes and as the picture in each frost flake.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Painting;
using Orindel.Art.Symbols;

namespace Orindel.Frontend.Config.Themes;

/// <summary>Snow drifts past the lobby, and frost flowers grow in the table's corners.</summary>
internal static class WinterSkin
{
    /// <summary>
    /// One arm of the crystal, drawn from the centre at 0,0 up to -47, with three V-shaped branches
    /// across it.
    /// </summary>
    private const string Arm = "M0 0V-47M-7-42L0-35L7-42M-12-34L0-24L12-34M-10-15.5L0-11L10-15.5";

    private static Sprite Crystal =>
        Sprites.Square(
            "SnowCrystal",
            c =>
            {
                // Six turns, at 0, 60, 120, 180, 240 and 300 degrees, complete the crystal from
                // the single arm.
                for (var angle = 0; angle < 360; angle += 60)
                {
                    using var turned = c.At(0, 0, 1, angle);
                    c.Figure(Arm, ((Brush)Color.White).Line(2.4f));
                }
            }
        );

    public static AppThemeSkin Create()
    {
        // One reference fills the slots at index 2, 3 and 4; those at 0 and 1 stay null.
        var frost = AssetReference.To<ThemePart>("Themes/Winter/Frost", () => Frost);
        return new("Winter")
        {
            ThemeContainer =
            [
                new(AppThemeKey.Backdrop, AssetReference.To<ThemePart>("Themes/Winter/Snowfall", () => Snowfall)),
            ],
            TableDecorationByPlayers = [null, null, frost, frost, frost],
        };
    }

    private static Node Snowfall() =>
        new Node("Snowfall")
            .With(
                new ParticleEmitter
                {
                    Sprites = [Shapes.Circle, Shapes.Circle, Crystal],
                    Colors = [Palette.Paper.WithAlpha(0.5f), Palette.Mist.WithAlpha(0.4f)],
                    Rate = 9,
                    Loop = true,
                    Lifetime = (5, 8),
                    Speed = (40, 90),
                    Direction = -95,
                    Spread = 30,
                    Size = (8, 26),
                }
            )
            .Fill()
            .ClickThrough();

    /// <summary>
    /// Four corners with three flakes each give twelve pictures in one overlay.
    /// </summary>
    private static Node Frost() =>
        Overlay([.. new[] { Edge.TopLeft, Edge.TopRight, Edge.BottomLeft, Edge.BottomRight }.SelectMany(FrostFlowers)])
            .Named("Frost");

    private static Node[] FrostFlowers(Edge corner) =>
        [
            Flake(240, 15).Dock(corner, -70, -60),
            Flake(110, 40).Dock(corner, 180, 10),
            Flake(76, -10).Dock(corner, 24, 190),
        ];

    private static Node Flake(float size, float angle) =>
        Picture(Crystal, size).Tint(Palette.Paper).Faded(0.2f).Rotated(angle).ClickThrough();
}
