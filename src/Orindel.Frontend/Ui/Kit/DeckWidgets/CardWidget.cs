using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Frontend.Ui.Kit.DeckWidgets;

/// <summary>One card in the look of the player's deck.</summary>
public sealed class CardWidget : Image
{
    private const int BackId = -1;

    public CardWidget() => (PreserveAspect, RaycastTarget) = (true, false);

    [Inject]
    private ICardSpritesService Decks { get; set; } = null!;

    /// <param name="id">An index of the deck's fronts, or -1 for its back. Any other changes nothing.</param>
    public void SetCard(int id)
    {
        var deck = Decks.GetDeckSprites();
        Color = Color.White;
        Sprite = (id == BackId ? deck.BackCard : deck.FrontCards.ElementAtOrDefault(id)) ?? Sprite;
    }

    public void Clear() => (Sprite, Color) = (null, Color.White);
}
