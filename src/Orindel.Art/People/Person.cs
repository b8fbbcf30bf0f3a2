/*
 * Describes a portrait as plain values, which Portrait, Hairdresser and Wardrobe turn into paint.
 * Optional features left unset take the first member of their enum, None.
 */
namespace Orindel.Art.People;

public enum Hair
{
    Short,
    Quiff,
    Buzz,
    Balding,
    Curls,
    Afro,
    Swept,
    Long,
    Waves,
    Bob,
    Bun,
    Ponytail,
    Braids,
}

/// <summary>
/// The order matters: PaintMouth lowers the mouth for values above Stubble.
/// </summary>
public enum Beard
{
    None,
    Stubble,
    Moustache,
    Goatee,
    Full,
}

public enum Outfit
{
    Tee,
    Stripes,
    Collar,
    Jacket,
    Hoodie,
    Pearls,
    Waistcoat,
    Ermine,
    Ruff,
}

/// <summary>
/// Most of these are dyed with the person's Cloth; Rancher, Flower and Tiara have fixed colours.
/// </summary>
public enum Headwear
{
    None,
    Cap,
    Beanie,
    Rancher,
    Band,
    Flower,
    Crown,
    Tiara,
    FeatherCap,
    Jester,
}

public enum Eyewear
{
    None,
    Round,
    Square,
    Shades,
}

/// <summary>Everything that tells one portrait from another.</summary>
public sealed record Person(Color Skin, Hair Hair, Color HairColor, Outfit Outfit, Color Cloth)
{
    public Beard Beard { get; init; }
    public Headwear Headwear { get; init; }
    public Eyewear Eyewear { get; init; }
    public Color Eyes { get; init; } = Color.Rgb(0x5A3620);

    /// <summary>Lashes, lipstick and earrings.</summary>
    public bool MadeUp { get; init; }

    public bool Laughs { get; init; }
}
