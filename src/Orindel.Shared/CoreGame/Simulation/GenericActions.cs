/*
 * Gives the integer action 0 a shared name as the dummy action.
 */
namespace Orindel.Shared.CoreGame.Simulation;

public static class GenericActions
{
    public const int DummyAction = 0;
}
