using Orindel.Art.Painting;
using Orindel.Art.Symbols;
using Kind = Material.Icons.MaterialIconKind;

namespace Orindel.Art.Items;

/// <summary>
/// The clubs' numbered logos: a crest of its own colour and emblem. The small variant, for list rows, leaves out the
/// rim so that it reads at the size of a row.
/// </summary>
public static class ClubLogos
{
    private static readonly Color[] Colors =
    [
        Palette.Berry,
        Palette.Sky,
        Palette.Go,
        Palette.Plum,
        Palette.Amber,
        Palette.Teal,
        Palette.Rose,
        Palette.Wine,
        Palette.Gold,
        Palette.Steel,
        Palette.Wood,
        Palette.Bronze,
    ];

    private static readonly Kind[] Emblems =
    [
        Kind.CardsClub,
        Kind.Crown,
        Kind.Star,
        Kind.Fire,
        Kind.Anchor,
        Kind.LightningBolt,
        Kind.Rocket,
        Kind.Heart,
        Kind.Diamond,
        Kind.Leaf,
        Kind.Castle,
        Kind.Compass,
    ];

    public static int Count => Colors.Length;

    /// <param name="number">From 1; numbers beyond the last go round again.</param>
    public static Sprite Logo(int number, bool small = false)
    {
        var index = (Math.Max(number, 1) - 1) % Colors.Length;
        var color = Colors[index];
        var emblem = Emblems[index];
        return Sprites.Square(
            $"ClubLogo_{index}_{small}",
            c =>
            {
                if (!small)
                    c.Disc(0, 0, 49, Brush.Lit(Palette.Gold));
                c.Disc(0, 0, small ? 49 : 44, Brush.Down(color.Lighter(0.15f), color.Shaded(0.25f)));
                c.Disc(0, 0, small ? 40 : 36, Brush.Light(0.35f).Line(3));
                c.Emblem(emblem, 0, 0, small ? 56 : 50, Palette.Paper);
            }
        );
    }

    /// <summary>The icon of a club mission's bonus points.</summary>
    public static Sprite MissionPoints => Badges.Boosted(Badges.Shield(Palette.Berry, Kind.CardsClub), "%");
}
