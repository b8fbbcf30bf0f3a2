using Orindel.Frontend.CoreGame.Cards;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Shared.Tarot.Model;

namespace Orindel.Games.Tarot.Table.Cards;

public enum TarotCardShadowType
{
    None = 0,
    Default = 1,
    Dragging = 2,
    LocalPlayerHand = 3,
}

public sealed class TarotCardShadow : CardShadow<TarotCardShadowType>;

/// <summary>One of the 78 cards. A veil over it tells that it cannot be played now.</summary>
public sealed class TarotCardView : CardView<TarotSuit, TarotRank>, ITarotCard
{
    private const float FadeSeconds = 0.15f;

    private Tween? overlayFade;

    public required CanvasGroup NonInteractableOverlay { get; init; }

    /// <summary>The pile the card was last taken from.</summary>
    public TarotPileView? PreviousPile { get; set; }

    public override bool IsObfuscated => Rank == TarotRank.Undefined;

    public override void Reset()
    {
        base.Reset();
        PreviousPile = null;
        IsInteractable = false;
        HighlightNonInteractableState(false, false, instant: true);
    }

    public void HighlightNonInteractableState(bool showState, bool isInteractable, bool instant)
    {
        overlayFade?.Kill(complete: true);
        overlayFade = null;
        var target = showState && !isInteractable ? 1f : 0f;
        if (NonInteractableOverlay.Alpha == target)
            return;
        if (instant)
            NonInteractableOverlay.Alpha = target;
        else
            overlayFade = NonInteractableOverlay.FadeTo(target, FadeSeconds);
    }

    protected override void ResetRankAndSuit() => (Rank, Suit) = (TarotRank.Undefined, TarotSuit.Undefined);

    protected override string GetSuitString(TarotSuit suit) =>
        suit switch
        {
            TarotSuit.Diamonds => "♦",
            TarotSuit.Hearts => "♥",
            TarotSuit.Spades => "♠",
            TarotSuit.Clubs => "♣",
            TarotSuit.Trump => "☆",
            _ => "",
        };

    protected override string GetRankString(TarotRank rank) =>
        rank switch
        {
            TarotRank.Undefined => "?",
            TarotRank.Excuse => "X",
            TarotRank.One => "A",
            >= TarotRank.Two and <= TarotRank.TwentyOne => $"{(int)rank}",
            TarotRank.Jack => "J",
            TarotRank.Knight => "C",
            TarotRank.Queen => "Q",
            TarotRank.King => "K",
            _ => "",
        };
}
