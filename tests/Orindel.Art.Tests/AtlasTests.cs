/*
 * Looks pictures up by name in the atlas and paints cards from their faces, then judges both by
 * the pixels they leave. Pixels paints a sprite on an empty bitmap, and AssertAllDiffer hashes
 * those bytes and demands that no two hashes agree. The tests of families, decks, the tarot and
 * the lobby feed that one check, so it catches two names or faces that paint the same picture, but
 * not a picture that is merely ugly or wrong. A visible share below 1 narrows the comparison to
 * the left edge, which is what shows of a card in a fanned hand.
 */
using System.Security.Cryptography;
using Orindel.Art.Cards;
using Orindel.Art.Symbols;
using Orindel.Engine.Text;
using SkiaSharp;

namespace Orindel.Art.Tests;

public class AtlasTests
{
    [Theory]
    [InlineData("item_sc")]
    [InlineData("big_item_sc")]
    [InlineData("big_item_xp")]
    [InlineData("item_welcome_gift_voucher")]
    [InlineData("item_sticker_pack_4")]
    [InlineData("item_tt_FixedEntry_table_3")]
    [InlineData("item_ec_pumpkins")]
    [InlineData("VivurOv_AvatarFrame_Default")]
    [InlineData("Romme_AvatarFrame_Leagues_2")]
    [InlineData("VipRank_0")]
    [InlineData("TableFlavor_table_12")]
    [InlineData("TableFlavor_tutorial")]
    [InlineData("Emoji_Twinkle")]
    [InlineData("language_German")]
    [InlineData("TableFlavor_table_2_German")]
    [InlineData("TableFlavor_table_3_French")]
    [InlineData("club_logo_07_small")]
    public void APictureCarriesTheNameItWasAskedByAndIsKept(string name)
    {
        var sprite = Atlas.Find(name);

        // The name must come back exactly as asked, prefix and suffix included, so an alias that
        // returns another sprite's name fails here.
        Assert.Equal(name, sprite?.Name);
        // Same compares references: the second lookup has to hand out the very object of the
        // first, not an equal one painted anew.
        Assert.Same(sprite, Atlas.Find(name));
        // The bitmap starts out with all channels at zero, so a single other value proves that
        // something was painted.
        Assert.Contains(Pixels(sprite!), channel => channel != 0);
    }

    /// <summary>
    /// Near misses of names that do exist: a bare prefix, a number below the range, one too large
    /// for an int, and a size suffix on pictures that have no small form. They must end in null,
    /// not in an exception from parsing.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("big_")]
    [InlineData("item_nonsense")]
    [InlineData("Emoji_3")]
    [InlineData("Avatar_Male_-1")]
    [InlineData("Avatar_Male_99999999999")]
    [InlineData("item_sc_small")]
    [InlineData("Avatar_Male_3_small")]
    public void AnUnknownNameFindsNothing(string name)
    {
        Assert.Null(Atlas.Find(name));
        // Find reports a miss as null, while Get puts a sprite named "unknown" in its place, so
        // callers of Get need no null check.
        Assert.Equal("unknown", Atlas.Get(name).Name);
    }

    /// <summary>
    /// Numbers run from 1 to the count, so "Avatar_Diverse_" with 6 covers 1 to 6. A family that
    /// grows needs its count raised here, or the new pictures go unchecked.
    /// </summary>
    [Theory]
    [InlineData("Avatar_Male_", 28)]
    [InlineData("Avatar_Female_", 29)]
    [InlineData("Avatar_Diverse_", 6)]
    [InlineData("Avatar_Unknown_", 4)]
    [InlineData("VivurOv_AvatarFrame_Basic_", 6)]
    [InlineData("TableFlavor_table_", 12)]
    [InlineData("item_sc_pile_", 8)]
    public void NoTwoOfAFamilyLookAlike(string stem, int count) =>
        AssertAllDiffer(Enumerable.Range(1, count).Select(number => Atlas.Find(stem + number)!));

    public static TheoryData<DeckLook> Looks =>
        [
            new DeckLook(FaceArt.Modern),
            new DeckLook(FaceArt.Modern, FourColors: true),
            new DeckLook(FaceArt.Simplified),
            new DeckLook(FaceArt.Classic, Letters: CourtLetters.French),
            new DeckLook(FaceArt.Classic, SuitSystem.German, CourtLetters.German),
            new DeckLook(FaceArt.Vintage, SuitSystem.German, CourtLetters.German),
            new DeckLook(
                FaceArt.Classic,
                Letters: CourtLetters.German,
                FourColors: true,
                FourColorSet: FourColorSet.Tournament
            ),
        ];

    /// <summary>
    /// Compares the left third of the cards within one look. Two looks are not compared with each
    /// other, so they may share pictures.
    /// </summary>
    [Theory]
    [MemberData(nameof(Looks))]
    public void EveryCardOfADeckCanBeToldByItsLeftEdge(DeckLook look) =>
        AssertAllDiffer(
            DeckFaces
                .Suited(Suits.All, DeckFaces.TwoToAce)
                .Append(CardFace.Joker)
                .Select(face => CardArt.Face(face, look)),
            visibleShare: 1 / 3f
        );

    [Fact]
    public void EveryCardOfTheTarotCanBeToldByItsLeftEdge() =>
        AssertAllDiffer(
            DeckFaces
                .Suited(Suits.All, DeckFaces.OneToKing)
                .Concat(DeckFaces.Trumps)
                .Append(CardFace.Excuse)
                .Select(face => CardArt.Face(face, new(FaceArt.Classic, Letters: CourtLetters.French))),
            visibleShare: 1 / 3f
        );

    // The third table's jack and king read J K, B K and V R.
    [Fact]
    public void TheLobbysCardsAreLetteredInThePlayersLanguage() =>
        AssertAllDiffer(
            new[] { "", "_German", "_French" }.Select(letters => Atlas.Find($"TableFlavor_table_3{letters}")!)
        );

    /// <summary>
    /// The letter depends on both arguments: German letters give a Jack "B" on French suits but "U"
    /// on German ones, and German suits give a Queen "O" even with English letters.
    /// </summary>
    [Theory]
    [InlineData(CardRank.Queen, CourtLetters.English, SuitSystem.French, "Q")]
    [InlineData(CardRank.Queen, CourtLetters.German, SuitSystem.French, "D")]
    [InlineData(CardRank.Queen, CourtLetters.French, SuitSystem.French, "D")]
    [InlineData(CardRank.Jack, CourtLetters.German, SuitSystem.French, "B")]
    [InlineData(CardRank.Jack, CourtLetters.French, SuitSystem.French, "V")]
    [InlineData(CardRank.King, CourtLetters.French, SuitSystem.French, "R")]
    [InlineData(CardRank.King, CourtLetters.German, SuitSystem.French, "K")]
    [InlineData(CardRank.Knight, CourtLetters.French, SuitSystem.French, "C")]
    [InlineData(CardRank.One, CourtLetters.French, SuitSystem.French, "1")]
    [InlineData(CardRank.Ten, CourtLetters.English, SuitSystem.French, "10")]
    [InlineData(CardRank.Ace, CourtLetters.French, SuitSystem.French, "A")]
    [InlineData(CardRank.Jack, CourtLetters.German, SuitSystem.German, "U")]
    [InlineData(CardRank.Queen, CourtLetters.English, SuitSystem.German, "O")]
    public void CourtCardsAreLetteredInTheDecksLanguage(
        CardRank rank,
        CourtLetters letters,
        SuitSystem suits,
        string index
    )
    {
        var look = new DeckLook(Suits: suits, Letters: letters);

        Assert.Equal(index, CardLetters.IndexOf(CardFace.Of(SuitSymbol.Hearts, rank), look));
        // The nine of the same suit and look serves as a contrast: the card must be painted
        // differently from it, not just be given the right index text.
        AssertAllDiffer([
            CardArt.Face(CardFace.Of(SuitSymbol.Hearts, rank), look),
            CardArt.Face(CardFace.Of(SuitSymbol.Hearts, CardRank.Nine), look),
        ]);
    }

    /// <summary>
    /// Hex strings compare by content, whereas byte arrays would compare by reference and pass as
    /// distinct even when equal.
    /// </summary>
    private static void AssertAllDiffer(IEnumerable<Sprite> sprites, float visibleShare = 1) =>
        Assert.Distinct(sprites.Select(sprite => Convert.ToHexString(SHA256.HashData(Pixels(sprite, visibleShare)))));

    private static byte[] Pixels(Sprite sprite, float visibleShare = 1)
    {
        // The bitmap is narrower than the sprite, which is still painted at full size below, so
        // the canvas cuts off the rest. A sprite 300 wide at a third gives about 100 columns.
        using var bitmap = new SKBitmap((int)(sprite.Size.X * visibleShare), (int)sprite.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Paint(canvas, SKRect.Create(sprite.Size.X, sprite.Size.Y));
        return bitmap.Bytes;
    }
}
