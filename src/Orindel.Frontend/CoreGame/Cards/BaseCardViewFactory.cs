/*
 * Hands out card views by card id and reuses them before making more. GetCardView looks for the
 * view that has the id, then for a free one, and only then creates one from the prefab;
 * SetCardValues gives it suit, rank and front sprite. A subclass supplies the mapping from suit
 * and rank to a sprite index. All views made here sit in one list, which the lookups, resets and
 * deck changes work on.
 */
using Autofac;
using Orindel.Art.Symbols;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.CoreGame.Cards;

public abstract class BaseCardViewFactory<TSuit, TRank, TCardView> : ICardViewFactory<TSuit, TRank, TCardView>
    where TSuit : struct, Enum
    where TRank : struct, Enum
    where TCardView : Component, ICardView<TSuit, TRank>
{
    /// <summary>
    /// A view with this id belongs to no card and may be taken for the next unknown one.
    /// </summary>
    private const int Free = -1;

    protected BaseCardViewFactory() => _ = SharedGenericCode.PrepareInBackground(GetType(), typeof(TCardView));

    /// <summary>Every view made here that still exists, oldest first.</summary>
    protected List<TCardView> CardViews
    {
        get
        {
            // Cleared out on every read, so the code below never meets a destroyed view. The list
            // itself is returned, so additions to it last.
            field.RemoveAll(view => view.IsDestroyed);
            return field;
        }
    } = [];

    [Inject]
    protected ILifetimeScope Scope { get; private set; } = null!;

    [Inject]
    protected ICardSpritesService CardSpritesService { get; private set; } = null!;

    [Inject]
    protected ICardViewPrefabProvider CardViewPrefabProvider { get; private set; } = null!;

    /// <summary>
    /// Asked for on each use, so a change of deck shows without anything to refresh here.
    /// </summary>
    private DeckSprites Deck => CardSpritesService.GetDeckSprites();

    public void Reset() => CardViews.ForEach(view => view.Reset());

    /// <summary>
    /// Views already handed out keep their old sprites until this is called.
    /// </summary>
    public void UpdateCardDeck() =>
        CardViews.ForEach(view => view.UpdateSprites(Deck.BackCard, FindFront(view.Suit, view.Rank)));

    public TCardView GetCardView(int cardId)
    {
        if (CardViews.Find(view => view.Id == cardId) is { } known)
            return known;

        // The view gets its id and back here; suit, rank and front follow with SetCardValues.
        var free = CardViews.Find(view => view.Id == Free) ?? CreateCardView();
        free.Initialize(cardId, Deck.BackCard);
        return free;
    }

    /// <summary>
    /// Tops up the total, counting views in use, and returns just the new ones: with 30 present and
    /// a count of 52 it makes 22, and with 52 or more it returns an empty list.
    /// </summary>
    public IReadOnlyList<TCardView> Prepare(int count)
    {
        List<TCardView> made = [];
        for (var views = CardViews.Count; views < count; views++)
            made.Add(CreateCardView());
        return made;
    }

    public TCardView SetCardValues(int cardId, TSuit suit, TRank rank) =>
        SetCardValues(GetCardView(cardId), suit, rank);

    public TCardView SetCardValues(TCardView cardView, TSuit suit, TRank rank)
    {
        cardView.SetCardValues(suit, rank, FindFront(suit, rank));
        return cardView;
    }

    public Sprite? GetSprite(TSuit suit, TRank rank) => FindFront(suit, rank) ?? Deck.BackCard;

    /// <summary>The card's place in <see cref="DeckSprites.FrontCards"/>, or -1 for a hidden card.</summary>
    protected abstract int GetSpriteIndexByCardValues(TSuit suit, TRank rank);

    /// <summary>
    /// A hidden card has index -1 and gets null, which GetSprite replaces with the back; any other
    /// index must lie within the deck's fronts.
    /// </summary>
    private Sprite? FindFront(TSuit suit, TRank rank) =>
        GetSpriteIndexByCardValues(suit, rank) is var index and not -1 ? Deck.FrontCards[index] : null;

    private TCardView CreateCardView()
    {
        // A prefab instance must carry a TCardView, the component that callers work with.
        var view = Scope.Instantiate(CardViewPrefabProvider.CardViewPrefab()).Require<TCardView>();
        CardViews.Add(view);
        return view;
    }
}
