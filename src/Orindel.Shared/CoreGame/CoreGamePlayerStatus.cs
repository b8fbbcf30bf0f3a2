/*
 * Tells who plays a seat; a missing entry defaults to AgentFromBeginning.
 */
namespace Orindel.Shared.CoreGame;

public enum CoreGamePlayerStatus
{
    Unknown = -1,
    AgentFromBeginning = 0,
    HumanReplacedByAgent = 1,
    HumanUnresponsive = 2,
    HumanActive = 3,
    AgentPerformanceTest = 4,
}
