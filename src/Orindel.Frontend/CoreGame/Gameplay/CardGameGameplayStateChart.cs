/*
 * Adds injected pile layout settings to the gameplay chart for card games.
 */
using Orindel.Frontend.CoreGame.Layouters;

namespace Orindel.Frontend.CoreGame.Gameplay;

public abstract class CardGameGameplayStateChart : GameplayStateChart
{
    [Inject]
    protected IPileLayouterSettings PileLayouterSettings { get; private set; } = null!;
}
