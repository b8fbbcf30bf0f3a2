/*
 * Paints whole cards, small category cards, suits, backs and the effects laid around or over a
 * card. A short name is parsed into a CardFace, and PaintFace then lays down the paper, the
 * picture for that kind and rank, and last the index column. The DeckLook goes through nearly
 * every step and decides paper, ink, suit shapes, letters and picture style. Coordinates are
 * measured from the card's centre, with y growing downwards, and painters that move or clip the
 * canvas undo this through using scopes.
 */
using System.Globalization;
using Orindel.Art.Painting;
using Orindel.Art.People;
using Orindel.Art.Symbols;
using SkiaSharp;

namespace Orindel.Art.Cards;

/// <summary>Playing cards of every deck. Rank and suit stand at the left edge, so a fanned hand reads at a glance.</summary>
public static class CardArt
{
    public const float Width = 180;
    public const float Height = 252;
    public const float Radius = 15;

    /// <summary>
    /// Centre line of the column that holds rank and suit, 34 from the card's left edge. Pictures
    /// keep to the right of it, starting at about -22.
    /// </summary>
    private const float IndexX = -56;
    /// <summary>
    /// Runs from -90 to 90 and from -126 to 126, so that 0, 0 is the middle of the card.
    /// </summary>
    private static readonly SKRect Bounds = new(-Width / 2, -Height / 2, Width / 2, Height / 2);
    private static readonly Color AgedInk = Color.Rgb(0xB8A888);

    /// <summary>
    /// Has to stay above BackIds, whose initialiser reads these keys, since static fields are set
    /// from top to bottom. A key also serves as the back's sprite name, and an id that is not among
    /// them throws when the back is painted.
    /// </summary>
    private static readonly Dictionary<string, Color> BackColors = new()
    {
        ["Back_Red"] = Color.Rgb(0xB92D45),
        ["Back_Blue"] = Color.Rgb(0x2A62B8),
        ["Back_Plum"] = Color.Rgb(0x6C42C4),
    };

    public static Vector2 Size => new(Width, Height);

    /// <summary>The first is the default.</summary>
    public static IReadOnlyList<string> BackIds { get; } = [.. BackColors.Keys];

    /// <summary>White light around a card of the same size, meant to be tinted.</summary>
    public static Sprite WhiteGlow => GlowOf("Card_Glow_White", Color.White);

    public static Sprite Glow => GlowOf("Card_Glow", Palette.Gold);

    /// <summary>
    /// The bleed must cover both the shift of 4 and the blur, or the shadow would be cut off in a
    /// straight line.
    /// </summary>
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
                // The inset of 1.5 keeps the whole 3-wide line inside the slot's outline.
                c.Box(Bounds.Inset(1.5f), Radius, Brush.Light(0.22f).Line(3));
            }
        );

    /// <summary>A card in the default look: modern, French suits, English letters, two colours.</summary>
    /// <param name="card">A short name such as "QH", "10S" or "Jo".</param>
    public static Sprite Face(string card, DeckLook look = default) => Face(FaceOf(card), look);

    /// <summary>The face of a short name: "QH", "10S", "CD" (the knight), "Jo", "Ex" (the Excuse) or "T21".</summary>
    public static CardFace FaceOf(string card) =>
        card switch
        {
            "Jo" => CardFace.Joker,
            "Ex" => CardFace.Excuse,
            ['T', .. var number] when int.TryParse(number, out var trump) => CardFace.Trump(trump),
            _ => CardFace.Of((SuitSymbol)"CSHD".IndexOf(card[^1]), RankOf(card[..^1])),
        };

    /// <summary>
    /// The name joins look and face, so each pairing has a sprite of its own. A suited face adds
    /// its rank's enum name and a suit letter, as in "QueenH".
    /// </summary>
    public static Sprite Face(CardFace face, DeckLook look = default) =>
        Card($"{look}_{face}", c => PaintFace(c, face, look));

    /// <summary>The symbol of a suit as the deck draws it.</summary>
    public static Sprite Suit(SuitSymbol suit, DeckLook look = default) =>
        look.Suits == SuitSystem.German
            ? Sprites.Square($"Suit_{suit}_German_{look.Art}", c => c.GermanSuit(suit, 0, 0, 100, FadeOf(look)))
        : look.Art == FaceArt.Modern && look.FourColorSet == FourColorSet.Green ? Suits.Colored(suit, look.FourColors)
        : Sprites.Square($"Suit_{suit}_{look}", c => c.Suit(suit, 0, 0, 100, InkOf(suit, look)));

    /// <summary>
    /// A small card that shows only what kind of card it stands for, leaving its top for the rank, which is written
    /// over it; without a face it is an empty place.
    /// </summary>
    public static Sprite Mini(CardFace? face, DeckLook look = default) =>
        Sprites.Centered(
            $"Mini_{look}_{(face is { Kind: CardKind.Suited } suited ? $"{suited.Suit}" : $"{face?.Kind}")}",
            96,
            128,
            c => PaintMini(c, face, look),
            bleed: 8
        );

    /// <param name="id">One of <see cref="BackIds"/>.</param>
    public static Sprite Back(string id = "Back_Red") => Card(id, c => PaintBack(c, BackColors[id]));

    /// <summary>
    /// Receives all but the last character of a short name. Text other than the letters is read as
    /// a number and cast to the rank of that value: "10" gives Ten, and "1" gives the tarot's One,
    /// not the Ace. Text that is no number throws.
    /// </summary>
    private static CardRank RankOf(string rank) =>
        rank switch
        {
            "A" => CardRank.Ace,
            "K" => CardRank.King,
            "Q" => CardRank.Queen,
            "J" => CardRank.Jack,
            "C" => CardRank.Knight,
            _ => (CardRank)int.Parse(rank, CultureInfo.InvariantCulture),
        };

    /// <summary>
    /// The common frame for everything of card size; bleed adds room outside the card for glows and
    /// shadows.
    /// </summary>
    private static Sprite Card(string name, Action<SKCanvas> paint, float bleed = 0) =>
        Sprites.Centered(name, Width, Height, paint, bleed);

    /// <summary>
    /// Both boxes are filled, not outlined, so the glow belongs underneath a card. The radius grows
    /// by as much as the box, which keeps the band equally wide round the corners.
    /// </summary>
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

    /// <summary>
    /// The share of ageing mixed into inks and handed to the painters that choose their own
    /// colours; 0 leaves them as they are.
    /// </summary>
    private static float FadeOf(DeckLook look) => look.Art == FaceArt.Vintage ? 0.28f : 0;

    private static Color InkOf(SuitSymbol suit, DeckLook look)
    {
        // The order counts: German suits keep their own colours even when four colours are asked
        // for. The tournament set replaces three suits only, so its hearts fall through to the
        // common colours.
        var ink = (look.Suits, look.FourColors, look.FourColorSet, suit) switch
        {
            (SuitSystem.German, _, _, _) => GermanSuits.ColorOf(suit),
            (_, true, FourColorSet.Tournament, SuitSymbol.Spades) => Color.Rgb(0x1E8A3C),
            (_, true, FourColorSet.Tournament, SuitSymbol.Diamonds) => Color.Rgb(0xE08A12),
            (_, true, FourColorSet.Tournament, SuitSymbol.Clubs) => Palette.Ink,
            _ => Suits.ColorOf(suit, look.FourColors),
        };
        // A vintage deck's ink moves 28 percent of the way to the aged tone.
        return FadeOf(look) > 0 ? Color.Lerp(ink, AgedInk, FadeOf(look)) : ink;
    }

    private static void PaintFace(SKCanvas c, CardFace face, DeckLook look)
    {
        PaintPaper(c, look);
        // Kinds without a suit finish inside the switch, because their Suit and Rank are only
        // default values. The code below may rely on a suited card.
        switch (face.Kind)
        {
            case CardKind.Joker:
                PaintJoker(c, look);
                return;
            case CardKind.Excuse:
                PaintCourt(c, Courts.Jester, Palette.Plum.Shaded(0.1f), look);
                c.Star(IndexX, -87, 27, Palette.Plum.Shaded(0.1f));
                return;
            case CardKind.Trump:
                Trumps.Paint(c, face.Number, FadeOf(look));
                PaintIndex(c, CardLetters.IndexOf(face, look), IndexX, -88, IndexSize(look), Trumps.Ink);
                c.Star(IndexX, -26, 22, Trumps.Ink);
                return;
        }

        var ink = InkOf(face.Suit, look);
        var index = CardLetters.IndexOf(face, look);
        // The order of these cases matters. Simplified comes first, so its courts show a plain
        // rank instead of a figure, and the ace is caught before the last case, since its enum
        // value of 15 is no count of pips. One has its own larger size there, a single suit of 80.
        if (look.Art == FaceArt.Simplified)
            PaintPlainRank(c, index, face.Suit, ink, look);
        else if (Courts.Of(face.Rank, face.Suit, ink, look.Suits) is { } person)
            PaintCourt(c, person, ink, look);
        else if (look.Art == FaceArt.Modern || face.Rank == CardRank.Ace)
            PaintPip(c, face.Suit, ink, ornate: face.Rank == CardRank.Ace, look);
        else
            foreach (var (x, y) in PipLayout.Of(face.Rank == CardRank.One ? 1 : (int)face.Rank))
                PaintSuit(
                    c,
                    face.Suit,
                    x,
                    y,
                    face.Rank == CardRank.One ? 80 : 38,
                    ink,
                    look,
                    upsideDown: y > PipLayout.Middle
                );

        // Drawn after the picture, so that the star marking the wild rank lies on top of it.
        if (face.Rank == look.WildRank)
            c.Star(54, -96, 22, Brush.Lit(Palette.Plum));

        PaintIndex(c, index, IndexX, -88, IndexSize(look), ink);
        // The large index reaches further down, so its suit sits 12 lower.
        PaintSuit(c, face.Suit, IndexX, HasLargeIndex(look) ? -22 : -34, HasLargeIndex(look) ? 47 : 38, ink, look);
    }

    private static float IndexSize(DeckLook look) => HasLargeIndex(look) ? 68 : 56;

    // A classic deck leaves the room right of its index to the pips.
    private static bool HasLargeIndex(DeckLook look) => look.Art is FaceArt.Modern or FaceArt.Simplified;

    private static void PaintSuit(
        SKCanvas c,
        SuitSymbol suit,
        float x,
        float y,
        float size,
        Brush brush,
        DeckLook look,
        bool upsideDown = false
    )
    {
        // An upright French suit can be drawn in place. The rest go through a moved origin.
        if (look.Suits == SuitSystem.French && !upsideDown)
        {
            c.Suit(suit, x, y, size, brush);
            return;
        }

        // With the origin on the suit's own centre, the half turn flips it where it stands; turned
        // about the card's centre, it would land at the opposite end. German suits bring their own
        // colours, so the brush is ignored for them.
        using var _ = c.At(x, y, 1, upsideDown ? 180 : 0);
        if (look.Suits == SuitSystem.German)
            c.GermanSuit(suit, 0, 0, size, FadeOf(look));
        else
            c.Suit(suit, 0, 0, size, brush);
    }

    private static void PaintPaper(SKCanvas c, DeckLook look)
    {
        // Fills the whole card in a darker tone, of which the paper leaves a rim 1.4 wide. Taking
        // the same amount off the radius keeps that rim even at the corners.
        c.Box(Bounds, Radius, Color.Rgb(0xBDB6A6));
        var paper =
            look.Art == FaceArt.Vintage
                ? Brush.Down(Color.Rgb(0xF4E9CF), Color.Rgb(0xEADBB8), Color.Rgb(0xDCC99F))
                : Brush.Down(Color.White, Color.White, Color.Rgb(0xF6F0E2));
        c.Box(Bounds.Inset(1.4f), Radius - 1.4f, paper);
        if (look.Art is FaceArt.Classic or FaceArt.Vintage)
            c.Box(Bounds.Inset(6), Radius - 5, Color.Rgb(0x8A7A5A).WithAlpha(0.35f).Line(1.5f));
    }

    private static void PaintJoker(SKCanvas c, DeckLook look)
    {
        var ink = Palette.Plum.Shaded(0.1f);
        if (look.Art == FaceArt.Simplified)
            c.Star(28, 62, 54, Brush.Lit(ink));
        else
            PaintCourt(c, Courts.Jester, ink, look);

        c.Star(IndexX, -87, 27, ink);
        var name = look.Art == FaceArt.Simplified && !look.NamedJokers ? "WILD" : "JOKER";
        // Stacks the word letter by letter below the star. The fifth letter of JOKER is centred at
        // 86, well above the card's end at 126.
        foreach (var (row, letter) in name.Index())
            PaintIndex(c, $"{letter}", IndexX, -38 + row * 31, 35, ink);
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

    private static void PaintPip(SKCanvas c, SuitSymbol suit, Color ink, bool ornate, DeckLook look)
    {
        // An ace's suit shrinks from 100 to 68 to fit the paper disc of radius 47 inside the
        // golden burst.
        if (ornate)
        {
            c.Star(27, 58, 57, Brush.Lit(Palette.Gold.Lighter(0.25f)), points: 20, waist: 0.9f);
            c.Disc(27, 58, 47, Palette.Paper);
        }
        if (look.Suits == SuitSystem.German)
            c.GermanSuit(suit, 27, 58, ornate ? 68 : 100, FadeOf(look));
        else
            c.Suit(suit, 27, 58, ornate ? 68 : 100, Brush.Down(ink.Lighter(0.14f), ink));
    }

    private static void PaintPlainRank(SKCanvas c, string index, SuitSymbol suit, Color ink, DeckLook look)
    {
        // The panel spans -22 to 80, which is why rank and suit are centred on 29.
        c.Box(-22, -62, 102, 178, 12, Brush.Down(ink.Lighter(0.12f), ink));
        PaintIndex(c, index, 29, -8, 100, Color.White);
        // No fade is passed because only a simplified deck comes here, and ageing applies to
        // vintage ones alone.
        if (look.Suits == SuitSystem.German)
            c.GermanSuit(suit, 29, 78, 54);
        else
            c.Suit(suit, 29, 78, 54, Color.White);
    }

    private static void PaintCourt(SKCanvas c, Person person, Color ink, DeckLook look)
    {
        if (look.Art is FaceArt.Classic or FaceArt.Vintage)
        {
            PaintDoubleCourt(c, person, ink);
            return;
        }

        // Clips to the paper, since the niche runs down to the card's very edge and would
        // otherwise paint over its rim.
        using var paper = c.Within(Bounds.Inset(1.4f), Radius - 1.4f);
        const string niche = "M-22 126V-26A52 52 0 0 1 82-26V126Z";
        c.Figure(niche, Brush.Down(ink.WithAlpha(0.15f), ink.WithAlpha(0.03f)));
        c.Figure(niche, Palette.Gold.WithAlpha(0.8f).Line(2));
        using var _ = c.At(30, 32, 1.42f);
        c.Bust(person);
    }

    /// <summary>The figure in a frame, once from each end, so that it stands upright whichever way it is held.</summary>
    private static void PaintDoubleCourt(SKCanvas c, Person person, Color ink)
    {
        var frame = new SKRect(-22, -112, 80, 116);
        c.Box(frame, 10, Brush.Down(ink.WithAlpha(0.14f), ink.WithAlpha(0.05f), ink.WithAlpha(0.14f)));
        foreach (var degrees in new[] { 0f, 180f })
        {
            // Both passes draw the same upper half around the frame's centre. Turned by 180
            // degrees, that half falls on the lower one, and the clip at 0 stops each figure at
            // the middle. All three scopes close before the next pass, so the turns do not add up.
            using var turned = c.At(frame.MidX, frame.MidY, 1, degrees);
            using var half = c.Within(new SKRect(-frame.Width / 2, -frame.Height / 2, frame.Width / 2, 0), 0);
            using var _ = c.At(0, -50, 0.74f);
            c.Bust(person);
        }
        // Covers the seam where the two figures meet, so it has to follow them.
        c.Box(frame.Left, frame.MidY - 1, frame.Width, 2, 0, Palette.Gold.WithAlpha(0.8f));
        c.Box(frame, 10, Palette.Gold.WithAlpha(0.8f).Line(2));
    }

    /// <summary>
    /// Never reads the rank, and Mini leaves it out of the sprite's name too. Drawing anything that
    /// depends on the rank would need it in that name, or different cards would share one.
    /// </summary>
    private static void PaintMini(SKCanvas c, CardFace? face, DeckLook look)
    {
        var card = new SKRect(-48, -64, 48, 64);
        if (face is not { } shown)
        {
            c.Box(card, 12, Brush.Dark(0.16f));
            c.Box(card.Inset(1.5f), 11, Brush.Light(0.22f).Line(3));
            return;
        }

        c.Box(card.Moved(0, 3), 12, Brush.Dark(0.3f).Soft(3));
        c.Box(card, 12, Color.Rgb(0xBDB6A6));
        c.Box(card.Inset(1.2f), 11, Brush.Down(Color.White, Color.Rgb(0xF6F0E2)));
        switch (shown.Kind)
        {
            case CardKind.Trump:
                // Replacing only the top edge leaves a band from 14 to 58 and keeps the upper half
                // free for the number.
                c.Box(card.Inset(6) with { Top = 14 }, 8, Brush.Lit(Trumps.Ink));
                c.Star(0, 38, 18, Palette.Gold);
                break;
            case CardKind.Excuse or CardKind.Joker:
                c.Star(0, 36, 24, Brush.Lit(Palette.Plum));
                break;
            default:
                PaintSuit(c, shown.Suit, 0, 34, 40, InkOf(shown.Suit, look), look);
                break;
        }
    }

    private static void PaintBack(SKCanvas c, Color color)
    {
        PaintPaper(c, default);
        var field = Bounds.Inset(9);
        c.Box(field, 8, Brush.Down(color.Lighter(0.06f), color.Shaded(0.3f)));
        // The lattice reaches beyond the field on all sides, so it is clipped; the braces end the
        // clip before the border is drawn. Odd rows shift by 12, and the bitwise test gives 1 for
        // negative odd rows as well, where a remainder would give -1 and shift them the other way.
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
