using Orindel.Art.Painting;
using SkiaSharp;

namespace Orindel.Art.Items;

/// <summary>
/// The trophies that tournaments play for, each with a look of its own: its metal, the shape of its cup and the mark
/// on it. A trophy that the design names later gets a look drawn from its id, so that two trophies never share one
/// by chance of being unknown here.
/// </summary>
public static class Trophies
{
    public enum Body
    {
        Cup,
        Goblet,
        Bowl,
    }

    public enum Mark
    {
        Star,
        Sun,
        Gem,
        Laurel,
    }

    public sealed record Look(Color Metal, Body Body, Mark Mark, Color Stone);

    private static readonly Dictionary<string, Look> Known = new()
    {
        ["trophy_daily_cup"] = new(Palette.Gold, Body.Cup, Mark.Sun, Palette.Berry),
    };

    private static readonly Color[] Metals = [Palette.Gold, Palette.Silver, Palette.Bronze, Palette.Teal];
    private static readonly Color[] Stones = [Palette.Berry, Palette.Sky, Palette.Go, Palette.Plum];

    /// <summary>The picture named "Trophy_" and the trophy's id.</summary>
    public static Sprite Of(string trophyId) => Sprites.Square($"Trophy_{trophyId}", c => Paint(c, LookOf(trophyId)));

    public static Look LookOf(string trophyId)
    {
        if (Known.TryGetValue(trophyId, out var look))
            return look;
        // A stable hash: string.GetHashCode differs between runs.
        var hash = trophyId.Aggregate(2166136261u, (sum, letter) => (sum ^ letter) * 16777619u);
        return new(
            Metals[hash % (uint)Metals.Length],
            (Body)(hash / 4 % 3),
            (Mark)(hash / 12 % 4),
            Stones[hash / 48 % (uint)Stones.Length]
        );
    }

    private static void Paint(SKCanvas c, Look look)
    {
        var metal = look.Metal;
        var polished = Brush.Across(metal.Shaded(0.1f), metal.Lighter(0.55f), metal, metal.Shaded(0.28f));
        var markY = look.Body switch
        {
            Body.Cup => PaintCup(c, metal, polished),
            Body.Goblet => PaintGoblet(c, metal, polished),
            _ => PaintBowl(c, metal, polished),
        };
        PaintMark(c, look, markY);
    }

    /// <summary>Two handles, a short stem and a plinth; gives where the mark sits.</summary>
    private static float PaintCup(SKCanvas c, Color metal, Brush polished)
    {
        c.Pair("M26-33H42C43-14 35-4 19-1", metal.Shaded(0.16f).Line(7));
        c.Figure("M-6 8H6Q5 26 17 32H-17Q-5 26-6 8Z", metal.Shaded(0.16f));
        c.Figure("M-29-42H29C30-8 20 13 0 14C-20 13-30-8-29-42Z", polished);
        c.Box(-33, -47, 66, 9, 4.5f, Brush.Lit(metal));
        Plinth(c, metal);
        return -15;
    }

    /// <summary>A tall, narrow cup on a long stem, without handles.</summary>
    private static float PaintGoblet(SKCanvas c, Color metal, Brush polished)
    {
        c.Figure("M-4 0H4Q3 24 15 32H-15Q-3 24-4 0Z", metal.Shaded(0.16f));
        c.Oval(0, 12, 9, 4, Brush.Lit(metal));
        c.Figure("M-22-46H22C24-16 16 4 0 5C-16 4-24-16-22-46Z", polished);
        c.Box(-25, -49, 50, 7, 3.5f, Brush.Lit(metal));
        Plinth(c, metal);
        return -22;
    }

    /// <summary>A wide, low bowl held up by a laurel of two wings.</summary>
    private static float PaintBowl(SKCanvas c, Color metal, Brush polished)
    {
        c.Pair("M14-6C30-4 44-16 46-34C36-24 26-18 12-16Z", metal.Shaded(0.2f));
        c.Figure("M-7 0H7Q6 24 17 32H-17Q-6 24-7 0Z", metal.Shaded(0.16f));
        c.Figure("M-40-30H40C38-6 20 4 0 4C-20 4-38-6-40-30Z", polished);
        c.Box(-43, -35, 86, 8, 4, Brush.Lit(metal));
        Plinth(c, metal);
        return -14;
    }

    private static void Plinth(SKCanvas c, Color metal)
    {
        c.Box(-25, 31, 50, 16, 4, Brush.Lit(metal.Shaded(0.26f)));
        c.Box(-13, 36, 26, 6, 2, metal.Lighter(0.5f));
    }

    private static void PaintMark(SKCanvas c, Look look, float y)
    {
        var engraved = look.Metal.Shaded(0.3f);
        switch (look.Mark)
        {
            case Mark.Star:
                c.Star(0, y, 14, engraved);
                break;
            case Mark.Sun:
                c.Star(0, y, 15, engraved, points: 12, waist: 0.7f);
                c.Disc(0, y, 7, Brush.Lit(look.Stone));
                break;
            case Mark.Gem:
                c.Polygon(Brush.Lit(look.Stone), new(0, y - 12), new(10, y), new(0, y + 12), new(-10, y));
                c.Polygon(Brush.Light(0.35f), new(0, y - 12), new(10, y), new(0, y));
                break;
            default:
                c.Pair($"M3 {y + 11}C14 {y + 6} 15 {y - 4} 10 {y - 12}C8 {y - 2} 5 {y + 5} 3 {y + 11}Z", engraved);
                c.Disc(0, y - 2, 5, Brush.Lit(look.Stone));
                break;
        }
    }
}
