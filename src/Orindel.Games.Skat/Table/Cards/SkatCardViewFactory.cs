using Orindel.Frontend.CoreGame.Cards;

namespace Orindel.Games.Skat.Table.Cards;

/// <summary>Makes and keeps the table's card views. A card's sprite index is its id.</summary>
public sealed class SkatCardViewFactory : BaseCardViewFactory<SkatSuit, SkatRank, SkatCardView>
{
    /// <summary>A view for a card that is known: its face is set.</summary>
    public SkatCardView Known(int cardId) => SetCardValues(cardId, SkatCards.SuitOf(cardId), SkatCards.RankOf(cardId));

    /// <summary>Turns the view of a hidden card into the card it turned out to be.</summary>
    public SkatCardView Reveal(SkatCardView view, int cardId)
    {
        if (view.Id == cardId)
            return view;
        view.Initialize(cardId, CardSpritesService.GetDeckSprites().BackCard);
        return SetCardValues(view, SkatCards.SuitOf(cardId), SkatCards.RankOf(cardId));
    }

    /// <summary>Frees every view for the next deal.</summary>
    public void FreeAll()
    {
        foreach (var view in CardViews)
        {
            view.Reset();
            view.Hide(true);
        }
    }

    protected override int GetSpriteIndexByCardValues(SkatSuit suit, SkatRank rank) =>
        suit == SkatSuit.Undefined || rank == SkatRank.Undefined ? -1 : (int)suit * 8 + (int)rank;
}
