using Orindel.Art.Painting;
using Orindel.Art.Symbols;
using SkiaSharp;

namespace Orindel.Art.Stickers;

/// <summary>
/// The albums' pictures: a sticker is its motif on a card whose frame shows its rarity (0 common to 4 legendary), a
/// chapter is its motif on a medallion, and an album's cover is a bound book with its emblem.
/// </summary>
public static class StickerArt
{
    /// <summary>Common to legendary.</summary>
    public static readonly Color[] RarityColors = [Palette.Stone, Palette.Go, Palette.Sky, Palette.Plum, Palette.Gold];

    private const float Width = 100;
    private const float Height = 130;

    public static Color RarityColor(int rarity) => RarityColors[Math.Clamp(rarity, 0, RarityColors.Length - 1)];

    /// <summary>A sticker's picture: its motif on the ground of its chapter.</summary>
    public static Sprite Picture(MaterialIconKind motif, Color ground) =>
        Sprites.Square($"Sticker_{motif}_{ground}", c => PaintPicture(c, motif, ground), bleed: 2);

    /// <summary>The place of a sticker not found yet: its outline, greyed.</summary>
    public static Sprite Missing(MaterialIconKind motif) =>
        Sprites.Square(
            $"StickerMissing_{motif}",
            c =>
            {
                c.Box(-48, -48, 96, 96, 12, Palette.SandDeep.Shaded(0.05f));
                c.Box(-48, -48, 96, 96, 12, Palette.SandDeep.Shaded(0.2f).Line(2.5f));
                c.Icon(motif, 0, 0, 66, Palette.SandDeep.Shaded(0.18f));
            }
        );

    /// <summary>The card around a sticker: its metal and its stars tell the rarity.</summary>
    public static Sprite CardFrame(int rarity) =>
        Sprites.Centered(
            $"StickerFrame_{rarity}",
            Width,
            Height,
            c =>
            {
                var metal = RarityColor(rarity);
                c.Box(-49, -63, 98, 128, 12, Brush.Dark(0.35f).Soft(2));
                c.Box(-49, -65, 98, 128, 12, Brush.Metal(metal));
                c.Box(-44, -60, 88, 118, 8, Palette.Paper);
                c.Box(-49, -65, 98, 128, 12, Brush.Light(0.5f).Line(1.5f));
                for (var star = 0; star <= rarity; star++)
                    c.Star((star - rarity / 2f) * 13, 54, 5.5f, Brush.Lit(rarity == 0 ? Palette.Stone : Palette.Gold));
            },
            new Insets(4, 4)
        );

    public static Sprite Chapter(MaterialIconKind motif, Color color) =>
        Sprites.Square(
            $"StickerChapter_{motif}_{color}",
            c =>
            {
                c.Disc(0, 4, 47, color.Shaded(0.4f));
                c.Disc(0, 0, 47, Brush.Metal(color));
                c.Disc(0, 0, 38, Brush.Outward(color.Lighter(0.35f), color.Shaded(0.15f)));
                c.Disc(0, 0, 38, Brush.Light(0.5f).Line(2));
                c.Icon(motif, 0, 3, 52, Brush.Dark(0.3f));
                c.Icon(motif, 0, 0, 52, Color.White);
            },
            bleed: 6
        );

    /// <summary>The cover of the album of this name; every name has its own colours and emblem.</summary>
    public static Sprite Cover(string albumName)
    {
        var (color, emblem) = CoverLooks[(int)(Hash(albumName) % (uint)CoverLooks.Length)];
        return Sprites.Centered(
            $"AlbumCover_{albumName}",
            Width,
            Height,
            c => PaintCover(c, color, emblem),
            new Insets(4, 4)
        );
    }

    private static readonly (Color Color, MaterialIconKind Emblem)[] CoverLooks =
    [
        (Palette.Wine, MaterialIconKind.CardsPlaying),
        (Palette.Teal, MaterialIconKind.Earth),
        (Palette.Plum, MaterialIconKind.StarFourPoints),
        (Palette.Sky, MaterialIconKind.SailBoat),
    ];

    private static void PaintPicture(SKCanvas c, MaterialIconKind motif, Color ground)
    {
        c.Box(-48, -48, 96, 96, 12, Brush.Outward(ground.Lighter(0.4f), ground, ground.Shaded(0.3f)));
        using (c.Within(SKRect.Create(-48, -48, 96, 96), 12))
        {
            for (var ray = 0; ray < 12; ray++)
                c.Wedge(90, ray * 30, 12, Brush.Light(0.08f));
            c.Disc(0, 0, 34, Brush.Halo(Color.White.WithAlpha(0.45f)));
            c.Box(-48, -48, 96, 34, 0, Brush.Down(Color.White.WithAlpha(0.2f), Color.White.WithAlpha(0)));
        }

        c.Icon(motif, 0, 4, 66, Brush.Dark(0.35f).Soft(1.2f));
        c.Icon(motif, 0, 0, 66, Brush.Down(Color.White, Palette.Paper, Palette.Sand));
    }

    private static void PaintCover(SKCanvas c, Color color, MaterialIconKind emblem)
    {
        c.Box(-46, -60, 96, 126, 8, Brush.Dark(0.35f).Soft(2));
        c.Box(-44, -62, 94, 124, 8, Palette.Paper.Shaded(0.1f));
        c.Box(-48, -64, 92, 124, 8, Brush.Slant(color.Lighter(0.2f), color, color.Shaded(0.3f)));
        c.Box(-48, -64, 14, 124, 6, color.Shaded(0.35f));
        c.Box(-30, -50, 68, 96, 6, Palette.Gold.WithAlpha(0.8f).Line(2.5f));
        c.Disc(4, -6, 26, Brush.Metal(Palette.Gold));
        c.Icon(emblem, 4, -6, 34, color.Shaded(0.2f));
        for (var star = -1; star <= 1; star++)
            c.Star(4 + star * 14, 32, 5, Brush.Lit(Palette.Gold));
    }

    /// <summary>A hash that stays the same from run to run, unlike the runtime's own.</summary>
    private static uint Hash(string text)
    {
        var hash = 2166136261;
        foreach (var character in text)
            hash = (hash ^ character) * 16777619;
        return hash;
    }
}
