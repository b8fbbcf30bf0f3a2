using Orindel.Art.Cards;
using Orindel.Art.Items;
using Orindel.Art.Painting;
using Orindel.Art.Symbols;
using Orindel.Engine.Scenes;
using Orindel.Engine.Text;
using SkiaSharp;

namespace Orindel.Art.Scenery;

/// <summary>The look of one step of the table ladder: its tile in the lobby and its cloth.</summary>
/// <param name="Hand">The three cards on its tile, such as "7H 8H Jo".</param>
public sealed record TableTheme(string Name, Color Color, MaterialIconKind Landmark, string Hand)
{
    public static IReadOnlyList<TableTheme> All { get; } =
    [
        new("Porch", Palette.Felt, MaterialIconKind.HomeVariant, "7H 8H 9H"),
        new("Harbour", Color.Rgb(0x2A7FD0), MaterialIconKind.SailBoat, "QS QC QH"),
        new("Ballroom", Color.Rgb(0xB8354C), MaterialIconKind.Chandelier, "JD Jo KD"),
        new("Vineyard", Color.Rgb(0x7A4BC8), MaterialIconKind.FruitGrapes, "8C 9C 10C"),
        new("Riverboat", Color.Rgb(0x14929A), MaterialIconKind.Ferry, "JH JS JD"),
        new("Canyon", Color.Rgb(0xC8662A), MaterialIconKind.Cactus, "10S JS QS"),
        new("Chalet", Color.Rgb(0x4C7FA8), MaterialIconKind.PineTree, "KC KD KS"),
        new("Lagoon", Color.Rgb(0x12A07E), MaterialIconKind.PalmTree, "QD KD Jo"),
        new("Skyline", Color.Rgb(0x4650BE), MaterialIconKind.CityVariant, "JC QC KC"),
        new("Express", Color.Rgb(0xA8347E), MaterialIconKind.Train, "AD AC AH"),
        new("Observatory", Color.Rgb(0x34407A), MaterialIconKind.Telescope, "AS Jo AD"),
        new("Palace", Color.Rgb(0xC98A14), MaterialIconKind.Castle, "QH KH AH"),
    ];

    /// <summary>The table in this theme's cloth.</summary>
    public Sprite Table => Backdrops.Table(Color == Palette.Felt ? Color : Color.Lerp(Color, Palette.Slate, 0.3f));

    /// <summary>A fan of cards between stacks of chips, which grow up the ladder.</summary>
    public Sprite Fan => FanIn(CourtLetters.English);

    /// <summary>The <see cref="Fan"/> with the table's badge in front of it.</summary>
    public Sprite Scene => SceneIn(CourtLetters.English);

    public Sprite Badge => Badges.Shield(Color.Lighter(0.1f), Landmark);

    private int Step => All.Index().First(theme => theme.Item == this).Index;

    /// <summary>Tables count from 1; beyond the last theme the ladder starts over.</summary>
    public static TableTheme Of(int number) => All[Math.Max(number - 1, 0) % All.Count];

    /// <summary>The theme of an id such as "table_3"; the first one for an id without a number.</summary>
    public static TableTheme Of(string? tableId) =>
        Of(int.TryParse(tableId?.Split('_')[^1], out var number) ? number : 1);

    /// <summary>The <see cref="Fan"/> with its court cards lettered in a language.</summary>
    public Sprite FanIn(CourtLetters letters) => FanIn(letters, hands: null);

    /// <summary>The <see cref="Fan"/> with a game's own cards, lettered in a language.</summary>
    public Sprite FanIn(CourtLetters letters, TableHands? hands) =>
        Sprites.Centered(
            hands is null
                ? $"TableFan_{Name}{Suffix(letters)}"
                : $"TableFan_{Name}_{hands.Look(letters)}_{hands.HandAt(Step).Replace(' ', '-')}",
            400,
            300,
            c => PaintFan(c, letters, hands),
            bleed: 12
        );

    /// <summary>The <see cref="Scene"/> with its court cards lettered in a language.</summary>
    public Sprite SceneIn(CourtLetters letters) => SceneIn(letters, hands: null);

    /// <summary>The <see cref="Scene"/> with a game's own cards, lettered in a language.</summary>
    public Sprite SceneIn(CourtLetters letters, TableHands? hands) =>
        Sprites.Centered(
            hands is null
                ? $"TableScene_{Name}{Suffix(letters)}"
                : $"TableScene_{Name}_{hands.Look(letters)}_{hands.HandAt(Step).Replace(' ', '-')}",
            400,
            300,
            c => PaintScene(c, letters, hands),
            bleed: 12
        );

    /// <summary>The tile under the scene, with a darker foot for its figures and its button.</summary>
    public Sprite Tile(float foot = 216) =>
        Sprites.Shape($"TableTile_{Name}_{foot}", (c, box) => PaintTile(c, box, foot), Shapes.Tile(Color).Bleed);

    private void PaintTile(SKCanvas c, SKRect box, float foot)
    {
        const float radius = 36;
        c.Box(box.Moved(0, 8), radius, Brush.Dark(0.4f).Soft(9));
        using (c.Within(box, radius))
        {
            var horizon = box.Bottom - foot;
            c.Box(box, 0, Brush.Down(Color.Lighter(0.14f), Color.Shaded(0.12f), Color.Shaded(0.4f)));
            using (c.At(box.MidX, float.Lerp(box.Top, horizon, 0.62f)))
            {
                Shapes.PaintRays(c, box.Height * 0.7f, Color.White.WithAlpha(0.17f));
                c.Disc(0, 0, box.Width * 0.56f, Brush.Halo(Color.White.WithAlpha(0.3f)));
            }

            c.Box(box with { Top = horizon }, 0, Color.Lerp(Color.Shaded(0.45f), Palette.Night, 0.55f));
            c.Box(box.Left, horizon, box.Width, Math.Min(foot, 2), 0, Brush.Light(0.16f));
        }
        c.Box(box.Inset(1), radius - 1, Brush.Light(0.3f).Line(2));
    }

    private static string Suffix(CourtLetters letters) => letters == CourtLetters.English ? "" : $"_{letters}";

    private void PaintScene(SKCanvas c, CourtLetters letters, TableHands? hands)
    {
        PaintFan(c, letters, hands);
        c.Picture(Badge, 0, 104, 88);
    }

    private void PaintFan(SKCanvas c, CourtLetters letters, TableHands? hands = null)
    {
        var look = hands?.Look(letters) ?? new DeckLook(Letters: letters);
        foreach (var (place, card) in (hands?.HandAt(Step) ?? Hand).Split(' ').Index())
        {
            using var _ = c.At((place - 1) * 26, 200, 1, (place - 1) * 15);
            c.Picture(CardArt.Shadow, 0, -224, 156);
            c.Picture(CardArt.Face(card, look), 0, -224, 156);
        }

        Color[] colors = [Palette.Berry, Palette.Plum, Palette.Sky, Palette.Steel];
        c.ChipStack(-150, 122, 80, 2 + Step * 2 / 3, Palette.Gold);
        c.ChipStack(150, 124, 80, 3 + Step / 4, colors[Step / 2 % colors.Length]);
        if (Step >= 3)
            c.ChipStack(-98, 132, 80, Step / 3, Palette.Gold);
    }
}
