namespace Orindel.Frontend.CoreGame.Locations;

/// <summary>A fixed number of places, one card each, such as the cards laid aside or the trick.</summary>
public abstract class SlotsCardLocation<TLocation, TCardView> : CardLocation<TLocation, TCardView>
    where TLocation : struct, Enum
    where TCardView : LocationCardView
{
    private TCardView?[] slots = [];

    /// <summary>One node for each slot, in slot order.</summary>
    public IReadOnlyList<Node> Positions { get; init; } = [];

    public override IReadOnlyList<TCardView> Cards => [.. slots.OfType<TCardView>()];

    /// <summary>The card in each slot, null for a free one.</summary>
    public IReadOnlyList<TCardView?> Slots => slots;

    public override bool AddCard(TCardView cardView, TLocation sourceLocation, bool instant, bool playSound)
    {
        var free = Array.IndexOf(slots, null);
        if (free < 0)
        {
            Log.Warning("No free spot at location");
            return false;
        }

        SetCardDefaultValues(cardView);
        cardView.RefreshView(ShadowType);
        slots[free] = cardView;
        ReParentCard(cardView, Positions[free]);
        UpdateCards(instant ? 0 : CardAnimationDuration);
        if (!instant && playSound)
            PlayAddCardSound();
        return true;
    }

    /// <summary>The card with that id, else the first hidden one, else the first card there is.</summary>
    public override TCardView? RemoveCard(int cardId, bool instant)
    {
        var slot = Array.FindIndex(slots, card => card?.Id == cardId);
        if (slot < 0)
            slot = Array.FindIndex(slots, card => card?.Id == LocationCardView.HiddenId);
        if (slot < 0)
            slot = Array.FindIndex(slots, card => card is not null);
        if (slot < 0)
        {
            Log.Warning("No fitting card at location");
            return null;
        }

        var card = slots[slot];
        slots[slot] = null;
        UpdateCards(instant ? 0 : CardAnimationDuration);
        return card;
    }

    public override List<TCardView> RemoveAllCards()
    {
        var cards = Cards.ToList();
        ClearCardViewList();
        return cards;
    }

    public override void UpdateCards(float duration)
    {
        foreach (var card in slots.OfType<TCardView>())
            TweenCard(card, Vector2.Zero, 0, duration, () => card.IsInteractable = true);
    }

    protected void ClearCardViewList() => slots = new TCardView?[Positions.Count];

    protected override void OnCreated()
    {
        base.OnCreated();
        ClearCardViewList();
    }
}
