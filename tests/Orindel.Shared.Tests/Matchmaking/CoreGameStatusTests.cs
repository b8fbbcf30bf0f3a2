using Orindel.Shared.CoreGame;
using Orindel.Shared.Matchmaking;

namespace Orindel.Shared.Tests.Matchmaking;

public sealed class CoreGameStatusTests
{
    // Read in the frame that seats a match's stand-in bots, where a query's filter over the statuses compiled 6 methods.
    [Fact]
    public void TheAgentsFromTheBeginningAreReadInOrderWithoutCompilingAnythingOnFirstUse()
    {
        var status = new CoreGameStatus
        {
            PlayerStatus =
            {
                ["human"] = (int)CoreGamePlayerStatus.HumanActive,
                ["bot-b"] = (int)CoreGamePlayerStatus.AgentFromBeginning,
                ["taken-over"] = (int)CoreGamePlayerStatus.HumanReplacedByAgent,
                ["bot-a"] = (int)CoreGamePlayerStatus.AgentFromBeginning,
            },
        };
        List<string> agents = [];

        var compiled = FirstUse.MethodsCompiled(typeof(CoreGameStatus), () => agents = status.AgentsFromBeginning());

        Assert.Equal(["bot-b", "bot-a"], agents);
        Assert.Equal(0L, compiled);
    }
}
