namespace Orindel.Art;

/// <summary>The colours of a warm card room at night.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Rgb(0x0E1B2E);
    public static readonly Color Slate = Color.Rgb(0x1C3150);
    public static readonly Color Felt = Color.Rgb(0x17805F);
    public static readonly Color FeltDeep = Color.Rgb(0x083A31);
    public static readonly Color Paper = Color.Rgb(0xFFF8EA);
    public static readonly Color Sand = Color.Rgb(0xF0E2C4);
    public static readonly Color Ink = Color.Rgb(0x22283A);
    public static readonly Color Muted = Color.Rgb(0x6B6F80);
    public static readonly Color Gold = Color.Rgb(0xFFC53D);
    public static readonly Color Go = Color.Rgb(0x3FB950);
    public static readonly Color Sky = Color.Rgb(0x2F8FE8);
    public static readonly Color Berry = Color.Rgb(0xE5484D);
    public static readonly Color Plum = Color.Rgb(0x8A5CF0);

    /// <summary>Quiet text on dark ground.</summary>
    public static readonly Color Mist = Color.Rgb(0xA9B8D6);

    /// <summary>The face of a quiet button.</summary>
    public static readonly Color Steel = Color.Rgb(0x2B4166);

    /// <summary>The face of a button that is switched off.</summary>
    public static readonly Color Stone = Color.Rgb(0x858A9C);

    /// <summary>Tracks and rules on paper.</summary>
    public static readonly Color SandDeep = Color.Rgb(0xDAC9A5);

    /// <summary>What lies between a popup and the screen under it.</summary>
    public static readonly Color Dim = Color.Rgb(0x050B16, 0.72f);

    public static readonly Color Amber = Color.Rgb(0xF28A2E);
    public static readonly Color Teal = Color.Rgb(0x1FB5B0);
    public static readonly Color Rose = Color.Rgb(0xF06BA8);
    public static readonly Color Wine = Color.Rgb(0xA82640);
    public static readonly Color Wood = Color.Rgb(0x8A5630);
    public static readonly Color Silver = Color.Rgb(0xC3CDDC);
    public static readonly Color Bronze = Color.Rgb(0xD58A4E);
}
