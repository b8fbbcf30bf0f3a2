/*
 * Checks the card views, piles and card sprites on a CardTable, which each test creates for itself
 * and disposes. AddRow sets up a pile with the given card ids. Moves change a pile's order at
 * once, while travel and turning over take time, so tests that look at those run the host for a
 * while first.
 */
using Orindel.Art.Cards;
using Orindel.Art.Symbols;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.Rummy.Rules;

namespace Orindel.Frontend.Tests.CoreGame;

public sealed class CardAndPileTests
{
    [Fact]
    public void ACardTravelsToItsNewPileAndTurnsOverOnTheWay()
    {
        using var table = new CardTable();
        var (source, target) = (table.AddRow(7), table.AddRow());
        target.Node.AnchoredPosition = new(400, 0);
        var card = table.Cards.SetCardValues(7, RommeSuit.Hearts, RommeRank.Queen);
        var start = card.Node.WorldPosition;

        table.Piles.MoveCardToPile(card, target);
        // The card already belongs to the new pile but must not jump: it starts from its old
        // place, still face down.
        Assert.Equal(start.X, card.Node.WorldPosition.X, 3);
        Assert.Same(CardArt.Back(), card.CardImage.Sprite);

        table.Host.RunFor(0.5);
        Assert.Empty(source.CardViews);
        Assert.Equal(Vector2.Zero, card.Node.LocalPosition);
        Assert.Same(CardArt.Face("QH", new DeckLook(Letters: CourtLetters.German)), card.CardImage.Sprite);
        Assert.Equal(Vector2.One, card.CardEffectWrapper.Scale);
        Assert.Equal("HeartsQueen_7", card.Node.Name);

        source.ForceFaceDown = true;
        // With a multiplier of 0 there is no animation to wait for, so the back shows without
        // running the host. ForceFaceDown on the pile wins over the card's known value.
        table.Piles.MoveCardToPile(card, source, animationTimeMultiplier: 0);
        Assert.Same(CardArt.Back(), card.CardImage.Sprite);
    }

    [Fact]
    public void MovesKeepListOrderAndCollectionsReverseIt()
    {
        using var table = new CardTable();
        var (a, b, c) = (table.AddRow(0, 1, 2), table.AddRow(3, 4), table.AddRow());

        // The argument is the source pile's own list, which the move empties. The cards keep their
        // order and go in as a block at index 1, between 3 and 4.
        table.Piles.MoveCardsToPile(a.CardViews, b, cardPosition: 1);
        Assert.Equal([3, 0, 1, 2, 4], b.Ids);
        // For a move within one pile the position counts after the card is taken out: 3, 0, 1, 2,
        // 4 becomes 0, 1, 2, 4, and index 3 then lies between 2 and 4.
        table.Piles.MoveCardToPile(3, b.TypeId, b.PileIndex, cardPosition: 3);
        Assert.Equal([0, 1, 2, 3, 4], b.Ids);
        // The nodes must follow the list, as the order of children decides which card is drawn
        // over which.
        Assert.Equal(b.CardViews.Select(card => card.Node), b.Node.Children);

        table.Piles.CollectAllCards(c.TypeId, c.PileIndex);
        Assert.Equal([4, 3, 2, 1, 0], c.Ids);
    }

    [Fact]
    public void CollectingFromOrIntoAMissingPileEndsAndMovesNothing()
    {
        using var table = new CardTable();
        var (stray, target) = (table.AddRow(0, 1), table.AddRow(2));
        // The pile keeps its cards and is only unknown to the pile registry from here on.
        table.Piles.UnregisterPileView(stray);

        table.Piles.CollectCards(target, stray);
        table.Piles.CollectAllCards(RommePileType.Temp);

        Assert.Equal([0, 1], stray.Ids);
        Assert.Equal([2], target.Ids);
    }

    [Fact]
    public void ASelectedCardComesOutOfThePoolLoweredAndFaceDown()
    {
        using var table = new CardTable();
        var card = table.Cards.SetCardValues(1, RommeSuit.Hearts, RommeRank.Queen);
        card.UpdateCardView(animate: false);
        card.IsSelected = true;
        table.Host.RunFor(0.1);
        // Makes sure that the card really was raised, or the check for 0 after the reset would
        // prove nothing.
        Assert.True(card.CardEffectWrapper.AnchoredPosition.Y > 50);

        table.Cards.Reset();
        table.Host.RunFor(0.5);

        // The pool hands out the same object under another id, so whatever Reset left on it would
        // show up on card 9.
        Assert.Same(card, table.Cards.GetCardView(9));
        Assert.Equal((false, 0f), (card.IsSelected, card.CardEffectWrapper.AnchoredPosition.Y));
        Assert.Same(CardArt.Back(), card.CardImage.Sprite);
    }

    [Fact]
    public void AnotherDeckRepaintsTheCardsAndIsRemembered()
    {
        using var table = new CardTable();
        var (joker, hidden) = (
            table.Cards.SetCardValues(1, RommeSuit.Undefined, RommeRank.Joker),
            table.Cards.GetCardView(2)
        );

        // Picks the last card back, so that loading the next one has to wrap round to the first,
        // as the check of the hidden card expects.
        table.Host.Run(table.Sprites.LoadCardDeck("NumbersSimplified", CardArt.BackIds[^1], DeckColorType.FourColors));
        table.Host.Run(table.Sprites.LoadNextCardBack());
        // The cards on the table take on the new sprites with this call: the joker gets its new
        // face and the card without a value the new back.
        table.Cards.UpdateCardDeck();
        Assert.Same(
            CardArt.Face(
                CardFace.Joker,
                new DeckLook(FaceArt.Simplified, Letters: CourtLetters.German, FourColors: true)
            ),
            joker.CardImage.Sprite
        );
        Assert.Same(CardArt.Back(CardArt.BackIds[0]), hidden.CardImage.Sprite);

        // An unknown front throws and leaves the stored choice alone, so reading the preferences
        // again brings back the last deck that loaded.
        Assert.Throws<ArgumentException>(() => table.Host.Run(table.Sprites.LoadCardDeck("Gone", "Back_Red", default)));
        table.Sprites.InitWithUserPrefs();
        Assert.Equal(
            ("NumbersSimplified", DeckColorType.FourColors),
            (table.Sprites.CurrentFrontId, table.Sprites.CurrentDeckColorType)
        );

        // Here the unknown names do get stored. InitWithUserPrefs then falls back to the default
        // front and back instead of throwing.
        table.Sprites.SetCurrentValues("Gone", "Gone", default);
        table.Sprites.InitWithUserPrefs();
        Assert.Equal(("ModernEnlarged", "Back_Red"), (table.Sprites.CurrentFrontId, table.Sprites.CurrentBackId));
    }
}
