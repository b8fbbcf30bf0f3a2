/*
 * Draws a round face for a mood as a sprite on a square of 100 units centred on zero. Paint lays
 * down the same head and blushing cheeks for each mood, then a switch adds eyes, mouth and extras,
 * with the local Eyes and Laugh shared between cases. Later shapes cover earlier ones, so the
 * order of the calls matters.
 */
using Orindel.Art.Painting;
using SkiaSharp;

namespace Orindel.Art.Symbols;

public enum Mood
{
    Cool,
    Grumpy,
    Party,
    Sad,
    Smile,
    Twinkle,
}

public static class Emojis
{
    private static readonly Color Line = Color.Rgb(0x5B3213);

    /// <summary>
    /// The party hat reaches up to -54, past the square's edge at -50; the bleed leaves room for
    /// it.
    /// </summary>
    public static Sprite Of(Mood mood) => Sprites.Square($"Emoji_{mood}", c => Paint(c, mood), bleed: 8);

    private static void Paint(SKCanvas c, Mood mood)
    {
        var skin = mood == Mood.Grumpy ? Palette.Amber : Palette.Gold;
        var stroke = Line.Line(5);
        // The lit face is 2 smaller in radius and sits 1.5 higher, so this darker disc shows as a
        // rim 0.5 wide at the top and 3.5 at the bottom.
        c.Disc(0, 0, 47, skin.Shaded(0.22f));
        c.Disc(0, -1.5f, 45, Brush.Lit(skin));
        c.BothSides(() => c.Oval(28, 10, 13, 10, Brush.Halo(Palette.Berry.WithAlpha(0.45f))));
        switch (mood)
        {
            case Mood.Cool:
                c.Pair("M-1-19H40V-13C38 8 9 10 5-11H-1Z", Brush.Down(Palette.Steel, Palette.Night));
                c.Figure("M-30-12L-24-4M14-12L20-4", Brush.Light(0.4f).Line(3));
                c.Figure("M-16 21Q4 32 21 16", stroke);
                break;
            case Mood.Grumpy:
                Eyes(-3);
                c.Pair("M7-13L28-22", stroke);
                c.Figure("M-16 26Q0 14 16 26", stroke);
                break;
            case Mood.Sad:
                Eyes(-4);
                c.Pair("M10-23Q17-16 28-16", stroke);
                c.Figure("M-14 27Q0 14 14 27", stroke);
                c.Figure("M26 3C38 20 33 26 26 26C19 26 14 20 26 3Z", Brush.Lit(Palette.Sky));
                break;
            case Mood.Party:
                c.Pair("M8-5Q16-17 24-5", stroke);
                Laugh();
                c.Figure("M-44-18L-47-54L-10-41Q-22-22-44-18Z", Brush.Lit(Palette.Plum));
                c.Star(-32, -36, 7, Color.White);
                c.Sparkle(40, -40, 12, Palette.Rose);
                c.Sparkle(-44, 38, 9, Palette.Teal);
                break;
            case Mood.Twinkle:
                c.Oval(-16, -10, 5.5f, 8.5f, Line);
                c.Figure("M8-8Q17-17 26-8", stroke);
                c.Figure("M-22 13Q0 36 22 13", stroke);
                break;
            // Smile lands here, as would a value outside the enum.
            default:
                Eyes(-11);
                Laugh();
                break;
        }

        void Eyes(float y) => c.BothSides(() => c.Oval(16, y, 5.5f, 8, Line));

        void Laugh()
        {
            const string mouth = "M-25 8Q0 12 25 8C23 40-23 40-25 8Z";
            c.Figure(mouth, Line);
            // The mouth clips its teeth and tongue: the tongue reaches down to 42 but is cut at
            // the lip, at 32. The clip ends with Laugh, so the party hat drawn afterwards stays
            // whole.
            using var _ = c.Within(mouth);
            c.Oval(0, 8, 28, 8, Color.White);
            c.Oval(0, 33, 14, 9, Palette.Berry);
        }
    }
}
