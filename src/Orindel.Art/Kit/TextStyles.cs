using Orindel.Art.Kit.Looks;
using Orindel.Engine.Text;

namespace Orindel.Art.Kit;

/// <summary>The type of the game, in the colours it has on dark ground.</summary>
public static class TextStyles
{
    public const float Smallest = 24;

    public static readonly TextStyle Body = new(FontFace.SemiBold, 32, Color.White)
    {
        MinSize = Smallest,
        Theme = new TextTheme(),
    };

    public static readonly TextStyle Caption = Body with { Face = FontFace.Bold, Size = 26, Color = Palette.Mist };

    /// <summary>Names, amounts and the titles of rows.</summary>
    public static readonly TextStyle Strong = Body with { Face = FontFace.ExtraBold, Wraps = false };

    /// <summary>Counters and the labels of small things.</summary>
    public static readonly TextStyle Small = Strong with { Size = 26 };

    /// <summary>Buttons and the headings of sections.</summary>
    public static readonly TextStyle Heading = Raised(38);

    public static readonly TextStyle Title = Raised(52);

    /// <summary>Celebrations and big numbers.</summary>
    public static readonly TextStyle Display = Raised(88);

    private static TextStyle Raised(float size) =>
        Strong with
        {
            Size = size,
            Shadow = new TextShadow(Color.Black.WithAlpha(0.28f), size / 13),
        };
}
