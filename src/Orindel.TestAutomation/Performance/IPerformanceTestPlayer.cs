using Orindel.Shared.LoadTesting;

namespace Orindel.TestAutomation.Performance;

/// <summary>A client that plays the jobs of the load-test service.</summary>
public interface IPerformanceTestPlayer
{
    Task<PerformanceTestRequests.Register.ResponsePayload> Register();

    Task Run(PerformanceTestRequests.Register.ResponsePayload registration);
}
