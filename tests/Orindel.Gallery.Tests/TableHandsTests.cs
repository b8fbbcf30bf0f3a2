/*
 * Checks that the hands listed for each game are fans of three cards whose faces belong to that
 * game's own deck. The theory runs once per row of Games, so a game is covered only once it has a
 * row there.
 */
using Orindel.Art.Cards;
using Orindel.Art.Scenery;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.MauMau.App;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Spades.Table.Cards;
using Orindel.Games.Tarot.Table.Cards;

namespace Orindel.Gallery.Tests;

public class TableHandsTests
{
    public static TheoryData<string, TableHands> Games =>
        new()
        {
            { "Skat", SkatDecks.TableHands },
            { "Tarot", TarotDecks.TableHands },
            { "Spades", SpadesDecks.TableHands },
            { "Mau Mau", MauMauDecks.TableHands },
            { "Canasta", CanastaDecks.TableHands },
        };

    [Theory]
    [MemberData(nameof(Games))]
    public void AGamesTilesFanOutThreeCardsOfItsOwnDeck(string game, TableHands hands)
    {
        foreach (var hand in hands.Hands)
        {
            // The split is on single spaces, so a doubled space would add an empty entry and fail
            // the count.
            var cards = hand.Split(' ');
            Assert.True(cards.Length == 3, $"{game}: {hand}");
            Assert.All(cards, card => Assert.Contains(CardArt.FaceOf(card), hands.Deck.Faces));
        }
    }
}
