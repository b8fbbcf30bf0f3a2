using Orindel.Frontend.App.Audio;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.MauMau.Table.Audio;
using Orindel.Games.MauMau.Table.Cards;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.MauMau;

namespace Orindel.Games.MauMau.Table.Locations;

/// <summary>
/// A place that holds cards: it owns their order, the container owns the views. By default its cards lie stacked on
/// its pivot; the discard pile, the draw pile and the hands lay them out their own way.
/// </summary>
public class MauMauCardLocation : Component
{
    public const float CardAnimationDuration = 0.4f;
    public const float CardSelectAnimationDuration = 0.1f;
    public static readonly Easing DefaultCardEase = Ease.InOutSine;

    [Inject]
    protected IAudioService AudioService { get; private set; } = null!;

    [Inject]
    protected MauMauAudioCatalog MauMauAudioCatalog { get; private set; } = null!;

    /// <summary>Parents the cards; the location's own node when none is set.</summary>
    public Node? CardContainer { get; init; }
    public SimPlayer Owner { get; set; } = SimPlayer.Invalid;
    public SimMauMauCardLocation Location { get; set; } = SimMauMauCardLocation.Unknown;
    public bool ForceUpsideDown { get; set; }
    public MauMauCardView.ShadowType ShadowType { get; init; } = MauMauCardView.ShadowType.Default;
    public List<MauMauCardView> CardViews { get; } = [];

    protected Node Container => CardContainer ?? Node;

    protected virtual IAudioClipDefinition AddCardAudioClip => MauMauAudioCatalog.CardPickUp;

    public int CardsCountAtLocation => CardViews.Count;

    public virtual void AddCard(MauMauCardView card, SimMauMauCardLocation source, bool instant, bool playSound)
    {
        CardViews.Add(card);
        InitCard(card);
        ReParentCard(card);
        card.RefreshView(ShadowType);
        PositionCard(card, instant, playSound);
    }

    /// <summary>
    /// The card of that id, or else a face-down card from a random place: a known card that leaves a hidden hand may be
    /// any of it.
    /// </summary>
    public virtual MauMauCardView? RemoveCard(int cardId, bool instant)
    {
        var card = CardViews.FirstOrDefault(view => view.Id == cardId);
        if (card is null)
        {
            List<MauMauCardView> hidden = [.. CardViews.Where(view => view.Id == -1)];
            card = hidden.Count > 0 ? hidden[Stage.Random.Next(hidden.Count)] : null;
        }
        if (card is null)
            return null;

        CardViews.Remove(card);
        UpdateCards(instant ? 0 : CardAnimationDuration);
        return card;
    }

    /// <summary>Gives up every card in order, with no layout.</summary>
    public List<MauMauCardView> RemoveAllCards()
    {
        List<MauMauCardView> all = [.. CardViews];
        CardViews.Clear();
        return all;
    }

    public void RefreshDeckAsset(DeckSprites sprites)
    {
        foreach (var card in CardViews)
            card.RefreshDeckAsset(sprites);
    }

    public void SetVisible(bool visible, bool instant)
    {
        var group = Node.GetOrAdd<CanvasGroup>();
        group.KillTweens();
        if (instant)
            group.Alpha = visible ? 1 : 0;
        else
            group.FadeTo(visible ? 1 : 0, CardAnimationDuration);
    }

    public MauMauCardView? GetCardViewById(int id) => CardViews.FirstOrDefault(view => view.Id == id);

    public override string ToString() => $"Location: {Location} Owner: {Owner}";

    protected virtual void InitCard(MauMauCardView card)
    {
        card.Owner = Owner;
        card.IsInteractable = false;
        (card.DarkenOnIllegalMove, card.DarkenOnNotMyTurn) = (false, false);
        (card.IsSelected, card.IsDragged) = (false, false);
        card.IsNotMyTurn = true;
        card.IsVisible = true;
        card.ForceUpsideDown = ForceUpsideDown;
    }

    protected void ReParentCard(MauMauCardView card) => Container.Add(card.Node);

    protected virtual void PositionCard(MauMauCardView card, bool instant, bool playSound)
    {
        if (instant)
        {
            MoveAnimated(card, 0, null);
            CardAtFinalPosition(card);
            return;
        }

        MoveAnimated(card, CardAnimationDuration, () => CardAtFinalPosition(card));
        if (playSound)
            AudioService.PlaySfx(AddCardAudioClip);
    }

    protected virtual void MoveAnimated(MauMauCardView card, float duration, Action? finished)
    {
        var node = card.Node;
        node.KillTweens();
        if (duration <= 0)
        {
            (node.LocalPosition, node.Rotation, node.Scale) = (Vector2.Zero, 0, Vector2.One);
            finished?.Invoke();
            return;
        }

        node.MoveLocalTo(Vector2.Zero, duration, DefaultCardEase);
        node.RotateTo(0, duration, DefaultCardEase);
        node.ScaleTo(1, duration, DefaultCardEase).OnComplete(finished);
    }

    protected virtual void CardAtFinalPosition(MauMauCardView card) { }

    protected virtual void UpdateCards(float duration) { }
}
