using System.Security.Cryptography;
using Orindel.Art.Cards;
using Orindel.Engine.Drawing;
using Orindel.Games.Canasta.Table.Cards;
using SkiaSharp;

namespace Orindel.Games.Canasta.Tests;

public sealed class CanastaDeckTests
{
    [Theory]
    [InlineData(CourtLetters.English)]
    [InlineData(CourtLetters.German)]
    public void TheJokerIsLetteredAsTheJokerThatTheGamesWordsName(CourtLetters letters)
    {
        // The tutorial, the rules and the round results speak of jokers in every language; a card reading "WILD"
        // would be English in a German game, and another name than the words use.
        var joker = CardArt.Face(CardFace.Joker, CanastaDecks.Simple.Look(letters, fourColors: false));
        var wildCard = CardArt.Face(CardFace.Joker, new DeckLook(FaceArt.Simplified, Letters: letters));

        Assert.NotEqual(Hash(wildCard), Hash(joker));
        Assert.Equal(
            Hash(CardArt.Face("9H", new DeckLook(FaceArt.Simplified, Letters: letters))),
            Hash(CardArt.Face("9H", CanastaDecks.Simple.Look(letters, fourColors: false)))
        );
    }

    private static string Hash(Sprite sprite)
    {
        using var bitmap = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Paint(canvas, SKRect.Create(sprite.Size.X, sprite.Size.Y));
        return Convert.ToHexString(SHA256.HashData(bitmap.Bytes));
    }
}
