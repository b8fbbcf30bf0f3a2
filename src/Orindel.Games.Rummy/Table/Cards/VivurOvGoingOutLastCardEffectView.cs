namespace Orindel.Games.Rummy.Table.Cards;

/// <summary>Puts an animated copy in place of the card with which the local player goes out.</summary>
public sealed class VivurOvGoingOutLastCardEffectView : RommeLastCardEffectView
{
    public required Image CardImage { get; init; }
    public required Node CardWrapper { get; init; }

    protected override Node CreateEffect()
    {
        var copy = base.CreateEffect();
        copy.Require<VivurOvGoingOutAnimationView>().AnimatedCardImage.Sprite = CardImage.Sprite;
        CardWrapper.Active = false;
        return copy;
    }
}
