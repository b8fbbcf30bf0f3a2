/*
 * Names the embedded typefaces in an order that bold tags compare.
 */
namespace Orindel.Engine.Text;

public enum FontFace
{
    SemiBold,
    Bold,
    ExtraBold,
    CondensedExtraBold,
}
