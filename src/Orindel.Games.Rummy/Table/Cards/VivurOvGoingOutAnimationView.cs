/*
 * Gives the effect's creator access to the image on the animated copy.
 */
namespace Orindel.Games.Rummy.Table.Cards;

public sealed class VivurOvGoingOutAnimationView : Component
{
    public required Image AnimatedCardImage { get; init; }
}
