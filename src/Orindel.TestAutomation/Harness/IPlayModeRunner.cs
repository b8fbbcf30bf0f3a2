/*
 * Gives access to the tester of a scenario played as a routine.
 */
using Orindel.Frontend.App.Testing;

namespace Orindel.TestAutomation.Harness;

public interface IPlayModeRunner
{
    ITester? Tester { get; }
}
