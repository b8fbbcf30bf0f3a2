/*
 * Holds the switch that makes layouters skip their animation.
 */
namespace Orindel.Frontend.CoreGame.Layouters;

public class PileLayouterSettings : IPileLayouterSettings
{
    public bool MoveInstant { get; set; }
}
