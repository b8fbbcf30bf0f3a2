/*
 * Holds the base colours that portraits are mixed from; the painters derive highlights and shadows
 * from them.
 */
namespace Orindel.Art.People;

/// <summary>The natural colours of skin, hair and eyes.</summary>
internal static class Tones
{
    /// <summary>
    /// Skin, from light to dark.
    /// </summary>
    public static readonly Color Fair = Color.Rgb(0xFCDCC4);
    public static readonly Color Peach = Color.Rgb(0xF6C7A0);
    public static readonly Color Tan = Color.Rgb(0xE3A877);
    public static readonly Color Olive = Color.Rgb(0xC98B5A);
    public static readonly Color Umber = Color.Rgb(0x96603C);

    /// <summary>
    /// A hair colour also tints the beard and eyebrows, so a change shows there too.
    /// </summary>
    public static readonly Color Raven = Color.Rgb(0x26202B);
    public static readonly Color Brown = Color.Rgb(0x4F3020);
    public static readonly Color Chestnut = Color.Rgb(0x7A3E1D);
    public static readonly Color Ginger = Color.Rgb(0xCB5F27);
    public static readonly Color Blond = Color.Rgb(0xE8B850);
    public static readonly Color Grey = Color.Rgb(0xA5A7B0);
    public static readonly Color Snow = Color.Rgb(0xE9E7E6);

    /// <summary>
    /// Persons that set no Eyes get the default in Person instead.
    /// </summary>
    public static readonly Color BlueEyes = Color.Rgb(0x3478B8);
    public static readonly Color GreenEyes = Color.Rgb(0x3F8450);
}
