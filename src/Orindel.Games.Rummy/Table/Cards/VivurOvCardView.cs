/*
 * Adds the going-out effect to the card; Reset also shows the wrapper again, which that effect
 * hides.
 */
namespace Orindel.Games.Rummy.Table.Cards;

public sealed class VivurOvCardView : RommeCardView
{
    public required VivurOvGoingOutLastCardEffectView GoingOutAnimationEffect { get; init; }

    public override void Reset()
    {
        base.Reset();
        CardEffectWrapper.Active = true;
        GoingOutAnimationEffect.KillEffect();
    }
}
