using Orindel.Frontend.CoreGame.Cards;

namespace Orindel.Games.Skat.Table.Cards;

/// <summary>A Skat card: it glows as a trump, and darkens while it may not be played.</summary>
public sealed class SkatCardView : CardView<SkatSuit, SkatRank>
{
    public required Node TrumpGlow { get; init; }
    public required Node Darkening { get; init; }

    /// <summary>The id of a card that is known; a hidden card has one from 32 on, given for its round.</summary>
    public int CardId => SkatCards.IsCard(Id) ? Id : -1;

    public override bool IsObfuscated => Rank == SkatRank.Undefined;

    /// <summary>Whether the card is a trump of the game announced; the hand's order reads it in a grand.</summary>
    public bool IsTrump { get; private set; }

    public void ShowTrump(bool isTrump)
    {
        IsTrump = isTrump;
        TrumpGlow.Active = isTrump && !IsObfuscated;
    }

    public void ShowPlayable(bool playable) => Darkening.Active = !playable && !IsObfuscated;

    /// <summary>Lets the pointer through the card, or makes it a target.</summary>
    public void SetInteractable(bool isInteractable) => CanvasGroup.BlocksRaycasts = isInteractable;

    public override void Reset()
    {
        base.Reset();
        (TrumpGlow.Active, Darkening.Active, IsTrump) = (false, false, false);
        Node.LocalPosition = Vector2.Zero;
        Node.Rotation = 0;
    }

    protected override void ResetRankAndSuit() => (Rank, Suit) = (SkatRank.Undefined, SkatSuit.Undefined);

    protected override string GetSuitString(SkatSuit suit) => suit.ToString()[..1];

    protected override string GetRankString(SkatRank rank) => rank.ToString();
}
