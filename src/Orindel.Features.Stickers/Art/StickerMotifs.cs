/*
 * Decides which icon and colour a sticker or chapter picture gets. Of looks up the chapter's entry
 * in a fixed table and falls back to a single-star entry for names it doesn't know. Motif then
 * turns the sticker's name into an index in that entry's list, from its trailing number if it has
 * one and from a hash of the name otherwise. Nothing changes after start-up, so the same names
 * give the same picture on every call.
 */
using System.Globalization;
using Orindel.Art;

namespace Orindel.Features.Stickers.Art;

/// <summary>What each chapter's stickers show, in the order of the chapter's sticker list, and the chapter's colour.</summary>
internal static class StickerMotifs
{
    /// <summary>
    /// Motifs needs at least one element: the chapter picture takes the last one, and Motif divides
    /// by the length and clamps to length - 1. The array is shared by every caller that looks the
    /// chapter up, so it must be treated as read-only.
    /// </summary>
    public sealed record Chapter(Color Color, MaterialIconKind[] Motifs);

    /// <summary>
    /// Having only one motif, it gives the star for any sticker name, whatever number or hash comes
    /// out. Its colour is the same Slate that StickerChapter.15 uses.
    /// </summary>
    private static readonly Chapter Unknown = new(Palette.Slate, [MaterialIconKind.StarFourPoints]);

    /// <summary>
    /// Keys must match the chapter name exactly, including case. Each chapter lists nine motifs and
    /// position matters: the first belongs to the sticker whose number ends in 01, the ninth to 09,
    /// and the last also serves as the chapter's own picture. Reordering a list therefore changes
    /// which sticker shows what, and appending to it changes the chapter picture. A motif may
    /// appear in several chapters, as Waves does in 18 and 25. Repeating a key would silently
    /// replace the earlier entry, because the initializer assigns through the indexer.
    /// </summary>
    private static readonly Dictionary<string, Chapter> Chapters = new()
    {
        ["StickerChapter.11"] = new(
            Palette.Wine,
            [
                MaterialIconKind.CardsClub,
                MaterialIconKind.CardsDiamond,
                MaterialIconKind.CardsHeart,
                MaterialIconKind.CardsSpade,
                MaterialIconKind.CardsPlaying,
                MaterialIconKind.ChessRook,
                MaterialIconKind.ChessKnight,
                MaterialIconKind.ChessQueen,
                MaterialIconKind.ChessKing,
            ]
        ),
        ["StickerChapter.12"] = new(
            Palette.Wood,
            [
                MaterialIconKind.Coffee,
                MaterialIconKind.Cupcake,
                MaterialIconKind.Cookie,
                MaterialIconKind.FoodCroissant,
                MaterialIconKind.Pretzel,
                MaterialIconKind.IceCream,
                MaterialIconKind.Beer,
                MaterialIconKind.GlassWine,
                MaterialIconKind.GlassCocktail,
            ]
        ),
        ["StickerChapter.13"] = new(
            Palette.Plum,
            [
                MaterialIconKind.Metronome,
                MaterialIconKind.Headphones,
                MaterialIconKind.Microphone,
                MaterialIconKind.Music,
                MaterialIconKind.GuitarAcoustic,
                MaterialIconKind.Violin,
                MaterialIconKind.Trumpet,
                MaterialIconKind.Saxophone,
                MaterialIconKind.Piano,
            ]
        ),
        ["StickerChapter.14"] = new(
            Palette.Felt,
            [
                MaterialIconKind.Clover,
                MaterialIconKind.Horseshoe,
                MaterialIconKind.Dice5,
                MaterialIconKind.Dice6,
                MaterialIconKind.Magnet,
                MaterialIconKind.Rabbit,
                MaterialIconKind.Key,
                MaterialIconKind.CrystalBall,
                MaterialIconKind.DiamondStone,
            ]
        ),
        ["StickerChapter.15"] = new(
            Palette.Slate,
            [
                MaterialIconKind.WeatherNight,
                MaterialIconKind.MoonWaningCrescent,
                MaterialIconKind.FloorLamp,
                MaterialIconKind.Owl,
                MaterialIconKind.Telescope,
                MaterialIconKind.Satellite,
                MaterialIconKind.Firework,
                MaterialIconKind.StarShooting,
                MaterialIconKind.Chandelier,
            ]
        ),
        ["StickerChapter.16"] = new(
            Palette.Amber,
            [
                MaterialIconKind.BowTie,
                MaterialIconKind.HatFedora,
                MaterialIconKind.Watch,
                MaterialIconKind.FlagCheckered,
                MaterialIconKind.PartyPopper,
                MaterialIconKind.Medal,
                MaterialIconKind.PodiumGold,
                MaterialIconKind.CakeVariant,
                MaterialIconKind.Trophy,
            ]
        ),
        ["StickerChapter.17"] = new(
            Palette.Go,
            [
                MaterialIconKind.Sprout,
                MaterialIconKind.Leaf,
                MaterialIconKind.Mushroom,
                MaterialIconKind.FlowerTulip,
                MaterialIconKind.Bee,
                MaterialIconKind.Butterfly,
                MaterialIconKind.FruitCherries,
                MaterialIconKind.Kite,
                MaterialIconKind.WeatherSunny,
            ]
        ),
        ["StickerChapter.18"] = new(
            Palette.Sky,
            [
                MaterialIconKind.Waves,
                MaterialIconKind.Anchor,
                MaterialIconKind.Fish,
                MaterialIconKind.UmbrellaBeach,
                MaterialIconKind.Turtle,
                MaterialIconKind.SailBoat,
                MaterialIconKind.Jellyfish,
                MaterialIconKind.Lighthouse,
                MaterialIconKind.Shark,
            ]
        ),
        ["StickerChapter.21"] = new(
            Palette.Teal,
            [
                MaterialIconKind.BagSuitcase,
                MaterialIconKind.Passport,
                MaterialIconKind.Map,
                MaterialIconKind.Compass,
                MaterialIconKind.Camera,
                MaterialIconKind.Sunglasses,
                MaterialIconKind.Binoculars,
                MaterialIconKind.Tent,
                MaterialIconKind.Earth,
            ]
        ),
        ["StickerChapter.22"] = new(
            Palette.Berry,
            [
                MaterialIconKind.FoodApple,
                MaterialIconKind.Carrot,
                MaterialIconKind.Cheese,
                MaterialIconKind.Rice,
                MaterialIconKind.Taco,
                MaterialIconKind.Hamburger,
                MaterialIconKind.Noodles,
                MaterialIconKind.Pizza,
                MaterialIconKind.FruitWatermelon,
            ]
        ),
        ["StickerChapter.23"] = new(
            Palette.Stone,
            [
                MaterialIconKind.Bridge,
                MaterialIconKind.Church,
                MaterialIconKind.TowerFire,
                MaterialIconKind.Lighthouse,
                MaterialIconKind.FerrisWheel,
                MaterialIconKind.Castle,
                MaterialIconKind.Volcano,
                MaterialIconKind.Pyramid,
                MaterialIconKind.TempleBuddhist,
            ]
        ),
        ["StickerChapter.24"] = new(
            Palette.Felt,
            [
                MaterialIconKind.Duck,
                MaterialIconKind.Bird,
                MaterialIconKind.Cat,
                MaterialIconKind.Dog,
                MaterialIconKind.Horse,
                MaterialIconKind.Panda,
                MaterialIconKind.Penguin,
                MaterialIconKind.Kangaroo,
                MaterialIconKind.Elephant,
            ]
        ),
        ["StickerChapter.25"] = new(
            Palette.Amber,
            [
                MaterialIconKind.WeatherSunny,
                MaterialIconKind.Cactus,
                MaterialIconKind.PalmTree,
                MaterialIconKind.Waves,
                MaterialIconKind.UmbrellaBeach,
                MaterialIconKind.SailBoat,
                MaterialIconKind.Fish,
                MaterialIconKind.Campfire,
                MaterialIconKind.Island,
            ]
        ),
        ["StickerChapter.26"] = new(
            Palette.Sky,
            [
                MaterialIconKind.Bicycle,
                MaterialIconKind.Car,
                MaterialIconKind.Bus,
                MaterialIconKind.Motorbike,
                MaterialIconKind.Train,
                MaterialIconKind.Ferry,
                MaterialIconKind.Airplane,
                MaterialIconKind.Balloon,
                MaterialIconKind.Rocket,
            ]
        ),
        ["StickerChapter.27"] = new(
            Palette.FeltDeep,
            [
                MaterialIconKind.PineTree,
                MaterialIconKind.Forest,
                MaterialIconKind.Hiking,
                MaterialIconKind.Campfire,
                MaterialIconKind.Snowflake,
                MaterialIconKind.Ski,
                MaterialIconKind.Snowman,
                MaterialIconKind.Sledding,
                MaterialIconKind.Mountain,
            ]
        ),
        ["StickerChapter.28"] = new(
            Palette.Rose,
            [
                MaterialIconKind.Balloon,
                MaterialIconKind.PartyPopper,
                MaterialIconKind.Bell,
                MaterialIconKind.Candle,
                MaterialIconKind.Lipstick,
                MaterialIconKind.Kite,
                MaterialIconKind.Firework,
                MaterialIconKind.CakeVariant,
                MaterialIconKind.Crown,
            ]
        ),
    };

    /// <summary>
    /// An unlisted name yields the fallback entry rather than null, so callers need no check; a
    /// null name throws.
    /// </summary>
    public static Chapter Of(string chapterName) => Chapters.GetValueOrDefault(chapterName, Unknown);

    /// <summary>A sticker is named by its chapter's number and its place; others take a motif by their name.</summary>
    public static MaterialIconKind Motif(string chapterName, string stickerName)
    {
        var motifs = Of(chapterName).Motifs;
        // Takes the text after the last dot. Without a dot LastIndexOf gives -1, so the slice
        // starts at 0 and the whole name is tried as a number.
        var number = stickerName[(stickerName.LastIndexOf('.') + 1)..];
        // The last two digits give the place, counted from 1. In StickerChapter.11 a number of
        // 1103 gives 3 - 1 = 2, the hearts card. The leading digits are ignored here, since the
        // chapter comes from chapterName. NumberStyles.None accepts digits only, so a sign, a
        // space, an empty tail or a number too large for an int all go to the hash, whose
        // remainder is already a valid index.
        var place = int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? id % 100 - 1
            : (int)(StableHash(stickerName) % (uint)motifs.Length);
        // Clamping covers numbers outside the list: 1100 gives -1 and shows the first motif, 1112
        // gives 11 and shows the ninth.
        return motifs[Math.Clamp(place, 0, motifs.Length - 1)];
    }

    /// <summary>
    /// string.GetHashCode is randomised per process in .NET, so it would give a sticker a different
    /// motif on each run; this hash depends on the characters alone.
    /// </summary>
    private static uint StableHash(string text)
    {
        // The literal is too large for an int, so hash is a uint and the arithmetic below stays
        // unsigned.
        var hash = 2166136261;
        // Each UTF-16 unit is mixed in by xor and then multiplied, so the order of characters
        // matters. The product is meant to wrap around at 32 bits, which relies on C#'s default
        // unchecked arithmetic.
        foreach (var character in text)
            hash = (hash ^ character) * 16777619;
        return hash;
    }
}
