/*
 * Numbers the tutorial steps so that the enum's default value, 0, is Welcome and not None.
 */
namespace Orindel.Games.Backgammon.Table.Tutorial;

public enum BackgammonTutorialStepId
{
    None = -1,
    Welcome = 0,
    Final = 1,
}
