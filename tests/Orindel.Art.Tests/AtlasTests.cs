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
    [InlineData("TableUnlock_4")]
    [InlineData("Emoji_Twinkle")]
    [InlineData("language_German")]
    public void APictureCarriesTheNameItWasAskedByAndIsKept(string name)
    {
        var sprite = Atlas.Find(name);

        Assert.Equal(name, sprite?.Name);
        Assert.Same(sprite, Atlas.Find(name));
        Assert.Contains(Pixels(sprite!), channel => channel != 0);
    }

    [Theory]
    [InlineData("")]
    [InlineData("big_")]
    [InlineData("item_nonsense")]
    [InlineData("Emoji_3")]
    [InlineData("Avatar_Male_-1")]
    [InlineData("Avatar_Male_99999999999")]
    public void AnUnknownNameFindsNothing(string name)
    {
        Assert.Null(Atlas.Find(name));
        Assert.Equal("unknown", Atlas.Get(name).Name);
    }

    [Theory]
    [InlineData("Avatar_Male_", 28)]
    [InlineData("Avatar_Female_", 29)]
    [InlineData("Avatar_Diverse_", 6)]
    [InlineData("VivurOv_AvatarFrame_Basic_", 6)]
    [InlineData("TableFlavor_table_", 12)]
    [InlineData("item_sc_pile_", 8)]
    public void NoTwoOfAFamilyLookAlike(string stem, int count) =>
        AssertAllDiffer(Enumerable.Range(1, count).Select(number => Atlas.Find(stem + number)!));

    [Theory]
    [InlineData(DeckStyle.ModernEnlarged, false)]
    [InlineData(DeckStyle.ModernEnlarged, true)]
    [InlineData(DeckStyle.NumbersSimplified, false)]
    public void EveryCardOfADeckCanBeToldByItsLeftEdge(DeckStyle style, bool fourColors) =>
        AssertAllDiffer(
            Suits
                .All.SelectMany(suit => CardArt.Ranks.Select(rank => CardArt.Face(suit, rank, style, fourColors)))
                .Append(CardArt.Joker(style)),
            visibleShare: 1 / 3f
        );

    private static void AssertAllDiffer(IEnumerable<Sprite> sprites, float visibleShare = 1) =>
        Assert.Distinct(sprites.Select(sprite => Convert.ToHexString(SHA256.HashData(Pixels(sprite, visibleShare)))));

    private static byte[] Pixels(Sprite sprite, float visibleShare = 1)
    {
        using var bitmap = new SKBitmap((int)(sprite.Size.X * visibleShare), (int)sprite.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Paint(canvas, SKRect.Create(sprite.Size.X, sprite.Size.Y));
        return bitmap.Bytes;
    }
}
