namespace Orindel.Games.Tarot.Table.Piles;

/// <summary>
/// An opponent's hand: the cards vanish into one card back on the seat, which comes when the seat's count first
/// shows a card and goes when it shows none.
/// </summary>
public sealed class TarotPileLayouterOpponentPlayer : TarotPileLayouterStack
{
    private bool isFakeCardVisible;

    public required Node FakeBacksideCard { get; init; }
    public required ClipPlayer AnimationComponent { get; init; }
    public required AnimationClip ShowFakeCardClip { get; init; }
    public required AnimationClip HideFakeCardClip { get; init; }
    public required AnimationClip ResetFakeCardClip { get; init; }

    public bool IsFakeCardVisible => isFakeCardVisible;

    protected override void UpdateAmountDisplay(bool forceUpdate = false)
    {
        base.UpdateAmountDisplay(forceUpdate);
        if (AmountCardsDisplayed < 1 && isFakeCardVisible)
        {
            AnimationComponent.Play(HideFakeCardClip);
            isFakeCardVisible = false;
        }
        else if (AmountCardsDisplayed >= 1 && !isFakeCardVisible)
        {
            AnimationComponent.Play(ShowFakeCardClip);
            isFakeCardVisible = true;
        }
    }

    protected override void OnEnabled()
    {
        AnimationComponent.Play(ResetFakeCardClip);
        isFakeCardVisible = false;
    }
}
