/*
 * Resolves the sprite, colour and style names used in texts to the kit's atlas, palette and fonts.
 * Colour names ignore case, style names do not.
 */
using Orindel.Engine.Drawing;
using Orindel.Engine.Text;

namespace Orindel.Art.Kit.Looks;

internal sealed class TextTheme : ITextTheme
{
    public Sprite? FindSprite(string name) => Atlas.Find(name == "1" ? "item_sc" : name);

    /// <summary>
    /// An unknown name gives null, not a fallback colour.
    /// </summary>
    public Color? FindColor(string name) =>
        name.ToLowerInvariant() switch
        {
            "white" => Color.White,
            "black" => Palette.Ink,
            "grey" or "gray" => Palette.Stone,
            "red" => Palette.Berry,
            "green" => Palette.Go,
            "blue" => Palette.Sky,
            "purple" => Palette.Plum,
            "orange" => Palette.Amber,
            "gold" or "yellow" => Palette.Gold,
            _ => null,
        };

    /// <summary>
    /// The scale multiplies the surrounding one, so a heading within a heading gets 1.44. Unknown
    /// styles leave the format as it is.
    /// </summary>
    public TextFormat ApplyStyle(string name, TextFormat around) =>
        name switch
        {
            "Heading" => around with { Face = FontFace.ExtraBold, Scale = around.Scale * 1.2f },
            "Settings_SelectedOption" => around with { Face = FontFace.ExtraBold, Color = Palette.Gold },
            _ => around,
        };
}
