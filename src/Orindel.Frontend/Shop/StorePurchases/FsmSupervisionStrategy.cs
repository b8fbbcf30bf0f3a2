using Fsm.V1;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Charts;

namespace Orindel.Frontend.Shop.StorePurchases;

public static class FsmSupervisionStrategy
{
    private const int RestartBudget = 3;
    private static readonly TimeSpan RestartCooldown = TimeSpan.FromMinutes(5);

    /// <summary>Starts the chart again when it fails, until the budget is spent. A quiet cool-down refills that.</summary>
    public static void Setup(IFsm fsm, int restartBudget, TimeSpan restartCooldown)
    {
        var lastRestart = DateTime.MinValue;
        var remainingBudget = restartBudget;
        fsm.TerminateEvent += (_, args) =>
        {
            if (args.Exception is { } exception)
                Log.Exception(exception);

            if (DateTimeExt.UtcServer - lastRestart > restartCooldown)
                remainingBudget = restartBudget;
            lastRestart = DateTimeExt.UtcServer;
            if (remainingBudget-- <= 0)
            {
                Log.Error("FSM is terminated, no more restarts");
                return;
            }

            Log.Warning("FSM is terminated, restarting...");
            fsm.Start();
        };
    }

    /// <param name="terminated">Runs after the supervisor, so the chart is started again unless it was given up.</param>
    internal static IFsm StartSupervised(
        this IFsmDomain domain,
        FsmCreateDelegate define,
        string logCategory,
        Action terminated
    )
    {
        var fsm = domain.CreateFsm(define);
        fsm.Telemetry.LogCategory = logCategory;
        fsm.Telemetry.AddLogger(new EngineConsoleLogger());
        Setup(fsm, RestartBudget, RestartCooldown);
        fsm.TerminateEvent += (_, _) => terminated();
        fsm.Start();
        return fsm;
    }
}
