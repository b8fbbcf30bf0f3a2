using Orindel.Art.Painting;
using Orindel.Art.People;
using Orindel.Art.Symbols;
using Orindel.Engine.Text;
using SkiaSharp;

namespace Orindel.Art.Cards;

/// <summary>Playing cards. Rank and suit stand at the left edge, so a fanned hand reads at a glance.</summary>
public static class CardArt
{
    public const float Width = 180;
    public const float Height = 252;
    public const float Radius = 15;

    private const float IndexX = -56;
    private static readonly SKRect Bounds = new(-Width / 2, -Height / 2, Width / 2, Height / 2);

    private static readonly Dictionary<string, Color> BackColors = new()
    {
        ["Back_Red"] = Color.Rgb(0xB92D45),
        ["Back_Blue"] = Color.Rgb(0x2A62B8),
        ["Back_Plum"] = Color.Rgb(0x6C42C4),
    };

    public static Vector2 Size => new(Width, Height);

    public static IReadOnlyList<string> Ranks { get; } =
    ["2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K", "A"];

    /// <summary>The first is the default.</summary>
    public static IReadOnlyList<string> BackIds { get; } = [.. BackColors.Keys];

    /// <summary>White light around a card of the same size, meant to be tinted.</summary>
    public static Sprite WhiteGlow => GlowOf("Card_Glow_White", Color.White);

    public static Sprite Glow => GlowOf("Card_Glow", Palette.Gold);

    public static Sprite Shadow =>
        Card("Card_Shadow", c => c.Box(Bounds.Moved(-1, 4), Radius, Brush.Dark(0.36f).Soft(4.5f)), bleed: 18);

    /// <summary>The card's shape in white, to tint as a veil over a card.</summary>
    public static Sprite Blank => Card("Card_Blank", c => c.Box(Bounds, Radius, Color.White));

    /// <summary>The place on the cloth where a pile belongs.</summary>
    public static Sprite Slot =>
        Card(
            "Card_Slot",
            c =>
            {
                c.Box(Bounds, Radius, Brush.Dark(0.16f));
                c.Box(Bounds.Inset(1.5f), Radius, Brush.Light(0.22f).Line(3));
            }
        );

    /// <param name="rank">One of <see cref="Ranks"/>.</param>
    /// <param name="german">Prints B and D on jack and queen.</param>
    public static Sprite Face(
        SuitSymbol suit,
        string rank,
        DeckStyle style = DeckStyle.ModernEnlarged,
        bool fourColors = false,
        bool german = false
    )
    {
        var index = (german, rank) switch
        {
            (true, "J") => "B",
            (true, "Q") => "D",
            _ => rank,
        };
        var ink = Suits.ColorOf(suit, fourColors);
        return Card(
            $"{style}_{(fourColors ? 4 : 2)}_{suit}_{index}",
            c =>
            {
                PaintPaper(c);
                if (style == DeckStyle.NumbersSimplified)
                    PaintPlainRank(c, index, suit, ink);
                else if (Courts.Of(rank, suit, ink) is { } person)
                    PaintCourt(c, person, ink);
                else
                    PaintPip(c, suit, ink, ornate: rank == "A");

                PaintIndex(c, index, IndexX, -88, 68, ink);
                c.Suit(suit, IndexX, -22, 47, ink);
            }
        );
    }

    public static Sprite Joker(DeckStyle style = DeckStyle.ModernEnlarged) =>
        Card(
            $"{style}_Joker",
            c =>
            {
                var ink = Palette.Plum.Shaded(0.1f);
                PaintPaper(c);
                if (style == DeckStyle.NumbersSimplified)
                    c.Star(28, 62, 54, Brush.Lit(ink));
                else
                    PaintCourt(c, Courts.Jester, ink);

                c.Star(IndexX, -87, 27, ink);
                var name = style == DeckStyle.NumbersSimplified ? "WILD" : "JOKER";
                foreach (var (row, letter) in name.Index())
                    PaintIndex(c, $"{letter}", IndexX, -38 + row * 31, 35, ink);
            }
        );

    /// <param name="id">One of <see cref="BackIds"/>.</param>
    public static Sprite Back(string id = "Back_Red") => Card(id, c => PaintBack(c, BackColors[id]));

    private static Sprite Card(string name, Action<SKCanvas> paint, float bleed = 0) =>
        Sprites.Centered(name, Width, Height, paint, bleed);

    private static Sprite GlowOf(string name, Color color) =>
        Card(
            name,
            c =>
            {
                c.Box(Bounds.Inset(-8), Radius + 8, color.Soft(9));
                c.Box(Bounds.Inset(-3), Radius + 3, color.Lighter(0.25f));
            },
            bleed: 36
        );

    private static void PaintPaper(SKCanvas c)
    {
        c.Box(Bounds, Radius, Color.Rgb(0xBDB6A6));
        c.Box(Bounds.Inset(1.4f), Radius - 1.4f, Brush.Down(Color.White, Color.White, Color.Rgb(0xF6F0E2)));
    }

    private static void PaintIndex(SKCanvas c, string index, float x, float y, float size, Color ink)
    {
        // The font's J hangs below the line, where it would touch the suit.
        using var _ = c.At(x, y, size / 100);
        if (index == "J")
            c.Figure("M0-35.7H19V12Q19 37-6 37Q-14 37-20 35V18Q-15 20.5-9 20.5Q0 20.5 0 11Z", ink);
        else
            c.Letters(index, 0, 0, 100, ink, FontFace.CondensedExtraBold, maxWidth: 85);
    }

    private static void PaintPip(SKCanvas c, SuitSymbol suit, Color ink, bool ornate)
    {
        if (ornate)
        {
            c.Star(27, 58, 57, Brush.Lit(Palette.Gold.Lighter(0.25f)), points: 20, waist: 0.9f);
            c.Disc(27, 58, 47, Palette.Paper);
        }
        c.Suit(suit, 27, 58, ornate ? 68 : 100, Brush.Down(ink.Lighter(0.14f), ink));
    }

    private static void PaintPlainRank(SKCanvas c, string index, SuitSymbol suit, Color ink)
    {
        c.Box(-22, -62, 102, 178, 12, Brush.Down(ink.Lighter(0.12f), ink));
        PaintIndex(c, index, 29, -8, 100, Color.White);
        c.Suit(suit, 29, 78, 54, Color.White);
    }

    private static void PaintCourt(SKCanvas c, Person person, Color ink)
    {
        using var paper = c.Within(Bounds.Inset(1.4f), Radius - 1.4f);
        const string niche = "M-22 126V-26A52 52 0 0 1 82-26V126Z";
        c.Figure(niche, Brush.Down(ink.WithAlpha(0.15f), ink.WithAlpha(0.03f)));
        c.Figure(niche, Palette.Gold.WithAlpha(0.8f).Line(2));
        using var _ = c.At(30, 32, 1.42f);
        c.Bust(person);
    }

    private static void PaintBack(SKCanvas c, Color color)
    {
        PaintPaper(c);
        var field = Bounds.Inset(9);
        c.Box(field, 8, Brush.Down(color.Lighter(0.06f), color.Shaded(0.3f)));
        using (c.Within(field.Inset(7), 4))
            for (var row = -7; row <= 7; row++)
            for (var column = -4; column <= 4; column++)
                c.Suit(SuitSymbol.Diamonds, column * 24 + (row & 1) * 12, row * 17, 17, Brush.Light(0.14f));

        c.Box(field.Inset(7), 4, Palette.Gold.WithAlpha(0.7f).Line(1.6f));
        c.Star(0, 0, 50, Brush.Metal(Palette.Gold), points: 16, waist: 0.86f);
        c.Disc(0, 0, 39, color.Shaded(0.36f));
        c.Suit(SuitSymbol.Spades, 0, -1, 46, Brush.Lit(Palette.Gold));
    }
}
