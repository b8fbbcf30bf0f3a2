using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Frontend.CoreGame.Locations;

/// <summary>
/// Finds a table layout's locations, makes and destroys its card views and carries out the moves that the game's
/// messages ask for. Between two resets no view is made or destroyed: each move hands one on, and each view lies in
/// exactly one location. Every press, drag and release on the table reaches every location that handles them, in
/// location order, wherever the pointer is: a gesture may start on one location's card and end on another's.
/// </summary>
public abstract class CardLocationContainer<TLocation, TCardView>
    : Component,
        IPointerDownHandler,
        IPointerUpHandler,
        IDragHandler
    where TLocation : struct, Enum
    where TCardView : LocationCardView
{
    private readonly List<CardLocation<TLocation, TCardView>> locations = [];

    public required Func<Node> CardViewTemplate { get; init; }

    /// <summary>The roots below which the locations lie, inactive ones included; the container's node by default.</summary>
    public IReadOnlyList<Node> CardLocationContainers { get; init; } = [];

    public IReadOnlyList<CardLocation<TLocation, TCardView>> Locations => locations;
    public DeckCardLocation<TLocation, TCardView>? DeckLocation { get; private set; }
    public CardLocation<TLocation, TCardView>? FallbackLocation { get; private set; }

    /// <summary>Whether every card of a move of all cards asks for its arrival sound, or only the first.</summary>
    protected virtual bool SoundForEveryCard => false;

    [Inject]
    protected ICardSpritesService CardSpritesService { get; private set; } = null!;

    /// <summary>The first location with that value; the fallback, with a warning, when there is none.</summary>
    public CardLocation<TLocation, TCardView>? GetCardLocation(TLocation location)
    {
        var found = locations.Find(candidate => candidate.Location.Equals(location));
        if (found is { IsFallback: false })
            return found;

        Log.Warning($"Invalid {typeof(TLocation).Name} {location}. using fallback location");
        return FallbackLocation;
    }

    public void MoveCard(TLocation source, TLocation target, int cardId, bool instant, bool playSound)
    {
        if (GetCardLocation(source) is not { } from || GetCardLocation(target) is not { } to)
            return;

        if (from.RemoveCard(cardId, instant) is { } view)
            AddToTargetLocation(cardId, view, to, from.Location, instant, playSound);
    }

    public void MoveAllCards(TLocation source, TLocation target, bool instant, bool playSound)
    {
        if (GetCardLocation(source) is not { } from || GetCardLocation(target) is not { } to)
            return;

        foreach (var (i, view) in from.RemoveAllCards().Index())
            AddToTargetLocation(view.Id, view, to, from.Location, instant, playSound && (i == 0 || SoundForEveryCard));
    }

    /// <summary>Turns the named cards of a location face up, for good; they go to its end in the given order.</summary>
    public void OpenCards(TLocation target, IEnumerable<int> cardIds, bool instant)
    {
        if (GetCardLocation(target) is not { } location)
            return;

        location.ForceUpsideDown = false;
        var first = true;
        foreach (var id in cardIds)
        {
            if (location.RemoveCard(id, instant) is not { } view)
                continue;
            AddToTargetLocation(id, view, location, location.Location, instant, first);
            first = false;
        }
    }

    /// <summary>Empties the table and fills the deck, if there is one, with that many hidden cards.</summary>
    public void ResetTable(int deckSize)
    {
        RemoveAllCards();
        if (DeckLocation is { } deck)
        {
            for (var i = 0; i < deckSize; i++)
                deck.AddCard(SpawnCard(LocationCardView.HiddenId), default, instant: true, playSound: false);
        }
        foreach (var location in locations)
            location.SetVisible(true, instant: true);
    }

    /// <summary>Takes every card off the table and destroys it.</summary>
    public void RemoveAllCards()
    {
        foreach (var location in locations)
            location.RemoveAllCards().ForEach(DespawnCard);
    }

    private bool isReleased = true;

    public void RefreshDeckAsset(DeckSprites deckSprites)
    {
        foreach (var location in locations)
            location.RefreshDeckAsset(deckSprites);
    }

    public void SetAllVisible(bool value)
    {
        foreach (var location in locations)
            location.SetVisible(value, instant: false);
    }

    public void OnPointerDown(PointerEvent pointer) => Forward(handler => handler.OnPointerDown(pointer));

    public void OnPointerUp(PointerEvent pointer)
    {
        isReleased = true;
        Forward(handler => handler.OnPointerUp(pointer));
    }

    public void OnBeginDrag(PointerEvent pointer) => isReleased = false;

    public void OnDrag(PointerEvent pointer) => Forward(handler => handler.OnDrag(pointer));

    /// <summary>
    /// A drag that began over a control of the table's own, such as a drop zone, has handed that control the release
    /// when it began; it still ends for the locations here, or a dragged card would hang in the air.
    /// </summary>
    public void OnEndDrag(PointerEvent pointer)
    {
        if (!isReleased)
            OnPointerUp(pointer);
    }

    /// <summary>Which of the locations marked unknown is the fallback: the first by default.</summary>
    protected virtual CardLocation<TLocation, TCardView>? ChooseFallback(
        IReadOnlyList<CardLocation<TLocation, TCardView>> candidates
    ) => candidates.FirstOrDefault();

    protected TCardView SpawnCard(int id)
    {
        var view = Node.Scope.Instantiate(CardViewTemplate(), Node).Require<TCardView>();
        view.Id = id;
        view.DeckSprites = CardSpritesService.GetDeckSprites();
        view.RefreshView(view.ShadowType);
        return view;
    }

    protected static void DespawnCard(TCardView view)
    {
        view.Node.KillTweens();
        view.Node.Destroy();
    }

    protected override void OnCreated()
    {
        var roots = CardLocationContainers.Count > 0 ? CardLocationContainers : [Node];
        foreach (var root in roots)
            locations.AddRange(root.GetAllInChildren<CardLocation<TLocation, TCardView>>(includeInactive: true));
        DeckLocation = locations.OfType<DeckCardLocation<TLocation, TCardView>>().FirstOrDefault();
        FallbackLocation = ChooseFallback(locations.FindAll(location => location.IsFallback));
        if (FallbackLocation is null)
            Log.Error($"{Node.Path} has no fallback location");
    }

    // A view that its target refuses, a full slot location say, would lie in no location and outlive every reset:
    // park it in the fallback, and destroy it only if even that cannot take it.
    private void AddToTargetLocation(
        int cardId,
        TCardView view,
        CardLocation<TLocation, TCardView> target,
        TLocation source,
        bool instant,
        bool playSound
    )
    {
        view.Id = cardId;
        view.ForceUpsideDown = target.ForceUpsideDown;
        if (target.AddCard(view, source, instant, playSound))
            return;

        if (FallbackLocation is { } fallback && fallback != target)
        {
            view.ForceUpsideDown = fallback.ForceUpsideDown;
            if (fallback.AddCard(view, source, instant, playSound: false))
                return;
        }
        DespawnCard(view);
    }

    private void Forward(Action<ILocationPointerHandler> handle)
    {
        foreach (var location in locations)
        {
            if (location is ILocationPointerHandler handler)
                handle(handler);
        }
    }
}
