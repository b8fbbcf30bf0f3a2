using Orindel.Frontend.App.Audio;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Frontend.CoreGame.Locations;

/// <summary>Untyped face of a location, for the container's pointer forwarding and visibility.</summary>
public abstract class CardLocation : Component
{
    public const float CardAnimationDuration = 0.4f;
    public const float CardSelectAnimationDuration = 0.1f;

    private Tween? fade;

    public SimPlayer Owner { get; set; } = SimPlayer.Invalid;

    /// <summary>The location's opacity goes 0 or 1, at once or over <see cref="CardAnimationDuration"/>.</summary>
    public virtual void SetVisible(bool value, bool instant)
    {
        var (group, alpha) = (Node.GetOrAdd<CanvasGroup>(), value ? 1f : 0f);
        fade?.Kill();
        if (instant)
            group.Alpha = alpha;
        else
            fade = group.FadeTo(alpha, CardAnimationDuration).SetLink(Node);
    }
}

/// <summary>
/// One place where cards lie: it owns the order of its card views and lays them out as they arrive; the container owns
/// the views themselves. A plain instance stacks its cards on its pivot, and one marked with the unknown location is
/// the layout's fallback.
/// </summary>
public abstract class CardLocation<TLocation, TCardView> : CardLocation
    where TLocation : struct, Enum
    where TCardView : LocationCardView
{
    public TLocation Location { get; set; }

    /// <summary>Cards that arrive here show their back.</summary>
    public bool ForceUpsideDown { get; set; }
    public LocationShadowType ShadowType { get; init; }

    /// <summary>The parent of the cards; the location's own node by default.</summary>
    public Node CardContainer
    {
        get => field ?? Node;
        init;
    }

    /// <summary>Played when a card arrives animated and asked for a sound.</summary>
    public virtual IAudioClipDefinition? AddCardSound { get; set; }

    /// <summary>The cards here, bottom first; a slot location keeps its own slots.</summary>
    public virtual IReadOnlyList<TCardView> Cards => CardViews;

    [Inject]
    protected IAudioService AudioService { get; private set; } = null!;

    protected List<TCardView> CardViews { get; } = [];

    public bool IsFallback => Convert.ToInt32(Location) == -1;

    public int CardsCountAtLocation => Cards.Count;

    public bool ContainsCard(int id) => GetCardViewById(id) is not null;

    public TCardView? GetCardViewById(int id) => Cards.FirstOrDefault(card => card.Id == id);

    /// <summary>Takes the card in; false when there is no room for it, and then nothing has changed.</summary>
    public virtual bool AddCard(TCardView cardView, TLocation sourceLocation, bool instant, bool playSound)
    {
        CardViews.Add(cardView);
        SetCardDefaultValues(cardView);
        ReParentCard(cardView, CardContainer);
        cardView.RefreshView(ShadowType);
        PositionCard(cardView, instant, playSound);
        return true;
    }

    /// <summary>
    /// Takes out the card with that id, or else one of the hidden cards at random; null when there is neither.
    /// The card stays where it is until its next location takes it.
    /// </summary>
    public virtual TCardView? RemoveCard(int cardId, bool instant)
    {
        var card = CardViews.Find(view => view.Id == cardId) ?? RandomHiddenCard();
        if (card is null)
            return null;

        CardViews.Remove(card);
        UpdateCards(instant ? 0 : CardAnimationDuration);
        return card;
    }

    /// <summary>Gives up every card in order, without a relayout.</summary>
    public virtual List<TCardView> RemoveAllCards()
    {
        var cards = CardViews.ToList();
        CardViews.Clear();
        return cards;
    }

    public virtual void RefreshDeckAsset(DeckSprites deckSprites)
    {
        foreach (var card in Cards)
            card.RefreshDeckAsset(deckSprites);
    }

    /// <summary>Lays out every card again; the base stacks them and needs nothing.</summary>
    public virtual void UpdateCards(float duration) { }

    public override string ToString() => $"Location: {Location} Owner: {Owner}";

    /// <summary>What a card forgets when it arrives; the game's card view says what that is.</summary>
    protected virtual void SetCardDefaultValues(TCardView cardView) => cardView.ResetForLocation(Owner);

    protected virtual void PositionCard(TCardView cardView, bool instant, bool playSound)
    {
        if (instant)
        {
            MoveAnimated(cardView, 0, () => CardAtFinalPosition(cardView));
            return;
        }

        MoveAnimated(cardView, CardAnimationDuration, () => CardAtFinalPosition(cardView));
        if (playSound)
            PlayAddCardSound();
    }

    /// <summary>Sends the card to the pivot, unturned and at full size; <paramref name="finished"/> runs on arrival.</summary>
    protected virtual void MoveAnimated(TCardView cardView, float duration, Action? finished) =>
        TweenCard(cardView, Vector2.Zero, 0, duration, finished);

    /// <summary>Runs when a card has come to rest here.</summary>
    protected virtual void CardAtFinalPosition(TCardView cardView) { }

    protected void PlayAddCardSound()
    {
        if (AddCardSound is { } sound)
            AudioService.PlaySfx(sound);
    }

    /// <summary>Puts the card under the parent, keeping where it is on screen, and on top of its siblings.</summary>
    protected static void ReParentCard(TCardView cardView, Node parent)
    {
        cardView.Node.SetParent(parent, keepWorldPose: true);
        cardView.Node.BringToFront();
    }

    /// <summary>Moves a card to a place in its parent's space, with its game's ease.</summary>
    protected void TweenCard(TCardView cardView, Vector2 position, float rotation, float duration, Action? finished)
    {
        var node = cardView.Node;
        node.KillTweens();
        if (duration <= 0)
        {
            (node.LocalPosition, node.Rotation, node.Scale) = (position, rotation, Vector2.One);
            finished?.Invoke();
            return;
        }

        var ease = cardView.MoveEase;
        node.RotateTo(rotation, duration, ease);
        node.ScaleTo(1, duration, ease);
        var move = node.MoveLocalTo(position, duration, ease);
        if (finished is not null)
            move.OnComplete(finished);
    }

    private TCardView? RandomHiddenCard()
    {
        var hidden = CardViews.FindAll(view => view.Id == LocationCardView.HiddenId);
        return hidden.Count == 0 ? null : hidden[Stage.Random.Next(hidden.Count)];
    }
}
